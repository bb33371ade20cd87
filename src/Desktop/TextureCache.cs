using Cloudroad.Engine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cloudroad.Desktop;

/// <summary>Keeps the textures of recently drawn pictures within a budget. One that was dropped is decoded anew when drawn.</summary>
sealed class TextureCache(GraphicsDevice device)
{
    const long BudgetBytes = 160 << 20;

    /// <summary>Icons and portraits are drawn well below their size and would shimmer without smaller copies.</summary>
    const int LargestWithMipmaps = 400;

    readonly HashSet<Entry> _entries = [];
    readonly HashSet<Picture> _wanted = [];
    long _bytes;
    long _frame;

    public static Texture2D Of(Picture picture) => ((Entry)picture.HostCopy!).Texture;

    /// <summary>Gives every picture of a frame its texture, decoding the new ones side by side.</summary>
    public void Prepare(DrawList draws)
    {
        _frame++;
        foreach (ref readonly var command in draws.Commands)
        {
            if (command.Picture?.HostCopy is Entry entry)
            {
                entry.LastFrame = _frame;
            }
            else if (command.Picture is not null)
            {
                _wanted.Add(command.Picture);
            }
        }

        if (_wanted.Count == 0)
        {
            return;
        }

        foreach (var (picture, bitmap) in _wanted.AsParallel().Select(picture => (picture, picture.ToBitmap(SKAlphaType.Premul))).ToList())
        {
            var entry = new Entry(this, picture, Upload(bitmap)) { LastFrame = _frame };
            bitmap.Dispose();
            picture.HostCopy = entry;
            _entries.Add(entry);
            _bytes += entry.Bytes;
        }

        _wanted.Clear();
        while (_bytes > BudgetBytes && _entries.MinBy(entry => entry.LastFrame) is { } oldest && oldest.LastFrame < _frame)
        {
            oldest.Picture.Release();
        }
    }

    static void Fill(Texture2D texture, int level, SKBitmap bitmap)
    {
        // In bands, so that a map of 40 MB does not pass through the managed heap in one piece.
        const int bandBytes = 1 << 20;
        var rows = Math.Max(1, bandBytes / bitmap.RowBytes);
        var band = System.Buffers.ArrayPool<byte>.Shared.Rent(rows * bitmap.RowBytes);
        for (var top = 0; top < bitmap.Height; top += rows)
        {
            var height = Math.Min(rows, bitmap.Height - top);
            bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, height * bitmap.RowBytes).CopyTo(band);
            texture.SetData(level, new Microsoft.Xna.Framework.Rectangle(0, top, bitmap.Width, height), band, 0, height * bitmap.RowBytes);
        }

        System.Buffers.ArrayPool<byte>.Shared.Return(band);
    }

    Texture2D Upload(SKBitmap bitmap)
    {
        var texture = new Texture2D(device, bitmap.Width, bitmap.Height, Math.Max(bitmap.Width, bitmap.Height) <= LargestWithMipmaps, SurfaceFormat.Color);
        Fill(texture, 0, bitmap);
        for (var level = 1; level < texture.LevelCount; level++)
        {
            var size = new SKSizeI(Math.Max(1, bitmap.Width >> level), Math.Max(1, bitmap.Height >> level));
            using var smaller = bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Fill(texture, level, smaller);
        }

        return texture;
    }

    sealed class Entry(TextureCache cache, Picture picture, Texture2D texture) : IDisposable
    {
        public Picture Picture => picture;
        public Texture2D Texture => texture;
        public long Bytes => 4L * picture.PixelWidth * picture.PixelHeight;
        public long LastFrame { get; set; }

        public void Dispose()
        {
            cache._entries.Remove(this);
            cache._bytes -= Bytes;
            texture.Dispose();
        }
    }
}
