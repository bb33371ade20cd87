namespace Cloudroad.Game;

/// <summary>One of the nineteen bloodline talents, with the field of the save that holds its level.</summary>
public sealed record Talent(string Name, Column<tfskill_s> Level)
{
    /// <summary>The talent that is open from the start.</summary>
    public const string Root = "本命";

    public static readonly Talent[] All =
    [
        new(Root, levels => ref levels.bm),
        new("强身", levels => ref levels.qs_lev),
        new("诵经", levels => ref levels.sj_lev),
        new("冥想", levels => ref levels.mx_lev),
        new("凝气", levels => ref levels.nq_lev),
        new("嗜血", levels => ref levels.sx_lev),
        new("武略", levels => ref levels.wl_lev),
        new("修身", levels => ref levels.xs_lev),
        new("文韬", levels => ref levels.wt_lev),
        new("岐黄", levels => ref levels.qh_lev),
        new("神兵", levels => ref levels.sb_lev),
        new("乾坤", levels => ref levels.qk_lev),
        new("通灵", levels => ref levels.tl_lev),
        new("疾风", levels => ref levels.jf_lev),
        new("九龙", levels => ref levels.jl_lev),
        new("金刚", levels => ref levels.jg_lev),
        new("修仙", levels => ref levels.xx_lev),
        new("拘魂", levels => ref levels.gh_lev),
        new("神道", levels => ref levels.sd_lev),
    ];

    public static int Cap => Xi.I03;

    public role_tfskill? RowIn(sData data) => data.role_tfskill.Find(row => row.skillname == Name);

    /// <summary>Whether it takes points: it is the root, has some already, or follows a talent that is complete.</summary>
    public bool IsOpen(tfskill_s levels, sData data) =>
        Name == Root || Level(levels) > 0
        || (RowIn(data)?.first is { } first && All.Any(other => other.Level(levels) == Cap && first.Contains(other.Name)));

    /// <summary>Spends one bloodline point on it, and answers whether it has risen.</summary>
    public bool Raise()
    {
        var save = Save.getIt();
        if (save is not null && Level(save.tfskill) >= Cap)
        {
            return false;
        }

        if (save is not { maininfo.bossnum: > 0 })
        {
            return Refusal.Tell("没有血脉点。");
        }

        return Save.Try(_ =>
        {
            var before = save.maininfo.bossnum--;
            Level(save.tfskill)++;
            return Guard.Paid(before, 1, save.maininfo.bossnum);
        });
    }
}
