/*
 * Renders the features on an off-screen bitmap and hands the pixels back as a FacePicture. Paint
 * is the way in: it puts the origin in the middle of the canvas, builds a painter for one picture
 * and runs PaintFeatures, which places the canvas for each side and then for the mouth. The
 * methods for single features take their settings from _face and the expression from _mood, and
 * draw through Oval, Outlined and Stroke in whatever coordinates the canvas has at that moment.
 */
using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Figures;

/// <summary>Paints brows, eyes, cheeks and mouth from a figure's <c>face</c> lines. Units are the head's; y runs down.</summary>
sealed partial class FacePainter
{
    /// <summary>
    /// Lash also serves for outlines, pupils and some mouths, so changing it alters far more than
    /// the lashes.
    /// </summary>
    static readonly SKColor Lash = new(0x33, 0x1f, 0x1e), Lip = new(0x8a, 0x35, 0x30), Tongue = new(0xee, 0x85, 0x80);

    readonly SKCanvas _canvas;
    readonly Outfit _outfit;
    readonly RecipeLine _face;
    readonly Mood _mood;

    FacePainter(SKCanvas canvas, Outfit outfit, Mood mood)
    {
        _canvas = canvas;
        _outfit = outfit;
        _mood = mood;
        RecipeLine[] lines = [.. outfit.Lines("face")];
        // Drops the leading keyword of each line and joins the rest, so that settings spread over
        // several lines can be read as one.
        var features = string.Join(' ', lines.SelectMany(line => line.Tokens.Skip(1)));
        // Errors point at the last face line. Without any such line the settings are empty and the
        // defaults apply.
        _face = new RecipeLine($"face {features}", lines.LastOrDefault()?.Place ?? "");
    }

    public static FacePicture Paint(Outfit outfit, Mood mood, float scale)
    {
        // Four pixels for each unit of scale: a scale of 1 gives 2 * 12 * 4 = 96 pixels a side.
        var side = (int)(2 * FacePicture.Reach * scale * 4);
        using var bitmap = new SKBitmap(Cel.Format(side, side));
        using var canvas = new SKCanvas(bitmap);
        // Unpainted pixels have to stay transparent, because FacePicture lets the skin through by
        // their alpha.
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        // Derived from the truncated side rather than from scale, so the bitmap spans exactly
        // -Reach to Reach.
        canvas.Scale(side / (2 * FacePicture.Reach));
        new FacePainter(canvas, outfit, mood).PaintFeatures();
        // The span looks into the bitmap's own memory, so it is copied before the bitmap is
        // disposed.
        return new FacePicture(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray(), side);
    }

    void PaintFeatures()
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            _canvas.Save();
            // Mirroring before the move lets both halves share one set of coordinates.
            _canvas.Scale(side, 1);
            _canvas.Translate(_face.Number("apart", 4.5f), _face.Number("low", 1.9f));
            // Scaling after the move enlarges the features about the eye's middle without changing
            // how far apart the eyes are.
            _canvas.Scale(_face.Number("big", 1));
            PaintCheek();
            PaintEye(side);
            PaintBrow();
            _canvas.Restore();
        }

        if (_face.Option("nose") != "none")
        {
            Stroke(0.2f, 4.1f, 0.55f, 4.55f, 0, 4.8f, 0.26f, new SKColor(0xb8, 0x68, 0x50, 170));
        }

        // Nothing restores the canvas after this, so whatever is painted later moves and scales
        // with the mouth.
        _canvas.Translate(0, _face.Number("jaw", 6.3f));
        // Height grows by the square root only: a width of 1.44 makes the mouth 1.2 times as tall.
        _canvas.Scale(_face.Number("wide", 1), MathF.Sqrt(_face.Number("wide", 1)));
        PaintMouth();
    }

    void PaintCheek()
    {
        var rouge = new SKColor(0xff, 0x6e, 0x6e, (byte)(255 * _face.Number("blush", 0.3f)));
        // The matrix squashes the round gradient to radii 2.5 and 1.5 about (1.5, 3.3), the same
        // ellipse as the oval below, so the blush fades out just at its edge.
        using var blush = SKShader.CreateRadialGradient(default, 2.5f, [rouge, rouge.WithAlpha(0)], [0.3f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(1, 0.6f, 1.5f, 3.3f));
        Oval(1.5f, 3.3f, 2.5f, 1.5f, SKColors.White, blush);
        if (_face.Has("aged"))
        {
            Stroke(-1.2f, 2.6f, 0.4f, 3.2f, 2, 2.4f, 0.22f, Lip.WithAlpha(110));
            Stroke(2.8f, 0.6f, 3.3f, 0.9f, 3.8f, 1.4f, 0.22f, Lip.WithAlpha(110));
        }
    }

    void PaintBrow()
    {
        // The first three numbers are heights, where more negative is higher; a weight of 0 means
        // no brow.
        var (inner, middle, outer, weight) = (_face.Option("brows") ?? "fine") switch
        {
            "none" => (0, 0, 0, 0),
            "fine" => (-3.7f, -4.6f, -3.8f, 0.42f),
            "calm" => (-3.6f, -4.5f, -3.5f, 0.85f),
            "bold" => (-3.1f, -3.9f, -4.1f, 0.85f),
            "angry" => (-2.1f, -3.1f, -4.3f, 1.15f),
            "sad" => (-4.3f, -3.8f, -2.9f, 0.6f),
            var other => throw _face.Error($"no brows {other}"),
        };
        // A positive frown lowers the inner end and raises the outer end by half as much. Fierce
        // moves the bold brow from -3.1 and -4.1 to -2.4 and -4.45; hurt and out tilt it the other
        // way.
        var frown = _mood switch { Mood.Fierce => 0.7f, Mood.Hurt or Mood.Out => -0.8f, _ => 0 };
        if (weight > 0)
        {
            Stroke(-2.1f, inner + frown, 0, middle, 2.5f, outer - frown * 0.5f, weight, Colour("brow"));
        }
    }

    void PaintMouth()
    {
        var shape = _face.Option("mouth") ?? "smile";
        // The "or" belongs to the mood pattern, so the test on shape guards all three moods, and
        // "none" and "teeth" keep their look.
        if (shape is not ("none" or "teeth") && _mood is Mood.Fierce or Mood.Hurt or Mood.Out)
        {
            shape = _mood == Mood.Fierce ? "shout" : "gasp";
        }

        switch (shape)
        {
            case "none":
                break;
            case "smile":
                Stroke(-1.3f, -0.2f, 0, 0.9f, 1.3f, -0.2f, 0.42f, Lip);
                break;
            case "smirk":
                Stroke(-1.1f, 0.2f, 0.5f, 0.7f, 1.6f, -0.45f, 0.42f, Lip);
                break;
            case "stern":
                Stroke(-1.4f, 0.4f, 0, -0.3f, 1.4f, 0.4f, 0.45f, Lip);
                break;
            case "lips":
                Oval(0, 0.3f, 0.8f, 0.48f, new SKColor(0xe0, 0x4c, 0x54));
                Stroke(-1.25f, -0.15f, 0, 0.6f, 1.25f, -0.15f, 0.3f, Lip);
                break;
            case "cat":
                Stroke(-1.9f, -0.3f, -0.9f, 1.1f, 0.1f, -0.4f, 0.42f, Lash);
                Stroke(1.9f, -0.3f, 0.9f, 1.1f, -0.1f, -0.4f, 0.42f, Lash);
                break;
            case "teeth":
                Stroke(-3.4f, -0.3f, 0, 1, 3.4f, -0.3f, 0.5f, Lash);
                // Gives bars at -2.1, -0.7, 0.7 and 2.1; the limit of 2.2 leaves room for rounding
                // in the sum.
                for (var x = -2.1f; x < 2.2f; x += 1.4f)
                {
                    Stroke(x, -0.9f, x, 0.2f, x, 1.4f, 0.4f, Lash);
                }

                break;
            case "open":
                OpenMouth("M-1.3 -.3Q0 0 1.3 -.3C1.2 1.9 -1.2 1.9 -1.3 -.3Z", teeth: false);
                break;
            case "grin":
                OpenMouth("M-2 -.5Q0 0 2 -.6C1.6 2 -1.6 2 -2 -.5Z", teeth: true);
                break;
            case "shout":
                OpenMouth("M-1.4 -.4Q0 -.9 1.4 -.4C1.9 2.3 -1.9 2.3 -1.4 -.4Z", teeth: true);
                break;
            case "gasp":
                OpenMouth("M-1 .9C-1 -1 1 -1 1 .9Q0 1.4 -1 .9Z", teeth: false);
                break;
            default:
                throw _face.Error($"no mouth {shape}");
        }

        // Stands outside the switch, so fangs are added to any shape, even "none".
        if (_face.Has("fangs"))
        {
            Outlined("M.7 .1L1.15 1.4L1.55 -.15ZM-.7 .1L-1.15 1.4L-1.55 -.15Z", SKColors.White, 0.14f);
        }
    }

    void OpenMouth(string outline, bool teeth)
    {
        Outlined(outline, Lip, 0.3f);
        using var path = SKPath.ParseSvgPathData(outline);
        _canvas.Save();
        // Tongue and teeth are larger than the opening and are cut to it, which also keeps them
        // off the outline around it.
        _canvas.ClipPath(path, antialias: true);
        Oval(0, 1.45f, 1.15f, 0.9f, Tongue);
        if (teeth)
        {
            Oval(0, -0.5f, 2.2f, 0.8f, SKColors.White);
        }

        _canvas.Restore();
    }

    SKColor Colour(string slot) => Tones.ToSkia(_outfit.Colour(slot, null, _face));

    void Oval(float x, float y, float rx, float ry, SKColor colour, SKShader? shader = null)
    {
        using var paint = new SKPaint { Color = colour, Shader = shader, IsAntialias = true };
        _canvas.DrawOval(x, y, rx, ry, paint);
    }

    void Outlined(string outline, SKColor colour, float line)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Half of the stroke falls inside the path and is covered by the fill, so an opaque colour
        // leaves a rim of width line outside.
        _canvas.Stroke(path, Lash, 2 * line);
        _canvas.Fill(path, colour);
    }

    /// <summary>A curve that is <paramref name="weight"/> wide in the middle and tapers to both ends.</summary>
    void Stroke(float x0, float y0, float x1, float y1, float x2, float y2, float weight, SKColor colour)
    {
        // A vector at right angles to the line between the ends, which must differ, as a zero
        // vector has no direction.
        var swell = Vector2.Normalize(new Vector2(y0 - y2, x2 - x0)) * weight * 0.7f;
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(x1 + swell.X, y1 + swell.Y, x2, y2);
        path.QuadTo(x1 - swell.X, y1 - swell.Y, x0, y0);
        path.Close();
        _canvas.Fill(path, colour);
        // The curves pass halfway to their control points, so the fill is 0.7 of weight wide in
        // the middle; this outline brings it to about 1.05 and gives the ends some width.
        _canvas.Stroke(path, colour, weight * 0.35f);
    }
}
