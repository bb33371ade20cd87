namespace Cloudroad.Game;

// Every kind of fight that pays, with its reward and its stakes side by side, so that a kind cannot be given one without
// the other. The stakes are what of the reward needs a bag cell or room in a stack, asked of the very prize that the
// reward gives. A victory cannot be fought again: the task's round ends, the dungeon moves on, the day's run or the
// contribution is spent, the monster leaves. So a prize that could not fit would be lost, and such a fight does not start
// while the bag lacks the room; experience and money need none.
sealed partial class Victory
{
    /// <summary>What a kind of fight pays once it is won, and what of that needs a cell.</summary>
    /// <param name="Stakes">Given the map fighter that was clicked, where there is one.</param>
    sealed record Kind(Action<Victory> Reward, Func<Victory, taskfight?, Prize> Stakes);

    /// <summary>The stakes of a kind whose reward is experience, money, points and progress only.</summary>
    static readonly Func<Victory, taskfight?, Prize> NoItems = static (_, _) => Prize.Nothing;

    static readonly Dictionary<FightStyle, Kind> Kinds = new()
    {
        [FightStyle.map_enemy] = new(static won => won.WildEncounter(), NoItems),
        [FightStyle.zhian_enemy] = new(
            static won => won.PublicOrder(), static (won, _) => PublicOrderDrop(won.RoundOf(TaskNames.PublicOrder))),
        [FightStyle.baotu_enemy] = new(static won => won.TreasureMapTask(), static (_, _) => Drops.Robber),
        [FightStyle.zhuagui_enemy] = new(
            static won => won.GhostCatching(), static (won, _) => won.GhostDrop(won.RoundOf(TaskNames.GhostCatching))),
        [FightStyle.menpai_enemy] = new(static won => won.Patrol(), NoItems),
        [FightStyle.sl_boss] = new(static won => won.Hunt(), NoItems),
        // Whichever faction the disciple is of, its book takes a cell.
        [FightStyle.menpai_fight] = new(static won => won.FactionChallenge(), static (_, _) => Prize.GoldenBook(faction: null)),
        [FightStyle.fuben_dhyd_enemy] = DungeonKind(FightStyle.fuben_dhyd_enemy, Xi.I08),
        [FightStyle.fuben_sld_enemy] = DungeonKind(FightStyle.fuben_sld_enemy, Xi.I01),
        [FightStyle.fuben_cc_enemy] = DungeonKind(FightStyle.fuben_cc_enemy, Xi.I01),
        [FightStyle.fuben_lieyanfengcheng] =
            DungeonKind(FightStyle.fuben_lieyanfengcheng, Xi.I01, "灭火成功", static (_, step) => CountFires(step)),
        [FightStyle.fuben_wmgy_enemy] =
            DungeonKind(FightStyle.fuben_wmgy_enemy, Xi.I01, "战斗成功", static (won, step) => won.NoteGhostDomainCleared(step)),
        [FightStyle.money_fight] = new(static won => won.MoneyTree(), NoItems),
        [FightStyle.xlgs_fight] = OrchardKind(FightStyle.xlgs_fight),
        [FightStyle.rsgs_fight] = OrchardKind(FightStyle.rsgs_fight),
        [FightStyle.ddgs_fight] = OrchardKind(FightStyle.ddgs_fight),
        [FightStyle.yg_enemy] = new(static won => won.AncientMonster(), static (won, _) => won.AncientDrop),
        [FightStyle.yishou_fight] = new(static won => won.MapBoss(), NoItems),
        [FightStyle.cabwz_enemy] = new(static won => won.CityDefence(), static (_, fighter) => DefenderDrop(fighter)),
    };

    /// <summary>Pays a won fight by its kind. A kind that is not listed pays nothing.</summary>
    public void Reward(FightStyle style)
    {
        if (Kinds.TryGetValue(style, out var kind))
        {
            kind.Reward(this);
        }
    }

    /// <summary>Whether a fight of this kind may start; if not, the player has been shown the full-bag toast.</summary>
    /// <param name="fighter">The map fighter clicked, where there is one.</param>
    public static bool HasRoomFor(myGame game, FightStyle style, taskfight? fighter = null) =>
        Save.getIt() is not { } sav || dtData.getIt() is not { } data || !Kinds.TryGetValue(style, out var kind)
        || kind.Stakes(new Victory(game, sav, data), fighter).Fits(sav);

    /// <param name="perLevel">The experience and money for each of the actor's levels.</param>
    /// <param name="also">What else a step of this dungeon does.</param>
    static Kind DungeonKind(FightStyle style, int perLevel, string headline = Won, Action<Victory, DungeonStep>? also = null) => new(
        won => won.Dungeon(Drops.OfDungeon[style], perLevel, headline, also is null ? null : step => also(won, step)),
        (won, _) => won.CurrentStep() is { } step ? Drops.OfDungeon[style](step.Level) : Prize.Nothing);

    // The most fruit that a run can harvest needs room before the fight, since fewer trees may fall but not more.
    static Kind OrchardKind(FightStyle style) =>
        new(won => won.FruitTrees(Orchards[style]), (_, _) => Harvest(Orchards[style].Fruit, MostFelled));

    /// <summary>The round that a task's fight would close; 0 when none runs.</summary>
    int RoundOf(string task) => sav.RunningTask(task)?.num ?? 0;
}
