using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>The frames, stars and other marks that windows lay over and under icons.</summary>
static class SmallMarks
{
    const string Sheet = "small-marks";

    static readonly (string Path, int Width, int Height, string Motif)[] Signs =
    [
        ("mainUI/UI/0046", 46, 43, "refusal"),
        ("mainUI/效果/lock", 16, 16, "padlock"),
        ("Dat/UI图标/star-on", 16, 16, "star"),
        ("Dat/UI图标/star-off", 16, 16, "star:iron"),
        ("Dat/UI图标/1122", 9, 9, "bead:jade,gold"),
    ];

    static readonly (string Path, int Side, string Colour)[] Frames =
        [("Dat/UI图标/475", 49, "yellow"), ("mainUI/UI/skills", 45, "ice"), ("mainUI/UI/125-1", 52, "orange")];

    public static IEnumerable<Icon> All(MotifBook motifs)
    {
        foreach (var (path, width, height, motif) in Signs)
        {
            float side = height * 0.86f;
            var square = SKRect.Create((width - side) / 2, (height - side) / 2, side, side);
            string inputs = motifs.TextUsedBy(new Recipe([motif], []));
            yield return new Icon(Sheet, path, path, new(width, height), inputs, canvas => Icon.PaintFitted(canvas, motifs.Strokes(motif), square));
        }
        foreach (var (path, side, colour) in Frames)
            yield return new Icon(Sheet, path, path, new(side, side), "", canvas => PaintFrame(canvas, side, Pigments.Parse(colour)));
        yield return new Icon(Sheet, "Dat/UI图标/720-1", "Dat/UI图标/720-1", new(52, 52), "", PaintBacking);
        yield return new Icon(Sheet, "Dat/UI图标/point", "Dat/UI图标/point", new(84, 21), motifs.TextUsedBy(new Recipe(["bead"], [])), canvas =>
        {
            for (int column = 0; column < 4; column++)
                Icon.PaintFitted(canvas, motifs.Strokes(column == 1 ? "bead:yellow,white" : "bead:red,gold"), SKRect.Create(column * 21 + 3, 3, 15, 15));
        });
    }

    /// <summary>A thin line of light with a bracket in each corner.</summary>
    static void PaintFrame(SKCanvas canvas, int side, SKColor colour)
    {
        using var edge = new SKPath();
        edge.AddRoundRect(new SKRect(3, 3, side - 3, side - 3), 3, 3);
        canvas.Stroke(edge, colour.Faded(0.3f), 3.4f);
        canvas.Stroke(edge, colour, 1.1f);
        using SKPath bracket = Curves.Svg("M3 13 V6 Q3 3 6 3 H13");
        for (int corner = 0; corner < 4; corner++)
        {
            canvas.Stroke(bracket, Palette.Ink, 3.4f);
            canvas.Stroke(bracket, colour.Lit(), 2.2f);
            canvas.RotateDegrees(90, side / 2f, side / 2f);
        }
    }

    /// <summary>Opaque, because it hides the caption of the empty slot under it.</summary>
    static void PaintBacking(SKCanvas canvas)
    {
        using var tile = new SKPath();
        tile.AddRoundRect(new SKRect(2, 2, 50, 50), 4, 4);
        canvas.Gradient(tile, default, new SKPoint(30, 52), Palette.Malachite, Palette.Indigo);
        canvas.Glow(new SKPoint(26, 26), 23, 23, Palette.Jade.Lit().Faded(0.7f));
        canvas.Stroke(tile, Palette.Ink, 2.2f);
        canvas.Stroke(tile, Palette.Gold, 1);
    }
}
