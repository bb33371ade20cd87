/*
 * Checks what one item cell does in a single Update, for each role that its flags give it. The
 * fields start a player off the map with two known items, Show puts a cell at a fixed corner, and
 * Point moves the pointer and runs that one Update. The pointer position, the click flags and the
 * battle flag are shared state outside the cell, so a test has to set them before it calls Point.
 * xUnit makes a new instance for each case, so each has its own player and disposes it.
 */
namespace Cloudroad.Game.Tests;

/// <summary>What one cell does with the pointer in each of its roles, without a window around it.</summary>
public sealed class ItemCellTests : IDisposable
{
    /// <summary>
    /// Outside lies exactly Items.Side to the right of the corner, so the test that uses it also
    /// holds the cell to leaving out its right edge.
    /// </summary>
    static readonly Vector2 Corner = new(500, 300), Inside = Corner + new Vector2(90), Outside = Corner + new Vector2(Items.Side, 0);

    /// <summary>
    /// Three of the stack, so that one use shows as a count of 2 below.
    /// </summary>
    readonly Player _player = Player.OffMap(Saves.New().WithItem("鹿茸", 3).WithItem("红玛瑙"));
    readonly List<Items> _picked = [];

    ItemToolTip Tip => _player.Game.itemtooltip;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("bag", "鹿茸", PointerButton.Right, "taken used tip")]
    [InlineData("bag", "红玛瑙", PointerButton.Right, "taken tip")]
    [InlineData("bag", "", PointerButton.Right, "")]
    [InlineData("bag", "鹿茸", PointerButton.Left, "taken carried")]
    [InlineData("bag in battle", "鹿茸", PointerButton.Left, "tip")]
    [InlineData("bag in battle", "鹿茸", PointerButton.Right, "taken tip")]
    [InlineData("picker", "鹿茸", PointerButton.Left, "taken picked tip")]
    [InlineData("picker", "鹿茸", PointerButton.Right, "taken picked")]
    [InlineData("picker", "红玛瑙", PointerButton.Right, "taken")]
    [InlineData("market", "鹿茸", PointerButton.Right, "taken")]
    [InlineData("pet gear", "鹿茸", PointerButton.Left, "tip")]
    [InlineData("pet gear", "鹿茸", PointerButton.Right, "taken")]
    [InlineData("hidden", "鹿茸", PointerButton.Right, "")]
    public void A_click_does_what_the_role_of_the_cell_allows(string role, string name, PointerButton button, string outcome)
    {
        var cell = Show(name);
        var picker = new ItemCollectPanel(_player.Game) { actItemStat = { ItemStat.yaopin } };
        picker.OnClick += (item, _) => _picked.Add(item);

        // A cell keeps its picker when the bag shows it again.
        cell.itemCollectPanel = picker;
        (cell.isControlItem, cell.isShop, cell.isbbzb) = (role == "picker", role == "market", role == "pet gear");
        (cell.visble, Static_info.isfight) = (role != "hidden", role == "bag in battle");

        (myGame.left_clickOne, myGame.right_clickOne) = (button == PointerButton.Left, button == PointerButton.Right);
        Point(cell, Inside);

        (string Word, bool Happened)[] observed =
        [
            ("taken", !myGame.left_clickOne && !myGame.right_clickOne),
            ("used", _player.Saved.CountOf("鹿茸") == 2),
            ("picked", _picked.SequenceEqual([cell])),
            ("carried", _player.BagWindow.select_item == cell),
            ("tip", Tip.showthis),
        ];
        // The words keep the order of the array, so an expected outcome must list them in that
        // order. An empty outcome means that not even the click was claimed.
        Assert.Equal(outcome, string.Join(' ', observed.Where(entry => entry.Happened).Select(entry => entry.Word)));
        _player.AssertCellsMatchFile();
    }

    [Fact]
    public void Only_the_cell_that_the_tip_describes_takes_it_away()
    {
        var (gem, other) = (Show("红玛瑙"), Show(""));
        // The pointer will be at y 390 and this cell now starts at y 500, so its Update runs with
        // the pointer elsewhere.
        other.location += new Vector2(0, 200);

        Point(gem, Inside);
        other.Update();
        Assert.Equal((true, gem, true), (Tip.showthis, Tip.item, gem.mouseenter));

        Point(gem, Outside);
        Assert.False(Tip.showthis || gem.mouseenter);
    }

    Items Show(string name)
    {
        var cell = _player.Cell(name);
        (cell.visble, cell.location) = (true, Corner);
        return cell;
    }

    void Point(Items cell, Vector2 at)
    {
        _player.Game.mosPoint = at;
        cell.Update();
    }
}
