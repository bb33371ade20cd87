using System.Globalization;

namespace Cloudroad.Engine.Tests;

public sealed class GuiTests
{
    static readonly Style Plain = new() { FontSize = 20 };

    [Theory]
    [InlineData(20, 20, "lower")]
    [InlineData(70, 70, "upper")] // where they overlap
    [InlineData(20, 140, "")] // released over the other button
    [InlineData(300, 20, "")] // pressed elsewhere
    [InlineData(145, 145, "")] // covered
    public void Only_the_top_button_fires_and_only_when_pressed_and_released_on_it(int pressX, int releaseX, string expected)
    {
        var fired = "";
        using var user = new Scene
        {
            Draw = () =>
            {
                fired += Gui.Button(new Rect(0, 0, 100, 50), "", Plain) ? "lower" : "";
                fired += Gui.Button(new Rect(50, 0, 100, 50), "", Plain) ? "upper" : "";
                Gui.Cover(new Rect(143, 0, 50, 50));
            },
        }.Open();
        user.Drag(new(pressX, 10), new(releaseX, 10));
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_button_keeps_its_press_when_its_window_moves_and_is_raised()
    {
        var fired = new List<string>();
        List<(string Name, float X)> windows = [("甲", 0), ("乙", 200)];
        using var user = new Scene
        {
            Draw = () => fired.AddRange(windows.Where(w => Gui.Button(new Rect(w.X, 0, 100, 50), w.Name, Plain)).Select(w => w.Name)),
        }.Open();
        user.MoveTo(new(50, 10));
        user.Press();
        windows = [("乙", 200), ("甲", 8)];
        user.Release();
        Assert.Equal(["甲"], fired);
    }

    [Fact]
    public void A_text_field_edits_selects_and_pastes_only_while_it_has_the_keyboard()
    {
        var text = "请输入";
        using var user = new Scene { Draw = () => text = Gui.TextField(new Rect(0, 0, 300, 40), text, Plain, maxLength: 6) }.Open();
        user.Type("无");
        Assert.Equal("请输入", text);

        user.Click(250, 10);
        user.Type("云路𠀀");
        user.Tap(Key.Backspace);
        Assert.Equal("云路", text);

        user.Click(21, 10);
        user.Host.Runtime.Input.Composition = "zhi";
        user.Frames();
        Assert.Equal(("云路", "云zhi路"), (text, user.Host.Runtime.Draws.Commands.ToArray().Single(c => c.Kind == DrawKind.Text).Text));
        user.Host.Runtime.Input.Composition = "";
        user.Type("之");
        user.Tap(Key.Home, shift: true);
        user.Tap(Key.Cut);
        Assert.Equal(("路", "云之"), (text, user.Host.Clipboard.Text));

        user.Host.Clipboard.Text = "一\n二三四五六七";
        user.Tap(Key.Paste);
        user.Click(900, 900);
        user.Tap(Key.Backspace);
        Assert.Equal("一二三四五路", text);
    }

    /// <summary>
    /// A field whose owner keeps a whole number, as a shop's quantity does: it takes digits alone, and ignores the emptied
    /// field. A word of several characters is typed key by key, one "!" before it puts all its keys into one frame.
    /// </summary>
    [Theory]
    [InlineData("click 5", "5")]
    [InlineData("click End Backspace 5", "5")] // the emptied number comes back selected
    [InlineData("click Home Delete 7", "7")]
    [InlineData("click click 5", "5")] // a click at the left edge of the untouched number still selects it
    [InlineData("click 2 click 5", "52")] // once edited, a click places the caret
    [InlineData("click 2 Left 3 Right 4", "324")]

    // A refused key leaves text and caret as they were, so the same keys without it give the same number.
    [InlineData("click -5", "5")]
    [InlineData("click 5-1", "51")]
    [InlineData("click 1,500", "1500")]
    [InlineData("click 99999999999", "999999999")] // the tenth nine would pass what a whole number holds
    [InlineData("click 21474836470", "2147483647")]
    [InlineData("click 12 Left -3", "132")]
    [InlineData("click !5-1", "51")]
    [InlineData("click !99999999999", "999999999")]
    public void A_number_field_replaces_the_number_it_was_given_and_drops_a_key_it_refuses(string moves, string expected)
    {
        var number = 1;
        static bool IsNumber(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
        using var user = new Scene
        {
            Draw = () => number = int.TryParse(
                Gui.TextField(new Rect(0, 0, 300, 40), $"{number}", Plain, accepts: text => text.Length == 0 || IsNumber(text)),
                out var typed) ? typed : number,
        }.Open();
        foreach (var move in moves.Split(' '))
        {
            if (move == "click")
            {
                user.Click(1, 10);
            }
            else if (Enum.IsDefined(typeof(Key), move) && Enum.TryParse<Key>(move, out var key))
            {
                user.Tap(key);
            }
            else if (move.StartsWith('!'))
            {
                foreach (var character in move[1..])
                {
                    user.Host.Runtime.Input.PostText($"{character}");
                }

                user.Frames(2);
            }
            else
            {
                user.Type(move);
            }
        }

        Assert.Equal(expected, $"{number}");
    }

    [Theory]
    [InlineData(false, 0, "一二三四五，六|七")]
    [InlineData(false, 60, "一二三四五，六|七")]
    [InlineData(true, 60, "一二三|四五，|六|七")]
    [InlineData(true, 100, "一二三四五，|六|七")] // a comma never opens a line
    [InlineData(true, 5, "一|二|三|四|五，|六|七")]
    [InlineData(true, 80, "一二三|2140四|五六", "一二三2140四五六")]
    [InlineData(true, 30, "12|34|5", "12345")]
    [InlineData(true, 60, "一二|（三四）|五", "一二（三四）五")] // nor does a bracket end one
    public void Labels_break_at_line_feeds_and_wrap_only_when_asked(bool wrap, int width, string expected, string text = "一二三四五，六\n七")
    {
        var style = new Style { FontSize = 20, Wrap = wrap };
        using var user = new Scene { Draw = () => Gui.Label(new Rect(10, 10, width, 0), text, style) }.Open();
        Assert.Equal(expected, string.Join('|', user.Host.Runtime.Draws.Commands.ToArray().Select(line => line.Text)));
    }
}
