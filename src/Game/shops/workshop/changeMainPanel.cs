using Layout = Cloudroad.Game.changeMainPanelLayout;

namespace Cloudroad.Game;

/// <summary>The workshop hub: the lion, its level and bonuses, and the way to the crafting windows.</summary>
public sealed class changeMainPanel(myGame game)
    : ShopWindow(game, "changePanel", Layout.Start, Layout.Background, Layout.Close)
{
    /// <summary>The buttons and the window that each toggles. One without a window is greyed out.</summary>
    static readonly (string Caption, Func<mainScreen, Window>? Window)[] Workshops =
    [
        ("唤兽", hud => hud.petpanel), ("炼妖", hud => hud.changepet), ("强化", null), ("分解", null),
        ("打造", hud => hud.dazaoequip), ("坐骑", null), ("宝石", hud => hud.changbaoshi), ("镶嵌", hud => hud.xqbaoshi),
        ("合成", null), ("洗炼", null),
    ];

    /// <summary>The list only displays: each feature reads the lion level itself.</summary>
    static readonly Bonus[] Bonuses =
    [
        new("经验加成：", 800, level => level * 10),
        new("金钱加成：", 800, level => level * 10),
        new("移动速度加成：", 848, level => level * 5),
        new("战斗速度加成：", 848, level => level * 5),
        new("仙灵店铺等级：", 848, level => level, Sign: "", Unit: "级"),
        new("装备强化成功率：", 872, level => level),
        new("物品合成成功率：", 872, level => level),
        new("宠物打书附加率：", 872, level => level),
        new("炼妖资质波动上限：", 896, level => level),
        new("宠物捕抓概率加成：", 896, level => level),
        new("强化打造特效附加率：", 920, level => level / 5),
        new("每日活动上限次数加成：", 950, level => level / 10, Unit: "次"),
    ];

    readonly SpriteSheet opet = new(Package.Picture("Dat/狮子"), 10);
    readonly gtTool gtopet = new(5);
    readonly Style gst = Package.Skin("labfont/taskname").Label, gst_m = Package.Skin("labfont/attlab_m").Label;

    /// <summary>Made at the first drawing, when the skins have their final sizes.</summary>
    Style? _inactiveButton;

    /// <summary>The lion's frame. It advances only while the hub owns the input.</summary>
    public int opetindex { get; private set; }

    /// <summary>Whether the list of bonuses shows.</summary>
    public bool showMore { get; private set; }

    /// <summary>The lion level at the last drawing.</summary>
    public int lv { get; private set; }

    /// <summary>
    /// The lion level, with the token counter and the next threshold. Without a save: 0, and both are left alone.
    /// </summary>
    public static int getlv(ref int sm, ref int su)
    {
        if (Static_info.save is not { } save)
        {
            return 0;
        }

        sm = save.maininfo.dsz;
        var level = LionLevel.Of(sm);
        su = LionLevel.Threshold(level);
        return level;
    }

    protected override void UpdateContent()
    {
        if (gtopet.CheckTime())
        {
            opetindex = opet.Next(opetindex);
        }
    }

    protected override void DrawContent()
    {
        var (counter, threshold) = (0, 30);
        lv = getlv(ref counter, ref threshold);
        opet.Draw(At(Layout.Lion), opetindex);
        Value(Layout.Name, "大狮子", gst);
        Value(Layout.Level, NumberText.Of("", lv, "级"), gst);
        Value(Layout.Deaths, NumberText.Of("", game.maininfo.death, "次"), gst);
        // The last level has no threshold ahead, so it shows none.
        Value(Layout.Progress, lv == LionLevel.Most ? "已满级" : NumberText.Of(counter, "/", threshold), gst);

        if (Button(Layout.BonusButton, "宠物特效", game.mainScreen.buttonsty5))
        {
            showMore = !showMore;
        }

        if (showMore)
        {
            DrawBonuses();
        }

        if (!myGame.right_clickOne)
        {
            DrawWorkshops();
        }
    }

    void DrawWorkshops()
    {
        for (var i = 0; i < Workshops.Length; i++)
        {
            var (caption, window) = Workshops[i];
            if (window is null)
            {
                Label(Layout.Workshop(i), caption, _inactiveButton ??= Inactive(game.mainScreen.buttonsty2));
            }
            else if (Button(Layout.Workshop(i), caption))
            {
                // The hub makes way, so that it never lies unseen under the workshop for the next press of 工坊 to close;
                // a workshop that is open already comes to the top with what it holds.
                Close();
                window(game.mainScreen).Show();
            }
        }
    }

    static Style Inactive(Style button)
    {
        var style = button.Copy();
        (style.Background, style.Color) = (Package.Picture("skin/button-inactive"), new Rgba(0.9f, 0.88f, 0.83f, 1));
        style.Outline = Rgba.Clear;
        return style;
    }

    void DrawBonuses()
    {
        var area = At(Layout.Bonuses);
        CoverWing(area);
        TipFrame.Draw(area);
        Label(Layout.BonusLine(0), "等级特效加成", gst_m);
        for (var i = 0; i < Bonuses.Length; i++)
        {
            var (bonus, line) = (Bonuses[i], Layout.BonusLine(i + 1));
            Label(line, bonus.Caption, game.mainScreen.g2.Label);
            Label(line with { X = bonus.ValueX }, NumberText.Of(bonus.Sign, bonus.Amount(lv), bonus.Unit), gst_m);
        }
    }

    sealed record Bonus(string Caption, float ValueX, Func<int, int> Amount, string Sign = "+", string Unit = "%");
}
