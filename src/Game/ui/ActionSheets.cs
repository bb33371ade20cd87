/*
 * Turns a wqState into a picture path by using its numeric value as an index into Files, and lists
 * the matching table cells of a row.
 */
namespace Cloudroad.Game;

/// <summary>The file and the table cell of each action.</summary>
static class ActionSheets
{
    /// <summary>
    /// Chosen by numeric value, so a new member numbered at or below sf joins this list by itself.
    /// </summary>
    public static readonly wqState[] Battle = [.. Enum.GetValues<wqState>().Where(action => action <= wqState.sf)];
    public static readonly wqState[] Map = [wqState.xz, wqState.jl];

    /// <summary>
    /// The order must follow the numeric values of wqState; an action numbered past the last name
    /// makes Path throw.
    /// </summary>
    static readonly string[] Files = ["被击中", "待战", "倒地", "防御", "攻击", "返回", "跑去", "施法", "行走", "静立"];

    public static string Path(string folder, wqState action) => $"{folder}/{Files[(int)action]}.png";

    public static Picture? OfCharacter(string look, wqState action) => assetSourse_role.Load(Path($"Assets/人物/{look}", action));

    public static Picture? OfSpecies(pet_sys row, bool variant, wqState action) =>
        assetSourse_bb.Load(Path($"Assets/{(variant ? "by" : "BB")}/{row.id}", action));

    /// <summary>The two rows in which a species, or its variant, stands by; nothing to draw without a row.</summary>
    public static SpriteSheet Idle(pet_sys? row, bool variant = false) =>
        row is null ? SpriteSheet.None : SpriteSheet.FromCell(OfSpecies(row, variant, wqState.dz), row.dz, rows: 2);

    public static string[] CellsOf(pet_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf];

    public static string[] CellsOf(role_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf];

    /// <summary>
    /// The first eight cells keep the order of the other two overloads; the two actions of Map come
    /// last.
    /// </summary>
    public static string[] CellsOf(wuqi_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf, row.xz, row.jl];
}
