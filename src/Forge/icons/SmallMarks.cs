/*
 * Paints interface marks whose sizes and paths are written in the code rather than read from
 * tables. All yields the motif signs, then the coloured frames, then three single marks, each
 * through the local Mark, which uses the path as the name too. Painting waits in the callback
 * handed to Icon.
 */
using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>The frames, stars and other marks that windows lay over and under icons.</summary>
static class SmallMarks
{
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
        // A recipe with nothing but a heading is made up here so that TextUsedBy can collect the
        // motif's text; marks drawn purely by code leave the motif empty.
        Icon Mark(string path, int width, int height, Action<SKCanvas> paint, string motif = "") =>
            new("small-marks", path, path, new(width, height), motifs.TextUsedBy(new Recipe([motif], [])), paint);

        foreach (var (path, width, height, motif) in Signs)
        {
            // The square is measured from the height and centred, which suits signs at least as
            // wide as they are high: 46 by 43 gives a side of about 37, set in 4.5 from the left
            // and 3 from the top.
            var side = height * 0.86f;
            var square = SKRect.Create((width - side) / 2, (height - side) / 2, side, side);
            yield return Mark(path, width, height, canvas => Icon.PaintFitted(canvas, motifs.Strokes(motif), square), motif);
        }
        foreach (var (path, side, colour) in Frames)
        {
            yield return Mark(path, side, side, canvas => PaintFrame(canvas, side, Pigments.Parse(colour)));
        }

        yield return Mark("Dat/UI图标/720-1", 52, 52, PaintBacking);
        yield return Mark("Dat/UI图标/mousepoint", 103, 13, PaintPlate);
        yield return Mark("Dat/UI图标/point", 84, 21, canvas => PaintFlagPoints(canvas, motifs), "bead");
    }

    /// <summary>Four columns, of which the second is shown under the pointer.</summary>
    static void PaintFlagPoints(SKCanvas canvas, MotifBook motifs)
    {
        for (var column = 0; column < 4; column++)
        {
            var bead = motifs.Strokes(column == 1 ? "bead:yellow,white" : "bead:red,gold");
            // Each 21-pixel column holds a 15-pixel bead with 3 pixels on either side, so four
            // fill the width of 84.
            Icon.PaintFitted(canvas, bead, SKRect.Create(column * 21 + 3, 3, 15, 15));
        }
    }

    static void PaintPlate(SKCanvas canvas)
    {
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(0.5f, 0.5f, 102.5f, 12.5f), 3, 3);
        canvas.Fill(plate, Palette.Lacquer.Faded(0.88f));
        canvas.Stroke(plate, Palette.Gold, 0.6f);
    }

    /// <summary>A thin line of light with a bracket in each corner.</summary>
    static void PaintFrame(SKCanvas canvas, int side, SKColor colour)
    {
        using var edge = new SKPath();
        edge.AddRoundRect(new SKRect(3, 3, side - 3, side - 3), 3, 3);
        canvas.Stroke(edge, colour.Faded(0.3f), 3.4f);
        canvas.Stroke(edge, colour, 1.1f);
        using var bracket = Curves.Svg("M3 13 V6 Q3 3 6 3 H13");
        // The bracket is drawn for the top left corner and the canvas turned about its centre for
        // the others, which works only for a square. The centre needs the float division: at side
        // 49, a centre of 24 instead of 24.5 would put the opposite brackets a pixel off.
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.Stroke(bracket, Palette.Ink, 3.4f);
            canvas.Stroke(bracket, colour.Lit(), 2.2f);
            canvas.RotateDegrees(90, side / 2f, side / 2f);
        }
    }

    /// <summary>A jade tile that sets a worn item apart from those in the bag.</summary>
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
