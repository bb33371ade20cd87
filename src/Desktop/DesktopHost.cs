using Cloudroad.Engine;
using Cloudroad.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>Runs a scene in a real window.</summary>
public static class DesktopHost
{
    /// <summary>Where a published game carries the content, in its own folder, so that it runs wherever that folder is put.</summary>
    static readonly string Carried = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where ./forge build leaves the content, beside the build output of the checkout that this program was built in.</summary>
    static readonly string InCheckout = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "content"));

    static string BuiltContent => Directory.Exists(Carried) ? Carried : InCheckout;

    /// <summary>Returns when the window has closed.</summary>
    /// <param name="frameDrawn">Told how long each frame took to draw, the graphics driver's work included.</param>
    /// <exception cref="LaunchException">This machine or these settings cannot run the game.</exception>
    public static void Run(LaunchOptions options, Func<IReadOnlyList<Script>> scene, Action<TimeSpan>? frameDrawn = null)
    {
        // The digest of the tables, which the title waits for, would otherwise wait for the writers of their records.
        _ = Task.Run(static () => Array.ForEach([typeof(sData), typeof(SaveList)], CanonicalJson.PrepareWriters)).ContinueWith(
            static failed => Diagnostics.Report($"The writers of the records could not be made ahead: {failed.Exception!.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);

        if (CipherSettings.Check() is { } fault)
        {
            throw new LaunchException(fault);
        }

        Linux.ReturnLargeBlocks();
        var font = new WindowFont(FontFile.Find() ?? throw new LaunchException(FontFile.Advice));

        // Without it there is not even a title screen to say what is missing.
        if (!Directory.Exists(BuiltContent))
        {
            throw new LaunchException(OperatingSystem.IsWindows()
                ? $"The game's content is missing: there is no folder {Carried}. Install the game again."
                : $"The game's content is missing: there is no folder {Carried}, nor {InCheckout}. "
                    + "Install the game again, or run ./forge build in the checkout that it was built in.");
        }

        using var data = new DataFolder(options.DataFolder);
        Sdl.RequireDisplay();
        data.Install(BuiltContent);
        Diagnostics.Sink = WithoutRepeats();
        try
        {
            using var window = new GameWindow(options.Size, font, scene, frameDrawn, audio => new Platform
            {
                DataFolder = data.Root,
                PackageFolder = Path.Combine(BuiltContent, "package"),
                DeviceId = data.DeviceId(),
                TimeUrl = options.TimeUrl,
                Random = options.Seed is { } seed ? new Random(seed) : new Random(),
                Font = font,
                Audio = audio,
                Clipboard = new Sdl.Clipboard(),
            });
            window.Run();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"OpenGL is not available on this display: {error.Message}", error);
        }
    }

    /// <summary>A fault in a drawing step would otherwise be printed sixty times a second.</summary>
    static Action<string> WithoutRepeats()
    {
        string? last = null;
        return message =>
        {
            if (Interlocked.Exchange(ref last, message) != message)
            {
                Console.Error.WriteLine(message);
            }
        };
    }
}
