using Layout = Cloudroad.Game.ShoppingLayout;

namespace Cloudroad.Game;

/// <summary>The market's paged grid of goods.</summary>
public sealed class ShopItemCollect
{
    const int PageSize = Layout.Columns * Layout.Rows, MostPages = 6;

    /// <summary>The stock, in order.</summary>
    public readonly List<Items> itemlist = [];

    readonly Picture? itemPanel = Package.Picture(Layout.GridPicture);
    readonly labelClick lc1, lc2;

    public ShopItemCollect(myGame game)
    {
        lc1 = new labelClick(game, "上一页", "0");
        lc2 = new labelClick(game, "下一页", "1");
        lc1.OnClick += Lc1_OnClick;
        lc2.OnClick += Lc2_OnClick;
    }

    /// <summary>A good was picked.</summary>
    public event Action<Items, string>? OnClick;

    /// <summary>The page, from 0.</summary>
    public int inx { get; private set; }

    /// <summary>Whether the pointer was over a good at the last update.</summary>
    public bool mouse_item_enter { get; private set; }

    int LastPage => Math.Min((itemlist.Count - 1) / PageSize, MostPages - 1);

    int PageEnd => Math.Min(itemlist.Count, (inx + 1) * PageSize);

    /// <summary>Shows the first page of a new stock.</summary>
    public void Fill(IEnumerable<Items> goods)
    {
        inx = 0;
        itemlist.Clear();
        foreach (var good in goods)
        {
            (good.id, good.visble, good.isShop, good.shopItemCollect) = (itemlist.Count + 1, true, true, this);
            good.init();
            itemlist.Add(good);
        }
    }

    /// <summary>The pick, which a cell reports.</summary>
    public void setData(Items item) => OnClick?.Invoke(item, "");

    /// <summary>Turns to the previous page.</summary>
    public void Lc1_OnClick(string txt, string act) => inx = Math.Max(inx - 1, 0);

    /// <summary>Turns to the next page, if it has any goods.</summary>
    public void Lc2_OnClick(string txt, string act) => inx = Math.Min(inx + 1, LastPage);

    public void Update()
    {
        mouse_item_enter = false;
        for (var i = inx * PageSize; i < PageEnd; i++)
        {
            itemlist[i].Update();
            mouse_item_enter |= itemlist[i].mouseenter;
        }

        if (LastPage > 0)
        {
            lc1.Update();
            lc2.Update();
        }
    }

    /// <param name="window">The market's corner on the screen.</param>
    /// <param name="select">The good to frame, which may stem from an earlier stock.</param>
    public void Draw(Vector2 window, Items? select)
    {
        var area = Layout.Grid.Offset(window);
        Gui.Picture(area, itemPanel);
        for (var i = inx * PageSize; i < PageEnd; i++)
        {
            var good = itemlist[i];
            var (row, column) = Math.DivRem(i % PageSize, Layout.Columns);
            good.location = area.Position + Layout.FirstCell + new Vector2(column, row) * Items.Side;
            good.Draw();
            if (good.id == select?.id && good.item_name == select.item_name)
            {
                BagPage.DrawSelection(good.location - new Vector2(2, 0));
            }
        }

        if (LastPage > 0)
        {
            TipFrame.Draw(Layout.PagePlate.Offset(area.Position));
            lc1.Draw(area.Position + Layout.PreviousPage);
            lc2.Draw(area.Position + Layout.NextPage);
        }
    }
}
