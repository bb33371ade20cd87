/*
 * Holds the fixed positions, sizes and captions of the character window and of the further
 * attributes beside it. RolePanel passes values to the wells by position, so reordering the
 * captions of a column means reordering the arguments in its DrawValues too.
 */
namespace Cloudroad.Game;

/// <summary>The character window. All but <see cref="Start"/> is measured from its corner.</summary>
public static class RolePanelLayout
{
    public const string Background = "mainUI/UI/364-1";

    public static readonly Rect Start = new(110, 50, 846, 920);
    public static readonly Vector2 Close = new(804, 10);
    public static readonly Rect List = new(40, 125, 244, 760);

    public static readonly ValueWell Level = new("等级", new(430, 58), 96), Name = new("名称", new(620, 58), 212);
    public static readonly ValueWell Faction = new("门派", new(430, 192), 170), Contribution = new("门派贡献", new(728, 192), 104);
    public static readonly ValueWell[] Pools = ValueWell.Column(new(430, 254), 46, 220, "气血", "魔法");

    /// <summary>Rows that are always full.</summary>
    public static readonly ValueWell[] Vigour = ValueWell.Column(new(430, 346), 46, 220, "斗志", "精神", "元气");

    /// <summary>
    /// Six rows in steps of 46 end at 734, level with FreePoints, which follows the five rows of
    /// Attributes.
    /// </summary>
    public static readonly ValueWell[] Stats = ValueWell.Column(new(430, 504), 46, 106, "命中", "伤害", "防御", "速度", "躲避", "灵力");
    public static readonly ValueWell[] Attributes = ValueWell.Column(new(620, 504), 46, 108, PointRows.Captions);
    public static readonly ValueWell FreePoints = new("潜力", new(620, 734), 64);
    /// <summary>
    /// The cost of the next level comes first, then the experience held; the pet window has them
    /// the other way round.
    /// </summary>
    public static readonly ValueWell[] Experience = ValueWell.Column(new(430, 796), 50, 244, "升级经验", "获得经验");
    public static readonly PointRows Points = new(new(730, 500), new(46, 46));

    public static readonly Rect Rename = new(680, 104, 144, 44), Plan = new(680, 438, 144, 44), Confirm = new(680, 730, 144, 44);
    public static readonly Rect LevelUp = new(680, 792, 86, 42), More = new(675, 838, 156, 56);

    /// <summary>The further attributes, right of the window.</summary>
    public static readonly Rect MoreFrame = new(850, 10, 500, 860);

    public static readonly Vector2 MoreStats = new(876, 34), GrowthHeading = new(866, 540), Growth = new(876, 596);
    /// <summary>
    /// Five lines from 596 in steps of 50 put the last at 796, inside MoreFrame, which ends at 870.
    /// </summary>
    public const float GrowthStep = 50, GrowthIndent = 76;
}
