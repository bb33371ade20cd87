/*
 * Builds the option list of a dialogue and its greeting. NpcTalk clears both lists, calls
 * GatherOptions, then sizes the window from the number of options and greeting lines, so
 * everything has to be offered within that call. Options are shown in the order they are offered,
 * and each passes through Offer, which drops a repeated caption. The action strings written here
 * are parsed by SelectText.Click, so their keys must match its table.
 */
namespace Cloudroad.Game;

// What an NPC offers: first what its role, its map and the player's progress call for, then the options of its table row.
public sealed partial class NpcTalk
{
    /// <summary>The shown names of the twelve hunting targets.</summary>
    public static readonly IReadOnlyList<string> sl =
        ["猪妖", "虎将军", "风魔", "蛟魔王", "鱼人王", "狼王", "火神", "嗜杀行者", "仙灵使者", "老鼠精", "龟仙人", "嗜血狂魔"];

    /// <summary>
    /// Looks at the first member only; an empty roster or a null or empty menpai counts as no
    /// faction.
    /// </summary>
    bool HasFaction => game.mainScreen.rolepanel.rolelist is [{ menpai.Length: > 0 }, ..];

    /// <summary>Adds the option to deliver the new-year parcel, if it is meant for this NPC.</summary>
    public void initNEwyear(mapacter acter)
    {
        if (Running(TaskNames.NewYear)?.fpetid == acter.id)
        {
            Offer("2018，新年快乐！！", "新年任务提交:1");
        }
    }

    static task? Running(string name) => Static_info.save?.RunningTask(name);

    /// <summary>Fills the options and answers the greeting.</summary>
    string GatherOptions(mapacter npc)
    {
        var greeting = npc.message;
        // The head of a faction other than the hero's matches no case, and so offers just what the
        // later steps add.
        switch (npc.doname)
        {
            case "掌门" when !HasFaction:
                Offer("我要拜师", $"baishi:{npc.meipai}");
                Offer("我是路过的", "visble:false");
                break;
            case "掌门" when game.Hero.menpai == npc.meipai:
                OfferFactionWork();
                greeting = "好好学习，天天向上！";
                break;
            case "转职" when HasFaction:
                OfferPets("转职", DivineBeasts.IsOne);
                break;
            case "神兽回收":
                OfferPets("神兽回收", DivineBeasts.IsTakenBack);
                break;
        }

        // Comes after the switch, which may replace the greeting; the park's text is appended to
        // whatever it left.
        if (npc.mapname == mainScreen.PetParkMap)
        {
            greeting += OfferParkPet(npc.name);
        }

        if (npc.doname == "无名鬼域副本" && Static_info.save is { maininfo.wmgy: true })
        {
            Offer("传送无名鬼域！！！", "传送:无名鬼域");
        }

        // The list test also matters when no hunt is running: the task's remark is then null and
        // would equal the null remark of an NPC.
        if (sl.Contains(npc.remark) && Running(TaskNames.Hunt)?.remark == npc.remark)
        {
            Offer("击杀！！！", $"狩猎:{npc.remark}");
        }

        (string? Caption, string? Action)[] listed =
            [(npc.select1, npc.action1), (npc.select2, npc.action2), (npc.select3, npc.action3), (npc.select4, npc.action4)];
        // Stops at the first empty caption, so a row with select1 and select3 but no select2 shows
        // only select1. A missing action becomes "", and clicking such an option leaves the
        // dialogue open.
        foreach (var (caption, action) in listed.TakeWhile(option => !string.IsNullOrEmpty(option.Caption)))
        {
            Offer(caption!, action ?? "");
        }

        initNEwyear(npc);
        return greeting;
    }

    /// <summary>A caption that is there already keeps its first action.</summary>
    void Offer(string caption, string action)
    {
        // Since the table's options come later, one that repeats a caption offered above is
        // dropped along with its action.
        if (!selectt.Exists(option => option.text == caption))
        {
            selectt.Add(new SelectText(game, caption, action));
        }
    }

    void OfferFactionWork()
    {
        if (Running(TaskNames.Faction) is null)
        {
            Offer("领取师门任务", "task_shimen:师门任务");
        }
        else
        {
            Offer("提交任务", "task_shimen:提交师门任务");
            Offer("取消任务", "task_shimen:取消师门任务");
        }

        Offer("抽取奖励(100门贡)", "抽奖:师门");
        Offer("路过的", "visble:false");
    }

    void OfferPets(string key, Func<string, bool> accepts)
    {
        // The number counts accepted pets only: if the first and third qualify, they show as 1 and
        // 2. It also keeps two pets of the same name from being dropped by Offer as repeats. The
        // action carries the pet's id, not this number.
        foreach (var (index, pet) in game.mainScreen.petpanel.petList.Where(pet => accepts(pet.name)).Index())
        {
            Offer($"{index + 1}-{pet.remarkname}", $"{key}:{pet.id}");
        }
    }

    /// <summary>Answers what the pet adds to its greeting.</summary>
    string OfferParkPet(string species)
    {
        Offer("切磋一下！！！", $"切磋:{species}");
        // The sparring option above needs no game data, so it stays even when the species cannot
        // be looked up.
        if (dtData.getIt() is not { } data || data.FindSpecies(species) is not { } kind)
        {
            return "";
        }

        Offer($"兑换【{species}】({kind.n}兜兜)", $"宠物兑换:{species}");
        if (data.pet_sys_by.Exists(row => row.petname == species))
        {
            // A price of 25 shows as 37.5 here. The caption is only text; the action passes on the
            // species without a price.
            Offer($"兑换【变异{species}】({kind.n * 1.5}兜兜)(全资质+50%)", $"变异宠物兑换:{species}");
        }

        return $"（资质：{kind.gj_zz},{kind.fy_zz},{kind.tl_zz},{kind.fl_zz},{kind.sd_zz},{kind.db_zz},{kind.cz} 技能：{kind.skill}）";
    }
}
