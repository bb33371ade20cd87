namespace Cloudroad.Game;

/// <summary>The automatic point plan. All but <see cref="Start"/> is measured from its corner.</summary>
public static class AutoattPanelLayout
{
    public const string Background = "mainUI/UI/自动加点";

    public static readonly Rect Start = new(716, 300, 460, 390);
    public static readonly Vector2 Close = new(410, 12);
    public static readonly ValueWell Selection = new("", new(38, 67), 280);
    public static readonly Rect Store = new(320, 60, 100, 48);
    public static readonly ValueWell[] Counts = ValueWell.Column(new(140, 134), 46, 100, PointRows.Captions);
    public static readonly PointRows Points = new(new(250, 130), new(70, 46));
}
