namespace Cloudroad.Game;

/// <summary>The market. All but <see cref="Start"/> is from the window's corner.</summary>
public static class ShoppingLayout
{
    public const string Background = "mainUI/UI/交易所", GridPicture = "Dat/UI图标/shop";
    public const int Columns = 8, Rows = 4;

    public static readonly Rect Start = new(400, 120, 1200, 800);
    public static readonly Vector2 Close = new(1150, 12), TabSize = new(126, 62);
    public static readonly Rect Title = new(500, 0, 200, 48), Grid = new(250, 82, 842, 442), Buy = new(930, 640, 100, 50);

    /// <summary>From the grid's corner.</summary>
    public static readonly Vector2 FirstCell = new(14, 12), PreviousPage = new(600, 420), NextPage = new(720, 420);

    /// <summary>The plate under the page labels, from the grid's corner.</summary>
    public static readonly Rect PagePlate = new(580, 417, 250, 45);

    public static readonly ValueWell Name = new("货品", new(400, 544), 400),
        Price = new("单价", new(400, 596), 220),
        Quantity = new("数量", new(726, 596), 200),
        Total = new("总额", new(400, 648), 220),
        Money = new("现金", new(726, 648), 200);

    /// <summary>The corner of a tab, counted from 0.</summary>
    public static Vector2 Tab(int index) => new(40, 80 * (index + 1));
}
