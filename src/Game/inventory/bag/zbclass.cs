namespace Cloudroad.Game;

/// <summary>One character's equipment.</summary>
public sealed class zbclass
{
    /// <summary>The twelve slots, by key. One with nothing worn holds an empty cell.</summary>
    public readonly Dictionary<string, Items> zbitlist = [];
}
