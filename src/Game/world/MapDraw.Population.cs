/*
 * Rebuilds the current map's lists of portals, NPCs and fighters from the table data and the save.
 * Populate empties the lists before filling them, so initYGPet, which adds to the same figterlist,
 * must run after it or its monsters are lost. Task monsters and bosses pass through AddGuarded,
 * which keeps the fighters built before a failing row.
 */
namespace Cloudroad.Game;

// Filling a map with portals, NPCs and fighters.
public sealed partial class MapDraw
{
    const int AncientMonsterAttempts = 10;

    /// <summary>Scatters ancient monsters, variants of the map's own species. They are never saved.</summary>
    public void initYGPet(sData dt)
    {
        var mesh = MapPoints.Mesh(mapname);
        // Mesh reads the file anew on each call, so one reading serves all the attempts.
        var size = MapPoints.Size(mapname, dt);
        for (var attempt = 1; attempt <= AncientMonsterAttempts; attempt++)
        {
            if (MapPoints.Random(mesh, size) is not { } point)
            {
                continue;
            }

            var species = mapEnemy.getMapPet(mapname);
            // Only a species with a row here gets an ancient variant. A failed attempt is not
            // repeated: if only attempts 3 and 7 succeed, two monsters stand on the map, with ids
            // 3 and 7.
            if (dt.pet_sys_by.Exists(row => row.petname == species))
            {
                var monster = new taskfight
                {
                    id = attempt,
                    taskname = TaskNames.AncientMonster,
                    petname = species,
                    remark = $"远古{species}",
                    mapname = mapname,
                    loc = Cells.PointText(point),
                };
                figterlist.Add(new NpcFigter(game, monster, dt));
            }
        }
    }

    void Populate(sData? data, SaveList save)
    {
        mplist.Clear();
        npclist.Clear();
        figterlist.Clear();
        fubenterlist.Clear();
        bossterlist.Clear();
        if (data == null)
        {
            return;
        }

        if (Static_info.isLoadFuben && Static_info.fubenact_id >= 1)
        {
            // Cleared before the lookup, so one request fills one map. Even when no actor matches,
            // the return below leaves out portals, NPCs and other fighters.
            Static_info.isLoadFuben = false;
            if (data.fbacter.Find(row => row.mapname == mapname && row.id == Static_info.fubenact_id) is { } actor)
            {
                fubenterlist.Add(new FubenFigter(game, actor, data));
            }

            return;
        }

        mplist.AddRange(data.mapJump.Where(row => row.desname == mapname).Select(row => new MapJump(game).initJump(row)));
        mplist.AddRange(data.maphouseJump.Where(row => row.desname == mapname).Select(row => new MapJump(game).initJumphouse(row)));

        // An NPC that has been given no place is left out; the content checker names it.
        npclist.AddRange(data.mapacter
            .Where(row => row.mapname == mapname && Cells.TryPoint(row.mappoint, out _))
            .Select(row => new NpcActer(game, row, data)));
        // The query is lazy, so the constructors run inside AddGuarded's try; building a list here
        // would let their exceptions escape.
        AddGuarded(figterlist, save.taskfightlist
            .Where(row => row.mapname == mapname)
            .Select(row => new NpcFigter(game, row, data)));
        AddGuarded(bossterlist, data.afightbosslist
            .Where(row => row.mapname == mapname && !save.bossfidlist.Exists(beaten => beaten.bid == row.id))
            .Select(row => new BossFighter(game, row, data)));
    }

    /// <summary>A row that cannot be built ends its list, but must not keep the player off the map.</summary>
    void AddGuarded<T>(List<T> list, IEnumerable<T> fighters)
    {
        try
        {
            foreach (var fighter in fighters)
            {
                list.Add(fighter);
            }
        }
        catch (Exception error)
        {
            Diagnostics.Report($"placing the fighters of {mapname}", error);
            myGame.messageInfo.setInfo(error.Message);
        }
    }
}
