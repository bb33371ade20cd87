using static Cloudroad.Game.Prize;

namespace Cloudroad.Game;

// What a dungeon's actor of a level leaves.
public static partial class Drops
{
    /// <summary>The level of 巫神, the last guard of the ghost domain, whose defeat opens the domain for good.</summary>
    public const int WitchGodLevel = 130;

    /// <summary>The drops of each dungeon's fights, by the level of the actor fought.</summary>
    public static IReadOnlyDictionary<FightStyle, Func<int, Prize>> OfDungeon { get; } = new Dictionary<FightStyle, Func<int, Prize>>
    {
        [FightStyle.fuben_dhyd_enemy] = RockCave,
        [FightStyle.fuben_sld_enemy] = WaterCurtain,
        [FightStyle.fuben_cc_enemy] = Chechi,
        [FightStyle.fuben_lieyanfengcheng] = BurningCity,
        [FightStyle.fuben_wmgy_enemy] = GhostDomain,
    };

    /// <summary>The rock cave 东海岩洞, the first dungeon: its guards from level 20 may leave a forging manual.</summary>
    public static Prize RockCave(int level) => List(
        Chance(level, Forged(10, 1, 3)),
        BossHoard(level, from: 20,
            (Xi.I13, Forged(10, 4, 6)),
            (Xi.I17, Forged(20, 2, 5)),
            (Otherwise, ForgingManual(10, Xi.I12))));

    /// <summary>The water-curtain cave 水帘洞.</summary>
    public static Prize WaterCurtain(int level) => List(
        Chance(level, Forged(Xi.I07, 1, 3)),
        BossHoard(level, from: 40,
            (Xi.I13, Forged(Xi.I07, 4, 6)),
            (Xi.I17, Forged(Xi.I13, 2, 5)),
            (Otherwise, ForgingManual(20, Xi.I18))));

    /// <summary>The Chechi palace 车池宫殿.</summary>
    public static Prize Chechi(int level) => List(
        Chance(level / 2, Forged(Xi.I14, 1, 3)),
        BossHoard(level, from: 71,
            (Xi.I05, ForPets([1, 3, 5, 7, 9], 2, 6)),
            (Xi.I13, Forged(Xi.I14, 4, 6)),
            (Xi.I17, Forged(Xi.I14, 2, 5)),
            (Otherwise, ForgingManual(50, Xi.I10))));

    /// <summary>The burning city 烈焰焚城; an actor below level 71 leaves nothing.</summary>
    public static Prize BurningCity(int level)
    {
        var petGear = ForPets([11, 3, 5, 7, 9], 2, 6);
        return level switch
        {
            < 71 => Nothing,
            < 90 => Ladder(
                (Xi.I03, petGear),
                (Xi.I05, Forged(Xi.I17, 1, 5)),
                (Xi.I05 + 2, Goods("金柳露", 1)),
                (Otherwise, Goods("百炼精铁", 1))),
            _ => List(
                Chance(Xi.I03, Heirloom(1, 7).Toast("恭喜，奖励传承装备[", "]！！！")),
                Chance(Xi.I06, petGear),
                Chance(Xi.I06, Forged(Xi.I10, 3, 6)),
                DewOrIron("金柳露", 20),
                Cultivation(level)),
        };
    }

    /// <summary>The ghost domain 无名鬼域; an actor below level 120 leaves nothing.</summary>
    public static Prize GhostDomain(int level)
    {
        var gem = Gem.Toast("辛苦了，获得[", "]!!");
        static Prize GhostSet(int[] levels, int fewest) => SetPiece(["封岳", "鬼斩", "变身"], levels, fewest, 6).Toast("获得套装：", "!!");

        return level switch
        {
            < 120 => Nothing,
            < WitchGodLevel => List(
                Chance(Xi.I18, gem),
                Chance(Xi.I05, ForPets([11, 13, 15, 17, 19], 3, 6)),
                Chance(Xi.I05, Forged(Xi.I19, 2, 6)),
                Chance(Xi.I03, GhostSet([100, 110], 3))),
            _ => List(
                gem,
                Chance(Xi.I06, ForPets([21, 13, 15, 17, 19], 3, 6)),
                Chance(Xi.I07, Forged(Xi.I16, 4, 6)),
                Chance(Xi.I03, AdvancedBook),
                GhostSet([120, 110], 5),
                DewOrIron("超级金柳露", 30),
                Cultivation(level)),
        };
    }

    /// <summary>From a level on, one prize of a ladder and as many cultivation points as the actor has levels.</summary>
    static Prize BossHoard(int level, int from, params (int Below, Prize Prize)[] rungs) =>
        level < from ? Nothing : List(Ladder(rungs), Cultivation(level));
}
