/*
 * Tests how a round runs its orders: who acts when, when an action counts as finished, and what
 * happens to the fallen, the poisoned and the ghosts. Arena lets a test line up both sides with
 * Fight, build orders with Attacks, Casts and Gives, and play them with Round. BeginRound only
 * starts the round, for checks made in the middle of it. State kept on fd is set after Fight,
 * while tables are edited before it. Many targets have 400 health because that is what one plain
 * blow of a champion takes.
 */
namespace Cloudroad.Game.Tests;

public sealed class RoundTests : Arena
{
    const string PetHeal = "活血术";

    [Fact]
    public void A_pursuit_fells_at_most_three_even_when_the_attacker_outruns_the_reactions()
    {
        // The changed motions let the attacker be ready again while its victim is still reacting,
        // so the count of pursuits may not rely on a reaction having ended.
        EditTables(data =>
        {
            var species = data.pet_sys.Find(row => row.petname == "大海龟")!;
            (species.bjz, species.gj, species.ph) = ("12,0.0", "2,0.0", "2,0.0");
        });

        var hunter = Dummy.Champion("嗜血追击");
        // One blow fells one of these, so four of them leave one standing when the pursuit stops
        // at three.
        Pet[] prey = [.. Enumerable.Range(0, 4).Select(_ => new Dummy { MaxHp = 400 })];
        Fight([hunter], prey);
        Round(Attacks(hunter, prey[0]));
        Assert.Equal(3, prey.Count(pet => pet.fd!.IsFallen));
    }

    [Fact]
    public void The_next_action_waits_for_the_slowest_target_of_a_spell()
    {
        // Only this species gets a longer reaction, so the two targets of the same spell finish at
        // different times.
        EditTables(data => data.pet_sys.Find(row => row.petname == "巨蛙")!.bjz = "40,0.0");

        Dummy caster = Dummy.Champion(), quick = new(), slow = new() { name = "巨蛙" };
        Fight([caster], [quick, slow]);
        BeginRound(Casts(caster, "奔雷咒", quick), Attacks(quick, caster));
        // At the moment the next attacker moves, the slow target must have lost its 430 and be
        // back to normal.
        Player.Until(() => quick.fd!.roleState == RoleState.attack);
        Assert.Equal((430, RoleState.normal), (slow.Lost, slow.fd!.roleState));
    }

    /// <summary>
    /// The fast members have no order and must be passed over without ending the round before the
    /// slowest has its turn.
    /// </summary>
    [Fact]
    public void The_slowest_still_acts_when_others_have_no_order()
    {
        Dummy slowest = new() { Speed = 1 }, enemy = new();
        Fight([slowest, new Dummy()], [enemy]);
        Round(Attacks(slowest, enemy));
        Assert.Equal(100, enemy.Lost);
    }

    [Fact]
    public void An_attacker_felled_by_a_reflection_loses_the_battle()
    {
        Dummy attacker = Dummy.Champion(), enemy = new("高级反震");
        // The slowest, so that no later order comes to mark it fallen before the end test.
        (attacker.currentHP, attacker.Speed) = (400, 1);
        Fight([attacker], [enemy]);
        Round(Attacks(attacker, enemy));
        Assert.False(Battle.isfight);
        Assert.True(attacker.fd!.IsFallen);
    }

    /// <summary>
    /// The reflection takes the attacker to zero during its own action. Unless it is marked as
    /// fallen before the healer's turn, the revival would find it standing and do nothing.
    /// </summary>
    [Fact]
    public void An_attacker_felled_by_a_reflection_counts_as_fallen_for_the_next_order()
    {
        Dummy attacker = Dummy.Champion(), healer = new(), enemy = new("高级反震");
        attacker.currentHP = 400;
        Fight([attacker, healer], [enemy]);
        Round(Attacks(attacker, enemy), Casts(healer, "杨柳甘露", attacker));
        Assert.Equal((false, 850), (attacker.fd!.IsFallen, attacker.currentHP));
    }

    /// <summary>
    /// The rolls sit on both sides of each limit: below 30 for 高级神佑复生, which restores the full 400,
    /// and below 20 for 神佑复生, which gives 240, or six tenths. A ghost does not rise this way even
    /// on a roll of 0.
    /// </summary>
    [Theory]
    [InlineData("高级神佑复生", 29, 400)]
    [InlineData("高级神佑复生", 30, 0)]
    [InlineData("神佑复生", 19, 240)]
    [InlineData("神佑复生", 20, 0)]
    [InlineData("高级神佑复生 鬼魂术", 0, 0)]
    public void The_slain_may_rise_at_once(string skills, int roll, int health)
    {
        Dummy attacker = Dummy.Champion(), target = new(Words(skills)) { MaxHp = 400 };
        // The second enemy keeps the battle going when the first one falls.
        Fight([attacker], [target, new Dummy()]);
        Dice.Roll = roll;
        Round(Attacks(attacker, target));
        Assert.Equal((health, health == 0), (target.currentHP, target.fd!.IsFallen));
    }

    [Theory]
    [InlineData("雷击", false)]
    [InlineData(PetHeal, true)]
    public void A_pet_repeats_its_spell_on_the_right_side_in_the_next_battle(string skill, bool onOwnSide)
    {
        EditTables(data => data.bb_skill.Insert(0, new BB_skill { name = PetHeal, image = "雷击", po = actSkill.TargetsAlly }));
        Dummy own = Dummy.Champion(), enemy = new();
        Fight([own], [enemy]);
        // The order is put straight into the list, past the command phase, and the enemy's health
        // is zero before the round starts. The battle ends there, leaving the order as the last
        // one to be remembered.
        Battle.roleOrderList[own.fd!] = Casts(own, skill, onOwnSide ? own : enemy).Item2;
        enemy.currentHP = 0;
        Round();

        Player.Game.autofight.Start(2);
        Fight([own], [new Dummy()]);
        Player.Until(() => Battle.turnStart, frames: 2);
        var order = Battle.roleOrderList[own.fd!];
        // The repeated target must belong to the new fdlist; one kept from the finished battle
        // would be on the right side but no longer in play.
        Assert.Equal((skill, onOwnSide, true), (order.ordername!.skillname, order.mubiao!.ismy, Battle.fdlist.Contains(order.mubiao)));
    }

    /// <summary>
    /// The ghost falls in round 1, stays at zero health through round 5 and rises with its full 400
    /// at the end of round 6. 驱鬼 removes it from view at once, and then it does not return.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("驱鬼", false)]
    public void A_ghost_rises_at_the_sixth_round_end_unless_exorcised(string skills, bool rises)
    {
        Dummy attacker = Dummy.Champion(Words(skills)), ghost = new("鬼魂术") { MaxHp = 400 };
        Fight([attacker], [ghost, new Dummy()]);
        Round(Attacks(attacker, ghost));
        Player.Seconds(3);
        for (var round = 2; round < 6; round++)
        {
            Round();
        }

        Assert.Equal((0, rises), (ghost.currentHP, ghost.fd!.isshow));
        Round();
        Assert.Equal(rises ? 400 : 0, ghost.currentHP);
    }

    /// <summary>
    /// Two of each medicine are held at the start, so a count of 1 means used and 2 means kept.
    /// With 1000 health the ghost survives the blow at 600, so the revival herb finds nobody to
    /// raise and is kept. Against 驱鬼 the ghost has flown off, and the herb is kept too.
    /// </summary>
    [Theory]
    [InlineData("还魂草", "", 399, 79, 1)]
    [InlineData("金创药", "", 400, 400, 1)]
    [InlineData("还魂草", "", 1000, 600, 2)]
    [InlineData("还魂草", "驱鬼", 400, 0, 2)]
    public void Medicine_reaches_all_but_a_ghost_that_flies_off(string medicine, string enemySkills, int maximum, int health, int left)
    {
        Dummy enemy = Dummy.Champion(Words(enemySkills)), ghost = new("鬼魂术") { MaxHp = maximum }, medic = new();
        Fight([ghost, medic], [enemy]);
        medic.fd!.isyinshen = true;
        Round(Attacks(enemy, ghost), Gives(medic, medicine, ghost));
        Assert.Equal((health, health == 0, left), (ghost.currentHP, ghost.fd!.IsFallen, Player.Saved.CountOf(medicine)));
    }

    /// <summary>
    /// The spell costs 100 mana, but only if it takes effect: with the ghost gone, the healer's
    /// mana stays full.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("驱鬼", false)]
    public void A_revival_raises_a_fallen_ghost_but_costs_nothing_on_one_that_flies_off(string enemySkills, bool rises)
    {
        Dummy enemy = Dummy.Champion(Words(enemySkills)), ghost = new("鬼魂术") { MaxHp = 400 }, healer = new();
        Fight([ghost, healer], [enemy]);
        healer.fd!.isyinshen = true;
        Round(Attacks(enemy, ghost), Casts(healer, "杨柳甘露", ghost));
        Assert.Equal((rises, !rises, rises ? 100 : 0), (ghost.currentHP > 0, ghost.fd!.IsFallen, healer.MaxMp - healer.currentMP));
    }

    [Fact]
    public void A_second_revival_finds_the_partner_standing_and_is_not_spent()
    {
        Dummy enemy = Dummy.Champion(), partner = new() { MaxHp = 400 }, first = new(), second = new();
        Fight([partner, first, second], [enemy]);
        (first.fd!.isyinshen, second.fd!.isyinshen) = (true, true);
        // Both orders are valid when given. The second is judged again when its turn comes, and by
        // then the first has raised the partner to 79.
        Round(Attacks(enemy, partner), Gives(first, "还魂草", partner), Gives(second, "还魂草", partner));
        Assert.Equal((79, 1), (partner.currentHP, Player.Saved.CountOf("还魂草")));
    }

    /// <summary>
    /// Medicine and capture both depend on the save being written. When that fails the battle must
    /// show no effect either: health stays at 1, both medicines remain, the monster stays in view
    /// and the caster's mana is untouched.
    /// </summary>
    [Fact]
    public void A_failed_write_spends_no_medicine_and_catches_nothing()
    {
        Dummy own = Dummy.Champion(), medic = new() { currentHP = 1 }, wild = new() { by = 2 };
        Fight([own, medic], [wild], FightStyle.map_enemy);
        (Dice.Roll, Player.Device.Files.FailsToWrite) = (0, _ => true);
        Round(Casts(own, SkillTable.Capture, wild), Gives(medic, "金创药", medic));
        Assert.Equal((1, 2, 0, true), (medic.currentHP, Player.Saved.CountOf("金创药"), Player.Saved.petlist.Count, wild.fd!.isshow));
        Assert.Equal(own.MaxMp, own.currentMP);
    }

    [Fact]
    public void Poison_fells_before_any_order()
    {
        Dummy own = new(), victim = Dummy.Champion();
        Fight([own], [victim, new Dummy()]);
        // The loss of 5000 is applied before the victim's own attack, so it falls and the other
        // side loses nothing.
        victim.fd!.skillStateList.Add(new skillState("毒", 3, StatusStat.Health, -5000));
        Round(Attacks(victim, own));
        Assert.Equal((true, 0), (victim.fd.IsFallen, own.Lost));
    }

    [Fact]
    public void No_curse_outlives_the_battle()
    {
        Dummy own = new(), enemy = Dummy.Champion(), second = Dummy.Champion();
        Fight([own], [enemy, second]);
        Round(Casts(enemy, "天神秘术", own), Casts(second, "碎甲符", own));
        // The two curses live in different places: 天神秘术 lowers chengzhang_z from 1.2 to 1, and 碎甲符
        // adds the one entry in the status list. Both must be undone when the battle ends.
        Assert.Equal((1f, 1), (own.chengzhang_z, own.fd!.skillStateList.Count));

        enemy.currentHP = second.currentHP = 0;
        Round();
        Assert.Equal((false, 1.2f, 0), (Battle.isfight, own.chengzhang_z, own.fd.skillStateList.Count));
    }
}
