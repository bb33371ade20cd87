namespace Cloudroad.Game;

/// <summary>The actions that a figure and its weapon have sheets for: eight in battle, two on the map.</summary>
public enum wqState
{
    /// <summary>Being hit.</summary>
    bjz,
    /// <summary>Idle in battle.</summary>
    dz,
    /// <summary>Falling.</summary>
    dd,
    /// <summary>Defending.</summary>
    fy,
    /// <summary>Swinging.</summary>
    gj,
    /// <summary>Running back.</summary>
    ph,
    /// <summary>Running to the target.</summary>
    pq,
    /// <summary>Casting.</summary>
    sf,
    /// <summary>Walking on the map.</summary>
    xz,
    /// <summary>Standing on the map.</summary>
    jl,
}

/// <summary>The file and the table cell of each action.</summary>
static class ActionSheets
{
    public static readonly wqState[] Battle = [.. Enum.GetValues<wqState>().Where(action => action <= wqState.sf)];
    public static readonly wqState[] Map = [wqState.xz, wqState.jl];

    static readonly string[] Files = ["被击中", "待战", "倒地", "防御", "攻击", "返回", "跑去", "施法", "行走", "静立"];

    public static string Path(string folder, wqState action) => $"{folder}/{Files[(int)action]}.png";

    public static string[] CellsOf(pet_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf];

    public static string[] CellsOf(role_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf];

    public static string[] CellsOf(wuqi_sys row) => [row.bjz, row.dz, row.dd, row.fy, row.gj, row.ph, row.pq, row.sf, row.xz, row.jl];
}
