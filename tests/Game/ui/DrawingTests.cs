/*
 * Checks drawing helpers by their exact results: line breaks, sprite sheet cells, recoloured and
 * mirrored pictures, and the mouse cursor. Tests that need frames hang a draw action on the shared
 * stage, run it through the user and read back what was drawn; the others call the helper
 * directly.
 */
namespace Cloudroad.Game.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// At font size 20 six characters take 120 of 130, so the thirteen-character text breaks after
    /// the sixth. The other seven would need 140, but stay together, since a break would leave the
    /// last one alone.
    /// </summary>
    [Theory]
    [InlineData("", 100, 5, "")]
    [InlineData("一二三四五六七八九十", 10, 10, "一二三四五六七八九十")]
    [InlineData("一二三四五六七八九十百", 10, 10, "一二三四五六七八九|十百")]
    [InlineData("一二三四五六七八九十百千万", 130, 5, "一二三四五六|七八九十百千万")]
    [InlineData("一二\n三四五六七八九", 90, 5, "一二|三四五六|七八九")]
    [InlineData("一二三四1234567五六七", 130, 5, "一二三四|1234567五六七")]
    [InlineData("一二三四五六。七八九", 130, 5, "一二三四五六。|七八九")]
    [InlineData("一二三四五六）。七八九", 130, 5, "一二三四五|六）。七八九")]
    [InlineData("一二三四五（六七）八九", 130, 5, "一二三四五|（六七）八九")]
    [InlineData("123456789", 1, 5, "1234|56789")]
    public void Lines_break_before_the_width_but_never_before_the_last_character(string text, float width, int shortest, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Break(text, new Style { FontSize = 20 }, width, shortest)));

    [Fact]
    public void A_sheet_puts_its_anchor_on_the_point_and_counts_rows_from_the_top()
    {
        // A cell is 400 / 4 by 200 / 4 and is drawn at twice that size, 200 by 100. The anchor
        // 30.45 doubles to (60, 90), which puts the corner at (440, 410).
        var sheet = SpriteSheet.FromCell(new Picture(400, 200), "4,30.45", rows: 4);
        _stage.Draw = () => sheet.Draw(new Vector2(500, 500), frame: 1, row: 2);
        _stage.User.Frames();

        var drawn = _stage.User.Host.Runtime.Draws.Commands[0];
        Assert.Equal((new Rect(440, 410, 200, 100), new Rect(0.25f, 0.5f, 0.25f, 0.25f)), (drawn.Area, drawn.Source));
    }

    [Fact]
    public void Tinted_and_mirrored_copies_leave_the_source_alone()
    {
        Pixel[] pixels = [new(100, 100, 100, 255), new(200, 50, 50, 255)];
        var source = new Picture(2, 1);
        source.SetPixels(pixels);

        // Each channel grows by its share and is capped: 100 * 1.5 = 150, while 200 * 1.5 = 300
        // becomes 255. A share of -1 gives 0, and alpha stays.
        Assert.Equal([new(150, 100, 0, 255), new(255, 50, 0, 255)], DrawHelp.setPic(source, new(0.5f, 0, -1)).GetPixels());
        Assert.Equal([pixels[1], pixels[0]], DrawHelp.horizontalFlipPic(source).GetPixels());
        Assert.Equal(pixels, source.GetPixels());
    }

    [Fact]
    public void The_system_pointer_gives_way_to_the_software_cursor_only()
    {
        var cursor = new mouseScript(_stage.Game);
        _stage.Draw = cursor.draw;
        _stage.User.MoveTo(new(200, 300));
        Assert.True(App.SystemPointerVisible);

        cursor.MType = MouseType.Magic;
        _stage.User.Frames();
        Assert.False(App.SystemPointerVisible);
        // The picture lies 12 pixels left of and above the pointer at (200, 300).
        Assert.Equal(new Vector2(188, 288), _stage.User.FindPicture("mouse/法术1").Position);
    }
}
