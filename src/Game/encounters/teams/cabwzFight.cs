namespace Cloudroad.Game;

/// <summary>The invaders of the capital, at a fixed level: a squad of one kind, or the commander with officers of every kind.</summary>
public static class cabwzFight
{
    /// <summary>The caption of the invader who comes out last.</summary>
    public const string Commander = "入侵统领";

    public static readonly IReadOnlyList<string> InvaderKinds = ["芙蓉仙子", "巡游天神", "星灵仙子", "吸血鬼", "律法女娲", "灵符女娲", "百足将军", "鬼将"];

    static readonly Edge Officer = Edge.Fierce(Xi.I03, 2 * Xi.I09);

    public static List<Pet> get(myGame game, taskfight task)
    {
        Static_info.cabwz_n = task.remark;
        var soldier = new EnemyRecipe(task.petname, "入侵者", Xi.I01) { PointsPerLevel = 10, Edge = new(Hp: Xi.I01, Damage: 2) };
        if (task.remark != Commander)
        {
            return EnemyTeam.creatpetEnemys(game, 7, () => soldier, soldier.Leader(task.petname, task.remark) with { Edge = Officer });
        }

        var officer = soldier with { Caption = "入侵头领", Look = EnemyLook.Variant, Edge = Officer };
        var commander = soldier.Leader(task.petname, Commander, 5, variant: false) with
        {
            Growth = Spread.None,
            KindSkillChance = 0,
            Skills = [.. EnemyTeam.ChampionSkills, "烟雨剑法", "双龙戏珠", "龙卷雨击", "生命之泉"],
            SkillsNeedSpecies = true,
            Edge = Edge.Fierce(Xi.I05, Xi.I04) with { SealResistance = 200 },
        };
        return EnemyTeam.creatpetEnemys(game, 9, () => officer.AnyOf(InvaderKinds), commander);
    }
}
