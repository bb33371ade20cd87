namespace Cloudroad.Game;

/// <summary>The kind of a fight. Whoever starts a fight sets it; the rewards, the capture and the round limit branch on it.</summary>
public enum FightStyle
{
    tt_fight, cwgy_fight, pk_fight, map_enemy, fuben_lieyanfengcheng, fuben_lieyanfengcheng_boss, zhian_enemy, menpai_enemy,
    menpai_fight, menpai_huashen_enemy, zhuagui_enemy, zhuagui_boss_enemy, fuben_dhyd_enemy, fuben_sld_enemy, fuben_cc_enemy,
    fuben_wmgy_enemy, fengyao_enemy, baotu_enemy, hanbing_enemy, yabiao_enemy, ershisi_enemy, mapbox_enemy, cabwz_enemy,
    cabwzboss_enemy, SJMJ_boss_enemy, JZMHZ_enemy, mapfengyao_enemy, mapjingying_enemy, chuangshi_enemy, sanjie_enemy,
    yuanxiao_enemy, plxjfb_90, plxjfb_100, plxjfb_110, ssfb, ssj_100, ssj_110, ssj_120, ssj_130, tiaozhang_boss, sl_boss,
    bp_boss, sj_boss, yg_enemy, yg_boss_enemy, yishou_fight, money_fight, qDKuangShi_fight, jq_fight, fyt_fight, dyyc_fight,
    shuangdan_fight, DuJie_fight, SMXL_fight, help_fight, xlgs_fight, rsgs_fight, ddgs_fight,
}
