/*
 * Paints the backgrounds of the dialogue and of three windows, with the heading and stamp of the
 * task tracker. Sizes and positions come from the game's layout classes, so the baked wells follow
 * the places where the game puts its lists and texts. A window painter first calls ListWell, then
 * aligns its other wells to the rectangle that this returns, and lays emblems on top last.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The dialogue, the task tracker, and the windows of tasks, activities and titles.</summary>
sealed class DialogueArt : IWindowArt
{
    /// <summary>The height at which the headings over the two halves of a window stand.</summary>
    const float HeadingLine = 82;

    public IEnumerable<Piece> Pieces(Sources sources)
    {
        var emblems = new Emblems(sources);
        // Adds the motifs' text to the piece's Inputs, since these windows paint emblems. The
        // pieces made without this helper show none.
        Piece Window(string path, Rect start, string title, Action<SKCanvas, Emblems> content) =>
            Piece.Window(path, start.Size, title, canvas => content(canvas, emblems)) with { Inputs = emblems.Inputs };

        return
        [
            Piece.Actual(NpcTalkLayout.Background, NpcTalkLayout.Start.Size, Dialogue),
            Piece.Actual(TaskZhuiPanLayout.HeadingPicture, TaskZhuiPanLayout.Heading.Size, canvas =>
                canvas.Plaque(new Rect(10, 1, 190, 42), "任务追踪")),
            Piece.Actual(TaskZhuiPanLayout.StampPicture, TaskZhuiPanLayout.Stamp.Size, Stamp),
            Window(TaskPanelLayout.Background, TaskPanelLayout.Start, "任务", Tasks),
            Window(HuoDongPanelLayout.Background, HuoDongPanelLayout.Start, "活动", Activities),
            Window(ChengJiuPanelLayout.Background, ChengJiuPanelLayout.Start, "称号", Titles),
        ];
    }

    /// <summary>All ornament lies within the rim, because the middle is stretched for a long dialogue.</summary>
    static void Dialogue(SKCanvas canvas)
    {
        var area = new Rect(default, NpcTalkLayout.Start.Size);
        canvas.DarkPanel(area, opacity: 1);
        foreach (var side in new[] { -1, 1 })
        {
            using var spine = Curves.Svg($"M{area.Center.X + side * 62} 35 H{area.Center.X + side * 400}");
            // The brush narrows from 2.7 at the start of the spine, beside the centre, to 0.3 at
            // its outer end.
            using var rule = Curves.Brush(spine, along => 2.4f * (1 - along) + 0.3f);
            canvas.Fill(rule, Palette.Gold.Faded(0.6f));
            // A cloud's tail points left at a positive scale, so negating the side turns both
            // tails outwards.
            canvas.CloudScroll(new Vector2(area.Center.X + side * 28, 30), 0.66f * -side, 0.66f, Palette.Gold.Faded(0.75f));
        }
    }

    /// <summary>A seal pressed askew. The task's text shows through it.</summary>
    static void Stamp(SKCanvas canvas)
    {
        var red = Palette.Rgb(0xff5f45);
        // Moves the origin to the middle before turning, so that the seal turns about its own
        // centre; the other way round it would swing about the picture's corner. Turned by 14
        // degrees, the 112 by 70 face spans up to about 126 by 95.
        canvas.Translate((TaskZhuiPanLayout.Stamp.Size / 2).ToSkia());
        canvas.RotateDegrees(-14);
        var face = Rect.Around(default, new Vector2(112, 70));
        using var edge = Kit.Rounded(face, 10);
        using var inner = Kit.Rounded(face.Inflate(-7, -7), 5);
        canvas.Fill(edge, Palette.Lacquer.Shaded(0.5f).Faded(0.82f));
        canvas.Stroke(edge, red, 4.5f);
        canvas.Stroke(inner, red, 1.4f);
        Lettering.Draw(canvas, "完成", default, 42, red.Lit(0.15f), red.Shaded(0.4f));
    }

    static void Tasks(SKCanvas canvas, Emblems emblems)
    {
        var list = ListWell(canvas, TaskPanelLayout.List, "进行中");
        var text = TaskPanelLayout.Text;
        // Starts 96 left of the text to make room for the lantern, which ends 82 in and so leaves
        // a gap of 14. On the right the well reaches 16 past the text.
        var well = new Rect(text.X - 96, list.Y, text.Width + 112, list.Height);
        Pane(canvas, well, "任务详情");
        emblems.Paint(canvas, "lantern", new Rect(well.X + 14, well.Y + 14, 68, 110));
        Watermark(canvas, emblems, "scroll", new Rect(well.Right - 200, well.Bottom - 170, 170, 150));
        canvas.Caption("追踪后，点左侧的目标即可自动寻路", new(well.Center.X, TaskPanelLayout.TrackButton.Center.Y), SKTextAlign.Center, 24);
    }

    static void Activities(SKCanvas canvas, Emblems emblems)
    {
        var list = ListWell(canvas, HuoDongPanelLayout.List, "限时活动");
        var text = HuoDongPanelLayout.Text;
        var well = new Rect(text.X - 20, list.Y, text.Width + 36, text.Bottom - list.Y);
        Pane(canvas, well, "活动说明");

        // The emblems stand on one line near the foot of the list's well. The areas of the ingot
        // and the peach end 4 and 2 below it and are painted after the tree, so they seem to stand
        // in front.
        var ground = list.Bottom - 8;
        canvas.Glow(new(well.Right - 150, ground - 6), 170, 22, Palette.Malachite.Faded(0.45f));
        emblems.Paint(canvas, "tree", new Rect(well.Right - 240, ground - 210, 210, 210));
        emblems.Paint(canvas, "ingot", new Rect(well.Right - 280, ground - 56, 84, 60));
        emblems.Paint(canvas, "peach", new Rect(well.Right - 72, ground - 62, 64, 64));
    }

    static void Titles(SKCanvas canvas, Emblems emblems)
    {
        var list = ListWell(canvas, ChengJiuPanelLayout.List with { X = ChengJiuPanelLayout.List.X - 10, Height = 650 }, "全部称号");
        canvas.Caption("滚轮或拖动翻看", new(list.Center.X, list.Bottom + 22), SKTextAlign.Center, 22);

        var text = ChengJiuPanelLayout.Text;
        // Twice the distance from the top to the picture's centre puts that centre at mid-height:
        // a top at 100 and a centre at 250 give a height of 300.
        var stage = new Rect(text.X - 26, list.Y, text.Width + 40, 2 * (ChengJiuPanelLayout.PictureCenter.Y - list.Y));
        Pane(canvas, stage, "称号一览");
        canvas.Glow(stage.Center.ToSkia(), 210, 70, Palette.Azurite.Faded(0.45f));
        canvas.Corners(stage, top: true, scale: 0.8f);

        var terms = stage with { Y = text.Y - 16, Height = list.Bottom - text.Y + 16 };
        canvas.Well(terms);
        Watermark(canvas, emblems, "crown", new Rect(terms.Right - 200, terms.Bottom - 160, 170, 140));
    }

    /// <summary>
    /// Returns the enlarged well, not the list it was given, so that callers can align to the
    /// visible edge.
    /// </summary>
    static Rect ListWell(SKCanvas canvas, Rect list, string heading)
    {
        var well = list.Inflate(10, 8);
        Pane(canvas, well, heading);
        return well;
    }

    static void Pane(SKCanvas canvas, Rect well, string heading)
    {
        canvas.Heading(heading, new(well.Center.X, HeadingLine), well.Width);
        canvas.Well(well);
    }

    static void Watermark(SKCanvas canvas, Emblems emblems, string motif, Rect area)
    {
        using var faint = new SKPaint { Color = SKColors.White.Faded(0.14f) };
        // Fades the finished motif as a whole. Fading stroke by stroke would let overlapping
        // strokes show through one another.
        canvas.SaveLayer(faint);
        emblems.Paint(canvas, motif, area);
        canvas.Restore();
    }
}
