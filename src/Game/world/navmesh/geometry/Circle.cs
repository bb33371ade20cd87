namespace Cloudroad.Game.NavMesh;

/// <summary>A circle in map pixels.</summary>
public readonly record struct Circle(Vector2 center, float radius);
