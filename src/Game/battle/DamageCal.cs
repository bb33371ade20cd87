namespace Cloudroad.Game;

/// <summary>The damage formulas. They read two actors and change neither.</summary>
public static partial class DamageCal
{
    /// <summary>The damage of one physical blow.</summary>
    public static int CalP_Damage(Pet Attact, Pet enemy) => (int)Blow(Attact, enemy);

    /// <summary>One physical blow, scaled by <paramref name="indp"/>.</summary>
    public static int CalP_Damage(Pet Attact, Pet enemy, float indp) => (int)(Blow(Attact, enemy) * indp);

    /// <summary>One physical blow with the bonus <paramref name="sh"/>, both scaled by <paramref name="indp"/>.</summary>
    public static int CalP_Damage_s(Pet Attact, Pet enemy, float indp, int sh) => (int)((sh + Blow(Attact, enemy)) * indp);

    /// <summary>The amount of a spell, at least 1. Sets <paramref name="isfri"/> when the target absorbs it.</summary>
    public static int CalF_Damage(Pet Attact, Pet enemy, string skill, int lev, ref bool isfri)
    {
        var amount = SpellAmount(new Spell(Attact, enemy), skill, lev);
        amount = (int)(amount * qugui(Attact, enemy));
        amount = Math.Max(1, ReactToElement(amount, enemy, skill, ref isfri));
        return Attact.HasSkill("须弥真言") ? amount + (int)(Attact.moli * Xf.F06) : amount;
    }

    /// <summary>The spell multiplier: a random wave, plus 1 on a critical spell. Of two forms of a passive the later counts.</summary>
    public static float getFs_xishu(Pet att)
    {
        float wave = 1;
        var critical = 0;
        foreach (var skill in att.skillList)
        {
            switch (skill.skillname)
            {
                case "法术暴击":
                    critical = Xi.I05;
                    break;
                case "高级法术暴击":
                    critical = Xi.I02;
                    break;
                case "法术波动":
                    wave = 1 + Rng.Range(0f, Xf.F07);
                    break;
                case "高级法术波动":
                    wave = 1 + Rng.Range(0f, Xf.F09);
                    break;
            }
        }
        return Luck.Roll() < critical ? wave + 1 : wave;
    }

    /// <summary>Whether the target dodges a normal attack.</summary>
    public static bool cal_Dubi(Pet att, Pet enemy)
    {
        var chance = 1 - (float)(att.hit + att.level * Xi.I08) / (enemy.dubi + enemy.level * Xi.I08);
        return Rng.Range(0f, 1f) < chance;
    }

    /// <summary>The damage factor of an exorcist against a ghost; 1 for every other pair.</summary>
    public static float qugui(Pet att, Pet enemy)
    {
        if (!enemy.IsGhost())
        {
            return 1;
        }

        if (att.HasSkill("高级驱鬼"))
        {
            return Xf.F15;
        }

        return att.HasSkill("驱鬼") ? Xf.F06 : 1;
    }

    static float Blow(Pet attacker, Pet target)
    {
        var rating = attacker.shanghai;
        var gap = rating - target.fangyu;
        var damage = gap >= 1
            ? (int)(gap * Rng.Range(Xf.F03, Xf.F08) * Effect(attacker.wulixiaoguo - target.k_wuli))
            : (int)(rating * 0.1f);
        return Math.Max(damage, attacker.level) * qugui(attacker, target);
    }

    /// <summary>Turns a lead of effect over resistance into a factor.</summary>
    static float Effect(float lead) => lead / Xf.F14 + 1;

    static int ReactToElement(int amount, Pet target, string skill, ref bool absorbed)
    {
        (var absorption, var weakness) = skill switch
        {
            "雷击" or "奔雷咒" => ("雷属性吸收", "土属性吸收"),
            "烈火" or "地狱烈火" => ("火属性吸收", "水属性吸收"),
            "落岩" or "泰山压顶" => ("土属性吸收", "雷属性吸收"),
            "水攻" or "水漫金山" => ("水属性吸收", "火属性吸收"),
            _ => (null, ""),
        };
        if (absorption == null || !target.HasEither(absorption))
        {
            return amount;
        }

        if (Luck.Roll() < Xi.I06)
        {
            absorbed = true;
            return amount;
        }
        if (target.HasSkill("高级" + absorption))
        {
            return (int)(amount * Xf.F12);
        }

        return target.HasSkill(weakness) ? (int)(amount * Xf.F13) : amount;
    }
}
