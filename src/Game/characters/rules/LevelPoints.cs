namespace Cloudroad.Game;

/// <summary>
/// What a level gives a character or a pet: a point in each attribute and free points, which the player shares out or a
/// point plan shares out at once. A reset of the attributes gives back all that the level holds. The load reads its ranges
/// of the attributes and of the free points from here.
/// </summary>
public static class LevelPoints
{
    /// <summary>What a level adds to each attribute, besides the free points.</summary>
    public const int ToEach = 1;

    /// <summary>The free points of one level.</summary>
    public static int PerLevel => Xi.I03;

    /// <summary>Each attribute of a new character or pet.</summary>
    public static int Start => Xi.I02;

    /// <summary>The free points that a level holds, as a reset gives them back.</summary>
    public static int FreeBy(int level) => level * PerLevel;

    /// <summary>The most that an attribute holds at a level: after a reset, all the free points spent on it.</summary>
    public static int MostOfAnAttribute(int level) => Start + level * ToEach + FreeBy(level);

    /// <summary>
    /// All the points a level holds, in the attributes and free together: a point spent only moves from the free points to
    /// an attribute, and a wild pet is caught with no more than this in its attributes.
    /// </summary>
    public static int AllBy(int level) => Trait.All.Length * (Start + level * ToEach) + FreeBy(level);

    /// <summary>Gives back the points of every level: each attribute at its start and one a level, the rest free.</summary>
    public static void Reset(MemberRow row)
    {
        foreach (var trait in Trait.All)
        {
            row[trait] = Start + row.Level * ToEach;
        }

        row.FreePoints = FreeBy(row.Level);
    }
}
