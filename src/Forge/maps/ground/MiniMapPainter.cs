/*
 * Shrinks a finished map picture into a framed mini-map, then draws the map's name and a plate for
 * each marked exit over it. Paint works on an easel 35 pixels larger on every side than the scaled
 * map, and calls PaintFrame first and Label last, since later strokes cover earlier ones. Exit
 * positions are scaled by the plan's MiniMapScale and moved by the frame's width to land on the
 * picture.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Maps;

/// <summary>The small picture of a map in its frame, with the map's name above and every marked way out labelled.</summary>
public static class MiniMapPainter
{
    const int Frame = 35;

    public static SKBitmap Paint(MapPlan plan, SKBitmap picture)
    {
        // The cast drops fractions: a 2400 by 1600 map at scale 0.25 gives 600 by 400, and 670 by
        // 470 with the frame.
        var (width, height) = ((int)(plan.Width * plan.MiniMapScale), (int)(plan.Height * plan.MiniMapScale));
        var inner = SKRect.Create(Frame, Frame, width, height);
        return Easel.Paint(width + 2 * Frame, height + 2 * Frame, density: 1, paint: canvas =>
        {
            using var b = new PropBrush(canvas, plan.Colours, "mini-map");
            canvas.Clear(Palette.Lacquer);
            PaintFrame(b, SKRect.Inflate(inner, Frame, Frame), Frame);
            using var pixels = picture.PeekPixels();
            // The image borrows the bitmap's pixels, so the picture must stay alive until it is
            // drawn.
            using var image = SKImage.FromPixels(pixels);
            canvas.DrawImage(image, inner, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

            // The game writes names over this, which read better on a quieter picture.
            b.Patch(inner.Left, inner.Top, width, height, Palette.Indigo.Faded(0.16f));
            Lettering.Draw(canvas, plan.Name, new SKPoint(inner.MidX, Frame / 2f + 1), 23, Palette.Gold.Lit(0.4f));
            foreach (var exit in plan.Exits.Where(exit => exit.IsMarked))
            {
                Label(b, exit.Target, new Vector2(Frame) + exit.At * plan.MiniMapScale, inner);
            }
        });
    }

    /// <summary>Lacquer with gold lines, and a curl of cloud in each corner.</summary>
    public static void PaintFrame(PropBrush b, SKRect outer, float width)
    {
        var edge = SKRect.Inflate(outer, -1, -1);
        b.Wash(PropBrush.Slab(edge.Left, edge.Top, edge.Width, edge.Height, width * 0.3f), Palette.Lacquer.Lit(0.1f),
            Palette.Lacquer);
        foreach (var inset in (float[])[width * 0.1f, width * 0.96f])
        {
            var line = SKRect.Inflate(outer, -inset, -inset);
            b.Trace(PropBrush.Slab(line.Left, line.Top, line.Width, line.Height, width * 0.26f - inset * 0.25f), Palette.Gold,
                width * 0.06f);
        }

        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var corner = new Vector2(outer.MidX + x * (outer.Width - width * 1.1f) / 2,
                outer.MidY + y * (outer.Height - width * 1.1f) / 2);
            // In frame widths: 25 points wind out to 0.264, and the appended point pulls a tail
            // 1.5 along the edge. Multiplying by the corner's signs below mirrors the curl so that
            // each tail runs inwards.
            var curl = Enumerable.Range(0, 25).Select(i => PropBrush.Direction(i * 0.45f) * i * 0.011f)
                .Append(new Vector2(1.5f, -0.2f));
            b.Line(Palette.Gold, width * 0.05f, curl.Select(at => corner - at * new Vector2(x, y) * width));
        }
    }

    static void Label(PropBrush b, string target, Vector2 at, SKRect inner)
    {
        var plate = SmallMapLayout.ExitPlate(target, at, new Rect(inner.Left, inner.Top, inner.Width, inner.Height));
        b.Flat(PropBrush.Slab(plate.X, plate.Y, plate.Width, plate.Height, 6), Palette.Malachite);
        b.Write(target, plate.Center.X, plate.Center.Y, 18, Palette.Paper);
        // The marker comes after the plate so that an overlapping plate cannot hide the exit.
        b.Flat(PropBrush.Ellipse(at.X, at.Y, 9, 6), Palette.Paper);
        b.Dot(at, 5, 3, Palette.Azurite);
    }
}
