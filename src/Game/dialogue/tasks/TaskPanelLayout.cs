namespace Cloudroad.Game;

/// <summary>The task window, in pixels from its corner.</summary>
public static class TaskPanelLayout
{
    public const string Background = "mainUI/UI/任务栏";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(600, 150, 760, 720);

    public static readonly Vector2 Close = new(Start.Width - 40, 5);

    /// <summary>It ends above the button, whose clicks it would take.</summary>
    public static readonly Rect List = new(50, 120, 240, 500);

    public static readonly Rect Text = new(430, 130, 280, 300);
    public static readonly Rect TrackButton = new(40, 640, 172, 42);
}
