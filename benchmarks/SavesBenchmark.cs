using System.Diagnostics;

namespace Cloudroad.Benchmarks;

/// <summary>The cost of the guards, of a save and of a stat, on the shipped tables and a late-game save kept in memory.</summary>
static class SavesBenchmark
{
    public static void Run()
    {
        using var player = Player.OffMap(Saves.Late());
        var (data, save) = (dtData.getIt()!, player.Saved);
        var hero = player.Game.Hero;
        var pet = player.Game.mainScreen.petpanel.petList[0];

        double dataGuard = Microseconds(() => dtData.getIt()), dataDigest = Microseconds(() => CanonicalJson.Digest(data));
        double saveGuard = Microseconds(() => Save.getIt()), saveDigest = Microseconds(() => CanonicalJson.Digest(save));
        Print("data_guard_us", dataGuard, "us");
        Print("data_digest_us", dataDigest, "us");
        Print("save_guard_us", saveGuard, "us");
        Print("save_digest_us", saveDigest, "us");
        Print("getit_speedup", Math.Min(dataDigest / dataGuard, saveDigest / saveGuard), "x");
        Print("save_ms", Microseconds(() => Save.Change(sav => sav.maininfo.mg++)) / 1000, "ms");

        Func<Pet, int>[] stats = [it => it.currentHP, it => it.shanghai, it => it.sudu, it => it.lingli, it => it.k_mofa];
        double Read(Func<Pet, int> stat) => Math.Max(Microseconds(() => stat(hero)), Microseconds(() => stat(pet)));
        // A first pass leaves the compiler time to finish the optimised code, which on a busy machine takes longer than
        // the batches of one measurement; the cost of compiling is no part of the cost of a read.
        _ = stats.Max(Read);
        Print("stat_read_us", stats.Max(Read), "us");
    }

    /// <summary>The time of one call in the fastest of several batches, which leaves out warm-up and other programs' turns.</summary>
    static double Microseconds(Action call) => Enumerable.Range(0, 25).Min(_ =>
    {
        var watch = Stopwatch.StartNew();
        var calls = 0;
        for (; watch.ElapsedMilliseconds < 20; calls++)
        {
            call();
        }

        return watch.Elapsed.TotalMicroseconds / calls;
    });

    static void Print(string key, double value, string unit) => Console.WriteLine($"{key} {value:0.00} {unit}");
}
