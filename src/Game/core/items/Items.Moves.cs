namespace Cloudroad.Game;

// Moving items between cells. The rows are written first; the cells change only when that has succeeded.
public partial class Items
{
    const int TakingOff = 1, PuttingOn = 2, Replacing = 3;

    /// <summary>Drops the carried item on this bag cell: a move, a merge of two stacks, or a swap.</summary>
    public void chageItem() => Save.Change(sav =>
    {
        if (roleItem?.select_item is not { } carried || carried == this || Bag.Find(sav, carried.id) is not { } from)
        {
            return;
        }

        // A cell that looks empty may hold a row that no table describes, which then changes places with the item.
        var onto = IsEmpty ? Bag.At(sav, item_cow) : Bag.Find(sav, id);
        if (onto is null && !IsEmpty)
        {
            return;
        }

        if (onto is not null && CanMerge(from, onto))
        {
            onto.itemnum += from.itemnum;
            sav.itemlist.Remove(from);
            Save.After(() =>
            {
                itemnum = onto.itemnum;
                carried.clear_att();
            });
        }
        else
        {
            int origin = carried.item_cow, target = item_cow;
            from.itemcow = target;
            onto?.itemcow = origin;
            Save.After(() =>
            {
                carried.SetCell(target);
                SetCell(origin);
            });
        }
        Save.After(EndCarrying);
    });

    /// <summary>Puts a bag item on the character that the bag window shows, in the item's own slot whichever was clicked.</summary>
    public void chagezbItem(Items item)
    {
        if (Save.getIt() is null || dtData.getIt() is not { } dt || roleItem is not { role: { } wearer } bag)
        {
            return;
        }

        if ((wearer.level < item.item_level && item.texiao != "无级别限制") || !UseItem.isCanZb(game, item, dt))
        {
            Refusal.Tell("提示：无法装备，等级不足或类型不符！");
            EndCarrying();
            return;
        }
        if (!bag.zbitemlist.TryGetValue(item.zb_buwei, out var slot))
        {
            return;
        }

        // The worn piece takes the cell that the new one leaves, so that even a full bag has room for the swap.
        var rearmed = 0;
        var isWeapon = item.zb_buwei == WeaponSlot;
        var written = slot.IsEmpty
            ? changzbsx($"{item.id}", $"{wearer.id}", PuttingOn, isWeapon, ref rearmed)
            : changzbsx($"{item.id},{wearer.id}", $"{slot.id},{item.item_cow}", Replacing, isWeapon, ref rearmed);
        if (written)
        {
            var worn = new Items(null, game, "", slot.itemstat);
            worn.copyItem(slot);
            slot.copyItem(item);
            TakeOver(item, worn);
            Static_info.wuqichange_roleid = rearmed;
        }
        item.dragItemflg = false;
        EndCarrying();
    }

    /// <summary>
    /// The save side of wearing; with <paramref name="es"/>, a weapon, it sets <paramref name="rid"/> to the character.
    /// </summary>
    /// <remarks>
    /// <paramref name="help"/> 1 takes item <paramref name="id1"/> off into bag cell <paramref name="id2"/>; 2 puts it on
    /// character <paramref name="id2"/>; 3 puts "item,character" on and takes "item,cell" off.
    /// </remarks>
    public bool changzbsx(string id1, string id2, int help, bool es, ref int rid)
    {
        var character = 0;
        bool PutOn(SaveList sav, string tid, string wearer)
        {
            if (Bag.Find(sav, Cells.Int(tid)) is not { } row)
            {
                return false;
            }

            character = row.iszb_id = Cells.Int(wearer);
            return true;
        }

        bool PutAway(SaveList sav, string tid, string cell)
        {
            if (Bag.Find(sav, Cells.Int(tid)) is not { } row)
            {
                return false;
            }

            (character, row.iszb_id, row.itemcow) = (row.iszb_id, 0, Cells.Int(cell));
            return true;
        }

        var written = dtData.getIt() is not null && Save.Try(sav => (help, id1.Split(','), id2.Split(',')) switch
        {
            (TakingOff, [var tid], [var cell]) => PutAway(sav, tid, cell),
            (PuttingOn, [var tid], [var wearer]) => PutOn(sav, tid, wearer),
            (Replacing, [var tid, var wearer], [var worn, var cell]) => PutAway(sav, worn, cell) && PutOn(sav, tid, wearer),
            _ => false,
        });
        if (written && es)
        {
            rid = character;
        }

        return written;
    }

    // The cell's place and the picker that shows it belong to the cell, not to the item that comes into it.
    static void TakeOver(Items cell, Items item)
    {
        if (item.IsEmpty)
        {
            cell.clear_att();
            return;
        }

        var (place, picker, market) = (cell.location, cell.itemCollectPanel, cell.shopItemCollect);
        cell.copyItem(item);
        (cell.location, cell.itemCollectPanel, cell.shopItemCollect) = (place, picker, market);
    }

    /// <summary>Lets go of whatever is being carried.</summary>
    public void EndCarrying()
    {
        dragItemflg = false;
        roleItem?.select_item?.dragItemflg = false;
        roleItem?.select_item = null;
    }

    // Flags of one name differ in their map and recorded points, which a merge would lose.
    static bool CanMerge(itemcon from, itemcon onto) =>
        from.itemname == onto.itemname && from.itemnum > 0 && onto.itemnum > 0 && from.itemnum <= int.MaxValue - onto.itemnum
        && (from.itemeffect ?? "") == (onto.itemeffect ?? "") && (from.jc_att ?? "") == (onto.jc_att ?? "");

    void TakeOff(Items worn)
    {
        var disarmed = 0;
        if (Save.getIt() is not { } sav || Bag.At(sav, item_cow) is not null
            || !changzbsx($"{worn.id}", $"{item_cow}", TakingOff, worn.zb_buwei == WeaponSlot, ref disarmed))
        {
            return;
        }

        copyItem(worn);
        worn.clear_att();
        EndCarrying();
        Static_info.wuqichange_roleid = disarmed;
    }
}
