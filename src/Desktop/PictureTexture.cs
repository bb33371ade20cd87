using System.Buffers;
using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>The texture of one picture. It is decoded on a worker thread and then handed to the driver band by band.</summary>
sealed class PictureTexture(GraphicsDevice device, Picture picture, Action<PictureTexture> disposed) : IDisposable
{
    const int BandBytes = 1 << 20;

    Task<DecodedPicture>? _decoding = Task.Run(() => new DecodedPicture(picture));
    Texture2D? _texture;
    int _level;
    int _top;

    public Picture Picture => picture;
    public long Bytes => 4L * picture.PixelWidth * picture.PixelHeight;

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

    public void Dispose()
    {
        _decoding?.ContinueWith(static decoding => decoding.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _texture?.Dispose();
        disposed(this);
    }
}
