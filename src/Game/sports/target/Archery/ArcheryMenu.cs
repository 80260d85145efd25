using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The archery control panel and page host: the arrow's clock as a bar and its seconds, the wind widget (an arrow
/// turned to the wind and its speed) and the sight in the middle of the view.
/// </summary>
public sealed class ArcheryMenu : BaseMenu
{
    const float calmWind = 0.001f;
    // The clock's texts by tenths of a second, built once: the label changes every frame while an arrow is up.
    static readonly string[] tenths = BuildTenths(150);

    public float maxTime = 15f;
    public GameObject crossHair;
    public UIProgressBar timerPg;
    public UILabel timerLabel;
    public GameObject WindGo;
    public Transform windTrans;
    public UILabel windLabel;

    public static new ArcheryMenu Instance => BaseMenu.Instance as ArcheryMenu;

    static string[] BuildTenths(int count)
    {
        var texts = new string[count + 1];
        for (int i = 0; i <= count; i++) texts[i] = (i / 10f).ToString("F1", CultureInfo.InvariantCulture);
        return texts;
    }

    /// <summary>The text of t seconds with one decimal.</summary>
    public static string SecondsText(float t)
    {
        int i = (int)MathF.Round(t * 10f, MidpointRounding.AwayFromZero);
        return i >= 0 && i < tenths.Length ? tenths[i] : ScoreText.OneDecimal(t);
    }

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
        if (timerLabel) timerLabel.text = SecondsText(t);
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
