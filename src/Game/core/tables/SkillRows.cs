namespace Cloudroad.Game;

/// <summary>A pet species.</summary>
public class pet_zizhi : TableRow
{
    /// <summary>The species name.</summary>
    public string pet = null!;
    /// <summary>Aptitudes: attack, defence, stamina, magic, speed, dodge.</summary>
    public int gj_zz, fy_zz, tl_zz, fl_zz, sd_zz, db_zz;
    /// <summary>The species' skills, as a list cell.</summary>
    public string? skill;
    /// <summary>Growth, as a decimal number.</summary>
    public string cz = null!;
    /// <summary>The price in exchange tokens.</summary>
    public int n;
    /// <summary>The hero level from which the species can be captured.</summary>
    public int canz;
}

/// <summary>A pet skill.</summary>
public class BB_skill : TableRow
{
    public string name = null!, info = null!;
    /// <summary>The icon's name under "Skill/".</summary>
    public string image = null!;
    /// <summary>The skill is cast rather than passive.</summary>
    public bool isact;
    /// <summary>The target: 0 an enemy, 1 an own combatant, 2 the caster.</summary>
    public int po;
}

/// <summary>A faction skill.</summary>
public class role_skill : TableRow
{
    /// <summary>The faction.</summary>
    public string mname = null!;
    public string skillname = null!, info = null!, effect = null!;
    /// <summary>The cost text.</summary>
    public string? cold;
    /// <summary>The skill is cast rather than passive.</summary>
    public bool isact;
    /// <summary>The target: 0 an enemy, 1 an own combatant, 2 the caster.</summary>
    public int at;
}

/// <summary>A bloodline talent.</summary>
public class role_tfskill : TableRow
{
    public string skillname = null!, info = null!, effect = null!;
    /// <summary>Read by no rule: every talent stops at <see cref="Talent.Cap"/>.</summary>
    public int maxlev;
    /// <summary>The talents that open this one.</summary>
    public string? first;
    /// <summary>The effect step per level.</summary>
    public double num;
}
