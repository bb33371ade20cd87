/*
 * Works out the raw amount of a spell as the first step of CalF_Damage, which then applies the
 * ghost factor and the element and lifts the result to at least 1. SpellAmount picks a formula by
 * skill name, and a name without one yields 0. The formulas draw on Spell, which pairs the two
 * actors and computes its terms on each read. Only those that go through Amplified or WithSurplus
 * involve luck, so the others repeat exactly for unchanged actors.
 */
namespace Cloudroad.Game;

public static partial class DamageCal
{
    /// <summary>The amount of each spell before the ghost factor and the elements. The quotients round down.</summary>
    static int SpellAmount(Spell s, string skill, int lev) => skill switch
    {
        "龙卷雨击" => s.WithSurplus(s.Damage / 3 + 4 * lev, Xf.F10),
        "唧唧歪歪" => s.WithSurplus(s.Damage / 5 + 2 * lev, Xf.F10),
        "飞砂走石" => s.WithSurplus(s.Damage / 2 + 4 * lev, Xf.F10),
        "满天花雨" => s.WithSurplus(s.Damage / 10, Xf.F10),
        "天罗地网" => s.WithSurplus(s.Damage / 4 + 5 * lev, Xf.F10),
        "阎罗令" => s.WithSurplus(s.Damage / 3 + 5 * lev, Xf.F10),
        "雷霆万钧" => s.WithSurplus(s.Damage / 2 + 4 * lev, Xf.F06),
        "天雷斩" => s.WithSurplus(s.Damage / 4, Xf.F06, bonus: 12 * lev),
        "地狱烈火" or "奔雷咒" or "水漫金山" or "泰山压顶" => s.WithSurplus(2 * s.Caster.level + 10, Xf.F10),
        "落岩" or "水攻" or "烈火" or "雷击" => s.WithSurplus(Xi.I06 + 2 * s.Caster.level, Xf.F11),

        "龙腾" => s.WithSurplus(s.Damage / 2 + 10 * lev),
        "三味真火" => s.WithSurplus(s.Damage / 2 + 12 * lev),
        "黄泉之息" => s.WithSurplus(s.Damage / 4 + 5 * lev),
        "龙卷" => s.WithSurplus(s.Damage / 3),

        "双龙戏珠" => s.Amplified(Math.Max(0, s.Caster.lingli + s.Lead), lev * Xf.F01),
        "五雷咒" => s.Amplified(s.Damage / 2 + Math.Max(0, s.Lead), 0.5f * lev),
        "无敌牛蚤" => s.Amplified(s.Damage / 2 + Math.Max(0, s.Lead), lev),
        "龙吟" => (int)((100 + 10 * lev) * s.MagicEffect()),
        "苍茫树" => (int)((5 * lev + s.Damage / 2) * s.MagicEffect()),
        "小试牛刀" => (int)((s.Damage + s.Lead) * Effect(2 * lev)),
        "狮搏" => (int)(s.Damage * Effect(s.Caster.wulixiaoguo + lev * Xf.F26 - s.Target.k_wuli)),

        "夺命蛛丝" or "判官令" => 2 * Xi.I01 + 10 * lev,
        "紧箍咒" or "象形" => Xi.I01 + 10 * lev,
        "勾魂" => Math.Min((int)(s.Target.currentHP * Xf.F26) + 2 * Xi.I01, Xi.I01 * lev),
        "五雷轰顶" => Math.Min((int)((s.Caster.isfriend ? s.Target.currentHP : s.Target.HP) * Xf.F21), s.Caster.level * lev),
        "神罗天征" => Math.Min((int)(s.Target.currentHP * 0.5f), s.Caster.isfriend ? s.Caster.MP : int.MaxValue),

        "活血术" => (int)((s.Caster.lingli + Xi.I01) * Effect(lev)),
        "推气过宫" => s.Caster.lingli + 5 * lev,
        "生命之泉" => Xi.I01 + 5 * lev,
        "普渡众生" => (int)((lev * 0.0005f + 0.05f) * s.Target.HP),
        "神佑复生" => (int)(lev * (s.Target.HP * Xf.F24)),
        "杨柳甘露" => (int)(s.Target.HP * (lev * Xf.F25 + 0.05f)),
        "还阳术" => (int)(s.Target.HP * (lev * 0.001f + Xf.F01)),
        "复苏" => Xi.I01 + 2 * lev,
        "炼气化神" => Xi.I08 + lev,

        "金刚护法" or "金刚护体" or "盘丝阵" => Xi.I08 + 3 * lev,
        "天神护体" => Xi.I08 + 5 * lev,
        "灵动九天" => 5 * lev + 2 * Xi.I01,
        "变身" => 5 * lev,
        _ => 0,
    };

    /// <summary>The terms that the spell amounts share.</summary>
    readonly record struct Spell(Pet Caster, Pet Target)
    {
        /// <summary>
        /// The same figure Blow starts from, but no spell formula subtracts the target's fangyu
        /// from it.
        /// </summary>
        public int Damage => Caster.shanghai;

        /// <summary>The caster's lead in spell power; negative when the target is stronger.</summary>
        public int Lead => Caster.lingli - Target.lingli;

        /// <summary>
        /// The bonus joins the caster's effect before the target's resistance is taken off; when
        /// they balance, the factor is 1.
        /// </summary>
        public float MagicEffect(float bonus = 0) => Effect(Caster.mofaxiaoguo + bonus - Target.k_mofa);

        /// <summary>
        /// Each call rolls getFs_xishu anew, so call it once per spell. The fraction is cut only
        /// after both factors.
        /// </summary>
        public int Amplified(int amount, float effectBonus = 0) => (int)(amount * getFs_xishu(Caster) * MagicEffect(effectBonus));

        /// <summary>
        /// The bonus counts before the floor at zero, so it can make up for a weaker caster: a lead
        /// of -50 with a bonus of 120 adds 70 at factor 1, and a lead of -150 adds nothing. The
        /// surplus is truncated, then multiplied along with the base: 100 with a lead of 30 makes
        /// 130, or 260 on a critical spell without a wave at neutral effect.
        /// </summary>
        public int WithSurplus(int amount, float factor = 1, int bonus = 0) =>
            Amplified(amount + (int)(Math.Max(0, Lead + bonus) * factor));
    }
}
