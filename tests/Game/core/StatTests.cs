/*
 * Checks how the stats of pets, characters and enemies follow from saved numbers, skills, gear,
 * talents and statuses, and how the lion level follows from a token count. All tests but the last
 * describe a save, open it with Player.OffMap and then read or alter the running objects. The last
 * one works on static state instead, clearing it and then assigning the save directly. Tests that
 * name a stat in their data fetch it through the reflection helper at the end.
 */
namespace Cloudroad.Game.Tests;

// The expected numbers were worked out by hand from the values in content/tuning.tsv.
public sealed class StatTests
{
    /// <summary>
    /// Rows with an empty skill string give the baseline for rows that add skills: 飞行 lifts hit
    /// from 231 to 277, and 强力 with 高级强力 lifts shanghai from 1166 to 1216.
    /// </summary>
    [Theory]
    [InlineData("", "hit", 231)]
    [InlineData("飞行", "hit", 277)]
    [InlineData("", "shanghai", 1166)]
    [InlineData("强力、高级强力", "shanghai", 1216)]
    [InlineData("防御", "fangyu", 254)]
    [InlineData("高级敏捷、敏捷、迟钝", "sudu", 115)]
    [InlineData("高级飞行、高级感知", "dubi", 171)]
    [InlineData("", "lingli", 583)]
    [InlineData("", "HP", 2600)]
    [InlineData("", "MP", 540)]
    [InlineData("连击、高级连击", "lianji", 65)]
    [InlineData("必杀、从天而降", "baoji", 25)]
    [InlineData("高级偷袭、法术抵抗、隐身、连击", "wulixiaoguo", -35)]
    [InlineData("高级防御、高级魔之心", "mofaxiaoguo", 10)]
    [InlineData("高级再生", "auto_hp", 100)]
    [InlineData("冥思", "auto_mp", 16)]
    [InlineData("", "levelup_exp", 464950)]
    public void A_pet_has_the_stats_of_its_numbers_and_skills(string skills, string stat, int expected)
    {
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", 50, edit: row =>
        {
            (row.xing, row.cz, row.skillstr) = (2, 1, skills);
            row.tizhi = row.moli = row.liliang = row.naili = row.mijie = 100;
            // Only the first four keep 1000, because the next statement replaces sudu_z and dubi_z
            // with 1200.
            row.gj_z = row.fy_z = row.tili_z = row.fali_z = row.sudu_z = row.dubi_z = 1000;
            (row.sudu_z, row.dubi_z) = (1200, 1200);
        }));

        Assert.Equal(expected, Read(player.PetWindow.petList[0], stat));
    }

    [Theory]
    [InlineData("hit", 90)]
    [InlineData("shanghai", 180)]
    [InlineData("fangyu", 137)]
    [InlineData("sudu", 33)]
    [InlineData("dubi", 45)]
    [InlineData("lingli", 46)]
    [InlineData("HP", 558)]
    [InlineData("MP", 155)]
    [InlineData("k_wuli", 8)]
    [InlineData("levelup_exp", 360)]
    public void A_character_has_the_stats_of_its_multipliers_talents_and_set(string stat, int expected)
    {
        var save = Saves.New().WithEquipment(10).With(save =>
        {
            (save.tfskill.qs_lev, save.tfskill.wl_lev, save.tfskill.sb_lev) = (3, 1, 2);
            save.maininfo.xl_fy = 3;
            // Clearing the base text of the worn rows keeps it out of the totals, while the rows
            // still count as worn for the set below.
            save.itemlist.FindAll(row => row.iszb_id == 1).ForEach(row => row.jc_att = null);
            // The range throws if fewer than five rows are worn, so a smaller set cannot slip
            // through unnoticed.
            save.itemlist.FindAll(row => row.iszb_id == 1)[..5].ForEach(row => row.taozhang = "夜华");
        });
        using var player = Player.OffMap(save);

        Assert.Equal(expected, Read(player.Game.Hero, stat));
    }

    /// <summary>
    /// Enhancement scales the base: 85 becomes 119 at 10 and 323 at 25. Character and pet differ
    /// only in the fourth row, 87 against 12. The fifth row shows texts that add nothing to
    /// shanghai, such as a doubled number or an enchantment without its 附魔: prefix.
    /// </summary>
    [Theory]
    [InlineData("伤害+85", 0, null, null, null, 85, 85)]
    [InlineData("伤害+85", 10, null, null, null, 119, 119)]
    [InlineData("伤害+85", 25, null, null, null, 323, 323)]
    [InlineData("伤害+1", 5, "伤害+2%", "太阳石-3", "附魔:伤害+4", 87, 12)]
    [InlineData("伤害+1+2", 0, "必杀伤害+9%", "月亮石-3", "伤害+4", 0, 0)]
    [InlineData("伤害+7", 0, "伤害+多", "太阳石-3", null, 7, 7)]
    public void Worn_pieces_add_up_and_gems_count_only_for_characters(
        string baseText, int enhancement, string? extra, string? gem, string? enchantment, int ofCharacter, int ofPet)
    {
        using var player = Player.OffMap(Saves.New().Wear(1, Saves.Tables.item_wuqi[0].name, row =>
            (row.jc_att, row.bnum, row.att2, row.k3, row.fumo) = (baseText, 3, extra, gem, enchantment)));
        // These are the live slots of role 1, so the changes made below show up in the next
        // get_att call without reopening the save.
        var slots = player.BagWindow.zblist[1].zbitlist;

        // No rule enhances a weapon, so a save cannot hold one that is: the stats read the running piece's enhancement.
        slots["wuqi"].qh_level = enhancement == 0 ? "" : MathHelp.Enint(enhancement);

        Assert.Equal(ofCharacter, zhuangBei_att.get_att(player.Game, att_type.shanghai, 1));
        Assert.Equal(ofPet, zhuangBei_att.get_bb_att(player.Game, att_type.shanghai, slots));
        Assert.Equal(0, zhuangBei_att.get_att(player.Game, att_type.shanghai, roleid: 9));

        // This one value takes the whole piece out of the sum, whatever its texts and enhancement
        // gave before.
        slots["wuqi"].tz = "外观";
        Assert.Equal(0, zhuangBei_att.get_att(player.Game, att_type.shanghai, 1));
    }

    [Theory]
    [InlineData(StatusStat.Damage, "shanghai", false)]
    [InlineData(StatusStat.Defence, "fangyu", false)]
    [InlineData(StatusStat.Dodge, "dubi", false)]
    [InlineData(StatusStat.SpellPower, "lingli", false)]
    [InlineData(StatusStat.Health, "auto_hp", true)]
    [InlineData(StatusStat.Mana, "auto_mp", true)]
    public void Statuses_add_up_in_one_stat_of_a_pet_and_only_drain_or_restore_a_character(
        StatusStat status, string changed, bool ofCharacterToo)
    {
        string[] stats = ["hit", "shanghai", "fangyu", "sudu", "dubi", "lingli", "HP", "MP", "auto_hp", "auto_mp"];
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", 20));
        // The statuses are attached through member.fd, which is nullable, so the fight has to
        // start first.
        player.Fight(FightStyle.tt_fight, new Dummy());

        foreach (var member in new[] { player.PetWindow.petList[0], player.Game.Hero })
        {
            // The two statuses sum to 30 - 5 = 25. The hero gets that only in the auto_hp and
            // auto_mp rows.
            var change = member is Role && !ofCharacterToo ? 0 : 25;
            // The spread fills the array now, before the statuses are added; a lazy query would
            // read the changed stats and compare them with themselves.
            int[] expected = [.. stats.Select(stat => Read(member, stat) + (stat == changed ? change : 0))];
            member.fd!.skillStateList.AddRange([new("甲", 2, status, 30), new("乙", 2, status, -5)]);
            Assert.Equal(expected, stats.Select(stat => Read(member, stat)));
        }
    }

    [Fact]
    public void Enemies_get_cultivation_and_the_sealing_talent_but_no_other()
    {
        using var player = Player.OffMap(Saves.Late().With(save => save.maininfo.xl_pkf = 7));
        var enemy = new Pet(player.Game) { k_mofa = 15 };

        // 15 is the enemy's own value, 7 comes from xl_pkf and 10 from the talent in the save.
        Assert.Equal((15 + 7 + 10, 0, 0, 0f), (enemy.k_mofa, enemy.HP, enemy.baoji, enemy.liliang));
    }

    [Fact]
    public void Stored_values_are_clamped_only_when_read_and_gains_saturate()
    {
        using var player = Player.OffMap(Saves.Late());
        var hero = player.Game.Hero;
        var (maximum, strength) = (hero.HP, hero.getliliang());

        (hero.currentHP, hero.currentMP) = (-5, -5);
        // Only health is floored at zero on reading; mana comes back as -5.
        Assert.Equal((0, -5), (hero.currentHP, hero.currentMP));
        hero.currentHP = maximum + 3;
        Assert.Equal(maximum, hero.currentHP);
        // Raising the maximum reveals the stored maximum + 3, which shows that the earlier
        // assignment was not cut down.
        hero.addtizhi(1);
        hero.addliliang(3);
        Assert.Equal((maximum + 3, strength + 3), (hero.currentHP, hero.getliliang()));

        hero.GainExperience(int.MaxValue);
        hero.GainExperience(long.MaxValue);
        hero.Experience -= 10;
        Assert.Equal(int.MaxValue - 10, hero.Experience);
        // The sum lies 990 above int.MaxValue and must saturate, not wrap to a negative number.
        hero.Experience += 1000;
        Assert.Equal(int.MaxValue, hero.Experience);
    }

    /// <summary>
    /// Reaching a threshold exactly counts: 109 tokens give level 2, 110 give level 3. At the top,
    /// level 99 keeps reporting 197020 although the tokens exceed it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(109, 2, 110)]
    [InlineData(110, 3, 220)]
    [InlineData(int.MaxValue, 99, 197020)]
    public void The_lion_level_is_the_first_threshold_not_reached(int tokens, int level, int threshold)
    {
        RunState.Reset();
        var (counter, next) = (-1, -1);
        // Without a save, getlv returns 0 and leaves both ref arguments untouched. Tuple elements
        // are evaluated left to right, so the call must stay ahead of counter and next.
        Assert.Equal((0, -1, -1), (changeMainPanel.getlv(ref counter, ref next), counter, next));

        Static_info.save = Saves.New().With(save => save.maininfo.dsz = tokens);
        Assert.Equal((level, tokens, threshold), (changeMainPanel.getlv(ref counter, ref next), counter, next));
    }

    /// <summary>
    /// The name must match a public property of Pet, case included, and the unboxing cast accepts
    /// only an int property; anything else throws.
    /// </summary>
    static int Read(Pet combatant, string stat) => (int)typeof(Pet).GetProperty(stat)!.GetValue(combatant)!;
}
