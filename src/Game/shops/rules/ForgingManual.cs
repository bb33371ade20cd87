namespace Cloudroad.Game;

/// <summary>What a forging manual describes: the style and the level of a piece.</summary>
public sealed record ForgingManual(string Style, int Level)
{
    /// <summary>The money that forging it takes.</summary>
    public long Price => (long)Level * Xi.I04;

    /// <summary>Reads an effect text such as "种类:剑,等级:60"; none if it has another form.</summary>
    public static ForgingManual? Read(string effect) =>
        effect.Split(':', ',') is [_, var style, _, var levelText] && Cells.TryInt(levelText, out var level) && level >= 0
            ? new ForgingManual(style, level)
            : null;

    public int IronNeeded(bool enhanced) => enhanced ? Level : Level / 10;
}
