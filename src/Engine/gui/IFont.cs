namespace Cloudroad.Engine;

public interface IFont
{
    /// <summary>The width of one line of text whose Chinese characters are <paramref name="size"/> pixels wide.</summary>
    float Width(ReadOnlySpan<char> text, int size);
}
