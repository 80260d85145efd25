namespace Podium.Game;

/// <summary>
/// The 100 m: a semi-final heat of four, then the final (the user among the two fastest) or the consolation final,
/// each one race. The controller runs the match states and pages and brings the camera to the start; the race
/// director runs the races.
/// </summary>
public sealed class Race100m : Sporting
{
    const bool descenting = true;
    const int timeAchievement = (int)AchievementId.Sprint100mTime;

    /// <summary>Where the camera waits at the start.</summary>
    public Transform readyCameraTrans;
    /// <summary>The race director, the tap buttons' panel (the page host) and the camera, wired by the scene builder.</summary>
    public Race100mPlayer director;
    public CrazyClickMenu menu;
    public CameraManager cameraManager;

    public static new Race100m Instance => Sporting.Instance as Race100m;

    public override void NewGame(bool state)
    {
        director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        SetUpMatch();
    }

    protected override void SetUpEvent(LevelData row) => director.OnInit(this);

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        director.InitGame(Tournament);
        menu.InitGame();
    }

    public override void PlayGuide()
    {
        UITutorial page = TutorialManager.Instance ? TutorialManager.Instance.Play(GlobalData.GetSport()) : null;
        if (!page) return;
        SetUpGuide(page);
        page.ShowPage(null);
        page.onClose = () => page.HidePage(null);
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial(page =>
        {
            if (IsStageOne() && !GameData.GetAnalyticsGuideFin(4))
            {
                GameData.SetAnalyticsGuideFin(4);
                Platform.AnalyticsSend("Tutorial", "newbie", "4-stage 1 tutorial");
            }
            SetUpGuide(page);
        });
    }

    void SetUpGuide(UITutorial page)
    {
        page.SetAnimation(0, director.OnTutorial);
        page.Init(Race100mGuide.ModelPosition, Quaternion.identity);
    }

    static bool IsStageOne() => GlobalData.IsStageMode && CareerState.Current.stage == 1;

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar) director.onPlayScore = bar.SetTwoDecimalScore;
        menu.InitRound();
        director.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public override void NextCount()
    {
        if (director.IsReady) return;
        menu.ResetTime();
        cameraManager.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        RankingSystem.Instance.CalcRanking(descenting);
        Notify(GameFinished, OnRanking);
    }

    public override void OnRanking()
    {
        base.OnRanking();
        mainRoundSystem.NextRound();
        RankingSystem ranking = RankingSystem.Instance;
        if (TournamentType == TournamentType.SemiFinal)
        {
            ranking.Calculation(TournamentType.SemiFinal, descenting);
            if (IsStageOne() && !GameData.GetAnalyticsGuideFin(6))
            {
                GameData.SetAnalyticsGuideFin(6);
                Platform.AnalyticsSend("Tutorial", "newbie", "6-stage 1 half result");
            }
        }
        else
        {
            RankFinal(Tournament.GetScore(0), timeAchievement, descenting);
        }
        OnOutro();
    }
}
