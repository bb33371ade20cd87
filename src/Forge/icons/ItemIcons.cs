/*
 * Yields one icon per table row, joining the row to the recipe of the same name. All walks the
 * tables, parses the recipe sheet for each, works out a grade from the row's level and returns an
 * Icon whose callback runs Paint. Nothing is read until the result is enumerated, so a missing
 * recipe surfaces only then.
 */
using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>An icon for every row of the item tables: the object alone, with a halo once it is precious.</summary>
static class ItemIcons
{
    const int Side = 88, Margin = 7;
    const int GlowingGrade = 9, SparklingGrade = 12, PlainGrade = 5;

    /// <summary>The recipe file and the path below "item/" for the rows of each table.</summary>
    static readonly (string Table, string Sheet, Func<SourceRow, string> Path)[] Tables =
    [
        ("item_wuqi", "weapons", row => $"武器/{row["type"]}/{row["lev"]}"),
        ("item_zhangbei", "armour", row => $"装备/{row["type"]}/{row["lev"]}"),
        ("bb_zhangbei", "armour", row => $"BB装备/{row["type"]}/{row.Int("lev"):000}_"),
        ("item_lingshi", "armour", _ => "灵饰/"),
        ("item_baoshi", "goods", _ => "宝石/"),
        ("item_pengreng", "goods", _ => "烹饪/"),
        ("item_yaopin", "goods", _ => "药品/"),
        ("item_yueqi", "goods", _ => "乐器/"),
        ("item_wupin", "goods", _ => "物品/"),
    ];

    public static IEnumerable<Icon> All(Sources sources, MotifBook motifs)
    {
        foreach (var (table, sheet, folder) in Tables)
        {
            var recipes = Recipe.Parse(sources.Text($"icons/{sheet}.txt")).ToDictionary(recipe => recipe.Heading[0]);
            foreach (var row in sources.Table($"tables/{table}.tsv").OrderBy(row =>
                row.Optional("type"), StringComparer.Ordinal))
            {
                var name = row["name"];
                var recipe = recipes.GetValueOrDefault(name) ?? throw row.Fault($"icons/{sheet}.txt has no line for {name}");
                // Integer division makes ten levels a grade: 89 gives 8 and no halo, 90 gives 9
                // and a halo, 120 gives 12 and the first glint.
                var grade = row.Optional("lev") == "" ? PlainGrade : row.Int("lev") / 10;
                // The folder text runs straight into the name, so a weapon of level 90 named X
                // ends in 90X0000. The grade joins the motif text because it alters the picture
                // while the recipe stays the same.
                yield return new Icon(
                    sheet, name, $"item/{folder(row)}{name}0000", new(Side, Side), $"{grade} {motifs.TextUsedBy(recipe)}",
                    canvas => Paint(canvas, recipe, motifs, grade));
            }
        }
    }

    static void Paint(SKCanvas canvas, Recipe recipe, MotifBook motifs, int grade)
    {
        // Sky is seen only at grades 9 to 11, as lower ones take the ink shadow instead of the
        // halo.
        var halo = Pigments.Parse(grade switch { >= 15 => "gold", >= SparklingGrade => "violet", _ => "sky" });
        using var backing = grade >= GlowingGrade
            ? SKImageFilter.CreateDropShadow(0, 0, 2.4f, 2.4f, halo)
            : SKImageFilter.CreateDropShadow(1, 1.5f, 1.3f, 1.3f, Palette.Ink.Faded(0.55f));
        if (grade >= SparklingGrade)
        {
            canvas.Glow(new SKPoint(Side / 2, Side / 2), Side / 2 - 1, Side / 2 - 1, halo.Faded(0.6f));
        }

        Icon.PaintFitted(canvas, Icon.Strokes(recipe, 1, motifs, grade),
            new SKRect(Margin, Margin, Side - Margin, Side - Margin), backing);

        var dice = new Dice(recipe.Heading[0]);
        // Grade 12 gets one glint and grade 15 four; below 12 the bound is negative and there are
        // none.
        for (var glint = 0; glint <= grade - SparklingGrade; glint++)
        {
            var at = Curves.Polar(dice.Range(24, 33), 215 + glint * 137 + dice.Spread(14)) + new SKPoint(Side / 2, Side / 2);
            var size = dice.Range(4, 7);
            Icon.PaintFitted(canvas, motifs.Strokes("glint"), new SKRect(at.X - size, at.Y - size, at.X + size, at.Y + size));
        }
    }
}
