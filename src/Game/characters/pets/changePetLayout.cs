namespace Cloudroad.Game;

/// <summary>The pet workshop. All but <see cref="Start"/> is measured from its corner.</summary>
public static class changePetLayout
{
    public const string Background = "mainUI/UI/404";

    public static readonly Rect Start = new(476, 200, 900, 800);
    public static readonly Vector2 Close = new(850, 12);
    public static readonly Rect Refine = new(340, 200, 86, 42), Clear = new(460, 200, 86, 42), StarUp = new(400, 260, 83, 42);
    public static readonly Vector2 FirstFeet = new(178, 244), SecondFeet = new(700, 244);

    /// <summary>The plate with a pet's name, from its feet.</summary>
    public static readonly Rect NamePlate = new(-110, 20, 220, 38);

    public static readonly Vector2 Item = new(394, 94), Picker = new(340, 310);
    public static readonly Rect List = new(44, 376, 200, 400);

    /// <summary>The marks over the place that cannot be filled as well.</summary>
    public static readonly Rect SecondBlocked = new(620, 100, 160, 160), ItemBlocked = new(400, 102, 90, 90);
}
