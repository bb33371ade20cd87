namespace Cloudroad.Desktop.Tests;

/// <summary>
/// A pinyin input method on a display, as a Chinese player has one: an engine behind an XIM server. A program started with
/// <see cref="Settings"/> takes its text from it, so keys spell sounds and a space takes the characters offered first.
/// </summary>
sealed class InputMethod : IDisposable
{
    const string Engine = "libpinyin";

    readonly Child _bus, _daemon;
    readonly (string, string?)[] _own;
    bool _ended;

    public InputMethod(VirtualDisplay display)
    {
        // The engine keeps its settings and what it learns in folders of this display, so every run starts from its defaults,
        // and reads them through a session bus of its own.
        var home = Directory.CreateDirectory(Path.Combine(display.Folder, "input")).FullName;
        _bus = new Child("dbus-daemon", ["--session", "--nofork", "--print-address=1"]);
        _bus.Until(() => !_bus.Output.IsEmpty, "the address of a session bus");
        _own =
        [
            ("DISPLAY", display.Name), ("DBUS_SESSION_BUS_ADDRESS", _bus.Output.First()), ("NO_AT_BRIDGE", "1"),
            ("XDG_CONFIG_HOME", Path.Combine(home, "config")), ("XDG_CACHE_HOME", Path.Combine(home, "cache")),
            ("XDG_DATA_HOME", Path.Combine(home, "data")),
        ];
        _daemon = new Child("ibus-daemon", ["--xim", "--panel=disable", "--emoji-extension=disable"], _own);

        Choose(Engine);

        // A program looks for the XIM server only when it starts.
        _daemon.Until(() => Run("xprop", "-root", "XIM_SERVERS").Contains("@server=ibus", StringComparison.Ordinal), "the XIM server");
    }

    /// <summary>What a program needs in its environment to type through this input method.</summary>
    public static (string, string?)[] Settings => [("XMODIFIERS", "@im=ibus")];

    /// <summary>Ends the engine and its bus, once; what they started leaves with them.</summary>
    public void Dispose()
    {
        if (!_ended)
        {
            _daemon.Dispose();
            _bus.Dispose();
            _ended = true;
        }
    }

    /// <summary>Chooses an engine; the choice answers 1 even when it is made, so it is read back.</summary>
    void Choose(string engine) => _daemon.Until(() =>
    {
        Run("ibus", "engine", engine);
        return Run("ibus", "engine") == engine;
    }, $"the {engine} engine");

    string Run(string program, params string[] arguments)
    {
        using var child = new Child(program, arguments, _own);
        child.ExitCode();
        return string.Join('\n', child.Output);
    }
}
