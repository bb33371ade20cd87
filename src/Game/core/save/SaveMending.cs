namespace Cloudroad.Game;

/// <summary>
/// Makes a save that was damaged or edited by hand sound before any rule sees it: what can be put right is put right in
/// the record, and what cannot refuses the whole save, so that a game is never started half loaded.
/// </summary>
public static class SaveMending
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
        SeatHero(save);
        ClampNumbers(save);
        if (data is null)
        {
            return true;
        }

        PlaceParty(save.maininfo, data);
        return TakeOffMisfits(save, data);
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
    /// another piece fills. It goes back into the bag, and when the bag has no room for all of them the save is refused.
    /// </summary>
    static bool TakeOffMisfits(SaveList save, sData data)
    {
        var taken = new HashSet<(int Wearer, string Slot)>();
        var misfits = save.itemlist.Where(row => row.state == 0 && row.iszb_id != 0)
            .Select(row => (Row: row, Slot: ItemHelp.SlotOf(row, data)))
            .Where(worn => !Fits(save, worn.Slot, worn.Row.iszb_id) || !taken.Add((worn.Row.iszb_id, worn.Slot)))
            .Select(worn => worn.Row)
            .ToList();
        var cells = Bag.FreeCells(save).Take(misfits.Count).ToList();
        if (cells.Count < misfits.Count)
        {
            Diagnostics.Report($"{SaveList.FileName} is damaged: {misfits.Count} worn pieces fit no slot, and the bag has room for {cells.Count}");
            return false;
        }

        foreach (var (row, cell) in misfits.Zip(cells))
        {
            (row.iszb_id, row.itemcow) = (0, cell);
        }

        return true;
    }

    static bool Fits(SaveList save, string slot, int wearer) => wearer > 0
        ? save.FindCharacter(wearer) is not null && !PetGearSlots.Contains(slot) && ItemBagLayout.Slots.Any(known => known.Key == slot)
        : save.FindPet(-wearer) is not null && PetGearSlots.Contains(slot);
}
