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
        new("东海岩洞", MapEntry.Dungeon), new("东海沉船"), new("东海沉船二层"), new("东海湾"), new(NavMesh.NavMeshGen.MazeMap),
        new("傲来国杂货店"), new("凤巢一层"), new("凤巢七层"), new("凤巢三层"), new("凤巢二层"), new("凤巢五层"), new("凤巢六层"), new("凤巢四层"),
        new("北俱"), new("国境"), new(FightRess.RespawnMap, MapEntry.Defeat), new("地狱迷宫一层"), new("地狱迷宫三层"), new("地狱迷宫二层"),
        new("地狱迷宫四层"), new("境外"), new("大雁塔一层"), new("大雁塔三层"), new("大雁塔二层"), new("大雁塔五层"), new("大雁塔四层"), new("女娲神迹"),
        new("子母河"), new("小西天"), new(SaveList.StartMap, MapEntry.Start), new(myGame.AbyssMap, MapEntry.Dungeon), new("月宫"),
        new("江南野外"), new("海底迷宫一层"), new("海底迷宫三层"), new("海底迷宫二层"), new("海底迷宫四层"), new("花果山"),
        new("花果山洞", MapEntry.Dungeon), new("蓬莱仙境"), new("车池宫殿", MapEntry.Dungeon), new("长寿村杂货店"), new("长寿郊外"),
        new("麒麟山"), new("龙窟一层"), new("龙窟七层"), new("龙窟三层"), new("龙窟二层"), new("龙窟五层"), new("龙窟六层"), new("龙窟四层"),
    ];
}
