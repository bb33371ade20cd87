/*
 * Paints the skill, cultivation and talent pages, which share one window size. Skills and Talents
 * set their icons with Socket, and Cultivation draws its two tables with Board. The talent page
 * also depends on data: Pieces reads the links between talents from a table, hands them to Talents
 * for drawing and records them as the piece's Inputs.
 */
using Cloudroad.Engine;
using static Cloudroad.Forge.Windows.Vista;
using Layout = Cloudroad.Game.RoleSkillPanelLayout;

namespace Cloudroad.Forge.Windows;

/// <summary>The three pages of the skill window.</summary>
sealed class SkillWindowArt : IWindowArt
{
    /// <summary>
    /// Added to a corner, it gives the icon's opposite corner; half of it leads to the centre.
    /// </summary>
    static readonly Vector2 Icon = new(Layout.IconSide);

    /// <summary>
    /// A row gives one link for each name in its "first" cell, leading to the row's own skill, so
    /// two names there make two links. Both ends must be keys of Layout.Talents, where Talents
    /// looks them up. The links' text becomes the page's Inputs, so an edit to them shows there.
    /// </summary>
    public IEnumerable<Piece> Pieces(Sources sources)
    {
        (string From, string To)[] links =
        [
            .. from row in sources.Table("tables/role_tfskill.tsv")
               from first in Game.Cells.Names(row["first"])
               select (first, row["skillname"]),
        ];
        return
        [
            Piece.Window(Layout.SkillBackground, Layout.Start.Size, "门派技能", Skills),
            Piece.Window(Layout.CultivationBackground, Layout.Start.Size, "修炼", Cultivation),
            Piece.Window(Layout.TalentBackground, Layout.Start.Size, "异兽血脉", canvas => Talents(canvas, links)) with
            {
                Inputs = string.Concat(links),
            },
        ];
    }

    static void Skills(SKCanvas canvas)
    {
        // Corners are stored, so adding one whole icon before halving gives the midpoint of the
        // two icons' centres: corners 100 and 300 with a side of 60 give 230. It is the ring's
        // centre only while the first and last skills lie opposite each other.
        var middle = (Layout.Skills[0] + Layout.Skills[^1] + Icon) / 2;
        canvas.Well(new Rect(36, 110, 420, 420), 14);
        canvas.Glow(middle.ToSkia(), 190, 190, Palette.Jade.Faded(0.4f));
        foreach (var (radius, width) in ((float, float)[])[(138, 3), (148, 1), (52, 1.5f)])
        {
            using var ring = new SKPath();
            ring.AddCircle(middle.X, middle.Y, radius);
            canvas.Gilt(ring, width);
        }

        canvas.CloudScroll(middle + new Vector2(4, 4), 1.1f, 1.1f, Palette.Gold);
        // The sockets come after the rings and the scroll so that they cover them.
        Array.ForEach(Layout.Skills, corner => Socket(canvas, corner));

        // The pane begins 20 to the left of the text and ends 36 past a full line.
        var pane = new Rect(Layout.Description.X - 20, 110, Layout.LineWidth + 56, 420);
        canvas.Well(pane, 14);
        canvas.CloudScroll(new Vector2(pane.Right - 80, pane.Bottom - 40), 1.4f, 1.4f, Kit.Bronze.Faded(0.3f));
        canvas.Inscription("十年磨一剑", new Rect(828, 130, 42, 170));
        Prop(canvas, "bamboo", 850, 526, 0.55f, 2);
        new Vista(new Rect(36, 548, 832, 306), 96).Paint(canvas, () => MountainSchool(canvas));
        canvas.Caption("点击图标查看技能，点击加号提升等级", new Vector2(280, Layout.Action.Center.Y), SKTextAlign.Left, 25);
    }

    /// <summary>
    /// Painted from back to front, with sky and peak before the buildings and the foreground last,
    /// so the order decides what hides what. Positions are the window's, within the vista's area.
    /// </summary>
    static void MountainSchool(SKCanvas canvas)
    {
        Sun(canvas, new Vector2(660, 610), 30, Palette.Cinnabar);
        Prop(canvas, "cloud", 700, 652, 0.9f);
        Prop(canvas, "cloud", 260, 620, 0.7f, 1);
        Prop(canvas, "peak", 100, 790, 0.9f);
        Prop(canvas, "tower", 745, 785, 0.55f);
        Prop(canvas, "hall", 450, 800, 0.85f);
        Prop(canvas, "pine", 250, 806, 0.9f, 2);
        Prop(canvas, "blossom", 650, 812, 0.8f);
        Prop(canvas, "weapons", 180, 838, 0.8f);
        Prop(canvas, "stonelamp", 380, 842, 0.8f);
        Prop(canvas, "stonelamp", 520, 842, 0.8f);
        Prop(canvas, "pine", 835, 846, 1, 3);
        Prop(canvas, "rosebush", 730, 848);
        Prop(canvas, "boulder", 70, 856, 0.8f);
    }

    static void Cultivation(SKCanvas canvas)
    {
        Board(canvas, Layout.CharacterBoard, "人物修炼", "一人修成，同行之人皆受其益");
        Board(canvas, Layout.PetBoard, "宠物修炼", "所有宠物共享，不因放生而失");
        canvas.Fields(Layout.CultivationPoints);
        canvas.Caption("点选一行，再点击升级", Layout.CultivationPoints.At + new Vector2(-4, 72), SKTextAlign.Left, 25);
        Prop(canvas, "cloud", 560, 850, 0.9f);
        Prop(canvas, "pine", 800, 912, 0.85f, 1);
        Prop(canvas, "censer", 690, 910, 1.1f);
        Prop(canvas, "rock", 620, 916, 0.8f);
    }

    static void Board(SKCanvas canvas, Rect board, string heading, string note)
    {
        canvas.Heading(heading, new Vector2(board.Center.X, board.Y - 76), board.Width);
        canvas.Caption(note, new Vector2(board.Center.X, board.Y - 34), SKTextAlign.Center, 23);
        canvas.Well(board.Inflate(8, 8), 12);
        // Rules fall between rows only: with rows of 60, a board 300 high gets them at 60, 120,
        // 180 and 240, and none on its lower edge.
        for (var y = board.Y + Layout.BoardRow; y < board.Bottom; y += Layout.BoardRow)
        {
            canvas.Rule(board.X + 8, board.Right - 8, y, opacity: 0.25f);
        }
    }

    /// <summary>The tree as a constellation.</summary>
    static void Talents(SKCanvas canvas, (string From, string To)[] links)
    {
        // Leaves 12 free at each side, 112 above for the title and 34 below.
        var night = new Rect(12, 112, Layout.Start.Width - 24, Layout.Start.Height - 146);
        canvas.Well(night, 14);
        canvas.Glow(night.Center.ToSkia(), 430, 380, Palette.Azurite.Faded(0.35f));
        var dice = new Dice("talents");
        for (var i = 0; i < 220; i++)
        {
            // Centres keep 9 from the night's edge, more than the largest star size of 4, so the
            // stars stay off the border.
            var star = new SKPoint(dice.Range(night.X + 9, night.Right - 9), dice.Range(night.Y + 9, night.Bottom - 9));
            var size = dice.Range(1.5f, 4);
            canvas.Glow(star, size, size, Palette.Paper.Faded(dice.Range(0.3f, 0.9f)));
        }

        foreach (var (from, to) in links)
        {
            // A link runs from the middle of one talent's level plate to the middle of the next
            // one's upper edge. Each control point shares the x of its own end, so the curve
            // leaves and arrives vertically.
            var (start, end) = (Layout.Talents[from] + Layout.Level, Layout.Talents[to] + new Vector2(Icon.X / 2, 0));
            using var link = Curves.Svg($"M{start.X} {start.Y} C{start.X} {end.Y - 14} {end.X} {start.Y + 20} {end.X} {end.Y}");
            // The wide, faint stroke lies under the narrow one as a glow.
            canvas.Stroke(link, Palette.Gold.Faded(0.18f), 8);
            canvas.Stroke(link, Palette.Gold, 2.4f);
        }

        // Sockets follow the links, so the plates hide where the lines begin.
        foreach (var corner in Layout.Talents.Values)
        {
            Socket(canvas, corner);
        }

        canvas.Fields(Layout.TalentPoints);
    }

    /// <summary>The setting of an icon, and the plate under it for its level.</summary>
    static void Socket(SKCanvas canvas, Vector2 corner)
    {
        // The lacquer shows as a rim of 5 around the cell. The plate is centred on corner + Level,
        // the very point from which Talents starts its links, so the two must change together.
        var icon = new Rect(corner, Icon);
        canvas.Lacquer(icon.Inflate(5, 5), radius: 10, line: 2);
        canvas.Cell(icon);
        canvas.Well(Rect.Around(corner + Layout.Level, new Vector2(60, 28)), 13);
    }
}
