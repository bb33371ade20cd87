namespace Cloudroad.Engine;

/// <summary>One run of a scene on a host. The static entry points (<see cref="Gui"/>, <see cref="Input"/>...) speak to it.</summary>
public sealed class Runtime : IDisposable
{
    public const int FixedStepsPerSecond = 101;
    public const int FramesPerSecond = 60;

    /// <summary>After a stall the game skips ahead instead of racing to catch up.</summary>
    const double LongestFrame = 0.1;

    static Runtime? _current;

    IReadOnlyList<Script> _scripts = [];
    double _stepsOwed;
    bool _hasQuit;

    /// <summary>Becomes the current runtime.</summary>
    public Runtime(Platform platform)
    {
        Platform = platform;
        Tasks = new TaskRunner(this);
        Gui = new GuiState(platform.Font);
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No host is running.");

    public Platform Platform { get; }

    /// <summary>Where the host posts its events.</summary>
    public InputState Input { get; } = new();

    /// <summary>What the last GUI pass drew.</summary>
    public DrawList Draws => Gui.Draws;

    /// <summary>The text field that has the keyboard, for the host to place the input method's window.</summary>
    public Rect? TextInputArea => Gui.Editor.Area;

    public long FrameCount { get; private set; }
    public double Time { get; private set; }
    public bool QuitRequested { get; internal set; }
    public bool SystemPointerVisible { get; internal set; } = true;

    internal TaskRunner Tasks { get; }
    internal GuiState Gui { get; }
    internal PackageState Package { get; } = new();
    internal List<Bundle> Bundles { get; } = [];

    public void Start(IReadOnlyList<Script> scripts)
    {
        _scripts = scripts;
        Call("start", static script => script.OnStart());
    }

    public void RunFrame(double elapsedSeconds = 1.0 / FramesPerSecond)
    {
        var elapsed = Math.Min(elapsedSeconds, LongestFrame);
        FrameCount++;
        Time += elapsed;
        _stepsOwed += elapsed * FixedStepsPerSecond;
        var steps = Math.Max(1, (int)(_stepsOwed + 1e-9));
        _stepsOwed = Math.Max(-1, _stepsOwed - steps);
        for (var i = 0; i < steps && !QuitRequested; i++)
        {
            Call("fixed step", static script => script.OnFixedStep());
        }

        if (QuitRequested)
        {
            return;
        }

        Input.BeginFrame();
        Call("frame", static script => script.OnFrame());
        Tasks.Step();
        Gui.BeginPass(Input);
        Call("GUI pass", static script => script.OnGui());
        Gui.EndPass(Input);
    }

    /// <summary>Runs the scripts' quit callbacks, once.</summary>
    public void Quit()
    {
        if (!_hasQuit)
        {
            _hasQuit = QuitRequested = true;
            Call("quit", static script => script.OnQuit());
        }
    }

    public void Dispose()
    {
        Bundles.ForEach(bundle => bundle.Dispose());
        Bundles.Clear();
    }

    // A fault in one callback must not cost the player the session: it is reported and the loop goes on.
    void Call(string name, Action<Script> callback)
    {
        for (var i = 0; i < _scripts.Count; i++)
        {
            try
            {
                callback(_scripts[i]);
            }
            catch (Exception error)
            {
                Diagnostics.Report($"{name} of {_scripts[i].GetType().Name}", error);
            }
        }
    }
}
