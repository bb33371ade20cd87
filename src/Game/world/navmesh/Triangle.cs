namespace Cloudroad.Game.NavMesh;

/// <summary>
/// One cell of a navigation mesh, in map pixels. Side (or wall) i runs from vertex i to the next, with the inside on its right.
/// </summary>
public class Triangle
{
    /// <summary>The bytes of one triangle in a mesh file.</summary>
    public const int RecordSize = 76;

    /// <summary>The three vertices.</summary>
    public readonly Vector2[] m_vecPoints = new Vector2[3];
    /// <summary>Its index in the mesh.</summary>
    public int m_iID;
    /// <summary>The connected piece of ground that it belongs to.</summary>
    public int m_iGroupID;

    /// <summary>The id of the triangle across each side, -1 for none.</summary>
    public readonly int[] m_vecNeighbors = [-1, -1, -1];

    /// <summary>The mean of the vertices.</summary>
    public Vector2 m_cCenter;
    /// <summary>The bounding box.</summary>
    public Rect m_cBoxCollider;

    /// <summary>The distance from the middle of each side to the middle of the next.</summary>
    public readonly double[] m_vecWallDistance = new double[3];

    public Triangle()
    {
    }

    public Triangle(Vector2 pos1, Vector2 pos2, Vector2 pos3, int id, int groupid)
    {
        m_vecPoints = [pos1, pos2, pos3];
        m_iID = id;
        m_iGroupID = groupid;
        m_cCenter = (pos1 + pos2 + pos3) / 3;
        Vector2 middle0 = (pos1 + pos2) * 0.5f, middle1 = (pos2 + pos3) * 0.5f, middle2 = (pos3 + pos1) * 0.5f;
        m_vecWallDistance = [NMath.Distance(middle0, middle1), NMath.Distance(middle1, middle2), NMath.Distance(middle2, middle0)];
        CalcCollider();
    }

    public int GetID() => m_iID;

    public int GetGroupID() => m_iGroupID;

    public Vector2 GetCenter() => m_cCenter;

    public Rect GetBoxCollider() => m_cBoxCollider;

    public Vector2 GetPoint(int index) => IsIndex(index) ? m_vecPoints[index] : Vector2.Zero;

    public int GetNeighbor(int index) => IsIndex(index) ? m_vecNeighbors[index] : -1;

    public void SetNeighbor(int index, int id)
    {
        if (IsIndex(index))
        {
            m_vecNeighbors[index] = id;
        }
    }

    /// <summary>The distance from the middle of a side to the middle of the next; -1 for no side.</summary>
    public double GetWallDis(int index) => IsIndex(index) ? m_vecWallDistance[index] : -1;

    public Line2D GetSide(int sideIndex) => sideIndex switch
    {
        1 => new Line2D(m_vecPoints[1], m_vecPoints[2]),
        2 => new Line2D(m_vecPoints[2], m_vecPoints[0]),
        _ => new Line2D(m_vecPoints[0], m_vecPoints[1]),
    };

    /// <summary>Whether the point lies inside the triangle or on one of its sides.</summary>
    public bool IsPointIn(Vector2 pt) =>
        GetSide(0).ClassifyPoint(pt) != PointSide.LEFT_SIDE
        && GetSide(1).ClassifyPoint(pt) != PointSide.LEFT_SIDE
        && GetSide(2).ClassifyPoint(pt) != PointSide.LEFT_SIDE;

    /// <summary>Recomputes the bounding box, unless two vertices coincide.</summary>
    public void CalcCollider()
    {
        Vector2 a = m_vecPoints[0], b = m_vecPoints[1], c = m_vecPoints[2];
        if (NMath.SamePoint(a, b) || NMath.SamePoint(b, c) || NMath.SamePoint(c, a))
        {
            return;
        }

        m_cBoxCollider = NMath.BoxAround(m_vecPoints);
    }

    /// <summary>The side across which the given neighbour is linked, -1 for none.</summary>
    public int GetWallIndex(int neighborID) => neighborID == -1 ? -1 : Array.IndexOf(m_vecNeighbors, neighborID);

    /// <summary>The side that this triangle shares with another, judged by the vertices; -1 for none.</summary>
    public int GetNeighborWall(Triangle triNext)
    {
        for (var wall = 0; wall < 3; wall++)
        {
            var side = GetSide(wall);
            if (side.Equals(triNext.GetSide(0)) || side.Equals(triNext.GetSide(1)) || side.Equals(triNext.GetSide(2)))
            {
                return wall;
            }
        }

        return -1;
    }

    /// <inheritdoc cref="GetNeighborWall"/>
    public int isNeighbor(Triangle triNext) => GetNeighborWall(triNext);

    /// <summary>The vertex nearest to the point, and its distance. A tie goes to the last vertex.</summary>
    public KeyValuePair<Vector2, float> getPointToTriangle(Vector2 pt)
    {
        float DistanceTo(int vertex) => (float)NMath.Distance(pt, m_vecPoints[vertex]);

        float d0 = DistanceTo(0), d1 = DistanceTo(1), d2 = DistanceTo(2);
        var nearest = d0 < d1 && d0 < d2 ? 0 : d1 < d2 && d1 < d0 ? 1 : 2;
        return new(m_vecPoints[nearest], DistanceTo(nearest));
    }

    /// <summary>A copy with a fresh search state.</summary>
    public NavTriangle CloneNavTriangle()
    {
        var copy = new NavTriangle
        {
            m_iID = m_iID,
            m_iGroupID = m_iGroupID,
            m_cCenter = m_cCenter,
            m_cBoxCollider = m_cBoxCollider,
        };
        m_vecPoints.CopyTo(copy.m_vecPoints, 0);
        m_vecNeighbors.CopyTo(copy.m_vecNeighbors, 0);
        m_vecWallDistance.CopyTo(copy.m_vecWallDistance, 0);
        return copy;
    }

    public virtual void Read(BinaryReader reader)
    {
        m_iID = reader.ReadInt32();
        for (var i = 0; i < 3; i++)
        {
            m_vecPoints[i] = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        }

        CalcCollider();
        for (var i = 0; i < 3; i++)
        {
            m_vecNeighbors[i] = reader.ReadInt32();
        }

        for (var i = 0; i < 3; i++)
        {
            m_vecWallDistance[i] = reader.ReadDouble();
        }

        m_cCenter = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        m_iGroupID = reader.ReadInt32();
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(m_iID);
        foreach (var point in m_vecPoints)
        {
            writer.Write(point.X);
            writer.Write(point.Y);
        }

        Array.ForEach(m_vecNeighbors, writer.Write);
        Array.ForEach(m_vecWallDistance, writer.Write);
        writer.Write(m_cCenter.X);
        writer.Write(m_cCenter.Y);
        writer.Write(m_iGroupID);
    }

    static bool IsIndex(int index) => index is >= 0 and <= 2;
}
