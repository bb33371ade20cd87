/*
 * Drives the counter shop, the points exchange and the recycling window through clicks and typed
 * keys, then compares the toasts, the drawn bill and the save. Some tests place the same order
 * through the market window as well, since both have a quantity field and a total. A typical test
 * prepares a save, opens a window on a goods list, selects a good, types a quantity and clicks the
 * buy button. Frames() has to run before drawn texts are read, because they show only what has
 * been drawn.
 */
using static Cloudroad.Game.Tests.Wares;

namespace Cloudroad.Game.Tests;

public sealed class CounterTests
{
    /// <summary>
    /// Lets a test row spell caret moves and deletions as single characters; a character missing
    /// here is typed as it is.
    /// </summary>
    static readonly Dictionary<char, Key> EditingKeys = new() { ['←'] = Key.Left, ['⇤'] = Key.Home, ['⌫'] = Key.Backspace, ['⌦'] = Key.Delete };

    /// <summary>
    /// "x" buys one because the letter is dropped and the untouched quantity of one stands. 999 and
    /// 1000 mark the limit: the first gets past the quantity check and fails on money, the second
    /// is refused for its size.
    /// </summary>
    [Theory]
    [InlineData("7", 7, "购买成功，获得三倍经验×7!!!")]
    [InlineData("x", 1, "购买成功，获得三倍经验×1!!!")]
    [InlineData("0", 0, Refusal.TooMany)]

    // Typed key by key, a key the field refuses is dropped and the rest stand as typed.
    [InlineData("-5", 5, "购买成功，获得三倍经验×5!!!")]
    [InlineData("1,2", 12, "购买成功，获得三倍经验×12!!!")]
    [InlineData("4294967297", 0, Refusal.TooMany)] // the tenth digit would pass 32 bits, so 429496729 stand
    [InlineData("99999999999", 0, Refusal.TooMany)]
    [InlineData("1000", 0, Refusal.TooMany)]
    [InlineData("999", 0, "金钱不足，购买失败！")] // The total passes 32 bits.
    public void A_typed_quantity_buys_that_many_or_nothing(string typed, int bought, string toast)
    {
        using var player = Player.OffMap(Saves.New());
        var money = player.Saved.maininfo.money;
        player.Game.itemBuy.showBuy(GoodsList(ItemTables.Props, "三倍经验"));
        player.SelectGood("三倍经验");
        player.TypeQuantity(typed);
        player.Click("购买");

        Assert.Equal([toast], player.Toasts);
        Assert.Equal(bought, player.Saved.CountOf("三倍经验"));
        Assert.Equal(money - bought * Row(ItemTables.Props, "三倍经验").price, player.Saved.maininfo.money);
    }

    [Theory]
    [InlineData("a weapon left from the smith", "5", 1)]
    [InlineData(Herb, "5", 5)]
    [InlineData("招募令", "3", 1)]
    [InlineData("飞行符", "3", 3)]
    public void The_bill_shows_what_is_charged_and_what_is_charged_is_given(string good, string typed, int given)
    {
        // The label about the smith is no good's name: it selects the sword at the counter. Herbs
        // are bought there too, the other two goods in the market.
        var atCounter = good is Herb or "a weapon left from the smith";
        var (name, table) = good == "a weapon left from the smith" ? (Sword.name, ItemTables.Weapons)
            : good == Herb ? (Herb, ItemTables.Medicines) : (good, ItemTables.Props);
        var price = Row(table, name).price;
        // Funds are exactly the price of what should be given, so a charge for any other number
        // either fails or leaves money over. Typing 5 for the weapon, or 3 for 招募令, must still
        // bill one.
        using var player = Player.OffMap(Saves.New().WithLion(5).With(save => save.maininfo.money = price * given));
        var owned = player.Saved.CountOf(name);
        Window window = atCounter ? player.Game.itemBuy : player.Game.mainScreen.shoping;
        var (quantityWell, totalWell) = atCounter
            ? (CounterLayout.Shop.Quantity, CounterLayout.Shop.Total) : (ShoppingLayout.Quantity, ShoppingLayout.Total);
        if (atCounter)
        {
            player.Game.itemBuy.showBuy(GoodsList(table, name));
            player.SelectGood(name);
            // Reopens the counter on herbs alone, so the weapon stays selected while the list no
            // longer offers it.
            player.Game.itemBuy.showBuy(GoodsList(ItemTables.Medicines, Herb));
        }
        else
        {
            player.SelectInMarket("杂货店", name);
        }

        player.TypeQuantity(typed);
        player.Frames();
        // Joins the texts whose centre lies in the well. Well areas are relative to the window,
        // hence the shift by its corner; an empty well gives an empty string.
        string Shown(ValueWell well) => string.Concat(player.Host.Runtime.Draws.Texts
            .Where(text => well.Area.Offset(window.Corner).Contains(text.Area.Center)).Select(text => text.Text));
        Assert.Equal(($"{given}", $"{price * given}"), (Shown(quantityWell), Shown(totalWell)));
        player.Click("购买");

        Assert.Equal((0, owned + given), (player.Saved.maininfo.money, player.Saved.CountOf(name)));
    }

    [Theory]
    [InlineData(true, "0")]
    [InlineData(true, "-0")] // the minus is refused at its key, and the zero stands
    [InlineData(false, "0")]
    [InlineData(false, "-0")]
    public void A_quantity_below_one_shows_no_total_and_buys_nothing(bool atCounter, string typed)
    {
        using var player = Player.OffMap(Saves.New().WithLion(5));
        // The whole save is compared as text, so a change in any of its written fields would show,
        // not just one in money or goods.
        var before = CanonicalJson.Write(player.Saved);
        Window window = atCounter ? player.Game.itemBuy : player.Game.mainScreen.shoping;
        var totalWell = atCounter ? CounterLayout.Shop.Total : ShoppingLayout.Total;
        if (atCounter)
        {
            player.Game.itemBuy.showBuy(GoodsList(ItemTables.Medicines, Herb));
            player.SelectGood(Herb);
        }
        else
        {
            player.SelectInMarket("药品店", Herb);
        }

        player.TypeQuantity(typed);
        player.Frames();
        Assert.DoesNotContain(player.Host.Runtime.Draws.Texts, text => totalWell.Area.Offset(window.Corner).Contains(text.Area.Center));
        player.Click("购买");

        Assert.Equal([Refusal.TooMany], player.Toasts);
        Assert.Equal(before, CanonicalJson.Write(player.Saved));
    }

    /// <summary>
    /// The field keeps what the hand typed, so each key lands where the caret stands: a deletion that leaves a leading zero,
    /// or zeros alone, rewrites nothing. An emptied field holds the quantity selected, and the next digit replaces it.
    /// </summary>
    [Theory]
    [InlineData("105←←⌫2", "205", 205)]
    [InlineData("105←←⌫", "05", 5)]
    [InlineData("100⇤⌦3", "300", 300)]
    [InlineData("105⇤⌦⌦7", "75", 75)]
    [InlineData("100←←⌫", "00", 0)]
    [InlineData("12⌫⌫4", "4", 4)]
    public void Each_key_lands_at_the_caret_whatever_the_keys_before_it_left(string keys, string shown, int bought)
    {
        foreach (var atCounter in (bool[])[true, false])
        {
            using var player = Player.OffMap(Saves.New().WithLion(5).With(save => save.maininfo.money = 1_000_000));
            Window window = atCounter ? player.Game.itemBuy : player.Game.mainScreen.shoping;
            var quantityWell = atCounter ? CounterLayout.Shop.Quantity : ShoppingLayout.Quantity;
            if (atCounter)
            {
                player.Game.itemBuy.showBuy(GoodsList(ItemTables.Props, "飞行符"));
                player.SelectGood("飞行符");
            }
            else
            {
                player.SelectInMarket("杂货店", "飞行符");
            }

            player.TypeQuantity("");
            // Keys go in one at a time, since each depends on the caret the last one left. In
            // "105←←⌫2" the caret moves back to just after the 1, the deletion leaves "05", and
            // the 2 lands in front of it: "205".
            foreach (var key in keys)
            {
                if (EditingKeys.TryGetValue(key, out var editing))
                {
                    player.Tap(editing);
                }
                else
                {
                    player.Type($"{key}");
                }
            }

            player.Frames();
            var field = player.Host.Runtime.Draws.Texts.Where(text => text.IsControl && quantityWell.Area.Offset(window.Corner).Contains(text.Area.Center));
            Assert.Equal(shown, Assert.Single(field).Text);
            player.Click("购买");
            // Leading zeros count for nothing in the order: "05" buys 5 and "00" buys none.
            Assert.Equal(bought, player.Saved.CountOf("飞行符"));
        }
    }

    [Fact]
    public void The_exchange_bills_the_one_good_it_gives_however_often_it_was_clicked()
    {
        var row = Saves.Tables.jfshoplist.First(row => row.price > 0);
        // The points cover one piece only, so if repeated clicks raised the quantity to three, the
        // total would be wrong and the exchange could not be paid.
        using var player = Player.OffMap(Saves.New().With(save => save.maininfo.sljf = row.price));
        var owned = player.Saved.CountOf(row.name);
        player.Game.jfshop.showBuy();
        for (var click = 0; click < 3; click++)
        {
            player.SelectGood(row.name);
        }

        player.Frames();
        string Shown(ValueWell well) => string.Concat(player.Host.Runtime.Draws.Texts
            .Where(text => well.Area.Offset(player.Game.jfshop.Corner).Contains(text.Area.Center)).Select(text => text.Text));
        Assert.Equal(("1", $"{row.price}"), (Shown(CounterLayout.Exchange.Quantity), Shown(CounterLayout.Exchange.Total)));
        player.Click("兑换");

        Assert.Equal((0, owned + 1), (player.Saved.maininfo.sljf, player.Saved.CountOf(row.name)));
    }

    /// <summary>
    /// A list is a table name, the separator 、 and ids joined by dots. In the last row 1 and 2 are
    /// kept, while x, 9999 and the empty id are dropped; without a separator or a known table the
    /// shop opens empty.
    /// </summary>
    [Theory]
    [InlineData("item_yaopin", 0)]
    [InlineData("yaopin、1", 0)]
    [InlineData("item_nothing、1", 0)]
    [InlineData("item_yaopin、1.x.9999..2", 2)]
    public void A_malformed_goods_list_opens_the_shop_on_what_is_sound(string list, int goods)
    {
        using var player = Player.OffMap(Saves.New());
        player.Game.itemBuy.showBuy(list);
        player.Frames();
        Assert.Equal((true, goods), (player.Sees("购买"), player.Game.itemBuy.itemlist.Count));
    }

    [Fact]
    public void A_flag_from_a_grocery_is_bound_to_the_town_and_never_joins_a_stack()
    {
        using var player = Player.OffMap(Saves.New());
        // The flag takes its town from the map name with the shop's part left off, 长寿村杂货店 giving
        // 长寿村.
        Static_info.mapName = "长寿村杂货店";
        player.Game.itemBuy.showBuy(GoodsList(ItemTables.Props, "红色导标旗"));
        player.SelectGood("红色导标旗");
        Assert.True(player.Sees("场景：长寿村"));
        player.Click("购买");
        player.Click("购买");

        Assert.Equal(["场景：长寿村", "场景：长寿村"], player.Saved.itemlist.Where(row => row.itemname == "红色导标旗").Select(row => row.itemeffect));
    }

    [Fact]
    public void An_exchanged_prop_joins_its_stack_and_a_book_without_a_skill_costs_nothing()
    {
        using var player = Player.OffMap(Saves.New().WithItem("飞行符", 4).With(save => save.maininfo.sljf = 100).WithFullBag(freeCells: 1));
        var tables = Static_info.dtData!;
        tables.jfshoplist.Add(new jfshop { id = 99, name = "飞行符", info = "", leibie = "5", price = 10 });
        tables.bb_skill.Clear();
        // Computed after both edits, so that the stored key matches the tables as they now stand.
        Static_info.dkey = MathHelp.EnStr(CanonicalJson.Digest(tables));

        PointsExchange.Exchange("魔兽要诀");
        PointsExchange.Exchange("飞行符");

        // Only the second exchange is paid: 100 - 10 = 90 points, and 4 + 1 = 5 in the stack.
        Assert.Equal((90, 5, 0), (player.Saved.maininfo.sljf, player.Saved.CountOf("飞行符"), player.Saved.CountOf("魔兽要诀")));
    }

    [Theory]
    [InlineData(null, null, 0)]
    [InlineData("夜华", null, 1)]
    [InlineData("夜华", "无级别限制", 2)]
    public void A_set_and_a_special_effect_each_multiply_the_offer(string? set, string? special, int bonuses)
    {
        using var player = Player.OffMap(Saves.New().WithItem(Sword.name, edit: row => (row.taozhang, row.texiao) = (set, special)));
        // The factor compounds: a set alone multiplies the offer once, a set with a special effect
        // twice.
        Assert.Equal(Sword.lev * Xi.I07 * Math.Pow(Xi.I05, bonuses), Recycling.PriceOf(player.Cell(Sword.name)));
    }

    [Fact]
    public void What_lands_in_the_cell_of_a_vanished_selection_is_not_recycled()
    {
        using var player = Player.OffMap(Saves.New().WithItem(Sword.name));
        var window = player.Game.itemsell;
        window.isShow = true;
        player.Frames();
        player.Pick(window.itemCollectPanel, Sword.name);
        player.Click("取消");
        // Cancelling hides the window but keeps the selection, which is what lets it go stale
        // below.
        Assert.Equal((false, Sword.name), (window.isShow, window.selectitem?.item_name));

        // With the window hidden, the sword goes and herbs enter the bag, so the kept selection
        // refers to a row that no longer exists.
        Save.Change(sav => Bag.Remove(sav, window.selectitem!.id));
        Purchase.Stack(ItemStat.yaopin, Herb, 5);
        window.isShow = true;
        player.Frames();
        player.Pick(window.itemCollectPanel, Herb);
        player.Click("回收");

        Assert.Equal((null, 5), (window.selectitem, player.Saved.CountOf(Herb)));
    }

    [Fact]
    public void Clicks_on_a_counter_reach_neither_the_windows_nor_the_map_beneath_it()
    {
        using var player = Player.From(Saves.Middle());
        var (hud, shop, start) = (player.Game.mainScreen, player.Game.itemBuy, player.Game.HeroPosition);
        player.Click(mainScreenLayout.Market.Area.Center);
        player.Click("武器店");
        player.Click(mainScreenLayout.Workshop.Area.Center);
        shop.showBuy(GoodsList(ItemTables.Medicines, Herb));
        var overMarketGoods = shop.Corner + new Vector2(300, 100);

        player.SelectGood(Herb);
        player.Click(overMarketGoods);
        Assert.Equal((Herb, null, false), (shop.selectitem?.item_name, hud.shoping.selectitem, player.Game.itemtooltip.showthis));
        Assert.Equal(["Shopping", "changePanel"], FormPop.st.Select(form => form.formname));

        // The point lies over the workshop panel too, yet the right click closes only the counter
        // on top.
        player.RightClick(hud.changepanel.Bounds.Center);
        Assert.Equal((false, true, true), (shop.isShow, hud.changepanel.isVisble, hud.shoping.isVisble));

        hud.shoping.Close();
        hud.changepanel.Close();
        player.Game.jfshop.showBuy();
        player.Frames();
        player.ClickPicture("combtn/关闭");
        // Gives a hero sent walking by the click time to leave the starting point.
        player.Seconds(0.5);
        Assert.Equal((false, false, start), (player.Game.jfshop.isShow, Static_info.mouseStop, player.Game.HeroPosition));
    }
}
