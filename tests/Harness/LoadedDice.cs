namespace Cloudroad.Harness;

/// <summary>The host's seeded random numbers, whose outcomes a test may fix.</summary>
public sealed class LoadedDice(int seed) : Random(seed)
{
    /// <summary>The outcome of every chance roll, if set. Other draws, such as picks from a list, stay random.</summary>
    public int? Roll { get; set; }

    /// <summary>Where every draw of a real number falls between its bounds, from 0 to 1, if set.</summary>
    public float? Fraction { get; set; }

    public override int Next(int minValue, int maxValue) =>
        Roll is { } roll && minValue == 0 && maxValue == Xi.I01 ? roll : base.Next(minValue, maxValue);

    public override float NextSingle() => Fraction ?? base.NextSingle();
}
