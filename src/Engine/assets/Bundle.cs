using System.Collections.Concurrent;
using System.IO.Compression;

namespace Cloudroad.Engine;

/// <summary>
/// A zip of assets with an index. Loads are cached by path, and "\" equals "/". A missing asset is none, never an
/// exception; unless it was asked for as optional it is also told to <see cref="Diagnostics"/>, once.
/// </summary>
public sealed class Bundle : IDisposable
{
    /// <summary>
    /// The entries of each index read in this process, by the index's checksum and length. Nothing changes them once read,
    /// so a bundle opened again with the same index takes them.
    /// </summary>
    static readonly ConcurrentDictionary<(uint Checksum, long Length), Dictionary<string, AssetEntry>> Indexes = new();

    readonly ZipArchive _zip;

    /// <summary>
    /// Hosts read on worker threads while the game reads on its own. The archive is not ours to lock: the library takes
    /// its own locks on it.
    /// </summary>
    readonly Lock _gate = new();
    readonly Dictionary<string, AssetEntry> _entries = [];
    readonly Dictionary<string, object> _loaded = [];
    readonly HashSet<string> _reported = [];

    /// <summary>Takes over the stream.</summary>
    /// <exception cref="IOException">It is not a whole bundle.</exception>
    public Bundle(Stream stream)
    {
        try
        {
            _zip = new ZipArchive(stream, ZipArchiveMode.Read);
            var index = _zip.GetEntry(AssetEntry.IndexFile) ?? throw new IOException($"{AssetEntry.IndexFile} is missing");
            if (Indexes.TryGetValue((index.Crc32, index.Length), out var known))
            {
                _entries = known;
                return;
            }

            using var lines = new StreamReader(index.Open());
            while (lines.ReadLine() is { } line)
            {
                var entry = AssetEntry.Parse(line);
                _entries[entry.Key] = entry;
            }

            Indexes[(index.Crc32, index.Length)] = _entries;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or OverflowException or IOException)
        {
            stream.Dispose();
            throw new IOException($"not a bundle: {error.Message}", error);
        }
    }

    public IReadOnlyDictionary<string, AssetEntry> Entries => _entries;

    public bool Contains(string path) => Find(path, optional: true) is not null;

    public Picture? Picture(string path, bool optional = false) =>
        Load(path, optional, static (bundle, entry) => entry.IsPicture ? new Picture(entry, () => bundle.Read(entry), bundle.Checksum(entry)) : null);

    public AudioClip? Sound(string path, bool optional = false) =>
        Load(path, optional, static (bundle, entry) => entry.IsSound ? new AudioClip(entry, () => bundle.Read(entry)) : null);

    public byte[]? Bytes(string path, bool optional = false) => Find(path, optional) is { } entry ? Read(entry) : null;

    public void Dispose()
    {
        // A worker may still be reading a picture of a bundle that the game has let go.
        lock (_gate)
        {
            _zip.Dispose();
        }
    }

    /// <summary>The checksum that the zip keeps of an entry's file; a file that it lacks reads as empty, whose checksum is 0.</summary>
    uint Checksum(AssetEntry entry)
    {
        lock (_gate)
        {
            return _zip.GetEntry(entry.File)?.Crc32 ?? 0;
        }
    }

    T? Load<T>(string path, bool optional, Func<Bundle, AssetEntry, T?> make) where T : class
    {
        if (_loaded.TryGetValue(path, out var known))
        {
            return known as T;
        }

        if (Find(path, optional) is not { } entry || (_loaded.GetValueOrDefault(entry.Key) ?? make(this, entry)) is not T asset)
        {
            return null;
        }

        _loaded[path] = _loaded[entry.Key] = asset;
        return asset;
    }

    AssetEntry? Find(string path, bool optional)
    {
        var key = path.Replace('\\', '/');
        if (!_entries.TryGetValue(key, out var entry) && !optional && _reported.Add(key))
        {
            Diagnostics.Missing(key);
        }

        return entry;
    }

    Stream Open(string file) => (_zip.GetEntry(file) ?? throw new IOException($"{file} is missing")).Open();

    /// <summary>Hosts decode on worker threads, hence the lock. A damaged file is reported and reads as empty.</summary>
    byte[] Read(AssetEntry entry)
    {
        try
        {
            lock (_gate)
            {
                using var stream = Open(entry.File);
                var bytes = new byte[_zip.GetEntry(entry.File)!.Length];
                stream.ReadExactly(bytes);
                return bytes;
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Diagnostics.Report($"reading {entry.Key}", error);
            return [];
        }
    }
}
