namespace Cloudroad.Game;

// Each generator is a change of the save, and joins its caller's. It answers null, with nothing changed, when no table
// row fits, the bag is full (which the player is told) or the write fails.
// p_minlev and p_maxlev bound the number of extra attributes, both included.
public static partial class zhuangBei_att
{
    const int LongExtra = 9;

    /// <summary>How far above a plain piece's ceiling strengthened forging may roll the base attribute.</summary>
    const float StrengthenedCeiling = 1.2f;

    /// <summary>The twelve weapon styles.</summary>
    public static readonly IReadOnlyList<string> WeaponStyles = ["剑", "爪", "环圈", "枪", "斧钺", "双短剑", "飘带", "扇", "魔棒", "锤", "鞭", "刀"];

    /// <summary>Forges a weapon or a piece of armour, with a chance of sockets.</summary>
    public static itemcon? daozao_ZhuangBei(sData dts, SaveList sav, int zb_lev, int p_minlev, int p_maxlev, string itemstyle) =>
        Forge(dts, sav, zb_lev, p_minlev, p_maxlev, itemstyle, ceiling: 1);

    /// <summary>Strengthened forging: the base attribute can roll a fifth higher.</summary>
    public static itemcon? qhdaozao_ZhuangBei(sData dts, SaveList sav, int zb_lev, int p_minlev, int p_maxlev, string itemstyle) =>
        Forge(dts, sav, zb_lev, p_minlev, p_maxlev, itemstyle, ceiling: StrengthenedCeiling);

    /// <summary>
    /// A bought weapon (<paramref name="itemstyle"/> "wuqi") or piece of armour, with at most one extra attribute.
    /// </summary>
    public static itemcon? buy_ZhuangBei(sData dts, SaveList sav, string itname, string itemstyle) => itemstyle == Items.WeaponSlot
        ? Store(sav, Roll(dts.item_wuqi.Find(row => row.name == itname), 0, 1))
        : Store(sav, Roll(AnyOf(dts.item_zhangbei, row => row.name == itname), 0, 1, itemstyle));

    /// <summary>One of the first three pieces of pet gear of a level.</summary>
    public static itemcon? creatBB_ZhuangBei(SaveList sav, sData dts, int zb_lev, int p_minlev, int p_maxlev) =>
        Store(sav, Roll(dts.bb_zhangbei.Where(row => row.lev == zb_lev).ElementAtOrDefault(Rng.Range(0, 3)), p_minlev, p_maxlev));

    /// <summary>The piece of pet gear of that name.</summary>
    public static itemcon? buyBB_ZhuangBei(SaveList sav, sData dts, string name, int p_minlev, int p_maxlev) =>
        Store(sav, Roll(dts.bb_zhangbei.Find(row => row.name == name), p_minlev, p_maxlev));

    /// <summary>An ornament of a level and style.</summary>
    public static itemcon? creat_lingshi(sData dts, SaveList sav, int zb_lev, int p_minlev, int p_maxlev, string itemstyle) =>
        Store(sav, Roll(AnyOf(dts.item_lingshi, row => row.lev == zb_lev && row.type == itemstyle), p_minlev, p_maxlev));

    /// <summary>An ornament of a level, in any style.</summary>
    public static itemcon? creat_lingshi_nor(sData dts, SaveList sav, int zb_lev, int p_minlev, int p_maxlev) =>
        Store(sav, Roll(AnyOf(dts.item_lingshi, row => row.lev == zb_lev), p_minlev, p_maxlev));

    /// <summary>The inheritance piece of the template with the id <paramref name="zig"/>. Nothing of it is rolled.</summary>
    public static itemcon? creatCC_zhuangbei(SaveList? sav, sData? dts, int zig)
    {
        if (sav is null || dts?.zbcclist.Find(row => row.id == zig) is not { } template)
        {
            return null;
        }

        var piece = new itemcon
        {
            itemname = template.name,
            itemtable = template.table,
            cc = template.remark,
            jc_att = template.jc_att,
        };
        SetExtras(piece, [template.att1, template.att2, template.att3, template.att4, template.att5, template.att6]);
        return Store(sav, piece);
    }

    static itemcon? Forge(sData dts, SaveList sav, int level, int fewest, int most, string style, float ceiling)
    {
        bool Fits(EquipmentRow row) => row.lev == level && row.type == style;

        EquipmentRow? chosen = WeaponStyles.Contains(style) ? dts.item_wuqi.Find(Fits) : AnyOf(dts.item_zhangbei, Fits);
        var piece = Roll(chosen, fewest, most, ceiling: ceiling);
        if (piece is not null && Luck.Roll() > Xi.I10)
        {
            piece.bnum = Rng.Range(1, 4);
        }

        return Store(sav, piece);
    }

    static itemcon? Store(SaveList sav, itemcon? piece) => piece is null ? null : ItemHelp.Append(sav, piece);

    static T? AnyOf<T>(List<T> table, Predicate<T> fits) where T : class =>
        table.FindAll(fits) is [_, ..] rows ? Rng.Pick(rows) : null;

    static itemcon? Roll(EquipmentRow? row, int fewest, int most, string? slotType = null, float ceiling = 1)
    {
        if (row is null || RollBase(row is item_wuqi ? "武器" : slotType ?? row.type, row.lev, ceiling) is not { } baseAttribute)
        {
            return null;
        }

        var table = row switch
        {
            item_wuqi => ItemTables.Weapons,
            item_lingshi => ItemTables.Ornaments,
            BB_zhangbei => ItemTables.PetGear,
            _ => ItemTables.Armour,
        };
        string DrawTemplate() => row is item_lingshi ? Rng.Pick(OrnamentPool) : getZb_fjatt(Rng.Range(0, EquipmentPoolSize));
        var extras = Enumerable.Range(0, Math.Max(0, Rng.Range(fewest, most + 1)))
            .Select(_ => RollExtra(DrawTemplate(), row.lev))
            .OfType<string>();

        var piece = new itemcon { itemname = row.name, itemtable = table, jc_att = baseAttribute };
        // A stable sort: the short texts come first, and each group keeps the order of its rolls.
        SetExtras(piece, [.. extras.OrderBy(text => text.Length >= LongExtra)]);
        return piece;
    }

    static string? RollBase(string slotType, int level, float ceiling) =>
        BaseRange(slotType, level, ceiling) is { } range ? $"{range.Name}+{Rng.Range(range.Lower, range.Upper)}" : null;

    static string? RollExtra(string template, int level) => ExtraRange(template, level) is { } range
        ? $"{range.Name}+{Rng.Range(range.Lower, range.Upper)}{(range.Percent ? "%" : "")}"
        : null;

    /// <summary>What a base roll of a slot type draws from: its lower bound and its upper bound, which is never drawn.</summary>
    static (string Name, int Lower, int Upper)? BaseRange(string slotType, int level, float ceiling)
    {
        if (getZb_jcatt(slotType).Split(',') is not [var name, var first, var second]
            || !Cells.TryInt(first, out var amount) || !Cells.TryInt(second, out var step))
        {
            return null;
        }

        return (name, amount + step * level / 10, (int)((amount + step * (level / 10 + 1)) * ceiling));
    }

    /// <summary>What an extra roll of a template draws from, as <see cref="BaseRange"/>; a rate is written with "%".</summary>
    static (string Name, int Lower, int Upper, bool Percent)? ExtraRange(string template, int level)
    {
        if (template.Split(',') is not [var name, var first, var second]
            || !Cells.TryInt(first.TrimEnd('%'), out var lower) || !Cells.TryInt(second, out var divisor) || divisor == 0)
        {
            return null;
        }

        return (name, lower, level / divisor, first.EndsWith('%'));
    }

    static void SetExtras(itemcon piece, string?[] texts)
    {
        Array.Resize(ref texts, 6);
        (piece.att1, piece.att2, piece.att3) = (texts[0], texts[1], texts[2]);
        (piece.att4, piece.att5, piece.att6) = (texts[3], texts[4], texts[5]);
    }
}
