using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>Fire, thunder, water, wind and earth.</summary>
static class ElementLayers
{
    public static void Flames(Stage s)
    {
        float radius = s.Layer.Number("r", 26), height = s.Layer.Number("h", 84) * s.Growth * (s.Loops ? 1 : 1.15f - s.Time * 0.45f);
        float width = s.Layer.Number("size", 20);
        s.Glow(default, radius * 2, s.Colour, s.Presence * 0.8f, GroundSquash);
        s.Glow(new Vector2(0, -height * 0.35f), Math.Max(radius * 1.6f, height * 0.6f), s.Colour, s.Presence * 0.5f);
        bool warm = s.Colour.Red > s.Colour.Blue * 2;
        SKColor[] coats = [s.Colour.Deeper(0.25f), s.Colour, warm ? Pigments.Parse("yellow") : s.Colour.Lit(0.5f), s.Colour.Lit(0.92f)];
        int count = s.Count(7);
        for (int coat = 0; coat < coats.Length; coat++)
        {
            float share = 1 - coat * 0.21f;
            for (int i = 0; i < count; i++)
            {
                float across = count == 1 ? 0 : i * 2f / (count - 1) - 1, phase = s.Dice(i, 0) + s.Time * 2;
                float tall = height * share * (1 - 0.45f * across * across) * (0.8f + 0.2f * Wave(phase));
                var root = new Vector2(across * radius * (0.6f + 0.4f * share), (1 - across * across) * radius * 0.25f + 3 - coat);
                Vector2[] spine = Outlines.Trace(14, t => root + new Vector2(Wave(t * 1.1f - phase) * width * 0.26f * t + across * 5 * Outlines.Swell(t), -t * tall));
                s.Fill(Outlines.Ribbon(spine, t => width * share * Outlines.Swell(MathF.Sqrt(t)) * (1 - t * 0.5f)), coats[coat], s.Presence * 0.85f);
            }
        }
    }

    /// <summary>Forked bolts from the offset "to", which take a new course in every frame.</summary>
    public static void Lightning(Stage s)
    {
        int count = s.Count(1), flicker = (int)(s.Time * 12) * 40;
        float width = s.Layer.Number("size", 6) * (s.Loops ? 1 : 1.2f - s.Time), opacity = s.Loops ? 1 : Math.Min(1, (1 - s.Time) * 2.5f);
        for (int bolt = 0; bolt < count; bolt++)
        {
            float across = count == 1 ? 0 : (bolt * 2f / (count - 1) - 1) * s.Layer.Number("r", 46);
            Vector2 sky = s.Layer.Pair("to", 0, -125) + new Vector2(across, 0), ground = new(across * 0.3f, 0);
            Vector2[] Jagged(Vector2 from, Vector2 to, int steps, int trait)
            {
                Vector2 side = new Vector2(to.Y - from.Y, from.X - to.X) / steps;
                return Outlines.Trace(steps, t => Vector2.Lerp(from, to, t)
                    + side * (s.Dice((int)(t * steps + 0.5f) + flicker, trait + bolt * 9) - 0.5f) * 2 * Outlines.Swell(t));
            }

            Vector2[] trunk = Jagged(sky, ground, 11, 0);
            s.Streak(trunk, width, opacity, t => Math.Min(1, 0.15f + t * 4) * (1 - t * 0.4f));
            for (int fork = 1; fork <= 3; fork++)
            {
                Vector2 from = trunk[fork * 2 + 1], reach = (ground - sky) * 0.24f;
                s.Streak(Jagged(from, from + reach + new Vector2(reach.Y, -reach.X) * (fork % 2 * 2 - 1) * 0.8f, 5, fork), width * 0.4f, opacity, t => 1 - t);
            }
            s.Glow(ground, width * 7, s.Colour, opacity, GroundSquash);
        }
    }

    public static void Smoke(Stage s)
    {
        foreach (var (i, age) in s.Particles(9, 0.2f))
        {
            Vector2 at = OnGround(s.Scatter(i) / 2) * s.Layer.Number("r", 46) * (0.3f + 0.7f * EaseOut(age));
            at.Y -= age * s.Layer.Number("h", 22) * (0.3f + s.Dice(i, 0));
            float size = s.Layer.Number("size", 15) * (0.6f + 0.6f * age), opacity = Outlines.Swell(MathF.Sqrt(age)) * 0.62f * s.Layer.Number("veil", 1);
            foreach (var (share, colour) in new[] { (1f, s.Colour.Deeper(0.3f)), (0.7f, s.Colour.Lit(0.2f)) })
            {
                var puff = new SKPath();
                for (int lobe = 0; lobe < 5; lobe++)
                {
                    Vector2 centre = at + OnGround(lobe / 5f + s.Dice(i, 1)) * size * 0.6f * share - new Vector2(size * (1 - share) * 0.6f);
                    puff.AddCircle(centre.X, centre.Y, size * share * (0.4f + 0.3f * s.Dice(i, lobe + 2)));
                }
                s.Fill(puff, colour, opacity, size * 0.09f);
            }
        }
    }

    /// <summary>Jets that shoot up, curl over and break into drops.</summary>
    public static void Geyser(Stage s)
    {
        float radius = s.Layer.Number("r", 44), height = s.Layer.Number("h", 100), size = s.Layer.Number("size", 11);
        int count = s.Count(9);
        s.Glow(default, radius * 1.3f, s.Colour, s.Presence, GroundSquash);
        for (int i = 0; i < count; i++)
        {
            // Outermost first, so that the tall middle jets lie on top.
            float across = (count - 1 - i / 2 * 2) / (float)count * (i % 2 * 2 - 1), tall = height * (1 - 0.62f * Math.Abs(across));
            Vector2 Point(float t) => new(across * radius * (0.3f + t * t), -tall * MathF.Sin(t * 2));
            float head = s.Growth, tail = s.Loops ? 0 : Math.Max(0, s.Time * 1.7f - 0.9f);
            s.Streak(Outlines.Trace(16, t => Point(float.Lerp(tail, head, t))), size * (1 - 0.4f * Math.Abs(across)), s.Presence * 0.85f);
            for (int drop = 0; drop < 3; drop++)
            {
                Vector2 at = Point(head + 0.04f + drop * 0.09f * s.Time) + Heading(s.Dice(i, drop)) * size * s.Time;
                var bead = new SKPath();
                bead.AddCircle(at.X, at.Y, size * (0.26f - drop * 0.06f));
                s.Fill(bead, s.Colour.Lit(0.75f), s.Presence);
            }
        }
    }

    public static void Tornado(Stage s)
    {
        float radius = s.Layer.Number("r", 40), height = s.Layer.Number("h", 105) * s.Growth;
        int count = s.Count(11);
        Vector2 travel = s.Layer.Pair("to", 0, 0) * s.Time;
        Vector2 Axis(float up) => travel + new Vector2(Wave(up * 0.7f - s.Time) * radius * 0.2f, -up * height);
        float Girth(float up) => radius * (0.16f + 0.84f * MathF.Pow(up, 1.4f));
        s.Fill(Outlines.Ribbon(Outlines.Trace(12, Axis), up => Girth(up) * 1.7f), s.Colour.Deeper(0.2f), s.Presence * 0.55f, radius * 0.1f);
        for (int i = 0; i < count; i++)
        {
            float up = (i + 0.5f) / count, start = s.Dice(i, 0) + s.Time * 3;
            Vector2[] gust = Outlines.Trace(18, t => Axis(up) + OnGround(start + t * 0.7f) * new Vector2(1, 0.65f) * Girth(up));
            s.Streak(gust, radius * (0.06f + 0.06f * up), s.Presence * 0.9f);
        }
    }

    public static void Cracks(Stage s)
    {
        int count = s.Count(8);
        for (int i = 0; i < count; i++)
        {
            float reach = s.Layer.Number("r", 56) * (0.6f + 0.4f * s.Dice(i, 9)) * (0.5f + 0.5f * s.Growth);
            Vector2[] crack = Outlines.Trace(5, t => OnGround(i / (float)count + (s.Dice(i, (int)(t * 5.1f)) - 0.5f) * 0.06f) * reach * t);
            s.Fill(Outlines.Ribbon(crack, t => 6 * (1 - t)), Palette.Ink, s.Presence);
            s.Streak(crack, 2.6f, s.Presence, t => 1 - t);
        }
    }
}
