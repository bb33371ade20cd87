/*
 * Clicks through the team window and checks the line-up this leaves in the save, in the slots on
 * show and in what else the game draws. The tests start from Party, and Mark spells its ten slots
 * as a string, so slot n is the nth mark and teamlist[n - 1]. A member must be picked from a list
 * before a slot click can place it; without a pick, the click can take a member off.
 */
namespace Cloudroad.Game.Tests;

public sealed class FormationTests
{
    /// <summary>Pet 2 in slot 3, the hero in 8 and partner 2 in 7; slots 2 and 9 are open, and pet 3 waits.</summary>
    static SaveList Party() => Saves.New().WithLevel(69).WithPartner("玄彩娥").WithPet("大海龟").WithPet("巨蛙", onTeam: false)
        .With(save => save.teamlist[1].islok = save.teamlist[8].islok = false);

    /// <summary>
    /// Party itself reads x-2xxx21-x. Pet row 1 is pet 3: clicked into slot 3 it replaces pet 2.
    /// Row 0 is pet 2: clicked into slot 2 it moves and leaves slot 3 empty. In the last case the
    /// click only opens slot 1, and the picked pet is not placed.
    /// </summary>
    [Theory]
    [InlineData("宠物", 1, 2, "x32xxx21-x", "")]
    [InlineData("宠物", 1, 3, "x-3xxx21-x", "")]
    [InlineData("宠物", 0, 2, "x2-xxx21-x", "")]
    [InlineData("伙伴", 1, 9, "x-2xxx-12x", "")]
    [InlineData("伙伴", 0, 9, "x-2xxx21-x", "")]
    [InlineData("伙伴", 1, 2, "x-2xxx21-x", "宠物位置，人物无法上阵")]
    [InlineData("宠物", 1, 9, "x-2xxx21-x", "人物位置，宠物无法上阵")]
    [InlineData("伙伴", 1, 8, "x-2xxx21-x", "主人物无法下阵!")]
    [InlineData(null, 0, 2, "x-2xxx21-x", "主人物无法下阵!")]
    [InlineData(null, 0, 7, "x-2xxx-1-x", "")]
    [InlineData(null, 0, 6, "x-2xxx21-x", "等级不足，无法解锁，需要主人物等级≥70")]
    [InlineData("宠物", 1, 1, "--2xxx21-x", "解锁成功！")]
    public void A_click_on_a_slot_places_removes_or_unlocks(string? tab, int row, int slot, string lineUp, string toast)
    {
        using var player = Player.OffMap(Party());
        player.ToggleTeam();
        if (tab is not null)
        {
            player.Click(tab);
            player.Click(player.TeamWindow.Corner + TeamPanelLayout.List.Position + new Vector2(50, 25 + 50 * row));
        }

        player.ClickSlot(slot);

        Assert.Equal(toast, string.Concat(player.Toasts));
        Assert.Equal(lineUp, string.Concat(player.Device.StoredSave().teamlist.Select(saved => Mark(saved.islok, saved.rid))));
        // opened is the reverse of islok, hence the negation, and a slot without a rolePet counts
        // as id 0, as in the save.
        Assert.Equal(lineUp, string.Concat(player.TeamWindow.rolePanelList.Select(shown => Mark(!shown.opened, shown.rolePet?.id ?? 0))));
    }

    /// <summary>A pet picked from the list is let go when its list goes out of sight or the window closes.</summary>
    [Theory]
    [InlineData("伙伴", false)]
    [InlineData("宠物", true)]
    [InlineData(null, false)]
    public void A_picked_member_is_let_go_when_its_list_is_switched_or_closed(string? tab, bool held)
    {
        using var player = Player.OffMap(Party());
        player.ToggleTeam();
        player.Click("宠物");
        player.Click(player.TeamWindow.Corner + TeamPanelLayout.List.Position + new Vector2(50, 25));
        // Proves there is a pick to lose, or the null expected below would mean nothing.
        Assert.NotNull(player.TeamWindow.selectPet);
        if (tab is null)
        {
            player.ToggleTeam();
            player.ToggleTeam();
        }
        else
        {
            player.Click(tab);
        }

        Assert.Equal(held, player.TeamWindow.selectPet is not null);
    }

    [Fact]
    public void A_partner_taken_off_the_team_loses_its_follower_and_its_skill_tab()
    {
        using var player = Player.From(Party());
        Assert.True(player.SeesPicture("人物/玄彩娥/"));

        player.ToggleTeam();
        player.ClickSlot(7);
        player.ToggleTeam();
        player.ToggleSkills();

        Assert.False(player.SeesPicture("人物/玄彩娥/"));
        // The one tab left is the hero's.
        Assert.Single(player.SkillWindow.rbtnlist);
    }

    static string Mark(bool locked, int id) => locked ? "x" : id == 0 ? "-" : $"{id}";
}
