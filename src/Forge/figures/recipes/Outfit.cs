namespace Cloudroad.Forge.Figures;

/// <summary>How a part is worn: moved, put on another joint or recoloured, as in <c>ears.fox:size=1.2:fur=white</c>.</summary>
public sealed record Fitting(Fitting? Outer, Matrix4x4 Placement, string? Joint, IReadOnlyDictionary<string, string> Colours)
{
    public bool IsWeapon { get; init; }
}

/// <summary>A statement of a figure, with the fitting of its part and the latest <c>on</c> line before it.</summary>
public sealed record Statement(RecipeLine Line, Fitting Fitting, RecipeLine? Mount);

/// <summary>A figure's recipe with every part that it wears written out.</summary>
public sealed class Outfit
{
    const int DeepestNesting = 16;
    static readonly string[] Keywords =
        ["joint", "pair", "bulk", "moves", "face", "ball", "tube", "leaf", "paint", "drop", "bust", "handed"];

    readonly Dictionary<string, string> _slots = [];
    readonly System.Text.StringBuilder _source = new();

    /// <param name="weapon">A weapon look, which can then be drawn apart from the body.</param>
    public Outfit(RecipeBook book, Recipe figure, bool variant = false, string? weapon = null)
    {
        Book = book;
        var plain = new Fitting(null, Matrix4x4.Identity, null, new Dictionary<string, string>());
        Expand(figure, plain, 0);
        if (variant)
        {
            foreach (var line in figure.Lines.Where(line => line.Keyword == "variant"))
            {
                Wear(line, line.Tokens.Skip(1), plain, 0);
            }
        }

        if (weapon != null)
        {
            var look = book.Find("weapon", weapon) ?? throw figure.Heading.Error($"no weapon {weapon}");
            Expand(look, plain with { IsWeapon = true }, 0);
        }

        MotionSets = [.. Lines("moves").SelectMany(line => line.Words.Skip(1))];
    }

    public RecipeBook Book { get; }
    public List<Statement> Statements { get; } = [];

    /// <summary>The sets of key frames that move the figure; a later set overrides an earlier one joint by joint.</summary>
    public string[] MotionSets { get; }

    /// <summary>All the text that decides the figure's pictures.</summary>
    public string Source => string.Join('\n', Book.OfKind("motion")
        .Where(motion => MotionSets.Contains(motion.Name))
        .Concat(Book.OfKind("colours"))
        .SelectMany(recipe => recipe.Lines.Prepend(recipe.Heading))
        .Select(line => line.Text)
        .Append(_source.ToString()));

    /// <summary>A figure as it is seen on its own: a hero then holds the weapon that its heading <c>carries</c>.</summary>
    public static Outfit Armed(RecipeBook book, Recipe figure) => new(book, figure, weapon: figure.Heading.Option("carries"));

    public IEnumerable<RecipeLine> Lines(string keyword) =>
        Statements.Select(statement => statement.Line).Where(line => line.Keyword == keyword);

    /// <summary>Resolves "#rrggbb", a colour's name or a slot; each trailing "+" lightens and each "-" darkens.</summary>
    public Vector3 Colour(string name, Fitting? fitting, RecipeLine line) => Colour(name, fitting, line, 0);

    Vector3 Colour(string name, Fitting? fitting, RecipeLine line, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw line.Error($"the colour {name} is defined by itself");
        }

        if (name.EndsWith('+'))
        {
            return Tones.Lighter(Colour(name[..^1], fitting, line, depth));
        }

        if (name.EndsWith('-'))
        {
            return Tones.Darker(Colour(name[..^1], fitting, line, depth));
        }

        if (name.StartsWith('#') && SKColor.TryParse(name, out var colour))
        {
            return new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
        }

        for (; fitting != null; fitting = fitting.Outer)
        {
            if (fitting.Colours.TryGetValue(name, out var fitted))
            {
                return Colour(fitted, fitting.Outer, line, depth + 1);
            }
        }

        var value = _slots.GetValueOrDefault(name) ?? Book.Colours.GetValueOrDefault(name) ?? throw line.Error($"no colour {name}");
        return Colour(value, null, line, depth + 1);
    }

    void Expand(Recipe recipe, Fitting fitting, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw recipe.Heading.Error($"{recipe.Name} wears itself");
        }

        RecipeLine? mount = null;
        foreach (var line in recipe.Lines.Where(line => line.Keyword != "variant"))
        {
            if (line.Keyword == "on")
            {
                mount = line;
            }
            else if (Keywords.Contains(line.Keyword))
            {
                Statements.Add(new Statement(line, fitting, mount));
            }
            else
            {
                Wear(line, line.Tokens, fitting, depth);
            }

            _source.AppendLine(line.Text);
        }
    }

    void Wear(RecipeLine line, IEnumerable<string> items, Fitting outer, int depth)
    {
        foreach (var item in items)
        {
            _source.AppendLine(item);
            var worn = new RecipeLine(item.Replace(':', ' '), line.Place);
            if (worn.Words.Length == 0)
            {
                foreach (var (slot, colour) in worn.Options)
                {
                    _slots[slot] = colour;
                }

                continue;
            }

            var part = Book.Find(worn.Word(0)) ?? throw line.Error($"no part {worn.Word(0)}");
            var fitting = new Fitting(outer, worn.Placement() * outer.Placement, worn.Option("on") ?? outer.Joint, worn.Options);
            Expand(part, fitting with { IsWeapon = outer.IsWeapon }, depth + 1);
        }
    }
}
