/*
 * Tests the faction master's errands and lottery: drawing an order, handing it in, its pay, the
 * bonus at the tenth run and the prizes bought with contribution. Each test builds a save, starts
 * a player off the map and sends action codes through player.Run, with the dice set where a roll
 * decides the outcome. Results are read from the stored save, from toasts or, through HandInSeen,
 * from the numbers drawn in the windows. The order's row in tasklist carries the run count in num
 * and stays after a hand-in, with isact false.
 */
namespace Cloudroad.Game.Tests;

public sealed class FactionTests
{
    const string HandIn = "task_shimen:提交师门任务";

    /// <summary>The run that brings a bonus, as the task's own rule has it: every tenth.</summary>
    const int RunsToTheBonus = 10;

    /// <summary>
    /// The rolls sit on both sides of each border: below I07 the order is for an item, from I07 up
    /// to just below I14 for a pet, and from I14 on a patrol.
    /// </summary>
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
        // The limit is strict: a hero of level 20 may be asked for what has lev 19, but not for
        // what has lev 20.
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
            // Ends the order without a hand-in, so that the next ask draws a new one. The same row
            // goes on counting, which is why num must equal run each time.
            Save.Change(_ => row.isact = false);
        }
    }

    /// <summary>
    /// The bag starts with five herbs, one pair of shoes and one pet. Only the thing asked for goes
    /// down by one, and a patrol takes nothing.
    /// </summary>
    [Theory]
    [InlineData("item:止血草", 4, 1, 1)]
    [InlineData("item:草鞋", 5, 0, 1)]
    [InlineData("pet:巨蛙", 5, 1, 0)]
    [InlineData("巡逻:2", 5, 1, 1)]
    public void A_hand_in_takes_one_of_what_was_asked_for_and_pays_what_its_toast_says(string order, int herbs, int shoes, int pets)
    {
        using var player = Player.OffMap(
            Saves.New().WithLevel(40).WithItem("止血草", 5).WithItem("草鞋").WithPet("巨蛙").WithOrder(order, run: 3));

        var paid = HandInSeen(player);

        var save = player.Device.StoredSave();
        Assert.Equal((herbs, shoes, pets), (save.CountOf("止血草"), save.CountOf("草鞋"), player.PetWindow.petList.Count));
        Assert.Equal(3, paid.Contribution);
        Assert.True(paid is { Money: > 0, Experience: > 0 });
        player.AssertCellsMatchFile();
    }

    /// <summary>
    /// The pay is one rate for each of the hero's levels and one for each run, so hand-ins at two levels and two runs make a
    /// parallelogram, and twice the level and the run pay twice as much, past the tenth run too; the contribution is the run.
    /// </summary>
    [Fact]
    public void A_hand_in_pays_by_the_heros_level_and_by_the_run_and_by_nothing_else()
    {
        (long Money, long Contribution, long Experience) At(int level, int run)
        {
            using var player = Player.OffMap(Saves.New().WithLevel(level).WithOrder("巡逻:2", run));
            return HandInSeen(player);
        }

        // Three points vary the level and the run one at a time, one doubles both, and the last
        // goes past the tenth run.
        var (low, high, later, both, past) = (At(40, 3), At(80, 3), At(40, 6), At(80, 6), At(40, 12));

        Assert.Equal((3, 3, 6, 6, 12), (low.Contribution, high.Contribution, later.Contribution, both.Contribution, past.Contribution));
        foreach (var pay in new Func<(long Money, long Contribution, long Experience), long>[] { p => p.Money, p => p.Experience })
        {
            Assert.True(pay(high) > pay(low) && pay(later) > pay(low));
            // With a rate of a for each level and b for each run, low is 40a + 3b, high 80a + 3b,
            // later 40a + 6b and both 80a + 6b. Low and both then add up to 120a + 9b, as high and
            // later do, and both is twice low. A fixed part in the pay would break the second
            // equality.
            Assert.Equal((pay(low) + pay(both), 2 * pay(low)), (pay(high) + pay(later), pay(both)));

            // A run past the tenth is paid at the same rate.
            Assert.Equal(2 * (pay(later) - pay(low)), pay(past) - pay(later));
        }
    }

    /// <summary>
    /// When the stack and the bag both lack room, it is the stack that is named. Handing in a pet
    /// frees no cell of the bag, so that order is refused as a patrol is.
    /// </summary>
    [Theory]
    [InlineData("巡逻:2", "a full bag", Refusal.BagFull)]
    [InlineData("巡逻:2", "a stack at its cap", Refusal.StackFull)]
    [InlineData("巡逻:2", "a stack at its cap in a full bag", Refusal.StackFull)]
    [InlineData("pet:巨蛙", "a full bag", Refusal.BagFull)]
    public void The_tenth_hand_in_waits_for_room_for_its_bonus_and_keeps_its_count(string order, string lack, string told)
    {
        var save = Saves.New().WithLevel(40).WithPet("巨蛙").WithOrder(order, run: RunsToTheBonus);
        // The wording of the case builds the save: its start asks for the stack and its end for
        // the full bag, so the third case gets both. At one below the largest number the stack
        // cannot take a bonus of 20.
        save = lack.StartsWith("a stack", StringComparison.Ordinal) ? save.WithItem("百炼精铁", int.MaxValue - 1) : save;
        using var player = Player.OffMap(lack.EndsWith("a full bag", StringComparison.Ordinal) ? save.WithFullBag() : save);
        var before = player.Saved.Possessions();

        // Whatever the bonus would be.
        for (var roll = 0; roll < Xi.I01; roll++)
        {
            player.Host.Dice.Roll = roll;
            var toasts = player.Toasts.Count();
            player.Run(HandIn);
            // The roll is part of both sides only so that a failure shows which roll it was.
            // Skipping the earlier toasts leaves those of this hand-in alone.
            Assert.Equal((roll, told), (roll, string.Join('|', player.Toasts.Skip(toasts))));
            player.Until(() => !player.Toasts.Any());
        }

        // A refusal takes nothing and pays nothing, and after a restart the order is still active
        // at run 10, so the player can make room and try again.
        Assert.Equal(before, player.Device.StoredSave().Possessions());
        using var restarted = player.Restart();
        Assert.Equal((RunsToTheBonus, true), (restarted.Saved.tasklist[0].num, restarted.Saved.tasklist[0].isact));
    }

    [Fact]
    public void A_piece_handed_in_at_the_tenth_run_makes_room_for_the_bonus()
    {
        // The bag is filled but for one cell, which the shoes then take. The bonus can only lie
        // where they lay, so they must leave the bag before room is looked for.
        using var player = Player.OffMap(Saves.New().WithLevel(40).WithOrder("item:草鞋", run: RunsToTheBonus).WithFullBag(1)
            .WithItem("草鞋"));
        player.Host.Dice.Roll = 0;

        player.Run(HandIn);

        Assert.Equal("幸苦了，获得魔兽要诀！！", player.Toasts.First());
        var save = player.Device.StoredSave();
        Assert.Equal((0, 0, 1), (save.tasklist[0].num, save.CountOf("草鞋"), save.CountOf("魔兽要诀")));
        player.AssertCellsMatchFile();
    }

    /// <summary>
    /// Starts from a save whose pieces keep the enhancements written in it. No rule enhances a piece but a gem, so the load
    /// takes such an enhancement off; the hand-in still weighs one, and meets it here in the running game.
    /// </summary>
    static Player Enhanced(SaveList save)
    {
        // ToList copies the ids and levels before the game starts. A lazy query would read the
        // rows only when it is used, after the load.
        var enhanced = save.itemlist.Where(row => row.qhlev > 0).Select(row => (row.tid, row.qhlev)).ToList();
        var player = Player.OffMap(save);
        Save.Change(running => enhanced.ForEach(piece => Bag.Find(running, piece.tid)!.qhlev = piece.qhlev));
        return player;
    }

    /// <summary>
    /// Edits that make a pair of shoes more or less adorned. "one gem" and "three gems" both have
    /// three sockets and differ only in how many are filled.
    /// </summary>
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

    /// <summary>
    /// The piece taken may lie first, in the middle or last, so position cannot explain the choice.
    /// Where no piece is plain the least adorned goes: one gem before three, and an enhancement
    /// before three gems.
    /// </summary>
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

        using var player = Enhanced(save);

        player.Run(HandIn);

        var left = player.Device.StoredSave().itemlist.Where(row => row.itemname == "草鞋").Select(row => row.tid);
        // The shoes that stay must be all the others, in their old order. No case lists a kind
        // twice, so IndexOf finds the one piece that is meant.
        Assert.Equal(ids.Where((_, at) => at != Array.IndexOf(shoes, taken)), left);
        player.AssertCellsMatchFile();
    }

    /// <summary>What one piece has beyond a plainer one of its name, which forging, inlaying or play gave it.</summary>
    static readonly Dictionary<string, (Action<itemcon> Plainer, Action<itemcon> Adorned)> OneAdornment = new()
    {
        ["a set"] = (_ => { }, row => row.taozhang = "夜华"),
        ["an appearance"] = (_ => { }, row => row.tz = "夜华"),
        ["an enchantment"] = (_ => { }, row => row.fumo = "力量+10"),
        ["no level limit"] = (_ => { }, row => row.texiao = "无级别限制"),
        ["an inheritance"] = (_ => { }, row => row.cc = "传承"),
        ["a gem in its socket"] = (row => row.bnum = 1, row => (row.bnum, row.k1) = (1, "红玛瑙-1")),
        ["enhancement"] = (_ => { }, row => row.qhlev = 1),
        ["an extra"] = (_ => { }, row => row.att1 = "力量+1"),
        ["an empty socket"] = (_ => { }, row => row.bnum = 1),
        ["a higher base roll"] = (_ => { }, row => row.jc_att = row.jc_att!.Split('+')[0] + "+" + (Cells.Int(row.jc_att.Split('+')[1]) + 1)),
    };

    public static TheoryData<string> Adornings => [.. OneAdornment.Keys];

    [Theory]
    [MemberData(nameof(Adornings))]
    public void Of_two_pieces_that_differ_in_one_adornment_the_plainer_is_handed_in_wherever_it_lies(string adornment)
    {
        var (plainer, adorned) = OneAdornment[adornment];
        // Both orders are tried, since a choice of simply the first or the last piece would pass
        // one of them.
        foreach (var plainerFirst in new[] { true, false })
        {
            var save = Saves.New().WithLevel(40).WithOrder("item:草鞋", run: 3);
            var ids = new int[2];
            foreach (var isPlainer in new[] { plainerFirst, !plainerFirst })
            {
                save.WithItem("草鞋", edit: row =>
                {
                    (isPlainer ? plainer : adorned)(row);
                    // Index 0 is the plainer piece and 1 the adorned one, whichever was put into
                    // the bag first; ids[1] is thus the piece that must remain.
                    ids[isPlainer ? 0 : 1] = row.tid;
                });
            }

            using var player = Enhanced(save);
            player.Run(HandIn);

            Assert.Equal(
                (plainerFirst, ids[1]),
                (plainerFirst, Assert.Single(player.Device.StoredSave().itemlist, row => row.itemname == "草鞋").tid));
        }
    }

    /// <summary>Asks that draw no order count as runs too, so a run past the tenth is one that play makes.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(int.MaxValue)]
    public void A_run_past_the_tenth_is_kept_by_the_load_and_starts_the_count_again(int run)
    {
        using var player = Player.OffMap(Saves.New().WithLevel(40).WithOrder("巡逻:2", run: run));
        Assert.Equal(run, Assert.Single(player.Saved.tasklist).num);

        var paid = HandInSeen(player);

        // The contribution paid is the run itself, even at the largest int, and the count goes
        // back to 0 instead of being raised, which would overflow there.
        Assert.Equal((run, 0), (paid.Contribution, player.Device.StoredSave().tasklist.Single().num));
    }

    [Fact]
    public void The_pay_of_a_hand_in_stops_at_the_largest_number()
    {
        const int Most = int.MaxValue;
        // Each total starts one below the largest int, so a pay above 1 would wrap to a negative
        // number if it were simply added.
        using var player = Player.OffMap(Saves.New().WithOrder("巡逻:2", run: 3)
            .With(save => save.maininfo.money = save.maininfo.mg = save.Character().exp = Most - 1));

        player.Run(HandIn);

        var save = player.Device.StoredSave();
        Assert.All(
            [save.maininfo.money, save.maininfo.mg, save.Character().exp, player.Game.Hero.Experience],
            total => Assert.Equal(Most, total));
    }

    /// <summary>
    /// Each roll but the last is the highest of its band, so moving a border down by one makes a
    /// case fail. From I17 on there is no bonus. One free cell is enough for whichever is drawn.
    /// </summary>
    public static TheoryData<int, int, string?> Bonuses => new()
    {
        { Xi.I05 - 1, 1, "幸苦了，获得魔兽要诀！！" },
        { Xi.I07 - 1, 1, "幸苦了，获得百炼精铁×20" },
        { Xi.I08 - 1, 1, "幸苦了，获得金柳露×1" },
        { Xi.I17 - 1, 1, "幸苦了，获得制造指南书!" },
        { Xi.I17, 1, null },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void The_tenth_run_draws_a_bonus_and_starts_the_count_again(int roll, int freeCells, string? bonus)
    {
        using var player = Player.OffMap(Saves.New().WithOrder("巡逻:2", run: 10).WithFullBag(freeCells));
        player.Host.Dice.Roll = roll;

        player.Run(HandIn);

        // The toast of the pay comes last, so what stands before it is the bonus, or nothing,
        // which gives null.
        Assert.Equal(bonus, player.Toasts.SkipLast(1).SingleOrDefault());
        Assert.Equal((0, false, 10), (player.Saved.tasklist[0].num, player.Saved.tasklist[0].isact, player.Game.maininfo.mg));
    }

    /// <summary>Hands in the running task, and answers what the player sees it pay: the money in the bag, the contribution and
    /// the experience in the character window, each after less before, which must also be what the toast names.</summary>
    static (long Money, long Contribution, long Experience) HandInSeen(Player player)
    {
        // Both readings come from the drawn windows, so pay that was booked but not shown fails as
        // well. The toast names experience, money and contribution, while the tuple holds money,
        // contribution and experience.
        var before = Seen(player);
        player.Run(HandIn);
        var after = Seen(player);
        var paid = (after.Money - before.Money, after.Contribution - before.Contribution, after.Experience - before.Experience);

        Assert.Equal($"完成师门任务，获得经验：{paid.Item3}，金钱：{paid.Item1}，门贡：{paid.Item2}", player.Toasts.Last());
        return paid;
    }

    static (long Money, long Contribution, long Experience) Seen(Player player)
    {
        // A number starts where its window writes it.
        long NumberAt(Vector2 start) =>
            long.Parse(player.Host.Runtime.Draws.Texts.Last(text => text.Area.Contains(start + new Vector2(4, 8))).Text);

        // Each window is opened, read and closed again, so that the next reading finds both closed
        // and its toggles open them. Of the texts drawn at a place the last one counts, as it is
        // the newest.
        player.ToggleBag();
        var money = NumberAt(player.BagWindow.Corner + ItemBagLayout.Money);
        player.ToggleBag();
        player.ToggleRoles();
        var role = player.RoleWindow.Corner;
        var seen = (money, NumberAt(role + RolePanelLayout.Contribution.At), NumberAt(role + RolePanelLayout.Experience[1].At));
        player.ToggleRoles();
        return seen;
    }

    /// <summary>
    /// Prizes are patterns, so five gems can share one row and money may be any sum. Roll 1 is the
    /// one that depends on the faction: without one it gives nothing.
    /// </summary>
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
        // The hero has 30 more than a draw costs: 30 left means that it was paid for, and the full
        // sum that nothing was taken.
        using var player = Player.OffMap((inAFaction ? Saves.Middle() : Saves.New()).With(save => save.maininfo.mg = Xi.I01 + 30));
        player.Host.Dice.Roll = roll;

        player.Run("抽奖:师门");

        // The toasts are joined and matched from start to end, so a second toast fails the case,
        // and without a prize there must be none.
        Assert.Matches(prize is null ? "^$" : $"^抽奖获得{prize}$", string.Concat(player.Toasts));
        Assert.Equal(prize is null ? Xi.I01 + 30 : 30, player.Device.StoredSave().maininfo.mg);
        player.AssertCellsMatchFile();
    }
}
