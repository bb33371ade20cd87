namespace Cloudroad.Game;

/// <summary>What a pet wears and eats.</summary>
public static class PetItems
{
    /// <summary>The fruit that gives a pet all its points back.</summary>
    public const string ResetFruit = "圣女果";

    const int Slots = 3;

    /// <summary>Dresses a pet that was just built in what the save has it wear, as far as that is consistent.</summary>
    public static void LoadGear(Pet pet, SaveList save, sData data)
    {
        var rows = save.itemlist.FindAll(row => row.iszb_id == -pet.id);
        if (rows.Count > Slots)
        {
            return;
        }

        foreach (var row in rows)
        {
            if (Worn(pet, row, data) is { } piece && !pet.zblist.TryAdd(piece.zb_buwei, piece))
            {
                return;
            }
        }
    }

    /// <summary>Uses an item of the bag on a pet. Most do nothing.</summary>
    public static void Use(Pet pet, Items item)
    {
        if (item.itemstat == ItemStat.BBzhangbei)
        {
            Equip(pet, item);
        }
        else if (item.item_name == ResetFruit)
        {
            ResetPoints(pet, item);
        }
    }

    static bool Equip(Pet pet, Items item) => pet.level < item.item_level ? Refusal.Tell("宠物等级不足！") : Save.Try(save =>
    {
        if (dtData.getIt() is not { } data || Bag.Find(save, item.id) is not { itemtable: ItemTables.PetGear } row)
        {
            return false;
        }

        // The new piece leaves the bag first, so even a full bag has a cell for the old one.
        Bag.Refresh(save, row);
        row.iszb_id = -pet.id;
        if (Worn(pet, row, data) is not { } piece || (pet.zblist.TryGetValue(piece.zb_buwei, out var old) && !TakeOff(save, old)))
        {
            return false;
        }

        Save.After(() => pet.zblist[piece.zb_buwei] = piece);
        Save.Toast("装备成功！");
        return true;
    });

    static bool TakeOff(SaveList save, Items piece)
    {
        if (Bag.Find(save, piece.id) is not { } row)
        {
            return false;
        }

        row.tid = RowIds.Next(save.itemlist, other => other.tid);
        return Bag.PutBack(save, row);
    }

    /// <summary>Changes only the row: the running pet follows at the next start.</summary>
    static void ResetPoints(Pet pet, Items fruit) => Save.Change(save =>
    {
        if (Bag.Find(save, fruit.id) is not { itemname: ResetFruit } || save.FindPet(pet.id) is not { } row)
        {
            return;
        }

        LevelPoints.Reset(MemberRow.Of(row));
        Bag.TakeOne(save, fruit.id);
        Save.Toast("使用成功，请重进游戏！");
    });

    static Items? Worn(Pet pet, itemcon row, sData data)
    {
        if (ItemHelp.itemSaveToitems(pet.game, row, data) is not { itemstat: ItemStat.BBzhangbei } piece)
        {
            return null;
        }

        piece.isbbzb = piece.visble = true;
        return piece;
    }
}
