/*
 * Drives the workshop hub and its crafting windows by clicks, on a save prepared for each case. A
 * test typically opens a workshop, picks materials into its slots and presses its button, then
 * compares the texts, toasts, slots or stored file with what it expects. The forging rules are
 * also tested by direct calls to Forging. Open windows share the static stack FormPop.st, so the
 * tests also check which window is on top.
 */
using static Cloudroad.Game.Tests.Wares;

namespace Cloudroad.Game.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void The_hub_shows_the_lion_and_its_bonuses_and_only_five_buttons_lead_anywhere()
    {
        using var player = Player.OffMap(Saves.New().WithLion(12).With(save => save.maininfo.death = 3));
        player.Click(mainScreenLayout.Workshop.Area.Center);
        Assert.True(player.Sees($"大狮子12级3次{LionLevel.Threshold(11)}/{LionLevel.Threshold(12)}"));
        player.Click("宠物特效");
        Assert.True(player.Sees("经验加成：+120%") && player.Sees("强化打造特效附加率：+2%每日活动上限次数加成：+1次"));
        player.Click("宠物特效");
        Assert.False(player.Sees("等级特效加成"));

        var opened = new List<string>();
        foreach (var button in "唤兽 炼妖 强化 分解 打造 坐骑 宝石 镶嵌 合成 洗炼".Split(' '))
        {
            player.Click(button);
            // A button counts when it leaves exactly one window open and that window is not the
            // hub. Otherwise the hub is left as it is for the next press.
            if (FormPop.st is [var top] && top.formname != "changePanel")
            {
                opened.Add($"{button} {top.formname}");
                // The opened window is closed and the hub shown again, because the next button is
                // pressed on the hub.
                player.RightClick(top.location + new Vector2(100, 20));
                player.Click(mainScreenLayout.Workshop.Area.Center);
            }
        }

        Assert.Equal(["唤兽 petPanel", "炼妖 changePet", "打造 dazaoEquip", "宝石 changeBaoshi", "镶嵌 change_XqBaoshi"], opened);
    }

    /// <summary>The last level has no threshold ahead: however many tokens the lion has, the hub shows it full.</summary>
    [Theory]
    [InlineData(193069, "98级", "193069/193070")]
    [InlineData(193070, "99级", "已满级")]
    [InlineData(500000, "99级", "已满级")]
    public void At_the_last_level_the_hub_shows_no_next_threshold(int tokens, string level, string progress)
    {
        using var player = Player.OffMap(Saves.New().With(save => (save.maininfo.dsz, save.maininfo.death) = (tokens, 3)));
        player.Click(mainScreenLayout.Workshop.Area.Center);
        Assert.True(player.Sees($"大狮子{level}3次{progress}"), string.Join(" | ", player.Texts));
    }

    /// <summary>The hub makes way for a workshop, so the next press of 工坊 shows it again; an open workshop rises with its gems.</summary>
    [Theory]
    [InlineData("唤兽")]
    [InlineData("炼妖")]
    [InlineData("打造")]
    [InlineData("镶嵌")]
    public void The_hub_shows_at_the_next_press_and_raises_an_open_workshop_with_what_it_holds(string workshop)
    {
        using var player = Player.OffMap(Saves.New().WithGem(2).WithGem(2));
        var hud = player.Game.mainScreen;
        player.OpenWorkshop("宝石");
        player.Pick(hud.changbaoshi.itemCollectPanel, Gem, Gem);
        player.OpenWorkshop(workshop);
        player.Click(mainScreenLayout.Workshop.Area.Center);
        Assert.Equal("changePanel", FormPop.st[^1].formname);

        // The gem workshop is still open underneath, so this press raises it with both picked gems
        // in their slots, and hides the hub.
        player.Click("宝石");
        Assert.Equal(("changeBaoshi", false), (FormPop.st[^1].formname, hud.changepanel.isVisble));
        Assert.True(hud.changbaoshi.select1 is not null && hud.changbaoshi.select2 is not null);
    }

    /// <summary>
    /// Reaching a threshold already gives the next level: 19 is level 1, 20 is level 2. At level 6
    /// the threshold stays at 10000, though 25000 is past it.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 20, "蓝")]
    [InlineData(20, 2, 80, "蓝,紫")]
    [InlineData(3999, 5, 4000, "蓝,紫,粉,红,橙")]
    [InlineData(25000, 6, 10000, "蓝,紫,粉,红,橙,七彩")]
    public void The_forging_level_follows_the_experience(int experience, int level, int threshold, string qualities) => Assert.Equal(
        (level, threshold, qualities), (Forging.LevelAt(experience), Forging.ThresholdAt(experience), Forging.QualitiesOf(level)));

    /// <summary>
    /// With a level 10 lion, a roll of 3 lifts the limit and a roll of 4 does not. Plain forging
    /// gets nothing even at roll 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 1, "")]
    [InlineData(10, true, 3, 2, "无级别限制")]
    [InlineData(10, true, 4, 2, "")]
    public void High_manuals_teach_more_and_only_enhanced_forging_can_lift_the_level_limit(
        int aboveThreshold, bool enhanced, int roll, int experience, string special)
    {
        var level = Xi.I19 + aboveThreshold;
        using var player = Player.OffMap(Saves.New().WithLion(10).WithManual(level).WithItem(Iron, level));
        player.Host.Dice.Roll = roll;
        Forging.Forge(player.Cell(Manual), player.Cell(Iron), enhanced);

        // The new piece is the last row of the stored save, and its name then finds the cell in
        // the running game, so it has to be in both.
        var piece = player.Cell(player.Device.StoredSave().itemlist[^1].itemname);
        Assert.Equal((level, special, experience), (piece.item_level, piece.texiao, player.Game.maininfo.dz_exp));
    }

    /// <summary>
    /// A null toast means a refusal without a message. Picking a name twice takes two cells, here
    /// gems of levels 1 and 2. "sword" is replaced in the test, because Sword.name is no constant
    /// and cannot stand in an attribute.
    /// </summary>
    [Theory]
    [InlineData("打造", Manual, "缺少材料")]
    [InlineData("打造", $"{Manual} 天外陨石", "材料不正确")]
    [InlineData("打造", $"霜陨●元身 {Iron}", "材料不正确")]
    [InlineData("打造", "霜陨●元身 天外陨石", null)]
    [InlineData("打造", $"{Manual} {Iron}", "材料不足，需要精铁x6个!!")]
    [InlineData("打造", $"{Manual} {Manual} {Iron}", "打造失败，重进游戏试试")]
    [InlineData("镶嵌", "强化石", "需要装备或者宝石！")]
    [InlineData("镶嵌", $"{Gem} sword", "没有足够的凹槽！")]
    [InlineData("宝石", $"{Gem} 太阳石", "不同类型宝石无法合成")]
    [InlineData("宝石", $"{Gem} {Gem}", "不同等级宝石无法合成")]
    [InlineData("宝石", $"{Gem} 强化石", null)]
    public void Unfit_materials_are_refused_and_kept(string workshop, string picks, string? toast)
    {
        // The level 60 manual asks for 6 iron and there are 5; the sword's one socket is already
        // filled.
        using var player = Player.OffMap(Saves.New().WithManual(60).WithManual(35).WithItem(Iron, 5).WithItem("天外陨石", 1)
            .WithItem("霜陨●元身", 1).WithGem(1).WithGem(2).WithGem(2, "太阳石").WithItem("强化石")
            .WithItem(Sword.name, edit: row => (row.bnum, row.k1) = (1, "太阳石-1")));
        var hud = player.Game.mainScreen;
        // Earlier writes are dropped, so that the check below sees none but those of the refused
        // attempt.
        player.Device.Files.Writes.Clear();
        player.OpenWorkshop(workshop);
        var window = new CraftWindow[] { hud.dazaoequip, hud.xqbaoshi, hud.changbaoshi }.Single(craft => craft.isVisble);
        player.Pick(window.itemCollectPanel, picks.Replace("sword", Sword.name).Split(' '));
        player.Click(workshop == "宝石" ? "合成" : workshop);

        Assert.Equal(toast is null ? [] : [toast], player.Toasts);
        Assert.Empty(player.Device.Files.Writes);
        player.AssertCellsMatchFile();
    }

    [Theory]
    [InlineData(Manual, "30000")]
    [InlineData("霜陨●元身", null)]
    public void Only_a_manual_that_reads_as_one_shows_a_cost(string first, string? cost)
    {
        using var player = Player.OffMap(Saves.New().WithManual(30).WithItem("霜陨●元身", 1, edit: row => row.itemeffect = "霜陨"));
        var forge = player.Game.mainScreen.dazaoequip;
        player.OpenWorkshop("打造");
        player.Pick(forge.itemCollectPanel, first);

        var well = CraftLayout.Cost.Area.Offset(forge.Corner);
        // With no text in the cost well, SingleOrDefault yields a default value whose Text is
        // null, as the second case expects; two texts there would throw.
        Assert.Equal(cost, player.Host.Runtime.Draws.Texts.SingleOrDefault(shown => well.Contains(shown.Area.Center)).Text);
    }

    [Fact]
    public void The_forge_keeps_its_slots_over_the_close_button_but_lets_go_of_what_is_used_up()
    {
        using var player = Player.OffMap(Saves.New().WithItem(Iron, 5).WithManual(30));
        var forge = player.Game.mainScreen.dazaoequip;
        player.OpenWorkshop("打造");
        player.Pick(forge.itemCollectPanel, Manual, Iron);
        player.ClickPicture("combtn/关闭");
        player.OpenWorkshop("打造");
        // The cost shows again without a new pick, so the manual has stayed in its slot.
        Assert.Contains($"{30 * Xi.I04}", player.Texts);

        player.Click("打造");
        Purchase.Stack(ItemStat.yaopin, Herb, 1);
        player.Click("打造");
        // Forging at level 30 uses the one manual and 3 of the 5 iron. The herb that arrives in
        // between must not fill the emptied slot, so the second press lacks a material and leaves
        // the 2 iron alone.
        Assert.Equal((null, 2, "缺少材料"), (forge.selectshu, forge.selectBaoShi?.itemnum, player.Toasts.Last()));
        Assert.Equal([player.Cell(Iron).id], forge.itemCollectPanel.delItem);

        // A right click, unlike the close button, lets go of the picked cells.
        player.RightClick(forge.Corner + CraftLayout.Cost.At);
        player.OpenWorkshop("打造");
        Assert.Empty(forge.itemCollectPanel.delItem);
    }
}
