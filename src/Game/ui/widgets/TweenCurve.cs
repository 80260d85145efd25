namespace Podium.Game;

/// <summary>
/// A one-shot alpha flash of the sprite on its object: a linear rise to <see cref="maxValue"/> over
/// 1 / (<see cref="ratio"/> + 1) of <see cref="duration"/>, then a linear fall to 0.
/// </summary>
public class TweenCurve : Behaviour
{
    public float maxValue = 0.6f;
    public float duration = 1f;
    /// <summary>Fall time over rise time.</summary>
    public float ratio = 3f;
    public bool isAnim;
    public float countTime;
    public float thresTime, forwardSpeed, backwardSpeed, backwardConstValue;
    public UISprite targetSprite;

    protected override void Awake()
    {
        if (!targetSprite) targetSprite = GetComponent<UISprite>();
        Init();
        SetAlpha(0f);
    }

    /// <summary>Works the derived values out again after the settings changed.</summary>
    public void Init()
    {
        thresTime = duration / (ratio + 1f);
        forwardSpeed = (ratio + 1f) * maxValue / duration;
        backwardSpeed = (ratio + 1f) * maxValue / duration / ratio;
        backwardConstValue = (ratio + 1f) * maxValue / ratio;
    }

    public virtual float GetCurve(float time) => time < thresTime ? forwardSpeed * time : backwardConstValue - backwardSpeed * time;

    /// <summary>The time on the rise that shows the alpha the fall shows at the given time.</summary>
    public virtual float GetForwardTime(float time) => (duration - time) / ratio;

    /// <summary>Starts a flash; during one, goes back up from the alpha it shows.</summary>
    public void Play()
    {
        if (!isAnim)
        {
            isAnim = true;
            countTime = 0f;
            return;
        }
        countTime = GetForwardTime(countTime);
    }

    public void ResetState()
    {
        isAnim = false;
        SetAlpha(0f);
    }

    protected override void OnDisable() => ResetState();

    protected override void Update()
    {
        if (!isAnim) return;
        countTime += Time.deltaTime;
        if (countTime < duration)
        {
            SetAlpha(GetCurve(countTime));
            return;
        }
        SetAlpha(0f);
        isAnim = false;
    }

    void SetAlpha(float a)
    {
        if (targetSprite) targetSprite.alpha = a;
    }
}
