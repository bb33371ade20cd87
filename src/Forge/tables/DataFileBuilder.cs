// PENDING

namespace Cloudroad.Forge;

public static class DataFileBuilder
{
    /// <summary>Changes whenever the cipher settings do, which makes the built file stale.</summary>
    public static string SettingsDigest => "";

    /// <summary>The text of "data_0".</summary>
    public static string Build(Sources sources, IReadOnlyList<TableCell> cells) => "";
}
