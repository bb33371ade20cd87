namespace Cloudroad.Game;

/// <summary>An option of the dialogue: a caption, and an action code of the form "key:argument" that says what it does.</summary>
public sealed partial class SelectText(myGame game, string text, string action) : TextLink(game, text, action, NpcTalkLayout.Skin)
{
    static readonly Action JustClose = () => { };

    /// <summary>For each key: what an option does with an argument, or null if the argument makes no sense.</summary>
    static readonly Dictionary<string, Func<SelectText, string, Action?>> Actions = new()
    {
        ["mapjump"] = (option, place) => option.Journey(place),
        ["item_buy"] = (option, goods) => () => option.game.itemBuy.showBuy(goods),
        ["item_huan"] = (option, item) => item == HighTreasureMap ? option.duihuanshencangbaotu : null,
        ["huishou"] = (option, _) => option.game.itemsell.Open,
        ["pet_addhp"] = (option, _) => option.petallHP,
        ["zhudian"] = (option, _) => option.roleallHP,
        ["visble"] = (_, _) => JustClose,
        ["task"] = (option, request) => option.Request(request),
        ["cancl_task"] = (option, name) => name == TaskNames.GhostCatching ? option.CancelGhostTask : null,
        ["baishi"] = (option, faction) => () => option.baishi(faction),
        ["领取神龙"] = (option, _) => () => option.GrantFirstPet("神龙"),
        ["领取麒麟"] = (option, _) => () => option.GrantFirstPet("麒麟"),
        ["副本"] = (option, dungeon) => option.DungeonEntry(dungeon),
        ["新年任务"] = (option, _) => option.GiveDelivery,
        ["新年任务提交"] = (option, _) => option.HandInDelivery,
        ["新年兜兜"] = (_, _) => JustClose,
        ["task_shimen"] = (option, step) => option.FactionTaskStep(step),
        ["抽奖"] = (option, lottery) => lottery == "师门" ? option.shimenlott : null,
        ["转职"] = (option, pet) => Cells.TryInt(pet, out var id) ? () => option.LeaveFaction(id) : null,
        ["神兽回收"] = (option, pet) => Cells.TryInt(pet, out _) ? () => option.shenshouhuishou(pet) : null,
        ["ca_bwz"] = (option, _) => option.ca_bwz_task,
        ["menpai_fight"] = (option, disciple) => () => option.Challenge(disciple),
        ["切磋"] = (option, species) => () => TaskEnemyCreat.creatcwgy_Fight(option.game, species),
        ["宠物兑换"] = (option, species) => () => option.duihuanPet(species, isby: false),
        ["变异宠物兑换"] = (option, species) => () => option.duihuanPet(species, isby: true),
        ["狩猎积分"] = (option, _) => option.game.jfshop.showBuy,
        ["狩猎任务"] = (option, _) => option.GiveHunt,
        ["狩猎"] = (option, _) => option.AttackQuarry,
        ["传送"] = (option, place) => place == GhostDomain ? option.TeleportToGhostDomain : null,
    };

    /// <summary>The keys that an action code can have.</summary>
    public static IReadOnlyCollection<string> Keys => Actions.Keys;

    Role Hero => game.Hero;

    /// <summary>Runs the action and closes the dialogue. An option without an action code leaves it open.</summary>
    public override void Click()
    {
        if (action.Length == 0)
        {
            return;
        }

        if (action.Split(':') is [var key, var argument, ..] && Actions.GetValueOrDefault(key)?.Invoke(this, argument) is { } run)
        {
            run();
        }
        else
        {
            Diagnostics.Report($"the dialogue option \"{text}\" has the malformed action code \"{action}\"");
        }

        game.npctalk.setVis();
    }

    /// <summary>A toast that reports no change, and so waits for no write.</summary>
    static void Say(string toast) => myGame.messageInfo.setInfo(toast);

    /// <summary>"kind&amp;detail": a map task with its wording, or a divine beast to buy.</summary>
    Action? Request(string request) => request.Split('&') switch
    {
        ["shenshouduihuan", var species] => () => duihuanshenshou(species),
        [_, var wording] when !TaskText.IsWording(wording) => null,
        [TaskNames.TreasureMap, var wording] => () => baotu_task(wording),
        [TaskNames.GhostCatching, var wording] => () => zhuagui_task(wording),
        [TaskNames.PublicOrder, var wording] => () => zhian_task(wording),
        _ => null,
    };
}
