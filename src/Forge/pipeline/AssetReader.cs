using System.Collections.Concurrent;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Reads assets out of the built files and the cache, from any thread.</summary>
sealed class AssetReader(Workspace workspace) : IDisposable
{
    readonly ConcurrentDictionary<string, Lazy<Bundle>> _open = [];

    /// <summary>One of <see cref="Destinations.Bundles"/>.</summary>
    public Bundle Built(string file) => Open(workspace.Built(file));

    /// <summary>An asset of the built files; none when they lack it.</summary>
    public byte[]? Read(string key)
    {
        var file = Destinations.Of(key);
        if (Destinations.Bundles.Contains(file))
        {
            return Built(file).Bytes(key, optional: true);
        }

        return File.Exists(workspace.Built(file)) ? File.ReadAllBytes(workspace.Built(file)) : null;
    }

    public byte[] Read(JobResult job, string key)
    {
        // Packs are opened one at a time: there are more of them than a process may keep open.
        using var pack = job.Pack is null ? null : new Bundle(File.OpenRead(job.Pack));
        return (pack is null ? Read(key) : pack.Bytes(key))
            ?? throw new ContentException($"{key} has gone from the built files. Delete build/content and build again.");
    }

    public void Dispose()
    {
        foreach (var bundle in _open.Values.Where(bundle => bundle.IsValueCreated))
        {
            bundle.Value.Dispose();
        }
    }

    Bundle Open(string path) => _open.GetOrAdd(path, new Lazy<Bundle>(() => new Bundle(File.OpenRead(path)))).Value;
}
