namespace Cloudroad.Game;

/// <summary>The items that the rules of several windows know by name.</summary>
public static class ItemNames
{
    /// <summary>The book that teaches a pet a skill.</summary>
    public const string SkillBook = "魔兽要诀";

    /// <summary>The book that teaches a faction skill.</summary>
    public const string GoldenBook = "金色要诀";

    /// <summary>The tokens that buy divine beasts.</summary>
    public const string Token = "神兜兜";

    /// <summary>The effect text of either book is this, then its skill.</summary>
    public const string SkillPrefix = "携带技能：";

    /// <summary>The effect text of a flag is this, then its map.</summary>
    public const string ScenePrefix = "场景：";

    /// <summary>The twelve legendary weapons, which gain proficiency and are not drawn on their wielder.</summary>
    public static readonly IReadOnlyList<string> Legends =
        ["擒龙", "弑皇", "朝夕", "裂天", "浮犀", "九霄", "离钩", "星瀚", "醍醐", "碎寂", "霜陨", "鸣鸿"];

    /// <summary>Whether an item is a signpost flag, which flies the party to points noted on it.</summary>
    public static bool IsFlag(string name) => name.EndsWith("导标旗", StringComparison.Ordinal);
}
