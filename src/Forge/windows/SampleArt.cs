/*
 * Supplies a dark backdrop, a seven-frame strip of clouds and a job that writes a small text file
 * into the package folder.
 */
namespace Cloudroad.Forge.Windows;

/// <summary>What the sample scene shows: a backdrop, and a drifting cloud in four colours.</summary>
sealed class SampleArt : IWindowArt
{
    static readonly SKColor[] Rows = [Palette.Paper, Palette.Gold, Palette.Jade, Palette.Cinnabar];

    public static Job DataFile =>
        new("MyData", "", output => output.File($"{Destinations.PackageFolder}/MyData", "云路 sample data\n"u8.ToArray()));

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        Piece.Doubled("13", new(960, 540), canvas => canvas.DarkPanel(new(0, 0, 960, 540), opacity: 1)),
        Piece.Strip("待战", new(116, 4 * 174), [.. Enumerable.Range(0, 7)], (canvas, frame) =>
        {
            foreach (var (row, color) in Rows.Index())
            {
                // The sine makes one full turn in seven frames, so the last leads smoothly back to
                // the first; each cloud strays at most 14 from its row's middle.
                canvas.CloudScroll(new(60, 174 * row + 90 + 14 * float.SinPi(frame * 2 / 7f)), 1.4f, 1.4f, Palette.Ink, color);
            }
        }),
    ];
}
