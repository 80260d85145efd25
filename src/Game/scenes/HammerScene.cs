namespace Podium.Game;

/// <summary>
/// The scene "Hammer": the stadium with the hammer circle in its cage at the north end of the infield and the
/// landing sector opening south, the thrower in the circle with its back to the sector and the hammer in its
/// hands, the flying hammer's template, the controller with its rule systems, the match camera looking in through the cage's opening,
/// and the match interface: the power panel (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class HammerScene
{
    public const string Name = "Hammer";
    /// <summary>The wind-up outlasts the 2.6 s start of the spin; the release holds its follow-through while the hammer flies.</summary>
    public const float ReadyLength = 2f, StartLength = 2.8f, ShootLength = 1.4f;
    const string areaName = "ThrowingArea";

    /// <summary>
    /// The shared throwing area turned half round, so that the spin, starting facing +z with its yaw falling, comes
    /// to face down the sector as it reaches the release angle.
    /// </summary>
    static readonly Quaternion AreaTurn = Quaternion.Euler(0f, 180f, 0f);
    public static readonly Vector3 Circle = AreaTurn * ThrowingAreaBuilder.CircleCentre;
    public const float ThrowHeading = ThrowingAreaBuilder.Heading + 180f;

    static readonly Vector3 IntroCamera = Circle + new Vector3(9f, 5f, 7f);
    static readonly Vector3 IntroLook = Circle + new Vector3(0f, 0f, -8f);
    /// <summary>What the camera looks at: the thrower's chest, which stays put while the body spins.</summary>
    static readonly Vector3 LookAtPoint = new(0f, 1.1f, 0f);
    /// <summary>
    /// The camera waiting in front of the cage on its axis, close enough that the posts of the opening stand outside
    /// the picture; once the hammer flies it follows from behind, first high over the top of the net so that no post
    /// or cord stands before the thrower, then swinging down and out to the side of the sector.
    /// </summary>
    static readonly Vector3 ReadyOffset = new(0f, 1.8f, -6.5f), ChaseOffset = new(-2f, 9f, 8f), FlightOffset = new(-10f, 4f, 6f);

    public static void Build()
    {
        GameObject stadium = ThrowSceneKit.Stadium(Sport.Hammer, ThrowArea.Hammer, IntroCamera, IntroLook, out CameraManager camera);
        stadium.transform.Find(areaName).rotation = AreaTurn;

        HammerPlayer athlete = Athlete();
        athlete.ballPrefab = ThrowSceneKit.Implement(ThrowImplements.Hammer("FlyingHammer"));
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans, ReadyOffset);
        camera.startOffset = ChaseOffset;
        camera.endOffset = FlightOffset;
        JumpSceneKit.Systems(athlete, camera);
        var parts = new ThrowSceneParts<HammerPlayer>(athlete, camera, ready, ThrowSceneKit.Interface(athlete));

        Hammer controller = new GameObject(Name).AddComponent<Hammer>();
        controller.athlete = athlete;
        parts.Wire(controller);
    }

    /// <summary>The thrower in the turned circle, still facing +z; the held hammer follows the hands and the flying one leaves from its ball.</summary>
    static HammerPlayer Athlete()
    {
        ThrowerClips clips = ThrowerClips.For(Name,
            new ThrowerClips.Spec(HammerPlayer.idleAnim, ReadyLength, WrapMode.Loop, AthleteMotion.HammerReady),
            new ThrowerClips.Spec(HammerPlayer.startAnim, StartLength, WrapMode.Once, AthleteMotion.HammerStart),
            new ThrowerClips.Spec(HammerPlayer.rotateAnim, HammerMotion.TurnLength, WrapMode.Loop, AthleteMotion.HammerSpin),
            new ThrowerClips.Spec(HammerPlayer.shootAnim, ShootLength, WrapMode.ClampForever, AthleteMotion.HammerShoot));
        GameObject held = ThrowImplements.Hammer("HeldHammer");
        HammerPlayer athlete = ThrowSceneKit.Athlete<HammerPlayer>(clips, Name, held);
        athlete.transform.position = Circle;
        athlete.playerForward.SetPositionAndRotation(Circle, Quaternion.Euler(0f, ThrowHeading, 0f));
        athlete.lookAtTrans.localPosition = LookAtPoint;
        held.AddComponent<HammerGrip>().body = athlete.playerRenderer;
        athlete.parent = held.transform;
        return athlete;
    }
}
