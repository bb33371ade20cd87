/*
 * Turns motif recipes into flat lists of placed, coloured strokes. Read loads the recipes, and the
 * constructor indexes them by the first word of their heading. Both Strokes methods start from the
 * identity matrix and recurse: AddMotif settles three colour slots and feeds lines to AddLine,
 * which peels off one leading instruction at a time and goes back to AddMotif at a "use". Strokes
 * come out in the order of the lines. Motifs must not call each other in a ring, as the recursion
 * has no limit of its own.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>One stroke of a motif, placed and coloured. <paramref name="Scale"/> is how much its motif was shrunk.</summary>
public sealed record MotifStroke(string Style, SKColor Colour, SKPath Path, float Scale);

/// <summary>The small drawings that effects and icons share, each in a box of 100 by 100 (see content/motifs/README.md).</summary>
public sealed class MotifBook(IEnumerable<Recipe> recipes)
{
    /// <summary>
    /// A name used twice makes ToDictionary throw, so names must be unique over all the recipes.
    /// </summary>
    readonly Dictionary<string, Recipe> _motifs = recipes.ToDictionary(recipe => recipe.Heading[0]);

    public static MotifBook Read(Sources sources) =>
        new(sources.Files("motifs", "*.txt").SelectMany(file => Recipe.Parse(sources.Text(file))));

    /// <summary>The text of every motif that a recipe draws on, so that editing one repaints only its users.</summary>
    public string TextUsedBy(Recipe recipe) => string.Join('\n', recipe.Words
        .Select(word => word.Split(':')[0]).Distinct()
        .Where(name => _motifs.TryGetValue(name, out var motif) && motif != recipe)
        .Select(name => TextUsedBy(_motifs[name]))
        .Prepend(recipe.Text));

    /// <summary>The strokes of a motif, called as <c>name</c> or with its own colours as <c>name:a,b,c</c>.</summary>
    public List<MotifStroke> Strokes(string call, int grade = 0)
    {
        var strokes = new List<MotifStroke>();
        AddMotif(strokes, call, null, SKMatrix.Identity, grade);
        return strokes;
    }

    /// <summary>The strokes of lines that stand in no motif, such as an icon's.</summary>
    public List<MotifStroke> Strokes(IEnumerable<string[]> lines, int grade)
    {
        var strokes = new List<MotifStroke>();
        foreach (var line in lines)
        {
            AddLine(strokes, line, null, SKMatrix.Identity, grade);
        }

        return strokes;
    }

    void AddMotif(List<MotifStroke> strokes, string call, SKColor[]? callerSlots, SKMatrix place, int grade)
    {
        var words = call.Split(':', ',');
        if (!_motifs.TryGetValue(words[0], out var motif))
        {
            throw new FormatException($"No motif \"{words[0]}\".");
        }

        // A colour in the call wins and may refer to the caller's slots; next comes the motif's
        // heading, then gold. The call "x:red" sets slot 1 only and leaves slots 2 and 3 to the
        // heading.
        SKColor Slot(int i) => i < words.Length
            ? Pigments.Parse(words[i], callerSlots)
            : Pigments.Parse(motif.Heading.ElementAtOrDefault(i) ?? "gold");
        SKColor[] slots = [Slot(1), Slot(2), Slot(3)];
        foreach (var line in motif.Lines)
        {
            AddLine(strokes, line, slots, place, grade);
        }
    }

    void AddLine(List<MotifStroke> strokes, string[] line, SKColor[]? slots, SKMatrix place, int grade)
    {
        // PreConcat applies the new move before those outside it, so in a line of several prefixes
        // the one nearest the drawing acts first.
        void Again(int skip, SKMatrix move) => AddLine(strokes, line[skip..], slots, place.PreConcat(move), grade);
        float Number(int index, float absent = 0) => index < line.Length ? float.Parse(line[index]) : absent;

        switch (line[0])
        {
            case "from" or "below" or "every":
                // The numbers are grades: "every 3 1" holds for 1, 4 and 7.
                var wanted = line[0] switch
                {
                    "from" => grade >= Number(1),
                    "below" => grade < Number(1),
                    _ => grade % Number(1) == Number(2),
                };
                if (wanted)
                {
                    Again(line[0] == "every" ? 3 : 2, SKMatrix.Identity);
                }

                break;
            case "both":
                Again(1, SKMatrix.Identity);
                Again(1, SKMatrix.CreateScale(-1, 1, 50, 50));
                break;
            case "flip":
                Again(1, SKMatrix.CreateScale(-1, 1, 50, 50));
                break;
            case "round":
                for (var i = 0; i < Number(1); i++)
                {
                    // Copies turn about the box's centre; four of them stand at 0, 90, 180 and 270
                    // degrees.
                    Again(2, SKMatrix.CreateRotationDegrees(360 * i / Number(1), 50, 50));
                }

                break;
            case "row":
                for (var i = 0; i < Number(1); i++)
                {
                    Again(4, SKMatrix.CreateTranslation(Number(2) * i, Number(3) * i));
                }

                break;
            case "use":
                // The matrices act from last to first: centre the motif on the origin, scale it,
                // rotate it, move it to its place. With "use x 30 40 50 90" its centre lands on
                // 30, 40 and its point 100, 50 on 30, 65.
                var scale = Number(4, 100) / 100;
                var inner = SKMatrix.CreateTranslation(Number(2, 50), Number(3, 50))
                    .PreConcat(SKMatrix.CreateRotationDegrees(Number(5)))
                    .PreConcat(SKMatrix.CreateScale(scale, scale))
                    .PreConcat(SKMatrix.CreateTranslation(-50, -50));
                AddMotif(strokes, line[1], slots, place.PreConcat(inner), grade);
                break;
            default:
                var path = Outlines.Parse(line[2], line[3..]);
                path.Transform(place);
                // The length of a mapped unit vector ignores shifts, turns and mirrors and leaves
                // the scale: half size within half size gives 0.25.
                strokes.Add(new MotifStroke(line[0], Pigments.Parse(line[1], slots), path, place.MapVector(1, 0).Length));
                break;
        }
    }
}
