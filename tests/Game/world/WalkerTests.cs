/*
 * Drives the hero and its followers through a running game, partly by clicks on the ground and
 * partly by direct calls to setVecStep and jumppoint. A request fills Hero.m_lstFindPath, and
 * Static_info.stepFlg stays set while the hero walks, so a test makes its request, lets frames
 * pass through player and then reads the state. Points are written in map coordinates and go
 * through MapSpace.ToScene before a jump.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

public sealed class WalkerTests : OnAField
{
    [Fact]
    public void A_click_behind_the_house_is_reached_exactly_and_on_the_ground()
    {
        var target = new Vector2(1333, 831);

        ClickGround(target);
        Assert.True(player.SeesPicture("mainUI/mouse") && player.SeesPicture("行走.png"));
        // The condition holds assertions, so the hero is checked for being on the mesh and near
        // the screen's centre at each poll of the walk, not just at its end.
        player.Until(() =>
        {
            Assert.NotNull(Seeker.TriangleAt(Seeker.GetInstance().NavMeshData, HeroOnMap));
            Assert.True(Vector2.Distance(Hero.loc, Screen.Bounds.Center) < 2);
            return !Static_info.stepFlg;
        });

        Assert.Equal(target, HeroOnMap);
        player.Until(() => !player.SeesPicture("mainUI/mouse"), frames: 24 * 6);
        Assert.True(player.SeesPicture("静立.png") && player.Sees("云舟"));
    }

    [Fact]
    public void The_hero_faces_the_way_it_walks()
    {
        // The place in the list is the row expected in role_po. A stride close to an axis takes
        // that axis's row: (60, 20) gives 0 and (20, -60) gives 1, while the even diagonals give 4
        // to 7.
        Vector2[] byRow =
            [new(60, 20), new(20, -60), new(-60, 0), new(0, 60), new(40, -40), new(-40, -40), new(-40, 40), new(40, 40)];
        foreach (var (row, stride) in byRow.Index())
        {
            Scene.jumppoint(MapSpace.ToScene(Start));
            ClickGround(Start + stride);
            UntilStanding();
            Assert.Equal((row, Start + stride), (Hero.role_po, HeroOnMap));
        }
    }

    [Fact]
    public void A_segment_takes_a_tick_for_each_step_begun_and_one_to_close()
    {
        Hero.setVecStep(Start + new Vector2(0, 47));
        var fixedSteps = 0;
        for (; Hero.m_lstFindPath.Count > 0; fixedSteps++)
        {
            Hero.fixupdate();
        }

        // Three fixed updates make a tick, and adding 2 rounds up: 31, 32 or 33 updates all give
        // 11, which is ten steps begun for the 47 units and one to close.
        Assert.Equal(10 + 1, (fixedSteps + 2) / 3);
    }

    [Fact]
    public void Clicks_on_the_hud_or_while_the_input_is_held_start_no_walk()
    {
        Vector2[] onHud = [new(965, 1075), new(1485, 110), new(230, 150)];
        Array.ForEach(onHud, point => player.Click(point));
        Static_info.talkstate = true;
        ClickGround(new Vector2(900, 800));
        Hero.setVecStep(new Vector2(900, 800));
        player.Frames(5);

        Assert.Equal(Start, HeroOnMap);
        Assert.Empty(Hero.moulist);
    }

    [Fact]
    public void A_request_without_a_way_stops_the_walk()
    {
        ClickGround(new Vector2(700, 800));
        // A walk must be under way first, or the later check that stepFlg is off would prove
        // nothing.
        Assert.True(Static_info.stepFlg);

        Hero.setVecStep(new Vector2(700, 200));
        player.Frames();

        Assert.False(Static_info.stepFlg);
        Assert.True(player.SeesPicture("静立.png"));
    }

    [Fact]
    public void A_mesh_that_leads_off_the_map_gives_no_walk()
    {
        // A hairpin whose bend lies beyond the map's right edge.
        var (bend, end) = (Scene.width + 100, Scene.width + 200);
        Seeker.GetInstance().NavMeshData = Meshes.SeekerOn(Meshes.Of(
            $"900,700 900,850 {bend},850 {bend},880 900,880 900,1000 {end},1000 {end},700")).NavMeshData;

        Hero.setVecStep(Start + new Vector2(0, 150));
        Assert.Empty(Hero.m_lstFindPath);
        // The same mesh still yields a walk here, so the empty list above comes from the way round
        // the bend and not from an unusable mesh.
        Hero.setVecStep(Start + new Vector2(100, 0));
        Assert.Equal(2, Hero.m_lstFindPath.Count);
    }

    [Fact]
    public void Followers_trail_in_roster_order_and_catch_up_when_lost()
    {
        // Slot 5 gets 4 and slot 6 gets 2, yet 2 comes out first, and the 3 in slot 0 does not
        // follow at all. initRoleFriend has to run afterwards for steplist to reflect the new
        // slots.
        Save.Change(save => (save.teamlist[5].rid, save.teamlist[6].rid, save.teamlist[0].rid) = (4, 2, 3));
        Scene.initRoleFriend();
        Assert.Equal([2, 4], Scene.steplist.Select(follower => follower.rol!.id));
        var (first, second) = (Scene.steplist[0], Scene.steplist[1]);

        Hero.setVecStep(new Vector2(1700, 800));
        player.Until(() => player.Sees(first.rol!.remarkname));
        UntilStanding();
        player.Seconds(3);
        // A follower's loc is in scene coordinates, while the hero's own loc is its place on the
        // screen, hence ScenePosition for the hero.
        Assert.InRange(Vector2.Distance(first.loc, Hero.ScenePosition), 0, 200);
        Assert.InRange(Vector2.Distance(second.loc, first.loc), 0, 200);

        Scene.jumppoint(MapSpace.ToScene(new Vector2(700, 1400)));
        player.Frames();
        Assert.All(Scene.steplist, follower => Assert.Equal(Hero.ScenePosition, follower.loc));
        Assert.Equal([Hero], new Walker[] { Hero, first, second }.Where(walker => player.Sees(walker.rol!.remarkname)));
    }

    /// <summary>Stands the hero on a map point with the first partner as its only follower.</summary>
    friRoleStep FollowerAt(Vector2 point)
    {
        Scene.jumppoint(MapSpace.ToScene(point));
        var follower = new friRoleStep(Game);
        follower.initStep(Game.mainScreen.rolepanel.rolelist[1], null, isfri: true);
        Scene.steplist.Add(follower);
        return follower;
    }

    [Fact]
    public void The_party_arrives_on_another_map_beside_the_hero_and_not_where_it_stood_on_the_last()
    {
        var follower = FollowerAt(new Vector2(700, 600));
        player.TravelTo("建邺城", new Vector2(1330, 1560));
        Assert.Equal(Hero.ScenePosition, follower.loc);
    }

    [Fact]
    public void A_follower_walks_onto_its_leader_and_stands_still_without_a_way()
    {
        var follower = FollowerAt(new Vector2(700, 600));
        Scene.jumppoint(MapSpace.ToScene(new Vector2(703.3f, 400.6f)));
        // Waiting for isStep to rise comes first, because the next wait could otherwise pass
        // before the follower had set off.
        player.Until(() => follower.isStep);
        player.Until(() => !follower.isStep);
        Assert.Equal(Hero.ScenePosition, follower.loc);

        Scene.jumppoint(MapSpace.ToScene(new Vector2(700, 600)));
        player.Until(() => follower.isStep);

        // No way leads to (700, 200), so the follower ends at (700, 600), the last place it was
        // walking to.
        Scene.jumppoint(MapSpace.ToScene(new Vector2(700, 200)));
        player.Until(() => !follower.isStep, frames: 120);

        Assert.Equal(new Vector2(700, 600), MapSpace.ToMap(follower.loc));
    }

    [Fact]
    public void The_chosen_title_floats_above_the_hero()
    {
        Game.maininfo.show_ch = Data.ch[0].name;
        player.Frames();
        Assert.Equal(Hero.loc - new Vector2(0, 200), player.FindPicture($"称号/{Data.ch[0].name}").Center);

        Game.maininfo.show_ch = "";
        player.Frames();
        Assert.False(player.SeesPicture("称号/"));
    }
}
