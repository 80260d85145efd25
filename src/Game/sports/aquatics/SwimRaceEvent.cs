namespace Podium.Game;

/// <summary>
/// The match flow every pool race shares: a semi-final of four, then the final or the consolation final of two,
/// one race each, the fastest first. The event fills in its panels: what they show at a heat's and a race's start,
/// and what a final writes beside the record.
/// </summary>
public abstract class SwimRaceEvent<TDirector> : RaceEvent<TDirector> where TDirector : SwimRaceDirector<TDirector>, new()
{
    /// <summary>The event's panels at the start of a heat, after the director has set it up.</summary>
    protected abstract void InitPanels();
    /// <summary>What a final writes besides the record and the ranking.</summary>
    protected virtual void WriteFinal(float userTime) { }

    protected override void SetUpEventStage()
    {
        director.InitGame(Tournament);
        InitPanels();
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial(page => page.SetAnimation(0, director.OnTutorial));
    }

    protected override void ShowScoresOn(UIPanelTop bar) => director.onPlayScore = bar.SetTwoDecimalScore;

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
        if (TournamentType == TournamentType.SemiFinal) ranking.Calculation(TournamentType.SemiFinal, descenting);
        else
        {
            float userTime = Tournament.GetScore(0);
            UpdateRecord(userTime, descenting);
            WriteFinal(userTime);
            ranking.Calculation(TournamentType, descenting);
            DecideOtherPairing(TournamentType, descenting);
        }
        OnOutro();
    }
}
