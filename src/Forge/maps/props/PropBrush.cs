/*
 * Wraps a Skia canvas with a small vocabulary for painting props. Static and random shape builders
 * turn number lists into paths, and the painting methods put those paths on the canvas through
 * Fill, Trace and the two paints they share. Solid, Moved and Mirrored take callbacks that run at
 * once, inside a saved canvas state that is restored afterwards. Shape builders hand their path to
 * the caller, while Line and Leaf dispose of the ones they make. Random shapes draw from the
 * seeded Dice, so adding or reordering a draw can change what follows.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>Paints scenery. A prop's foot is the origin and up is negative; shapes are given as x, y, x, y…</summary>
public sealed class PropBrush(SKCanvas canvas, MapColours colours, string seed) : IDisposable
{
    /// <summary>
    /// Shared by the filling methods. Wash and Halo lend it a shader and must set it back to null,
    /// or the next Fill or Dot would paint with the gradient.
    /// </summary>
    readonly SKPaint _fill = new() { IsAntialias = true };

    readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas { get; } = canvas;
    public MapColours Colours { get; } = colours;
    public Dice Dice { get; } = new(seed);
    /// <summary>
    /// Must not be negative: ByVariant takes a remainder of it as an index, and a negative
    /// remainder is out of range.
    /// </summary>
    public int Variant { get; init; }
    public string Caption { get; init; } = "";

    public float Any(float low, float high) => Dice.Range(low, high);

    public float Any(float reach) => Dice.Range(-reach, reach);

    /// <summary>
    /// Wraps round the list: with three choices, variant 4 gives the second. Needs at least one
    /// choice.
    /// </summary>
    public T ByVariant<T>(params T[] choices) => choices[Variant % choices.Length];

    public static SKPath Poly(params float[] xy) => Poly(Pairs(xy));

    public static SKPath Poly(IEnumerable<Vector2> points, bool close = true)
    {
        var path = new SKPath();
        path.AddPoly([.. points.Select(at => new SKPoint(at.X, at.Y))], close);
        return path;
    }

    /// <summary>A polygon with every corner rounded right off. Repeat a point to keep it sharp.</summary>
    public static SKPath Round(params float[] xy) => Round(Pairs(xy));

    /// <summary>
    /// Points act as control points, and the curve passes through the middles of the edges. For a
    /// square (0,0), (10,0), (10,10), (0,10) it starts at (0,5) and bends past (0,0) to (5,0). A
    /// repeated point is its own midpoint, so the curve reaches it and the corner stays sharp.
    /// Needs at least one point.
    /// </summary>
    public static SKPath Round(Vector2[] points)
    {
        var path = new SKPath();
        path.MoveTo((points[^1] + points[0]) / 2);
        for (var i = 0; i < points.Length; i++)
        {
            path.QuadTo(points[i], (points[i] + points[(i + 1) % points.Length]) / 2);
        }

        path.Close();
        return path;
    }

    /// <summary>A shape that is the same on both sides, from the outline of its right half: a jar, a bell, a finial.</summary>
    public static SKPath Turned(float x, float y, params float[] halfWidthAndHeight)
    {
        // Heights count upwards from y, hence the subtraction. The pairs must run from bottom to
        // top.
        var right = Pairs(halfWidthAndHeight).Select(at => new Vector2(x + at.X, y - at.Y)).ToArray();
        var left = right.Reverse().Select(at => new Vector2(2 * x - at.X, at.Y)).ToArray();
        // The first and last points of both halves are doubled, so base and top keep sharp corners
        // and only the pairs between are rounded. Two pairs, such as 10, 0 and 5, 20, therefore
        // give a plain straight-sided trapezoid.
        return Round([right[0], .. right, right[^1], left[0], .. left, left[^1]]);
    }

    public static SKPath Ellipse(float x, float y, float halfWidth, float halfHeight)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
        return path;
    }

    /// <summary>The side of an upright drum whose bottom is centred on y.</summary>
    public static SKPath Cylinder(float y, float halfWidth, float halfDepth, float height) => Poly([
        new(-halfWidth, y - height), new(halfWidth, y - height),
        .. Enumerable.Range(0, 17)
            .Select(i => new Vector2(0, y) + Direction(i * MathF.PI / 16) * new Vector2(halfWidth, halfDepth))]);

    public static SKPath Slab(float left, float top, float width, float height, float corner = 1)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner);
        return path;
    }

    /// <summary>A curved stroke through the points that narrows from one width to another.</summary>
    public static SKPath Taper(float from, float to, params float[] xy) => Taper(from, to, Pairs(xy));

    public static SKPath Taper(float from, float to, Vector2[] points)
    {
        var spine = Polyline.Smooth(points, 7);
        // The direction at a point comes from its two neighbours, clamped at the ends. Widths are
        // full widths, so half goes to either side: from 8 to 2 means 4 at the start and 1 at the
        // end. Needs two or more distinct points, as a zero-length direction cannot be normalised.
        var sides = spine.Select((_, i) => Polyline.Across(
                Vector2.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]))
            * float.Lerp(from, to, i / (spine.Length - 1f)) / 2).ToArray();
        // Goes out along one side and back along the other, which is why the second list is
        // reversed; otherwise the outline would cross itself.
        return Poly([.. spine.Zip(sides, Vector2.Add), .. spine.Zip(sides, Vector2.Subtract).Reverse()]);
    }

    /// <summary>An oval with a rim of small bulges: foliage, cloud, smoke.</summary>
    public SKPath Scallop(Vector2 centre, float halfWidth, float halfHeight, float lobe = 9)
    {
        // A larger lobe means fewer bulges, but never under six: 10 by 9 with a lobe of 16 works
        // out at 3 and is raised to 6.
        var count = Math.Max(6, (int)((halfWidth + halfHeight) * 3 / lobe));
        var radius = new Vector2(halfWidth, halfHeight);
        // Points shift by at most a quarter step, so neighbours stay at least half a step apart
        // and never swap order. The array fixes the random values, since the loop below reads
        // points more than once.
        var rim = Enumerable.Range(0, count)
            .Select(i => centre + Direction(MathF.Tau * (i + Any(0.25f)) / count) * radius * Any(0.86f, 1)).ToArray();
        var path = new SKPath();
        path.MoveTo(rim[^1]);
        for (var i = 0; i < count; i++)
        {
            var from = rim[(i + count - 1) % count];
            // The control point is pushed off the middle of the chord by 0.55 of its length,
            // making the bulge. The sign depends on the rim's direction of travel; reversing one
            // alone turns bulges into notches.
            path.QuadTo((from + rim[i]) / 2 - Polyline.Across(rim[i] - from) * 0.55f, rim[i]);
        }

        path.Close();
        return path;
    }

    public static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// The square root spreads points evenly over the oval; without it they would crowd the centre.
    /// A draw of 0.25 gives half the radius, which encloses a quarter of the area.
    /// </summary>
    public Vector2 Within(float halfWidth, float halfHeight) =>
        Direction(Any(0, MathF.Tau)) * MathF.Sqrt(Any(0, 1)) * new Vector2(halfWidth, halfHeight);

    public void Fill(SKPath path, SKColor colour)
    {
        _fill.Color = colour;
        Canvas.DrawPath(path, _fill);
    }

    /// <summary>Fills with a colour that changes from the top of the shape to its bottom.</summary>
    public void Wash(SKPath path, SKColor top, SKColor bottom)
    {
        // Bounds takes in control points too, so on rounded shapes the gradient can begin a little
        // outside the visible edge.
        var box = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.MidX, box.Top), new SKPoint(box.MidX, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        _fill.Shader = shader;
        // With a shader set, the paint's colour contributes only its alpha, so opaque white lets
        // the gradient through unchanged.
        Fill(path, SKColors.White);
        _fill.Shader = null;
    }

    public void Trace(SKPath path, SKColor colour, float width)
    {
        _stroke.Color = colour;
        _stroke.StrokeWidth = width;
        Canvas.DrawPath(path, _stroke);
    }

    public void Outline(SKPath path, float width = 1.2f) => Trace(path, Palette.Ink.Faded(0.88f), width);

    /// <summary>Flat colour inside an ink line.</summary>
    public void Flat(SKPath path, SKColor colour)
    {
        Fill(path, colour);
        Outline(path, 1.1f);
    }

    /// <summary>A rounded body: lit from the upper left, shaded at the lower right, inside an ink line.</summary>
    public void Solid(SKPath path, SKColor colour, Action? markings = null)
    {
        // The shift below is a fifth of the width and a tenth of the height, capped at 9 and 4. A
        // body 30 by 60 moves 6 left and 4 up, and the dimmed base shows along the lower right.
        // Markings are clipped but not shifted.
        var box = path.Bounds;
        Inside(path, () =>
        {
            Fill(path, colour.Dimmed(0.26f));
            Moved(-Math.Min(9, box.Width * 0.2f), -Math.Min(4, box.Height * 0.1f), () => Wash(path, colour.Lit(0.22f), colour));
            markings?.Invoke();
        });
        // Follows the clip's release, so the full width of the line shows.
        Outline(path);
    }

    public void Inside(SKPath path, Action paint)
    {
        // Clips nest by intersection. The callback has to balance its own saves, or Restore would
        // undo the wrong one.
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        paint();
        Canvas.Restore();
    }

    /// <summary>
    /// Scales first, then moves: at scale 0.6 and (26, 1), the point (10, 0) lands on (32, 1). Line
    /// widths scale as well.
    /// </summary>
    public void Moved(float x, float y, Action paint, float scale = 1) =>
        Mapped(SKMatrix.CreateScaleTranslation(scale, scale, x, y), paint);

    public void Mapped(SKMatrix matrix, Action paint)
    {
        Canvas.Save();
        Canvas.Concat(matrix);
        paint();
        Canvas.Restore();
    }

    /// <summary>Paints a thing, then its mirror image.</summary>
    public void Mirrored(Action paint)
    {
        // The callback runs twice, so random draws inside it may differ between the halves. The
        // mirror is the current x = 0, and the light side of a Solid flips with it.
        paint();
        Mapped(SKMatrix.CreateScale(-1, 1), paint);
    }

    public void Line(SKColor colour, float width, params float[] xy) => Line(colour, width, Pairs(xy));

    public void Line(SKColor colour, float width, IEnumerable<Vector2> points)
    {
        using var path = Poly(points, close: false);
        Trace(path, colour, width);
    }

    public void Arc(SKColor colour, float width, params float[] xy) => Line(colour, width, Polyline.Smooth(Pairs(xy), 5));

    /// <summary>A pole or rail: a coloured line inside an ink one.</summary>
    public void Rod(SKColor colour, float width, params float[] xy) => Rod(colour, width, Pairs(xy));

    public void Rod(SKColor colour, float width, Vector2[] points)
    {
        // The ink is 1.8 wider, leaving 0.9 on either side. From a width of 3 a highlight is added
        // up and to the left: a rod of 6 gets one 1.8 wide, shifted by 1.2.
        Line(Palette.Ink, width + 1.8f, points);
        Line(colour, width, points);
        if (width >= 3)
        {
            Line(colour.Lit(0.3f), width * 0.3f, points.Select(at => at - new Vector2(width * 0.2f)));
        }
    }

    public void Dot(Vector2 at, float halfWidth, float halfHeight, SKColor colour)
    {
        _fill.Color = colour;
        Canvas.DrawOval(at.X, at.Y, halfWidth, halfHeight, _fill);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => Dot(new Vector2(x, y), radius, radius, colour);

    public void Patch(float left, float top, float width, float height, SKColor colour)
    {
        _fill.Color = colour;
        Canvas.DrawRect(left, top, width, height, _fill);
    }

    /// <summary>One press of the brush: a pointed leaf from a stem in a direction.</summary>
    public void Leaf(Vector2 stem, Vector2 reach, float width, SKColor colour)
    {
        // Reach is an offset from the stem, not an end point, and must not be zero, as it is
        // normalised. The curves go half way to their control points, so the blade is about width
        // across in total.
        var side = Polyline.Across(Vector2.Normalize(reach)) * width;
        using var path = new SKPath();
        path.MoveTo(stem);
        path.QuadTo(stem + reach * 0.4f + side, stem + reach);
        path.QuadTo(stem + reach * 0.4f - side, stem);
        Fill(path, colour);
    }

    /// <summary>Light that fades to nothing at the given radius.</summary>
    public void Halo(Vector2 at, float halfWidth, float halfHeight, SKColor colour)
    {
        // The gradient is built on a unit circle and stretched into an oval by the matrix. Alpha
        // falls to 40% at half the radius and zero at the edge, so 255 passes through 102.
        using var shader = SKShader.CreateRadialGradient(default, 1,
            [colour, colour.WithAlpha((byte)(colour.Alpha * 0.4f)), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        _fill.Shader = shader;
        Mapped(SKMatrix.CreateScaleTranslation(halfWidth, halfHeight, at.X, at.Y), () => Dot(0, 0, 1, SKColors.White));
        _fill.Shader = null;
    }

    /// <summary>Writes a line centred on a point.</summary>
    public void Write(string text, float x, float y, float size, SKColor colour)
    {
        using var font = new SKFont(Lettering.Typeface, size) { Embolden = true, Subpixel = true, Hinting = SKFontHinting.None };
        _fill.Color = colour;
        // Text is drawn from its baseline, so y is lowered by 0.36 of the size to centre the
        // characters on the given point.
        Canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, _fill);
    }

    public void WriteDown(string text, float x, float top, float size, SKColor colour)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // One UTF-16 unit fills one square cell, and Write centres it there: with size 16 and
            // top -87 the first is centred on -79.
            Write(text[i].ToString(), x, top + size * (i + 0.5f), size, colour);
        }
    }

    /// <summary>
    /// Releases only the two paints made here. The canvas belongs to the caller and stays open.
    /// </summary>
    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
    }

    /// <summary>
    /// Expects an even count: an odd one leaves a last chunk of one number, and reading its second
    /// throws.
    /// </summary>
    static Vector2[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
