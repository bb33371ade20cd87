/*
 * Three shared skill rules let a medicine act like a spell: Health and Mana aim at an ally, Life
 * at a target that must have fallen.
 */
namespace Cloudroad.Game;

/// <summary>Medicines are shown as spells of these names.</summary>
public static class Medicine
{
    public const string Revival = "复活";

    public static readonly SkillRule Health = new("加血", Aim.Ally) { Use = AmountUse.Health };
    public static readonly SkillRule Mana = new("加蓝", Aim.Ally) { Use = AmountUse.Mana };
    public static readonly SkillRule Life = new(Revival, Aim.Fallen) { Use = AmountUse.Health };

    public static readonly IReadOnlyList<SkillRule> All = [Health, Mana, Life];
}
