/*
 * Paints the backgrounds of five windows, three for characters and pets, one for the point plan
 * and one for the pet workshop. Pieces pairs each background path and size from the layout classes
 * with a painting method, which Piece.Window calls after it has drawn the frame and title. The
 * methods then add wells, fields and scenery in design pixels, and what is painted later covers
 * what came before. Pets and Workshop share NameList, and Workshop calls Stand once for each of
 * its two pets.
 */
using Cloudroad.Engine;
using Cloudroad.Game;
using static Cloudroad.Forge.Windows.Vista;

namespace Cloudroad.Forge.Windows;

/// <summary>The windows of the characters and the pets, the point plan and the pet workshop.</summary>
sealed class MemberArt : IWindowArt
{
    /// <summary>The width of a list's page buttons, with their margins.</summary>
    const float PageButtons = 46;

    /// <summary>
    /// Sky and mist for the second stand in Workshop, which set its scene apart from the first
    /// stand's.
    /// </summary>
    static readonly SKColor Dusk = Palette.Cinnabar.Mix(Palette.Paper, 0.5f), Haze = Palette.Gold.Mix(Palette.Paper, 0.7f);

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        Piece.Window(RolePanelLayout.Background, RolePanelLayout.Start.Size, "人物属性", Characters),
        Piece.Window(AutoattPanelLayout.Background, AutoattPanelLayout.Start.Size, "自动加点", Plan),
        Piece.Window(petPanelLayout.Background, petPanelLayout.Start.Size, "宠物", Pets),
        Piece.Window(petPanelLayout.AptitudeBackground, petPanelLayout.AptitudeFrame.Size, "资质技能", Aptitudes),
        Piece.Window(changePetLayout.Background, changePetLayout.Start.Size, "炼妖坊", Workshop),
    ];

    /// <summary>The well of a list of names, with the rail on which its page buttons sit.</summary>
    public static void NameList(SKCanvas canvas, Rect list, string heading)
    {
        // Only the right edge moves by PageButtons, because X is kept; the inflation then adds a
        // small border around the names and buttons together.
        var well = (list with { Width = list.Width + PageButtons }).Inflate(3, 4);
        canvas.Heading(heading, new Vector2(well.Center.X, well.Y - 24), well.Width + 10);
        canvas.Well(well);
        // At 24 past the list's right edge, the rail runs close to the middle of the 46-wide
        // button strip.
        using var rail = Curves.Svg($"M{list.Right + 24} {list.Y + 20} V{list.Bottom - 20}");
        canvas.Stroke(rail, Kit.Bronze.Faded(0.4f), 3);
        // Rows are 50 high. Stopping 5 short of the bottom keeps a rule off the lower edge: a list
        // 200 high gets rules at 50, 100 and 150, but none at 200.
        for (var y = list.Y + 50; y < list.Bottom - 5; y += 50)
        {
            canvas.Rule(list.X + 8, list.Right - 4, y);
        }
    }

    static void Characters(SKCanvas canvas)
    {
        var list = RolePanelLayout.List;
        canvas.Heading("同行之人", new Vector2(list.Center.X, 84), list.Width + 20);
        canvas.Well(list.Inflate(6, 6));
        // Nine rules part ten rows of 74, the first at 74 and the last at 666 below the list's
        // top.
        for (var row = 1; row < 10; row++)
        {
            canvas.Rule(list.X + 4, list.Right - 4, list.Y + 74 * row);
        }

        canvas.CloudScroll(new Vector2(list.Center.X + 10, list.Bottom - 40), 1.3f, 1.3f, Kit.Bronze.Faded(0.35f));
        canvas.Heading("人物状态", new Vector2(492, 140), 350);
        canvas.Fields(RolePanelLayout.Level, RolePanelLayout.Name, RolePanelLayout.Faction, RolePanelLayout.Contribution);
        canvas.Fields([.. RolePanelLayout.Pools, .. RolePanelLayout.Vigour, .. RolePanelLayout.Stats, .. RolePanelLayout.Experience]);
        canvas.Fields([.. RolePanelLayout.Attributes, RolePanelLayout.FreePoints]);
        // The scenery is placed in the window's coordinates, not the vista's: the sun at (790,
        // 292) lies inside an area that spans x 660 to 824 and y 252 to 428. If the area moves,
        // these numbers must move with it.
        new Vista(new Rect(660, 252, 164, 176), 34).Paint(canvas, () =>
        {
            Sun(canvas, new Vector2(790, 292), 19, Palette.Cinnabar);
            Prop(canvas, "pine", 720, 416, 0.85f, 1);
            Prop(canvas, "rock", 790, 420, 0.7f);
        });
    }

    static void Plan(SKCanvas canvas)
    {
        canvas.Fields([AutoattPanelLayout.Selection, .. AutoattPanelLayout.Counts]);
        // The limit of five points a level is fixed text here, so a change to that rule in the
        // game needs a change to this picture too.
        canvas.Inscription("每级至多五点", new Rect(374, 140, 44, 202));
    }

    static void Pets(SKCanvas canvas)
    {
        NameList(canvas, petPanelLayout.List, "随行");
        // The dais takes its place from the layout, while the vista and plants around it have
        // fixed places and must be moved by hand if Feet changes.
        var feet = petPanelLayout.Feet;
        new Vista(new Rect(294, 56, 254, 220), 70).Paint(canvas, () =>
        {
            Prop(canvas, "bamboo", 535, 222, 0.8f);
            Prop(canvas, "flowers", 318, 268, 0.9f);
            Dais(canvas, feet, 84);
        });
        canvas.Medallion(petPanelLayout.Kind + new Vector2(14, 17), 22, color: Palette.Indigo);
        canvas.Fields(petPanelLayout.Level, petPanelLayout.Title, petPanelLayout.Stars, petPanelLayout.Score, petPanelLayout.FightLevel);
        canvas.Fields([petPanelLayout.Name, .. petPanelLayout.Pools, .. petPanelLayout.Stats, .. petPanelLayout.Experience]);
        canvas.Fields([.. petPanelLayout.Attributes, petPanelLayout.FreePoints]);
        new Vista(new Rect(208, 912, 176, 84), 24).Paint(canvas, () =>
        {
            Sun(canvas, new Vector2(352, 936), 11, Palette.Cinnabar);
            Prop(canvas, "willow", 240, 988, 0.38f);
            Prop(canvas, "cottage", 302, 986, 0.3f);
            Prop(canvas, "haystack", 352, 988, 0.35f);
        });
    }

    static void Aptitudes(SKCanvas canvas)
    {
        var frame = petPanelLayout.AptitudeFrame;
        // The layout gives these positions in the coordinates that place the frame itself, so the
        // shift brings the frame's corner to the picture's origin: a point at frame.X + 30 lands
        // at 30. Piece.Window has already painted the frame and title unshifted, and paints
        // nothing after this method, so the shift need not be undone.
        canvas.Translate(-frame.X, -frame.Y);
        foreach (var (_, caption, corner) in petPanelLayout.Gear)
        {
            canvas.Cell(new Rect(corner, new Vector2(ItemCellLayout.Side)), caption);
        }

        canvas.Fields([.. petPanelLayout.Aptitudes, petPanelLayout.Lifespan, petPanelLayout.Growth, petPanelLayout.Element]);
        canvas.Inscription("万物有灵", new Rect(frame.X + 30, 188, 40, 138));
        Prop(canvas, "bamboo", frame.X + 76, 594, 0.85f, 1);
        canvas.Heading("技能", new Vector2(frame.Center.X, 620), frame.Width - 50);
        canvas.Cells(
            petPanelLayout.Skills - new Vector2(2), petPanelLayout.SkillColumns, petPanelLayout.SkillRows, petPanelLayout.SkillStep);
    }

    static void Workshop(SKCanvas canvas)
    {
        // The side is -1 for the left stand and 1 for the right, and Stand uses it to mirror the
        // scenery and caption.
        Stand(canvas, changePetLayout.FirstFeet, "主宠", new Vista(new Rect(30, 58, 296, 226), 84), side: -1);
        Stand(canvas, changePetLayout.SecondFeet, "副宠", new Vista(new Rect(556, 58, 314, 226), 84) { Sky = Dusk, Mist = Haze }, side: 1);
        var socket = new Rect(changePetLayout.Item, new Vector2(ItemCellLayout.Side));
        canvas.CloudScroll(socket.Center + new Vector2(-74, 8), 0.8f, 0.8f, Kit.Bronze, Palette.Paper);
        canvas.CloudScroll(socket.Center + new Vector2(74, 8), -0.8f, 0.8f, Kit.Bronze, Palette.Paper);
        canvas.Cell(socket);
        NameList(canvas, changePetLayout.List, "宠物");
    }

    static void Stand(SKCanvas canvas, Vector2 feet, string caption, Vista vista, int side)
    {
        vista.Paint(canvas, () =>
        {
            // The tree stands on the inner side, towards the other pet, and the censer on the
            // outer: with side -1 the tree is at feet.X + 128 and the censer at feet.X - 118.
            Prop(canvas, side < 0 ? "blossom" : "maple", feet.X - side * 128, feet.Y - 16, 0.75f);
            Prop(canvas, "censer", feet.X + side * 118, feet.Y + 2, 0.7f);
            Dais(canvas, feet - new Vector2(0, 2), 80);
        });
        // The caption keeps 12 from the vista's outer edge on either side. For the left area, x 30
        // and width 296, it starts at 178 - 116 - 20 = 42; for the right, x 556 and width 314, it
        // ends at 858, 12 short of 870.
        canvas.Inscription(caption, new Rect(vista.Area.Center.X + side * (vista.Area.Width / 2 - 32) - 20, vista.Area.Y + 12, 40, 76));
        // NamePlate is measured from the pet's feet, hence the offset; painted last, the plate
        // lies over the scene.
        canvas.Well(changePetLayout.NamePlate.Offset(feet));
    }
}
