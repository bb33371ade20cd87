/*
 * Pays money for a piece of equipment and takes it out of the bag, both within one Trade.Earn.
 */
namespace Cloudroad.Game;

/// <summary>Selling equipment from the bag.</summary>
public static class Recycling
{
    public static readonly IReadOnlyList<ItemStat> Kinds = [ItemStat.wuqi, ItemStat.zhangbei, ItemStat.lingshi];

    public static int PriceOf(Items piece)
    {
        // A level 60 piece with 2 attributes counts 60 * 3 = 180 times Xi.I07.
        var price = piece.item_level * Xi.I07 * (piece.item_attribute.Count + 1);
        return price * (piece.taozhang_name.Length > 0 ? Xi.I05 : 1) * (piece.texiao.Length > 0 ? Xi.I05 : 1);
    }

    public static void Sell(Items piece)
    {
        if (!Kinds.Contains(piece.itemstat))
        {
            return;
        }

        var price = PriceOf(piece);
        var result = Trade.Earn(price, (sav, _) =>
        {
            // Answering false below undoes this toast too, so it can come before the check.
            Save.Toast($"回收成功，获得{price}金钱!!");
            return Bag.Find(sav, piece.id)?.itemname == piece.item_name && Bag.Remove(sav, piece.id);
        });
        if (result == TradeResult.NotWritten)
        {
            Refusal.Tell("回收失败！无法回收");
        }
    }
}
