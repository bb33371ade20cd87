namespace Cloudroad.Game;

/// <summary>A dungeon: its map, and the ids of the fbacter rows that start a fight of it.</summary>
public sealed record DungeonNeed(string Name, string Map, int First, int Last);

/// <summary>The dungeons of the code, which the content checker reads from here.</summary>
public static class DungeonNeeds
{
    public static readonly DungeonNeed[] All =
    [
        new("岩洞副本", "东海岩洞", 1, 10),
        new("车池副本", "车池宫殿", 11, 23),
        new("水帘洞副本", "花果山洞", 26, 32),
        new("烈焰焚城", "建邺城", 33, 53),
        new("无名鬼域", myGame.AbyssMap, 54, 70),
    ];
}
