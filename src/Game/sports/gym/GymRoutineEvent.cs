namespace Podium.Game;

/// <summary>
/// The swinging events (horizontal bar, rings): rounds of one four-swing routine each, the user's gymnast against a
/// rival whose swings are drawn from the level, ranked on the totals of all rounds. The regulation rounds end the heat
/// once played (or a shoot-off round once played) with totals apart; level totals go to shoot-off rounds.
/// </summary>
public abstract class GymRoutineEvent : AttemptEvent
{
    /// <summary>The tap panel with the TAP hint, which is also the page host.</summary>
    public TapMenu menu;
    public ClickProgress power;

    protected abstract IGymnast Gymnast { get; }

    protected override IAttemptAthlete Athlete => Gymnast;

    protected override bool ResetsRoundScores => true;

    protected override float RoundResultDelay => LongRoundResultSeconds;

    protected override float HeatMark(int side) => side == 0 ? mainScoringSystem.MasterTotalScore : mainScoringSystem.OtherTotalScore;

    public override bool IsGameEnd() =>
        (mainRoundSystem.State == RoundSystem.RoundState.ShootOff || mainRoundSystem.IsMaxRound())
        && !IsLevel(HeatMark(0), HeatMark(1));

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        if (menu) menu.InitGame();
    }

    /// <summary>Both the round's scores and the routine's swings show on the bar with two decimals; the power bar's stop scores a swing.</summary>
    protected override void BindScoreBar(UIPanelTop bar)
    {
        mainScoringSystem.onPlayScore = bar.PlayTwoDecimalScore;
        Gymnast.OnPlayScore = bar.PlayTwoDecimalScore;
        if (power) power.onFinished = Gymnast.OnClick;
    }
}
