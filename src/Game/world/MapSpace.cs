namespace Cloudroad.Game;

/// <summary>
/// Meshes, paths and table points are in map pixels, those of the map's picture. The map is shown at twice that size, in scene
/// pixels; a screen position is a scene position less the camera offset.
/// </summary>
public static class MapSpace
{
    public const int Zoom = 2;

    public static Vector2 ToScene(Vector2 mapPoint) => mapPoint * Zoom;

    public static Vector2 ToMap(Vector2 scenePoint) => scenePoint / Zoom;
}
