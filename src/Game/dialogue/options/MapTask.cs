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
}
