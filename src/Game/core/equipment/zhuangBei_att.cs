using System.Runtime.CompilerServices;

namespace Cloudroad.Game;

/// <summary>Equipment attributes: their names, what worn pieces add up to, and the generators of new pieces.</summary>
public static partial class zhuangBei_att
{
    static readonly string[] DisplayNames =
    [
        "力量", "体质", "耐力", "敏捷", "魔力", "命中", "伤害", "防御", "速度", "闪避", "灵力", "气血", "魔法",
        "必杀", "暴击抗性", "吸血", "连击", "物理伤害效果", "物理抗性", "魔法伤害效果", "魔法抗性", "封印命中", "封印抗性", "法术吸血", "必杀伤害",
    ];

    /// <summary>Decoding a character's eighteen gems anew would cost more than all the rest of a stat.</summary>
    static readonly ConditionalWeakTable<string, string> DecodedGems = [];

    /// <summary>The name by which item texts refer to an attribute.</summary>
    public static string gettype(att_type att) => (uint)att < DisplayNames.Length ? DisplayNames[(int)att] : "";

    /// <summary>The total of an attribute over what a party character wears.</summary>
    public static int get_att(myGame game, att_type att, int roleid) => gete(game, att, roleid);

    /// <inheritdoc cref="get_att"/>
    public static int gete(myGame game, att_type att, int roleid) => Total(WornBy(game, roleid), att, ofCharacter: true);

    /// <summary>The total of an attribute over a pet's gear, in which gems do not count.</summary>
    public static int get_bb_att(myGame game, att_type att, Dictionary<string, Items>? zblist) =>
        Total(zblist, att, ofCharacter: false);

    /// <summary>What one inlaid gem, given as name, hyphen and level, adds to an attribute.</summary>
    public static int getBaoshiAtt(string name, att_type att)
    {
        var sum = 0L;
        AddGem(name, att, ref sum);
        return int.CreateSaturating(sum);
    }

    /// <summary>The gem that raises an attribute, and by how much for each of its levels; no name when there is none.</summary>
    public static (string? Name, int PerLevel) GemOf(att_type att) => att switch
    {
        att_type.qixue => ("光芒石", Xi.I10),
        att_type.sudu => ("黑宝石", 8),
        att_type.mizhong => ("红玛瑙", Xi.I02),
        att_type.lingli => ("舍利子", Xi.I11),
        att_type.mofa => ("神秘石", Xi.I13),
        att_type.shanghai => ("太阳石", Xi.I02),
        att_type.fangyu => ("月亮石", Xi.I02 - 1),
        _ => (null, 0),
    };

    /// <summary>A character's equipment slots; null when the bag window has none for it.</summary>
    internal static Dictionary<string, Items>? WornBy(myGame game, int roleid) =>
        game.mainScreen?.itembag is { } bag && bag.zblist.TryGetValue(roleid, out var worn) ? worn.zbitlist : null;

    // Every stat read comes through here, many times a frame, so the texts are read in place and never split.
    // Each step answers false for a number that does not parse, which ends the walk with the sum so far. The sum is kept
    // wide and answered saturated, so that no texts, however large, turn a bonus into a loss.
    static int Total(Dictionary<string, Items>? pieces, att_type att, bool ofCharacter)
    {
        var name = gettype(att);
        if (pieces is null || name == "")
        {
            return 0;
        }

        var sum = 0L;
        var withGems = ofCharacter && GemOf(att).Name is not null;
        foreach (var (_, piece) in pieces)
        {
            if (piece.IsEmpty || (ofCharacter && piece.tz != ""))
            {
                continue;
            }

            var sound = AddBase(piece, name, ref sum) && AddExtras(piece, name, ref sum)
                && (!withGems || AddGems(piece, att, ref sum)) && AddEnchantment(piece, name, ref sum);
            if (!sound)
            {
                break;
            }
        }
        return int.CreateSaturating(sum);
    }

    static bool AddBase(Items piece, string name, ref long sum)
    {
        if (!Names(piece.item_jcAtt, name, '+', out var amount))
        {
            return true;
        }

        if (!Cells.TryInt(amount, out var value))
        {
            return false;
        }

        sum += (long)value + (piece.qh_level == "" ? 0 : MathHelp.getQH_count(MathHelp.Dnint(piece.qh_level), value));
        return true;
    }

    static bool AddExtras(Items piece, string name, ref long sum)
    {
        foreach (var extra in piece.item_attribute)
        {
            if (Names(extra, name, '+', out var amount) && !Add(amount.Contains('%') ? amount[..^1] : amount, 1, ref sum))
            {
                return false;
            }
        }
        return true;
    }

    static bool AddGems(Items piece, att_type att, ref long sum)
    {
        foreach (var encoded in piece.aocaolist)
        {
            if (!AddGem(DecodedGems.GetOrAdd(encoded, MathHelp.DnStr), att, ref sum))
            {
                return false;
            }
        }
        return true;
    }

    static bool AddGem(ReadOnlySpan<char> text, att_type att, ref long sum)
    {
        var (gem, perLevel) = GemOf(att);
        return gem is null || !Names(text, gem, '-', out var level) || Add(level, perLevel, ref sum);
    }

    static bool AddEnchantment(Items piece, string name, ref long sum)
    {
        if (piece.fumo == "" || piece.fumo.AsSpan().Count(':') != 1)
        {
            return true;
        }

        return !Names(piece.fumo.AsSpan(piece.fumo.IndexOf(':') + 1), name, '+', out var amount) || Add(amount, 1, ref sum);
    }

    static bool Add(ReadOnlySpan<char> number, int factor, ref long sum)
    {
        var parsed = Cells.TryInt(number, out var value);
        sum += (long)value * factor;
        return parsed;
    }

    /// <summary>Whether a text is exactly two parts of which the first is <paramref name="name"/>.</summary>
    static bool Names(ReadOnlySpan<char> text, string name, char separator, out ReadOnlySpan<char> second)
    {
        var named = text.Length > name.Length && text[0] == name[0] && text[name.Length] == separator && text.StartsWith(name);
        second = named ? text[(name.Length + 1)..] : [];
        return named && !second.Contains(separator);
    }
}
