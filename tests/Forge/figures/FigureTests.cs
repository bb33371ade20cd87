/*
 * Paints figures from the recipe book and measures the pixels: species must be distinct and of
 * fitting size, faces must sit on heads, weapon overlays must match armed figures and falls must
 * end low. Comparisons go through Differing, which flattens layers onto one background first. Two
 * further tests feed in small faulty inputs, a recipe and a sheet, and check the fault that is
 * named.
 */
using Cloudroad.Forge.Check;
using Cloudroad.Forge.Figures;
using SkiaSharp;

namespace Cloudroad.Forge.Tests;

public sealed class FigureTests
{
    static readonly RecipeBook Book = RecipeBook.Load(new Sources(Workspace.Find().Content));

    [Fact]
    public void Every_species_has_its_own_silhouette_and_a_plainly_different_variant_and_fits_the_previews()
    {
        static Cel Idle(Recipe recipe, bool variant) => new Puppet(Book, recipe.Name, 1, variant).Paint("idle", 0, View.DownRight);
        // Puppets are painted in parallel from the one shared Book, so painting must not change
        // it.
        var all = Book.OfKind("species").AsParallel()
            .Select(recipe => (recipe.Name, Plain: Idle(recipe, false), Variant: recipe.HasVariant ? Idle(recipe, true) : Cel.Blank))
            .ToList();

        Assert.Empty(all.GroupBy(one => Silhouette(one.Plain), one => one.Name).SelectMany(same => same.Skip(1)));
        // A species without a variant is compared with the blank cel, so it passes as long as the
        // figure itself shows on at least 150 pixels.
        Assert.Empty(all.Where(one => Differing([one.Plain], [one.Variant]) < 150).Select(one => one.Name));
        Assert.Empty(all.Where(one => one.Plain.Bounds is { Width: > 125 } or { Height: < 35 or > 105 }).Select(one => one.Name));
    }

    [Fact]
    public void Every_figure_knows_where_its_face_is_painted_on_its_head_from_each_side_that_a_battle_shows()
    {
        // The face is astray if it is empty or if its centre lies farther from the head's centre
        // than the head's radius. Heroes are seen from other sides than species, hence the two
        // lists of views.
        var astray =
            from kind in (string[])["species", "hero"]
            from recipe in Book.OfKind(kind).AsParallel()
            let puppet = new Puppet(Book, recipe.Name, 2)
            from view in kind == "hero" ? [View.DownRight, View.Squaring] : (View[])[View.DownRight, View.UpLeft]
            let face = puppet.Paint("idle", 0, view).Face
            let head = puppet.Head("idle", view)
            where face.IsEmpty || SKPoint.Distance(new SKPoint(face.MidX, face.MidY), head.Centre) > head.Radius
            select $"{recipe.Name} {view}: {face} for a head at {head.Centre}";
        var found = string.Join("\n", astray);
        Assert.True(found.Length == 0, found);
    }

    [Theory]
    [InlineData("剑侠客", "龙泉剑", "attack", -120)]
    [InlineData("巨魔王", "开山斧", "walk", 138)]
    [InlineData("舞天姬", "云龙绸带", "stand", 0)]
    public void A_weapon_laid_over_the_body_looks_like_the_armed_figure(string hero, string weapon, string action, float yaw)
    {
        var armed = new Puppet(Book, hero, 2, weapon: weapon);
        var view = new View(yaw);
        Cel whole = armed.Paint(action, 0.2f, view), body = new Puppet(Book, hero, 2).Paint(action, 0.2f, view);

        var withOverlay = Differing([whole], [body, armed.Paint(action, 0.2f, view, weaponOnly: true)]);

        // The overlay may miss by less than a fifth of what the weapon changes: if it alters 500
        // pixels, 99 may differ and 100 may not. A weapon that alters nothing fails too, since 0
        // is not below 0.
        Assert.True(withOverlay * 5 < Differing([whole], [body]), $"{withOverlay} pixels differ");
    }

    [Theory]
    [InlineData("老虎")]
    [InlineData("灵鹤")]
    [InlineData("神龙")]
    [InlineData("巨蛙")]
    [InlineData("树怪")]
    [InlineData("蜘蛛精")]
    [InlineData("剑侠客")]
    public void A_fall_ends_low(string name)
    {
        var puppet = new Puppet(Book, name, 1);

        // Heights above the origin are negative, so a larger Top is lower: with an idle top of -80
        // the fall must end below -68.
        Assert.True(puppet.Paint("fall", 1, View.DownRight).Bounds.Top > 0.85 * puppet.Paint("idle", 0, View.DownRight).Bounds.Top);
    }

    [Theory]
    [InlineData("  ears.elf", "no part ears.elf")]
    [InlineData("  ball puce 0 5", "no colour puce")]
    [InlineData("  ball #fff 0,x 5", "not a list of numbers")]
    [InlineData("  tube #fff 0,0:1 knee@0,5:1", "no joint knee")]
    [InlineData("  ball #fff 0 5 | tartan #000", "no marking tartan")]
    [InlineData("species 怪", "defined twice")]
    public void A_faulty_recipe_is_named_by_file_and_line(string line, string expected)
    {
        // The faulty line always comes third, which is why the fault must start with "new.fig:3:".
        var recipe = $"species 怪\n  on root\n{line}";

        var fault = Assert.Throws<ContentException>(() => new Puppet(new RecipeBook([("new.fig", recipe)]), "怪", 1));

        Assert.StartsWith("new.fig:3:", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    /// <summary>
    /// The sheet of 30 by 20 has frames of 10 by 10, counted from 1. The pixel (18,11) is at (8,1)
    /// within its frame, just clear of the edge, while (9,4) is in the last column of frame 1 and
    /// (14,19) in the bottom line of row 2.
    /// </summary>
    [Theory]
    [InlineData(5, 5, null)]
    [InlineData(18, 11, null)]
    [InlineData(9, 4, "frame 1 of row 1")]
    [InlineData(20, 15, "frame 3 of row 2")]
    [InlineData(14, 19, "frame 2 of row 2")]
    public void Ink_on_the_edge_of_a_frame_is_found(int x, int y, string? expected)
    {
        using var easel = new Easel(30, 20, density: 1);
        easel.Bitmap.SetPixel(x, y, Palette.Ink);
        using var file = easel.Bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var fault = FrameEdgeRule.Inspect("sheet", file.ToArray(), frames: 3, rows: 2);

        Assert.Equal(expected is null ? null : $"{expected} is cut off at its edge", fault?.Message);
    }

    /// <summary>
    /// Keeps just the highest bit of each pixel, so a mere change of shade does not make two
    /// species distinct. The bits become a string because GroupBy compares strings by content, but
    /// arrays by reference.
    /// </summary>
    static string Silhouette(Cel cel) => string.Concat(cel.Pixels.Select(pixel => pixel >> 31));

    /// <summary>
    /// Adds up the differences of the three channels, so 40+40+20 does not count and 40+40+21 does.
    /// Alpha can be left out because Flatten paints on an opaque ground.
    /// </summary>
    static int Differing(Cel[] one, Cel[] other) => Flatten(one).Zip(Flatten(other)).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
        + Math.Abs(pair.First.Blue - pair.Second.Blue) > 100);

    static SKColor[] Flatten(Cel[] layers)
    {
        using var easel = new Easel(400, 300, density: 1);
        easel.Canvas.Clear(SKColors.Green);
        // Later layers cover earlier ones, so the body has to come before its weapon.
        foreach (var layer in layers)
        {
            layer.Draw(easel.Canvas, new SKPoint(200, 250));
        }

        return easel.Bitmap.Pixels;
    }
}
