namespace Cloudroad.Game;

/// <summary>What the cell "prefix:level-stage" of a dungeon actor says.</summary>
public readonly record struct DungeonStep(int Level, string Stage, bool IsLast)
{
    /// <summary>Null when the cell names no level.</summary>
    public static DungeonStep? Of(fubenacter actor)
    {
        if (actor.action1?.Split(':') is not [_, var text, ..])
        {
            return null;
        }

        var parts = text.Split('-');
        return Cells.TryInt(parts[0], out var level)
            ? new(level, parts.ElementAtOrDefault(1) ?? "", actor.action1.EndsWith("END", StringComparison.Ordinal))
            : null;
    }
}
