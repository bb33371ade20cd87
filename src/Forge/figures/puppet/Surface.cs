namespace Cloudroad.Forge.Figures;

struct Vertex
{
    /// <summary>Where the recipe put it: markings are painted in this space.</summary>
    public Vector3 Local;
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>X runs round the shape and Y along it (from the centre to the rim of a leaf), each from 0 to 1.</summary>
    public Vector2 Uv;
    public int Joint;
    public int NextJoint;
    public float Blend;

    /// <summary>From 0 where the shape is fastened to 1 at its free end.</summary>
    public float Slack;
}

/// <summary>One shape of a puppet: a grid of vertices, and how it is coloured and inked.</summary>
sealed class Surface(Vertex[] vertices, int columns)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Triangles { get; private set; } = [];
    public Vector3 Colour { get; set; }
    public Finish Finish { get; set; }
    public List<Marking> Markings { get; } = [];
    public string? Tag { get; set; }

    /// <summary>No line is drawn where shapes of one group meet, so they read as one body.</summary>
    public int InkGroup { get; set; }

    /// <summary>The pose channel that brings this shape on, such as the trail of a blow; null when it is always there.</summary>
    public string? Cue { get; set; }

    public float InkWeight { get; set; }
    public float Sway { get; set; }
    public bool IsOpen { get; set; }
    public bool IsWeapon { get; set; }

    /// <summary>Moves the grid into the figure's space and joins it into outward-facing triangles.</summary>
    public void Place(Matrix4x4 space)
    {
        Vector3 centre = default;
        foreach (ref var vertex in Vertices.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Local, space);
            centre += vertex.Position / Vertices.Length;
        }

        var triangles = new List<int>();
        float volume = 0;
        for (var i = 0; i < Vertices.Length - columns; i++)
        {
            if (i % columns == columns - 1)
            {
                continue;
            }

            volume += Join(triangles, i, i + 1, i + columns, centre) + Join(triangles, i + 1, i + columns + 1, i + columns, centre);
        }

        if (volume < 0)
        {
            triangles.Reverse();
        }

        Triangles = [.. triangles];
        for (var row = 0; row < Vertices.Length; row += columns)
        {
            Weld(Vertices.AsSpan(row, columns));
        }

        foreach (ref var vertex in Vertices.AsSpan())
        {
            vertex.Normal = vertex.Normal == default ? Vector3.UnitY : Vector3.Normalize(volume < 0 ? -vertex.Normal : vertex.Normal);
        }
    }

    float Join(List<int> triangles, int a, int b, int c, Vector3 centre)
    {
        var normal = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        if (normal.LengthSquared() < 1e-10f)
        {
            return 0;
        }

        foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
        {
            triangles.Add(corner);
            Vertices[corner].Normal += normal;
        }

        return Vector3.Dot(normal, Vertices[a].Position - centre);
    }

    /// <summary>Gives one normal to the two ends of a closed row, and to a whole row that has shrunk to a point.</summary>
    static void Weld(Span<Vertex> row)
    {
        if (Vector3.DistanceSquared(row[0].Position, row[^1].Position) > 1e-6f)
        {
            return;
        }

        row[0].Normal = row[^1].Normal = row[0].Normal + row[^1].Normal;
        if (Vector3.DistanceSquared(row[0].Position, row[row.Length / 2].Position) > 1e-6f)
        {
            return;
        }

        Vector3 sum = default;
        foreach (var vertex in row)
        {
            sum += vertex.Normal;
        }

        foreach (ref var vertex in row)
        {
            vertex.Normal = sum;
        }
    }
}
