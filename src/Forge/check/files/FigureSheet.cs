using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>One action of one figure: the row that describes it, its cell, and its picture.</summary>
/// <param name="Action">The column, such as "gj".</param>
/// <param name="Rows">The number of rows in the picture.</param>
public sealed record FigureSheet(TableRow Row, string Action, string Cell, string Path, int Rows)
{
    static readonly (string Action, string File)[] Battle =
        [("bjz", "被击中"), ("dz", "待战"), ("dd", "倒地"), ("fy", "防御"), ("gj", "攻击"), ("pq", "跑去"), ("ph", "返回"), ("sf", "施法")];

    static readonly (string Action, string File)[] OnMap = [("xz", "行走"), ("jl", "静立")];

    /// <summary>The number of frames; none when the cell is malformed.</summary>
    public int? Frames => AssetFaults.Parsed(Cells.Sheet, Cell)?.Frames;

    /// <summary>Every sheet that the game may load for a species, a character or a weapon.</summary>
    public static IEnumerable<FigureSheet> All(sData data) =>
    [
        .. data.pet_sys.SelectMany(row => Of(row, $"Assets/BB/{row.id}", Battle, 2)),
        .. data.pet_sys_by.SelectMany(row => Of(row, $"Assets/by/{row.id}", Battle, 2)),
        .. data.role_sys.SelectMany(row => Of(row, $"Assets/人物/{row.rolename}", Battle, 4)),
        .. data.role_sys.Where(row => row.rolename != "剑侠客_刀").SelectMany(row => Of(row, $"Assets/人物/{row.rolename}", OnMap, 8)),
        .. data.wuqi_sys.SelectMany(OfWeapon),
    ];

    /// <summary>A look without the being-hit sheet is only previewed on the creation screen, standing by.</summary>
    static IEnumerable<FigureSheet> OfWeapon(wuqi_sys row)
    {
        var folder = $"Assets/武器/{row.role}/{(row.role == "神天兵" ? row.name.TrimEnd('1') : row.name)}";
        return string.IsNullOrEmpty(row.bjz)
            ? Of(row, folder, Battle.Where(sheet => sheet.Action == "dz"), 4)
            : Of(row, folder, Battle, 4).Concat(Of(row, folder, OnMap, 8));
    }

    static IEnumerable<FigureSheet> Of(TableRow row, string folder, IEnumerable<(string Action, string File)> actions, int rows) =>
        from sheet in actions
        let cell = (string?)TableSchema.Of(row).Columns[sheet.Action].GetValue(row) ?? ""
        select new FigureSheet(row, sheet.Action, cell, $"{folder}/{sheet.File}.png", rows);
}
