namespace Cloudroad.Engine;

/// <summary>A sound or a piece of music. Its path is only a key: the file is Ogg Vorbis, whatever the ending.</summary>
public sealed class AudioClip
{
    readonly Func<byte[]> _readFile;

    internal AudioClip(AssetEntry entry, Func<byte[]> readFile)
    {
        (Path, File, Seconds) = (entry.Key, entry.File, entry.Milliseconds / 1000.0);
        _readFile = readFile;
    }

    public string Path { get; }

    /// <summary>Equal for all names that share one recording.</summary>
    public string File { get; }

    public double Seconds { get; }

    public byte[] ReadFile() => _readFile();
}
