namespace Podium.Game;

/// <summary>
/// The release arrow: the game drops into slow motion while an arrow swings between two angles on real time; a
/// click on its button fixes <see cref="Ratio"/>, highest when the arrow is upright. Without a click the run times
/// out after <see cref="maxTime"/> real seconds. One click per run: a click after the run has ended is ignored.
/// </summary>
public sealed class Emitter : Singleton<Emitter>
{
    public GameObject holdButton;
    public GameObject arrowGo;
    public Transform arrowTrans;
    public Action onStarted;
    public Action onFinished;
    public Action onTimeOut;
    /// <summary>The game's time scale while the arrow swings.</summary>
    public float timeScale = 0.1f;
    /// <summary>Real seconds before the time-out.</summary>
    public float maxTime = 3f;
    /// <summary>Real seconds for one swing from one end to the other.</summary>
    public float maxRegionTime = 0.5f;
    public float leftArrow = 40f;
    public float rightArrow = -40f;
    public bool isAutoStart = true;
    public bool isAutoTiming = true;
    public bool isAutoDisable;
    public bool isPingPong = true;
    float countTime;
    float regionTime;
    float dir = 1f;
    float maxRatio = 1f;
    float minRatio = 0.5f;
    bool isPlaying;
    // Between Play and the run's end: the one stretch in which a click counts and the slow motion holds.
    bool isLive;

    public bool IsStarted { get; private set; }
    public bool IsEnded { get; private set; }
    public bool IsPlaying => isPlaying;
    public float Ratio { get; private set; }
    /// <summary>Whether a click fixed the ratio of the run.</summary>
    public bool IsClicked { get; private set; }
    /// <summary>
    /// What the run's release is worth: the ratio a click fixed, or the lowest without a click (the run timed out
    /// or still swings), so that never pressing is never better than a late press.
    /// </summary>
    public float Released => IsClicked ? Ratio : minRatio;
    public float RegionTime => regionTime;

    protected override void Start()
    {
        if (holdButton) UIEventListener.Get(holdButton).onClick += OnClickButton;
        else Debug.LogWarning("Emitter: no hold button to release with");
        if (!arrowTrans && arrowGo) arrowTrans = arrowGo.transform;
        Show(false);
    }

    public Emitter SetRatio(float min, float max)
    {
        minRatio = min;
        maxRatio = max;
        return this;
    }

    public Emitter SetAutoStart(bool state)
    {
        isAutoStart = state;
        return this;
    }

    public Emitter SetAutoTiming(bool state)
    {
        isAutoTiming = state;
        return this;
    }

    public Emitter SetAutoDisable(bool state)
    {
        isAutoDisable = state;
        return this;
    }

    public Emitter SetPingPong(bool state)
    {
        isPingPong = state;
        return this;
    }

    public Emitter SetMaxTime(float seconds)
    {
        maxTime = seconds;
        return this;
    }

    public Emitter SetMaxRegionTime(float seconds)
    {
        if (seconds > 0f) maxRegionTime = seconds;
        else Debug.LogWarning("Emitter.SetMaxRegionTime: a swing must take some time, not " + seconds);
        return this;
    }

    /// <summary>Starts a run in slow motion; a run under way starts again.</summary>
    public void Play()
    {
        Ratio = minRatio;
        Show(true);
        SetArrow(leftArrow);
        GameManager.SetTimeScale(timeScale);
        regionTime = countTime = 0f;
        IsEnded = IsClicked = false;
        isLive = true;
        isPlaying = isAutoTiming;
        IsStarted = isAutoStart;
        if (isAutoStart) onStarted?.Invoke();
    }

    public void OnClickButton(GameObject button)
    {
        if (!isLive) return;
        IsClicked = true;
        End();
        onFinished?.Invoke();
    }

    /// <summary>Normal time, hidden, no callback.</summary>
    public void Stop()
    {
        isPlaying = isLive = false;
        GameManager.SetTimeScale(1f);
        Show(false);
    }

    public float GetArrowPos(float t) => leftArrow + (rightArrow - leftArrow) * t / maxRegionTime;

    public float GetRatio(float t) =>
        minRatio + (t < maxRegionTime * 0.5f ? t : maxRegionTime - t) * (maxRatio - minRatio) * 2f / maxRegionTime;

    protected override void Update()
    {
        if (!isPlaying || GameManager.IsPaused || GameManager.IsHeld) return;
        float dt = Time.unscaledDeltaTime;
        regionTime += dir * dt;
        // A swing that turns within a frame keeps the time past its end, so the arrow keeps its pace at any frame rate.
        if (regionTime > maxRegionTime)
        {
            regionTime = isPingPong ? Mathf.Clamp(2f * maxRegionTime - regionTime, 0f, maxRegionTime) : maxRegionTime;
            if (isPingPong) dir = -dir;
        }
        else if (regionTime < 0f)
        {
            regionTime = isPingPong ? Mathf.Clamp(-regionTime, 0f, maxRegionTime) : 0f;
            if (isPingPong) dir = -dir;
        }
        SetArrow(GetArrowPos(regionTime));
        Ratio = GetRatio(regionTime);
        countTime += dt;
        if (countTime <= maxTime) return;
        countTime = 0f;
        End();
        onTimeOut?.Invoke();
    }

    /// <summary>A page that paused the game over the swing resumes it at normal time: the slow motion is put back.</summary>
    protected override void LateUpdate()
    {
        if (isLive && !GameManager.IsPaused && GameManager.TimeScale != timeScale) GameManager.SetTimeScale(timeScale);
    }

    void End()
    {
        IsEnded = true;
        isPlaying = isLive = false;
        GameManager.SetTimeScale(1f);
        if (isAutoDisable) Show(false);
    }

    void SetArrow(float angle)
    {
        if (arrowTrans) arrowTrans.localRotation = Quaternion.Euler(0f, 0f, angle);
    }

    void Show(bool state)
    {
        if (holdButton) holdButton.SetActive(state);
        if (arrowGo) arrowGo.SetActive(state);
    }
}
