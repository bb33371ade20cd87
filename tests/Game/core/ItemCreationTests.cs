/*
 * Holds the item makers to one contract with the save and the bag: a success stores a row with an
 * id of its own and shows it in a cell, a failure answers null and leaves no row. Tests that need
 * a running game start a player off the map, call the makers on its save or inside Save.Change,
 * and compare the cells with the file afterwards. The rest check the rules beneath that contract:
 * how stacks grow and shrink, which cell and id a new row gets, and which ranges the rolls fill.
 */
namespace Cloudroad.Game.Tests;

public sealed class ItemCreationTests
{
    /// <summary>
    /// The makers take the save and the tables in differing orders; the lambdas give them one
    /// shape, so that one loop can run them all. An entry must add a row of its own and not grow an
    /// earlier stack, or the row count in the test falls short.
    /// </summary>
    static readonly Func<SaveList, sData, itemcon?>[] Creators =
    [
        (save, _) => ItemHelp.creat_item(save, "鹿茸", 2, ItemStat.yaopin),
        (save, _) => ItemHelp.creat_item(save, "神兜兜", 0, ItemStat.wupin),
        (save, data) => ItemHelp.creat_ShouJue(save, data, 1, 20),
        (save, data) => ItemHelp.creat_jinseYaojue(save, data, 1, 20),
        (save, data) => ItemHelp.creat_baoshi(save, data),
        (save, data) => zhuangBei_att.daozao_ZhuangBei(data, save, 60, 1, 3, "剑"),
        (save, data) => zhuangBei_att.qhdaozao_ZhuangBei(data, save, 60, 1, 3, "头盔"),
        (save, data) => zhuangBei_att.buy_ZhuangBei(data, save, data.item_wuqi[0].name, "wuqi"),
        (save, data) => zhuangBei_att.buy_ZhuangBei(data, save, data.item_zhangbei[0].name, data.item_zhangbei[0].type),
        (save, data) => zhuangBei_att.creatBB_ZhuangBei(save, data, 15, 0, 2),
        (save, data) => zhuangBei_att.buyBB_ZhuangBei(save, data, data.bb_zhangbei[0].name, 0, 2),
        (save, data) => zhuangBei_att.creat_lingshi(data, save, 60, 1, 2, "戒指"),
        (save, data) => zhuangBei_att.creat_lingshi_nor(data, save, 80, 1, 2),
        (save, data) => zhuangBei_att.creatCC_zhuangbei(save, data, data.zbcclist[0].id),
    ];

    [Theory]
    [InlineData("room")]
    [InlineData("full bag")]
    [InlineData("failed write")]
    public void Every_creator_stores_and_shows_one_row_or_answers_failure(string situation)
    {
        using var player = Player.OffMap(situation == "full bag" ? Saves.New().WithFullBag() : Saves.New());
        player.Device.Files.FailsToWrite = _ => situation == "failed write";
        int rows = player.Saved.itemlist.Count, made = situation == "room" ? Creators.Length : 0;

        Assert.All(Creators, create => Assert.Equal(made > 0, create(player.Saved, dtData.getIt()!) is not null));

        // Counting distinct ids also catches a maker that hands out a used one, since two rows
        // with the same tid count once.
        Assert.Equal(rows + made, player.Saved.itemlist.DistinctBy(row => row.tid).Count());
        var told = situation switch { "full bag" => Refusal.BagFull, "failed write" => SaveList.WriteFailedToast, _ => null };
        Assert.Equal(told is null ? [] : [told], player.Toasts.Distinct());
        player.AssertCellsMatchFile();
    }

    [Fact]
    public void In_a_full_bag_a_stack_still_grows_to_the_cap_and_the_player_is_told_once()
    {
        // Leaves room for exactly 5: 2147483642 + 5 is the largest int, and 6 would pass it.
        using var player = Player.OffMap(Saves.New().WithItem("鹿茸", int.MaxValue - 5).WithFullBag());

        Save.Change(save =>
        {
            Assert.True(Bag.Fits(save, "鹿茸", 5));
            Assert.False(Bag.Fits(save, "鹿茸", 0));
            Assert.Null(ItemHelp.creat_item(save, "熊胆", 1, ItemStat.yaopin));
            Assert.Null(ItemHelp.creat_item(save, "鹿茸", 6, ItemStat.yaopin));
            Assert.NotNull(ItemHelp.creat_item(save, "鹿茸", 5, ItemStat.yaopin));
            Assert.Null(ItemHelp.creat_item(save, "鹿茸", 1, ItemStat.yaopin));
        });

        Assert.Equal(int.MaxValue, player.Cell("鹿茸").itemnum);
        // Three makers were refused inside the one change, two of them over the same stack, yet
        // each reason is told once.
        Assert.Equal([Refusal.BagFull, Refusal.StackFull], player.Toasts);
    }

    /// <summary>
    /// A stored count of 0 stands for a single item, so taking 1 from it succeeds and leaves none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 3)]
    public void Taking_from_a_stack_removes_its_row_only_with_the_last(int held, int taken, int left)
    {
        using var player = Player.OffMap(Saves.New().WithItem("藏宝图", held));

        // Only the refused case, 4 out of 3, leaves 3, so the value of left also tells whether
        // Take must succeed. A new case that rightly leaves 3 would break this.
        Save.Change(save => Assert.Equal(left != 3, Bag.Take(save, player.Cell("藏宝图").id, taken)));

        Assert.Equal(left, player.Saved.CountOf("藏宝图"));
        player.AssertCellsMatchFile();
    }

    [Fact]
    public void A_new_row_takes_the_lowest_cell_that_no_bag_row_uses()
    {
        // Cells 0, 1 and 3 are in use. The row at cell 2 has iszb_id set, so it does not hold that
        // cell, and 2 is the lowest free one.
        var save = new SaveList
        {
            itemlist = [new() { tid = 9 }, new() { itemcow = 1 }, new() { itemcow = 2, iszb_id = 1 }, new() { itemcow = 3 }],
        };
        var id = 0;

        // Tuple elements are evaluated left to right, so id is read after the call has set it,
        // here to one above the highest tid, 9.
        Assert.Equal((2, 10), (ItemHelp.get_itemCow_ID(save, ref id), id));
        Assert.Equal((0, 2), (ItemHelp.get_itemCow_ID(new SaveList(), ref id), id));
    }

    [Fact]
    public void Without_a_table_row_nothing_is_made()
    {
        using var player = Player.OffMap(Saves.New());
        var (save, data) = (player.Saved, dtData.getIt()!);

        Assert.Null(zhuangBei_att.daozao_ZhuangBei(data, save, 61, 0, 0, "剑"));
        Assert.Null(zhuangBei_att.buy_ZhuangBei(data, save, data.item_zhangbei[0].name, "没有这种"));
        Assert.Null(zhuangBei_att.creatBB_ZhuangBei(save, data, 6, 0, 0));
        Assert.Null(zhuangBei_att.creatCC_zhuangbei(save, data, -1));
        Assert.Null(ItemHelp.creat_ShouJue(save, data, -5, -1));
        // A new save already holds two rows, so a count of 2 shows that none of the failed calls
        // left one behind.
        Assert.Equal(2, player.Saved.itemlist.Count);
    }

    [Fact]
    public void Rolls_fill_their_ranges_and_short_extras_come_first()
    {
        using var player = Player.OffMap(Saves.New());
        var data = dtData.getIt()!;
        itemcon[] Sample(Func<SaveList, itemcon?> generate)
        {
            itemcon[] pieces = [];
            Save.Try(save =>
            {
                // The list is emptied before each roll, or 400 pieces would fill the bag and the
                // maker would answer null. The spread runs all the rolls at once, while the save
                // is still open to change.
                pieces = [.. Enumerable.Range(0, 400).Select(_ => generate(save.With(_ => save.itemlist.Clear()))!)];
                return false;
            });
            return pieces;
        }
        // Dropping three characters leaves the number only where a two-character attribute name
        // and a plus sign come before it.
        static (int, int) BaseRange(itemcon[] pieces) =>
            (pieces.Min(piece => Cells.Int(piece.jc_att![3..])), pieces.Max(piece => Cells.Int(piece.jc_att![3..])));

        var rings = Sample(save => zhuangBei_att.creat_lingshi(data, save, 60, 2, 6, "戒指"));
        var shoes = Sample(save => zhuangBei_att.daozao_ZhuangBei(data, save, 60, 0, 0, "鞋子"));
        var strongShoes = Sample(save => zhuangBei_att.qhdaozao_ZhuangBei(data, save, 60, 0, 0, "鞋子"));
        string[][] extras = [.. rings.Select(ring => ItemHelp.itemSaveToitems(player.Game, ring, data)!.item_attribute.ToArray())];

        // Both ends of a range must turn up, hence the many rolls. If the 25 values from 65 to 89
        // are equally likely, 400 rolls miss a given end with a chance of 0.96^400, below one in
        // ten million.
        Assert.Equal([(80, 89), (65, 74), (65, 89)], [BaseRange(rings), BaseRange(shoes), BaseRange(strongShoes)]);
        Assert.Equal([2, 3, 4, 5, 6], extras.Select(texts => texts.Length).Distinct().Order());
        // False sorts before true and OrderBy is stable, so this demands texts under nine
        // characters first and leaves the order within each group free.
        Assert.All(extras, texts => Assert.Equal(texts.OrderBy(text => text.Length >= 9), texts));
        Assert.Equal(["必杀+1%", "必杀+2%"], extras.SelectMany(texts => texts).Where(text => text.StartsWith("必杀+")).Distinct().Order());
        Assert.Equal([0, 1, 2, 3], shoes.Select(piece => piece.bnum).Distinct().Order());
        Assert.All(rings, ring => Assert.Equal(0, ring.bnum));
        Assert.All(shoes, piece => Assert.Null(piece.att1));
    }
}
