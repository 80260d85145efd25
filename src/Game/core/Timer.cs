namespace Podium.Game;

/// <summary>Game time elapsed since a start mark.</summary>
public sealed class Timer
{
    public float startTime;

    public void StartTimer() => startTime = Time.time;

    public float ElapsedTime => Time.time - startTime;
}
