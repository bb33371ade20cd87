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

    /// <summary>Decodes a picture at a density no greater than its own, which a window that shows it smaller is as sharp with.</summary>
    public DecodedPicture(Picture picture, int density)
    {
        var bitmap = picture.ToBitmap(SKAlphaType.Premul);
        if (density < picture.Density)
        {
            // Halving by linear sampling averages each two by two, as the driver would have on drawing the whole.
            using var whole = bitmap;
            bitmap = whole.Resize(new SKSizeI(picture.Width * density, picture.Height * density), new SKSamplingOptions(SKFilterMode.Linear));
        }

        Levels = [bitmap];
        Patches = bitmap.Width * bitmap.Height >= SmallestWithPatches ? FindPatches(bitmap) : null;
        if (HasMipmaps(picture))
        {
            AddSmallerCopies(bitmap);
        }
    }

    /// <summary>Whether its texture has smaller copies, by the size of the picture itself, so that the look does not hang on the density decoded.</summary>
    public static bool HasMipmaps(Picture picture) => Math.Max(picture.PixelWidth, picture.PixelHeight) <= LargestWithMipmaps;

    void AddSmallerCopies(SKBitmap bitmap)
    {
        while (Math.Max(bitmap.Width, bitmap.Height) > 1)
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
