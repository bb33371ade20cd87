namespace Cloudroad.Benchmarks;

/// <summary>
/// Plays every kind of fight with parties that play can build (see <see cref="Party"/>), through the real battle controller
/// and rewards. A key without an <see cref="Effort"/> in it is about the regular party.
/// </summary>
static partial class BalanceBenchmark
{
    const int WildBattles = 100, Battles = 20;

    static readonly int[] Levels = [1, 10, 30, 50, 80, 120];
    static readonly int LevelCap = new MainInfo().maxlev;

    public static void Run()
    {
        WildFights();
        FirstHour();
        TaskFights();
        Trees();
        Dungeons();
        Bosses();
        AncientMonsters();
    }

    static void WildFights()
    {
        foreach (var level in Levels)
        {
            var bouts = Wild(WildBattles, Effort.Regular, level);
            Print($"win_rate.{level}", WinRate(bouts), "fraction");
            Print($"rounds.{level}", bouts.Average(bout => bout.Rounds), "rounds");
            Print($"fights_per_level.{level}", Party.NeededAt(level) / bouts.Average(bout => bout.Experience), "fights");
            Print($"party_cost.{level}", new Party(Effort.Regular, level, seed: 1).Cost, "money");

            bouts = Wild(2 * Battles, Effort.Novice, level);
            Print($"win_rate.novice.{level}", WinRate(bouts), "fraction");
            Print($"rounds.novice.{level}", bouts.Average(bout => bout.Rounds), "rounds");
        }
        foreach (var effort in (Effort[])[Effort.Veteran, Effort.Champion])
        {
            Print($"{Key("party_cost", effort)}.{LevelCap}", new Party(effort, LevelCap, seed: 1).Cost, "money");
        }
    }

    /// <summary>A hero who walks out of the first town with nothing, and then a novice on the first maps.</summary>
    static void FirstHour()
    {
        var alone = Enumerable.Range(1, WildBattles)
            .Select(seed => Bout.Play(Saves.New(), Effort.Novice, seed, Encounter, MapOf(1))).ToList();
        Print("win_rate.alone.1", WinRate(alone), "fraction");
        Print("wounds.alone.1", alone.Average(bout => bout.Wounds), "fraction");
        foreach (var level in (int[])[4, 7, 9, 15, 20])
        {
            var bouts = Wild(2 * Battles, Effort.Novice, level);
            Print($"win_rate.novice.{level}", WinRate(bouts), "fraction");
            Print($"wounds.novice.{level}", bouts.Average(bout => bout.Wounds), "fraction");
            Print($"fights_per_level.novice.{level}", Party.NeededAt(level) / bouts.Average(bout => bout.Experience), "fights");
        }
    }

    static List<Bout> Wild(int count, Effort effort, int level) => Bout.Series(count, effort, level, Encounter, MapOf(level));

    static void Encounter(myGame game) => game.fightdeal.startfight();

    /// <summary>The hardest map whose monsters are not above a level.</summary>
    static string MapOf(int level) => mapEnemy.mapFightList.Where(map => LevelOf(map) <= level).MaxBy(LevelOf)!;

    static int LevelOf(string map) => mapEnemy.StrengthOf(map).Level;

    static double WinRate(IEnumerable<Bout> bouts) => bouts.Average(bout => bout.Won ? 1.0 : 0);

    static string Key(string name, Effort effort) =>
        effort == Effort.Regular ? name : $"{name}.{effort.ToString().ToLowerInvariant()}";

    static void Print(string key, double value, string unit) => Console.WriteLine($"{key} {value:0.##} {unit}");
}
