/*
 * Gathers the icons of items, skills and small marks into one list, which Jobs paints to files and
 * Gallery lays out for viewing. Both call All afresh, and it reads the motifs once to share them
 * among the makers that need them.
 */
using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>The icons of items, skills and talents, and the small marks that go with them.</summary>
public sealed class IconsFamily : IFamily
{
    const int IconsPerJob = 16;

    public string Name => "icons";

    public IEnumerable<string> Code => ["icons/", "effects/motifs/"];

    public static IEnumerable<Icon> All(Sources sources)
    {
        var motifs = MotifBook.Read(sources);
        return [.. ItemIcons.All(sources, motifs), .. SkillIcons.All(sources, motifs), .. SmallMarks.All(motifs)];
    }

    /// <summary>
    /// A job's inputs join the paths and sources of up to 16 icons, so a change to one alters the
    /// inputs of its whole group.
    /// </summary>
    public IEnumerable<Job> Jobs(Sources sources) => All(sources).Chunk(IconsPerJob).Select(icons =>
        new Job($"from {icons[0].Path}", string.Join('\n', icons.Select(icon => icon.Path + icon.Inputs)), output =>
        {
            foreach (var icon in icons)
            {
                var format = icon.Path.StartsWith("item/") ? PictureFormat.Palette : PictureFormat.Png;
                output.Paint(icon.Path, icon.Size.Width, icon.Size.Height, icon.Paint, format: format);
            }
        }));

    public void Gallery(Sources sources, Gallery gallery)
    {
        foreach (var sheet in All(sources).GroupBy(icon => icon.Sheet))
        {
            // Cells are twice the tallest icon plus 4, capped at 118: 24 gives 52, while 64 would
            // give 132 and gets 118.
            var cell = new SKSizeI(sheet.Key == "small-marks"
                ? 190 : 118, Math.Min(118, sheet.Max(icon => icon.Size.Height) * 2 + 4));
            gallery.Sheets($"icons-{sheet.Key}", sheet.Select(icon => (icon.Name, (Func<SKBitmap>)icon.Painted)), cell,
                Palette.Rgb(0x5a4a40), height: 1180);
        }
    }
}
