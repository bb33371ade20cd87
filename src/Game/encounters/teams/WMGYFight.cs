/*
 * Builds the enemies for one dungeon step, from the level that DungeonStep finds and the kind that
 * the task names. For the witch god, the leader is joined by guards that AsGuard draws at random;
 * for another kind, followers and leader share its entry in EdgeOfKind, each with a bonus on top.
 * A task without a step yields an empty team.
 */
namespace Cloudroad.Game;

/// <summary>The dead of the ghost domain: ten of one kind at each step, and at the last the witch god and its guards.</summary>
public static class WMGYFight
{
    const string WitchGod = "巫神";
    const int Minions = 9;

    static readonly Dictionary<string, Edge> EdgeOfKind = new()
    {
        ["僵尸"] = new(Hp: Xi.I09, PhysicalResistance: -50, MagicResistance: -50),
        ["野鬼"] = new(Power: 2, PhysicalResistance: 50, MagicResistance: -50),
        ["马面"] = new(Damage: Xi.I03, PhysicalResistance: -50),
        ["牛头"] = new(PhysicalResistance: 80, MagicResistance: -50),
        ["幽灵"] = new(Damage: Xi.I03),
        ["画魂"] = new(Power: Xi.I03),
        ["吸血鬼"] = new(Damage: Xi.I03, MagicResistance: 30),
        ["鬼将"] = new(Damage: Xi.I03, PhysicalResistance: 30),
    };

    /// <summary>
    /// Copies EdgeOfKind and overwrites two entries, so the other six are the same for guards.
    /// Static fields initialise in textual order, so EdgeOfKind must stay above this one, as
    /// Captain must above Guard.
    /// </summary>
    static readonly Dictionary<string, Edge> EdgeOfGuard = new(EdgeOfKind)
    {
        ["野鬼"] = EdgeOfKind["野鬼"] with { Power = Xi.I03 },
        ["马面"] = EdgeOfKind["马面"] with { MagicResistance = 50 },
    };

    static readonly Edge Captain = Edge.Fierce(Xi.I05, Xi.I04) with { SealResistance = 100 };
    static readonly Edge Guard = Captain with { Hp = Xi.I04 / 2 };
    static readonly Edge God = Edge.Fierce(Xi.I11, Xi.I20) with { PhysicalResistance = 30, MagicResistance = 30, SealResistance = 300 };

    public static List<Pet> get(myGame game, fubenacter task)
    {
        if (DungeonStep.Of(task) is not { Level: var level })
        {
            return [];
        }

        var minion = new EnemyRecipe(task.name, "喽啰", level) { PointsPerLevel = 20 };
        var leader = minion.Leader(task.name, task.remark, variant: task.name != WitchGod);
        if (task.name == WitchGod)
        {
            return EnemyTeam.creatpetEnemys(game, Minions, () => AsGuard(minion), leader with { Edge = God });
        }

        // A kind with no entry gets the default edge, leaving only the bonuses added below.
        var ofKind = EdgeOfKind.GetValueOrDefault(task.name);
        var follower = minion with { Edge = ofKind + new Edge(Hp: Xi.I09) };
        return EnemyTeam.creatpetEnemys(game, Minions, () => follower, leader with { Edge = ofKind + Captain });
    }

    static EnemyRecipe AsGuard(EnemyRecipe minion)
    {
        // Draws anew on each call, so one team can mix kinds.
        var (kind, edge) = Rng.Pick([.. EdgeOfGuard]);
        return minion with { Kind = kind, Caption = "守卫头领", Look = EnemyLook.Variant, Edge = edge + Guard };
    }
}
