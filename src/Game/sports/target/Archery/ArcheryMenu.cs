namespace Podium.Game;

/// <summary>
/// The archery control panel and page host: the arrow's clock as a bar and its seconds, the wind widget (an arrow
/// turned to the wind and its speed) and the sight in the middle of the view.
/// </summary>
public sealed class ArcheryMenu : BaseMenu
{
    const float calmWind = 0.001f;

    public float maxTime = 15f;
    public GameObject crossHair;
    public UIProgressBar timerPg;
    public UILabel timerLabel;
    public GameObject WindGo;
    public Transform windTrans;
    public UILabel windLabel;

    public static new ArcheryMenu Instance => BaseMenu.Instance as ArcheryMenu;

    /// <summary>The label of a wind: its speed to a tenth and " m/s".</summary>
    public static string WindText(Vector2 wind) => ScoreText.OneDecimal(Utils.Get1Decimal(wind.magnitude)) + " m/s";

    public void InitGame()
    {
        SetActive(timerPg ? timerPg.gameObject : null, false);
        HideWind();
        SetActive(crossHair, false);
    }

    public void InitRound()
    {
        SetActive(timerPg ? timerPg.gameObject : null, true);
        OnTiming(maxTime);
    }

    public void OnTiming(float t)
    {
        if (timerPg) timerPg.value = maxTime > 0f ? t / maxTime : 0f;
        if (timerLabel) timerLabel.text = TargetClockText.Seconds(t);
    }

    public void OnCrossHairShow(bool state)
    {
        if (crossHair && crossHair.activeSelf != state) crossHair.SetActive(state);
    }

    public void ShowWind(Vector2 wind)
    {
        bool blows = wind.magnitude >= calmWind;
        SetActive(WindGo, blows);
        if (!blows) return;
        if (windTrans) windTrans.localRotation = Quaternion.Euler(0f, 0f, Algorithm.GetDirAngle(wind));
        if (windLabel) windLabel.text = WindText(wind);
    }

    public void HideWind() => SetActive(WindGo, false);

    static void SetActive(GameObject go, bool state)
    {
        if (go && go.activeSelf != state) go.SetActive(state);
    }
}
