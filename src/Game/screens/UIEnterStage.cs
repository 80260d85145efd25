/*
 * Each ShowWindow refills the labels for UIStage.Current and passes Lesson to PlayOpening as its
 * callback. Lesson either runs guide step 2 on the Play button or, on stage 2, starts a chain in
 * which step 3 leads to step 4 and step 4 to step 5, each linked through onFinished. Play claims
 * the start and loads the match directly, without hiding this window first.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The chosen career stage: its number, sport and stars, the sport's equipment, and Play, which starts the career
/// match at once. It runs the tutorial's first Play and, on stage 2, the equipment lesson.
/// </summary>
public sealed class UIEnterStage : UIAnimatedWindow
{
    public GameObject guideBg;
    public UILabel stageName;
    public UILabel sportName;
    public UILabel starNum;
    public GameObject backBtn;
    public GameObject playBtn;
    public UIEquipUp equipUp;

    protected override void SetWindowId() => ID = WindowID.EnterStage;

    protected override void InitWindow()
    {
        base.InitWindow();
        guideBg = MenuWindows.Find(mTrans, "GuideBG");
        stageName = MenuWindows.Find<UILabel>(mTrans, "BG/Top/Label");
        sportName = MenuWindows.Find<UILabel>(mTrans, "BG/Name");
        starNum = MenuWindows.Find<UILabel>(mTrans, "BG/Name/Label");
        backBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Back");
        playBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Play");
        equipUp = MenuWindows.Find<UIEquipUp>(mTrans, "BG/Upgrade");
        MenuWindows.OnClick(backBtn, OnClickBack);
        MenuWindows.OnClick(playBtn, OnClickPlay);
    }

    void InitContextData()
    {
        int n = UIStage.Current;
        if (stageName) stageName.text = n.ToString(CultureInfo.InvariantCulture);
        if (sportName) sportName.text = GlobalData.GetSportName();
        if (starNum) starNum.text = GlobalData.GetStageSportStar(n).ToString(CultureInfo.InvariantCulture);
        UISprite icon = MenuWindows.Find<UISprite>(mTrans, "BG/Icon");
        Sport sport = GlobalData.GetSport();
        if (icon && sport != Sport.None) icon.spriteName = sport.ToString();
        if (equipUp) equipUp.InitEquip(true);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        // Hidden at every opening, before Lesson can hand the same background to a guide step.
        MenuWindows.SetActive(guideBg, false);
        InitContextData();
        PlayOpening(Lesson);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, true));

    /// <summary>The tutorial: the first Play; on stage 2 the equipment lesson, then Play again.</summary>
    void Lesson()
    {
        // Step 2 comes before everything else: until it is finished the equipment lesson is not
        // considered, whichever stage is open.
        if (!GameData.GetGuideFin(2))
        {
            UIGuideTap play = WindowGuide.GetGuide(2, playBtn, guideBg);
            if (!play) return;
            UIGuideManager.Instance.GuideStart(2);
            play.GuideStart();
            return;
        }
        // The equipment lesson needs both stage 2 and an unfinished step 3. Once step 3 is
        // recorded as finished, opening stage 2 again starts none of steps 3 to 5 from here.
        if (UIStage.Current != 2 || GameData.GetGuideFin(3)) return;
        UIGuideTap talk = WindowGuide.GetGuide(3, null, guideBg);
        if (!talk) return;
        // Set before the step starts, so that the end of the talk finds its follower.
        talk.onFinished = UpgradeLesson;
        WindowGuide.Start(3, talk);
    }

    /// <summary>
    /// Step 4 points at the equipment panel's own guide button. PayLesson hangs on the step's start
    /// and PlayLesson on its end, so the lesson's payment is called for before the player is led on
    /// to Play.
    /// </summary>
    void UpgradeLesson()
    {
        UIGuideTap upgrade = WindowGuide.GetGuide(4, equipUp ? equipUp.GetGuideBtn() : null, guideBg);
        if (!upgrade) return;
        upgrade.onStarted = PayLesson;
        upgrade.onFinished = PlayLesson;
        WindowGuide.Start(4, upgrade);
    }

    static void PayLesson() => LessonCoins.Pay(4);

    void PlayLesson()
    {
        UIGuideTap play = WindowGuide.GetGuide(5, playBtn, guideBg);
        WindowGuide.Start(5, play);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }

    /// <summary>
    /// A refused claim ends the press after the click sound. Otherwise the match mode is set to
    /// Stage here, since this window starts career matches only, and the start events go out before
    /// loading.
    /// </summary>
    void OnClickPlay(GameObject go)
    {
        if (!MatchStart.Claim(go))
        {
            MenuWindows.Click();
            return;
        }
        AudioManager.Instance.Stop(AudioManager.MainMenu);
        MenuWindows.Click();
        GlobalData.SetMatchMode(MatchMode.Stage);
        SceneManager.SetNextScene(GlobalData.GetScene());
        Platform.HideFeatureView();
        SendStageStart(UIStage.Current);
        MatchStart.LoadLoading();
    }

    /// <summary>The career's start events: the stage's first play once, then its start.</summary>
    public static void SendStageStart(int n)
    {
        string stage = n.ToString(CultureInfo.InvariantCulture);
        // The flag is set before the event is sent, so a later call for the same stage skips it.
        // For stage 5 the first call sends the first-play event and the start event, both with
        // "5"; the next call sends only the start.
        if (!GameData.GetLevelFirstPlay(n))
        {
            GameData.SetLevelFirstPlay(n);
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFirstPlay, stage);
        }
        Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelStart, stage);
    }
}
