using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The control panel of the tap events, which is also their page host: the speed bar, the speed read-out and the
/// clock multiplier badge beside the tap buttons.
/// </summary>
public class CrazyClickMenu : BaseMenu
{
    public TweenProgressBar tweenProgress;
    /// <summary>May be absent: the current speed with two decimals.</summary>
    public UILabel elapsedTimeLabel;
    public int ratio = 1;
    /// <summary>May be absent: "X" and the multiplier; its parent is the badge.</summary>
    public UILabel speedRatio;
    float shownSpeed = float.NaN;

    public static new CrazyClickMenu Instance => BaseMenu.Instance as CrazyClickMenu;

    /// <summary>The bar's animation time and the value that fills it.</summary>
    public void InitProgress(float maxTime, float maxVal)
    {
        if (!tweenProgress) return;
        tweenProgress.SetMaxTime(maxTime);
        tweenProgress.SetMaxValue(maxVal);
    }

    /// <summary>Shows the speed at once on the bar and in the read-out.</summary>
    public void SetSpeed(float to)
    {
        if (tweenProgress) tweenProgress.SetValue(to);
        if (!elapsedTimeLabel || shownSpeed.Equals(to)) return;
        shownSpeed = to;
        elapsedTimeLabel.text = ScoreText.TwoDecimal(to);
    }

    public void AddSpeed(float to)
    {
        if (tweenProgress) tweenProgress.Play(to);
    }

    public void AddSpeed(float from, float to)
    {
        if (tweenProgress) tweenProgress.Play(from, to);
    }

    public void ResetTime()
    {
        shownSpeed = float.NaN;
        if (elapsedTimeLabel) elapsedTimeLabel.text = "0";
    }

    public virtual void ResetData() => ShowBar(false);

    public virtual void InitGame() => ShowBar(false);

    public virtual void InitRound()
    {
        ShowBar(true);
        if (speedRatio && speedRatio.transform.parent) speedRatio.transform.parent.gameObject.SetActive(ratio != 1);
    }

    public void SetRatio(int ratio)
    {
        this.ratio = ratio;
        if (speedRatio) speedRatio.text = "X" + ratio.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The take-off: tapping ends (buttons hidden) and the release arrow starts.</summary>
    public void OnTrigger()
    {
        CrazyClick.Instance.Stop();
        Emitter.Instance.Play();
    }

    void ShowBar(bool state)
    {
        if (tweenProgress) tweenProgress.gameObject.SetActive(state);
    }
}
