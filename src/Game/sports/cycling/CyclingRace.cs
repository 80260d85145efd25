namespace Podium.Game;

/// <summary>
/// The controller of a velodrome event: a semi-final ride and then the final or the consolation final, each one
/// ride of two, lower times winning through the scoring system. It runs the match states and pages and brings the
/// camera to the start; the director runs the rides.
/// </summary>
public abstract class CyclingRace<TDirector> : RaceEvent<TDirector> where TDirector : CyclingPlayer<TDirector>, new()
{
    /// <summary>The tap panel (the page host), wired by the scene builder.</summary>
    public CrazyClickMenu menu;

    protected override void SetUpEvent(LevelData row)
    {
        mainScoringSystem.OnInit(this, descenting);
        director.OnInit(this);
    }

    protected override void SetUpEventStage()
    {
        mainScoringSystem.InitGame();
        director.InitGame(Tournament);
        if (menu) menu.InitGame();
    }

    /// <summary>How the tutorial page's picture camera is turned.</summary>
    protected virtual Quaternion GuideTurn => VelodromeLayout.GuideTurn;

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial(page =>
        {
            page.SetAnimation(0, director.OnTutorial);
            page.Init(VelodromeLayout.GuideModel, GuideTurn);
        });
    }

    protected override void ShowScoresOn(UIPanelTop bar)
    {
        mainScoringSystem.onPlayScore = bar.PlayTwoDecimalScore;
        director.onPlayScore = bar.PlayTwoDecimalScore;
    }

    protected override void InitRoundPanels()
    {
        mainScoringSystem.InitRound(false);
        if (menu) menu.InitRound();
    }

    protected override void ResetTime()
    {
        if (menu) menu.ResetTime();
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
