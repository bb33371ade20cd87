namespace Cloudroad.Engine;

/// <summary>The host's font, as far as layout needs it.</summary>
public interface IFont
{
    /// <summary>The width of one line of text whose Chinese characters are <paramref name="size"/> pixels wide.</summary>
    float Width(ReadOnlySpan<char> text, int size);
}
