namespace Cloudroad.Game;

public static partial class SaveMending
{
    /// <summary>
    /// A running map task is finished only by beating its monster where the task, the giver's reminder and the tracker send
    /// the player: on the task's map, at the task's point, on ground that is clear of portals and persons, of a species it can
    /// be drawn and fought as. A monster that is gone, or stands anywhere else, is
    /// stood as the giver would stand it, on the first map of the task, the monster and the giver that has ground, as near
    /// as may be to the point that was meant, and the task then names that place. Where no map has ground the task stops,
    /// and its giver hands it out again. A monster at no point could not be built on any map, and is one that is gone.
    /// </summary>
    static void PlaceTaskMonsters(SaveList save, sData data)
    {
        save.taskfightlist.RemoveAll(monster => !Cells.TryPoint(monster.loc, out _));
        foreach (var kind in SelectText.MapTasks)
        {
            if (save.RunningTask(kind.Name) is { } task)
            {
                PlaceTaskMonster(save, data, kind, task, save.taskfightlist.Find(row => row.taskname == kind.Name));
            }
        }
    }

    static void PlaceTaskMonster(SaveList save, sData data, MapTask kind, task task, taskfight? monster)
    {
        // A monster of no species that the tables draw and fight is a shadow that no click fights: it becomes what its giver
        // would have sent, the task's own species when that is one, else the first the giver sends.
        var species = new[] { monster?.petname, task.petname }.Concat(kind.Species).FirstOrDefault(name => IsFightable(data, name))
            ?? kind.Species[0];
        task.petname = species;
        if (monster is not null)
        {
            monster.petname = species;
        }

        var told = Cells.TryPoint(task.loc, out var toldPoint);
        // A monster on a portal sends the tracker's walk through it, and one at a person's feet gives its clicks to the
        // person: only a spot that a giver would choose now keeps it where it stands.
        if (monster is not null && told && monster.mapname == task.mapname && Cells.TryPoint(monster.loc, out var stands)
            && stands == toldPoint && new MonsterSpots(task.mapname ?? "", data).Suits(stands))
        {
            return;
        }

        var maps = new[] { task.mapname, monster?.mapname }.Concat(kind.Maps).OfType<string>().Where(map => map.Length > 0);
        foreach (var map in maps.Distinct())
        {
            var meant = map == task.mapname && told ? toldPoint
                : map == monster?.mapname && Cells.TryPoint(monster.loc, out var stood) ? stood
                : MapPoints.Size(map, data) / 2;
            if (new MonsterSpots(map, data).Nearest(meant) is not { } spot)
            {
                continue;
            }

            if (monster is null)
            {
                var caption = string.IsNullOrEmpty(task.remark) ? kind.Captions[0] : task.remark;
                monster = new() { id = RowIds.Next(save.taskfightlist, row => row.id, first: 2), taskname = kind.Name, petname = species, remark = caption };
                save.taskfightlist.Add(monster);
            }

            (monster.mapname, monster.loc) = (map, Cells.PointText(spot));
            if ((task.mapname, told ? toldPoint : (Vector2?)null) != (map, spot))
            {
                var wording = kind.WordingIn(data) ?? "|";
                (task.mapname, task.loc, task.message) = (map, monster.loc, kind.Text(wording, map, spot, monster.remark));
            }

            return;
        }

        task.isact = false;
        save.taskfightlist.RemoveAll(row => row.taskname == kind.Name);
    }

    /// <summary>
    /// A row is looked up by its table and its name, and no name is in two tables. A row filed under another table than its
    /// name's would be shown nowhere while it holds its cell, so it is filed under its name's. A name that no table holds is
    /// left as it is, as the rules pass such a row by.
    /// </summary>
    static void FileRowsByName(SaveList save, sData? data)
    {
        if (data is null)
        {
            return;
        }

        foreach (var row in save.itemlist.Where(row => ItemTables.Rows(data, row.itemtable).All(known => known.name != row.itemname)))
        {
            row.itemtable = ItemTables.Of(data, row.itemname) ?? row.itemtable;
        }
    }

    /// <summary>Whether a monster of this species has a figure to be drawn by and a row to be fought by.</summary>
    static bool IsFightable(sData data, string? species) =>
        !string.IsNullOrEmpty(species) && data.FindSpecies(species) is not null && data.pet_sys.Exists(figure => figure.petname == species);
}
