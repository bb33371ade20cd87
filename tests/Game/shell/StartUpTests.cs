/*
 * Starts the game on devices with missing, damaged, unreadable or unwritable files and checks what
 * the title screen tells the player. Most tests plant the fault, launch, wait until the title is
 * ready, press its buttons, and then compare toasts, hints, reports and the save file.
 * Static_info.isLogin with iscreate unset means that the player is still at the title. The rest
 * cover creating a hero, the preview of a role, changed tables, and where a later run takes up the
 * game.
 */
namespace Cloudroad.Game.Tests;

public sealed class StartUpTests
{
    const string Bundles = MemoryFiles.DataFolder + "/Andriod_data/";

    const string Missing = "缺少游戏数据，无法开始游戏", Damaged = "游戏数据已损坏，无法开始游戏";

    [Theory]
    [InlineData(Bundles + "data_4", null, "缺少文件", Missing)]
    [InlineData(Bundles + "data_4", "not a bundle", "缺少文件", Missing)]
    [InlineData(Bundles + "data_1", "not a bundle", "缺少文件", Missing)]
    [InlineData(MemoryFiles.PackageFolder + "/data_0", null, "缺少文件", Missing)]
    [InlineData(MemoryFiles.PackageFolder + "/data_0", "AAAA", "数据文件已损坏", Damaged)]
    public void Data_that_cannot_be_read_is_named_with_the_way_to_have_it_again_and_no_button_promises_a_wait(
        string path, string? content, string hint, string toast)
    {
        var device = new Device();
        // Null stands for a file that is not there, other content for a damaged one.
        device.Files[path] = content;
        using var player = Player.Launch(device, expect: "data_");
        player.Seconds(2);
        Assert.True(player.Sees($"提示：{hint}：{path}\n请重新安装游戏，或在游戏目录运行 ./forge build 重新生成"));

        player.ClickPicture("combtn/新的轮回");
        player.ClickPicture("combtn/轮回之翼");
        player.Seconds(2);
        player.ClickPicture("combtn/仗剑江湖");
        // Each of the three buttons must give the same final refusal. None may suggest that the
        // data is still loading.
        Assert.Equal([toast, toast, toast], player.Toasts);
        Assert.True(Static_info.isLogin && !Static_info.iscreate);

        // Quitting has to work even without any game data.
        player.ClickPicture("combtn/退隐江湖");
        Assert.True(player.Host.Runtime.QuitRequested);
    }

    /// <summary>
    /// Tables changed in memory by one run are not what the next run of the same process reads: it has the file's, and they
    /// pass their check.
    /// </summary>
    [Fact]
    public void A_run_after_one_whose_tables_were_changed_reads_them_from_the_file()
    {
        var shipped = Saves.Tables.item_wuqi[0].name;
        // The block ends the first run before the second starts, because the tables are reached
        // through statics that both runs share.
        using (var first = Player.Launch(new Device()))
        {
            first.Until(() => dtData.getIt() is not null);
            dtData.getIt()!.item_wuqi[0].name = "改过的名字";
            // getIt answers null once the tables no longer pass their check, as after this change
            // of name.
            Assert.Null(dtData.getIt());
        }

        using var second = Player.Launch(new Device());
        // Waits on the field and not on getIt, which would stay null for tables that fail their
        // check. Such a failure then shows up in the comparison below and not as an endless wait.
        second.Until(() => Static_info.dtData is not null);
        Assert.Equal(shipped, dtData.getIt()?.item_wuqi[0].name);
    }

    [Theory]
    [InlineData(null, "轮回之翼", "没有找到存档，请选择[新的轮回]!")]
    [InlineData(null, "仗剑江湖", "未开放")]
    [InlineData("damaged", "新的轮回", "无法开始新的游戏，请删除旧的存档后再次尝试!")]
    [InlineData("damaged", "轮回之翼", "异常存档！")]
    public void A_refusal_ends_on_the_title_screen_and_leaves_the_save_alone(string? save, string button, string toast)
    {
        var device = new Device();
        device.Files[Device.SavePath] = save;
        using var player = Player.Launch(device, expect: "save.x3");
        player.Until(() => player.Game.startlogin.IsReady);

        player.ClickPicture("combtn/" + button);
        player.Until(toast);

        Assert.True(player.SeesPicture("combtn/退隐江湖"));
        // The file must be as it was: the damaged text unchanged, or still no file where there was
        // none.
        Assert.Equal(save, device.Files[Device.SavePath]);
    }

    [Theory]
    [InlineData(true, "无法读取（没有读取权限）", "存档无法读取：没有读取权限", "could not be read, as this user has no permission to read it")]
    [InlineData(false, "无法读取", "存档无法读取", "could not be read: Input/output error")]
    public void A_save_that_cannot_be_read_is_named_so_and_is_never_offered_for_deletion(bool denied, string hint, string toast, string report)
    {
        var device = Saves.New().OnDevice();
        // Taken before the fault is planted, to prove at the end that the unreadable save was
        // neither replaced nor removed.
        var file = device.Files[Device.SavePath];
        // Null lets a read succeed, so only the save fails. The kind of exception decides whether
        // the hint can name a missing permission.
        device.Files.FailsToRead = path => path != Device.SavePath ? null
            : denied ? new ReadDenied($"Access to the path '{path}' is denied.") : new IOException("Input/output error");
        using var player = Player.Launch(device, expect: "save.x3");
        player.Until(() => player.Game.startlogin.IsReady);

        player.ClickPicture("combtn/新的轮回");
        player.ClickPicture("combtn/轮回之翼");
        player.Frames(2);

        Assert.True(player.Sees($"提示：{hint}：{Device.SavePath}"));
        // Two buttons run into the unreadable save, yet only one report may be made, while each
        // click gets its own toast.
        Assert.Contains("save.x3 " + report, Assert.Single(player.Host.Reports));
        Assert.Equal([toast, toast], player.Toasts);
        Assert.True(Static_info.isLogin && !Static_info.iscreate);
        Assert.Equal(file, device.Files[Device.SavePath]);
    }

    [Theory]
    [InlineData(WriteFault.NoRoom, "磁盘空间不足，无法写入", "as the disk is full")]
    [InlineData(WriteFault.FolderInTheWay, "存档位置被同名文件夹占用", "stands in the save's place")]
    public void A_save_that_cannot_be_written_is_told_by_its_cause(WriteFault fault, string hint, string report)
    {
        var device = new Device();
        if (fault == WriteFault.FolderInTheWay)
        {
            // A folder at the save's own path makes the trouble real, without a planted write
            // failure.
            device.Files.CreateDirectory(Device.SavePath);
        }
        else
        {
            (device.Files.FailsToWrite, device.Files.FailsAs) = (_ => true, fault);
        }

        using var player = Player.Launch(device, expect: "save.x3");
        player.Until(() => player.Game.startlogin.IsReady);
        player.ClickPicture("combtn/轮回之翼");
        player.ClickPicture("combtn/新的轮回");
        // A full disk shows itself only when something is written, so creation opens and has to be
        // completed first. A folder in the way already stops the button.
        if (fault == WriteFault.NoRoom)
        {
            player.ClickPicture("剑侠客_小");
            player.Click(CreatRoleLayout.NameField.Center);
            player.Type("云舟");
            player.Click(CreatRoleLayout.Start.Center);
        }

        player.Until($"提示：{hint}：{Device.SavePath}");
        // With a full disk the one toast is about the missing save, since the failed write is told
        // by the hint alone. With the folder, both buttons answer with its cause.
        Assert.Equal(fault == WriteFault.NoRoom ? ["没有找到存档，请选择[新的轮回]!"] : [hint, hint], player.Toasts);
        Assert.Contains(report, Assert.Single(player.Host.Reports));
        Assert.True(Static_info.isLogin);
    }

    [Fact]
    public void A_preference_that_cannot_be_kept_is_one_line_that_says_why()
    {
        // The save itself is sound. Only the path of the keytime preference fails, so the game
        // must still reach the map.
        var device = Saves.New().OnDevice();
        (device.Files.FailsToWrite, device.Files.FailsAs) = (path => path.Contains("keytime.pref"), WriteFault.NoRoom);
        using var player = Player.Launch(device, expect: "keytime");
        Loading.RequestFirstLoad();
        player.UntilOnMap();

        var report = Assert.Single(player.Host.Reports);
        Assert.Contains("keytime could not be written, as the disk is full", report);
        // A stack trace would bring line breaks, so their absence shows that the report is just
        // the one sentence.
        Assert.DoesNotContain('\n', report);
    }

    /// <summary>
    /// Works through the refusals in the order the form checks them: no role, name too long, no
    /// name. The role and name then have to survive a failed write.
    /// </summary>
    [Fact]
    public void Creation_wants_a_role_and_a_short_name_and_can_be_repeated_after_a_failed_write()
    {
        using var player = Player.AtTitle();
        player.ClickPicture("combtn/新的轮回");
        Start("请选择角色进行游戏！");

        player.ClickPicture("神天兵_小");
        Assert.True(player.SeesPicture("人物/神天兵/待战") && player.SeesPicture("神天兵/神龙破天/待战"));
        // Nothing has been typed yet: the text that the field starts with is itself too long to
        // pass as a name.
        Start("输入名字长度应小于9！");

        player.Click(CreatRoleLayout.NameField.Center);
        // One Delete empties the whole field, so the next complaint is about a missing name.
        player.Tap(Key.Delete);
        Start("请输入名字！");

        player.Click(CreatRoleLayout.NameField.Center);
        // Eight characters, the longest name that is still under nine.
        player.Type("一二三四五六七八");
        player.Device.Files.FailsToWrite = _ => true;
        player.Click(CreatRoleLayout.Start.Center);
        player.Until($"提示：无法写入：{Device.SavePath}");
        // A write that failed must not leave something that is then taken for a damaged save.
        Assert.DoesNotContain("异常存档！", player.Toasts);

        player.Device.Files.FailsToWrite = _ => false;
        // Nothing is picked or typed again: the form must still hold both, as the stored hero
        // confirms below.
        player.ClickPicture("combtn/新的轮回");
        player.Click(CreatRoleLayout.Start.Center);
        player.UntilOnMap();
        var hero = Save.getIt()!.rolelist.Single();
        Assert.Equal(("神天兵", "一二三四五六七八"), (hero.rolename, hero.roleremark));
        Assert.True(player.Sees("建邺城") && player.Sees("x:153,y:79"));

        void Start(string toast)
        {
            player.Click(CreatRoleLayout.Start.Center);
            player.Until(toast);
        }
    }

    [Fact]
    public void The_preview_runs_the_weapon_through_its_own_frames()
    {
        using var player = Player.AtTitle();
        var tables = Static_info.dtData!;
        var body = SpriteSheet.FromCell(null, tables.role_sys.Single(row => row.rolename == "剑侠客").dz, rows: 4);
        var weapon = tables.wuqi_sys.Single(row => row.role == "剑侠客" && row.name == CreatRole.getwuqi("剑侠客"));
        // Gives the weapon twice the body's frames and keeps the rest of its cell. With 4 body
        // frames it has 8, so when the body is back at 0 the weapon stands at 4 of 8, which is
        // 0.5.
        weapon.dz = $"{2 * body.Frames},{weapon.dz.Split(',')[1]}";
        // Loading the tables again from their own text makes the change pass the check that an
        // edit in memory fails.
        Assert.True(dtData.Load(tables.ToFileText()));
        player.ClickPicture("combtn/新的轮回");
        player.ClickPicture("剑侠客_小");

        // Once the figure has gone round, its weapon is halfway through its frames.
        var turns = new List<(float Body, float Weapon)>();
        // Notes both positions on every poll and stops when the body goes from a later frame back
        // to its first.
        player.Until(() =>
        {
            turns.Add((Frame("人物/剑侠客/待战"), Frame("剑侠客/霜冷九州/待战")));
            return turns is [.., (not 0, _), (0, _)];
        });

        Assert.Equal(0.5f, turns[^1].Weapon);

        // Source.X is a share of the sheet's width, not pixels. Single demands that exactly one
        // drawn picture matches.
        float Frame(string sheet) =>
            player.Host.Runtime.Draws.Commands.ToArray().Single(drawn => drawn.Picture?.Path.Contains(sheet) == true).Source.X;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_keeps_the_place_and_a_confirmed_quit_does_not(bool closed)
    {
        var player = Player.From(Saves.New());
        player.ClickPicture("下方动作");
        player.UntilOnMap();
        // Noted before the game ends, while the statics still belong to this run.
        var walkedTo = Static_info.maploc;
        if (!closed)
        {
            player.Tap(Key.Escape);
            player.Click("是");
            Assert.True(player.Host.Runtime.QuitRequested);
        }

        using var next = player.Restart();

        // Closing brings the player back to the same map and spot. After a confirmed quit the next
        // run begins in 建邺城, where a new hero starts.
        Assert.Equal(closed ? ("宠物公园", walkedTo) : ("建邺城", "1534.790"), (Static_info.mapName, Static_info.maploc));
    }

    [Fact]
    public void A_quick_reload_asks_for_the_pet_that_faces_you_until_every_set_is_answered()
    {
        var first = Player.From(Saves.New());
        first.Close();
        // Only 25 seconds pass between closing and loading, which is soon enough to bring up the
        // check.
        first.Device.Now += TimeSpan.FromSeconds(25);
        using var player = Player.AtTitle(first.Device);
        player.ClickPicture("combtn/轮回之翼");
        player.UntilOnMap();

        player.ClickPicture("下方系统");
        // While the check is up, the button for the settings must open nothing.
        Assert.True(FormPop.isNull);

        Pick(facing: false);
        Pick(facing: true);
        // One wrong and one right answer do not end the check; it takes a second right one.
        Assert.True(player.Sees("系统检测") && Static_info.ischeckgj);
        Pick(facing: true);
        Assert.False(player.Sees("系统检测") || Static_info.ischeckgj || Static_info.stepFlg);

        void Pick(bool facing)
        {
            // The last four draw commands are the pets on offer. The one facing the player has its
            // source at row 0, and there must be exactly one. With facing false, the first of the
            // other three is clicked.
            var pets = player.Host.Runtime.Draws.Commands.ToArray()[^4..];
            Assert.Single(pets, pet => pet.Source.Y == 0);
            player.Click(pets.First(pet => pet.Source.Y == 0 == facing).Area.Center);
        }
    }
}
