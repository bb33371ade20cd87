using System.Runtime.InteropServices;
using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using SkiaSharp;

namespace Cloudroad.Desktop;

/// <summary>All of a texture that can be made away from the drawing thread.</summary>
sealed class DecodedPicture : IDisposable
{
    /// <summary>Icons and portraits are drawn well below their size and would shimmer without smaller copies.</summary>
    const int LargestWithMipmaps = 400;

    const int SmallestWithPatches = 1 << 19;
    const int PatchGrid = 32;

    public DecodedPicture(Picture picture)
    {
        var bitmap = picture.ToBitmap(SKAlphaType.Premul);
        Levels = [bitmap];
        Patches = bitmap.Width * bitmap.Height >= SmallestWithPatches ? FindPatches(bitmap) : null;
        while (Math.Max(bitmap.Width, bitmap.Height) is > 1 and <= LargestWithMipmaps)
        {
            var half = new SKSizeI(Math.Max(1, bitmap.Width / 2), Math.Max(1, bitmap.Height / 2));
            Levels.Add(bitmap = bitmap.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    /// <summary>The picture, then its smaller copies.</summary>
    public List<SKBitmap> Levels { get; }

    /// <summary>
    /// The parts of a large picture that are not empty; none when all of it is to be drawn. A map's foreground is mostly empty,
    /// and without a graphics card an empty pixel costs as much as any other.
    /// </summary>
    public Rectangle[]? Patches { get; }

    public void Dispose() => Levels.ForEach(level => level.Dispose());

    static Rectangle[]? FindPatches(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = new Rectangle(0, 0, bitmap.Width, bitmap.Height);
        var patches = new List<Rectangle>();
        var anyEmpty = false;
        for (var top = 0; top < whole.Height; top += PatchGrid)
        {
            for (var left = 0; left < whole.Width; left += PatchGrid)
            {
                var cell = Rectangle.Intersect(new Rectangle(left, top, PatchGrid, PatchGrid), whole);
                if (IsEmpty(pixels, whole, cell))
                {
                    anyEmpty = true;
                }
                else if (patches is [.., var last] && last.Top == top && last.Right == left)
                {
                    patches[^1] = Rectangle.Union(last, cell);
                }
                else
                {
                    patches.Add(cell);
                }
            }
        }

        return anyEmpty ? [.. patches] : null;
    }

    static bool IsEmpty(ReadOnlySpan<uint> pixels, Rectangle whole, Rectangle cell)
    {
        // Smoothing reaches one pixel into the neighbours.
        cell.Inflate(1, 1);
        cell = Rectangle.Intersect(cell, whole);
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            if (pixels.Slice(y * whole.Width + cell.Left, cell.Width).ContainsAnyExcept(0u))
            {
                return false;
            }
        }

        return true;
    }
}
