/*
 * Digs with treasure maps in the running game and checks where a dig works, what it costs and what
 * it pays. A map keeps its place in jc_att as a map name, a bar and a cell, so a test can read the
 * place after the first use or write one beforehand. Results are read from the stored save: the
 * map's row, and the 挖宝 counter, which tells whether a dig took place.
 */
namespace Cloudroad.Game.Tests;

public sealed class TreasureMapTests
{
    static readonly Vector2 Start = Cells.Point(Saves.New().maininfo.loc);

    [Fact]
    public void A_map_names_one_walkable_place_for_good_and_a_stack_is_dug_one_by_one()
    {
        using var first = Player.From(Saves.New().WithItem("藏宝图", 2));
        first.UseFromBag("藏宝图");
        var place = MapRow(first).jc_att!.Split('|');
        var spot = Cells.Point(place[1]) * 2;
        // The stored point is doubled to get map points, and the hint shows tenths of those: a
        // stored 615 becomes 1230 and is told as 123.
        var hint = $"藏宝图坐标显示宝藏位于{place[0]}({(int)spot.X / 10},{(int)spot.Y / 10})!!";
        Assert.Equal([hint], first.Toasts);

        // Only the stored save outlives the restart, so the same hint again proves that the place
        // was written at the first use and not drawn anew.
        using var player = first.Restart();
        player.UseFromBag("藏宝图");
        Assert.Equal([hint], player.Toasts);

        player.Game.mapdraw.jumpMap(place[0], spot);
        player.UntilOnMap();
        player.UseFromBag("藏宝图");

        Assert.Contains(player.Toasts, toast => toast.StartsWith("挖宝获得", StringComparison.Ordinal));
        // The dig uses up one map and clears the place, so the map that is left will name a new
        // one.
        Assert.Equal((1, null, 1), (MapRow(player).itemnum, MapRow(player).jc_att, Digs(player)));
        player.AssertCellsMatchFile();
    }

    /// <summary>
    /// The offset is in stored units, half of map points: 49 is 98 points away and digs, -51 is 102
    /// away and doesn't. A count of 0 stands for a single map. With a full bag, a single map frees
    /// its own cell for the find, while a stack of two does not.
    /// </summary>
    [Theory]
    [InlineData("建邺城", 49, 0, false, true)]
    [InlineData("建邺城", -51, 0, false, false)]
    [InlineData("傲来国", 0, 0, false, false)]
    [InlineData("建邺城", 0, 0, true, true)]
    [InlineData("建邺城", 0, 2, true, false)]
    public void Digging_needs_the_place_and_a_cell_for_the_find(string town, int offset, int count, bool fullBag, bool digs)
    {
        var save = Saves.New().WithItem("藏宝图", count, row => row.jc_att = $"{town}|{Cells.PointText(Start / 2 + new Vector2(offset, 0))}");
        using var player = Player.From(fullBag ? save.WithFullBag() : save);

        player.UseFromBag("藏宝图");

        Assert.Equal(digs ? (0, 1) : (Math.Max(count, 1), 0), (player.Saved.CountOf("藏宝图"), Digs(player)));
        Assert.StartsWith(digs ? "挖宝获得" : fullBag ? Refusal.BagFull : "藏宝图坐标显示", Assert.Single(player.Toasts));
        player.AssertCellsMatchFile();
    }

    [Theory]
    [InlineData("藏宝图", "魔兽要诀 金创药 熊胆 鹿茸 金刚石 定魂珠 夜光珠 龙鳞 避水珠 百炼精铁 金柳露 制造指南书 金钱")]
    [InlineData("高级藏宝图", "魔兽要诀 超级金柳露 百炼精铁x 制造指南书 招募令 金钱")]
    public void Every_dig_pays_and_every_find_turns_up(string map, string finds)
    {
        const int Maps = 250;
        using var player = Player.From(Saves.New().WithItem(map, Maps));
        var found = new HashSet<string>();

        for (var i = 0; i < Maps; i++)
        {
            Save.Change(save =>
            {
                // Earlier finds are cleared out so that the bag never fills up. FindAll returns a
                // list of its own, which is why rows can be removed while it is walked. The map's
                // row is then the first one.
                save.itemlist.FindAll(row => row.itemname != map).ForEach(row => Bag.Remove(save, row.tid));
                save.itemlist[0].jc_att = $"建邺城|{Cells.PointText(Start / 2)}";
            });
            UseItem.useWupin(player.Game, player.Cell(map));
            // Cuts the prefix and the digits at the end, so that 挖宝获得金钱500 counts as 金钱 whatever
            // the amount.
            found.Add(player.Toasts.Last()["挖宝获得".Length..].TrimEnd("0123456789".ToCharArray()));
        }

        Assert.Equal(finds.Split(' ').Order(), found.Order());
        Assert.Equal(Maps, Digs(player));
    }

    static itemcon MapRow(Player player) => player.Device.StoredSave().itemlist.Single(row => row.itemname == "藏宝图");

    /// <summary>
    /// The counter's row may be missing before the first dig, which counts as 0.
    /// </summary>
    static int Digs(Player player) => player.Device.StoredSave().task_numlist.Find(row => row.tskname == "挖宝")?.num ?? 0;
}
