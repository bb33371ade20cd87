/*
 * Checks that each equipment table has a row for each of its types at each step of a ladder of
 * levels. Check works out the levels and hands each table to the local function Ladder with its
 * own types, steps and strictness. A last query looks at the two gendered types once more, because
 * Ladder does not look at the role.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A prize or a manual may name any type at any of these levels, and would yield a nameless piece without its row.</summary>
sealed class EquipmentLadderRule : IContentRule
{
    static readonly string[] Weapons = [.. zhuangBei_att.WeaponStyles];
    /// <summary>
    /// Armour spreads this array, and static fields are set in the order of their text, so this one
    /// must stay above it.
    /// </summary>
    static readonly string[] Gendered = ["铠甲", "头盔"];
    static readonly string[] Armour = [.. Gendered, "饰品", "鞋子", "腰带"];
    static readonly string[] PetGear = ["项链", "护手", "衣服"];
    static readonly string[] Ornaments = ["戒指", "耳饰", "手镯", "佩饰"];

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // The division drops the remainder, so a larger value of 125 gives 12 steps, from 10 to
        // 120. Pet gear takes the same steps less 5: 5, 15 and so on up to 115.
        var levels = Enumerable.Range(1, Math.Max(Xi.I16 + 10, Xi.I15) / 10).Select(step => step * 10).ToArray();
        return
        [
            .. Ladder(nameof(sData.item_wuqi), data.item_wuqi, Weapons, levels, single: false),
            .. Ladder(nameof(sData.item_zhangbei), data.item_zhangbei, Armour, levels, single: false),
            .. Ladder(nameof(sData.bb_zhangbei), data.bb_zhangbei, PetGear, [.. levels.Select(level => level - 5)], single: true),
            .. Ladder(nameof(sData.item_lingshi), data.item_lingshi, Ornaments, [60, 80, 100], single: true),
            .. from type in Gendered
               from level in levels
               from role in new[] { "1", "2" }
               where !data.item_zhangbei.Exists(row => (row.type, row.lev, row.role) == (type, level, role))
               select content.In(nameof(sData.item_zhangbei), $"there is no {type} of level {level} with role {role}"),
        ];

        // Rows of a foreign type are reported first, then each pair of type and level without a
        // row. With single set, a second row for a pair is a fault too; otherwise several may
        // share it, as the two roles do.
        IEnumerable<Fault> Ladder(string table, IEnumerable<EquipmentRow> rows, string[] types, int[] steps, bool single) =>
        [
            .. rows.Where(row => !types.Contains(row.type)).Select(row => content.At(row, $"{row.type} is no type of this table")),
            .. from type in types
               from level in steps
               let count = rows.Count(row => row.type == type && row.lev == level)
               where count == 0 || (single && count > 1)
               select content.In(table, $"there are {count} rows of {type} at level {level}"),
        ];
    }
}
