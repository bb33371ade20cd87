namespace Cloudroad.Game;

/// <summary>The whole-number tuning constants. Each serves many rules; the values stand in content/tuning.tsv.</summary>
public static class Xi
{
    /// <summary>The roll range, so chances are percents; many amounts of 100.</summary>
    public static int I01 { get; } = DES.DeInt(Enciphered.I01);
    /// <summary>Starting attribute; cultivation cap; gem values.</summary>
    public static int I02 { get; } = DES.DeInt(Enciphered.I02);
    /// <summary>Points per level; talent cap; small chances.</summary>
    public static int I03 { get; } = DES.DeInt(Enciphered.I03);
    /// <summary>The money and count unit.</summary>
    public static int I04 { get; } = DES.DeInt(Enciphered.I04);
    /// <summary>Passive skills, set bonuses, the first lion threshold.</summary>
    public static int I05 { get; } = DES.DeInt(Enciphered.I05);
    /// <summary>Dodge base; passive skills; the lion curve.</summary>
    public static int I06 { get; } = DES.DeInt(Enciphered.I06);
    /// <summary>Wild-encounter chance; hit base; sell price per level.</summary>
    public static int I07 { get; } = DES.DeInt(Enciphered.I07);
    /// <summary>Patrol threshold; combat talent step.</summary>
    public static int I08 { get; } = DES.DeInt(Enciphered.I08);
    /// <summary>Top divine-beast price; set bonuses.</summary>
    public static int I09 { get; } = DES.DeInt(Enciphered.I09);
    /// <summary>MP base; leader and socket threshold.</summary>
    public static int I10 { get; } = DES.DeInt(Enciphered.I10);
    /// <summary>Passive skills; gem and set values.</summary>
    public static int I11 { get; } = DES.DeInt(Enciphered.I11);
    /// <summary>Damage base; chance of each species skill.</summary>
    public static int I12 { get; } = DES.DeInt(Enciphered.I12);
    /// <summary>Reward thresholds; a gem value.</summary>
    public static int I13 { get; } = DES.DeInt(Enciphered.I13);
    /// <summary>The experience curve.</summary>
    public static int I14 { get; } = DES.DeInt(Enciphered.I14);
    /// <summary>A divine-beast price; title conditions.</summary>
    public static int I15 { get; } = DES.DeInt(Enciphered.I15);
    /// <summary>Bound of random manual levels.</summary>
    public static int I16 { get; } = DES.DeInt(Enciphered.I16);
    /// <summary>Skill-book replacement weight; reward thresholds.</summary>
    public static int I17 { get; } = DES.DeInt(Enciphered.I17);
    /// <summary>Plain combo rate; reward thresholds.</summary>
    public static int I18 { get; } = DES.DeInt(Enciphered.I18);
    /// <summary>Forging experience threshold; reward thresholds.</summary>
    public static int I19 { get; } = DES.DeInt(Enciphered.I19);
    /// <summary>Golden rooster price; an enemy HP factor.</summary>
    public static int I20 { get; } = DES.DeInt(Enciphered.I20);
    /// <summary>Advanced combo rate; treasure-map threshold.</summary>
    public static int I21 { get; } = DES.DeInt(Enciphered.I21);
    /// <summary>Rare species threshold; rebirth level threshold.</summary>
    public static int I22 { get; } = DES.DeInt(Enciphered.I22);
}
