/*
 * Gathers the pieces of every IWindowArt class in the assembly and turns them into picture jobs
 * and gallery sheets. A piece is painted only when its job or sheet asks for the bitmap.
 */
namespace Cloudroad.Forge.Windows;

/// <summary>Window backgrounds, the HUD, buttons and skins.</summary>
public sealed class WindowFamily : IFamily
{
    public string Name => "windows";

    public IEnumerable<string> Code => ["windows/", "layouts/", "effects/motifs/", "maps/props/"];

    public IEnumerable<Job> Jobs(Sources sources) => Pieces(sources)
        .Select(piece => new Job(piece.Path, piece.Inputs, output =>
        {
            using var bitmap = piece.ToBitmap();
            output.Picture(piece.Path, bitmap, density: 2);
        }))
        .Concat([SkinTable.Job(sources), SampleArt.DataFile]);

    public void Gallery(Sources sources, Gallery gallery)
    {
        // Splits by area: a piece of exactly 300 by 200 still counts as a control.
        var bySize = Pieces(sources).ToLookup(
            piece => piece.Size.X * piece.Size.Y > 300 * 200, piece => (piece.Path, (Func<SKBitmap>)piece.ToBitmap));
        gallery.Sheets("windows", bySize[true], new SKSizeI(630, 670));
        gallery.Sheets("controls", bySize[false], new SKSizeI(236, 150));
    }

    /// <summary>
    /// Reflection finds new painters without registration, but each needs a public parameterless
    /// constructor. Ordinal sorting by name keeps the order stable.
    /// </summary>
    static IEnumerable<Piece> Pieces(Sources sources) => typeof(IWindowArt).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IWindowArt))).OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IWindowArt)Activator.CreateInstance(type)!).Pieces(sources));
}
