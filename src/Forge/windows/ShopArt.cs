/*
 * Paints three trading counters, the market window and the market's grid. The counters share one
 * method, Counter, which lays out the common fields and ornaments and then calls a content method
 * for what differs. One Emblems object, built from the sources, draws the signs and curios, and
 * its Inputs are attached to the finished pieces so that they record what they depend on.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The NPC shop, the points exchange, the recycling window and the market.</summary>
sealed class ShopArt : IWindowArt
{
    /// <summary>Blank, so that the plaque is wide enough for the title that the game writes.</summary>
    const string MarketTitle = "　　　　　　";

    /// <summary>The sign beside each of the market's tabs.</summary>
    static readonly string[] ShopSigns = ["lantern", "gourd", "cuirass", "sword", "fingerring", "collar", "emerald"];

    /// <summary>
    /// The number of names sets the spacing on the shelf, so a name can be added or removed without
    /// moving the others by hand.
    /// </summary>
    static readonly string[] ShelfWares =
        ["vase", "scroll", "teapot", "ingot", "censer", "coral", "book", "jar", "ruyi", "peach", "drum", "cauldron", "lingzhi"];

    public IEnumerable<Piece> Pieces(Sources sources)
    {
        var emblems = new Emblems(sources);
        Piece[] pieces =
        [
            Counter(CounterLayout.Shop, "商店", emblems, "ingot", Goods),
            Counter(CounterLayout.Exchange, "积分兑换", emblems, "banner", Goods),
            Counter(CounterLayout.Recycling, "装备回收", emblems, "cauldron", RecyclingTerms),
            Piece.Window(ShoppingLayout.Background, ShoppingLayout.Start.Size, MarketTitle, canvas => Market(canvas, emblems)),
            Piece.Doubled(ShoppingLayout.GridPicture, ShoppingLayout.Grid.Size, MarketGrid),
        ];
        // The market grid gets the same Inputs although it paints no emblem.
        return pieces.Select(piece => piece with { Inputs = emblems.Inputs });
    }

    /// <summary>
    /// The content is painted last, so it lies over the common ornaments.
    /// </summary>
    static Piece Counter(CounterLayout layout, string title, Emblems emblems, string sign, Action<SKCanvas> content) =>
        Piece.Window(layout.Background, layout.Start.Size, title, canvas =>
        {
            canvas.Fields(layout.Price, layout.Quantity, layout.Total, layout.Balance);
            var center = new Vector2(layout.Deal.X + 76, layout.Price.At.Y + 46);
            // A negative horizontal scale mirrors the second scroll. Both go down before the sign,
            // which covers their inner ends.
            canvas.CloudScroll(center + new Vector2(-44, 26), 0.8f, 0.8f, Kit.Bronze, Palette.Paper);
            canvas.CloudScroll(center + new Vector2(46, 26), -0.8f, 0.8f, Kit.Bronze, Palette.Paper);
            emblems.Paint(canvas, sign, Rect.Around(center, new Vector2(92, 84)));
            emblems.Paint(canvas, "knot", new Rect(layout.Deal.Right + 14, layout.Deal.Y, 50, 80));
            canvas.Inscription("童叟无欺", new Rect(26, layout.Price.At.Y + 14, 40, 138));
            content(canvas);
        });

    /// <summary>
    /// Serves both the shop and the exchange, since the grid and the selected field belong to
    /// CounterLayout as a whole and not to one counter.
    /// </summary>
    static void Goods(SKCanvas canvas)
    {
        canvas.Cells(CounterLayout.Grid, CounterLayout.Columns, CounterLayout.Rows);
        canvas.Fields(CounterLayout.Selected);
    }

    static void RecyclingTerms(SKCanvas canvas)
    {
        var middle = CounterLayout.Recycling.Start.Width / 2;
        canvas.Heading("收武器、防具、灵饰", new Vector2(middle, 754), 490);
        canvas.Caption("等级高、附加属性多者价高，套装与特效另加", new Vector2(middle, 796), SKTextAlign.Center, 22);
    }

    static void Market(SKCanvas canvas, Emblems emblems)
    {
        // Signs and tabs are matched by index alone, so the order of ShopSigns must follow that of
        // the tabs. Each sign is 52 wide and centred 38 past its tab, which leaves a gap of 12.
        foreach (var (index, sign) in ShopSigns.Index())
        {
            var tab = new Rect(ShoppingLayout.Tab(index), ShoppingLayout.TabSize);
            emblems.Paint(canvas, sign, Rect.Around(new Vector2(tab.Right + 38, tab.Center.Y), new Vector2(52)));
        }

        canvas.Fields(ShoppingLayout.Name, ShoppingLayout.Price, ShoppingLayout.Quantity, ShoppingLayout.Total, ShoppingLayout.Money);
        canvas.Caption("大狮子等级越高", new Vector2(140, 652), SKTextAlign.Center, 22);
        canvas.Caption("各店的货品越多", new Vector2(140, 680), SKTextAlign.Center, 22);

        // The centre line of the ornaments to the right of the grid; the tree alone stands 26 to
        // its left.
        var right = ShoppingLayout.Grid.Right + 48;
        emblems.Paint(canvas, "lantern", Rect.Around(new Vector2(right, 124), new Vector2(72, 92)));
        canvas.Inscription("货通三界财聚八方", new Rect(right - 22, 180, 44, 262));
        emblems.Paint(canvas, "knot", Rect.Around(new Vector2(right, 486), new Vector2(56, 80)));
        emblems.Paint(canvas, "tree", Rect.Around(new Vector2(right - 26, 628), new Vector2(120, 130)));
        Shelf(canvas, emblems, new Rect(60, 764, ShoppingLayout.Start.Width - 120, 18));
    }

    /// <summary>A board of curios along the foot of the market.</summary>
    static void Shelf(SKCanvas canvas, Emblems emblems, Rect board)
    {
        foreach (var (index, ware) in ShelfWares.Index())
        {
            // Each ware is centred in an equal share of the board: with 13 wares on a board 1300
            // wide, the first sits at 50 and the last at 1250.
            var x = board.X + board.Width * (index + 0.5f) / ShelfWares.Length;
            emblems.Paint(canvas, ware, new Rect(x - 30, board.Y - 52, 60, 54));
        }

        // The wares reach 2 below the board's top, so the board must be painted after them to
        // cover their feet.
        canvas.Lacquer(board, radius: 6, line: 2.5f);
    }

    static void MarketGrid(SKCanvas canvas)
    {
        // This is a picture of its own, so its origin is the grid's corner and not the market
        // window's.
        canvas.Lacquer(new Rect(default, ShoppingLayout.Grid.Size));
        canvas.Cells(ShoppingLayout.FirstCell, ShoppingLayout.Columns, ShoppingLayout.Rows);
    }
}
