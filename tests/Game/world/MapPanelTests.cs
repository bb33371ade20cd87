/*
 * Drives the mini-map, the world map and the flag recorder by clicks on the field of the base
 * class. The tests cover where a click on a panel leads, what it must not reach underneath, and
 * which panel answers when two overlap. Journeys that cost an item are checked against the stored
 * save as well as the screen, because the fare and the arrival have to be written together. The
 * helpers at the end put items into the save and hand back their bag cells, which the panels need
 * before they can fly or record.
 */
namespace Cloudroad.Game.Tests;

public sealed class MapPanelTests : OnAField
{
    const string MiniMapButton = "下方帮派";
    const string MiniMap = "Assets/smallmap/";
    const string FlagPoint = "UI图标/point";

    FlyMapPoint Recorder => Game.mainScreen.flyMappoint;

    [Fact]
    public void A_click_on_the_mini_map_walks_there_and_one_beside_it_does_not()
    {
        var target = new Vector2(2000, 1200);
        player.ClickPicture(MiniMapButton);
        var picture = player.FindPicture(MiniMap);
        // The picture includes a frame 35 wide, and only the area within it stands for the map.
        // The first click, 20 from the left edge, therefore falls on the frame.
        var area = picture.Inflate(-35, -35);

        player.Click(picture.Position + new Vector2(20, 200));
        Assert.Empty(Hero.m_lstFindPath);

        // The target's share of the whole scene, times the size of the area, gives its place on
        // the mini-map.
        player.Click(area.Position + MapSpace.ToScene(target) / Scene.SceneSize * area.Size);
        Assert.True(player.SeesPicture("UI图标/0044") && player.SeesPicture("UI图标/0045"));
        UntilStanding();
        player.Frames();
        Assert.True(Vector2.Distance(target, HeroOnMap) < 0.1f);
        Assert.False(player.SeesPicture("UI图标/0044") || player.SeesPicture("UI图标/0045"));
    }

    [Fact]
    public void However_the_mini_map_is_closed_the_ground_takes_clicks_again()
    {
        Action[] ways =
        [
            () => player.ClickPicture("combtn/关闭"),
            () => player.RightClick(new Vector2(5, 900)),
            () => player.ClickPicture(MiniMapButton),
            Game.smallMap.Hide,
        ];
        foreach (var close in ways)
        {
            // Each way starts from an open mini-map, so the way before it must really have closed
            // it: the button toggles.
            player.ClickPicture(MiniMapButton);
            var closeButton = player.FindPicture("combtn/关闭").Center;
            close();
            // The closing click may itself have left an entry, so the list is emptied to count
            // only the click that follows.
            Hero.moulist.Clear();

            // The spot where the close button was is clicked, as a panel that is hidden but still
            // catches clicks would swallow this one.
            player.Click(closeButton);

            Assert.False(player.SeesPicture(MiniMap));
            Assert.Single(Hero.moulist);
        }
    }

    [Fact]
    public void A_battle_closes_the_mini_map_and_after_the_victory_the_ground_takes_clicks_again()
    {
        var enemy = new Dummy();
        player.ClickPicture(MiniMapButton);

        player.Fight(FightStyle.cwgy_fight, enemy);
        // The start of the fight alone must close the panel and release the mouse, before any
        // round is played.
        Assert.False(Game.smallMap.showthis || Static_info.mouseStop);
        // An enemy without health makes the next round end in victory, whatever the party does in
        // it.
        enemy.currentHP = 0;
        player.Command("防御");
        player.Until(() => !player.Battle.HoldsParty);
        player.Frames();
        ClickGround(Start + new Vector2(0, 200));

        Assert.False(player.SeesPicture(MiniMap));
        Assert.True(Hero.m_lstFindPath.Count > 1);
    }

    [Fact]
    public void The_names_on_the_mini_map_of_the_capital_keep_clear_of_each_other()
    {
        Travel("长安", new Vector2(7155, 683));
        // Hiding the people takes their names off the scene, so a name found below is the one
        // written on the mini-map.
        Static_info.isShowNPC = false;
        player.ClickPicture(MiniMapButton);

        // People who share a name are found at the same area, which Distinct reduces to one entry.
        // Without it, that area would count as overlapping its own copy.
        var names = Scene.npclist.Select(npc => player.Find(npc.acter.remark)).Distinct().ToList();

        Assert.True(names.Count > 10);
        // Every area overlaps itself, so exactly one match means that it touches no other name.
        Assert.All(names, name => Assert.Single(names, name.Overlaps));
    }

    /// <summary>
    /// Two talismans leave one and a single one leaves no row at all. When the write fails, the
    /// hero stays in town and keeps his talisman.
    /// </summary>
    [Theory]
    [InlineData(2, false, "长安", 1)]
    [InlineData(1, false, "长安", null)]
    [InlineData(1, true, Town, 1)]
    public void A_talisman_flies_to_the_clicked_city_once_it_is_paid_for(int count, bool writeFails, string arrivesOn, int? left)
    {
        var talismans = Give("飞行符", count);
        (Game.flymap.item, Game.flymap.isactive) = (talismans, true);
        // Writes fail only from here on, because the talismans above have to reach the save first.
        player.Device.Files.FailsToWrite = _ => writeFails;
        // The right click that closes the mini-map must leave the world map open, as its picture
        // is looked up next.
        player.RightClick(new Vector2(5, 900));

        player.Click(player.FindPicture("UI图标/a0").Position + flyMapLayout.Cities[0].HitAt + new Vector2(20));
        player.UntilOnMap();

        Assert.Equal((arrivesOn, writeFails ? Start : new Vector2(7155, 683)), (Scene.mapname, HeroOnMap));
        Assert.Equal(left, player.Saved.itemlist.Find(row => row.itemname == "飞行符")?.itemnum);
        // An unpaid flight leaves the world map in use, while a paid one ends it.
        Assert.Equal(writeFails, Game.flymap.isactive);
        player.AssertCellsMatchFile();
        Assert.Empty(Hero.moulist);
    }

    [Theory]
    [InlineData("a talisman", "a kill")]
    [InlineData("a talisman", "Esc and 是")]
    [InlineData("a flag", "a kill")]
    [InlineData("a flag", "Esc and 是")]
    public void A_paid_journey_is_written_with_its_arrival_and_outlives_an_end_without_an_exit_save(string fare, string end)
    {
        // The arrival belongs to the city clicked below: the third in the list for the talisman,
        // the flag's only point otherwise.
        var (map, arrival) = fare == "a talisman" ? ("傲来国", new Vector2(2522, 1136)) : ("长安", new Vector2(7155, 683));
        if (fare == "a talisman")
        {
            (Game.flymap.item, Game.flymap.isactive) = (Give("飞行符", 2), true);
            player.Frames();
            player.Click(player.FindPicture("UI图标/a0").Position + flyMapLayout.Cities[2].HitAt + new Vector2(20));
        }
        else
        {
            var flags = GiveFlags(map, points: Cells.PointText(arrival));
            Recorder.showMapPoint(flags);
            player.Frames();
            player.Click(player.FindPicture(FlagPoint).Center);
        }

        // Until the loading screen is gone no other write could have happened.
        Assert.True(Static_info.startLoading);
        // A kill strikes while the loading screen still shows. The other end waits for the arrival
        // and leaves through the exit dialogue.
        if (end == "Esc and 是")
        {
            player.UntilOnMap();
            player.Tap(Key.Escape);
            player.Click("是");
        }

        player.Dispose();
        // The next game gets nothing but the files on the same device, so it can know the arrival
        // only if the journey wrote it.
        using var next = Player.Continue(player.Device);

        Assert.Equal((map, arrival), (next.Game.mapdraw.mapname, MapSpace.ToMap(next.Game.mapdraw.rolestep.ScenePosition)));
        Assert.Equal(1, next.Saved.CountOf(fare == "a talisman" ? "飞行符" : FlagName));
    }

    [Fact]
    public void A_flag_records_ten_points_and_flies_back_to_one()
    {
        var flags = GiveFlags(Town);
        Recorder.showMapPoint(flags);
        player.Frames();
        // One attempt more than the ten that fit, so the last must be refused with the toast
        // awaited below.
        for (var i = 0; i < 11; i++)
        {
            Scene.jumppoint(MapSpace.ToScene(new Vector2(700.7f + 150 * i, 400.7f)));
            player.Click("记录当前坐标");
        }

        player.Until(toast: "坐标记录已满10个，请清空记录后再试！");
        // Fractions are cut off, not rounded: the first stop at 700.7, 400.7 is stored as 700.400.
        // The tenth is 2050.400, and the eleventh, 2200.400, is missing.
        Assert.Equal(string.Join('-', Enumerable.Range(0, 10).Select(i => $"{700 + 150 * i}.400")), Stored(flags).jc_att);

        // The first mark belongs to the first recorded point, so the flight must end at 700, 400.
        player.Click(player.PictureAreas(FlagPoint)[0].Position + Vector2.One);
        player.UntilOnMap();
        Assert.Equal((new Vector2(700, 400), 1, false), (HeroOnMap, Stored(flags).itemnum, Recorder.showthis));

        // The flight closed the recorder, so it has to be shown again before its buttons can be
        // clicked.
        Recorder.showMapPoint(flags);
        player.Frames();
        player.Click("清空坐标记录");
        player.Click("记录当前坐标");
        // The hero still stands where the flight took him, so the cleared list starts again with
        // that point.
        Assert.Equal("700.400", Stored(flags).jc_att);
        Assert.Single(player.PictureAreas(FlagPoint));
    }

    [Theory]
    [InlineData("长安", false)]
    [InlineData(Town, true)]
    public void Nothing_is_recorded_on_another_map_or_when_the_write_fails(string flagMap, bool writeFails)
    {
        var flags = GiveFlags(flagMap);
        Recorder.showMapPoint(flags);
        player.Device.Files.FailsToWrite = _ => writeFails;
        player.Frames();

        player.Click("记录当前坐标");

        // The toast about the wrong map belongs to the first case only; a failed write must not be
        // blamed on the map.
        Assert.Equal(!writeFails, player.Sees("添加失败，不在目标地图！"));
        Assert.False(player.Sees("添加成功") || player.SeesPicture(FlagPoint));
        Assert.True(string.IsNullOrEmpty(Stored(flags).jc_att));
    }

    [Theory]
    [InlineData("the mini-map", "an NPC")]
    [InlineData("the mini-map", "a fighter")]
    [InlineData("the mini-map", "the ground")]
    [InlineData("the world map", "an NPC")]
    [InlineData("the world map", "a fighter")]
    [InlineData("the world map", "the ground")]
    [InlineData("the recorder", "an NPC")]
    [InlineData("the recorder", "a fighter")]
    [InlineData("the recorder", "the ground")]
    public void A_click_on_a_map_panel_reaches_nothing_under_it(string panel, string under)
    {
        MapPanel window = panel switch
        {
            "the mini-map" => Game.smallMap,
            "the world map" => Game.flymap,
            _ => Recorder,
        };
        // The recorder shows the points of one flag and so has to be given one, while the other
        // two panels only need to be made visible.
        if (window == Recorder)
        {
            Recorder.showMapPoint(GiveFlags(Town));
        }
        else
        {
            window.showthis = true;
        }

        // On the frame, which is no city, no button and not the picture of the map.
        var point = window.Bounds.Position + new Vector2(15, window.Bounds.Height / 2);
        // Adding the view's corner turns the screen point into a scene point, which is then
        // written as a map point. The actor thus stands exactly under the coming click.
        var spot = Cells.PointText(MapSpace.ToMap(point + Scene.maploc));
        var row = Data.mapacter[0];
        StandingActor? actor = under switch
        {
            "an NPC" => new NpcActer(
                Game, new mapacter { name = row.name, pstyle = row.pstyle, remark = "路人", message = "", mappoint = spot }, Data),
            "a fighter" => new NpcFigter(
                Game, new taskfight { taskname = TaskNames.PublicOrder, petname = "巨蛙", remark = "目标", mapname = Town, loc = spot }, Data),
            _ => null,
        };
        switch (actor)
        {
            case NpcActer npc:
                Scene.npclist.Add(npc);
                break;
            case NpcFigter fighter:
                Scene.figterlist.Add(fighter);
                break;
        }

        player.Frames();
        // Checks the set-up: unless the actor is drawn and covers the point, a click without
        // effect would say nothing about the panel.
        Assert.True(actor is null || (actor.istf && actor.BoundsAt(Scene.maploc).Contains(point)));

        player.Click(point);

        // Each value stands for one thing underneath: no talk with the NPC, no battle with the
        // fighter, no walk on the ground.
        Assert.Equal((false, false, 0), (Static_info.talkstate, player.Battle.isdrawqhcj, Hero.m_lstFindPath.Count));
        Assert.Empty(Hero.moulist);
        Assert.True(window.isVisble);
    }

    [Fact]
    public void A_world_map_left_open_under_a_battle_lets_a_click_through_to_the_enemy()
    {
        (Game.flymap.item, Game.flymap.isactive) = (Give("飞行符", 1), true);
        var enemy = new Dummy();
        player.Fight(FightStyle.cwgy_fight, enemy);
        // The enemy must really lie within the panel's bounds, or the click would not have to pass
        // through it.
        Assert.True(Game.flymap.Bounds.Contains(enemy.fd!.HitBox.Center));

        player.Click(enemy);

        Assert.Contains(player.Battle.roleOrderList.Values, order => order.roleOrder == Order.gongji && order.mubiao == enemy.fd);
    }

    [Fact]
    public void The_world_map_over_the_mini_map_flies_to_a_city_clicked_on_both()
    {
        var talismans = Give("飞行符", 2);
        player.ClickPicture(MiniMapButton);
        (Game.flymap.item, Game.flymap.isactive) = (talismans, true);
        player.Frames();
        var city = player.FindPicture("UI图标/a0").Position + flyMapLayout.Cities[0].HitAt + new Vector2(20);
        // The city has to lie on the map area of the mini-map too, where a click would otherwise
        // start a walk.
        Assert.True(player.FindPicture(MiniMap).Inflate(-35, -35).Contains(city));

        player.Click(city);
        player.UntilOnMap();

        Assert.Equal(("长安", new Vector2(7155, 683)), (Scene.mapname, HeroOnMap));
    }

    [Fact]
    public void The_mini_map_over_the_recorder_walks_where_a_recorded_point_lies_under_it()
    {
        var flags = GiveFlags(Town);
        Recorder.showMapPoint(flags);
        player.Frames();
        Scene.jumppoint(MapSpace.ToScene(new Vector2(1500, 1200)));
        player.Click("记录当前坐标");
        // The hero returns to the start so that the recorded point lies away from him and a click
        // there gives him a path to walk.
        Scene.jumppoint(MapSpace.ToScene(Start));
        // The mark is located before the mini-map opens over it.
        var recorded = player.FindPicture(FlagPoint).Center;
        player.ClickPicture(MiniMapButton);

        player.Click(recorded);

        // Both flags are left and no load has begun, so the recorder below did not get the click.
        Assert.Equal((Town, false, 2), (Scene.mapname, Static_info.startLoading, Stored(flags).itemnum));
        Assert.True(Hero.m_lstFindPath.Count > 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void The_position_under_the_pointer_stays_on_the_frame_of_the_mini_map(int right, int down)
    {
        player.ClickPicture(MiniMapButton);
        var frame = player.FindPicture(MiniMap);
        var area = frame.Inflate(-35, -35);

        // One is taken off the size to stay on the last pixel within the area, so the four cases
        // are its four corners.
        player.MoveTo(area.Position + new Vector2(right * (area.Width - 1), down * (area.Height - 1)));

        var plate = player.FindPicture("UI图标/mousepoint");
        // The position is recognised by its comma, and the text drawn last is taken in case others
        // contain one.
        var text = player.Host.Runtime.Draws.Texts.Last(shown => shown.Text.Contains(',')).Area;
        Assert.All([plate, text], drawn => Assert.True(Inside(frame, drawn), $"{drawn} leaves {frame}"));
    }

    static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// Reads the row from the device's save rather than from memory, so a change that was never
    /// written does not count.
    /// </summary>
    itemcon Stored(Items item) => Bag.Find(player.Device.StoredSave(), item.id)!;

    static string FlagName => Data.item_wupin.First(row => row.name.EndsWith("导标旗")).name;

    Items GiveFlags(string map, string? points = null) => Give(FlagName, 2, $"场景：{map}", points);

    /// <summary>
    /// Adds the row through the save and then returns the bag's cell for that name, which the
    /// panels take as the item to spend.
    /// </summary>
    Items Give(string name, int count, string? effect = null, string? points = null)
    {
        Save.Change(save => Bag.Add(
            save, new itemcon { itemname = name, itemtable = "item_wupin", itemnum = count, itemeffect = effect, jc_att = points }));
        return player.Cell(name);
    }
}
