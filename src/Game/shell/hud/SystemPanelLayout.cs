namespace Cloudroad.Game;

/// <summary>The settings window, in pixels from its corner.</summary>
public static class SystemPanelLayout
{
    public const string Background = "mainUI/UI/系统设置";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(520, 150, 550, 660);

    public static readonly Vector2 Close = new(Start.Width - 50, 12);
    public static readonly Rect SoundSwitch = new(100, 560, 150, 50);
    public static readonly Rect NpcSwitch = new(300, 560, 150, 50);
}
