/*
 * Composes pictures of the figures for looking over by eye. Write pairs each group of recipes with
 * one of the painting methods and a cell size, and Sheets hands them to the gallery as named,
 * deferred painters. Most painters make puppets from the recipe's outfit and set them on a soft
 * ground shadow; the portrait ones reuse the pictures from Portraits. Cell sizes and picture sizes
 * are written separately and have to be changed together.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>The contact sheets "heroes", "weapons", "portraits", "species", "npcs", "faces" and "poses".</summary>
sealed class FigureGallery(RecipeBook book, Gallery gallery)
{
    public void Write()
    {
        Recipe[] heroes = [.. book.OfKind("hero").Where(hero => !HeroSheets.IsStance(hero))];
        // Cells are 4 pixels larger each way than the picture painted for them, here 630 by 384
        // for 626 by 380. Faces are the exception, as Portraits sets their size.
        Sheets("heroes", heroes, "", hero => Turnaround(hero, 3.6f, 626, 380), new SKSizeI(630, 384));
        Sheets("portraits", heroes, " portraits", HeroPortraits, new SKSizeI(700, 560));
        Sheets("weapons", book.OfKind("weapon"), "", Overlaid, new SKSizeI(374, 224));
        Sheets("species", book.OfKind("species"), "", species => Turnaround(species, 2, 626, 230), new SKSizeI(630, 234));
        Sheets("npcs", book.OfKind("npc"), "", Standing, new SKSizeI(210, 300));
        Sheets("faces", book.OfKind("npc"), " face", npc => Portraits.Dialogue(new Outfit(book, npc)), new SKSizeI(310, 320));

        // Every frame of every species would fill dozens of sheets, so theirs come only when asked for by name.
        var wantsAll = gallery.Wants("");
        // Unlike the sheets above, this one takes stances too. Species are added only when the
        // gallery does not want everything.
        Sheets("poses", book.OfKind("hero").Concat(wantsAll ? [] : book.OfKind("species")), " poses", Poses, new SKSizeI(1900, 664));
    }

    /// <summary>
    /// The suffix tells apart pictures of the same recipe, such as a hero's turnaround and
    /// portraits. Painting is wrapped in a function, so nothing is drawn until the gallery calls
    /// it.
    /// </summary>
    void Sheets(string name, IEnumerable<Recipe> recipes, string suffix, Func<Recipe, SKBitmap> paint, SKSizeI cell) =>
        gallery.Sheets(name, recipes.Select(recipe => (recipe.Name + suffix, (Func<SKBitmap>)(() => paint(recipe)))), cell);

    /// <summary>
    /// Has to be called before the figure is drawn, or the shadow would cover its feet.
    /// </summary>
    static void Ground(SKCanvas canvas, SKPoint feet, float scale) =>
        canvas.Glow(feet, 24 * scale, 10 * scale, Palette.Ink.Faded(0.45f));

    SKBitmap Turnaround(Recipe figure, float scale, int width, int height) => Easel.Paint(width, height, canvas =>
    {
        var puppet = new Puppet(Outfit.Armed(book, figure), scale);
        List<(Puppet Puppet, View View)> shots = [(puppet, View.DownRight), (puppet, View.UpLeft)];
        if (figure.HasVariant)
        {
            // The variant, where there is one, makes a third shot; its outfit is built directly
            // and not through Outfit.Armed.
            shots.Add((new Puppet(new Outfit(book, figure, variant: true), scale), View.DownRight));
        }

        foreach (var (index, shot) in shots.Index())
        {
            // Each shot stands in the middle of an equal share of the width: at 626 wide, two
            // stand at 156 and 469, three at 104, 313 and 521.
            var feet = new SKPoint((int)(width * (index + 0.5f) / shots.Count), height - 12 * scale);
            Ground(canvas, feet, scale);
            shot.Puppet.Draw(canvas, feet, "idle", 0, shot.View);
        }
    }, density: 1);

    SKBitmap Standing(Recipe npc) => Easel.Paint(206, 296, canvas =>
    {
        var feet = new SKPoint(103, 274);
        Ground(canvas, feet, 3);
        new Puppet(new Outfit(book, npc), 3).Draw(canvas, feet, "stand", 0, View.DownRight);
    }, density: 1);

    SKBitmap HeroPortraits(Recipe hero) => Easel.Paint(696, 556, canvas =>
    {
        // Places are matched to the portraits by order, so they must follow the order of
        // Portraits.OfHero. Zip stops at the shorter list: a sixth portrait would not be shown
        // until it has a place here.
        SKPoint[] places = [new(420, 0), new(510, 150), new(0, 4), new(420, 220), new(426, 324)];
        foreach (var ((_, paint), place) in Portraits.OfHero(book, hero).Zip(places))
        {
            using var picture = paint();
            canvas.DrawBitmap(picture, place);
        }
    }, density: 1);

    /// <summary>Body and weapon painted apart and laid together, as the game shows them.</summary>
    SKBitmap Overlaid(Recipe weapon) => Easel.Paint(370, 220, canvas =>
    {
        // Only the first wielder is shown, so a weapon must have at least one.
        var hero = HeroSheets.Wielders(weapon)[0];
        Puppet body = new(book, hero, 2), armed = new(book, hero, 2, weapon: weapon.Name);
        foreach (var (x, action, view) in new[] { (100, "stand", View.DownRight), (260, "idle", View.Squaring) })
        {
            body.Draw(canvas, new SKPoint(x, 200), action, 0, view);
            // The weapon layer uses the same foot point, action, time and view as the body beneath
            // it; a difference in any of them would pull the two apart.
            armed.Paint(action, 0, view, weaponOnly: true).Draw(canvas, new SKPoint(x, 200));
        }
    }, density: 1);

    SKBitmap Poses(Recipe figure) => Easel.Paint(1896, 660, canvas =>
    {
        var puppet = new Puppet(Outfit.Armed(book, figure), 1.6f);
        View[] compass = [View.Down, View.DownLeft, View.Left, View.UpLeft, View.Up, View.UpRight, View.Right, View.DownRight];
        // Gives one entry per frame of the chosen motions. They come in the order of
        // SpriteAction.Battle, not in the order of the arguments, and the Return action is left
        // out.
        IEnumerable<(string Motion, float Time, View View)> Frames(View view, params string[] motions) => SpriteAction.Battle
            .Where(action => action != SpriteAction.Return && motions.Contains(action.Motion))
            .SelectMany(action => Enumerable.Range(0, action.Frames).Select(frame => (action.Motion, action.Time(frame), view)));
        // Heroes are seen from behind in their Squaring view, other figures from the plain upper
        // left.
        var away = figure.Kind == "hero" ? View.Squaring : View.UpLeft;
        var rows = new[]
        {
            Frames(View.DownRight, "attack", "cast", "hurt"),
            Frames(away, "attack", "cast", "hurt"),
            Frames(View.DownRight, "run", "guard", "fall").Concat(Frames(away, "guard")),
            compass.Select((view, i) => (figure.Kind == "hero" ? "walk" : "run", i / 8f, view)).Concat(Frames(away, "fall")),
        };
        // The last row begins with eight directions, each an eighth of the cycle further on, so it
        // shows the stride as well as the turn.
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, (motion, time, view)) in row.Index())
            {
                // Feet stand 133 pixels apart and rows 163. The fourth row stands at 634 of 660,
                // and a row has room for 14 figures, the last at 1809.
                var feet = new SKPoint(80 + 133 * x, 145 + 163 * y);
                Ground(canvas, feet, puppet.Scale);
                puppet.Draw(canvas, feet, motion, time, view);
            }
        }
    }, density: 1);
}
