namespace Podium.Game;

/// <summary>
/// The controller of a velodrome event: a semi-final ride and then the final or the consolation final, each one
/// ride of two, lower times winning through the scoring system. It runs the match states and pages and brings the
/// camera to the start; the director runs the rides.
/// </summary>
public abstract class CyclingRace<TDirector> : Sporting where TDirector : CyclingPlayer<TDirector>, new()
{
    protected const bool descenting = true;

    /// <summary>Where the camera waits at the start.</summary>
    public Transform readyCameraTrans;
    /// <summary>The director, the tap panel (the page host) and the camera, wired by the scene builder.</summary>
    public TDirector director;
    public CrazyClickMenu menu;
    public CameraManager cameraManager;

    /// <summary>The achievement counter the user's final time feeds; negative for none.</summary>
    protected virtual int TimeAchievement => -1;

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

    protected override void SetUpEvent(LevelData row)
    {
        mainScoringSystem.OnInit(this, descenting);
        director.OnInit(this);
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        mainScoringSystem.InitGame();
        director.InitGame(Tournament);
        if (menu) menu.InitGame();
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial(page =>
        {
            page.SetAnimation(0, director.OnTutorial);
            page.Init(VelodromeLayout.GuideModel, VelodromeLayout.GuideTurn);
        });
    }

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar)
        {
            mainScoringSystem.onPlayScore = bar.PlayTwoDecimalScore;
            director.onPlayScore = bar.PlayTwoDecimalScore;
        }
        mainScoringSystem.InitRound(false);
        if (menu) menu.InitRound();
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
        if (menu) menu.ResetTime();
        cameraManager.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        mainScoringSystem.CalcSetPoint();
        OnRanking();
    }

    public override void OnRanking()
    {
        base.OnRanking();
        mainRoundSystem.NextRound();
        float m = mainScoringSystem.CurMasterScore, o = mainScoringSystem.CurOtherScore;
        Tournament.SetScore(0, m);
        Tournament.SetScore(1, o);
        if (TournamentType == TournamentType.SemiFinal)
        {
            Tournament.SetScore(2, GameRandom.Range(0, 5));
            Tournament.SetScore(3, GameRandom.Range(6, 10));
            RankingSystem.Instance.Calculation(TournamentType.SemiFinal, descenting);
        }
        else RankFinal(m, TimeAchievement, descenting);
        OnOutro();
    }
}
