/*
 * Plays task and activity fights at chosen party levels and prints one figure for each pairing of
 * fight, effort and level. TaskFights hands battle starters to Rates, which reports win rates,
 * while Trees reports average yields. Both go through Bout.Series, which calls the starter inside
 * every new battle, so a random monster or character is drawn again per battle, not once per
 * fight.
 */
namespace Cloudroad.Benchmarks;

// The fights of the tasks and the timed activities, from the level at which each is offered.
static partial class BalanceBenchmark
{
    /// <summary>
    /// Tree battles take the seeds 1 to 6; the win rates take 1 to Battles.
    /// </summary>
    const int TreeBattles = 6;

    static void TaskFights()
    {
        Rates("public_order", game => TaskEnemyCreat.creatZhiAnFight(game, Monster(SelectText.getTask_pet(TaskNames.PublicOrder))),
            (Effort.Novice, [1, 5, 10, 20, 30]), (Effort.Regular, [1, 20]));
        Rates("treasure_map", game => TaskEnemyCreat.creatBaoTuFight(game, Monster("强盗")),
            (Effort.Novice, [10, 20]), (Effort.Regular, [10, 50]));
        Rates("patrol", TaskEnemyCreat.creatShiMenFight, (Effort.Novice, [20]), (Effort.Regular, [20, 50]));
        Rates("ghosts", game => TaskEnemyCreat.creatZhuaguiFight(game, Monster(SelectText.getTask_pet(TaskNames.GhostCatching))),
            (Effort.Novice, [30]), (Effort.Regular, [30, 50, 80]));
        Rates("invader", game => TaskEnemyCreat.creatfuben_CABWZight(game, Monster(Rng.Pick(cabwzFight.InvaderKinds))),
            (Effort.Regular, [100]), (Effort.Veteran, [100]));
        Rates("commander", game => TaskEnemyCreat.creatfuben_CABWZight(game, Monster("九头精怪", cabwzFight.Commander)),
            (Effort.Regular, [120]), (Effort.Veteran, [100]));
        Rates("hunt", Hunt, (Effort.Regular, [100]), (Effort.Veteran, [100, 150]));
        Rates("challenge", game => TaskEnemyCreat.creatMenpai_fight(game, AnyNpc(npc => npc.doname == "首席大弟子").name),
            (Effort.Regular, [130]), (Effort.Veteran, [130]));
    }

    static void Trees()
    {
        foreach (var (effort, level) in new[] { (Effort.Regular, 30), (Effort.Regular, 60), (Effort.Veteran, 120) })
        {
            void Harvest(string name, Action<myGame> start, Func<Bout, int> crop, string unit)
            {
                var bouts = Bout.Series(TreeBattles, effort, level, start);
                // A lost battle yields 0 but still counts in the average: five wins with 4 felled
                // each and one loss print 20 / 6 = 3.33.
                Print($"{Key(name, effort)}.{level}", bouts.Average(bout => bout.Won ? crop(bout) : 0), unit);
            }

            // Money is measured by the HP that the enemies lost, fruit by the enemies that fell.
            Harvest("money_tree", TaskEnemyCreat.creatMoneyFight, bout => bout.Dealt, "money");
            Harvest("cultivation_trees", TaskEnemyCreat.creatxlgs_Fight, bout => bout.Felled, "fruit");
            Harvest("ginseng_trees", TaskEnemyCreat.creatrsgs_Fight, bout => bout.Felled, "fruit");
            Harvest("lion_trees", TaskEnemyCreat.creatddgs_Fight, bout => bout.Felled, "fruit");
        }
    }

    /// <summary>
    /// Key leaves out the regular effort, so level 20 gives win_rate.public_order.20 for regulars
    /// and win_rate.public_order.novice.20 for novices.
    /// </summary>
    static void Rates(string fight, Action<myGame> start, params (Effort Effort, int[] Levels)[] parties)
    {
        foreach (var (effort, levels) in parties)
        {
            foreach (var level in levels)
            {
                Print($"{Key($"win_rate.{fight}", effort)}.{level}", WinRate(Bout.Series(Battles, effort, level, start)), "fraction");
            }
        }
    }

    static void Hunt(myGame game)
    {
        // Drawn once and kept, so that the name and the remark come from the same row.
        var quarry = AnyNpc(npc => npc.id is >= 84 and <= 95);
        TaskEnemyCreat.creatSL_Fight(game, new task { petname = quarry.name, remark = quarry.remark });
    }

    static mapacter AnyNpc(Predicate<mapacter> fits) => Rng.Pick(Saves.Tables.mapacter.FindAll(fits));

    /// <summary>
    /// Without a caption, the species also serves as the remark.
    /// </summary>
    static taskfight Monster(string species, string? caption = null) => new() { petname = species, remark = caption ?? species };
}
