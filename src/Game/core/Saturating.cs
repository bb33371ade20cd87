namespace Cloudroad.Game;

/// <summary>
/// Arithmetic for money, experience and counts that stops at the largest 32-bit number instead of wrapping round. A gain
/// answers what it gave, so that whoever pays can name it; a rule that must give all it promised asks
/// <see cref="Fits"/> before it charges.
/// </summary>
public static class Saturating
{
    public static int Add(int total, long gain) => int.CreateSaturating((Int128)total + gain);

    public static int Multiply(int amount, long factor) => int.CreateSaturating((Int128)amount * factor);

    /// <summary>
    /// Raises a field in place as far as it goes and answers by how much it rose:
    /// <c>var paid = Saturating.Gain(ref sav.maininfo.money, prize)</c>.
    /// </summary>
    public static int Gain(ref int total, long gain)
    {
        var before = total;
        total = Add(total, gain);
        return int.CreateSaturating((long)total - before);
    }

    /// <summary>Whether the whole gain can be added.</summary>
    public static bool Fits(int total, long gain) => (Int128)total + gain == Add(total, gain);

    /// <summary>Whether a total can rise at all.</summary>
    public static bool CanRise(int total) => total < int.MaxValue;
}
