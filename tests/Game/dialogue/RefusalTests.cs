using static Cloudroad.Game.Tests.Town;

namespace Cloudroad.Game.Tests;

/// <summary>An option that is refused, or cannot be written, costs nothing and gives nothing.</summary>
public sealed class RefusalTests
{
    static readonly Dictionary<string, (string Action, Func<SaveList> Save, string? Toast)> Refusals = new()
    {
        ["the inn, with 999 coins"] = ("zhudian:", () => Saves.New().With(save => save.maininfo.money = 999), null),
        ["a master, at level 9"] = ("baishi:龙宫", () => Saves.New().WithLevel(9), "等你到10级再来吧"),
        ["a second master"] = ("baishi:龙宫", Saves.Middle, "发生错误"),
        ["a second free beast"] = ("领取神龙:", () => Saves.New().WithPet("大海龟"), "你已经有宠物了!!"),
        ["a new faction, for a rooster"] = ("转职:5", () => Saves.Middle().WithPet("超级金鸡"), null),
        ["four stones"] = ("item_huan:高级藏宝图", () => Saves.New().WithJewels(1).With(save => save.itemlist.RemoveAll(IsScale)), "请带齐再来！"),
        ["a map, with a full bag"] = ("item_huan:高级藏宝图", () => Saves.New().WithJewels(2).WithFullBag(), Refusal.BagFull),
        ["a beast, a token short"] = ("task:shenshouduihuan&大象", () => Saves.New().WithTokens(Xi.I08 - 1), "神兜兜数量不足"),
        ["a beast that is not sold"] = ("task:shenshouduihuan&超级金鸡", () => Saves.New().WithTokens(9999), null),
        ["a park pet, from the second stack"] = ("宠物兑换:凤凰", () => Saves.New().WithTokens(1).WithItem(Token, 999), "神兜兜数量不足！！"),
        ["tokens, for an ordinary pet"] = ("神兽回收:2", () => Saves.New().WithPet("大海龟"), null),
        ["tokens, with a full bag"] =
            ("神兽回收:2", () => Saves.New().WithPet("大象").With(save => save.itemlist.Clear()).WithFullBag(), Refusal.BagFull),
        ["a robber, with 500 coins"] = ("task:宝图任务&在|。", () => Saves.New().With(save => save.maininfo.money = 500), "金钱不足！"),
        ["a ghost, at level 29"] = ("task:抓鬼任务&在|。", () => Saves.New().WithLevel(29), "等级不足！"),
        ["cancelling no ghost"] = ("cancl_task:抓鬼任务", () => Saves.New(), null),
        ["a hunt, at level 99"] = ("狩猎任务:", () => Saves.New().WithLevel(99), "你太弱了，100级再来"),
        ["a faction task, at level 19"] = ("task_shimen:师门任务", () => Saves.New().WithLevel(19), "你太弱了,20级以后再来吧。"),
        ["a second faction task"] = ("task_shimen:师门任务", () => Saves.Middle().WithOrder("巡逻:1"), "快去"),
        ["an unfinished patrol"] = (HandIn, () => Saves.Middle().WithOrder("巡逻:1"), "快去"),
        ["goods that are worn"] = (HandIn, () => Saves.New().Wear(Role.HeroId, "草鞋").WithOrder("item:草鞋"), "快去"),
        ["a renamed pet"] = (HandIn, () => Saves.New().WithPet("巨蛙", edit: pet => pet.petremark = "呱").WithOrder("pet:巨蛙"), "快去"),
        ["the lottery, a point short"] = ("抽奖:师门", () => Saves.Middle().With(save => save.maininfo.mg = 99), "门贡不足100"),
        ["the lottery, with a full bag"] =
            ("抽奖:师门", () => Saves.Middle().With(save => save.maininfo.mg = 100).WithFullBag(), Refusal.BagFull),
        ["a challenge, without a disciple"] = ("menpai_fight:", () => Saves.Middle().With(save => save.maininfo.mg = 9999), "门派贡献不足！"),
        ["a challenge, a point short"] = ("menpai_fight:剑侠客", () => Saves.Middle().With(save => save.maininfo.mg = 99), "门派贡献不足！"),
    };

    const string HandIn = "task_shimen:提交师门任务";

    public static TheoryData<string> Cases => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refusal_changes_nothing(string what)
    {
        var (action, save, toast) = Refusals[what];
        using var player = Player.OffMap(save());
        player.Host.Dice.Roll = 2;

        AssertChangesNothing(player, action);

        Assert.Equal(toast, player.Toasts.SingleOrDefault());
    }

    [Theory]
    [InlineData("pet_addhp:")]
    [InlineData("zhudian:")]
    [InlineData("baishi:龙宫")]
    [InlineData("转职:2")]
    [InlineData("神兽回收:2")]
    [InlineData("item_huan:高级藏宝图")]
    [InlineData("task:shenshouduihuan&神龙")]
    [InlineData("变异宠物兑换:凤凰")]
    [InlineData("task:宝图任务&在|。")]
    [InlineData("新年任务:")]
    [InlineData("狩猎任务:")]
    [InlineData(HandIn)]
    [InlineData("抽奖:师门")]
    public void A_failed_write_changes_nothing_and_tells_only_that(string action)
    {
        using var player = Player.OffMap(Saves.New().WithLevel(100).WithJewels(1).WithPet("大象", edit: pet => pet.curhp = 1)
            .WithOrder("pet:大象", run: 10).With(save => save.maininfo.mg = 100));
        player.Device.Files.FailsToWrite = _ => true;

        AssertChangesNothing(player, action);
        Assert.Equal([SaveList.WriteFailedToast], player.Toasts);

        player.Device.Files.FailsToWrite = _ => false;
        var writes = player.Device.Files.Writes.Count;
        player.Run(action);
        Assert.Contains(player.Toasts, toast => toast != SaveList.WriteFailedToast);
        Assert.Equal(writes + 1, player.Device.Files.Writes.Count);
    }

    [Theory]
    [InlineData(5000, 10)]
    [InlineData(3, 3)]
    public void Healing_pets_costs_a_tenth_of_what_is_missing_but_never_more_than_is_held(int money, int charged)
    {
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", level: 30).With(save => save.maininfo.money = money));
        var pet = player.PetWindow.petList[0];
        (pet.currentHP, pet.currentMP) = (pet.HP - 95, pet.MP - 8);

        player.Run("pet_addhp:");

        Assert.Equal([$"治疗完成，消耗金钱{charged}"], player.Toasts);
        Assert.Equal((money - charged, pet.HP, pet.MP), (player.Game.maininfo.money, pet.currentHP, player.Saved.petlist[0].curmp));
    }

    static bool IsScale(itemcon row) => row.itemname == "龙鳞";

    static void AssertChangesNothing(Player player, string action)
    {
        var hero = player.Game.Hero;
        string State() => string.Join('|', player.Saved.Possessions(), hero.menpai, hero.Experience, hero.skilllist.Count,
            player.Game.maininfo.money, string.Join(',', player.PetWindow.petList.Select(pet => pet.currentHP)));
        var before = State();

        player.Run(action);

        Assert.Equal(before, State());
        Assert.False(player.Battle.isdrawqhcj);
        player.AssertCellsMatchFile();
    }
}
