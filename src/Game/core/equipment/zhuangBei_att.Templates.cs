namespace Cloudroad.Game;

public static partial class zhuangBei_att
{
    const int EquipmentPoolSize = 23;

    static readonly Dictionary<string, string> OrnamentBases = new()
    {
        ["手镯"] = "封印命中,3,1",
        ["佩饰"] = "速度,5,4",
        ["戒指"] = "伤害,20,10",
        ["耳饰"] = "灵力,10,12",
    };

    static readonly string[] OrnamentPool =
    [
        "力量,2,4", "体质,2,4", "耐力,2,4", "敏捷,2,4", "魔力,2,4",
        "命中,10,1", "伤害,5,3", "防御,5,2", "速度,2,4", "闪避,10,2", "灵力,5,3", "气血,10,1", "魔法,10,1",
        "必杀,1%,20", "暴击抗性,1%,20", "吸血,1%,20", "连击,1%,20", "物理伤害效果,1%,20", "物理抗性,1%,20",
        "魔法伤害效果,1%,20", "魔法抗性,1%,20", "封印命中,1%,20", "封印抗性,1%,20", "法术吸血,1%,30", "必杀伤害,1%,10",
    ];

    /// <summary>The base template of a slot type: attribute, amount, amount per ten levels. Empty for an unknown type.</summary>
    public static string getZb_jcatt(string? zb) =>
        zb is null ? "" : OrnamentBases.GetValueOrDefault(zb) ?? Deciphered.Bases.GetValueOrDefault(zb) ?? "";

    /// <summary>An extra template of weapons, armour and pet gear: attribute, lower bound, divisor of the level.</summary>
    public static string getZb_fjatt(int index)
    {
        if (index >= EquipmentPoolSize)
        {
            return "";
        }

        return index >= 0 ? Deciphered.Extras[index] : getZb_fjatt_lingshi(index);
    }

    /// <summary>An extra template of ornaments.</summary>
    public static string getZb_fjatt_lingshi(int index) => OrnamentPool.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// The templates in plain text, deciphered once: their texts are fixed when the program is built, and the limits of a
    /// save's gear, worked out at every load, ask for them hundreds of times.
    /// </summary>
    static class Deciphered
    {
        public static readonly Dictionary<string, string> Bases =
            Enciphered.BaseTemplate.ToDictionary(entry => entry.Key, entry => DES2.DeStr(entry.Value));

        public static readonly string[] Extras =
        [
            .. Enumerable.Range(0, EquipmentPoolSize).Select(index =>
                Enciphered.ExtraTemplate.TryGetValue($"{index}", out var stored) ? DES2.DeStr(stored) : getZb_fjatt_lingshi(index)),
        ];
    }
}
