/*
 * Turns the skill and talent tables into 40-pixel tiles. All joins the two skill tables into one
 * list, keeps the talents apart, and sends both through Tiles, which finds a recipe for each
 * distinct name and leaves the drawing to Paint. The two kinds differ in recipe sheet, path and
 * corner radius.
 */
using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>Skills on square tiles and talents on rounded ones, each an emblem over rays of its element's colour.</summary>
static class SkillIcons
{
    const int Side = 40, EmblemGrade = 6;
    const string Advanced = "高级";

    public static IEnumerable<Icon> All(Sources sources, MotifBook motifs)
    {
        var skills = sources.Table("tables/bb_skill.tsv").Select(row => (Name: row["image"], Row: row))
            .Concat(sources.Table("tables/role_skill.tsv").Select(row => (Name: row["skillname"], Row: row)));
        var talents = sources.Table("tables/role_tfskill.tsv").Select(row => (Name: row["skillname"], Row: row));
        return Tiles(sources, motifs, "skills", skills, name => $"Skill/{name}", corner: 5)
            .Concat(Tiles(sources, motifs, "talents", talents, name => $"Assets/res/天赋/{name}.png", corner: 13));
    }

    static IEnumerable<Icon> Tiles(
        Sources sources, MotifBook motifs, string sheet, IEnumerable<(string Name, SourceRow Row)> rows, Func<string,
            string> path, float corner)
    {
        var recipes = Recipe.Parse(sources.Text($"icons/{sheet}.txt")).ToDictionary(recipe => recipe.Heading[0]);
        // A name that recurs, even across the two skill tables, yields one icon. The first row is
        // kept, and serves only to report a missing recipe.
        foreach (var (name, row) in rows.DistinctBy(skill => skill.Name))
        {
            var advanced = name.StartsWith(Advanced);
            // An advanced skill may have a line of its own; otherwise it borrows that of the plain
            // skill, so 高级X falls back to X.
            var recipe = recipes.GetValueOrDefault(name)
                ?? recipes.GetValueOrDefault(advanced ? name[Advanced.Length..] : name)
                ?? throw row.Fault($"icons/{sheet}.txt has no line for {name}");
            yield return new Icon(
                sheet, name, path(name), new(Side, Side), motifs.TextUsedBy(recipe), canvas =>
                    Paint(canvas, recipe, motifs, corner, advanced));
        }
    }

    static void Paint(SKCanvas canvas, Recipe recipe, MotifBook motifs, float corner, bool advanced)
    {
        SKColor colour = Pigments.Parse(recipe.Heading[1]), metal = Pigments.Parse(advanced ? "gold" : "bronze");
        var centre = new SKPoint(Side / 2, Side / 2);
        using var tile = new SKPath();
        tile.AddRoundRect(new SKRect(1.6f, 1.6f, Side - 1.6f, Side - 1.6f), corner, corner);

        canvas.Save();
        canvas.ClipPath(tile, antialias: true);
        canvas.Gradient(tile, default, new SKPoint(Side * 0.6f, Side), colour.Deeper(0.35f),
            colour.Mix(Palette.Indigo, 0.5f).Deeper(0.6f));
        // Twelve wedges of 13 degrees leave gaps of 17. They are 40 long while the tile reaches at
        // most 26 from the centre, so they overshoot and rely on the clip.
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            using var ray = new SKPath();
            ray.AddPoly([centre, centre + Curves.Polar(Side, degrees), centre + Curves.Polar(Side, degrees + 13)]);
            canvas.Fill(ray, advanced ? metal.Faded(0.42f) : colour.Lit().Faded(0.16f));
        }
        canvas.Glow(centre, 21, 21, colour.Lit(0.45f).Faded(0.9f));
        using var shadow = SKImageFilter.CreateDropShadow(0.4f, 0.7f, 0.7f, 0.7f, Palette.Ink.Faded(0.8f));
        Icon.PaintFitted(canvas, Icon.Strokes(recipe, 2, motifs, EmblemGrade), new SKRect(4.5f, 4.5f, Side - 4.5f, Side - 4.5f),
            shadow);
        canvas.Restore();

        // Stroked after the restore, since the clip would cut off the outer half of the rim. The
        // ink reaches 1.5 beyond a path inset by 1.6, so it just fits the canvas, and it shows on
        // both sides of the narrower metal.
        canvas.Stroke(tile, Palette.Ink, 3);
        canvas.Stroke(tile, metal, advanced ? 2.1f : 1.4f);
        canvas.Stroke(tile, metal.Lit(0.6f), 0.5f);
        if (advanced)
        {
            Icon.PaintFitted(canvas, motifs.Strokes("star"), new SKRect(Side - 12, 1, Side - 1, 12));
        }
    }
}
