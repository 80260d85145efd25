/*
 * Drives a bar and a text label that are updated by separate paths. SetSpeed writes both, while
 * the AddSpeed overloads animate the bar alone and leave the label at its last text. OnInit and
 * ResetData hide the bar and InitRound shows it again; none of them touches the label.
 */
namespace Podium.Game;

/// <summary>The panel and page host of the stroke swimming races: the speed bar and its read-out.</summary>
public class SpeedMenu : BaseMenu
{
    public TweenProgressBar speedTween;
    /// <summary>May be absent: the current speed with two decimals.</summary>
    public UILabel elapsedTimeLabel;
    /// <summary>
    /// The speed last written to the label, so an unchanged one makes no new text; NaN matches no
    /// real speed, which forces the next write.
    /// </summary>
    float shownSpeed = float.NaN;

    public static new SpeedMenu Instance => BaseMenu.Instance as SpeedMenu;

    public void InitProgress(float maxTime, float maxVal)
    {
        if (!speedTween) return;
        speedTween.SetMaxTime(maxTime);
        speedTween.SetMaxValue(maxVal);
    }

    public void SetSpeed(float to)
    {
        if (speedTween) speedTween.SetValue(to);
        if (!elapsedTimeLabel || shownSpeed.Equals(to)) return;
        shownSpeed = to;
        elapsedTimeLabel.text = ScoreText.TwoDecimal(to);
    }

    public void AddSpeed(float to)
    {
        if (speedTween) speedTween.Play(to);
    }

    public void AddSpeed(float from, float to)
    {
        if (speedTween) speedTween.Play(from, to);
    }

    public void ResetTime()
    {
        shownSpeed = float.NaN;
        if (elapsedTimeLabel) elapsedTimeLabel.text = "0";
    }

    public virtual void OnInit() => ShowBar(false);

    public virtual void ResetData() => ShowBar(false);

    public virtual void InitRound() => ShowBar(true);

    void ShowBar(bool state)
    {
        if (speedTween) speedTween.gameObject.SetActive(state);
    }
}
