using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>A dragon that winds upwards from the layer's centre; the layer's figure is its head.</summary>
sealed class DragonLayer
{
    const int Joints = 60;

    static readonly SKColor Fin = Pigments.Parse("yellow");

    readonly Stage s;
    readonly float girth;
    readonly Vector2[] spine;

    DragonLayer(Stage stage)
    {
        s = stage;
        girth = s.Layer.Number("size", 13);
        float head = 0.35f + 0.65f * EaseOut(s.Time);
        spine = Outlines.Trace(Joints, t => Course(float.Lerp(Math.Max(0, head - 0.92f), head, t)));
    }

    public static void Paint(Stage s)
    {
        var dragon = new DragonLayer(s);
        using var veil = new SKPaint { Color = SKColors.White.Faded(s.Presence) };
        s.Canvas.SaveLayer(veil);
        s.Fill(Outlines.Ribbon(dragon.spine, t => dragon.girth * (0.6f + t * 1.4f)), s.Colour.Lit(), 0.85f, dragon.girth * 0.45f);
        dragon.PaintFins();
        dragon.PaintBody();
        dragon.PaintLeg(Joints * 2 / 5);
        dragon.PaintLeg(Joints * 4 / 5);
        dragon.PaintHead();
        s.Canvas.Restore();
    }

    /// <summary>It climbs fastest at the outer end of each swing, which keeps the bends round.</summary>
    Vector2 Course(float climb)
    {
        float turn = climb * 1.45f - 0.3f - s.Time * 0.3f;
        return new(Heading(turn).X * s.Layer.Number("r", 38), -s.Layer.Number("h", 100) * (climb + 0.062f * Wave(turn * 2)));
    }

    float Width(int joint) => girth * MathF.Pow(Math.Min(1, (joint + 1) / (Joints * 0.55f)), 0.7f);

    Vector2 Tailwards(int joint) => Vector2.Normalize(spine[joint - 1] - spine[joint]);

    /// <summary>Tongues of mane along the back, and a tuft of them on the tail.</summary>
    void PaintFins()
    {
        for (int i = 3; i < Joints; i += 2)
        {
            Vector2 back = Tailwards(i) * Width(i), up = new Vector2(back.Y, -back.X) * MathF.Sign(back.X);
            Tongue(spine[i], up * (i % 4 == 1 ? 1.15f : 0.9f), back * 0.8f, Width(i) * 0.8f, Fin.Deeper(i % 4 * 0.1f));
        }
        Vector2 tip = Tailwards(2) * girth, across = new(tip.Y, -tip.X);
        foreach (float spread in (float[])[-0.7f, 0.7f, 0])
            Tongue(spine[2], tip * (1.7f - Math.Abs(spread) * 0.7f), across * spread, girth * 0.5f, Fin);
    }

    /// <summary>An inked, tapering stroke that bends aside towards its point.</summary>
    void Tongue(Vector2 root, Vector2 reach, Vector2 bend, float width, SKColor colour)
    {
        Vector2[] line = Outlines.Trace(8, t => root + reach * t + bend * t * t);
        s.Fill(Outlines.Ribbon(line, t => width * (1 - t * t) + girth * 0.09f), colour.Deeper(0.9f), 1);
        s.Fill(Outlines.Ribbon(line, t => width * (1 - t * t)), colour, 1);
    }

    void PaintBody()
    {
        SKColor edge = s.Colour.Deeper(0.9f);
        (float Lift, float Share, SKColor Colour)[] coats =
            [(0, 1.14f, edge), (0, 1, s.Colour.Lit(0.75f)), (0.13f, 0.76f, s.Colour.Deeper(0.12f)),
                (0.26f, 0.3f, s.Colour.Lit(0.25f))];
        foreach (var (lift, share, colour) in coats)
        {
            for (int i = 1; i <= Joints; i++)
            {
                var raised = new Vector2(0, -lift * Width(i));
                Segment(spine[i - 1] + raised, spine[i] + raised, Width(i) * share, colour);
            }
        }
        for (int i = 2; i < Joints; i++)
        {
            Vector2 back = Tailwards(i) * Width(i), side = new(back.Y, -back.X);
            foreach (float row in i % 2 == 0 ? (float[])[-0.2f, 0.2f] : [0])
            {
                Vector2 centre = spine[i] + side * row - new Vector2(0, 0.1f * Width(i));
                Vector2[] scale = Outlines.Trace(6, t => centre + side * (t - 0.5f) * 0.38f + back * Outlines.Swell(t) * 0.22f);
                s.Fill(Outlines.Ribbon(scale, t => Outlines.Swell(t) * girth * 0.06f), edge, 0.6f);
            }
        }
    }

    void PaintLeg(int hip)
    {
        float ahead = -MathF.Sign(Tailwards(hip).X);
        Vector2 thigh = new Vector2(-0.5f * ahead, 0.85f) * girth, knee = spine[hip] + thigh;
        Vector2 shin = new Vector2(0.9f * ahead, 0.3f + 0.2f * Wave(s.Time * 2)) * girth, paw = knee + shin;
        Tongue(knee, new Vector2(-0.8f * ahead, 0) * girth, new Vector2(0, -0.3f * girth), girth * 0.3f, Fin);
        for (int claw = 0; claw < 4; claw++)
        {
            Vector2 reach = Heading(claw * 0.13f - 0.14f) * new Vector2(ahead, 1) * girth * 0.55f;
            Tongue(paw, reach, new Vector2(0, 0.2f * girth), girth * 0.16f, SKColors.White);
        }
        foreach (var (rim, colour) in new[] { (0.13f, s.Colour.Deeper(0.9f)), (0, s.Colour.Deeper(0.12f)) })
        {
            Vector2[] haunch = Outlines.Trace(4, t => spine[hip] + thigh * t);
            s.Fill(Outlines.Ribbon(haunch, t => girth * (0.66f - 0.34f * t + rim)), colour, 1);
            Segment(knee, paw, girth * (0.3f + rim), colour);
        }
    }

    void PaintHead()
    {
        s.Canvas.Translate(spine[^1].X, spine[^1].Y);
        s.Canvas.Scale(spine[^1].X < spine[^4].X ? -1 : 1, 1);
        s.Figure(0, new Vector2(0.6f, -0.3f) * girth, girth * 3.7f, -14, 1);
    }

    void Segment(Vector2 from, Vector2 to, float width, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        s.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }
}
