/*
 * Lists the jobs that paint figures and writes their gallery. Jobs loads the recipe book and
 * yields work for heroes, weapons, species, NPCs, speakers and a few shared pictures; the helpers
 * below build most of those jobs. Outfits in these helpers are resolved while the jobs are being
 * listed, because their source text goes into the job, whereas painting waits inside the callback.
 * Several ids come from a recipe's position in the book, so the order of recipes matters.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>Everything that is painted from a puppet: heroes, weapons, species, people on the maps and their portraits.</summary>
public sealed class FigureFamily : IFamily
{
    const string Lion = "大狮子";

    public string Name => "figures";

    public IEnumerable<Job> Jobs(Sources sources)
    {
        var book = RecipeBook.Load(sources);
        // The id is the position among all heroes, stances included, so inserting a recipe shifts
        // the ids after it. Stances get a body sheet but no portraits.
        foreach (var (index, hero) in book.OfKind("hero").Index())
        {
            yield return HeroSheets.Body(book, hero, index + 1);
            if (!HeroSheets.IsStance(hero))
            {
                yield return HeroPortraits(book, hero);
            }
        }

        // Pairs are numbered in one run across weapons: if the first has two wielders it takes 1
        // and 2, and the next weapon starts at 3.
        var wielded = book.OfKind("weapon").SelectMany(weapon => HeroSheets.Wielders(weapon).Select(wielder => (weapon, wielder)));
        foreach (var (index, (weapon, wielder)) in wielded.Index())
        {
            yield return HeroSheets.Weapon(book, weapon, wielder, index + 1);
        }

        // Here the id is the table's own, so the order of rows does not affect it.
        foreach (var row in sources.Table("tables/pet_zizhi.tsv"))
        {
            yield return SpeciesSheets.Job(book, Figure(book, row, "pet"), row.Int("id"));
        }

        foreach (var (index, npc) in book.OfKind("npc").Index())
        {
            yield return Npc(book, npc, index + 1);
        }

        foreach (var speaker in Speakers(sources, book))
        {
            yield return DialoguePortrait(book, speaker);
        }

        yield return HubLion(book);
        yield return new Job("shadow and scroll", "", SaveShared);
    }

    public void Gallery(Sources sources, Gallery gallery) => new FigureGallery(RecipeBook.Load(sources), gallery).Write();

    /// <summary>
    /// A missing recipe is reported as a fault of the row that names it, which points to the table
    /// entry to correct.
    /// </summary>
    static Recipe Figure(RecipeBook book, SourceRow row, string column) =>
        book.Find(row[column]) ?? throw row.Fault($"{row[column]} has no recipe under content/figures");

    /// <summary>
    /// A row marked NPC prefers the npc recipe of its name; without one, or for other rows, the
    /// name alone is looked up and must be found. Rows that share a recipe are merged, since each
    /// would write the same face picture.
    /// </summary>
    static IEnumerable<Recipe> Speakers(Sources sources, RecipeBook book) => sources.Table("tables/mapacter.tsv")
        .Select(row => (row.Optional("pstyle") == "NPC" ? book.Find("npc", row["name"]) : null) ?? Figure(book, row, "name"))
        .DistinctBy(recipe => recipe.Name);

    static Job Npc(RecipeBook book, Recipe npc, int id)
    {
        var outfit = new Outfit(book, npc);
        return new Job($"npc {npc.Name}", $"{id} {npc.Heading.Text} {outfit.Source}", output =>
        {
            // The heading may set "frames"; otherwise the standing loop has 8.
            var action = SpriteAction.Stand with { Frames = (int)npc.Heading.Number("frames", 8) };
            var sheet = new Sheet(new Puppet(outfit, Sheet.Density), action, [View.DownRight, View.DownLeft]);
            sheet.Save(output, $"NPC/{npc.Name}");
            // The anchor is known only once the sheet exists, so the table cells are written here,
            // under the same id as in the job's text.
            output.Cells("npc_sys", id, ("name", npc.Name), ("sys", sheet.Anchor));
        });
    }

    static Job DialoguePortrait(RecipeBook book, Recipe speaker)
    {
        var outfit = Outfit.Armed(book, speaker);
        return new Job($"face {speaker.Name}", outfit.Source, output =>
        {
            using var portrait = Portraits.Dialogue(outfit);
            output.Picture($"face/{speaker.Name}", portrait, density: 1, PictureFormat.Palette);
        });
    }

    static Job HubLion(RecipeBook book)
    {
        var outfit = new Outfit(book, book.Find(Lion) ?? throw new ContentException($"content/figures: {Lion} has no recipe"));
        return new Job("hub lion", outfit.Source, output =>
        {
            var sheet = new Sheet(new Puppet(outfit, Sheet.Density), SpriteAction.Idle with { Frames = 10 }, [View.Portrait]);
            // Widens the frame to at least 125 by 125 about its middle before saving. A frame from
            // -45 to 45 becomes -62 to 63; the union keeps a larger one whole.
            sheet.Frame = SKRectI.Union(sheet.Frame, SKRectI.Create(sheet.Frame.MidX - 62, sheet.Frame.MidY - 62, 125, 125));
            sheet.Save(output, "Dat/狮子");
        });
    }

    static Job HeroPortraits(RecipeBook book, Recipe hero) => new($"portraits {hero.Name}", Outfit.Armed(book, hero).Source, output =>
    {
        // Each picture is painted, written and released before the next, so only one is held at a
        // time.
        foreach (var (path, paint) in Portraits.OfHero(book, hero))
        {
            using var picture = paint();
            output.Picture(path, picture, Sheet.Density);
        }
    });

    static void SaveShared(JobOutput output)
    {
        using var scroll = Portraits.EmptyScroll();
        output.Picture("Dat/人物/人物头像/566-1", scroll, Sheet.Density);
        // A soft penumbra and a firmer core under the soles: a single faint oval vanished on the veiled battle ground and
        // on dark paving, and the figures seemed to float.
        output.Paint("Dat/人物/人物阴影", 68, 35, canvas =>
        {
            var shade = Palette.Indigo.Mix(Palette.Ink, 0.5f);
            using var penumbra = new SKPath();
            // Both ovals are centred at (34, 17.5), the middle of the 68 by 35 picture. The 9
            // pixels left at the sides and 7 above and below give the blur room to fade.
            penumbra.AddOval(SKRect.Create(9, 7, 50, 21));
            canvas.Fill(penumbra, shade.Faded(0.32f), blur: 3f);
            using var core = new SKPath();
            core.AddOval(SKRect.Create(17, 11, 34, 13));
            canvas.Fill(core, shade.Faded(0.46f), blur: 1.6f);
        });
    }
}
