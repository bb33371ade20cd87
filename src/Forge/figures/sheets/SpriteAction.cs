namespace Cloudroad.Forge.Figures;

/// <summary>One sheet of a figure: its file, its column in the sprite tables, and the motion that fills it.</summary>
sealed record SpriteAction(string File, string Column, string Motion, int Frames, bool Loops)
{
    public static readonly SpriteAction Idle = new("待战", "dz", "idle", 6, true);
    public static readonly SpriteAction Charge = new("跑去", "pq", "run", 6, true);
    public static readonly SpriteAction Return = new("返回", "ph", "run", 6, true);
    public static readonly SpriteAction Walk = new("行走", "xz", "walk", 8, true);
    public static readonly SpriteAction Stand = new("静立", "jl", "stand", 6, true);

    /// <summary>The counts let a target finish reacting before its attacker is back in place.</summary>
    public static readonly SpriteAction[] Battle =
    [
        Idle,
        new("被击中", "bjz", "hurt", 2, false),
        new("倒地", "dd", "fall", 4, false),
        new("防御", "fy", "guard", 2, false),
        new("攻击", "gj", "attack", 6, false),
        new("施法", "sf", "cast", 6, false),
        Charge,
        Return,
    ];

    public float Time(int frame) => (float)frame / (Loops ? Frames : Frames - 1);
}
