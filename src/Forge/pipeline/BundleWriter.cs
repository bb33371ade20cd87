/*
 * Packs assets into an uncompressed zip, sorted by key and ending with an index of them all.
 */
using System.IO.Compression;
using System.Text;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Writes what <see cref="Bundle"/> reads. Equal assets give equal bytes.</summary>
public static class BundleWriter
{
    /// <summary>
    /// Stands in for the clock, whose time would make equal bundles differ.
    /// </summary>
    static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(Stream stream, IEnumerable<(AssetEntry Entry, Func<byte[]> Read)> assets)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        var index = new StringBuilder();
        var written = new HashSet<string>();
        foreach (var (entry, read) in assets.OrderBy(asset => asset.Entry.Key, StringComparer.Ordinal))
        {
            index.Append(entry.ToLine()).Append('\n');
            // Assets may share a file: each gets its index line, but only the first is read and
            // stored.
            if (written.Add(entry.File))
            {
                Add(zip, entry.File, read());
            }
        }

        Add(zip, AssetEntry.IndexFile, Encoding.UTF8.GetBytes(index.ToString()));
    }

    static void Add(ZipArchive zip, string name, byte[] content)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        // The time must be set before the entry is opened, since a zip being created refuses it
        // afterwards.
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(content);
    }
}
