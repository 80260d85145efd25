namespace Podium.Game;

/// <summary>
/// The discus thrower: circles on the screen wind up the throw (45 degrees a point, up to the equipment value)
/// for 2.4 s from the first touch, the release arrow swings while the turn comes, and the disc leaves the hand at
/// 1.73 s of the throwing clip, 3.37 s after the first touch, flies high for about 3 s and skids 2 m on. The
/// turn of the throw is the clip's own, so the stance keeps whatever heading the body has.
/// </summary>
public sealed class DiscusPlayer : ClipThrower<DiscusPlayer>
{
    public const string idleAnim = "idle", startAnim = "zhunbei", shootAnim = "guocheng";
    public const float Scale = 45f, MinFail = 4f, MaxFail = 6f;

    static readonly ClipThrow settings = new()
    {
        swipeTime = 2.4f,
        scale = Scale,
        idleAnim = idleAnim,
        startAnim = startAnim,
        shootAnim = shootAnim,
        idleFade = 0.2f,
        startFade = 0.3f,
        startMode = PlayMode.StopAll,
        playShootAnimAt = 1.6333f,
        shootAt = 1.7333f,
        failMin = MinFail,
        failMax = MaxFail,
        flight = new ThrowFlight(0.55f, 12f, 0.33f, 0.33f, 0f, true),
        resetsRotation = false,
    };

    protected override ClipThrow Settings => settings;
}
