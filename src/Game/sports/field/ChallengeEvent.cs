namespace Podium.Game;

/// <summary>
/// The events of a rising challenge (the bar jumps, the weightlifting): each side has its own bar or weight that
/// rises one stage after every success; three failures end a side once the stages differ, and both at three
/// failures on equal stages lead to a shoot-off round. The computer's successes follow a pattern drawn at each
/// heat's start.
/// </summary>
public abstract class ChallengeEvent : AttemptEvent
{
    /// <summary>The unit the score bar writes after a bar or weight.</summary>
    protected abstract string ChallengeUnit { get; }

    ChallengeRoundSystem Rounds => (ChallengeRoundSystem)mainRoundSystem;

    ChallengeLevelSystem Levels => (ChallengeLevelSystem)mainLevelSystem;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        if (mainScoringSystem is ChallengeScoringSystem scoring) scoring.Unit = ChallengeUnit;
    }

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        ChallengeAISystem.Instance.InitGame(mainLevelSystem.GetAiScore());
    }

    protected override void BindScoreBar(UIPanelTop bar)
    {
        if (bar is UIPanelTopCG attempts && mainScoringSystem is ChallengeScoringSystem scoring) scoring.onPlayScore = attempts.PlayScore;
    }

    /// <summary>Side i's bar or weight to two decimals: stages added in floats would put 1.95 m a hair below 1.95.</summary>
    public float Challenge(int i) => Utils.Get2Decimal(Levels.GetChallenge(i));

    /// <summary>A success scores the side's bar or weight and raises it a stage; a failure scores 0 and counts against the side.</summary>
    public void UpdateChallenge(int i, bool success)
    {
        if (success)
        {
            mainScoringSystem.AddScore(i, Challenge(i), false);
            Levels.NextStage(i);
            return;
        }
        mainScoringSystem.AddScore(i, 0f, false);
        Rounds.NextChallenge(i);
    }

    /// <summary>
    /// Both sides' results of the round: the user's, then the computer's from its pattern or, when it has to answer the
    /// user, the opposite of the user's; the score bar shows them.
    /// </summary>
    public void PostRound(bool userSuccess, bool answersUser)
    {
        UpdateChallenge(0, userSuccess);
        bool ai = answersUser ? !userSuccess : ChallengeAISystem.Instance.IsSuccess(mainRoundSystem.RoundCount);
        UpdateChallenge(1, ai);
        mainScoringSystem.PlayResultScore(null, false);
    }

    /// <summary>Decided once a side has three failures and the stages differ; both out on equal stages turns to a shoot-off.</summary>
    public override bool IsGameEnd()
    {
        ChallengeRoundSystem rounds = Rounds;
        if (!rounds.IsGameEnd()) return false;
        if (Levels.GetStage(0) != Levels.GetStage(1)) return true;
        if (rounds.IsMaxChallenge(0) && rounds.IsMaxChallenge(1)) rounds.UpdateRoundState();
        return false;
    }

    /// <summary>The heat goes on without a shoot-off step: the challenge's own rule turns to it.</summary>
    protected override void ContinueHeat() { }
}
