using System.Runtime.InteropServices;
using Cloudroad.Engine;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Cloudroad.Desktop;

/// <summary>The sound device. Every clip is decoded as it plays, a little ahead.</summary>
sealed class Speakers : IAudioDevice
{
    readonly List<Voice> _voices = [];

    /// <summary>None on a machine without sound, which is no fault: the game then plays silently.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IVoice CreateVoice()
    {
        _voices.Add(new Voice());
        return _voices[^1];
    }

    /// <summary>To be called every frame.</summary>
    public void Feed() => _voices.ForEach(static voice => voice.Feed());

    sealed class Voice : IVoice
    {
        /// <summary>About a second and a half in all, which outlasts the building of any map.</summary>
        const int BuffersAhead = 6;

        readonly float[] _samples = new float[16384];
        readonly byte[] _bytes = new byte[2 * 16384];
        DynamicSoundEffectInstance? _output;
        VorbisReader? _reader;
        byte[] _file = [];
        bool _loop;

        public bool IsPlaying => _output is not null;

        public float Volume
        {
            get;
            set
            {
                field = Math.Clamp(value, 0, 1);
                _output?.Volume = field;
            }
        } = 1;

        public void Play(AudioClip clip, bool loop)
        {
            Stop();
            (_file, _loop) = (clip.ReadFile(), loop);
            try
            {
                _reader = new VorbisReader(new MemoryStream(_file));
                _output = new DynamicSoundEffectInstance(_reader.SampleRate, (AudioChannels)_reader.Channels) { Volume = Volume };
                Feed();
                _output?.Play();
            }
            catch (Exception error) when (error is ArgumentException or InvalidDataException or InstancePlayLimitException)
            {
                Diagnostics.Report($"playing {clip.Path}", error);
                Stop();
            }
        }

        public void Stop()
        {
            _output?.Dispose();
            _reader?.Dispose();
            (_output, _reader) = (null, null);
        }

        public void Feed()
        {
            if (_output is null || _output.PendingBufferCount >= BuffersAhead)
            {
                return;
            }

            var count = _reader!.ReadSamples(_samples, 0, _samples.Length);
            if (count == 0 && _loop)
            {
                _reader.Dispose();
                _reader = new VorbisReader(new MemoryStream(_file));
                count = _reader.ReadSamples(_samples, 0, _samples.Length);
            }

            if (count > 0)
            {
                var levels = MemoryMarshal.Cast<byte, short>(_bytes.AsSpan());
                for (var i = 0; i < count; i++)
                {
                    levels[i] = (short)(_samples[i] * short.MaxValue);
                }

                _output.SubmitBuffer(_bytes, 0, 2 * count);
            }
            else if (_output.PendingBufferCount == 0)
            {
                Stop();
            }
        }
    }
}
