namespace Cloudroad.Game.NavMesh;

public readonly record struct Circle(Vector2 center, float radius);
