using System.Collections;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cloudroad.Engine;

/// <summary>
/// A picture with a logical size, which is all that layout code sees, and a density of real pixels to each logical one.
/// A loaded picture is decoded only when a host shows it or its pixels are read, so loading costs next to nothing.
/// </summary>
public sealed class Picture
{
    readonly Func<byte[]>? _readFile;
    readonly AssetEntry? _entry;
    readonly uint _checksum;
    readonly Func<Pixel[]>? _derivePixels;
    Pixel[]? _pixels;
    BitArray? _covered;

    /// <summary>A new, transparent picture of the given logical size.</summary>
    public Picture(int width, int height, int density = 1, string path = "")
    {
        (Width, Height, Density, Path) = (width, height, density, path);
        _pixels = new Pixel[PixelWidth * PixelHeight];
    }

    /// <param name="checksum">Of the file as the package holds it.</param>
    internal Picture(AssetEntry entry, Func<byte[]> readFile, uint checksum)
    {
        (Width, Height, Density, Path) = (entry.Width, entry.Height, entry.Density, entry.Key);
        (_entry, _readFile, _checksum) = (entry, readFile, checksum);
    }

    Picture(Picture source, Action<Pixel[]> edit)
    {
        (Width, Height, Density, Path) = (source.Width, source.Height, source.Density, source.Path);
        _derivePixels = () =>
        {
            var pixels = source.GetPixels();
            edit(pixels);
            return pixels;
        };
    }

    /// <summary>The path it was loaded by, with forward slashes.</summary>
    public string Path { get; }

    public int Width { get; }
    public int Height { get; }
    public int Density { get; }
    public Vector2 Size => new(Width, Height);
    public int PixelWidth => Width * Density;
    public int PixelHeight => Height * Density;

    /// <summary>The host's own copy (a texture), which it makes anew whenever this is none.</summary>
    public IDisposable? HostCopy { get; set; }

    /// <summary>A copy of the real pixels, row by row from the top.</summary>
    public Pixel[] GetPixels()
    {
        using var bitmap = ToBitmap(SKAlphaType.Unpremul);
        return MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>Works something out from the real pixels, row by row from the top, without a copy of them to collect.</summary>
    public T ReadPixels<T>(Func<ReadOnlySpan<Pixel>, T> read)
    {
        using var bitmap = ToBitmap(SKAlphaType.Unpremul);
        return read(MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()));
    }

    /// <summary>
    /// Names what it shows, for whatever is worked out from its pixels and kept beyond one run: the path, the file of the
    /// package it is read from and that file's checksum, since a package written anew may keep both names for other
    /// pixels. None for a picture made, edited or replaced in memory, whose pixels no file holds.
    /// </summary>
    public (string Path, string File, uint Checksum)? FileIdentity() =>
        _entry is not null && _pixels is null ? (Path, _entry.File, _checksum) : null;

    /// <summary>Replaces the real pixels; the next draw shows them.</summary>
    public void SetPixels(Pixel[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, PixelWidth * PixelHeight);
        _pixels = [.. pixels];
        _covered = null;
        Release();
    }

    /// <summary>
    /// Whether it paints a point, given in logical pixels: the real pixel there is at least half opaque. The first call reads the
    /// pixels, so a picture that is never asked costs nothing.
    /// </summary>
    public bool Paints(Vector2 point)
    {
        var (x, y) = ((int)(point.X * Density), (int)(point.Y * Density));
        if (point.X < 0 || point.Y < 0 || x >= PixelWidth || y >= PixelHeight)
        {
            return false;
        }

        if (_covered is null)
        {
            var pixels = GetPixels();
            _covered = new BitArray(pixels.Length);
            for (var i = 0; i < pixels.Length; i++)
            {
                _covered[i] = pixels[i].A >= 128;
            }
        }

        return _covered[y * PixelWidth + x];
    }

    /// <summary>A copy whose pixels pass through an edit. That happens whenever it is decoded, on any thread.</summary>
    public Picture Edited(Action<Pixel[]> edit) => new(this, edit);

    /// <summary>Says that it will soon be drawn, so that the host can decode it meanwhile instead of holding up that frame.</summary>
    public void Prefetch() => Runtime.Current.Platform.Prefetch(this);

    /// <summary>Gives back the memory that showing it takes. It stays usable and is decoded anew when drawn again.</summary>
    public void Release()
    {
        HostCopy?.Dispose();
        HostCopy = null;
    }

    /// <summary>Decodes it to 8-bit RGBA. A damaged file is reported and reads as transparent.</summary>
    public SKBitmap ToBitmap(SKAlphaType alpha)
    {
        var info = new SKImageInfo(PixelWidth, PixelHeight, SKColorType.Rgba8888, alpha);
        var bitmap = new SKBitmap(info);
        if ((_pixels ?? _derivePixels?.Invoke()) is { } pixels)
        {
            using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
            MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(straight.GetPixelSpan());
            using var source = straight.PeekPixels();
            source.ReadPixels(info, bitmap.GetPixels(), info.RowBytes);
            return bitmap;
        }

        using var data = SKData.CreateCopy(_readFile!());
        using var codec = SKCodec.Create(data);
        if (codec?.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Diagnostics.Report($"the picture {Path} cannot be decoded");
            bitmap.Erase(SKColors.Transparent);
        }

        return bitmap;
    }
}
