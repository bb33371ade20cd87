namespace Cloudroad.Game;

/// <summary>The dialogue window, in pixels from its corner.</summary>
public static class NpcTalkLayout
{
    public const string Background = "mainUI/UI/message", Skin = "guiskin/npctalk";
    public const float GreetingWidth = 920, LineStep = 36, PortraitIndent = 20;

    const float OptionStep = 46, ColumnStep = 300;
    const int OptionsInAColumn = 4, LastColumn = 2;

    /// <summary>On the screen. It is taller only for a greeting and options that would not fit.</summary>
    public static readonly Rect Start = new(500, 600, 964, 334);

    /// <summary>The part of the background, from each edge, that keeps its size when the window is taller.</summary>
    public static readonly Vector2 Rim = new(60, 60);

    public static readonly Vector2 Close = new(922, 14);
    public static readonly Vector2 Greeting = new(30, 50);

    /// <summary>The corner of an option. The third column takes all that the first two leave.</summary>
    public static Vector2 Option(int index, int greetingLines)
    {
        int column = Math.Min(index / OptionsInAColumn, LastColumn), row = index - column * OptionsInAColumn;
        return new(60 + ColumnStep * column, Greeting.Y + LineStep * greetingLines + 20 + OptionStep * row);
    }

    public static float HeightFor(int greetingLines, int options)
    {
        var rows = Math.Max(Math.Min(options, OptionsInAColumn), options - LastColumn * OptionsInAColumn);
        return Math.Max(Start.Height, Option(0, greetingLines).Y + OptionStep * rows + 8);
    }
}
