/*
 * Drives each paying place with a total at or near int.MaxValue and checks that it refuses without
 * charging, or pays the part that fits and names that amount. Sites maps a case name to a Site,
 * which knows how to open a player, how to act, what must be told and, where the place pays, which
 * total must end at the cap. The first test opens the site, fixes the roll, acts, and judges the
 * stored save. The second repeats a draw on one player for every roll, because a refusal that came
 * only on some rolls would let the player pick the outcome.
 */
using static Cloudroad.Game.Tests.Wares;

namespace Cloudroad.Game.Tests;

/// <summary>
/// Every place that pays, with the total it raises at or just below the largest number: it is refused before anything is
/// charged, or it pays what still fits and says that.
/// </summary>
public sealed class PaidAtTheCapTests
{
    const int Most = int.MaxValue, Roll = 99; // a roll that lands on the money of every draw

    /// <summary>
    /// Built from the place where a new save starts, so a treasure map that names this spot can be
    /// dug without walking there.
    /// </summary>
    static readonly Vector2 DigSpot = Cells.Point(Saves.New().maininfo.loc) / 2;

    /// <summary>
    /// An entry without Total must be refused and leave the possessions as they were. One with
    /// Total must end at Most after rising by Given: the lottery at Most - 5 starts from
    /// 2147483642, so only 5 of the prize is paid. Open and Act are functions, so this static table
    /// holds no running player.
    /// </summary>
    static readonly Dictionary<string, Site> Sites = new()
    {
        ["the lottery, money at the cap"] = Lottery(Most, Refusal.MoneyFull),
        ["the lottery, a stack of iron at the cap"] = new(
            () => Player.OffMap(Saves.Middle().WithItem(Iron, Most - 10).With(save => save.maininfo.mg = Xi.I01)),
            player => player.Run("抽奖:师门"),
            Refusal.StackFull),
        ["the lottery, money just below"] = Lottery(Most - 5, "抽奖获得金钱5!!") with { Total = Money, Given = 5 },
        ["a dig, money at the cap"] = Dig(Most, Refusal.MoneyFull),
        ["a dig, money just below"] = Dig(Most - 5, "挖宝获得金钱5") with { Total = Money, Given = 5 },
        ["the new-year parcel, money at the cap"] = NewYear(Most, Refusal.MoneyFull),
        ["the new-year parcel, money just below"] = NewYear(Most - 5, "获得新年红包：[5]金钱！") with { Total = Money, Given = 5 },
        ["a faction hand-in, money at the cap"] = FactionHandIn(
            save => save.maininfo.money = Most, "，金钱：0，门贡：3", Money),
        ["a faction hand-in, contribution just below"] = FactionHandIn(
            save => save.maininfo.mg = Most - 1, "，门贡：1", save => save.maininfo.mg, given: 1),
        ["a faction hand-in, every total at the cap"] = FactionHandIn(
            save => save.maininfo.money = save.maininfo.mg = save.Character().exp = Most, Refusal.MoneyFull),
        ["a beast bought back, tokens near the cap"] = new(
            () => Player.OffMap(Saves.New().WithTokens(Most - 10).WithPet("神龙", edit: pet => pet.xing = 5)),
            player => player.Run($"神兽回收:{player.Saved.petlist[0].pid}"),
            Refusal.StackFull),
        ["a fruit of cultivation, points at the cap"] = Fruit(Most, Refusal.CultivationFull),
        ["a fruit of cultivation, points just below"] = Fruit(Most - 5, "使用成功，修炼值+5点！！") with { Total = Points, Given = 5 },
        ["forging, experience at the cap"] = new(
            () => Player.OffMap(Saves.New().WithManual(30).WithItem(Iron, 30)
                .With(save => (save.maininfo.money, save.maininfo.dz_exp) = (30 * Xi.I04, Most))),
            player =>
            {
                player.OpenWorkshop("打造");
                player.Pick(player.Game.mainScreen.dazaoequip.itemCollectPanel, Manual, Iron);
                player.Click("打造");
            },
            $"打造成功,打造经验+0,当前经验:{Most}/10000！获得{Sword.name}")
        {
            // Given stays 0, since the experience starts at the cap. The forging still goes
            // through, because the player gets the sword for the materials.
            Total = save => save.maininfo.dz_exp,
        },
        ["a hunt, points just below the cap"] = Hunt(save => save.maininfo.sljf = Most - 1, $"获得狩猎积分+1，总积分:{Most}") with
        {
            Total = save => save.maininfo.sljf,
            Given = 1,
        },
        ["a hunt, money at the cap"] = Hunt(save => save.maininfo.money = Most, ",金钱0") with { Total = Money },
        ["an ancient monster, cultivation at the cap"] = new(
            () =>
            {
                // The hero has to be on the monster's map before the fight, so the jump comes
                // first and UntilOnMap waits for it to finish.
                var player = Player.OffMap(Saves.New().WithLevel(40).With(save => save.maininfo.xl = Most));
                player.Game.mapdraw.jumpToMapPoint("东海湾", MapPoints.Random("东海湾", Saves.Tables)!.Value);
                player.UntilOnMap();
                return player;
            },
            player =>
            {
                var monster = new taskfight
                {
                    id = 1,
                    taskname = TaskNames.AncientMonster,
                    petname = "巨蛙",
                    remark = "远古巨蛙",
                    mapname = "东海湾",
                    loc = "600.600",
                };
                // The monster comes from no task list, so it is added to the map's fighters by
                // hand. The hero is then put beside it before the click that starts the battle.
                var fighter = new NpcFigter(player.Game, monster, Saves.Tables);
                player.Game.mapdraw.figterlist.Add(fighter);
                player.StandBeside(fighter);
                player.Click(fighter);
                player.Win();
            },
            Refusal.CultivationFull)
        {
            // With Total set, the refusal text is only one line among those told, and the win
            // still counts: cultivation rises by 0, but the hero's experience must have grown.
            Total = Points,
            AlsoPays = save => save.Character().exp > 0,
        },
    };

    public static TheoryData<string> Names => [.. Sites.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_gain_at_the_cap_charges_nothing_for_nothing_and_names_what_it_gave(string name)
    {
        var site = Sites[name];
        using var player = site.Open();
        player.Host.Dice.Roll = Roll;
        var before = player.Saved.Possessions();
        // Null when the site has no Total, which is the case where nothing at all may change.
        var total = site.Total?.Invoke(player.Saved);

        site.Act(player);

        // Judged by the save as stored on the device, so a gain or a charge that never reached the
        // file would be caught.
        var after = player.Device.StoredSave();
        if (site.Total is null)
        {
            // The whole list is compared, so a second toast beside the refusal fails the case as
            // well.
            Assert.Equal([site.Told], player.Toasts);
            Assert.Equal(before, after.Possessions());
        }
        else
        {
            // Only the end of the line is compared, since a line may name other gains first, and
            // it may be either a toast or a log entry.
            Assert.Contains(player.Toasts.Concat(player.Log), line => line.EndsWith(site.Told, StringComparison.Ordinal));
            Assert.Equal((Most, site.Given, true), (site.Total(after), site.Total(after) - total, site.AlsoPays(after)));
        }

        player.AssertCellsMatchFile();
    }

    /// <summary>The paid draws, each with the caps that one of its rungs or another would meet.</summary>
    public static TheoryData<string, string> Draws => new()
    {
        { "抽奖:师门", "a full bag" },
        { "抽奖:师门", "a stack at its cap" },
        { "抽奖:师门", "money at its cap" },
        { "藏宝图", "a full bag" },
        { "藏宝图", "a stack at its cap" },
        { "藏宝图", "money at its cap" },
        { "高级藏宝图", "a full bag" },
        { "高级藏宝图", "a stack at its cap" },
        { "高级藏宝图", "money at its cap" },
    };

    /// <summary>
    /// A draw that one rung cannot pay is refused on every roll, or the player would draw again and again until a rung
    /// that can be paid came up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_with_a_rung_that_cannot_be_paid_is_refused_whatever_the_roll(string draw, string cap)
    {
        // The cast in the first arm gives the switch its tuple type; without it the bare lambdas
        // would have none. The iron stack has room for one more, so its refusal depends on a rung
        // that pays at least two.
        var (shape, told) = cap switch
        {
            "a full bag" => ((Func<SaveList, SaveList>)(save => save.WithFullBag()), Refusal.BagFull),
            "a stack at its cap" => (save => save.WithItem(Iron, Most - 1), Refusal.StackFull),
            _ => (save => save.With(sav => sav.maininfo.money = Most), Refusal.MoneyFull),
        };
        var isLottery = draw == "抽奖:师门";

        // A stack of maps, so that spending one frees no cell.
        using var player = isLottery
            ? Player.OffMap(shape(Saves.Middle().With(save => save.maininfo.mg = Xi.I01)))
            : Player.From(shape(Saves.New().WithItem(draw, 2, row => row.jc_att = $"建邺城|{Cells.PointText(DigSpot)}")));
        var before = player.Saved.Possessions();

        // Covers the rolls from 0 up to Xi.I01 - 1 on the same player, so a charge made on any one
        // of them would still show in the comparison after the loop.
        for (var roll = 0; roll < Xi.I01; roll++)
        {
            player.Host.Dice.Roll = roll;
            var toasts = player.Toasts.Count();

            if (isLottery)
            {
                player.Run(draw);
            }
            else
            {
                player.UseFromBag(draw);
            }

            // Skipping the toasts counted before the draw leaves only what this roll told. The
            // roll stands on both sides so that a failure names it, and the join makes two toasts,
            // or none, differ from one.
            Assert.Equal((roll, told), (roll, string.Join('|', player.Toasts.Skip(toasts))));
            // Waits until the toasts are gone, so that the same refusal on the next roll appears
            // as a new toast and is counted.
            player.Until(() => !player.Toasts.Any());
        }

        Assert.Equal(before, player.Device.StoredSave().Possessions());
        player.AssertCellsMatchFile();
    }

    static int Money(SaveList save) => save.maininfo.money;

    static int Points(SaveList save) => save.maininfo.xl;

    /// <summary>
    /// Every lottery save gets mg to draw with, so the cap is what decides the outcome and not the
    /// price.
    /// </summary>
    static Site Lottery(int money, string told) => new(
        () => Player.OffMap(Saves.Middle().With(save => (save.maininfo.money, save.maininfo.mg) = (money, Xi.I01))),
        player => player.Run("抽奖:师门"),
        told);

    /// <summary>
    /// The map is a single item, stored with count 0, and its jc_att names the place to dig as map
    /// name and point. The player is opened on the map, because digging depends on where the hero
    /// stands.
    /// </summary>
    static Site Dig(int money, string told) => new(
        () => Player.From(Saves.New().With(save => save.maininfo.money = money)
            .WithItem("藏宝图", 0, row => row.jc_att = $"建邺城|{Cells.PointText(DigSpot)}")),
        player => player.UseFromBag("藏宝图"),
        told);

    static Site NewYear(int money, string told) => new(
        () => Player.OffMap(Saves.New().With(save =>
        {
            save.maininfo.money = money;
            save.tasklist.Add(new() { id = 2, taskname = TaskNames.NewYear, isact = true, num = 1, message = "送去" });
        })),
        player => player.Run("新年任务提交:"),
        told);

    /// <summary>
    /// The cap is applied last, so it overrides whatever the order has set up. The full reward
    /// includes 3 contribution: from Most - 1 only 1 of it fits and is paid, while with money,
    /// contribution and experience all at the cap nothing fits, and the hand-in is refused.
    /// </summary>
    static Site FactionHandIn(Action<SaveList> atTheCap, string told, Func<SaveList, int>? total = null, int given = 0) => new(
        () => Player.OffMap(Saves.New().WithOrder("巡逻:2", run: 3).With(atTheCap)),
        player => player.Run("task_shimen:提交师门任务"),
        told)
    {
        Total = total,
        Given = given,
    };

    /// <summary>
    /// The cap is compared after using one fruit of two, so a refusal that still spent one would
    /// show in the possessions.
    /// </summary>
    static Site Fruit(int points, string told) => new(
        () => Player.OffMap(Saves.New().WithItem("修炼果", 2).With(save => save.maininfo.xl = points)),
        player => player.UseFromBag("修炼果"),
        told);

    static Site Hunt(Action<SaveList> atTheCap, string told) => new(
        () =>
        {
            var player = Player.OffMap(Saves.New().With(save => save.tasklist.Add(
                new() { taskname = TaskNames.Hunt, petname = "野猪精", remark = "猪妖", num = 3, isact = true })).With(atTheCap));
            // The test sets its roll only after Open returns, so it is set here too for whatever
            // is rolled while the map opens.
            player.Host.Dice.Roll = Roll;
            player.Game.mapdraw.jumpToMapPoint("江南野外", MapPoints.Random("江南野外", Saves.Tables)!.Value);
            player.UntilOnMap();
            return player;
        },
        player =>
        {
            // The hunt is the only task in this save, so index 0 is the one added above. The
            // battle must have begun before Win can settle it.
            TaskEnemyCreat.creatSL_Fight(player.Game, player.Saved.tasklist[0]);
            player.Until(() => player.Battle.isfight);
            player.Win();
        },
        told);

    /// <param name="Told">The refusal; or, where the place pays, how the toast or log line that names the gain ends.</param>
    /// <param name="Total">Null where the place must refuse; else the total it raises, which must end at the cap.</param>
    sealed record Site(Func<Player> Open, Action<Player> Act, string Told)
    {
        public Func<SaveList, int>? Total { get; init; }
        /// <summary>
        /// How much Total must rise. It is read only where Total is set, and the default of 0 fits
        /// a total that starts at the cap.
        /// </summary>
        public int Given { get; init; }

        /// <summary>What else the place must have paid, beside the total at the cap.</summary>
        public Predicate<SaveList> AlsoPays { get; init; } = _ => true;
    }
}
