namespace Cloudroad.Game;

public sealed partial class ItemToolTip
{
    /// <summary>Gems that have a description but no effect, with the element they speak of.</summary>
    static readonly Dictionary<string, string> ElementGems = new() { ["红宝石"] = "火", ["黄宝石"] = "雷", ["蓝宝石"] = "水", ["绿宝石"] = "土" };

    /// <summary>The colour of the name of a piece with that many extra attributes.</summary>
    public static Rgba getNameColor(int cout) => Rgba.Hex(cout switch
    {
        <= 1 => 0xffffff,
        2 => 0x06faff,
        3 => 0xbc02bc,
        4 => 0xfa00fc,
        5 => 0xf53107,
        _ => 0xfc9d04,
    });

    /// <summary>What an inlaid gem, given as name, hyphen and level, is said to add; empty for anything else.</summary>
    public static string getBaoshiAtt(string name)
    {
        if (name.Split('-') is not [var gem, var levelText] || !Cells.TryInt(levelText, out var level))
        {
            return "";
        }

        if (ElementGems.TryGetValue(gem, out var element))
        {
            return $"{element}系抗性+{4 * level}%";
        }

        return Enum.GetValues<att_type>().Where(attribute => zhuangBei_att.GemOf(attribute).Name == gem)
            .Select(attribute => $"{zhuangBei_att.gettype(attribute)}+{zhuangBei_att.GemOf(attribute).PerLevel * level}")
            .FirstOrDefault("");
    }
}
