/*
 * Draws moving flames, bolts, smoke, waves, jets, a funnel and ground cracks for one moment of an
 * effect. A method reads its settings, with fallbacks, from the stage's layer, works out shapes
 * from s.Time or from particle ages, and paints them through the stage. No state is kept here
 * between calls; what varies between items comes from Dice and Scatter, asked with the item's
 * index. Y grows downwards, so a rise is a negative Y. Painting order is part of the picture, as
 * later shapes cover earlier ones.
 */
using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>Fire, thunder, water, wind and earth.</summary>
static class ElementLayers
{
    /// <summary>
    /// Paints the fire as four coats from dark to nearly white, finishing a whole coat before the
    /// next, so that the flames melt into one body with a bright heart.
    /// </summary>
    public static void Flames(Stage s)
    {
        // Without a loop the flames die down, from 1.15 of their height at Time 0 to 0.7 at Time
        // 1.
        float radius = s.Layer.Number("r", 26), height = s.Layer.Number("h", 84) * s.Growth * (s.Loops ? 1 : 1.15f - s.Time * 0.45f);
        var width = s.Layer.Number("size", 20);
        s.Glow(new Vector2(0, -height * 0.25f), radius + 26, s.Colour, s.Presence * 0.75f,
            Math.Min(1.5f, height * 0.75f / (radius + 26)));
        var warm = s.Colour.Red > s.Colour.Blue * 2;
        SKColor[] coats =
            [s.Colour.Deeper(0.25f), s.Colour, warm ? Pigments.Parse("yellow") : s.Colour.Lit(0.5f), s.Colour.Lit(0.92f)];
        var count = s.Count(7);
        for (var coat = 0; coat < coats.Length; coat++)
        {
            var share = 1 - coat * 0.21f;
            for (var i = 0; i < count; i++)
            {
                // Across runs from -1 to 1; a single flame stands at 0, as the division would
                // otherwise be 0 / 0.
                float across = count == 1 ? 0 : i * 2f / (count - 1) - 1, phase = s.Dice(i, 0) + s.Time * 2;
                var tall = height * (1.15f - coat * 0.24f) * (1 - 0.4f * across * across) * (0.84f + 0.16f * Wave(phase));
                var root = new Vector2(across * radius * (0.6f + 0.4f * share), (1 - across * across) * radius * 0.25f + 3 - coat);
                // The sway is multiplied by t, so the root stays put while the tip swings.
                var spine = Outlines.Trace(14, t =>
                    root + new Vector2(Wave(t * 1.1f - phase) * width * 0.26f * t + across * 5 * Outlines.Swell(t), -t * tall));
                s.Fill(Outlines.Ribbon(spine, t => width * share * Outlines.Swell(MathF.Pow(t, 0.55f))), coats[coat],
                    s.Presence * 0.85f);
            }
        }
    }

    /// <summary>Forked bolts from the offset "to", which take a new course in every frame.</summary>
    public static void Lightning(Stage s)
    {
        // The course changes 12 times per unit of Time. Steps of 40 keep the dice numbers apart,
        // as a trunk uses only 0 to 11 above its base: Time 0.5 gives 240 to 251.
        int count = s.Count(1), flicker = (int)(s.Time * 12) * 40;
        float width = s.Layer.Number("size", 6) * (s.Loops ? 1 : 1.2f - s.Time), opacity = s.Loops
            ? 1 : Math.Min(1, (1 - s.Time) * 2.5f);
        for (var bolt = 0; bolt < count; bolt++)
        {
            var across = count == 1 ? 0 : (bolt * 2f / (count - 1) - 1) * s.Layer.Number("r", 46);
            Vector2 sky = s.Layer.Pair("to", 0, -125) + new Vector2(across, 0), ground = new(across * 0.3f, 0);
            Vector2[] Jagged(Vector2 from, Vector2 to, int steps, int trait)
            {
                var side = new Vector2(to.Y - from.Y, from.X - to.X) / steps;
                // Rounding wins the point's number back from t, and nine traits per bolt keep its
                // trunk (0) and forks (1 to 3) apart from the next bolt's.
                return Outlines.Trace(steps, t => Vector2.Lerp(from, to, t)
                    + side * (s.Dice((int)(t * steps + 0.5f) + flicker, trait + bolt * 9) - 0.5f) * 2 * Outlines.Swell(t));
            }

            var trunk = Jagged(sky, ground, 11, 0);
            s.Streak(trunk, width, opacity, t => Math.Min(1, 0.15f + t * 4) * (1 - t * 0.4f));
            for (var fork = 1; fork <= 3; fork++)
            {
                // Forks leave trunk points 3, 5 and 7, so the trunk needs at least eight points;
                // the sign 1, -1, 1 sends them to alternate sides.
                Vector2 from = trunk[fork * 2 + 1], reach = (ground - sky) * 0.24f;
                s.Streak(Jagged(from, from + reach + new Vector2(reach.Y, -reach.X) * (fork % 2 * 2 - 1) * 0.8f, 5, fork),
                    width * 0.4f, opacity, t => 1 - t);
            }
            s.Glow(ground, width * 7, s.Colour, opacity, GroundSquash);
        }
    }

    public static void Smoke(Stage s)
    {
        foreach (var (i, age) in s.Particles(9, 0.2f))
        {
            var at = OnGround(s.Scatter(i) / 2) * s.Layer.Number("r", 46) * (0.3f + 0.7f * EaseOut(age));
            at.Y -= age * s.Layer.Number("h", 22) * (0.3f + s.Dice(i, 0));
            var size = s.Layer.Number("size", 15) * (0.6f + 0.6f * age);
            var opacity = Outlines.Swell(MathF.Sqrt(age)) * 0.62f * s.Layer.Number("veil", 1);
            // The lobes share one path and one fill, so their overlaps do not come out denser.
            var puff = new SKPath();
            for (var lobe = 0; lobe < 5; lobe++)
            {
                var centre = at + OnGround(lobe / 5f + s.Dice(i, 1)) * size * 0.75f;
                puff.AddCircle(centre.X, centre.Y, size * (0.5f + 0.3f * s.Dice(i, lobe + 2)));
            }
            s.Fill(puff, s.Colour.Deeper(0.15f), opacity, size * 0.07f);

            float hand = i % 2 * 2 - 1;
            var curl = Outlines.Trace(20, t =>
                at + Heading(0.2f + age * 0.3f - t * 1.35f) * new Vector2(hand, 0.72f) * size * (1 - t * 0.85f));
            s.Fill(Outlines.Ribbon(curl, t => Outlines.Swell(t) * size * 0.17f), s.Colour.Lit(0.55f), opacity * 1.2f);
        }
    }

    /// <summary>A row of breakers that rolls to the offset "to", rearing up and collapsing on the way.</summary>
    public static void Surge(Stage s)
    {
        foreach (var (i, age) in s.Particles(5, 0.2f))
        {
            var size = s.Layer.Number("size", 90) * (0.35f + 0.65f * Outlines.Swell(age)) * (0.85f + 0.3f * s.Dice(i, 0));
            // Breaker i trails by i fixed steps to the left and downwards, whatever its age.
            var foot = s.Layer.Pair("to", 100, 0) * age + new Vector2(-1, 0.57f) * s.Layer.Number("r", 60) * i;
            var opacity = Math.Min(1, Outlines.Swell(age) * 2);
            s.Glow(foot, size * 0.75f, s.Colour, opacity, GroundSquash);
            s.Figure(i, foot - new Vector2(0, size * 0.36f), size, age * 26 - 16, opacity * 0.92f);
            for (var foam = 0; foam < 3; foam++)
            {
                s.Streak(Outlines.Trace(10, t =>
                    foot + OnGround(s.Dice(i, foam) * 0.3f + t * 0.3f) * size * (0.36f + foam * 0.1f)), 3.5f, opacity);
            }
        }
    }

    /// <summary>Jets that shoot up, curl over and break into drops.</summary>
    public static void Geyser(Stage s)
    {
        float radius = s.Layer.Number("r", 44), height = s.Layer.Number("h", 100), size = s.Layer.Number("size", 11);
        var count = s.Count(9);
        s.Glow(default, radius * 1.3f, s.Colour, s.Presence, GroundSquash);
        for (var i = 0; i < count; i++)
        {
            // Outermost first, so that the tall middle jets lie on top.
            float across = (count - 1 - i / 2 * 2) / (float)count * (i % 2 * 2 - 1), tall = height * (1 - 0.62f * Math.Abs(across));
            // Across runs in pairs, with nine jets -0.89, 0.89, -0.67, 0.67 and on to 0. The
            // sine's angle ends at 1.3 in the middle, just short of the top, but near 2.28 in the
            // outermost jets, which therefore bend back down.
            Vector2 Point(float t) => new(across * radius * (0.3f + t * t), -tall * MathF.Sin(t * (1.3f + 1.1f * Math.Abs(across))));
            // The foot of a jet that does not loop leaves the ground at Time 0.53 and follows the
            // head up.
            float head = s.Growth, tail = s.Loops ? 0 : Math.Max(0, s.Time * 1.7f - 0.9f);
            s.Streak(Outlines.Trace(16, t => Point(float.Lerp(tail, head, t))), size * (1 - 0.4f * Math.Abs(across)),
                s.Presence * 0.85f);
            for (var drop = 0; drop < 3; drop++)
            {
                var at = Point(head + 0.04f + drop * 0.09f * s.Time) + Heading(s.Dice(i, drop)) * size * s.Time;
                var bead = new SKPath();
                bead.AddCircle(at.X, at.Y, size * (0.26f - drop * 0.06f));
                s.Fill(bead, s.Colour.Lit(0.75f), s.Presence);
            }
        }
    }

    public static void Tornado(Stage s)
    {
        float radius = s.Layer.Number("r", 40), height = s.Layer.Number("h", 105) * s.Growth;
        var count = s.Count(11);
        var travel = s.Layer.Pair("to", 0, 0) * s.Time;
        Vector2 Axis(float up) => travel + new Vector2(Wave(up * 0.7f - s.Time) * radius * 0.2f, -up * height);
        float Girth(float up) => radius * (0.16f + 0.84f * MathF.Pow(up, 1.4f));
        Vector2 Rim(float up, float turns) => Axis(up) + OnGround(turns) * new Vector2(1, 0.65f) * Girth(up);

        // The funnel is a stack of bowls, each with its shaded inside showing, and gusts whip round it.
        for (var i = 0; i < count; i++)
        {
            float foot = i / (float)count, lip = (i + 1f) / count;
            // The foot's half turn runs forwards and the lip's backwards, so the outline closes
            // without crossing itself. A bowl's lip is the next one's foot, which leaves no gap
            // between them.
            Vector2[] bowl = [.. Outlines.Trace(12, t => Rim(foot, t / 2)), .. Outlines.Trace(12, t => Rim(lip, (1 - t) / 2))];
            s.Fill(Outlines.Polygon(bowl), s.Colour.Deeper(0.25f * s.Dice(i, 3)), s.Presence * 0.72f);
        }
        s.Fill(Outlines.Polygon(Outlines.Trace(24, t => Rim(1, t))), s.Colour.Deeper(0.5f), s.Presence * 0.6f);
        // Lerp does not clamp, so t * 1.15 carries the spiral's end 15% beyond the rim.
        var eye = Outlines.Trace(60, t => Vector2.Lerp(Axis(1), Rim(1, s.Time * 3 + t * 2.6f), t * 1.15f));
        s.Fill(Outlines.Ribbon(eye, t => Outlines.Swell(t) * radius * 0.08f), s.Colour.Lit(0.5f), s.Presence);
        for (var i = 1; i <= count; i++)
        {
            float up = i / (float)count, start = s.Dice(i, 0) + s.Time * 3, flung = 1 + 0.3f * s.Dice(i, 1);
            var hem = Outlines.Trace(18, t => Rim(up, i == count ? t : t / 2));
            s.Fill(Outlines.Ribbon(hem, t => Outlines.Swell(t) * radius * 0.045f), s.Colour.Deeper(0.9f), s.Presence * 0.6f);
            var gust = Outlines.Trace(18, t => Vector2.Lerp(Axis(up), Rim(up, start + t * 0.45f), float.Lerp(1, flung, t)));
            s.Fill(Outlines.Ribbon(gust, t => Outlines.Swell(t) * radius * (0.05f + 0.07f * up)), s.Colour.Lit(0.7f), s.Presence);
        }
    }

    public static void Cracks(Stage s)
    {
        var count = s.Count(8);
        for (var i = 0; i < count; i++)
        {
            var reach = s.Layer.Number("r", 56) * (0.6f + 0.4f * s.Dice(i, 9)) * (0.5f + 0.5f * s.Growth);
            // The factor 5.1 instead of 5 keeps a rounding error from cutting t * 5 down to the
            // step below. These traits run from 0 to 5, clear of the 9 that sets the reach.
            var crack =
                Outlines.Trace(5, t => OnGround(i / (float)count + (s.Dice(i, (int)(t * 5.1f)) - 0.5f) * 0.06f) * reach * t);
            // The dark ribbon goes down first and is wider, leaving an edge round the coloured
            // streak.
            s.Fill(Outlines.Ribbon(crack, t => 6 * (1 - t)), Palette.Ink, s.Presence);
            s.Streak(crack, 2.6f, s.Presence, t => 1 - t);
        }
    }
}
