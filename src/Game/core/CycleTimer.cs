namespace Podium.Game;

/// <summary>A value running from a start to an end time at a speed, advanced by its owner each frame, optionally looping.</summary>
public sealed class CycleTimer
{
    public bool isLoop;
    public float delayTime;
    public float endTime;
    public float speed;
    public Action onCycleEnd;

    public bool IsTiming { get; set; }
    public float CurTime { get; set; }

    public CycleTimer SetLoop(bool loop)
    {
        isLoop = loop;
        return this;
    }

    public CycleTimer SetDelay(float delay)
    {
        delayTime = delay;
        return this;
    }

    public CycleTimer SetEndTime(float end)
    {
        endTime = end;
        return this;
    }

    public CycleTimer Play(float startTime, float endTime, float speed)
    {
        CurTime = startTime;
        IsTiming = true;
        this.endTime = endTime;
        this.speed = speed;
        return this;
    }

    public void Stop()
    {
        IsTiming = false;
        CurTime = 0f;
        delayTime = 0f;
    }

    /// <summary>The per-frame step: at the end a looping timer wraps by the end time, another stops there.</summary>
    public void OnUpdate()
    {
        if (!IsTiming) return;
        float dt = Time.deltaTime;
        if (delayTime > 0f) delayTime = MathF.Max(0f, delayTime - dt);
        CurTime += dt * speed;
        if (CurTime < endTime) return;
        if (isLoop) CurTime -= endTime;
        else
        {
            CurTime = endTime;
            IsTiming = false;
        }
        onCycleEnd?.Invoke();
    }
}
