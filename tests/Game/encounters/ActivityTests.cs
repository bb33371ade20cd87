/*
 * Plays fights whose payment hangs on a daily count, the damage dealt, the clock, a price or the
 * state of the map. The tests start a game through Expedition, create or attack the enemy, settle
 * the battle with Win and compare the toasts with the save. Static_info and the map's counters are
 * shared with the settlement code, so some tests change them between the start of a fight and its
 * end to reach a refusal.
 */
namespace Cloudroad.Game.Tests;

/// <summary>Fights whose reward depends on more than the victory.</summary>
public sealed class ActivityTests : Expedition
{
    /// <summary>
    /// The allowance is 1 plus the lion level divided by ten, rounded down: level 9 gives 1 run and
    /// level 25 gives 3.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(25, 3)]
    public void A_fruit_tree_pays_once_a_day_and_once_more_for_every_ten_lion_levels(int lionLevel, int runs)
    {
        Start(Veteran().With(save => save.maininfo.dsz = LionLevel.Threshold(lionLevel - 1)));
        bool Pays()
        {
            TaskEnemyCreat.creatxlgs_Fight(Game);
            return Win() != "";
        }

        Assert.Equal([.. Enumerable.Repeat(true, runs), false], Enumerable.Range(0, runs + 1).Select(_ => Pays()).ToList());
        // An hour later the allowance is still used up; it takes the further day to renew it.
        Player.Device.Now += TimeSpan.FromHours(1);
        Assert.False(Pays());
        Player.Device.Now += TimeSpan.FromDays(1);
        Assert.True(Pays());
        // Ten fruits for each paid run, the one on the next day included, and none for the refused
        // ones: at level 25 that makes 40.
        Assert.Equal(10 * (runs + 1), Stored.CountOf("修炼果"));
    }

    [Fact]
    public void The_money_tree_pays_for_the_damage_of_ten_rounds_and_an_untouched_one_still_counts_the_run()
    {
        Start(Saves.Late());
        var money = Game.maininfo.money;
        TaskEnemyCreat.creatMoneyFight(Game);
        Player.Until(() => Player.Battle.isfight);

        // Settled directly while the tree is still unhurt, so there is no damage to pay for, yet
        // the run is counted.
        Assert.Equal("", ToastsOf(() => FightRess.dealFightSuccess(Game)));
        Assert.Equal(("1", "1", money), (Stored.huodonglist[0].num, Player.Saved.huodonglist[0].num, Stored.maininfo.money));

        TaskEnemyCreat.creatMoneyFight(Game);
        Player.Until(() => Player.Battle.isfight);
        // Lifts the fixed roll of 99 for a fight that is really played out.
        Dice.Roll = null;
        Player.Command("自动");
        Player.Until(() => !Player.Battle.isfight, 20 * User.Patience);

        var tree = Player.Enemies[0];
        // The tree must be hurt but alive, or the sum below would prove nothing about partial
        // damage. Each lost HP pays 4, so 10,000 damage brings 40,000.
        Assert.InRange(tree.currentHP, 1, tree.HP - 1);
        Assert.Equal(money + 4 * (tree.HP - tree.currentHP), Stored.maininfo.money);
    }

    [Fact]
    public void Without_the_time_an_activity_pays_and_counts_nothing()
    {
        var device = Veteran().OnDevice(new Device { TimeUrl = new Uri("http://127.0.0.1:1") });
        // Continued from a device whose time source cannot be reached, and so without Start; the
        // roll of 99 has to be set by hand.
        using var player = Player.Continue(device);
        player.Host.Expect("127.0.0.1");
        player.Host.Dice.Roll = 99;
        TaskEnemyCreat.creatrsgs_Fight(player.Game);

        player.Win();

        Assert.Contains("网络异常", player.Toasts);
        Assert.Equal((0, 0), (player.Saved.huodonglist.Count, player.Saved.CountOf("人参果")));
    }

    [Theory]
    [InlineData(99, "剑侠客")]
    [InlineData(100, "无名氏")]
    public void A_challenge_that_cannot_be_paid_or_has_lost_its_disciple_charges_nothing(int contribution, string disciple)
    {
        Start(Veteran().With(save => save.maininfo.mg = contribution));
        TaskEnemyCreat.creatMenpai_fight(Game, "剑侠客");
        // Changed only after the fight was created, so the battle itself is valid and the
        // settlement alone meets the unknown name.
        Static_info.menpaifightname = disciple;

        Assert.Equal("", Win());
        Assert.Equal((contribution, 0), (Player.Saved.maininfo.mg, Player.Saved.maininfo.money));
    }

    [Fact]
    public void A_patrol_whose_enemy_flees_stays_open()
    {
        Start(OnTask(Veteran(), TaskNames.Faction, 1));
        Dice.Roll = Xi.I18;
        TaskEnemyCreat.creatShiMenFight(Game);

        Assert.Equal("对方逃跑了，继续逛逛吧", Win());
        // The message is still the one OnTask wrote, so the task was not moved on.
        Assert.Equal("去吧", Stored.tasklist[0].message);
    }

    [Fact]
    public void A_map_boss_beaten_twice_gives_one_bloodline_point()
    {
        Start(Veteran(), Shore);
        var boss = Map.bossterlist.First(fighter => fighter.acter.id == 1).acter;
        Attack(Map.bossterlist.First(fighter => fighter.acter == boss));
        Assert.NotEqual("", Win());

        // Fought again from the boss's own record, which needs no fighter standing on the map.
        TaskEnemyCreat.creatYishouFight(Game, boss);
        Player.Device.Files.Writes.Clear();

        Assert.Equal("", Win());
        Assert.Equal((1, 1), (Stored.maininfo.bossnum, Stored.bossfidlist.Count));
        Assert.Empty(Player.Device.Files.Writes);
    }

    [Fact]
    public void A_dungeon_victory_over_an_actor_that_is_not_the_current_one_pays_nothing_and_keeps_the_actor()
    {
        Start(Veteran());
        EnterDungeonAt(1);
        var actor = Assert.Single(Map.fubenterlist);
        Attack(actor);
        // Changed after the attack, so that the fight starts as usual and only its settlement
        // finds another actor current.
        Static_info.fubenact_id = 0;
        Player.Device.Files.Writes.Clear();

        Assert.Equal("", Win());
        Assert.Equal((actor, 0), (Assert.Single(Map.fubenterlist), Static_info.fubenact_id));
        Assert.Empty(Player.Device.Files.Writes);
    }

    [Fact]
    public void The_twentieth_invader_calls_the_commander_out()
    {
        Start(Veteran(), "长安");
        Map.cabwz_num = 19;
        Attack(Place(Monster(TaskNames.CityDefence, "鬼将", "入侵者7号")));
        Assert.Equal("当前第20/25个，BOSS出现倒计时0|幕后BOSS出现！！！", Win());

        Attack(Assert.Single(Map.figterlist));
        Assert.Equal((10, "九头精怪"), (Player.Enemies.Count, Player.Enemies.Single(enemy => enemy.isboss).name));
        Assert.Matches(@"^辛苦了，获得宝宝装备\[\w+\]!!\|奖励获得百炼精铁×30$", Win());
        // The money includes the lion bonus of a half: 60,000 becomes 90,000. The count stays at
        // 20, as the commander is no invader.
        Assert.Equal((15000 + 75000, 20, 0), (Stored.maininfo.money, Map.cabwz_num, Map.figterlist.Count));
    }
}
