namespace Cloudroad.Game;

/// <summary>Trading hunting points for props, one at a time.</summary>
public static class PointsExchange
{
    /// <summary>The props that never stack: each lies in a cell of its own, without a count.</summary>
    static readonly string[] Uncounted = ["招募令", "将军令", "封神记", "藏宝图", "高级藏宝图"];

    public static void Exchange(string name)
    {
        if (dtData.getIt()?.jfshoplist.Find(row => row?.name == name) is not { price: > 0 } good)
        {
            return;
        }

        if (Trade.Pay(good.price, (sav, dt) => Deliver(sav, dt, name), Currency.HuntingPoints) == TradeResult.TooPoor)
        {
            Refusal.Tell("积分不足，兑换失败！");
        }
    }

    static bool Deliver(SaveList sav, sData dt, string name)
    {
        var made = name switch
        {
            ItemNames.SkillBook => ItemHelp.creat_ShouJue(sav, dt, 1, 87),
            ItemNames.GoldenBook => ItemHelp.creat_jinseYaojue(sav, dt, 93, 163),
            _ => ItemHelp.creat_item(sav, name, Uncounted.Contains(name) ? 0 : 1, ItemStat.wupin),
        };
        if (made is null)
        {
            return false;
        }

        var (before, highlight) = name is ItemNames.SkillBook or ItemNames.GoldenBook ? ($"{name}:", made.itemeffect ?? "") : ("", name);
        Save.Toast("兑换成功，获得" + before, highlight, "!!!");
        return true;
    }
}
