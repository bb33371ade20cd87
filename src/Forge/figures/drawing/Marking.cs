/*
 * Decides what colour a point of a shape takes under one pattern. The constructor reads the
 * pattern and its numbers once, and their meaning depends on the pattern. Apply then either looks
 * the point up in the painted face or blends towards the marking's colour by Coverage, which
 * relies on Tile, OnStroke and Nearest for the repeating and drawn patterns. OnFace uses the same
 * mapping as Apply, so the two have to change together.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>A pattern painted on a shape, written after a "|": a hem, a pale belly, stripes, scales, a face.</summary>
sealed class Marking
{
    readonly Pattern _pattern;
    readonly Vector3 _colour;
    readonly Vector3[] _values;
    readonly Vector3 _first;
    readonly Vector3 _second;

    public Marking(RecipeLine clause, Vector3 colour)
    {
        if (!Enum.TryParse(clause.Keyword, ignoreCase: true, out _pattern))
        {
            throw clause.Error($"no marking {clause.Keyword}");
        }

        _colour = colour;
        // Face has its values straight after the first word; the other patterns have one more word
        // before theirs.
        _values = [.. clause.Words.Skip(_pattern == Pattern.Face ? 1 : 2).Select(clause.Triple)];
        _first = _values.ElementAtOrDefault(0);
        // Defaults to one because it is used as a divisor, for the scale of a face and the radii
        // of a spot.
        _second = _values.Length > 1 ? _values[1] : Vector3.One;
    }

    enum Pattern { Face, All, Band, Fade, Rings, Ribs, Side, Stripes, Spot, Dots, Cells, Scales, Blossoms, Line, Lines }

    public Vector3 Apply(Vector3 under, Vector3 point, Vector2 uv, FacePicture face)
    {
        if (_pattern == Pattern.Face)
        {
            // Only points in front of the face's centre are painted. With centre (0, 20, 0) and
            // scale 0.5, the point (1, 22, 4) is looked up at (2, 4, 8).
            return point.Z > _first.Z ? face.Over(under, (point - _first) / _second.X) : under;
        }

        return Vector3.Lerp(under, _colour, Coverage(point, uv));
    }

    /// <summary>Where a point of the shape lies on the face that this marking paints, in the face's units; none off the face.</summary>
    public Vector3? OnFace(Vector3 point) =>
        _pattern == Pattern.Face && point.Z > _first.Z && (point - _first) / _second.X is var onFace && FacePicture.Holds(onFace)
            ? onFace
            : null;

    float Coverage(Vector3 point, Vector2 uv)
    {
        // Fade passes its step value on as it is, whereas the patterns below are settled as fully
        // covered or not at all.
        if (_pattern == Pattern.Fade)
        {
            return Spline.Step(_first.X, _first.Y, uv.Y);
        }

        // Spot and Lines fold x to its absolute value, so one description marks both sides: a spot
        // at x = 3 also covers -3. Line is not mirrored and keeps to the front. Cells marks places
        // almost equally far from two sites, which are the borders between cells. All reaches the
        // last case.
        var covered = _pattern switch
        {
            Pattern.Band => uv.Y >= _first.X - 1e-3f && uv.Y <= _first.Y + 1e-3f,
            Pattern.Rings => Spline.Zigzag(uv.Y * _first.X) > 1 - _first.Y,
            Pattern.Ribs => Spline.Zigzag(uv.X * _first.X) < _first.Y,
            Pattern.Side => Spline.Zigzag(uv.X - _first.X) < _first.Y * Math.Min(1, 1 + (_second.X - uv.Y) * 8)
                && (_first.Z == 0 || Spline.Zigzag(uv.Y * _first.Z) > 0.14f),
            Pattern.Stripes => Spline.Zigzag(uv.Y * _first.X + 0.12f * Spline.Zigzag(uv.X * 4))
                > 0.52f + (_first.Y == 0 ? 0.66f : _first.Y) * Spline.Zigzag(uv.X - _first.Z),
            Pattern.Spot => ((point with { X = MathF.Abs(point.X) } - _first) / _second).LengthSquared() < 1,
            Pattern.Dots => Nearest(point / _first.X).X < _first.Y,
            Pattern.Cells => Nearest(point / _first.X) is var near && near.Y - near.X < _first.Y,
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
        var y = uv.Y * _first.Y;
        // Each row shifts by half a tile. With 4 by 4 tiles, uv (0.3, 0.3) gives y = 1.2 and x =
        // 1.7, so the offset is (0.2, -0.3).
        var x = uv.X * _first.X + 0.5f * MathF.Floor(y);
        return new Vector2(x - MathF.Floor(x) - 0.5f, y - MathF.Floor(y) - 0.5f);
    }

    /// <summary>Whether a point lies on the stroke through the values, each of which is x, y and half width.</summary>
    bool OnStroke(Vector2 point)
    {
        // Starts at the second value, so fewer than two values cover nothing.
        for (var i = 1; i < _values.Length; i++)
        {
            Vector2 from = new(_values[i - 1].X, _values[i - 1].Y), along = new Vector2(_values[i].X, _values[i].Y) - from;
            // Clamping to the segment gives the stroke round ends. A repeated point makes t NaN,
            // and the test below then fails.
            var t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            // Between half widths 0.2 and 0.6, the middle of a segment covers points closer than
            // 0.4.
            if (Vector2.Distance(point, from + along * t) < float.Lerp(_values[i - 1].Z, _values[i].Z, t))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The distances to the two nearest points of a jittered lattice.</summary>
    static Vector2 Nearest(Vector3 point)
    {
        // Floor, unlike a plain cast, also rounds negative coordinates down, so cells keep their
        // size across zero.
        int left = (int)MathF.Floor(point.X), bottom = (int)MathF.Floor(point.Y), back = (int)MathF.Floor(point.Z);
        // These are squared distances; a corner of the same cell is always nearer than 9, even
        // with its jitter.
        float nearest = 9, next = 9;
        for (var corner = 0; corner < 8; corner++)
        {
            int x = left + (corner & 1), y = bottom + (corner >> 1 & 1), z = back + (corner >> 2);
            // Depends on the lattice coordinates alone, so cells that share a corner get the same
            // site. The multiplication is meant to wrap.
            var hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) * 2654435761;
            // Moves each site by at most 0.275 along each axis.
            var site = new Vector3(x, y, z) + (Tones.Unpack(hash >> 8) - new Vector3(0.5f)) * 0.55f;
            var distance = Vector3.DistanceSquared(site, point);
            // Must run before nearest is updated. Distances 4, 1, 2 leave next at 9, 4, 2 and
            // nearest at 4, 1, 1; in the other order next would fall to 1 as well.
            next = MathF.Min(next, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return Vector2.SquareRoot(new Vector2(nearest, next));
    }
}
