namespace Cloudroad.Game;

/// <summary>The names under which tasks, and the monsters that belong to them, are stored.</summary>
public static class TaskNames
{
    public const string PublicOrder = "治安任务";
    public const string TreasureMap = "宝图任务";
    public const string GhostCatching = "抓鬼任务";
    public const string Faction = "师门任务";
    public const string Hunt = "狩猎任务";
    public const string NewYear = "新年任务";
    public const string CityDefence = "长安保卫战";
    public const string AncientMonster = "远古妖怪";
}
