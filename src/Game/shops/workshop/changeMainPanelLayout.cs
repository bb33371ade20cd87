namespace Cloudroad.Game;

/// <summary>The workshop hub. All but <see cref="Start"/> is from the window's corner.</summary>
public static class changeMainPanelLayout
{
    public const string Background = "mainUI/UI/766";

    public static readonly Rect Start = new(476, 400, 648, 446);
    public static readonly Vector2 Close = new(Start.Width - 50, 12), Lion = new(0, 40);

    public static readonly ValueWell Name = Row("名称", 85), Level = Row("等级", 138),
        Deaths = Row("死亡", 188), Progress = Row("经验", 240);

    /// <summary>The button that shows the list of bonuses, and that list, beside the window.</summary>
    public static readonly Rect BonusButton = new(470, 352, 156, 56), Bonuses = new(648, 0, 380, 560);

    /// <summary>A workshop button, counted from 0 along two rows.</summary>
    public static Rect Workshop(int index) => new(40 + 100 * (index % 6), 300 + 60 * (index / 6), 86, 42);

    /// <summary>A line of the list of bonuses; line 0 is its heading.</summary>
    public static Vector2 BonusLine(int line) => new(668, 20 + 40 * line);

    static ValueWell Row(string caption, float y) => new(caption, new(360, y), 274);
}
