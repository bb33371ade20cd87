namespace Cloudroad.Game;

/// <summary>
/// The reward of one won battle. It runs inside a change of the save, so whatever is not a row (fighters, the tracker,
/// toasts) waits for the write. A fight whose task, actor or fighter is gone pays nothing.
/// </summary>
sealed partial class Victory(myGame game, SaveList sav, sData data)
{
    const string Won = "战斗胜利";

    readonly int _lionLevel = LionLevel.Current;

    MapDraw Map => game.mapdraw;

    void WildEncounter()
    {
        var money = 0;
        var gain = FightRess.updateexp(game, sav, Scaled(mapEnemy.StrengthOf(Map.mapname).Experience), ref money);
        Log($"{Won}，经验获得{gain}");
    }

    /// <summary>A product of amounts that grows by a tenth with each lion level. The cast saturates.</summary>
    int Scaled(params int[] factors) => (int)factors.Aggregate(_lionLevel / 10f + 1, (product, factor) => product * factor);

    void Pay(int experience, int money, string headline = Won)
    {
        var gain = FightRess.updateexp(game, sav, experience, ref money);
        Log($"{headline}，经验获得{gain},金钱{money}");
    }

    /// <summary>Has the party recover without experience, and answers the money paid.</summary>
    int Rest(int money = 0)
    {
        FightRess.updateexp(game, sav, 0, ref money);
        return money;
    }

    void Log(string line) => Save.After(() => game.messpanel.addMes(MesState.xitong, line));

    NpcFigter? FindFighter(Predicate<taskfight> fits) => Map.figterlist.Find(fighter => fits(fighter.acter));

    void Dismiss(NpcFigter fighter) => Save.After(() => Map.figterlist.Remove(fighter));
}
