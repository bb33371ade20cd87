namespace Cloudroad.Game;

/// <summary>The fractional tuning constants. Each serves many rules; the values stand in content/tuning.tsv.</summary>
public static class Xf
{
    /// <summary>Star step; default speed multipliers; set fractions.</summary>
    public static float F01 { get; } = DES.Defloat(Enciphered.F01);
    /// <summary>Upper bound of aptitude and growth rolls.</summary>
    public static float F02 { get; } = DES.Defloat(Enciphered.F02);
    /// <summary>Lower bound of growth and physical damage rolls.</summary>
    public static float F03 { get; } = DES.Defloat(Enciphered.F03);
    /// <summary>The percent scale.</summary>
    public static float F04 { get; } = DES.Defloat(Enciphered.F04);
    /// <summary>Lower bound of aptitude rolls.</summary>
    public static float F05 { get; } = DES.Defloat(Enciphered.F05);
    /// <summary>Variant factor; default defence multiplier.</summary>
    public static float F06 { get; } = DES.Defloat(Enciphered.F06);
    /// <summary>Default endurance-to-spell-power multiplier; set fractions.</summary>
    public static float F07 { get; } = DES.Defloat(Enciphered.F07);
    /// <summary>Upper bound of physical damage rolls; plain speed skill.</summary>
    public static float F08 { get; } = DES.Defloat(Enciphered.F08);
    /// <summary>Default spell-power multipliers; plain damage per level.</summary>
    public static float F09 { get; } = DES.Defloat(Enciphered.F09);
    /// <summary>Hit, speed and dodge skills.</summary>
    public static float F10 { get; } = DES.Defloat(Enciphered.F10);
    /// <summary>Default damage multiplier.</summary>
    public static float F11 { get; } = DES.Defloat(Enciphered.F11);
    /// <summary>Default agility-to-speed multiplier.</summary>
    public static float F12 { get; } = DES.Defloat(Enciphered.F12);
    /// <summary>Advanced dodge skill; best roll of a first-grade partner.</summary>
    public static float F13 { get; } = DES.Defloat(Enciphered.F13);
    /// <summary>Divisor of effect minus resistance.</summary>
    public static float F14 { get; } = DES.Defloat(Enciphered.F14);
    /// <summary>Best roll of a second-grade partner; a skill's damage factor.</summary>
    public static float F15 { get; } = DES.Defloat(Enciphered.F15);
    /// <summary>Lower bound of variant aptitude rolls; recycling factor.</summary>
    public static float F16 { get; } = DES.Defloat(Enciphered.F16);
    /// <summary>Advanced defence per level; the slow skill.</summary>
    public static float F17 { get; } = DES.Defloat(Enciphered.F17);
    /// <summary>Agility divisor of pet speed and dodge.</summary>
    public static float F18 { get; } = DES.Defloat(Enciphered.F18);
    /// <summary>Attack weight of the pet rating.</summary>
    public static float F19 { get; } = DES.Defloat(Enciphered.F19);
    /// <summary>Defence weight of the pet rating.</summary>
    public static float F20 { get; } = DES.Defloat(Enciphered.F20);
    /// <summary>A spell's share of the target's HP; a set fraction.</summary>
    public static float F21 { get; } = DES.Defloat(Enciphered.F21);
    /// <summary>Plain defence per level.</summary>
    public static float F22 { get; } = DES.Defloat(Enciphered.F22);
    /// <summary>Divisor of pet defence.</summary>
    public static float F23 { get; } = DES.Defloat(Enciphered.F23);
    /// <summary>A spell's share of the target's maximum HP.</summary>
    public static float F24 { get; } = DES.Defloat(Enciphered.F24);
    /// <summary>A spell's share of the target's maximum HP.</summary>
    public static float F25 { get; } = DES.Defloat(Enciphered.F25);
    /// <summary>A skill's share of the target's current HP.</summary>
    public static float F26 { get; } = DES.Defloat(Enciphered.F26);
    /// <summary>Set fractions.</summary>
    public static float F27 { get; } = DES.Defloat(Enciphered.F27);
    /// <summary>A title's reward.</summary>
    public static float F28 { get; } = DES.Defloat(Enciphered.F28);
}
