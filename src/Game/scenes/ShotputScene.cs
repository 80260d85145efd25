namespace Podium.Game;

/// <summary>
/// The scene "Shotput": the stadium with the throwing circle, its stop board and the landing sector, the putter
/// on the circle with the shot at the neck, the controller with its rule systems, the match camera, and the match
/// interface: the power panel (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class ShotputScene
{
    public const string Name = "Shotput";
    public const float IdleLength = 3f, StartLength = 2f, ShootLength = 2.6f;

    static readonly Vector3 IntroCamera = ThrowingAreaBuilder.CircleCentre + new Vector3(12f, 6f, 4f);
    static readonly Vector3 IntroLook = ThrowingAreaBuilder.CircleCentre + new Vector3(0f, 0f, 8f);

    public static void Build()
    {
        ThrowerClips clips = ThrowerClips.For(Name,
            new ThrowerClips.Spec(ShotputPlayer.idleAnim, IdleLength, WrapMode.Loop, AthleteMotion.Idle),
            new ThrowerClips.Spec(ShotputPlayer.startAnim, StartLength, WrapMode.Once, AthleteMotion.PutWindUp),
            new ThrowerClips.Spec(ShotputPlayer.shootAnim, ShootLength, WrapMode.ClampForever, AthleteMotion.Put));
        ThrowSceneParts<ShotputPlayer> parts = ThrowSceneKit.Build<ShotputPlayer>(Sport.Shotput, ThrowArea.Shotput, IntroCamera, IntroLook,
            clips, ThrowImplements.Shot("Shot"), ThrowImplements.Shot("FlyingShot"));
        Shotput controller = new GameObject(Name).AddComponent<Shotput>();
        controller.athlete = parts.athlete;
        parts.Wire(controller);
    }
}
