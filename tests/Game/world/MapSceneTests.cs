/*
 * Checks what changing and building a map does: portals and doors, the music, the tiles drawn and
 * the people placed. Most tests add their own portal or NPC to the emptied lists of the field, act
 * on it and wait for the load. A jump is awaited in two steps, first until loading starts and then
 * until the map is there, because the walk to a portal comes before the load. The tests of placed
 * actors travel to real maps instead and compare the lists that the build fills.
 */
namespace Cloudroad.Game.Tests;

public sealed class MapSceneTests : OnAField
{
    /// <summary>
    /// Both lead to 长安, but the door is meant to keep the music of the town it was entered from.
    /// </summary>
    [Theory]
    [InlineData(false, "长安")]
    [InlineData(true, Town)]
    public void A_portal_changes_the_map_and_a_door_keeps_the_music(bool door, string music)
    {
        var portal = new MapJump(Game);
        Scene.mplist.Add(door ? portal.initJumphouse(ToCapital(new maphouseJump())) : portal.initJump(ToCapital(new mapJump())));

        ClickGround(new Vector2(800, 800));
        player.Until(() => Static_info.startLoading);
        player.UntilOnMap();

        Assert.Equal(("长安", new Vector2(7155, 683), false), (Scene.mapname, HeroOnMap, Static_info.stepFlg));
        Assert.Equal($"Assets/Audio/BGM/{music}.mp3", Game.mapbak_song.Clip?.Path);
        // The sound started last on the host has to be the clip's own file, so the field cannot
        // name music that is not the one playing.
        Assert.Equal(Game.mapbak_song.Clip?.File, assetSourse_audio.Load(player.Host.Sounds[^1])?.File);
    }

    /// <summary>
    /// The portal is at 800, 810 and the hero comes from 1000, 800, so a walk to x = 700 crosses it
    /// and one to x = 800 ends in it. A halt inside the ring must not count as an end there.
    /// </summary>
    [Theory]
    [InlineData("the ground", 700, false, Town)]
    [InlineData("the mini-map", 700, false, Town)]
    [InlineData("the tracker", 700, false, Town)]
    [InlineData("the ground", 700, true, Town)]
    [InlineData("the ground", 800, false, "长安")]
    [InlineData("the mini-map", 800, false, "长安")]
    [InlineData("the tracker", 800, false, "长安")]
    public void A_walk_takes_a_portal_on_its_way_only_when_it_ends_there(string by, float x, bool haltsInRing, string arrivesOn)
    {
        var portal = new MapJump(Game).initJump(ToCapital(new mapJump()));
        Scene.mplist.Add(portal);
        player.Frames();
        var end = new Vector2(x, 810);

        switch (by)
        {
            case "the ground":
                ClickGround(end);
                break;
            case "the mini-map":
                player.ClickPicture("下方帮派");
                var area = player.FindPicture("Assets/smallmap/").Inflate(-MapPanel.Margin, -MapPanel.Margin);
                player.Click(area.Position + MapSpace.ToScene(end) / Scene.SceneSize * area.Size);
                // The right click closes the mini-map once the walk is under way.
                player.RightClick(area.Center);
                break;
            default:
                Hero.setVecStep(end);
                break;
        }

        if (haltsInRing)
        {
            player.Until(() => portal.Trigger.Contains(Hero.ScenePosition));
            Hero.Stop();
            // Ten frames of standing in the ring give a wrongly triggered jump time to begin.
            player.Frames(10);
        }

        // A walk that ends short of a jump never starts a load, so an empty path ends the wait as
        // well.
        player.Until(() => Static_info.startLoading || Hero.m_lstFindPath.Count == 0);
        player.Frames(2);
        player.UntilOnMap();

        Assert.Equal(arrivesOn, Scene.mapname);
    }

    [Theory]
    [InlineData("the park button", "宠物公园")]
    [InlineData("a journey", "傲来国")]
    public void Leaving_a_house_but_by_a_door_brings_the_music_of_the_next_map(string way, string next)
    {
        Scene.mplist.Add(new MapJump(Game).initJumphouse(ToCapital(new maphouseJump())));
        ClickGround(new Vector2(800, 800));
        player.Until(() => Static_info.startLoading);
        player.UntilOnMap();
        // The house must still play the town's music here; otherwise the change checked at the end
        // could have come from the door.
        Assert.Equal($"Assets/Audio/BGM/{Town}.mp3", Game.mapbak_song.Clip?.Path);

        if (way == "the park button")
        {
            player.Click(mainScreenLayout.PetPark.Area.Center);
        }
        else
        {
            Scene.jumpToMapPoint(next, flyMapLayout.Cities.Single(city => city.Map == next).Arrival);
        }

        player.UntilOnMap();
        Assert.Equal((next, $"Assets/Audio/BGM/{next}.mp3"), (Scene.mapname, Game.mapbak_song.Clip?.Path));
    }

    [Theory]
    [InlineData(true, "长安")]
    [InlineData(false, "地府复活地")]
    public void A_portal_under_a_battle_waits_for_the_victory_and_yields_to_the_defeat(bool won, string arrivesOn)
    {
        var portal = new MapJump(Game).initJump(ToCapital(new mapJump()));
        Scene.mplist.Add(portal);
        player.Frames();
        var enemy = new Dummy();

        // The hero is put right on the portal and the fight starts before another frame, so the
        // jump is still pending when the battle opens.
        Scene.jumppoint(portal.loc);
        Game.npctalk.setnpc_Talk(Data.mapacter[0]);
        player.Fight(FightStyle.cwgy_fight, enemy);
        // The battle holds the portal back and also closes the dialogue opened just before.
        Assert.Equal((Town, false, false), (Static_info.mapName, Game.npctalk.isvis, Static_info.talkstate));

        (won ? enemy : player.Battle.fdlist[0].Pet).currentHP = 0;
        player.Command("防御");
        player.Until(() => Static_info.startLoading);
        player.UntilOnMap();
        Assert.Equal(arrivesOn, Scene.mapname);
    }

    [Fact]
    public void Only_the_tiles_in_view_are_drawn()
    {
        var tile = Scene.SceneSize / 4;
        // With the view at a tile's corner only that tile shows. One pixel back on both axes, a
        // strip of three neighbours comes in, which makes four.
        foreach (var (view, tiles) in new[] { (tile, new[] { "01x01" }), (tile - Vector2.One, ["00x00", "00x01", "01x00", "01x01"]) })
        {
            Scene.maploc = view;
            player.Frames();

            Assert.Equal(tiles.Length, player.PictureAreas($"Assets/map/{Town}/{Town}_").Count);
            Assert.All(tiles, name => Assert.True(player.SeesPicture(name), name));
            Assert.Equal(new Rect(tile - view, tile), player.FindPicture("01x01"));
        }
    }

    [Fact]
    public void A_dungeon_load_places_only_its_actor_and_leaving_brings_the_encounters_back()
    {
        var entry = new Vector2(630, 2580);
        (Static_info.isLoadFuben, Static_info.fubenact_id, Static_info.fubenCanfight) = (true, 54, false);
        Travel(myGame.AbyssMap, entry);
        Assert.Equal(54, Assert.Single(Scene.fubenterlist).acter.id);
        Assert.Empty(Scene.mplist);

        // The test sets no flag again, so this second load shows that the request for the dungeon
        // actor holds for one load only.
        Travel(myGame.AbyssMap, entry);
        Assert.Empty(Scene.fubenterlist);
        Assert.False(Static_info.fubenCanfight);

        // Loading the map again did not bring the encounters back; leaving through its portal
        // does.
        Scene.mplist[0].jumpMap();
        Assert.True(Static_info.fubenCanfight);
    }

    [Fact]
    public void Beaten_bosses_stay_away_and_a_broken_task_row_does_not_stop_the_build()
    {
        // The map needs more than one boss, so that some are left to be placed when the first is
        // marked as beaten.
        var bosses = Data.afightbosslist.GroupBy(boss => boss.mapname).First(map => map.Count() > 1);
        taskfight Monster(int id, string loc) =>
            new() { id = id, taskname = "治安任务", petname = "巨蛙", remark = "巨蛙", mapname = bosses.Key, loc = loc };
        Save.Change(save =>
        {
            save.bossfidlist.Add(new boss_fid { bid = bosses.First().id });
            // The second row's location is no point. It must cost only its own monster, not the
            // valid one before it.
            save.taskfightlist.AddRange([Monster(1, "10.10"), Monster(2, "nowhere")]);
        });
        player.Host.Expect("placing the fighters");

        Travel(bosses.Key, Vector2.Zero);

        Assert.Equal(bosses.Skip(1), Scene.bossterlist.Select(boss => boss.acter));
        Assert.Equal(1, Assert.Single(Scene.figterlist, fighter => fighter.acter.taskname == "治安任务").acter.id);
        Assert.True(player.Sees("nowhere"));
    }

    [Fact]
    public void Ancient_monsters_stand_on_the_ground_of_a_wild_map()
    {
        Travel(mapEnemy.mapFightList[0], Vector2.Zero);
        // Emptied so that the ten counted below come from the call under test and not from the
        // build of the map.
        Scene.figterlist.Clear();

        Scene.initYGPet(Data);

        Assert.Equal(Enumerable.Range(1, 10), Scene.figterlist.Select(monster => monster.acter.id));
        Assert.All(Scene.figterlist, monster =>
        {
            Assert.Equal($"远古{monster.acter.petname}", monster.acter.remark);
            // A point on the ground comes back unchanged from initRolestep, so equality shows that
            // the monster stands on it.
            Assert.Equal(MapSpace.ToMap(monster.loc), Hero.ns.initRolestep(MapSpace.ToMap(monster.loc)));
        });
        Assert.Empty(player.Saved.taskfightlist);
    }

    [Fact]
    public void An_npc_takes_the_click_from_the_ground_unless_npcs_are_hidden()
    {
        var row = Data.mapacter[0];
        var npc = new NpcActer(
            Game, new mapacter { name = row.name, pstyle = row.pstyle, remark = "路人", message = "", mappoint = "900.800" }, Data);
        Scene.npclist.Add(npc);
        player.Frames();
        Assert.True(player.Sees("路人"));

        player.Click(npc.BoundsAt(Scene.maploc).Center);
        Assert.Empty(Hero.moulist);

        // Closes the dialogue that the NPC's click opens, so that it cannot affect the second
        // click.
        Game.npctalk.setVis();
        Static_info.isShowNPC = false;
        player.Click(npc.BoundsAt(Scene.maploc).Center);
        Assert.Single(Hero.moulist);
        Assert.False(player.Sees("路人"));
    }

    /// <summary>
    /// Despite their names, desname and despoint say where the portal stands, and souname and
    /// soupoint where it leads. Scene points are twice the map points: 1600.1620 is 800, 810 on the
    /// map, and 14310.1366 is the arrival at 7155, 683.
    /// </summary>
    static T ToCapital<T>(T row) where T : mapJump
    {
        (row.desname, row.despoint, row.souname, row.soupoint) = (Town, "1600.1620", "长安", "14310.1366");
        return row;
    }
}
