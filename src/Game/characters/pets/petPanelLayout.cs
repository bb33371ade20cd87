/*
 * Holds the fixed positions, sizes and captions of the pet window and of the two side views to its
 * right. Offsets are plain numbers from the window's corner, even for wells and headings that lie
 * over a side frame, so moving a frame does not move what is drawn on it. SkillAt instead computes
 * its result, fitting a skill's icon into SkillGrid however many skills there are.
 */
namespace Cloudroad.Game;

/// <summary>The pet window and its two side views. All but <see cref="Start"/> is measured from its corner.</summary>
public static class petPanelLayout
{
    public const string Background = "mainUI/UI/2336-1", AptitudeBackground = "mainUI/UI/1423-1";
    public const float StarSize = 32, SkillStep = 84, SkillGap = 4;
    public const int SkillColumns = 4, SkillRows = 4;

    /// <summary>
    /// The width of 568 is repeated as the X of AptitudeFrame, and the height of 1020 as its
    /// height, so a resized window needs both changed there.
    /// </summary>
    public static readonly Rect Start = new(220, 50, 568, 1020);
    public static readonly Vector2 Close = new(524, 10);
    public static readonly Rect List = new(36, 98, 200, 216);
    public static readonly Vector2 Feet = new(416, 240), Kind = new(304, 64);

    public static readonly ValueWell Level = new("等级", new(364, 290), 86), Title = new("", new(388, 338), 166);
    public static readonly ValueWell Stars = new("星级", new(110, 338), 182);
    public static readonly ValueWell Score = new("评分", new(110, 384), 182), FightLevel = new("参战等级", new(430, 384), 124);
    public static readonly ValueWell Name = new("名称", new(110, 431), 284);
    public static readonly ValueWell[] Pools = ValueWell.Column(new(110, 482), 48, 176, "气血", "魔法");
    public static readonly ValueWell[] Stats = ValueWell.Column(new(110, 578), 48, 176, "伤害", "防御", "速度", "灵力");
    /// <summary>
    /// Five rows from 482 in steps of 48 end at 674, which makes FreePoints at 722 the sixth row.
    /// Points repeats the 48, so the two must change together.
    /// </summary>
    public static readonly ValueWell[] Attributes = ValueWell.Column(new(364, 482), 48, 96, PointRows.Captions);
    public static readonly ValueWell FreePoints = new("潜力", new(364, 722), 96);
    public static readonly ValueWell[] Experience = ValueWell.Column(new(164, 768), 48, 230, "获得经验", "升级经验");
    public static readonly PointRows Points = new(new(460, 478), new(46, 48));

    public static readonly Rect Workshop = new(290, 334, 86, 42), Advance = new(450, 286, 86, 42);
    public static readonly Rect UseItem = new(50, 908, 144, 44), Release = new(160, 858, 86, 42), Temper = new(260, 858, 86, 42);
    public static readonly Rect Rename = new(396, 426, 144, 44), Confirm = new(396, 762, 144, 44), Plan = new(396, 825, 144, 44);
    public static readonly Rect ShowAptitudes = new(396, 880, 156, 56), ShowMore = new(396, 944, 156, 56);

    /// <summary>The aptitude view, right of the window.</summary>
    public static readonly Rect AptitudeFrame = new(568, 0, 416, 1020);

    public static readonly (string Key, string Caption, Vector2 At)[] Gear =
        [("bbhushou", "护手", new(608, 74)), ("bbxianglian", "项链", new(728, 74)), ("bbyifu", "衣服", new(846, 74))];

    /// <summary>
    /// Captions follow the order of Aptitude.All. Six rows in steps of 46 end at 416; Lifespan,
    /// Growth and Element continue the step by hand.
    /// </summary>
    public static readonly ValueWell[] Aptitudes =
        ValueWell.Column(new(794, 186), 46, 160, "攻击资质", "防御资质", "体力资质", "法力资质", "速度资质", "躲闪资质");

    public static readonly ValueWell Lifespan = new("寿命", new(794, 462), 160), Growth = new("成长", new(794, 508), 160);
    public static readonly ValueWell Element = new("五行", new(794, 554), 160);

    /// <summary>From an aptitude to what the stars add.</summary>
    public static readonly Vector2 StarBonus = new(76, 3);

    /// <summary>The corner of the first skill's icon.</summary>
    public static readonly Vector2 Skills = new(610, 650);

    /// <summary>
    /// Must stay below Skills: static initialisers run in textual order, and an earlier one would
    /// read a zero corner. Without the last gap each side is 4 * 84 - 4 = 332.
    /// </summary>
    public static readonly Rect SkillGrid = new(Skills, new Vector2(SkillColumns, SkillRows) * SkillStep - new Vector2(SkillGap));

    /// <summary>The further attributes, right of the window.</summary>
    public static readonly Rect MoreFrame = new(570, 20, 360, 776);

    public static readonly Vector2 MoreStats = new(596, 40), BonusHeading = new(584, 494), Bonuses = new(596, 538);

    /// <summary>The icon of one of so many skills. When there are more than cells, all shrink so that the extra rows fit.</summary>
    public static Rect SkillAt(int index, int count)
    {
        // Rounds up, with four rows at least: 16 skills give 4 rows, 17 give 5.
        var rows = Math.Max(SkillRows, (count + SkillColumns - 1) / SkillColumns);
        var step = new Vector2(SkillStep, SkillStep * SkillRows / rows);
        var corner = Skills + new Vector2(index % SkillColumns, index / SkillColumns) * step;
        // The shorter vertical step sets the square's side, and the shift centres it in its
        // column. With 5 rows the step is 67.2, the side 63.2 and the shift 8.4.
        return new Rect(corner + new Vector2((step.X - step.Y) / 2, 0), new Vector2(step.Y - SkillGap));
    }
}
