namespace Cloudroad.Game.NavMesh;

/// <summary>One drawn point. The drawing plane is x-z.</summary>
public sealed class gamePoint
{
    public Vector3 position;
}

/// <summary>One outline drawn over a map, closing from its last point to its first.</summary>
public sealed class NavEditArea
{
    /// <summary>A point that the editor has deleted stays as null until <see cref="NavEditAreaManager.CheckAllPoints"/>.</summary>
    public readonly List<gamePoint?> m_lstPoints = [];

    public void Add(gamePoint? obj) => m_lstPoints.Add(obj);

    /// <summary>Inserts a point after the one at <paramref name="index"/>.</summary>
    public void Insert(gamePoint? obj, int index)
    {
        if (index >= m_lstPoints.Count - 1)
        {
            Add(obj);
        }
        else if (index >= 0)
        {
            m_lstPoints.Insert(index + 1, obj);
        }
    }

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= m_lstPoints.Count)
        {
            return false;
        }

        m_lstPoints.RemoveAt(index);
        return true;
    }

    /// <summary>True when the outline does not cross itself.</summary>
    public bool CheckLineCross()
    {
        var edges = Line2D.Outline(ToPolygon().m_lstPoints);
        for (var i = 0; i < edges.Length - 2; i++)
        {
            var end = i == 0 ? edges.Length - 1 : edges.Length;
            if (edges[(i + 2)..end].Any(edges[i].Meets))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The outline as the mesh generator takes it.</summary>
    public Polygon ToPolygon() =>
        new([.. m_lstPoints.OfType<gamePoint>().Select(point => new Vector2(point.position.X, point.position.Z))]);

    public void Destroy() => m_lstPoints.Clear();
}
