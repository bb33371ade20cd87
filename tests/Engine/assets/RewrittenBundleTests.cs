using System.IO.Compression;
using System.Text;

namespace Cloudroad.Engine.Tests;

/// <summary>A bundle written anew between two openings in one process, as a rebuild of the content writes it, is read for what it holds now.</summary>
public sealed class RewrittenBundleTests
{
    /// <summary>Its index is just as long as before but names other assets.</summary>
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

    /// <summary>
    /// A picture keeps its path and its file but shows other pixels: what was worked out from the old ones for the whole
    /// program must not pass for the new. The same bytes once more are the same picture.
    /// </summary>
    [Fact]
    public void A_picture_rewritten_under_the_same_names_is_named_as_another()
    {
        var key = $"probe/{Guid.NewGuid():N}";
        Assert.NotNull(Identity(key, "one"));
        Assert.NotEqual(Identity(key, "one"), Identity(key, "two"));
        Assert.Equal(Identity(key, "one"), Identity(key, "one"));
    }

    static object? Identity(string key, string pixels)
    {
        using var bundle = new Bundle(Zip(key, pixels, picture: true));
        return bundle.Picture(key)!.FileIdentity();
    }

    static MemoryStream Zip(string key, string content, bool picture = false)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Add(string name, string text)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }

            Add(AssetEntry.IndexFile, picture ? $"{key}\t{key}\t1\t1\t1\t0\n" : $"{key}\t{key}\t0\t0\t0\t0\n");
            Add(key, content);
        }

        stream.Position = 0;
        return stream;
    }
}
