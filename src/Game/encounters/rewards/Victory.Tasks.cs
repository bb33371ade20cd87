namespace Cloudroad.Game;

// The fights that end a round of a task, and the faction challenge.
sealed partial class Victory
{
    internal const int RoundsInACycle = 10, RoundsInATreasureCycle = 100;

    void PublicOrder()
    {
        if (CloseTaskFight(TaskNames.PublicOrder, RoundsInACycle) is not { } round)
        {
            return;
        }

        PublicOrderDrop(round).Give(sav);
        Pay(Scaled(Xi.I04 + 2 * Xi.I01 * round), Scaled(Xi.I01, round));
    }

    /// <summary>The items of a round of public order: the cycle's drop at its last round.</summary>
    static Prize PublicOrderDrop(int round) => round >= RoundsInACycle ? Drops.PublicOrder : Prize.Nothing;

    void TreasureMapTask()
    {
        if (CloseTaskFight(TaskNames.TreasureMap, RoundsInATreasureCycle) is not { } round)
        {
            return;
        }

        Drops.Robber.Give(sav);
        Pay(Scaled(Xi.I01 + 2 * Xi.I05 * round), Scaled(Xi.I05, round));
    }

    void GhostCatching()
    {
        if (CloseTaskFight(TaskNames.GhostCatching, RoundsInACycle) is not { } round)
        {
            return;
        }

        GhostDrop(round).Give(sav);
        Tally.Task(sav, TaskNames.GhostCatching);

        var worth = Xi.I04 + Xi.I08 * round * HeroLevel;
        Pay(Scaled(worth), Scaled(worth / Xi.I05));
    }

    /// <summary>The items of a round of ghost catching: a ghost's drop, and the cycle's at its last round.</summary>
    Prize GhostDrop(int round) =>
        Prize.List(Drops.Ghost, round >= RoundsInACycle ? Drops.TenthGhost(HeroLevel) : Prize.Nothing);

    int HeroLevel => game.Hero.level;

    void Patrol()
    {
        if (sav.RunningTask(TaskNames.Faction) is not { } errand)
        {
            return;
        }

        Rest();
        if (Luck.Roll() <= Xi.I18)
        {
            Save.Toast("对方逃跑了，继续逛逛吧");
            return;
        }

        errand.petname = TaskBook.PatrolDone;
        errand.message += "（已完成）";
        game.taskzhui.Follow(errand);
        Save.Toast("完成，快去师傅那提交任务吧");
    }

    void Hunt()
    {
        var quarry = Static_info.slrw;
        if (sav.RunningTask(TaskNames.Hunt) is not { } hunt || hunt.remark != quarry
            || Map.npclist.Find(npc => npc.acter.remark == quarry) is not { } beaten)
        {
            return;
        }

        var round = CloseRound(hunt, RoundsInACycle);
        Save.After(() => Map.npclist.Remove(beaten));
        var points = Saturating.Gain(ref sav.maininfo.sljf, round);
        var worth = Scaled(Xi.I04, Xi.I05, round);
        Pay(worth, worth);
        Save.Toast($"获得狩猎积分+{points}，总积分:{sav.maininfo.sljf}");
    }

    void FactionChallenge()
    {
        int contribution = sav.maininfo.mg, price = Xi.I01;
        if (contribution < price || menPaiFight.FindDisciple(data, Static_info.menpaifightname) is not { } disciple)
        {
            return;
        }

        sav.maininfo.mg -= price;
        Guard.Paid(contribution, price, sav.maininfo.mg);

        var faction = disciple.mapname switch
        {
            "盘丝岭" => "盘丝洞",
            "地府" => "阴曹地府",
            "方寸" => "方寸山",
            var home => home,
        };
        Prize.GoldenBook(faction, calledBySkill: true).Toast("获得金色要诀：", "！！！").Give(sav);
        Pay(Scaled(Xi.I04, Xi.I01), Scaled(Xi.I04 * Xi.I01 / Xi.I05));
    }

    /// <summary>Ends the round of a task whose monster stood on the map, and answers its number; null when none is running.</summary>
    int? CloseTaskFight(string name, int cycle)
    {
        if (sav.RunningTask(name) is not { } running || sav.taskfightlist.Find(row => row.taskname == name) is not { } monster)
        {
            return null;
        }

        sav.taskfightlist.Remove(monster);
        if (FindFighter(row => row.taskname == name) is { } fighter)
        {
            Dismiss(fighter);
        }

        return CloseRound(running, cycle);
    }

    // The giver counts the rounds up; only the return to the start of a cycle happens here.
    int CloseRound(task running, int cycle)
    {
        var round = running.num;
        running.isact = false;
        if (round >= cycle)
        {
            running.num = 0;
        }

        game.taskzhui.Follow(running);
        return round;
    }
}
