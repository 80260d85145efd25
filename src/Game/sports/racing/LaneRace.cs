namespace Podium.Game;

/// <summary>
/// The controller of a lane race: a semi-final heat of four, then the final (the user among the two fastest) or the
/// consolation final, each one race. It runs the match states and pages and brings the camera to the start; the
/// race director runs the races. Each race adds its own steps through the hooks.
/// </summary>
public abstract class LaneRace<TDirector> : RaceEvent<TDirector> where TDirector : LaneRacePlayer<TDirector>, new()
{
    /// <summary>The tap buttons' panel (the page host; none in a race without taps), wired by the scene builder.</summary>
    public CrazyClickMenu menu;

    /// <summary>Where the tutorial page's picture stands and how it is turned.</summary>
    protected abstract Vector3 GuideModelPosition { get; }
    protected virtual Quaternion GuideModelRotation => Quaternion.identity;

    protected override void SetUpEvent(LevelData row) => director.OnInit(this);

    protected override void SetUpEventStage()
    {
        director.InitGame(Tournament);
        if (menu) menu.InitGame();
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
            OnTutorialShown();
            SetUpGuide(page);
        });
    }

    /// <summary>The race's own step when the tutorial first shows in a match.</summary>
    protected virtual void OnTutorialShown() { }

    void SetUpGuide(UITutorial page)
    {
        page.SetAnimation(0, director.OnTutorial);
        page.Init(GuideModelPosition, GuideModelRotation);
        OnGuideSetUp(page);
    }

    /// <summary>The race's own steps of the tutorial page.</summary>
    protected virtual void OnGuideSetUp(UITutorial page) { }

    protected static bool IsStageOne() => GlobalData.IsStageMode && CareerState.Current.stage == 1;

    protected override void ShowScoresOn(UIPanelTop bar) => director.onPlayScore = bar.SetTwoDecimalScore;

    protected override void InitRoundPanels()
    {
        OnRoundSetUp();
        if (menu) menu.InitRound();
    }

    protected override void ResetTime()
    {
        if (menu) menu.ResetTime();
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
        if (TournamentType == TournamentType.SemiFinal)
        {
            RankingSystem.Instance.Calculation(TournamentType.SemiFinal, descenting);
            OnSemiFinalRanked();
        }
        else RankFinal(Tournament.GetScore(0), TimeAchievement, descenting);
        OnOutro();
    }

    /// <summary>The race's own set-up of a race, before the tap panel's.</summary>
    protected virtual void OnRoundSetUp() { }

    /// <summary>The race's own step once the semi-final is ranked.</summary>
    protected virtual void OnSemiFinalRanked() { }
}
