/*
 * Paints a puppet in its portrait pose at whatever scale a picture needs. The scale is found by
 * measuring: WithHeadRadius and Whole first build a small puppet, compare its size with the wanted
 * one, and build a second puppet to match. Medallion and Avatar frame a head through Face, Scroll
 * takes its subject as a callback, and Whole stands a full figure in a box. OfHero pairs each path
 * with a function, so a picture is painted only when that function is called.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>Close views of a puppet: dialogue portraits, and each hero's buttons, avatar and full figure.</summary>
static class Portraits
{
    const string Pose = "portrait";

    /// <summary>A person is cut at the waist by the bottom edge, which rests on the dialogue; a creature is shown whole.</summary>
    public static SKBitmap Dialogue(Outfit outfit)
    {
        if (!outfit.Lines("bust").Any())
        {
            // Without a bust line the figure is fitted whole, 4 pixels in from the left and top.
            return Easel.Paint(380, 340, canvas => Whole(canvas, outfit, SKRect.Create(4, 4, 372, 334), 1), density: 1);
        }

        var puppet = WithHeadRadius(outfit, 92);
        var cel = puppet.Paint(Pose, 0, View.Portrait);
        // Heights count downwards from the foot point, so those above it are negative: a head
        // centre at -400 puts the cut at -172, and with the cel's top at -510 the picture is 338
        // high. A cel that ends sooner is not extended.
        var waist = Math.Min(cel.Bounds.Bottom, (int)puppet.Head(Pose, View.Portrait).Centre.Y + 228);
        var feet = new SKPoint(-cel.Bounds.Left, -cel.Bounds.Top);
        return Easel.Paint(cel.Bounds.Width, waist - cel.Bounds.Top, canvas => cel.Draw(canvas, feet), density: 1);
    }

    public static IEnumerable<(string Path, Func<SKBitmap> Paint)> OfHero(RecipeBook book, Recipe hero)
    {
        // As an iterator this runs on enumeration, so an unknown weapon or backdrop colour throws
        // then, not at the call.
        Outfit bare = new(book, hero), armed = Outfit.Armed(book, hero);
        var tint = Tones.ToSkia(bare.Colour("backdrop", null, hero.Heading));
        yield return ($"Dat/人物/人物头像/{hero.Name}_小", () => Medallion(bare, tint, lit: false));
        yield return ($"Dat/人物/人物头像/{hero.Name}_小1", () => Medallion(bare, tint, lit: true));
        yield return ($"Dat/人物/人物头像/{hero.Name}_大",
            () => Scroll(tint, canvas => Whole(canvas, armed, SKRect.Create(10, 14, 187, 234), 2)));
        yield return ($"Dat/人物/main/头像-{hero.Name}", () => Avatar(bare, tint));
        yield return ($"Dat/人物/large/{hero.Name}",
            () => Easel.Paint(132, 116, canvas => Whole(canvas, armed, SKRect.Create(2, 2, 128, 112), 2)));
    }

    /// <summary>The hanging scroll of the creation screen before anyone is chosen.</summary>
    public static SKBitmap EmptyScroll() => Scroll(Palette.Jade, canvas =>
    {
        // Four characters stand 36 apart, at heights 62, 98, 134 and 170, on the middle of the 207
        // wide scroll.
        foreach (var (index, letter) in "请选角色".Index())
        {
            Lettering.Draw(canvas, letter.ToString(), new SKPoint(103.5f, 62 + 36 * index), 30, Palette.Lacquer);
        }
    });

    /// <summary>
    /// Relies on the head growing in proportion to the scale: a radius of 4 at scale 1 needs scale
    /// 23 to reach 92.
    /// </summary>
    static Puppet WithHeadRadius(Outfit outfit, float pixels) =>
        new(outfit, pixels / new Puppet(outfit, 1).Head(Pose, View.Portrait).Radius);

    /// <summary>Fits the whole figure into a box, standing on its bottom edge.</summary>
    static void Whole(SKCanvas canvas, Outfit outfit, SKRect box, int density)
    {
        var small = new Puppet(outfit, 2).Paint(Pose, 0, View.Portrait).Bounds;
        // The trial was drawn at scale 2, hence the factor. For a 128 by 112 box at density 2, a
        // trial of 40 by 64 gives 2 * 2 * 1.75 = 7, and the figure comes out 70 by 112 logical
        // pixels.
        var scale = 2 * density * Math.Min(box.Width / small.Width, box.Height / small.Height);
        var cel = new Puppet(outfit, scale).Paint(Pose, 0, View.Portrait);
        canvas.Save();
        // The cel is already in device pixels, so the canvas scale must not apply again; density
        // has to match the canvas. Resetting the matrix leaves the clip in force.
        canvas.ResetMatrix();
        cel.Draw(canvas, new SKPoint((int)box.MidX * density - cel.Bounds.MidX, (int)box.Bottom * density - cel.Bounds.Bottom));
        canvas.Restore();
    }

    static void Face(SKCanvas canvas, Outfit outfit, SKPoint centre, float radius)
    {
        var puppet = WithHeadRadius(outfit, radius * Sheet.Density);
        // Works back from the head to the foot point: a centre of (44, 45) is (88, 90) in device
        // pixels, and a head centre at (0, -300) puts the feet at (88, 390), below the picture.
        var feet = centre.Scaled(Sheet.Density) - puppet.Head(Pose, View.Portrait).Centre;
        canvas.Save();
        canvas.ResetMatrix();
        puppet.Draw(canvas, new SKPoint((int)feet.X, (int)feet.Y), Pose, 0, View.Portrait);
        canvas.Restore();
    }

    static SKBitmap Avatar(Outfit outfit, SKColor tint) => Easel.Paint(44, 44, canvas =>
    {
        using var tile = new SKPath();
        tile.AddRoundRect(SKRect.Create(44, 44), 4, 4);
        canvas.ClipPath(tile, antialias: true);
        canvas.Gradient(tile, default, new SKPoint(0, 44), tint.Lit(0.7f), tint);
        Face(canvas, outfit, new SKPoint(21.5f, 22.5f), 15);
    });

    static SKBitmap Medallion(Outfit outfit, SKColor tint, bool lit) => Easel.Paint(90, 90, canvas =>
    {
        using var disc = new SKPath();
        disc.AddCircle(45, 45, 40);
        canvas.Fill(disc, lit ? Palette.Gold.Lit(0.6f) : Palette.Ink.Faded(0.5f), blur: 2);
        canvas.Gradient(disc, default, new SKPoint(0, 90), tint.Lit(lit ? 0.95f : 0.65f), lit ? tint.Lit(0.4f) : tint.Shaded(0.15f));
        canvas.Save();
        canvas.ClipPath(disc, antialias: true);
        Face(canvas, outfit, new SKPoint(44, 45), lit ? 24.5f : 22.5f);
        canvas.Restore();
        canvas.Stroke(disc, Palette.Ink, 5);
        // Laid over the 5 wide ink stroke, the 3.2 wide one leaves 0.9 of ink showing on each
        // side.
        canvas.Stroke(disc, lit ? Palette.Gold.Lit(0.55f) : Palette.Gold, 3.2f);
    });

    static SKBitmap Scroll(SKColor tint, Action<SKCanvas> subject) => Easel.Paint(207, 264, canvas =>
    {
        using var paper = Curves.Svg("M10 9H197V255H10Z");
        canvas.Gradient(paper, default, new SKPoint(0, 264), tint.Lit(0.55f), Palette.Paper, Palette.Paper);
        canvas.Save();
        canvas.ClipPath(paper);
        canvas.Glow(new SKPoint(103, 105), 105, 105, SKColors.White.Faded(0.85f));
        using var far = Curves.Svg("M0 190Q18 108 38 150Q52 128 72 186Q110 200 138 170Q160 84 182 146Q196 128 210 170V264H0Z");
        using var near = Curves.Svg("M0 214Q22 168 50 208Q100 232 150 204Q182 164 210 212V264H0Z");
        canvas.Gradient(far, new SKPoint(0, 115), new SKPoint(0, 215), tint.Faded(0.6f), tint.Faded(0));
        canvas.Gradient(near, new SKPoint(0, 180), new SKPoint(0, 255), tint.Shaded().Faded(0.65f), tint.Faded(0.05f));
        canvas.Glow(new SKPoint(103, 243), 58, 10, Palette.Ink.Faded(0.3f));
        canvas.Restore();
        canvas.Stroke(paper, Palette.Lacquer, 4);
        canvas.Stroke(paper, Palette.Gold, 1.2f);
        // The rods span 3 to 12 and 252 to 261, covering the paper's ends at 9 and 255.
        foreach (var y in (ReadOnlySpan<float>)[3, 252])
        {
            using var rod = Curves.Svg($"M9 {y}H198V{y + 9}H9Z");
            using var knobs = Curves.Svg($"M9 {y - 1}c-10 0 -10 11 0 11ZM198 {y - 1}c10 0 10 11 0 11Z");
            canvas.Shape(rod, Palette.Lacquer.Lit(0.1f), 0.8f);
            canvas.Shape(knobs, Palette.Gold, 0.8f);
        }

        // Comes after the restore, so the subject lies over paper and rods and is not clipped to
        // the paper.
        subject(canvas);
    });
}
