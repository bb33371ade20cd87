namespace Cloudroad.Game;

/// <summary>The gangs of the repeatable tasks, which keep pace with the hero.</summary>
static class TaskTeams
{
    public static EnemyRecipe Henchman(myGame game) =>
        new("", "小喽啰", game.Hero.level) { Aptitudes = Spread.OfAptitudes, Growth = Spread.OfGrowth };
}

/// <summary>The troublemakers of the public-order task.</summary>
public static class zhianFight
{
    public static List<Pet> get(myGame game, taskfight task)
    {
        var henchman = TaskTeams.Henchman(game);
        var leader = henchman.Leader(task.petname, task.remark, levelsAbove: 0);
        return EnemyTeam.creatpetEnemys(game, 2, () => henchman.AnyOf(EnemyTeam.ShoreKinds), leader);
    }
}

/// <summary>The robbers of the treasure-map task.</summary>
public static class baotuFight
{
    public static List<Pet> get(myGame game, taskfight task)
    {
        var henchman = TaskTeams.Henchman(game);
        var leader = henchman.Leader(task.petname, task.remark, levelsAbove: 5);
        return EnemyTeam.creatpetEnemys(game, 2, () => henchman.AnyOf("强盗", "山贼"), leader);
    }
}

/// <summary>A ghost and its mob.</summary>
public static class zhuaguiFight
{
    static readonly Spread Narrow = new(Xf.F16, Xf.F02);

    static readonly Dictionary<string, Edge> EdgeOfGhost = new()
    {
        ["野鬼"] = new(Power: Xi.I03),
        ["骷髅怪"] = new(Speed: Xi.I03),
        ["牛头"] = new(Defence: Xi.I03),
        ["马面"] = new(Damage: Xi.I03),
        ["僵尸"] = new(Hp: Xi.I01),
    };

    public static List<Pet> get(myGame game, taskfight task)
    {
        var henchman = TaskTeams.Henchman(game) with { Aptitudes = Narrow, Growth = Narrow };
        var ghost = henchman.Leader(task.petname, task.remark, 5) with { Edge = EdgeOfGhost.GetValueOrDefault(task.petname) };
        return EnemyTeam.creatpetEnemys(game, 5, () => henchman.AnyOf(EnemyTeam.Roster), ghost);
    }
}

/// <summary>The intruders that a faction patrol meets: up to five monsters of any ordinary species.</summary>
public static class shimenFight
{
    const int FirstRareSpeciesId = 80;

    public static List<Pet> get(myGame game)
    {
        var henchman = TaskTeams.Henchman(game) with { Caption = "喽啰", Growth = Spread.OfAptitudes };
        List<EnemyRecipe> gang = [];
        for (var left = Rng.Range(1, 5); left >= 0; left--)
        {
            var id = Rng.Range(1, FirstRareSpeciesId);
            // The member is of the row drawn, even where another row bears the same species name.
            if (dtData.getIt()?.pet_zizhi.Find(row => row.id == id) is { pet: { } kind } species)
            {
                var member = left > 0 ? henchman with { Kind = kind } : henchman.Leader(kind, kind + "头领", variant: false);
                gang.Add(member with { Species = species });
            }
        }
        return EnemyTeam.creatpetEnemys(game, gang);
    }
}
