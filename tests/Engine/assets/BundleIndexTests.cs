using System.IO.Compression;
using System.Text;

namespace Cloudroad.Engine.Tests;

public sealed class BundleIndexTests
{
    /// <summary>
    /// A bundle written anew between two openings in one process, its index just as long as before but naming other
    /// assets, as a rebuild of the content writes it, is read for what it holds now.
    /// </summary>
    [Fact]
    public void A_bundle_rewritten_with_an_index_of_the_same_length_is_read_anew()
    {
        // Names of their own, so that no bundle of another test was read with either index.
        var (first, second) = ($"probe/{Guid.NewGuid():N}", $"probe/{Guid.NewGuid():N}");
        using (var bundle = new Bundle(Zip(first, "one")))
        {
            Assert.Equal([first], bundle.Entries.Keys);
        }

        using var rewritten = new Bundle(Zip(second, "two"));
        Assert.Equal([second], rewritten.Entries.Keys);
        Assert.Equal("two"u8.ToArray(), rewritten.Bytes(second));
    }

    static MemoryStream Zip(string key, string content)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Add(string name, string text)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }

            Add(AssetEntry.IndexFile, $"{key}\t{key}\t0\t0\t0\t0\n");
            Add(key, content);
        }

        stream.Position = 0;
        return stream;
    }
}
