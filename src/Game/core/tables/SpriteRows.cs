namespace Cloudroad.Game;

/// <summary>The sheets of a species; its pictures lie in the folder named after <c>id</c>.</summary>
public class pet_sys : TableRow
{
    public string petname = null!;
    /// <summary>Sheet cells: being hit, standing by, falling, defending, attacking.</summary>
    public string bjz = null!, dz = null!, dd = null!, fy = null!, gj = null!;
    /// <summary>Sheet cells: walking, returning, running to the target, casting.</summary>
    public string xz = null!, ph = null!, pq = null!, sf = null!;
    /// <summary>The scale of the attack, casting and falling sheets; empty means 1.</summary>
    public string? gjbs, sfbs, ddbs;
    /// <summary>What the idle frames paint, "x.y.w.h" in picture pixels from a frame's top left; the frame may have room above it.</summary>
    public string? ink;
    /// <summary>
    /// Where each row of the idle sheet has the face, a box as <see cref="ink"/>: brow to chin where it faces the viewer, the
    /// features where it is turned away; "-" for a row without one.
    /// </summary>
    public string? face;
}

/// <summary>The sheets of a species' variant.</summary>
public class pet_sys_by : pet_sys;

/// <summary>The sheets of a playable character.</summary>
public class role_sys : TableRow
{
    public string rolename = null!;
    /// <summary>Sheet cells: being hit, standing by, falling, defending, attacking.</summary>
    public string bjz = null!, dz = null!, dd = null!, fy = null!, gj = null!;
    /// <summary>Sheet cells: walking, returning, running to the target, casting.</summary>
    public string xz = null!, ph = null!, pq = null!, sf = null!;
    /// <summary>Sheet cell: standing on the map.</summary>
    public string jl = null!;
    /// <summary>What the idle frames paint, "x.y.w.h" in picture pixels from a frame's top left; the frame may have room above it.</summary>
    public string? ink;
    /// <summary>
    /// Where each row of the idle sheet has the face, a box as <see cref="ink"/>: brow to chin where it faces the viewer, the
    /// features where it is turned away; "-" for a row without one.
    /// </summary>
    public string? face;
}

/// <summary>The sheets of a weapon overlay.</summary>
public class wuqi_sys : TableRow
{
    /// <summary>The character the overlay is drawn for.</summary>
    public string role = null!;
    public string name = null!;
    /// <summary>Sheet cells: being hit, standing by, falling, defending, attacking.</summary>
    public string bjz = null!, dz = null!, dd = null!, fy = null!, gj = null!;
    /// <summary>Sheet cells: walking, returning, running to the target, casting.</summary>
    public string xz = null!, ph = null!, pq = null!, sf = null!;
    /// <summary>Sheet cell: standing on the map.</summary>
    public string jl = null!;
}

/// <summary>A spell animation.</summary>
public class fashu_sys : TableRow
{
    public string name = null!;
    /// <summary>Frame count, hit frame, anchor point and sound frame, joined by asterisks.</summary>
    public string sys = null!;
}

/// <summary>A status overlay.</summary>
public class fashu_state : TableRow
{
    public string name = null!;
    /// <summary>The frame count, a hyphen and the anchor point.</summary>
    public string sys = null!;
}

/// <summary>An NPC picture.</summary>
public class npc_sys : TableRow
{
    public string name = null!;
    /// <summary>The anchor, as a point cell.</summary>
    public string sys = null!;
}
