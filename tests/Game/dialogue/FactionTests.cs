namespace Cloudroad.Game.Tests;

public sealed class FactionTests
{
    const string HandIn = "task_shimen:提交师门任务";

    public static TheoryData<int, string> Orders => new()
    {
        { Xi.I07 - 1, "item" },
        { Xi.I07, "pet" },
        { Xi.I14 - 1, "pet" },
        { Xi.I14, "巡逻" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void One_roll_picks_the_kind_of_order_and_only_what_is_below_the_heros_level_is_asked_for(int roll, string kind)
    {
        using var player = Player.OffMap(Saves.New().WithLevel(20));
        player.Host.Dice.Roll = roll;
        string[] allowed =
        [
            "巡逻:1",
            .. Saves.Tables.shimen_wupinlist.Where(row => row.lev < 20).Select(row => $"item:{row.name}"),
            .. Saves.Tables.shimen_petlist.Where(row => row.lev < 20).Select(row => $"pet:{row.name}"),
        ];

        for (var run = 1; run <= 40; run++)
        {
            player.Run("task_shimen:师门任务");
            var row = Assert.Single(player.Saved.tasklist);
            Assert.Equal((run, kind), (row.num, row.petname!.Split(':')[0]));
            Assert.Contains(row.petname, allowed);
            Save.Change(_ => row.isact = false);
        }
    }

    [Theory]
    [InlineData("item:止血草", 4, 1, 1)]
    [InlineData("item:草鞋", 5, 0, 1)]
    [InlineData("pet:巨蛙", 5, 1, 0)]
    [InlineData("巡逻:2", 5, 1, 1)]
    public void A_hand_in_takes_one_of_what_was_asked_for_and_pays_by_level_and_run(string order, int herbs, int shoes, int pets)
    {
        using var player = Player.OffMap(
            Saves.New().WithLevel(40).WithItem("止血草", 5).WithItem("草鞋").WithPet("巨蛙").WithOrder(order, run: 3));
        int money = 40 * Xi.I15 + 3 * Xi.I04, experience = 40 * Xi.I15 + 3 * Xi.I04 * Xi.I03;

        player.Run(HandIn);

        var save = player.Device.StoredSave();
        Assert.Equal([$"完成师门任务，获得经验：{experience}，金钱：{money}，门贡：3"], player.Toasts);
        Assert.Equal((herbs, shoes, pets), (save.CountOf("止血草"), save.CountOf("草鞋"), player.PetWindow.petList.Count));
        Assert.Equal((Saves.New().maininfo.money + money, 3), (save.maininfo.money, save.maininfo.mg));
        Assert.Equal((experience, experience), (save.Character().exp, player.Game.Hero.Experience));
        player.AssertCellsMatchFile();
    }

    static readonly Dictionary<string, Action<itemcon>> Adornments = new()
    {
        ["three gems"] = row => (row.bnum, row.k1, row.k2, row.k3) = (3, "红玛瑙-1", "太阳石-2", "舍利子-1"),
        ["one gem"] = row => (row.bnum, row.k1) = (3, "红玛瑙-1"),
        ["enhanced"] = row => row.qhlev = 4,
        ["a set"] = row => row.taozhang = "夜华",
        ["enchanted"] = row => row.fumo = "力量+10",
        ["an inheritance"] = row => row.cc = "传承",
        ["adorned all over"] = row => (row.bnum, row.k1, row.qhlev, row.taozhang) = (3, "红玛瑙-1", 4, "夜华"),
        ["plain"] = _ => { },
    };

    /// <summary>The shoes in bag order, and the one that the master should take.</summary>
    public static TheoryData<string[], string> Shoes => new()
    {
        { ["three gems", "plain"], "plain" },
        { ["enhanced", "a set", "plain", "enchanted"], "plain" },
        { ["an inheritance", "plain"], "plain" },
        { ["adorned all over", "three gems", "one gem"], "one gem" },
        { ["three gems", "enhanced"], "enhanced" },
        { ["plain", "three gems"], "plain" },
    };

    [Theory]
    [MemberData(nameof(Shoes))]
    public void A_hand_in_of_equipment_takes_the_plainest_piece_of_the_name(string[] shoes, string taken)
    {
        var save = Saves.New().WithLevel(40).WithOrder("item:草鞋", run: 3);
        var ids = new List<int>();
        foreach (var shoe in shoes)
        {
            save.WithItem("草鞋", edit: row =>
            {
                Adornments[shoe](row);
                ids.Add(row.tid);
            });
        }

        using var player = Player.OffMap(save);

        player.Run(HandIn);

        var left = player.Device.StoredSave().itemlist.Where(row => row.itemname == "草鞋").Select(row => row.tid);
        Assert.Equal(ids.Where((_, at) => at != Array.IndexOf(shoes, taken)), left);
        player.AssertCellsMatchFile();
    }

    /// <summary>Asks that draw no order count as runs too, so a run past the tenth is one that play makes.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(int.MaxValue)]
    public void A_run_past_the_tenth_is_kept_by_the_load_and_paid_for_in_full(int run)
    {
        using var player = Player.OffMap(Saves.New().WithLevel(40).WithOrder("巡逻:2", run: run));
        Assert.Equal(run, Assert.Single(player.Saved.tasklist).num);
        var before = player.Saved;
        var (money, contribution, experience) = (before.maininfo.money, before.maininfo.mg, before.Character().exp);

        player.Run(HandIn);

        var save = player.Device.StoredSave();
        Assert.Equal(
            (Saturating.Add(money, 40L * Xi.I15 + (long)run * Xi.I04), Saturating.Add(contribution, run),
                Saturating.Add(experience, 40L * Xi.I15 + (long)run * Xi.I04 * Xi.I03), 0),
            (save.maininfo.money, save.maininfo.mg, save.Character().exp, save.tasklist.Single().num));
    }

    [Fact]
    public void The_pay_of_a_hand_in_stops_at_the_largest_number()
    {
        const int Most = int.MaxValue;
        using var player = Player.OffMap(Saves.New().WithOrder("巡逻:2", run: 3)
            .With(save => save.maininfo.money = save.maininfo.mg = save.Character().exp = Most - 1));

        player.Run(HandIn);

        var save = player.Device.StoredSave();
        Assert.All(
            [save.maininfo.money, save.maininfo.mg, save.Character().exp, player.Game.Hero.Experience],
            total => Assert.Equal(Most, total));
    }

    public static TheoryData<int, int, string?> Bonuses => new()
    {
        { Xi.I05 - 1, 1, "幸苦了，获得魔兽要诀！！" },
        { Xi.I07 - 1, 1, "幸苦了，获得百炼精铁×20" },
        { Xi.I08 - 1, 1, "幸苦了，获得金柳露×1" },
        { Xi.I17 - 1, 1, "幸苦了，获得制造指南书!" },
        { Xi.I17, 1, null },
        { 0, 0, Bag.FullMessage },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void The_tenth_run_draws_a_bonus_and_starts_the_count_again(int roll, int freeCells, string? bonus)
    {
        using var player = Player.OffMap(Saves.New().WithOrder("巡逻:2", run: 10).WithFullBag(freeCells));
        player.Host.Dice.Roll = roll;

        player.Run(HandIn);

        Assert.Equal(bonus, player.Toasts.SkipLast(1).SingleOrDefault());
        Assert.Equal((0, false, 10), (player.Saved.tasklist[0].num, player.Saved.tasklist[0].isact, player.Game.maininfo.mg));
    }

    public static TheoryData<int, bool, string?> Draws => new()
    {
        { 1, true, "金色要诀！！" },
        { 1, false, null }, // a hero whose row names no faction, as after a job change until the next start
        { 2, true, "魔兽要诀！！" },
        { Xi.I06 - 1, true, "金创药×10" },
        { Xi.I07 - 1, true, "(金刚石|定魂珠|夜光珠|龙鳞|避水珠)×1" },
        { Xi.I13 - 1, true, "百炼精铁×20" },
        { Xi.I08 - 1, true, "金柳露×1" },
        { Xi.I14 - 1, true, "超级金柳露×1" },
        { Xi.I17 - 1, true, "制造指南书!" },
        { Xi.I17, true, @"金钱\d+!!" },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_lottery_is_paid_for_whatever_it_gives_and_not_for_nothing(int roll, bool inAFaction, string? prize)
    {
        using var player = Player.OffMap((inAFaction ? Saves.Middle() : Saves.New()).With(save => save.maininfo.mg = Xi.I01 + 30));
        player.Host.Dice.Roll = roll;

        player.Run("抽奖:师门");

        Assert.Matches(prize is null ? "^$" : $"^抽奖获得{prize}$", string.Concat(player.Toasts));
        Assert.Equal(prize is null ? Xi.I01 + 30 : 30, player.Device.StoredSave().maininfo.mg);
        player.AssertCellsMatchFile();
    }
}
