namespace Podium.Game;

/// <summary>
/// A runner of a lap race: it keeps to its lane round the bends, and finishes on entering the finish volume near the
/// race distance. It passes the volume more than once, so a touch counts again only after it has left the volume.
/// </summary>
public sealed class Race400mPlayerMovement : RacePlayerMovement
{
    /// <summary>How far from the race distance a touch of the finish volume still counts.</summary>
    public const float finishTolerance = 20f;
    /// <summary>A touch this early in the race never counts.</summary>
    public const float startWindow = 10f;

    public override void UpdatePos() => RunInLane();

    protected override void OnTriggerEnter(Collider other) => EnterLapLine(other, startWindow, finishTolerance);

    protected override void OnTriggerExit(Collider other) => isTriggered = false;
}
