namespace Cloudroad.Game;

/// <summary>The wild monsters: where they live, how strong they are, and how one is made.</summary>
public static partial class mapEnemy
{
    /// <summary>One of a map's species; the empty text for a map without any.</summary>
    public static string getMapPet(string? mapname) => Habitats.TryGetValue(mapname ?? "", out var kinds) ? Rng.Pick(kinds) : "";

    /// <summary>
    /// The level of a map's wild monsters, with the base experience of a victory there as an enciphered text.
    /// For a map without monsters: 0, and <paramref name="exp"/> is left alone.
    /// </summary>
    public static int getMapEnemyLevel(string? mapname, ref string exp)
    {
        exp = Enciphered.MapExperience.GetValueOrDefault(mapname ?? "", exp);
        return DES2.DeInt(Enciphered.MapLevel.GetValueOrDefault(mapname ?? ""));
    }

    /// <summary><see cref="getMapEnemyLevel"/> as two plain numbers.</summary>
    public static (int Level, int Experience) StrengthOf(string? mapname)
    {
        var experience = "";
        return (getMapEnemyLevel(mapname, ref experience), DES2.DeInt(experience));
    }

    /// <summary>A wild monster of a map, at the current map's level; with <paramref name="isbb"/>, a baby of level 1.</summary>
    public static Pet creatEnemy(myGame game, string mapname, bool isbb, sData data)
    {
        var kind = getMapPet(mapname);
        var roll = Luck.Roll();
        var wild = new EnemyRecipe(kind, roll > Xi.I10 ? kind + "头领" : kind, StrengthOf(Static_info.mapName).Level)
        {
            Aptitudes = Spread.OfAptitudes,
            Growth = Spread.OfGrowth,
            KindSkillChance = Xi.I12,
            PointsPerLevel = 4,
        };
        return (isbb ? Baby(wild, roll) : wild).petyuanxiaonemy(game, data);
    }

    static EnemyRecipe Baby(EnemyRecipe adult, int roll)
    {
        var baby = adult with { Caption = "", Level = 1, Look = EnemyLook.Baby };
        if (roll > Xi.I22)
        {
            return baby with { Kind = "泡泡" };
        }

        return roll < Xi.I03 ? baby with { Look = EnemyLook.Variant, Aptitudes = new(Xf.F16, Xf.F08) } : baby;
    }
}
