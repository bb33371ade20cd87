/*
 * Turns recipe text into headings with their lines, and finds a recipe again by kind and name. The
 * constructor runs Read over the files one after another, filling a list in reading order and an
 * index by heading, and gathers the named colours only when all of it is read. A heading that
 * repeats another's words stops the load with an error, so an index entry is never replaced.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>A heading and the indented lines under it.</summary>
public sealed record Recipe(RecipeLine Heading, List<RecipeLine> Lines)
{
    /// <summary>One of hero, species, npc, weapon, part and motion.</summary>
    public string Kind => Heading.Keyword;

    public string Name => Heading.Word(1);
    public bool HasVariant => Lines.Any(line => line.Keyword == "variant");
}

/// <summary>Every recipe under <c>content/figures</c>, whose README describes the language.</summary>
public sealed class RecipeBook
{
    static readonly string[] Kinds = ["hero", "species", "npc", "weapon", "part", "motion", "colours"];

    readonly Dictionary<string, Recipe> _byName = [];
    readonly List<Recipe> _all = [];

    public RecipeBook(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            Read(name, text);
        }

        foreach (var (name, value) in OfKind("colours").SelectMany(recipe => recipe.Lines).SelectMany(line => line.Options))
        {
            // A name set twice takes the value read last.
            Colours[name] = value;
        }
    }

    /// <summary>Named colours, and the colour of each slot that a figure leaves unset.</summary>
    public Dictionary<string, string> Colours { get; } = [];

    public static RecipeBook Load(Sources sources) =>
        new(sources.Files("figures", "*.fig").Select(path => ($"content/{path}", sources.Text(path))));

    public IEnumerable<Recipe> OfKind(string kind) => _all.Where(recipe => recipe.Kind == kind);

    public Recipe? Find(string kind, string name) => _byName.GetValueOrDefault($"{kind} {name}");

    /// <summary>A part or a whole figure: either can be worn by another recipe.</summary>
    public Recipe? Find(string name) =>
        Find("part", name) ?? Find("hero", name) ?? Find("species", name) ?? Find("npc", name) ?? Find("weapon", name);

    void Read(string file, string text)
    {
        // Starts empty for each file, so an indented line can't join a recipe of the file before.
        Recipe? current = null;
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var trimmed = raw.Trim();
            if (trimmed.Length == 0 || trimmed[0] == '#')
            {
                continue;
            }

            // Four leading spaces continue the recipe's last statement: "  ball a" followed by "
            // size=2" becomes "ball a size=2" and keeps the first line's place for errors.
            // Directly under a heading there is nothing to continue, so such a line starts a
            // statement.
            if (raw.StartsWith("    ") && current?.Lines is [.., var begun])
            {
                current.Lines[^1] = new RecipeLine($"{begun.Text} {trimmed}", begun.Place);
                continue;
            }

            var line = new RecipeLine(trimmed, $"{file}:{number}");
            if (char.IsWhiteSpace(raw[0]))
            {
                (current ?? throw line.Error("an indented line needs a heading")).Lines.Add(line);
                continue;
            }

            if (!Kinds.Contains(line.Keyword))
            {
                throw line.Error($"a heading starts with one of {string.Join(", ", Kinds)}");
            }

            current = new Recipe(line, []);
            _all.Add(current);
            // Options are left out of the key: "hero fox stance=x" is stored as "hero fox", the
            // form that Find builds.
            if (!_byName.TryAdd(string.Join(' ', line.Words), current))
            {
                throw line.Error($"{current.Name} is defined twice");
            }
        }
    }
}
