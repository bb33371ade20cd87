using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>One of the four options of an NPC's row. Its action is a key, a colon and an argument.</summary>
public sealed record DialogueOption(mapacter Npc, string Caption, string Action)
{
    public bool IsEmpty => Caption.Length == 0 && Action.Length == 0;
    public string Key => Action.Split(':')[0];
    public string Argument => Action.Split(':').ElementAtOrDefault(1) ?? "";

    /// <summary>Where a "mapjump" leads, in map pixels; none for another or a malformed action.</summary>
    public (string Map, Vector2 Point)? Destination =>
        Key == "mapjump" && Argument.Split('、') is [var map, var at] && !at.Contains('.')
            && Cells.TryPoint(at.Replace('-', '.'), out var point)
            ? (map, point)
            : null;

    public static IEnumerable<DialogueOption> Of(mapacter npc) =>
    [
        new(npc, npc.select1 ?? "", npc.action1 ?? ""),
        new(npc, npc.select2 ?? "", npc.action2 ?? ""),
        new(npc, npc.select3 ?? "", npc.action3 ?? ""),
        new(npc, npc.select4 ?? "", npc.action4 ?? ""),
    ];
}
