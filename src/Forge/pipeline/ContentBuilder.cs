using System.Text;
using System.Text.Json;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Turns the content folder into the game's files: runs the jobs, then packs their results.</summary>
public sealed class ContentBuilder(Workspace workspace, IReadOnlyList<IFamily> families)
{
    readonly Sources _sources = new(workspace.Content);

    /// <summary>Answers false when everything was up to date.</summary>
    /// <param name="only">The families whose jobs may run; all when empty.</param>
    /// <param name="progress">Told the jobs done and the jobs to do, from any thread.</param>
    public bool Build(IReadOnlyCollection<string> only, Action<int, int> progress)
    {
        var stamp = Stamp();
        var last = Manifest.Read(workspace);
        if (last.Stamp == stamp)
        {
            if (last.Refreshed)
            {
                WriteManifest(last);
            }

            return false;
        }

        var jobs = new JobRunner(workspace, last)
            .Run(families, _sources, family => only.Count == 0 || only.Contains(family.Name), progress);
        var data = DataFileBuilder.Build(_sources, [.. jobs.SelectMany(job => job.Cells)]);
        var assets = ByFile(jobs);
        var digests = Destinations.Bundles.Union(assets.Select(file => file.Key)).ToDictionary(
            file => file, file => CodeDigest.OfText(string.Concat(assets[file].Select(asset => asset.Job.Digest + asset.Entry.Key))));
        var staged = Pack(digests.Keys.Where(file => last.Files.GetValueOrDefault(file)?.Digest != digests[file]), assets);
        staged.Add(Stage(Destinations.DataFile, stream => stream.Write(Encoding.UTF8.GetBytes(data))));
        digests[Destinations.DataFile] = CodeDigest.OfText(data);

        Directory.CreateDirectory(workspace.Output);
        File.Delete(workspace.Built(Manifest.FileName));
        staged.ForEach(file => file.Commit());
        var rewritten = staged.Select(file => file.Target).ToHashSet();
        var files = digests.AsParallel().ToDictionary(file => file.Key, file => Record(file.Key, file.Value, last, rewritten));
        var manifest = new Manifest(only.Count == 0 ? stamp : "", files, jobs);
        WriteManifest(manifest);
        ClearAway(keep: [.. files.Keys, Manifest.FileName]);
        return true;
    }

    /// <summary>
    /// A built file as the manifest keeps it. One that this build did not write keeps the digest of its bytes that was
    /// taken when it was, since it has been checked against that.
    /// </summary>
    Manifest.BuiltFile Record(string file, string digest, Manifest last, HashSet<string> rewritten)
    {
        var path = workspace.Built(file);
        var found = new FileInfo(path);
        var content = !rewritten.Contains(path) && last.Files.GetValueOrDefault(file)?.Content is { } kept ? kept : Manifest.DigestOf(path);
        return new(digest, found.Length, content, found.LastWriteTimeUtc.Ticks);
    }

    static ILookup<string, (JobResult Job, AssetEntry Entry)> ByFile(List<JobResult> jobs)
    {
        var assets = jobs.SelectMany(job => job.Assets.Select(entry => (Job: job, Entry: entry))).ToList();
        return assets.GroupBy(asset => asset.Entry.Key).FirstOrDefault(same => same.Count() > 1) is { } twice
            ? throw new ContentException($"{twice.Key} is made by {string.Join(" and by ", twice.Select(asset => asset.Job.Name))}.")
            : assets.ToLookup(asset => Destinations.Of(asset.Entry.Key));
    }

    /// <summary>Writes files aside, since what has not changed in them is copied from those they will replace.</summary>
    List<StagedFile> Pack(IEnumerable<string> files, ILookup<string, (JobResult Job, AssetEntry Entry)> assets)
    {
        using var reader = new AssetReader(workspace);
        return [.. files.AsParallel().Select(file => Stage(file, stream =>
        {
            var content = assets[file].Select(asset => (asset.Entry, Read: (Func<byte[]>)(() => reader.Read(asset.Job, asset.Entry.Key))));
            if (Destinations.Bundles.Contains(file))
            {
                BundleWriter.Write(stream, content);
            }
            else
            {
                stream.Write(content.Single().Read());
            }
        }))];
    }

    /// <summary>Removes files of earlier builds, and the cache, unless that is a link and so serves other checkouts too.</summary>
    void ClearAway(IEnumerable<string> keep)
    {
        foreach (var stale in Directory.GetFiles(workspace.Output, "*", SearchOption.AllDirectories).Except(keep.Select(workspace.Built)))
        {
            File.Delete(stale);
        }

        foreach (var folder in new DirectoryInfo[] { new(workspace.Cache), new(workspace.Scratch) })
        {
            if (folder is { Exists: true, LinkTarget: null })
            {
                folder.Delete(recursive: true);
            }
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

    void WriteManifest(Manifest manifest) => Stage(Manifest.FileName, stream => JsonSerializer.Serialize(stream, manifest)).Commit();

    StagedFile Stage(string file, Action<Stream> write) => new(workspace.Built(file), workspace.Scratch, write);
}
