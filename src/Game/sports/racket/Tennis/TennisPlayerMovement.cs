namespace Podium.Game;

/// <summary>A tennis athlete at its baseline, waiting in "zhunbei".</summary>
public sealed class TennisPlayerMovement : RacketPlayerMovement
{
    public const string readyAnim = "zhunbei";

    protected override string ReadyAnim => readyAnim;
}
