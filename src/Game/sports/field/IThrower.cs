namespace Podium.Game;

/// <summary>What a throw's controller asks of its thrower besides the attempt: its wind-up and release wired to the power panel.</summary>
public interface IThrower : IAttemptAthlete
{
    void BindControls(HammerMenu menu);
}
