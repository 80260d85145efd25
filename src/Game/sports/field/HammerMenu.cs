namespace Podium.Game;

/// <summary>
/// The page host of the throws and their power panel: the power bar that fills with the wind-up, and the needle
/// that spins with it until the release arrow takes over.
/// </summary>
public class HammerMenu : BaseMenu
{
    /// <summary>Degrees the needle turns per unit of progress.</summary>
    public const float PowerSpeed = -5000f;

    public Transform powerTrans;
    public UIProgressBar pg;

    public static new HammerMenu Instance => BaseMenu.Instance as HammerMenu;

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
        if (powerTrans) powerTrans.localRotation = Quaternion.Euler(0f, 0f, PowerSpeed * val);
    }

    /// <summary>The wind-up is over: the needle goes and the release arrow swings.</summary>
    public void OnTimeOut()
    {
        ShowNeedle(false);
        Emitter emitter = Emitter.Instance;
        if (emitter) emitter.Play();
    }

    public void OnFinished() => ShowBar(false);

    public bool IsBarShown => pg && pg.gameObject.activeSelf;

    public bool IsNeedleShown => powerTrans && powerTrans.gameObject.activeSelf;

    void ShowBar(bool state)
    {
        if (pg) pg.gameObject.SetActive(state);
    }

    void ShowNeedle(bool state)
    {
        if (powerTrans) powerTrans.gameObject.SetActive(state);
    }
}
