namespace Cloudroad.Game;

/// <summary>A task that stands one monster on a map. Its map, its species and its shown name are drawn from the lists.</summary>
sealed record MapTask(string Name, IReadOnlyList<string> Maps, IReadOnlyList<string> Species, IReadOnlyList<string> Captions)
{
    /// <summary>What the giver asks of the player, and says to one who falls short.</summary>
    public (Func<myGame, bool> Holds, string Refusal)? Condition { get; init; }

    public int Fee { get; init; }

    /// <summary>After this run the count starts again at 1.</summary>
    public int LastRun { get; init; } = int.MaxValue;

    /// <summary>The word of the task's text that stands for the monster's shown name.</summary>
    public string? Placeholder { get; init; }

    /// <summary>The task's text, as the giver writes it for a monster of a shown name at a place in map pixels.</summary>
    public string Text(string wording, string map, Vector2 place, string caption)
    {
        var text = TaskText.Word(wording, map + TaskText.StoredPair(place));
        return Placeholder is null ? text : text.Replace(Placeholder, caption);
    }

    /// <summary>The wording of the first option of the tables that gives this task; null when none does.</summary>
    public string? WordingIn(sData data) => data.mapacter
        .SelectMany(npc => new[] { npc.action1, npc.action2, npc.action3, npc.action4 })
        .Select(action => action?.Split(':', 2) is ["task", var request] ? request.Split('&') : [])
        .Where(request => request is [var name, var wording] && name == Name && TaskText.IsWording(wording))
        .Select(request => request[1])
        .FirstOrDefault();
}
