namespace Cloudroad.Game;

/// <summary>The activities window, in pixels from its corner.</summary>
public static class HuoDongPanelLayout
{
    public const string Background = "mainUI/UI/406";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(620, 150, 884, 800);

    public static readonly Vector2 Close = new(840, 5);
    public static readonly Rect List = new(40, 125, 240, 640);
    public static readonly Rect Text = new(360, 130, 480, 400);
    public static readonly Rect Challenge = new(400, 600, 100, 50);
}
