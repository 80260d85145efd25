namespace Podium.Engine;

/// <summary>The wall clock as the game sees it, behind the runtime's injectable clock.</summary>
public static class Clock
{
    static readonly IClock system = new SystemClock();

    static IClock Source => EngineRuntime.Current?.Clock ?? system;

    public static DateTime UtcNow => Source.UtcNow;
    public static DateTime Now => Source.Now;
}
