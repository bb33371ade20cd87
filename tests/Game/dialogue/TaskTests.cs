using System.Text.RegularExpressions;
using static Cloudroad.Game.Tests.Town;

namespace Cloudroad.Game.Tests;

public sealed class TaskTests
{
    const string Stamp = TaskZhuiPanLayout.StampPicture;

    [Theory]
    [InlineData(TaskNames.PublicOrder, "雷捕头", "领取治安任务")]
    [InlineData(TaskNames.TreasureMap, "顺风耳小六", "打听消息")]
    [InlineData(TaskNames.GhostCatching, "燕天师", "领取抓鬼任务")]
    [InlineData(TaskNames.NewYear, "福老爷", "领取新年任务")]
    [InlineData(TaskNames.Hunt, "猎王老秦", "领取狩猎任务")]
    [InlineData(TaskNames.Faction, Master, "领取师门任务")]
    public void A_task_is_taken_tracked_and_finished_across_a_restart(string name, string giver, string caption)
    {
        var first = Saves.Middle().WithLevel(100).Before(giver);
        first.Ask(giver, caption);
        first.Track(name);

        using var player = first.Restart();
        player.Host.Dice.Roll = Xi.I01 - 1;
        var row = player.Saved.RunningTask(name)!;
        Assert.True(player.Sees(TaskText.Of(row)));
        Assert.Equal(row.loc is not null, player.Sees("目标："));
        Assert.False(player.SeesPicture(Stamp));

        Finish(player, row);
        player.UntilOnMap();
        Assert.False(player.Device.StoredSave().FindTask(name)!.isact);
        Assert.True(player.SeesPicture(Stamp));

        player.Ask(giver, caption);
        Assert.Equal((2, true), (row.num, row.iszhui));
        Assert.True(string.Concat(player.Game.taskzhui.strlist) == TaskText.Of(row) && !player.SeesPicture(Stamp));
    }

    /// <summary>
    /// What the HUD shows, as "[x,y]", while the hero stands where a task monster of a spot in map pixels stands; then the
    /// hero goes back. The figure need not be on the map that is shown, since the HUD reads only the hero's place.
    /// </summary>
    static string HudPair(Player player, string spot)
    {
        var map = player.Game.mapdraw;
        var (home, monster) = (map.rolestep.ScenePosition, new taskfight { petname = "巨蛙", remark = "目标", loc = spot });
        map.jumppoint(new NpcFigter(player.Game, monster, Saves.Tables).loc);
        player.Frames();
        var shown = Regex.Match(string.Join('|', player.Texts), @"x:(\d+),y:(\d+)");
        map.jumppoint(home);
        return $"[{shown.Groups[1]},{shown.Groups[2]}]";
    }

    [Fact]
    public void A_place_is_stored_in_map_units_and_every_place_is_shown_as_the_hud_shows_it_there()
    {
        using var player = Player.From(Saves.New());
        var row = new task { mapname = "长安", loc = "1234.567", message = $"去{TaskText.StoredPair(new(1234, 567))}吧" };
        Assert.Equal("去[123.56]吧", row.message);

        // Every last digit of both coordinates, in two tens, at small and at large values.
        foreach (var corner in new Vector2[] { new(0, 0), new(1500, 900) })
        {
            for (var x = 0; x < 20; x++)
            {
                for (var y = 0; y < 20; y++)
                {
                    var place = corner + new Vector2(x, y);
                    (row.loc, row.message) = (Cells.PointText(place), $"去{TaskText.StoredPair(place)}吧");
                    var shown = HudPair(player, row.loc);
                    Assert.Equal((shown, $"去{shown}吧", $"长安{shown}"), (TaskText.ShownPair(place), TaskText.Of(row), TaskText.PlaceOf(row)));
                }
            }
        }
    }

    [Theory]
    [InlineData("task:治安任务&在|捣乱", TaskNames.PublicOrder)]
    [InlineData("task:宝图任务&去|。", TaskNames.TreasureMap)]
    [InlineData("task:抓鬼任务&去|。", TaskNames.GhostCatching)]
    [InlineData("新年任务:", TaskNames.NewYear)]
    public void The_giver_the_reminder_the_task_and_the_tracker_name_the_place_where_the_monster_stands(string action, string name)
    {
        using var player = Saves.Middle().WithLevel(100).With(save => save.maininfo.money = 100_000_000).Before("雷捕头");
        string Ask()
        {
            player.Run(action);
            return player.Toasts.Last();
        }

        var given = Ask();
        player.Track(name);
        for (var draw = 0; draw < 40; draw++)
        {
            var row = player.Saved.RunningTask(name)!;
            var place = row.mapname + HudPair(player, row.loc!);

            Assert.Contains(place, given);
            Assert.Equal(given, Ask());
            Assert.Equal((given, $"目标：{place}"), (string.Concat(player.Game.taskzhui.strlist), player.Game.taskzhui.lb.text));

            Save.Change(save => (row.isact, save.taskfightlist) = (false, []));
            player.Game.mapdraw.figterlist.Clear();
            given = Ask();
        }
    }

    [Theory]
    [InlineData("雷捕头", 1)]
    [InlineData("燕天师", 0)]
    public void A_monster_appears_at_once_only_on_its_own_map_and_asking_again_only_reminds(string beside, int fighters)
    {
        using var player = Saves.New().Before(beside);

        player.Run("task:治安任务&在|捣乱");
        var taken = player.Saved.Possessions();
        player.Run("task:治安任务&在|捣乱");

        Assert.Equal(fighters, player.Game.mapdraw.figterlist.Count);
        Assert.Equal(taken, player.Saved.Possessions());
        Assert.Equal($"在{TaskText.PlaceOf(player.Saved.tasklist[0])}捣乱", player.Toasts.Last());
    }

    [Theory]
    [InlineData(TaskNames.TreasureMap)]
    [InlineData(TaskNames.GhostCatching)]
    public void A_monster_drawn_on_the_heros_map_stands_there_at_once(string name)
    {
        using var player = Saves.Middle().WithLevel(100).With(save => save.maininfo.money = 1_000_000).Before("雷捕头");
        var fighters = player.Game.mapdraw.figterlist;
        var outcomes = new HashSet<bool>();
        for (var draw = 0; draw < 60 && outcomes.Count < 2; draw++)
        {
            player.Run($"task:{name}&在|。");

            var row = player.Saved.RunningTask(name)!;
            var here = row.mapname == player.Game.mapdraw.mapname;
            Assert.Equal(here ? [row.loc!] : [], fighters.Select(fighter => fighter.acter.loc));
            outcomes.Add(here);
            Save.Change(save => (save.tasklist, save.taskfightlist) = ([], []));
            fighters.Clear();
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void The_treasure_task_has_a_fee_and_its_count_starts_again_after_a_hundred()
    {
        using var player = Player.OffMap(Saves.New().With(save =>
        {
            save.maininfo.money = 501;
            save.tasklist.Add(new() { id = 2, taskname = TaskNames.TreasureMap, num = 100 });
        }));

        player.Run("task:宝图任务&在|。");

        Assert.Equal((1, 1), (player.Game.maininfo.money, player.Saved.tasklist[0].num));
    }

    [Fact]
    public void A_cancelled_ghost_leaves_the_map_and_the_tracker_is_stamped()
    {
        using var player = Saves.Middle().Before("燕天师");
        player.Ask("燕天师", "领取抓鬼任务");
        player.Track(TaskNames.GhostCatching);
        var row = player.Saved.tasklist[0];
        Assert.Contains($"躲着{row.remark}，", row.message);
        player.TravelTo(row.mapname!, MapSpace.ToScene(Cells.Point(row.loc)));
        Assert.Single(player.Game.mapdraw.figterlist);

        player.Run("cancl_task:抓鬼任务");
        player.Frames();

        Assert.Equal((0, false, true), (row.num, row.isact, player.SeesPicture(Stamp)));
        Assert.Empty(player.Saved.taskfightlist);
        Assert.Empty(player.Game.mapdraw.figterlist);
    }

    [Theory]
    [InlineData(TaskNames.GhostCatching, "cancl_task:抓鬼任务")]
    [InlineData(TaskNames.Faction, "task_shimen:取消师门任务")]
    public void A_cancellation_that_is_not_written_leaves_the_task_running_on_the_map_and_in_the_tracker(string name, string action)
    {
        using var player = Saves.Middle().WithOrder("巡逻:1").Before("燕天师");
        player.Run("task:抓鬼任务&在|。");
        var ghost = player.Saved.RunningTask(TaskNames.GhostCatching)!;
        player.TravelTo(ghost.mapname!, MapSpace.ToScene(Cells.Point(ghost.loc)));
        player.Track(name);
        player.Device.Files.FailsToWrite = _ => true;

        player.Run(action);
        player.Frames();
        if (player.Game.messagebox.isVisble)
        {
            player.Click("是");
        }

        Assert.NotNull(player.Saved.RunningTask(name));
        Assert.Equal(ghost.loc, Assert.Single(player.Game.mapdraw.figterlist).acter.loc);
        Assert.False(player.SeesPicture(Stamp));
        Assert.DoesNotContain(player.Toasts, toast => toast.Contains("取消", StringComparison.Ordinal));
    }

    [Fact]
    public void A_faction_task_is_cancelled_only_once_that_is_confirmed()
    {
        using var player = Saves.Middle().WithOrder("巡逻:1", run: 7).Before(Master);
        player.Track(TaskNames.Faction);
        var row = player.Saved.tasklist[0];

        player.Ask(Master, "取消任务");
        Assert.True(row.isact);
        player.Click("是");

        Assert.Equal((0, false, true), (row.num, row.isact, player.SeesPicture(Stamp)));
    }

    [Fact]
    public void Tracking_moves_from_task_to_task_and_only_when_it_is_written()
    {
        using var player = Saves.Middle().WithOrder("巡逻:1", run: 7).Before("雷捕头");
        player.Ask("雷捕头", "领取治安任务");
        player.Track(TaskNames.PublicOrder);
        player.Click(mainScreenLayout.Tasks.Area.Center);
        Assert.True(player.Sees("快去（当前第7次）"));

        player.Device.Files.FailsToWrite = _ => true;
        player.Click("追踪任务");
        Assert.True(player.Sees("目标：建邺城"));

        player.Device.Files.FailsToWrite = _ => false;
        player.Click("追踪任务");
        Assert.Equal([true, false], player.Device.StoredSave().tasklist.Select(row => row.iszhui));
        Assert.Equal(["快去"], player.Game.taskzhui.strlist);
        Assert.False(player.Sees("目标："));

        player.Click("取消追踪");
        Assert.Equal(default, player.Game.taskzhui.rect);
    }

    [Fact]
    public void The_tracker_keeps_every_faction_order_and_every_delivery_inside_its_box()
    {
        const float Rim = 4;
        using var player = Player.OffMap(Saves.New());
        var tracker = player.Game.taskzhui;
        var style = Package.Skin("guiskin/taskzhui").Label;
        task Order(string message) => new() { taskname = TaskNames.Faction, message = message };
        task Delivery(mapacter npc) => new()
        {
            taskname = TaskNames.NewYear,
            mapname = npc.mapname,
            loc = npc.mappoint,
            message = $"请前往{npc.mapname}{TaskText.StoredPair(Cells.Point(npc.mappoint))}给{npc.remark}送去我的新年礼包及新年祝福。",
        };
        task[] tasks =
        [
            .. Saves.Tables.shimen_wupinlist.Select(row => Order($"最近师门物资匮乏，给师傅找一个[{row.name}]吧！")),
            .. Saves.Tables.shimen_petlist.Select(row =>
                Order($"最近师门物资匮乏，给师傅抓一只[{row.name}]吧！快去快回（注意把宠物名字改为任务所需宠物才能提交任务）")),
            Order("最近师门附近有宵小之辈骚扰，去收拾一番吧（已完成）"),
            .. Saves.Tables.mapacter.Where(npc => npc.id <= 110).Select(Delivery),
        ];

        // A closing mark may pass the width, since it leaves the right half of its square empty.
        float Ink(string line) => line is [.., var last] && Gui.IsClosingMark(last) && !char.IsAscii(last)
            ? Gui.Measure(line[..^1], style).X + Gui.Measure($"{last}", style).X / 2
            : Gui.Measure(line, style).X;

        foreach (var shown in tasks)
        {
            (shown.isact, shown.iszhui) = (true, true);
            tracker.setTask(shown);
            var room = tracker.rect.Right - Rim - TaskZhuiPanLayout.Text.X;
            Assert.All(tracker.strlist, line => Assert.InRange(Ink(line), 0, room));
            Assert.InRange(tracker.lb.textleght, shown.loc is null ? 0 : 1, room);
            Assert.DoesNotContain(tracker.strlist, line => line.EndsWith('['));
        }
    }

    [Fact]
    public void The_target_line_takes_no_click_on_another_maps_behalf_or_under_a_battle()
    {
        using var player = Saves.Middle().Before("燕天师");
        player.Run("task:治安任务&在|捣乱");
        player.Track(TaskNames.PublicOrder);
        int Complaints() => player.Toasts.Count(toast => toast == "任务目标不在当前地图！");

        player.Click("目标：");
        Assert.Equal((1, false), (Complaints(), Static_info.stepFlg));

        TaskEnemyCreat.creatcwgy_Fight(player.Game, "泡泡");
        player.Until(() => player.Battle.isfight && Complaints() == 0);
        player.Click("目标：");
        Assert.Equal(0, Complaints());
    }

    [Fact]
    public void The_defence_of_the_capital_runs_to_its_boss()
    {
        using var player = Saves.Middle().Before("守城大将");
        var fighters = player.Game.mapdraw.figterlist;
        player.Ask("守城大将", "开始长安保卫战");
        Beat(player, fighters[0]);
        player.Ask("守城大将", "开始长安保卫战");
        Assert.Equal(Enumerable.Range(1, 25).Select(number => $"入侵者{number}号"), fighters.Select(fighter => fighter.acter.remark));

        for (var beaten = 0; beaten < 20; beaten++)
        {
            Assert.DoesNotContain(fighters, IsCommander);
            Beat(player, fighters[0]);
        }

        Beat(player, fighters.Single(fighter => IsCommander(fighter)));
        Assert.Equal(5, fighters.Count);
        Assert.Empty(player.Saved.taskfightlist);

        static bool IsCommander(NpcFigter fighter) => fighter.acter.remark == cabwzFight.Commander;
    }

    static void Beat(Player player, NpcFigter fighter)
    {
        player.StandBeside(fighter);
        player.Click(fighter);
        player.Win();
        player.UntilOnMap();
    }

    static void Finish(Player player, task row)
    {
        if (row.loc is not null)
        {
            var target = player.WalkByTheTracker(row);
            Assert.InRange(Vector2.Distance(MapSpace.ToScene(target), player.Game.HeroPosition), 0, 4);
        }

        switch (row.taskname)
        {
            case TaskNames.NewYear:
                player.TalkTo(Saves.Tables.mapacter.First(npc => npc.id == row.fpetid));
                player.Choose("2018，新年快乐！！");
                break;
            case TaskNames.Hunt:
                player.Ask(row.remark!, "击杀！！！");
                player.Win();
                break;
            case TaskNames.Faction:
                Patrol(player);
                player.Ask(Master, "提交任务");
                break;
            default:
                player.Click(player.Game.mapdraw.figterlist.Single(fighter => fighter.acter.taskname == row.taskname));
                player.Win();
                break;
        }
    }

    static void Patrol(Player player)
    {
        player.Until(() =>
        {
            if (!Static_info.stepFlg)
            {
                player.Game.mapdraw.rolestep.setVecStep(MapPoints.Random(Static_info.mapName, Saves.Tables)!.Value);
            }

            return player.Battle.isdrawqhcj;
        });
        player.Win();
        player.UntilOnMap();
    }
}
