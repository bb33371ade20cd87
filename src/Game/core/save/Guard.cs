namespace Cloudroad.Game;

/// <summary>The anti-tamper checks. A failed one undoes the running change and ends the game without an exit save.</summary>
public static class Guard
{
    /// <summary>Answers whether the game may go on.</summary>
    public static bool Holds(bool consistent)
    {
        Static_info.quit |= !consistent;
        return !Static_info.quit;
    }

    /// <summary>Checks that exactly the cost was taken, and answers whether the game may go on.</summary>
    public static bool Paid(long before, long cost, long after) => Holds(after == before - cost);
}
