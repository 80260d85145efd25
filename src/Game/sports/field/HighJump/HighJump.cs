namespace Podium.Game;

/// <summary>The high jump: the bar jumps' heat with a curved approach to the take-off.</summary>
public sealed class HighJump : BarEvent
{
    public HighJumpPlayer athlete;

    public static new HighJump Instance => Sporting.Instance as HighJump;

    protected override IAttemptAthlete Athlete => athlete;
}
