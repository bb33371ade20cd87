namespace Cloudroad.Game.NavMesh;

/// <summary>One vertex in the linked chain of an outline that is being united with another.</summary>
public sealed class NavNode(Vector2 point, bool isin, bool bMain)
{
    public readonly Vector2 vertex = point;
    public bool passed;

    /// <summary>Belongs to the first of the two outlines.</summary>
    public readonly bool isMain = bMain;

    /// <summary>At this crossing the main outline comes out of the other.</summary>
    public bool o;

    /// <summary>Inserted where the two outlines cross.</summary>
    public readonly bool isIns = isin;

    /// <summary>The same crossing in the other chain.</summary>
    public NavNode? other;

    /// <summary>Null at the end of the chain, which wraps round to its first node.</summary>
    public NavNode? next;

    public static List<NavNode> Chain(List<Vector2> points, bool isMain)
    {
        var chain = points.ConvertAll(point => new NavNode(point, false, isMain));
        for (var i = 1; i < chain.Count; i++)
        {
            chain[i - 1].next = chain[i];
        }

        return chain;
    }
}
