namespace Cloudroad.Game;

/// <summary>Carries out a round: the enemies' decisions, the speed order, and then one order at a time.</summary>
public sealed partial class TurnDeal(myGame game)
{
    static readonly string[] StopsAttacks =
        ["定身术", "横扫千军", "催眠符", "含情脉脉", "如花解语", "天罗地网", "鹰击", "百万神兵", "象形", "日月乾坤"];
    static readonly string[] StopsCasts = ["横扫千军", "催眠符", "莲步轻舞", "含情脉脉", "失心符", "鹰击", "日月乾坤", "象形"];

    /// <summary>This round's speed order.</summary>
    public List<FightDraw> fdlist_t { get; private set; } = [];

    FightDeal Battle => game.fightdeal;

    /// <summary>Adds an order for each enemy, for as long as they find someone to aim at.</summary>
    public void createEnemyOrder(int petcout, List<FightDraw> fdlist, IDictionary<FightDraw, RoleOrder> rdlist)
    {
        var party = fdlist[..petcout];
        foreach (var enemy in fdlist[petcout..])
        {
            if (fDataHelp.Draw(party, pick => pick is { IsFallen: false, isshow: true, isyinshen: false }) is not { } target)
            {
                return;
            }

            var skills = enemy.Pet.skillList.FindAll(skill => skill.isActive);
            rdlist[enemy] = skills.Count > 0 && Luck.Roll() > Xi.I08
                ? new RoleOrder(Order.fashu, target, new actSkill(game, Rng.Pick(skills).skillname, default, false, dtData.getIt()))
                : new RoleOrder(Order.gongji, target);
        }
    }

    /// <summary>Makes the speed order. Equal speeds keep their order in the list.</summary>
    public void initTurn(List<FightDraw> fd) => fdlist_t = [.. fd.OrderByDescending(combatant => combatant.Pet.sudu)];

    /// <summary>Marks everyone at 0 HP as fallen.</summary>
    public static void initTurnF(List<FightDraw> fdlist)
    {
        foreach (var combatant in fdlist)
        {
            if (!combatant.IsFallen && combatant.Pet.currentHP == 0)
            {
                combatant.roleState = RoleState.death;
            }
        }
    }

    /// <summary>Whether the combatant's statuses let it attack.</summary>
    public static bool getFd_skillState(FightDraw fd) => !fd.skillStateList.Exists(status => StopsAttacks.Contains(status.statename));

    /// <summary>Whether the combatant's statuses let it cast.</summary>
    public static bool getFd_skillState_fashu(FightDraw fd) =>
        !fd.skillStateList.Exists(status => StopsCasts.Contains(status.statename));

    /// <summary>The chosen target or, once it has fallen, the first one standing on the actor's own or the opposite side.</summary>
    public FightDraw? getEnemy(FightDraw fd, FightDraw enemy, bool isfriend_pet) =>
        enemy.IsFallen ? Battle.Side(own: fd.ismy == isfriend_pet).Find(pick => !pick.IsFallen) : enemy;

    /// <summary>Resolves the order at one place of the speed order and starts its animation, if it has one.</summary>
    public void deal(int turnnum, IDictionary<FightDraw, RoleOrder> rdlist)
    {
        var actor = fdlist_t[turnnum];
        foreach (var soon in fdlist_t.Skip(turnnum).Take(3))
        {
            if (!soon.IsFallen && rdlist.TryGetValue(soon, out var coming))
            {
                soon.PrefetchFor(coming);
            }
        }

        try
        {
            initTurnF(Battle.fdlist);
            switch (rdlist.TryGetValue(actor, out var order) ? order : null)
            {
                case { roleOrder: Order.gongji }:
                    Attack(actor, order!.mubiao);
                    break;
                case { roleOrder: Order.fashu, mubiao: { } target, ordername: { } skill }:
                    UseSkill(actor, target, skill.skillname);
                    break;
                case { roleOrder: Order.daoju, mubiao: { } target, orderitem: { } item } when !actor.IsFallen:
                    useDaoju(actor, target, item);
                    break;
            }
        }
        catch (Exception error)
        {
            Diagnostics.Report($"the order of {actor.Pet.name} was skipped", error);
        }
        Battle.isHit_end = !Battle.IsActionPlaying;
    }

    void Attack(FightDraw actor, FightDraw? chosen)
    {
        if (getFd_skillState(actor) && Battle.fdatahelp.gongji(actor, chosen) is { } result && Battle.Find(result.mukey) is { } target)
        {
            actor.attack(target, result, bgj_State.Default);
        }
    }

    void UseSkill(FightDraw actor, FightDraw chosen, string skill)
    {
        actor.isyinshen = false;
        if (SkillLevel(actor, skill) is not { } level || !getFd_skillState_fashu(actor))
        {
            return;
        }

        if (Battle.fdatahelp.fashu(actor, chosen, skill, level) is not { } result || SkillTable.Find(result.skillname) is not { } rule)
        {
            return;
        }

        Show(rule, actor, result);
    }

    /// <summary>None for a character that has not learnt the skill.</summary>
    static int? SkillLevel(FightDraw actor, string skill)
    {
        if (!actor.frole.isRole || skill == SkillTable.Capture)
        {
            return actor.Pet.level + Xi.I05;
        }

        return Save.getIt() is { } save ? save.roleskilllist.Find(row => row.rid == actor.Pet.id && row.name == skill)?.lev : 1;
    }
}
