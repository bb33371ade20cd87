namespace Cloudroad.Game;

/// <summary>Buying for money: the shopkeepers' rules, and what the market has in common with them.</summary>
public static class Purchase
{
    /// <summary>Every quantity must stay below it.</summary>
    public static int QuantityCap => Xi.I04;

    /// <summary>The effect text that binds a flag to the map it is bought on. A grocery stands for its town.</summary>
    public static string FlagScene => ItemNames.ScenePrefix + Static_info.mapName switch
    {
        "傲来国杂货店" => "傲来国",
        "长寿村杂货店" => "长寿村",
        var map => map,
    };

    /// <summary>The row of an item table by name, if it has a price.</summary>
    public static ItemAll? OnSale(string table, string name) =>
        ItemHelp.getiteminfo(new itemcon { itemtable = table, itemname = name }, dtData.getIt()) is { price: > 0 } row ? row : null;

    /// <summary>Buys stackable goods. Flags never join a stack, since each purchase has its own scene.</summary>
    public static void Stack(ItemStat kind, string name, int quantity)
    {
        var table = ItemTables.OfKind(kind);
        if (OnSale(table, name) is not { } row)
        {
            return;
        }

        if (quantity < 1 || quantity >= QuantityCap)
        {
            Refusal.Tell(Refusal.TooMany);
            return;
        }

        Buy((long)row.price * quantity, $"×{quantity}", (sav, _) => ItemNames.IsFlag(name)
            ? Bag.Add(sav, new itemcon { itemname = name, itemtable = table, itemnum = quantity, itemeffect = FlagScene })
            : ItemHelp.creat_item(sav, name, quantity, kind));
    }

    /// <summary>Buys one weapon or piece of armour, whose attributes are rolled.</summary>
    public static void Equipment(ItemStat kind, string name, string style)
    {
        if (OnSale(ItemTables.OfKind(kind), name) is { } row)
        {
            One(row, (sav, dt) => zhuangBei_att.buy_ZhuangBei(dt, sav, name, kind == ItemStat.wuqi ? Items.WeaponSlot : style));
        }
    }

    /// <summary>Buys what <paramref name="make"/> puts into the bag, at the unit price of a table row.</summary>
    public static void One(ItemAll row, Func<SaveList, sData, itemcon?> make) => Buy(row.price, "", make);

    static void Buy(long total, string quantityText, Func<SaveList, sData, itemcon?> make)
    {
        var result = Trade.Pay(total, (sav, dt) =>
        {
            if (make(sav, dt) is not { } good)
            {
                return false;
            }

            Save.Toast("购买成功，获得", good.itemname + quantityText, "!!!");
            return true;
        });
        if (result == TradeResult.TooPoor)
        {
            Refusal.Tell("金钱不足，购买失败！");
        }
    }
}
