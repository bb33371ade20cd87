namespace Cloudroad.Game;

/// <summary>The species that are traded for 神兜兜 tokens, and what each is worth.</summary>
public static class DivineBeasts
{
    /// <summary>It is taken back, but never sold, and pays for no change of faction.</summary>
    const string GoldenRooster = "超级金鸡";

    public static bool IsOne(string species) => species != GoldenRooster && IsTakenBack(species);

    public static bool IsTakenBack(string species) => Worth(species) > 0;

    /// <summary>The price in tokens; 0 for an ordinary species.</summary>
    public static int Worth(string species) => species switch
    {
        "神龙" or "麒麟" => Xi.I09,
        "超级金猴" => Xi.I15,
        "大象" or "熊猫" or "超级泡泡" or "灵猴" or "灵蛇" or "灵鹿" => Xi.I08,
        "灵羊" or "超级犀牛" or "超级大鹏" or "超级孔雀" or "超级彩虹" => Xi.I01,
        "超级海豚" or "超级神兔" or "超级神牛" or "超级神虎" or "超级赤炎兽" => Xi.I01,
        GoldenRooster => Xi.I20,
        _ => 0,
    };

    /// <summary>The tokens paid for one that is given back. Each star took two of the beast, and doubles them.</summary>
    public static int Refund(petcon pet) => (int)(Worth(pet.petname) * Math.Pow(2, pet.xing) * Xf.F16);
}
