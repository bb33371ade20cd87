namespace Cloudroad.Forge.Check;

static class Reach
{
    /// <summary>The starts and everything that any number of steps leads to.</summary>
    public static HashSet<string> From(IEnumerable<string> starts, Func<string, IEnumerable<string>> step)
    {
        var reached = starts.ToHashSet();
        var open = new Queue<string>(reached);
        while (open.TryDequeue(out var current))
        {
            foreach (var next in step(current).Where(reached.Add))
            {
                open.Enqueue(next);
            }
        }

        return reached;
    }
}
