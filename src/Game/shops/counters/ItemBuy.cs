/*
 * Turns a shopkeeper's goods list into a grid of goods and buys the selected one. showBuy parses
 * the list through GoodsOf and hands the goods to the base class, which places them, opens the
 * window and tracks selection and quantity. Deal then buys by the kind of the selection, which may
 * stem from an earlier list.
 */
namespace Cloudroad.Game;

/// <summary>The NPC shop.</summary>
public sealed class ItemBuy(myGame game) : GoodsCounter(game, CounterLayout.Shop, new buyToolTip(game))
{
    const string TablePrefix = "item_";

    /// <summary>Opens the shop on a goods list such as "item_yaopin、1.2.7". What names no table row is left out.</summary>
    public void showBuy(string value)
    {
        Show(GoodsOf(value));
        // Must follow Show, which fills itemlist. One piece of equipment turns typing off for the
        // whole list; an empty list leaves it on.
        isinput = !itemlist.Exists(good => good.IsEquipment);
    }

    /// <summary>Buys the chosen quantity of a stackable good.</summary>
    public void buy1(bItem good) => Purchase.Stack(good.itemstat, good.item_name, num);

    /// <summary>Buys one weapon or piece of armour.</summary>
    public static void creatzb(bItem good) => Purchase.Equipment(good.itemstat, good.item_name, good.item_style);

    protected override void Deal()
    {
        // Equipment ignores num and is bought singly; no selection, or another kind, buys nothing.
        if (selectitem is { IsEquipment: true })
        {
            creatzb(selectitem);
        }
        else if (selectitem is { itemstat: ItemStat.pengreng or ItemStat.wupin or ItemStat.yaopin })
        {
            buy1(selectitem);
        }
    }

    IEnumerable<bItem> GoodsOf(string list)
    {
        // "item_yaopin、1.2.7" gives the table "item_yaopin", the kind yaopin and the ids 1, 2 and
        // 7. A malformed list yields no goods, so the window still opens, but empty.
        if (list.Split('、') is not [var table, var ids, ..] || !table.StartsWith(TablePrefix, StringComparison.Ordinal)
            || !Enum.TryParse(table[TablePrefix.Length..], out ItemStat kind))
        {
            yield break;
        }

        foreach (var text in ids.Split('.'))
        {
            if (Cells.TryInt(text, out var id)
                && ItemHelp.getiteminfo_id(new itemcon { itemtable = table, tid = id }, dtData.getIt()) is { name.Length: > 0 } row)
            {
                yield return new bItem(game, row.name, kind)
                {
                    remark = row.info,
                    effect = ItemNames.IsFlag(row.name) ? Purchase.FlagScene : row.effect,
                    item_style = row.type,
                    item_level = row.lev,
                    item_cold = row.price,
                };
            }
        }
    }
}
