/*
 * Prepares saves for the tests and looks up goods in the shipped tables, so that a test can state
 * a level or a name instead of raw columns.
 */
namespace Cloudroad.Game.Tests;

/// <summary>Goods of the shipped tables, and saves that hold them.</summary>
static class Wares
{
    public const string Manual = Forging.Manual, Iron = Forging.Iron, Gem = "光芒石", Herb = "金创药";

    public static item_wuqi Sword => Saves.Tables.item_wuqi.First(row => row is { type: "剑", lev: 30 });

    public static ItemAll Row(string table, string name) => ItemAll.Of(ItemTables.Rows(Saves.Tables, table).First(row => row.name == name));

    public static string GoodsList(string table, params string[] names) =>
        $"{table}、{string.Join('.', names.Select(name => Row(table, name).id))}";

    /// <summary>
    /// Level n begins at Threshold(n - 1), so the lion gets the fewest tokens for its level; level
    /// 0 has no threshold below it and gets 0.
    /// </summary>
    public static SaveList WithLion(this SaveList save, int level) =>
        save.With(_ => save.maininfo.dsz = level == 0 ? 0 : LionLevel.Threshold(level - 1));

    public static SaveList WithManual(this SaveList save, int level, string style = "剑") =>
        save.WithItem(Manual, edit: row => row.itemeffect = $"种类:{style},等级:{level}");

    public static SaveList WithGem(this SaveList save, int level, string name = Gem) => save.WithItem(name, edit: row => row.qhlev = level);
}
