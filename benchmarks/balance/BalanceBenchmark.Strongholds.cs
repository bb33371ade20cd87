namespace Cloudroad.Benchmarks;

// The fights of a fixed level: dungeons, map bosses and ancient monsters.
static partial class BalanceBenchmark
{
    const int DungeonRuns = 6, Attempts = 3, LevelStep = 10;

    static readonly (string Name, string Map, Action<myGame, fubenacter> Start)[] DungeonList =
    [
        ("rock_cave", "东海岩洞", TaskEnemyCreat.creatfuben_yandongFight),
        ("water_curtain", "花果山洞", TaskEnemyCreat.creatfuben_SLDFight),
        ("chechi", "车池宫殿", TaskEnemyCreat.creatfuben_CCight),
        ("burning_city", "建邺城", TaskEnemyCreat.creatfuben_LYFC),
        ("ghost_domain", "无间炼狱", TaskEnemyCreat.creatfuben_WMGYFight),
    ];

    /// <summary>A dungeon's level is that of its last fight. A run must win them all, and rests between them.</summary>
    static void Dungeons()
    {
        foreach (var (name, map, start) in DungeonList)
        {
            var actors = Saves.Tables.fbacter.FindAll(actor => actor.mapname == map);
            var level = DungeonStep.Of(actors[^1])!.Value.Level;
            bool Clears(Effort effort, int at, int run) => actors.TrueForAll(actor =>
                Bout.Play(new Party(effort, at, run).Save, effort, 100 * run + actor.id, game => start(game, actor)).Won);

            // Ever stronger parties try, until one wins most of its runs.
            (Effort, int)[] parties =
                [(Effort.Regular, level), (Effort.Veteran, level), (Effort.Champion, level), (Effort.Champion, LevelCap)];
            foreach (var (effort, at) in parties)
            {
                var rate = (double)Enumerable.Range(1, DungeonRuns).Count(run => Clears(effort, at, run)) / DungeonRuns;
                Print($"{Key($"win_rate.{name}", effort)}.{at}", rate, "fraction");
                if (rate > 0.5)
                {
                    break;
                }
            }
        }
    }

    static void Bosses() => Climb("boss", Saves.Tables.afightbosslist.ConvertAll(boss =>
        new Foe(boss.remark, LevelOf(boss.mapname), boss.mapname, game => TaskEnemyCreat.creatYishouFight(game, boss))));

    static void AncientMonsters() => Climb("ancient", [.. mapEnemy.mapFightList.Select(map =>
        new Foe(map, LevelOf(map), map, game => TaskEnemyCreat.creatYGYG_Fight(game, mapEnemy.getMapPet(map))))]);

    /// <summary>
    /// Prints how a regular party fares at the level of each foe's map, how many levels later it typically wins, and how many
    /// foes neither it nor a champion party ever beats.
    /// </summary>
    static void Climb(string kind, List<Foe> foes)
    {
        var leads = foes.ConvertAll(foe => foe.LeadNeeded());
        var unbeaten = foes.Where((foe, index) => leads[index] is null && !foe.FallsTo(Effort.Champion, LevelCap, Battles)).ToList();
        unbeaten.ForEach(foe => Console.Error.WriteLine($"unbeaten {kind}: {foe.Name}, level {foe.Level}"));

        Print($"{kind}.count", foes.Count, "count");
        Print($"{kind}.beaten_at_map_level", leads.Count(lead => lead == 0), "count");
        Print($"{kind}.beaten_later", leads.Count(lead => lead > 0), "count");
        Print($"{kind}.median_lead", leads.Select(lead => lead ?? LevelCap).Order().ElementAt(foes.Count / 2), "levels");
        Print($"{kind}.beaten_by_champions_only", leads.Count(lead => lead is null) - unbeaten.Count, "count");
        Print($"{kind}.unbeaten", unbeaten.Count, "count");
    }

    sealed record Foe(string Name, int Level, string Map, Action<myGame> Start)
    {
        /// <summary>The levels that a regular party must be ahead to win within a few attempts; null if it never does.</summary>
        public int? LeadNeeded()
        {
            for (var level = Level; level <= LevelCap; level += LevelStep)
            {
                if (FallsTo(Effort.Regular, level, Attempts))
                {
                    return level - Level;
                }
            }
            return null;
        }

        public bool FallsTo(Effort effort, int level, int attempts) =>
            Enumerable.Range(1, attempts).Any(seed => Bout.Play(new Party(effort, level, seed).Save, effort, seed, Start, Map).Won);
    }
}
