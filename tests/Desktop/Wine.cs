namespace Cloudroad.Desktop.Tests;

/// <summary>
/// A Windows of the test's own under Wine, kept in the scratch folder of a display, with the font where a Windows user who
/// installed it would have it. It runs the Windows build of the game that <see cref="BuildVariable"/> names.
/// </summary>
sealed class Wine : IDisposable
{
    public const string BuildVariable = "CLOUDROAD_WINDOWS_BUILD";

    readonly VirtualDisplay _display;
    readonly string _prefix;

    public Wine(VirtualDisplay display)
    {
        (_display, _prefix) = (display, Path.Combine(display.Folder, "wine"));

        // Without the runtimes of Wine's own .NET and browser, which it would otherwise offer to download.
        Run("wineboot", ["--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));

        // A crash then ends the game, where Wine would start a debugger and wait for somebody to use it.
        Run("wine", ["reg", "delete", @"HKLM\Software\Microsoft\Windows NT\CurrentVersion\AeDebug", "/f"]);

        var font = FontFile.Find() ?? throw new PlayException(FontFile.Advice);
        File.Copy(font, Path.Combine(_prefix, "drive_c", "windows", "Fonts", Path.GetFileName(font)));
    }

    /// <summary>%APPDATA%\Cloudroad of this Windows' user, where the game keeps its data unless told otherwise.</summary>
    public string DataFolder => Path.Combine(_prefix, "drive_c", "users", Environment.UserName, "AppData", "Roaming", "Cloudroad");

    /// <summary>The drive C: of this Windows.</summary>
    public string Drive => Path.Combine(_prefix, "drive_c");

    /// <summary>Starts the Windows build, with its default data folder, and waits for its window.</summary>
    /// <param name="typing">An input method through which the window is to take its text, as a Chinese player's does.</param>
    public Child Open(InputMethod? typing, params string[] arguments) =>
        OpenProgram(Environment.GetEnvironmentVariable(BuildVariable)!, typing, arguments);

    /// <summary>Starts a build of the game by its path, on this machine or in this Windows, and waits for its window.</summary>
    public Child OpenProgram(string program, InputMethod? typing, params string[] arguments)
    {
        // Wine cannot keep .NET's code pages writable and executable by turns; the setting is for this run, not the game's.
        var game = Start("wine", [program, .. arguments], [("DOTNET_EnableWriteXorExecute", "0"), .. typing is null ? [] : InputMethod.Settings]);

        // Wine leaves room in the corner for a frame that, with no window manager, nobody draws, and the window's picture
        // would begin below it.
        string? window = null;
        game.Until(() => (window = Window()) is not null, "its window");
        _display.Do("windowmove", "--sync", window!, "0", "0");
        return game;
    }

    /// <summary>
    /// Ends what is left of this Windows, whose server lingers after the last program and keeps a crashed one. Its answer is
    /// not 0 when nothing was left, so it tells nothing.
    /// </summary>
    public void Dispose()
    {
        using var server = Start("wineserver", ["--kill"]);
        server.ExitCode();
    }

    string? Window()
    {
        using var search = new Child("xdotool", ["search", "--onlyvisible", "--name", "Cloudroad"], ("DISPLAY", _display.Name));
        return search.ExitCode() == 0 ? search.Output.First() : null;
    }

    void Run(string program, string[] arguments, params (string, string?)[] settings)
    {
        using var child = Start(program, arguments, settings);
        if (child.ExitCode() != 0)
        {
            throw new PlayException($"{program} {string.Join(' ', arguments)} failed: {string.Join('\n', child.Errors)}");
        }
    }

    Child Start(string program, string[] arguments, params (string, string?)[] settings) => new(program, arguments,
    [
        ("DISPLAY", _display.Name), ("WAYLAND_DISPLAY", null), ("XMODIFIERS", null), ("WINEPREFIX", _prefix),
        ("WINEDEBUG", "-all"),

        // No sound: Wine's own driver would look for a sound card, and the game's library plays to nothing.
        ("WINEDLLOVERRIDES", "mshtml=;winealsa.drv="), ("ALSOFT_DRIVERS", "null"),
        .. settings,
    ]);
}
