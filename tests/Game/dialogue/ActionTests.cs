/*
 * Plays the dialogue's action codes through the running game. The Visits table pairs each key with
 * an NPC, the caption of an option, a starting save and a check; A_shipped_NPC_offers_it looks its
 * row up by key, walks the player through the click and the choice, and then runs the check. The
 * other tests pass action strings straight to player.Run, away from the map, to reach codes that
 * no click gives and to repeat an exchange. The helpers at the end either change a SaveList before
 * the game starts or compare the running game with the stored save.
 */
using static Cloudroad.Game.Tests.Town;

namespace Cloudroad.Game.Tests;

/// <summary>Every action key, reached by clicking a shipped NPC and one of its options.</summary>
public sealed class ActionTests
{
    /// <summary>
    /// The table is shared by the whole class, so each row holds a function that builds its save
    /// and not the save itself; a case can then change its save without touching another. The check
    /// runs when the option has been chosen and the dialogue has closed.
    /// </summary>
    static readonly Dictionary<string, Visit> Visits = new()
    {
        ["mapjump"] = new("建邺驿卒", "送我去长安", () => Saves.New(), player => Arrives(player, "长安", new(14310, 1366))),
        ["item_buy"] = new("孙货郎", "看看杂货", () => Saves.New(), player => Assert.True(player.Game.itemBuy.isVisble)),
        ["huishou"] = new("石铁匠", "回收装备", () => Saves.New(), player => Assert.True(player.Game.itemsell.isVisble)),
        ["狩猎积分"] = new("猎王老秦", "积分兑换", () => Saves.New(), player => Assert.True(player.Game.jfshop.isVisble)),
        ["visble"] = new("引路翁", "多谢指点", () => Saves.New(), player => Assert.Empty(player.Toasts)),
        ["item_huan"] = new("识宝胡商", "兑换高级藏宝图", () => Saves.New().WithJewels(2), player =>
        {
            // The save starts with two of each jewel and an exchange takes one of each, so the one
            // expected count of 1 fits both the jewels left over and the map gained.
            Assert.Equal(["兑换成功，获得[高级藏宝图]!!"], player.Toasts);
            Assert.All(Prize.Jewels.Append("高级藏宝图"), name => Assert.Equal(1, player.Saved.CountOf(name)));
        }),
        ["pet_addhp"] = new("杜郎中", "治疗宠物", () => Saves.New().WithPet("大海龟"), Toasts("治疗完成，消耗金钱0")),
        ["zhudian"] = new("杜郎中", "全队歇一歇", () => Saves.Middle().With(Wound), player =>
        {
            var hero = player.Game.Hero;
            // Wound left the hero 1 HP and 1000 money. The rest must fill the HP in the running
            // game and in the save alike, and here it leaves no money.
            Assert.Equal((hero.HP, hero.HP, 0), (hero.currentHP, player.Saved.Character().curhp, player.Game.maininfo.money));
            Assert.Equal(player.PetWindow.petList.Select(pet => pet.MP), player.Saved.petlist.Select(pet => pet.curmp));
        }),
        ["task"] = new("龙麟仙使", "兑换麒麟", () => Saves.New().WithTokens(Xi.I09), player =>
        {
            // The save holds exactly the price in tokens, so a count of 0 shows that the price was
            // taken in full and one token fewer would not have done.
            Assert.Equal([$"兑换获得麒麟，消耗神兜兜×{Xi.I09}"], player.Toasts);
            Assert.Equal((0, "麒麟"), (player.Saved.CountOf(Token), OnlyPet(player).name));
        }),
        ["cancl_task"] = new("燕天师", "取消抓鬼任务", () => Saves.New().With(Running(TaskNames.GhostCatching)), Toasts("取消成功")),
        ["baishi"] = new(Master, "我要拜师", () => Saves.New().WithLevel(10), player =>
        {
            var hero = player.Game.Hero;
            Assert.Equal(("大唐官府", "大唐官府"), (hero.menpai, player.Saved.Character().menpai));
            Assert.Equal(6, hero.skilllist.Count(skill => skill.level == 1));
            Assert.Equal(hero.skilllist.Select(skill => skill.skillname), player.Saved.roleskilllist.Select(skill => skill.name));
        }),
        ["领取神龙"] = new("云童", "我要神龙", () => Saves.New(), player => GetsFirstPet(player, "神龙")),
        ["领取麒麟"] = new("云童", "我要麒麟", () => Saves.New(), player => GetsFirstPet(player, "麒麟")),
        ["副本"] = new("守关鬼差", "进入无名鬼域", () => Saves.New(), player =>
        {
            // On this way in one enemy, id 54, stands on the map and fights stay barred. The
            // stored save goes on naming 地府 although the hero is in the abyss.
            Arrives(player, myGame.AbyssMap, new(1260, 5160));
            Assert.Equal(54, Assert.Single(player.Game.mapdraw.fubenterlist).acter.id);
            Assert.False(Static_info.fubenCanfight);
            Assert.Equal("地府", player.Device.StoredSave().maininfo.mapname);
        }),
        ["传送"] = new("守关鬼差", "传送无名鬼域！！！", () => Saves.New().With(save => save.maininfo.wmgy = true), player =>
        {
            // With wmgy set the hero arrives at the same point, but the enemy list is empty and
            // fights are allowed at once.
            Arrives(player, myGame.AbyssMap, new(1260, 5160));
            Assert.Empty(player.Game.mapdraw.fubenterlist);
            Assert.True(Static_info.fubenCanfight);
        }),
        ["新年任务"] = new("福老爷", "领取新年任务", () => Saves.New(), player => Assert.Equal(2, player.Saved.RunningTask(TaskNames.NewYear)?.id)),
        ["新年任务提交"] = new("引路翁", "2018，新年快乐！！", () => Saves.New().With(Running(TaskNames.NewYear)), player =>
        {
            // A second fresh save serves as the baseline, which works only while Saves.New gives
            // the same money each time. The toast must name the very sum that was added.
            var gift = player.Game.maininfo.money - Saves.New().maininfo.money;
            Assert.InRange(gift, Xi.I04, Xi.I04 * Xi.I05);
            Assert.Equal([$"获得新年红包：[{gift}]金钱！"], player.Toasts);
        }),
        ["task_shimen"] = new(Master, "领取师门任务", Saves.Middle, Toasts("最近师门附近有宵小之辈骚扰，去收拾一番吧")),
        ["抽奖"] = new(Master, "抽取奖励", () => Saves.Middle().With(save => save.maininfo.mg = Xi.I01), player =>
        {
            // The contribution starts at exactly the price of a draw, so it ends at 0. The prize
            // in money is worked out from the saved total, since the toast must agree with what
            // was stored.
            Assert.Equal(0, player.Game.maininfo.mg);
            Assert.Equal([$"抽奖获得金钱{player.Saved.maininfo.money - Saves.Middle().maininfo.money}!!"], player.Toasts);
        }),
        ["转职"] = new("换骨仙翁", "1-熊猫", () => Saves.Middle().WithPet("熊猫").With(BeatABoss), player =>
        {
            var save = player.Saved;
            var hero = save.Character();
            // The job change empties the faction, resets the attributes, puts rid 2 on the skill
            // rows and uses up the 熊猫 in both the save and the pet window. BeatABoss seeds one
            // boss row and a bm of 1; afterwards bossnum reads 1 and bm is 0.
            Assert.Equal(("", Xi.I02 + 50, Xi.I03 * 50), (hero.menpai, hero.liliang, hero.qianli));
            Assert.Equal((1, 0), (save.maininfo.bossnum, save.tfskill.bm));
            Assert.Equal([2], save.roleskilllist.Select(skill => skill.rid).Distinct());
            Assert.DoesNotContain(save.petlist, pet => pet.petname == "熊猫");
            Assert.DoesNotContain(player.PetWindow.petList, pet => pet.name == "熊猫");
        }),
        ["神兽回收"] = new("归山老人", "1-大象", () => Saves.New().WithTokens(1).WithPet("大象", edit: pet => pet.xing = 3), player =>
        {
            // The cast drops the fraction and does not round. One token lay in the bag before, so
            // the cell shows 1 + refund, and the team slot that the pet held goes back to 0.
            var refund = (int)(Xi.I08 * 8.0 * Xf.F16);
            Assert.Equal([$"回收完成，获得神兜兜×{refund}"], player.Toasts);
            Assert.Equal(1 + refund, player.Cell(Token).itemnum);
            Assert.Empty(player.Saved.petlist);
            Assert.Equal(0, player.Saved.teamlist[team.FirstOpenPetSlot - 1].rid);
        }),
        ["ca_bwz"] = new("守城大将", "开始长安保卫战", () => Saves.New(), Toasts("出发吧，勇士！")),
        ["menpai_fight"] = new(
            "首席陆惊川", "挑战", () => Saves.Middle().With(save => save.maininfo.mg = Xi.I01), Fights(FightStyle.menpai_fight)),
        ["切磋"] = new("泡泡", "切磋一下！！！", Saves.Middle, Fights(FightStyle.cwgy_fight)),
        ["宠物兑换"] = new("凤凰", "兑换【凤凰】", () => Saves.New().WithTokens(999), player => GetsParkPet(player, by: 1, factor: 1)),
        ["变异宠物兑换"] = new("凤凰", "兑换【变异凤凰】", () => Saves.New().WithTokens(999), player => GetsParkPet(player, by: 2, factor: 1.5)),
        ["狩猎任务"] = new("猎王老秦", "领取狩猎任务", () => Saves.New().WithLevel(100), player =>
            Assert.Contains(player.Saved.RunningTask(TaskNames.Hunt)!.remark, NpcTalk.sl)),
        ["狩猎"] = new("猪妖", "击杀！！！", () => Saves.Middle().With(Running(TaskNames.Hunt)), Fights(FightStyle.sl_boss)),
    };

    /// <summary>
    /// The key left out has no row in Visits. A key newly added to SelectText.Keys needs a row
    /// there, or its case fails at the lookup.
    /// </summary>
    public static TheoryData<string> Keys => [.. SelectText.Keys.Where(key => key != "新年兜兜")];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_shipped_NPC_offers_it(string key)
    {
        var visit = Visits[key];
        using var player = visit.Save().Before(visit.Npc);

        player.TalkTo(visit.Npc);
        // The colon is part of the match because some keys begin with others: without it "狩猎"
        // would also accept an option of "狩猎任务", and "task" one of "task_shimen".
        Assert.StartsWith(key + ":", player.Game.npctalk.selectt.First(option => option.text.Contains(visit.Caption)).action);
        player.Choose(visit.Caption);

        // This comes before the check because the check may let the game run on, to a new map or
        // into a battle.
        Assert.False(player.Game.npctalk.isvis || Static_info.talkstate || Static_info.stepFlg);
        visit.Check(player);
        player.AssertCellsMatchFile();
    }

    /// <summary>
    /// The codes break the form in different ways: no argument after the key, a key that does not
    /// exist, a jump without a point or with a word for a coordinate, a task text without its bar.
    /// </summary>
    [Theory]
    [InlineData("visble")]
    [InlineData("跳舞:1")]
    [InlineData("mapjump:长安")]
    [InlineData("mapjump:长安、100-南")]
    [InlineData("task:治安任务&没有竖线")]
    [InlineData("task:治安任务&[有括号]|。")]
    [InlineData("副本:无底洞")]
    [InlineData("转职:神龙")]
    public void A_malformed_code_is_reported_and_only_closes_the_dialogue(string action)
    {
        using var player = Player.OffMap(Saves.Middle());
        player.Host.Expect("malformed");
        var before = player.Saved.Possessions();
        player.Game.npctalk.setnpc_Talk(Npc("引路翁"));

        // An empty action leaves the dialogue open and reports nothing, so the closing and the
        // single report below can only come from the malformed code.
        player.Run("");
        Assert.True(player.Game.npctalk.isvis);
        player.Run(action);

        Assert.Contains(action, Assert.Single(player.Host.Reports));
        Assert.False(player.Game.npctalk.isvis || Static_info.startLoading);
        Assert.Equal(before, player.Saved.Possessions());
    }

    [Fact]
    public void Each_treasure_map_exchange_gives_a_map_of_its_own()
    {
        using var player = Player.OffMap(Saves.New().WithJewels(2));

        player.Run("item_huan:高级藏宝图");
        player.Run("item_huan:高级藏宝图");

        // Maps do not stack: two exchanges make two rows, each with itemnum 0, which is how a
        // single piece is stored and still counted as one.
        Assert.Equal([0, 0], player.Saved.itemlist.Where(row => row.itemname == "高级藏宝图").Select(row => row.itemnum));
        Assert.All(Prize.Jewels, name => Assert.Equal(0, player.Saved.CountOf(name)));
        player.AssertCellsMatchFile();
    }

    static Action<Player> Toasts(string toast) => player => Assert.Equal([toast], player.Toasts);

    /// <summary>
    /// The battle begins some time after the choice, so the style is read only once isfight is set.
    /// </summary>
    static Action<Player> Fights(FightStyle style) => player =>
    {
        player.Until(() => player.Battle.isfight);
        Assert.Equal(style, Static_info.fightstyle);
    };

    /// <summary>
    /// One row serves several tasks: fpetid makes 引路翁 the one who receives the new-year errand, and
    /// remark names 猪妖 as the quarry of the hunt.
    /// </summary>
    static Action<SaveList> Running(string name) => save => save.tasklist.Add(
        new() { id = 2, taskname = name, isact = true, num = 1, fpetid = Npc("引路翁").id, petname = "野猪精", remark = "猪妖" });

    static void Wound(SaveList save)
    {
        (save.Character().curhp, save.maininfo.money) = (1, 1000);
        save.petlist.ForEach(pet => pet.curmp = 0);
    }

    static void BeatABoss(SaveList save)
    {
        save.bossfidlist.Add(new() { bid = 1 });
        save.tfskill.bm = 1;
    }

    static void Arrives(Player player, string map, Vector2 point)
    {
        player.UntilOnMap();
        Assert.Equal((map, point), (player.Game.mapdraw.mapname, player.Game.HeroPosition));
    }

    /// <summary>
    /// Demands one pet in the window and one in the stored file, and that both are the same pet, so
    /// a pet that was only shown or only saved fails here.
    /// </summary>
    static Pet OnlyPet(Player player)
    {
        var pet = Assert.Single(player.PetWindow.petList);
        var row = Assert.Single(player.Device.StoredSave().petlist);
        Assert.Equal((row.pid, row.xing, row.by, true), (pet.id, pet.xing, pet.by, pet.isfriend));
        return pet;
    }

    static void GetsFirstPet(Player player, string species)
    {
        Assert.Equal([$"领取获得五星超级{species}!!"], player.Toasts);
        Assert.Equal((species, 5), (OnlyPet(player).name, OnlyPet(player).xing));
    }

    /// <summary>
    /// The price is cut to a whole number: a table price of 25 at factor 1.5 would give 37.5 and
    /// cost 37. A by of 2 marks the variant, which the toast names too.
    /// </summary>
    static void GetsParkPet(Player player, int by, double factor)
    {
        var price = (int)(Saves.Tables.FindSpecies("凤凰")!.n * factor);
        Assert.Equal([$"兑换完成，获得{(by == 2 ? "变异" : "")}凤凰"], player.Toasts);
        Assert.Equal((by, 999 - price), (OnlyPet(player).by, player.Saved.CountOf(Token)));
    }

    sealed record Visit(string Npc, string Caption, Func<SaveList> Save, Action<Player> Check);
}
