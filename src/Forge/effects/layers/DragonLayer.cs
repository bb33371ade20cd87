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

    void PaintFins()
    {
        for (int i = 2; i < Joints; i += 2)
        {
            Vector2 back = Tailwards(i) * Width(i), up = new Vector2(back.Y, -back.X) * MathF.Sign(back.X);
            Vector2[] fin = [spine[i] - back * 0.6f, spine[i] + back * 0.55f + up, spine[i] + back * 0.5f];
            s.Fill(Outlines.Polygon(fin), Fin.Deeper(i % 4 * 0.08f), 1);
        }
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
        for (int i = 2; i < Joints; i += 2)
        {
            Vector2 back = Tailwards(i) * Width(i), side = new(back.Y, -back.X);
            Vector2[] scale = Outlines.Trace(6, t => spine[i] + side * (t - 0.5f) * 0.85f + back * Outlines.Swell(t) * 0.25f);
            s.Fill(Outlines.Ribbon(scale, t => Outlines.Swell(t) * girth * 0.08f), edge, 0.6f);
        }
    }

    void PaintLeg(int hip)
    {
        Vector2 knee = spine[hip] + new Vector2(-0.4f, 0.85f) * girth;
        Vector2 paw = knee + new Vector2(0.6f, 0.3f + 0.2f * Wave(s.Time * 2)) * girth;
        for (int claw = 0; claw < 3; claw++)
            Segment(paw, paw + Heading(claw * 0.13f - 0.06f) * girth * 0.45f, girth * 0.13f, Fin);
        foreach (var (share, colour) in new[] { (0.46f, s.Colour.Deeper(0.9f)), (0.32f, s.Colour) })
        {
            Segment(spine[hip], knee, girth * share, colour);
            Segment(knee, paw, girth * share, colour);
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
