namespace Cloudroad.Game;

/// <summary>The nine item tables, under the names by which save rows refer to them.</summary>
public static class ItemTables
{
    public const string PetGear = "BB_zhangbei";
    public const string Gems = "item_baoshi";
    public const string Instruments = "item_yueqi";
    public const string Dishes = "item_pengreng";
    public const string Weapons = "item_wuqi";
    public const string Props = "item_wupin";
    public const string Medicines = "item_yaopin";
    public const string Armour = "item_zhangbei";
    public const string Ornaments = "item_lingshi";

    public static readonly IReadOnlyList<string> All = [PetGear, Gems, Instruments, Dishes, Weapons, Props, Medicines, Armour, Ornaments];

    /// <summary>The table that holds an item of a name, since no name is in two; null when none holds it.</summary>
    public static string? Of(sData dt, string? name) => All.FirstOrDefault(table => Rows(dt, table).Any(row => row.name == name));

    /// <summary>The rows of a table; none for an unknown name.</summary>
    public static IReadOnlyList<ItemRow> Rows(sData? dt, string? table) => dt is null ? [] : table switch
    {
        PetGear => dt.bb_zhangbei,
        Gems => dt.item_baoshi,
        Instruments => dt.item_yueqi,
        Dishes => dt.item_pengreng,
        Weapons => dt.item_wuqi,
        Props => dt.item_wupin,
        Medicines => dt.item_yaopin,
        Armour => dt.item_zhangbei,
        Ornaments => dt.item_lingshi,
        _ => [],
    };

    /// <summary>The table of a plainly created item of a kind. Ornaments have none here: they come from their generators.</summary>
    public static string OfKind(ItemStat kind) => kind switch
    {
        ItemStat.BBzhangbei => PetGear,
        ItemStat.baoshi => Gems,
        ItemStat.yueqi => Instruments,
        ItemStat.pengreng => Dishes,
        ItemStat.wuqi => Weapons,
        ItemStat.wupin => Props,
        ItemStat.yaopin => Medicines,
        ItemStat.zhangbei => Armour,
        _ => "",
    };
}
