namespace Cloudroad.Desktop.Tests;

/// <summary>A scene of known colours that tells on standard output what happens to it. This assembly's Main opens it in a window.</summary>
sealed class ProbeScene : Script
{
    /// <summary>Eight characters of one em each, in white, where nothing else is drawn.</summary>
    public const string LineText = "云路云路云路云路";

    public static readonly Rect Line = new(0, 700, 800, 100);

    readonly Style _style = new() { FontSize = 80 };
    readonly Picture _quarters = new(2, 2, density: 8);
    readonly Picture _mostlyEmpty = new(1024, 512);
    readonly AudioSource _speaker = new();
    string _text = "";
    bool _sounding;

    public override void OnStart()
    {
        // Red and green above, blue and grey below.
        Pixel[] colors = [new(200, 0, 0, 255), new(0, 200, 0, 255), new(0, 0, 200, 255), new(100, 100, 100, 255)];
        _quarters.SetPixels([.. Enumerable.Range(0, 256).Select(i => colors[i / 128 * 2 + i % 16 / 8])]);

        // A yellow stripe, in a picture large enough to be drawn in patches.
        Pixel yellow = new(200, 200, 0, 255);
        _mostlyEmpty.SetPixels([.. Enumerable.Range(0, 1024 * 512).Select(i => i % 1024 is >= 400 and < 520 ? yellow : default)]);
        _mostlyEmpty.Prefetch();
    }

    public override void OnGui()
    {
        Gui.Fill(Screen.Bounds, Rgba.Hex(0x402060));
        Gui.Picture(new Rect(0, 0, 200, 200), _quarters, new Rect(0, 0, 0.5f, 0.5f));
        Gui.Picture(new Rect(200, 0, 200, 200), _quarters, new Rect(0.5f, 0, 0.5f, 0.5f), new Rgba(1, 0.5f, 0.25f));
        Gui.Picture(new Rect(1000, 0, 1024, 256), _mostlyEmpty);
        Gui.Label(Line.Position, LineText, _style);
        var edited = Gui.TextField(new Rect(0, 400, 800, 100), _text, _style);
        Tell(edited != _text, $"text {edited}");
        _text = edited;
        if (Gui.Button(new Rect(1820, 980, 100, 100), "", _style))
        {
            Console.WriteLine("button");
            _speaker.Play(Package.Sound("Dat/升级"));
        }

        Tell(_sounding != _speaker.IsPlaying, $"sound {_speaker.IsPlaying}");
        _sounding = _speaker.IsPlaying;
        Tell(Input.WentDown(PointerButton.Right), $"right {Input.Pointer.X:0} {Input.Pointer.Y:0}");
        Tell(Input.Wheel != 0, $"wheel {Input.Wheel}");
        Tell(Input.EscapeHeld, "escape");
        Tell(Clock.FrameCount == 10, "ready");
    }

    public override void OnQuit() => Console.WriteLine("quit");

    /// <param name="args">The data folder, and the window's size if it is not 960x740.</param>
    static void Main(string[] args) => DesktopHost.Run(
        new LaunchOptions(args[0], args is [_, var size] && size.Split('x') is [var width, var height] ? (int.Parse(width), int.Parse(height)) : (960, 740)),
        () => [new ProbeScene()]);

    static void Tell(bool happened, string what)
    {
        if (happened)
        {
            Console.WriteLine(what);
        }
    }
}
