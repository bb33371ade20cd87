/*
 * Hands out tasks whose target is a monster at a drawn place, and stages the defence of the
 * capital. A MapTask holds what differs between the three tasks, and Give does the shared work: it
 * checks the condition, draws map and place, then changes the save. Such a monster lives twice, as
 * a row in the save's taskfightlist and, while its map is shown, as a fighter in
 * mapdraw.figterlist, so adding or removing one has to cover both. The capital's invaders exist
 * only as fighters.
 */
namespace Cloudroad.Game;

// The tasks that stand monsters on a map. A wording is the text before the monster's place, "|", and the text after it.
public sealed partial class SelectText
{
    const string Capital = "长安";
    const int Invaders = 25;

    /// <summary>
    /// Captions for Ghost. Static fields of a class are initialised in textual order, so this has
    /// to stay above Ghost, which would otherwise be built with null; for the same reason MapTasks
    /// comes after the three tasks it lists.
    /// </summary>
    static readonly string[] GhostNames =
    [
        "诌鬼", "假鬼", "奸鬼", "捣大鬼", "冒失鬼", "挖渣鬼", "仔细鬼", "讨吃鬼", "地哩鬼", "叫街鬼", "偷尸鬼", "含碜鬼", "倒塌鬼",
        "涎脸鬼", "滴料鬼", "发贱鬼", "急急鬼", "耍碗鬼", "低达鬼", "遭瘟鬼", "轻薄鬼", "浇虚鬼", "绵缠鬼", "黑眼鬼", "龌龊鬼", "温斯鬼",
        "不通鬼", "诓骗鬼", "急赖鬼", "心病鬼", "醉死鬼", "抠掏鬼", "伶俐鬼", "急突鬼", "丢谎鬼", "乜斜鬼", "撩桥鬼", "色中饿鬼",
    ];

    static readonly MapTask Robber = new(TaskNames.TreasureMap, Treasure.Towns, Species: ["强盗"], Captions: ["强盗"])
    {
        Condition = (game => game.maininfo.money > 500, "金钱不足！"),
        Fee = 5 * Xi.I01,
        LastRun = 100,
    };

    static readonly MapTask Ghost = new(TaskNames.GhostCatching, Treasure.Towns, ["野鬼", "骷髅怪", "牛头", "马面", "僵尸"], GhostNames)
    {
        Condition = (game => game.Hero.level >= 30, "等级不足！"),
        Placeholder = "鬼物",
    };

    static readonly MapTask Troublemaker = new(TaskNames.PublicOrder, ["建邺城"], ["大海龟", "巨蛙", "海毛虫"], Captions: ["妖怪"]);

    /// <summary>The tasks that stand a monster on a map, as their givers hand them out.</summary>
    internal static readonly IReadOnlyList<MapTask> MapTasks = [Robber, Ghost, Troublemaker];

    /// <summary>
    /// Give tests this before a task's own condition, so the condition never runs without a save
    /// and game data.
    /// </summary>
    static bool CanGiveTasks => Save.getIt() is not null && dtData.getIt() is not null;

    /// <summary>A random species for the monster of a task; empty for a task that draws none.</summary>
    public static string getTask_pet(string? task) => task switch
    {
        TaskNames.PublicOrder => Rng.Pick(Troublemaker.Species),
        TaskNames.GhostCatching => Rng.Pick(Ghost.Species),
        _ => "",
    };

    /// <summary>Gives the treasure-map task, or repeats it.</summary>
    public void baotu_task(string tst) => Give(Robber, tst);

    /// <summary>Gives the ghost-catching task, or repeats it.</summary>
    public void zhuagui_task(string tst) => Give(Ghost, tst);

    /// <summary>Gives the public-order task, or repeats it.</summary>
    public void zhian_task(string tst) => Give(Troublemaker, tst);

    /// <summary>Starts the defence of the capital anew. Its invaders are not saved, and go with the map.</summary>
    public void ca_bwz_task()
    {
        if (dtData.getIt() is not { } data)
        {
            return;
        }

        // Invaders of an earlier start go first, and the count returns to 0 with them; otherwise a
        // second start would add its 25 to those still standing.
        DismissFighters(TaskNames.CityDefence);
        game.mapdraw.cabwz_num = 0;
        var spots = new MonsterSpots(Capital, data);
        for (var number = 1; number <= Invaders; number++)
        {
            // With no place left the loop ends early: a failure on the tenth draw leaves nine
            // invaders standing and skips the closing call.
            if (spots.Draw() is not { } place)
            {
                return;
            }

            var invader = new taskfight
            {
                id = number,
                taskname = TaskNames.CityDefence,
                petname = Rng.Pick(cabwzFight.InvaderKinds),
                remark = $"入侵者{number}号",
                mapname = Capital,
                loc = Cells.PointText(place),
            };
            // Goes straight into the fighters of the map being shown, so the capital has to be
            // that map when this runs.
            game.mapdraw.figterlist.Add(new NpcFigter(game, invader, data));
        }

        Say("出发吧，勇士！");
    }

    void Give(MapTask kind, string wording)
    {
        if (kind.Condition is var (holds, refusal) && !(CanGiveTasks && holds(game)))
        {
            Refusal.Tell(refusal);
            return;
        }

        Save.Change(sav =>
        {
            // A true answer from Remind ends the change here, so no second monster is made and no
            // fee is taken.
            if (dtData.getIt() is not { } data || Remind(sav, kind.Name))
            {
                return;
            }

            var map = Rng.Pick(kind.Maps);
            // Drawn before anything is changed, so a map without a free spot costs the player
            // nothing and leaves no task behind.
            if (new MonsterSpots(map, data).Draw() is not { } place)
            {
                return;
            }

            var monster = new taskfight
            {
                id = RowIds.Next(sav.taskfightlist, other => other.id, first: 2),
                taskname = kind.Name,
                petname = Rng.Pick(kind.Species),
                remark = Rng.Pick(kind.Captions),
                mapname = map,
                loc = Cells.PointText(place),
            };
            sav.taskfightlist.Add(monster);
            sav.maininfo.money -= kind.Fee;
            game.taskzhui.Follow(Begin(sav, kind, monster, kind.Text(wording, map, place, monster.remark)));
            Save.Toast(TaskText.Word(wording, map + TaskText.ShownPair(place)));
            // On another map the saved row is enough for now. On the shown map the fighter has to
            // be added by hand, and only through Save.After, outside the change itself.
            if (map == game.mapdraw.mapname)
            {
                Save.After(() => game.mapdraw.figterlist.Add(new NpcFigter(game, monster, data)));
            }
        });
    }

    /// <summary>
    /// Copies the monster's name, caption, map and place into the task's row, so that the row
    /// describes the same target as the saved monster.
    /// </summary>
    static task Begin(SaveList sav, MapTask kind, taskfight monster, string message)
    {
        var row = sav.BeginTask(kind.Name);
        (row.petname, row.remark, row.mapname, row.loc) = (monster.petname, monster.remark, monster.mapname, monster.loc);
        row.message = message;
        // The run count wraps after LastRun: for the treasure map 100 stays 100, while 101 becomes
        // 1.
        if (row.num > kind.LastRun)
        {
            row.num = 1;
        }

        return row;
    }

    void CancelGhostTask() => Save.Change(sav =>
    {
        if (sav.FindTask(TaskNames.GhostCatching) is not { } row)
        {
            return;
        }

        (row.num, row.isact) = (0, false);
        // Matches by task name, not by id, so every saved monster of the task goes; the line below
        // does the same for the fighters shown.
        sav.taskfightlist.RemoveAll(monster => monster.taskname == row.taskname);
        Save.After(() => DismissFighters(row.taskname));
        game.taskzhui.Follow(row);
        Save.Toast("取消成功");
    });

    void DismissFighters(string taskName) => game.mapdraw.figterlist.RemoveAll(fighter => fighter.acter.taskname == taskName);
}
