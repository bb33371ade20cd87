/*
 * Builds the single-boss team of a hunt from its task. The get method uses the task's remark both
 * as the boss's caption and as the key into Quarries, which supplies that quarry's skills and
 * strengths; the aptitudes come from Monstrous, not from the pet's own row. EnemyTeam then turns
 * the finished recipe into pets.
 */
namespace Cloudroad.Game;

/// <summary>The quarry of a hunt: one boss at the hero's level, whose strength owes nothing to its species.</summary>
public static class SLFight
{
    static readonly pet_zizhi Monstrous = new()
    {
        gj_zz = 3 * Xi.I04,
        fy_zz = 3 * Xi.I04,
        tl_zz = 10 * Xi.I04,
        fl_zz = 8 * Xi.I04,
        sd_zz = 3 * Xi.I04,
        db_zz = 3 * Xi.I04,
        cz = "2",
    };

    static readonly string[] Fighter = ["高级连击", "高级必杀", "高级吸血"];
    static readonly string[] Caster = ["高级魔之心", "高级法术波动", "高级法术暴击"];

    static readonly Dictionary<string, (string[] Skills, Edge Edge)> Quarries = new()
    {
        ["猪妖"] = (Fighter, new(Defence: Xi.I01)),
        ["虎将军"] = ([.. Fighter, "善恶有报"], new(Damage: Xi.I13)),
        ["风魔"] = ([.. Caster, "奔雷咒"], new(Power: Xi.I06)),
        ["蛟魔王"] = ([.. Caster, "龙卷雨击"], new(Power: Xi.I06)),
        ["鱼人王"] = ([.. Fighter, "鹰击"], new(Damage: Xi.I07)),
        ["狼王"] = ([.. Fighter, "烟雨剑法"], new(Damage: Xi.I13)),
        ["火神"] = ([.. Caster, "地狱烈火"], new(Power: Xi.I06)),
        ["嗜杀行者"] = ([.. Fighter, "力劈华山"], new(Damage: Xi.I07)),
        ["仙灵使者"] = ([.. Caster, "一笑倾城", "天罗地网", "满天花雨"], new(Power: Xi.I06)),
        ["老鼠精"] = ([.. Caster, "泰山压顶"], new(Power: Xi.I06)),
        ["龟仙人"] = ([.. Caster, "龙吟", "龙腾"], new(Power: Xi.I06)),
        ["嗜血狂魔"] = ([.. Caster, "嗜血追击"], new(Damage: Xi.I07)),
    };

    public static List<Pet> get(myGame game, task tk)
    {
        // A missing remark becomes an empty caption, and the same text is left in
        // Static_info.slrw.
        var caption = Static_info.slrw = tk.remark ?? "";
        var boss = new EnemyRecipe(tk.petname ?? "", caption, game.Hero.level)
        {
            IsBoss = true,
            Look = EnemyLook.Variant,
            Species = Monstrous,
            PointsPerLevel = 10,
            Edge = new(SealResistance: 300),
        };
        if (Quarries.TryGetValue(caption, out var quarry))
        {
            // The with binds tighter than the plus, so the HP goes into the quarry's edge before
            // that is combined with the boss's own, which holds the seal resistance of 300.
            boss = boss with { Skills = quarry.Skills, Edge = boss.Edge + quarry.Edge with { Hp = Xi.I04 * Xi.I05 } };
        }

        return EnemyTeam.creatpetEnemys(game, boss);
    }
}
