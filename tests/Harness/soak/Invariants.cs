/*
 * Compares the views of one game state: the rows of the loaded save, the file on the device and
 * what the running game shows. A check stops at its first mismatch and describes it in words.
 * OfRunningGame compares identity, name and count cheaply, while OfDetails rebuilds each item and
 * pet from its row and compares far more. The checks lean on each other: OfBag keeps one row per
 * cell, which holds only if OfRows found no shared cell, and OfDetails expects the pairing that
 * OfRunningGame establishes.
 */
namespace Cloudroad.Harness.Soak;

/// <summary>What must hold between any two frames. Each check answers what is wrong, or null.</summary>
static class Invariants
{
    public static string? OfRows(SaveList save)
    {
        if (save.maininfo.money < 0)
        {
            return $"the money is {save.maininfo.money}";
        }

        var cells = new HashSet<int>();
        foreach (var row in save.itemlist)
        {
            // The sign of iszb_id tells who wears the row: a positive one is a character's rid, a
            // negative one a pet's negated pid, and 0 is nobody. So -3 needs a pet with pid 3.
            if (row.iszb_id > 0 ? !save.rolelist.Exists(role => role.rid == row.iszb_id)
                : row.iszb_id < 0 && !save.petlist.Exists(pet => pet.pid == -row.iszb_id))
            {
                return $"{row.itemname} is worn by {row.iszb_id}, who is nobody";
            }

            if (row.InBag() && !cells.Add(row.itemcow))
            {
                return $"{row.itemname} shares cell {row.itemcow} with another row";
            }
        }

        return null;
    }

    /// <summary>The file must load at the next start, and hold what the game believes it has written.</summary>
    public static string? OfFile(Device device, SaveList loaded)
    {
        try
        {
            var stored = device.StoredSave();
            // Checked before ver is overwritten below, so that the digest is judged on the data as
            // it was read.
            if (!stored.checkMd5())
            {
                return "the save file does not match its digest";
            }

            // The new version stamp is the one change that need not reach the file.
            stored.ver = loaded.ver;
            return CanonicalJson.Digest(stored) == CanonicalJson.Digest(loaded) ? null : "the save file differs from the loaded save";
        }
        catch (Exception error)
        {
            return $"the save file cannot be read: {error.Message}";
        }
    }

    /// <summary>Holds outside a battle only.</summary>
    public static string? OfRunningGame(myGame game, SaveList save) =>
        game.maininfo.money != save.maininfo.money ? $"the money shows as {game.maininfo.money} and is saved as {save.maininfo.money}"
        : OfBag(game.mainScreen.itembag, save) ?? OfGear(game, save) ?? OfPets(game.mainScreen.petpanel.petList, save);

    /// <summary>Like <see cref="OfRunningGame"/>, down to all that the next start would build from each row. It is slow.</summary>
    public static string? OfDetails(myGame game, SaveList save)
    {
        var (data, bag, pets) = (Static_info.dtData!, game.mainScreen.itembag, game.mainScreen.petpanel.petList);
        var cells = bag.itemlist
            .Concat(bag.zblist.Values.SelectMany(worn => worn.zbitlist.Values))
            .Concat(pets.SelectMany(pet => pet.zblist.Values));
        // Every cell that is not empty must have a row with its id, since the result of Find is
        // used without a null check; OfBag and OfGear establish that. The query is lazy, so
        // nothing is rebuilt after the first mismatch.
        var items = cells.Where(cell => !cell.IsEmpty)
            .Select(cell => (Shown: Describe(cell), Saved: Describe(ItemHelp.itemSaveToitems(game, Bag.Find(save, cell.id)!, data)!)));
        // Zip pairs by position and drops the surplus of the longer list, so a missing or
        // reordered pet is for OfPets to find.
        var members = pets.Zip(save.petlist, (pet, row) =>
            (Shown: Describe(pet), Saved: Describe(PetHelp.petconTopet(game, row, data))));
        return items.Concat(members).Where(pair => pair.Shown != pair.Saved)
            .Select(pair => $"\"{pair.Shown}\" shows, and is saved as \"{pair.Saved}\"").FirstOrDefault();
    }

    /// <summary>
    /// Join writes null as nothing, so a field that is null on one side and empty on the other
    /// counts as equal. The attribute is left out for both kinds of treasure map, as 高级藏宝图 ends in
    /// the same characters.
    /// </summary>
    static string Describe(Items item) => string.Join(' ',
    [
        item.item_name, item.effect, item.cmd, $"{item.cansell}", $"{MathHelp.Dnint(item.qh_level)}", item.taozhang_name, item.texiao,
        item.item_name.EndsWith("藏宝图", StringComparison.Ordinal) ? "" : item.item_jcAtt,
        .. item.item_attribute, .. item.aocaolist.Select(MathHelp.DnStr),
    ]);

    // Attribute points are left out: they show before they are confirmed.
    static string Describe(Pet pet) =>
        $"{pet.name} {pet.Experience} {pet.by} {pet.xing} {pet.islock} {pet.chengzhang_z} {pet.gongji_z} {pet.fangyu_z} {pet.tili_z} "
        + $"{pet.fali_z} {pet.sudu_z} {pet.dubi_z} {string.Join(',', pet.skillList.Select(skill => skill.skillname))}";

    static string? OfBag(ItemBag bag, SaveList save)
    {
        var rows = new itemcon?[Bag.CellCount];
        foreach (var row in save.itemlist.Where(row => row.InBag()))
        {
            // Must come before the row is stored, because a cell number outside the array would
            // throw instead of being reported.
            if (row.itemcow is < 0 or >= Bag.CellCount)
            {
                return $"{row.itemname} lies in cell {row.itemcow}, outside the bag";
            }

            rows[row.itemcow] = row;
        }

        var seen = new bool[Bag.CellCount];
        foreach (var cell in bag.itemlist)
        {
            var row = rows[cell.item_cow];
            // A cell number that turns up twice is a fault even if both cells match the row.
            // Without a row, the cell has to be empty.
            if (seen[cell.item_cow] || !(row is null ? cell.IsEmpty : Shows(cell, row)))
            {
                return $"cell {cell.item_cow} shows \"{cell.item_name}\" ×{cell.itemnum}"
                    + $" and is saved as \"{row?.itemname}\" ×{row?.itemnum}";
            }

            // A filled cell may be in one of three states: dragged, and then it must be the bag's
            // select_item; drawn in its place; or not drawn while the message box is open.
            if (row is not null && (cell.dragItemflg ? bag.select_item != cell : !cell.drawSourse && !cell.game.messagebox.isVisble))
            {
                return $"cell {cell.item_cow} hides its {cell.item_name}, which is neither carried nor about to be destroyed";
            }

            seen[cell.item_cow] = true;
        }

        return null;
    }

    static string? OfGear(myGame game, SaveList save)
    {
        // Keyed by the id of the row. Each saved row takes its entry out, so whatever remains at
        // the end shows as worn without being saved so.
        var shown = new Dictionary<int, (int Wearer, Items Cell)>();
        // Pet ids are negated to match the sign that iszb_id uses, which also keeps a pet and a
        // character with the same number apart.
        var wearers = game.mainScreen.itembag.zblist.Select(entry => (Id: entry.Key, Slots: entry.Value.zbitlist))
            .Concat(game.mainScreen.petpanel.petList.Select(pet => (Id: -pet.id, Slots: pet.zblist)));
        foreach (var (id, slots) in wearers)
        {
            foreach (var cell in slots.Values)
            {
                if (!cell.IsEmpty && !shown.TryAdd(cell.id, (id, cell)))
                {
                    return $"{cell.item_name} shows in two slots";
                }
            }
        }

        foreach (var row in save.itemlist.Where(row => row.iszb_id != 0))
        {
            // Remove comes first because slot holds a real entry only when it succeeds. A second
            // row with the same tid finds its entry gone and is reported.
            if (!shown.Remove(row.tid, out var slot) || slot.Wearer != row.iszb_id || !Shows(slot.Cell, row))
            {
                return $"{row.itemname} is saved as worn by {row.iszb_id} and shows in no slot of theirs";
            }
        }

        return shown.Count > 0 ? $"{shown.Values.First().Cell.item_name} shows as worn and is not saved so" : null;
    }

    /// <summary>
    /// SequenceEqual also compares length and order, so the roster must list the pets just as the
    /// save does.
    /// </summary>
    static string? OfPets(List<Pet> roster, SaveList save) =>
        roster.Select(pet => (pet.id, pet.name, pet.remarkname, pet.level))
            .SequenceEqual(save.petlist.Select(row => (row.pid, row.petname, row.petremark, row.level)))
            ? null
            : $"the pets show as {string.Join(", ", roster.Select(pet => $"{pet.id} {pet.remarkname} {pet.level}"))}"
              + $" and are saved as {string.Join(", ", save.petlist.Select(row => $"{row.pid} {row.petremark} {row.level}"))}";

    /// <summary>
    /// Covers only what identifies a row and its count; effects, attributes and the like are left
    /// to OfDetails.
    /// </summary>
    static bool Shows(Items cell, itemcon row) => cell.id == row.tid && cell.item_name == row.itemname && cell.itemnum == row.itemnum;
}
