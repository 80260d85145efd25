using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The career stage that is now current, offered from the award page: its number, sport and stars with the
/// sport's equipment to upgrade; Play starts it through "Loading", Back returns to the menus. A new player's
/// first two stages run the upgrade lesson here (guide steps 3, 4 and 5), which pays the coins of the first upgrade.
/// </summary>
public class UIEnterStageInGame : UIScalePage
{
    const int firstStep = 3, upgradeStep = 4, playStep = 5, lastGuidedStage = 2;

    public UILabel stageName;
    public UILabel sportName;
    public UILabel starNum;
    public GameObject backBtn;
    public GameObject playBtn;
    public UIEquipUp equipUp;
    /// <summary>The logo of the stage's sport.</summary>
    public UISprite sportIcon;
    public GameObject guideBg;

    readonly Action opened;
    Action pendingHide;
    UIGuideManager guide;
    bool isGuideNeeded, acted;

    public UIEnterStageInGame() => opened = Opened;

    protected override void SetWindowId() => id = InGameWinID.EnterStageInGame;

    protected override void Awake()
    {
        base.Awake();
        guideBg = PageKit.Find(this, "GuideBG");
        stageName = PageKit.Find<UILabel>(this, "BG/Top/Label");
        sportName = PageKit.Find<UILabel>(this, "BG/Name");
        starNum = PageKit.Find<UILabel>(this, "BG/Name/Label");
        backBtn = PageKit.Button(this, "BG/Btns/Btn_Back", OnBack);
        playBtn = PageKit.Button(this, "BG/Btns/Btn_Play", OnPlay);
        equipUp = PageKit.Find<UIEquipUp>(this, "BG/Upgrade");
        sportIcon = PageKit.Find<UISprite>(this, "BG/Icon");
    }

    /// <summary>Fills the page for the current stage and makes that stage's sport the current level entry.</summary>
    public void InitContextData()
    {
        int s = CareerState.Current.stage;
        PageKit.SetText(stageName, s.ToString(CultureInfo.InvariantCulture));
        PageKit.SetText(starNum, GlobalData.GetStageSportStar(s).ToString(CultureInfo.InvariantCulture));
        GlobalData.Current = GlobalData.GetStageSportId(s);
        PageKit.SetText(sportName, GlobalData.GetSportName());
        Sport sport = GlobalData.GetSport();
        if (sport != Sport.None) PageKit.SetSprite(sportIcon, sport.ToString());
        if (equipUp) equipUp.InitEquip(false);
    }

    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        acted = false;
        gameObject.SetActive(true);
        isGuideNeeded = CareerState.Current.stage <= lastGuidedStage && !GameData.GetGuideFin(firstStep);
        PageKit.SetActive(guideBg, isGuideNeeded);
        InitContextData();
        PlayOpening(opened);
    }

    void Opened()
    {
        if (isGuideNeeded) StartLesson();
    }

    void StartLesson()
    {
        guide = InGameGuide.Find(transform.parent, out _);
        UIGuideTap tap = GetGuide(firstStep, null);
        if (!tap || !guide.GuideStart(firstStep))
        {
            EndLesson();
            return;
        }
        tap.onFinished = UpgradeStep;
        tap.GuideStart();
        Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "11-update dialog");
    }

    void UpgradeStep()
    {
        UIGuideTap tap = GetGuide(upgradeStep, equipUp ? equipUp.GetGuideBtn() : null);
        if (!tap || !guide.GuideStart(upgradeStep))
        {
            EndLesson();
            return;
        }
        tap.onStarted = PayLesson;
        tap.onFinished = PlayStep;
        tap.GuideStart();
        Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "12-update dialog");
    }

    // The lesson is the menus' stage lesson too: it pays once for good, whichever screen runs it.
    static void PayLesson() => LessonCoins.Pay(upgradeStep);

    void PlayStep()
    {
        UIGuideTap tap = GetGuide(playStep, playBtn);
        if (tap && guide.GuideStart(playStep)) tap.GuideStart();
        else EndLesson();
    }

    // A lesson that cannot go on must not leave its dimmer over the page's buttons.
    void EndLesson() => PageKit.SetActive(guideBg, false);

    /// <summary>Step i of the scene's guide over this page's dimmer, pointing at the target when one is given; none without such a step.</summary>
    public UIGuideTap GetGuide(int i, GameObject target) => InGameGuide.GetGuide(guide, i, guideBg, target);

    public override void HidePage(Action onFinished)
    {
        pendingHide = onFinished;
        PlayClosing(Closed);
    }

    void Closed()
    {
        Action then = pendingHide;
        pendingHide = null;
        then?.Invoke();
        gameObject.SetActive(false);
    }

    void OnBack(GameObject go)
    {
        if (acted) return;
        acted = true;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        HideSelf(PostMatchRoad.ToMainMenu);
    }

    void OnPlay(GameObject go)
    {
        if (acted) return;
        acted = true;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        GlobalData.SetMatchMode(MatchMode.Stage);
        HideSelf(StartStage);
    }

    static void StartStage()
    {
        int s = CareerState.Current.stage;
        string stage = s.ToString(CultureInfo.InvariantCulture);
        if (!GameData.GetLevelFirstPlay(s))
        {
            GameData.SetLevelFirstPlay(s);
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFirstPlay, stage);
        }
        Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelStart, stage);
        PostMatchRoad.ToScene(GlobalData.GetScene());
    }
}
