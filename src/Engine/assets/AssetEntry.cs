namespace Cloudroad.Engine;

/// <summary>
/// One line of a bundle's index. Several keys may name one file. A picture has a logical size and a density, a sound
/// a length.
/// </summary>
public sealed record AssetEntry(string Key, string File, int Width = 0, int Height = 0, int Density = 0, int Milliseconds = 0)
{
    public const string IndexFile = "index.tsv";

    public bool IsPicture => Density > 0;
    public bool IsSound => Milliseconds > 0;

    public static AssetEntry Parse(string line) =>
        line.Split('\t') is [var key, var file, var width, var height, var density, var milliseconds]
            ? new(key, file, int.Parse(width), int.Parse(height), int.Parse(density), int.Parse(milliseconds))
            : throw new FormatException($"malformed index line '{line}'");

    public string ToLine() => $"{Key}\t{File}\t{Width}\t{Height}\t{Density}\t{Milliseconds}";
}
