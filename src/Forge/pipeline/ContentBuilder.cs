using System.Text;
using System.Text.Json;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Turns the content folder into the game's files: runs the jobs, then packs their results.</summary>
public sealed class ContentBuilder(Workspace workspace, IReadOnlyList<IFamily> families)
{
    const string ManifestFile = "manifest.json";

    readonly Sources _sources = new(workspace.Content);

    /// <summary>Answers false when everything was up to date.</summary>
    /// <param name="only">The families whose jobs may run; all when empty.</param>
    /// <param name="progress">Told the jobs done and the jobs to do, from any thread.</param>
    public bool Build(IReadOnlyCollection<string> only, Action<int, int> progress)
    {
        var stamp = Stamp();
        if (IsBuilt(stamp))
        {
            return false;
        }

        var cache = new JobCache(workspace);
        var results = cache.Fill(families, _sources, family => only.Count == 0 || only.Contains(family.Name), progress);
        var packs = results.Select(file => (Name: Path.GetFileName(file), Bundle: new Bundle(File.OpenRead(file)))).ToList();
        try
        {
            var cells = packs.SelectMany(pack => JsonSerializer.Deserialize<List<TableCell>>(pack.Bundle.Bytes(JobOutput.CellsKey))!).ToList();
            var data = DataFileBuilder.Build(_sources, cells);
            var before = ReadManifest();
            Directory.CreateDirectory(workspace.Output);
            File.Delete(Output(ManifestFile));
            var files = Pack(packs, before?.Files ?? []);
            files[Destinations.DataFile] = CodeDigest.OfText(data);
            Write(Destinations.DataFile, stream => stream.Write(Encoding.UTF8.GetBytes(data)));
            RemoveOtherMeshes(files.Keys);
            Write(ManifestFile, stream => JsonSerializer.Serialize(stream, new Manifest(only.Count == 0 ? stamp : "", files)));
        }
        finally
        {
            packs.ForEach(pack => pack.Bundle.Dispose());
        }

        if (only.Count == 0)
        {
            cache.KeepOnly(results);
        }

        return true;
    }

    /// <summary>Writes each file whose ingredients have changed, and answers the digest of every file's ingredients.</summary>
    SortedDictionary<string, string> Pack(List<(string Name, Bundle Bundle)> packs, SortedDictionary<string, string> before)
    {
        var assets = packs
            .SelectMany(pack => pack.Bundle.Entries.Values.Select(entry => (pack.Name, pack.Bundle, Entry: entry)))
            .Where(asset => asset.Entry.Key != JobOutput.CellsKey).ToList();
        if (assets.GroupBy(asset => asset.Entry.Key).FirstOrDefault(same => same.Count() > 1) is { } twice)
        {
            throw new ContentException($"Two jobs make {twice.Key}.");
        }

        var byFile = assets.ToLookup(asset => Destinations.Of(asset.Entry.Key));
        var digests = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Destinations.Bundles.Union(byFile.Select(group => group.Key)))
        {
            digests[file] = CodeDigest.OfText(string.Concat(byFile[file].Select(asset => asset.Name + asset.Entry.Key)));
        }

        var stale = digests.Keys.Where(file => before.GetValueOrDefault(file) != digests[file] || !File.Exists(Output(file)));
        Parallel.ForEach(stale, file => Write(file, stream =>
        {
            var content = byFile[file].Select(asset => (asset.Entry, Read: (Func<byte[]>)(() => asset.Bundle.Bytes(asset.Entry.Key)!)));
            if (Destinations.Bundles.Contains(file))
            {
                BundleWriter.Write(stream, content);
            }
            else
            {
                stream.Write(content.Single().Read());
            }
        }));
        return digests;
    }

    void RemoveOtherMeshes(IEnumerable<string> files)
    {
        var folder = Directory.CreateDirectory(Output($"{Destinations.InstallFolder}/{Destinations.MeshFolder}")).FullName;
        foreach (var mesh in Directory.GetFiles(folder).Except(files.Select(Output)))
        {
            File.Delete(mesh);
        }
    }

    /// <summary>Stands for everything that a build reads: the sources, both programs and the cipher settings.</summary>
    string Stamp()
    {
        var text = new StringBuilder(DataFileBuilder.SettingsDigest);
        text.Append(typeof(ContentBuilder).Module.ModuleVersionId).Append(typeof(Game.RunState).Module.ModuleVersionId);
        foreach (var file in _sources.Files(""))
        {
            text.Append(file).Append(_sources.Text(file));
        }

        return CodeDigest.OfText(text.ToString());
    }

    bool IsBuilt(string stamp) => ReadManifest() is { } built && built.Stamp == stamp && built.Files.Keys.All(file => File.Exists(Output(file)));

    Manifest? ReadManifest() =>
        File.Exists(Output(ManifestFile)) ? JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(Output(ManifestFile))) : null;

    void Write(string file, Action<Stream> write) => AtomicFile.Write(Output(file), workspace.Scratch, write);

    string Output(string file) => Path.GetFullPath(Path.Combine(workspace.Output, file));

    /// <summary>Removed before the first file changes and written after the last, so it never vouches for half a build.</summary>
    sealed record Manifest(string Stamp, SortedDictionary<string, string> Files);
}
