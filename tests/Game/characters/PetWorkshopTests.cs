/*
 * Exercises the workshop, where two pets are refined or fused into one, or a single pet is given a
 * book or a dew. InWorkshop opens it with the choices made, a test then presses a button with the
 * dice fixed where the outcome depends on them, and the toast, the pets and the bag are compared.
 * Summary turns a pet into text, which lets AssertSurvivesRestart check that the running roster
 * and the saved one agree after successes and refusals alike.
 */
namespace Cloudroad.Game.Tests;

public sealed class PetWorkshopTests
{
    const string UnfitPair = "需要同种宠物同星级的宝宝，合成后主宠增加一颗星，副宠消失，主宠资质提升10%！！！";

    static pet_zizhi Turtle => Saves.Tables.FindSpecies("大海龟")!;

    /// <summary>Opens the workshop and chooses the first pet, and with it either an item or the second pet.</summary>
    static Player InWorkshop(SaveList save, string? item = null)
    {
        // The caller owns the returned player and must dispose of it.
        var player = Player.OffMap(save);
        var workshop = player.Game.mainScreen.changepet;
        player.TogglePets();
        player.Click("升星");
        // The order of clicks matters: the first pet chosen is the main one, the next is the one
        // used up. Rows are 50 high, so 25 and 75 are the middles of the first two.
        player.Click(workshop.petlistpanel.Location + new Vector2(50, 25));
        if (item is null)
        {
            player.Click(workshop.petlistpanel.Location + new Vector2(50, 75));
        }
        else
        {
            player.Pick(workshop.itemCollec, item);
        }

        return player;
    }

    static Action<petcon> Endowed(int aptitudes, double growth, string skills) => row =>
    {
        // OfRow returns a reference, so the assignment writes straight into the row.
        Array.ForEach(Aptitude.All, aptitude => aptitude.OfRow(row) = aptitudes);
        (row.cz, row.skillstr) = (growth, skills);
    };

    /// <summary>
    /// Text is compared by value, so pets from before and after a restart, which are different
    /// objects, can be matched.
    /// </summary>
    static string Summary(Pet pet) =>
        $"{pet.id} {pet.by} {pet.level} {pet.xing} {pet.qianli} {pet.chengzhang_z} " +
        $"{string.Join(',', Aptitude.All.Select(a => a.Of(pet)))} " +
        $"{string.Join(',', Trait.All.Select(trait => trait.Base(pet)))} " +
        $"{string.Join(',', pet.skillList.Select(skill => skill.skillname))}";

    static void AssertSurvivesRestart(Player player)
    {
        // The roster is turned into text before the restart and compared in order, so a pet that
        // changed places would fail too.
        var roster = player.PetWindow.petList.ConvertAll(Summary);
        player.AssertCellsMatchFile();
        using var next = player.Restart();
        Assert.Equal(roster, next.PetWindow.petList.Select(Summary));
    }

    /// <summary>
    /// With roll 0 the child gets the skills of both parents, 必杀 only once; with roll 99 it gets
    /// none. Without talent its aptitudes stay from 4000 to 4199, between those of the parents, and
    /// with talent 5 they are exactly three times the species value.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "连击,必杀,吸血")]
    [InlineData(5, 99, "")]
    public void Refining_draws_from_both_parents_and_only_a_bonus_brings_the_cap(int talent, int roll, string skills)
    {
        using var player = InWorkshop(Saves.New()
            .WithPet("大海龟", edit: Endowed(4000, 0.25, "连击、必杀")).WithPet("巨蛙", edit: Endowed(4200, 1.25, "必杀、吸血"))
            .With(save => (save.tfskill.sd_lev, save.maininfo.dsz) = (talent, 0)));
        (player.Host.Dice.Roll, player.Host.Dice.Fraction) = (roll, 0.25f);

        player.Click("炼妖");

        var pet = Assert.Single(player.PetWindow.petList);
        Assert.Equal(["炼妖成功！获得大海龟"], player.Toasts);
        // Growth lies a quarter of the way from 0.25 to 1.25, as the fixed fraction is 0.25: 0.25
        // + 0.25 * 1 = 0.5.
        Assert.Equal((0.5f, skills), (pet.chengzhang_z, string.Join(',', pet.skillList.Select(skill => skill.skillname))));
        Assert.All(Aptitude.All, aptitude => Assert.InRange(
            aptitude.Of(pet), talent > 0 ? 3 * aptitude.OfSpecies(Turtle) : 4000, talent > 0 ? 3 * aptitude.OfSpecies(Turtle) : 4199));
        Assert.Null(player.Game.mainScreen.changepet.sp1);
        AssertSurvivesRestart(player);
    }

    /// <summary>
    /// The 升星 rows break one condition at a time: species, kind 0, star count, then level, where a
    /// pet with 1 star needs 40 and 39 fails. The last row fits, and shows that a second pet of
    /// kind 2 is accepted.
    /// </summary>
    [Theory]
    [InlineData("炼妖", 20, 0, "大海龟", 0, 0, "野生及变异宠物无法炼妖！")]
    [InlineData("升星", 20, 0, "巨蛙", 1, 0, UnfitPair)]
    [InlineData("升星", 20, 0, "大海龟", 0, 0, UnfitPair)]
    [InlineData("升星", 20, 0, "大海龟", 1, 1, UnfitPair)]
    [InlineData("升星", 39, 1, "大海龟", 1, 1, "主宠物等级不足，需要等级40")]
    [InlineData("升星", 40, 1, "大海龟", 2, 1, "升星成功！")]
    public void A_pair_must_fit(string button, int level, int stars, string second, int secondKind, int secondStars, string toast)
    {
        using var player = InWorkshop(Saves.New()
            .WithPet("大海龟", level, edit: row => row.xing = stars)
            .WithPet(second, edit: row => (row.by, row.xing) = (secondKind, secondStars)));
        var gained = toast == "升星成功！" ? 1 : 0;

        player.Click(button);

        Assert.Equal([toast], player.Toasts);
        // Success turns 1 star into 2 and two pets into one; a refusal leaves both numbers as they
        // were.
        Assert.Equal((stars + gained, 2 - gained), (player.PetWindow.petList[0].xing, player.PetWindow.petList.Count));
        AssertSurvivesRestart(player);
    }

    /// <summary>
    /// The pet ends with 连击 alone in each case. With roll 0 the book replaces 必杀, and a pet that
    /// already knows 连击 keeps the skill and the player keeps the book.
    /// </summary>
    [Theory]
    [InlineData("", "宠物打书成功！", 0)]
    [InlineData("必杀", "宠物打书成功！", 0)]
    [InlineData("连击", "宠物已有该技能！", 1)]
    public void A_book_is_spent_only_on_a_new_skill_and_hides_no_later_item(string known, string toast, int booksLeft)
    {
        var save = Saves.New().WithPet("大海龟", edit: row => row.skillstr = known);
        using var player = InWorkshop(save.WithItem("魔兽要诀", edit: row => row.itemeffect = "携带技能：连击"), "魔兽要诀");
        player.Host.Dice.Roll = 0;

        player.Click("炼妖");

        Assert.Equal([toast], player.Toasts);
        Assert.Equal("连击", Assert.Single(player.PetWindow.petList[0].skillList).skillname);
        // delItem holds the chosen item, so it must empty once the book is spent, and keep its
        // entry while the book is left.
        Assert.Equal((booksLeft, booksLeft), (player.Saved.CountOf("魔兽要诀"), player.Game.mainScreen.changepet.itemCollec.delItem.Count));
        AssertSurvivesRestart(player);
    }

    [Fact]
    public void An_item_that_leaves_while_the_workshop_is_put_away_is_no_longer_chosen()
    {
        using var player = InWorkshop(Saves.New().WithPet("大海龟").WithItem("金柳露", 1), "金柳露");
        var workshop = player.Game.mainScreen.changepet;
        var dew = player.Cell("金柳露");
        // Copied before the dew is removed, to be compared with the item that takes its place.
        var (id, cell) = (dew.id, dew.item_cow);
        workshop.Toggle();

        // Ids and cells are given out again: the next item may land where the dew lay, under its id.
        Save.Change(save =>
        {
            Bag.Remove(save, id);
            Bag.Add(save, new itemcon { itemname = "金创药", itemtable = ItemTables.Medicines, itemnum = 1 });
        });
        // Makes sure the new item really has the dew's id and cell; otherwise the check at the end
        // would not test a reused id.
        Assert.Equal((id, cell), (player.Cell("金创药").id, player.Cell("金创药").item_cow));
        workshop.Toggle();
        player.Frames();

        Assert.Equal((null, 0), (workshop.selitem, workshop.itemCollec.delItem.Count));
    }

    /// <summary>
    /// Each dew is used once per click, so two clicks empty the stack of 2. The other two items are
    /// refused twice and stay at 2, with the pet still at level 60. Stars stay at 3 in every case.
    /// </summary>
    [Theory]
    [InlineData("金柳露", "使用成功！", 1, 0)]
    [InlineData("超级金柳露", "使用失败！", 60, 2)]
    [InlineData("金色要诀", "请正确使用！", 60, 2)]
    public void Rebirth_takes_the_dew_of_the_species_for_as_long_as_it_lasts(string item, string toast, int level, int left)
    {
        var save = Saves.New().WithPet("大海龟", 60, edit: row => (row.by, row.xing, row.gj_z) = (2, 3, 9000));
        using var player = InWorkshop(save.WithItem(item, 2), item);
        var pet = player.PetWindow.petList[0];

        player.Click("炼妖");
        // Nothing is chosen again between the clicks, so the choice has to outlast the first use
        // while one dew remains.
        player.Click("炼妖");

        Assert.Equal([toast, toast], player.Toasts);
        Assert.Equal((level, 3, left), (pet.level, pet.xing, player.Saved.CountOf(item)));
        // All three signs of a rebirth must hold together: the pet is a baby, its attack aptitude
        // has dropped from 9000 to within the species limit, and strength is back at Xi.I02.
        Assert.Equal(left == 0, pet is { by: PetHelp.Baby } && pet.gongji_z <= Turtle.gj_zz && pet.getliliang() == Xi.I02);
        Assert.Equal(left == 0, player.Game.mainScreen.changepet.itemCollec.delItem.Count == 0);
        AssertSurvivesRestart(player);
    }

    [Theory]
    [InlineData("炼妖", null, false, SaveList.WriteFailedToast)]
    [InlineData("升星", null, false, SaveList.WriteFailedToast)]
    [InlineData("炼妖", "魔兽要诀", false, SaveList.WriteFailedToast)]
    [InlineData("炼妖", "金柳露", false, SaveList.WriteFailedToast + "使用失败！")]
    [InlineData("炼妖", null, true, Refusal.BagFull)]
    [InlineData("升星", null, true, Refusal.BagFull)]
    public void A_failed_write_or_no_room_for_the_second_pets_gear_changes_nothing(
        string button, string? item, bool bagIsFull, string toast)
    {
        // The gear goes on the second pet, the one that would be used up, so its piece would need
        // a cell in the bag.
        var save = Saves.New().WithPet("大海龟", 20, edit: Endowed(900, 1, "必杀")).WithPet("大海龟", edit: Endowed(1500, 2, "吸血"))
            .Wear(-3, Saves.Tables.bb_zhangbei[0].name).WithItem("金柳露", 1).WithItem("魔兽要诀", edit: row => row.itemeffect = "携带技能：连击");
        using var player = InWorkshop(bagIsFull ? save.WithFullBag() : save, item);
        var before = player.PetWindow.petList.ConvertAll(Summary);
        // Set only after the workshop is open, and not for the full bag, so that each row has a
        // single cause of failure.
        player.Device.Files.FailsToWrite = _ => !bagIsFull;

        player.Click(button);

        // Writing works again before the restart, so the final check compares the pets in memory
        // with the file the failed action left behind.
        player.Device.Files.FailsToWrite = _ => false;
        Assert.Equal(toast, string.Concat(player.Toasts));
        Assert.Equal(before, player.PetWindow.petList.Select(Summary));
        AssertSurvivesRestart(player);
    }
}
