namespace Cloudroad.Game;

/// <summary>What lies at the feet of every figure on the map: its shadow and the place of its name.</summary>
sealed class Footing
{
    static readonly Vector2 ShadowSize = new(136, 70), NameReach = new(200, 56);

    readonly Picture? shade = Package.Picture("Dat/人物/人物阴影");

    public static Rect NameArea(Vector2 feet) => new(feet.X - 100, feet.Y, 200, 50);

    /// <summary>Whether the names of figures that stand on these two points would be written over each other.</summary>
    public static bool NamesClash(Vector2 one, Vector2 other) => Rect.Around(one, NameReach).Contains(other);

    public void DrawShadow(Vector2 feet) => Gui.Picture(Rect.Around(feet, ShadowSize), shade);
}
