using System.Diagnostics;
using Cloudroad.Desktop;

namespace Cloudroad.Benchmarks;

/// <summary>A script that runs beside the game in its window, leads it through every map and many battles, and times it.</summary>
/// <param name="launched">The time stamp from just before this process was started.</param>
sealed class WindowTour(long launched) : Script
{
    public const string Role = "--tour";

    const int Laps = 2, BattlesALap = 50;

    /// <summary>The fixed steps added to each frame of a lap's battles, which would otherwise take an hour.</summary>
    const int Haste = 30;

    static readonly TimeSpan FixedWait = TimeSpan.FromSeconds(1), Patience = TimeSpan.FromMinutes(2);

    readonly Random _random = new(1);

    /// <summary>How long each frame took to draw, in milliseconds.</summary>
    readonly List<double> _draws = [];

    readonly List<(string Map, double Milliseconds)> _mapChanges = [];
    MapLayer? _groundAlone;
    bool _finished;

    static myGame Game => myGame.Current;

    public static int Open(string folder, long launched)
    {
        var tour = new WindowTour(launched);
        var options = new LaunchOptions(folder, (Screen.Width, Screen.Height), Seed: 1);
        DesktopHost.Run(options, () => [.. GameScene.Create(), tour], time => tour._draws.Add(time.TotalMilliseconds));
        return tour._finished ? 0 : 1;
    }

    public override void OnStart() => StartTask(Run());

    public override void OnGui()
    {
        if (_groundAlone != null)
        {
            Runtime.Current.Draws.Clear();
            _groundAlone.Draw(new Rect(-Game.mapdraw.maploc, Game.mapdraw.SceneSize));
        }
    }

    static void Print(string key, double value, string unit) => Console.WriteLine($"{key} {value:0.##} {unit}");

    /// <summary>Each stage yields the conditions that it waits for.</summary>
    IEnumerable<Wait> Run()
    {
        try
        {
            foreach (var condition in Start().Concat(CompareDrawing()).Concat(Hitches()).Concat(Travel()))
            {
                for (var waiting = Stopwatch.StartNew(); !condition();)
                {
                    yield return waiting.Elapsed < Patience ? Wait.Frame : throw new PlayException($"Stuck in {condition.Method.Name}.");
                }
            }
            _finished = true;
        }
        finally
        {
            App.Quit();
        }
    }

    Func<bool> Drawn(int frames)
    {
        var target = _draws.Count + frames;
        return () => _draws.Count >= target;
    }

    IEnumerable<Func<bool>> Start()
    {
        yield return () => Game.startlogin.IsReady;
        yield return Drawn(1);
        Print("start_s", Stopwatch.GetElapsedTime(launched).TotalSeconds, "s");

        // A random arrival point may lie on a portal.
        Game.istem = false;
        Loading.RequestFirstLoad();
        yield return () => !Static_info.startLoading;
        yield return Drawn(60);
    }

    /// <summary>The two kinds of frame take turns, so that other work on the machine slows both alike.</summary>
    IEnumerable<Func<bool>> CompareDrawing()
    {
        const int Turns = 20, FramesATurn = 10;
        List<double> city = [], ground = [];
        for (var turn = 0; turn < 2 * Turns; turn++)
        {
            _groundAlone = turn % 2 == 0 ? MapLayer.Ground(BusyScenes.City) : null;
            yield return Drawn(1 + FramesATurn);
            (_groundAlone is null ? city : ground).AddRange(_draws[^FramesATurn..]);
        }

        Print("draw_ms.city", Percentile.Of(city, 50), "ms");
        Print("draw_ms.ground", Percentile.Of(ground, 50), "ms");
        Print("draw_ratio", Percentile.Of(city, 50) / Percentile.Of(ground, 50), "x");
    }

    /// <summary>The slowest frames while pictures come into view for the first time, at the pace of real play.</summary>
    IEnumerable<Func<bool>> Hitches()
    {
        _draws.Clear();
        var (hero, spots) = (Game.mapdraw.rolestep, BusyScenes.CitySpots(dtData.getIt()!));
        if (!hero.WalkTo(spots.MaxBy(spot => Vector2.Distance(spot, spots[0]))))
        {
            throw new PlayException("There is no way across the city.");
        }

        yield return () => hero.m_lstFindPath.Count == 0;
        PrintDraws("walk");

        BusyScenes.StartBattle(Game, enemies: 10, _random);
        foreach (var condition in FightOneRound(haste: 0))
        {
            yield return condition;
        }

        PrintDraws("battle");

        void PrintDraws(string scene)
        {
            Print($"draw_ms_p50.{scene}", Percentile.Of(_draws, 50), "ms");
            Print($"draw_ms_p99.{scene}", Percentile.Of(_draws, 99), "ms");
            _draws.Clear();
        }
    }

    IEnumerable<Func<bool>> Travel()
    {
        var memory = new List<double>();
        var maps = dtData.getIt()!.mapwh.ConvertAll(row => row.mapname);
        for (var lap = 1; lap <= Laps; lap++)
        {
            foreach (var (index, map) in maps.Index())
            {
                foreach (var condition in Visit(map))
                {
                    yield return condition;
                }

                if (index < BattlesALap)
                {
                    BusyScenes.StartBattle(Game, enemies: _random.Next(1, 11), _random);
                    foreach (var condition in FightOneRound(Haste))
                    {
                        yield return condition;
                    }
                }
            }

            memory.Add(Environment.WorkingSet / 1e6);
            Print($"rss_mb.lap{lap}", memory[^1], "MB");
        }

        var (worstMap, worst) = _mapChanges.MaxBy(change => change.Milliseconds);
        Console.Error.WriteLine($"The slowest of {_mapChanges.Count} map changes was to {worstMap}.");
        Print("map_change_ms_p50", Percentile.Of(_mapChanges.ConvertAll(change => change.Milliseconds), 50), "ms");
        Print("map_change_ms", worst, "ms");
        Print("rss_mb", memory[^1], "MB");
        Print("rss_growth_mb", memory[^1] - memory[0], "MB");
        Print("rss_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
    }

    /// <summary>Times a change of map from the request until the new map has been drawn.</summary>
    IEnumerable<Func<bool>> Visit(string map)
    {
        var arrival = MapPoints.Random(map, dtData.getIt()) ?? throw new PlayException($"{map} has no ground to stand on.");
        var change = Stopwatch.StartNew();
        Game.mapdraw.jumpToMapPoint(map, arrival);
        yield return () => !Static_info.startLoading;
        yield return Drawn(1);
        _mapChanges.Add((map, (change.Elapsed - FixedWait).TotalMilliseconds));
        if (Game.mapdraw.mapname != map)
        {
            throw new PlayException($"{map} was not built.");
        }
    }

    /// <summary>Lets every combatant act once, and then the enemies fall.</summary>
    IEnumerable<Func<bool>> FightOneRound(int haste)
    {
        var battle = Game.fightdeal;
        bool RoundIsOver() => !battle.HoldsParty || battle.turn > 0;
        yield return () =>
        {
            for (var step = 0; step < haste && !RoundIsOver(); step++)
            {
                battle.Update();
                battle.fixupdate();
            }
            return RoundIsOver();
        };

        if (battle.isfight)
        {
            Player.Decide(battle, losersAreOwn: false);
        }

        yield return () => !Static_info.isfight && !Static_info.startLoading;
    }
}
