namespace Cloudroad.Harness;

public sealed partial class Player
{
    /// <summary>Clicks a good in the open NPC shop or points exchange.</summary>
    public void SelectGood(string name)
    {
        GoodsCounter counter = Game.jfshop.isShow ? Game.jfshop : Game.itemBuy;
        Click(counter.itemlist.First(good => good.item_name == name).location + HalfCell);
    }

    /// <summary>Opens the market if need be, enters a shop and clicks a good on its first page.</summary>
    public void SelectInMarket(string shop, string name)
    {
        var market = Game.mainScreen.shoping;
        if (!market.isVisble)
        {
            Click(mainScreenLayout.Market.Area.Center);
        }

        Click(shop);
        Click(market.shoppanel.itemlist.First(good => good.item_name == name).location + HalfCell);
    }

    /// <summary>Types into the quantity field of the open NPC shop, or else of the market.</summary>
    public void TypeQuantity(string text)
    {
        Click(Game.itemBuy.isShow
            ? Game.itemBuy.Corner + CounterLayout.Shop.Quantity.Area.Center
            : Game.mainScreen.shoping.Corner + ShoppingLayout.Quantity.Area.Center);
        Type(text);
    }

    /// <summary>Opens the hub and presses one of its buttons, which puts the hub away.</summary>
    public void OpenWorkshop(string button)
    {
        Click(mainScreenLayout.Workshop.Area.Center);
        Click(button);
    }

    /// <summary>Clicks items on the page that a bag picker shows; of several with one name, the first not yet taken.</summary>
    public void Pick(ItemCollectPanel picker, params string[] names)
    {
        foreach (var name in names)
        {
            var cell = BagWindow.itemlist.Where(cell => cell.item_name == name && !picker.delItem.Contains(cell.id))
                .MinBy(cell => cell.item_cow) ?? throw new PlayException($"The picker shows no {name}.");
            Click(BagPage.PlaceOf(cell, picker.Location + ItemPickerLayout.Grid) + HalfCell);
        }
    }
}
