namespace Cloudroad.Game;

/// <summary>Medicines are shown as spells of these names.</summary>
public static class Medicine
{
    public const string Revival = "复活";

    public static readonly SkillRule Health = new("加血", Aim.Ally) { Use = AmountUse.Health };
    public static readonly SkillRule Mana = new("加蓝", Aim.Ally) { Use = AmountUse.Mana };
    public static readonly SkillRule Life = new(Revival, Aim.Fallen) { Use = AmountUse.Health };
}

public sealed partial class TurnDeal
{
    /// <summary>Carries out an item order: takes one medicine from the bag and plays it on the target.</summary>
    public void useDaoju(FightDraw fd, FightDraw enemy, Items item)
    {
        if (item.itemstat != ItemStat.yaopin || string.IsNullOrEmpty(item.yaopin_act) || enemy.IsGone)
            return;
        var (rule, amount) = Effect(item.yaopin_act, enemy.Pet);
        if (!Spend(item) || rule == null)
            return;

        var result = new hitData { skillname = rule.Name, shanghai = { amount } };
        enemy.fashudraw.Start(rule.Name, result, rule);
        fd.magicattack(enemy, result);
    }

    static (SkillRule? Rule, int Amount) Effect(string act, Pet target)
    {
        int Number() => Cells.Int(act.Split(':')[1]);
        int Share(int maximum) => (int)(Xf.F04 * Number() * maximum);

        if (act.StartsWith("hp"))
            return (Medicine.Health, Number());
        if (act.StartsWith("%hp"))
            return (Medicine.Health, Share(target.HP));
        if (act.StartsWith("mp"))
            return (Medicine.Mana, Number());
        if (act.StartsWith("%mp"))
            return (Medicine.Mana, Share(target.MP));
        return act.StartsWith("fhp") && target.currentHP <= 0 ? (Medicine.Life, Share(target.HP)) : (null, 0);
    }

    static bool Spend(Items item) => Save.Try(save =>
        save.itemlist.Exists(row => row.tid == item.id && row.itemname == item.item_name && row.itemnum > 0)
        && Bag.TakeOne(save, item.id));
}
