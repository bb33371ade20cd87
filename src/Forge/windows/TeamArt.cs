/*
 * Paints the background of the formation window as one piece: the roster list, a Vista, and a hint
 * written over it. The Vista's callback lays the scene from back to front, with the backdrop
 * first, then two rows of five platforms, then the foreground, so a later layer covers an earlier
 * one. The platforms follow TeamPanelLayout, while the scenery stands at fixed coordinates and
 * must be moved by hand if the layout changes.
 */
using Cloudroad.Engine;
using static Cloudroad.Forge.Windows.Vista;
using Layout = Cloudroad.Game.TeamPanelLayout;

namespace Cloudroad.Forge.Windows;

/// <summary>The formation window: a drill ground with one platform for each team slot.</summary>
sealed class TeamArt : IWindowArt
{
    public IEnumerable<Piece> Pieces(Sources sources) => [Piece.Window(Layout.Background, Layout.Start.Size, "队伍阵型", Paint)];

    static void Paint(SKCanvas canvas)
    {
        MemberArt.NameList(canvas, Layout.List, "名册");
        new Vista(new Rect(298, 60, 780, 560), 430).Paint(canvas, () =>
        {
            Backdrop(canvas);
            Row(canvas, first: 1, Palette.Jade);
            Row(canvas, first: 6, Palette.Cinnabar);
            Foreground(canvas);
        });
        canvas.Caption("点选名册，再点空位上阵；点击成员下阵", new Vector2(1062, 598), SKTextAlign.Right, 22);
    }

    static void Backdrop(SKCanvas canvas)
    {
        Sun(canvas, new Vector2(620, 104), 22, Palette.Cinnabar);
        Prop(canvas, "cloud", 670, 134, 0.6f);
        using var ground = Curves.Through(
            closed: true, new(370, 470), new(560, 310), new(810, 218), new(1060, 330), new(900, 500), new(610, 600));
        canvas.Fill(ground, Palette.Rgb(0xd9bf8c), blur: 10);
        Prop(canvas, "tent", 540, 244, 0.6f);
        Prop(canvas, "pine", 1040, 236, 0.75f, 2);
        Prop(canvas, "watchtower", 960, 222, 0.5f);
        Prop(canvas, "pine", 345, 260, 0.95f, 1);
        Prop(canvas, "banner", 450, 290, 0.7f);
        Prop(canvas, "drum", 370, 362, 0.65f);
        Prop(canvas, "banner", 640, 230, 0.55f);
    }

    static void Row(SKCanvas canvas, int first, SKColor color)
    {
        // Counts down, 5 to 1 and then 10 to 6, so that where neighbours overlap the lower slot
        // lies on top.
        for (var slot = first + 4; slot >= first; slot--)
        {
            // At radius 42 Dais makes the stone 4 thick, so raising its top by 4 centres the lower
            // oval on the layout's feet point.
            Dais(canvas, Layout.Slot(slot) + Layout.Feet - new Vector2(0, 4), 42, color.Mix(Palette.Paper, 0.45f));
        }
    }

    static void Foreground(SKCanvas canvas)
    {
        Prop(canvas, "weapons", 1010, 500, 0.8f);
        Prop(canvas, "flowers", 900, 550);
        Prop(canvas, "tuft", 470, 570);
        Prop(canvas, "boulder", 345, 606, 0.8f);
        Prop(canvas, "rosebush", 410, 618);
        // Backs the hint that Paint writes after the vista. It spans x 652 to 1092 and the text
        // ends at 1062, so the two must move together.
        using var slip = Kit.Rounded(new Rect(652, 580, 440, 50), 8);
        canvas.Fill(slip, Palette.Paper.Faded(0.88f));
    }
}
