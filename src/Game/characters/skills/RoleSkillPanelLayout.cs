namespace Cloudroad.Game;

/// <summary>The skill window's three pages. All but <see cref="Start"/> is measured from its corner.</summary>
public static class RoleSkillPanelLayout
{
    public const string SkillBackground = "mainUI/UI/769", CultivationBackground = "mainUI/UI/770", TalentBackground = "mainUI/UI/771";
    public const float IconSide = 80, LineWidth = 290, LineStep = 40, BoardRow = 44;

    public static readonly Rect Start = new(540, 50, 904, 940);
    public static readonly Vector2 Close = new(862, 10);

    public static readonly (string Caption, Vector2 At)[] Tabs =
        [("技能", new(50, 60)), ("修炼", new(250, 60)), ("血脉", new(560, 60)), ("修仙", new(760, 60))];

    /// <summary>The first character tab, outside the left edge.</summary>
    public static readonly Vector2 CharacterTabs = new(-56, 30);

    public static readonly Vector2[] Skills = [new(210, 122), new(90, 190), new(330, 190), new(90, 328), new(330, 328), new(210, 398)];

    /// <summary>The middle of the level of a skill or a talent, from its icon's corner.</summary>
    public static readonly Vector2 Level = new(40, 102);

    public static readonly Vector2 SkillName = new(635, 154), Description = new(490, 188);
    public static readonly Rect Action = new(100, 870, 144, 44);

    public static readonly Rect CharacterBoard = new(84, 226, 736, 5 * BoardRow), PetBoard = new(84, 566, 736, 4 * BoardRow);
    public static readonly ValueWell CultivationPoints = new("", new(84, 790), 340), TalentPoints = new("", new(50, 128), 290);

    /// <summary>The talents' icons, in five rows. The first stands below the tab row, so that neither it nor its tool tip covers a tab.</summary>
    public static readonly Dictionary<string, Vector2> Talents = new()
    {
        ["本命"] = new(414, 122),
        ["诵经"] = new(122, 270),
        ["强身"] = new(320, 270),
        ["冥想"] = new(508, 270),
        ["凝气"] = new(704, 270),
        ["嗜血"] = new(20, 412),
        ["武略"] = new(220, 412),
        ["修身"] = new(412, 412),
        ["文韬"] = new(608, 412),
        ["岐黄"] = new(804, 412),
        ["神兵"] = new(122, 580),
        ["乾坤"] = new(316, 580),
        ["通灵"] = new(508, 580),
        ["疾风"] = new(704, 580),
        ["九龙"] = new(20, 756),
        ["金刚"] = new(216, 756),
        ["修仙"] = new(412, 756),
        ["拘魂"] = new(608, 756),
        ["神道"] = new(804, 756),
    };
}
