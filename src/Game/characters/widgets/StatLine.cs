namespace Cloudroad.Game;

/// <summary>One line of the further attributes that unfold beside the character window and the pet window.</summary>
public sealed record StatLine(string Caption, Func<Pet, int> Value)
{
    /// <summary>The rates that characters and pets both have.</summary>
    public static readonly StatLine[] Rates =
    [
        new("连击概率：", member => member.lianji),
        new("必杀概率：", member => member.baoji),
        new("吸血比例：", member => member.xixue),
        new("物理伤害效果：", member => member.wulixiaoguo),
        new("物理抗性：", member => member.k_wuli),
        new("法术伤害效果：", member => member.mofaxiaoguo),
        new("法术抗性：", member => member.k_mofa),
        new("封印命中：", member => member.fengyin),
        new("抗封印命中：", member => member.k_fengyin),
    ];
}
