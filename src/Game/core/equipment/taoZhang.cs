namespace Cloudroad.Game;

/// <summary>Equipment sets: what a character gains from wearing several pieces of one.</summary>
public static partial class taoZhang
{
    /// <summary>By key, every set that adds to it. 气血, 魔法 and 气血回复 are fractions of the maximum.</summary>
    static readonly Dictionary<string, (string Set, int Pieces, float Amount)[]> Bonuses = new()
    {
        ["速度"] = [("明霞", 2, Xi.I08), ("封岳", 2, Xi.I09)],
        ["魔法"] = [("明霞", 4, Xf.F27), ("流光", 5, Xf.F27), ("鬼王", 3, Xf.F01), ("封岳", 3, Xf.F07)],
        ["气血"] = [("明霞", 5, Xf.F27), ("夜华", 5, Xf.F27), ("鬼王", 4, Xf.F01), ("封岳", 4, Xf.F07), ("变身", 5, Xf.F21)],
        ["封印命中"] = [("封岳", 5, Xi.I06)],
        ["伤害"] = [("鬼斩", 2, Xi.I09)],
        ["防御"] = [("夜华", 2, Xi.I01), ("鬼王", 2, Xi.I08), ("变身", 2, Xi.I01)],
        ["必杀"] = [("鬼斩", 5, Xi.I06)],
        ["吸血"] = [("鬼斩", 3, Xi.I06)],
        ["连击"] = [("鬼斩", 4, Xi.I06)],
        ["闪避"] = [("流光", 2, Xi.I01 + Xi.I09)],
        ["物理抗性"] = [("明霞", 3, Xi.I05), ("夜华", 3, Xi.I03), ("流光", 3, Xi.I03), ("变身", 3, Xi.I05)],
        ["魔法抗性"] = [("夜华", 4, Xi.I03), ("流光", 4, Xi.I03), ("变身", 4, Xi.I05)],
        ["物理伤害效果"] = [("夜华", 6, Xi.I11), ("鬼王", 6, Xi.I05), ("鬼斩", 6, Xi.I06)],
        ["法术伤害效果"] = [("流光", 6, Xi.I11), ("鬼王", 6, Xi.I05)],
        ["气血回复"] = [("鬼王", 5, Xf.F01), ("明霞", 6, Xf.F01), ("封岳", 6, Xf.F07)],
        ["定身术"] = [("封岳", 6, 1), ("白虎", 5, 2)],
        ["横扫千军"] = [("荡魂", 6, 1), ("烛龙", 6, 2), ("青龙", 6, 3), ("GM", 2, 3)],
        ["杀气决"] = [("磐石", 6, 1)],
        ["杀气决回合"] = [("夜华", 6, 2)],
        ["普渡众生"] = [("逢春", 6, 1)],
        ["龙附"] = [("灵动", 6, 1)],
        ["龙附回合"] = [("流光", 6, 2)],
        ["淬毒"] = [("鬼斩", 6, DES2.DeInt(Enciphered.SetPoison))],
        ["神佑复生"] = [("搜魂", 6, 1), ("玄武", 6, 1), ("GM", 6, 1)],
        ["推气过宫"] = [("九凤", 6, 1), ("白虎", 6, 2), ("GM", 3, 3)],
        ["法连"] = [("双龙", 6, 2), ("朱雀", 6, Xi.I03), ("GM", 5, DES2.DeInt(Enciphered.SetSpellCombo))],
        ["双龙戏珠"] = [("狻猊", 6, 1), ("朱雀", 5, 1), ("GM", 4, 2)],
        ["金刚护体"] = [("明霞", 6, DES2.DeInt(Enciphered.SetGuard))],
    };

    /// <summary>What all the sets that a character wears add to the key <paramref name="shuxing"/>.</summary>
    public static float get_taozhang(myGame game, string? shuxing, int roleid)
    {
        if (shuxing is null || !Bonuses.TryGetValue(shuxing, out var contributions))
        {
            return 0;
        }

        float sum = 0;
        foreach (var (set, pieces, amount) in contributions)
        {
            if (gettz_cout(game, roleid, set, pieces - 1))
            {
                sum += amount;
            }
        }
        return sum;
    }

    /// <summary>A second kind of set bonus, to which no set contributes.</summary>
    public static float get_taozhangtt(myGame game, string? shuxing, int roleid) => 0;

    /// <summary>Whether a character wears more than <paramref name="inc"/> pieces of a set.</summary>
    public static bool gettz_cout(myGame game, int roleid, string taoz, int inc) => PiecesWorn(game, roleid, taoz) > inc;

    public static int PiecesWorn(myGame game, int roleid, string set)
    {
        if (zhuangBei_att.WornBy(game, roleid) is not { } slots)
        {
            return 0;
        }

        var count = 0;
        foreach (var (_, piece) in slots)
        {
            if (!piece.IsEmpty && piece.taozhang_name == set)
            {
                count++;
            }
        }
        return count;
    }
}
