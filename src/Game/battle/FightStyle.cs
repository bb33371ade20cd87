namespace Cloudroad.Game;

/// <summary>
/// The kind of a fight. Whoever starts a fight sets it; the rewards, the capture and the round limit branch on it.
/// Nothing starts a fight of a reserved kind.
/// </summary>
public enum FightStyle
{
    /// <summary>No fight has been started yet.</summary>
    tt_fight,
    /// <summary>Sparring in the pet park.</summary>
    cwgy_fight,
    // Reserved.
    pk_fight,
    /// <summary>Wild monsters, the only ones that can be captured.</summary>
    map_enemy,
    /// <summary>A step of the burning city.</summary>
    fuben_lieyanfengcheng,
    // Reserved.
    fuben_lieyanfengcheng_boss,
    /// <summary>The public-order task.</summary>
    zhian_enemy,
    /// <summary>A faction patrol.</summary>
    menpai_enemy,
    /// <summary>The challenge of a chief disciple.</summary>
    menpai_fight,
    // Reserved.
    menpai_huashen_enemy,
    /// <summary>The ghost-catching task.</summary>
    zhuagui_enemy,
    // Reserved.
    zhuagui_boss_enemy,
    /// <summary>A step of the rock cave.</summary>
    fuben_dhyd_enemy,
    /// <summary>A step of the water-curtain cave.</summary>
    fuben_sld_enemy,
    /// <summary>A step of the Chechi palace.</summary>
    fuben_cc_enemy,
    /// <summary>A step of the ghost domain.</summary>
    fuben_wmgy_enemy,
    // Reserved.
    fengyao_enemy,
    /// <summary>The treasure-map task.</summary>
    baotu_enemy,
    // Reserved.
    hanbing_enemy, yabiao_enemy, ershisi_enemy, mapbox_enemy,
    /// <summary>The defence of the capital.</summary>
    cabwz_enemy,
    // Reserved.
    cabwzboss_enemy, SJMJ_boss_enemy, JZMHZ_enemy, mapfengyao_enemy, mapjingying_enemy, chuangshi_enemy, sanjie_enemy,
    yuanxiao_enemy, plxjfb_90, plxjfb_100, plxjfb_110, ssfb, ssj_100, ssj_110, ssj_120, ssj_130, tiaozhang_boss,
    /// <summary>The quarry of a hunt.</summary>
    sl_boss,
    // Reserved.
    bp_boss, sj_boss,
    /// <summary>An ancient monster.</summary>
    yg_enemy,
    // Reserved.
    yg_boss_enemy,
    /// <summary>A map boss.</summary>
    yishou_fight,
    /// <summary>The money tree.</summary>
    money_fight,
    // Reserved.
    qDKuangShi_fight, jq_fight, fyt_fight, dyyc_fight, shuangdan_fight, DuJie_fight, SMXL_fight, help_fight,
    /// <summary>The cultivation-fruit trees.</summary>
    xlgs_fight,
    /// <summary>The ginseng-fruit trees.</summary>
    rsgs_fight,
    /// <summary>The lion-fruit trees.</summary>
    ddgs_fight,
}
