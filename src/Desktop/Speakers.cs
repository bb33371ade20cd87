/*
 * Hands out voices that each play one clip at a time, streaming it in chunks. Play starts a
 * decoder on a worker, and Feed then moves each finished chunk to the sound output and starts the
 * next decode. A voice thus goes silent once its queued buffers run out if Feed is not called.
 * Voices stay in the list for reuse and are fed even when idle, which costs only a check.
 */
using Cloudroad.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Cloudroad.Desktop;

/// <summary>The sound device. Every clip is decoded as it plays, a little ahead and on a worker thread.</summary>
sealed class Speakers : IAudioDevice
{
    readonly List<Voice> _voices = [];

    /// <summary>None on a machine without sound, which is no fault: the game then plays silently.</summary>
    public static Speakers? Open()
    {
        try
        {
            // Called here so that missing hardware shows up now and not at the first sound.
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

        ClipDecoder? _decoder;
        /// <summary>
        /// Set whenever _decoder is, and cleared with it.
        /// </summary>
        Task<int>? _nextChunk;
        DynamicSoundEffectInstance? _output;

        public bool IsPlaying => _decoder is not null;

        public float Volume
        {
            get;
            set
            {
                // Kept even while nothing plays, since Submit gives it to the next output.
                field = Math.Clamp(value, 0, 1);
                _output?.Volume = field;
            }
        } = 1;

        public void Play(AudioClip clip, bool loop)
        {
            // A decode still running is left to finish on its old decoder; the new clip gets its
            // own, so the two share no chunk.
            Stop();
            _decoder = new ClipDecoder(clip, loop);
            _nextChunk = Task.Run(_decoder.Decode);
        }

        public void Stop()
        {
            _output?.Dispose();
            (_output, _decoder, _nextChunk) = (null, null, null);
        }

        public void Feed()
        {
            // Before the first chunk there is no output, the comparison with null is false, and
            // the chunk goes through.
            if (_decoder is null || !_nextChunk!.IsCompleted || _output?.PendingBufferCount >= BuffersAhead)
            {
                return;
            }

            // A length of 0 marks the clip's end. The voice then waits until the queued buffers
            // have played before it stops, or the tail would be cut off.
            if (_nextChunk.Result > 0)
            {
                Submit(_decoder, _nextChunk.Result);
            }
            else if (_output is not { PendingBufferCount: > 0 })
            {
                Stop();
            }
        }

        void Submit(ClipDecoder decoder, int length)
        {
            try
            {
                _output ??= new DynamicSoundEffectInstance(decoder.SampleRate, (AudioChannels)decoder.Channels) { Volume = Volume };
                _output.SubmitBuffer(decoder.Chunk, 0, length);
                if (_output.State != SoundState.Playing)
                {
                    _output.Play();
                }

                // Only after the chunk is submitted, because the decoder reuses it for the next
                // decode.
                _nextChunk = Task.Run(decoder.Decode);
            }
            catch (Exception error) when (error is ArgumentException or InstancePlayLimitException or InvalidOperationException)
            {
                Diagnostics.Report($"playing {decoder.Path}", error);
                Stop();
            }
        }
    }
}
