namespace Podium.Game;

/// <summary>The one request to rate the game. Closing it by either button gives back the banner and the paused sound.</summary>
public class UIRate : UIPage
{
    public GameObject rateBtn;
    public GameObject closeBtn;

    protected override void SetWindowId() => id = InGameWinID.Rate;

    protected override void Awake()
    {
        base.Awake();
        rateBtn = PageKit.Button(this, "BG/Btn_Rate", OnRate);
        closeBtn = PageKit.Button(this, "BG/Btn_Later", OnLater);
    }

    public override void HidePage(Action onFinished)
    {
        Platform.ShowFeatureView();
        AudioManager.Instance.Resume();
        base.HidePage(onFinished);
    }

    void OnRate(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        Close(Platform.Rating);
    }

    void OnLater(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        Close(null);
    }

    void Close(Action then)
    {
        if (mainMenu is not null) mainMenu.HidePage(InGameWinID.Rate, then);
        else HidePage(then);
    }
}
