namespace Cloudroad.Engine;

/// <summary>A scene script. A frame calls, in this order: fixed steps, the per-frame callback, tasks, one GUI pass.</summary>
public abstract class Script
{
    public virtual void OnStart()
    {
    }

    /// <summary>Runs 101 times a second and at least once between two frames. It sees the input of the frame before.</summary>
    public virtual void OnFixedStep()
    {
    }

    public virtual void OnFrame()
    {
    }

    public virtual void OnGui()
    {
    }

    /// <summary>Runs once, whether the window was closed or <see cref="App.Quit"/> was called.</summary>
    public virtual void OnQuit()
    {
    }

    /// <summary>Runs a resumable task up to its first wait; the engine resumes it between frames.</summary>
    public static void StartTask(IEnumerable<Wait> task) => Runtime.Current.Tasks.Start(task);
}
