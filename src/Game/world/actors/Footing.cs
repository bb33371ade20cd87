namespace Cloudroad.Game;

/// <summary>What lies at the feet of every figure on the map: its shadow and the place of its name.</summary>
sealed class Footing
{
    static readonly Vector2 ShadowSize = new(136, 70);

    readonly Picture? shade = Package.Picture("Dat/人物/人物阴影");

    public static Rect NameArea(Vector2 feet) => new(feet.X - 100, feet.Y, 200, 50);

    public void DrawShadow(Vector2 feet) => Gui.Picture(Rect.Around(feet, ShadowSize), shade);
}
