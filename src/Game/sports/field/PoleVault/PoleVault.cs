namespace Podium.Game;

/// <summary>The pole vault: the bar jumps' heat with a straight run at the box; the speed bar goes when a heat goes on.</summary>
public sealed class PoleVault : BarEvent
{
    public PoleVaultPlayer athlete;

    public static new PoleVault Instance => Sporting.Instance as PoleVault;

    protected override IAttemptAthlete Athlete => athlete;

    protected override void ContinueHeat() => menu.ResetData();
}
