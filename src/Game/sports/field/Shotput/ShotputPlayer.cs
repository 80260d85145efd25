namespace Podium.Game;

/// <summary>
/// The shot putter: circles on the screen wind up the put (260 degrees a point, up to the equipment value) for
/// 3 s from the first touch, the release arrow swings while the put comes, and the shot leaves the hand at
/// 1.83 s of the putting clip, 3.73 s after the first touch.
/// </summary>
public sealed class ShotputPlayer : ClipThrower<ShotputPlayer>
{
    public const string idleAnim = "idle", startAnim = "zhunbei", shootAnim = "guocheng";
    public const float Scale = 260f, MinFail = 2f, MaxFail = 4f;

    static readonly ClipThrow settings = new()
    {
        swipeTime = 3f,
        scale = Scale,
        idleAnim = idleAnim,
        startAnim = startAnim,
        shootAnim = shootAnim,
        idleFade = 0.3f,
        startFade = 0.3f,
        startMode = PlayMode.StopSameLayer,
        playShootAnimAt = 1.9f,
        shootAt = 1.83333f,
        failMin = MinFail,
        failMax = MaxFail,
        flight = new ThrowFlight(0.6f, 3f, 0.5f, 0.5f, 10f, false),
    };

    protected override ClipThrow Settings => settings;
}
