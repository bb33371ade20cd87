using System.Runtime.InteropServices;

namespace Cloudroad.Harness;

/// <summary>Changes the keyboard of an X server, for which xdotool has no command.</summary>
static class Keymap
{
    const string Library = "libX11.so.6";
    const int LastKey = 255, UnicodeSymbols = 0x01000000;

    /// <summary>Gives each character one of the last keys, which no game uses.</summary>
    public static void Add(string displayName, string characters)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
        {
            throw new PlayException($"The display {displayName} cannot be opened.");
        }

        nint[] symbols = [.. characters.Select(character => UnicodeSymbols + character)];
        XChangeKeyboardMapping(display, LastKey + 1 - symbols.Length, symbolsPerKey: 1, symbols, symbols.Length);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    static extern void XChangeKeyboardMapping(nint display, int firstKey, int symbolsPerKey, nint[] symbols, int keys);

    [DllImport(Library)]
    static extern void XCloseDisplay(nint display);
}
