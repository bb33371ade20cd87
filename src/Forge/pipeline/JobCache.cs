using System.Collections.Concurrent;

namespace Cloudroad.Forge;

/// <summary>Runs the jobs whose results are not on disk yet. Each result is one small bundle, named by its digest.</summary>
sealed class JobCache(Workspace workspace)
{
    /// <summary>Answers the result files. A family that is not wanted contributes its latest results, if it has any.</summary>
    public List<string> Fill(IEnumerable<IFamily> families, Sources sources, Func<IFamily, bool> wanted, Action<int, int> progress)
    {
        var results = new List<string>();
        var pending = new List<(Job Job, string File)>();
        foreach (var (family, jobs) in families.AsParallel().AsOrdered().Select(family => (family, family.Jobs(sources).ToList())))
        {
            foreach (var job in jobs)
            {
                var folder = Path.Combine(workspace.Cache, family.Name, CodeDigest.OfText(job.Name));
                var file = Path.Combine(folder, CodeDigest.OfText(CodeDigest.Of(job.Code ?? family.Code) + job.Inputs));
                if (File.Exists(file))
                {
                    results.Add(file);
                }
                else if (wanted(family))
                {
                    results.Add(file);
                    pending.Add((job, file));
                }
                else if (Directory.Exists(folder) && Directory.GetFiles(folder).MaxBy(File.GetLastWriteTimeUtc) is { } latest)
                {
                    results.Add(latest);
                }
            }
        }

        Run(pending, progress);
        return results;
    }

    /// <summary>Drops every other result. A cache that is a link serves other checkouts too, and is left alone.</summary>
    public void KeepOnly(IEnumerable<string> results)
    {
        if (new DirectoryInfo(workspace.Cache) is { Exists: true, LinkTarget: null })
        {
            foreach (var stale in Directory.GetFiles(workspace.Cache, "*", SearchOption.AllDirectories).Except(results))
            {
                File.Delete(stale);
            }
        }
    }

    void Run(List<(Job Job, string File)> pending, Action<int, int> progress)
    {
        var done = 0;
        var queue = Partitioner.Create(pending.OrderByDescending(item => item.Job.Weight), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            var output = new JobOutput();
            try
            {
                item.Job.Run(output);
            }
            catch (Exception error) when (error is not ContentException)
            {
                throw new InvalidOperationException($"The job '{item.Job.Name}' failed.", error);
            }

            AtomicFile.Write(item.File, workspace.Scratch, output.WriteTo);
            progress(Interlocked.Increment(ref done), pending.Count);
        });
    }
}
