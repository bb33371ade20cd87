namespace Cloudroad.Game;

/// <summary>A dialogue action that the code carries out and that somebody must offer. A task's text follows its &amp;.</summary>
/// <param name="Map">The map on which alone it works, if any.</param>
public sealed record ServiceNeed(string Action, string Map = "");

/// <summary>The dialogue actions of the code, which the content checker reads from here. An action added to the code belongs here too.</summary>
public static class ServiceNeeds
{
    public static readonly ServiceNeed[] All =
    [
        new($"task:{TaskNames.PublicOrder}&", "建邺城"), new("ca_bwz:", "长安"), new($"task:{TaskNames.TreasureMap}&"),
        new($"task:{TaskNames.GhostCatching}&"), new($"cancl_task:{TaskNames.GhostCatching}"),
        .. DungeonNeeds.All.Select(dungeon => new ServiceNeed($"副本:{dungeon.Name}")),
        new("狩猎任务:"), new("狩猎积分:"),
        new("领取神龙:"), new("领取麒麟:"), new("item_huan:高级藏宝图"), new("huishou:"), new("pet_addhp:"), new("zhudian:"),
        new("新年任务:"), new("task:shenshouduihuan&灵羊"), new("task:shenshouduihuan&灵蛇"), new("task:shenshouduihuan&灵猴"),
        new("task:shenshouduihuan&灵鹿"), new("task:shenshouduihuan&大象"), new("task:shenshouduihuan&熊猫"),
        new("task:shenshouduihuan&超级犀牛"), new("task:shenshouduihuan&超级泡泡"), new("task:shenshouduihuan&超级大鹏"),
        new("task:shenshouduihuan&超级孔雀"), new("task:shenshouduihuan&超级彩虹"), new("task:shenshouduihuan&超级海豚"),
        new("task:shenshouduihuan&超级神兔"), new("task:shenshouduihuan&超级神牛"), new("task:shenshouduihuan&超级神虎"),
        new("task:shenshouduihuan&超级赤炎兽"), new("task:shenshouduihuan&超级金猴"), new("task:shenshouduihuan&神龙"),
        new("task:shenshouduihuan&麒麟"),
    ];
}
