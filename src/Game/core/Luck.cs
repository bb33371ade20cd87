namespace Cloudroad.Game;

/// <summary>The roll behind every chance that is given in percent.</summary>
public static class Luck
{
    /// <summary>From 0 to 99: something with a chance of n in a hundred happens when the roll lies below n.</summary>
    public static int Roll() => Rng.Range(0, Xi.I01);
}
