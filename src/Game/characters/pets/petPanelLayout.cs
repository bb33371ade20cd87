namespace Cloudroad.Game;

/// <summary>The pet window and its two side views. All but <see cref="Start"/> is measured from its corner.</summary>
public static class petPanelLayout
{
    public const string Background = "mainUI/UI/2336-1", AptitudeBackground = "mainUI/UI/1423-1";
    public const float StarSize = 32, SkillStep = 84;
    public const int SkillColumns = 4;

    public static readonly Rect Start = new(220, 50, 568, 1020);
    public static readonly Vector2 Close = new(524, 10);
    public static readonly Rect List = new(36, 98, 200, 216);
    public static readonly Vector2 Feet = new(416, 240), Kind = new(304, 64);

    public static readonly ValueWell Level = new("等级", new(364, 286), 86), Title = new("", new(388, 334), 166);
    public static readonly ValueWell Stars = new("星级", new(110, 334), 182);
    public static readonly ValueWell Score = new("评分", new(110, 380), 182), FightLevel = new("参战等级", new(430, 380), 124);
    public static readonly ValueWell Name = new("名称", new(110, 428), 284);
    public static readonly ValueWell[] Pools = ValueWell.Column(new(110, 478), 48, 176, "气血", "魔法");
    public static readonly ValueWell[] Stats = ValueWell.Column(new(110, 574), 48, 176, "伤害", "防御", "速度", "灵力");
    public static readonly ValueWell[] Attributes = ValueWell.Column(new(364, 478), 48, 96, PointRows.Captions);
    public static readonly ValueWell FreePoints = new("潜力", new(364, 718), 96);
    public static readonly ValueWell[] Experience = ValueWell.Column(new(164, 766), 48, 230, "获得经验", "升级经验");
    public static readonly PointRows Points = new(new(460, 474), new(46, 48));

    public static readonly Rect Workshop = new(290, 330, 86, 42), Advance = new(460, 282, 86, 42);
    public static readonly Rect UseItem = new(40, 862, 144, 44), Release = new(199, 863, 86, 42), Temper = new(300, 863, 86, 42);
    public static readonly Rect Rename = new(402, 423, 144, 44), Confirm = new(402, 762, 144, 44), Plan = new(402, 814, 144, 44);
    public static readonly Rect ShowAptitudes = new(396, 868, 156, 56), ShowMore = new(396, 928, 156, 56);

    /// <summary>The aptitude view, right of the window.</summary>
    public static readonly Rect AptitudeFrame = new(568, 0, 400, 1020);

    public static readonly (string Key, string Caption, Vector2 At)[] Gear =
        [("bbhushou", "护手", new(604, 68)), ("bbxianglian", "项链", new(717, 68)), ("bbyifu", "衣服", new(830, 68))];

    public static readonly ValueWell[] Aptitudes =
        ValueWell.Column(new(780, 186), 46, 160, "攻击资质", "防御资质", "体力资质", "法力资质", "速度资质", "躲闪资质");

    public static readonly ValueWell Lifespan = new("寿命", new(780, 462), 160), Growth = new("成长", new(780, 508), 160);
    public static readonly ValueWell Element = new("五行", new(780, 554), 160);

    /// <summary>From an aptitude to what the stars add.</summary>
    public static readonly Vector2 StarBonus = new(76, 3);

    /// <summary>The corner of the first skill's icon.</summary>
    public static readonly Vector2 Skills = new(602, 650);

    /// <summary>The further attributes, right of the window.</summary>
    public static readonly Rect MoreFrame = new(570, 20, 360, 776);

    public static readonly Vector2 MoreStats = new(596, 40), BonusHeading = new(584, 494), Bonuses = new(596, 538);

    public static Vector2 SkillAt(int index) => Skills + new Vector2(index % SkillColumns, index / SkillColumns) * SkillStep;
}
