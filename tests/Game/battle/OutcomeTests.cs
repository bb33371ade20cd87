/*
 * Follows battles from what starts them to what they leave behind: encounters on a walk, a revival
 * by a set of equipment, and a win by round limit. The tests steer the dice around the limits held
 * in Xi, then let frames run until the battle or the map is reached. Results are read from the
 * battle, from the static state in Static_info, or from the stored save and the sounds played.
 */
namespace Cloudroad.Game.Tests;

public sealed class OutcomeTests
{
    [Fact]
    public void A_walk_in_the_wild_leads_through_a_battle_back_to_the_map()
    {
        using var player = Player.From(Saves.New().WithLevel(10));
        player.Game.mapdraw.jumpToMapPoint("东海湾", MapPoints.Random("东海湾", Static_info.dtData!)!.Value);
        player.UntilOnMap();
        // The roll stays just under the limit for the whole test. Three seconds of standing still
        // must not start a battle even so; only walking does.
        player.Host.Dice.Roll = Xi.I07 - 1;
        player.Seconds(3);
        Assert.False(player.Battle.isfight || player.Battle.isdrawqhcj);

        var hero = player.Game.mapdraw.rolestep;
        player.Until(() =>
        {
            // A nearly finished path is replaced by a new random goal, so the hero keeps walking
            // until the transition to the battle is drawn.
            if (hero.m_lstFindPath.Count < 2 && !player.Battle.isdrawqhcj)
            {
                hero.WalkTo(MapPoints.Random("东海湾", Static_info.dtData!)!.Value);
            }

            return player.Battle.isdrawqhcj;
        });
        player.Until(() => player.Battle.isfight);
        Assert.Equal((FightStyle.map_enemy, false), (Static_info.fightstyle, Static_info.stepFlg));
        Assert.InRange(player.Battle.Side(own: false).Count, 1, 2);

        player.Command("自动");
        player.UntilOnMap();
        // Experience is read from the stored save, so the reward must have been written and not
        // merely shown.
        Assert.True(player.Device.StoredSave().Character().exp > 0);
    }

    /// <summary>
    /// The roll has to be above the limit: equal to it, even the right stage meets nobody, and
    /// stage 2 meets nobody above it either. The meeting does not depend on isCanfight, which is
    /// false in each row.
    /// </summary>
    [Theory]
    [InlineData("巡逻:1", 1, true)]
    [InlineData("巡逻:1", 0, false)]
    [InlineData("巡逻:2", 1, false)]
    public void An_open_patrol_meets_its_enemy_on_a_walk_through_the_faction(string stage, int aboveThreshold, bool fights)
    {
        const string Faction = "普陀山";
        var task = new task { taskname = "师门任务", petname = stage, isact = true, message = "巡逻" };
        using var player = Player.From(Saves.New().WithFaction(Faction).With(save => save.tasklist.Add(task)));
        player.Game.mapdraw.jumpToMapPoint(Faction, MapPoints.Random(Faction, Static_info.dtData)!.Value);
        player.UntilOnMap();
        player.Game.mapdraw.mplist.Clear();
        (Static_info.isCanfight, player.Host.Dice.Roll) = (false, Xi.I08 + aboveThreshold);

        var hero = player.Game.mapdraw.rolestep;
        // The walk is bounded at 200 frames because two of the rows expect no battle, so there is
        // no event to wait for.
        for (var frame = 0; frame < 200 && !player.Battle.HoldsParty; frame++)
        {
            if (hero.m_lstFindPath.Count < 2)
            {
                hero.WalkTo(MapPoints.Random(Faction, Static_info.dtData)!.Value);
            }

            player.Frames();
        }

        Assert.Equal((fights, fights), (player.Battle.HoldsParty, Static_info.fightstyle == FightStyle.menpai_enemy));
        Assert.False(fights && Static_info.stepFlg);
    }

    [Fact]
    public void The_set_revives_its_wearer_but_no_pet_of_the_same_id()
    {
        // The partner and the pet share this id, and the equipment is tied to its wearer by id
        // alone. The revival must therefore also ask whether the victim is a character.
        const int Id = 2;
        var save = Saves.New().WithPartner("龙太子").WithEquipment(30, Id).WithPet("大海龟", edit: pet => pet.skillstr = "");
        save.itemlist.FindAll(row => row.iszb_id == Id).ForEach(row => row.taozhang = "搜魂");
        using var player = Player.OffMap(save);
        var enemy = new Dummy();
        player.Host.Dice.Roll = Xi.I07 - 1;
        player.Fight(FightStyle.cwgy_fight, enemy);

        // Both victims are struck with far more than their health, one after the other, and each
        // blow plays out before the next begins.
        var victims = player.Battle.Side(own: true).FindAll(member => member.Pet.id == Id);
        foreach (var victim in victims)
        {
            enemy.fd!.attack(victim, new hitData { shanghai = { 1_000_000 } }, bgj_State.Default);
            player.Until(() => !player.Battle.IsActionPlaying);
        }

        Assert.Equal([(true, victims[0].Pet.HP), (false, 0)], victims.Select(victim => (victim.frole.isRole, victim.Pet.currentHP)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_fight_is_won_once_at_its_round_limit(bool enemyFallsToo)
    {
        using var player = Player.From(Saves.New().WithLevel(50));
        var tree = new Dummy { Damage = 0, level = 1 };
        player.Fight(FightStyle.money_fight, tree);
        // Cleared after the battle has begun, so that only what is played from here on is counted.
        player.Host.Sounds.Clear();
        for (var round = 1; round <= Xi.I05; round++)
        {
            Assert.True(player.Battle.isfight);
            player.Command("防御");
            // In the last round the enemy falls as well, so two reasons to win meet. The victory
            // must still be handled once, which the single tune proves.
            if (enemyFallsToo && round == Xi.I05)
            {
                tree.currentHP = 0;
            }

            player.WatchRound();
        }

        // Each victory brings the map's tune back.
        Assert.Single(player.Host.Sounds, sound => sound.Contains("BGM"));
        Assert.False(player.Battle.isfight);
    }
}
