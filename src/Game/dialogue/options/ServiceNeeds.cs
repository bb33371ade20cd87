namespace Cloudroad.Game;

/// <summary>A dialogue action that the code carries out and that somebody must offer. A task's text follows its &amp;.</summary>
/// <param name="Map">The map on which alone it works, if any.</param>
public sealed record ServiceNeed(string Action, string Map = "");

/// <summary>
/// The dialogue actions of the code, which the content checker reads from here. Every key of the dialogue is one, with
/// any argument, unless the dialogue offers it itself or its argument is one that content chooses; so a key added to the
/// dialogue must be offered by somebody, or be named below.
/// </summary>
public static class ServiceNeeds
{
    /// <summary>Offered by the dialogue itself, from the hero's tasks, faction, pets and place.</summary>
    static readonly string[] OfferedByTheDialogue =
        ["baishi", "task_shimen", "抽奖", "转职", "神兽回收", "切磋", "宠物兑换", "变异宠物兑换", "狩猎", "传送", "新年任务提交", "新年兜兜"];

    /// <summary>Offered by content with an argument of its own choice, which the dialogue's rule judges.</summary>
    static readonly string[] ChosenByContent = ["mapjump", "item_buy", "visble", "menpai_fight"];

    public static readonly ServiceNeed[] All = WithTheOtherKeys(SelectText.Keys,
    [
        new($"task:{TaskNames.PublicOrder}&", "建邺城"), new("ca_bwz:", "长安"), new($"task:{TaskNames.TreasureMap}&"),
        new($"task:{TaskNames.GhostCatching}&"), new($"cancl_task:{TaskNames.GhostCatching}"),
        .. DungeonNeeds.All.Select(dungeon => new ServiceNeed($"副本:{dungeon.Name}")),
        new("item_huan:高级藏宝图"), new("task:shenshouduihuan&灵羊"), new("task:shenshouduihuan&灵蛇"), new("task:shenshouduihuan&灵猴"),
        new("task:shenshouduihuan&灵鹿"), new("task:shenshouduihuan&大象"), new("task:shenshouduihuan&熊猫"),
        new("task:shenshouduihuan&超级犀牛"), new("task:shenshouduihuan&超级泡泡"), new("task:shenshouduihuan&超级大鹏"),
        new("task:shenshouduihuan&超级孔雀"), new("task:shenshouduihuan&超级彩虹"), new("task:shenshouduihuan&超级海豚"),
        new("task:shenshouduihuan&超级神兔"), new("task:shenshouduihuan&超级神牛"), new("task:shenshouduihuan&超级神虎"),
        new("task:shenshouduihuan&超级赤炎兽"), new("task:shenshouduihuan&超级金猴"), new("task:shenshouduihuan&神龙"),
        new("task:shenshouduihuan&麒麟"),
    ]);

    /// <summary>The needs with an argument, or a map, and a need without an argument for each key that they leave.</summary>
    public static ServiceNeed[] WithTheOtherKeys(IEnumerable<string> keys, ServiceNeed[] given) =>
    [
        .. given,
        .. keys.Except(OfferedByTheDialogue).Except(ChosenByContent)
            .Where(key => !given.Any(need => need.Action.StartsWith(key + ":", StringComparison.Ordinal)))
            .Select(key => new ServiceNeed(key + ":")),
    ];
}
