/*
 * Runs a table of named trades through a shared set of checks. A Deal holds the price, the
 * expected change in goods, the toasts and the clicks that make the trade; Prepare builds its
 * save, Act plays it, and the tests compare the stored file, the game's own state and the toasts.
 * The theories take only a name and look the Deal up in Deals, so a new entry there is picked up
 * by All, and by Paid if its price is above zero.
 */
using static Cloudroad.Game.Tests.Wares;

namespace Cloudroad.Game.Tests;

/// <summary>Every kind of trade, made through its window: it happens whole or not at all.</summary>
public sealed class TradeTests
{
    const string Poor = "金钱不足，购买失败！";

    static readonly Dictionary<string, Deal> Deals = new()
    {
        ["shop stack"] = Shop(ItemTables.Medicines, Herb, 3),
        ["shop dish"] = Shop(ItemTables.Dishes, Saves.Tables.item_pengreng[0].name, 2),
        ["shop flag"] = Shop(ItemTables.Props, "红色导标旗", 2) with { Stock = save => save.WithItem("红色导标旗", 1) },
        ["shop weapon"] = Shop(ItemTables.Weapons, Sword.name, 0),
        ["exchange map"] = Exchange("藏宝图", "兑换成功，获得藏宝图!!!"),
        ["exchange book"] = Exchange("魔兽要诀", "兑换成功，获得魔兽要诀:携带技能："),
        ["exchange golden book"] = Exchange("金色要诀", "兑换成功，获得金色要诀:携带技能："),
        ["market prop"] = Market("杂货店", "飞行符", 12),
        ["market token"] = Market("杂货店", "招募令"),
        ["market book"] = Market("杂货店", "魔兽要诀"),
        ["market medicine"] = Market("药品店", Herb, 999),
        ["market armour"] = Market("装备店"),
        ["market weapon"] = Market("武器店"),
        ["market ornament"] = Market("灵饰店"),
        ["market pet gear"] = Market("BB装店"),
        ["market gem"] = Market("宝石店", Gem),
        ["forge"] = Forge("打造", iron: 3),
        ["forge enhanced"] = Forge("强化打造", iron: 30) with { NotWritten = "打造失败，重进游戏试试" },
        ["recycle"] = new(-30 * Xi.I07 * 3, [(Sword.name, -1)], $"回收成功，获得{30 * Xi.I07 * 3}金钱!!", null, player =>
        {
            player.Game.itemsell.isShow = true;
            player.Frames();
            player.Pick(player.Game.itemsell.itemCollectPanel, Sword.name);
            player.Click("回收");
        })
        {
            Stock = save => save.WithItem(Sword.name, edit: row => (row.att1, row.att2) = ("体质+3", "力量+2")),
            NotWritten = "回收失败！无法回收",
        },
        ["inlay"] = new(Xi.I04 * Xi.I08, [(Gem, -1)], "宝石镶嵌成功！", null, player =>
        {
            player.OpenWorkshop("镶嵌");
            player.Pick(player.Game.mainScreen.xqbaoshi.itemCollectPanel, Gem, Sword.name);
            player.Click("镶嵌");
        })
        {
            // Spare is 1 because money equal to the price does not buy an inlay: Prepare(missing:
            // 1) leaves exactly the price, and the trade must be refused. The sword starts with
            // 太阳石-1 in k1, and the new gem must come after it.
            Stock = save => save.WithGem(3).WithItem(Sword.name, edit: row => (row.bnum, row.k1) = (2, "太阳石-1")),
            Spare = 1,
            Shows = player => player.Cell(Sword.name).aocaolist.Select(MathHelp.DnStr).SequenceEqual(["太阳石-1", "光芒石-3"]),
        },
        ["merge"] = new(50000, [(Gem, -1)], "合成成功，获得光芒石 6级！！", null, player =>
        {
            player.OpenWorkshop("宝石");
            player.Pick(player.Game.mainScreen.changbaoshi.itemCollectPanel, Gem, Gem);
            player.Click("合成");
        })
        {
            Stock = save => save.WithGem(5).WithGem(5),
            Shows = player => Gems.LevelOf(player.Cell(Gem)) == 6,
        },
    };

    public static TheoryData<string> All => [.. Deals.Keys];

    /// <summary>
    /// A sale has a negative price, so there is no coin for it to be short of.
    /// </summary>
    public static TheoryData<string> Paid => [.. Deals.Keys.Where(name => Deals[name].Price > 0)];

    [Theory]
    [MemberData(nameof(All))]
    public void Money_materials_and_goods_balance_after_one_write(string name)
    {
        var deal = Deals[name];
        var before = deal.Prepare();
        using var player = Player.OffMap(before);
        // Drops what was written during set-up, so that only the trade's own writes are counted.
        player.Device.Files.Writes.Clear();

        deal.Act(player);

        var after = player.Device.StoredSave();
        // A purchase spends all but Spare; a sale also leaves its proceeds, so a price of -100
        // would leave 100.
        var left = deal.Spare + Math.Max(0, -deal.Price);
        // Money and points are summed, since Prepare funds one and sets the other to 0.
        Assert.Equal((left, left), (after.maininfo.money + after.maininfo.sljf, player.Game.maininfo.money + player.Game.maininfo.sljf));
        // Names are gathered from both saves, so goods that vanish, appear or change in number
        // without being listed in the deal show up as well.
        Assert.Equal(deal.Goods.Order(), before.itemlist.Concat(after.itemlist).Select(row => row.itemname).Distinct()
            .Select(item => (item, Change: after.CountOf(item) - before.CountOf(item))).Where(entry => entry.Change != 0).Order());
        Assert.StartsWith(deal.Success, Assert.Single(player.Toasts));
        Assert.Single(player.Device.Files.Writes);
        Assert.True(deal.Shows(player));
        player.AssertCellsMatchFile();
    }

    [Theory]
    [MemberData(nameof(Paid))]
    public void Nothing_moves_when_one_coin_is_missing(string name)
    {
        using var player = Player.OffMap(Deals[name].Prepare(missing: 1));
        AssertNothingMoves(player, Deals[name], Deals[name].TooPoor);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Nothing_moves_when_the_write_fails(string name)
    {
        using var player = Player.OffMap(Deals[name].Prepare());
        // Set only after the player has loaded, so the trade's own write is what fails.
        player.Device.Files.FailsToWrite = _ => true;
        AssertNothingMoves(player, Deals[name], Deals[name].NotWritten, writeFails: true);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_full_bag_stops_only_the_trades_that_need_a_cell(string name)
    {
        var deal = Deals[name];
        using var player = Player.OffMap(deal.Prepare().WithFullBag());
        // Goods gained need a cell, even in a forge that uses up materials; the recycling, inlay
        // and merge deals only take goods away and go through.
        if (deal.Goods.Any(good => good.Change > 0))
        {
            AssertNothingMoves(player, deal, Refusal.BagFull);
            return;
        }

        deal.Act(player);
        Assert.StartsWith(deal.Success, Assert.Single(player.Toasts));
    }

    [Theory]
    [InlineData("recycle", 0)]
    [InlineData("recycle", 1)]
    [InlineData("shop stack", 0)]
    [InlineData("shop stack", 1)]
    [InlineData("market medicine", 1)]
    public void A_gain_that_would_pass_the_cap_is_refused(string name, int past)
    {
        var deal = Deals[name];
        var (good, change) = deal.Goods[0];
        // Starts so that the trade ends at int.MaxValue + past. With 3 herbs bought and past 0,
        // the stack begins at int.MaxValue - 3. Both sums subtract before adding past, so they do
        // not overflow themselves.
        var save = deal.Price < 0
            ? deal.Prepare().With(save => save.maininfo.money = int.MaxValue + deal.Price + past)
            : deal.Prepare().WithItem(good, int.MaxValue - change + past);
        using var player = Player.OffMap(save);
        if (past > 0)
        {
            AssertNothingMoves(player, deal, deal.Price < 0 ? Refusal.OverCap : Refusal.StackFull);
            return;
        }

        deal.Act(player);
        Assert.StartsWith(deal.Success, Assert.Single(player.Toasts));
        Assert.Equal(int.MaxValue, deal.Price < 0 ? player.Saved.maininfo.money : player.Saved.CountOf(good));
    }

    static void AssertNothingMoves(Player player, Deal deal, string? toast, bool writeFails = false)
    {
        // Takes in the save in memory, the stored file and the game's own figures, so a change
        // undone in only some of these places would be seen.
        object State() => (CanonicalJson.Write(player.Saved), player.Device.Files[Device.SavePath],
            player.Game.maininfo.money, player.Game.maininfo.sljf, player.Game.maininfo.dz_exp);
        var before = State();

        deal.Act(player);

        Assert.Equal(before, State());
        // A failed write raises the general toast first, then the deal's own if it has one; a null
        // toast adds nothing.
        Assert.Equal([.. writeFails ? [SaveList.WriteFailedToast] : Array.Empty<string>(), .. toast is null ? [] : new[] { toast }], player.Toasts);
        player.AssertCellsMatchFile();
    }

    /// <param name="quantity">0 for a piece of equipment.</param>
    static Deal Shop(string table, string name, int quantity) => Bought(Row(table, name), quantity, Poor, player =>
    {
        player.Game.itemBuy.showBuy(GoodsList(table, name));
        // Each click on a stackable good adds one to the order. Equipment is clicked twice, to
        // show that it still sells singly.
        for (var click = 0; click < Math.Max(quantity, 2); click++)
        {
            player.SelectGood(name);
        }
    });

    static Deal Market(string shop, string? name = null, int quantity = 0)
    {
        // Asks for the stock at shop level 99, to reach goods of high levels; without a name the
        // first row matches itself and is taken.
        var row = MarketShop.All.First(tab => tab.Name == shop).Stock(Saves.Tables, 99).First(row => row.name == (name ?? row.name));
        return Bought(row, quantity, "金钱不足", player =>
        {
            player.SelectInMarket(shop, row.name);
            if (quantity > 0)
            {
                player.TypeQuantity($"{quantity}");
            }
        }) with
        {
            Stock = save => save.WithLion(Math.Max(row.zlev, 0)),
            Shows = player => player.Cell(row.name) is var cell && cell.itemnum == quantity && Gems.LevelOf(cell) == (name == Gem ? 1 : 0),
        };
    }

    /// <summary>
    /// Quantity 0 marks a good sold singly: it is charged as one piece, and the toast carries no
    /// count.
    /// </summary>
    static Deal Bought(ItemAll row, int quantity, string tooPoor, Action<Player> select) => new(
        row.price * Math.Max(quantity, 1),
        [(row.name, Math.Max(quantity, 1))],
        $"购买成功，获得{row.name}{(quantity > 0 ? $"×{quantity}" : "")}!!!",
        tooPoor,
        select + (player => player.Click("购买")));

    static Deal Exchange(string name, string success) =>
        new(Saves.Tables.jfshoplist.First(row => row.name == name).price, [(name, 1)], success, "积分不足，兑换失败！", player =>
        {
            player.Game.jfshop.showBuy();
            player.SelectGood(name);
            // A second click must not raise the order, as the save holds points for just one.
            player.SelectGood(name);
            player.Click("兑换");
        })
        {
            InPoints = true,
            Shows = player => player.Cell(name).itemnum == 0,
        };

    /// <summary>
    /// Being short of money is answered with the toast about materials, so TooPoor names the iron
    /// here. The 30 iron in stock cover both kinds of forging, which use 3 and 30.
    /// </summary>
    static Deal Forge(string button, int iron) => new(
        30 * Xi.I04,
        [(Manual, -1), (Iron, -iron), (Sword.name, 1)],
        $"打造成功,打造经验+1,当前经验:1/20！获得{Sword.name}",
        $"材料不足，需要精铁x{iron}个!!",
        player =>
        {
            player.OpenWorkshop("打造");
            player.Pick(player.Game.mainScreen.dazaoequip.itemCollectPanel, Manual, Iron);
            player.Click(button);
        })
    {
        Stock = save => save.WithManual(30).WithItem(Iron, 30),
    };

    /// <param name="Price">Negative for a sale.</param>
    /// <param name="Success">How the toast begins.</param>
    sealed record Deal(int Price, (string Name, int Change)[] Goods, string Success, string? TooPoor, Action<Player> Act)
    {
        public Action<SaveList> Stock { get; init; } = _ => { };
        public Func<Player, bool> Shows { get; init; } = _ => true;
        /// <summary>
        /// The deal's own toast after a failed write, or null if only the general one appears.
        /// </summary>
        public string? NotWritten { get; init; }
        public bool InPoints { get; init; }

        /// <summary>What the player must own beyond the price.</summary>
        public int Spare { get; init; }

        /// <summary>A save with just enough for the trade.</summary>
        public SaveList Prepare(int missing = 0) => Saves.New().With(Stock).With(save =>
        {
            // Runs after Stock and overwrites both balances, so a Stock step cannot fund the
            // trade. A sale counts as price 0 here and starts from Spare alone.
            var funds = Math.Max(Price, 0) + Spare - missing;
            (save.maininfo.money, save.maininfo.sljf) = InPoints ? (0, funds) : (funds, 0);
        });
    }
}
