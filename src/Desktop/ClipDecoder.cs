using System.Runtime.InteropServices;
using Cloudroad.Engine;
using NVorbis;

namespace Cloudroad.Desktop;

/// <summary>Turns a clip into 16-bit samples, one chunk at a time. Even opening a clip takes a good part of a frame.</summary>
sealed class ClipDecoder(AudioClip clip, bool loop)
{
    const int ChunkSamples = 16384;

    readonly float[] _samples = new float[ChunkSamples];
    byte[]? _file;
    VorbisReader? _reader;

    public string Path => clip.Path;
    public int SampleRate => _reader!.SampleRate;
    public int Channels => _reader!.Channels;

    /// <summary>What <see cref="Decode"/> made last.</summary>
    public byte[] Chunk { get; } = new byte[2 * ChunkSamples];

    /// <summary>Answers the length of the next chunk in bytes: 0 at the end, and for a damaged file, which is reported.</summary>
    public int Decode()
    {
        try
        {
            var count = _reader?.ReadSamples(_samples, 0, ChunkSamples) ?? 0;
            if (count == 0 && (_reader is null || loop))
            {
                _reader = new VorbisReader(new MemoryStream(_file ??= clip.ReadFile()));
                count = _reader.ReadSamples(_samples, 0, ChunkSamples);
            }

            var levels = MemoryMarshal.Cast<byte, short>(Chunk.AsSpan());
            for (var i = 0; i < count; i++)
            {
                levels[i] = (short)(_samples[i] * short.MaxValue);
            }

            return 2 * count;
        }
        catch (Exception error) when (error is not ObjectDisposedException)
        {
            Diagnostics.Report($"playing {clip.Path}", error);
            return 0;
        }
    }
}
