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
        const int trimThreshold = -1, mapThreshold = -3, arenaMost = -8;
        if (Find("libc.so.6", "mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(mapThreshold, 256 << 10);

            // Otherwise the heap would now shrink and grow with the small blocks that a graphics driver takes for each frame.
            setOption(trimThreshold, 16 << 20);

            // Each heap keeps up to that threshold of freed memory, and by default every thread that decodes gets a heap of its
            // own. Two are enough for the few threads that allocate at once.
            setOption(arenaMost, 2);
        }
    }

    /// <summary>Gives the system back what the C library's heaps hold freed, below the threshold too. It takes milliseconds.</summary>
    public static void ReturnFreedMemory()
    {
        if (Find("libc.so.6", "malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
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
