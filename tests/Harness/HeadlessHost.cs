namespace Cloudroad.Harness;

/// <summary>
/// Runs a scene without a window, on a virtual clock with seeded random numbers. Anything told to the diagnostic sink,
/// and any required asset that is missing, fails the frame in which it happens unless it was expected.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly List<string> _expected = [InjectedWriteFailure.Mark];
    int _judged;

    /// <summary>Becomes the current runtime, so that the engine can be used at once, with or without a scene.</summary>
    public HeadlessHost(Device? device = null, int seed = 1)
    {
        Device = device ?? new Device();
        Diagnostics.Sink = Reports.Add;
        Diagnostics.MissingSink = path =>
        {
            MissingAssets.Add(path);
            Reports.Add($"missing asset: {path}");
        };
        Runtime = new Runtime(new Platform
        {
            DataFolder = MemoryFiles.DataFolder,
            PackageFolder = MemoryFiles.PackageFolder,
            DeviceId = Device.Id,
            TimeUrl = Device.TimeUrl,
            Files = Device.Files,
            Font = SkiaFont.Shared,
            Audio = new SilentAudio(clip => Sounds.Add(clip.Path)),
            Clipboard = Clipboard,
            Now = () => Device.Now,
            Random = Dice = new LoadedDice(seed),
            Prefetch = picture => Prefetched?.Add(picture),
        });
    }

    public event Action? AfterFrame;

    public Device Device { get; }
    public Runtime Runtime { get; }
    public LoadedDice Dice { get; }
    public IClipboard Clipboard { get; } = new MemoryClipboard();

    /// <summary>How long a frame takes. A slow one holds more fixed steps.</summary>
    public double FrameSeconds { get; set; } = 1.0 / Runtime.FramesPerSecond;

    /// <summary>Everything told to the diagnostic sink so far.</summary>
    public List<string> Reports { get; } = [];

    /// <summary>The required assets that were asked for in vain. Each is among the <see cref="Reports"/> too.</summary>
    public List<string> MissingAssets { get; } = [];

    /// <summary>
    /// The pictures asked for ahead of their draw, in order, once a test gives a list to note them in: a battle asks for dozens
    /// a frame, which a run kept for long would otherwise hold and the frames' measure would count.
    /// </summary>
    public List<Picture>? Prefetched { get; set; }

    /// <summary>The paths of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Lets reports and missing assets that contain a text pass; the empty text lets all pass.</summary>
    public void Expect(string report) => _expected.Add(report);

    public void Start(params IReadOnlyList<Script> scripts)
    {
        Runtime.Start(scripts);
        FailOnSurprise();
    }

    /// <summary>Runs one frame; none once the scene has quit.</summary>
    public void Frame()
    {
        if (!Runtime.QuitRequested)
        {
            Device.Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.RunFrame(FrameSeconds);
        }

        if (Runtime.QuitRequested)
        {
            Runtime.Quit();
        }

        FailOnSurprise();
        AfterFrame?.Invoke();
    }

    /// <summary>Writes the last frame as a PNG file.</summary>
    public void Screenshot(string path) => FramePainter.Save(Runtime.Draws, path);

    public void Dispose()
    {
        Runtime.Dispose();
        FailOnSurprise();
    }

    void FailOnSurprise()
    {
        while (_judged < Reports.Count)
        {
            var report = Reports[_judged++];
            if (!_expected.Any(report.Contains))
            {
                throw new PlayException($"The game reported: {report}");
            }
        }
    }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
