namespace Cloudroad.Forge.Figures;

/// <summary>
/// Paints posed surfaces at twice the final size: finds what is nearest at each pixel, colours it, inks the edges and reduces.
/// Depth is settled per pixel, so sleeves, hair and weapons overlap rightly from every side.
/// </summary>
sealed partial class CelPainter
{
    const int Oversample = 2;
    const float Far = -1e9f;

    [ThreadStatic]
    static CelPainter? ofThisThread;

    Surface[] surfaces = [];
    int[] firstVertex = [];
    Vector3[] points = [];
    Vector3[] normals = [];
    float[] depth = [];
    Hit[] hits = [];
    uint[] pixels = [];
    int left, top, width, height;
    float scale;

    /// <summary>Negative in a mirror image, whose triangles wind the other way.</summary>
    float winding;

    /// <summary>The buffers are large, so each thread keeps one set.</summary>
    public static CelPainter OfThisThread => ofThisThread ??= new CelPainter();

    float PixelsPerUnit => scale * Oversample;

    /// <summary>Projects every vertex: x and y in pixels from the foot point, z in units towards the viewer.</summary>
    public void Pose(Surface[] figure, Matrix4x4[] joints, Pose pose, Matrix4x4 camera, float pixelsPerUnit)
    {
        surfaces = figure;
        scale = pixelsPerUnit;
        winding = camera.GetDeterminant();
        firstVertex = new int[figure.Length];
        int count = figure.Sum(surface => surface.Vertices.Length);
        Reserve(ref points, count);
        Reserve(ref normals, count);
        Vector3 wind = Vector3.TransformNormal(pose.Get("wind"), camera);
        Vector3 ripple = Vector3.TransformNormal(new Vector3(0.8f, 0.25f, 0.5f), camera);
        Vector3 up = Vector3.TransformNormal(Vector3.UnitY, camera);
        bool floored = pose.Get("floor").X > 0;
        var toPixels = new Vector3(PixelsPerUnit, -PixelsPerUnit, 1);
        int next = 0;
        for (int s = 0; s < figure.Length; s++)
        {
            firstVertex[s] = next;
            float sway = figure[s].Sway;
            foreach (ref Vertex vertex in figure[s].Vertices.AsSpan())
            {
                Vector3 point = Vector3.Transform(vertex.Position, joints[vertex.Joint]);
                Vector3 normal = Vector3.TransformNormal(vertex.Normal, joints[vertex.Joint]);
                if (vertex.NextJoint != vertex.Joint)
                {
                    point = Vector3.Lerp(point, Vector3.Transform(vertex.Position, joints[vertex.NextJoint]), vertex.Blend);
                    normal = Vector3.Lerp(normal, Vector3.TransformNormal(vertex.Normal, joints[vertex.NextJoint]), vertex.Blend);
                }

                if (sway != 0)
                {
                    float wave = MathF.Sin(pose.Phase * MathF.Tau - 3 * vertex.Slack + 0.12f * vertex.Position.X);
                    point += sway * vertex.Slack * vertex.Slack * (wind + ripple * wave);
                }

                // Tails and wings of a fallen figure lie along the ground and do not sink into it.
                if (floored && Vector3.Dot(point, up) is < 0 and var sunk)
                    point -= 0.75f * sunk * up;
                points[next] = point * toPixels;
                normals[next++] = normal;
            }
        }
    }

    public Cel Paint(FacePicture face, bool weaponOnly)
    {
        if (!Frame(weaponOnly))
            return Cel.Blank;
        for (int s = 0; s < surfaces.Length; s++)
        {
            for (int t = 0; t < surfaces[s].Triangles.Length; t += 3)
                Fill(s, t);
        }

        Colour(face, weaponOnly);
        InkEdges(weaponOnly);
        return Reduce();
    }

    static void Reserve<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new T[length + length / 2];
    }

    /// <summary>Sizes and clears the buffers, with room for the ink, and moves the points into them.</summary>
    bool Frame(bool weaponOnly)
    {
        Vector3 least = new(float.MaxValue), most = new(float.MinValue);
        for (int s = 0; s < surfaces.Length; s++)
        {
            if (weaponOnly && !surfaces[s].IsWeapon)
                continue;
            foreach (Vector3 point in points.AsSpan(firstVertex[s], surfaces[s].Vertices.Length))
                (least, most) = (Vector3.MinNative(least, point), Vector3.MaxNative(most, point));
        }

        if (least.X > most.X)
            return false;
        int margin = Margin + 2;
        (left, top) = ((int)least.X - margin & ~1, (int)least.Y - margin & ~1);
        (width, height) = ((int)most.X + margin - left + 1 & ~1, (int)most.Y + margin - top + 1 & ~1);
        Reserve(ref depth, width * height);
        Reserve(ref hits, width * height);
        Reserve(ref pixels, width * height);
        depth.AsSpan(0, width * height).Fill(Far);
        pixels.AsSpan(0, width * height).Clear();
        foreach (ref Vector3 point in points.AsSpan(0, firstVertex[^1] + surfaces[^1].Vertices.Length))
            point -= new Vector3(left + 0.5f, top + 0.5f, 0);
        return true;
    }

    void Fill(int surface, int triangle)
    {
        ReadOnlySpan<int> corners = surfaces[surface].Triangles.AsSpan(triangle, 3);
        int first = firstVertex[surface];
        Vector3 a = points[first + corners[0]], b = points[first + corners[1]], c = points[first + corners[2]];
        Vector3 ab = b - a, ac = c - a;
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (MathF.Abs(area) < 1e-4f || (area * winding > 0 && !surfaces[surface].IsOpen))
            return;
        Vector3 least = Vector3.MinNative(a, Vector3.MinNative(b, c)), most = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        int x0 = Math.Max(0, (int)MathF.Ceiling(least.X)), x1 = Math.Min(width - 1, (int)most.X);
        int y0 = Math.Max(0, (int)MathF.Ceiling(least.Y)), y1 = Math.Min(height - 1, (int)most.Y);
        float inverse = 1 / area, stepB = ac.Y * inverse, stepC = -ab.Y * inverse;
        for (int y = y0; y <= y1; y++)
        {
            float towardsB = (x0 - a.X) * stepB - (y - a.Y) * ac.X * inverse;
            float towardsC = (x0 - a.X) * stepC + (y - a.Y) * ab.X * inverse;
            for (int i = y * width + x0; i <= y * width + x1; i++, towardsB += stepB, towardsC += stepC)
            {
                if (towardsB < -1e-4f | towardsC < -1e-4f | towardsB + towardsC > 1.0001f)
                    continue;
                float z = a.Z + towardsB * ab.Z + towardsC * ac.Z;
                if (z <= depth[i])
                    continue;
                depth[i] = z;
                hits[i] = new Hit((short)surface, (short)surfaces[surface].InkGroup, triangle, towardsB, towardsC);
            }
        }
    }

    void Colour(FacePicture face, bool weaponOnly)
    {
        int towardsLight = (int)(1.3f * PixelsPerUnit) * width + (int)(0.6f * PixelsPerUnit);
        for (int i = 0; i < width * height; i++)
        {
            if (depth[i] == Far)
                continue;
            Hit hit = hits[i];
            Surface surface = surfaces[hit.Surface];
            if (weaponOnly && !surface.IsWeapon)
                continue;
            int a = surface.Triangles[hit.Triangle], b = surface.Triangles[hit.Triangle + 1], c = surface.Triangles[hit.Triangle + 2];
            int first = firstVertex[hit.Surface];
            float towardsA = 1 - hit.TowardsB - hit.TowardsC;
            Vector3 normal = Vector3.Normalize(
                normals[first + a] * towardsA + normals[first + b] * hit.TowardsB + normals[first + c] * hit.TowardsC);
            Vertex[] vertices = surface.Vertices;
            Vector2 uv = vertices[a].Uv * towardsA + vertices[b].Uv * hit.TowardsB + vertices[c].Uv * hit.TowardsC;
            Vector3 colour = surface.Colour;
            if (surface.Markings.Count > 0)
            {
                Vector3 local = vertices[a].Local * towardsA + vertices[b].Local * hit.TowardsB + vertices[c].Local * hit.TowardsC;
                foreach (Marking marking in surface.Markings)
                    colour = marking.Apply(colour, local, uv, face);
            }

            int shade = i - towardsLight;
            bool covered = shade >= 0 && depth[shade] > depth[i] + 0.7f && hits[shade].Group != hit.Group;
            bool inside = surface.IsOpen && normal.Z < -0.1f;
            pixels[i] = Tones.Pack(Tones.Lit(colour, normal, surface.Finish, covered || inside, uv.X));
        }
    }

    Cel Reduce()
    {
        int columns = width / 2, x0 = columns, x1 = -1, y0 = height, y1 = -1;
        for (int y = 0; y < height / 2; y++)
        {
            for (int x = 0, i = 2 * y * width; x < columns; x++, i += 2)
            {
                uint mean = Mix(Mix(pixels[i], pixels[i + 1], 128), Mix(pixels[i + width], pixels[i + width + 1], 128), 128);
                pixels[y * columns + x] = mean;
                if (mean != 0)
                    (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), y);
            }
        }

        if (x1 < 0)
            return Cel.Blank;
        var bounds = SKRectI.Create(left / 2 + x0, top / 2 + y0, x1 - x0 + 1, y1 - y0 + 1);
        var cropped = new uint[bounds.Width * bounds.Height];
        for (int y = y0; y <= y1; y++)
            Array.Copy(pixels, y * columns + x0, cropped, (y - y0) * bounds.Width, bounds.Width);
        return new Cel(bounds, cropped);
    }

    /// <summary>Blends two pixels, two channels at a time; <paramref name="amount"/> runs from 0 to 256.</summary>
    static uint Mix(uint from, uint to, uint amount)
    {
        const uint Even = 0x00ff00ff;
        uint low = ((from & Even) * (256 - amount) + (to & Even) * amount) >> 8 & Even;
        uint high = ((from >> 8 & Even) * (256 - amount) + (to >> 8 & Even) * amount) & ~Even;
        return low | high;
    }

    /// <summary>What is nearest at a pixel, and where in its triangle the pixel lies.</summary>
    readonly record struct Hit(short Surface, short Group, int Triangle, float TowardsB, float TowardsC);
}
