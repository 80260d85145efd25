namespace Podium.Game;

/// <summary>
/// The settings of a throw released on its clip: the wind-up's time and degrees per point, the clip names with
/// their fades and the clip times of the hand-over and the release, a missed release's range, and the flight.
/// </summary>
public sealed class ClipThrow
{
    public float swipeTime;
    public float scale;
    public string idleAnim = "idle", startAnim = "zhunbei", shootAnim = "guocheng";
    public float idleFade;
    public float startFade;
    public PlayMode startMode = PlayMode.StopSameLayer;
    public float playShootAnimAt;
    public float shootAt;
    public float failMin;
    public float failMax;
    public ThrowFlight flight;
    public bool resetsRotation = true;
}
