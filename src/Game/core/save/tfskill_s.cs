namespace Cloudroad.Game;

/// <summary>The levels of the nineteen bloodline talents.</summary>
public class tfskill_s
{
    /// <summary>本命, 强身, 冥想, 诵经, 凝气.</summary>
    public int bm, qs_lev, mx_lev, sj_lev, nq_lev;
    /// <summary>武略, 文韬, 修身, 嗜血, 岐黄.</summary>
    public int wl_lev, wt_lev, xs_lev, sx_lev, qh_lev;
    /// <summary>神兵, 乾坤, 通灵, 疾风.</summary>
    public int sb_lev, qk_lev, tl_lev, jf_lev;
    /// <summary>九龙, 金刚, 修仙, 拘魂, 神道.</summary>
    public int jl_lev, jg_lev, xx_lev, gh_lev, sd_lev;
}
