/*
 * Checks how partners, pets and skills are gained, removed and paid for. A test starts a Player on
 * a prepared save, calls a game helper or clicks a skill, then compares the running game with the
 * save stored on the device. A refused removal or a failed write has to leave both as they were.
 * The skill book test looks only at the lists it gets back.
 */
namespace Cloudroad.Game.Tests;

public sealed class PartyTests
{
    [Fact]
    public void New_partners_and_pets_are_stored_or_not_made_at_all()
    {
        using var player = Player.OffMap(Saves.New());
        var species = Saves.Tables.pet_zizhi.First(row => Cells.Names(row.skill).Length > 2);

        var partner = RoleHelp.CreatRole(player.Game, "龙太子", 3)!;
        var perfect = PetHelp.CreatPet_prefect(player.Game, species.pet)!;
        var variant = PetHelp.CreatPet_by_prefect(player.Game, species.pet)!;
        var ordinary = PetHelp.CreatPet_non(player.Game, species.pet)!;

        // Characters and pets count their ids apart: the hero is character 1, so the partner
        // becomes 2, and the first pet is 2 as well.
        Assert.Equal([2, 2, 3, 4], [partner.id, perfect.id, variant.id, ordinary.id]);
        Assert.InRange(partner.zz.moli_lan, 3 * Xf.F11, 3 * (Xf.F02 + Xf.F15));
        Assert.Matches(@"^\d+\.\d\d$", player.Device.StoredSave().rolezzlist.Single().moli_lan);
        Assert.Equal(Cells.Names(species.skill), perfect.skillList.Select(skill => skill.skillname));
        Assert.Equal((species.gj_zz, 1), (perfect.gongji_z, perfect.by));
        Assert.Equal(((int)(species.gj_zz * Xf.F06), 2, perfect.chengzhang_z), (variant.gongji_z, variant.by, variant.chengzhang_z));
        // One is taken off the lower bound to leave room for a product cut to a whole number.
        Assert.InRange(ordinary.sudu_z, species.sd_zz * Xf.F05 - 1, species.sd_zz);

        player.Device.Files.FailsToWrite = _ => true;
        Assert.Null(RoleHelp.CreatRole(player.Game, "龙太子", 1));
        Assert.Null(PetHelp.CreatPet_prefect(player.Game, species.pet));
        Assert.Equal((2, 1, 3), (player.Saved.rolelist.Count, player.Saved.rolezzlist.Count, player.Saved.petlist.Count));
    }

    /// <summary>
    /// Both worn pieces must return to the bag before the pet may go, so two free cells suffice and
    /// one refuses the whole removal.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_pet_leaves_nothing_behind_for_the_next_of_its_id(int freeCells, bool fits)
    {
        var gear = Saves.Tables.bb_zhangbei;
        // A pet's gear carries the pet's negated id, hence -2. Partner and pet both have id 2, so
        // a removal matching the bare number would strip the partner's slot and plan too.
        using var player = Player.OffMap(Saves.New().WithPartner("龙太子").WithPet("大海龟").Wear(-2, gear[0].name).Wear(-2, gear[1].name)
            .With(save => save.auto_attlist = [new() { pid = 2 }, new() { pid = 2, isrole = true }]).WithFullBag(freeCells));
        List<int> announced = [];
        PetHelp.Removed += pet => announced.Add(pet.id);

        Assert.Equal(fits, PetHelp.Remove(player.Game, 2));

        var stored = player.Device.StoredSave();
        var left = fits ? 0 : 1;
        Assert.Equal((left, left), (stored.petlist.Count, player.PetWindow.petList.Count));
        Assert.Equal(2 * left, stored.itemlist.Count(row => row.iszb_id == -2));
        Assert.Equal(fits ? [7] : [3, 7], stored.teamlist.Where(slot => slot.rid == 2).Select(slot => slot.index));
        Assert.Equal(fits ? [true] : [false, true], stored.auto_attlist.Select(plan => plan.isrole));
        Assert.Equal(fits ? [2] : [], announced);
        Assert.Equal(fits ? [] : [Refusal.BagFull], player.Toasts);
        player.AssertCellsMatchFile();
    }

    /// <summary>
    /// The rising rows hold the exact price, so both totals end at 0; the next two are one short in
    /// a single total. Money costs a third of the experience, rounded down: 1538 / 3 gives 512. At
    /// character level 5 a skill at 10 still rises, but one at 15 does not, whatever is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 85, 28, true, "技能升级成功！消耗经验85,金钱28")]
    [InlineData(10, 1538, 512, true, "技能升级成功！消耗经验1538,金钱512")]
    [InlineData(10, 1537, 512, false, "提示：经验不足！需要经验1538")]
    [InlineData(10, 1538, 511, false, "提示：金钱不足！需要金钱512")]
    [InlineData(15, 99999, 99999, false, "提示：等级不足，技能等级已满！")]
    [InlineData(5, 210, 70, false, "出现致命错误。")]
    public void A_faction_skill_rises_for_experience_and_money(int level, int experience, int money, bool rises, string toast)
    {
        using var player = Player.OffMap(Saves.New().WithLevel(5).WithFaction("龙宫", level)
            .With(save => (save.Character().exp, save.maininfo.money) = (experience, money)));
        // The last row could pay its price, so only the failing write stops it.
        var writeFails = toast == "出现致命错误。";
        player.Device.Files.FailsToWrite = _ => writeFails;
        var hero = player.Game.Hero;

        hero.skilllist[1].btn_OnClick(null, null);

        var expected = rises ? (level + 1, 0, 0) : (level, experience, money);
        Assert.Equal([.. writeFails ? [SaveList.WriteFailedToast] : Array.Empty<string>(), toast], player.Toasts);
        Assert.Equal(expected, (hero.skilllist[1].level, hero.Experience, player.Game.maininfo.money));
        Assert.Equal(expected, (player.Saved.roleskilllist[1].lev, player.Saved.Character().exp, player.Saved.maininfo.money));
    }

    [Fact]
    public void Spending_a_total_that_was_tampered_with_ends_the_game_and_writes_nothing()
    {
        using var player = Player.From(Saves.New().WithFaction("龙宫").With(save => save.Character().exp = 1000));
        player.Device.Files.Writes.Clear();
        // Only the running total is raised, so it no longer agrees with the save's row when the
        // skill tries to spend it.
        player.Game.maininfo.money++;

        player.Game.Hero.skilllist[0].btn_OnClick(null, null);
        player.Frames();

        Assert.True(player.Host.Runtime.QuitRequested);
        Assert.Empty(player.Toasts);
        // Closing comes before the last check because leaving the game must not write the altered
        // total either.
        player.Close();
        Assert.Empty(player.Device.Files.Writes);
    }

    /// <summary>
    /// An empty list gains its first skill even without luck. From three, luck may make four,
    /// otherwise one is replaced; at twelve the list is full and a skill is always replaced.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 1 })]
    [InlineData(3, false, new[] { 3 })]
    [InlineData(3, true, new[] { 3, 4 })]
    [InlineData(12, true, new[] { 12 })]
    public void A_skill_book_replaces_a_skill_or_with_luck_adds_one(int known, bool mayGrow, int[] counts)
    {
        using var player = Player.OffMap(Saves.New());
        var data = dtData.getIt()!;
        List<PetSkill> Read() => MathHelp.getDS_skill(
            player.Game, data, [.. Enumerable.Range(0, known).Select(_ => new PetSkill(player.Game, "连击", data))], "必杀", mayGrow);

        // The result is random, so 200 reads are gathered: with three known and growth allowed,
        // both 3 and 4 must turn up.
        var outcomes = Enumerable.Range(0, 200).Select(_ => Read()).ToList();

        Assert.Equal(counts, outcomes.Select(skills => skills.Count).Distinct().Order());
        Assert.All(outcomes, skills => Assert.Single(skills, skill => skill.skillname == "必杀"));
    }
}
