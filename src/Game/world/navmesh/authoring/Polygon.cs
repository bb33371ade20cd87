namespace Cloudroad.Game.NavMesh;

/// <summary>A closed outline in map pixels. Clockwise is meant with the y axis pointing up: the inside lies on the right.</summary>
public sealed class Polygon(List<Vector2> points)
{
    /// <summary>Above 0 for the outline of a pocket that merged obstacles enclose.</summary>
    public int m_iTag;

    public readonly List<Vector2> m_lstPoints = points;

    public Polygon() : this([])
    {
    }

    public List<Vector2> GetPoints() => [.. m_lstPoints];

    public void AddPoints(Vector2 pos) => m_lstPoints.Add(pos);

    public int GetTag() => m_iTag;

    public void SetTag(int tag) => m_iTag = tag;

    /// <summary>Whether it runs clockwise.</summary>
    public bool IsCW()
    {
        var count = m_lstPoints.Count;
        if (count < 3)
        {
            return false;
        }

        var lowest = Enumerable.Range(0, count).MinBy(i => (m_lstPoints[i].Y, m_lstPoints[i].X));
        Vector2 before = m_lstPoints[(lowest + count - 1) % count], after = m_lstPoints[(lowest + 1) % count];
        return NMath.CrossProduct(before - m_lstPoints[lowest], after - m_lstPoints[lowest]) > 0;
    }

    /// <summary>Makes the outline clockwise.</summary>
    public void CW()
    {
        if (!IsCW())
        {
            m_lstPoints.Reverse();
        }
    }

    /// <summary>The rectangle that covers every point and the origin.</summary>
    public Rect GetCoverRect() => NMath.BoxAround(m_lstPoints.Append(Vector2.Zero));

    /// <summary>Drops every point that repeats an earlier one.</summary>
    public void DelRepeatPoint()
    {
        for (var i = 0; i < m_lstPoints.Count; i++)
        {
            for (var later = m_lstPoints.Count - 1; later > i; later--)
            {
                if (NMath.IsEqual(m_lstPoints[i], m_lstPoints[later]))
                {
                    m_lstPoints.RemoveAt(later);
                }
            }
        }
    }

    /// <summary>
    /// Unites two clockwise outlines that cross: their common outline, and one more for each pocket they enclose.
    /// </summary>
    public PolyResCode Union(Polygon other, out List<Polygon> polyRes)
    {
        polyRes = [];
        if (m_lstPoints.Count == 0 || other.m_lstPoints.Count == 0)
        {
            return PolyResCode.ErrEmpty;
        }

        if (!NMath.CheckCross(GetCoverRect(), other.GetCoverRect()))
        {
            return PolyResCode.ErrNotCross;
        }

        var main = NavNode.Chain(m_lstPoints, isMain: true);
        var sub = NavNode.Chain(other.m_lstPoints, isMain: false);
        NavUtil.NavNodeIntersectPoint(main, sub, out var crossings);
        return crossings == 0 || crossings % 2 == 1 ? PolyResCode.ErrCrossNum : NavUtil.LinkToPolygon(main, sub, ref polyRes);
    }
}
