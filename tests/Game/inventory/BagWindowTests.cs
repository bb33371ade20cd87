/*
 * Plays the bag window through the pointer: pieces are picked up, moved, merged, worn, destroyed
 * or put back, and the outcome is read from the window and from the save. BagWindow.select_item is
 * the piece being held and links the steps, since what a click does depends on whether one is held
 * and on what lies under the pointer. A held piece clicked onto the bare map raises the question
 * whether to destroy it; several tests check that nothing else does. Others restart the game or
 * load odd rows to check how cells and stored rows agree.
 */
namespace Cloudroad.Game.Tests;

public sealed class BagWindowTests
{
    const string Sword = "沧溟剑";

    /// <summary>
    /// A spot clear of the bag window, where a click with a held bag item asks about destroying it.
    /// </summary>
    static readonly Vector2 OnTheMap = new(1400, 600);

    [Fact]
    public void Moving_merging_wearing_and_destroying_survive_a_restart()
    {
        using var first = Player.From(Saves.New().WithLevel(120).WithItem("鹿茸", 7).WithItem("鹿茸", 5).WithItem(Sword).WithItem("熊胆", 3));
        first.ToggleBag();

        // The first two clicks carry the stack of 7 onto the stack of 5, and the third picks up
        // the merged 12 to be taken to another page.
        first.Click(first.BagCell(2));
        first.Click(first.BagCell(3));
        first.Click(first.BagCell(3));
        first.Click("行囊");
        first.Click(first.BagWindow.Corner + ItemBagLayout.PageButton(2) + itemBtn.Size / 2);
        first.Click(first.BagWindow.Corner + new Vector2(260 + 5, 498 + 5));
        first.Click(first.FindInBag(Sword));
        first.Click(first.BagSlot("maozi"));

        // The refusal has to come first: it leaves all 3 in the bag, so the same item can be
        // picked up again for the answer that destroys it.
        foreach (var (answer, left) in new[] { ("否", 3), ("是", 0) })
        {
            first.Click(first.FindInBag("熊胆"));
            first.Click(OnTheMap);
            Assert.True(first.Sees("确定要摧毁【熊胆】吗？"));
            first.Click(answer);
            Assert.Equal((left, left > 0), (first.Saved.CountOf("熊胆"), first.SeesPicture("药品/熊胆")));
        }

        // The second player runs on what the first one stored, so everything below has been
        // through the save.
        using var player = first.Restart();
        Assert.Equal(("鹿茸", 12), (player.Cell(67).item_name, player.Cell(67).itemnum));
        Assert.Equal(Sword, player.BagWindow.zbitemlist["wuqi"].item_name);
        Assert.Equal(3, player.BagWindow.itemlist.Count(cell => !cell.IsEmpty));
    }

    /// <summary>The answer is for the stack as it was asked about: what was bought into it meanwhile stays.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Destroying_a_stack_spares_what_was_bought_into_it_while_the_question_stood(int bought)
    {
        using var player = Player.From(Saves.New().WithLion(5).WithItem("金创药", 20).With(save => save.maininfo.money = 100_000));
        player.Click(player.FindInBag("金创药"));
        player.Click(OnTheMap);
        Assert.True(player.Sees("确定要摧毁【金创药】吗？"));

        // The question lies over the quantity, so each purchase is of one.
        player.SelectInMarket("药品店", "金创药");
        for (var i = 0; i < bought; i++)
        {
            player.Click("购买");
        }

        // Shows that the purchases joined the very stack in question, without which the last check
        // would prove little.
        Assert.Equal(20 + bought, player.Saved.CountOf("金创药"));
        player.Click("是");

        // Only the 20 that were asked about go: with 3 bought, 23 - 20 leaves 3, in the save and
        // in the cell alike.
        Assert.Equal((bought, bought), (player.Saved.CountOf("金创药"), player.Cell("金创药").itemnum));
    }

    [Fact]
    public void Only_a_bag_item_dropped_on_the_map_is_offered_for_destruction()
    {
        using var player = Player.From(Saves.Middle());
        player.Click(player.FindInBag("金创药"));

        // Neither a name shown in the window nor the strip at its side counts as the map, and
        // closing and reopening the bag does not let go of the piece.
        player.Click("玄彩娥");
        player.Click(player.BagWindow.Corner + ItemBagLayout.Side.Position + new Vector2(100, 20));
        player.ToggleBag();
        player.ToggleBag();
        Assert.Equal((true, "金创药"), (player.BagWindow.isVisble, player.BagWindow.select_item?.item_name));

        // Puts the held item back into its own cell, so that the next click can take the worn
        // weapon from its slot.
        player.Click(player.FindInBag("金创药"));
        player.Click(player.BagSlot("wuqi"));
        player.Click(OnTheMap);
        // An iszb of 1 shows that the held piece is a worn one; the click on the map raises no
        // question and leaves it in the hand.
        Assert.Equal((false, 1), (player.Game.messagebox.isVisble, player.BagWindow.select_item?.iszb));

        player.ToggleBag();
        Assert.False(Static_info.mouseStop);
    }

    [Fact]
    public void A_carried_piece_shows_over_every_window_goes_back_by_a_refusal_or_a_right_click_and_no_window_drops_it_on_the_map()
    {
        using var player = Player.From(Saves.New().WithLevel(11).WithItem("龙泉剑"));
        var sword = player.FindInBag("龙泉剑");

        // Too high a level for the hero: refused, and back in its cell.
        player.HandClick(sword);
        player.HandClick(player.BagSlot("wuqi"));
        Assert.True(player.Sees("提示：无法装备，等级不足或类型不符！"));
        Assert.Null(player.BagWindow.select_item);

        player.HandClick(sword);
        // A right click inside the window returns the piece and leaves the bag open.
        player.RightClick(player.BagWindow.Corner + ItemBagLayout.Money);
        Assert.Equal((null, true), (player.BagWindow.select_item?.item_name, player.BagWindow.isVisble));

        // A window's close button acts on the press, and the rest of a hand's press lies over the map.
        player.HandClick(sword);
        player.HandClick(mainScreenLayout.Market.Area.Center);
        player.HandClick(player.Find("武器店").Center);
        // The shop was opened after the bag, yet the last picture under the pointer must still be
        // the held icon.
        Assert.Equal(player.BagWindow.select_item?.itemsourse, TopmostAtThePointer(player));
        player.HandClick(player.FindPicture("combtn/关闭").Center);
        Assert.False(player.Game.mainScreen.shoping.isVisble);
        // Closing the shop must neither raise the question nor take the piece out of the hand.
        Assert.Equal((false, "龙泉剑"), (player.Game.messagebox.isVisble, player.BagWindow.select_item?.item_name));

        // The same piece on the bare map does raise the question, so the silence before was not
        // due to the piece itself.
        player.HandClick(OnTheMap);
        Assert.True(player.Sees("确定要摧毁【龙泉剑】吗？"));
        player.Click("否");
        Assert.Equal(1, player.Saved.CountOf("龙泉剑"));
    }

    /// <summary>
    /// Whatever the frame draws over the map, once its last map picture is down and before the cursor and the held piece,
    /// takes a press from the map: the automatic battle's panel, the tracker, the plates and the buttons. A press where
    /// the frame shows the map alone still asks.
    /// </summary>
    [Fact]
    public void With_a_piece_held_only_a_press_on_bare_map_asks_to_destroy_it()
    {
        using var player = Saves.Middle().WithOrder("巡逻:1", run: 7).Before("雷捕头");
        player.Ask("雷捕头", "领取治安任务");
        player.Track(TaskNames.PublicOrder);
        player.Game.autofight.Start(30);
        player.Click(player.FindInBag("金创药"));
        // Toasts are drawn over the map too and would vanish between presses, so the list of
        // covered areas is taken only after they are gone.
        player.Until(() => !player.Toasts.Any());

        // Copied, because the frames run further down draw anew while this list must stay as it
        // was.
        var commands = player.Host.Runtime.Draws.Commands.ToArray();
        // Whatever comes after the last map picture in drawing order lies above the map.
        var mapEnds = Array.FindLastIndex(commands, command => command.Picture?.Path.StartsWith("Assets/map/", StringComparison.Ordinal) == true);
        var bag = player.BagWindow.Bounds;
        // Skips the last command and the cursor's pictures, since both follow the pointer. Fully
        // transparent commands are dropped, as are areas no more than 2 wide or high once cut to
        // the screen.
        var over = commands[(mapEnds + 1)..^1]
            .Where(command => command.Color.A > 0 && command.Picture?.Path.StartsWith("mouse/", StringComparison.Ordinal) != true)
            .Select(command => OnScreen(command.Area))
            .Where(area => area is { Width: > 2, Height: > 2 })
            .ToList();
        // Makes sure that the tracker and the automatic battle's panel are among the areas tried;
        // otherwise the test could pass without pressing them.
        Assert.Contains(over, area => area.Contains(player.Game.taskzhui.rect.Center));
        Assert.Contains(over, area => area.Contains(BattleLayout.AutoPanelStart + new Vector2(40)));

        // Centres inside the bag are left out, because a press there may put down or exchange the
        // held piece.
        var pressed = over.Select(area => area.Center).Where(point => !bag.Contains(point)).Distinct().ToList();
        // Scans a grid of 19 by 10 points spaced 100 apart: i = 20 gives column 1, row 1 and so
        // (150, 150). The first three points that no area covers count as bare map.
        var bare = Enumerable.Range(0, 19 * 10).Select(i => new Vector2(50 + 100 * (i % 19), 50 + 100 * (i / 19)))
            .Where(point => !over.Exists(area => area.Contains(point))).Take(3).ToList();
        Assert.NotEmpty(bare);
        var asked = new List<Vector2>();
        foreach (var point in pressed.Concat(bare))
        {
            // Released elsewhere, so that no button under the press acts and the next press finds the frame as it was.
            var panel = player.Game.autofight.loction;
            player.MoveTo(point);
            player.Press();
            player.Frames();
            if (player.Game.messagebox.isVisble)
            {
                // Refusing sends the piece back to its cell, so it is picked up again below before
                // the next point is tried.
                asked.Add(point);
                player.Release();
                player.Click("否");
            }
            else
            {
                player.MoveTo(bag.Position + new Vector2(20, 400));
                player.Release();
                player.Frames();
                // The press may have dragged the panel along, so it is put back where the recorded
                // areas expect it.
                player.Game.autofight.loction = panel;
            }

            // On an empty list the default is (0, 0), which no tried point can equal, as the areas
            // are wider than 2 and the grid starts at 50.
            if (asked.LastOrDefault() == point)
            {
                player.Click(player.FindInBag("金创药"));
            }

            Assert.True(player.BagWindow.select_item?.item_name == "金创药", $"A press at {point} dropped the piece.");
        }

        // Equal lists mean that each bare point asked once, in order, and that no covered point
        // asked at all.
        Assert.Equal(bare, asked);
    }

    /// <summary>A toast is drawn over the map as well, though after all else: a press on its words is none on the map.</summary>
    [Fact]
    public void With_a_piece_held_a_press_on_a_toast_does_not_ask_to_destroy_it()
    {
        const string told = "坐标记录已满10个，请清空记录后再试！";
        using var player = Player.From(Saves.Middle());
        player.Click(player.FindInBag("金创药"));
        myGame.messageInfo.setInfo(told);
        player.Frames(2);
        var toast = player.Find(told);
        // Aims just inside the right end of the words, the part that reaches beyond the bag.
        var onTheToast = new Vector2(toast.Right - 20, toast.Center.Y);
        // If the bag covered this point, the bag and not the toast would be what stops the
        // question.
        Assert.True(player.BagWindow.Bounds.Right + ItemBagLayout.SideReach.Width < onTheToast.X, "The bag lies under the words.");
        player.MoveTo(onTheToast);
        player.Press();
        player.Frames();
        Assert.False(player.Game.messagebox.isVisble);
        // The release is made over the bag, so that it cannot count as a click on the map either.
        player.MoveTo(player.BagWindow.Bounds.Position + new Vector2(20, 400));
        player.Release();
        Assert.Equal("金创药", player.BagWindow.select_item?.item_name);
    }

    [Fact]
    public void A_piece_held_when_a_battle_starts_goes_back_to_its_cell_and_is_not_drawn_over_the_fight()
    {
        using var player = Player.From(Saves.Middle());
        player.Click(player.FindInBag("金创药"));
        // Both are read before the battle, because select_item is null once the piece has gone
        // back.
        var (icon, count) = (player.BagWindow.select_item!.itemsourse, player.Saved.CountOf("金创药"));
        bool HeldIconAtThePointer() => player.Host.Runtime.Draws.Commands.ToArray()
            .Any(command => command.Picture == icon && command.Area.Contains(player.Game.mosPoint));
        player.MoveTo(OnTheMap);
        // Proves that the check can find the held icon at all; without it the loop below could
        // pass on a mistaken search.
        Assert.True(HeldIconAtThePointer());

        // The roll is changed only for the start of the battle and restored before any further
        // frame runs.
        var roll = player.Host.Dice.Roll;
        player.Host.Dice.Roll = Xi.I01 - 1; // no pet-picture check
        player.Battle.startfight();
        player.Host.Dice.Roll = roll;
        // Runs until the fight is on, but for at least 60 frames: if isfight is set at frame 10,
        // the watch still goes on to 60.
        for (var frame = 0; !player.Battle.isfight || frame < 60; frame++)
        {
            player.Frames();
            Assert.False(HeldIconAtThePointer(), "The held piece is drawn over the battle.");
        }

        player.Win();
        player.UntilOnMap();
        Assert.Null(player.BagWindow.select_item);
        // With nothing held, the click on the map must not bring up the question.
        player.Click(OnTheMap);
        Assert.False(player.Game.messagebox.isVisble);
        Assert.Equal(count, player.Saved.CountOf("金创药"));
        Assert.True(player.SeesPicture("药品/金创药"));
    }

    /// <summary>
    /// Cuts an area to the screen, so that its centre is a point that can be pressed. An area
    /// wholly outside gets a width or height of zero or less, which the caller's size filter drops.
    /// </summary>
    static Rect OnScreen(Rect area)
    {
        var (left, top) = (Math.Max(0, area.X), Math.Max(0, area.Y));
        return new Rect(left, top, Math.Min(Screen.Width, area.Right) - left, Math.Min(Screen.Height, area.Bottom) - top);
    }

    /// <summary>The last picture drawn under the pointer but the cursor's own.</summary>
    static Picture? TopmostAtThePointer(Player player)
    {
        // Later commands are painted over earlier ones, so the last match wins; null means that
        // nothing but the cursor lies there.
        Picture? top = null;
        foreach (var command in player.Host.Runtime.Draws.Commands)
        {
            if (command.Picture is { } picture && !picture.Path.StartsWith("mouse/", StringComparison.Ordinal)
                && command.Area.Contains(player.Game.mosPoint))
            {
                top = picture;
            }
        }

        return top;
    }

    [Fact]
    public void A_recruit_can_be_dressed_at_once_and_hands_the_selection_back_on_leaving_the_team()
    {
        var belt = Saves.Tables.item_zhangbei.First(row => row.type == "腰带").name;
        // The row is edited to 无级别限制, so that the belt's level cannot stop the recruit from
        // wearing it.
        using var player = Player.From(Saves.New().WithItem("将军令").WithItem(belt, edit: row => row.texiao = "无级别限制"));
        void Seat(int rid)
        {
            // Toggled before and after the change, so the bag ends as open or closed as it was and
            // is opened or closed anew once the team has changed.
            player.ToggleBag();
            Save.Change(save => save.teamlist[6].rid = rid);
            player.ToggleBag();
        }

        player.UseFromBag("将军令");
        Seat(2);
        player.Click(player.BagWindow.Corner + ItemBagLayout.RoleButton(1) + RoleBtn.Size / 2);
        player.Click(player.FindInBag(belt));
        player.Click(player.BagSlot("yaodai"));
        // iszb_id holds the wearer, so 2 means that the belt went to the recruit and not to the
        // hero.
        Assert.Equal(2, player.Saved.itemlist.Single(row => row.itemname == belt).iszb_id);

        Seat(0);
        // With the recruit gone the window shows role 1 again, whose own belt slot is empty.
        Assert.Equal((1, true), (player.BagWindow.role!.id, player.BagWindow.zbitemlist["yaodai"].IsEmpty));
        Assert.True(Assert.Single(player.BagWindow.rbtnlist).isactive);
    }

    [Fact]
    public void Loading_keeps_a_row_that_no_table_knows_and_parts_two_rows_on_one_cell()
    {
        using var player = Player.OffMap(Saves.New()
            .WithItem("鹿茸", 1, row => row.itemname = "失传之药").WithItem("熊胆", 1).WithItem("金创药", 4, row => row.itemcow = 3));

        // The unknown row shows as an empty cell 2. 金创药 was put on cell 3, where 熊胆 already lay,
        // and appears in cell 4 instead.
        Assert.Equal(["", "熊胆", "金创药"], Enumerable.Range(2, 3).Select(number => player.Cell(number).item_name));
        // Looks at the stored save, since a row without a visible item could otherwise be lost
        // unnoticed.
        Assert.Equal(1, player.Device.StoredSave().CountOf("失传之药"));
    }

    [Fact]
    public void A_row_that_no_table_knows_keeps_its_cell_to_itself()
    {
        var spare = Saves.Tables.item_wuqi.First(row => row.type == "剑" && row.name != Sword).name;
        var save = Saves.New().WithLevel(120).WithItem("鹿茸", 1, row => row.itemname = "失传之药")
            .WithItem("熊胆", 1, row => row.itemcow = 2).Wear(1, Sword).WithItem(spare);
        using var player = Player.From(save);
        player.ToggleBag();

        player.Click(player.BagSlot("wuqi"));
        player.Click(player.BagCell(2));
        player.Click(player.BagSlot("wuqi"));
        player.Click(player.FindInBag("熊胆"));
        player.Click(player.BagCell(2));
        // Remembered before the swap, because the sword that comes off has to land in the cell the
        // spare one leaves.
        var left = player.Cell(spare).item_cow;
        player.Click(player.FindInBag(spare));
        player.Click(player.BagSlot("wuqi"));

        using var next = player.Restart();
        var rows = next.Saved.itemlist.Where(row => row.InBag()).ToList();
        // Counts distinct cells over all bag rows, the unknown one included, so two rows sharing a
        // cell would make the numbers differ.
        Assert.Equal(rows.Count, rows.DistinctBy(row => row.itemcow).Count());
        Assert.Equal((2, left, spare), (next.Cell("熊胆").item_cow, next.Cell(Sword).item_cow, next.BagWindow.zbitemlist["wuqi"].item_name));
        // Read from the saved row, as no cell displays this item.
        Assert.Equal(4, rows.Single(row => row.itemname == "失传之药").itemcow);
    }

    /// <summary>In the bag and in the pickers that borrow its cells, as in the pet workshop and at recycling.</summary>
    [Theory]
    [InlineData("bag", int.MaxValue)]
    [InlineData("bag", 1000)]
    [InlineData("炼妖", 1000)]
    [InlineData("回收", 1000)]
    [InlineData("回收", int.MaxValue)]
    public void A_count_of_any_length_stays_on_the_paper_of_its_cell(string window, int count)
    {
        using var player = Player.From(Saves.New().WithItem("鹿茸", count));
        switch (window)
        {
            case "bag":
                player.ToggleBag();
                break;
            case "回收":
                player.Game.itemsell.Open();
                player.Frames();
                break;
            default:
                player.OpenWorkshop(window);
                break;
        }

        var paper = Items.Paper.Offset(player.Cell("鹿茸").location);
        // Texts are sought a little beyond the paper as well, so a count that has slipped off is
        // still found and then fails the strict check of its edges.
        var shown = player.Host.Runtime.Draws.Texts.Where(text => text.Text == NumberText.Of(count) && paper.Inflate(20, 20).Contains(text.Area.Center)).ToList();
        // Assert.All passes on an empty list, so a count that is not drawn has to be caught here.
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.True(text.Area.X >= paper.X && text.Area.Right <= paper.Right, $"{text.Area} on {paper}"));
    }

    [Fact]
    public void The_bag_takes_no_input_under_the_world_map()
    {
        using var player = Player.From(Saves.Middle());
        player.UseFromBag("飞行符");
        // Moves the world map, so that the two clicks below fall on bag controls lying beneath it.
        player.Game.flymap.loction = new Vector2(1000, 0);

        player.RightClick(player.FindInBag("金创药"));
        player.Click(player.BagWindow.Corner + ItemBagLayout.Close + new Vector2(16));

        // Had the clicks got through, the right click could have used one of the 20 and the close
        // button would have shut the bag.
        Assert.Equal((20, true), (player.Saved.CountOf("金创药"), player.BagWindow.isVisble));
    }
}
