/*
 * Covers the market window: which goods its shops stock at a lion level, how the goods panel
 * pages, and what an order buys. The window tests go through a player's clicks, while the order of
 * the stock and the overflow of a total are checked on MarketShop itself, where made-up rows and
 * prices can be passed in.
 */
using static Cloudroad.Game.Tests.Wares;

namespace Cloudroad.Game.Tests;

public sealed class MarketTests
{
    [Fact]
    public void The_stock_follows_the_lion_level_at_every_opening()
    {
        using var player = Player.OffMap(Saves.New().WithLion(0));
        var market = player.Game.mainScreen.shoping;
        // Opens the market, notes which tabs hold goods, and closes it again with a right click on
        // the title, so that the next call is a fresh opening that reads the lion level anew.
        List<string> StockedShops(string title)
        {
            player.Click(mainScreenLayout.Market.Area.Center);
            Assert.True(player.Sees(title));
            var stocked = MarketShop.All.Select(shop => shop.Name).Where(name =>
            {
                player.Click(name);
                return market.shoppanel.itemlist.Count > 0;
            }).ToList();
            player.RightClick(market.Corner + ShoppingLayout.Title.Center);
            return stocked;
        }

        Assert.Equal(["装备店", "武器店"], StockedShops("0级仙灵店铺"));
        Save.Change(sav => sav.WithLion(10));
        Assert.Equal(7, StockedShops("10级仙灵店铺").Count);
    }

    [Fact]
    public void Goods_come_by_shop_level_then_in_table_order_and_only_with_a_price()
    {
        (string Name, int Level, int Price)[] rows = [("d", 2, 5), ("x", 0, 5), ("b", 1, 5), ("y", 3, 5), ("a", 1, 5), ("z", 1, 0)];
        var tables = new sData();
        tables.item_wupin.AddRange(rows.Select(row => new item_wupin { name = row.Name, zlev = row.Level, price = row.Price }));
        // At level 2, x (level 0), y (level 3) and z (price 0) drop out. b stays ahead of a
        // because equal levels keep table order.
        Assert.Equal(["b", "a", "d"], MarketShop.All[0].Stock(tables, 2).Select(row => row.name));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(32, 0)]
    [InlineData(33, 1)]
    [InlineData(64, 1)]
    [InlineData(200, 5)]
    public void Paging_stops_at_the_last_filled_page(int goods, int lastPage)
    {
        using var player = Player.OffMap(Saves.New());
        var market = player.Game.mainScreen.shoping;
        market.Open();
        market.shoppanel.Fill(Enumerable.Range(0, goods).Select(_ => new Items(null, player.Game, Herb, ItemStat.yaopin)));
        // Seven clicks go past the highest page index expected, 5, so the panel has to stop by
        // itself. A page holds 32: 33 goods open a second one, index 1.
        for (var click = 0; click < 7; click++)
        {
            player.Click(market.Corner + ShoppingLayout.Grid.Position + ShoppingLayout.NextPage + new Vector2(20));
        }

        Assert.Equal((lastPage, lastPage > 0), (market.shoppanel.inx, player.Sees("下一页")));
    }

    [Theory]
    [InlineData("飞行符", "1000", null, 0, Refusal.TooMany)]
    [InlineData("飞行符", "-1", null, 1, "购买成功，获得飞行符×1!!!")] // the minus is refused, the one replaces the untouched one
    [InlineData("飞行符", "2-1", null, 21, "购买成功，获得飞行符×21!!!")]
    [InlineData("招募令", "3", null, 1, "购买成功，获得招募令!!!")]
    [InlineData("飞行符", "3", "武器店", 0, null)]
    public void Odd_orders_buy_one_or_nothing(string good, string quantity, string? thenShop, int bought, string? toast)
    {
        using var player = Player.OffMap(Saves.New().WithLion(5));
        var (money, owned) = (player.Saved.maininfo.money, player.Saved.CountOf(good));
        player.SelectInMarket("杂货店", good);
        player.TypeQuantity(quantity);
        // Switching shops drops the selection, so the click on the buy button neither buys nor
        // raises a toast.
        if (thenShop is not null)
        {
            player.Click(thenShop);
        }

        player.Click("购买");

        Assert.Equal(toast is null ? [] : [toast], player.Toasts);
        Assert.Equal(owned + bought, player.Saved.CountOf(good));
        Assert.Equal(money - bought * Row(ItemTables.Props, good).price, player.Saved.maininfo.money);
    }

    [Fact]
    public void A_total_that_would_be_small_in_32_bits_is_refused()
    {
        using var player = Player.OffMap(Saves.New());
        var quantity = 4;
        // (2^30 + 1) × 4 = 2^32 + 4, which would wrap to 4 in 32 bits.
        MarketShop.All[1].Sell(new Items(null, player.Game, Herb, ItemStat.yaopin) { sale = (1 << 30) + 1 }, ref quantity);
        Assert.Equal([Refusal.TooMany], player.Toasts);
    }
}
