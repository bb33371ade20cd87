/*
 * Splits recipe text into words, options and clauses once, in the constructor, and turns option
 * text into numbers, vectors and a transform when asked. Number and Vector give their fallback
 * only when the key is absent; text that can't be read throws an error that carries Place. A
 * malformed number therefore shows up when it is used, not when the line is built.
 */
using System.Globalization;

namespace Cloudroad.Forge.Figures;

/// <summary>One statement of a recipe: words, <c>key=value</c> options, and further clauses after each "|".</summary>
public sealed class RecipeLine
{
    readonly Dictionary<string, string> _options = [];

    public RecipeLine(string text, string place)
    {
        Text = text;
        Place = place;
        var clauses = text.Split('|', StringSplitOptions.TrimEntries);
        Tokens = clauses[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. Tokens.Where(token => !token.Contains('='))];
        // Cuts at the first "=" only, so "a=b=c" gives a the value "b=c"; a repeated key keeps its
        // last value.
        foreach (var pair in Tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            _options[pair[0]] = pair[1];
        }

        Clauses = [.. clauses.Skip(1).Select(clause => new RecipeLine(clause, place))];
    }

    public string Text { get; }

    /// <summary>File and line number, for error messages.</summary>
    public string Place { get; }

    public string[] Tokens { get; }
    public string[] Words { get; }
    public RecipeLine[] Clauses { get; }
    public string Keyword => Tokens[0];
    public IReadOnlyDictionary<string, string> Options => _options;

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("a word is missing");

    /// <summary>
    /// Searches from the second word, so the keyword itself doesn't count as a flag.
    /// </summary>
    public bool Has(string flag) => Array.IndexOf(Words, flag, 1) > 0;

    public string? Option(string key) => _options.GetValueOrDefault(key);

    public float Number(string key, float fallback) => Option(key) is { } text ? Numbers(text)[0] : fallback;

    public Vector3 Vector(string key, Vector3 fallback = default) => Option(key) is { } text ? Triple(text) : fallback;

    /// <summary>
    /// Split gives at least one part even for empty text, which then fails to parse, so a returned
    /// array holds at least one number and Number can take the first.
    /// </summary>
    public float[] Numbers(string text) =>
    [
        .. text.Split(',').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{text}\" is not a list of numbers")),
    ];

    /// <summary>Reads "x,y,z", "x,y" (z is 0) or one number that stands for all three.</summary>
    public Vector3 Triple(string text) => Numbers(text) switch
    {
        [var all] => new Vector3(all),
        [var x, var y] => new Vector3(x, y, 0),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Error($"\"{text}\" has more than three numbers"),
    };

    /// <summary>The transform given by the options <c>size</c>, <c>turn</c> and <c>at</c>, applied in that order.</summary>
    public Matrix4x4 Placement() =>
        Matrix4x4.CreateScale(Vector("size", Vector3.One)) * Angles.Turn(Vector("turn")) * Matrix4x4.CreateTranslation(Vector("at"));

    public ContentException Error(string problem) => new($"{Place}: {problem}");
}
