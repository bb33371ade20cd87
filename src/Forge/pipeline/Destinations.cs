/*
 * Turns an asset's key into the built file that stores it by looking only at how the key begins,
 * with no access to the disk. The mesh folder is tried first, then the package folder, then the
 * bundle prefixes, and the packaged resources take whatever is left, so every key gets a
 * destination. Comparisons are ordinal, hence case-sensitive.
 */
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Which built file holds which asset. Paths are relative to the output folder.</summary>
public static class Destinations
{
    public const string MeshFolder = "map_nav";
    public const string InstallFolder = "Andriod_data";
    public const string PackageFolder = "package";
    public const string DataFile = $"{PackageFolder}/data_0";
    public const string Resources = $"{PackageFolder}/{Package.FileName}";

    static readonly (string Prefix, int Bundle)[] Prefixes =
    [
        ("Assets/BB/", 1), ("Assets/by/", 1), ("Assets/人物/", 2), ("Assets/smallmap/", 3), ("Assets/res/", 4),
        ("Assets/SkillEffect/", 5), ("Assets/map/", 6), ("Assets/Audio/", 7), ("Assets/武器/", 8),
    ];

    /// <summary>The packaged resources and the eight bundles.</summary>
    public static IEnumerable<string> Bundles => [Resources, .. Enumerable.Range(1, 8).Select(BundleFile)];

    public static bool IsMesh(string key) => key.StartsWith($"{MeshFolder}/", StringComparison.Ordinal);

    public static string Of(string key)
    {
        if (IsMesh(key))
        {
            return $"{InstallFolder}/{key}";
        }

        if (key.StartsWith($"{PackageFolder}/", StringComparison.Ordinal))
        {
            return key;
        }

        // Without a match the default tuple carries bundle 0, which selects Resources;
        // "Assets/res/a.png" gives 4 and so data_4.
        var bundle = Prefixes.FirstOrDefault(route => key.StartsWith(route.Prefix, StringComparison.Ordinal)).Bundle;
        return bundle > 0 ? BundleFile(bundle) : Resources;
    }

    static string BundleFile(int number) => $"{InstallFolder}/data_{number}";
}
