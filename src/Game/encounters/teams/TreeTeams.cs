namespace Cloudroad.Game;

/// <summary>The trees of the timed activities, which match the strongest character and have a fixed amount of HP.</summary>
static class TreeTeams
{
    public const int Orchard = 10;

    public static List<Pet> Plant(myGame game, int count, string caption, Edge resistances, Func<int, int> hpAtLevel)
    {
        var level = (Static_info.save?.rolelist ?? []).Select(row => row.level).Append(game.Hero.level).Max();
        var tree = new EnemyRecipe("树怪", caption, level)
        {
            IsBoss = true,
            Look = EnemyLook.Variant,
            Aptitudes = Spread.OfAptitudes,
            Growth = Spread.OfGrowth,
            KindSkillChance = 0,
            Edge = resistances with { SealResistance = 200 },
            FixedHp = hpAtLevel(level),
        };
        return EnemyTeam.creatpetEnemys(game, Enumerable.Repeat(tree, count));
    }
}

/// <summary>The ginseng-fruit trees, which only spells can fell.</summary>
public static class rsgsFight
{
    public static List<Pet> get(myGame game) =>
        TreeTeams.Plant(game, TreeTeams.Orchard, "人参果树", new(PhysicalResistance: 200), level => level * level * Xi.I03);
}

/// <summary>The cultivation-fruit trees, which only blows can fell.</summary>
public static class xlgsFight
{
    public static List<Pet> get(myGame game) =>
        TreeTeams.Plant(game, TreeTeams.Orchard, "修炼果树", new(MagicResistance: 200), level => level * level * Xi.I03);
}

/// <summary>The lion-fruit trees, which resist both by half.</summary>
public static class ddgsFight
{
    public static List<Pet> get(myGame game) =>
        TreeTeams.Plant(game, TreeTeams.Orchard, "兜兜果树", new(PhysicalResistance: 50, MagicResistance: 50), level => 5 * level * Xi.I01);
}

/// <summary>The money tree, which pays by the damage it takes.</summary>
public static class moneyFight
{
    public static List<Pet> get(myGame game) => TreeTeams.Plant(game, 1, "金钱树妖", default, _ => Xi.I04 * Xi.I04);
}
