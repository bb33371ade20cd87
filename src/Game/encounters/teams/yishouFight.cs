/*
 * Builds a map boss's team: get finds the boss's row by the task's id, or returns an empty list,
 * then notes the id in Static_info and derives the leader from the minion's recipe, with skills
 * and edge from Schools.
 */
namespace Cloudroad.Game;

/// <summary>A map boss and its kin. The boss's id picks its way of fighting.</summary>
public static class yishouFight
{
    static readonly Edge Caster = new(Hp: Xi.I04, Power: Xi.I05), Fighter = new(Hp: Xi.I04, Damage: Xi.I05);

    static readonly (string[] Skills, Edge Edge)[] Schools =
    [
        (["龙腾", "龙卷雨击"], Caster),
        (["小试牛刀", "横扫千军"], Fighter),
        (["如花解语", "五雷轰顶", "一笑倾城"], Caster),
        (["烟雨剑法", "生命之泉", "一笑倾城"], Fighter),
        (["三味真火", "天罗地网", "含情脉脉"], Caster),
    ];

    public static List<Pet> get(myGame game, afightboss task)
    {
        if (dtData.getIt()?.afightbosslist.Find(row => row.id == task.id) is not { } boss)
        {
            return [];
        }

        Static_info.yishou_id = boss.id;

        var minion = new EnemyRecipe(boss.petname, "小喽啰", boss.lev) { Edge = Edge.Fierce(Xi.I03, 3 * Xi.I01) };
        // The remainder picks the school: id 7 gives 7 % 5 = 2, the third entry.
        var (skills, edge) = Schools.ElementAtOrDefault(boss.id % Schools.Length);
        var leader = minion.Leader(boss.petname, boss.remark) with
        {
            KindSkillChance = 0,
            Skills = [.. skills ?? [], .. EnemyTeam.ChampionSkills],
            Edge = edge,
        };
        // Level 59 still asks for 5 minions, level 60 for 9.
        return EnemyTeam.creatpetEnemys(game, boss.lev < 60 ? 5 : 9, () => minion, leader);
    }
}
