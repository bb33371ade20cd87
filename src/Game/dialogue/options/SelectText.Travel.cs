namespace Cloudroad.Game;

// The options that lead to another map.
public sealed partial class SelectText
{
    const string GhostDomain = "无名鬼域";

    /// <summary>Each dungeon's map, its first actor, and the arrival point in scene pixels.</summary>
    static readonly Dictionary<string, (string Map, int FirstActor, Vector2 Arrival)> Dungeons = new()
    {
        ["岩洞副本"] = ("东海岩洞", 1, new(430, 3000)),
        ["水帘洞副本"] = ("花果山洞", 26, new(120, 1920)),
        ["车池副本"] = ("车池宫殿", 11, new(720, 5280)),
        ["烈焰焚城"] = ("建邺城", 33, new(9360, 720)),
        [GhostDomain] = (myGame.AbyssMap, 54, new(1260, 5160)),
    };

    /// <summary>"map、x-y", the point in map pixels.</summary>
    Action? Journey(string place) =>
        place.Split('、') is [{ Length: > 0 } map, var point]
        && point.Split('-') is [var across, var down] && Cells.TryInt(across, out var x) && Cells.TryInt(down, out var y)
            ? () => game.mapdraw.jumpToMapPoint(map, new Vector2(x, y))
            : null;

    Action? DungeonEntry(string name) => Dungeons.ContainsKey(name) ? () => EnterDungeon(name) : null;

    void EnterDungeon(string name)
    {
        if (name == GhostDomain)
        {
            // Its map is never stored as the party's place, so the place to come back to is written now.
            if (Save.getIt() is null)
            {
                return;
            }

            Save.Change(sav => sav.Save());
            Static_info.fubenCanfight = false;
        }

        var (map, firstActor, arrival) = Dungeons[name];
        Static_info.isLoadFuben = true;
        Static_info.fubenact_id = firstActor;
        game.mapdraw.jumpMap(map, arrival);
    }

    void TeleportToGhostDomain()
    {
        if (Save.getIt() is { maininfo.wmgy: true })
        {
            game.mapdraw.jumpMap(myGame.AbyssMap, Dungeons[GhostDomain].Arrival);
        }
    }
}
