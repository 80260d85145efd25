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

    public static new Race100m Instance => Sporting.Instance as Race100m;

    static Race100mPlayer Director => Race100mPlayer.Instance;

    public override void NewGame(bool state)
    {
        Director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        mainRoundSystem = RoundSystem.Instance;
        mainLevelSystem = LevelSystem.Instance;
        mainMenu = CrazyClickMenu.Instance;
        LevelData row = GlobalData.GetLvData();
        EquipSystem.Instance.OnInit(row);
        mainLevelSystem.OnInit(row);
        Director.OnInit(this);
        OnIntro();
    }

    public override void OnIntro()
    {
        base.OnIntro();
        isInit = false;
        RankingSystem ranking = RankingSystem.Instance;
        TournamentType = ranking.CurTournamentType;
        Tournament = ranking.GetCurTournament();
        mainRoundSystem.InitGame();
        mainLevelSystem.InitGame(GlobalData.GetSportLv());
        EquipSystem.Instance.InitGame(GlobalData.GetEquipLv());
        Director.InitGame(Tournament);
        CrazyClickMenu.Instance.InitGame();
        ShowIntro();
    }

    public override void OnVersus()
    {
        base.OnVersus();
        ShowVersus();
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

    static void SetUpGuide(UITutorial page)
    {
        page.SetAnimation(0, Director.OnTutorial);
        page.Init(Race100mGuide.ModelPosition, Quaternion.identity);
    }

    static bool IsStageOne() => GlobalData.IsStageMode && UIStage.Current == 1;

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar) Director.onPlayScore = bar.SetTwoDecimalScore;
        CrazyClickMenu.Instance.InitRound();
        Director.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public void UpdateRound()
    {
        mainRoundSystem.NextCount();
        if (mainRoundSystem.IsNextRound()) OnFinish();
        else NextCount();
    }

    public void NextCount()
    {
        Race100mPlayer director = Director;
        if (director.IsReady) return;
        CrazyClickMenu.Instance.ResetTime();
        CameraManager.Instance.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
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
            float time = Tournament.GetScore(0);
            UpdateRecord(time, descenting);
            UpdateAchieve(timeAchievement, time);
            ranking.Calculation(TournamentType, descenting);
            DecideOtherPairing(TournamentType, descenting);
        }
        OnOutro();
    }

    public override void OnOutro()
    {
        base.OnOutro();
        ShowOutro();
    }

    public override void OnArena()
    {
        base.OnArena();
        UIPage page = ShowFlowPage(InGameWinID.ArenaMatchRes, null);
        if (page is UIArenaMatchRes standings) standings.Init();
        FollowArenaResult(page);
    }

    public override void OnAward()
    {
        base.OnAward();
        ShowAward();
    }
}
