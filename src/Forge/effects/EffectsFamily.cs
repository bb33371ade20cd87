/*
 * Turns the effect recipes into pictures and table cells. Entries reads the sheets and pairs each
 * recipe with a Reel, a row id and a Publisher; Jobs then films the reel and lets the publisher
 * crop, save and record it, while Gallery films the same reels for previews. The publishers share
 * one signature, so Jobs needs no knowledge of the sheet. Anchor and frame counts written to the
 * tables must agree with the pictures, which is why both come from the same reel and part.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>Spells, status loops, hits, titles, markers, cursors and the digits of battle.</summary>
public sealed class EffectsFamily : IFamily
{
    /// <summary>The widest picture that every graphics card takes.</summary>
    const int WidestStrip = 4096;

    /// <summary>Hands over the painted frames of the recipe with this row id.</summary>
    delegate void Publisher(JobOutput output, Reel reel, SKBitmap[] frames, int id);

    sealed record Entry(string Sheet, Reel Reel, int Id, Publisher Publish);

    public string Name => "effects";

    public IEnumerable<Job> Jobs(Sources sources)
    {
        var motifs = MotifBook.Read(sources);
        foreach (var (sheet, reel, id, publish) in Entries(sources))
        {
            // Filming waits inside the lambda, so listing the jobs paints nothing. A spell weighs
            // 9 * 200 / 2000 = 0.9, a group spell 25 * 510 / 2000 = 6.375.
            yield return new Job($"{sheet} {reel.Name}", $"{id}\n{motifs.TextUsedBy(reel.Recipe)}", output =>
            {
                var frames = reel.Film(motifs);
                // The frames are disposed right after this call, so a publisher has to finish with
                // them before it returns.
                publish(output, reel, frames, id);
                Array.ForEach(frames, frame => frame.Dispose());
            })
            { Weight = reel.Frames * reel.Box.Width / 2000.0 };
        }

        yield return new Job("digits", "", output =>
        {
            foreach (var (path, width, height, paint) in DigitStrips.All)
            {
                output.Paint(path, width, height, paint);
            }
        });
    }

    public void Gallery(Sources sources, Gallery gallery)
    {
        var motifs = MotifBook.Read(sources);
        var ground = Palette.Rgb(0x55644f);
        foreach (var sheet in Entries(sources).GroupBy(entry => entry.Sheet, entry => entry.Reel))
        {
            // Moments are shares of the reel and must stay below 1, as Preview turns them into
            // frame indices. Statuses and marks take the last case. The explicit array in the
            // first gives the tuple its type, which the bracketed lists below then adopt.
            var (shown, cell) = sheet.Key switch
            {
                "spells" => (new[] { 0.3f, 0.5f, 0.75f }, new SKSizeI(630, 250)),
                "group-spells" => ([0.3f, 0.52f, 0.72f], new SKSizeI(1900, 430)),
                "hits" => ([0.1f, 0.35f, 0.7f], new SKSizeI(630, 210)),
                "titles" => ([0.4f], new SKSizeI(440, 180)),
                _ => ([0.3f], new SKSizeI(236, 250)),
            };
            var fighter = sheet.Key is "spells" or "statuses" or "hits";
            var previews = sheet.Select(reel => (reel.Name, Later(() => Preview(reel, motifs, shown, fighter))));
            gallery.Sheets(sheet.Key, previews, cell, ground);
        }
        var digits = DigitStrips.All.Select(strip => (strip.Path, Later(() => Easel.Paint(strip.Width, strip.Height, strip.Paint))));
        gallery.Sheets("digits", digits, new SKSizeI(500, 70), ground);

        // Types the lambda inside a tuple without calling it, so a preview is painted when its
        // function is invoked.
        static Func<SKBitmap> Later(Func<SKBitmap> paint) => paint;
    }

    public static IEnumerable<Reel> Reels(Sources sources) => Entries(sources).Select(entry => entry.Reel);

    static IEnumerable<Entry> Entries(Sources sources)
    {
        List<Recipe> Read(string sheet) => Recipe.Parse(sources.Text($"effects/{sheet}.txt"));
        // Ids follow the order of the lines, and group spells carry on from the single ones: after
        // 40 spells the first group spell is 41. Inserting a recipe midway therefore shifts the
        // table rows of those behind it.
        int spellId = 0, statusId = 0;
        foreach (var recipe in Read("spells"))
        {
            // Frame 4 counts from 0 and is painted at (4 + 0.5) / 9 = 0.5, the middle of the
            // effect; frame 12 of 25 below falls on 0.5 as well.
            var reel = new Reel(recipe, 9, new(200, 224), new(100, 176)) { HitFrame = 4, Zoom = 1.08f, Feather = 16 };
            yield return new("spells", reel, ++spellId, PublishSpell);
        }
        foreach (var recipe in Read("group-spells"))
        {
            var reel = new Reel(recipe, 25, new(510, 370), new(245, 215)) { HitFrame = 12, Feather = 24 };
            yield return new("group-spells", reel, ++spellId, PublishSpell);
        }
        foreach (var recipe in Read("statuses"))
        {
            var reel = new Reel(recipe, 12, new(124, 150), new(62, 116)) { Loops = true };
            yield return new("statuses", reel, ++statusId, PublishStatus);
        }
        foreach (var recipe in Read("hits"))
        {
            // Density 1 with zoom 2 still gives two bitmap pixels to one recipe length, as the
            // default density 2 with zoom 1 does.
            var reel = new Reel(recipe, int.Parse(recipe.Heading[2]), new(194, 240), new(97, 160)) { Density = 1, Zoom = 2 };
            yield return new("hits", reel, 0, Whole($"Assets/SkillEffect/beigj/{reel.Name}.png"));
        }

        var titles = Read("titles");
        // The table leads here: a row without a recipe stops the run, while a recipe without a row
        // is passed over.
        foreach (var row in sources.Table("tables/ch.tsv"))
        {
            var recipe = titles.Find(title => title.Heading[0] == row["name"])
                ?? throw row.Fault("effects/titles.txt has no such title");
            yield return new("titles", new Reel(recipe, 10, new(204, 88), new(102, 46)) { Loops = true }, row.Int("id"),
                PublishTitle);
        }
        foreach (var recipe in Read("marks"))
        {
            yield return new("marks", MarkReel(recipe), 0, Whole(recipe.Heading[0]));
        }
    }

    static Reel MarkReel(Recipe recipe)
    {
        // Words 2 to 6 of the heading are the frame count, the box's width and height, and the
        // origin's x and y.
        float[] numbers = [.. recipe.Heading[2..7].Select(float.Parse)];
        var exact = recipe.Heading.Contains("exact");
        // Unless exact, the zoom shrinks until the frames fit side by side: 20 frames of width 128
        // give 4096 / 2560 = 1.6. The box is then cut down from 204.8 to 204, so the strip is 4080
        // wide; rounding up would pass the limit.
        var zoom = exact ? 1 : Math.Min(2, WidestStrip / (numbers[0] * numbers[1]));
        var box = new SKSizeI((int)(numbers[1] * zoom), (int)(numbers[2] * zoom));
        return new Reel(recipe, (int)numbers[0], box, new SKPoint(numbers[3] * zoom, numbers[4] * zoom))
        {
            Loops = !recipe.Heading.Contains("once"),
            Density = exact ? 2 : 1,
            Zoom = zoom,
            Feather = exact ? 0 : 4,
        };
    }

    static void PublishSpell(JobOutput output, Reel reel, SKBitmap[] frames, int id)
    {
        // One part for the whole reel keeps the pictures equal in size, so that a single anchor
        // holds for them all.
        var part = reel.UsedPart(frames);
        foreach (var (index, frame) in frames.Index())
        {
            using var picture = reel.Strip([frame], part);
            output.Picture($"Assets/SkillEffect/skill/{reel.Name}/{reel.Name}{index + 1}.png", picture, reel.Density,
                PictureFormat.Palette);
        }
        // The last number is a whole division: 9 frames give 1 and 25 give 5.
        output.Cells("fashu_sys", id, ("name", reel.Name),
            ("sys", $"{reel.Frames}*{reel.HitFrame}*{Anchor(reel, part)}*{reel.Frames / 5}"));
    }

    static void PublishStatus(JobOutput output, Reel reel, SKBitmap[] frames, int id)
    {
        var part = reel.UsedPart(frames);
        using var strip = reel.Strip(frames, part);
        output.Picture($"Assets/SkillEffect/state/{reel.Name}.png", strip, reel.Density, PictureFormat.Palette);
        output.Cells("fashu_state", id, ("name", reel.Name), ("sys", $"{reel.Frames}-{Anchor(reel, part)}"));
    }

    static void PublishTitle(JobOutput output, Reel reel, SKBitmap[] frames, int id)
    {
        // Whole returns a publisher, which is called at once; the frame count then goes into the
        // title's own row.
        Whole($"Assets/res/称号/{reel.Name}.png")(output, reel, frames, id);
        output.Cells("ch", id, ("num", reel.Frames));
    }

    /// <summary>For strips that the game places by their size, which therefore cannot be cropped.</summary>
    static Publisher Whole(string path) => (output, reel, frames, _) =>
    {
        using var strip = reel.Strip(frames, SKRectI.Create(reel.Box));
        output.Picture(path, strip, reel.Density, PictureFormat.Palette);
    };

    /// <summary>
    /// The origin measured from the crop's corner, in box units: with a part starting at 40, 66 the
    /// origin 100, 176 becomes 60.110. The dot separates two whole numbers. UsedPart keeps the
    /// origin inside the part, so neither is negative.
    /// </summary>
    static string Anchor(Reel reel, SKRectI part) => $"{(int)reel.Origin.X - part.Left}.{(int)reel.Origin.Y - part.Top}";

    /// <summary>A few frames side by side, over a stand-in that shows how large a fighter is.</summary>
    static SKBitmap Preview(Reel reel, MotifBook motifs, float[] moments, bool fighter)
    {
        var frames = reel.Film(motifs);
        // The index is rounded down: 0.75 of 9 frames is frame 6. Strip draws into a new bitmap,
        // so the frames can go afterwards.
        var strip = reel.Strip([.. moments.Select(moment => frames[(int)(moment * reel.Frames)])], SKRectI.Create(reel.Box));
        Array.ForEach(frames, frame => frame.Dispose());
        using var canvas = new SKCanvas(strip);
        using var behind = new SKPaint { IsAntialias = true, Color = Palette.Ink.Faded(0.6f), BlendMode = SKBlendMode.DstOver };
        canvas.Scale(reel.Density);
        for (var i = 0; fighter && i < moments.Length; i++)
        {
            // The centre lies one vertical radius above the origin, so the oval stands on the
            // feet.
            canvas.DrawOval(reel.Origin.X + i * reel.Box.Width, reel.Origin.Y - 33 * reel.Zoom, 16 * reel.Zoom, 33 * reel.Zoom,
                behind);
        }

        return strip;
    }
}
