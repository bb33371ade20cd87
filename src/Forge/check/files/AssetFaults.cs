namespace Cloudroad.Forge.Check;

/// <summary>What the rules about pictures and sounds have in common.</summary>
static class AssetFaults
{
    /// <summary>Nothing when the asset exists and can be cut into so many equal columns and rows.</summary>
    public static IEnumerable<Fault> Need(this CheckedContent content, string path, int columns = 1, int rows = 1)
    {
        if (!content.Assets.TryGetValue(path, out var asset))
        {
            yield return new Fault(path, "is missing");
        }
        else if (columns < 1 || asset.Width % columns != 0 || asset.Height % rows != 0)
        {
            yield return new Fault(path, $"{asset.Width}x{asset.Height} does not divide into {columns} columns and {rows} rows");
        }
    }

    /// <summary>Parses a cell in the way the game does; none when the game would fail on it.</summary>
    public static T? Parsed<T>(Func<string, T> parse, string cell) where T : struct
    {
        try
        {
            return parse(cell);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }
}
