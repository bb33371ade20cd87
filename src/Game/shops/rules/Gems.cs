namespace Cloudroad.Game;

/// <summary>Setting gems into sockets, and merging two into one of the next level. Neither says when money is short.</summary>
public static class Gems
{
    const int MergePricePerLevel = 10000;

    public static int InlayPrice => Xi.I04 * Xi.I08;

    /// <summary>Whether an item can be inlaid or merged. 强化石 is listed with the gems, but is none.</summary>
    public static bool IsGem(Items item) => item is { itemstat: ItemStat.baoshi, item_name: not "强化石" };

    public static int LevelOf(Items gem) => gem.qh_level.Length > 0 ? MathHelp.Dnint(gem.qh_level) : 0;

    public static long MergePrice(Items gem) => (long)LevelOf(gem) * MergePricePerLevel;

    /// <summary>
    /// The highest level a gem can have reached by <paramref name="today"/>. Every gem comes at level 1, one to a purchase
    /// in the market, and a merge makes one of the next level of two of a level, so a gem of level L stands for 2^(L-1) of
    /// the first. Each purchase or prize takes at least a frame, so no more gems have come than frames have passed since
    /// the first day of play: a player who bought one every frame since then has the highest level there can be.
    /// </summary>
    public static int HighestLevel(DateTime today)
    {
        var frames = (ulong)PlayCalendar.DaysBy(today) * 24 * 60 * 60 * Runtime.FramesPerSecond;
        return 1 + BitOperations.Log2(frames);
    }

    /// <summary>Answers whether the gem is now in the piece.</summary>
    public static bool Inlay(Items piece, Items gem)
    {
        if (piece.aocaolist.Count >= piece.aocao)
        {
            return Refusal.Tell("没有足够的凹槽！");
        }

        return TradeResult.Done == Trade.Pay(InlayPrice, (sav, _) =>
        {
            // Exactly the price is not enough.
            if (sav.maininfo.money <= InlayPrice || Bag.Find(sav, piece.id) is not { } row || RowOf(sav, gem) is not { } stone)
            {
                return false;
            }

            if (!FillSocket(row, $"{stone.itemname}-{stone.qhlev}"))
            {
                return Refusal.Tell("没有可用的凹槽！");
            }

            Bag.Refresh(sav, row);
            Save.Toast("宝石镶嵌成功！");
            return Bag.Remove(sav, stone.tid);
        });
    }

    /// <summary>Answers whether <paramref name="kept"/> has risen a level.</summary>
    public static bool Merge(Items kept, Items spent)
    {
        if (kept.item_name != spent.item_name)
        {
            return Refusal.Tell("不同类型宝石无法合成");
        }

        var level = LevelOf(kept);
        if (level != LevelOf(spent))
        {
            return Refusal.Tell("不同等级宝石无法合成");
        }

        return TradeResult.Done == Trade.Pay(MergePrice(kept), (sav, _) =>
        {
            if (RowOf(sav, kept) is not { } first || RowOf(sav, spent) is not { } second || first == second
                || first.itemname != second.itemname || first.qhlev != level || second.qhlev != level)
            {
                return false;
            }

            first.qhlev++;
            Bag.Refresh(sav, first);
            Save.Toast("合成成功，获得", $"{first.itemname} {first.qhlev}级", "！！");
            return Bag.Remove(sav, second.tid);
        });
    }

    static itemcon? RowOf(SaveList sav, Items gem) => Bag.Find(sav, gem.id) is { itemtable: ItemTables.Gems } row ? row : null;

    static bool FillSocket(itemcon piece, string gem)
    {
        string?[] sockets = [piece.k1, piece.k2, piece.k3];
        var free = Array.FindIndex(sockets, string.IsNullOrEmpty);
        if (free < 0 || free >= piece.bnum)
        {
            return false;
        }

        sockets[free] = gem;
        (piece.k1, piece.k2, piece.k3) = (sockets[0], sockets[1], sockets[2]);
        return true;
    }
}
