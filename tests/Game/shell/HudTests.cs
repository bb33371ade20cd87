/*
 * Checks the parts of the main screen that lie over the map: window buttons, position, settings,
 * reserve icons, clock, toasts and message log. Each test sets state directly or through clicks,
 * lets frames or seconds pass, and then reads the texts and pictures drawn. Several expectations
 * are exact pixel distances or times, so a change of layout or timing has to be matched here.
 */
namespace Cloudroad.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly Player _player = Player.From(Saves.New());

    myGame Game => _player.Game;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Each_window_button_opens_and_closes_its_window_without_moving_the_hero()
    {
        (Rect Button, string Window)[] buttons =
        [
            (mainScreenLayout.Activities.Area, "HuoDongPanel"), (mainScreenLayout.Bag.Area, "ItemBag"),
            (mainScreenLayout.Market.Area, "Shopping"), (mainScreenLayout.Team.Area, "TeamPanel"),
            (mainScreenLayout.Workshop.Area, "changePanel"), (mainScreenLayout.Tasks.Area, "TaskPanel"),
            (mainScreenLayout.Skills.Area, "RoleSkillPanel"), (mainScreenLayout.Titles.Area, "ChengJiuPanel"),
            (mainScreenLayout.Settings.Area, "SystemPanel"), (mainScreenLayout.PetButton, "petPanel"),
            (mainScreenLayout.RoleButton, "RolePanel"),
        ];
        var start = Static_info.maploc;

        // All buttons are tried in one run, so each window must be gone before the next opens:
        // Assert.Single demands exactly one open form. The window's name is passed as the message,
        // to tell which one failed to close.
        foreach (var (button, window) in buttons)
        {
            _player.Click(button.Center);
            Assert.Equal(window, Assert.Single(FormPop.st).formname);
            _player.Click(button.Center);
            Assert.True(FormPop.isNull, window);
        }

        // An unchanged position shows that no click went through to the map and set the hero
        // walking.
        Assert.Equal((start, false), (Static_info.maploc, Static_info.mouseStop));
    }

    [Fact]
    public void The_position_keeps_clear_of_the_rim_of_its_well_at_the_far_corner_of_the_largest_map()
    {
        var largest = dtData.getIt()!.mapwh.MaxBy(row => row.w + row.h)!;
        // One short of the far corner gives the largest coordinates, and so the widest text the
        // well has to hold.
        Game.mapdraw.jumpToMapPoint(largest.mapname, new Vector2(largest.w, largest.h) - Vector2.One);
        _player.UntilOnMap();
        // The screen shows tenths with the fraction cut off: 1534 reads as 153.
        var position = Game.HeroPosition / 10;

        var text = _player.Find(NumberText.Of("x:", (int)position.X, ",y:", (int)position.Y));

        var well = mainScreenLayout.PositionWell;
        // On the right the text must stay 8 clear of the well's edge; on the left it only has to
        // be on the screen.
        Assert.True(text.X >= 0 && text.Right <= well.Right - 8 && text.Y >= well.Y && text.Bottom <= well.Bottom, $"{text} in {well}");
    }

    [Fact]
    public void The_settings_switch_sound_and_NPCs()
    {
        _player.ClickPicture("下方系统");
        _player.Click("关闭声音");
        _player.Click("隐藏NPC");
        Assert.Equal((0, 0, false), (Game.mapbak_song.Volume, Game.attAudio.Volume, Static_info.isShowNPC));

        // The label of each switch has turned round after the first click, so the same window now
        // offers the opposite.
        _player.Click("打开声音");
        _player.Click("显示NPC");
        Assert.Equal((1, 1, true), (Game.mapbak_song.Volume, Game.attAudio.Volume, Static_info.isShowNPC));
    }

    [Fact]
    public void Only_the_reserves_left_have_icons_which_close_up_and_tell_what_is_left()
    {
        // Only mp, at 5, and exp3, at 2, are above zero, so exactly two icons are due.
        using var player = Player.From(Saves.New().With(save =>
            (save.maininfo.hp, save.maininfo.chp, save.maininfo.mp, save.maininfo.cmp, save.maininfo.exp2, save.maininfo.exp3) =
            (0, 0, 5, 0, 0, 2)));
        var icons = player.PictureAreas("item/物品/");
        // The centres are 104 apart, with no gap for the empty reserves.
        Assert.Equal([new(291, 71), new(395, 71)], icons.Select(icon => icon.Center));
        Assert.Equal(icons, [player.FindPicture("物品/蓝瓶"), player.FindPicture("物品/三倍经验")]);

        player.MoveTo(icons[0].Center);
        Assert.Equal(new Vector2(250, 128), player.Find("剩余蓝量：5").Position);
        player.MoveTo(icons[1].Center);
        Assert.False(player.Sees("剩余蓝量"));
        Assert.True(player.Sees("剩余次数：2"));
    }

    [Fact]
    public void The_clock_keeps_time_unpadded()
    {
        // Seven seconds after noon must read 12:0:7, without leading zeros.
        Game.time = new DateTime(2026, 5, 4, 12, 0, 0);
        _player.Seconds(7);

        Assert.Contains("12:0:7", _player.Texts);
    }

    [Fact]
    public void Toasts_stack_upwards_and_go_after_two_and_a_half_seconds()
    {
        myGame.messageInfo.setInfo("先");
        myGame.messageInfo.setInfo("获得", "金创药", "!");
        _player.Seconds(2.3);
        // The newer toast lies 55 below the older one, which has been pushed up. The parts of one
        // toast join without a gap.
        Assert.Equal(55, _player.Find("获得").Y - _player.Find("先").Y);
        Assert.Equal(_player.Find("获得").Right, _player.Find("金创药").X);

        // 2.3 and 0.2 make the full 2.5 seconds, so the toasts still seen above must be gone now.
        _player.Seconds(0.2);
        Assert.False(_player.Sees("先") || _player.Sees("金创药"));
    }

    [Fact]
    public void The_log_follows_a_burst_scrolls_back_and_drops_its_oldest()
    {
        Log(1, 20);
        // Eight lines fit: of 20 added, those from 13 to 20 show.
        Assert.Equal(Enumerable.Range(13, 8).Select(n => $"第{n}条"), Lines());

        _player.MoveTo(MesPanel.Bounds.Center);
        _player.Wheel(-30);
        Assert.Equal("第1条", Lines().First());

        Log(21, 481);
        Assert.Equal(201, Game.messpanel.ar_str.Count);
        Assert.Equal(["第501条"], Lines());

        IEnumerable<string> Lines() => _player.Texts.Where(text => text.EndsWith('条'));

        void Log(int first, int count)
        {
            foreach (var n in Enumerable.Range(first, count))
            {
                Game.messpanel.addMes(MesState.xitong, $"第{n}条");
            }

            // Frames run only after the whole batch is in, which makes it a burst.
            _player.Frames();
        }
    }
}
