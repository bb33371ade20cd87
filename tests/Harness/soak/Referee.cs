namespace Cloudroad.Harness.Soak;

/// <summary>Looks at one run of the game after every frame, and keeps the first fault it sees.</summary>
public sealed class Referee
{
    /// <summary>Several times what the longest battle action, wipe or load takes.</summary>
    const int LongestWait = 30 * Runtime.FramesPerSecond;

    /// <summary>Comparing the whole game with its records costs more than a frame, so it is done in one of so many.</summary>
    const int FramesBetweenComparisons = 4;

    readonly Player _player;
    int _reportsJudged;
    int _writesJudged = -1;
    int _attemptsCompared = -1;
    bool _wasAskedToQuit;
    (string What, int Round, int Action)? _wait;
    int _waited;

    public Referee(Player player)
    {
        _player = player;
        player.Host.Expect("");
        player.Host.AfterFrame += Judge;
    }

    public Fault? Fault { get; private set; }

    myGame Game => _player.Game;

    bool IsComparisonDue => _player.Host.Runtime.FrameCount % FramesBetweenComparisons == 0;

    /// <summary>For the one fault that only trying can show: input that the game no longer takes.</summary>
    public void ReportBlock(string what) => Fault ??= new(FaultKind.Hang, what);

    void Judge()
    {
        Fault ??= FindError() is { } error ? new(FaultKind.Error, error)
            : FindViolation() is { } violation ? new(FaultKind.Violation, violation)
            : FindHang() is { } hang ? new(FaultKind.Hang, hang)
            : null;
    }

    string? FindError()
    {
        var host = _player.Host;
        while (_reportsJudged < host.Reports.Count)
        {
            if (host.Reports[_reportsJudged++] is var report && !report.Contains(InjectedWriteFailure.Mark, StringComparison.Ordinal))
            {
                return report;
            }
        }

        // The answer "是" to the question whether to quit raises the same flag as a guard.
        if (Static_info.quit && !_wasAskedToQuit)
        {
            return "a consistency guard ended the game";
        }

        _wasAskedToQuit = Static_info.quit || Game.messagebox is { isVisble: true, cmd: messageBox.Quit };
        return !IsComparisonDue ? null
            : Static_info.save is not null && Save.getIt() is null ? "the save's guard found rows changed and not written"
            : Static_info.dtData is not null && dtData.getIt() is null ? "the static data's guard found a table changed"
            : null;
    }

    string? FindViolation()
    {
        var device = _player.Device;
        if (Static_info.save is not { } save)
        {
            return Game.IsSaveRead && device.Files.Exists(Device.SavePath) ? "the save did not reload" : null;
        }

        // The mends of a damaged save reach its file once the game has taken the save over, and not on the title screen.
        if (_writesJudged != device.Files.Writes.Count && !Static_info.isLogin && !Static_info.startLoading)
        {
            _writesJudged = device.Files.Writes.Count;
            if ((Invariants.OfRows(save) ?? Invariants.OfFile(device, save)) is { } unsound)
            {
                return unsound;
            }
        }

        if (!_player.IsOnMap || !IsComparisonDue)
        {
            return null;
        }

        // Each failed write leaves a report.
        var attempts = _writesJudged + _reportsJudged;
        var saveWasTouched = attempts != _attemptsCompared;
        _attemptsCompared = attempts;
        return Invariants.OfRunningGame(Game, save) ?? (saveWasTouched ? Invariants.OfDetails(Game, save) : null);
    }

    string? FindHang()
    {
        var battle = Game.fightdeal;
        (string What, int Round, int Action)? wait =
            Static_info.isLogin && !Game.startlogin.IsReady ? ("the unpacking on the title screen", 0, 0)
            : Static_info.startLoading ? ("the loading screen", 0, 0)
            : battle.isdrawqhcj ? ("the wipe", 0, 0)
            : battle is { isfight: true, turnStart: true } ? ("a battle action", battle.turn, battle.turn_num)
            : null;
        _waited = wait is not null && wait == _wait ? _waited + 1 : 0;
        _wait = wait;
        return _waited > LongestWait ? $"{wait?.What} does not end" : null;
    }
}
