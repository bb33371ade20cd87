namespace Cloudroad.Game;

// The ways of showing a skill's result. Each takes the cost and starts the animations that apply the result.
public sealed partial class TurnDeal
{
    /// <summary>A group spell: one animation over the whole side.</summary>
    public void dealMany_fashu(FightDraw att, hitData data)
    {
        Charge(att, data);
        Battle.fashu_many.Start(att, data);
    }

    /// <summary>A spell on one opponent. The skill's row tells the animation whether it harms or helps.</summary>
    public void dealSimgle_fashu(FightDraw att, FightDraw enemy, hitData data)
    {
        Charge(att, data);
        PlayOn(enemy, data, att, data);
    }

    /// <summary>A spell on several opponents, with an animation on each.</summary>
    public void deal_DSimgle_fashu(FightDraw att, hitData data)
    {
        Charge(att, data);
        foreach (var share in data.fashudata)
        {
            PlayOn(Battle.Find(share.mukey)!, share, att, data);
        }
    }

    /// <summary>A spell or medicine on one ally.</summary>
    public void dealSimgle_fashu_friend(FightDraw att, FightDraw enemy, hitData data) => dealSimgle_fashu(att, enemy, data);

    /// <summary>A spell on several allies.</summary>
    public void dealDSimgle_fashu_friend(FightDraw att, hitData data) => deal_DSimgle_fashu(att, data);

    /// <summary>The capture.</summary>
    public void dealBuzhua(FightDraw att, FightDraw enemy, hitData data) => dealSimgle_fashu(att, enemy, data);

    void Show(SkillRule rule, FightDraw actor, hitData result)
    {
        var target = Battle.Find(result.mukey)!;
        switch (rule)
        {
            case { Showing: Showing.AsAttack }:
                ShowAsAttack(rule, actor, target, result);
                break;
            case { Showing: Showing.OverTheSide }:
                dealMany_fashu(actor, result);
                break;
            case { Name: SkillTable.Capture }:
                dealBuzhua(actor, target, result);
                break;
            case { Count: null, IsFriendly: false }:
                dealSimgle_fashu(actor, target, result);
                break;
            case { Count: null }:
                dealSimgle_fashu_friend(actor, target, result);
                break;
            case { IsFriendly: false }:
                deal_DSimgle_fashu(actor, result);
                break;
            default:
                dealDSimgle_fashu_friend(actor, result);
                break;
        }
    }

    static void ShowAsAttack(SkillRule rule, FightDraw actor, FightDraw target, hitData result)
    {
        Charge(actor, result);
        if (rule.Blows?.Rest is { } rest)
        {
            actor.skillStateList.Add(new skillState(rest, 1));
        }

        actor.attack(target, result, rule.Overlay, rule.Blows?.ExtraSwings ?? 0);
    }

    static void PlayOn(FightDraw target, hitData share, FightDraw caster, hitData result)
    {
        var rule = RuleOf(result);
        target.fashudraw.Start(rule.Name == "神佑复生" ? Medicine.Revival : rule.Name, share, rule);
        caster.magicattack(target, result);
    }

    static void Charge(FightDraw actor, hitData result)
    {
        var rule = RuleOf(result);
        if (rule.CostIsHealth)
        {
            actor.Pet.currentHP -= result.smp;
        }
        else
        {
            actor.Pet.currentMP -= result.smp;
        }

        if (rule.HealthShare > 0)
        {
            actor.Pet.currentHP -= (int)(rule.HealthShare * actor.Pet.HP);
        }
    }

    static SkillRule RuleOf(hitData result) =>
        SkillTable.Find(result.skillname) ?? Medicine.All.First(rule => rule.Name == result.skillname);
}
