/*
 * Paints a winding dragon for one moment of its layer. The constructor fixes the girth and the
 * spine, a line of joints from the tail at index 0 to the head at the last, and the other methods
 * hang their shapes on it. Paint works from back to front: glow, fins, body, legs, head. Sizes are
 * multiples of the girth, so the layer's size option scales the figure's thickness while r and h
 * set the path.
 */
using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>A dragon that winds upwards from the layer's centre; the layer's figure is its head.</summary>
sealed class DragonLayer
{
    const int Joints = 60;

    static readonly SKColor Fin = Pigments.Parse("yellow");

    readonly Stage _s;
    readonly float _girth;
    readonly Vector2[] _spine;

    DragonLayer(Stage stage)
    {
        _s = stage;
        _girth = _s.Layer.Number("size", 13);
        // The head climbs from 0.35 to 1, fast at first, with the tail at most 0.92 behind. Early
        // on the tail rests at 0 and the body lengthens; at the end it spans 0.08 to 1.
        var head = 0.35f + 0.65f * EaseOut(_s.Time);
        _spine = Outlines.Trace(Joints, t => Course(float.Lerp(Math.Max(0, head - 0.92f), head, t)));
    }

    public static void Paint(Stage s)
    {
        var dragon = new DragonLayer(s);
        using var veil = new SKPaint { Color = SKColors.White.Faded(s.Presence) };
        // The parts overlap, so they are painted into a layer that fades as a whole; fading them
        // singly would let one show through another.
        s.Canvas.SaveLayer(veil);
        s.Fill(Outlines.Ribbon(dragon._spine, t => dragon._girth * (0.6f + t * 1.4f)), s.Colour.Lit(), 0.85f, dragon._girth * 0.45f);
        dragon.PaintFins();
        dragon.PaintBody();
        dragon.PaintLeg(Joints * 2 / 5);
        dragon.PaintLeg(Joints * 4 / 5);
        // The head comes last because it moves the canvas and leaves it so until the Restore
        // below.
        dragon.PaintHead();
        s.Canvas.Restore();
    }

    /// <summary>It climbs fastest at the outer end of each swing, which keeps the bends round.</summary>
    Vector2 Course(float climb)
    {
        var turn = climb * 1.45f - 0.3f - _s.Time * 0.3f;
        // Up is negative. The wave makes height change at 1 + 1.13 = 2.13 times the average rate
        // at the outer ends of a swing, and at about -0.13 in the middle, where the body runs
        // nearly level.
        return new(Heading(turn).X * _s.Layer.Number("r", 38), -_s.Layer.Number("h", 100) * (climb + 0.062f * Wave(turn * 2)));
    }

    /// <summary>
    /// Thickens from about 0.09 of the girth at joint 0 to the full girth at joint 32, and stays
    /// there.
    /// </summary>
    float Width(int joint) => _girth * MathF.Pow(Math.Min(1, (joint + 1) / (Joints * 0.55f)), 0.7f);

    /// <summary>
    /// The unit direction from a joint towards the tail; it reads the joint before, so joint must
    /// be at least 1.
    /// </summary>
    Vector2 Tailwards(int joint) => Vector2.Normalize(_spine[joint - 1] - _spine[joint]);

    /// <summary>Tongues of mane along the back, and a tuft of them on the tail.</summary>
    void PaintFins()
    {
        for (var i = 3; i < Joints; i += 2)
        {
            // Multiplying by the sign keeps the perpendicular pointing up whichever way the body
            // runs. Long and short tongues alternate, as odd joints leave 1 or 3 modulo 4.
            Vector2 back = Tailwards(i) * Width(i), up = new Vector2(back.Y, -back.X) * MathF.Sign(back.X);
            Tongue(_spine[i], up * (i % 4 == 1 ? 1.15f : 0.9f), back * 0.8f, Width(i) * 0.8f, Fin.Deeper(i % 4 * 0.1f));
        }
        Vector2 tip = Tailwards(2) * _girth, across = new(tip.Y, -tip.X);
        // The middle tongue is the longest, 1.7 against 1.21 girths, and comes last to lie over
        // the side ones.
        foreach (var spread in (float[])[-0.7f, 0.7f, 0])
        {
            Tongue(_spine[2], tip * (1.7f - Math.Abs(spread) * 0.7f), across * spread, _girth * 0.5f, Fin);
        }
    }

    /// <summary>An inked, tapering stroke that bends aside towards its point.</summary>
    void Tongue(Vector2 root, Vector2 reach, Vector2 bend, float width, SKColor colour)
    {
        // The bend grows with the square of t, so the stroke leaves its root along reach and
        // curves near the point.
        var line = Outlines.Trace(8, t => root + reach * t + bend * t * t);
        _s.Fill(Outlines.Ribbon(line, t => width * (1 - t * t) + _girth * 0.09f), colour.Deeper(0.9f), 1);
        _s.Fill(Outlines.Ribbon(line, t => width * (1 - t * t)), colour, 1);
    }

    void PaintBody()
    {
        var edge = _s.Colour.Deeper(0.9f);
        (float Lift, float Share, SKColor Colour)[] coats =
            [(0, 1.14f, edge), (0, 1, _s.Colour.Lit(0.75f)), (0.13f, 0.76f, _s.Colour.Deeper(0.12f)),
                (0.26f, 0.3f, _s.Colour.Lit(0.25f))];
        // A coat is finished along the whole body before the next begins, otherwise the dark edge
        // of one segment would cut across the colours of its neighbour. Higher coats are narrower
        // and lifted, which leaves the shade below.
        foreach (var (lift, share, colour) in coats)
        {
            for (var i = 1; i <= Joints; i++)
            {
                var raised = new Vector2(0, -lift * Width(i));
                Segment(_spine[i - 1] + raised, _spine[i] + raised, Width(i) * share, colour);
            }
        }
        for (var i = 2; i < Joints; i++)
        {
            Vector2 back = Tailwards(i) * Width(i), side = new(back.Y, -back.X);
            // Two scales on even joints and one on odd ones set the rows off against each other.
            foreach (var row in i % 2 == 0 ? (float[])[-0.2f, 0.2f] : [0])
            {
                var centre = _spine[i] + side * row - new Vector2(0, 0.1f * Width(i));
                var scale = Outlines.Trace(6, t => centre + side * (t - 0.5f) * 0.38f + back * Outlines.Swell(t) * 0.22f);
                _s.Fill(Outlines.Ribbon(scale, t => Outlines.Swell(t) * _girth * 0.06f), edge, 0.6f);
            }
        }
    }

    void PaintLeg(int hip)
    {
        // 1 when the body runs right towards the head, -1 when it runs left, so that the knee
        // bends back and the paw reaches forward.
        float ahead = -MathF.Sign(Tailwards(hip).X);
        Vector2 thigh = new Vector2(-0.5f * ahead, 0.85f) * _girth, knee = _spine[hip] + thigh;
        Vector2 shin = new Vector2(0.9f * ahead, 0.3f + 0.2f * Wave(_s.Time * 2)) * _girth, paw = knee + shin;
        Tongue(knee, new Vector2(-0.8f * ahead, 0) * _girth, new Vector2(0, -0.3f * _girth), _girth * 0.3f, Fin);
        for (var claw = 0; claw < 4; claw++)
        {
            var reach = Heading(claw * 0.13f - 0.14f) * new Vector2(ahead, 1) * _girth * 0.55f;
            Tongue(paw, reach, new Vector2(0, 0.2f * _girth), _girth * 0.16f, SKColors.White);
        }
        // The wider dark pass goes first and shows as a rim round the second; both cover the roots
        // of the claws and the knee's tuft.
        foreach (var (rim, colour) in new[] { (0.13f, _s.Colour.Deeper(0.9f)), (0, _s.Colour.Deeper(0.12f)) })
        {
            var haunch = Outlines.Trace(4, t => _spine[hip] + thigh * t);
            _s.Fill(Outlines.Ribbon(haunch, t => _girth * (0.66f - 0.34f * t + rim)), colour, 1);
            Segment(knee, paw, _girth * (0.3f + rim), colour);
        }
    }

    void PaintHead()
    {
        _s.Canvas.Translate(_spine[^1].X, _spine[^1].Y);
        // The figure is mirrored when the neck runs left, judged over three joints.
        _s.Canvas.Scale(_spine[^1].X < _spine[^4].X ? -1 : 1, 1);
        _s.Figure(0, new Vector2(0.6f, -0.3f) * _girth, _girth * 3.7f, -14, 1);
    }

    void Segment(Vector2 from, Vector2 to, float width, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        _s.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }
}
