using System.Collections.Concurrent;

namespace Cloudroad.Forge;

/// <summary>
/// Runs the jobs whose results are neither in the built files nor in the cache. The cache holds each finished job until
/// the build is through, so an interrupted one goes on where it stopped.
/// </summary>
sealed class JobRunner(Workspace workspace, Manifest last)
{
    /// <summary>Answers every job's result. A family that is not wanted contributes its last results, stale or not.</summary>
    public List<JobResult> Run(
        IEnumerable<IFamily> families, Sources sources, Func<IFamily, bool> wanted, Action<int, int> progress)
    {
        var built = last.Jobs.ToDictionary(job => job.Name);
        var results = new List<Func<JobResult>>();
        var pending = new List<(Job Job, string Pack)>();
        foreach (var (family, jobs) in families.AsParallel().AsOrdered().Select(family => (family, family.Jobs(sources).ToList())))
        {
            foreach (var job in jobs)
            {
                var name = $"{family.Name}/{job.Name}";
                var digest = CodeDigest.OfText(name + CodeDigest.Of(job.Code ?? family.Code) + job.Inputs);
                var pack = Path.Combine(workspace.Cache, digest);
                var available = File.Exists(pack) || wanted(family);
                if (built.TryGetValue(name, out var result) && (result.Digest == digest || !available))
                {
                    results.Add(() => result);
                }
                else if (available)
                {
                    results.Add(() => JobResult.OfPack(name, pack));
                    pending.Add((job, pack));
                }
            }
        }

        Run(pending.FindAll(item => !File.Exists(item.Pack)), progress);
        return results.ConvertAll(result => result());
    }

    void Run(List<(Job Job, string Pack)> pending, Action<int, int> progress)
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

            new StagedFile(item.Pack, workspace.Scratch, output.WriteTo).Commit();
            progress(Interlocked.Increment(ref done), pending.Count);
        });
    }
}
