/*
 * Describes the rewards of fights as nested Prize values. Building a table gives nothing: levels
 * passed in are worked out at once, but the rolls happen when the prize is given. The private
 * helpers at the end pair a prize with its toast text and also serve the dungeon tables.
 */
using static Cloudroad.Game.Prize;

namespace Cloudroad.Game;

/// <summary>The drop tables of the fights.</summary>
public static partial class Drops
{
    /// <summary>The last round of a cycle of public order.</summary>
    public static Prize PublicOrder => Forged(10, 1, 6);

    /// <summary>
    /// With a count of 0 it joins no stack, so it needs a free cell even when the bag already holds
    /// one.
    /// </summary>
    public static Prize Robber => Chance(Xi.I17, Item("藏宝图", count: 0).Toast("强盗身上掉落[", "]!!"));

    public static Prize Ghost => Chance(Xi.I05, Medicine("熊胆").Toast("获得", "×1"));

    /// <summary>
    /// One roll decides, and without an Otherwise rung a high roll leaves nothing. The skill book
    /// can win on two rolls at most, Xi.I12 and the one after it.
    /// </summary>
    public static Prize Invader => Ladder(
        (Xi.I06, Item("百炼精铁", 10).Toast("获得", "×10")),
        (Xi.I02, Item("金柳露").Toast("获得", "×1")),
        (Xi.I07, Manual(Xi.I10, Xi.I16, sabresToo: true).Toast("获得")),
        (Xi.I12, PetGear([5, 7, 9, 11, 13], 1, 5).Toast("获得宝宝装备[", "]!!")),
        (Xi.I12 + 2, SkillBook(1, 36).Toast("辛苦了，获得", "]!!")),
        (Xi.I13, SetPiece(CapitalSets, [70, 80, 90], 3, 6).Toast("获得套装：", "!!")));

    public static Prize Commander => List(
        Chance(Xi.I06, AdvancedBook),
        Chance(Xi.I03, Heirloom(8, 14).Toast("恭喜，获得传承装备[", "]！！！")),
        PetGear([13, 15, 17, 9, 11], 5, 6).Toast("辛苦了，获得宝宝装备[", "]!!"),
        Chance(Xi.I19, SetPiece(CapitalSets, [Xi.I01], 4, 6).Toast("辛苦了，获得套装[", "]!!")),
        DewOrIron("超级金柳露", 30));

    static string[] CapitalSets => ["夜华", "流光", "明霞"];

    /// <summary>
    /// Called has to come before Toast, because a toast reads the label of the prize it wraps.
    /// </summary>
    static Prize AdvancedBook => SkillBook(36, 79).Called("高级魔兽要诀").Toast("辛苦了，获得", "]!!");

    /// <summary>The last round of a cycle of ghost catching.</summary>
    public static Prize TenthGhost(int heroLevel) => Ladder(
        (Xi.I05, Jewel.Toast("奖励获得", "×1")),
        (Xi.I07, Goods("百炼精铁", 10)),
        (Xi.I18, Goods("金柳露", 1)),
        (Xi.I14, ForgingManual(10, Xi.I10)),
        (Xi.I10, Forged(Math.Min(heroLevel / 10 * 10, 60), 1, 6)),
        (Xi.I19, ForPets([1, 3, 5, 7, 9], 1, 5)));

    public static Prize AncientMonster(int level)
    {
        const int Rare = 5;

        // The comparison is strict: level 100 keeps 60 and 80, and level 60 keeps none, in which
        // case OneOf gives Nothing.
        var ornamentLevels = Array.FindAll([60, 80, 100], ornament => level > ornament);
        return List(
            Chance(Rare, PetGear(Xi.I03 + level / 10 * 10, 2, 5).Toast("辛苦了，获得宝宝装备[", "]!!")),
            Chance(Rare, OneOf(ornamentLevels, ornament => Ornament(ornament, 2, 5)).Toast("辛苦了，获得灵饰[", "]!!")),
            Cultivation(level));
    }

    static Prize Forged(int level, int fewest, int most) => Equipment(level, fewest, most).Toast("辛苦了，奖励[", "]!!");

    static Prize ForPets(int[] seeds, int fewest, int most) => PetGear(seeds, fewest, most).Toast("辛苦了，奖励宝宝装备[", "]!!");

    static Prize ForgingManual(int fromLevel, int belowLevel) => Manual(fromLevel, belowLevel).Toast("奖励获得");

    static Prize Goods(string name, int count) => Item(name, count).Toast("奖励获得", $"×{count}");

    static Prize DewOrIron(string dew, int iron) => Ladder((Xi.I08, Goods(dew, 1)), (Otherwise, Goods("百炼精铁", iron)));
}
