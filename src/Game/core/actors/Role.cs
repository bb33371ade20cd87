namespace Cloudroad.Game;

/// <summary>
/// A party character. Its stats come from multipliers, equipment, sets and talents; status effects leave them alone.
/// </summary>
public class Role(myGame game) : Pet(game)
{
    /// <summary>The id of the main character.</summary>
    public const int HeroId = 1;

    /// <summary>The aptitude multipliers.</summary>
    public role_zz zz = new(null);
    /// <summary>The learned faction skills.</summary>
    public List<rSkill> skilllist = [];
    /// <summary>The faction; empty for none.</summary>
    public string menpai = "";
    /// <summary>Picks the character's style in lists.</summary>
    public int isz;

    EncodedInt _experience;

    /// <summary>Characters hoard it until it is spent, so a sum that has wrapped round is stored as the largest.</summary>
    public override int Experience
    {
        get => _experience;
        set
        {
            int before = _experience;
            var wrapped = (long)value - before < int.MinValue;
            _experience = wrapped ? int.MaxValue : value;
        }
    }

    public override int levelup_exp => (int)(ExperienceCurve(level, Xi.I14) * 0.5);

    public override int hit => Sum(Xi.I07, (int)(liliang * zz.liliang_mingzhong), Gear(att_type.mizhong));

    public override int shanghai =>
        (int)(Talent(Totals.tf_shanghai) + (liliang * zz.liliang_shanghai + Xi.I12 + Gear(att_type.shanghai)) + Set("伤害"));

    public override int fangyu => (int)(Talent(Totals.tf_fangyu) + (naili * zz.naili_fangyu + Gear(att_type.fangyu)) + Set("防御"));

    public override int sudu =>
        (int)(liliang * zz.liliang_sudu + tizhi * zz.tizhi_sudu + mijie * zz.minjie_sudu + naili * zz.naili_sudu
            + 5 + Gear(att_type.sudu) + Set("速度"));

    public override int dubi =>
        Sum(Talent(Totals.tf_shanbi), Xi.I06, (int)(mijie * zz.minjie_duobi), Gear(att_type.duobi), (int)Set("闪避"));

    public override int lingli
    {
        get
        {
            var attributes = tizhi * zz.tizhi_ling + liliang * zz.liliang_ling + moli * zz.moli_ling + naili * zz.naili_ling;
            return (int)(Talent(Totals.tf_lingli) + (attributes + Gear(att_type.lingli)) + Set("灵力"));
        }
    }

    public override int HP => Sum(Talent(Totals.tf_hp), (int)((tizhi * zz.tizhi_xue + Xi.I01 + Gear(att_type.qixue)) * (Set("气血") + 1)));

    public override int MP => Sum(Talent(Totals.tf_mp), (int)((moli * zz.moli_lan + Xi.I10 + Gear(att_type.mofa)) * (Set("魔法") + 1)));

    float Set(string key) => taoZhang.get_taozhang(game, key, id);
}
