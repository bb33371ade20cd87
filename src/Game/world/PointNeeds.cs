namespace Cloudroad.Game;

/// <summary>A point, in map pixels, at which the code puts the hero or an enemy.</summary>
public sealed record PointNeed(string Map, Vector2 Point, string Use);

/// <summary>The points of the code, which the content checker reads from here. A point added to the code belongs here too.</summary>
public static class PointNeeds
{
    public static readonly PointNeed[] All =
    [
        new("东海岩洞", new(215, 1500), "dungeon arrival"),
        new("五庄观", new(318, 1229), "faction teleport of 五庄观"),
        new("傲来国", new(2522, 1136), "talisman arrival"),
        new("化生寺", new(428, 1625), "faction teleport of 化生寺"),
        new("地府", new(789, 1259), "faction teleport of 阴曹地府"),
        new("地府复活地", new(400, 477), "respawn"),
        new("大唐官府", new(2664, 1694), "faction teleport of 大唐官府"),
        new("天宫", new(3492, 2480), "faction teleport of 天宫"),
        new("女儿村", new(1183, 1534), "faction teleport of 女儿村"),
        new("宝象国", new(2108, 957), "talisman arrival"),
        new("宠物公园", new(830, 5240), "HUD button arrival"),
        new("建邺城", new(1253, 2307), "talisman arrival"),
        new("建邺城", new(4680, 360), "dungeon arrival"),
        new("建邺城", new(767, 395), "new-game start"),
        new("方寸", new(2179, 911), "faction teleport of 方寸山"),
        new("无间炼狱", new(630, 2580), "dungeon and gate arrival"),
        new("普陀山", new(596, 485), "faction teleport of 普陀山"),
        new("朱紫国", new(2554, 702), "talisman arrival"),
        new("狮驼岭", new(2176, 1619), "faction teleport of 狮驼岭"),
        new("盘丝岭", new(3441, 758), "faction teleport of 盘丝洞"),
        new("花果山洞", new(60, 960), "dungeon arrival"),
        new("西凉女国", new(2056, 1983), "talisman arrival"),
        new("车池宫殿", new(360, 2640), "dungeon arrival"),
        new("长安", new(2360, 1220), "city-defence commander"),
        new("长安", new(7155, 683), "talisman arrival"),
        new("长寿村", new(2355, 2033), "talisman arrival"),
        new("魔王寨", new(1468, 631), "faction teleport of 魔王寨"),
        new("龙宫", new(1746, 1420), "faction teleport of 龙宫"),
    ];
}
