/*
 * Builds a two-member team: a bodyguard with fixed values and the chief disciple whom the caller
 * names. The get method needs the game data and the row that FindDisciple looks up, and returns an
 * empty list if either is missing. The disciple's recipe is derived from the bodyguard's, then
 * given its own skills from SkillsOfDisciple.
 */
namespace Cloudroad.Game;

/// <summary>A faction's chief disciple and a bodyguard, at a fixed level.</summary>
public static class menPaiFight
{
    static readonly Dictionary<string, string[]> SkillsOfDisciple = new()
    {
        ["舞天姬"] = ["雷霆万钧", "五雷轰顶"],
        ["巨魔王"] = ["连环击", "鹰击", "象形"],
        ["虎头怪"] = ["飞砂走石", "三味真火"],
        ["狐美人"] = ["含情脉脉", "天罗地网", "勾魂"],
        ["神天兵"] = ["日月乾坤", "生命之泉", "烟雨剑法"],
        ["玄彩娥"] = ["苍茫树", "灵动九天", "普渡众生"],
        ["骨精灵"] = ["阎罗令", "判官令", "尸腐毒"],
        ["逍遥生"] = ["金刚护体", "活血术", "唧唧歪歪", "推气过宫"],
        ["飞燕女"] = ["如花解语", "满天花雨", "一笑倾城"],
        ["英女侠"] = ["定身术", "五雷咒", "碎甲符"],
        ["剑侠客"] = ["横扫千军", "破釜沉舟", "小试牛刀"],
        ["龙太子"] = ["双龙戏珠", "龙卷雨击", "龙吟"],
    };

    public static List<Pet> get(myGame game, string petname)
    {
        if (dtData.getIt() is not { } data)
        {
            return [];
        }

        // Recorded before the lookup, so the name is kept even when no disciple is found.
        Static_info.menpaifightname = petname;
        if (FindDisciple(data, petname) is not { } npc)
        {
            return [];
        }

        var bodyguard = new EnemyRecipe("战神", "神罗宝宝", Xi.I15)
        {
            Look = EnemyLook.Variant,
            KindSkillChance = 0,
            Skills = [.. EnemyTeam.ChampionSkills, "高级驱鬼", "神罗天征"],
            Edge = new(Damage: Xi.I06, Power: Xi.I06, SealResistance: 200),
            ExtraHp = Xi.I04 * Xi.I04,
        };
        // The with replaces the whole skill list; a name absent from SkillsOfDisciple still gets
        // the shared skills.
        var disciple = bodyguard.Leader(petname, npc.remark, variant: false) with
        {
            Skills = [.. SkillsOfDisciple.GetValueOrDefault(petname, []), "高级驱鬼", .. EnemyTeam.ChampionSkills],
        };
        return EnemyTeam.creatpetEnemys(game, bodyguard, disciple);
    }

    internal static mapacter? FindDisciple(sData data, string name) =>
        data.mapacter.Find(row => row.doname == "首席大弟子" && row.name == name);
}
