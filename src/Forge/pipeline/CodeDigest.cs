using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Cloudroad.Forge;

/// <summary>
/// Digests of the painters' own source code, which is embedded in this assembly. Keying a job by them means that a
/// change to one painter repaints its pictures and no others.
/// </summary>
public static class CodeDigest
{
    static readonly string[] Shared = ["paint/", "pipeline/JobOutput.cs", "pipeline/PictureEncoder.cs", "pipeline/PalettePng.cs"];
    static readonly ConcurrentDictionary<string, string> Known = [];

    public static string Of(IEnumerable<string> prefixes) =>
        string.Concat(Shared.Concat(prefixes).Select(prefix => Known.GetOrAdd(prefix, Compute)));

    public static string OfText(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..24];

    /// <summary>The files, by name, that <see cref="Of"/> digests for these prefixes.</summary>
    public static IEnumerable<(string Name, string Text)> Files(IEnumerable<string> prefixes)
    {
        var assembly = typeof(CodeDigest).Assembly;
        var all = Shared.Concat(prefixes).ToList();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            var path = name.Replace('\\', '/');
            if (all.Exists(prefix => path.StartsWith(prefix, StringComparison.Ordinal)))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                yield return (path, reader.ReadToEnd());
            }
        }
    }

    static string Compute(string prefix)
    {
        var assembly = typeof(CodeDigest).Assembly;
        var text = new StringBuilder();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (name.Replace('\\', '/').StartsWith(prefix, StringComparison.Ordinal))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                text.Append(reader.ReadToEnd());
            }
        }

        return OfText(text.ToString());
    }
}
