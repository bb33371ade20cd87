/*
 * Draws the character window and handles its buttons in the same pass. DrawContent runs the
 * buttons, then the selected character's values, then the further attributes if showMore is set,
 * and last the roster list. The selection comes from role, which may be null: the values are then
 * left out, while the buttons and the list are still drawn.
 */
using Layout = Cloudroad.Game.RolePanelLayout;

namespace Cloudroad.Game;

public sealed partial class RolePanel
{
    const int BaseHunting = 20;

    /// <summary>
    /// The hunting line reads the shared totals, not the member's own fields, so it is the same for
    /// each character: a level of 3 shows as 23.
    /// </summary>
    static readonly StatLine[] MoreStats =
    [
        .. StatLine.Rates,
        new("法术吸血：", member => member.fashuxixue),
        new("必杀伤害：", member => member.baoji_shanghai),
        new("猎术：", member => member.game.maininfo.xl_ls + BaseHunting),
    ];

    static readonly string[] GrowthCaptions = [.. Trait.All.Select(trait => trait.Name + "：")];

    /// <summary>What a point of each attribute is worth. Whatever changes a multiplier also writes the save, and so its digest.</summary>
    readonly Derived<(role_zz Growth, string? Digest), string[]> _growthTexts = new(static key => Describe(key.Growth));

    /// <summary>
    /// Entries must stand in the order of Trait.All, because DrawMore pairs them by index with
    /// GrowthCaptions; a missing entry would make that index fail.
    /// </summary>
    static string[] Describe(role_zz zz) =>
    [
        $"{zz.tizhi_xue}气血+{zz.tizhi_ling}灵力+{zz.tizhi_sudu}速度",
        $"{zz.moli_lan}魔法+{zz.moli_ling}灵力",
        $"{zz.liliang_shanghai}伤害+{zz.liliang_ling}灵力+{zz.liliang_sudu}速度",
        $"{zz.naili_fangyu}防御+{zz.naili_ling}灵力+{zz.naili_sudu}速度",
        $"{zz.minjie_sudu}速度+{zz.minjie_duobi}闪避",
    ];

    protected override void DrawContent()
    {
        // Comes before the values, so that a level just bought or a toggled side view already
        // shows in this pass.
        DrawButtons();
        if (role is not null)
        {
            DrawValues(role);
        }

        if (showMore)
        {
            DrawMore();
        }

        rolelistpanel.Draw(At(Layout.List.Position));
    }

    void DrawButtons()
    {
        PointButtons.Draw(Corner);
        DrawName(Layout.Name, Layout.Rename, "确认更改");
        DrawPlanButton(Layout.Plan);
        if (Button(Layout.Confirm, "确认加点", Hud.buttonsty4))
        {
            changeatt();
        }

        if (Button(Layout.LevelUp, "升级", Hud.buttonsty2))
        {
            levup();
        }

        if (Button(Layout.More, "更多属性", Hud.buttonsty5))
        {
            showMore = !showMore;
        }
    }

    void DrawValues(Role shown)
    {
        Show(Layout.Level, shown.level);
        Show(Layout.Faction, shown.menpai);
        Show(Layout.Contribution, game.maininfo.mg);
        ShowPoolsAndPoints(shown, Layout.Pools, Layout.Attributes, Layout.FreePoints);
        foreach (var field in Layout.Vigour)
        {
            Show(field, "100/100");
        }

        // Values are matched to wells by position, so this order must follow the captions of
        // Layout.Stats.
        Show(Layout.Stats, shown.hit, shown.shanghai, shown.fangyu, shown.sudu, shown.dubi, shown.lingli);
        Show(Layout.Experience, shown.levelup_exp, shown.Experience);
    }

    void DrawMore()
    {
        DrawSideFrame(Layout.MoreFrame);
        DrawStats(Layout.MoreStats, MoreStats, gst_m);
        Label(Layout.GrowthHeading, "———————人物成长———————", Hud.g2.Label);
        var texts = role is null ? null : _growthTexts.Of((role.zz, Static_info.skey));
        // The width left for a text, with 16 kept free at the frame's right edge: 1350 - 876 - 76
        // - 16 = 382.
        var room = Layout.MoreFrame.Right - Layout.Growth.X - Layout.GrowthIndent - 16;
        for (var i = 0; i < GrowthCaptions.Length; i++)
        {
            var line = Layout.Growth + new Vector2(0, i * Layout.GrowthStep);
            Label(line, GrowthCaptions[i], Hud.g2.Label);
            // Without a selected character the text is null and just the caption has content.
            FittedText.Draw(At(line + new Vector2(Layout.GrowthIndent, 0)), texts?[i], gst_m, room);
        }
    }
}
