namespace Podium.Game;

/// <summary>
/// The vault: rounds of one vault each against the computer's drawn score, scored to a tenth, so best scores
/// within a tenth of each other are level and go to shoot-off rounds. The heat is decided, its table totalled,
/// ranked and recorded on the best scores, like the jumps'.
/// </summary>
public sealed class Vault : TapJumpEvent
{
    public VaultPlayer athlete;

    public static new Vault Instance => Sporting.Instance as Vault;

    protected override IAttemptAthlete Athlete => athlete;

    /// <summary>The vault's scores have one decimal.</summary>
    protected override int MarkUnits => Marks.Tenths;

    protected override float RoundResultDelay => LongRoundResultSeconds;

    protected override void BindScoreBar(UIPanelTop bar) => mainScoringSystem.onPlayScore = bar.PlayOneDecimalScore;
}
