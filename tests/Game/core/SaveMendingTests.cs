/*
 * Loads saves with repairable damage and checks what the game makes of them. Cases pairs a builder
 * of a damaged SaveList with a check of its rows, and the first theory sends both through
 * LoadsMended, which loads the save, runs the check, restarts and compares the two states as text.
 * SaveReferenceTests and SaveRowTests go through LoadsMended as well. The later tests damage the
 * party's map or place instead, so they start the game on a map and look at where the party
 * stands.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

/// <summary>Saves damaged or edited by hand in ways that can be put right: each loads sound, and no rule sees the damage.</summary>
public sealed class SaveMendingTests
{
    /// <summary>Marks the pieces that must come back into the bag.</summary>
    const string Misfit = "misfit";

    static readonly string Weapon = Saves.Tables.item_wuqi.First(row => row.role.Contains("剑侠客")).name;
    static readonly string PetGear = Saves.Tables.bb_zhangbei[0].name;
    /// <summary>
    /// A weapon that 龙太子 may use and 剑侠客 may not. The same item is therefore in order on character
    /// 2 and a misfit on character 1, which tells a check of the wearer from a check of the item
    /// alone.
    /// </summary>
    static readonly string Spear = Saves.Tables.item_wuqi.First(row => row.role.Contains("龙太子") && !row.role.Contains("剑侠客")).name;

    /// <summary>
    /// Shape is a function, so a run damages a save built for it alone. In a line-up the position
    /// is the slot and the number an id: [0, 2, 0, 0, 0, 0, 2, 1, 0, 0] is pet 2 in slot 2, partner
    /// 2 in slot 7 and the hero, id 1, in slot 8. Pets and characters are numbered apart, so the
    /// two 2s do not clash.
    /// </summary>
    static readonly Dictionary<string, (Func<SaveList> Shape, Action<SaveList> Check)> Cases = new()
    {
        ["the hero out of his slot"] = (
            () => Saves.New().WithPartner("玄彩娥").With(save => (Slot(save, 7).rid, Slot(save, 8).rid) = (1, 2)),
            save => Assert.Equal((1, 2), (Slot(save, 8).rid, Slot(save, 7).rid))),
        ["the hero on no slot"] = (
            () => Saves.New().With(save => Slot(save, 8).rid = 0),
            save => Assert.Equal(1, Slot(save, 8).rid)),
        ["team rows in reverse"] = (
            () => Saves.New().WithLevel(30).With(save => save.teamlist.Reverse()),
            save =>
            {
                // Slots have to be found by their index and not by their position in the list. In
                // ten reversed rows the second is slot 9, so a lookup by position would open that
                // one; the next assertion wants slot 2 open and slot 9 still locked.
                Assert.True(Formation.Unlock(2));
                Assert.Equal((false, true), (Slot(Save.getIt()!, 2).islok, Slot(Save.getIt()!, 9).islok));
            }
        ),
        ["a slot listed twice, and one beyond the ten"] = (
            () => Saves.New().WithPartner("玄彩娥").WithPartner("龙太子", onTeam: false)
                .With(save => save.teamlist.AddRange([new() { index = 7, rid = 3 }, new() { index = 11, rid = 3 }])),
            save => Assert.Equal([0, 0, 0, 0, 0, 0, 2, 1, 0, 0], LineUp(save))),
        ["the hero, a partner and a pet each in two slots"] = (
            () => Saves.New().WithPartner("玄彩娥").WithPet("大海龟")
                .With(save => (Slot(save, 6).rid, Slot(save, 9).rid, Slot(save, 2).rid, Slot(save, 4).rid) = (1, 2, 2, 2)),
            save => Assert.Equal([0, 2, 0, 0, 0, 0, 2, 1, 0, 0], LineUp(save))),
        ["a partner listed before the hero"] = (
            () => Saves.New().WithLevel(30).WithPartner("玄彩娥").With(save => save.rolelist.Reverse()),
            save => Assert.True(Formation.Unlock(2))),
        ["a negative count"] = (
            () => Saves.New().WithItem("金创药", -4),
            save => Assert.Equal(0, save.itemlist.Single(row => row.itemname == "金创药").itemnum)),
        ["a negative gem level"] = (
            () => Saves.New().WithItem(Saves.Tables.item_baoshi[0].name, edit: row => row.qhlev = -3),
            save => Assert.Equal(0, save.itemlist.Single(row => row.itemtable == ItemTables.Gems).qhlev)),
        ["a negative round counter"] = (
            () => Saves.New().With(save => save.tasklist.Add(new() { id = 1, taskname = "门派任务", num = -49 })),
            save => Assert.Equal(0, save.tasklist.Single().num)),
        ["a negative run count of an activity"] = (
            () => Saves.New().With(save => save.huodonglist.Add(new() { hdname = "修炼果树", time = "1.1", num = "-3" })),
            save => Assert.Equal("0", save.huodonglist.Single().num)),
        ["two items on one cell, and one beyond the bag"] = (
            () => Saves.New().WithItem("金创药", 4, row => row.itemcow = 1).WithItem("熊胆", 1, row => row.itemcow = Bag.CellCount),
            save =>
            {
                // Cells run from 0 to Bag.CellCount - 1, so the second item was written one past
                // the last of them.
                var cells = save.itemlist.Where(row => row.InBag()).Select(row => row.itemcow).ToList();
                // Equal counts mean that no cell is shared: cells 1, 1 and 4 would give three
                // against two.
                Assert.Equal(cells.Count, cells.Distinct().Count());
                Assert.All(cells, cell => Assert.InRange(cell, 0, Bag.CellCount - 1));
            }
        ),
        ["a level below one"] = (
            () => Saves.New().WithPet("大海龟", edit: pet => pet.level = -5).With(save => save.rolelist[0].level = 0),
            save => Assert.Equal((1, 1), (save.petlist.Single().level, save.rolelist[0].level))),
        ["negative cultivation, talent and skill levels"] = (
            () => Saves.New().WithFaction("大唐官府", skillLevel: -4).With(save =>
                (save.maininfo.xl_gj, save.maininfo.xl_pfs, save.tfskill.qs_lev) = (-3, -1, -2)),
            save => Assert.Equal((0, 0, 0, 0),
                (save.maininfo.xl_gj, save.maininfo.xl_pfs, save.tfskill.qs_lev, save.roleskilllist.Min(row => row.lev)))),
        ["two weapons on the hero"] = (
            () => Saves.New().Wear(1, Weapon).Wear(1, Weapon, row => row.cold = Misfit),
            CheckMisfits),
        ["a piece worn by a missing character"] = (
            () => Saves.New().Wear(7, Weapon, row => row.cold = Misfit),
            CheckMisfits),
        ["a prop marked worn"] = (
            () => Saves.New().Wear(1, "飞行符", row => row.cold = Misfit),
            CheckMisfits),
        ["a weapon of another role's kind"] = (
            () => Saves.New().WithPartner("龙太子").Wear(2, Spear).Wear(1, Spear, row => row.cold = Misfit),
            CheckMisfits),
        ["pet gear on the hero, and gear on a missing pet"] = (
            () => Saves.New().WithPet("大海龟").Wear(-2, PetGear).Wear(1, PetGear, row => row.cold = Misfit)
                .Wear(-9, PetGear, row => row.cold = Misfit),
            CheckMisfits),
    };

    /// <summary>
    /// The theory data holds the keys alone and the delegates stay in Cases, so a new entry there
    /// becomes a test case under its own name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_damaged_save_is_put_right_at_load(string fault)
    {
        var (shape, check) = Cases[fault];
        LoadsMended(shape(), player => check(player.Saved));
    }

    /// <summary>
    /// Continues a damaged save: it is put right without a word, passes a check, and is the same after a restart. Answers
    /// the save as the game took it over.
    /// </summary>
    internal static string LoadsMended(SaveList damaged, Action<Player>? check = null)
    {
        using var player = Player.OffMap(damaged);
        // Read before the check runs, because a check may act on the game, as the one that unlocks
        // a slot does.
        Assert.Empty(player.Toasts);
        check?.Invoke(player);
        // Written after the check, so a change the check made must survive the restart too.
        // Comparing the whole save as text also covers fields that no check looks at.
        var loaded = CanonicalJson.Write(player.Saved);
        using var again = player.Restart();
        Assert.Equal(loaded, CanonicalJson.Write(again.Saved));
        // Lets a caller compare two loads with each other, as SaveRowTests does with a doubled
        // list and the plain one.
        return loaded;
    }

    /// <summary>
    /// A place is two whole numbers parted by a dot, so 99999.99999 is x 99999 and y 99999. The
    /// three cases are a point far out, a negative one and a text that is no point. The map must be
    /// kept, and the party must stand inside a triangle of its mesh.
    /// </summary>
    [Theory]
    [InlineData("99999.99999")]
    [InlineData("-40.-40")]
    [InlineData("not a point")]
    public void A_party_off_the_ground_of_its_map_stands_on_the_nearest_walkable_point(string place)
    {
        using var player = Player.From(Saves.New().With(save => save.maininfo.loc = place));

        // The party's position is in scene coordinates and the mesh in map coordinates, so it is
        // converted before the lookup. TriangleAt gives null for a point in no triangle.
        var stands = MapSpace.ToMap(player.Game.mapdraw.rolestep.ScenePosition);
        Assert.Equal("建邺城", player.Game.mapdraw.mapname);
        Assert.NotNull(Seeker.TriangleAt(MapPoints.Mesh("建邺城"), stands));
    }

    [Fact]
    public void A_party_a_pixel_off_the_rim_of_the_ground_stays_where_it_stood()
    {
        Vector2 rim;
        // The mesh is read under a host of its own, which is disposed at the end of this block,
        // before the player starts the game.
        using (new HeadlessHost())
        {
            var mesh = MapPoints.Mesh("建邺城");
            Vector2[] steps = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
            // Takes the corners of the mesh one step in four directions and keeps the first point
            // that lies in no triangle; a step that lands in a neighbouring triangle is passed
            // over. The trip through PointText and back makes it a point that the save's text can
            // hold, so rounding cannot upset the exact comparison below.
            rim = mesh.SelectMany(triangle => triangle.m_vecPoints)
                .SelectMany(corner => steps.Select(step => Cells.Point(Cells.PointText(MapSpace.ToScene(corner + step)))))
                .First(point => point.X > 0 && point.Y > 0 && Seeker.TriangleAt(mesh, MapSpace.ToMap(point)) is null);
        }

        using var player = Player.From(Saves.New().At("建邺城", rim));

        Assert.Equal(rim, player.Game.mapdraw.rolestep.ScenePosition);
    }

    [Fact]
    public void Off_a_map_without_a_mesh_the_party_stands_where_a_portal_brings_travellers_in()
    {
        // The expected point comes from the same table the portals use. It is compared with the
        // scene position without conversion.
        var arrival = Saves.Tables.mapJump.First(row => row.souname == "建邺城").soupoint;
        var device = Saves.New().With(save => save.maininfo.loc = "99999.99999").OnDevice();
        // Has to be done before the game starts from this device. With no mesh there is no
        // walkable point to look for, so the load needs another place to put the party.
        device.Files[MemoryFiles.DataFolder + "/Andriod_data/map_nav/建邺城.mesh"] = null;
        using var player = Player.AtTitle(device);
        Loading.RequestFirstLoad();
        player.UntilOnMap();

        Assert.Equal(Cells.Point(arrival), player.Game.mapdraw.rolestep.ScenePosition);
    }

    /// <summary>
    /// The first two cases carry a well-formed place, which must not count once the map is unknown;
    /// the third has neither map nor place.
    /// </summary>
    [Theory]
    [InlineData("无名之地", "1534.790")]
    [InlineData("", "1534.790")]
    [InlineData(null, null)]
    public void A_party_on_no_map_that_a_table_knows_wakes_where_a_defeat_takes_it(string? map, string? place)
    {
        using var player = Player.From(Saves.New().With(save => (save.maininfo.mapname, save.maininfo.loc) = (map!, place!)));

        Assert.Equal(FightRess.RespawnMap, player.Game.mapdraw.mapname);
        Assert.Equal(MapSpace.ToScene(FightRess.RespawnPoint), player.Game.mapdraw.rolestep.ScenePosition);
    }

    /// <summary>
    /// Finds a row by index, so it works in any list order, but throws when a slot has no row or
    /// two. A shape must call it before it adds a second row for that slot.
    /// </summary>
    static team Slot(SaveList save, int index) => save.teamlist.Single(row => row.index == index);

    /// <summary>Who stands in each slot, from 1 to 10, once it is sure that there is one row for each.</summary>
    static int[] LineUp(SaveList save)
    {
        // Sorting first leaves the order of the rows free, while a second row 7 or a row 11 still
        // fails.
        Assert.Equal(Enumerable.Range(1, team.Slots), save.teamlist.Select(row => row.index).Order());
        return [.. save.teamlist.OrderBy(row => row.index).Select(row => row.rid)];
    }

    /// <summary>
    /// The mark in cold travels with a row through the load, so the pieces are found again wherever
    /// they were moved. Marked pieces must end in the bag on cells of their own, and unmarked gear
    /// must stay on its wearer.
    /// </summary>
    static void CheckMisfits(SaveList save)
    {
        var (misfits, kept) = (save.itemlist.FindAll(row => row.cold == Misfit), save.itemlist.FindAll(row => row.cold != Misfit));
        // Assert.All passes on an empty list, so without this line a load that threw the misfits
        // away would pass.
        Assert.NotEmpty(misfits);
        Assert.All(misfits, row => Assert.True(row.InBag()));
        Assert.Equal(save.itemlist.Count(row => row.InBag()), save.itemlist.Where(row => row.InBag()).Select(row => row.itemcow).Distinct().Count());
        // In iszb_id a character's id is positive, a pet's is negated and 0 means not worn:
        // Wear(-2, ...) dresses pet 2.
        Assert.All(kept.Where(row => row.itemtable is ItemTables.Weapons or ItemTables.PetGear), row => Assert.NotEqual(0, row.iszb_id));
    }
}
