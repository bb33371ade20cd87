using System.Diagnostics;
using System.Runtime.InteropServices;
using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>The window: sixty engine frames a second, and a picture of the latest as often as the machine manages.</summary>
sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    readonly WindowFont _font;
    readonly Func<IReadOnlyList<Script>> _scene;
    readonly Action<TimeSpan>? _frameDrawn;
    readonly Func<IAudioDevice, Platform> _platform;
    readonly List<PosixSignalRegistration> _signals = [];

    Runtime _runtime = null!;
    Renderer _renderer = null!;
    SdlInput _input = null!;
    Speakers? _speakers;
    volatile bool _interrupted;

    public GameWindow(
        (int Width, int Height)? size,
        WindowFont font,
        Func<IReadOnlyList<Script>> scene,
        Action<TimeSpan>? frameDrawn,
        Func<IAudioDevice, Platform> platform)
    {
        (_font, _scene, _frameDrawn, _platform) = (font, scene, frameDrawn, platform);
        var screen = Sdl.UsableDisplaySize(Window.Handle);
        var (width, height) = size is { } asked ? WithinScreen(asked, screen) : LargestThatFits(screen);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

        // Frames cost little without their drawing, so a stall of up to this length is made good and the game keeps real time.
        MaxElapsedTime = TimeSpan.FromSeconds(0.5);
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    Letterbox Box => new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "云路 Cloudroad";
        _speakers = Speakers.Open();
        var textures = new TextureCache(GraphicsDevice);
        _runtime = new Runtime(_platform(_speakers ?? (IAudioDevice)new SilentAudio()) with { Prefetch = textures.Request });
        _renderer = new Renderer(GraphicsDevice, _font, textures);
        _input = new SdlInput(_runtime.Input, () => Box);
        if (Package.Picture("icon") is { } icon)
        {
            Sdl.SetIcon(Window.Handle, icon);
        }

        // Being told to stop by the system is a way of closing the window, so it too gets its exit save.
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            _signals.Add(PosixSignalRegistration.Create(signal, context => context.Cancel = _interrupted = true));
        }

        _runtime.Start(_scene());
        Linux.OnDisplayLost(_runtime.Quit);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_runtime.QuitRequested || _interrupted)
        {
            Exit();
            return;
        }

        _runtime.RunFrame();
        _speakers?.Feed();
        _input.PlaceInputMethod(_runtime.TextInputArea);
        IsMouseVisible = _runtime.SystemPointerVisible;
    }

    protected override void Draw(GameTime gameTime)
    {
        var start = Stopwatch.GetTimestamp();
        _renderer.Draw(_runtime.Draws, Box);
        if (_frameDrawn is not null)
        {
            _renderer.Finish();
            _frameDrawn(Stopwatch.GetElapsedTime(start));
        }
    }

    // However the loop ended, by a fault of the graphics driver too, the scene gets its exit save.
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _runtime?.Quit();
            _runtime?.Dispose();
            _input?.Dispose();
            _signals.ForEach(signal => signal.Dispose());
        }

        base.Dispose(disposing);
    }

    /// <summary>A window larger than its screen shows only part of the game, and costs memory for what nobody sees.</summary>
    static (int, int) WithinScreen((int Width, int Height) asked, (int Width, int Height) screen)
    {
        var fitted = (Math.Min(asked.Width, screen.Width), Math.Min(asked.Height, screen.Height));
        if (fitted != asked)
        {
            Console.Error.WriteLine(
                $"cloudroad: The window of {asked.Width}x{asked.Height} asked for is larger than the screen, so it is {fitted.Item1}x{fitted.Item2}.");
        }

        return fitted;
    }

    static (int, int) LargestThatFits((int Width, int Height) screen)
    {
        var (width, height) = screen;
        const int titleBar = 40;
        var unit = Math.Clamp(Math.Min(width / 16, (height - titleBar) / 9), 10, Screen.Width / 16);
        return (16 * unit, 9 * unit);
    }
}
