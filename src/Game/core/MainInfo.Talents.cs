namespace Cloudroad.Game;

// The bonuses of the bloodline talents.
public partial class MainInfo
{
    EncodedInt _tf_hp, _tf_mp, _tf_ahp, _tf_amp, _tf_liliang, _tf_moli, _tf_naili, _tf_xixue, _tf_fsxixue;
    EncodedInt _tf_shanghai, _tf_fangyu, _tf_lingli, _tf_shanbi, _tf_bisha_wuli, _tf_wlkx_fskx, _tf_fslj_fssh;
    EncodedInt _tf_fymz_fskx, _tf_ly;

    /// <summary>Maximum HP.</summary>
    public int tf_hp { get => _tf_hp; set => _tf_hp = value; }
    /// <summary>Maximum MP.</summary>
    public int tf_mp { get => _tf_mp; set => _tf_mp = value; }
    /// <summary>HP restored after a victory, in percent.</summary>
    public int tf_ahp { get => _tf_ahp; set => _tf_ahp = value; }
    /// <summary>MP restored after a victory, in percent.</summary>
    public int tf_amp { get => _tf_amp; set => _tf_amp = value; }
    /// <summary>Strength.</summary>
    public int tf_liliang { get => _tf_liliang; set => _tf_liliang = value; }
    /// <summary>Magic.</summary>
    public int tf_moli { get => _tf_moli; set => _tf_moli = value; }
    /// <summary>Endurance.</summary>
    public int tf_naili { get => _tf_naili; set => _tf_naili = value; }
    /// <summary>Life steal.</summary>
    public int tf_xixue { get => _tf_xixue; set => _tf_xixue = value; }
    /// <summary>Spell life steal.</summary>
    public int tf_fsxixue { get => _tf_fsxixue; set => _tf_fsxixue = value; }
    /// <summary>Damage.</summary>
    public int tf_shanghai { get => _tf_shanghai; set => _tf_shanghai = value; }
    /// <summary>Defence.</summary>
    public int tf_fangyu { get => _tf_fangyu; set => _tf_fangyu = value; }
    /// <summary>Spell power.</summary>
    public int tf_lingli { get => _tf_lingli; set => _tf_lingli = value; }
    /// <summary>Dodge.</summary>
    public int tf_shanbi { get => _tf_shanbi; set => _tf_shanbi = value; }
    /// <summary>Critical rate and physical effect.</summary>
    public int tf_bisha_wuli { get => _tf_bisha_wuli; set => _tf_bisha_wuli = value; }
    /// <summary>Physical and magic resistance.</summary>
    public int tf_wlkx_fskx { get => _tf_wlkx_fskx; set => _tf_wlkx_fskx = value; }
    /// <summary>Spell combo rate and magic effect.</summary>
    public int tf_fslj_fssh { get => _tf_fslj_fssh; set => _tf_fslj_fssh = value; }
    /// <summary>Seal rate and magic resistance.</summary>
    public int tf_fymz_fskx { get => _tf_fymz_fskx; set => _tf_fymz_fskx = value; }
    /// <summary>Pet refining.</summary>
    public int tf_ly { get => _tf_ly; set => _tf_ly = value; }

    /// <summary>Sets the bonus of every talent whose level in the save is from 1 to 5.</summary>
    public void gettf(SaveList? sav)
    {
        if (sav?.tfskill is not { } levels)
        {
            return;
        }

        SetBonus(ref _tf_hp, levels.qs_lev, Xi.I01);
        SetBonus(ref _tf_mp, levels.mx_lev, Xi.I01);
        SetBonus(ref _tf_ahp, levels.sj_lev, Xi.I06);
        SetBonus(ref _tf_amp, levels.nq_lev, Xi.I06);
        SetBonus(ref _tf_liliang, levels.wl_lev, Xi.I03);
        SetBonus(ref _tf_moli, levels.wt_lev, Xi.I03);
        SetBonus(ref _tf_naili, levels.xs_lev, Xi.I03);
        SetBonus(ref _tf_xixue, levels.sx_lev, 2);
        SetBonus(ref _tf_fsxixue, levels.qh_lev, 1);
        SetBonus(ref _tf_shanghai, levels.sb_lev, Xi.I08);
        SetBonus(ref _tf_fangyu, levels.qk_lev, Xi.I08);
        SetBonus(ref _tf_lingli, levels.tl_lev, Xi.I08);
        SetBonus(ref _tf_shanbi, levels.jf_lev, Xi.I01);
        SetBonus(ref _tf_bisha_wuli, levels.jl_lev, 2);
        SetBonus(ref _tf_wlkx_fskx, levels.jg_lev, 2);
        SetBonus(ref _tf_fslj_fssh, levels.xx_lev, 2);
        SetBonus(ref _tf_fymz_fskx, levels.gh_lev, 2);
        SetBonus(ref _tf_ly, levels.sd_lev, 1);
    }

    static void SetBonus(ref EncodedInt bonus, int level, int step)
    {
        if (level is >= 1 and <= 5)
        {
            bonus = level * step;
        }
    }
}
