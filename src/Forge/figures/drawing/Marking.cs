namespace Cloudroad.Forge.Figures;

/// <summary>A pattern painted on a shape, written after a "|": a hem, a pale belly, stripes, scales, a face.</summary>
sealed class Marking
{
    readonly Pattern pattern;
    readonly Vector3 colour;
    readonly Vector3[] values;
    readonly Vector3 first;
    readonly Vector3 second;

    public Marking(RecipeLine clause, Vector3 colour)
    {
        if (!Enum.TryParse(clause.Keyword, ignoreCase: true, out pattern))
            throw clause.Error($"no marking {clause.Keyword}");
        this.colour = colour;
        values = [.. clause.Words.Skip(pattern == Pattern.Face ? 1 : 2).Select(clause.Triple)];
        first = values.ElementAtOrDefault(0);
        second = values.Length > 1 ? values[1] : Vector3.One;
    }

    enum Pattern { Face, All, Band, Fade, Rings, Ribs, Side, Stripes, Spot, Dots, Cells, Scales, Blossoms, Line, Lines }

    public Vector3 Apply(Vector3 under, Vector3 point, Vector2 uv, FacePicture face)
    {
        if (pattern == Pattern.Face)
            return point.Z > first.Z ? face.Over(under, (point - first) / second.X) : under;
        return Vector3.Lerp(under, colour, Coverage(point, uv));
    }

    float Coverage(Vector3 point, Vector2 uv)
    {
        if (pattern == Pattern.Fade)
            return Spline.Step(first.X, first.Y, uv.Y);
        bool covered = pattern switch
        {
            Pattern.Band => uv.Y >= first.X - 1e-3f && uv.Y <= first.Y + 1e-3f,
            Pattern.Rings => Spline.Zigzag(uv.Y * first.X) > 1 - first.Y,
            Pattern.Ribs => Spline.Zigzag(uv.X * first.X) < first.Y,
            Pattern.Side => Spline.Zigzag(uv.X - first.X) < first.Y * Math.Min(1, 1 + (second.X - uv.Y) * 8)
                && (first.Z == 0 || Spline.Zigzag(uv.Y * first.Z) > 0.14f),
            Pattern.Stripes => Spline.Zigzag(uv.Y * first.X + 0.12f * Spline.Zigzag(uv.X * 4))
                > 0.52f + (first.Y == 0 ? 0.66f : first.Y) * Spline.Zigzag(uv.X - first.Z),
            Pattern.Spot => ((point with { X = MathF.Abs(point.X) } - first) / second).LengthSquared() < 1,
            Pattern.Dots => Nearest(point / first.X).X < first.Y,
            Pattern.Cells => Nearest(point / first.X) is var near && near.Y - near.X < first.Y,
            Pattern.Scales => Tile(uv) is var tile && MathF.Abs((tile with { Y = (tile.Y + 0.5f) * 0.55f }).Length() - 0.5f) < 0.075f,
            Pattern.Blossoms => Tile(uv) is var tile && tile.Length() is > 0.04f and var reach
                && reach < 0.12f + 0.12f * MathF.Abs(MathF.Cos(2.5f * MathF.Atan2(tile.Y, tile.X))),
            Pattern.Line => point.Z > 0 && OnStroke(new Vector2(point.X, point.Y)),
            Pattern.Lines => point.Z > -3 && OnStroke(new Vector2(MathF.Abs(point.X), point.Y)),
            _ => true,
        };
        return covered ? 1 : 0;
    }

    /// <summary>The offset from the middle of a tile, with alternate rows staggered.</summary>
    Vector2 Tile(Vector2 uv)
    {
        float y = uv.Y * first.Y;
        float x = uv.X * first.X + 0.5f * MathF.Floor(y);
        return new Vector2(x - MathF.Floor(x) - 0.5f, y - MathF.Floor(y) - 0.5f);
    }

    /// <summary>Whether a point lies on the stroke through the values, each of which is x, y and half width.</summary>
    bool OnStroke(Vector2 point)
    {
        for (int i = 1; i < values.Length; i++)
        {
            Vector2 from = new(values[i - 1].X, values[i - 1].Y), along = new Vector2(values[i].X, values[i].Y) - from;
            float t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, from + along * t) < float.Lerp(values[i - 1].Z, values[i].Z, t))
                return true;
        }

        return false;
    }

    /// <summary>The distances to the two nearest points of a jittered lattice.</summary>
    static Vector2 Nearest(Vector3 point)
    {
        int left = (int)MathF.Floor(point.X), bottom = (int)MathF.Floor(point.Y), back = (int)MathF.Floor(point.Z);
        float nearest = 9, next = 9;
        for (int corner = 0; corner < 8; corner++)
        {
            int x = left + (corner & 1), y = bottom + (corner >> 1 & 1), z = back + (corner >> 2);
            uint hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) * 2654435761;
            Vector3 site = new Vector3(x, y, z) + (Tones.Unpack(hash >> 8) - new Vector3(0.5f)) * 0.55f;
            float distance = Vector3.DistanceSquared(site, point);
            next = MathF.Min(next, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return Vector2.SquareRoot(new Vector2(nearest, next));
    }
}
