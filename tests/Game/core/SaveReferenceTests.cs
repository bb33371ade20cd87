using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

/// <summary>Saves whose rows name what is not there, or not where they say: each loads into a game in which they lead somewhere.</summary>
public sealed class SaveReferenceTests
{
    /// <summary>The tasks that stand a monster on a map, each with its giver and the option that hands it out.</summary>
    static readonly Dictionary<string, (string Giver, string Caption)> MapTasks = new()
    {
        [TaskNames.PublicOrder] = ("雷捕头", "领取治安任务"),
        [TaskNames.TreasureMap] = ("顺风耳小六", "打听消息"),
        [TaskNames.GhostCatching] = ("燕天师", "领取抓鬼任务"),
    };

    /// <summary>What a hand or a broken write may have done to a running task and its monster.</summary>
    static readonly Dictionary<string, Action<task, List<taskfight>>> Faults = new()
    {
        ["its monster is gone"] = (_, monsters) => monsters.Clear(),
        ["its monster stands on another map"] = (_, monsters) => monsters[0].mapname = "东海湾",
        ["its monster stands elsewhere on the map"] = (_, monsters) => monsters[0].loc = "20.20",
        ["both stand on an unknown map"] = (task, monsters) =>
            (task.mapname, monsters[0].mapname, task.message) = ("蓬莱仙岛", "蓬莱仙岛", task.message!.Replace(task.mapname!, "蓬莱仙岛")),
        ["both stand off the map"] = (task, monsters) => task.loc = monsters[0].loc = "99999.99999",
        ["its monster stands at no point"] = (_, monsters) => monsters[0].loc = "nowhere",

        // The trigger of the way out to 东海湾, where an older version drew a monster now and then.
        ["both stand on a portal"] = (task, monsters) => (task.mapname, task.loc, monsters[0].mapname, monsters[0].loc) = ("建邺城", "1520.216", "建邺城", "1520.216"),
        ["both stand at a person's feet"] = (task, monsters) =>
            (task.mapname, task.loc, monsters[0].mapname, monsters[0].loc) = ("建邺城", OldMan, "建邺城", OldMan),
        ["its monster is of no species the tables know"] = (task, monsters) => task.petname = monsters[0].petname = "蓬莱神兽",
        ["its monster is of no species"] = (task, monsters) => task.petname = monsters[0].petname = "",
    };

    /// <summary>Where the old man who greets newcomers stands.</summary>
    static string OldMan => Saves.Tables.mapacter.Single(row => row.mapname == "建邺城" && row.remark == "引路翁").mappoint!;

    public static TheoryData<string, string> TasksAndFaults
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var task in MapTasks.Keys)
            {
                foreach (var fault in Faults.Keys)
                {
                    cases.Add(task, fault);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(TasksAndFaults))]
    public void A_running_task_whose_monster_leads_nowhere_can_be_finished_after_a_restart(string name, string fault)
    {
        var (giver, caption) = MapTasks[name];
        SaveList damaged;
        using (var taking = Saves.Middle().WithLevel(100).With(save => save.maininfo.money = 1_000_000).Before(giver))
        {
            taking.Ask(giver, caption);
            taking.Track(name);
            damaged = taking.Device.StoredSave();
        }

        Faults[fault](damaged.RunningTask(name)!, damaged.taskfightlist);
        SaveMendingTests.LoadsMended(damaged);

        using var player = Player.From(damaged);
        player.Host.Dice.Roll = Xi.I01 - 1;
        var task = player.Saved.RunningTask(name)!;
        player.Ask(giver, caption);
        var reminder = player.Toasts.Last();
        Assert.Equal(TaskText.Of(task), reminder);
        Assert.Equal(TaskText.Of(task), string.Concat(player.Game.taskzhui.strlist));
        var tracked = player.Game.taskzhui.lb.text;

        // The tracker's walk ends at the monster, and beating it ends the task.
        var target = player.WalkByTheTracker(task);
        Assert.NotNull(Seeker.TriangleAt(MapPoints.Mesh(task.mapname!), target));
        var monster = Assert.Single(player.Game.mapdraw.figterlist, fighter => fighter.acter.taskname == name);
        Assert.InRange(Vector2.Distance(monster.loc, player.Game.HeroPosition), 0, 4);

        // The giver's reminder and the tracker name the map the monster was found on and its place, as the HUD counts it.
        var found = $"{player.Game.mapdraw.mapname}[{(int)(monster.loc.X / 10)},{(int)(monster.loc.Y / 10)}]";
        Assert.Contains(found, reminder);
        Assert.StartsWith(player.Game.mapdraw.mapname, reminder);
        Assert.Equal($"目标：{found}", tracked);
        player.Click(monster);
        player.Win();
        player.UntilOnMap();
        Assert.False(player.Device.StoredSave().FindTask(name)!.isact);
    }

    [Fact]
    public void A_running_task_with_no_ground_for_its_monster_stops()
    {
        var save = Saves.New().With(save =>
        {
            var task = save.BeginTask(TaskNames.PublicOrder);
            (task.mapname, task.loc, task.message) = ("建邺城", "700.300", "建邺城[70.30]附近有妖怪捣乱");
            save.taskfightlist.Add(new() { id = 2, taskname = task.taskname, petname = "巨蛙", remark = "妖怪", mapname = "建邺城", loc = "700.300" });
        });
        var device = save.OnDevice();
        device.Files[MemoryFiles.DataFolder + "/Andriod_data/map_nav/建邺城.mesh"] = null;
        using var player = Player.AtTitle(device);
        Loading.RequestFirstLoad();
        player.UntilOnMap();

        Assert.Null(player.Saved.RunningTask(TaskNames.PublicOrder));
        Assert.Empty(player.Saved.taskfightlist);
    }

    /// <summary>An item of each table filed under the next table: each is shown in its cell, and so after a restart.</summary>
    [Fact]
    public void An_item_filed_under_another_table_is_shown_in_its_cell()
    {
        var tables = ItemTables.All;
        var names = tables.Select(table => ItemTables.Rows(Saves.Tables, table)[0].name).ToList();
        var save = names.Select((name, index) => (name, index)).Aggregate(Saves.New(), (shaped, item) =>
            shaped.WithItem(item.name, edit: row => row.itemtable = tables[(item.index + 1) % tables.Count]));
        SaveMendingTests.LoadsMended(save);

        using var player = Player.From(save);
        ShowsEachInItsCell(player);
        using var again = player.Restart();
        ShowsEachInItsCell(again);

        void ShowsEachInItsCell(Player run)
        {
            run.ToggleBag();
            foreach (var name in names)
            {
                var row = run.Saved.itemlist.Single(row => row.itemname == name);
                Assert.Equal(name, Assert.Single(run.BagWindow.itemlist, cell => cell.item_cow == row.itemcow).item_name);
            }
        }
    }
}
