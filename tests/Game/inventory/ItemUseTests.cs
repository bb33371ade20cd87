/*
 * Uses up items from the bag of the running game and compares the toasts, the live objects and the
 * save on the device. The Props table pairs each prop with its toast and a check of its effect,
 * while medicines and dishes take their expected effect from the game's own tables. Both long
 * tests use each item first with writes that fail, when nothing may change, and then with writes
 * that work. Use and UseFailing drive this, and LiveState is the snapshot that is compared. The
 * shorter tests cover props that are kept, gear that fits or not, and a reserve that runs out.
 */
namespace Cloudroad.Game.Tests;

public sealed class ItemUseTests
{
    /// <summary>
    /// The id of 玄彩娥, whom the tests select in the bag before they use anything. In the live roster
    /// she stands at index 1.
    /// </summary>
    const int Partner = 2;

    /// <summary>Every prop that is used up from the bag: its toast, and what must hold once one was used on the partner.</summary>
    static readonly (string Name, string Toast, Func<SaveList, Player, bool> Holds)[] Props =
    [
        ("血瓶", "使用成功", (save, player) => (save.maininfo.hp, player.Game.maininfo.hp) == (100_000, 100_000)),
        ("超级血瓶", "使用成功", (save, _) => save.maininfo.chp == 1_000_000),
        ("蓝瓶", "使用成功", (save, _) => save.maininfo.mp == 100_000),
        ("超级蓝瓶", "使用成功", (save, _) => save.maininfo.cmp == 1_000_000),
        ("双倍经验", "使用成功", (save, _) => save.maininfo.exp2 == 100),
        ("三倍经验", "使用成功", (save, _) => save.maininfo.exp3 == 100),
        ("摄妖香", "使用成功", (_, _) => !Static_info.isCanfight),
        ("洞冥草", "使用成功", (_, _) => Static_info.isCanfight),
        ("天眼通符", "山贼头目位置：【123，45】!!!", (_, _) => true),
        ("修炼果", "使用成功，修炼值+100点！！", (save, player) => (save.maininfo.xl, player.Game.maininfo.xl) == (107, 107)),
        ("人参果", "增加0.01点!!!", (save, player) =>
            HasGrown(new role_zz(save.rolezzlist.Single(row => row.rid == 1))) && HasGrown(Roster(player)[0].zz)),
        ("招募令", "使用成功,获得", (save, player) => Joined(save, player, 3, Xf.F12, Xf.F13)),
        ("将军令", "使用成功,获得", (save, player) => Joined(save, player, 4, Xf.F02, Xf.F15)),
        ("封神记", "使用成功,获得", (save, player) => Joined(save, player, 5, Xf.F11, Xf.F02 + Xf.F15)),
        ("天灵果", "操作成功，请重进游戏。", (save, _) =>
            save.Character(Partner) is { tizhi: 75, moli: 75, liliang: 75, naili: 75, mijie: 75, qianli: 250 }
                && save.Character().qianli == 0),
        ("天香果", "血脉重置成功，请重进游戏。", (save, _) => (save.maininfo.bossnum, save.tfskill.bm) == (2, 0)),
        ("天雪果", "技能重置成功，请重进游戏。", (save, _) => save.roleskilllist.Select(row => row.rid).Distinct().SequenceEqual([1])),
    ];

    [Fact]
    public void Every_prop_costs_one_unit_and_one_write_and_nothing_when_the_write_fails()
    {
        // The bag is emptied so that the test's own props have room. The starting values let an
        // effect show: hp rises from 50,000 to 100,000, and xl from 7 to 107.
        var save = Saves.Middle().With(save => save.itemlist.RemoveAll(row => row.InBag()));
        (save.maininfo.hp, save.maininfo.xl, save.tfskill.bm, save.bossfidlist) = (50_000, 7, 2, [new() { bid = 1 }, new() { bid = 2 }]);
        // The table expects this place to be told as 123 and 45, which is 617 and 229 divided by
        // five with the remainder dropped.
        save.taskfightlist.Add(new() { id = 1, taskname = "长安保卫战", petname = "山贼", remark = "山贼头目", mapname = "建邺城", loc = "617.229" });
        // Two units of each, so that one must be left after the use that works. A cost of none or
        // of two would both be seen.
        Array.ForEach(Props, prop => save.WithItem(prop.Name, 2));
        using var player = Player.From(save);
        player.ToggleBag();
        player.Click("玄彩娥");

        // The props run in table order on one game, and some checks build on that: 洞冥草 has to
        // bring back the fights that 摄妖香 stopped, and each recruiting prop expects its partner to
        // be the last of the roster.
        foreach (var (name, toast, holds) in Props)
        {
            var before = LiveState(player);
            Assert.Equal([SaveList.WriteFailedToast], UseFailing(player, name));
            Assert.Equal(before, LiveState(player));

            // Read after the failing use, so that only the writes of the use that works are
            // counted.
            var writes = player.Device.Files.Writes.Count;
            Assert.Contains(toast, Assert.Single(Use(player, name)));
            Assert.True(holds(player.Device.StoredSave(), player), name);
            // The name stands on both sides only so that a failure message tells which prop it
            // was.
            Assert.Equal((name, 1, writes + 1), (name, player.Saved.CountOf(name), player.Device.Files.Writes.Count));
            player.AssertCellsMatchFile();
        }

        // A prop that offers a button is either in the table above or is tested with the window or the dig that it leads to.
        var offered = Saves.Tables.item_wupin.Where(row => row.cmd == "使用").Select(row => row.name)
            .Except(Props.Select(prop => prop.Name));
        // Guards the table: a usable prop that is added to the game's data without an entry above,
        // and matches none of these names, fails here.
        Assert.All(offered, name => Assert.Matches("飞行符|导标旗$|藏宝图$|^经验瓶", name));
    }

    [Fact]
    public void Every_medicine_and_dish_gives_the_selected_character_what_its_row_says()
    {
        var doses = Saves.Tables.item_yaopin.Select(row => (row.name, row.act))
            .Concat(Saves.Tables.item_pengreng.Select(row => (row.name, row.act))).ToList();
        var save = Saves.Middle().With(save => save.itemlist.RemoveAll(row => row.InBag()));
        doses.ForEach(dose => save.WithItem(dose.name, 1));
        using var player = Player.From(save);
        player.ToggleBag();
        player.Click("玄彩娥");
        var partner = Roster(player)[1];

        foreach (var (name, act) in doses)
        {
            // Live and saved values both start at zero. After the failing use their sum must still
            // be 0, and after the other use they hold just what the item gave.
            Save.Change(save => save.Character(Partner).curhp = save.Character(Partner).curmp = partner.currentHP = partner.currentMP = 0);
            var amount = int.Parse(act.Split(':')[1]);
            // An act is a kind and an amount around a colon. With a maximum HP of 1000, %hp:30
            // gives 1000 * 30 / 100 = 300, while hp:30 gives 30. Any other kind is expected to
            // restore nothing.
            var (hp, mp) = act.Split(':')[0] switch
            {
                "hp" => (amount, 0),
                "mp" => (0, amount),
                "%hp" => (partner.HP * amount / 100, 0),
                "%mp" => (0, partner.MP * amount / 100),
                _ => (0, 0),
            };
            // Items whose act starts with fhp are not used up: no toast comes, not even with
            // failing writes, and the count stays at 1.
            var kept = act.StartsWith("fhp", StringComparison.Ordinal);

            Assert.Equal(kept ? [] : [SaveList.WriteFailedToast], UseFailing(player, name));
            var untouched = player.Saved.Character(Partner);
            var restored = partner.currentHP + partner.currentMP + untouched.curhp + untouched.curmp;
            Assert.Equal((name, 0, 1), (name, restored, player.Saved.CountOf(name)));
            Assert.Equal(kept ? [] : ["使用成功"], Use(player, name));

            var row = player.Device.StoredSave().Character(Partner);
            // One point less is accepted, which leaves room for a percentage that is rounded down.
            Assert.InRange(row.curhp + row.curmp, hp + mp - 1, hp + mp);
            Assert.Equal((name, hp > 0, mp > 0, kept ? 1 : 0), (name, row.curhp > 0, row.curmp > 0, player.Saved.CountOf(name)));
            // The row may hold more than the character's maximum, but the live value is capped: a
            // row of 500 with a maximum of 400 must show 400.
            Assert.Equal((Math.Min(row.curhp, partner.HP), Math.Min(row.curmp, partner.MP)), (partner.currentHP, partner.currentMP));
        }

        player.AssertCellsMatchFile();
    }

    [Theory]
    [InlineData("飞行符", null)]
    [InlineData("红色导标旗", null)]
    [InlineData("彩果", null)]
    [InlineData("天逆珠", null)]
    [InlineData("经验瓶(空)", "请在伙伴界面或宠物界面使用该物品！")]
    [InlineData("天眼通符", "未发现入侵者！")]
    public void Some_props_are_kept(string name, string? toast)
    {
        using var player = Player.From(Saves.New().WithItem(name, 1, row => row.itemeffect = "场景：建邺城"));

        Assert.Equal(toast is null ? [] : [toast], Use(player, name));

        Assert.Equal(1, player.Saved.CountOf(name));
        // Each flag is compared with the name, so 飞行符 opens only the one map, 红色导标旗 only the
        // other, and the remaining props open neither.
        Assert.Equal((name == "飞行符", name == "红色导标旗"), (player.Game.flymap.isVisble, player.Game.mainScreen.flyMappoint.isVisble));
    }

    [Theory]
    [InlineData("剑侠客", "寒铁甲", true)]
    [InlineData("剑侠客", "凝霜裙", false)]
    [InlineData("玄彩娥", "凝霜裙", true)]
    [InlineData("玄彩娥", "玄铁盔", false)]
    [InlineData("剑侠客", "沧溟剑", true)]
    [InlineData("玄彩娥", "沧溟剑", false)]
    [InlineData("玄彩娥", "沧溟剑", true, "霓裳")]
    [InlineData("剑侠客", "光芒石", false)]
    public void Gear_fits_by_sex_and_role(string role, string name, bool fits, string? outfit = null)
    {
        // The outfit goes into the row's tz. It is null except in the case where 霓裳 lets 玄彩娥 take
        // a sword that she is refused without it.
        using var player = Player.OffMap(Saves.New(role).WithItem(name, edit: row => row.tz = outfit));

        Assert.Equal(fits, UseItem.isCanZb(player.Game, player.Cell(name), dtData.getIt()!));
    }

    [Fact]
    public void A_reserve_that_runs_out_under_the_pointer_takes_its_tip_along()
    {
        using var player = Player.From(Saves.New().With(save => (save.maininfo.cmp, save.maininfo.exp2) = (42, 3)));

        player.MoveTo(mainScreenLayout.StatusIcon(1) + new Vector2(50));
        Assert.True(player.Sees("剩余次数：3"));

        // The pointer isn't moved, so the tip has to go because its reserve is empty and not
        // because the pointer left the icon.
        Save.Change(save => save.maininfo.exp2 = 0);
        player.Frames();
        Assert.False(player.Sees("剩余"));
    }

    static List<Role> Roster(Player player) => player.RoleWindow.rolelist;

    /// <summary>
    /// Adds up all properties by reflection, so a multiplier added later is counted too. Each
    /// property must be a float, or the cast throws.
    /// </summary>
    static float Sum(role_zz multipliers) => typeof(role_zz).GetProperties().Sum(property => (float)property.GetValue(multipliers)!);

    /// <summary>
    /// Compares the sum with that of a fresh role_zz, so it doesn't matter which multiplier grew.
    /// The tolerance of 0.001 absorbs float error and is far below the step of 0.01.
    /// </summary>
    static bool HasGrown(role_zz multipliers) => Math.Abs(Sum(multipliers) - Sum(new role_zz(null)) - 0.01f) < 0.001f;

    /// <summary>
    /// The newcomer must stand last in the live roster, be in the save under the same name and own
    /// twelve gear slots. Its multiplier may lie anywhere between the two factors times Xi.I03,
    /// give or take 0.01.
    /// </summary>
    static bool Joined(SaveList save, Player player, int rid, float lowFactor, float highFactor) =>
        Roster(player)[^1] is { isfriend: true } partner && partner.id == rid && save.Character(rid).rolename == partner.name
        && partner.zz.tizhi_xue >= Xi.I03 * lowFactor - 0.01f && partner.zz.tizhi_xue <= Xi.I03 * highFactor + 0.01f
        && player.BagWindow.zblist[rid].zbitlist.Count == 12;

    /// <summary>
    /// Gathers the save as text and the live values that a use can change. Tuples compare by value,
    /// so two snapshots are equal only if every part is.
    /// </summary>
    static object LiveState(Player player) => (
        CanonicalJson.Write(player.Saved), player.BagWindow.itemlist.Sum(cell => cell.itemnum), Roster(player).Count,
        player.BagWindow.zblist.Count, Sum(Roster(player)[0].zz), player.Game.maininfo.hp, player.Game.maininfo.xl, Static_info.isCanfight);

    /// <summary>Answers the toasts that the use brought.</summary>
    static string[] Use(Player player, string name)
    {
        // A fresh MessageInfo drops the toasts of earlier uses, so that the answer holds only
        // those of this one.
        myGame.messageInfo = new MessageInfo(player.Game);
        player.UseFromBag(name);
        return [.. player.Toasts];
    }

    /// <summary>
    /// Writes fail only during this one use and work again before the toasts are answered, so the
    /// next use of the same item can succeed.
    /// </summary>
    static string[] UseFailing(Player player, string name)
    {
        player.Device.Files.FailsToWrite = _ => true;
        var toasts = Use(player, name);
        player.Device.Files.FailsToWrite = _ => false;
        return toasts;
    }
}
