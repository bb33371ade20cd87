using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game;

public static partial class UseItem
{
    /// <inheritdoc cref="MapPoints.Mesh"/>
    public static List<NavTriangle> getMapPath(string mapname) => MapPoints.Mesh(mapname);

    /// <summary>A random walkable point of a map, in map pixels; (0, 0) when none was found.</summary>
    public static Vector2 getMap_petPoint(string mapname, sData? dts) => MapPoints.Random(mapname, dts) ?? Vector2.Zero;
}
