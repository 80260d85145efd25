using System.Globalization;

namespace Podium.Game;

/// <summary>
/// Counts the label of its object up to a coin amount on real time, so it also counts while a guide step
/// holds the game. The exact amount shows last.
/// </summary>
public sealed class UICoinCount : Behaviour
{
    public float duration = 0.9f;
    /// <summary>Seconds between two shown values.</summary>
    public float step = 0.05f;
    public UILabel label;
    int target;
    float elapsed, sinceShown;
    bool counting;

    protected override void Awake()
    {
        if (!label) label = GetComponent<UILabel>();
    }

    /// <summary>Counts from 0 to the amount; 0 or less shows at once.</summary>
    public void Play(int amount)
    {
        target = amount;
        elapsed = sinceShown = 0f;
        counting = amount > 0 && duration > 0f;
        Show(counting ? 0 : amount);
    }

    public bool IsCounting => counting;

    protected override void Update()
    {
        if (!counting) return;
        float dt = Time.unscaledDeltaTime;
        elapsed += dt;
        sinceShown += dt;
        if (elapsed >= duration)
        {
            counting = false;
            Show(target);
            return;
        }
        if (sinceShown < step) return;
        sinceShown = 0f;
        float t = elapsed / duration;
        Show((int)(target * (1f - (1f - t) * (1f - t))));
    }

    void Show(int value)
    {
        if (label) label.text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (!counting) return;
        counting = false;
        Show(target);
    }
}
