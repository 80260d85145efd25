namespace Podium.Game;

/// <summary>The 4x100 m freestyle relay: the pool race of four legs a team, driven by the alternating tap buttons on a clock four times game time.</summary>
public sealed class FreeStyle4x100m : TapSwimEvent<Swimming4x100mPlayer>
{
    public const int clockRatio = 4;

    public static new FreeStyle4x100m Instance => Sporting.Instance as FreeStyle4x100m;

    protected override int ClockRatio => clockRatio;
}
