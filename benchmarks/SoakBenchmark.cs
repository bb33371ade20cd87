/*
 * Run reads the options and hands them to Soak, which plays seeded episodes until enough frames
 * have passed, then prints the totals. Play runs one episode under a deadline and describes its
 * fault, if any. One Reach is shared by all episodes, so what they see adds up. Measurements go to
 * standard output, and details of faults to standard error.
 */
using System.CommandLine;
using Cloudroad.Harness.Soak;

namespace Cloudroad.Benchmarks;

/// <summary>Lets a monkey play episode after episode, and counts what goes wrong and what it gets to see.</summary>
static class SoakBenchmark
{
    /// <summary>Real time. An episode takes a few seconds unless one of its frames never returns.</summary>
    static readonly TimeSpan LongestEpisode = TimeSpan.FromMinutes(5);

    public static void Run(string[] args)
    {
        var seed = new Option<int>("--seed") { Description = "The first episode's seed.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames")
        {
            Description = "Episodes are played, each to its end, until this many frames have passed.",
            DefaultValueFactory = _ => 500_000,
        };
        var command = new RootCommand("Plays at random and counts the faults.") { seed, frames };
        command.SetAction(given => Soak(given.GetValue(seed), given.GetValue(frames)));
        // A mistyped option ends the program with a code other than 0, so it does not pass for a
        // finished run.
        if (command.Parse(args).Invoke() != 0)
        {
            Environment.Exit(2);
        }
    }

    static void Soak(int seed, long leastFrames)
    {
        var reach = new Reach();
        var episodes = new List<Episode>();
        // The last episode counts in full, so the total may exceed the target: two episodes of
        // 300,000 frames satisfy 500,000. The step runs after the body, so the list has a last
        // episode by then.
        for (long frames = 0; frames < leastFrames; frames += episodes[^1].Frames, seed = Episode.SeedAfter(seed))
        {
            episodes.Add(Play(seed, reach));
        }

        // An episode without a fault yields null, which equals no kind.
        int Count(FaultKind kind) => episodes.Count(episode => episode.Fault?.Kind == kind);
        Console.WriteLine($"errors {Count(FaultKind.Error)} count");
        Console.WriteLine($"hangs {Count(FaultKind.Hang)} count");
        Console.WriteLine($"violations {Count(FaultKind.Violation)} count");
        // Widened before adding, so that a long run does not overflow an int.
        Console.WriteLine($"frames {episodes.Sum(episode => (long)episode.Frames)} count");
        Console.WriteLine($"episodes {episodes.Count} count");
        Console.WriteLine($"failed_writes {episodes.Sum(episode => episode.FailedWrites)} count");
        PrintReach("windows", [.. Reach.AllWindows.Select(type => type.Name)], reach.Windows.Select(type => type.Name));
        PrintReach("fight_kinds", Reach.AllFights, reach.Fights);
        PrintReach("maps", [.. Saves.Tables.mapwh.Select(row => row.mapname)], reach.Maps);
    }

    static Episode Play(int seed, Reach reach)
    {
        var episode = new Episode(seed, reach) { ScreenshotPath = Path.Combine(Checkout.Root, "build", $"soak-{seed}.png") };
        // The callback comes on another thread, which matters because this one would be stuck
        // inside the episode. It fires once at most, and leaving the method disposes of it.
        using var deadline = new Timer(_ => GiveUp(episode), null, LongestEpisode, Timeout.InfiniteTimeSpan);
        episode.Play();
        if (episode.Fault is { } fault)
        {
            Describe(episode, fault);
        }

        return episode;
    }

    /// <summary>
    /// A stuck frame cannot be left from outside, so this ends the whole process. Soak then never
    /// prints its totals, hence the hang's own line here.
    /// </summary>
    static void GiveUp(Episode episode)
    {
        Describe(episode, new Fault(FaultKind.Hang, "a frame does not return"));
        Console.WriteLine("hangs 1 count");
        Environment.Exit(1);
    }

    static void Describe(Episode episode, Fault fault)
    {
        Console.Error.WriteLine($"{fault.Kind}: {fault.What}");
        // A target of one frame stops after a single episode, so the command replays just this
        // seed.
        Console.Error.WriteLine($"  replay: ./bench soak --seed {episode.Seed} --frames 1");
        Console.Error.WriteLine($"  screen: {episode.ScreenshotPath}");
        foreach (var move in episode.LastMoves)
        {
            Console.Error.WriteLine($"  frame {move}");
        }
    }

    /// <summary>
    /// Counts only what is in the full list: 10 entries with 3 missed print "7 of_10". The
    /// underscore keeps the unit a single word.
    /// </summary>
    static void PrintReach<T>(string key, IReadOnlyList<T> all, IEnumerable<T> reached)
    {
        var missed = all.Except(reached).ToList();
        Console.WriteLine($"{key} {all.Count - missed.Count} of_{all.Count}");
        if (missed.Count > 0)
        {
            Console.Error.WriteLine($"{key} not reached: {string.Join(", ", missed)}");
        }
    }
}
