/*
 * Moves items by clicking a source cell and then a target cell, and checks where both items end
 * up, in the bag window and in the file. The first click makes an item the window's select_item,
 * and the second drops it, which moves, merges, swaps or equips it, or is refused. Afterwards
 * nothing may still be carried, which AssertSettled checks together with the file. One test clicks
 * through the real window and restarts, while the others that move items drive the cells directly.
 */
namespace Cloudroad.Game.Tests;

public sealed class ItemMoveTests
{
    static string Sword(int level) => Saves.Tables.item_wuqi.First(row => row.type == "剑" && row.lev == level).name;

    /// <summary>
    /// Stacks merge only when both are counted and their effects match: 7 and 5 make 12, but a
    /// count of 0 or an effect on one side alone makes the two swap cells.
    /// </summary>
    [Theory]
    [InlineData("鹿茸", 7, null, "", 0, "", 0, "鹿茸", 7)]
    [InlineData("鹿茸", 7, null, "鹿茸", 5, "", 0, "鹿茸", 12)]
    [InlineData("鹿茸", 7, null, "熊胆", 5, "熊胆", 5, "鹿茸", 7)]
    [InlineData("藏宝图", 0, null, "藏宝图", 2, "藏宝图", 2, "藏宝图", 0)]
    [InlineData("红色导标旗", 3, "长安", "红色导标旗", 4, "红色导标旗", 4, "红色导标旗", 3)]
    public void Dropping_on_a_bag_cell_moves_merges_or_swaps(
        string carried, int count, string? effect, string target, int targetCount,
        string leftBehind, int leftCount, string arrived, int arrivedCount)
    {
        var save = Saves.New().WithItem(carried, count, row => row.itemeffect = effect);
        using var player = Player.OffMap(target == "" ? save : save.WithItem(target, targetCount));

        // A new save fills cells 0 and 1, so the carried item is in cell 2 and the target, if
        // there is one, in cell 3.
        Click(player, player.Cell(2), player.Cell(3));

        Assert.Equal((leftBehind, leftCount), (player.Cell(2).item_name, player.Cell(2).itemnum));
        Assert.Equal((arrived, arrivedCount), (player.Cell(3).item_name, player.Cell(3).itemnum));
        AssertSettled(player);
    }

    [Fact]
    public void Weapons_go_on_replace_each_other_and_come_off()
    {
        var save = Saves.New().WithLevel(20).WithItem(Sword(10)).WithItem(Sword(20), edit: row => row.itemcow = 30);
        using var player = Player.OffMap(save);
        var (slots, hero) = (player.BagWindow.zbitemlist, player.Game.Hero);
        var bare = hero.shanghai;

        // The sword is dropped on the maozi slot and still lands in wuqi: the piece, not the slot
        // clicked, decides where it goes.
        Click(player, player.Cell(2), slots["maozi"]);
        Assert.Equal((Sword(10), bare + 190, 1), (slots["wuqi"].item_name, hero.shanghai, Static_info.wuqichange_roleid));
        AssertSettled(player);

        Click(player, player.Cell(30), slots["wuqi"]);
        Assert.Equal((Sword(20), Sword(10)), (slots["wuqi"].item_name, player.Cell(30).item_name));
        AssertSettled(player);

        Click(player, slots["wuqi"], player.Cell(119));
        Assert.Equal((Sword(20), bare), (player.Cell(119).item_name, hero.shanghai));
        AssertSettled(player);
    }

    [Fact]
    public void A_full_bag_swaps_a_worn_piece_into_the_cell_the_new_one_leaves()
    {
        // The bag has no free cell, so the worn sword can only go where the new one was. That
        // cell's number is noted before the clicks, because the sword has left it afterwards.
        using var player = Player.From(Saves.New().WithLevel(30).Wear(Role.HeroId, Sword(10)).WithItem(Sword(20)).WithFullBag());
        var carried = player.FindInBag(Sword(20));
        var cell = player.Cell(Sword(20)).item_cow;

        player.Click(carried);
        player.Click(player.BagSlot("wuqi"));

        Assert.Empty(player.Toasts);
        Assert.Equal((Sword(20), Sword(10)), (player.BagWindow.zbitemlist["wuqi"].item_name, player.Cell(cell).item_name));
        // The worn piece is a row of the save too, but takes up no bag cell, hence one row more
        // than there are cells.
        Assert.Equal(Bag.CellCount + 1, player.Saved.itemlist.Count);
        AssertSettled(player);
        using var next = player.Restart();
        Assert.Equal((Sword(20), Sword(10)), (next.BagWindow.zbitemlist["wuqi"].item_name, next.Cell(cell).item_name));
    }

    [Theory]
    [InlineData("too high", "提示：无法装备，等级不足或类型不符！")]
    [InlineData("failed write", SaveList.WriteFailedToast)]
    public void A_piece_that_cannot_be_put_on_stays_in_its_cell(string reason, string toast)
    {
        // In the failed-write case the texiao text lifts the level limit, so the write is the only
        // thing left that can refuse the sword.
        var save = Saves.New().Wear(1, Sword(10)).WithItem(Sword(20), edit: row => row.texiao = reason == "too high" ? null : "无级别限制");
        using var player = Player.OffMap(save);
        player.Device.Files.FailsToWrite = _ => reason == "failed write";
        var bag = player.BagWindow;

        Click(player, player.Cell(2), bag.zbitemlist["wuqi"]);

        Assert.Equal(toast, player.Toasts.SingleOrDefault());
        Assert.Equal((false, null), (player.Cell(2).dragItemflg, bag.select_item));
        Assert.Equal(Sword(10), bag.zbitemlist["wuqi"].item_name);
        player.AssertCellsMatchFile();
    }

    [Theory]
    [InlineData(5, "item/BB装备/护手/005_爪0000")]
    [InlineData(15, "item/BB装备/护手/015_爪0000")]
    [InlineData(105, "item/BB装备/护手/105_爪0000")]
    public void Pet_gear_icons_carry_three_digits(int level, string path) =>
        Assert.Equal(path, Items.IconPath(ItemStat.BBzhangbei, "爪", "护手", level));

    /// <summary>Clicks cells one after another, without a window around them.</summary>
    static void Click(Player player, params Items[] cells)
    {
        // Each cell in turn is brought under the same pointer position, 50 in from its corner.
        // Cells may overlap there, since only the one being clicked is updated.
        foreach (var cell in cells)
        {
            (cell.visble, cell.location) = (true, new(1500, 20));
            (player.Game.mosPoint, myGame.left_clickOne) = (new(1550, 70), true);
            cell.Update();
            // A cell that acts on a click clears the flag, so a failure here means that the cell
            // ignored the click.
            Assert.False(myGame.left_clickOne);
        }
    }

    static void AssertSettled(Player player)
    {
        var bag = player.BagWindow;
        Assert.Null(bag.select_item);
        Assert.DoesNotContain(bag.itemlist.Concat(bag.zbitemlist.Values), cell => cell.dragItemflg);
        player.AssertCellsMatchFile();
    }
}
