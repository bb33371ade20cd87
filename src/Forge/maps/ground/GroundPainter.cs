/*
 * Colours a map pixel by pixel from distances and slow noise. Paint walks down the picture with
 * two sampled rows, blends between them for each pixel, and adds a finer brush mark from Dabs.
 * ColourAt then chooses Land or Fluid, lays the face of a bank over liquid that lies just below
 * land, and draws the shoreline. Colours are kept as vectors of 0 to 255 until Pack turns them
 * into pixels. BrushOver needs none of this state and runs later, over a picture that already has
 * its paving.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Maps;

/// <summary>Washes in the land and the water pixel by pixel, from the distances to shores, roads and the wild.</summary>
sealed class GroundPainter(MapPlan plan, Terrain terrain, DistanceField toEarth)
{
    const int Step = DistanceField.Step;

    readonly int _seed = (int)(Dice.Hash(plan.Name) % 1000);
    readonly Vector4 _ground = Of(plan.Colours.Ground);
    readonly Vector4 _patch = Of(plan.Colours.Patch);
    readonly Vector4 _hollow = Of(plan.Colours.Ground.Mix(plan.Colours.Leaf, 0.22f).Dimmed(0.13f));
    readonly Vector4 _wild = Of(plan.Colours.Ground.Mix(plan.Colours.Leaf, 0.3f).Dimmed(0.3f));
    readonly Vector4 _road = Of(plan.Colours.Road);
    readonly Vector4 _rut = Of(plan.Colours.Road.Mix(Pigment.Bark, 0.24f));
    readonly Vector4 _rock = Of(plan.Colours.Rock.Mix(Pigment.Bark, plan.Bank < 20 ? 0.35f : 0));
    readonly Vector4 _shallow = Of(plan.Colours.Shallow);
    readonly Vector4 _deep = Of(plan.Colours.Deep);
    readonly Vector4 _foam = Of(plan.Colours.Shallow.Lit(0.8f));
    readonly Vector4 _crust = Of(plan.Colours.Deep.Dimmed(0.6f));
    readonly Vector4 _ink = Of(Palette.Ink);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(SKBitmap picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        // Counts, for each column, the pixels since the last land above. It is carried from row to
        // row, so the rows must be painted from top to bottom. Starting at 1000 keeps liquid at
        // the top edge of the map from growing a bank.
        var belowLand = new float[plan.Width];
        Array.Fill(belowLand, 1000);
        var below = SampleRow(0);
        // Width and height must be multiples of Step: the inner loops fill whole cells, and a
        // partial one would run past the samples or the pixels.
        for (var top = 0; top < plan.Height; top += Step)
        {
            var above = below;
            below = SampleRow(top + Step);
            for (var y = top; y < top + Step; y++)
            {
                var dabs = Dabs.Row(y);
                var right = Sample.Lerp(above[0], below[0], (y - top) / (float)Step);
                for (var column = 0; column * Step < plan.Width; column++)
                {
                    var left = right;
                    right = Sample.Lerp(above[column + 1], below[column + 1], (y - top) / (float)Step);
                    for (var i = 0; i < Step; i++)
                    {
                        var x = column * Step + i;
                        var here = Sample.Lerp(left, right, i / (float)Step);
                        belowLand[x] = here.ToLiquid > 0 ? 0 : belowLand[x] + 1;
                        pixels[y * plan.Width + x] = Pack(ColourAt(x, y, here, dabs[x % Dabs.Size], belowLand[x]));
                    }
                }
            }
        }
    }

    /// <summary>Leaves brush marks on everything painted so far, so that paving belongs to the same hand as the grass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BrushOver(SKBitmap picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        for (var y = 0; y < height; y++)
        {
            var dabs = Dabs.Row(y);
            for (var x = 0; x < width; x++)
            {
                ref var pixel = ref pixels[y * width + x];
                // A mark changes brightness by at most 3.6 percent: a channel of 200 ends between
                // about 193 and 207. The fourth component can be 0 because Pack sets the alpha
                // itself.
                pixel = Pack(new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, 0) * (1 + dabs[x % Dabs.Size] * 0.036f));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 ColourAt(int x, int y, Sample here, float dab, float belowLand)
    {
        var colour = here.ToLiquid > 0 ? Land(here, dab) : Fluid(here, dab);
        // With a bank of 40 this takes in the first 59 pixels below land. With a bank of 0 it
        // takes in none, as the count is at least 1 on liquid.
        if (here.ToLiquid <= 0 && belowLand < plan.Bank * 1.5f)
        {
            colour = Bank(x, y, belowLand, colour, dab);
        }

        var rim = Math.Abs(here.ToLiquid);
        // Strongest on the shoreline itself, where ink takes 0.72 of the colour or foam all of it,
        // and gone 2 pixels to either side.
        return rim < 2 ? Vector4.Lerp(colour, plan.Bank > 0 ? _ink : _foam, (2 - rim) * (plan.Bank > 0 ? 0.36f : 0.5f)) : colour;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Land(Sample here, float dab)
    {
        var colour = Vector4.Lerp(_ground, _patch, Ramp(0, 0.36f, here.Drifts + dab * 0.26f));
        colour = Vector4.Lerp(colour, _hollow, Ramp(0.12f, 0.46f, here.Hollows - dab * 0.24f) * 0.8f);
        colour = Vector4.Lerp(colour, _wild, Ramp(-34, 34, here.ToWild + dab * 22));

        var earth = here.ToEarth + dab * 9 + here.Ripple * 10;
        // The widest of the ramps in this block starts at 34, so skipping the rest leaves no
        // visible step.
        if (earth < 34)
        {
            var trodden = Vector4.Lerp(_road, _rut, Ramp(-20, 0, earth) * 0.5f + Ramp(0.1f, 0.7f, here.Ripple + dab * 0.5f) * 0.4f);
            colour = Vector4.Lerp(colour, _patch, Ramp(34, 6, earth) * 0.7f);
            colour = Vector4.Lerp(colour, trodden, Ramp(2.5f, -1.5f, earth));
        }

        if (here.ToLiquid < 220)
        {
            var shore = here.ToLiquid + dab * 8 + here.Ripple * 12;
            // The first arm must stay ahead of the second, which would also match a beach. A beach
            // is sand out to about 160 and darkens close to the water, half way at 26; above a
            // bank the sand is a strip some 10 wide.
            colour = plan.Liquid switch
            {
                Liquid.Water when plan.Bank == 0 => Vector4.Lerp(
                    Vector4.Lerp(colour, _road, Ramp(170, 150, shore + here.Hollows * 50 + dab * 16)), _rut, Ramp(34, 18, shore)),
                Liquid.Water => Vector4.Lerp(colour, _road, Ramp(13, 7, shore) * 0.8f),
                Liquid.Lava => Vector4.Lerp(colour, _deep, Ramp(50, -10, shore) * 0.55f),
                _ => Vector4.Lerp(colour, _rock * 1.15f, Ramp(14, 8, shore) * 0.8f),
            };
        }

        return colour;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Fluid(Sample here, float dab)
    {
        var depth = here.Depth + here.Ripple * 7;
        switch (plan.Liquid)
        {
            case Liquid.Water:
                var water = Vector4.Lerp(_shallow, _deep, Ramp(-20, plan.Bank == 0 ? 230 : 110, depth + dab * 20 + here.Drifts * 26));
                var surf = plan.Bank == 0 ? 2.4f : 1;
                // A second line of foam runs parallel to the shore, at depth 17 or, on a beach,
                // 40.8. The Hollows noise breaks it into pieces.
                var breaker = Ramp(1.7f * surf, 0.4f * surf, Math.Abs(depth + dab * 2 - 17 * surf));
                var broken = Ramp(-0.4f, 0.2f, here.Hollows + dab * 0.4f);
                var lines = Ramp(5 * surf, 2 * surf, depth + dab * 3 * surf) + breaker * broken * 0.6f;
                return Vector4.Lerp(water, _foam, Math.Min(0.85f, lines));
            case Liquid.Lava:
                // It is hottest along the shore and crusts over farther out.
                var cooled = Ramp(20, 170, depth + here.Drifts * 90);
                // Noise near zero makes the bright veins. The second term holds the value down
                // near the shore whatever the noise: at depth 11 it is at most 0.1, too little for
                // any crust, which sets in around 0.3.
                var vein = Math.Min(Math.Abs(here.Hollows * 0.7f + here.Ripple * 0.5f + dab * 0.05f) + cooled * 0.13f, depth / 110);
                return Vector4.Lerp(Vector4.Lerp(_shallow, _deep, Ramp(0, 0.17f, vein)), _crust * (1 + dab * 0.08f),
                    Ramp(0.3f, 0.34f, vein + cooled * 0.08f + dab * 0.03f) * (0.35f + cooled * 0.65f));
            default:
                return Vector4.Lerp(_deep, _shallow, Ramp(-0.6f, 0.7f, here.Drifts + here.Ripple * 0.3f + dab * 0.12f));
        }
    }

    /// <summary>The face of the land where it drops towards the viewer.</summary>
    Vector4 Bank(int x, int y, float drop, Vector4 behind, float dab)
    {
        var column = Noise.At(x / 15f + dab * 0.08f, y / 90f, _seed);
        // The noise makes the lower edge uneven: for a bank of 40, a column of 0.5 gives a face 42
        // high. Noise from 0 to 1 keeps the face under 1.4 banks, so it has melted away before
        // ColourAt stops calling at 1.5.
        var part = drop / (plan.Bank * (0.75f + 0.6f * column));
        // Rounds the noise down to fifths, which makes flat facets: 0.47 becomes 0.4. Just above
        // each step, as at 0.41, the crease darkens the edge between two facets.
        var facet = MathF.Floor(column * 5) / 5;
        var crease = Ramp(0.035f, 0, column - facet) * 0.22f;
        var face = _rock * (0.66f + facet * 0.44f - part * 0.26f - crease - Ramp(7, 0, drop) * 0.16f + dab * 0.04f);
        var melts = plan.Liquid == Liquid.Water ? 0.9f : 0.5f;
        return Vector4.Lerp(face, behind, Ramp(melts, 1.02f, part));
    }

    Sample[] SampleRow(int y)
    {
        var row = new Sample[plan.Width / Step + 1];
        for (var i = 0; i < row.Length; i++)
        {
            float x = i * Step;
            var toLiquid = terrain.ToLiquid[x, y];
            // Depth is measured from the shore, or from the shore moved down by the height of the
            // bank if that is nearer, so that foam gathers at the foot of the bank. A point 30
            // inside the liquid, whose spot one bank higher is 5 inside, has a depth of 5.
            var depth = toLiquid < 8 ? -Math.Max(toLiquid, terrain.ToLiquid[x, y - plan.Bank]) : -8;
            // The last distance keeps wild growth off the shore: 6 pixels from the liquid it is at
            // most -34, where Land adds none before the brush marks shift it.
            row[i] = new Sample(
                new Vector4(toLiquid, depth, toEarth[x, y], Math.Min(terrain.ToFloor[x, y], toLiquid - 40)),
                new Vector4(Grain.Rough(x / 330, y / 190f, _seed), Grain.Rough(x / 250, y / 140f, _seed + 9),
                    Grain.Rough(x / 84, y / 48f, _seed + 5), 0));
        }

        return row;
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and level beyond them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(float from, float to, float value) => float.ClampNative((value - from) * (1 / (to - from)), 0, 1);

    static Vector4 Of(SKColor colour) => new(colour.Red, colour.Green, colour.Blue, 255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 colour)
    {
        // Without the clamp, a channel brightened past 255 would spill into the bits of the next
        // one. Red goes into the lowest byte and alpha is full.
        colour = Vector4.ClampNative(colour, Vector4.Zero, new Vector4(255));
        return 0xff000000 | (uint)(float.ConvertToIntegerNative<int>(colour.Z) << 16
            | float.ConvertToIntegerNative<int>(colour.Y) << 8 | float.ConvertToIntegerNative<int>(colour.X));
    }

    /// <summary>What changes slowly over the ground, measured every few pixels and blended between.</summary>
    readonly record struct Sample(Vector4 Distances, Vector4 Noises)
    {
        public float ToLiquid => Distances.X;
        public float Depth => Distances.Y;
        public float ToEarth => Distances.Z;
        public float ToWild => Distances.W;
        public float Drifts => Noises.X;
        public float Hollows => Noises.Y;
        public float Ripple => Noises.Z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Sample Lerp(Sample a, Sample b, float part) =>
            new(Vector4.Lerp(a.Distances, b.Distances, part), Vector4.Lerp(a.Noises, b.Noises, part));
    }
}
