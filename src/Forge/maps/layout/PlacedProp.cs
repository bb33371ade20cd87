using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>One prop where it stands on a map.</summary>
public sealed record PlacedProp(PropKind Kind, Vector2 At, int Variant, string Text = "")
{
    /// <summary>What rises higher than this above a prop's front edge hides figures; below it, they may stand in front.</summary>
    public const float MaskedAbove = 56;

    public float Scale => Kind.ScaleOf(Variant);

    /// <summary>The order of painting: a gate covers its wall, and ferns lie under their neighbours.</summary>
    public float Depth => At.Y + Kind switch
    {
        { Stance: Stance.Gate } => 30,
        { Stance: Stance.Loose, Height: < 36 } => -14,
        _ => 0,
    };

    /// <summary>Roughly what the prop's picture covers.</summary>
    public SKRect Body => new(
        At.X - Kind.Width * Scale / 2, At.Y - Kind.Height * Scale,
        At.X + Kind.Width * Scale / 2 + (Kind.IsBuilt ? Kind.Foot.Y * Oblique.Slant : 0), At.Y);

    /// <summary>The box round the ground that it takes up.</summary>
    public SKRect Base
    {
        get
        {
            var foot = Kind.Foot * Scale;
            return Kind.IsBuilt
                ? new SKRect(At.X - foot.X / 2, At.Y - foot.Y, At.X + foot.X / 2 + foot.Y * Oblique.Slant, At.Y)
                : new SKRect(At.X - foot.X / 2, At.Y - foot.Y / 2, At.X + foot.X / 2, At.Y + foot.Y / 2);
        }
    }

    /// <summary>Whether another prop, not itself a building, stands where this one's picture covers the ground.</summary>
    public bool HidesFootOf(PlacedProp other) => !other.Kind.IsBuilt && other.At.Y < Base.Top && other.At.Y > Body.Top + 24
        && Math.Abs(other.At.X - Body.MidX) < Body.Width * 0.4f;

    /// <summary>The ground that cannot be walked. Nothing is smaller than the mesh can hold.</summary>
    public IEnumerable<Polygon> Footprints()
    {
        var half = Vector2.Max(Kind.Foot * Scale / 2, new Vector2(19, 12));

        // Figures are not sorted in depth, so the strip that a bulky prop hides, below where the mask begins, is closed too.
        var hidden = half.X > 19 ? Math.Clamp(Math.Min(Kind.Height * Scale * 0.8f, MaskedAbove) - half.Y * 2, 0, 30) : 0;
        return Kind.Stance switch
        {
            Stance.Box => [Plot(-half.X, half.X)],
            Stance.Gate => [Plot(-half.X, -Kind.Passage), Plot(Kind.Passage, half.X)],
            Stance.Round when half.X < 34 => [Ring(4)],
            Stance.Round => [Ring(half.Y < 26 ? 6 : 8)],
            _ => [],
        };

        Polygon Plot(float left, float right)
        {
            var back = new Vector2(Oblique.Slant, -1) * (half.Y * 2 + (Kind.Stance == Stance.Box ? hidden : 0));
            Vector2 a = At + new Vector2(left, 3), b = At + new Vector2(right, 3);
            return Shapes.Polygon([a, b, b + back, a + back]);
        }

        Polygon Ring(int corners) => Shapes.Polygon(Enumerable.Range(0, corners)
            .Select(i => PropBrush.Direction(MathF.Tau * i / corners))
            .Select(unit => At + half * unit - new Vector2(0, unit.Y < -0.1f ? hidden : 0)));
    }
}
