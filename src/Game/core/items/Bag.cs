namespace Cloudroad.Game;

/// <summary>
/// The bag as the save's rows hold it. Call what changes rows inside a <see cref="Save.Change"/>; the bag window's
/// cells then follow by themselves once the change is written. Whatever fails for lack of room tells the player so.
/// </summary>
public static class Bag
{
    public const int CellCount = 120;
    public const int CellsPerPage = BagPageLayout.Columns * BagPageLayout.Rows;

    /// <summary>The row of an item, wherever it lies.</summary>
    public static itemcon? Find(SaveList sav, int tid) => sav.itemlist.Find(row => row.tid == tid);

    /// <summary>The row that lies in a bag cell, also one that no table describes and so shows no item.</summary>
    public static itemcon? At(SaveList sav, int cell) => sav.itemlist.Find(row => row.InBag() && row.itemcow == cell);

    /// <summary>The first stack of a name; single items never stack.</summary>
    public static itemcon? StackOf(SaveList sav, string name) =>
        sav.itemlist.Find(row => row.itemname == name && row.itemnum > 0 && row.state == 0);

    /// <summary>
    /// The bag row of a name that a hand-in takes: the least adorned, so that a piece the player has inlaid, enhanced or
    /// made part of a set stays while a plainer one of the name is there. Among equals, the first row.
    /// </summary>
    public static itemcon? PlainestOf(SaveList sav, string name) =>
        sav.itemlist.Where(row => row.itemname == name && row.InBag()).MinBy(Adornment);

    /// <summary>
    /// How much work or luck went into a piece: the kinds of adornment it has, then its gems, enhancement and extras, then
    /// the sockets and the base roll that forging drew. Pieces of one name share the base attribute, so its amount decides.
    /// </summary>
    static (int Kinds, int Gems, int Enhancement, int Extras, int Sockets, int BaseRoll) Adornment(itemcon row)
    {
        static int Count(params string?[] texts) => texts.Count(text => !string.IsNullOrEmpty(text));

        var gems = Count(row.k1, row.k2, row.k3);
        var kinds = Count(row.taozhang, row.tz, row.fumo, row.texiao, row.cc) + (gems > 0 ? 1 : 0) + (row.qhlev > 0 ? 1 : 0);
        var baseRoll = row.jc_att?.Split('+') is [_, var amount] && Cells.TryInt(amount, out var value) ? value : 0;
        return (kinds, gems, row.qhlev, Count(row.att1, row.att2, row.att3, row.att4, row.att5, row.att6), row.bnum, baseRoll);
    }

    /// <summary>The numbers of the free cells, lowest first.</summary>
    public static IEnumerable<int> FreeCells(SaveList sav) =>
        Enumerable.Range(0, CellCount).Except(sav.itemlist.Where(row => row.InBag()).Select(row => row.itemcow));

    /// <summary>Whether that many cells are free; if not, shows the full-bag toast (once in a change).</summary>
    public static bool HasRoom(SaveList sav, int cells = 1)
    {
        if (FreeCells(sav).Count() >= cells)
        {
            return true;
        }

        Refusal.Tell(Refusal.BagFull);
        return false;
    }

    /// <summary>Like <see cref="HasRoom"/>, for goods that may join a stack. A count of 0 is a single item.</summary>
    public static bool Fits(SaveList sav, string name, int count) => (count > 0 && StackOf(sav, name) is not null) || HasRoom(sav);

    /// <summary>
    /// Appends a new row under the next id, in the lowest free cell. Null, with nothing appended, when the bag is full.
    /// </summary>
    public static itemcon? Add(SaveList sav, itemcon row)
    {
        if (!HasRoom(sav))
        {
            return null;
        }

        row.itemcow = ItemHelp.get_itemCow_ID(sav, ref row.tid);
        sav.itemlist.Add(row);
        Refresh(sav, row);
        return row;
    }

    /// <summary>Moves a worn row to the lowest free cell. False when the bag is full.</summary>
    public static bool PutBack(SaveList sav, itemcon row)
    {
        if (!HasRoom(sav))
        {
            return false;
        }

        row.itemcow = FreeCells(sav).First();
        row.iszb_id = 0;
        Refresh(sav, row);
        return true;
    }

    /// <summary>
    /// Uses up one of an item: a stack shrinks, and the last of a stack or a single item goes. False without its row.
    /// </summary>
    public static bool TakeOne(SaveList sav, int tid) => Take(sav, tid, 1);

    /// <summary>Like <see cref="TakeOne"/>, for several. False, with nothing taken, when the row holds too few.</summary>
    public static bool Take(SaveList sav, int tid, int count)
    {
        if (Find(sav, tid) is not { } row || count < 0 || Math.Max(row.itemnum, 1) < count)
        {
            return false;
        }

        if (count == Math.Max(row.itemnum, 1))
        {
            return Remove(sav, tid);
        }

        row.itemnum -= count;
        Refresh(sav, row);
        return true;
    }

    /// <summary>Removes an item with its whole stack. False without its row.</summary>
    public static bool Remove(SaveList sav, int tid)
    {
        if (Find(sav, tid) is not { } row)
        {
            return false;
        }

        sav.itemlist.Remove(row);
        Refresh(sav, row);
        return true;
    }

    /// <summary>
    /// Has the cell in which a row now lies show, after the write, whatever the save then holds for that cell.
    /// For a row that is about to leave the bag, call it first.
    /// </summary>
    public static void Refresh(SaveList sav, itemcon row)
    {
        var number = row.itemcow;
        if (row.InBag())
        {
            Save.After(() => ShowCell(sav, number));
        }
    }

    static void ShowCell(SaveList sav, int number)
    {
        if (myGame.Current is not { mainScreen.itembag: { } window } game
            || window.itemlist.Find(item => item.item_cow == number) is not { } cell)
        {
            return;
        }

        // A row that no table describes leaves its cell looking empty, so another may have been moved there.
        var data = dtData.getIt();
        var shown = sav.itemlist.Where(row => row.InBag() && row.itemcow == number)
            .Select(row => ItemHelp.itemSaveToitems(game, row, data)).FirstOrDefault(item => item is not null);
        if (window.select_item == cell && shown?.id != cell.id)
        {
            cell.EndCarrying();
        }

        if (shown is null)
        {
            cell.clear_att();
            return;
        }
        // Copying would take these from the new object, but they belong to the cell.
        (shown.location, shown.itemCollectPanel) = (cell.location, cell.itemCollectPanel);
        cell.copyItem(shown);
    }
}
