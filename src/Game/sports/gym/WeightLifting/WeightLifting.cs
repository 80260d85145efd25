namespace Podium.Game;

/// <summary>
/// The weightlifting: the challenge heat in kilograms, the user's weight and the rival's rising 15 kg a good lift.
/// Each lift is played on the timing bar with its stars; the plain page host shows the pages.
/// </summary>
public sealed class WeightLifting : ChallengeEvent
{
    public const string Unit = "kg";

    public WeightLiftingPlayer athlete;

    public static new WeightLifting Instance => Sporting.Instance as WeightLifting;

    protected override IAttemptAthlete Athlete => athlete;

    protected override string ChallengeUnit => Unit;

    /// <summary>The bar shown at its start and the stars out.</summary>
    protected override void PrepareRound()
    {
        ClickStopStageMenu panel = athlete ? athlete.stageMenu : null;
        if (panel) panel.InitRound();
    }
}
