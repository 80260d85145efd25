namespace Podium.Engine;

/// <summary>Plays nothing: headless runs and machines without an audio device.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime) { }
    public void Stop(AudioSource source) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void PlayOneShot(AudioClip clip, float volume) { }
}
