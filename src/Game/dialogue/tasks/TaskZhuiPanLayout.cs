namespace Cloudroad.Game;

/// <summary>The task tracker, in screen pixels.</summary>
public static class TaskZhuiPanLayout
{
    public const string HeadingPicture = "mainUI/UI/任务追踪", StampPicture = "mainUI/UI/完成";
    public const float LineWidth = 300, LineStep = 36, TargetGap = 15;

    public static readonly Rect Heading = new(50, 200, 200, 60);
    public static readonly Rect Stamp = new(50, 280, 132, 110);
    public static readonly Vector2 Text = new(14, 246);

    public static Rect Box(int lines) => new(2, 230, 320, 80 + LineStep * lines);
}
