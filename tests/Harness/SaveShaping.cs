namespace Cloudroad.Harness;

/// <summary>Edits a prepared save before a game runs. Each step answers the save, so that steps chain.</summary>
public static class SaveShaping
{
    /// <summary>Stored HP and MP that read as the maxima.</summary>
    const int Rested = 1_000_000;

    static readonly string[] ItemTableNames =
    [
        ItemTables.Props, ItemTables.Medicines, ItemTables.Dishes, ItemTables.Gems, ItemTables.Instruments,
        ItemTables.Weapons, ItemTables.Armour, ItemTables.Ornaments, ItemTables.PetGear,
    ];

    /// <summary>The order in which team slots fill, from the middle outwards.</summary>
    static readonly int[] PetSlots = [3, 2, 4, 1, 5], RoleSlots = [8, 7, 9, 6, 10];

    /// <summary>Puts the save's file on a device, a new one unless one is given.</summary>
    public static Device OnDevice(this SaveList save, Device? device = null)
    {
        device ??= new Device();
        device.Files[Device.SavePath] = save.ToFileText(device.Id);
        return device;
    }

    /// <summary>The save as the device's file now holds it.</summary>
    public static SaveList StoredSave(this Device device) => SaveList.FromFileText(device.Files[Device.SavePath]!, device.Id);

    public static SaveList With(this SaveList save, Action<SaveList> edit)
    {
        edit(save);
        return save;
    }

    /// <summary>Stands the party on a map, at a point in design pixels.</summary>
    public static SaveList At(this SaveList save, string map, Vector2 point) =>
        save.With(_ => (save.maininfo.mapname, save.maininfo.loc) = (map, Cells.PointText(point)));

    /// <summary>
    /// Puts an item of any table into the lowest free cell. Equipment gets its lowest base attribute, a gem level 1.
    /// </summary>
    public static SaveList WithItem(this SaveList save, string name, int count = 0, Action<itemcon>? edit = null)
    {
        var row = NewItem(save, name);
        row.itemnum = count;
        if (row.itemcow < 0)
        {
            throw new InvalidOperationException($"The prepared bag has no room for {name}.");
        }

        edit?.Invoke(row);
        save.itemlist.Add(row);
        return save;
    }

    /// <summary>Fills the bag with spare weapons until only <paramref name="freeCells"/> are left.</summary>
    public static SaveList WithFullBag(this SaveList save, int freeCells = 0)
    {
        foreach (var weapon in Saves.Tables.item_wuqi.Take(Bag.FreeCells(save).Count() - freeCells))
        {
            save.WithItem(weapon.name);
        }

        return save;
    }

    /// <summary>Has a character, or with a negated id a pet, wear a piece.</summary>
    public static SaveList Wear(this SaveList save, int wearer, string name, Action<itemcon>? edit = null)
    {
        var row = NewItem(save, name);
        (row.iszb_id, row.itemcow) = (wearer, 0);
        edit?.Invoke(row);
        save.itemlist.Add(row);
        return save;
    }

    /// <summary>Dresses a character in the best weapon, armour and ornaments up to a level.</summary>
    public static SaveList WithEquipment(this SaveList save, int level, int rid = Role.HeroId)
    {
        var role = save.Character(rid).rolename;
        var otherGroup = UseItem.namelist.Contains(role) ? "1" : "2";
        EquipmentRow[] wearable =
        [
            .. Saves.Tables.item_wuqi.Where(row => row.role.Contains(role)),
            .. Saves.Tables.item_zhangbei.Where(row => row.type is not ("铠甲" or "头盔") || row.role != otherGroup),
            .. Saves.Tables.item_lingshi,
        ];
        foreach (var slot in wearable.Where(row => row.lev <= level).GroupBy(SlotType))
        {
            save.Wear(rid, slot.MaxBy(row => row.lev)!.name);
        }

        return save;
    }

    /// <summary>Raises a character to a level, rested, with most of its points in strength.</summary>
    public static SaveList WithLevel(this SaveList save, int level, int rid = Role.HeroId)
    {
        var row = save.Character(rid);
        (row.level, row.curhp, row.curmp) = (level, Rested, Rested);
        (row.tizhi, row.moli, row.liliang, row.naili, row.mijie) = AttributesAt(level);
        return save;
    }

    /// <summary>Has a character belong to a faction and know its six skills.</summary>
    public static SaveList WithFaction(this SaveList save, string faction, int skillLevel = 0, int rid = Role.HeroId)
    {
        save.Character(rid).menpai = faction;
        save.roleskilllist.RemoveAll(row => row.rid == rid);
        foreach (var skill in Saves.Tables.role_skill.Where(row => row.mname == faction))
        {
            var id = RowIds.Next(save.roleskilllist, row => row.id);
            save.roleskilllist.Add(new() { id = id, rid = rid, name = skill.skillname, lev = skillLevel });
        }
        return save;
    }

    /// <summary>Adds a partner of level 1 with the default multipliers.</summary>
    public static SaveList WithPartner(this SaveList save, string role, bool onTeam = true)
    {
        var rid = RowIds.Next(save.rolelist, row => row.rid);
        save.rolelist.Add(RoleHelp.NewRow(rid, role, role));
        save.rolezzlist.Add(new role_zz(null).ToRow(rid));
        return onTeam ? Seat(save, RoleSlots, rid) : save;
    }

    /// <summary>Adds a perfect pet, rested. The first pet of a save gets the id 2.</summary>
    public static SaveList WithPet(this SaveList save, string species, int level = 1, bool onTeam = true, Action<petcon>? edit = null)
    {
        var row = PetHelp.NewRow(save, species, by: 1);
        PetHelp.Inherit(row, Saves.Tables.FindSpecies(species)!);
        (row.level, row.curhp, row.curmp) = (level, Rested, Rested);
        (row.tizhi, row.moli, row.liliang, row.naili, row.mijie) = AttributesAt(level);
        edit?.Invoke(row);
        save.petlist.Add(row);
        return onTeam ? Seat(save, PetSlots, row.pid) : save;
    }

    public static rolecon Character(this SaveList save, int rid = Role.HeroId) => save.rolelist.First(row => row.rid == rid);

    /// <summary>How many of an item the bag holds, a single item counting as one.</summary>
    public static int CountOf(this SaveList save, string name) =>
        save.itemlist.Where(row => row.InBag() && row.itemname == name).Sum(row => Math.Max(row.itemnum, 1));

    // A level brings one point in each attribute and five to spend: three go to strength, one each to constitution and magic.
    static (int, int, int, int, int) AttributesAt(int level)
    {
        var gained = level - 1;
        return (Xi.I02 + 2 * gained, Xi.I02 + 2 * gained, Xi.I02 + 4 * gained, Xi.I02 + gained, Xi.I02 + gained);
    }

    static SaveList Seat(SaveList save, int[] slots, int id)
    {
        var slot = slots.Select(index => save.teamlist[index - 1]).First(row => row.rid == 0);
        (slot.rid, slot.islok) = (id, false);
        return save;
    }

    static string SlotType(EquipmentRow row) => row is item_wuqi ? "武器" : row.type;

    static itemcon NewItem(SaveList save, string name)
    {
        var (table, described) = ItemTableNames
            .SelectMany(table => ItemTables.Rows(Saves.Tables, table), (table, row) => (table, row))
            .FirstOrDefault(entry => entry.row.name == name);
        var item = new itemcon { itemname = name, itemtable = table ?? throw new ArgumentException($"No item is called {name}.") };
        item.itemcow = ItemHelp.get_itemCow_ID(save, ref item.tid);
        item.qhlev = described is item_baoshi ? 1 : 0;
        if (described is EquipmentRow piece)
        {
            var template = zhuangBei_att.getZb_jcatt(SlotType(piece)).Split(',');
            item.jc_att = $"{template[0]}+{Cells.Int(template[1]) + Cells.Int(template[2]) * piece.lev / 10}";
        }
        return item;
    }
}
