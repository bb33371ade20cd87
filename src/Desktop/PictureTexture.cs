using System.Buffers;
using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>
/// The texture of one picture, at a density no greater than its own. It is decoded on a worker thread and then handed to the
/// driver band by band.
/// </summary>
sealed class PictureTexture(GraphicsDevice device, Picture picture, int density, Action<PictureTexture> disposed) : IDisposable
{
    const int BandBytes = 1 << 20;

    /// <summary>The software driver pads a texture's rows to a cache line and its height to a block of four rows.</summary>
    const int RowPixels = 16, BlockRows = 4;

    Task<DecodedPicture>? _decoding = Task.Run(() => new DecodedPicture(picture, density));
    Texture2D? _texture;
    int _level;
    int _top;

    public Picture Picture => picture;

    /// <summary>Real pixels to each logical one.</summary>
    public int Density => density;

    /// <summary>What the driver holds for it: every smaller copy too, each padded to whole blocks.</summary>
    public long Bytes { get; } = BytesOf(picture.Width * density, picture.Height * density, DecodedPicture.HasMipmaps(picture));

    /// <summary>The last frame that drew it or asked for it.</summary>
    public long LastFrame { get; set; }

    public bool IsComplete => _decoding is null;

    /// <summary>Whether <see cref="UploadBand"/> has work that it need not wait for.</summary>
    public bool HasBandReady => _decoding is { IsCompleted: true };

    public Texture2D Texture => _texture!;

    /// <inheritdoc cref="DecodedPicture.Patches"/>
    public Rectangle[]? Patches { get; private set; }

    public void UploadBand()
    {
        var decoded = _decoding!.Result;
        var bitmap = decoded.Levels[_level];
        _texture ??= new Texture2D(device, bitmap.Width, bitmap.Height, mipmap: decoded.Levels.Count > 1, SurfaceFormat.Color);

        var rows = Math.Clamp(BandBytes / bitmap.RowBytes, 1, bitmap.Height - _top);
        var length = rows * bitmap.RowBytes;
        var band = ArrayPool<byte>.Shared.Rent(length);
        bitmap.GetPixelSpan().Slice(_top * bitmap.RowBytes, length).CopyTo(band);
        _texture.SetData(_level, new Rectangle(0, _top, bitmap.Width, rows), band, 0, length);
        ArrayPool<byte>.Shared.Return(band);

        _top = (_top + rows) % bitmap.Height;
        if (_top == 0 && ++_level == decoded.Levels.Count)
        {
            Patches = decoded.Patches;
            decoded.Dispose();
            _decoding = null;
        }
    }

    static long BytesOf(int width, int height, bool mipmaps)
    {
        var bytes = Padded(width, height);
        while (mipmaps && Math.Max(width, height) > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            bytes += Padded(width, height);
        }

        return bytes;
    }

    static long Padded(int width, int height) =>
        4L * ((width + RowPixels - 1) / RowPixels * RowPixels) * ((height + BlockRows - 1) / BlockRows * BlockRows);

    public void Dispose()
    {
        _decoding?.ContinueWith(static decoding => decoding.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _texture?.Dispose();
        disposed(this);
    }
}
