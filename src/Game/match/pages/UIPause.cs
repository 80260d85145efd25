using System.Globalization;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// The pause page: it stops the match clocks the moment it opens, pauses the audio and shows the banner advert;
/// it offers Resume, Restart and Quit. Its own tweens run on real time, so it opens and closes while the match
/// stands still; the back key resumes once it has opened.
/// </summary>
public sealed class UIPause : UIPage
{
    /// <summary>The time scale of a paused match: the match is frozen, not stopped.</summary>
    public const float PausedTimeScale = 0.000001f;

    public GameObject quitBtn;
    public GameObject resumeBtn;
    public GameObject restartBtn;
    public UITweener twScale;
    public UITweener twTrans;
    bool isPaused;
    Action pendingHide;
    EventDelegate.Callback opened, closed;

    public bool IsPaused => isPaused;

    protected override void SetWindowId() => id = InGameWinID.Pause;

    protected override void Awake()
    {
        base.Awake();
        quitBtn = Find("Btns/Btn_Quit");
        restartBtn = Find("Btns/Btn_Restart");
        resumeBtn = Find("Btns/Btn_Resume");
        GameObject btns = Find("Btns");
        if (btns) twScale = btns.GetComponent<TweenScale>();
        if (quitBtn) UIEventListener.Get(quitBtn).onClick += OnQuit;
        if (restartBtn) UIEventListener.Get(restartBtn).onClick += OnRestart;
        if (resumeBtn) UIEventListener.Get(resumeBtn).onClick += OnResume;
        opened = Opened;
        closed = Closed;
    }

    GameObject Find(string path)
    {
        Transform t = transform.Find(path);
        return t ? t.gameObject : null;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && GameManager.IsEscapable && !isLock && GameManager.IsPaused) mainMenu?.HidePage(InGameWinID.Pause, null);
    }

    /// <summary>Pauses at once: the clocks drop to the paused time scale before the page's opening plays.</summary>
    public override void ShowPage(Action onFinished)
    {
        if (isPaused) return;
        isPaused = true;
        isLock = true;
        GameManager.SetPause(true, false);
        GameManager.SetTimeScale(PausedTimeScale);
        AudioManager.Instance.Pause();
        gameObject.SetActive(true);
        if (twScale) twScale.PlayFromStart(opened);
        else Opened();
        Platform.ShowFeatureView();
        if (GlobalData.IsStageMode)
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelPause, CareerState.Current.stage.ToString(CultureInfo.InvariantCulture));
    }

    void Opened() => isLock = false;

    /// <summary>Resumes once the closing has played: the page goes, the callback runs, then time and audio come back.</summary>
    public override void HidePage(Action onFinished)
    {
        if (!isPaused) return;
        pendingHide = onFinished;
        Platform.HideFeatureView();
        if (!twScale)
        {
            Closed();
            return;
        }
        twScale.SetOnFinished(closed);
        twScale.PlayReverse();
    }

    void Closed()
    {
        Action next = pendingHide;
        pendingHide = null;
        gameObject.SetActive(false);
        next?.Invoke();
        GameManager.SetPause(false, true);
        isPaused = false;
        isLock = false;
        AudioManager.Instance.Resume();
    }

    void OnResume(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        mainMenu?.HidePage(InGameWinID.Pause, null);
    }

    void OnQuit(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        mainMenu?.HidePage(InGameWinID.Pause, static () =>
        {
            SceneManager.SetNextScene(SceneManager.MainMenuScene);
            EngineScenes.LoadScene(SceneManager.LoadingScene);
        });
    }

    /// <summary>Every other page goes at once and the match starts again here, while this page is still closing.</summary>
    void OnRestart(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (mainMenu is BaseMenu host) host.HideAllOtherShownPage();
        Platform.HideFeatureView();
        mainMenu?.HidePage(InGameWinID.Pause, null);
        GlobalData.NewGame(true);
    }
}
