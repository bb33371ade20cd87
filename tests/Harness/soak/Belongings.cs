namespace Cloudroad.Harness.Soak;

/// <summary>Gives a prepared save a random lot of what the windows work on, and now and then totals at their limits.</summary>
static class Belongings
{
    static sData Tables => Saves.Tables;

    public static void Scatter(SaveList save, Random random)
    {
        var totals = save.maininfo;
        int Amount() => random.Pick(0, 120, 5_000, 300_000, 50_000_000, 50_000_000, int.MaxValue - 50);
        (totals.money, totals.mg, totals.xl, totals.sljf, totals.dz_exp) = (Amount(), Amount(), Amount(), Amount(), Amount());
        (totals.bossnum, totals.wmgy) = (random.Next(10), random.Chance(0.3));
        foreach (var hero in save.rolelist)
        {
            (hero.exp, hero.qianli) = (Amount(), random.Next(20));
        }

        save.petlist.ForEach(pet => pet.qianli = random.Next(20));
        for (int extra = random.Pick(0, 0, 2); extra > 0; extra--)
        {
            save.WithPet(random.Pick(Tables.pet_zizhi).pet, random.Next(1, 100), onTeam: false);
        }

        // A hero who wins at once gets to see the rewards, and the depths of a dungeon.
        if (random.Chance(0.5))
        {
            var hero = save.Character();
            (hero.liliang, hero.tizhi, hero.naili, hero.moli, hero.curhp) = (20_000, 5_000, 5_000, 5_000, 1_000_000);
        }

        FillBag(save, random);
    }

    /// <summary>The new things lie on the first page, which is the one that every window shows first.</summary>
    static void FillBag(SaveList save, Random random)
    {
        save.itemlist.RemoveAll(row => row.InBag() && row.itemtable == ItemTables.Weapons);
        Action<SaveList, Random>[] kinds = [AddProp, AddProp, AddProp, AddDose, AddGear, AddGems, AddBook, AddForgingSet];
        Action<SaveList, Random>[] chosen = [.. kinds.Where(_ => random.Chance(0.6)), AddProp];
        while (Bag.FreeCells(save).First() < Bag.CellsPerPage)
        {
            random.Pick(chosen)(save, random);
        }

        if (random.Chance(0.4))
        {
            save.WithFullBag(freeCells: random.Pick(0, 0, 1, 2));
        }
    }

    static void AddProp(SaveList save, Random random)
    {
        string name = random.Pick(random.Chance(0.9) ? Tables.item_wupin.FindAll(row => row.id <= LastUsefulProp) : Tables.item_wupin).name;
        if (name is not ("魔兽要诀" or "金色要诀" or "制造指南书") && Bag.StackOf(save, name) is null)
        {
            save.WithItem(name, random.Pick(1, 2, 30, name == "神兜兜" ? 5_000 : 3));
        }
    }

    static int LastUsefulProp => Tables.item_wupin.First(row => row.name == "百炼精铁").id;

    static void AddDose(SaveList save, Random random) => save.WithItem(AnyOf(random, ItemTables.Medicines, ItemTables.Dishes), random.Pick(1, 5));

    static void AddGear(SaveList save, Random random) => save.WithItem(
        AnyOf(random, ItemTables.Weapons, ItemTables.Armour, ItemTables.Armour, ItemTables.Ornaments, ItemTables.PetGear),
        edit: row => row.bnum = row.itemtable is ItemTables.Weapons or ItemTables.Armour ? random.Next(4) : 0);

    static void AddGems(SaveList save, Random random)
    {
        string gem = random.Pick(ItemHelp.baolist);
        save.WithItem(gem).WithItem(gem).WithItem(gem);
    }

    static void AddBook(SaveList save, Random random)
    {
        var (book, skill) = random.Chance(0.5)
            ? ("魔兽要诀", random.Pick(Tables.bb_skill).name)
            : ("金色要诀", random.Pick(Tables.role_skill).skillname);
        save.WithItem(book, edit: row => row.itemeffect = "携带技能：" + skill);
    }

    static void AddForgingSet(SaveList save, Random random)
    {
        save.WithItem("制造指南书", edit: row => row.itemeffect = $"种类:{random.Pick(FightRess.nsn)},等级:{10 * random.Next(5, 13)}");
        if (Bag.StackOf(save, "百炼精铁") is null)
        {
            save.WithItem("百炼精铁", 500);
        }
    }

    static string AnyOf(Random random, params string[] tables) => random.Pick(ItemTables.Rows(Tables, random.Pick(tables))).name;
}
