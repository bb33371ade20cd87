/*
 * Makes one JPEG for each row of the screens table. Jobs and Gallery each create one Scenery and
 * share it among their rows, and a Panorama paints each picture.
 */
namespace Cloudroad.Forge.Screens;

/// <summary>The title, the creation screen's backdrop and the loading pictures.</summary>
public sealed class ScreenFamily : IFamily
{
    const string Table = "screens.tsv";

    public string Name => "screens";

    public IEnumerable<string> Code =>
    [
        "screens/", "windows/Kit", "layouts/shell/start/", "maps/props/", "figures/", "game/shell/start/PlayableRole.cs",
        "layouts/ui/ValueWellLayout.cs", "layouts/core/items/ItemCellLayout.cs",
    ];

    public IEnumerable<Job> Jobs(Sources sources)
    {
        var scenery = new Scenery(sources);
        // The figures' recipes are joined to the row because a picture may show them; a change to
        // either alters the job's input.
        return sources.Table(Table).Select(row => new Job(row["picture"], row + scenery.Inputs, output =>
        {
            using var bitmap = new Panorama(row, scenery).Paint();
            output.Picture(row["picture"], bitmap, density: 1, PictureFormat.Jpeg);
        })
        { Weight = 3 });
    }

    public void Gallery(Sources sources, Gallery gallery)
    {
        var scenery = new Scenery(sources);
        // Only the Paint method is handed over, so no picture is painted while this list is built.
        var panoramas = sources.Table(Table).Select(row => (row["picture"], (Func<SKBitmap>)new Panorama(row, scenery).Paint));
        gallery.Sheets("screens", panoramas, new SKSizeI(950, 536), height: 1130);
    }
}
