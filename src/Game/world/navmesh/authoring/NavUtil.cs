namespace Cloudroad.Game.NavMesh;

/// <summary>Merges overlapping obstacle outlines by walking their vertex chains and changing chain where they cross.</summary>
public static class NavUtil
{
    /// <summary>Rounding finds a crossing again, slightly off, on the edge that it has just cut.</summary>
    const float SameCrossing = 0.01f;

    /// <summary>
    /// Makes all outlines clockwise and merges those that cross, in place. The first, the frame, is never merged.
    /// </summary>
    public static PolyResCode UnionAllPolygon(ref List<Polygon> polys)
    {
        polys.ForEach(outline => outline.CW());
        var tag = 1;
        var mergesLeft = polys.Count * polys.Count;
        while (MergeOnePair(polys) is { } merged)
        {
            // Outlines that only touch can come out of a union still touching, for ever.
            if (mergesLeft-- == 0)
            {
                return PolyResCode.ErrCrossNum;
            }

            foreach (var pocket in merged.Where(outline => !outline.IsCW()))
            {
                pocket.m_iTag = tag++;
            }
        }

        return PolyResCode.Success;
    }

    /// <summary>Inserts a pair of nodes wherever the two chains cross, and counts the pairs.</summary>
    public static PolyResCode NavNodeIntersectPoint(List<NavNode> c0, List<NavNode> c1, out int nInsCnt)
    {
        nInsCnt = 0;
        for (var main = c0.FirstOrDefault(); main != null; main = main.next)
        {
            while (InsertCrossing(main, c0, c1))
            {
                nInsCnt++;
            }
        }

        return PolyResCode.Success;
    }

    public static PolyResCode NavNodeGetNodeIndex(List<NavNode> nodeList, Vector2 point, out int pIndex)
    {
        pIndex = nodeList.FindIndex(node => node.vertex.Equals(point));
        return pIndex >= 0 ? PolyResCode.Success : PolyResCode.ErrNotInside;
    }

    /// <summary>Walks the two crossed chains into outlines, always keeping to the outer chain.</summary>
    public static PolyResCode LinkToPolygon(List<NavNode> mainNode, List<NavNode> subNode, ref List<Polygon> polyRes)
    {
        polyRes.Clear();
        foreach (var start in mainNode.Where(node => node.isIns && !node.passed))
        {
            var outline = new Polygon();
            var node = start;
            do
            {
                if (outline.m_lstPoints.Count > mainNode.Count + subNode.Count)
                {
                    polyRes.Clear();
                    return PolyResCode.ErrCrossNum;
                }

                node.passed = true;
                if (node.other is { } twin)
                {
                    twin.passed = true;
                    node = node.o == node.isMain ? node : twin;
                }

                outline.AddPoints(node.vertex);
                node = node.next ?? (node.isMain ? mainNode : subNode)[0];
            }
            while (!NMath.SamePoint(node.vertex, start.vertex));

            outline.DelRepeatPoint();
            polyRes.Add(outline);
        }

        return PolyResCode.Success;
    }

    /// <summary>Replaces the first two obstacles that cross by their union, and answers it; null when none cross.</summary>
    static List<Polygon>? MergeOnePair(List<Polygon> polys)
    {
        var boxes = polys.ConvertAll(outline => NMath.BoxAround(outline.m_lstPoints.DefaultIfEmpty()));
        for (var i = 1; i < polys.Count; i++)
        {
            for (var j = 1; j < polys.Count; j++)
            {
                Polygon p = polys[i], q = polys[j];
                if (p != q && NMath.CheckCross(boxes[i], boxes[j]) && p.Union(q, out var merged) == PolyResCode.Success)
                {
                    polys.Remove(p);
                    polys.Remove(q);
                    polys.AddRange(merged);
                    return merged;
                }
            }
        }

        return null;
    }

    static bool InsertCrossing(NavNode main, List<NavNode> c0, List<NavNode> c1)
    {
        var mainEdge = new Line2D(main.vertex, (main.next ?? c0[0]).vertex);
        for (var sub = c1.FirstOrDefault(); sub != null; sub = sub.next)
        {
            var subEdge = new Line2D(sub.vertex, (sub.next ?? c1[0]).vertex);
            if (mainEdge.Intersection(subEdge, out var crossing) != LineCrossState.CROSS || HasNodeAt(c0, crossing))
            {
                continue;
            }

            var comesOut = mainEdge.ClassifyPoint(subEdge.m_cEndPoint) == PointSide.RIGHT_SIDE;
            main.next = new NavNode(crossing, true, true) { o = comesOut, next = main.next };
            sub.next = new NavNode(crossing, true, false) { o = comesOut, next = sub.next, other = main.next };
            main.next.other = sub.next;
            c0.Add(main.next);
            c1.Add(sub.next);
            return true;
        }

        return false;
    }

    static bool HasNodeAt(List<NavNode> chain, Vector2 point) =>
        NavNodeGetNodeIndex(chain, point, out _) == PolyResCode.Success
        || chain.Exists(node => node.isIns && Vector2.Distance(node.vertex, point) < SameCrossing);
}
