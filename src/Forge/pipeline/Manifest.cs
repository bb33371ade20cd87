using System.Text.Json;

namespace Cloudroad.Forge;

/// <summary>
/// What the built files hold. It is removed before the first of them changes and written after the last, so it never
/// vouches for half a build.
/// </summary>
/// <param name="Stamp">Stands for everything that the build read; empty when it left some families out.</param>
sealed record Manifest(string Stamp, Dictionary<string, Manifest.BuiltFile> Files, List<JobResult> Jobs)
{
    public const string FileName = "manifest.json";

    static Manifest Empty => new("", [], []);

    /// <summary>The manifest of the last build, less any file that has since been lost or cut short and the jobs it held.</summary>
    public static Manifest Read(Workspace workspace)
    {
        var last = Parse(workspace.Built(FileName));
        var sound = last.Files
            .Where(file => new FileInfo(workspace.Built(file.Key)) is { Exists: true } found && found.Length == file.Value.Length)
            .ToDictionary();
        return sound.Count == last.Files.Count
            ? last
            : new Manifest("", sound, last.Jobs.FindAll(job => job.Assets.All(asset => sound.ContainsKey(Destinations.Of(asset.Key)))));
    }

    static Manifest Parse(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(path)) ?? Empty : Empty;
        }
        catch (JsonException error)
        {
            Console.Error.WriteLine($"{path} is unreadable, so everything is made anew: {error.Message}");
            return Empty;
        }
    }

    /// <param name="Digest">Of its ingredients.</param>
    public sealed record BuiltFile(string Digest, long Length);
}
