namespace Cloudroad.Game;

/// <summary>The range of the random factor by which an enemy differs from its species.</summary>
readonly record struct Spread(float Low, float High)
{
    public static readonly Spread None = new(0, 0);
    public static readonly Spread Exact = new(1, 1);
    public static readonly Spread OfAptitudes = new(Xf.F05, Xf.F02);
    public static readonly Spread OfGrowth = new(Xf.F03, Xf.F02);

    public float Of(float value) => value * Rng.Range(Low, High);
}
