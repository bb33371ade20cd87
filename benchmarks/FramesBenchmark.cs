/*
 * Measures four scenes one after another, each with a new player and the same busy party. A scene
 * method prepares its scene and returns a delegate, which Measure calls with the frame's number
 * before it runs that frame. Only the frame itself is measured, and the warm-up frames are played
 * but not recorded.
 */
using System.Diagnostics;

namespace Cloudroad.Benchmarks;

/// <summary>The time and memory that the game's own work takes in a frame, over a minute of play in each of its heaviest scenes.</summary>
static class FramesBenchmark
{
    const int WarmUpFrames = 2 * Runtime.FramesPerSecond, Frames = 60 * Runtime.FramesPerSecond;

    public static void Run()
    {
        Measure("city", WalkTheCity);
        Measure("battle", FightTenAgainstTen);
        Measure("bag", BrowseTheBag);
        Measure("pets", BrowseThePets);
    }

    /// <param name="scene">Sets the scene, and answers what the player does before the frame of a given number.</param>
    static void Measure(string name, Func<Player, Action<int>> scene)
    {
        using var player = Player.From(BusyScenes.Party());
        var act = scene(player);
        var (milliseconds, kilobytes) = (new double[Frames], new double[Frames]);
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            // Runs before the readings start, so the cost of the scripted input itself is left
            // out.
            act(frame);
            // The allocation count covers this thread alone; work that a frame hands to other
            // threads does not show in it.
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            player.Host.Frame();
            if (frame >= WarmUpFrames)
            {
                milliseconds[frame - WarmUpFrames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                kilobytes[frame - WarmUpFrames] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0;
            }
        }

        Console.WriteLine($"frame_ms_p50.{name} {Percentile.Of(milliseconds, 50):0.000} ms");
        Console.WriteLine($"frame_ms_p99.{name} {Percentile.Of(milliseconds, 99):0.000} ms");
        Console.WriteLine($"alloc_kb.{name} {kilobytes.Average():0.00} KB");
        Console.WriteLine($"alloc_kb_p99.{name} {Percentile.Of(kilobytes, 99):0.00} KB");
    }

    static Action<int> WalkTheCity(Player player)
    {
        var spots = BusyScenes.CitySpots(Saves.Tables);
        // The nearest spot to spots[0] is itself, at distance 0, so it comes first and four
        // neighbours follow.
        var crowd = spots.OrderBy(spot => Vector2.Distance(spot, spots[0])).Take(5).ToList();
        var next = 0;
        return _ =>
        {
            if (!Static_info.stepFlg)
            {
                // The party starts at the first spot, so the increment comes first: the walk goes
                // to 1, 2, 3, 4, 0 and round again.
                player.Game.mapdraw.rolestep.WalkTo(crowd[++next % crowd.Count]);
            }
        };
    }

    static Action<int> FightTenAgainstTen(Player player)
    {
        // The fixed seed repeats the same draws in each run. It lives outside the delegate, so
        // that later battles continue the sequence instead of repeating the first.
        var random = new Random(1);
        return _ =>
        {
            // Starts a new battle whenever the last is over, so that the measured minute stays
            // filled with fighting.
            if (!player.Battle.HoldsParty)
            {
                BusyScenes.StartBattle(player.Game, enemies: 10, random);
            }
        };
    }

    static Action<int> BrowseTheBag(Player player)
    {
        player.ToggleBag();
        return Sweep(player, player.BagWindow);
    }

    static Action<int> BrowseThePets(Player player)
    {
        player.TogglePets();
        player.Click("查看资质");
        return Sweep(player, player.PetWindow);
    }

    /// <summary>Moves the pointer over a whole window line by line, which brings up its tool tips in turn.</summary>
    static Action<int> Sweep(Player player, Window window)
    {
        const int FramesALine = 240;
        // Without this check, a window that failed to open would yield good-looking times for an
        // empty sweep.
        if (!window.isVisble)
        {
            throw new PlayException($"{window.GetType().Name} did not open.");
        }

        return frame =>
        {
            // The horizontal share starts over every 240 frames, while the vertical one grows once
            // from 0 towards 1 over the whole run, warm-up included. Frame 360 is thus halfway
            // along the second line.
            var share = new Vector2(frame % FramesALine / (float)FramesALine, frame / (float)(WarmUpFrames + Frames));
            player.Host.Runtime.Input.PostMove(window.Corner + share * window.size);
        };
    }
}
