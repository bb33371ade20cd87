/*
 * Turns a skill rule, a caster and a chosen combatant into a finished hitData. Resolve is the
 * centre: it picks the targets, prices the cast, refuses with null if that fails, and then hands
 * over to one of three paths: blows, several targets or one target. The spell paths share Affect,
 * which stores the amount first because the status and special effect may depend on it. Life steal
 * comes last, since it reads the stored amounts. The cost is only recorded in smp here, not
 * deducted.
 */
namespace Cloudroad.Game;

public sealed partial class fDataHelp
{
    /// <summary>A spell order. None when it is refused; a result without keys for an unknown skill or a fallen caster.</summary>
    public hitData? fashu(FightDraw att, FightDraw enemy, string? skillname, int lev) =>
        !att.IsFallen && SkillTable.Find(skillname) is { } rule ? Resolve(rule, att, enemy, lev) : new hitData();

    /// <summary>The number of targets of a faction skill at a skill level.</summary>
    public static int getroleFs_num(int lev, string ak) => TargetCount(ak, Counting.BySkillLevel, lev);

    /// <summary>The number of targets of a group element spell.</summary>
    public static int getFs_num(Pet fd, string ak) => TargetCount(ak, Counting.ByCasterLevel, fd.level);

    /// <summary>The seal roll.</summary>
    public static bool getGL(FightDraw att, FightDraw enemy, int lev)
    {
        // The target's level is the divisor below; at 0 or less the seal simply fails.
        var level = enemy.Pet.level;
        if (level <= 0)
        {
            return false;
        }

        // The float cast keeps the fraction of the level ratio. Level 60 against 40, with fengyin
        // 30 and k_fengyin 10, gives 1.5 * 80 = 120, so a roll below 60 succeeds.
        var strength = (int)((float)lev / level * (lev + att.Pet.fengyin - enemy.Pet.k_fengyin));
        return Luck.Roll() < strength / 2;
    }

    /// <summary>Whether the caster may use the beast skills: a character must be transformed.</summary>
    public static bool getbians(FightDraw att) => !att.Pet.isrole || att.FindStatus("变身") != null;

    /// <summary>Adds the caster's spell life steal to a finished result, one amount for each cast.</summary>
    public static void setFS_xixue(FightDraw att, hitData dat)
    {
        var rate = att.Pet.fashuxixue;
        if (rate <= 0)
        {
            return;
        }

        // A single-target spell has one entry in shanghai for each cast. A group spell leaves that
        // list empty, so each strike is summed over its targets and an absent second strike is
        // dropped. Reading shanghai[0] requires that each hit has stored an amount.
        var casts = dat.shanghai.Count > 0
            ? dat.shanghai
            : new[] { dat.fashudata, dat.fashu2data }.Where(hits => hits.Count > 0).Select(hits => hits.Sum(hit => hit.shanghai[0]));
        // Widened to long because amount times rate could overflow an int; the final cast drops
        // the fraction.
        dat.fsxue.AddRange(casts.Select(amount => (int)((long)amount * rate * Xf.F04)));
    }

    /// <summary>
    /// Falls back to 1 for an unknown skill, a row without Count, or one counted in the other way.
    /// </summary>
    static int TargetCount(string skill, Counting counting, int level) =>
        SkillTable.Find(skill) is { Count: { } count } rule && rule.Counting == counting ? count(level) : 1;

    hitData? Resolve(SkillRule rule, FightDraw att, FightDraw enemy, int lev)
    {
        // A custom resolver replaces everything below, and receives neither the level nor the
        // rule.
        if (rule.Resolver != null)
        {
            return rule.Resolver(this, att, enemy);
        }

        // Targets come before the cost, which may depend on their number: 20 for each of three
        // targets makes 60.
        var targets = PickTargets(rule, att, enemy, lev);
        var cost = rule.CostIsPerTarget ? rule.Cost * targets.Count : rule.Cost;
        // Only the player's side has to meet the cost and the rule's condition. The empty check
        // also protects targets[0] below.
        if (targets.Count == 0 || (att.ismy && !CanCast(rule, att, cost)))
        {
            return null;
        }

        var result = NewResult(att, targets[0], rule.Name);
        result.smp = cost;
        var casts = targets.ConvertAll(target => new Cast(rule.Name, att, target, lev));
        // Blows must be tested before Count, because a chained physical skill has both.
        if (rule.Blows != null)
        {
            ResolveBlows(rule, rule.Blows, casts, result);
        }
        else if (rule.Count != null)
        {
            // Taken even if only one target was found: the group animation reads fashudata, not
            // the outer shanghai.
            ResolveOnSeveral(rule, casts, enemy, result);
        }
        else
        {
            ResolveOnOne(rule, casts[0], enemy, result);
        }

        if (rule.StealsLife)
        {
            setFS_xixue(att, result);
        }

        return result;
    }

    List<FightDraw> PickTargets(SkillRule rule, FightDraw att, FightDraw chosen, int lev)
    {
        // A ghost that is leaving the field is beyond help.
        if (rule.Aim is Aim.Chosen or Aim.Fallen)
        {
            return chosen.IsGone || (rule.Aim == Aim.Fallen && !chosen.IsFallen) ? [] : [chosen];
        }

        // Without Count the skill has one target, which getEnemy may draw anew.
        if (rule.Count == null)
        {
            return getEnemy(att, chosen, rule.IsFriendly) is { } target ? [target] : [];
        }

        var count = rule.Counting switch
        {
            Counting.BySkillLevel => getroleFs_num(lev, rule.Name),
            Counting.ByCasterLevel => getFs_num(att.Pet, rule.Name),
            _ => rule.Count(lev),
        };
        return rule.Aim == Aim.Wounded ? getFriends(att, chosen, count) : getEnemys(att, chosen, rule.IsFriendly, count);
    }

    static bool CanCast(SkillRule rule, FightDraw att, int cost)
    {
        // A purse exactly equal to the cost is enough, even when health pays.
        var purse = rule.CostIsHealth ? att.Pet.currentHP : att.Pet.currentMP;
        return (cost == 0 || purse >= cost) && (rule.Requires == null || rule.Requires(att));
    }

    static void ResolveOnOne(SkillRule rule, Cast cast, FightDraw chosen, hitData result)
    {
        Affect(rule, cast, chosen, result);
        // The second cast adds only another amount, at index 1. Seal, special effect and status
        // are not resolved again.
        result.lianji = rule.MayCastTwice && skillEffect.magic_doubleHit(cast.Caster.Pet);
        if (result.lianji)
        {
            AddAmount(rule, cast, result);
        }
    }

    static void ResolveOnSeveral(SkillRule rule, List<Cast> casts, FightDraw chosen, hitData result)
    {
        result.fashudata.AddRange(casts.Select(OnTarget));
        // One roll by the caster decides for the whole group. The second strike is computed in
        // full before the first is shown, so Fashu_manyDraw skips targets that no longer stand by
        // then.
        result.lianji = rule.MayCastTwice && skillEffect.magic_doubleHit(casts[0].Caster.Pet);
        if (result.lianji)
        {
            result.fashu2data.AddRange(casts.Select(OnTarget));
        }

        hitData OnTarget(Cast cast)
        {
            var hit = NewResult(cast.Caster, cast.Target, rule.Name);
            Affect(rule, cast, chosen, hit);
            return hit;
        }
    }

    /// <summary>Records what one cast does to one target: the amount and, past the seal roll, the status and special effect.</summary>
    static void Affect(SkillRule rule, Cast cast, FightDraw chosen, hitData hit)
    {
        if (rule.Use != AmountUse.None)
        {
            // The amount travels in a copy of the cast, so that Special and the status formula
            // below can use it.
            cast = cast with { Amount = AddAmount(rule, cast, hit) };
        }

        if (rule.Seal != SealRoll.None)
        {
            var level = rule.Seal == SealRoll.AgainstChosenAtHalfLevel ? cast.Level / 2 : cast.Level;
            // Unless the roll is AgainstTarget, the chosen combatant's level and resistance decide
            // for each target. A failed roll keeps the amount already stored.
            hit.isfeng = getGL(cast.Caster, rule.Seal == SealRoll.AgainstTarget ? cast.Target : chosen, level);
            if (!hit.isfeng)
            {
                return;
            }
        }

        // Runs before the status is written, so a rule's Status overwrites any status fields set
        // here.
        rule.Special?.Invoke(cast, hit);
        if (rule.Status is { } status)
        {
            hit.statename = status.Name ?? rule.Name;
            hit.stillt = status.Rounds(cast.Level);
            hit.statenum = status.Amount?.Invoke(cast) ?? 0;
        }
    }

    static int AddAmount(SkillRule rule, Cast cast, hitData hit)
    {
        var absorbed = false;
        // The rule's own formula leaves absorbed false; only the general calculation can set it.
        var amount = rule.Amount?.Invoke(cast)
            ?? DamageCal.CalF_Damage(cast.Caster.Pet, cast.Target.Pet, rule.Name, cast.Level, ref absorbed);
        // Both lists grow together, since FashuDraw reads them with the same index.
        hit.shanghai.Add(amount);
        hit.isxishou.Add(absorbed);
        return amount;
    }

    /// <summary>All blows go into the one result; a chain names its further targets in sub-results, and ignores defending.</summary>
    static void ResolveBlows(SkillRule rule, BlowRule blows, List<Cast> casts, hitData result)
    {
        // Blows are stored target after target in one flat list, which the attacker walks with
        // hitnum as it moves along the chain.
        foreach (var (_, caster, target, level) in casts)
        {
            for (var k = 1; k <= blows.Count; k++)
            {
                // Truncated here and again below: 105 * 0.5 gives 52, and a factor of 1.5 then
                // gives 78.
                var damage = (int)(Damage(caster, target) * blows.Factor(k, level));
                var factor = CriticalFactor(result, caster.Pet, target.Pet, blows.CriticalScale);
                result.shanghai.Add((int)(damage * (rule.Count == null ? Defended(result, target, factor) : factor)));
            }
        }
        // The first target is already in mukey. These entries carry only keys, and
        // FightDraw.MoveOn follows them one link at a time.
        result.fashudata.AddRange(casts.Skip(1).Select(cast => NewResult(cast.Caster, cast.Target, rule.Name)));
        result.lianji = blows.Combo;
        if (blows.Rest != null)
        {
            (result.statename, result.stillt) = (blows.Rest, 1);
        }
    }
}
