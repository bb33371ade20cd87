using Layout = Cloudroad.Game.ShoppingLayout;

namespace Cloudroad.Game;

/// <summary>The market: seven shops whose stock grows with the lion level.</summary>
public sealed class Shopping : ShopWindow
{
    /// <summary>The goods grid.</summary>
    public readonly ShopItemCollect shoppanel;

    readonly ShopBtn[] _tabs;
    readonly Style _nameStyle = Package.Skin("labfont/attlab_t_skyblue").Label;
    readonly Style _priceStyle = Package.Skin("labfont/attlab_t_metga").Label;
    readonly Style _titleStyle = Package.Skin("labfont/attlab_t_gold").Label.Copy();
    MarketShop _shop = MarketShop.All[0];
    int _quantity = 1;

    public Shopping(myGame game) : base(game, "Shopping", Layout.Start, Layout.Background, Layout.Close)
    {
        _titleStyle.Align = Align.Center;
        _tabs = [.. MarketShop.All.Select(shop => new ShopBtn(game, shop.Name) { isactive = shop == _shop })];
        Array.ForEach(_tabs, tab => tab.OnClick += Bag1_OnClick);
        shoppanel = new ShopItemCollect(game);
        shoppanel.OnClick += Shoppanel_OnClick;
    }

    /// <summary>The item table of the current shop.</summary>
    public string table => _shop.Table;

    /// <summary>The lion level at which the stock was built.</summary>
    public int lev { get; private set; }

    /// <summary>The quantity to buy.</summary>
    public int num => _quantity;

    /// <summary>Whether the quantity can be typed.</summary>
    public bool isinput => _shop.SellsStacks;

    /// <summary>The selected good. It stays selected when the shop changes.</summary>
    public Items? selectitem { get; private set; }

    protected override bool RightClickCloses => base.RightClickCloses && !shoppanel.mouse_item_enter;

    /// <summary>Restocks the current shop for the present lion level.</summary>
    public void initshop()
    {
        (_quantity, lev) = (1, LionLevel.Current);
        inititem(_shop, lev);
    }

    /// <summary>Fills the grid with what a shop offers at a level.</summary>
    public void inititem(MarketShop shop, int level) => shoppanel.Fill(shop.Stock(dtData.getIt(), level).Select(row =>
        new Items(null, game, row.name, shop.Kind)
        {
            remark = row.info,
            effect = row.effect,
            item_style = row.type,
            item_level = row.lev,
            sale = row.price,
        }));

    /// <summary>Enters the shop of this name.</summary>
    public void Bag1_OnClick(string po)
    {
        _shop = MarketShop.All.First(shop => shop.Name == po);
        Array.ForEach(_tabs, tab => tab.isactive = tab.po == po);
        initshop();
    }

    public void Shoppanel_OnClick(Items oid, string obj) => selectitem = oid;

    /// <summary>Buys the selected good.</summary>
    public void buyitem()
    {
        if (selectitem is not null)
        {
            _shop.Sell(selectitem, ref _quantity);
        }
    }

    protected override void UpdateContent()
    {
        Array.ForEach(_tabs, static tab => tab.update());
        shoppanel.Update();
    }

    protected override void DrawContent()
    {
        Label(Layout.Title, NumberText.Of("", lev, "级仙灵店铺"), _titleStyle);
        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].draw(At(Layout.Tab(i)));
        }

        shoppanel.Draw(Corner, selectitem);
        if (selectitem is not null)
        {
            DrawBill(selectitem);
        }

        Value(Layout.Money, game.maininfo.money);
    }

    void DrawBill(Items good)
    {
        Value(Layout.Name, good.item_name, _nameStyle);
        Value(Layout.Price, good.sale, _priceStyle);
        if (_shop.TakesQuantity(good))
        {
            _quantity = QuantityField(Layout.Quantity, _quantity);
        }
        else
        {
            Value(Layout.Quantity, _shop.QuantityOf(good, _quantity));
        }

        // A quantity below 1 buys nothing, so it has no total; the field stays for the player to mend it.
        if (_shop.QuantityOf(good, _quantity) is var quantity and >= 1)
        {
            Value(Layout.Total, (long)good.sale * quantity, _priceStyle);
        }

        if (Button(Layout.Buy, "购买"))
        {
            buyitem();
        }
    }
}
