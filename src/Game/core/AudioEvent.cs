namespace Podium.Game;

/// <summary>A timed audio event; spent records are reused and keep the fields a new use does not set.</summary>
public sealed class AudioEvent
{
    public string name;
    public AudioSource targetSource;
    public float delay;
    public float volume = 1f;
    public float fadeIn;
    public float fadeOut;
    public float time;
    public float currentTime;
    public AudioEventType type;
    public bool isLoop;
    public bool isMusic;
}
