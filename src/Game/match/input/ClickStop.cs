namespace Podium.Game;

/// <summary>
/// The stop-the-marker mechanic: a marker sweeps along a bar and a tap anywhere on the screen while it is inside
/// the target region is a hit. After a tap the marker rests and taps are refused until the re-arm delay is over;
/// the seconds left are counted down and the attempt ends when they run out. The director calls OnUpdate each
/// frame while the attempt runs.
/// </summary>
public sealed class ClickStop : Singleton<ClickStop>
{
    const float defaultPauseTime = 0.2f;

    int fullWidth;
    int regionWidth;
    Vector2 regionCenterRange;
    Vector2 regionRange;
    float regionCenter;
    float maxTime = 15f;
    float realTime;
    float speed = 1f;
    float nextTime;
    float maxRegionTime = 1f;
    float regionTime;
    bool isPaused;
    float maxPauseTime = defaultPauseTime;
    float pauseTime;
    bool isClickable;
    float maxIntevalTime = 0.5f;
    float intervalTime;
    InputProvider inputProvider;
    bool isEndless;
    bool isPingPong;

    /// <summary>The marker's position along the bar, 0 .. 1.</summary>
    public Action<float> onProgress;
    /// <summary>A counted tap: true when the marker was inside the region.</summary>
    public Action<bool> onClick;
    /// <summary>Whole seconds left.</summary>
    public Action<int> onTiming;
    public Action onTimeOut;

    public bool IsPlaying { get; private set; }
    public float RegionTime => regionTime;
    public Vector2 RegionRange => regionRange;

    protected override void Start() => inputProvider = InputSystem.Instance.InputProvider;

    /// <summary>The bar's width and the drawn region's width in pixels, less the offset for the hit region; returns the allowed centres.</summary>
    public Vector2 SetRange(int fullWidth, int regionWidth, int offset)
    {
        this.fullWidth = fullWidth;
        this.regionWidth = regionWidth - offset;
        float h = MathF.Floor((fullWidth - regionWidth) * 0.5f);
        regionCenterRange = new Vector2(-h, h);
        return regionCenterRange;
    }

    /// <summary>The region's centre in pixels from the bar's centre.</summary>
    public ClickStop SetCenter(float center)
    {
        if (fullWidth <= 0)
        {
            Debug.LogWarning("ClickStop.SetCenter: the bar has no width; call SetRange first");
            return this;
        }
        regionCenter = center / fullWidth + 0.5f;
        float half = regionWidth * 0.5f / fullWidth;
        regionRange = new Vector2(regionCenter - half, regionCenter + half);
        return this;
    }

    public ClickStop SetEndless(bool state)
    {
        isEndless = state;
        return this;
    }

    public ClickStop SetPingPong(bool state)
    {
        isPingPong = state;
        return this;
    }

    public ClickStop SetMaxTime(float seconds)
    {
        maxTime = seconds;
        return this;
    }

    public ClickStop SetSpeed(float speed)
    {
        this.speed = speed;
        return this;
    }

    public void Play()
    {
        if (IsPlaying) return;
        regionTime = realTime = 0f;
        isPaused = false;
        pauseTime = intervalTime = 0f;
        IsPlaying = true;
        isClickable = true;
        speed = MathF.Abs(speed);
        onProgress?.Invoke(0f);
        nextTime = 0.9f;
        onTiming?.Invoke((int)maxTime);
    }

    /// <summary>Ends the attempt; the marker and the clocks keep their values.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>The marker rests and taps are refused for t seconds, once.</summary>
    public void PauseForSeconds(float t)
    {
        isClickable = false;
        pauseTime = 0f;
        isPaused = true;
        maxPauseTime = t;
    }

    public void OnUpdate()
    {
        if (!IsPlaying) return;
        float dt = Time.deltaTime;
        if (!isPaused && isClickable && ScreenTap.Began(inputProvider))
        {
            isPaused = true;
            isClickable = false;
            pauseTime = intervalTime = 0f;
            onClick?.Invoke(regionRange.x <= regionTime && regionTime <= regionRange.y);
        }
        if (!isClickable)
        {
            intervalTime += dt;
            if (intervalTime >= maxIntevalTime) isClickable = true;
        }
        if (isPaused) Rest(dt);
        else MoveMarker(dt);
        realTime += dt;
        if (realTime >= nextTime)
        {
            nextTime = realTime + maxRegionTime;
            onTiming?.Invoke((int)(maxTime - realTime));
        }
        if (isEndless || realTime < maxTime) return;
        IsPlaying = false;
        onTimeOut?.Invoke();
    }

    void Rest(float dt)
    {
        pauseTime += dt;
        if (pauseTime < maxPauseTime) return;
        isPaused = false;
        if (maxPauseTime > defaultPauseTime) maxPauseTime = defaultPauseTime;
    }

    void MoveMarker(float dt)
    {
        regionTime += dt * speed;
        if (regionTime > maxRegionTime)
        {
            if (isPingPong)
            {
                regionTime = maxRegionTime;
                speed = -speed;
            }
            else regionTime = 0f;
        }
        else if (isPingPong && regionTime < 0f)
        {
            regionTime = 0f;
            speed = -speed;
        }
        onProgress?.Invoke(regionTime);
    }
}
