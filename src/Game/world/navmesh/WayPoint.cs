namespace Cloudroad.Game.NavMesh;

/// <summary>A point of a path and the corridor triangle to which it belongs.</summary>
public readonly record struct WayPoint(Vector2 m_cPoint, NavTriangle m_cTriangle)
{
    public Vector2 GetPoint() => m_cPoint;

    public NavTriangle GetTriangle() => m_cTriangle;
}
