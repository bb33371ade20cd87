namespace Cloudroad.Harness.Soak;

/// <summary>
/// A few minutes of random play on one device, over one or more runs of the game. Its seed decides everything: the save, the
/// monkey's moves, the game's dice and the writes that fail. It ends early at its first fault.
/// </summary>
public sealed class Episode(int seed, Reach reach)
{
    const int RememberedMoves = 12;
    const int Overtime = 60 * Runtime.FramesPerSecond;

    readonly Random _random = new(seed);
    readonly Queue<string> _lastMoves = new();

    public int Seed => seed;
    public int Frames { get; private set; }
    public int FailedWrites { get; private set; }
    public Fault? Fault { get; private set; }

    /// <summary>What the monkey did last, oldest first.</summary>
    public IEnumerable<string> LastMoves => _lastMoves;

    /// <summary>Where to put a picture of the screen after a fault, if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The seed of the episode after one. The series visits every seed before it repeats.</summary>
    public static int SeedAfter(int seed) => (int)((seed * 1103515245L + 12345) & int.MaxValue);

    public void Play()
    {
        var opening = Openings.Draw(_random);
        var device = opening.Save?.OnDevice() ?? new Device();
        var temper = new Temper(_random, opening);
        var failureRate = _random.Pick(0, 0.05, 0.2, 0.5);
        device.Files.FailsToWrite = _ => _random.Chance(failureRate) && ++FailedWrites > 0;

        while (Frames < opening.Frames && Fault is null)
        {
            Run(device, temper, opening.Frames);
            device.Now += TimeSpan.FromSeconds(_random.Pick(0, 60, 60, 3600, 86400));
        }

        // The last exit save, too, must load.
        if (Fault is null)
        {
            Run(device, temper, lastFrame: 0);
        }
    }

    void Run(Device device, Temper temper, int lastFrame)
    {
        var player = Player.Launch(device, _random.Next(), expect: "");
        var referee = new Referee(player);
        var monkey = new Monkey(player, referee, _random, temper, Remember);
        player.Host.AfterFrame += () =>
        {
            Frames++;
            reach.Note(monkey.Windows);
        };

        // A battle gets some time to reach its outcome.
        while (monkey.CanGoOn && (Frames < lastFrame + (Static_info.isfight ? Overtime : 0) || !player.Game.startlogin.IsReady))
        {
            monkey.Move();
        }

        if (lastFrame > 0)
        {
            monkey.ProveInputIsFree();
        }

        if (referee.Fault is not null && ScreenshotPath is not null)
        {
            player.Screenshot(ScreenshotPath);
        }

        player.Host.Runtime.Quit();
        player.Frames();
        player.Dispose();
        Fault = referee.Fault;
    }

    void Remember(string move)
    {
        _lastMoves.Enqueue($"{Frames}: {move}");
        if (_lastMoves.Count > RememberedMoves)
        {
            _lastMoves.Dequeue();
        }
    }
}
