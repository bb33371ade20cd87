/*
 * Mounts a DaoJuPanel beside the running game and clicks through it, with a save of four items,
 * one of them in cell 119. The constructor filters and fills the window, lets its OnClick append
 * item names to a list, and starts a script that updates and draws both. The tests then compare
 * that list and the save with what was clicked. xUnit builds a new instance for each test, so
 * neither the player nor the list carries over.
 */
namespace Cloudroad.Game.Tests;

public sealed class ItemPickerTests : IDisposable
{
    readonly Player _player = Player.From(
        Saves.New().WithItem("鹿茸", 2).WithItem("金柳露", 1).WithItem("熊胆", 1).WithItem("金创药", 1, row => row.itemcow = 119));

    readonly List<string> _picked = [];
    readonly DaoJuPanel _window;

    public ItemPickerTests()
    {
        _window = new DaoJuPanel(_player.Game) { loction = new Vector2(1200, 200) };
        Grid.actItemStat.Add(ItemStat.yaopin);
        _window.OnClick += (item, _) => _picked.Add(item.item_name);
        _window.setdata("云舟");
        _player.Host.Start(new WithWindow(_player.Game, _window));
        _player.Frames();
    }

    ItemCollectPanel Grid => _window.itemCollectPanel;

    [Fact]
    public void Only_accepted_items_are_reported_and_the_open_bag_keeps_its_own_clicks()
    {
        _player.UseFromBag("熊胆");
        _player.MoveTo(_player.BagCell(2));
        Assert.Equal(_player.BagCell(2).X + Items.Side / 2, _player.Game.itemtooltip.Bounds.X);
        Assert.True(_player.Sees("使用"));

        _player.Click(CellAt(2));
        _player.Click(CellAt(3));
        _player.Click(CellAt(4));
        _player.RightClick(CellAt(2));
        _player.Seconds(0.6);
        _player.MoveTo(CellAt(2));
        _player.Click("使用");

        // The three entries are the click, the right click and the tip's button, each on cell 2.
        // Cells 3 and 4 report nothing. The count of 鹿茸 stays 2 below, because a pick only reports
        // an item and uses none up.
        Assert.Equal(["鹿茸", "鹿茸", "鹿茸"], _picked);
        Assert.Equal((2, 0, null), (_player.Saved.CountOf("鹿茸"), _player.Saved.CountOf("熊胆"), _player.BagWindow.select_item));

        _player.RightClick(_window.Corner + ItemPickerLayout.Heading);
        Assert.Equal((false, false), (_window.showThis, Static_info.mouseStop));
    }

    [Fact]
    public void The_page_labels_stop_at_both_ends()
    {
        Grid.isgo = true;
        _player.Frames();

        _player.Click("上一页");
        Assert.Equal(0, Grid.index);
        // Seven clicks are meant to overshoot the last page. The item in cell 119 can only be
        // picked afterwards if the index has stopped on the page that shows it.
        for (var i = 0; i < 7; i++)
        {
            _player.Click("下一页");
        }

        _player.Click(CellAt(119));
        Assert.Equal(["金创药"], _picked);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The extra 50 moves the point from the cell's corner into the cell, so that the click doesn't
    /// land on an edge.
    /// </summary>
    Vector2 CellAt(int number) => BagPage.PlaceOf(_player.Cell(number), Grid.Location + ItemPickerLayout.Grid) + new Vector2(50);

    /// <summary>The running game with one more window, drawn first so that the tool tip's button lies above it.</summary>
    sealed class WithWindow(myGame game, DaoJuPanel window) : Script
    {
        public override void OnFixedStep() => game.OnFixedStep();

        public override void OnFrame()
        {
            game.OnFrame();
            window.Update();
        }

        public override void OnGui()
        {
            window.Draw();
            game.OnGui();
        }
    }
}
