/*
 * Shows what the pistol turn reports and holds the dot's position for it: ShotPlayer writes that
 * position during the sweep and reads it back to aim the shot. Scene references may be missing,
 * and then calls do nothing or return the centre.
 */
namespace Podium.Game;

/// <summary>The pistol control panel and page host: the turn's clock, the sight frame and the sweeping sight dot inside it.</summary>
public sealed class ShotMenu : BaseMenu
{
    public float maxTime = 15f;
    public UIProgressBar timerPg;
    public UILabel timerLabel;
    public GameObject crossHair;
    public Transform crossCenter;

    public static new ShotMenu Instance => BaseMenu.Instance as ShotMenu;

    public void InitGame()
    {
        SetActive(timerPg ? timerPg.gameObject : null, false);
        SetActive(crossHair, false);
    }

    public void InitRound()
    {
        ResetCrossCenter();
        SetActive(timerPg ? timerPg.gameObject : null, true);
        OnTiming(maxTime);
    }

    public void OnTiming(float t)
    {
        // The bar shows the share of this panel's own maxTime, so 7.5 of 15 gives 0.5; a zero
        // maxTime gives an empty bar instead of a division by zero.
        if (timerPg) timerPg.value = maxTime > 0f ? t / maxTime : 0f;
        if (timerLabel) timerLabel.text = TargetClockText.Seconds(t);
    }

    public void OnCrossHairShow(bool state)
    {
        if (crossHair && crossHair.activeSelf != state) crossHair.SetActive(state);
        // The dot goes off even when the frame is shown, so it must be switched on afterwards, as
        // ShotPlayer does when the finger lifts.
        SetActiveCrossCenter(false);
    }

    public void SetActiveCrossCenter(bool state) => SetActive(crossCenter ? crossCenter.gameObject : null, state);

    public void SetCrossCenterLocalPos(Vector3 p)
    {
        if (crossCenter) crossCenter.localPosition = p;
    }

    public void ResetCrossCenter() => SetCrossCenterLocalPos(Vector3.zero);

    public Vector3 GetCrossCenterLocalPos() => crossCenter ? crossCenter.localPosition : Vector3.zero;

    static void SetActive(GameObject go, bool state)
    {
        if (go && go.activeSelf != state) go.SetActive(state);
    }
}
