/*
 * Drives iterator tasks: Start runs a new one up to its first wait, and Step resumes those whose
 * wait is over. Both go through Resume, which notes when the task may go on, or disposes it once
 * it ends or throws.
 */
namespace Cloudroad.Engine;

/// <summary>Resumes each task once its wait is over, at most once a frame.</summary>
sealed class TaskRunner(Runtime runtime)
{
    readonly List<Running> _tasks = [];

    public void Start(IEnumerable<Wait> task)
    {
        var running = new Running(task.GetEnumerator());
        if (Resume(running))
        {
            _tasks.Add(running);
        }
    }

    public void Step()
    {
        // A task started during this pass joins the end and is visited too, but its frame is not
        // yet past.
        for (var i = 0; i < _tasks.Count; i++)
        {
            if (IsDue(_tasks[i]) && !Resume(_tasks[i]))
            {
                // Stepping back keeps the task that slides into this slot from being skipped.
                _tasks.RemoveAt(i--);
            }
        }
    }

    bool IsDue(Running task) =>
        runtime.FrameCount > task.Frame && runtime.Time >= task.Until && task.Steps.Current.Request is not { IsDone: false };

    bool Resume(Running task)
    {
        try
        {
            if (task.Steps.MoveNext())
            {
                task.Frame = runtime.FrameCount;
                task.Until = runtime.Time + task.Steps.Current.Duration;
                return true;
            }
        }
        catch (Exception error)
        {
            Diagnostics.Report("a resumable task failed", error);
        }

        task.Steps.Dispose();
        return false;
    }

    sealed class Running(IEnumerator<Wait> steps)
    {
        public IEnumerator<Wait> Steps { get; } = steps;
        public long Frame { get; set; }
        public double Until { get; set; }
    }
}
