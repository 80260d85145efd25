namespace Podium.Game;

/// <summary>
/// The bar jumps: each side has its own bar that rises one stage after every clearance; three failures end a side
/// once the stages differ, and both at three failures on equal stages lead to a shoot-off round. The computer's
/// clearances follow a pattern drawn at each heat's start. The run-up is tapped on the control panel.
/// </summary>
public abstract class BarEvent : AttemptEvent
{
    public const string Unit = "m";

    /// <summary>The tap buttons' panel with the speed bar, which is also the page host.</summary>
    public CrazyClickMenu menu;

    ChallengeRoundSystem Rounds => (ChallengeRoundSystem)mainRoundSystem;

    ChallengeLevelSystem Levels => (ChallengeLevelSystem)mainLevelSystem;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        if (mainScoringSystem is ChallengeScoringSystem scoring) scoring.Unit = Unit;
    }

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        ChallengeAISystem.Instance.InitGame(mainLevelSystem.GetAiScore());
        menu.InitGame();
    }

    protected override void BindScoreBar(UIPanelTop bar)
    {
        if (bar is UIPanelTopCG attempts && mainScoringSystem is ChallengeScoringSystem scoring) scoring.onPlayScore = attempts.PlayScore;
    }

    protected override void PrepareRound() => menu.InitRound();

    /// <summary>Decided once a side has three failures and the stages differ; both out on equal stages turns to a shoot-off.</summary>
    public override bool IsGameEnd()
    {
        ChallengeRoundSystem rounds = Rounds;
        if (!rounds.IsGameEnd()) return false;
        if (Levels.GetStage(0) != Levels.GetStage(1)) return true;
        if (rounds.IsMaxChallenge(0) && rounds.IsMaxChallenge(1)) rounds.UpdateRoundState();
        return false;
    }

    /// <summary>The heat goes on without a shoot-off step: the bars' own rule turns to it.</summary>
    protected override void ContinueHeat() { }
}
