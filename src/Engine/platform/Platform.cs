namespace Cloudroad.Engine;

/// <summary>All that a host supplies to the engine.</summary>
public sealed record Platform
{
    /// <summary>The persistent-data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder shipped with the application.</summary>
    public required string PackageFolder { get; init; }

    public required string DeviceId { get; init; }
    public required IFont Font { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public IFileSystem Files { get; init; } = new DiskFileSystem();
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;
    public Random Random { get; init; } = new();

    /// <summary>Told of a picture that will soon be drawn.</summary>
    public Action<Picture> Prefetch { get; init; } = static _ => { };

    /// <summary>The host of the time service; none when the local clock is to answer.</summary>
    public Uri? TimeUrl { get; init; }
}
