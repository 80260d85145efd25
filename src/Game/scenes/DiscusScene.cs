namespace Podium.Game;

/// <summary>
/// The scene "Discus": the stadium with the throwing circle in its cage and the landing sector, the thrower on
/// the circle with the disc in hand, the controller with its rule systems, the match camera, and the match
/// interface: the power panel (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class DiscusScene
{
    public const string Name = "Discus";
    public const float IdleLength = 3f, StartLength = 1.8f, ShootLength = 4f;

    static readonly Vector3 IntroCamera = ThrowingAreaBuilder.CircleCentre + new Vector3(16f, 9f, 10f);
    static readonly Vector3 IntroLook = ThrowingAreaBuilder.CircleCentre + new Vector3(0f, 0f, 20f);

    public static void Build()
    {
        ThrowerClips clips = ThrowerClips.For(Name,
            new ThrowerClips.Spec(DiscusPlayer.idleAnim, IdleLength, WrapMode.Loop, AthleteMotion.Idle),
            new ThrowerClips.Spec(DiscusPlayer.startAnim, StartLength, WrapMode.Once, AthleteMotion.DiscusWindUp),
            new ThrowerClips.Spec(DiscusPlayer.shootAnim, ShootLength, WrapMode.Once, AthleteMotion.DiscusThrow));
        ThrowSceneParts<DiscusPlayer> parts = ThrowSceneKit.Build<DiscusPlayer>(Sport.Discus, ThrowArea.Discus, IntroCamera, IntroLook,
            clips, ThrowImplements.Disc("Disc"), ThrowImplements.Disc("FlyingDisc"));
        Discus controller = new GameObject(Name).AddComponent<Discus>();
        controller.athlete = parts.athlete;
        parts.Wire(controller);
    }
}
