namespace Cloudroad.Forge.Effects;

/// <summary>One line of an effect recipe: a kind of layer, perhaps a motif, and its options (see content/effects/README.md).</summary>
public sealed class Layer
{
    static readonly string[] Keys =
        ["t", "at", "to", "size", "turn", "n", "r", "h", "squash", "veil", "bob", "tint", "field", "mirror"];

    readonly Dictionary<string, float[]> _options = [];

    public Layer(string[] words, SKColor colour)
    {
        Kind = words[0];
        Colour = colour;
        foreach (var word in words.Skip(1))
        {
            var parts = word.Split('=', ',');
            if (Keys.Contains(parts[0]))
            {
                _options[parts[0]] = [.. parts.Skip(1).Select(float.Parse)];
            }
            else if (word.Contains('='))
            {
                throw new FormatException($"No layer option \"{parts[0]}\".");
            }
            else if (Pigments.Knows(word))
            {
                Colour = Pigments.Parse(word);
            }
            else
            {
                Figures.Add(word);
            }
        }
    }

    public string Kind { get; }

    public SKColor Colour { get; }

    /// <summary>Motifs, or characters in quotes. Particles take them in turn, and are sparks when there are none.</summary>
    public List<string> Figures { get; } = [];

    public bool Has(string key) => _options.ContainsKey(key);

    public float Number(string key, float absent) => _options.TryGetValue(key, out var values) ? values[0] : absent;

    public Vector2 Pair(string key, float x, float y) =>
        _options.TryGetValue(key, out var values) ? new(values[0], values[^1]) : new(x, y);

    /// <summary>An option given as one value, or as a first and a last.</summary>
    public float Between(string key, float absent, float along)
    {
        var ends = Pair(key, absent, absent);
        return float.Lerp(ends.X, ends.Y, along);
    }
}
