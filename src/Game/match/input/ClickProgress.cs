/*
 * Runs a timing bar and turns the position where it stops into a ratio. The Set methods configure
 * it and return the instance for chaining; Play shows and starts the bar, Update moves countTime,
 * and a tap or the full end leads to Stop, which stores Ratio and calls onFinished. ResetData
 * abandons a run without doing either.
 */
namespace Podium.Game;

/// <summary>
/// The power bar: it fills (and, bouncing, empties again) until a tap anywhere on the screen stops it; the stop
/// position gives <see cref="Ratio"/>, highest at the middle. A bar that is not bouncing stops by itself at the
/// full end with the lowest ratio.
/// </summary>
public sealed class ClickProgress : Singleton<ClickProgress>
{
    const float maxTime = 1f;

    public UIProgressBar pg;
    public Action onFinished;
    public bool isPingPong;
    bool isPlaying;
    float countTime;
    float speed = 1f;
    float direction = 1f;
    float minRatio = 0.6f;
    float maxRatio = 1.2f;
    InputProvider inputProvider;

    public float Ratio { get; private set; }
    public bool IsPlaying => isPlaying;
    public float CountTime => countTime;

    protected override void Start() => inputProvider = InputSystem.Instance.InputProvider;

    public ClickProgress SetRatio(float min, float max)
    {
        minRatio = min;
        maxRatio = max;
        return this;
    }

    public ClickProgress SetSpeed(float speed)
    {
        this.speed = speed;
        return this;
    }

    public ClickProgress SetPingPong(bool state)
    {
        isPingPong = state;
        return this;
    }

    public void Play()
    {
        if (isPlaying) return;
        countTime = 0f;
        isPlaying = true;
        // Ratio reads as the minimum until Stop, so SetRatio has to come before Play for the two
        // to match.
        Ratio = minRatio;
        SetActivePG(true);
        if (pg) pg.value = 0f;
    }

    public void Stop()
    {
        if (!isPlaying) return;
        // The flag is cleared and Ratio stored before the callback, so a handler can read the
        // result and a nested Stop returns at once.
        isPlaying = false;
        Ratio = GetRatio(countTime);
        if (pg) pg.value = countTime;
        onFinished?.Invoke();
        SetActivePG(false);
    }

    public void ResetData()
    {
        isPlaying = false;
        SetActivePG(false);
    }

    /// <summary>
    /// Rises linearly to the middle and falls again: with limits 0.6 and 1.2, 0.25 gives 0.9, 0.5
    /// gives 1.2 and 1 gives 0.6.
    /// </summary>
    public float GetRatio(float v) => minRatio + (v <= 0.5f ? v : 1f - v) * (maxRatio - minRatio) * 2f;

    public void SetActivePG(bool state)
    {
        if (pg) pg.gameObject.SetActive(state);
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        countTime += Time.deltaTime * speed * direction;
        if (ScreenTap.Began(inputProvider))
        {
            Stop();
            return;
        }
        if (countTime > maxTime)
        {
            // Clamping comes before this Stop because a position of 1.05 would give 0.54, below
            // the minimum of 0.6.
            countTime = maxTime;
            if (!isPingPong)
            {
                Stop();
                return;
            }
            direction = -direction;
        }
        else if (countTime < 0f && isPingPong)
        {
            countTime = 0f;
            direction = -direction;
        }
        if (pg) pg.value = countTime;
    }
}
