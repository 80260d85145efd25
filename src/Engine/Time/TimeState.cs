namespace Podium.Engine;

/// <summary>The clock values of one runtime, advanced once per frame by the loop.</summary>
public sealed class TimeState
{
    public float time, deltaTime, unscaledTime, unscaledDeltaTime;
    public float fixedTime, fixedDeltaTime = 0.02f, fixedAccumulator;
    public float timeScale = 1f;
    /// <summary>A long stall (a dragged window) never lets one frame step more than this.</summary>
    public float maximumDeltaTime = 0.1f;
    public int frameCount;
    public float levelLoadTime;
    public bool inFixedStep;
    public double clockStart, lastClock;
    public int maxFixedStepsPerFrame = 8;

    internal void Advance(double clockNow)
    {
        float raw = (float)(clockNow - lastClock);
        lastClock = clockNow;
        if (raw < 0f) raw = 0f;
        float dt = MathF.Min(raw, maximumDeltaTime);
        unscaledDeltaTime = dt;
        unscaledTime += dt;
        deltaTime = dt * timeScale;
        time += deltaTime;
        frameCount++;
    }
}
