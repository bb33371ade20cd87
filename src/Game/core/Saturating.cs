namespace Cloudroad.Game;

/// <summary>
/// Arithmetic for money, experience and counts that stops at the largest 32-bit number instead of wrapping round.
/// </summary>
public static class Saturating
{
    public static int Add(int total, long gain) => int.CreateSaturating((Int128)total + gain);

    public static int Multiply(int amount, long factor) => int.CreateSaturating((Int128)amount * factor);

    /// <summary>Raises a field in place: <c>Saturating.Gain(ref sav.maininfo.money, prize)</c>.</summary>
    public static void Gain(ref int total, long gain) => total = Add(total, gain);
}
