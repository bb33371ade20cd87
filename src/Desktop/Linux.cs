using System.Runtime.InteropServices;

namespace Cloudroad.Desktop;

/// <summary>Two settings of Linux's own libraries. Where a library is absent they do nothing.</summary>
static unsafe class Linux
{
    static Action? _displayLost;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the C library soon serves even maps from its heap,
    /// which the coming and going of pictures then riddles with holes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        const int trimThreshold = -1, mapThreshold = -3;
        if (Find("libc.so.6", "mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(mapThreshold, 256 << 10);

            // Otherwise the heap would now shrink and grow with the small blocks that a graphics driver takes for each frame.
            setOption(trimThreshold, 16 << 20);
        }
    }

    /// <summary>When the X server goes away, as at a log-out, its library ends the process on the spot. This runs just before.</summary>
    public static void OnDisplayLost(Action lastWill)
    {
        _displayLost = lastWill;
        if (Find("libX11.so.6", "XSetIOErrorHandler") is not 0 and var setHandler)
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&DisplayLost);
        }
    }

    [UnmanagedCallersOnly]
    static int DisplayLost(nint display)
    {
        _displayLost?.Invoke();
        Console.Error.WriteLine("cloudroad: The connection to the display was lost.");
        return 0;
    }

    static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
        && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;
}
