namespace Podium.Game;

/// <summary>
/// The vault: rounds of one vault each against the computer's drawn score, scored to a tenth, so best scores
/// within a tenth of each other are level and go to shoot-off rounds. The heat is decided, its table totalled,
/// ranked and recorded on the best scores, like the jumps'.
/// </summary>
public sealed class Vault : TapJumpEvent
{
    /// <summary>The vault's scores have one decimal.</summary>
    public const float ScoreBand = 0.1f;

    public VaultPlayer athlete;

    public static new Vault Instance => Sporting.Instance as Vault;

    protected override IAttemptAthlete Athlete => athlete;

    /// <summary>Level when both show the same tenth: a tenth apart in single precision can come out a hair under 0.1.</summary>
    protected override bool IsLevel(float master, float other) => MathF.Round(master / ScoreBand) == MathF.Round(other / ScoreBand);

    protected override float RoundResultDelay => LongRoundResultSeconds;

    protected override void BindScoreBar(UIPanelTop bar) => mainScoringSystem.onPlayScore = bar.PlayOneDecimalScore;
}
