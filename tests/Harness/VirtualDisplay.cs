using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Cloudroad.Harness;

/// <summary>An X server of the test's own, so that real clicks and keys never land on somebody's desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Child _server;
    readonly string _name;
    readonly int _width;

    public VirtualDisplay(int width, int height)
    {
        _width = width;
        _server = new Child("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder, "-noreset"]);
        _server.Until(() => !_server.Output.IsEmpty, "a display number");
        _name = $":{_server.Output.First()}";
    }

    /// <summary>The name that X clients are given in DISPLAY, such as ":3".</summary>
    public string Name => _name;

    /// <summary>A scratch folder that goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("cloudroad").FullName;

    /// <summary>Starts a .NET program on this display, with a sound device that plays nothing.</summary>
    public Child Open(params string[] arguments) => new("dotnet", arguments, Settings);

    /// <summary>Like <see cref="Open(string[])"/>, with more settings of the environment.</summary>
    public Child Open(string[] arguments, params (string, string?)[] settings) => new("dotnet", arguments, [.. Settings, .. settings]);

    /// <summary>Starts a program of any kind on this display, with a sound device that plays nothing.</summary>
    public Child Start(string program, params string[] arguments) => new(program, arguments, Settings);

    /// <summary>Like <see cref="Open"/>, as the user nobody, whom the system holds to the modes of files as it does not root.</summary>
    public Child OpenAsNobody(params string[] arguments) =>
        new("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", .. arguments], Settings);

    (string, string?)[] Settings => [("DISPLAY", _name), ("WAYLAND_DISPLAY", null), ("XMODIFIERS", null), ("ALSOFT_DRIVERS", "null")];

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = new Child("xdotool", arguments, ("DISPLAY", _name));
        return tool.ExitCode() == 0
            ? string.Join('\n', tool.Output)
            : throw new PlayException($"xdotool {string.Join(' ', arguments)}: {string.Join(' ', tool.Errors)}");
    }

    public void Click(int x, int y, int button = 1) => Do("mousemove", $"{x}", $"{y}", "click", $"{button}");

    /// <summary>
    /// Puts Chinese characters on the keyboard; call it before opening a program. Left to itself, xdotool would map a key only
    /// while it holds it, and a busy program would read the key too late.
    /// </summary>
    public void AddKeysFor(string characters) => Keymap.Add(_name, characters);

    public void Type(string text) => Do("type", text);

    /// <summary>The window of the game.</summary>
    public string Window() => Do("search", "--onlyvisible", "--name", "Cloudroad");

    /// <summary>The colour at a point, as 0xRRGGBB.</summary>
    public int ColorAt(int x, int y) => Row(y)[x];

    /// <summary>One line of the screen, read from the file in which the server keeps it.</summary>
    public int[] Row(int y)
    {
        using var screen = new FileStream(Path.Combine(Folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[80];
        screen.ReadExactly(header);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
        var (headerSize, bytesPerLine, colorCount) = (Field(0), Field(12), Field(19));
        screen.Position = headerSize + 12 * colorCount + y * bytesPerLine;
        var row = new int[_width];
        screen.ReadExactly(MemoryMarshal.AsBytes(row.AsSpan()));
        return [.. row.Select(pixel => pixel & 0xffffff)];
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.ExitCode();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
