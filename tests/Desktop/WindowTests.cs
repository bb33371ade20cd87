/*
 * Runs ProbeScene in a real window on a virtual display and checks what the window passes on:
 * picture, input, size and quit. Input goes in as X events; answers come back as pixels or as
 * lines the probe prints. The probe is a process of its own, so a step waits for its line or pixel
 * before the next relies on it.
 */
namespace Cloudroad.Desktop.Tests;

public sealed class WindowTests
{
    const int Backdrop = 0x402060;

    [WindowFact]
    public void The_window_draws_letterboxes_and_takes_real_input()
    {
        // The 960x740 window shows the screen at half size between two bars of 100.
        using var display = new VirtualDisplay(960, 740);
        // Has to precede the typing below, as the display's keyboard lacks these characters.
        display.AddKeysFor("云路");
        using var probe = display.Open(typeof(ProbeScene).Assembly.Location, Path.Combine(display.Folder, "data"));
        probe.UntilPrinted("ready");
        probe.Until(() => display.ColorAt(600, 300) == Backdrop, "the first picture");
        Assert.Equal("云路 Cloudroad", display.Do("getwindowname", display.Window()));
        Assert.Equal([0, Backdrop, Backdrop, 0], new[] { 99, 100, 639, 640 }.Select(y => display.ColorAt(600, y)));
        Assert.Equal(0x0000c8, display.ColorAt(50, 150)); // the bottom-left quarter is the blue one
        Assert.Equal(0xc86432, display.ColorAt(150, 150)); // grey 100, doubled in red and halved in blue
        // Each pair of columns straddles one edge of the yellow area, so a shift of a few pixels
        // fails.
        Assert.Equal([Backdrop, 0xc8c800, 0xc8c800, Backdrop], new[] { 698, 702, 758, 762 }.Select(x => display.ColorAt(x, 160)));

        display.Click(935, 615);
        probe.UntilPrinted("button");
        probe.UntilPrinted("sound False");
        display.Click(200, 370, button: 2);
        // X numbers the right button 3 and the middle one 2. The middle click goes first, so its
        // line would already be there once the right one's is. Window point 480, 370 is screen
        // point 960, (370 - 100) × 2 = 540.
        display.Click(480, 370, button: 3);
        probe.UntilPrinted("right 960 540");
        Assert.Equal(["right 960 540"], probe.Output.Where(line => line.StartsWith("right", StringComparison.Ordinal))); // not the middle one
        display.Click(480, 370, button: 5);
        probe.UntilPrinted("wheel 1");

        display.Do("windowfocus", "--sync", display.Window());
        display.Click(100, 325);
        display.Type("云路x");
        probe.UntilPrinted("text 云路x");
        // BackSpace removes the x, the rest is selected and copied, and End drops the selection so
        // that pasting appends instead of replacing.
        display.Do("key", "BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v", "Escape");
        probe.UntilPrinted("text 云路云路");
        probe.UntilPrinted("escape");
        // Without a white pixel the index is -1, outside the range, so the wait goes on.
        probe.Until(() => Array.LastIndexOf(display.Row(324), 0xffffff) is > 140 and < 165, "four characters of 40 pixels");

        // Now the height limits the scale: 360 / 1080 is a third, the picture is 640 wide, and
        // (960 - 640) / 2 leaves bars of 160.
        display.Do("windowsize", display.Window(), "960", "360");
        probe.Until(() => display.Row(200) is var row && (row[159], row[160], row[799], row[800]) == (0, Backdrop, Backdrop, 0),
            "bars at the sides");

        probe.Terminate();
        Assert.Equal(0, probe.ExitCode());
        Assert.Equal(["button", "quit"], probe.Output.Where(line => line is "button" or "quit"));
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_is_kept_within_it_and_said_so()
    {
        using var display = new VirtualDisplay(960, 740);
        using var probe = display.Open(typeof(ProbeScene).Assembly.Location, Path.Combine(display.Folder, "data"), "16384x600");
        // Only the width exceeds the 960x740 display, so the height of 600 stays.
        probe.UntilPrinted("ready");
        var geometry = display.Do("getwindowgeometry", "--shell", display.Window()).Split('\n');
        Assert.Equal(["WIDTH=960", "HEIGHT=600"], geometry.Where(line => line.StartsWith("WIDTH") || line.StartsWith("HEIGHT")));
        Assert.Contains("16384x600 asked for is larger than the screen, so it is 960x600", Assert.Single(probe.Errors));
        probe.Terminate();
    }

    [WindowFact]
    public void Losing_the_display_still_gives_the_scene_its_quit()
    {
        using var display = new VirtualDisplay(960, 740);
        using var probe = display.Open(typeof(ProbeScene).Assembly.Location, Path.Combine(display.Folder, "data"));
        probe.UntilPrinted("ready");
        display.Do("windowkill", display.Window());
        // Unlike Terminate, which ends with 0, a lost display ends with 1, yet the scene still
        // prints its quit.
        Assert.Equal(1, probe.ExitCode());
        Assert.Contains("quit", probe.Output);
    }
}
