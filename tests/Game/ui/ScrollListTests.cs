/*
 * Tests the scrolling and clicking that lists inherit from ScrollList, on a small list of letters.
 * The stage updates and draws the list in each frame, and Shown joins the visible letters, so that
 * one short string tells both the scroll position and the number of rows. Tests change Rows
 * directly to see how the list copes with fewer items.
 */
namespace Cloudroad.Game.Tests;

public sealed class ScrollListTests : IDisposable
{
    readonly WidgetStage _stage = new();
    readonly Names _list;

    /// <summary>Seven rows in room for four.</summary>
    public ScrollListTests()
    {
        _list = new Names(_stage.Game);
        _stage.Update = _list.Update;
        _stage.Draw = () => _list.Draw(new Vector2(100, 100));
        User.MoveTo(new(150, 280));
    }

    User User => _stage.User;
    string Shown => string.Concat(User.Texts);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Wheel_and_page_buttons_stop_at_the_ends_and_a_shrunken_list_scrolls_back()
    {
        // Seven rows in room for four leave three to scroll, so nine steps stop at D.
        User.Wheel(9);
        Assert.Equal("DEFG", Shown);

        User.ClickPicture("Dat/UI图标/0048");
        Assert.Equal("CDEF", Shown);
        User.ClickPicture("Dat/UI图标/0047");
        User.ClickPicture("Dat/UI图标/0047");
        Assert.Equal("DEFG", Shown);

        // Four rows are left and all fit, so the list has to return to the top and drop its page
        // buttons.
        _list.Rows.RemoveRange(4, 3);
        User.Frames();
        Assert.Equal("ABCD", Shown);
        Assert.False(User.SeesPicture("Dat/UI图标/0047"));
    }

    [Theory]
    [InlineData(50, "ABCD")]
    [InlineData(60, "BCDE")]
    [InlineData(120, "CDEF")]
    public void A_finger_scrolls_one_row_for_each_row_of_travel(int travel, string shown)
    {
        // The finger goes up in steps of 5, with a frame for each, as a drag would arrive. A
        // travel of 50 is not yet enough for a row, 60 gives one and 120 gives two.
        for (var moved = 0; moved <= travel; moved += 5)
        {
            User.Host.Runtime.Input.PostTouch(1, moved == 0 ? TouchPhase.Began : TouchPhase.Moved, new(150, 280 - moved));
            User.Frames();
        }

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_click_raises_its_row_once_and_an_empty_row_nothing()
    {
        // Names are appended, so a click raised twice would read "DD". The second click falls
        // below A, the one row left, and must add nothing.
        var clicked = "";
        _list.OnClick += (name, _) => clicked += name;
        User.Wheel(2);
        User.Click(150, 160);
        _list.Rows.RemoveRange(1, 6);
        User.Click(150, 260);

        Assert.Equal("D", clicked);
    }

    sealed class Names(myGame game) : ScrollList<string>(game, new Vector2(200, 216), pageButtons: true)
    {
        public List<string> Rows { get; } = ["A", "B", "C", "D", "E", "F", "G"];

        protected override IReadOnlyList<string> Items => Rows;

        protected override string TextOf(string item) => item;
    }
}
