/*
 * Checks how the hero, partners and pets spend points, take names and gain levels, through the
 * windows a player would use. Open and First let one test body serve both the role window and the
 * pet window, which differ in layout and button text. Changes are made in one session and then
 * read from the stored save or from a restarted player, so a value that only lived in the window
 * fails the test.
 */
namespace Cloudroad.Game.Tests;

/// <summary>Points, levels and names, which characters and pets have alike.</summary>
public sealed class GrowthTests
{
    static SaveList Party(int points = 3) => Saves.New().WithPartner("玄彩娥").WithPet("大海龟").WithPet("巨蛙").With(save =>
    {
        save.rolelist[0].qianli = save.petlist[0].qianli = points;
        // Health starts at 1 so that the later comparison of currentHP with HP can only hold if it
        // was refilled.
        save.rolelist[0].curhp = save.petlist[0].curhp = 1;
    });

    /// <summary>
    /// The window is toggled, so calling this while it is open would close it.
    /// </summary>
    static (Window Window, PointRows Rows, Rect List) Open(Player player, bool pet)
    {
        (pet ? (Action)player.TogglePets : player.ToggleRoles)();
        return pet
            ? (player.PetWindow, petPanelLayout.Points, petPanelLayout.List)
            : (player.RoleWindow, RolePanelLayout.Points, RolePanelLayout.List);
    }

    static Pet First(Player player, bool pet) => pet ? player.PetWindow.petList[0] : player.Game.Hero;

    [Theory]
    [InlineData(false, "确认加点")]
    [InlineData(true, "更改属性")]
    public void Points_move_between_the_saved_values_and_the_last_free_one_even_across_a_reselection(bool pet, string confirm)
    {
        using var player = Player.OffMap(Party());
        var (window, rows, list) = Open(player, pet);

        // Asks for 4 with 3 points free, so strength gains 3 and none is left.
        player.MovePoints(window, rows, "力量", 4);
        Assert.Equal((Xi.I02 + 3, 0), (First(player, pet).getliliang(), First(player, pet).qianli));
        player.Click(window.Corner + list.Position + new Vector2(90, 90));
        player.Click(window.Corner + list.Position + new Vector2(90, 20));
        // Asks for 5 back, but strength stops at its saved value after 3. The next step puts 2 of
        // these into 体质, which leaves 1 free.
        player.MovePoints(window, rows, "力量", -5);
        player.MovePoints(window, rows, "体质", 2);
        player.Click(confirm);
        // The 2 points are confirmed by now and can no longer be taken back, so the free count
        // stays at 1.
        player.MovePoints(window, rows, "体质", -1);
        Assert.Equal(1, First(player, pet).qianli);

        using var next = player.Restart();
        var member = First(next, pet);
        Assert.Equal((Xi.I02 + 2, Xi.I02, 1, member.HP), (member.gettizhi(), member.getliliang(), member.qianli, member.currentHP));
    }

    /// <summary>
    /// Length is counted in characters, not in UTF-16 units: the name that starts with \U00020BB7
    /// has a string length of 9 but only 8 characters, and is accepted. The null case confirms
    /// without typing and is refused like a name of nine.
    /// </summary>
    [Theory]
    [InlineData(false, "确认更改", "一二三四五六七八", true)]
    [InlineData(true, "确定更改", "小青", true)]
    [InlineData(false, "确认更改", "一二三四五六七八九", false)]
    [InlineData(true, "确定更改", "\U00020BB7二三四五六七八", true)]
    [InlineData(true, "确定更改", null, false)]
    public void A_name_of_up_to_eight_characters_is_kept(bool pet, string confirm, string? typed, bool accepted)
    {
        using var player = Player.OffMap(Party());
        var before = First(player, pet).remarkname;
        Open(player, pet);

        player.Click("更改名称");
        if (typed is not null)
        {
            player.Click("点击输入.....");
            player.Type(typed);
        }

        player.Click(confirm);

        Assert.Equal(!accepted, player.Sees("长度不正确，需要1-8个字符"));
        Assert.True(player.Sees("更改名称"));
        using var next = player.Restart();
        Assert.Equal(accepted ? typed : before, First(next, pet).remarkname);
    }

    [Fact]
    public void A_level_follows_the_saved_plan_and_leaves_unconfirmed_points_pending()
    {
        using var player = Player.OffMap(Party(points: 1).With(save => save.rolelist[0].exp = 1000));
        var (hero, plan) = (player.Game.Hero, player.Game.mainScreen.autoattpanel);
        // Read before levelling, as the expected remainder is 1000 minus the cost at this level.
        var cost = hero.levelup_exp;
        player.ToggleRoles();
        player.MovePoints(player.RoleWindow, RolePanelLayout.Points, "魔力", 1);

        player.Click("自动加点");
        // The plan takes 5 of these 7, and 2 come off again, which gives the saved 3. Taking 1
        // from 耐力, which has none, changes nothing.
        player.MovePoints(plan, AutoattPanelLayout.Points, "敏捷", 7);
        player.MovePoints(plan, AutoattPanelLayout.Points, "敏捷", -2);
        player.MovePoints(plan, AutoattPanelLayout.Points, "耐力", -1);
        player.Click("保存");
        player.RightClick(plan.Bounds.Center);
        player.Click("升级");
        player.Click("确认加点");

        var save = player.Device.StoredSave();
        var row = save.Character();
        Assert.Equal((2, 1, true, 3), save.auto_attlist.Select(saved => (saved.id, saved.pid, saved.isrole, saved.minjie)).Single());
        Assert.Equal((2, 1000 - cost, Xi.I03 - 3), (row.level, row.exp, row.qianli));
        // The level adds 1 to each trait. 魔力 has 1 more from the pending point, confirmed after
        // the level, and 敏捷 has 3 more from the plan, which makes 4.
        Assert.Equal([1, 2, 1, 1, 4], Trait.All.Select(trait => trait.OfRole(row) - Xi.I02));
        Assert.Equal((2, row.exp, row.qianli), (hero.level, hero.Experience, hero.qianli));
    }

    /// <summary>
    /// A null level stands for the cap, which is read at run time and cannot be an attribute
    /// argument. Too little experience stops the level without a toast, and a failed write leaves
    /// the level at 1 in the window as well as in the save.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, 1, "")]
    [InlineData(1, 0, 5000, true, 1, SaveList.WriteFailedToast)]
    [InlineData(2, 1, 5000, false, 2, "伙伴等级不得超过主角")]
    [InlineData(null, 0, int.MaxValue, false, null, "达到当前版本最高等级！")]
    public void Levelling_twice_stops_at_its_limit(
        int? heroLevel, int selected, int experience, bool writeFails, int? reached, string toast)
    {
        var cap = new MainInfo().maxlev;
        using var player = Player.OffMap(Party().WithLevel(heroLevel ?? cap).With(save => save.rolelist[selected].exp = experience));
        player.Device.Files.FailsToWrite = _ => writeFails;
        player.ToggleRoles();
        player.Click(player.RoleWindow.rolelistpanel.Location + new Vector2(90, 30 + 74 * selected));

        player.Click("升级");
        player.Click("升级");

        Assert.Equal((reached ?? cap, reached ?? cap), (player.RoleWindow.role!.level, player.Saved.rolelist[selected].level));
        // Both clicks may be refused with the same toast, so only the first is compared.
        Assert.Equal(toast, player.Toasts.FirstOrDefault() ?? "");
    }
}
