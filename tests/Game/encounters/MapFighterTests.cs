/*
 * Brings a hero to fighters on the map and checks when a fight begins and which one. Dungeons are
 * fought actor by actor, wild monsters are met by walking, a boss depends on distance, and a click
 * has to get past whatever is drawn above the fighter. Each test that needs a game calls Start
 * first, since Map, Player and Game are used only after it. The kind of fight is read from
 * Static_info.fightstyle.
 */
namespace Cloudroad.Game.Tests;

public sealed class MapFighterTests : Expedition
{
    /// <summary>
    /// The dungeon is entered only once, at the first actor; from then on each victory has to bring
    /// the next id onto the map.
    /// </summary>
    [Theory]
    [InlineData(1, 10, FightStyle.fuben_dhyd_enemy)]
    [InlineData(11, 23, FightStyle.fuben_cc_enemy)]
    [InlineData(26, 32, FightStyle.fuben_sld_enemy)]
    [InlineData(33, 53, FightStyle.fuben_lieyanfengcheng)]
    [InlineData(54, 70, FightStyle.fuben_wmgy_enemy)]
    public void A_dungeon_runs_from_its_first_actor_to_its_boss(int first, int last, FightStyle style)
    {
        Start(Veteran());
        EnterDungeonAt(first);

        for (var id = first; id <= last; id++)
        {
            var actor = Assert.Single(Map.fubenterlist);
            Attack(actor);
            Assert.Equal((id, style), (actor.acter.id, Static_info.fightstyle));
            Assert.Equal(actor.acter.remark, Player.Enemies.Single(enemy => enemy.isboss).remarkname);
            // Actor 52 is the twentieth from 33, as 52 - 33 + 1 = 20. Comparing two booleans also
            // forbids the announcement after any other actor.
            Assert.Equal(id == 52, Win().StartsWith("当前第20/20个|幕后BOSS出现！！！"));
        }

        Assert.Empty(Map.fubenterlist);
    }

    [Fact]
    public void A_new_hero_who_walks_the_shore_meets_wild_monsters_and_beats_them()
    {
        Start(Saves.New(), Shore);
        Dice.Roll = 20;
        while (!Player.Battle.isdrawqhcj)
        {
            Map.rolestep.WalkTo(MapPoints.Random(Shore, Tables)!.Value);
            Player.Until(() => Map.rolestep.m_lstFindPath.Count == 0);
            // The clock of a new Device marks the start, so the walk ends after five minutes of
            // game time instead of looping for ever.
            Assert.True(Player.Device.Now < new Device().Now.AddMinutes(5), "Nothing came.");
        }

        // isdrawqhcj is already set when a battle appears, but the command is given only once
        // isfight is set too.
        Player.Until(() => Player.Battle.isfight);
        Player.Command("自动");
        Player.UntilOnMap(5 * User.Patience);

        Assert.Equal((Shore, 0), (Map.mapname, Stored.maininfo.death));
        // The stored total equals this one reward only because a new hero starts without
        // experience.
        Assert.Equal($"战斗胜利，经验获得{Stored.Character().exp}", Player.Log.Last());
    }

    [Fact]
    public void A_boss_shows_and_fights_only_while_the_hero_is_near()
    {
        Start(Veteran(), Shore);
        var boss = Map.bossterlist.First(fighter => fighter.acter.id == 2);

        // The limit is exclusive: at 200 the boss is neither seen nor clickable, at 199 it is
        // both.
        Player.StandBeside(boss, 200);
        Assert.False(Player.Sees(boss.acter.remark));
        Static_info.mouseStop = true;
        Player.Click(boss);
        Assert.False(Player.Battle.isdrawqhcj);

        Player.StandBeside(boss, 199);
        Assert.True(Player.Sees(boss.acter.remark + BossFighter.LevelMarks(boss.acter.lev)));
        Player.Click(boss);
        Assert.True(Player.Battle.isdrawqhcj);
    }

    /// <summary>
    /// The cases fit one mark per 5 levels up to 50, per 10 up to 100 and per 15 up to 199, rounded
    /// down: 101 / 15 gives 6.
    /// </summary>
    [Theory]
    [InlineData(4, ' ', 0)]
    [InlineData(50, '☆', 10)]
    [InlineData(51, '★', 5)]
    [InlineData(100, '★', 10)]
    [InlineData(101, '●', 6)]
    [InlineData(199, '●', 13)]
    [InlineData(200, ' ', 0)]
    public void A_boss_wears_its_level_as_marks(int level, char mark, int count) =>
        Assert.Equal(new string(mark, count), BossFighter.LevelMarks(level));

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a window", false)]
    [InlineData("the dialog", false)]
    [InlineData("a button of the HUD", false)]
    [InlineData("the pet-picture check", false)]
    [InlineData("the wipe", false)]
    public void A_click_does_not_reach_a_fighter_through(string obstacle, bool fights)
    {
        Start(Veteran(), Shore);
        var point = Screen.Bounds.Center;
        switch (obstacle)
        {
            case "a window":
                Game.mainScreen.itembag.Open();
                Player.Frames(2);
                point = Game.mainScreen.itembag.Bounds.Center;
                break;
            case "the dialog":
                Player.Tap(Key.Escape);
                point = Player.Find("否").Center;
                break;
            case "a button of the HUD":
                point = mainScreenLayout.Bag.Area.Center;
                break;
            case "the pet-picture check":
                Game.systemcheck.initinfo();
                point = new Vector2(300, 300);
                break;
            case "the wipe":
                Player.Battle.startfight();
                break;
        }

        // A PublicOrder monster starts zhian_enemy, so the last check can tell its fight from the
        // one begun for the wipe.
        var monster = Monster(TaskNames.PublicOrder, "巨蛙", "目标");
        // Adding the map's scroll offset turns the screen point into a map position, which puts
        // the monster right under the click.
        monster.loc = Cells.PointText(MapSpace.ToMap(point + Map.maploc));
        var fighter = Place(monster);
        Player.Click(point);

        // Without this a misplaced monster would let the blocked cases pass for the wrong reason.
        Assert.True(fighter.istf && fighter.BoundsAt(Map.maploc).Contains(point));
        Assert.Equal(fights, Static_info.fightstyle == FightStyle.zhian_enemy);
    }
}
