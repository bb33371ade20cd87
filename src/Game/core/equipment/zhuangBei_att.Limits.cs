namespace Cloudroad.Game;

// The most that the makers of a piece write into its texts. Every roll stays below the upper bound of its range, so the
// top of the range at the level of the piece's row is the most a rolled text holds; an inheritance piece is made from
// its template's texts as they stand. The load holds the texts of a piece to these.
public static partial class zhuangBei_att
{
    /// <summary>The most that a piece of this table and name carries in its base attribute of <paramref name="attribute"/>.</summary>
    public static int MostOfBase(sData data, string? table, string? name, string attribute)
    {
        var made = ItemHelp.getiteminfo(new itemcon { itemtable = table!, itemname = name! }, data);
        // Forging makes weapons and armour, strengthened or plain; the others are only rolled plainly.
        var ceiling = table is ItemTables.Weapons or ItemTables.Armour ? StrengthenedCeiling : 1;
        var rolled = made.name.Length > 0 && BaseRange(table == ItemTables.Weapons ? "武器" : made.type, made.lev, ceiling) is { } range
            && range.Name == attribute
            ? Top(range.Lower, range.Upper)
            : 0;
        return Math.Max(rolled, Templates(data, table, name).Select(template => NumberIn(template.jc_att, attribute)).DefaultIfEmpty(0).Max());
    }

    /// <summary>The most that one extra attribute of <paramref name="attribute"/> carries on a piece of this table and name.</summary>
    public static int MostOfExtra(sData data, string? table, string? name, string attribute)
    {
        var made = ItemHelp.getiteminfo(new itemcon { itemtable = table!, itemname = name! }, data);
        var pool = table == ItemTables.Ornaments
            ? OrnamentPool
            : Enumerable.Range(0, EquipmentPoolSize).Select(getZb_fjatt);
        var rolled = made.name.Length == 0
            ? 0
            : pool.Select(template => ExtraRange(template, made.lev))
                .Where(range => range?.Name == attribute)
                .Select(range => Top(range!.Value.Lower, range.Value.Upper))
                .DefaultIfEmpty(0)
                .Max();
        var copied = Templates(data, table, name)
            .SelectMany(template => new[] { template.att1, template.att2, template.att3, template.att4, template.att5, template.att6 })
            .Select(text => NumberIn(text, attribute));
        return Math.Max(rolled, copied.DefaultIfEmpty(0).Max());
    }

    /// <summary>The number of an attribute text ("伤害+85", "必杀+2%") that names <paramref name="attribute"/>; 0 for any other.</summary>
    static int NumberIn(string? text, string attribute) =>
        text is not null && Names(text, attribute, '+', out var amount) && Cells.TryInt(amount.TrimEnd('%'), out var value) ? value : 0;

    static IEnumerable<zb_cc> Templates(sData data, string? table, string? name) =>
        data.zbcclist.Where(template => template.name == name && template.table == table);

    /// <summary>The highest number a draw gives: one below its upper bound, or its lower bound when that is not above it.</summary>
    static int Top(int lower, int upper) => upper <= lower ? lower : upper - 1;
}
