/*
 * Fills a save's bag in place with random rows. Fill tosses for which adders take part, then calls
 * them at random until the first free cell lies far enough in. Each adder draws names from the
 * shipped tables or from fixed names and hands them to WithItem, often with an edit that sets
 * further fields of the new row. All draws come from the one Random passed along, so adding or
 * reordering a draw changes what a seed gives from there on.
 */
namespace Cloudroad.Harness.Soak;

/// <summary>Stocks the bag of a prepared save with a random lot of what the windows work on.</summary>
static class BagStock
{
    static sData Tables => Saves.Tables;

    /// <summary>The new things lie on the first page, which is the one that every window shows first.</summary>
    public static void Fill(SaveList save, Random random)
    {
        save.itemlist.RemoveAll(row => row.InBag() && row.itemtable == ItemTables.Weapons);
        Action<SaveList, Random>[] kinds =
        [
            AddProp, AddProp, AddProp, AddDose, AddGear, AddGear, AddGems, AddBook, AddForgingSet,
            AddPetCare, AddFlag, AddTreasureMaps, AddJewels,
        ];
        // Each entry gets its own toss, so AddProp, listed three times, tends to outweigh the
        // rest. The one at the end keeps the list from being empty, on which Pick would throw.
        Action<SaveList, Random>[] chosen = [.. kinds.Where(_ => random.Chance(0.5)), AddProp];
        // The target, 14 to 23, is drawn once; the first free cell is looked up anew before each
        // step.
        for (var cells = random.Next(14, 24); Bag.FreeCells(save).First() < cells;)
        {
            random.Pick(chosen)(save, random);
        }

        if (random.Chance(0.4))
        {
            // Half of these picks leave no cell free, so about one bag in five ends up full.
            save.WithFullBag(freeCells: random.Pick(0, 0, 1, 2));
        }
    }

    static void AddProp(SaveList save, Random random)
    {
        // The curios at the end of the table have no effect.
        var lastId = random.Chance(0.9) ? Tables.item_wupin.First(row => row.name == "百炼精铁").id : int.MaxValue;
        var name = random.Pick(Tables.item_wupin.FindAll(row => row.id <= lastId)).name;
        // These carry their skill, or their kind and level, in itemeffect, which AddBook and
        // AddForgingSet write. Such a draw adds nothing here, and Fill goes on drawing.
        if (name is not (ItemNames.SkillBook or ItemNames.GoldenBook or Forging.Manual))
        {
            save.WithItem(name, random.Pick(1, 2, 30));
        }
    }

    static void AddPetCare(SaveList save, Random random) =>
        save.WithItem(random.Pick(PetWorkshop.Dew, PetWorkshop.SuperDew, PetItems.ResetFruit), random.Pick(1, 9));

    static void AddJewels(SaveList save, Random random)
    {
        foreach (var jewel in Prize.Jewels)
        {
            save.WithItem(jewel, random.Pick(1, 9));
        }
    }

    static void AddFlag(SaveList save, Random random) => save.WithItem("红色导标旗", random.Pick(1, 9), row =>
        (row.itemeffect, row.jc_att) = (ItemNames.ScenePrefix + save.maininfo.mapname, random.Pick("", PlaceOfParty(save))));

    static void AddTreasureMaps(SaveList save, Random random) => save.WithItem(random.Pick("藏宝图", "高级藏宝图"), random.Pick(0, 2),
        row => row.jc_att = $"{save.maininfo.mapname}|{PlaceOfParty(save)}");

    static string PlaceOfParty(SaveList save) => Cells.PointText(MapSpace.ToMap(Cells.Point(save.maininfo.loc)));

    static void AddDose(SaveList save, Random random) =>
        save.WithItem(AnyOf(random, ItemTables.Medicines, ItemTables.Dishes), random.Pick(1, 5));

    static void AddGear(SaveList save, Random random) => save.WithItem(
        random.Chance(0.2)
            ? random.Pick(Tables.item_wuqi.FindAll(row => row.role.Contains(save.Character().rolename))).name
            : AnyOf(random, ItemTables.Weapons, ItemTables.Armour, ItemTables.Armour, ItemTables.Ornaments, ItemTables.PetGear),
        edit: row =>
        {
            row.bnum = row.itemtable is ItemTables.Weapons or ItemTables.Armour ? random.Next(4) : 0;
            row.texiao = random.Chance(0.5) ? "无级别限制" : null;
        });

    static void AddGems(SaveList save, Random random)
    {
        var gem = random.Pick(ItemHelp.baolist);
        save.WithItem(gem).WithItem(gem).WithItem(AnyOf(random, ItemTables.Weapons), edit: row => row.bnum = random.Next(4));
    }

    static void AddBook(SaveList save, Random random)
    {
        var (book, skill) = random.Chance(0.5)
            ? (ItemNames.SkillBook, random.Pick(Tables.bb_skill).name)
            : (ItemNames.GoldenBook, random.Pick(Tables.role_skill).skillname);
        save.WithItem(book, edit: row => row.itemeffect = ItemNames.SkillPrefix + skill);
    }

    static void AddForgingSet(SaveList save, Random random)
    {
        // Next excludes its upper bound, so levels run from 50 to 120 in tens: a draw of 8 gives
        // 等级:80.
        save.WithItem(Forging.Manual, edit: row => row.itemeffect = $"种类:{random.Pick(FightRess.nsn)},等级:{10 * random.Next(5, 13)}");
        save.WithItem(Forging.Iron, random.Pick(20, 500));
    }

    /// <summary>
    /// Draws the table first and the row second, so a short table is as likely as a long one, and a
    /// table passed twice counts double.
    /// </summary>
    static string AnyOf(Random random, params string[] tables) => random.Pick(ItemTables.Rows(Tables, random.Pick(tables))).name;
}
