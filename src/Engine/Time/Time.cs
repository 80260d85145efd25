/*
 * Forwards to the TimeState of the current EngineRuntime, which must exist before any member is
 * used. During a fixed step, time and deltaTime give the fixed values, so the same game code works
 * in both kinds of step.
 */
namespace Podium.Engine;

/// <summary>Game time (scaled) and real time of the running frame loop.</summary>
public static class Time
{
    static TimeState S => EngineRuntime.Current.Time;

    public static float time => S.inFixedStep ? S.fixedTime : S.time;
    public static float deltaTime => S.inFixedStep ? S.fixedDeltaTime : S.deltaTime;
    public static float unscaledTime => S.unscaledTime;
    public static float unscaledDeltaTime => S.unscaledDeltaTime;
    /// <summary>
    /// Reads the clock on each call, so it moves within a frame and ignores the maximumDeltaTime
    /// cap that limits unscaledTime.
    /// </summary>
    public static float realtimeSinceStartup => (float)(EngineRuntime.Current.Clock.Seconds - S.clockStart);
    public static float fixedTime => S.fixedTime;
    public static float fixedDeltaTime { get => S.fixedDeltaTime; set => S.fixedDeltaTime = MathF.Max(0.001f, value); }
    public static float timeSinceLevelLoad => S.time - S.levelLoadTime;
    public static int frameCount => S.frameCount;
    public static float maximumDeltaTime { get => S.maximumDeltaTime; set => S.maximumDeltaTime = MathF.Max(0.001f, value); }

    /// <summary>Scale of game time: 0 stops it, 1 is real speed. Negative values are refused.</summary>
    public static float timeScale
    {
        get => S.timeScale;
        set
        {
            // NaN needs its own test because NaN < 0 is false.
            if (float.IsNaN(value) || value < 0f)
            {
                Debug.LogWarning("Time scale must be zero or more; ignored " + value);
                return;
            }
            S.timeScale = value;
        }
    }
}
