namespace Podium.Game;

/// <summary>
/// The throws' page host and power panel: the power bar and its needle follow the circling, the needle hides when
/// the swipe is over and the release arrow takes over, and the bar hides once the implement is thrown.
/// </summary>
public class HammerMenu : BaseMenu
{
    /// <summary>The needle: it turns by this many degrees per unit of progress.</summary>
    public Transform powerTrans;
    public float powerSpeed = -5000f;
    public UIProgressBar pg;
    public Emitter emitter;

    public static new HammerMenu Instance => BaseMenu.Instance as HammerMenu;

    Emitter Arrow => emitter ? emitter : Emitter.Instance;

    public void InitGame()
    {
        ShowBar(false);
        ShowNeedle(false);
    }

    public void InitRound()
    {
        ShowBar(true);
        if (pg) pg.value = 0f;
    }

    public void ResetData()
    {
        ShowNeedle(true);
        if (powerTrans) powerTrans.localRotation = Quaternion.identity;
    }

    public void OnPowering(float val)
    {
        if (pg) pg.value = val;
        if (powerTrans) powerTrans.localRotation = Quaternion.Euler(0f, 0f, powerSpeed * val);
    }

    public void OnTimeOut()
    {
        ShowNeedle(false);
        if (Arrow) Arrow.Play();
    }

    public void OnFinished() => ShowBar(false);

    void ShowBar(bool state)
    {
        if (pg) pg.gameObject.SetActive(state);
    }

    void ShowNeedle(bool state)
    {
        if (powerTrans) powerTrans.gameObject.SetActive(state);
    }
}
