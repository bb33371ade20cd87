/*
 * Pays for three kinds of map fight, each entered through the reward table after a win. Each
 * method first looks up what was beaten, by the id or remark held in Static_info, and returns
 * without paying if it is gone or already counted. Changes to the save are made at once, while
 * changes to the map's lists wait in Save.After until the save is written.
 */
namespace Cloudroad.Game;

// The monsters that stand on maps without a task: ancient ones, bosses and invaders.
sealed partial class Victory
{
    void AncientMonster()
    {
        if (FindFighter(row => row.taskname == TaskNames.AncientMonster && row.id == Static_info.yg_id) is not { } fighter)
        {
            return;
        }

        Dismiss(fighter);

        AncientDrop.Give(sav);
        Tally.Task(sav, "封妖");
        var experience = mapEnemy.StrengthOf(Map.mapname).Experience;
        // The money is divided as integers before the lion bonus scales it, so a fraction is lost
        // first.
        Pay(Scaled(2, experience), Scaled(2 * experience / Xi.I05));
    }

    /// <summary>What an ancient monster of this map gives besides experience and money.</summary>
    Prize AncientDrop => Drops.AncientMonster(mapEnemy.StrengthOf(Map.mapname).Level);

    void MapBoss()
    {
        var id = Static_info.yishou_id;
        // A boss already in bossfidlist pays nothing again, which is why its id is added before
        // the points.
        if (id < 1 || sav.bossfidlist.Exists(beaten => beaten.bid == id) || !data.afightbosslist.Exists(boss => boss.id == id))
        {
            return;
        }

        sav.bossfidlist.Add(new() { bid = id });
        var points = Saturating.Gain(ref sav.maininfo.bossnum, 1);
        Save.After(() => Map.bossterlist.RemoveAll(boss => boss.acter.id == id));
        Rest();
        Save.Toast("恭喜完成挑战任务，获得异兽血脉点：", $"{points}", "");
    }

    void CityDefence()
    {
        if (FindFighter(row => row.taskname == TaskNames.CityDefence && row.remark == Static_info.cabwz_n) is not { } fighter)
        {
            return;
        }

        Dismiss(fighter);

        var isCommander = fighter.acter.remark == cabwzFight.Commander;
        DefenderDrop(fighter.acter).Give(sav);
        // Only ordinary invaders advance the count that brings the commander.
        if (!isCommander)
        {
            Save.After(CountInvader);
        }

        var worth = Scaled(Xi.I04, Xi.I05, isCommander ? 5 : 1);
        Pay(worth, worth);
    }

    /// <summary>What the leader of the invaders gives, or an invader.</summary>
    static Prize DefenderDrop(taskfight? fighter) => fighter?.remark == cabwzFight.Commander ? Drops.Commander : Drops.Invader;

    void CountInvader()
    {
        var beaten = ++Map.cabwz_num;
        Save.Toast($"当前第{beaten}/25个，BOSS出现倒计时{20 - beaten}");
        // An exact match lets the commander join once, as the count reaches this number, and not
        // again on later kills.
        if (beaten != Xi.I06)
        {
            return;
        }

        // CityDefence finds him by this task name, and the remark earns him the commander's drop
        // and fivefold pay.
        var commander = new taskfight
        {
            id = 1,
            taskname = TaskNames.CityDefence,
            petname = "九头精怪",
            remark = cabwzFight.Commander,
            mapname = "长安",
            loc = "2360.1220",
        };
        Map.figterlist.Add(new NpcFigter(game, commander, data));
        Save.Toast(BossAppears);
    }
}
