using System.Runtime.InteropServices;
using Cloudroad.Engine;
using SkiaSharp;

namespace Cloudroad.Desktop;

/// <summary>The few calls into SDL that MonoGame, which sits on it and ships it, does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";
    const uint Video = 0x20;
    const uint ErrorBox = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, search) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        assembly,
        search));

    public delegate int EventWatch(nint context, byte* sdlEvent);

    /// <exception cref="LaunchException">There is no screen to open a window on.</exception>
    public static void RequireDisplay()
    {
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_IME_SHOW_UI", "1");
        if (!DisplayNamed || SDL_InitSubSystem(Video) != 0 || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy")
        {
            throw new LaunchException("There is no display to open a window on. Run the game from a desktop session.");
        }
    }

    /// <summary>
    /// Whether a display is named to open a window on. A refusal shown in a box there reaches a player who started the game
    /// from a desktop and has no terminal to read it in.
    /// </summary>
    public static bool DisplayNamed => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Shows a message in a box of its own, which SDL can open before the rest of it has started, and waits until it is closed.</summary>
    /// <returns>Why it could not be shown; null once it has been.</returns>
    public static string? ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0 ? null : Marshal.PtrToStringUTF8(SDL_GetError());

    /// <summary>The size of the desktop, less its panels, on the display that the window lies on.</summary>
    public static (int Width, int Height) UsableDisplaySize(nint window)
    {
        var bounds = stackalloc int[4];
        var display = Math.Max(SDL_GetWindowDisplayIndex(window), 0);
        return SDL_GetDisplayUsableBounds(display, bounds) == 0 ? (bounds[2], bounds[3]) : (1280, 760);
    }

    public static void SetIcon(nint window, Picture icon)
    {
        using var bitmap = icon.ToBitmap(SKAlphaType.Unpremul);
        var surface = SDL_CreateRGBSurfaceFrom(
            bitmap.GetPixels(), bitmap.Width, bitmap.Height, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(nint watch, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(nint watch, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_SetTextInputRect(int* area);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint parts);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowDisplayIndex(nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    public sealed class Clipboard : IClipboard
    {
        public string Text
        {
            get
            {
                var native = SDL_GetClipboardText();
                var text = Marshal.PtrToStringUTF8(native) ?? "";
                SDL_free(native);
                return text;
            }

            set => SDL_SetClipboardText(value);
        }
    }
}
