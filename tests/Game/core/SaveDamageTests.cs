using System.Collections;
using System.Diagnostics;
using System.Reflection;
using Cloudroad.Harness.Soak;
using Xunit.Abstractions;

namespace Cloudroad.Game.Tests;

/// <summary>
/// Damage made from the save's own record types: every field of every row given the values that no play gives it, and
/// every list emptied, and each of its rows doubled and dropped; every other damage in a file of the first version, which
/// the load upgrades, and the rest in one of the current version, as a returning player brings it. Whatever the damage, the
/// game either refuses the save and leaves its file as it was, or loads it sound: the bag and the team window open, a
/// battle runs to its end, and what is written then loads as the same save again.
/// </summary>
public sealed class SaveDamageTests(ITestOutputHelper output)
{
    /// <summary>A garbled text, neither a number, a point, a name nor a list.</summary>
    const string Garbage = "abc【】.,、|[]";

    /// <summary>
    /// Beyond this no figure that the character and pet windows show is reached by any play: the strongest party of a
    /// finished game shows five digits at most.
    /// </summary>
    const int Absurd = 100_000_000;

    /// <summary>The rounds of each cycle, as its giver tells them: every tenth pays the bonus, and a treasure map's hundredth.</summary>
    static readonly Dictionary<string, int> Cycles = new()
    {
        [TaskNames.PublicOrder] = 10,
        [TaskNames.GhostCatching] = 10,
        [TaskNames.Hunt] = 10,
        [TaskNames.TreasureMap] = 100,
    };

    /// <summary>The versions that a file comes in: the first, which the load upgrades, and the current, whose digest it checks.</summary>
    static readonly string[] Versions = [SaveList.FirstVersion, SaveList.CheckedVersion];

    /// <summary>
    /// The saves, as the game took them over, that were found sound and played to the end already. The running game and its
    /// play follow from the save alone, so a damage that mends to one of them is only loaded.
    /// </summary>
    static readonly HashSet<string> Played = [];

    /// <summary>The prepared saves that the damage is done to: a full bag and a full team behave apart from a new game's.</summary>
    static readonly Dictionary<string, Func<SaveList>> Fixtures = new()
    {
        ["early"] = Copies(() => WithEveryList(Saves.New())),
        ["middle"] = Copies(() => WithEveryList(Saves.Middle())),
        ["late"] = Copies(() => WithEveryList(Saves.Late())),
    };

    static readonly Lazy<List<Damage>> All = new(() =>
    [
        .. Fixtures.SelectMany(fixture => Generate(fixture.Key, fixture.Value))
            .Select((damage, index) =>
            {
                var version = Versions[index % Versions.Length];
                return damage with { Name = $"{damage.Name}, in a {version} file", Version = version };
            }),
    ]);

    /// <summary>Fresh copies of a prepared save, which is made once.</summary>
    static Func<SaveList> Copies(Func<SaveList> prepare)
    {
        var text = new Lazy<string>(() => CanonicalJson.Write(prepare()));
        return () => CanonicalJson.Read<SaveList>(text.Value);
    }

    /// <summary>
    /// A save with a row in every list: a running task with its monster on the map, a beaten boss, an activity run, a point
    /// plan, counted deeds and rewards, a talent and some totals.
    /// </summary>
    static SaveList WithEveryList(SaveList prepared)
    {
        var place = Cells.PointText(MapSpace.ToMap(new Vector2(1534, 790)) + new Vector2(40, 0));
        return prepared.With(save =>
        {
            // The task names its monster's place, as the giver writes it.
            var monster = new taskfight
            {
                id = 2,
                taskname = TaskNames.PublicOrder,
                petname = "大海龟",
                remark = "妖怪",
                mapname = SaveList.StartMap,
                loc = place,
            };
            save.taskfightlist.Add(monster);
            var task = new task { id = 2, taskname = monster.taskname, num = 3, isact = true, iszhui = true };
            (task.petname, task.remark, task.mapname, task.loc) = (monster.petname, monster.remark, monster.mapname, monster.loc);
            task.message = TaskText.Word("|附近有妖怪捣乱", SaveList.StartMap + $"[{place}]");
            save.tasklist.Add(task);
            save.bossfidlist.Add(new() { bid = Saves.Tables.afightbosslist[0].id });
            save.huodonglist.Add(new() { hdname = "修炼果树", time = "5.4", num = "1" });
            save.auto_attlist.Add(new() { id = 1, pid = Role.HeroId, isrole = true, liliang = 3, tizhi = 2 });
            save.rolezzlist.Add(new role_zz(null).ToRow(Role.HeroId));
            save.task_numlist.Add(new() { tskname = "挖宝", num = 3 });
            save.hd_numlist.Add(new() { hdname = "修炼果树", num = 2 });
            (save.tfskill.bm, save.tfskill.qs_lev) = (Math.Max(save.tfskill.bm, 1), Math.Max(save.tfskill.qs_lev, 2));
            (save.maininfo.mg, save.maininfo.xl, save.maininfo.xl_gj, save.maininfo.exp2) = (50, 300, 3, 5);
        });
    }

    public static TheoryData<string> Names => [.. All.Value.Select(damage => damage.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_damaged_save_is_refused_untouched_or_loads_sound(string name)
    {
        var watch = Stopwatch.StartNew();
        var outcome = Outcome(All.Value.Single(damage => damage.Name == name));
        output.WriteLine($"{outcome} in {watch.Elapsed.TotalSeconds:0.00} s");
    }

    /// <summary>One damage: a name, the prepared save, the edit that makes it on a fresh copy of that save, and the file's version.</summary>
    sealed record Damage(string Name, Func<SaveList> Fixture, Action<SaveList> Make, string Version = SaveList.FirstVersion);

    static IEnumerable<Damage> Generate(string name, Func<SaveList> fixture)
    {
        var sample = fixture();
        Damage Named(string what, Action<SaveList> make) => new($"{name}: {what}", fixture, make);
        foreach (var field in RecordFields.Of(typeof(SaveList)))
        {
            switch (field.GetValue(sample))
            {
                case IList rows:
                    foreach (var (what, make) in ListDamage(field, rows.Count))
                    {
                        yield return Named(what, make);
                    }

                    var rowType = field.FieldType.GetGenericArguments()[0];
                    foreach (var (inner, value, label) in FieldDamage(rowType))
                    {
                        yield return Named($"{field.Name}[*].{inner.Name} = {label}", save =>
                        {
                            foreach (var row in (IList)field.GetValue(save)!)
                            {
                                inner.SetValue(row, value);
                            }
                        });
                    }

                    break;
                case string or null:
                    foreach (var (value, label) in Values(typeof(string)))
                    {
                        yield return Named($"{field.Name} = {label}", save => field.SetValue(save, value));
                    }

                    break;
                case var record:
                    foreach (var (inner, value, label) in FieldDamage(record.GetType()))
                    {
                        yield return Named($"{field.Name}.{inner.Name} = {label}", save => inner.SetValue(field.GetValue(save), value));
                    }

                    break;
            }
        }
    }

    static IEnumerable<(string Name, Action<SaveList> Make)> ListDamage(FieldInfo list, int count)
    {
        IList Rows(SaveList save) => (IList)list.GetValue(save)!;
        yield return ($"{list.Name} emptied", save => Rows(save).Clear());
        for (var index = 0; index < count; index++)
        {
            var at = index;
            yield return ($"{list.Name}[{at}] doubled", save =>
            {
                var rows = Rows(save);
                rows.Insert(at + 1, Copy(rows[at]!));
            }
            );
            yield return ($"{list.Name}[{at}] dropped", save => Rows(save).RemoveAt(at));
        }
    }

    static object Copy(object row) =>
        typeof(CanonicalJson).GetMethod(nameof(CanonicalJson.Read))!.MakeGenericMethod(row.GetType()).Invoke(null, [CanonicalJson.Write(row)])!;

    static IEnumerable<(FieldInfo Field, object? Value, string Label)> FieldDamage(Type record) =>
        RecordFields.Of(record).SelectMany(field => Values(field.FieldType).Select(value => (field, value.Value, value.Label)));

    static IEnumerable<(object? Value, string Label)> Values(Type type) => type switch
    {
        _ when type == typeof(int) => [(-1, "-1"), (int.MaxValue, "the largest int")],
        _ when type == typeof(double) => [(-1.0, "-1"), (double.MaxValue, "the largest double"), (1e39, "1e39"), (-2.5, "-2.5")],
        _ when type == typeof(string) => [(null, "null"), ("", "empty"), (Garbage, "garbage")],
        _ => [],
    };

    /// <summary>Loads the damaged save as a player would, and answers what became of it; fails when it ended unsound.</summary>
    static string Outcome(Damage damage)
    {
        var save = damage.Fixture();
        save.ver = damage.Version;
        damage.Make(save);
        var device = new Device();
        var text = save.ToFileText(device.Id);
        device.Files[Device.SavePath] = text;
        device.Now += TimeSpan.FromMinutes(1);

        using var player = Player.Launch(device, expect: "save.x3 is damaged");
        player.Until(() => !player.Sees("数据解压中") && Static_info.dtData is not null);
        player.Frames(5);
        player.ClickPicture("combtn/轮回之翼");
        player.Until(() => player.IsOnMap || Static_info.isLogin && !Static_info.startLoading);
        if (!player.IsOnMap)
        {
            Assert.Equal(text, device.Files[Device.SavePath]);
            Assert.Empty(device.Files.Writes);
            return "refused";
        }

        Assert.Empty(player.Host.Reports);
        var taken = CanonicalJson.Write(player.Saved);
        if (Played.Contains(taken))
        {
            return "loaded as one played before";
        }

        Play(player);
        Assert.Empty(player.Host.Reports);
        Played.Add(taken);
        return "loaded";
    }

    /// <summary>The bag, the team window, one battle to its end, and the save read again as the game reads it.</summary>
    static void Play(Player player)
    {
        Assert.NotEqual("", player.Game.mapdraw.mapname);
        Sound(player.Game, player.Saved);
        player.ToggleBag();
        Assert.True(player.BagWindow.isVisble);
        player.ToggleBag();
        player.ToggleTeam();
        Assert.True(player.TeamWindow.isVisble);
        player.ToggleTeam();

        // A party whose members have all fallen, as a won battle can leave it, gives no orders: its round runs by itself.
        player.Fight(FightStyle.cwgy_fight, new Dummy());
        player.Until(() =>
        {
            if (player.SeesPicture("combtn/防御"))
            {
                player.Command("防御");
            }

            return player.Battle.turnStart || !player.Battle.isfight;
        });
        player.WatchRound();
        if (player.Battle.isfight)
        {
            player.Win();
        }

        player.UntilOnMap();

        var written = player.Saved;
        Sound(player.Game, written);
        var again = SaveList.FromFileText(player.Device.Files[Device.SavePath]!, player.Device.Id);
        Assert.True(again.checkMd5());
        Assert.True(SaveMending.Mend(again, dtData.getIt()));
        again.ver = written.ver;
        Assert.Equal(CanonicalJson.Write(written), CanonicalJson.Write(again));
    }

    /// <summary>
    /// Every row is there once, under an id of its own, and what it names is there; the running game shows what the save
    /// holds of what the tables describe; every number lies in the range of the load; and, whatever those ranges say, no
    /// member shows a figure below nought or past any play, and no task stands past the end of its cycle.
    /// </summary>
    static void Sound(myGame game, SaveList save)
    {
        // A row that no table describes keeps its cell, and is shown in none.
        var described = CanonicalJson.Read<SaveList>(CanonicalJson.Write(save));
        var tables = dtData.getIt();
        described.itemlist.RemoveAll(row => ItemHelp.itemSaveToitems(game, row, tables) is null);
        Assert.Null(Invariants.OfRows(save) ?? Invariants.OfRunningGame(game, described));
        Assert.Equal(save.itemlist.Count, save.itemlist.DistinctBy(row => row.tid).Count());
        Assert.Equal(save.rolelist.Count, save.rolelist.DistinctBy(row => row.rid).Count());
        Assert.Equal(save.petlist.Count, save.petlist.DistinctBy(row => row.pid).Count());
        Assert.All(save.itemlist, row => Assert.Equal(0, row.state));
        Assert.All(save.teamlist.Where(slot => slot.rid != 0), slot => Assert.True(
            Formation.TakesPets(slot.index) ? save.FindPet(slot.rid) is not null : save.FindCharacter(slot.rid) is not null, $"slot {slot.index}"));


        static void Each<T>(IEnumerable<T> rows, IEnumerable<Bound<T>> bounds) =>
            Assert.All(rows, row => Assert.All(bounds, bound => Assert.True(bound.Holds(row), $"{bound.Field} = {bound.Value(row)}")));

        Each([save.maininfo], SaveMending.Totals);
        Each([save.tfskill], SaveMending.Talents);
        Each(save.rolelist, SaveMending.Characters);
        Each(save.petlist, SaveMending.Pets);
        Each(save.itemlist, SaveMending.Pieces);
        Each(save.tasklist, [SaveMending.Rounds]);
        Each(save.roleskilllist, [SaveMending.SkillLevels(save)]);
        Assert.All(save.petlist, pet => Assert.True(pet.cz >= 0 && float.IsFinite((float)pet.cz)));

        var party = game.mainScreen.rolepanel.rolelist.Concat<Pet>(game.mainScreen.petpanel.petList);
        Assert.All(party, member => Assert.All(
            new[] { ("HP", member.HP), ("MP", member.MP), ("伤害", member.shanghai), ("防御", member.fangyu), ("速度", member.sudu), ("灵力", member.lingli) },
            figure => Assert.True(figure.Item2 is >= 0 and < Absurd, $"{member.remarkname}: {figure.Item1} {figure.Item2}")));
        Assert.All(save.tasklist, task => Assert.InRange(task.num, 0, Cycles.GetValueOrDefault(task.taskname ?? "", int.MaxValue)));
    }
}
