using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>What the rules look at: the tables and files as the game will find them, and the sources behind them.</summary>
/// <param name="read">Reads an asset or a mesh by its path; answers none when there is no such file.</param>
/// <param name="needs">What the code asks for by name; the game's own needs unless a test gives others.</param>
public sealed class CheckedContent(
    Sources sources, sData data, IReadOnlyDictionary<string, AssetEntry> assets, Func<string, byte[]?> read, CodeNeeds? needs = null)
{
    public Sources Sources => sources;
    public sData Data => data;

    /// <summary>Every picture, sound and skin of every bundle, by the path that the game asks for.</summary>
    public IReadOnlyDictionary<string, AssetEntry> Assets => assets;

    /// <summary>Every map that the code, a portal or an actor names.</summary>
    public IEnumerable<string> Maps =>
        Needs.Of<MapNeed>().Select(map => map.Name)
            .Union(Portals.SelectMany(portal => new[] { portal.desname, portal.souname }))
            .Union(data.mapacter.Select(npc => npc.mapname))
            .Union(data.afightbosslist.Select(boss => boss.mapname));

    public IEnumerable<mapJump> Portals => data.mapJump.Concat(data.maphouseJump);

    /// <summary>Every option that the people on the maps offer by their own rows.</summary>
    public IEnumerable<DialogueOption> Options => data.mapacter.SelectMany(DialogueOption.Of).Where(option => !option.IsEmpty);

    /// <summary>What the game's code asks for by name.</summary>
    public CodeNeeds Needs { get; } = needs ?? CodeNeeds.Game;

    public byte[]? Bytes(string path) => read(path);

    public byte[]? Mesh(string map) => read($"{Destinations.MeshFolder}/{map}.mesh");

    /// <summary>The size in map pixels; none when the map has no picture.</summary>
    public Vector2? MapSize(string map)
    {
        if (assets.TryGetValue($"Assets/map/{map}/{map}.png", out var whole))
        {
            return new Vector2(whole.Width, whole.Height);
        }

        return assets.TryGetValue($"Assets/map/{map}/{map}_00x00.png", out var tile) ? new Vector2(tile.Width, tile.Height) * 4 : null;
    }

    public bool IsSpecies(string name) => data.pet_zizhi.Exists(species => species.pet == name);

    public bool HasVariant(string name) => data.pet_sys_by.Exists(sprite => sprite.petname == name);

    /// <summary>A fault of one row, told by the line of its source file.</summary>
    public Fault At(TableRow row, string message)
    {
        var table = TableSchema.Of(row);
        var line = table.File is null ? null : sources.Table(table.File).FirstOrDefault(line => line.Int("id") == row.id);
        return line is null ? new Fault($"{table.Key} row {row.id}", message) : new Fault(line, message);
    }

    /// <summary>A fault of a table as a whole.</summary>
    public Fault In(string table, string message) =>
        new(TableSchema.Find(table)?.File is { } file ? $"content/{file}" : table, message);
}
