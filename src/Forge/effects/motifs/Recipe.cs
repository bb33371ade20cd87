namespace Cloudroad.Forge.Effects;

/// <summary>A block of a recipe file: a heading at the margin and the indented lines under it, split into words.</summary>
public sealed record Recipe(string[] Heading, List<string[]> Lines)
{
    public string Text => string.Join('\n', Lines.Prepend(Heading).Select(words => string.Join(' ', words)));

    public IEnumerable<string> Words => Lines.Prepend(Heading).SelectMany(words => words);

    /// <summary>Runs work on this recipe, so that a slip in its text is told under its name.</summary>
    public T Checked<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException slip)
        {
            throw new ContentException($"The recipe {Heading[0]}: {slip.Message}", slip);
        }
    }

    /// <summary>Reads the blocks of a file. ";" also ends a line, and a line that starts with "#" is a comment.</summary>
    public static List<Recipe> Parse(string text)
    {
        var recipes = new List<Recipe>();
        foreach (var line in text.Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('#'))
            {
                continue;
            }

            var parts = line.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(part => part.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
                .ToList();
            if (!char.IsWhiteSpace(line[0]))
            {
                recipes.Add(new Recipe(parts[0], parts[1..]));
            }
            else if (recipes.Count > 0)
            {
                recipes[^1].Lines.AddRange(parts);
            }
            else
            {
                throw new ContentException($"\"{line.Trim()}\" stands under no heading.");
            }
        }
        return recipes;
    }
}
