using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>
    /// The manifest of the last build, less any file that has since been lost, cut short or written over, and the jobs it
    /// held.
    /// </summary>
    public static Manifest Read(Workspace workspace)
    {
        var path = workspace.Built(FileName);
        var last = Parse(path);
        var written = File.Exists(path) ? File.GetLastWriteTimeUtc(path).Ticks : 0;
        var sound = last.Files
            .Select(file => (file.Key, Now: file.Value.Check(new FileInfo(workspace.Built(file.Key)), written)))
            .Where(file => file.Now is not null)
            .ToDictionary(file => file.Key, file => file.Now!);
        return sound.Count == last.Files.Count
            ? last with { Files = sound, Refreshed = sound.Any(file => !ReferenceEquals(file.Value, last.Files[file.Key])) }
            : new Manifest("", sound, last.Jobs.FindAll(job => job.Assets.All(asset => sound.ContainsKey(Destinations.Of(asset.Key)))));
    }

    /// <summary>Whether some files had to be read to be found whole, which a manifest written anew spares the next start.</summary>
    [JsonIgnore]
    public bool Refreshed { get; init; }

    /// <summary>The bytes of a file as they lie on the disk.</summary>
    public static string DigestOf(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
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
    /// <param name="Content">Of its bytes, as the build left them; none in a manifest of a build that kept no such digest.</param>
    /// <param name="Written">Its time of last writing then, in ticks.</param>
    public sealed record BuiltFile(string Digest, long Length, string? Content = null, long Written = 0)
    {
        /// <summary>
        /// The file as it is now, if it still holds what the build left there; else none. Its bytes are read only when its
        /// time of writing has moved, since hashing all the files would slow down every start of the game; or when that
        /// time is no earlier than the manifest's own, since the clock of a file system runs in steps, and a file written
        /// over within the same step as the build would keep its time.
        /// </summary>
        /// <param name="manifest">When the manifest was written, in ticks.</param>
        public BuiltFile? Check(FileInfo file, long manifest)
        {
            if (file is not { Exists: true } || file.Length != Length)
            {
                return null;
            }

            if (Content is null || (Written == file.LastWriteTimeUtc.Ticks && Written < manifest))
            {
                return this;
            }

            return Content == DigestOf(file.FullName) ? this with { Written = file.LastWriteTimeUtc.Ticks } : null;
        }
    }
}
