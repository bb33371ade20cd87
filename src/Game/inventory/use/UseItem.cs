namespace Cloudroad.Game;

/// <summary>What using an item does, and who may wear what. Both concern the character selected in the bag window.</summary>
public static partial class UseItem
{
    const string Used = "使用成功";

    /// <summary>The female roles.</summary>
    public static readonly IReadOnlyList<string> namelist = ["飞燕女", "骨精灵", "玄彩娥", "英女侠", "舞天姬", "狐美人"];

    /// <summary>Uses a medicine, a dish or a prop. Other kinds have no use.</summary>
    public static void Use(myGame game, Items item)
    {
        if (item.itemstat is ItemStat.pengreng or ItemStat.yaopin)
        {
            useYaoPin(game, item);
        }
        else if (item.itemstat == ItemStat.wupin)
        {
            useWupin(game, item);
        }
    }

    /// <summary>Takes one dose of a medicine or dish, needed or not. Revival medicine works in battle only, and is kept.</summary>
    public static void useYaoPin(myGame game, Items item)
    {
        if (Static_info.isfight || item.yaopin_act.Split(':') is not [var kind and not "fhp", var number]
            || !Cells.TryInt(number, out var amount))
        {
            return;
        }

        int Dose(int maximum) => kind.StartsWith('%') ? (int)(Xf.F04 * ((long)amount * maximum)) : amount;

        SpendOnCharacter(game, item, Used, (_, character, row) =>
        {
            if (kind is "hp" or "%hp")
            {
                character.currentHP = Saturating.Add(character.currentHP, Dose(character.HP));
                Saturating.Gain(ref row.curhp, Dose(character.HP));
            }
            else if (kind is "mp" or "%mp")
            {
                character.currentMP = Saturating.Add(character.currentMP, Dose(character.MP));
                Saturating.Gain(ref row.curmp, Dose(character.MP));
            }
        });
    }

    /// <summary>Whether the selected character may wear a piece, its level apart.</summary>
    public static bool isCanZb(myGame game, Items it, sData dts) =>
        game.mainScreen.itembag.role is { } wearer && (it.tz.Length > 0 || it.itemstat switch
        {
            ItemStat.lingshi => true,
            ItemStat.zhangbei when it.item_style is "铠甲" or "头盔" =>
                dts.item_zhangbei.Find(row => row.name == it.item_name)?.role == (namelist.Contains(wearer.name) ? "2" : "1"),
            ItemStat.zhangbei => true,
            ItemStat.wuqi =>
                dts.item_wuqi.Find(row => row.name == it.item_name)?.role.Contains(wearer.name, StringComparison.Ordinal) == true,
            _ => false,
        });

    /// <summary>
    /// The one way an item is used up: a unit of its stack goes and the effect runs, in a single write. When the effect
    /// answers false or the write fails, nothing has happened.
    /// </summary>
    /// <param name="singles">Whether an item that is no stack will do as well.</param>
    static void Spend(Items item, Func<SaveList, bool> effect, bool singles = false) => Save.Try(save =>
        RowOf(save, item) is { } row && (singles || row.itemnum > 0) && Bag.TakeOne(save, row.tid) && effect(save));

    static void Spend(Items item, string toast, Action<SaveList> effect) => Spend(item, save =>
    {
        effect(save);
        Save.Toast(toast);
        return true;
    });

    static void SpendOnCharacter(myGame game, Items item, string toast, Action<SaveList, Role, rolecon> effect)
    {
        if (game.mainScreen.itembag.role is { } character && Save.getIt()?.FindCharacter(character.id) is { } row)
        {
            Spend(item, toast, save => effect(save, character, row));
        }
    }

    static itemcon? RowOf(SaveList save, Items item) =>
        Bag.Find(save, item.id) is { } row && row.itemname == item.item_name ? row : null;
}
