/*
 * Draws the pet window from the selected pet and acts on its buttons in the same pass, since each
 * Button call both draws and reports the click. DrawContent paints the pet's values first, then
 * the buttons, then whichever side view is unfolded, and the roster list and item picker last. The
 * two side views share one place in the flow: the flags showzizhi and showMore are switched by the
 * buttons so that opening one folds the other. Without a selected pet the buttons, list and picker
 * are still drawn, and the aptitude view shows only its background.
 */
using Layout = Cloudroad.Game.petPanelLayout;

namespace Cloudroad.Game;

public sealed partial class petPanel
{
    const int TiersPerColour = 4;

    /// <summary>The stars that the window has room for at their full spacing, lit or not.</summary>
    const int UsualStars = 5;

    /// <summary>
    /// Ordered from the lowest tiers to the highest, since getJieC uses tier / TiersPerColour as
    /// the index. Tiers 0 to 3 are gray, 4 to 7 lime green, and from 16 up the clamp keeps the last
    /// entry, gold.
    /// </summary>
    static readonly string[] TierSkins =
    [
        "labfont/attlab_t_gray", "labfont/attlab_t_limegreen", "labfont/attlab_t_skyblue",
        "labfont/attlab_t_metga", "labfont/attlab_t_gold",
    ];

    static readonly StatLine[] MoreStats = [new("命中：", pet => pet.hit), new("躲避：", pet => pet.dubi), .. StatLine.Rates];

    static readonly StatLine[] Bonuses =
    [
        new("气血：", pet => pet.jhp),
        new("魔法：", pet => pet.jmp),
        new("伤害：", pet => pet.jshanghai),
        new("防御：", pet => pet.jfangyu),
        new("速度：", pet => pet.jsudu),
        new("灵力：", pet => pet.jlingli),
    ];

    readonly Picture? _aptitudeBackground = Package.Picture(Layout.AptitudeBackground), _gearFrame = Package.Picture("Dat/UI图标/720-1");
    readonly Picture? _starOn = Package.Picture("Dat/UI图标/star-on"), _starOff = Package.Picture("Dat/UI图标/star-off");
    readonly Style _kindStyle = Package.Skin("labfont/attlab_by").Label, _starBonusStyle = Package.Skin("labfont/attlab_s").Label;
    readonly Style _headingStyle = Package.Skin("labfont/attlab_t_white").Label, _bonusStyle = Package.Skin("labfont/fumo").Label;
    /// <summary>
    /// The static lambda can see only its key, so anything added to this text must be added to the
    /// key too. Species X at tier 3 reads "X+3".
    /// </summary>
    readonly Derived<(string Species, int Tier), string> _title = new(static key => $"{key.Species}+{key.Tier}");
    readonly Derived<float, string> _growth = new(static growth => $"{growth:0.000}");

    /// <summary>The style of the title of a pet of that tier.</summary>
    public static Style getJieC(int jsc) => Package.Skin(TierSkins[Math.Clamp(jsc / TiersPerColour, 0, TierSkins.Length - 1)]).Label;

    protected override void DrawContent()
    {
        if (selectPet is not null)
        {
            DrawValues(selectPet);
        }

        // The buttons come before the side views, so a view that is toggled by a click already
        // appears or vanishes in this pass. The values above are painted by then and show a change
        // only at the next draw.
        DrawButtons();
        if (showzizhi)
        {
            DrawAptitudeView();
        }

        if (showMore)
        {
            DrawSideFrame(Layout.MoreFrame);
            DrawStats(Layout.MoreStats, MoreStats, gst_m);
            Label(Layout.BonusHeading, "【进阶属性】", _headingStyle);
            DrawStats(Layout.Bonuses, Bonuses, _bonusStyle);
        }

        petlistpanel.Draw(At(Layout.List.Position));
        DrawAttached(daojuPanel);
    }

    void DrawButtons()
    {
        PointButtons.Draw(Corner);
        DrawName(Layout.Name, Layout.Rename, "确定更改");
        DrawPlanButton(Layout.Plan);

        // Nothing stands behind these two.
        Button(Layout.Advance, "进阶", Hud.buttonsty2);
        Button(Layout.Temper, "炼化", Hud.buttonsty2);
        if (Button(Layout.Workshop, "升星", Hud.buttonsty2))
        {
            Hud.changepet.Toggle();
        }

        // Button stands on the left of the && so that it is drawn even when no pet is selected;
        // swapping the operands would make it vanish then.
        if (Button(Layout.Release, "放生", Hud.buttonsty2) && selectPet is not null)
        {
            AskToRelease(selectPet);
        }

        if (Button(Layout.Confirm, "更改属性", Hud.buttonsty4))
        {
            changsx();
        }

        if (Button(Layout.UseItem, "使用物品", Hud.buttonsty4) && selectPet is not null)
        {
            daojuPanel.setdata(selectPet.remarkname);
        }

        // The right side is read before either flag is set. With the other view open, (false,
        // true) becomes (true, false); a second click gives (false, false).
        if (Button(Layout.ShowAptitudes, "查看资质", Hud.buttonsty5))
        {
            (showzizhi, showMore) = (!showzizhi, false);
        }

        if (Button(Layout.ShowMore, "更多属性", Hud.buttonsty5))
        {
            (showzizhi, showMore) = (false, !showMore);
        }
    }

    void DrawValues(Pet pet)
    {
        _figure.DrawFacing(pet, At(Layout.Feet));
        Label(Layout.Kind, pet.by switch { PetHelp.Variant => "异", PetHelp.Baby => "宝", _ => "野" }, _kindStyle);
        Show(Layout.Title, _title.Of((pet.name, pet.jie)), getJieC(pet.jie));
        Show(Layout.Level, pet.level);
        Show(Layout.Score, getpingfen(pet));
        Show(Layout.FightLevel, pet.fight_level);
        ShowPoolsAndPoints(pet, Layout.Pools, Layout.Attributes, Layout.FreePoints);
        Show(Layout.Stats, pet.shanghai, pet.fangyu, pet.sudu, pet.lingli);
        Show(Layout.Experience, pet.Experience, pet.levelup_exp);

        // Stars beyond the usual number close ranks; the most a pet can have is the star-up's.
        var stars = Math.Max(pet.xing, UsualStars);
        // Spreads the stars so that the last one ends at the right edge of the text area: n stars
        // leave n - 1 gaps. Five stars divide the free width by 4, nine by 8, which halves the
        // spacing.
        var step = (Layout.Stars.TextArea.Width - Layout.StarSize) / Math.Max(1, stars - 1);
        for (var i = 0; i < stars; i++)
        {
            var star = new Rect(Layout.Stars.At + new Vector2(i * step, 1), new Vector2(Layout.StarSize));
            // The first xing stars are lit: with 3, indexes 0 to 2 are lit and 3 and 4 are not.
            Gui.Picture(At(star), i < pet.xing ? _starOn : _starOff);
        }
    }

    void DrawAptitudeView()
    {
        CoverWing(At(Layout.AptitudeFrame));
        Gui.Picture(At(Layout.AptitudeFrame), _aptitudeBackground);
        if (selectPet is not { } pet)
        {
            return;
        }

        // Aptitude.All and Layout.Aptitudes are paired by index, so both need the same order, and
        // the layout needs at least as many entries or this throws.
        for (var i = 0; i < Aptitude.All.Length; i++)
        {
            var (aptitude, field) = (Aptitude.All[i], Layout.Aptitudes[i]);
            Show(field, aptitude.Of(pet));
            Label(field.At + Layout.StarBonus, pet.xing > 0 ? NumberText.Of("+", aptitude.StarBonus(pet)) : null, _starBonusStyle);
        }

        Show(Layout.Lifespan, "永生");
        Show(Layout.Growth, _growth.Of(pet.getChengzhang()));
        Show(Layout.Element, "金");
        // Only a pet with more skills than the grid has cells gets this frame; it is drawn before
        // the icons so that they lie on top.
        if (pet.skillList.Count > Layout.SkillColumns * Layout.SkillRows)
        {
            TipFrame.Draw(At(Layout.SkillGrid.Inflate(8, 8)));
        }

        for (var i = 0; i < pet.skillList.Count; i++)
        {
            // The cell depends on the total count as well as the index, so its size is handed to
            // the skill along with its position. That position is on the screen, not in the
            // window, because the skill's tool tip places itself from it.
            var (skill, icon) = (pet.skillList[i], At(Layout.SkillAt(i, pet.skillList.Count)));
            (skill.location, skill.Side) = (icon.Position, icon.Width);
            skill.Draw();
        }

        foreach (var (key, _, place) in Layout.Gear)
        {
            // A slot without gear is skipped whole, frame included.
            if (pet.zblist.TryGetValue(key, out var piece))
            {
                piece.location = At(place);
                // One pixel out on each side: the frame starts 1 before the piece and is 2 larger.
                // It goes under the piece, so it must be drawn first.
                Gui.Picture(new Rect(piece.location - Vector2.One, new Vector2(Items.Side + 2)), _gearFrame);
                piece.Draw();
            }
        }
    }
}
