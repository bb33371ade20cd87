namespace Cloudroad.Game;

/// <summary>
/// Makes a save that was damaged or edited by hand sound before any rule sees it: what can be put right is put right in
/// the record, and what cannot refuses the whole save, so that a game is never started half loaded.
/// </summary>
public static partial class SaveMending
{
    static readonly string[] PetGearSlots = ["bbhushou", "bbyifu", "bbxianglian"];

    /// <summary>
    /// Whether every number can be written again, as the digest is taken over the written text, and read by the rules,
    /// which compute growth in single precision.
    /// </summary>
    public static bool IsWritable(SaveList save) => save.petlist.TrueForAll(row => float.IsFinite((float)row.cz));

    /// <summary>
    /// Puts the record right in place. False when it cannot be, and the save must be refused. The game reads its save only
    /// once the tables are in; a tool that reads one without them has only what needs no table put right.
    /// </summary>
    public static bool Mend(SaveList save, sData? data)
    {
        if (!LeavesRoomForIds(save))
        {
            return false;
        }

        FileRowsByName(save, data);
        KeepEveryRowOnce(save, data);
        KeepOneRowPerSlot(save);
        SeatHero(save);
        KeepOneSlotPerMember(save);
        ClampNumbers(save);
        ReadMultipliers(save);
        if (!GiveEveryRowACell(save))
        {
            return false;
        }

        if (data is null)
        {
            return true;
        }

        PlaceParty(save.maininfo, data);
        PlaceTaskMonsters(save, data);
        NameEveryPet(save);
        BoundStatNumbers(save, data);
        return KnowsEveryMember(save, data) && TakeOffMisfits(save, data);
    }

    /// <summary>
    /// A new row takes the largest id of its list and one more, and a row that shares an id is given a new one: an id so
    /// large that those would pass the largest whole number would give two rows one id.
    /// </summary>
    static bool LeavesRoomForIds(SaveList save)
    {
        static bool Room<T>(List<T> rows, Func<T, int> id) => rows.Count == 0 || (long)rows.Max(id) + rows.Count < int.MaxValue;

        var room = Room(save.itemlist, row => row.tid) && Room(save.rolelist, row => row.rid) && Room(save.petlist, row => row.pid)
            && Room(save.roleskilllist, row => row.id) && Room(save.tasklist, row => row.id) && Room(save.taskfightlist, row => row.id)
            && Room(save.auto_attlist, row => row.id);
        if (!room)
        {
            Diagnostics.Report($"{SaveList.FileName} is damaged: its ids leave no room for a new row");
        }

        return room;
    }

    /// <summary>A pet without a shown name is shown by its species', as a new one is.</summary>
    static void NameEveryPet(SaveList save)
    {
        foreach (var pet in save.petlist.Where(pet => string.IsNullOrEmpty(pet.petremark)))
        {
            pet.petremark = pet.petname;
        }
    }

    /// <summary>
    /// A character of no playable role, or a pet of no known species, has no figure to be drawn by and no row to grow by,
    /// and which one it was cannot be told: the save is refused.
    /// </summary>
    static bool KnowsEveryMember(SaveList save, sData data)
    {
        var strangers = save.rolelist.Where(row => !PlayableRole.All.Any(role => role.Name == row.rolename)).Select(row => row.rolename)
            .Concat(save.petlist.Where(row => !IsFightable(data, row.petname))
                .Select(row => row.petname))
            .ToList();
        if (strangers.Count > 0)
        {
            Diagnostics.Report($"{SaveList.FileName} is damaged: {strangers.Count} members are of no known kind");
        }

        return strangers.Count == 0;
    }

    /// <summary>
    /// A battle places every row that holds a member, the windows only the first of a slot: a second row would field a
    /// member that no window shows, on top of another, and a slot beyond the ten has no place at all.
    /// </summary>
    static void KeepOneRowPerSlot(SaveList save)
    {
        var seen = new HashSet<int>();
        save.teamlist.RemoveAll(row => row.index is < 1 or > team.Slots || !seen.Add(row.index));
    }

    /// <summary>
    /// The hero leads the roster and stands in his own slot: several rules take the first character for him, and a battle
    /// without him in his slot gives no own fighter a turn.
    /// </summary>
    static void SeatHero(SaveList save)
    {
        var hero = save.FindHero()!;
        save.rolelist.Remove(hero);
        save.rolelist.Insert(0, hero);

        var own = save.teamlist.Find(row => row.index == team.HeroSlot)!;
        if (own.rid == Role.HeroId)
        {
            return;
        }

        // Whoever held the hero's slot takes the one the hero had, if he had one, or leaves the team.
        foreach (var row in save.teamlist.Where(row => !Formation.TakesPets(row.index) && row.rid == Role.HeroId))
        {
            row.rid = own.rid;
        }

        (own.rid, own.islok) = (Role.HeroId, false);
    }

    /// <summary>
    /// A member in two slots would fight twice, as two figures of one. The hero keeps his own slot, anyone else the
    /// lowest of his; pets and characters are counted apart, since their ids may be the same.
    /// </summary>
    static void KeepOneSlotPerMember(SaveList save)
    {
        var placed = new HashSet<(bool, int)>();
        foreach (var row in save.teamlist.Where(row => row.rid > 0).OrderBy(row => row.index != team.HeroSlot).ThenBy(row => row.index))
        {
            if (!placed.Add((Formation.TakesPets(row.index), row.rid)))
            {
                row.rid = 0;
            }
        }
    }

    /// <summary>
    /// An aptitude multiplier that is no finite number, or is below nought, would make every stat of its character one;
    /// it reads as the default, which a character without a row of multipliers has.
    /// </summary>
    static void ReadMultipliers(SaveList save)
    {
        var texts = RecordFields.Of(typeof(rolezz_sav)).Where(field => field.FieldType == typeof(string)).ToList();
        foreach (var row in save.rolezzlist)
        {
            var defaults = new role_zz(null).ToRow(row.rid);
            foreach (var text in texts.Where(text => !Cells.TryFloat((string?)text.GetValue(row), out var multiplier) || multiplier < 0))
            {
                text.SetValue(row, text.GetValue(defaults));
            }
        }
    }

    /// <summary>
    /// Two rows on one cell would hide one of the items, and a cell beyond the bag's would show it nowhere: the later of
    /// two and any beyond go to the lowest free cells, and when the bag has no room for all of them the save is refused.
    /// </summary>
    static bool GiveEveryRowACell(SaveList save)
    {
        var taken = new HashSet<int>();
        var homeless = save.itemlist
            .Where(row => row.InBag() && (row.itemcow is < 0 or >= Bag.CellCount || !taken.Add(row.itemcow)))
            .ToList();
        return IntoFreeCells(save, homeless, "items lie on no cell of their own");
    }

    /// <summary>
    /// A map that neither a mesh nor a table knows, or no map at all, has nothing to stand on, so the party wakes where a
    /// defeat takes it. Off the ground of a known map it stands on the nearest walkable point, or without a mesh where a
    /// portal brings travellers in, and without either at no point where a defeat takes it.
    /// </summary>
    static void PlaceParty(maininfo_s place, sData data)
    {
        var map = place.mapname ?? "";
        var mesh = map.Length > 0 ? MapPoints.Mesh(map) : [];
        if (mesh.Count == 0 && !data.mapwh.Exists(row => row.mapname == map))
        {
            Respawn(place);
            return;
        }

        var known = Cells.TryPoint(place.loc, out var scenePoint);
        if (mesh.Count > 0)
        {
            // A walker stopped on the rim of the ground is written a fraction off it, and starts from there again.
            var point = MapSpace.ToMap(scenePoint);
            if (MapPoints.Nearest(mesh, point) is { } ground
                && (!known || Vector2.Distance(ground, point) > NavMesh.Seeker.START_POS_ExTEND_LENGTH))
            {
                place.loc = Cells.PointText(MapSpace.ToScene(ground));
            }

            return;
        }

        var size = MapSpace.ToScene(MapPoints.Size(map, data));
        var onMap = known && scenePoint.X >= 0 && scenePoint.Y >= 0 && scenePoint.X < size.X && scenePoint.Y < size.Y;
        if (!onMap && Arrival(data, map) is { } arrival)
        {
            place.loc = arrival;
        }
        else if (!known)
        {
            Respawn(place);
        }
    }

    static void Respawn(maininfo_s place) =>
        (place.mapname, place.loc) = (FightRess.RespawnMap, Cells.PointText(MapSpace.ToScene(FightRess.RespawnPoint)));

    static string? Arrival(sData data, string map) =>
        data.mapJump.Concat(data.maphouseJump).FirstOrDefault(row => row.souname == map && Cells.TryPoint(row.soupoint, out _))?.soupoint;

    /// <summary>
    /// A piece worn where nothing can wear it would stay out of sight for good: by nobody, on no slot, or on a slot that
    /// another piece fills; and a weapon of another role's kind, which no put-on allows and which is drawn as one of the
    /// wearer's own. It goes back into the bag, and when the bag has no room for all of them the save is refused.
    /// </summary>
    static bool TakeOffMisfits(SaveList save, sData data)
    {
        var taken = new HashSet<(int Wearer, string Slot)>();
        var misfits = save.itemlist.Where(row => row.state == 0 && row.iszb_id != 0)
            .Select(row => (Row: row, Slot: ItemHelp.SlotOf(row, data)))
            .Where(worn => !Fits(save, data, worn.Row, worn.Slot) || !taken.Add((worn.Row.iszb_id, worn.Slot)))
            .Select(worn => worn.Row)
            .ToList();
        return IntoFreeCells(save, misfits, "worn pieces fit no slot");
    }

    /// <summary>Lays the rows, taken off whoever wore them, into the lowest free cells; false when the bag has too few.</summary>
    static bool IntoFreeCells(SaveList save, List<itemcon> rows, string fault)
    {
        var cells = Bag.FreeCells(save).Take(rows.Count).ToList();
        if (cells.Count < rows.Count)
        {
            Diagnostics.Report($"{SaveList.FileName} is damaged: {rows.Count} {fault}, and the bag has room for {cells.Count}");
            return false;
        }

        foreach (var (row, cell) in rows.Zip(cells))
        {
            (row.iszb_id, row.itemcow) = (0, cell);
        }

        return true;
    }

    static bool Fits(SaveList save, sData data, itemcon piece, string slot) => piece.iszb_id > 0
        ? save.FindCharacter(piece.iszb_id) is { } wearer && !PetGearSlots.Contains(slot) && ItemBagLayout.Slots.Any(known => known.Key == slot)
            && (slot != Items.WeaponSlot || Wields(wearer, ItemHelp.getiteminfo(piece, data)))
        : save.FindPet(-piece.iszb_id) is not null && PetGearSlots.Contains(slot);

    /// <summary>The rule by which a weapon is put on: its row names the roles that wield it.</summary>
    static bool Wields(rolecon wearer, ItemAll weapon) => weapon.role.Contains(wearer.rolename, StringComparison.Ordinal);
}
