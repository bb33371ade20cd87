/*
 * Draws one eye in coordinates that PaintFeatures has already moved, scaled and mirrored. PaintEye
 * picks a drawing from the style and the mood: hollow sockets come first, then the moods that
 * squeeze or close the eye, then the styles with a drawing of their own. What is left is looked up
 * in EyeShapes and built up by PaintOpenEye in layers, where the order of painting decides what
 * stays visible.
 */
namespace Cloudroad.Forge.Figures;

sealed partial class FacePainter
{
    /// <summary>Each eye is drawn about its own middle, with +x towards the ear.</summary>
    static readonly Dictionary<string, EyeShape> EyeShapes = new()
    {
        ["bright"] = new(Inner: new(-2.1f, -0.3f), Lid: new(-3.1f, -3.1f), Outer: new(2.4f, -0.3f), Floor: 3.1f, Iris: 1.75f),
        ["bold"] = new(Inner: new(-2.2f, 0), Lid: new(-2.4f, -2.8f), Outer: new(2.5f, -1), Floor: 2.9f, Iris: 1.6f),
        ["gentle"] = new(Inner: new(-2.1f, -0.5f), Lid: new(-2.6f, -2.2f), Outer: new(2.5f, 0.3f), Floor: 2.8f, Iris: 1.65f),
        ["sly"] = new(Inner: new(-2.2f, 0.6f), Lid: new(-1.4f, -1.9f), Outer: new(2.7f, -1.1f), Floor: 2.5f, Iris: 1.5f),
        ["fierce"] = new(Inner: new(-2.2f, 0.4f), Lid: new(-0.8f, -1.8f), Outer: new(2.5f, -1.8f), Floor: 2.7f, Iris: 1.25f),
        ["sleepy"] = new(Inner: new(-2.2f, -0.3f), Lid: new(-0.8f, -0.8f), Outer: new(2.4f, -0.2f), Floor: 2.6f, Iris: 1.35f),
        ["round"] = new(Inner: new(-2.3f, 0), Lid: new(-3.2f, -3.2f), Outer: new(2.3f, 0), Floor: 3.1f, Iris: 1.2f),
    };

    /// <param name="side">1 or -1, so that the glints of both eyes face the light.</param>
    void PaintEye(int side)
    {
        var style = _face.Option("eyes") ?? "bold";
        var iris = Colour("iris");
        if (style == "none")
        {
            return;
        }

        // Tested ahead of the moods, so a hollow eye keeps its socket when hurt or shut and loses
        // its iris only when out.
        if (style == "hollow")
        {
            Outlined("M-2.4 .6C-2.4 -2 2.5 -3.4 2.6 0C2.6 3 -2.4 3.2 -2.4 .6Z", Lash, 0.1f);
            if (_mood != Mood.Out)
            {
                Oval(0, 0.4f, 0.95f, 1.1f, iris);
            }
        }
        else if (_mood == Mood.Hurt)
        {
            // Both strokes end at (-1.7, 0.4), which makes a wedge pointing at the nose.
            Stroke(2.1f, -1.4f, 0.2f, -0.8f, -1.7f, 0.4f, 0.75f, Lash);
            Stroke(2.1f, 1.7f, 0.2f, 0.7f, -1.7f, 0.4f, 0.65f, Lash);
        }
        else if (_mood is Mood.Shut or Mood.Out)
        {
            // y runs down, so the middle height of 2.2 makes this lid sag, while -1.9 in the merry
            // eye arches it.
            Stroke(-2, 0.5f, 0.1f, 2.2f, 2.4f, 0.3f, 0.75f, Lash);
        }
        else if (style == "merry")
        {
            Stroke(-2, 0.9f, 0.1f, -1.9f, 2.3f, 0.9f, 0.8f, Lash);
        }
        else if (style == "glow")
        {
            Outlined("M-2.1 1Q0 -.9 2.7 -1.7C2.8 2 -.4 2.6 -2.1 1Z", iris, 0.4f);
            Oval(0.5f, 0.5f, 0.9f, 0.75f, SKColors.White.WithAlpha(215));
        }
        else if (style == "bead")
        {
            Oval(0, 0, 1.85f, 2.25f, Lash);
            Oval(0, 1.05f, 1.2f, 0.85f, iris);
            // Covers the iris oval down to y = 1.25, leaving a crescent of colour between there
            // and 1.9.
            Oval(0, 0.1f, 1.05f, 1.15f, Lash);
            PaintGlints(side, 0, 1.7f);
        }
        else
        {
            PaintOpenEye(EyeShapes.GetValueOrDefault(style) ?? throw _face.Error($"no eyes {style}"), iris, side);
        }
    }

    void PaintOpenEye(EyeShape eye, SKColor iris, int side)
    {
        var (inner, lid, outer, floor, radius) = eye;
        if (_mood == Mood.Fierce)
        {
            // Lowers the lid on the nose side, for example from -3.1 to -1.35. The point is a
            // local copy, so the shared table keeps its value.
            lid.X = lid.X * 0.5f + 0.2f;
        }

        using var white = new SKPath();
        white.MoveTo(inner);
        // Both parts of the lid are heights of control points, which the curve does not reach: the
        // bright eye tops out near -2.4, not -3.1.
        white.CubicTo(inner.X + 0.3f, lid.X, outer.X - 0.6f, lid.Y, outer.X, outer.Y);
        white.CubicTo(outer.X + 0.1f, floor, inner.X + 0.1f, floor + 0.1f, inner.X, inner.Y);
        _canvas.Fill(white, new SKColor(0xff, 0xfc, 0xf6));

        const float Gaze = -0.12f;
        _canvas.Save();
        _canvas.ClipPath(white, antialias: true);
        using var depth = SKShader.CreateLinearGradient(new(0, -1.9f), new(0, 1.2f), [Lash, iris], SKShaderTileMode.Clamp);
        Oval(Gaze, 0.1f, radius, radius * 1.32f, Lash);
        // The inset of 0.2 leaves a dark rim, and the shader replaces the flat colour.
        Oval(Gaze, 0.1f, radius - 0.2f, radius * 1.32f - 0.2f, iris, depth);
        Oval(Gaze, radius * 0.9f, radius * 0.6f, radius * 0.34f, Colour("iris++").WithAlpha(210));
        Oval(Gaze, 0, radius * 0.44f, radius * 0.62f, Lash);
        // The lower edge of this shadow is at lid.X * 0.75 + 0.8, so it comes down with the lid.
        Oval(0, lid.X * 0.75f - 0.7f, 3.4f, 1.5f, new SKColor(0x50, 0x38, 0x60, 50));
        // The clip must end here, since the lash line reaches past the white.
        _canvas.Restore();

        var lashes = _face.Has("lashes");
        var weight = lashes ? 1.05f : 0.85f;
        using var line = new SKPath();
        line.MoveTo(inner.X - 0.15f, inner.Y + 0.2f);
        line.CubicTo(inner.X, lid.X - weight * 0.7f, outer.X - 0.5f, lid.Y - weight, outer.X + 0.65f, outer.Y - 0.3f);
        line.LineTo(outer.X - 0.15f, outer.Y + 1.1f);
        line.LineTo(outer.X - 0.2f, outer.Y);
        // Returns a little below the lid curve, so that the line overlaps the edge of the white.
        line.CubicTo(outer.X - 0.7f, lid.Y + 0.25f, inner.X + 0.4f, lid.X + 0.2f, inner.X - 0.15f, inner.Y + 0.2f);
        _canvas.Fill(line, Lash);
        if (lashes)
        {
            var (x, y) = (outer.X, outer.Y);
            Stroke(x - 0.9f, y * 0.4f + lid.Y * 0.5f, x + 0.3f, y - 0.8f, x + 1, y * 0.7f - 1.6f, 0.5f, Lash);
        }

        Stroke(-1, floor * 0.73f, 0.4f, floor * 0.84f, 1.7f, floor * 0.56f, 0.24f, Lash.WithAlpha(190));
        // A low lid shrinks the glints and so draws them towards the middle: -0.8 gives a factor
        // of 0.686, while -3.1 would give 1.077 and is capped at 1.
        PaintGlints(side, Gaze, radius * Math.Min(1, 0.55f - 0.17f * lid.X));
    }

    void PaintGlints(int side, float x, float radius)
    {
        // The canvas is mirrored for side -1, so multiplying by side cancels that and puts the
        // large glint on the left of both eyes.
        Oval(x - side * radius * 0.4f, -radius * 0.48f, radius * 0.4f, radius * 0.44f, SKColors.White);
        Oval(x + side * radius * 0.45f, radius * 0.62f, radius * 0.18f, radius * 0.18f, SKColors.White.WithAlpha(230));
    }

    /// <param name="Lid">How high the upper lid arches near the nose and near the ear.</param>
    sealed record EyeShape(SKPoint Inner, SKPoint Lid, SKPoint Outer, float Floor, float Iris);
}
