namespace Cloudroad.Game;

// What a fight may win that needs a bag cell. Its victory cannot be fought again: the task's round ends, the dungeon
// moves on, the day's run or the contribution is spent, the monster leaves. So a prize that could not fit would be lost,
// and such a fight does not start while the bag lacks the room; experience and money need none.
sealed partial class Victory
{
    /// <summary>Whether a fight of this kind may start; if not, the player has been shown the full-bag toast.</summary>
    /// <param name="fighter">The map fighter clicked, where there is one.</param>
    public static bool HasRoomFor(myGame game, FightStyle style, taskfight? fighter = null) =>
        Save.getIt() is not { } sav || dtData.getIt() is not { } data || Stakes(game, style, sav, data, fighter).Fits(sav);

    static Prize Stakes(myGame game, FightStyle style, SaveList sav, sData data, taskfight? fighter) => style switch
    {
        FightStyle.zhian_enemy => InTenthRound(sav, TaskNames.PublicOrder) ? Drops.PublicOrder : Prize.Nothing,
        FightStyle.baotu_enemy => Drops.Robber,
        FightStyle.zhuagui_enemy => Prize.List(
            Drops.Ghost, InTenthRound(sav, TaskNames.GhostCatching) ? Drops.TenthGhost(game.Hero.level) : Prize.Nothing),
        // Whichever faction the disciple is of, its book takes a cell.
        FightStyle.menpai_fight => Prize.GoldenBook(faction: null),
        _ when Drops.OfDungeon.TryGetValue(style, out var drops) =>
            data.fbacter.Find(row => row.id == Static_info.fubenact_id) is { } actor && DungeonStep.Of(actor) is { } step
                ? drops(step.Level)
                : Prize.Nothing,
        _ when Orchards.TryGetValue(style, out var orchard) => Prize.Item(orchard.Fruit),
        FightStyle.yg_enemy => Drops.AncientMonster(mapEnemy.StrengthOf(game.mapdraw.mapname).Level),
        FightStyle.cabwz_enemy => fighter?.remark == cabwzFight.Commander ? Drops.Commander : Drops.Invader,
        _ => Prize.Nothing,
    };

    static bool InTenthRound(SaveList sav, string task) => sav.RunningTask(task) is { num: >= RoundsInACycle };
}
