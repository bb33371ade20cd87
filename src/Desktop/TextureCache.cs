using System.Diagnostics;
using Cloudroad.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>Keeps the textures of recently drawn pictures within a budget. One that was dropped is decoded anew when drawn.</summary>
sealed class TextureCache(GraphicsDevice device)
{
    const long BudgetBytes = 272 << 20;
    const long SmallestMapBytes = 8 << 20;

    /// <summary>What a frame spends on pictures that it does not draw yet.</summary>
    static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(3);

    /// <summary>The same for a whole map, which is asked for only behind the loading screen.</summary>
    static readonly TimeSpan SpareTimeForMap = TimeSpan.FromMilliseconds(12);

    readonly HashSet<PictureTexture> _textures = [];
    readonly List<PictureTexture> _incomplete = [];
    long _bytes;
    long _frame;

    public static PictureTexture Of(Picture picture) => (PictureTexture)picture.HostCopy!;

    /// <summary>Starts on a picture's texture, unless it has one, and counts it as used by the coming frame.</summary>
    public void Request(Picture picture)
    {
        if (picture.HostCopy is not PictureTexture texture)
        {
            picture.HostCopy = texture = new PictureTexture(device, picture, Forget);
            _textures.Add(texture);
            _incomplete.Add(texture);
            _bytes += texture.Bytes;
        }

        texture.LastFrame = _frame;
    }

    /// <summary>Completes the textures of a frame's pictures, and gets on with those that were asked for ahead.</summary>
    public void Prepare(DrawList draws)
    {
        foreach (ref readonly var command in draws.Commands)
        {
            if (command.Picture is { } picture)
            {
                Request(picture);
            }
        }

        while (_bytes > BudgetBytes && _textures.MinBy(static texture => texture.LastFrame) is { } oldest && oldest.LastFrame < _frame)
        {
            oldest.Picture.Release();
        }

        if (_incomplete.Count > 0)
        {
            Upload(draws);
        }

        _frame++;
    }

    void Upload(DrawList draws)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (ref readonly var command in draws.Commands)
        {
            while (command.Picture is { } picture && !Of(picture).IsComplete)
            {
                Of(picture).UploadBand();
            }
        }

        foreach (var texture in _incomplete)
        {
            var spare = texture.Bytes >= SmallestMapBytes ? SpareTimeForMap : SpareTime;
            while (texture.HasBandReady && Stopwatch.GetElapsedTime(start) < spare)
            {
                texture.UploadBand();
            }
        }

        _incomplete.RemoveAll(static texture => texture.IsComplete);
    }

    void Forget(PictureTexture texture)
    {
        _textures.Remove(texture);
        _incomplete.Remove(texture);
        _bytes -= texture.Bytes;
    }
}
