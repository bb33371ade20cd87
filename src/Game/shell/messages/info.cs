namespace Cloudroad.Game;

/// <summary>One toast, in three parts of which the middle one is highlighted.</summary>
public sealed class info(string first, string highlighted, string last)
{
    /// <summary>The text before the highlight, the highlighted text and the text after it.</summary>
    public readonly string info1 = first, info2_remark = highlighted, info3 = last;

    /// <summary>Ticks left before it is removed.</summary>
    public int showtime = 30;

    public string Text { get; } = first + highlighted + last;
}
