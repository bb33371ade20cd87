using System.Text.Json;
using System.Text.Json.Serialization;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>What one job has made.</summary>
/// <param name="Name">The family's name and the job's.</param>
/// <param name="Digest">Of the job's name, inputs and code.</param>
sealed record JobResult(string Name, string Digest, List<AssetEntry> Assets, List<TableCell> Cells)
{
    /// <summary>The small bundle in the cache that holds its assets; none once they are in the built files.</summary>
    [JsonIgnore]
    public string? Pack { get; init; }

    public static JobResult OfPack(string name, string pack)
    {
        using var bundle = new Bundle(File.OpenRead(pack));
        var assets = bundle.Entries.Values.Where(entry => entry.Key != JobOutput.CellsKey);
        var cells = JsonSerializer.Deserialize<List<TableCell>>(bundle.Bytes(JobOutput.CellsKey))!;
        return new JobResult(name, Path.GetFileName(pack), [.. assets], cells) { Pack = pack };
    }
}
