namespace Cloudroad.Engine;

/// <summary>A channel of sound: playing a clip cuts off the one before.</summary>
public sealed class AudioSource(bool loop = false)
{
    readonly IVoice _voice = Runtime.Current.Platform.Audio.CreateVoice();

    public AudioClip? Clip { get; set; }
    public bool IsPlaying => _voice.IsPlaying;

    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = value;
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning; without one the source falls silent.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            _voice.Stop();
        }
        else
        {
            _voice.Play(Clip, loop);
        }
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => _voice.Stop();
}
