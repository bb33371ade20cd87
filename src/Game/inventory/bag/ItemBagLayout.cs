namespace Cloudroad.Game;

/// <summary>The bag window, in pixels from its corner.</summary>
public static class ItemBagLayout
{
    public const string Background = "mainUI/UI/行囊", SideBackground = "mainUI/UI/123";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(200, 50, 630, 890);

    /// <summary>The panel of the ornaments, right of the window.</summary>
    public static readonly Rect Side = new(Start.Width + 5, 0, 256, 400);

    /// <summary>The side panel with the gap before it: no drop there destroys an item.</summary>
    public static readonly Rect SideReach = new(Start.Width, 0, 260, 400);

    public static readonly Vector2 Close = new(584, 5);
    public static readonly Vector2 Figure = new(116, 52);
    public static readonly Vector2 Money = new(126, 294);
    public static readonly Vector2 Grid = new(56, 396);

    /// <summary>The equipment slots: key, caption and corner.</summary>
    public static readonly (string Key, string Caption, Vector2 At)[] Slots =
    [
        ("maozi", "头盔", new(396, 52)),
        ("xianglian", "饰品", new(504, 52)),
        ("wuqi", "武器", new(396, 160)),
        ("yifu", "铠甲", new(504, 160)),
        ("yaodai", "腰带", new(396, 268)),
        ("xiezi", "鞋子", new(504, 268)),
        ("jiezhi", "戒指", new(650, 170)),
        ("ershi", "耳饰", new(650, 58)),
        ("peishi", "佩饰", new(762, 58)),
        ("shouzhuo", "手镯", new(762, 170)),
        ("taozhang", "套装", new(650, 282)),
        ("shenhua", "神话", new(762, 282)),
    ];

    public static Vector2 Tab(int index) => new(50 + 100 * index, 830);

    public static Vector2 PageButton(int index) => new(568, 410 + 76 * index);

    public static Vector2 RoleButton(int index) => new(-56, 30 + 160 * index);
}
