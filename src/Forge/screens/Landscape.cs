/*
 * Paints the layers of a mountain scene straight onto one canvas, in screen coordinates whose y
 * grows downwards. Nothing is sorted by depth: each call covers what is already there, so the
 * caller works from the sky to the foreground. Mountain piles up Peaks; Peak and Range take their
 * silhouettes from Outline, and Peak adds shadow, folds, rim and Woods. Colours are mixed from the
 * one Weather, and distance is shown by mixing towards its Mist. The brushes share one Dice, so
 * adding, dropping or moving a throw changes what is drawn after it.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Windows;

namespace Cloudroad.Forge.Screens;

/// <summary>The brushes of a blue-and-green landscape that fills the screen: sky, ranges, peaks, clouds, water and birds.</summary>
sealed class Landscape(SKCanvas canvas, Weather weather, Dice dice)
{
    SKColor Line => weather.Summit.Shaded(0.55f).Mix(Palette.Ink, 0.4f);

    SKColor CloudShade => weather.Mist.Mix(weather.Sky, 0.3f);

    /// <summary>
    /// Covers the whole screen, so it has to come before the other brushes.
    /// </summary>
    public void Sky(SKPoint sun)
    {
        using var all = Kit.Rounded(Screen.Bounds, 0);
        canvas.Gradient(all, new(0, 0), new(0, 700), weather.Sky, weather.Sky.Mix(weather.Mist, 0.55f), weather.Mist);
        for (var star = 0; weather.IsNight && star < 140; star++)
        {
            // Multiplying two throws crowds the stars towards the top and thins them out lower
            // down.
            var (place, size) = (new SKPoint(dice.Range(0, Screen.Width), dice.Next() * dice.Range(100, 620)), dice.Range(2, 6));
            canvas.Glow(place, size, size, Palette.Paper);
        }

        canvas.Glow(sun, 520, 440, weather.Sun.Lit().Faded(0.5f));
        using var disc = new SKPath();
        disc.AddCircle(sun.X, sun.Y, 104);
        canvas.Gradient(disc, sun - new SKPoint(0, 104), sun + new SKPoint(0, 104), weather.Sun.Lit(0.25f), weather.Sun);
        for (var streak = 0; streak < 9; streak++)
        {
            // The first two streaks cross the sun, 36 and 74 below its centre and so within its
            // radius of 104; the other seven lie anywhere across the upper sky, and fainter.
            var (x, y) = streak < 2
                ? (sun.X + dice.Spread(110), sun.Y + 36 + 38 * streak)
                : (dice.Range(0, Screen.Width), dice.Range(60, 420));
            using var spine = Curves.Through(
                false, new(x - dice.Range(170, 320), y + 5), new(x, y - 4), new(x + dice.Range(170, 320), y + 2));
            using var band = Curves.Tapered(spine, dice.Range(12, 26));
            canvas.Fill(band, weather.Mist.Lit(0.4f).Faded(streak < 2 ? 0.8f : 0.3f));
        }
    }

    /// <summary>A distant chain, a mere wash that sinks into the mist.</summary>
    public void Range(float foot, float height, float strength)
    {
        // A hill reaches 0.62 of its width to either side, about 136 at the least, so steps of at
        // most 170 make neighbours overlap. Starting and ending beyond the edges keeps the chain
        // from stopping short of them.
        for (var x = -80f; x < Screen.Width + 80; x += dice.Range(70, 170))
        {
            var rise = height * dice.Range(0.3f, 1);
            using var hill = Outline(new(x, foot), dice.Range(220, 380), rise);
            // Each hill ends in pure mist at its foot whatever the strength, which only sets how
            // much summit colour its top shows.
            canvas.Gradient(hill, new(0, foot - rise), new(0, foot),
                weather.Mist.Mix(weather.Summit.Mix(weather.Sky, 0.3f), strength), weather.Mist);
        }
    }

    /// <summary>A mountain: a main peak with lower shoulders stepping forward. Answers its summit.</summary>
    /// <param name="haze">From 0, near, to 1, lost in the mist.</param>
    public SKPoint Mountain(SKPoint foot, float width, float height, float haze)
    {
        var summit = Peak(foot, width * 0.62f, height, haze);
        for (var shoulder = 0; shoulder < 7; shoulder++)
        {
            var side = shoulder % 2 == 0 ? 1 : -1;
            // The first four shoulders have fixed places, at 0.15, -0.2, 0.25 and -0.3 of the
            // width, so that both flanks are filled; the last three fall at random on their side.
            var offset = side * width * (shoulder < 4 ? 0.15f + 0.05f * shoulder : dice.Range(0.02f, 0.42f));
            // Feet sink by 6 a step while heights shrink from 0.8 to 0.29 of the main peak, so
            // later shoulders stand in front and stay below the summit.
            Peak(foot + new SKPoint(offset, 6 * shoulder), width * dice.Range(0.36f, 0.5f), height * (0.8f - 0.085f * shoulder), haze);
        }

        // Mist over the finished feet hides where the peaks end, so it has to follow the loop.
        canvas.Glow(foot + new SKPoint(0, 30), width * 1.1f, height * 0.3f, weather.Mist);
        return summit;
    }

    /// <summary>Banks of cloud from a horizon down to the foot of the screen, growing as they come nearer.</summary>
    public void CloudSea(float horizon)
    {
        using var floor = Kit.Rounded(new Rect(0, horizon - 50, Screen.Width, Screen.Height), 0);
        // The first stop is transparent, so the floor shows no edge where it begins.
        canvas.Gradient(floor, new(0, horizon - 50), new(0, Screen.Height), weather.Mist.Faded(0),
            weather.Mist, CloudShade, CloudShade.Mix(weather.Sky, 0.3f));
        // Rows go from far to near, so that large clouds cover the small ones behind. A cloud is
        // about 9.2 sizes long and the step 6.5 to 10, so neighbours overlap or nearly meet.
        foreach (var (depth, size) in new[] { (0, 26), (56, 38), (134, 54), (246, 76) })
        {
            for (var x = dice.Range(-200, 100); x < Screen.Width + 200; x += size * dice.Range(6.5f, 10))
            {
                Cloud(new(x, horizon + depth + dice.Spread(size * 0.4f)), size * dice.Range(0.85f, 1.2f));
            }
        }
    }

    /// <summary>A heap of curling lobes between two long, thin tails.</summary>
    public void Cloud(SKPoint foot, float size)
    {
        var (light, line) = (weather.Mist.Lit(weather.IsNight ? 0.35f : 0.85f), CloudShade.Mix(Line, 0.3f));
        (float X, float Y, float Radius)[] lobes =
        [
            (0, -0.85f, 1), (-1.25f, -0.45f, 0.78f), (1.3f, -0.5f, 0.8f), (-2.2f, -0.12f, 0.5f), (2.25f, -0.12f, 0.52f),
            (-0.5f, -0.1f, 0.62f), (0.7f, -0.05f, 0.55f),
        ];
        using var spine = Curves.Through(false, foot + new SKPoint(-4.6f * size, 0),
            foot + new SKPoint(0, size * 0.12f), foot + new SKPoint(4.6f * size, -0.1f * size));
        // The thickness is zero at both tips and one size in the middle. Abs matters because Pow
        // gives NaN for a negative base with a fractional exponent.
        using var body = Curves.Brush(spine, t => size * MathF.Pow(Math.Abs(float.SinPi(t)), 1.6f));
        using var curls = new SKPath();
        foreach (var lobe in lobes)
        {
            var center = foot + new SKPoint(lobe.X + dice.Spread(0.2f), lobe.Y + dice.Spread(0.1f)).Scaled(size);
            var radius = lobe.Radius * size * dice.Range(0.85f, 1.1f);
            using var puff = new SKPath();
            puff.AddCircle(center.X, center.Y, radius);
            // Merging each lobe into one body leaves a single contour, so the line drawn later
            // runs round the heap and not through it.
            body.Op(puff, SKPathOp.Union, body);
            var turn = lobe.X < 0 ? -1 : 1;
            // Fourteen points turn through 13 * 32 = 416 degrees, a little over one round, while
            // the radius shrinks from 0.8 to about 0.17 of the lobe's. Lobes left of the middle
            // get the mirror image.
            var spiral = Enumerable.Range(0, 14).Select(step => Curves.Polar(radius * 0.8f * MathF.Exp(-0.12f * step), 220 + 32 * step));
            using var curl = Curves.Through(false, [.. spiral.Select(point => center + point with { X = turn * point.X })]);
            using var stroke = Curves.Tapered(curl, 0.8f + size / 30);
            curls.AddPath(stroke);
        }

        // The fill comes after the line and covers its inner half; the curls come last, or the
        // fill would hide them.
        canvas.Stroke(body, line, 1.6f + size / 24);
        canvas.Gradient(body, new(0, foot.Y - 1.9f * size), new(0, foot.Y + 0.7f * size), light, light, light.Mix(CloudShade, 0.75f));
        canvas.Fill(curls, line.Faded(0.7f));
    }

    /// <summary>
    /// Lays a lake from the shore to the foot of the screen, transparent at the shore so that it
    /// blends into what is behind. Of the 190 ripples the first 40 take the sun's colour and gather
    /// below it.
    /// </summary>
    public void Water(float shore, SKPoint sun)
    {
        using var lake = Kit.Rounded(new Rect(0, shore, Screen.Width, Screen.Height - shore), 0);
        var deep = weather.Summit.Mix(weather.Sky, 0.45f);
        canvas.Gradient(lake, new(0, shore), new(0, Screen.Height), weather.Mist.Faded(0),
            weather.Mist.Mix(deep, 0.4f), weather.Mist.Mix(deep, 0.7f), deep);
        for (var ripple = 0; ripple < 190; ripple++)
        {
            // One throw of depth, from 0.12 far off to 1 at the front, drives place, length, bend
            // and thickness together; that is what gives the water its perspective.
            var (depth, glitter) = (dice.Range(0.12f, 1), ripple < 40);
            // The glitter widens towards the viewer, from a spread of 78 at depth 0.12 to 210 at
            // depth 1.
            var x = glitter ? sun.X + dice.Spread(60 + 150 * depth) : dice.Range(0, Screen.Width);
            var y = float.Lerp(shore, Screen.Height, depth);
            var reach = (14 + 60 * depth) * dice.Range(0.6f, 1.3f);
            // The t command mirrors the control point of the q before it, so the stroke rises in
            // its first half and dips in its second, 2 * reach long in all.
            using var spine = Curves.Svg($"M{x - reach} {y} q{reach / 2} {-7 * depth} {reach} 0 t{reach} 0");
            using var stroke = Curves.Tapered(spine, 1.5f + 3.5f * depth);
            canvas.Fill(stroke, glitter ? weather.Sun.Lit().Faded(0.75f) : weather.Mist.Lit().Faded(0.5f));
        }
    }

    /// <summary>A shelf of rock in the foreground, whose top is level enough to stand on.</summary>
    public void Ledge(SKPoint center, float width)
    {
        var (rock, half) = (weather.Slope.Mix(Palette.Rgb(0x9a7c5a), 0.6f).Shaded(weather.IsNight ? 0.4f : 0.1f), width / 2);
        // The outermost columns come first, so that each one nearer the middle overlaps its outer
        // neighbour.
        var columns = Enumerable.Range(0, 9).Select(i => (i - 4) / 4.6f).OrderByDescending(Math.Abs);
        foreach (var across in columns)
        {
            // The lean draws the feet inwards, by about 61 for the outermost column, so the rock
            // narrows downwards.
            var (x, reach, lean) = (center.X + across * half, half * dice.Range(0.15f, 0.2f), -across * 70);
            using var column = Curves.Through(
                true, new(x - reach, center.Y), new(x + reach, center.Y), new(x + reach + dice.Spread(12), center.Y + dice.Range(90, 140)),
                new(x + reach + lean, 1180), new(x - reach + lean, 1180),
                new(x - reach + dice.Spread(12), center.Y + dice.Range(100, 170)));
            canvas.Shape(column, rock.Shaded(Math.Abs(across) * 0.25f), 2);
        }

        // The turf is drawn over the columns to hide their flat tops. It is an ellipse of 26
        // uneven points, and every second point of its lower half hangs 14 further down as a
        // ragged fringe.
        using var turf = Curves.Through(true, [.. Enumerable.Range(0, 26).Select(i =>
        {
            var point = Curves.Polar(dice.Range(0.95f, 1.05f), i * 360f / 26);
            return center + new SKPoint(point.X * half * 1.08f, point.Y * 58 + (point.Y > 0 && i % 2 == 0 ? 14 : 0));
        })]);
        canvas.Shape(turf, weather.Slope.Lit(weather.IsNight ? 0 : 0.12f), 2);
    }

    /// <summary>A skein of cranes flying to the left.</summary>
    public void Cranes(SKPoint leader, int count)
    {
        for (var bird = 0; bird < count; bird++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(leader + new SKPoint(bird * 96, bird * 22 + dice.Spread(34)));
            // Birds shrink along the skein, to 0.55 for the fifth. The scale falls below zero at
            // an eleventh, so count has to stay at ten or less.
            canvas.Scale(0.95f - 0.1f * bird);
            canvas.Skew(0, 0.1f);
            // The wing is drawn hanging down, so a negative lift turns it upwards and 0.62 gives a
            // shortened downstroke; birds alternate between the two.
            var lift = bird % 2 == 0 ? -1f : 0.62f;
            using var legs = Curves.Svg("M18 2 L56 8 M18 4 L54 13");
            canvas.Stroke(legs, Palette.Ink, 1.5f);
            // The far wing is raised for either lift, and is painted before the body so that it
            // lies behind it.
            Wing(-0.55f * Math.Abs(lift), Palette.Paper.Shaded(0.12f), -8);
            using var body = Curves.Svg(
                "M-58 -9 L-46 -12 C-36 -12 -30 -2 -18 -5 C-4 -10 14 -6 30 2 C14 10 -8 10 -20 3 C-32 2 -38 -7 -46 -7 Z");
            canvas.Shape(body, SKColors.White, 0.8f);
            canvas.Glow(new(-44, -12), 4.5f, 3.5f, Palette.Cinnabar);
            Wing(lift, SKColors.White, 0);
        }

        void Wing(float lift, SKColor color, float shift)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(shift, -1);
            canvas.Scale(1, lift);
            using var wing = Curves.Svg("M-12 0 C-18 20 -4 44 26 60 L22 48 L30 48 L23 37 L29 35 L20 26 L24 22 C16 16 14 8 12 0 Z");
            using var tips = Curves.Svg("M6 46 L26 60 L22 48 L30 48 L23 37 L29 35 L20 26 C16 34 12 40 6 46 Z");
            canvas.Stroke(wing, Palette.Ink, 1.6f);
            canvas.Fill(wing, color);
            canvas.Fill(tips, Palette.Ink);
        }
    }

    /// <summary>
    /// Paints one peak and answers its top, which is exactly height above the foot because Outline
    /// doesn't jitter that point.
    /// </summary>
    SKPoint Peak(SKPoint foot, float width, float height, float haze)
    {
        using var outline = Outline(foot, width, height);
        // The gradients run straight down, so only y counts here; the real x is put in on return.
        var (top, bottom) = (new SKPoint(0, foot.Y - height), new SKPoint(0, foot.Y));
        SKColor Hazy(SKColor color) => color.Mix(weather.Mist, haze);
        var earth = weather.Slope.Mix(weather.Mist.Mix(Palette.Gold, 0.3f), 0.6f);
        canvas.Gradient(outline, top, bottom, Hazy(weather.Summit), Hazy(weather.Slope), Hazy(earth), weather.Mist.Faded(0.6f));
        var ink = Hazy(Line);
        using (new SKAutoCanvasRestore(canvas))
        {
            // The clip holds shadow and folds inside the silhouette. It is lifted before the rim
            // and the trees, which reach beyond it.
            canvas.ClipPath(outline, antialias: true);
            canvas.Glow(new(foot.X + width * 0.3f, foot.Y - height * 0.62f), width * 0.3f, height * 0.55f, ink.Faded(0.35f));
            // Wider peaks get more folds: a width of 260 gives a limit of 11.5 and so 12 folds.
            for (var fold = 0; fold < 5 + width / 40; fold++)
            {
                var (across, from) = (dice.Spread(1), dice.Range(0.45f, 1));
                // Folds that start higher keep closer to the middle, within 0.1 of the width at
                // the top and 0.21 at 0.45 of the height, as the peak narrows.
                var start = new SKPoint(foot.X + across * width * (0.3f - 0.2f * from), foot.Y - height * from);
                var fall = height * dice.Range(0.16f, 0.36f);
                using var spine = Curves.Through(
                    false, start, start + new SKPoint(across * 12 + dice.Spread(7), fall * 0.45f),
                    start + new SKPoint(across * width * 0.1f, fall));
                using var stroke = Curves.Tapered(spine, dice.Range(1.2f, 3));
                // Folds well to the left catch light and the others are ink, which agrees with the
                // shadow on the right.
                canvas.Fill(stroke, across < -0.3f ? weather.Mist.Lit().Faded(0.35f) : ink.Faded(0.42f));
            }
        }

        using var rim = new SKPath();
        using (var pen = new SKPaint { IsStroke = true, StrokeWidth = 3.2f - 2 * haze, StrokeJoin = SKStrokeJoin.Round })
        {
            // Turning the line into a path of its own lets a gradient fill it, so that it fades
            // out a fifth of the way up and leaves the foot open.
            pen.GetFillPath(outline, rim);
        }

        canvas.Gradient(rim, top, new(0, foot.Y - height * 0.2f), ink, ink.Faded(0.7f), ink.Faded(0));
        Woods(outline, ink.Mix(Hazy(weather.Slope), 0.3f), 1 - haze);
        return top with { X = foot.X };
    }

    /// <summary>Tiny pines along the upper ridge.</summary>
    void Woods(SKPath outline, SKColor color, float size)
    {
        using var ridge = new SKPathMeasure(outline);
        for (var clump = 0; clump < 3; clump++)
        {
            // The outline runs from foot to foot, so the middle third or so of its length lies
            // around the summit.
            var along = ridge.Length * dice.Range(0.32f, 0.68f);
            for (var tree = dice.Int(1, 5); tree > 0; tree--, along += 9)
            {
                ridge.GetPositionAndTangent(along, out var root, out var slope);
                var tall = dice.Range(14, 26) * size;
                // The tangent has length 1, so ground steeper than about 70 degrees stays bare.
                // The height is thrown even for a tree that is skipped.
                for (var tier = 0; tier < 4 && Math.Abs(slope.X) > 0.35f; tier++)
                {
                    // Each tier is narrower and a quarter of the height further up; the 2 sinks
                    // the lowest into the ridge.
                    var (reach, y) = (tall * (0.42f - 0.09f * tier), root.Y + 2 - tall * tier / 4);
                    using var bough = Curves.Svg(
                        $"M{root.X - reach} {y} Q{root.X} {y - tall * 0.1f} {root.X} {y - tall * 0.45f} " +
                        $"Q{root.X} {y - tall * 0.1f} {root.X + reach} {y} Z");
                    canvas.Fill(bough, color);
                }
            }
        }
    }

    /// <summary>The silhouette of a peak, from its left foot over the top to its right: steep, with a blunt head and a few steps.</summary>
    SKPath Outline(SKPoint foot, float width, float height)
    {
        (float Across, float Up)[] profile =
            [(0.62f, 0), (0.43f, 0.18f), (0.33f, 0.42f), (0.25f, 0.52f), (0.21f, 0.74f), (0.14f, 0.82f), (0.09f, 0.96f)];
        // Only the steps between foot and head are jittered in height, so the feet stay level and
        // the head stays under the summit.
        SKPoint At((float Across, float Up) step, int side) => new(
            foot.X + width * (side * step.Across + dice.Spread(0.02f)),
            foot.Y - height * (step.Up + (step.Up is > 0 and < 0.9f ? dice.Spread(0.035f) : 0)));
        // The curve is left open, so a stroke draws no line along the base, while a fill still
        // closes it.
        return Curves.Through(false,
            [.. profile.Select(step => At(step, -1)), new(foot.X, foot.Y - height), .. profile.Reverse().Select(step => At(step, 1))]);
    }
}
