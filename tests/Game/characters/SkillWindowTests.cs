/*
 * Drives the skill window with simulated clicks and checks three things against each other: what
 * is drawn or toasted, what the save then holds, and what a restarted game loads. A test builds a
 * save and usually opens a page through OnPage. It then clicks at points taken from the window's
 * own controls, so moving a control does not break it. Rows of a theory carry the expected toast,
 * and several tests derive the expected gain from that toast.
 */
namespace Cloudroad.Game.Tests;

public sealed class SkillWindowTests
{
    /// <summary>A point on the plus button of a skill or a talent, from its icon's corner.</summary>
    static readonly Vector2 Plus = new(65, 65);

    /// <summary>
    /// The window has to be open before the page's caption can be clicked. The caller owns the
    /// returned player and must dispose it.
    /// </summary>
    static Player OnPage(SaveList save, string page)
    {
        var player = Player.OffMap(save);
        player.ToggleSkills();
        player.Click(page);
        return player;
    }

    [Fact]
    public void A_skill_is_described_and_raised_and_the_teleport_leads_to_the_heros_faction()
    {
        // The experience goes to the second member, whose skill is raised below, so the price
        // cannot stand in the way.
        using var player = Player.From(Saves.Middle().With(save => save.rolelist[1].exp = 10_000_000));
        player.ToggleSkills();
        // A button's location is its corner, so half its size is added to hit the middle. This
        // selects the second member, whose first skill is then read.
        player.Click(player.SkillWindow.rbtnlist[1].location + RoleBtn.Size / 2);
        var skill = player.RoleWindow.rolelist[1].skilllist[0];

        player.Click(skill.location + Plus);
        Assert.True(player.Sees(skill.skillname + skill.remark + skill.effect + skill.sale));
        player.Click("传送师门");
        player.UntilOnMap();

        // Travelling has to close the window as well as change the map.
        Assert.Equal(("大唐官府", false), (Static_info.mapName, player.SkillWindow.isVisble));
        using var next = player.Restart();
        Assert.Equal(51, next.RoleWindow.rolelist[1].skilllist[0].level);
    }

    [Theory]
    [InlineData(1, 4, "龙卷雨击", "玄彩娥领悟技能：龙卷雨击!!")]
    [InlineData(1, 5, "龙卷雨击", "领悟技能达到上限！")]
    [InlineData(1, 4, "横扫千军", "已领悟的技能，使用失败")]
    [InlineData(1, 0, "高级连击", "无法领悟的技能，使用失败")]
    [InlineData(0, 0, "龙卷雨击", "")]
    public void Only_a_partner_with_room_for_a_real_skill_spends_a_golden_book(int tab, int known, string skill, string toast)
    {
        var save = Saves.New().WithPartner("玄彩娥").WithItem("金色要诀", edit: row => row.itemeffect = "携带技能：" + skill);
        // The rows get rid 2, which makes them the partner's skills. Taking 4 leaves room for one
        // more, and taking 5 fills the list.
        save.roleskilllist.AddRange(Saves.Tables.role_skill.Where(row => row.mname == "大唐官府").Take(known)
            .Select((row, i) => new roleskills { id = i + 1, rid = 2, name = row.skillname, lev = 1 }));
        using var player = OnPage(save, "技能");
        // Only the success toast ends in two ASCII exclamation marks; the refusals end in a
        // full-width one or in none. So learnt is 1 for the first row alone, which goes from 4
        // skills and 1 book to 5 and 0, while the other rows must keep their counts.
        var learnt = toast.EndsWith("!!") ? 1 : 0;

        player.Click(player.SkillWindow.rbtnlist[tab].location + RoleBtn.Size / 2);
        player.Click("领悟技能");
        player.Pick(player.SkillWindow.daojuPanel.itemCollectPanel, "金色要诀");

        Assert.Equal(toast, string.Concat(player.Toasts));
        Assert.Equal((known + learnt, 1 - learnt), (player.Saved.roleskilllist.Count, player.Saved.CountOf("金色要诀")));
        Assert.Equal(known + learnt, player.RoleWindow.rolelist[1].skilllist.Count);
        player.ToggleSkills();
        // Closing the window must also close the item panel opened over it and give the mouse back
        // to the game.
        Assert.False(Static_info.mouseStop || player.SkillWindow.daojuPanel.showThis);
        using var next = player.Restart();
        Assert.Equal((known + learnt, 1 - learnt), (next.RoleWindow.rolelist[1].skilllist.Count, next.Saved.CountOf("金色要诀")));
    }

    /// <summary>Each talent, pointed at as the tree is drawn: neither its node nor its tool tip may cover a tab of the window.</summary>
    [Fact]
    public void No_talent_or_its_tool_tip_covers_the_tabs()
    {
        using var player = OnPage(Saves.New(), "血脉");
        // The tabs' picture is found by what is drawn behind the caption 修炼. The page background
        // lies there too, so it is excluded, and exactly one other picture must remain.
        Picture?[] tabs = [.. player.Host.Runtime.Draws.Commands.ToArray()
            .Where(command => player.Host.Runtime.Draws.Texts.Any(text => text.Text == "修炼" && command.Area.Contains(text.Area.Center)))
            .Select(command => command.Picture)];
        var tabBack = Assert.Single(tabs.Distinct(), picture => picture is not null && picture.Path != RoleSkillPanelLayout.TalentBackground);
        var covering = new List<string>();
        foreach (var node in player.SkillWindow.tfskilllist)
        {
            player.MoveTo(node.location + new Vector2(RoleSkillPanelLayout.IconSide / 2));
            player.Frames(2);
            var drawn = player.Host.Runtime.Draws.Commands.ToArray();
            var tabRow = drawn.Where(command => command.Picture == tabBack).Select(command => command.Area).ToList();
            // These two checks keep the test from passing emptily: without a full tab row or a
            // visible tool tip, nothing could be found to overlap.
            Assert.Equal(RoleSkillPanelLayout.Tabs.Length, tabRow.Count);
            Assert.True(player.Sees(node.skillname));
            // What belongs to the node is the tool tip's frame, wherever it is placed, and
            // whatever visible picture lies under the mouse. Fully transparent draws hide nothing
            // and are left out.
            var ofNode = drawn.Where(command => command.Color.A > 0 && command.Picture is { } picture
                && picture.Path != RoleSkillPanelLayout.TalentBackground && picture != tabBack
                && (picture.Path == TipFrame.PicturePath || command.Area.Contains(player.Game.mosPoint)));
            covering.AddRange(ofNode.Where(command => tabRow.Exists(tab => tab.Overlaps(command.Area)))
                .Select(command => $"{node.skillname}: {command.Picture!.Path} {command.Area}"));
        }

        Assert.Empty(covering);
    }

    [Fact]
    public void A_complete_talent_opens_its_followers_until_the_points_run_out()
    {
        // Six points are spent as 4 + 1 + 1. 强身 takes nothing while 本命 stands at 4; the fifth
        // point completes 本命, and the next click on it costs nothing. 强身 then takes the last
        // point, and its second click gives the only toast.
        using var player = OnPage(Saves.New().With(save => save.maininfo.bossnum = 6), "血脉");
        var nodes = player.SkillWindow.tfskilllist;
        var health = player.Game.Hero.HP;
        void Raise(string name, int times)
        {
            for (var i = 0; i < times; i++)
            {
                player.Click(nodes.Single(node => node.skillname == name).location + Plus);
            }
        }

        Raise("本命", 4);
        Raise("强身", 1);
        Assert.Equal(["本命"], nodes.Where(node => node.isact).Select(node => node.skillname));
        Raise("本命", 2);
        Raise("强身", 2);

        Assert.Equal(["本命", "强身", "诵经", "冥想", "凝气"], nodes.Where(node => node.isact).Select(node => node.skillname));
        Assert.Equal(["没有血脉点。"], player.Toasts);
        // The mouse still rests on 强身, so its tool tip shows the effect of the one level just
        // bought.
        Assert.True(player.Sees($"效果:气血上限+{Xi.I01}"));
        player.RightClick(player.Game.mosPoint);
        Assert.False(player.Sees("效果:"));
        using var next = player.Restart();
        Assert.Equal((health + Xi.I01, 0), (next.RoleWindow.zrole.HP, next.Game.maininfo.bossn));
    }

    /// <summary>
    /// Without an ampersand the product is appended: 1.5 at level 2 gives +3. One ampersand takes
    /// the product and a closing percent sign, so 2 gives +4%. With two, both places show 2, the
    /// level, and not the product 10.
    /// </summary>
    [Theory]
    [InlineData("力量", 1.5f, "力量+3")]
    [InlineData("吸血&", 2, "吸血+4%")]
    [InlineData("必杀&物伤&", 5, "必杀+2物伤+2%")]
    public void The_effect_line_follows_its_ampersands(string effect, float step, string atLevelTwo) =>
        Assert.Equal(atLevelTwo, tfSkillToolTip.EffectLine(effect, step, 2));

    [Theory]
    [InlineData(false, false, 0, false, "法术修炼升级成功！消耗修炼值{0}!!!")]
    [InlineData(true, false, 0, false, "法术修炼升级成功！消耗修炼值{0}!!!")]
    [InlineData(false, false, 1, false, "修炼值不足或修炼达到上限！！")]
    [InlineData(true, true, 0, false, "修炼值不足或修炼达到上限！！")]
    [InlineData(false, false, 0, true, "出现致命错误。")]
    public void Cultivation_is_bought_level_by_level(bool ofPets, bool atCap, int lacking, bool writeFails, string toast)
    {
        // The next level costs Xi.I04 times its own number, so going from 2 to 3 costs three times
        // Xi.I04. A lacking of 1 leaves the player one point short.
        var level = atCap ? Xi.I02 : 2;
        var cost = Xi.I04 * (level + 1);
        var points = cost - lacking;
        var save = Saves.New();
        (save.maininfo.xl_fs, save.maininfo.xl_pfs, save.maininfo.xl) = (level, level, points);
        using var player = OnPage(save, "修炼");
        var gain = toast.Contains("成功") ? 1 : 0;
        // Writing fails only from here on, after the game has started and the page is open.
        player.Device.Files.FailsToWrite = _ => writeFails;

        player.Click((ofPets ? player.SkillWindow.xlpan1 : player.SkillWindow.xlpan).Location + new Vector2(100, 110));
        player.Click("升级");

        // Totals are read from the stored file, so a failed write must leave both the levels and
        // the points as they were.
        var totals = player.Device.StoredSave().maininfo;
        Assert.Equal([.. writeFails ? [SaveList.WriteFailedToast] : Array.Empty<string>(), string.Format(toast, cost)], player.Toasts);
        Assert.Equal((level + (ofPets ? 0 : gain), level + (ofPets ? gain : 0)), (totals.xl_fs, totals.xl_pfs));
        Assert.Equal(points - cost * gain, totals.xl);
        Assert.True(player.Sees($"剩余修炼值：{totals.xl}"));
    }
}
