namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    /// <summary>Asked twice a step, so it fires for the wild encounter and for the patrol in turn.</summary>
    readonly gtTool gt = new(100);

    /// <summary>Starts a battle against wild monsters of the current map.</summary>
    public void startfight()
    {
        StartBattle(FightStyle.map_enemy);
        initEnemy();
    }

    /// <summary>Places a wild team of about the party's size, of which at most one is a baby.</summary>
    public void initEnemy()
    {
        if (dtData.getIt() is not { } data)
        {
            return;
        }

        var slots = getEnenyNum(Rng.Range(petcout, petcout + 3));
        var baby = Luck.Roll() < Xi.I03 && slots.Count > 0 ? Rng.Pick(slots) : -1;
        foreach (var slot in slots.Order())
        {
            PlaceEnemy(slot, mapEnemy.creatEnemy(game, Static_info.mapName, slot == baby, data));
        }
    }

    void RollForEncounters()
    {
        if (gt.CheckTime() && Static_info.isCanfight && Static_info.fubenCanfight && IsWalkingOn(mapEnemy.mapFightList)
            && Luck.Roll() < Xi.I07)
        {
            startfight();
        }

        if (gt.CheckTime() && IsWalkingOn(mapEnemy.meiPaiFightList) && IsOnPatrol() && Luck.Roll() > Xi.I08)
        {
            TaskEnemyCreat.creatShiMenFight(game);
        }
    }

    bool IsWalkingOn(IEnumerable<string> maps) => game.mapdraw.rolestep.m_lstFindPath.Count > 1 && maps.Contains(game.mapdraw.mapname);

    bool IsOnPatrol() =>
        !string.IsNullOrEmpty(game.Hero.menpai)
        && Save.getIt()?.RunningTask(TaskNames.Faction)?.petname == TaskBook.PatrolOrdered;
}
