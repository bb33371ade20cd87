namespace Cloudroad.Engine;

public interface IAudioDevice
{
    IVoice CreateVoice();
}

/// <summary>Plays one clip at a time.</summary>
public interface IVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }

    void Play(AudioClip clip, bool loop);

    void Stop();
}
