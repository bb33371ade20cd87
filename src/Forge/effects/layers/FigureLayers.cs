/*
 * Places figures and their trails for one moment of an effect: single ones that appear or strike,
 * a ring that circles, and swarms that burst, gather, rise, fall or twinkle. The first three steer
 * by s.Time, the swarms by the index and age that s.Particles hands out. Swarms take their size
 * from Size and, where they tumble, their angle from Tumble. Those two roll the dice with traits 7
 * and 8, so a new trait in a swarm should stay off these numbers unless the values are meant to
 * vary together.
 */
using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>Layers that move motifs or sparks about.</summary>
static class FigureLayers
{
    /// <summary>One figure that swells into view, drifts and fades.</summary>
    public static void Show(Stage s)
    {
        var along = s.Loops ? s.Time : EaseOut(s.Time * 1.5f);
        var size = s.Layer.Between("size", 60, along) * (0.55f + 0.45f * s.Growth);
        var at = s.Layer.Pair("to", 0, 0) * along + new Vector2(0, s.Layer.Number("bob", 0) * Wave(s.Time));
        var degrees = s.Layer.Between("turn", 0, along);
        if (!s.Loops)
        {
            s.Glow(at, size * 0.85f, s.Colour, s.Presence * Outlines.Swell(s.Time) * 0.8f, s.Layer.Number("squash", 1));
        }

        s.Figure(0, at, size, degrees, s.Presence);
        if (!s.Loops && s.Time is > 0.45f and < 0.8f)
        {
            // A second, swelling copy starts at the figure's own size with 0.35 of its opacity and
            // fades to nothing at 1.42 times the size, so that its end at Time 0.8 is not seen as
            // a jump.
            s.Figure(0, at, size * (1 + (s.Time - 0.45f) * 1.2f), degrees, (0.8f - s.Time) * s.Presence);
        }
    }

    /// <summary>A figure that gathers speed from the offset "to" and lands on the centre half way through.</summary>
    public static void Strike(Stage s)
    {
        var start = s.Layer.Pair("to", 0, -70);
        s.Glow(start * (1 - MathF.Pow(Math.Min(1, s.Time * 2), 2.6f)), s.Layer.Number("size", 60) * 0.7f, s.Colour,
            s.Presence * 0.6f);
        // Counting down paints the fainter echoes first and the figure itself on top.
        for (var echo = s.Time is > 0.2f and < 0.56f ? 2 : 0; echo >= 0; echo--)
        {
            // The exponent holds the figure back at first: at Time 0.25 it has covered 0.5^2.6,
            // about 16% of the way, and its echoes 10% and 5%. The clamp keeps it on the centre
            // from Time 0.5 on.
            var along = MathF.Pow(Math.Clamp(s.Time * 2 - echo * 0.09f, 0, 1), 2.6f);
            var opacity = s.Presence * (echo == 0 ? 1 : 0.36f / echo);
            s.Figure(0, start * (1 - along), s.Layer.Between("size", 60, along), s.Layer.Between("turn", 0, along), opacity);
        }
    }

    /// <summary>Figures that circle the body; those behind it are smaller and fainter.</summary>
    public static void Orbit(Stage s)
    {
        var count = s.Count(3);
        var radius = s.Layer.Between("r", 34, s.Time);
        // A loop may only move each figure on to the place of its next twin.
        var turned = s.Time * (s.Loops ? Math.Max(1, s.Layer.Figures.Count) / (float)count : 0.8f);
        // Sorting by the same wave that sets the size paints the far figures first, so the near
        // ones pass in front.
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => Wave(turned + i / (float)count)))
        {
            float turn = turned + i / (float)count, near = Wave(turn);
            var opacity = s.Presence * (0.78f + 0.22f * near);
            s.Streak(Outlines.Trace(10, t => OnGround(turn - t * 0.6f / count) * radius), 1.8f, opacity * 0.6f);
            s.Figure(i, OnGround(turn) * radius, s.Layer.Number("size", 20) * (1 + 0.16f * near), s.Layer.Number("turn", 0), opacity);
        }
    }

    public static void Burst(Stage s)
    {
        var count = s.Count(12);
        foreach (var (i, age) in s.Particles(12, 0.08f))
        {
            // Particle i starts from its own share of the circle, so the burst stays even although
            // the dice shift the headings.
            var flight = Heading((i + s.Dice(i, 0)) / count) * s.Layer.Number("r", 62) * (0.55f + 0.45f * s.Dice(i, 1));
            var at = flight * (0.2f + 0.8f * EaseOut(age)) + new Vector2(0, s.Layer.Number("h", 10) * age * age);
            s.Figure(i, at, Size(s, i) * (1 - age * 0.4f), Tumble(s, i, age), Math.Min(1, (1 - age) * 2.2f));
        }
    }

    public static void Gather(Stage s)
    {
        foreach (var (i, age) in s.Particles(12, 0.35f))
        {
            // The distance shrinks with the square of the age, to 0.775 at half age and 0.1 at the
            // end, so the figures speed up inwards.
            Vector2 Point(float a) => Heading(s.Scatter(i) / 2 + a * 0.14f) * s.Layer.Number("r", 66) * (1 - a * a * 0.9f);
            var opacity = Outlines.Swell(age);
            // Earlier ages of the same path form the trail; a young particle's trail is clamped to
            // its starting point.
            s.Streak(Outlines.Trace(6, t => Point(Math.Max(0, age - t * 0.3f))), 1.6f, opacity * 0.8f);
            s.Figure(i, Point(age), Size(s, i), Tumble(s, i, age), opacity);
        }
    }

    public static void Rise(Stage s)
    {
        foreach (var (i, age) in s.Particles(12, 0.45f))
        {
            var at = new Vector2(s.Scatter(i) * s.Layer.Number("r", 36) + 4 * Wave(age + s.Dice(i, 0)), 0);
            at.Y = -age * s.Layer.Number("h", 95) * (0.65f + 0.35f * s.Dice(i, 1));
            s.Figure(i, at, Size(s, i), s.Layer.Number("turn", 0) + 14 * Wave(age + s.Dice(i, 2)),
                Outlines.Swell(age) * s.Layer.Number("veil", 1));
        }
    }

    /// <summary>Rain from the offset "to"; what falls straight, with a fixed turn, leaves a trail.</summary>
    public static void Fall(Stage s)
    {
        var sky = s.Layer.Pair("to", 0, -120);
        foreach (var (i, age) in s.Particles(12, 0.55f))
        {
            var landing = new Vector2(s.Scatter(i), (s.Dice(i, 0) - 0.7f) * 0.6f) * s.Layer.Number("r", 38);
            var at = landing + sky * (1 - age);
            var opacity = Math.Min(1, Math.Min(age * 5, (1 - age) * 7));
            if (s.Layer.Has("turn"))
            {
                s.Streak(Outlines.Trace(4, t => at + sky * t * 0.3f * age), 1.9f, opacity * 0.7f);
            }

            s.Figure(i, at, Size(s, i), Tumble(s, i, age), opacity);
        }
    }

    public static void Twinkle(Stage s)
    {
        foreach (var (i, age) in s.Particles(8, 0.6f))
        {
            var at = new Vector2(s.Scatter(i) * s.Layer.Number("r", 36), (s.Dice(i, 0) * 2 - 1) * s.Layer.Number("h", 36));
            s.Figure(i, at, Size(s, i) * Outlines.Swell(age), 0, Outlines.Swell(age));
        }
    }

    static float Size(Stage s, int particle) => s.Layer.Number("size", 12) * (0.7f + 0.5f * s.Dice(particle, 7));

    /// <summary>
    /// A turn given in the layer wins and holds still. Otherwise the angle doubles over the
    /// particle's life: a dice value of 0.75 goes from 90 to 180 degrees.
    /// </summary>
    static float Tumble(Stage s, int particle, float age) => s.Layer.Number("turn", (s.Dice(particle, 8) - 0.5f) * 360 * (1 + age));
}
