namespace Cloudroad.Game;

// The stats of pets and enemies. Each formula keeps its order of operations, since the arithmetic is single precision.
public partial class Pet
{
    static readonly float DamageDivisor = DES.Defloat(Enciphered.PetDamageDivisor);
    static readonly float StrongDamagePerLevel = DES.Defloat(Enciphered.PetStrongDamage);
    static readonly int SpellOffset = DES2.DeInt(Enciphered.PetSpellOffset);
    static readonly float SpellDivisor = DES2.Defloat(Enciphered.PetSpellDivisor);
    static readonly float SpellMagicWeight = DES2.Defloat(Enciphered.PetSpellMagic);
    static readonly float SpellStrengthWeight = DES2.Defloat(Enciphered.PetSpellStrength);
    static readonly float SpellEnduranceWeight = DES2.Defloat(Enciphered.PetSpellEndurance);
    static readonly float HpDivisor = DES2.Defloat(Enciphered.PetHpDivisor);
    static readonly float MpDivisor = DES2.Defloat(Enciphered.PetMpDivisor);

    public virtual int hit
    {
        get
        {
            var value = (int)(liliang * 2.01f) + 30;
            if (HasSkill("高级飞行") || HasSkill("飞行"))
            {
                value = (int)(value * Xf.F10);
            }

            return Sum(value, Gear(att_type.mizhong));
        }
    }

    /// <summary>Damage.</summary>
    public virtual int shanghai
    {
        get
        {
            var value = (10 * chengzhang_z + 14) * (level * (gongji_z * StarFactor)) / DamageDivisor;
            value += liliang * chengzhang_z;
            value += level * BySkill("高级强力", StrongDamagePerLevel, "强力", Xf.F09);
            value += Sum(Gear(att_type.shanghai), Talent(Totals.tf_shanghai), jshanghai);
            return (int)(value + Status(static state => state.shanghai_lin));
        }
    }

    /// <summary>Defence.</summary>
    public virtual int fangyu
    {
        get
        {
            var value = (10 * chengzhang_z + 6) * (level * (fangyu_z * StarFactor)) / Xf.F23 + naili * chengzhang_z * 4 / 3;
            value += level * BySkill("高级防御", Xf.F17, "防御", Xf.F22);
            value += Sum(Gear(att_type.fangyu), Talent(Totals.tf_fangyu), jfangyu);
            return (int)(value + Status(static state => state.fangyu_lin));
        }
    }

    /// <summary>Speed.</summary>
    public virtual int sudu
    {
        get
        {
            var value = sudu_z * StarFactor * mijie / Xf.F18;
            value *= BySkill("高级敏捷", Xf.F10, "敏捷", Xf.F08, without: 1);
            if (HasSkill("迟钝"))
            {
                value *= Xf.F17;
            }

            return (int)(value + Sum(Gear(att_type.sudu), jsudu));
        }
    }

    /// <summary>Dodge.</summary>
    public virtual int dubi
    {
        get
        {
            var value = dubi_z * StarFactor * mijie / Xf.F18;
            value *= BySkill("高级飞行", Xf.F13, "飞行", Xf.F10, without: 1);
            if (HasSkill("高级感知"))
            {
                value *= Xf.F08;
            }

            value += Sum(Gear(att_type.duobi), Talent(Totals.tf_shanbi));
            return (int)(value + Status(static state => state.shanbi_lin));
        }
    }

    /// <summary>Spell power.</summary>
    public virtual int lingli
    {
        get
        {
            var value = (chengzhang_z + 1) * (level * (fali_z * StarFactor + SpellOffset)) / SpellDivisor;
            value += moli * SpellMagicWeight;
            value += liliang * SpellStrengthWeight;
            value += naili * SpellEnduranceWeight;
            return Sum((int)value, Talent(Totals.tf_lingli), Gear(att_type.lingli), jlingli, Status(static state => state.lingli_lin));
        }
    }

    /// <summary>Maximum HP. It is derived, so setting it does nothing.</summary>
    public virtual int HP
    {
        get
        {
            var value = level * (tili_z * StarFactor) / HpDivisor + (int)(tizhi * chengzhang_z * 6);
            return Sum(Talent(Totals.tf_hp), (int)value, Gear(att_type.qixue), jhp);
        }
        set { }
    }

    /// <summary>Maximum MP. It is derived, so setting it does nothing.</summary>
    public virtual int MP
    {
        get
        {
            var value = moli * chengzhang_z * 3 + level * (fali_z * StarFactor) / MpDivisor;
            return Sum(Talent(Totals.tf_mp), (int)value, Gear(att_type.mofa), jmp);
        }
        set { }
    }

    float StarFactor => xing * Xf.F01 + 1;

    /// <summary>
    /// The whole numbers of a stat added as the formula adds them, but stopping at the ends of the whole numbers instead of
    /// wrapping round: a stat never turns from very large to negative. A float turned whole saturates likewise.
    /// </summary>
    /// <remarks>
    /// Clamped in place: a battle reads these for every combatant in every frame, much of it before the runtime has optimised
    /// the code, where the generic conversion cost two calls more.
    /// </remarks>
    protected static int Sum(long first, long second, long third = 0, long fourth = 0, long fifth = 0)
    {
        var sum = first + second + third + fourth + fifth;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }

    /// <summary>The value for the advanced skill, else that for the plain one: the two never add up.</summary>
    T BySkill<T>(string advanced, T withAdvanced, string plain, T withPlain, T without = default) where T : struct =>
        HasSkill(advanced) ? withAdvanced : HasSkill(plain) ? withPlain : without;

    int Status(Func<skillState, int> amount)
    {
        if (fd is null)
        {
            return 0;
        }

        var sum = 0;
        foreach (var state in fd.skillStateList)
        {
            sum += amount(state);
        }

        return sum;
    }
}
