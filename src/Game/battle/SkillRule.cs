namespace Cloudroad.Game;

/// <summary>Whom a skill takes as its targets.</summary>
public enum Aim
{
    Enemy,
    Ally,
    /// <summary>The chosen ally, then the most wounded.</summary>
    Wounded,
    /// <summary>The chosen target, which must have fallen.</summary>
    Fallen,
    /// <summary>The chosen target, in whatever state.</summary>
    Chosen,
}

/// <summary>The level that a skill's number of targets follows.</summary>
public enum Counting { BySkillLevel, ByCasterLevel, Fixed }

/// <summary>How the result of a skill is shown.</summary>
public enum Showing { OnEachTarget, OverTheSide, AsAttack }

/// <summary>What the amount of a skill does to its target.</summary>
public enum AmountUse { None, Damage, Health, Mana }

/// <summary>The seal roll that a skill must pass before its status or special effect takes hold.</summary>
public enum SealRoll { None, AgainstChosen, AgainstChosenAtHalfLevel, AgainstTarget }

/// <summary>One skill at work on one target.</summary>
public readonly record struct Cast(string Skill, FightDraw Caster, FightDraw Target, int Level)
{
    /// <summary>The amount already dealt or restored by this cast.</summary>
    public int Amount { get; init; }

    public int SpellAmount()
    {
        var absorbed = false;
        return DamageCal.CalF_Damage(Caster.Pet, Target.Pet, Skill, Level, ref absorbed);
    }
}

/// <summary>The status that a skill leaves on its target.</summary>
/// <param name="Above">Its picture lies over the body.</param>
/// <param name="Changes">The stat that its amount changes.</param>
public sealed record StatusRule(bool Above, StatusStat Changes = StatusStat.None, Func<Cast, int>? Amount = null)
{
    /// <summary>Its name, where that is not the skill's.</summary>
    public string? Name { get; init; }

    /// <summary>The skill levels for each round it lasts beyond three; 0 for always three.</summary>
    public int LevelsPerRound { get; init; }

    public int Rounds(int level) => LevelsPerRound == 0 ? 3 : level / LevelsPerRound + 3;
}

/// <summary>The blows of a physical skill: on one target, or one on each of several.</summary>
/// <param name="Factor">The strength of blow k (from 1) at a skill level.</param>
/// <param name="CriticalScale">What each point of critical damage adds to the factor 2 of a critical blow.</param>
public sealed record BlowRule(int Count, Func<int, int, float> Factor, float CriticalScale)
{
    /// <summary>The blows play as a two-blow combo.</summary>
    public bool Combo { get; init; }

    /// <summary>The swings beyond the first two.</summary>
    public int ExtraSwings { get; init; }

    /// <summary>The status under which the attacker rests through the next round.</summary>
    public string? Rest { get; init; }
}

/// <summary>One row of the <see cref="SkillTable"/>. The defaults describe a skill on one target that costs 50 MP.</summary>
public sealed record SkillRule(string Name, Aim Aim)
{
    public Showing Showing { get; init; }

    /// <summary>The hit overlay of a skill shown as an attack.</summary>
    public bgj_State Overlay { get; init; } = bgj_State.none;

    /// <summary>The number of targets at a level; none for a skill on one target.</summary>
    public Func<int, int>? Count { get; init; }

    public Counting Counting { get; init; }

    public int Cost { get; init; } = 50;
    public bool CostIsPerTarget { get; init; }
    public bool CostIsHealth { get; init; }

    /// <summary>The share of its maximum HP that the caster pays besides the cost.</summary>
    public float HealthShare { get; init; }

    /// <summary>A further condition on a caster of the player's side.</summary>
    public Func<FightDraw, bool>? Requires { get; init; }

    public AmountUse Use { get; init; }

    /// <summary>The amount, where it does not come from the damage formulas.</summary>
    public Func<Cast, int>? Amount { get; init; }

    public bool MayCastTwice { get; init; }
    public bool StealsLife { get; init; }
    public SealRoll Seal { get; init; }
    public StatusRule? Status { get; init; }

    /// <summary>What else the skill does while it is resolved, provided that its seal roll succeeds.</summary>
    public Action<Cast, hitData>? Special { get; init; }

    public BlowRule? Blows { get; init; }

    /// <summary>The resolver of a skill that follows rules of its own: rules, caster, chosen target.</summary>
    public Func<fDataHelp, FightDraw, FightDraw, hitData?>? Resolver { get; init; }

    public bool IsFriendly => Aim != Aim.Enemy;
}
