namespace Cloudroad.Game.NavMesh;

/// <summary>A mesh triangle with the state that a path search keeps in it.</summary>
public sealed class NavTriangle : Triangle
{
    /// <summary>1 once the current search has reached the triangle, otherwise -1.</summary>
    public int m_iSessionID = -1;

    /// <summary>The triangle from which it was reached.</summary>
    public int m_iParentID = -1;

    /// <summary>Reached from a neighbour, which the start triangle never is.</summary>
    public bool m_bIsOpen;

    /// <summary>The straight distance from the centre to the target.</summary>
    public double m_dHValue;

    /// <summary>The cost of the route so far.</summary>
    public double m_dGValue;

    /// <summary>The side by which the route enters, or -1.</summary>
    public int m_iInWallIndex = -1;
    /// <summary>The side by which the route leaves, or -1.</summary>
    public int m_iOutWallIndex = -1;

    public int InWallIndex => m_iInWallIndex;

    public int GetSessionID() => m_iSessionID;

    public void SetSessionID(int id) => m_iSessionID = id;

    public int GetParentID() => m_iParentID;

    public void SetParentID(int id) => m_iParentID = id;

    public bool GetOpen() => m_bIsOpen;

    public void SetOpen(bool open) => m_bIsOpen = open;

    public double GetHValue() => m_dHValue;

    public double GetGValue() => m_dGValue;

    public void SetGValue(double value) => m_dGValue = value;

    public int GetOutWallIndex() => m_iOutWallIndex;

    public void SetOutWallIndex(int index) => m_iOutWallIndex = index;

    public void Reset()
    {
        m_iSessionID = m_iParentID = m_iInWallIndex = m_iOutWallIndex = -1;
        m_bIsOpen = false;
        m_dHValue = m_dGValue = 0;
    }

    public void CalcHeuristic(Vector2 endPos) => m_dHValue = NMath.Distance(m_cCenter, endPos);

    /// <summary>Notes that the route enters from the given neighbour.</summary>
    public void SetArrivalWall(int neighborID)
    {
        if (neighborID != -1)
        {
            m_iInWallIndex = GetWallIndex(neighborID);
        }
    }

    /// <summary>The cost of crossing from the entry wall to the given neighbour.</summary>
    public double GetCost(int neighborID)
    {
        var exit = GetWallIndex(neighborID);
        if (m_iInWallIndex == -1 || exit == -1 || exit == m_iInWallIndex)
        {
            return 0;
        }

        return m_vecWallDistance[exit == (m_iInWallIndex + 1) % 3 ? m_iInWallIndex : exit];
    }
}
