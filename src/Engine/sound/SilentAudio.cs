namespace Cloudroad.Engine;

/// <summary>A sound device that plays nothing, while each voice counts as playing for as long as its clip would last.</summary>
public sealed class SilentAudio(Action<AudioClip>? played = null) : IAudioDevice
{
    public IVoice CreateVoice() => new Voice(played);

    sealed class Voice(Action<AudioClip>? played) : IVoice
    {
        double _end;

        public bool IsPlaying => Clock.Seconds < _end;
        public float Volume { get; set; } = 1;

        public void Play(AudioClip clip, bool loop)
        {
            _end = loop ? double.MaxValue : Clock.Seconds + clip.Seconds;
            played?.Invoke(clip);
        }

        public void Stop() => _end = 0;
    }
}
