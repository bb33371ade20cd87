namespace Cloudroad.Game;

public sealed partial class TurnDeal
{
    /// <summary>Carries out an item order: takes one medicine from the bag and plays it on the target.</summary>
    public void useDaoju(FightDraw fd, FightDraw enemy, Items item)
    {
        if (item.itemstat != ItemStat.yaopin || string.IsNullOrEmpty(item.yaopin_act) || enemy.IsGone)
        {
            return;
        }

        var (rule, amount) = Effect(item.yaopin_act, enemy.Pet);
        // Only a fallen one can be revived; one ordered on may stand by now, for instance after an earlier revival.
        if (rule is null && item.yaopin_act.StartsWith("fhp"))
        {
            return;
        }

        if (Spend(item) && rule != null)
        {
            dealSimgle_fashu_friend(fd, enemy, new hitData { skillname = rule.Name, shanghai = { amount } });
        }
    }

    static (SkillRule? Rule, int Amount) Effect(string act, Pet target)
    {
        int Number() => Cells.Int(act.Split(':')[1]);
        int Share(int maximum) => (int)(Xf.F04 * Number() * maximum);

        if (act.StartsWith("hp"))
        {
            return (Medicine.Health, Number());
        }

        if (act.StartsWith("%hp"))
        {
            return (Medicine.Health, Share(target.HP));
        }

        if (act.StartsWith("mp"))
        {
            return (Medicine.Mana, Number());
        }

        if (act.StartsWith("%mp"))
        {
            return (Medicine.Mana, Share(target.MP));
        }

        return act.StartsWith("fhp") && target.currentHP <= 0 ? (Medicine.Life, Share(target.HP)) : (null, 0);
    }

    static bool Spend(Items item) => Save.Try(save =>
        save.itemlist.Exists(row => row.tid == item.id && row.itemname == item.item_name && row.itemnum > 0)
        && Bag.TakeOne(save, item.id));
}
