namespace Cloudroad.Game;

/// <summary>The bag: its 120 cells, every character's equipment slots, and the window that shows them.</summary>
public sealed partial class ItemBag
{
    /// <summary>The bag's cells. Moves exchange their numbers, so the list's order means nothing.</summary>
    public readonly List<Items> itemlist = [];

    /// <summary>Every character's equipment, by id.</summary>
    public readonly Dictionary<int, zbclass> zblist = [];

    /// <summary>A tab for each character on the team.</summary>
    public readonly List<RoleBtn> rbtnlist = [];

    /// <summary>What the 任务 tab lists. No task hands out an item of its own.</summary>
    public readonly List<Items> taskitemlist = [];

    /// <summary>The item that the player is carrying.</summary>
    public Items? select_item;

    /// <summary>The selected character's equipment slots.</summary>
    public Dictionary<string, Items> zbitemlist { get; private set; } = [];

    /// <summary>The selected character, whose equipment shows and on whom items are used.</summary>
    public Role? role { get; private set; }

    List<Role> Roster => game.mainScreen.rolepanel.rolelist;

    /// <summary>
    /// Builds the cells from the rows that lie in the bag, each on a cell of its own since the load. A row that no table
    /// describes stays in the save, unseen.
    /// </summary>
    public void setItem(List<itemcon> itlist)
    {
        var data = dtData.getIt();
        var cells = new Items?[Bag.CellCount];
        foreach (var row in itlist)
        {
            cells[row.itemcow] = ItemHelp.itemSaveToitems(game, row, data);
        }

        for (var number = 0; number < cells.Length; number++)
        {
            var cell = cells[number] ?? EmptyCell();
            cell.SetCell(number);
            itemlist.Add(cell);
        }
    }

    /// <summary>Builds every character's equipment slots from the worn rows, and selects the hero.</summary>
    public void setZBItem(List<itemcon> itlist, SaveList sav)
    {
        foreach (var member in Roster)
        {
            AddCharacter(member, itlist.Where(row => row.iszb_id == member.id));
        }

        FollowTeam(sav);
    }

    /// <summary>Gives a character its twelve slots, with the given rows in them.</summary>
    public void AddCharacter(Role member, IEnumerable<itemcon> worn)
    {
        var slots = (zblist[member.id] = new zbclass()).zbitlist;
        var data = dtData.getIt();
        var pieces = worn.Select(row => ItemHelp.itemSaveToitems(game, row, data)).OfType<Items>().ToList();
        foreach (var (key, _, _) in ItemBagLayout.Slots)
        {
            var slot = slots[key] = pieces.Find(piece => piece.zb_buwei == key) ?? EmptyCell();
            (slot.iszb, slot.zb_roleid, slot.visble) = (1, member.id, true);
        }
    }

    /// <summary>Has the bag show a row that is already in the save.</summary>
    public void addItem(itemcon its, sData dt)
    {
        if (Save.getIt() is { } save)
        {
            Bag.Refresh(save, its);
        }
    }

    /// <summary>Brings the character tabs in line with the team.</summary>
    public void initRoleBtn()
    {
        if (Save.getIt() is { } save)
        {
            FollowTeam(save);
        }
    }

    /// <summary>Selects a character.</summary>
    public void roleBtn_OnClick(RoleBtn? rbt, Role po)
    {
        rbtnlist.ForEach(button => button.isactive = button == rbt);
        if (!zblist.ContainsKey(po.id))
        {
            AddCharacter(po, []);
        }

        (role, zbitemlist) = (po, zblist[po.id].zbitlist);
    }

    void FollowTeam(SaveList save)
    {
        bool IsOnTeam(Role? member) => member is not null && Formation.Fields(save, member);

        rbtnlist.RemoveAll(button => !IsOnTeam(button.po));
        foreach (var member in Roster.Where(member => IsOnTeam(member) && !rbtnlist.Exists(button => button.po?.id == member.id)))
        {
            var button = new RoleBtn(game);
            button.setrole(member);
            button.OnClick += roleBtn_OnClick;
            rbtnlist.Add(button);
        }

        var lit = rbtnlist.Find(button => button.isactive) ?? rbtnlist.FirstOrDefault();
        if ((lit?.po ?? Roster.FirstOrDefault()) is { } selected)
        {
            roleBtn_OnClick(lit, selected);
        }
    }

    Items EmptyCell() => new(this, game, "", ItemStat.none);
}
