namespace Cloudroad.Game;

/// <summary>Numbers as text for code that runs every frame: a text is built the first time it is asked for and then kept.</summary>
public static class NumberText
{
    const int MostKept = 2048;

    static readonly Dictionary<(string Before, long First, string? Between, long Second, string After), string> Kept = [];

    public static string Of(long value) => Of("", value);

    /// <summary>Such as "剩余3回合".</summary>
    public static string Of(string before, long value, string after = "") => Of(before, value, null, 0, after);

    /// <summary>Such as "250/300".</summary>
    public static string Of(long first, string between, long second) => Of("", first, between, second);

    /// <summary>Such as "x:153,y:79".</summary>
    public static string Of(string before, long first, string? between, long second, string after = "")
    {
        var key = (before, first, between, second, after);
        if (!Kept.TryGetValue(key, out var text))
        {
            if (Kept.Count >= MostKept)
            {
                Kept.Clear();
            }

            Kept[key] = text = between is null ? $"{before}{first}{after}" : $"{before}{first}{between}{second}{after}";
        }

        return text;
    }
}
