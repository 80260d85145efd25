namespace Podium.Game;

/// <summary>The sprint's director: two riders on the clock in real seconds, no catching; the crowd cheers the user over the line.</summary>
public sealed class BicycleSprintPlayer : TwoRiderPlayer<BicycleSprintPlayer>
{
    public BicycleSprintPlayer() => clockFactor = 1f;

    protected override void OnHolding()
    {
        base.OnHolding();
        Array.Clear(timeScore);
    }

    protected override void OnUserFinished() =>
        AudioManager.Instance.PlaySound(AudioManager.Cheer[GameRandom.Range(0, AudioManager.Cheer.Length)]);
}
