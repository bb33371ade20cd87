/*
 * Looks for ink on the outermost pixels of the frames of figures, weapons and NPCs. Check gathers
 * the path and grid of each sheet and has the files decoded in parallel; Inspect stops at the
 * first offending pixel, so a sheet yields one fault at most. Sheets with a malformed cell or
 * without a file are passed over, as SheetRule deals with those.
 */
using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Check;

/// <summary>No figure or weapon touches the edge of its frame, where it would be cut off or bleed into the next.</summary>
public sealed class FrameEdgeRule : IContentRule
{
    const uint FaintestInk = 16;

    public IEnumerable<Fault> Check(CheckedContent content) =>
        FigureSheet.All(content.Data).Select(sheet => (sheet.Path, Frames: sheet.Frames ?? 0, sheet.Rows))
            .Concat(content.Data.npc_sys.Select(npc => (Path: $"NPC/{npc.name}", Frames: npc.name == "火" ? 13 : 8, Rows: 2)))
            .Where(sheet => sheet.Frames > 0)
            .Select(sheet => (sheet.Path, sheet.Frames, sheet.Rows, File: content.Bytes(sheet.Path)))
            .AsParallel().AsOrdered()
            .Select(sheet => sheet.File is null ? null : Inspect(sheet.Path, sheet.File, sheet.Frames, sheet.Rows))
            .OfType<Fault>();

    /// <summary>Names the first frame that has ink on one of its outermost pixels.</summary>
    public static Fault? Inspect(string path, byte[] file, int frames, int rows)
    {
        using var sheet = SKBitmap.Decode(file, SKBitmap.DecodeBounds(file).WithColorType(SKColorType.Rgba8888));
        // In Rgba8888 on a little-endian machine alpha is the top byte of the uint, hence the
        // shift by 24 below.
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        int stride = sheet.Width, width = stride / frames, height = sheet.Height / rows;
        for (var y = 0; y < height * rows; y++)
        {
            var wholeLine = y % height == 0 || y % height == height - 1;
            // Between top and bottom line only the first and last pixel of a frame matter: with a
            // width of 100, x runs 0, 99, 100, 199. Max keeps a frame one pixel wide from stepping
            // by 0 forever.
            for (var x = 0; x < width * frames; x += wholeLine || x % width != 0 ? 1 : Math.Max(1, width - 1))
            {
                if (pixels[y * stride + x] >> 24 >= FaintestInk)
                {
                    return new Fault(path, $"frame {x / width + 1} of row {y / height + 1} is cut off at its edge");
                }
            }
        }

        return null;
    }
}
