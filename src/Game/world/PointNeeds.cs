namespace Cloudroad.Game;

/// <summary>A point, in map pixels, at which the code puts the hero or an enemy.</summary>
public sealed record PointNeed(string Map, Vector2 Point, string Use);

/// <summary>The points of the code, which the content checker reads from here. A point added to the code belongs here too.</summary>
public static class PointNeeds
{
    public static readonly PointNeed[] All =
    [
        .. flyMapLayout.Cities.Select(city => new PointNeed(city.Map, city.Arrival, "talisman arrival")),
        .. RoleSkillPanel.FactionSeats.Select(seat => new PointNeed(seat.Value.Map, seat.Value.Point, $"faction teleport of {seat.Key}")),
        new(FightRess.RespawnMap, FightRess.RespawnPoint, "respawn"),
        new("东海岩洞", new(215, 1500), "dungeon arrival"),
        new(mainScreen.PetParkMap, new(830, 5240), "HUD button arrival"),
        new("建邺城", new(4680, 360), "dungeon arrival"),
        new(SaveList.StartMap, new(767, 395), "new-game start"),
        new("无间炼狱", new(630, 2580), "dungeon and gate arrival"),
        new("花果山洞", new(60, 960), "dungeon arrival"),
        new("车池宫殿", new(360, 2640), "dungeon arrival"),
        new("长安", new(2360, 1220), "city-defence commander"),
    ];
}
