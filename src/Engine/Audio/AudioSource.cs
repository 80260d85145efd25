namespace Podium.Engine;

/// <summary>
/// Plays one clip at a time, plus one-shots. Playback runs on real time, so a paused match
/// (time scale near 0) still hears its sounds end; the engine tracks position and end the same
/// way with or without an audio device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    float vol = 1f;
    internal bool playing, paused;
    internal float position, oneShotUntil;

    public AudioClip clip;
    public float pitch = 1f;
    public bool loop;
    public bool mute;
    public bool playOnAwake;

    public float volume
    {
        get => vol;
        set
        {
            vol = Mathf.Clamp01(value);
            if (playing) Output.SetVolume(this, mute ? 0f : vol);
        }
    }

    /// <summary>True while the clip or a one-shot plays; a paused source does not count.</summary>
    public bool isPlaying => (playing && !paused) || oneShotUntil > Engine.Time.unscaledTime;

    public float time { get => position; set => position = MathF.Max(0f, value); }

    static IAudioOutput Output => EngineRuntime.Current.Audio.Output;

    protected internal override void Awake()
    {
        if (playOnAwake && clip is not null) Play();
    }

    public void Play()
    {
        if (clip is null) return;
        playing = true;
        paused = false;
        position = 0f;
        Output.Play(this, clip, mute ? 0f : vol, pitch, loop, 0f);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        paused = false;
        position = 0f;
        Output.Stop(this);
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        Output.Pause(this);
    }

    public void UnPause()
    {
        if (!playing || !paused) return;
        paused = false;
        Output.Resume(this);
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        oneShotUntil = MathF.Max(oneShotUntil, Engine.Time.unscaledTime + oneShot.length);
        Output.PlayOneShot(oneShot, mute ? 0f : Mathf.Clamp01(vol * volumeScale));
    }

    internal void Advance(float dt)
    {
        if (!playing || paused || clip is null) return;
        position += dt * MathF.Abs(pitch);
        if (position < clip.length) return;
        if (loop) position %= MathF.Max(clip.length, 0.001f);
        else
        {
            playing = false;
            position = 0f;
        }
    }

    protected internal override void OnDisable() => Stop();

    internal override void OnAttached() => EngineRuntime.Current.Audio.sources.Add(this);
    internal override void OnDetached()
    {
        if (playing) Output.Stop(this);
        EngineRuntime.Current.Audio.sources.Remove(this);
    }
}
