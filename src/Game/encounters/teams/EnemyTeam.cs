namespace Cloudroad.Game;

/// <summary>What the team builders share. A team lists its leader last, and is empty when it cannot be built.</summary>
static class EnemyTeam
{
    /// <summary>The species from which mobs are drawn, weakest first.</summary>
    public static readonly string[] Roster =
    [
        "大海龟", "巨蛙", "海毛虫", "树怪", "赌徒", "强盗", "大蝙蝠", "山贼", "野猪", "骷髅怪", "羊头怪", "蛤蟆精",
        "狐狸精", "老虎", "黑熊", "花妖", "牛妖", "小龙女", "虾兵", "蟹将", "龟丞相", "兔子怪", "蜘蛛精", "黑熊精",
        "雷鸟人", "狼", "蝴蝶仙子", "古代瑞兽", "黑山老妖", "白熊", "天兵", "天将", "地狱战神", "风伯", "蛟龙", "凤凰",
    ];

    /// <summary>The three species of the first shore.</summary>
    public static readonly string[] ShoreKinds = Roster[..3];

    /// <summary>The passive skills of a champion.</summary>
    public static readonly string[] ChampionSkills = ["高级连击", "高级必杀", "高级吸血", "高级偷袭", "高级再生", "高级飞行"];

    /// <summary>Makes the members of a team, in order.</summary>
    public static List<Pet> creatpetEnemys(myGame game, params IEnumerable<EnemyRecipe> members) =>
        dtData.getIt() is { } data ? [.. members.Select(member => member.petyuanxiaonemy(game, data))] : [];

    /// <summary>Some minions, each drawn anew, and their leader.</summary>
    public static List<Pet> creatpetEnemys(myGame game, int minions, Func<EnemyRecipe> minion, EnemyRecipe leader) =>
        creatpetEnemys(game, Enumerable.Range(0, minions).Select(_ => minion()).Append(leader));
}
