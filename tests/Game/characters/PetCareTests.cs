/*
 * Covers what a player does with one pet: dressing it, resetting its points, releasing it, and
 * reading its skills, picture and score. Each test builds a save with the pets and items it needs,
 * acts through the pet window and checks the result there, in other windows that refer to the pet,
 * or after a restart. Use is the shared way to apply a bag item to the selected pet.
 */
namespace Cloudroad.Game.Tests;

public sealed class PetCareTests
{
    /// <summary>
    /// Taken from the game's own gear table; First throws if no collar has exactly this level.
    /// </summary>
    static string Collar(int level) => Saves.Tables.bb_zhangbei.First(row => row.type == "项链" && row.lev == level).name;

    static void Use(Player player, string item)
    {
        // TogglePets would close a window that is already open, so a second use in the same test
        // must skip the opening steps.
        if (!player.PetWindow.daojuPanel.showThis)
        {
            player.TogglePets();
            player.Click("使用物品");
        }

        player.Pick(player.PetWindow.daojuPanel.itemCollectPanel, item);
    }

    [Fact]
    public void Gear_needs_its_level_and_can_be_swapped_with_a_full_bag()
    {
        // The pet is level 20, so collar 25 is refused and collar 15 fits. The bag is full, but
        // the new collar leaves its cell as the old one comes off, so the swap needs no spare
        // room.
        var save = Saves.New().WithPet("大海龟", 20).Wear(-2, Collar(5)).WithItem(Collar(15)).WithItem(Collar(25)).WithFullBag();
        using var player = Player.OffMap(save);

        Use(player, Collar(25));
        Use(player, Collar(15));

        Assert.Equal(["宠物等级不足！", "装备成功！"], player.Toasts);
        Assert.Equal(Collar(15), player.PetWindow.selectPet!.zblist["bbxianglian"].item_name);
        player.AssertCellsMatchFile();
        using var next = player.Restart();
        Assert.Equal(Collar(15), next.PetWindow.selectPet!.zblist["bbxianglian"].item_name);
        // The old collar is back in the bag, while the worn one is not counted there.
        Assert.Equal((1, 0), (next.Saved.CountOf(Collar(5)), next.Saved.CountOf(Collar(15))));
    }

    [Fact]
    public void One_reset_fruit_of_a_stack_returns_the_points_at_the_next_start()
    {
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", 50).WithItem("圣女果", 3));

        Use(player, "圣女果");

        player.PetWindow.daojuPanel.Close();
        player.MovePoints(player.PetWindow, petPanelLayout.Points, "力量", -1);
        // The fruit is spent but no point is free yet in this session, not even after trying to
        // take one from strength.
        Assert.Equal(0, player.PetWindow.selectPet!.qianli);
        using var next = player.Restart();
        var pet = next.PetWindow.selectPet!;
        // Level 50 gives back 50 times Xi.I03 points, and one of the three fruits is gone. Each
        // trait keeps the 1 point per level that is not free to spend, hence Xi.I02 + 50 below.
        Assert.Equal((50 * Xi.I03, 2), (pet.qianli, next.Saved.CountOf("圣女果")));
        Assert.All(Trait.All, trait => Assert.Equal(Xi.I02 + 50, trait.Base(pet)));
    }

    [Fact]
    public void A_released_pet_leaves_every_window()
    {
        using var player = Player.OffMap(Saves.New().WithPet("大海龟").WithPet("巨蛙", onTeam: false));
        // Kept in a variable because the selection moves to the other pet on release.
        var (hud, turtle) = (player.Game.mainScreen, player.PetWindow.selectPet!);
        player.ToggleTeam();
        // Makes the team window and then the workshop hold the turtle, so that the release has
        // references to clear in windows other than its own.
        hud.teampanel.selectPet = turtle;
        hud.changepet.Petlistpanel_OnClick(turtle, null);
        player.TogglePets();
        player.Click("自动加点");

        player.Click("放生");
        Assert.True(player.Sees("确定要放生宠物大海龟【大海龟】吗？"));
        player.Click("是");

        Assert.Equal("巨蛙", player.PetWindow.selectPet?.name);
        Assert.All<object?>([hud.teampanel.selectPet, hud.changepet.sp1, hud.autoattpanel.select], Assert.Null);
        Assert.False(player.Sees("大海龟"));
        Assert.Equal("巨蛙", Assert.Single(player.Device.StoredSave().petlist).petname);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(21)]
    public void The_aptitude_view_holds_every_skill_and_its_tip_goes_with_the_window(int count)
    {
        // Names are made distinct so that the last one, looked up on screen below, belongs to one
        // icon only.
        var skills = Saves.Tables.bb_skill.Select(row => row.name).Distinct().Take(count).ToList();
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", edit: row => row.skillstr = Cells.NamesText(skills)));
        player.TogglePets();
        player.Click("查看资质");
        var last = player.PetWindow.selectPet!.skillList[^1];
        var icon = new Rect(last.location, new Vector2(last.Side));

        player.MoveTo(icon.Center);

        // The far corner of the last icon is the point that would leave the frame first if the
        // grid grew too large.
        Assert.True(petPanelLayout.AptitudeFrame.Offset(player.PetWindow.Corner).Contains(icon.Position + icon.Size));
        Assert.True(Screen.Bounds.Contains(player.Find(skills[^1]).Center));
        player.PetWindow.Close();
        player.Frames(2);
        Assert.False(player.Sees(skills[^1]));
    }

    [Fact]
    public void A_species_without_pictures_shows_no_figure()
    {
        // A save of such a pet is refused, so the scene is set in the running game.
        using var player = Player.OffMap(Saves.New().WithPet("大海龟").WithPet("巨蛙"));
        // Only the species name changes. The remark name stays 巨蛙, so the list entry can still be
        // clicked by it.
        player.PetWindow.petList.Single(pet => pet.remarkname == "巨蛙").name = "无名";
        player.TogglePets();
        Assert.True(player.SeesPicture("Assets/BB/"));

        player.Click("巨蛙");

        Assert.False(player.SeesPicture("Assets/BB/"));

        // In the formation window the pick hangs on the pointer beside the figures in the slots.
        player.TogglePets();
        player.ToggleTeam();
        // Figures already standing in slots are counted first, so that the pick shows up as a
        // difference of one.
        var inSlots = player.PictureAreas("Assets/BB/").Count;
        var firstRow = player.TeamWindow.Corner + TeamPanelLayout.List.Position + new Vector2(50, 25);
        player.Click(firstRow);
        Assert.Equal(inSlots + 1, player.PictureAreas("Assets/BB/").Count);
        // The second row is the pet without pictures: it replaces the turtle as the pick and draws
        // nothing, so the count falls back.
        player.Click(firstRow + new Vector2(0, 50));
        Assert.Equal(inSlots, player.PictureAreas("Assets/BB/").Count);
    }

    [Fact]
    public void The_score_weighs_aptitudes_stars_skills_and_growth()
    {
        using var player = Player.OffMap(Saves.New().WithPet("大海龟", edit: row =>
        {
            (row.gj_z, row.fy_z, row.tili_z, row.fali_z, row.sudu_z, row.dubi_z) = (1001, 2000, 3000, 4000, 500, 600);
            (row.xing, row.cz, row.skillstr) = (2, 1.25, "连击、必杀");
        }));

        var weighted = 1001 * Xf.F19 + 2000 * Xf.F20 + 7000 * Xf.F01 + 1100 * Xf.F07;
        // Growth 1.25 multiplies the whole sum: the weighted aptitudes, raised by Xf.F01 for each
        // of 2 stars, plus Xi.I08 for each of 2 skills.
        var score = 1.25 * ((1 + 2 * Xf.F01) * weighted + 2 * Xi.I08);
        // The range reaches a full point below the exact score, so a result cut down to a whole
        // number passes, and 0.01 either way allows for float error.
        Assert.InRange(player.PetWindow.getpingfen(player.PetWindow.selectPet!), score - 1.01, score + 0.01);
    }
}
