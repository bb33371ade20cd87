/*
 * Builds the enemy team for an actor of four dungeons. Each builder takes the level from the
 * actor's DungeonStep, shapes a minion recipe, derives the leader from it and hands both to
 * EnemyTeam, which puts the leader last. An actor without a step gives an empty team.
 */
namespace Cloudroad.Game;

/// <summary>The guards of the rock cave.</summary>
public static class yandongFight
{
    public static List<Pet> get(myGame game, fubenacter task)
    {
        if (DungeonStep.Of(task) is not { Level: var level })
        {
            return [];
        }

        var minion = new EnemyRecipe("", "小喽啰", level);
        // Level 19 brings two minions, 20 to 25 three, and 26 four, with the leader on top.
        var minions = level switch
        {
            < 20 => 2,
            < 26 => 3,
            _ => 4,
        };
        var leader = minion.Leader(task.name, task.remark);
        // The lambda runs once per minion, so each draws its own species.
        return EnemyTeam.creatpetEnemys(game, minions, () => minion.AnyOf(EnemyTeam.ShoreKinds), leader);
    }
}

/// <summary>The guards of the water-curtain cave.</summary>
public static class shuiliandongFight
{
    public static List<Pet> get(myGame game, fubenacter task)
    {
        if (DungeonStep.Of(task) is not { Level: var level })
        {
            return [];
        }

        var minion = new EnemyRecipe("", "小喽啰", level);
        // The edge is set after Leader, so it strengthens the leader alone; 灵猴 keeps the plain
        // look.
        var leader = minion.Leader(task.name, task.remark, variant: task.name != "灵猴") with { Edge = new(Hp: Xi.I01, Damage: Xi.I03) };
        return EnemyTeam.creatpetEnemys(game, level < 40 ? 4 : 5, () => minion.AnyOf("老虎", "古代瑞兽", "小龙女"), leader);
    }
}

/// <summary>The court of the Chechi palace. Its three divine beasts keep stronger servants.</summary>
public static class chechiFight
{
    public static List<Pet> get(myGame game, fubenacter task)
    {
        if (DungeonStep.Of(task) is not { Level: var level })
        {
            return [];
        }

        var divine = task.name is "灵羊" or "灵鹿" or "超级神虎";
        var minion = new EnemyRecipe(divine ? "超级泡泡" : "泡泡", "喽啰", level);
        var leader = minion.Leader(task.name, task.remark, variant: !divine) with { Edge = Edge.Fierce(Xi.I03, Xi.I09) };
        // Servants share one recipe, but each is made separately with its own random attributes;
        // level 70 still has five, 71 has seven.
        return EnemyTeam.creatpetEnemys(game, level <= 70 ? 5 : 7, () => minion, leader);
    }
}

/// <summary>The flames of the burning city, and the beast that set them.</summary>
public static class LYFCFight
{
    const string Arsonist = "超级赤炎兽";

    /// <summary>
    /// Leaves out the last four species of the roster, among them 凤凰, which can lead instead.
    /// </summary>
    static readonly string[] FlameKinds = EnemyTeam.Roster[..32];
    static readonly string[] SharedSkills = ["高级法术波动", "高级法术暴击"];

    public static List<Pet> get(myGame game, fubenacter task)
    {
        if (DungeonStep.Of(task) is not { Level: var level })
        {
            return [];
        }

        // AnyOf fills in the empty species. What is set here passes to the leader unless replaced:
        // at level 50 a flame deals out 500 points, its leader at 52 deals 520.
        var flame = new EnemyRecipe("", "火", level)
        {
            PointsPerLevel = 10,
            Skills = ["烈火", "高级魔之心", .. SharedSkills],
            SkillsNeedSpecies = true,
            Edge = new(Hp: Xi.I01),
        };
        var blaze = flame with { Skills = ["地狱烈火", "高级魔之心", "高级法术连击", .. SharedSkills] };
        // Edge replaces the flame's bonus and does not add to it. Any actor but the arsonist gets
        // a random species, yet keeps its own caption.
        var leader = task.name == Arsonist
            ? blaze.Leader(Arsonist, task.remark, variant: false) with { Edge = Edge.Fierce(Xi.I05, Xi.I04) }
            : blaze.Leader(Rng.Pick(["灵符女娲", "律法女娲", "净瓶女娲", "凤凰"]), task.remark) with { Edge = Edge.Fierce(Xi.I03, 2 * Xi.I09) };
        return EnemyTeam.creatpetEnemys(game, 7, () => flame.AnyOf(FlameKinds), leader);
    }
}
