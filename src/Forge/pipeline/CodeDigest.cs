using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Cloudroad.Forge;

/// <summary>
/// Digests of the painters' own source code, which is embedded in this assembly. Keying a job by them means that a
/// change to one painter repaints its pictures and no others.
/// </summary>
static class CodeDigest
{
    static readonly string[] Shared = ["paint/", "pipeline/JobOutput.cs", "pipeline/PictureEncoder.cs", "pipeline/PalettePng.cs"];
    static readonly ConcurrentDictionary<string, string> Known = [];

    public static string Of(IEnumerable<string> prefixes) =>
        string.Concat(Shared.Concat(prefixes).Select(prefix => Known.GetOrAdd(prefix, Compute)));

    public static string OfText(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..24];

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
