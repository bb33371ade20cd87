namespace Cloudroad.Engine;

/// <summary>Finds a font with Simplified Chinese on this machine.</summary>
public static class FontFile
{
    /// <summary>What to install, in the words of this system: a Windows has no package manager to name the font's package.</summary>
    public static string Advice => OperatingSystem.IsWindows()
        ? "No Chinese font was found. Install LXGW WenKai, or another font with Simplified Chinese, such as Microsoft YaHei or SimHei."
        : "No Chinese font was found. Install LXGW WenKai (Debian, Ubuntu: apt install fonts-lxgw-wenkai).";

    static readonly string[] Names =
    [
        "LXGWWenKai-Bold.ttf", "LXGWWenKai-Medium.ttf", "LXGWWenKai-Regular.ttf", "wqy-microhei.ttc", "wqy-zenhei.ttc",
        "DroidSansFallbackFull.ttf", "NotoSansCJK-Regular.ttc", "simkai.ttf", "msyh.ttc", "simhei.ttf", "STHeiti Medium.ttc",
    ];

    /// <summary>The path of the best one; none when there is none.</summary>
    public static string? Find()
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        var installed = Folders().Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.tt?", options))
            .ToLookup(path => Path.GetFileName(path), StringComparer.OrdinalIgnoreCase);
        return Names.SelectMany(name => installed[name]).FirstOrDefault();
    }

    static IEnumerable<string> Folders()
    {
        // Only the folders of Windows: under Wine the paths of other systems reach the host's own fonts, which a Windows lacks.
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return [Path.Combine(local, "Microsoft", "Windows", "Fonts"), Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];
        }

        var shared = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } set ? set : "/usr/local/share:/usr/share";
        var user = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return
        [
            .. shared.Split(':').Select(folder => Path.Combine(folder, "fonts")),
            Path.Combine(user, "fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/System/Library/Fonts",
        ];
    }
}
