/*
 * Turns a colour word into a colour. Parse peels "+" and "-" off the end by calling itself, and
 * only the bare word is looked up, first among the caller's slots and then in the table. Deeper,
 * which "-" uses, mixes towards a dark version that keeps 36% of the red, 17% of the green and 32%
 * of the blue, so greens lose the most.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>The colours that motif, effect and icon recipes call by name.</summary>
public static class Pigments
{
    static readonly Dictionary<string, uint> Named = new()
    {
        ["ink"] = 0x3a2a22,
        ["paper"] = 0xf4e9d0,
        ["white"] = 0xfffcf4,
        ["bone"] = 0xe9dfc4,
        ["skin"] = 0xf6cfa4,
        ["red"] = 0xd8402c,
        ["blood"] = 0xa81c34,
        ["fire"] = 0xff6a1c,
        ["orange"] = 0xf29436,
        ["amber"] = 0xdc9a3c,
        ["gold"] = 0xf2bc3c,
        ["yellow"] = 0xffe060,
        ["lime"] = 0xa4d83c,
        ["green"] = 0x58b848,
        ["jade"] = 0x4cc496,
        ["pine"] = 0x2f7b57,
        ["teal"] = 0x2cb4b8,
        ["ice"] = 0xa8e4f8,
        ["sky"] = 0x50b8ff,
        ["blue"] = 0x3478d8,
        ["indigo"] = 0x3c4488,
        ["violet"] = 0x9468f4,
        ["purple"] = 0x8c3cb0,
        ["pink"] = 0xff92b8,
        ["rose"] = 0xec4880,
        ["wood"] = 0xa06a3c,
        ["brown"] = 0x74482c,
        ["lacquer"] = 0x6a2a24,
        ["sand"] = 0xd8b070,
        ["stone"] = 0x988c7c,
        ["iron"] = 0x7c8694,
        ["steel"] = 0xbccad8,
        ["silver"] = 0xdfe6f0,
        ["bronze"] = 0xb88444,
        ["black"] = 0x403c50,
    };

    /// <summary>
    /// Slot letters are not known here, only names in the table, with any run of suffixes ignored.
    /// </summary>
    public static bool Knows(string name) => Named.ContainsKey(name.TrimEnd('+', '-'));

    /// <summary>A colour's name, or a, b or c for one of <paramref name="slots"/>; each "+" lightens and each "-" deepens.</summary>
    public static SKColor Parse(string word, IReadOnlyList<SKColor>? slots = null)
    {
        if (word.EndsWith('+'))
        {
            // The last suffix is applied last, so "red+-" is lightened first and then deepened.
            return Parse(word[..^1], slots).Lit(0.4f);
        }

        if (word.EndsWith('-'))
        {
            return Parse(word[..^1], slots).Deeper(0.35f);
        }

        // Without slots these letters fall through to the table and end in the FormatException, as
        // no colour there has such a name.
        if (slots is not null && word is "a" or "b" or "c")
        {
            // "c" reads slots[2], so the caller's list must be long enough for the letters its
            // words use.
            return slots[word[0] - 'a'];
        }

        return Named.TryGetValue(word, out var rgb) ? Palette.Rgb(rgb) : throw new FormatException($"No colour \"{word}\".");
    }

    /// <summary>A shade that stays saturated, as glowing and jewelled things need.</summary>
    public static SKColor Deeper(this SKColor colour, float amount) =>
        colour.Mix(new SKColor((byte)(colour.Red * 0.36f), (byte)(colour.Green * 0.17f), (byte)(colour.Blue * 0.32f)), amount);
}
