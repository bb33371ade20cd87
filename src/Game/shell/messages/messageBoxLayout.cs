namespace Cloudroad.Game;

/// <summary>The yes/no dialog, in pixels from its corner.</summary>
public static class messageBoxLayout
{
    public const string Background = "mainUI/UI/238-1";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(960, 460, 670, 280);

    public static readonly Vector2 Close = new(600, 5);
    public static readonly Rect Question = new(30, 60, 610, 80);
    public static readonly Rect Yes = new(184, 206, 86, 42);
    public static readonly Rect No = new(424, 206, 86, 42);
}
