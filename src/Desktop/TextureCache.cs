using System.Diagnostics;
using Cloudroad.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>
/// Keeps the textures of recently drawn pictures within a budget, counted as the driver holds them. One that was dropped is
/// decoded anew when drawn.
/// </summary>
sealed class TextureCache(GraphicsDevice device)
{
    /// <summary>
    /// Enough for a map's tiles on and near the screen, the party's sheets for the map and its poses in a battle, while the
    /// poses of ten enemies and their spells come and go, each decoded again ahead of its turn. A larger budget would keep
    /// more maps, but laps of the world, which visit each map in turn, found none of the last lap left even at 272 MiB.
    /// </summary>
    const long BudgetBytes = 152 << 20;
    const long SmallestMapBytes = 8 << 20;

    /// <summary>What a frame spends on pictures that it does not draw yet.</summary>
    static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(3);

    /// <summary>The same for a whole map, which is asked for only behind the loading screen.</summary>
    static readonly TimeSpan SpareTimeForMap = TimeSpan.FromMilliseconds(12);

    /// <summary>After this much has been released, the C library is asked to give back what it keeps of it.</summary>
    const long ReleasedBeforeTrim = 16 << 20;

    readonly HashSet<PictureTexture> _textures = [];
    readonly List<PictureTexture> _incomplete = [];
    long _bytes;
    long _frame;
    long _released;
    Task _trim = Task.CompletedTask;

    public static PictureTexture Of(Picture picture) => (PictureTexture)picture.HostCopy!;

    public Sharpness Sharpness { get; } = new();

    /// <summary>Starts on a picture's texture, unless it has one, and counts it as used by the coming frame.</summary>
    public void Request(Picture picture) => Request(picture, Sharpness.Needed(picture));

    /// <summary>Like <see cref="Request(Picture)"/>; a texture of too few pixels for the density asked is made anew.</summary>
    void Request(Picture picture, int density)
    {
        if (picture.HostCopy is PictureTexture { Density: var decoded } && decoded < density)
        {
            picture.Release();
        }

        if (picture.HostCopy is not PictureTexture texture)
        {
            picture.HostCopy = texture = new PictureTexture(device, picture, density, Forget);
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
                Request(picture, Sharpness.Drawn(command));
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

        if (_released >= ReleasedBeforeTrim && _trim.IsCompleted)
        {
            _released = 0;
            _trim = Task.Run(Linux.ReturnFreedMemory);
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
        _released += texture.Bytes;
    }
}
