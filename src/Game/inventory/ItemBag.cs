// PENDING
namespace Cloudroad.Game;

public partial class ItemBag(myGame game) : Window(game, "ItemBag", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Items> itemlist = [];
    public Dictionary<int, zbclass> zblist = [];
    /// <summary>
    /// After setZBItem this is the selected role's own dictionary from zblist, so a change through
    /// either shows in both.
    /// </summary>
    public Dictionary<string, Items> zbitemlist = [];
    public Items? select_item;
    public Role? role;
    public void initRoleBtn() { }

    public Items? emptyItem
    {
        // Picks the free cell with the lowest item_cow. On a full bag, merely reading this
        // property shows a message, and the caller gets null.
        get
        {
            Items? cell = itemlist.Where(item => item.IsEmpty).MinBy(item => item.item_cow);
            if (cell is null)
                myGame.messageInfo.setInfo(Bag.FullMessage);
            return cell;
        }
    }

    public void addItem(itemcon its, sData dt) => Bag.Refresh(Static_info.save!, its);

    /// <summary>
    /// Appends one entry per cell number, so the list must be empty beforehand; if two rows claim a
    /// cell, the first is used.
    /// </summary>
    public void setItem(List<itemcon> rows)
    {
        for (int number = 0; number < Bag.CellCount; number++)
        {
            Items cell = ItemOf(rows.Find(row => row.itemcow == number));
            cell.SetCell(number);
            itemlist.Add(cell);
        }
    }

    public void setZBItem(List<itemcon> rows, SaveList save)
    {
        foreach (Role member in game.mainScreen.rolepanel.rolelist)
        {
            List<Items> worn = [.. rows.Where(row => row.iszb_id == member.id).Select(ItemOf)];
            zblist[member.id] = new zbclass();
            // Each of the twelve keys gets an entry, an empty item where nothing is worn.
            foreach (string key in "maozi xianglian wuqi yifu yaodai xiezi jiezhi ershi peishi shouzhuo taozhang shenhua".Split(' '))
            {
                Items slot = worn.Find(item => item.zb_buwei == key) ?? ItemOf(null);
                slot.iszb = 1;
                zblist[member.id].zbitlist[key] = slot;
            }
        }
        // The selected role must be among the members above, or the lookup by id throws.
        role = game.mainScreen.rolepanel.zrole;
        zbitemlist = zblist[role.id].zbitlist;
    }

    /// <summary>
    /// Falls back to an empty item both for a missing row and for one the helper turns into null.
    /// </summary>
    Items ItemOf(itemcon? row) =>
        (row is null ? null : ItemHelp.itemSaveToitems(game, row, dtData.getIt())) ?? new Items(this, game, "", ItemStat.none);

    protected override void DrawContent() { }
}
