namespace Cloudroad.Game;

/// <summary>How the code takes the hero to a map without a portal.</summary>
public enum MapEntry
{
    None,
    /// <summary>A new game starts there.</summary>
    Start,
    /// <summary>The flying talisman goes there.</summary>
    Talisman,
    /// <summary>A faction's teleport, which serves only its members.</summary>
    Faction,
    /// <summary>A button of the HUD goes there.</summary>
    Button,
    /// <summary>A defeated hero wakes there.</summary>
    Defeat,
    Dungeon,
}

/// <summary>A map that the code names.</summary>
/// <param name="Faction">The faction whose home it is, if any.</param>
public sealed record MapNeed(string Name, MapEntry Entry = MapEntry.None, string Faction = "");

/// <summary>The maps that the code names, which the content checker reads from here. A map added to the code belongs here too.</summary>
public static class MapNeeds
{
    public static readonly MapNeed[] All =
    [
        .. flyMapLayout.Cities.Select(city => new MapNeed(city.Map, MapEntry.Talisman)),
        .. RoleSkillPanel.FactionSeats.Select(seat => new MapNeed(seat.Value.Map, MapEntry.Faction, seat.Key)),
        new(mainScreen.PetParkMap, MapEntry.Button),
        .. mapEnemy.mapFightList.Union(mapEnemy.meiPaiFightList).Union(mapEnemy.InhabitedMaps).Select(map => new MapNeed(map)),
        new("东海岩洞", MapEntry.Dungeon), new("花果山洞", MapEntry.Dungeon), new("车池宫殿", MapEntry.Dungeon), new(myGame.AbyssMap, MapEntry.Dungeon),
        new("傲来国杂货店"), new("长寿村杂货店"), new(NavMesh.NavMeshGen.MazeMap), new(FightRess.RespawnMap, MapEntry.Defeat),
        new(SaveList.StartMap, MapEntry.Start),
    ];
}
