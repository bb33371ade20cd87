namespace Cloudroad.Game;

/// <summary>The sparring partners of the pet park: a pack of one species, led by its variant if it has one.</summary>
public static class cwgyFight
{
    public static List<Pet> get(myGame game, string pet)
    {
        var member = new EnemyRecipe(pet, pet, game.Hero.level);
        var hasVariant = dtData.getIt()?.pet_sys_by.Exists(row => row.petname == pet) ?? false;
        var leader = member.Leader(pet, hasVariant ? "变异" + pet : pet + "头领", variant: hasVariant);
        return EnemyTeam.creatpetEnemys(game, 4, () => member, leader);
    }
}

/// <summary>A pack of ancient monsters at the map's level. Each is proof against either blows or spells.</summary>
public static class YGYGFight
{
    static readonly Edge Ancient =
        Edge.Fierce(Xi.I06, 2 * Xi.I09) with { Defence = Xi.I06, Speed = Xi.I06, SealResistance = 2 * Xi.I01 };
    static readonly Edge Brute = Ancient with { PhysicalEffect = Xi.I01, PhysicalResistance = Xi.I01 };
    static readonly Edge Sorcerer = Ancient with { MagicEffect = Xi.I01, MagicResistance = Xi.I01 };

    public static List<Pet> get(myGame game, string pet)
    {
        EnemyRecipe Member() => new(pet, "远古" + pet, mapEnemy.StrengthOf(Static_info.mapName).Level)
        {
            Look = EnemyLook.Variant,
            PointsPerLevel = 10,
            Edge = Luck.Roll() < 50 ? Brute : Sorcerer,
        };

        return EnemyTeam.creatpetEnemys(game, 7, Member, Member().Leader(pet, $"远古{pet}头领", 10));
    }
}
