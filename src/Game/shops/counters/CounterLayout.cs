namespace Cloudroad.Game;

/// <summary>The windows that a shopkeeper opens. All but <paramref name="Start"/> is from the window's corner.</summary>
/// <param name="Start">The window, on the screen.</param>
/// <param name="Deal">The button that buys or sells, and <paramref name="DealCaption"/> its caption.</param>
public sealed record CounterLayout(
    string Background, Rect Start, ValueWell Price, ValueWell Quantity, ValueWell Total, ValueWell Balance, Rect Deal, string DealCaption)
{
    public const int Columns = 5, Rows = 5;

    const float WellWidth = 200;

    public static readonly Vector2 Close = new(504, 10);

    /// <summary>The goods of the shop and the exchange, and the name of the selected one.</summary>
    public static readonly Vector2 Grid = new(16, 58);
    public static readonly ValueWell Selected = Row("货品", 582) with { Width = 370 };

    /// <summary>The bag picker of the recycling window, and the area in which a right click closes that window.</summary>
    public static readonly Vector2 Picker = new(10, 50);
    public static readonly Rect RecyclingReach = new(0, 0, 544, 840);

    public static readonly CounterLayout Shop = new(
        "Dat/UI图标/商店", new(528, 180, 544, 840),
        Row("单价", 628), Row("数量", 676), Row("总额", 724), Row("现金", 772), new(360, 730, 86, 42), "购买");

    public static readonly CounterLayout Exchange =
        Shop with { Background = "mainUI/UI/兑换", Balance = Row("积分", 772), DealCaption = "兑换" };

    public static readonly CounterLayout Recycling = new(
        "mainUI/UI/回收", new(264, 90, 552, 840),
        Row("单价", 526), Row("数量", 574), Row("总额", 622), Row("现金", 670), new(360, 630, 86, 42), "回收");

    public Rect Cancel => Deal.Offset(0, 50);

    static ValueWell Row(string caption, float y) => new(caption, new(150, y), WellWidth);
}
