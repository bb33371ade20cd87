/*
 * Runs ContentBuilder on a scratch workspace with one small family of painting jobs, to check what
 * is rebuilt and what is left alone. Build writes the swatch table, runs the builder and answers
 * which jobs painted; Built then takes the bytes of the data files for comparison. Tests call
 * these in turn on the same workspace, so each build starts from what the one before it left
 * behind. A separate test checks the picture encodings alone.
 */
using System.Collections.Concurrent;
using Cloudroad.Engine;
using SkiaSharp;

namespace Cloudroad.Forge.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    readonly Workspace _workspace = new(Directory.CreateTempSubdirectory("forge").FullName);
    readonly Swatches _family = new();

    public ContentBuilderTests()
    {
        // The real tables are copied, so that builds read and write only inside the scratch
        // workspace.
        var shipped = new Sources(Workspace.Find().Content);
        foreach (var table in shipped.Files("tables"))
        {
            Write(table, shipped.Text(table));
        }
    }

    public void Dispose() => Directory.Delete(_workspace.Root, recursive: true);

    [Fact]
    public void Only_what_changed_is_made_again_and_equal_sources_give_equal_files()
    {
        Assert.Equal(["a", "b"], Build("a\t#ff0000\nb\t#00ff00"));
        var first = Built();
        Assert.Empty(Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(["b"], Build("a\t#ff0000\nb\t#0000ff"));
        // Name and content are compared as a pair, so this leaves just the files whose bytes
        // changed.
        Assert.Equal(["data_4"], Built().Except(first).Select(file => file.Name));

        File.WriteAllText(_workspace.Built("Andriod_data/data_4"), "damaged");
        // The row of a is unchanged since the last build, so it is the damage that makes it paint
        // again.
        Assert.Equal(["a", "b"], Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(first, Built());
    }

    /// <summary>
    /// The pictures of both swatches lie in data_4, so its loss repaints them; data_0 is restored
    /// without running either job.
    /// </summary>
    [Theory]
    [InlineData("Andriod_data/data_4", new[] { "a", "b" })]
    [InlineData("package/data_0", new string[0])]
    public void A_file_written_over_in_place_is_made_again_and_one_merely_touched_is_not(string file, string[] repainted)
    {
        Build("a\t#ff0000\nb\t#00ff00");
        var first = Built();
        var path = _workspace.Built(file);
        WriteOver(path);
        Assert.Equal(repainted, Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(first, Built());

        // Written over within the clock step in which the build wrote both the file and the manifest, so that its time
        // stays as the manifest has it.
        var built = File.GetLastWriteTimeUtc(path);
        WriteOver(path);
        File.SetLastWriteTimeUtc(path, built);
        File.SetLastWriteTimeUtc(_workspace.Built("manifest.json"), built);
        Assert.Equal(repainted, Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(first, Built());

        // A new time with the same bytes must cost no painting.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(1));
        Assert.Empty(Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(first, Built());
    }

    [Fact]
    public void A_failed_build_names_the_line_and_leaves_the_last_good_files()
    {
        Build("a\t#ff0000");
        var good = Built();
        var failure = Assert.Throws<AggregateException>(() => Build("a\t#00ff00\n# a remark\n\nb\tgreenish"));
        Assert.StartsWith("content/swatches.tsv:5: color 'greenish'", failure.InnerException!.Message);
        Assert.Equal(good, Built());
    }

    [Fact]
    public void A_build_that_stops_halfway_writes_nothing_and_goes_on_where_it_stopped()
    {
        Assert.Throws<AggregateException>(() => Build("a\t#ff0000\nb\tgreenish"));
        Assert.False(Directory.Exists(_workspace.Output));

        // The job of a finished before the build failed and its work was kept, so only b is left
        // to paint.
        Assert.Equal(["b"], Build("a\t#ff0000\nb\t#00ff00"));
        var resumed = Built();
        Directory.Delete(_workspace.Output, recursive: true);
        Assert.Equal(["a", "b"], Build("a\t#ff0000\nb\t#00ff00"));
        Assert.Equal(resumed, Built());
    }

    [Theory]
    [InlineData(PictureFormat.Png, 1)]
    [InlineData(PictureFormat.Palette, 12)]
    public void A_picture_with_soft_edges_survives_its_encoding(PictureFormat format, int tolerance)
    {
        using var painted = Easel.Paint(60, 40, canvas =>
        {
            canvas.Glow(new(20, 20), 20, 20, Palette.Cinnabar);
            canvas.Glow(new(40, 20), 16, 16, Palette.Jade);
        });
        // Decoding into the painted bitmap's own format lines up the bytes, so the largest
        // difference is that of a single channel.
        using var decoded = SKBitmap.Decode(PictureEncoder.Encode(painted, format), painted.Info);
        Assert.InRange(painted.Bytes.Zip(decoded.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
    }

    /// <summary>Answers the names of the jobs that ran.</summary>
    string[] Build(string swatches)
    {
        Write("swatches.tsv", $"name\tcolor\n{swatches}\n");
        // Cleared first, so that the answer covers this build alone.
        _family.Painted.Clear();
        new ContentBuilder(_workspace, [_family]).Build([], (_, _) => { });
        using var bundle = new Bundle(File.OpenRead(Path.Combine(_workspace.Output, "Andriod_data", "data_4")));
        // The bundle must open and hold the picture of a, so every swatch text that is meant to
        // succeed needs a row named a.
        Assert.Equal(3, bundle.Picture("Assets/res/a.png")!.Width);
        return [.. _family.Painted.Order()];
    }

    /// <summary>
    /// The content is kept as Base64 because strings in a tuple compare by value, while byte arrays
    /// would compare by reference. The manifest does not match the pattern and stays out.
    /// </summary>
    List<(string Name, string Content)> Built() =>
    [
        .. Directory.GetFiles(_workspace.Output, "data_*", SearchOption.AllDirectories).Order()
            .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)))),
    ];

    /// <summary>Ten bytes in the middle, so that the length stays.</summary>
    static void WriteOver(string path)
    {
        // FileMode.Open keeps the old bytes, where Create would empty the file. The length holds
        // for files of 19 bytes or more.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
        stream.Position = stream.Length / 2;
        stream.Write(new byte[10]);
    }

    void Write(string source, string text)
    {
        var path = Path.Combine(_workspace.Content, source);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    sealed class Swatches : IFamily
    {
        /// <summary>
        /// A concurrent bag, since jobs may paint in parallel; it keeps no order, so Build sorts
        /// the names.
        /// </summary>
        public ConcurrentBag<string> Painted { get; } = [];
        public string Name => "swatches";

        public IEnumerable<Job> Jobs(Sources sources) =>
            sources.Table("swatches.tsv").Select(row => new Job(row["name"], $"{row}", output =>
            {
                // Noted before the color is read, so a job that fails on its color is counted as
                // well.
                Painted.Add(row["name"]);
                output.Paint($"Assets/res/{row["name"]}.png", 3, 2, canvas => canvas.Clear(row.Color("color")));
            }));
    }
}
