namespace Cloudroad.Benchmarks;

/// <summary>
/// One round of a careful player's orders, given through the battle's own handlers: characters raise the fallen, and
/// everyone else takes the blow or spell that brings enemies nearest to falling.
/// </summary>
sealed class Tactics(FightDeal battle)
{
    public const string Revival = "续命金丹";

    /// <summary>The HP that each standing enemy should have left after the orders given so far.</summary>
    readonly Dictionary<FightDraw, int> _left = battle.Side(own: false).Where(enemy => !enemy.IsFallen)
        .ToDictionary(enemy => enemy, enemy => Math.Max(1, enemy.Pet.currentHP));

    readonly Queue<FightDraw> _fallen = new(battle.Side(own: true).Where(member => member is { IsFallen: true, IsGone: false }));

    public void GiveOrders()
    {
        while (battle.Acting is { } actor)
        {
            if (actor.IsFallen)
            {
                battle.Cb_OnClick(this, "防御");
            }
            else if (!TryRevive(actor))
            {
                Strike(actor);
            }
        }
    }

    bool TryRevive(FightDraw actor)
    {
        if (!actor.frole.isRole || _fallen.Count == 0)
        {
            return false;
        }

        battle.itemp.setItem();
        if (battle.itemp.itemlist.Find(item => item.item_name == Revival) is not { } medicine)
        {
            return false;
        }

        battle.itemp.setData(medicine);
        battle.fd_OnClick(_fallen.Dequeue(), null);
        return true;
    }

    void Strike(FightDraw actor)
    {
        battle.fashup.setSkill(actor.frole);
        actSkill?[] choices = [null, .. battle.fashup.skilllist];
        var standing = _left.Keys.Where(enemy => _left[enemy] > 0).ToList() is [_, ..] some ? some : [.. _left.Keys];
        var best = choices.SelectMany(skill => standing, (skill, target) => Weigh(actor.Pet, skill, target, standing.Count))
            .MaxBy(plan => plan.Worth);

        _left[best.Target] -= best.Damage;
        if (best.Skill is not null)
        {
            battle.fashup.skill_OnClick(best.Skill);
        }

        battle.fd_OnClick(best.Target, null);
    }

    (actSkill? Skill, FightDraw Target, int Damage, float Worth) Weigh(Pet actor, actSkill? skill, FightDraw target, int enemies)
    {
        var (damage, targets) = skill is null
            ? (DamageCal.CalP_Damage(actor, target.Pet) * (100 + actor.lianji) / 100, 1)
            : Spell(actor, skill.skillname, target.Pet, enemies);
        float Share(int hp) => Math.Min(1, (float)damage / Math.Max(1, hp));
        return (skill, target, damage, Share(_left[target]) + (targets - 1) * Share(target.Pet.HP));
    }

    /// <summary>No damage for a skill that is no attack spell, or that the caster cannot pay for.</summary>
    static (int Damage, int Targets) Spell(Pet caster, string skill, Pet target, int enemies)
    {
        if (SkillTable.Find(skill) is not { Use: AmountUse.Damage } rule)
        {
            return (0, 1);
        }

        var level = caster is Role role ? role.skilllist.First(known => known.skillname == skill).level : caster.level + Xi.I05;
        var targets = Math.Min(enemies, rule.Count?.Invoke(rule.Counting == Counting.ByCasterLevel ? caster.level : level) ?? 1);
        var absorbed = false;
        return caster.currentMP < rule.Cost * (rule.CostIsPerTarget ? targets : 1)
            ? (0, 1)
            : (DamageCal.CalF_Damage(caster, target, skill, level, ref absorbed), targets);
    }
}
