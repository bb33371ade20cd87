namespace Cloudroad.Game;

/// <summary>
/// Arithmetic for money, experience and counts that stops at the largest 32-bit number instead of wrapping round.
/// </summary>
public static class Saturating
{
    // Only differences are read, so the count never needs to start again.
    [ThreadStatic]
    static int _cuts;

    /// <summary>How often a result has been cut short, on this thread; a rule that must not lose any compares it.</summary>
    public static int Cuts => _cuts;

    public static int Add(int total, long gain) => Cut((Int128)total + gain);

    public static int Multiply(int amount, long factor) => Cut((Int128)amount * factor);

    /// <summary>Raises a field in place: <c>Saturating.Gain(ref sav.maininfo.money, prize)</c>.</summary>
    public static void Gain(ref int total, long gain) => total = Add(total, gain);

    static int Cut(Int128 exact)
    {
        var kept = int.CreateSaturating(exact);
        if (kept != exact)
        {
            _cuts++;
        }

        return kept;
    }
}
