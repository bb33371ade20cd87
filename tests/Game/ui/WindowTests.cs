/*
 * Tests how overlapping windows share the pointer: which one takes a press, how a drag moves it
 * and where it stops, and what closing leaves behind. Two sample windows are opened in the
 * constructor, A first and B on top, and the stage updates both but draws them in the order of
 * FormPop.st. That stack and Static_info.mouseStop are static, so the tests read them to see the
 * order of the windows and whether the pointer is held.
 */
namespace Cloudroad.Game.Tests;

public sealed class WindowTests : IDisposable
{
    readonly WidgetStage _stage = new();
    readonly Sample _a, _b;

    /// <summary>B is open over the right half of A, and over its button.</summary>
    public WindowTests()
    {
        _a = new Sample(_stage.Game, "A", new Rect(100, 100, 400, 400));
        _b = new Sample(_stage.Game, "B", new Rect(300, 200, 400, 400));
        _stage.Update = () => Array.ForEach([_a, _b], window => window.update());
        // The loop runs over a copy, because the stack may change while a window is being drawn.
        _stage.Draw = () => FormPop.st.ToList().ForEach(form => (form.formname == "A" ? _a : _b).Draw());
        _a.Open();
        _b.Open();
        User.Frames();
    }

    User User => _stage.User;
    static string Stack => string.Concat(FormPop.st.Select(form => form.formname));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_the_uppermost_window_under_a_press_takes_it_and_rises()
    {
        // A's button covers (400, 400) to (480, 440), and B lies over it. The press therefore goes
        // to B, and A counts it only after the click at (150, 150), where B does not reach, has
        // raised A.
        User.Click(420, 420);
        Assert.Equal(("AB", 0), (Stack, _a.Presses));

        User.Click(150, 150);
        Assert.Equal("BA", Stack);

        User.Click(420, 420);
        Assert.Equal(1, _a.Presses);
    }

    [Fact]
    public void A_drag_moves_one_window_and_holds_the_pointer_until_its_end()
    {
        User.MoveTo(new(650, 300));
        User.Press();
        User.MoveTo(new(550, 250));
        Assert.True(Static_info.mouseStop);
        // The pointer went 100 left and 50 up, and B follows from (300, 200) by the same amount.
        Assert.Equal(new Vector2(200, 150), _b.Corner);

        User.Release();
        User.MoveTo(new(900, 900));
        Assert.False(Static_info.mouseStop);
        Assert.Equal((new Vector2(100, 100), new Vector2(200, 150)), (_a.Corner, _b.Corner));
    }

    /// <summary>B is grabbed 350 from its left and 100 from its top, and dragged to a point.</summary>
    [Theory]
    [InlineData(1919, 300, 1520, 200)] // its right edge stops at the screen's
    [InlineData(650, 1079, 300, 954)] // its title band stops above the bottom bar
    [InlineData(0, 0, 0, 0)]
    [InlineData(1919, 1079, 1520, 954)]
    public void A_dragged_window_keeps_its_whole_title_band_on_the_screen_above_the_bottom_bar(float x, float y, float left, float top)
    {
        User.MoveTo(new(650, 300));
        User.Press();
        User.MoveTo(new(x, y));
        // The corner is read before the release as well, so the limits must hold during the drag
        // and not just at its end. For the pointer at x = 1919 the left edge would be 1569, but
        // stops at 1920 - 400 = 1520.
        var drawn = _b.Corner;
        User.Release();

        Assert.Equal((new Vector2(left, top), new Vector2(left, top)), (drawn, _b.Corner));
    }

    [Fact]
    public void A_cancelled_or_interrupted_drag_leaves_the_window_where_it_was()
    {
        User.MoveTo(new(650, 300));
        User.Press();
        _b.CancelDrag();
        User.MoveTo(new(900, 300));
        User.Release();

        User.MoveTo(new(650, 300));
        User.Press();
        var update = _stage.Update;
        // Without updates the windows miss the release. When updates resume, the button is up and
        // the pointer far away, and B must end the drag without jumping there.
        _stage.Update = () => { };
        User.Release();
        User.MoveTo(new(1500, 900));
        _stage.Update = update;
        User.Frames();

        Assert.Equal(new Vector2(300, 200), _b.Corner);
        Assert.False(Static_info.mouseStop);
    }

    /// <summary>
    /// B's close button starts at (660, 210), yet 645 still hits it and 643 does not. A right click
    /// closes the uppermost window under the pointer: B at (400, 300), but A at (150, 150),
    /// although B is on top of the stack.
    /// </summary>
    [Theory]
    [InlineData(PointerButton.Left, 676, 226, "A")]
    [InlineData(PointerButton.Left, 645, 226, "A")] // the close button's hit area is twice its picture
    [InlineData(PointerButton.Left, 643, 226, "AB")]
    [InlineData(PointerButton.Right, 400, 300, "A")]
    [InlineData(PointerButton.Right, 150, 150, "B")]
    [InlineData(PointerButton.Right, 900, 900, "AB")]
    public void Every_way_of_closing_pops_one_window_and_frees_the_pointer(PointerButton button, float x, float y, string left)
    {
        User.Click(new Vector2(x, y), button);

        Assert.Equal(left, Stack);
        // The visible flags must agree with the stack, and the press that closed a window must not
        // go on holding the pointer.
        Assert.Equal((left.Contains('A'), left.Contains('B'), false), (_a.isVisble, _b.isVisble, Static_info.mouseStop));
    }

    [Fact]
    public void A_window_that_closes_itself_under_a_press_frees_the_pointer()
    {
        var notice = new Sample(_stage.Game, "", new Rect(900, 100, 400, 400)) { ClosesAtAClick = true };
        // A and B are no longer updated, so the notice alone handles the press.
        _stage.Update = notice.update;
        notice.Open();

        User.Click(1000, 300);

        Assert.False(notice.isVisble || Static_info.mouseStop);
    }

    /// <summary>
    /// A window with one button that counts its presses; it can also close itself during the update
    /// in which a press arrives.
    /// </summary>
    sealed class Sample(myGame game, string name, Rect start) : Window(game, name, start, null, new Vector2(360, 10))
    {
        public int Presses { get; private set; }
        public bool ClosesAtAClick { get; init; }

        protected override void UpdateWhileOpen()
        {
            if (ClosesAtAClick && myGame.left_clickOne)
            {
                Close();
            }
        }

        protected override void DrawContent() => Presses += Button(new Rect(300, 300, 80, 40), FormName, new Style()) ? 1 : 0;
    }
}
