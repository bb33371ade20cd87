/*
 * Checks the item tip of the running game: when it appears and leaves, how its use button shares
 * the screen with the windows around it, and whether its text follows the item's row. Most tests
 * build a Player from a prepared save, move the pointer, let frames pass and read what was drawn.
 * Where no cell is needed, an item goes straight into setInfo, and the socket texts are checked
 * without a game. The tip is a single object of the game, so what one item leaves behind in it can
 * show up with the next.
 */
namespace Cloudroad.Game.Tests;

public sealed class ItemToolTipTests
{
    [Fact]
    public void The_use_button_can_be_reached_across_other_cells_and_blocks_only_while_it_shows()
    {
        var save = Saves.New().WithItem("鹿茸", 2, row => row.itemcow = 5).WithFullBag();
        using var player = Player.From(save);
        var tip = player.Game.itemtooltip;

        player.MoveTo(player.FindInBag("鹿茸"));
        var button = player.Find("使用").Center;
        // A stop of 0.3 seconds on another cell must not hand the tip over, or the button could
        // not be reached across the bag. The stay of 0.6 seconds on cell 0 further down must hand
        // it over.
        player.MoveTo(player.BagCell(11));
        player.Seconds(0.3);
        player.MoveTo(button);
        player.Seconds(2);
        player.Click(button);
        // One of two units is gone and nothing is selected, so the press reached the button and no
        // cell under it.
        Assert.Equal((1, null), (player.Saved.CountOf("鹿茸"), player.BagWindow.select_item));

        player.MoveTo(player.BagCell(0));
        player.Seconds(0.6);
        Assert.Equal(player.Cell(0), tip.item);

        // 鹿茸 lies in cell 5, so this click picks it up. The next click goes to where the button
        // was, and must now reach the bag and put the item down in another cell.
        player.Click(player.BagCell(5));
        player.Click(button);
        Assert.NotEqual(5, player.Cell("鹿茸").item_cow);

        // The title bar must take a drag as well once the button has gone. Moving it by 100 has to
        // move the window by exactly 100.
        var title = player.BagWindow.Corner + new Vector2(300, 20);
        player.Drag(title, title + new Vector2(100, 0));
        Assert.Equal(ItemBagLayout.Start.X + 100, player.BagWindow.loction.X);

        player.MoveTo(player.FindInBag("鹿茸"));
        player.ToggleBag();
        Assert.False(tip.showthis);
    }

    [Fact]
    public void The_toast_of_the_use_button_leaves_the_name_in_the_tip_uncovered()
    {
        using var player = Player.From(Saves.New().WithItem("摄妖香", 5));
        var cell = player.FindInBag("摄妖香");
        player.MoveTo(cell);
        player.Click("使用");
        player.MoveTo(cell);
        player.Frames(2);

        var (title, toast) = (player.Game.itemtooltip.TitleArea, player.Find("使用成功"));
        // The pattern also fails on a null title, so the test can't pass merely because no tip is
        // drawn. The toast is made taller by the inflation, which asks for a gap and not just for
        // areas that don't overlap.
        Assert.True(title is { } name && !name.Overlaps(toast.Inflate(0, 7)), $"{toast} over {title}");
    }

    [Fact]
    public void A_press_on_the_use_button_raises_no_window_that_lies_under_it()
    {
        // The right column, so that the tip and its button stand beside the bag, over the window under it.
        using var player = Player.From(Saves.New().WithItem("摄妖香", 5, row => row.itemcow = 4));
        var titles = player.Game.mainScreen.chengjiupanel;
        titles.Open();
        var cell = player.FindInBag("摄妖香");
        player.MoveTo(cell);
        var button = player.Find("使用").Center;
        // Shifts the window by the distance between its centre and the button. With the centre at
        // (400, 300) and the button at (900, 500) it moves by (500, 200), which puts the centre on
        // the button.
        titles.loction += button - titles.Bounds.Center;
        player.Frames(2);
        // Guards the set-up: were the button over the bag, or not over the other window, the
        // assertions below would prove nothing.
        Assert.True(!player.BagWindow.Bounds.Contains(button) && titles.Bounds.Contains(button));

        player.Click("使用");

        // The last entry of FormPop.st is the window on top. The bag must still be there, and the
        // count falling from 5 to 4 shows that the press did use the item.
        Assert.Equal(player.BagWindow.FormName, FormPop.st[^1].formname);
        Assert.Equal(4, player.Saved.CountOf("摄妖香"));
    }

    [Fact]
    public void A_tip_leaves_with_its_page_and_its_tab()
    {
        using var player = Player.From(Saves.New().WithItem("鹿茸", 2).WithFullBag());
        var tip = player.Game.itemtooltip;
        player.ToggleBag();

        player.MoveTo(player.FindInBag("鹿茸"));
        player.Click("行囊");
        player.MoveTo(player.BagCell(24));
        // The pointer now rests on a cell of another page, so the tip must show that cell's item
        // and not 鹿茸 from the page before.
        Assert.Equal((true, player.Cell(24)), (tip.showthis, tip.item));

        player.Click("道具");
        player.MoveTo(player.FindInBag("鹿茸"));
        player.Click("家园");
        player.Frames(2);
        Assert.False(tip.showthis);
        // Under the other tab the same spot must not act as a bag cell, so the click selects
        // nothing.
        player.Click(player.BagCell(2));
        Assert.Null(player.BagWindow.select_item);
    }

    [Fact]
    public void Goods_that_share_a_number_each_get_their_own_tip()
    {
        using var player = Player.OffMap(Saves.New());
        var tip = player.Game.itemtooltip;
        var goods = new[] { "鹿茸", "熊胆" }.Select(name =>
        {
            // Both goods get the id 1 below. A tip that told items apart by id alone would go on
            // showing the remark of the first one.
            var good = ItemHelp.itemSaveToitems(player.Game, new itemcon { itemname = name, itemtable = ItemTables.Medicines }, Saves.Tables)!;
            (good.id, good.isShop, good.location) = (1, true, new Vector2(300, 300));
            return good;
        }).ToArray();

        foreach (var good in goods)
        {
            tip.setInfo(good);
            player.Frames();
            Assert.True(player.Sees(good.remark), good.item_name);
        }
    }

    [Fact]
    public void A_piece_is_described_in_full_and_anew_when_its_row_changes()
    {
        var save = Saves.New().Wear(1, "沧溟剑", row =>
            (row.jc_att, row.qhlev, row.taozhang, row.att1, row.bnum, row.k1, row.texiao) =
                ("伤害+10", 3, "夜华", "体质+12", 2, "月亮石-2", "无级别限制"));
        using var player = Player.From(save.Wear(1, "寒铁甲", row => row.taozhang = "夜华").WithItem("玄铁盔", edit: row => row.taozhang = "夜华"));

        // No rule enhances a weapon, and the load takes an enhancement off one: the tip still shows one of the running game.
        Save.Change(running => running.itemlist.Single(row => row.itemname == "沧溟剑").qhlev = 3);
        // The level is held twice, in the saved row and in the live cell, where it is encoded with
        // MathHelp.Enint. Both are set so that they agree.
        player.BagWindow.zblist[1].zbitlist["wuqi"].qh_level = MathHelp.Enint(3);
        player.ToggleBag();

        player.MoveTo(player.BagSlot("wuqi"));
        Assert.All(
            ["夜华の沧溟剑+3", "伤害+10(+3)", "【附加属性】体质+12", "【孔位 1/2】[月亮石+2]防御+48空凹槽", "特效：无级别限制", "【套装 2/6】"],
            text => Assert.True(player.Sees(text), text));

        player.MoveTo(player.FindInBag("玄铁盔"));
        // The piece lies in the bag and is not worn, so its set line counts 0 although two pieces
        // of the same set are on the hero.
        Assert.True(player.Sees("【套装 0/6】"));
        Save.Change(save =>
        {
            // The last row is the helmet under the pointer. The pointer stays still from here on,
            // so the new name can only appear if the tip notices the changed row by itself.
            save.itemlist[^1].qhlev = 7;
            Bag.Refresh(save, save.itemlist[^1]);
        });
        player.Frames();
        Assert.True(player.Sees("夜华の玄铁盔+7"));
    }

    [Fact]
    public void Every_item_fits_its_frame_and_the_screen_beside_a_cell_in_the_far_corner()
    {
        using var player = Player.From(Saves.Late());
        var tip = player.Game.itemtooltip;
        var laden = player.Saved.itemlist.First(row => row.k3 is not null);
        string[] tables =
        [
            ItemTables.Props, ItemTables.Medicines, ItemTables.Dishes, ItemTables.Gems, ItemTables.Instruments,
            ItemTables.Weapons, ItemTables.Armour, ItemTables.Ornaments, ItemTables.PetGear,
        ];
        // Writing and reading the row as JSON gives a separate copy, so the loop can rewrite its
        // table and name without touching the player's save. The row already fills its third
        // socket and gets the template with the longest info, which makes the tip tall.
        var row = CanonicalJson.Read<itemcon>(CanonicalJson.Write(laden));
        (row.texiao, row.cc, row.cans) = ("无级别限制", Saves.Tables.zbcclist.MaxBy(template => template.info.Length)!.remark, 1);
        // A cell this far to the lower right leaves no room on that side, so the tip has to open
        // towards the middle of the screen.
        var cell = new Rect(new Vector2(1700, 950), new Vector2(Items.Side));

        foreach (var (table, name) in tables.SelectMany(table => ItemTables.Rows(Saves.Tables, table), (table, item) => (table, item.name)))
        {
            (row.itemtable, row.itemname) = (table, name);
            var item = ItemHelp.itemSaveToitems(player.Game, row, Saves.Tables)!;
            (item.location, tip.showthis) = (cell.Position, false);
            tip.setInfo(item);
            player.Frames();

            // Drops what was drawn before the tip's first text, which is the item's name or the
            // first character of cc. All text after that must lie inside the tip's frame.
            var texts = player.Host.Runtime.Draws.Texts.SkipWhile(text => text.Text != name && text.Text != row.cc[..1]).ToList();
            // Assert.All passes on an empty list, so a tip that drew nothing would go unnoticed
            // without this check.
            Assert.NotEmpty(texts);
            Assert.All(texts, text => Assert.True(Holds(tip.Bounds, text.Area), $"{name}: {text.Text}"));
            Assert.True(Holds(Screen.Bounds, tip.Bounds) && !tip.Bounds.Overlaps(cell), name);
        }
    }

    /// <summary>
    /// A socket text is a gem's name, a dash and its level: 神秘石-3 gives 魔法+120. A gem without an
    /// effect of its own and a name without a level both give an empty text, not an error.
    /// </summary>
    [Theory]
    [InlineData("光芒石-2", "气血+160")]
    [InlineData("红玛瑙-2", "命中+50")]
    [InlineData("神秘石-3", "魔法+120")]
    [InlineData("黄宝石-3", "雷系抗性+12%")]
    [InlineData("鹅卵石-1", "")]
    [InlineData("光芒石", "")]
    public void A_socket_tells_what_its_gem_adds(string socket, string text) => Assert.Equal(text, ItemToolTip.getBaoshiAtt(socket));

    /// <summary>
    /// Edges may touch: a text that ends exactly on the frame still counts as inside.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
