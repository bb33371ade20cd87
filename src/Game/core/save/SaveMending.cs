namespace Cloudroad.Game;

/// <summary>
/// Makes a save that was damaged or edited by hand sound before any rule sees it: what can be put right is put right in
/// the record, and what cannot refuses the whole save, so that a game is never started half loaded.
/// </summary>
public static partial class SaveMending
{
    static readonly string[] PetGearSlots = ["bbhushou", "bbyifu", "bbxianglian"];

    /// <summary>Whether every number can be written again: the digest is taken over the written text.</summary>
    public static bool IsWritable(SaveList save) => save.petlist.TrueForAll(row => double.IsFinite(row.cz));

    /// <summary>
    /// Puts the record right in place. False when it cannot be, and the save must be refused. The game reads its save only
    /// once the tables are in; a tool that reads one without them has only what needs no table put right.
    /// </summary>
    public static bool Mend(SaveList save, sData? data)
    {
        KeepEveryRowOnce(save, data);
        KeepOneRowPerSlot(save);
        SeatHero(save);
        KeepOneSlotPerMember(save);
        ClampNumbers(save);
        if (!GiveEveryRowACell(save))
        {
            return false;
        }

        if (data is null)
        {
            return true;
        }

        PlaceParty(save.maininfo, data);
        return TakeOffMisfits(save, data);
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

    static void ClampNumbers(SaveList save)
    {
        foreach (var row in save.itemlist)
        {
            (row.itemnum, row.qhlev) = (Math.Max(row.itemnum, 0), Math.Max(row.qhlev, 0));
        }

        foreach (var row in save.rolelist)
        {
            row.level = Math.Clamp(row.level, 1, MainInfo.MaxLevel);
        }

        foreach (var row in save.petlist)
        {
            row.level = Math.Clamp(row.level, 1, MainInfo.MaxLevel);
        }

        // A level below nought would cost less than nothing to raise.
        foreach (var cultivation in Cultivation.OfCharacters.Concat(Cultivation.OfPets))
        {
            ref var level = ref cultivation.Saved(save.maininfo);
            level = Math.Max(level, 0);
        }

        foreach (var talent in Talent.All)
        {
            ref var level = ref talent.Level(save.tfskill);
            level = Math.Max(level, 0);
        }

        save.roleskilllist.ForEach(row => row.lev = Math.Max(row.lev, 0));
        save.tasklist.ForEach(row => row.num = Math.Max(row.num, 0));
        save.task_numlist.ForEach(row => row.num = Math.Max(row.num, 0));
        save.hd_numlist.ForEach(row => row.num = Math.Max(row.num, 0));

        // Text that is no number already reads as no run; a negative count would grant runs beyond the period's share.
        foreach (var row in save.huodonglist.Where(row => Cells.TryInt(row.num, out var runs) && runs < 0))
        {
            row.num = "0";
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
    /// A map that neither a mesh nor a table knows has nothing to stand on, so the party wakes where a defeat takes it. Off
    /// the ground of a known map it stands on the nearest walkable point, or without a mesh where a portal brings travellers in.
    /// </summary>
    static void PlaceParty(maininfo_s place, sData data)
    {
        var map = place.mapname ?? "";
        if (map.Length == 0)
        {
            return;
        }

        var mesh = MapPoints.Mesh(map);
        if (mesh.Count == 0 && !data.mapwh.Exists(row => row.mapname == map))
        {
            place.mapname = FightRess.RespawnMap;
            place.loc = Cells.PointText(MapSpace.ToScene(FightRess.RespawnPoint));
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
    }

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
