namespace Cloudroad.Game;

// The rates of every combatant. Characters have sets and no pet skills, pets the reverse, so one sum serves both.
// The setters store an adjustment, which the enemy builders use; the getters answer the whole rate.
public partial class Pet
{
    EncodedInt _k_fengyin, _wulixiaoguo, _k_wuli, _mofaxiaoguo, _k_mofa;

    /// <summary>Combo rate.</summary>
    public int lianji => BySkill("高级连击", Xi.I21, "连击", Xi.I18) + Gear(att_type.lianjilv) + SetRate("连击");

    /// <summary>Critical rate.</summary>
    public int baoji =>
        BySkill("高级必杀", Xi.I06, "必杀", Xi.I05) + (HasSkill("从天而降") ? Xi.I11 : 0)
        + Talent(Totals.tf_bisha_wuli) + Gear(att_type.baojilv) + SetRate("必杀");

    /// <summary>Anti-critical rate.</summary>
    public int k_baoji => Gear(att_type.k_baojilv);

    /// <summary>Life steal.</summary>
    public int xixue => BySkill("高级吸血", Xi.I07, "吸血", Xi.I11) + Talent(Totals.tf_xixue) + Gear(att_type.xixuelv) + SetRate("吸血");

    /// <summary>Seal hit rate.</summary>
    public int fengyin =>
        BySkill("高级幸运", Xi.I06, "幸运", Xi.I05) + Talent(Totals.tf_fymz_fskx) + Gear(att_type.fengyinmizhong) + SetRate("封印命中");

    /// <summary>Anti-seal rate.</summary>
    public int k_fengyin
    {
        get => BySkill("高级幸运", Xi.I08, "幸运", Xi.I02) + Gear(att_type.k_fengyinmizhong) + _k_fengyin;
        set => _k_fengyin = value;
    }

    /// <summary>Physical effect.</summary>
    public int wulixiaoguo
    {
        get => BySkill("高级偷袭", Xi.I11, "偷袭", Xi.I03) + (HasSkill("从天而降") ? Xi.I05 : 0)
            - BySkill("高级法术抵抗", Xi.I05, "法术抵抗", Xi.I05)
            - BySkill("高级隐身", Xi.I05, "隐身", Xi.I11)
            - BySkill("高级连击", Xi.I06, "连击", Xi.I02)
            + Talent(Totals.tf_bisha_wuli) + Gear(att_type.wulixiaoguo) + (isrole ? Totals.xl_gj : Totals.xl_pgj)
            + SetRate("物理伤害效果") + _wulixiaoguo;
        set => _wulixiaoguo = value;
    }

    /// <summary>Physical resistance.</summary>
    public int k_wuli
    {
        get => Talent(Totals.tf_wlkx_fskx) + Gear(att_type.k_wuli) + (isrole ? Totals.xl_fy : Totals.xl_pfy)
            + SetRate("物理抗性") + _k_wuli;
        set => _k_wuli = value;
    }

    /// <summary>Magic effect.</summary>
    public int mofaxiaoguo
    {
        get => BySkill("高级魔之心", Xi.I06, "魔之心", Xi.I05) - BySkill("高级防御", Xi.I05, "防御", Xi.I05)
            + Talent(Totals.tf_fslj_fssh) + Gear(att_type.mofaxiaoguo) + (isrole ? Totals.xl_fs : Totals.xl_pfs)
            + SetRate("法术伤害效果") + _mofaxiaoguo;
        set => _mofaxiaoguo = value;
    }

    /// <summary>Magic resistance. Like cultivation, the sealing talent counts for enemies too.</summary>
    public int k_mofa
    {
        get => BySkill("高级法术抵抗", Xi.I02, "法术抵抗", Xi.I05)
            + Talent(Totals.tf_wlkx_fskx) + Gear(att_type.k_mofa) + (isrole ? Totals.xl_kf : Totals.xl_pkf)
            + SetRate("魔法抗性") + _k_mofa + Totals.tf_fymz_fskx;
        set => _k_mofa = value;
    }

    /// <summary>Spell life steal.</summary>
    public int fashuxixue => Talent(Totals.tf_fsxixue) + (isrole ? Gear(att_type.fashuxixue) + SetRate("法术吸血") : 0);

    /// <summary>Spell combo rate.</summary>
    public int fashu_lianji => BySkill("高级法术连击", Xi.I12, "法术连击", Xi.I11) + Talent(Totals.tf_fslj_fssh);

    /// <summary>Critical damage.</summary>
    public int baoji_shanghai => isrole ? Gear(att_type.baoji_shanghai) + SetRate("必杀伤害") : 0;

    /// <summary>The HP change at each round; a loss when negative.</summary>
    public int auto_hp => BySkill("高级再生", 2 * level, "再生", level) + Status(static state => state.shp);

    /// <summary>The MP change at each round.</summary>
    public int auto_mp => BySkill("高级冥思", level / 2, "冥思", level / 3) + Status(static state => state.smp);

    int SetRate(string key) => isrole ? (int)taoZhang.get_taozhang(game, key, id) : 0;
}
