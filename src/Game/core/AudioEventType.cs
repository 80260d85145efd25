namespace Podium.Game;

/// <summary>Kinds of timed audio events; only fade-outs are advanced.</summary>
public enum AudioEventType
{
    FadeOut = 0,
    FadeIn = 1,
    DelayIn = 2,
    DelayOut = 3,
    Clock = 4,
    PitchOut = 5,
    CycleOut = 6,
}
