/*
 * Loads saves whose rows repeat, share ids or point at nothing, and checks which rows survive.
 * Cases holds hand-made faults, run through SaveMendingTests.LoadsMended with a check that gets
 * the whole Player, so windows and the hero can be read as well as rows. A second theory finds the
 * lists of SaveList by reflection and doubles them one at a time in the save from Stocked. The
 * last theory plays on after a load, releasing a pet or its copy. Copy makes the duplicate rows by
 * way of JSON.
 */
using System.Collections;

namespace Cloudroad.Game.Tests;

/// <summary>Saves whose rows are listed twice, share an id, are hidden, or name what is not there: each loads sound.</summary>
public sealed class SaveRowTests
{
    static readonly string PetGear = Saves.Tables.bb_zhangbei[0].name;
    static readonly string Weapon = Saves.Tables.item_wuqi.First(row => row.role.Contains("剑侠客")).name;
    /// <summary>
    /// A boss id that the tables know, against the -40 used below for one that they do not.
    /// </summary>
    static readonly int Boss = Saves.Tables.afightbosslist[0].id;

    /// <summary>
    /// Ids follow from how a save is built: the hero is 1, the first partner 2 and, in a numbering
    /// of its own, the first pet 2. Ids such as 7, 9 or 90 in the shapes belong to nobody or to an
    /// extra row.
    /// </summary>
    static readonly Dictionary<string, (Func<SaveList> Shape, Action<Player> Check)> Cases = new()
    {
        ["a pet listed twice, wearing gear"] = (
            () => ArmedTurtle().With(save => save.petlist.Add(Copy(save.petlist[0]))),
            player =>
            {
                var pet = Assert.Single(player.Saved.petlist);
                Assert.Single(player.PetWindow.petList);
                // Dropping the second row must not undress the first: the gear still names its
                // wearer by the negated pet id.
                Assert.Equal(-pet.pid, Assert.Single(player.Saved.itemlist, row => row.itemname == PetGear).iszb_id);
            }
        ),
        ["a pet copied under its id and renamed"] = (
            () => ArmedTurtle().With(save => save.petlist.Add(Copy(save.petlist[0], pet => pet.petremark = "二号"))),
            player =>
            {
                // A copy that differs in its name is a pet of its own, so both rows stay. The
                // first keeps id 2, and with it the gear and the team slot; the copy has to get
                // another id.
                var (first, copy) = (player.Saved.petlist[0], player.Saved.petlist[1]);
                Assert.Equal((2, "大海龟"), (first.pid, first.petremark));
                Assert.NotEqual(first.pid, copy.pid);
                Assert.Equal(-first.pid, player.Saved.itemlist.Single(row => row.itemname == PetGear).iszb_id);
                // Character slots hold ids from the other numbering, so the slots above
                // team.PetSlots are left out before the ids are compared.
                Assert.Equal([first.pid], player.Saved.teamlist.Where(slot => slot.rid > 0 && slot.index <= team.PetSlots).Select(slot => slot.rid));
                Assert.Equal(2, player.PetWindow.petList.Select(pet => pet.id).Distinct().Count());
            }
        ),
        ["the hero and a partner listed twice"] = (
            () => Saves.New().WithPartner("玄彩娥").With(save => save.rolelist.AddRange(save.rolelist.Select(Copy).ToList())),
            player => Assert.Equal([1, 2], player.RoleWindow.rolelist.Select(member => member.id))),
        ["a partner and the hero under one id, and a partner under none"] = (
            () => Saves.New().WithPartner("玄彩娥").WithPartner("龙太子").With(save =>
                (save.rolelist[1].rid, save.rolelist[2].rid) = (Role.HeroId, 0)),
            player =>
            {
                // The partner was written under the hero's id, so this shows that the id still
                // leads to the hero's row and not to the partner's.
                Assert.Equal("剑侠客", player.Game.Hero.name);
                // Three characters must have three different ids above 0, so the partner under the
                // hero's id and the one under 0 have both been given free ones.
                Assert.Equal(3, player.RoleWindow.rolelist.Select(member => member.id).Where(id => id > 0).Distinct().Count());
            }
        ),
        ["a pet under no id"] = (
            () => Saves.New().WithPet("大海龟", edit: pet => pet.pid = 0),
            player => Assert.True(player.Saved.petlist.Single().pid > 0)),
        ["two items under one id"] = (
            () => Saves.New().WithItem("金创药", 3).WithItem("熊胆", 2).With(save => save.itemlist[^1].tid = save.itemlist[^2].tid),
            player =>
            {
                Assert.Equal(player.Saved.itemlist.Count, player.Saved.itemlist.Select(row => row.tid).Distinct().Count());
                // The amounts show that neither stack was dropped or merged into the other when
                // the ids were parted.
                Assert.Equal((3, 2), (player.Saved.CountOf("金创药"), player.Saved.CountOf("熊胆")));
            }
        ),
        ["team slots naming a missing pet and a missing character"] = (
            () => Saves.New().With(save => (Slot(save, 3).rid, Slot(save, 7).rid) = (9, 9)),
            player => Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 0, 0], LineUp(player.Saved))),
        ["the pet list emptied while the team names its pets"] = (
            () => Saves.New().WithPet("大海龟").WithPet("巨蛙").With(save => save.petlist.Clear()),
            player => Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 0, 0], LineUp(player.Saved))),
        ["ids swapped between a pet slot and a character slot"] = (
            () => Saves.New().WithPartner("玄彩娥").WithPet("大海龟", edit: pet => pet.pid = 5)
                .With(save => (Slot(save, 3).rid, Slot(save, 7).rid) = (2, 5)),
            player => Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 0, 0], LineUp(player.Saved))),
        ["the hero swapped into a pet slot"] = (
            () => Saves.New().WithPet("大海龟").With(save => (Slot(save, 3).rid, Slot(save, 8).rid) = (1, 2)),
            player => Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 0, 0], LineUp(player.Saved))),
        ["a hidden item in the bag, and a hidden weapon on the hero"] = (
            () => Saves.New().WithItem("金创药", 3, row => row.state = 1).Wear(Role.HeroId, Weapon, row => row.state = 2),
            player =>
            {
                // The shapes wrote states 1 and 2. Besides the reset to 0, the bag and the hero's
                // weapon slot must show the two items again.
                Assert.All(player.Saved.itemlist, row => Assert.Equal(0, row.state));
                Assert.Contains(player.Game.mainScreen.itembag.itemlist, cell => cell.item_name == "金创药");
                Assert.Equal(Weapon, player.Game.mainScreen.itembag.zblist[Role.HeroId].zbitlist[Items.WeaponSlot].item_name);
            }
        ),
        ["skills, multipliers and point plans twice over, and of nobody"] = (
            () => Saves.New().WithFaction("大唐官府", skillLevel: 3).WithPet("大海龟").With(save =>
            {
                // The copies are made into a list first, as a list cannot grow while it is being
                // read. Their level of 99 against the 3 of the first rows shows afterwards which
                // of the two was kept.
                save.roleskilllist.AddRange(save.roleskilllist.Select(skill => Copy(skill, row => row.lev = 99)).ToList());
                save.roleskilllist.Add(new() { id = 90, rid = 7, name = save.roleskilllist[0].name, lev = 5 });
                save.rolezzlist.AddRange([new role_zz(null).ToRow(Role.HeroId), new role_zz(null).ToRow(Role.HeroId), new role_zz(null).ToRow(7)]);
                // Two plans for pet 2 that differ in their points, one for a missing pet 9 and one
                // for a missing character 7; isrole tells whose numbering pid belongs to.
                save.auto_attlist.AddRange([
                    new() { id = 2, pid = 2, liliang = 5 }, new() { id = 3, pid = 2, moli = 5 }, new() { id = 4, pid = 9 },
                    new() { id = 5, pid = 7, isrole = true },
                ]);
            }),
            player =>
            {
                // Six rows remain once the copies and the skill of the missing character 7 are
                // gone.
                Assert.Equal(6, player.Saved.roleskilllist.Count);
                Assert.All(player.Game.Hero.skilllist, skill => Assert.Equal(3, skill.level));
                Assert.Equal([Role.HeroId], player.Saved.rolezzlist.Select(row => row.rid));
                // The plan with liliang 5 was listed first, so it is the one that stays; the later
                // plan put its points into moli.
                Assert.Equal(5, Assert.Single(player.Saved.auto_attlist).liliang);
            }
        ),
        ["tasks, activities, counts and bosses twice over, and a boss that no table knows"] = (
            () => Saves.New().With(save =>
            {
                save.tasklist.AddRange([new() { id = 2, taskname = "门派任务", num = 3 }, new() { id = 3, taskname = "门派任务", num = 9 }]);
                // Two monsters of one task that differ in nothing but their id.
                taskfight Ghost(int id) => new() { id = id, taskname = TaskNames.GhostCatching, petname = "野鬼", remark = "野鬼", mapname = "建邺城", loc = "700.300" };
                save.taskfightlist.AddRange([Ghost(2), Ghost(3)]);
                save.huodonglist.AddRange([new() { hdname = "修炼果树", num = "1" }, new() { hdname = "修炼果树", num = "0" }]);
                save.task_numlist.AddRange([new() { tskname = "门派任务", num = 4 }, new() { tskname = "门派任务", num = 8 }]);
                save.hd_numlist.AddRange([new() { hdname = "修炼果树", num = 4 }, new() { hdname = "修炼果树", num = 8 }]);
                save.bossfidlist.AddRange([new() { bid = Boss }, new() { bid = Boss }, new() { bid = -40 }]);
            }),
            player =>
            {
                var save = player.Saved;
                // The first row wins, not the larger or the smaller number: the task keeps 3 over
                // 9, while the activity keeps 1 over 0.
                Assert.Equal((3, "1", 4, 4), (save.tasklist.Single().num, save.huodonglist.Single().num, save.task_numlist.Single().num, save.hd_numlist.Single().num));
                Assert.Equal([Boss], save.bossfidlist.Select(row => row.bid));
                Assert.Equal(2, save.taskfightlist.Single().id);
            }
        ),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_save_whose_rows_repeat_or_name_nothing_loads_with_each_row_once(string fault)
    {
        var (shape, check) = Cases[fault];
        SaveMendingTests.LoadsMended(shape(), check);
    }

    /// <summary>
    /// Takes the lists from the stored fields of SaveList, so a list added there is tested without
    /// a change here. Stocked then has to put a row into it, or the test of that list fails.
    /// </summary>
    public static TheoryData<string> Lists =>
        [.. RecordFields.Of(typeof(SaveList)).Where(stored => stored.FieldType.IsAssignableTo(typeof(IList))).Select(stored => stored.Name)];

    /// <summary>
    /// Doubles one list and expects the same loaded text as from the save without the copies, so a
    /// copy may leave no trace in any other list either.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_row_of_a_list_listed_twice_loads_as_the_save_without_the_copies(string list)
    {
        var field = typeof(SaveList).GetField(list)!;
        // Two saves built alike give rows of equal content that are separate objects. The rows
        // come from the twin, because adding to a list while enumerating that same list throws.
        var (save, twin) = (Stocked(), Stocked());
        var rows = (IList)field.GetValue(save)!;
        // Doubling an empty list would prove nothing.
        Assert.NotEmpty(rows);
        foreach (var copy in (IList)field.GetValue(twin)!)
        {
            rows.Add(copy);
        }

        Assert.Equal(SaveMendingTests.LoadsMended(Stocked()), SaveMendingTests.LoadsMended(save));
    }

    /// <summary>
    /// 0 releases the first pet, which wears the gear, and 1 releases its renamed copy.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Releasing_one_of_a_pet_and_its_copy_leaves_the_other_with_its_own_gear(int released)
    {
        using var player = Player.OffMap(ArmedTurtle().With(save => save.petlist.Add(Copy(save.petlist[0], pet => pet.petremark = "二号"))));
        var (leaving, staying) = released == 0 ? (0, 1) : (1, 0);
        // Read after the load, since the copy gets an id of its own there, and before the release
        // takes one of the two away.
        var pets = player.Saved.petlist.Select(pet => pet.pid).ToArray();
        player.TogglePets();
        player.PetWindow.Petlistpanel_OnClick(player.PetWindow.petList[leaving], null);

        player.Click("放生");
        player.Click("是");

        // Read from the device, so the release must have been stored and not just shown in the
        // window.
        var stored = player.Device.StoredSave();
        Assert.Equal(pets[staying], Assert.Single(stored.petlist).pid);
        Assert.Equal(pets[staying], Assert.Single(player.PetWindow.petList).id);
        var gear = stored.itemlist.Single(row => row.itemname == PetGear);
        // With the first pet gone its gear is worn by nobody, 0, and lies in the bag. With the
        // copy gone the gear stays on the first pet, -2, and out of the bag.
        Assert.Equal(released == 0 ? (0, true) : (-pets[0], false), (gear.iszb_id, gear.InBag()));
    }

    /// <summary>A save with rows in every list.</summary>
    static SaveList Stocked() => Saves.Middle().With(save =>
    {
        // The ids are taken from the save, so the rows below name a pet and a partner who exist. A
        // row that the load dropped anyway would say nothing about its copy.
        var (pet, character) = (save.petlist[0].pid, save.rolelist[1].rid);
        save.Wear(-pet, PetGear);
        save.tasklist.Add(new() { id = 2, taskname = TaskNames.GhostCatching, num = 3, isact = true, iszhui = true });
        save.taskfightlist.Add(new() { id = 2, taskname = TaskNames.GhostCatching, petname = "野鬼", remark = "野鬼", mapname = "建邺城", loc = "700.300" });
        save.bossfidlist.Add(new() { bid = Boss });
        save.huodonglist.Add(new() { hdname = "修炼果树", time = "5.4", num = "1" });
        // One plan for the pet and one for the character, as both kinds share this list.
        save.auto_attlist.AddRange([new() { id = 2, pid = pet, liliang = 5 }, new() { id = 3, pid = character, isrole = true, moli = 5 }]);
        save.task_numlist.Add(new() { tskname = TaskNames.GhostCatching, num = 4 });
        save.hd_numlist.Add(new() { hdname = "修炼果树", num = 2 });
    });

    /// <summary>A turtle on the team, wearing a piece of pet gear.</summary>
    static SaveList ArmedTurtle() => Saves.New().WithPet("大海龟").Wear(-2, PetGear);

    /// <summary>
    /// Goes through JSON to get a separate object with the same stored content, so an edit of the
    /// copy leaves the first row as it was.
    /// </summary>
    static T Copy<T>(T row) where T : class => CanonicalJson.Read<T>(CanonicalJson.Write(row));

    static T Copy<T>(T row, Action<T> edit) where T : class
    {
        var copy = Copy(row);
        edit(copy);
        return copy;
    }

    static team Slot(SaveList save, int index) => save.teamlist.Single(row => row.index == index);

    /// <summary>
    /// The ids in the order of the slots: a lone hero gives a 1 in the eighth place and 0
    /// elsewhere.
    /// </summary>
    static int[] LineUp(SaveList save) => [.. save.teamlist.OrderBy(row => row.index).Select(row => row.rid)];
}
