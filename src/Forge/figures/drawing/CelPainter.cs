/*
 * Turns a posed figure into one cropped frame by way of per-pixel buffers. Pose places the
 * vertices, then Paint measures the face, sizes the buffers, fills triangles by depth, colours,
 * inks and halves the result. The steps share the fields below and each relies on the one before.
 * Frame shifts the points in place, so each Paint needs a fresh Pose. An instance holds one figure
 * at a time, and OfThisThread gives each thread its own.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>
/// Paints posed surfaces at twice the final size: finds what is nearest at each pixel, colours it, inks the edges and reduces.
/// Depth is settled per pixel, so sleeves, hair and weapons overlap rightly from every side.
/// </summary>
sealed partial class CelPainter
{
    /// <summary>
    /// Reduce averages blocks of two by two, and Frame rounds to even sizes for it, so this cannot
    /// be changed alone.
    /// </summary>
    const int Oversample = 2;
    /// <summary>
    /// The depth of a pixel that no triangle reached. It is compared exactly, so nothing else may
    /// be stored for an empty pixel.
    /// </summary>
    const float Far = -1e9f;

    /// <summary>
    /// Starts as null on each thread and is filled on first use; an initializer would run for one
    /// thread only.
    /// </summary>
    [ThreadStatic]
    static CelPainter? _ofThisThread;

    Surface[] _surfaces = [];
    /// <summary>
    /// Vertices of all surfaces lie in one row, and surface s starts at _firstVertex[s]. Triangle
    /// corners count from that start.
    /// </summary>
    int[] _firstVertex = [];
    /// <summary>
    /// In pixels from the foot point after Pose, and in buffer pixels once Frame has run.
    /// </summary>
    Vector3[] _points = [];
    Vector3[] _normals = [];
    /// <summary>
    /// The pixel buffers may be longer than the frame, with leftovers from a larger one, so only
    /// the first _width * _height entries count.
    /// </summary>
    float[] _depth = [];
    /// <summary>
    /// Not cleared between frames: an entry means something only where the depth is not Far.
    /// </summary>
    Hit[] _hits = [];
    /// <summary>
    /// Zero marks a pixel without paint, which inking and cropping both test for.
    /// </summary>
    uint[] _pixels = [];
    /// <summary>
    /// The buffer's corner, in enlarged pixels from the foot point, and its size. All four are
    /// even.
    /// </summary>
    int _left, _top, _width, _height;
    float _scale;

    /// <summary>Negative in a mirror image, whose triangles wind the other way.</summary>
    float _winding;

    /// <summary>The buffers are large, so each thread keeps one set.</summary>
    public static CelPainter OfThisThread => _ofThisThread ??= new CelPainter();

    float PixelsPerUnit => _scale * Oversample;

    /// <summary>Projects every vertex: x and y in pixels from the foot point, z in units towards the viewer.</summary>
    public void Pose(Surface[] figure, Matrix4x4[] joints, Pose pose, Matrix4x4 camera, float pixelsPerUnit)
    {
        _surfaces = figure;
        _scale = pixelsPerUnit;
        _winding = camera.GetDeterminant();
        _firstVertex = new int[figure.Length];
        var count = figure.Sum(surface => surface.Vertices.Length);
        Reserve(ref _points, count);
        Reserve(ref _normals, count);
        // Points go from joints to pixels with no camera step between, so the joint matrices must
        // already hold the camera. Wind, ripple and up are turned by it here to match.
        var wind = Vector3.TransformNormal(pose.Get("wind"), camera);
        var ripple = Vector3.TransformNormal(new Vector3(0.8f, 0.25f, 0.5f), camera);
        var up = Vector3.TransformNormal(Vector3.UnitY, camera);
        var floored = pose.Get("floor").X > 0;
        // Y is flipped because pictures count downwards. Depth stays in units, so depth limits
        // such as Fold mean the same at every scale.
        var toPixels = new Vector3(PixelsPerUnit, -PixelsPerUnit, 1);
        var next = 0;
        for (var s = 0; s < figure.Length; s++)
        {
            _firstVertex[s] = next;
            var sway = figure[s].Sway;
            foreach (ref var vertex in figure[s].Vertices.AsSpan())
            {
                var point = Vector3.Transform(vertex.Position, joints[vertex.Joint]);
                var normal = Vector3.TransformNormal(vertex.Normal, joints[vertex.Joint]);
                // Near a joint a vertex is carried by two joints and lies between the results. The
                // blended normal is not of length 1; Colour normalizes it after interpolating.
                if (vertex.NextJoint != vertex.Joint)
                {
                    point = Vector3.Lerp(point, Vector3.Transform(vertex.Position, joints[vertex.NextJoint]), vertex.Blend);
                    normal = Vector3.Lerp(normal, Vector3.TransformNormal(vertex.Normal, joints[vertex.NextJoint]), vertex.Blend);
                }

                if (sway != 0)
                {
                    // A whole turn per phase makes phase 0 and 1 equal, so a loop joins up. Slack
                    // delays the wave, which makes it travel along the cloth.
                    var wave = MathF.Sin(pose.Phase * MathF.Tau - 3 * vertex.Slack + 0.12f * vertex.Position.X);
                    // Slack counts squared: at 0 a vertex stays put, and at 0.5 it moves a quarter
                    // as far as at 1.
                    point += sway * vertex.Slack * vertex.Slack * (wind + ripple * wave);
                }

                // Tails and wings of a fallen figure lie along the ground and do not sink into it.
                if (floored && Vector3.Dot(point, up) is < 0 and var sunk)
                {
                    // Takes away three quarters of the depth below ground: with up of length 1, a
                    // point 4 under ends 1 under, so the parts keep some order among themselves.
                    point -= 0.75f * sunk * up;
                }

                _points[next] = point * toPixels;
                _normals[next++] = normal;
            }
        }
    }

    /// <param name="facing">The face is turned towards the viewer.</param>
    public Cel Paint(FacePicture face, bool weaponOnly, bool facing = true)
    {
        // Must come before Frame, which moves the points away from the foot point that this box is
        // measured from.
        var features = weaponOnly ? SKRect.Empty : Features(face, facing);
        if (!Frame(weaponOnly))
        {
            return Cel.Blank;
        }

        // The body is filled even when only the weapon is wanted, so that it hides the parts of
        // the weapon behind it. Colour then leaves the body's pixels empty.
        for (var s = 0; s < _surfaces.Length; s++)
        {
            for (var t = 0; t < _surfaces[s].Triangles.Length; t += 3)
            {
                Fill(s, t);
            }
        }

        // Inking comes after colouring, because a line takes part of its tint from the pixel that
        // casts it.
        Colour(face, weaponOnly);
        InkEdges(weaponOnly);
        return Reduce() with { Face = features };
    }

    /// <summary>
    /// Where the face goes, in final pixels from the foot point, brow and chin included. Turned away, only where its features go,
    /// unless they are too fine to meet a point of the shape: the points are taken whether they are seen or not, so that a face
    /// turned away still tells where the head is, without claiming the whole back of it.
    /// </summary>
    SKRect Features(FacePicture face, bool facing)
    {
        SKRect features = Nothing, whole = Nothing;
        for (var s = 0; s < _surfaces.Length; s++)
        {
            var surface = _surfaces[s];
            foreach (var marking in surface.Markings)
            {
                for (var v = 0; v < surface.Vertices.Length; v++)
                {
                    // Off the face this gives null, so a marking that lies elsewhere adds nothing
                    // to either box.
                    if (marking.OnFace(surface.Vertices[v].Local) is { } onFace)
                    {
                        var point = _points[_firstVertex[s] + v] / Oversample;
                        whole = Grown(whole, point);
                        features = face.Shows(onFace) ? Grown(features, point) : features;
                    }
                }
            }
        }

        return features != Nothing && !facing ? features : whole != Nothing ? whole : SKRect.Empty;

        static SKRect Grown(SKRect box, Vector3 point) =>
            new(MathF.Min(box.Left, point.X), MathF.Min(box.Top, point.Y), MathF.Max(box.Right, point.X), MathF.Max(box.Bottom, point.Y));
    }

    /// <summary>A box that anything grows.</summary>
    static readonly SKRect Nothing = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    static void Reserve<T>(ref T[] buffer, int length)
    {
        // Grows by half more than asked, so 1000 gives 1500, to avoid a new array for each
        // slightly larger frame. Old contents are dropped, so callers must fill what they read.
        if (buffer.Length < length)
        {
            buffer = new T[length + length / 2];
        }
    }

    /// <summary>Sizes and clears the buffers, with room for the ink, and moves the points into them.</summary>
    bool Frame(bool weaponOnly)
    {
        Vector3 least = new(float.MaxValue), most = new(float.MinValue);
        for (var s = 0; s < _surfaces.Length; s++)
        {
            // For a weapon alone the frame fits the weapon; Fill cuts the rest of the figure off
            // at its borders.
            if (weaponOnly && !_surfaces[s].IsWeapon)
            {
                continue;
            }

            foreach (var point in _points.AsSpan(_firstVertex[s], _surfaces[s].Vertices.Length))
            {
                (least, most) = (Vector3.MinNative(least, point), Vector3.MaxNative(most, point));
            }
        }

        // The box is still inside out when no vertex was counted, as with a figure that holds no
        // weapon.
        if (least.X > most.X)
        {
            return false;
        }

        // The border lets Dab spread ink round an edge pixel without checking bounds. The corner
        // is rounded down to even, also below zero, so that halving it is exact: -13 becomes -14
        // and then -7. The sizes are rounded up to even.
        var margin = Margin + 2;
        (_left, _top) = ((int)least.X - margin & ~1, (int)least.Y - margin & ~1);
        (_width, _height) = ((int)most.X + margin - _left + 1 & ~1, (int)most.Y + margin - _top + 1 & ~1);
        Reserve(ref _depth, _width * _height);
        Reserve(ref _hits, _width * _height);
        Reserve(ref _pixels, _width * _height);
        _depth.AsSpan(0, _width * _height).Fill(Far);
        _pixels.AsSpan(0, _width * _height).Clear();
        // Every point moves, not only the weapon's, since Fill draws them all. The half pixel
        // makes whole numbers fall on pixel centres.
        foreach (ref var point in _points.AsSpan(0, _firstVertex[^1] + _surfaces[^1].Vertices.Length))
        {
            point -= new Vector3(_left + 0.5f, _top + 0.5f, 0);
        }

        return true;
    }

    void Fill(int surface, int triangle)
    {
        ReadOnlySpan<int> corners = _surfaces[surface].Triangles.AsSpan(triangle, 3);
        var first = _firstVertex[surface];
        Vector3 a = _points[first + corners[0]], b = _points[first + corners[1]], c = _points[first + corners[2]];
        Vector3 ab = b - a, ac = c - a;
        var area = ab.X * ac.Y - ab.Y * ac.X;
        // Slivers are dropped before the division by their area. Triangles that face away are
        // dropped too, except on open surfaces, whose inner side can be seen.
        if (MathF.Abs(area) < 1e-4f || (area * _winding > 0 && !_surfaces[surface].IsOpen))
        {
            return;
        }

        Vector3 least = Vector3.MinNative(a, Vector3.MinNative(b, c)), most = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        // Rounding the start up and the end down visits only pixel centres within the triangle's
        // box, cut to the buffer.
        int x0 = Math.Max(0, (int)MathF.Ceiling(least.X)), x1 = Math.Min(_width - 1, (int)most.X);
        int y0 = Math.Max(0, (int)MathF.Ceiling(least.Y)), y1 = Math.Min(_height - 1, (int)most.Y);
        // The weights of b and c change by a fixed step per pixel, so the inner loop only adds.
        // For corners (0,0), (4,0) and (0,4) the area term is 16 and pixel (1,1) gets 0.25 for b
        // and for c, which leaves 0.5 for a.
        float inverse = 1 / area, stepB = ac.Y * inverse, stepC = -ab.Y * inverse;
        for (var y = y0; y <= y1; y++)
        {
            var towardsB = (x0 - a.X) * stepB - (y - a.Y) * ac.X * inverse;
            var towardsC = (x0 - a.X) * stepC + (y - a.Y) * ab.X * inverse;
            for (var i = y * _width + x0; i <= y * _width + x1; i++, towardsB += stepB, towardsC += stepC)
            {
                // The small tolerance lets both neighbours claim a pixel on their shared edge, so
                // rounding opens no gap between them.
                if (towardsB < -1e-4f | towardsC < -1e-4f | towardsB + towardsC > 1.0001f)
                {
                    continue;
                }

                var z = a.Z + towardsB * ab.Z + towardsC * ac.Z;
                // Larger z is nearer. On a tie the triangle drawn first stays, so the order of
                // surfaces decides.
                if (z <= _depth[i])
                {
                    continue;
                }

                _depth[i] = z;
                // Triangle holds the index of its first corner, not a running number. Surface
                // index and ink group are cut to short and must fit in it.
                _hits[i] = new Hit((short)surface, (short)_surfaces[surface].InkGroup, triangle, towardsB, towardsC);
            }
        }
    }

    void Colour(FacePicture face, bool weaponOnly)
    {
        // A distance in buffer indexes: at 4 pixels per unit it is 5 rows and 2 columns.
        // Subtracting it looks up and to the left, towards the light.
        var towardsLight = (int)(1.3f * PixelsPerUnit) * _width + (int)(0.6f * PixelsPerUnit);
        for (var i = 0; i < _width * _height; i++)
        {
            if (_depth[i] == Far)
            {
                continue;
            }

            var hit = _hits[i];
            var surface = _surfaces[hit.Surface];
            // The pixel stays zero, so the body is transparent in the weapon's picture although
            // its depth still counts.
            if (weaponOnly && !surface.IsWeapon)
            {
                continue;
            }

            int a = surface.Triangles[hit.Triangle], b = surface.Triangles[hit.Triangle + 1], c = surface.Triangles[hit.Triangle + 2];
            var first = _firstVertex[hit.Surface];
            var towardsA = 1 - hit.TowardsB - hit.TowardsC;
            var normal = Vector3.Normalize(
                _normals[first + a] * towardsA + _normals[first + b] * hit.TowardsB + _normals[first + c] * hit.TowardsC);
            var vertices = surface.Vertices;
            var uv = vertices[a].Uv * towardsA + vertices[b].Uv * hit.TowardsB + vertices[c].Uv * hit.TowardsC;
            var colour = surface.Colour;
            if (surface.Markings.Count > 0)
            {
                var local = vertices[a].Local * towardsA + vertices[b].Local * hit.TowardsB + vertices[c].Local * hit.TowardsC;
                foreach (var marking in surface.Markings)
                {
                    // Markings build on one another: each receives the colour left by the one
                    // before, so their order shows.
                    colour = marking.Apply(colour, local, uv, face);
                }
            }

            var shade = i - towardsLight;
            // A pixel is in shadow when something more than 0.7 units nearer stands towards the
            // light. Shapes of its own ink group do not count, so a surface casts no shadow on
            // itself.
            var covered = shade >= 0 && _depth[shade] > _depth[i] + 0.7f && _hits[shade].Group != hit.Group;
            // A normal pointing away means the inner side of an open surface is in view, as in a
            // sleeve, and it is shaded as if covered.
            var inside = surface.IsOpen && normal.Z < -0.1f;
            _pixels[i] = Tones.Pack(Tones.Lit(colour, normal, surface.Finish, covered || inside, uv.X));
        }
    }

    Cel Reduce()
    {
        int columns = _width / 2, x0 = columns, x1 = -1, y0 = _height, y1 = -1;
        for (var y = 0; y < _height / 2; y++)
        {
            // The halved picture is written to the front of the same buffer. Its index never
            // passes the block being read, so no unread pixel is lost.
            for (int x = 0, i = 2 * y * _width; x < columns; x++, i += 2)
            {
                // Two rounds of halving weigh the four pixels equally, and each round drops
                // fractions: one full 255 beside three empty pixels gives 127, then 63.
                var mean = Mix(Mix(_pixels[i], _pixels[i + 1], 128), Mix(_pixels[i + _width], _pixels[i + _width + 1], 128), 128);
                _pixels[y * columns + x] = mean;
                if (mean != 0)
                {
                    (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), y);
                }
            }
        }

        if (x1 < 0)
        {
            return Cel.Blank;
        }

        // The corner was made even in Frame, so halving it gives the exact place in final pixels
        // from the foot point.
        var bounds = SKRectI.Create(_left / 2 + x0, _top / 2 + y0, x1 - x0 + 1, y1 - y0 + 1);
        var cropped = new uint[bounds.Width * bounds.Height];
        for (var y = y0; y <= y1; y++)
        {
            Array.Copy(_pixels, y * columns + x0, cropped, (y - y0) * bounds.Width, bounds.Width);
        }

        return new Cel(bounds, cropped);
    }

    /// <summary>Blends two pixels, two channels at a time; <paramref name="amount"/> runs from 0 to 256.</summary>
    static uint Mix(uint from, uint to, uint amount)
    {
        // Selects every other channel, which leaves eight free bits above each. The weights add up
        // to 256, so a channel reaches at most 255 * 256 and does not spill into its neighbour.
        const uint Even = 0x00ff00ff;
        var low = ((from & Even) * (256 - amount) + (to & Even) * amount) >> 8 & Even;
        // These channels are shifted down before multiplying, so the product already lies in the
        // right place and needs only the mask.
        var high = ((from >> 8 & Even) * (256 - amount) + (to >> 8 & Even) * amount) & ~Even;
        return low | high;
    }

    /// <summary>What is nearest at a pixel, and where in its triangle the pixel lies.</summary>
    readonly record struct Hit(short Surface, short Group, int Triangle, float TowardsB, float TowardsC);
}
