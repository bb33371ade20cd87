namespace Cloudroad.Game;

// The trades that are paid in items. Each backs out as a whole when what it gives cannot be made or finds no room.
public sealed partial class SelectText
{
    const string HighTreasureMap = "高级藏宝图";

    /// <summary>Trades one of each of the five precious stones for a high treasure map.</summary>
    public void duihuanshencangbaotu() => Save.Try(sav =>
    {
        List<itemcon?> stones = [.. Prize.Jewels.Select(name => sav.itemlist.Find(row => row.itemname == name && row.itemnum > 0))];
        if (stones.Contains(null))
        {
            return Refusal.Tell("请带齐再来！");
        }

        return stones.TrueForAll(stone => Spend(sav, stone!, 1))
            && Prize.Item(HighTreasureMap, count: 0).Toast("兑换成功，获得[", "]!!").Give(sav) == PrizeResult.Given;
    });

    /// <summary>Trades tokens for a divine beast.</summary>
    public void duihuanshenshou(string petname) => Save.Try(sav =>
    {
        if (!DivineBeasts.IsOne(petname))
        {
            return false;
        }

        var price = DivineBeasts.Worth(petname);
        if (sav.itemlist.Find(row => row.itemname == ItemNames.Token && row.itemnum >= price) is not { } tokens)
        {
            return Refusal.Tell("神兜兜数量不足");
        }

        Save.Toast("兑换获得", petname, $"，消耗神兜兜×{price}");
        return Spend(sav, tokens, price) && Adopt(PetHelp.CreatPet_prefect(game, petname)) is not null;
    });

    /// <summary>Trades tokens for a pet of the pet park: the species <paramref name="act"/>, or its variant.</summary>
    public void duihuanPet(string act, bool isby) => Save.Try(sav =>
    {
        if (dtData.getIt()?.FindSpecies(act) is not { } species)
        {
            return false;
        }

        var price = isby ? species.n * Xf.F06 : species.n;
        if (sav.itemlist.Find(row => row.itemname == ItemNames.Token) is not { } tokens || tokens.itemnum < price)
        {
            return Refusal.Tell("神兜兜数量不足！！");
        }

        Save.Toast("兑换完成，获得", isby ? $"变异{act}" : act, "");
        return Spend(sav, tokens, (int)price)
            && Adopt(isby ? PetHelp.CreatPet_by_prefect(game, act) : PetHelp.CreatPet_prefect(game, act)) is not null;
    });

    /// <summary>Takes back the divine beast whose id is <paramref name="act"/>, for tokens.</summary>
    public void shenshouhuishou(string act) => Save.Try(sav =>
    {
        if (!Cells.TryInt(act, out var id) || sav.FindPet(id) is not { } pet
            || !DivineBeasts.IsTakenBack(pet.petname))
        {
            return false;
        }

        // The tokens come first: a stack that cannot take them all, or a full bag, keeps the beast where it is.
        var refund = DivineBeasts.Refund(pet);
        Save.Toast("回收完成，获得", $"神兜兜×{refund}", "");
        return ItemHelp.creat_item(sav, ItemNames.Token, refund, ItemStat.wupin) is not null && PetHelp.Remove(game, id);
    });

    static bool Spend(SaveList sav, itemcon stack, int count)
    {
        var before = stack.itemnum;
        return Bag.Take(sav, stack.tid, count) && Guard.Paid(before, count, Bag.Find(sav, stack.tid)?.itemnum ?? 0);
    }
}
