namespace Podium.Game;

/// <summary>
/// The scene "Hammer": the stadium with the hammer circle in its cage and the landing sector, the thrower at the
/// back of the circle holding the hammer, the flying hammer's template, the controller with its rule systems, the
/// match camera and the match interface: the power panel (the page host) and the release arrow.
/// </summary>
public static class HammerScene
{
    public const string Name = "Hammer";
    /// <summary>The circle's centre, near the north bend, and the throwing direction down the infield.</summary>
    public static readonly Vector3 Circle = new(-8f, 0f, 52f);
    /// <summary>The spin faces this yaw at the release.</summary>
    public const float ThrowHeading = HammerPlayer.ReleaseAngle;

    static readonly Vector3 IntroCamera = Circle + new Vector3(10f, 6f, 10f);
    static readonly Vector3 ReadyOffset = new(4.5f, 2.4f, 5.5f);

    public static void Build()
    {
        GameObject stadium = JumpSceneKit.Stadium(IntroCamera, Circle, out CameraManager camera);

        HammerPlayer athlete = Athlete(stadium.transform);
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans, ReadyOffset);
        JumpSceneKit.Systems(athlete, camera);
        athlete.ballPrefab = FlyingHammer(athlete);

        UIRoot ui = UIRoot.Create("Match UI");
        GameObject panel = UITools.AddChild(ui.gameObject, "HammerMenu");
        HammerMenu menu = panel.AddComponent<HammerMenu>();
        athlete.menu = menu;
        athlete.emitter = ReleaseArrowTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        Hammer controller = new GameObject(Name).AddComponent<Hammer>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }

    /// <summary>The thrower at the back of the circle facing +z, so that the spin's yaw reads straight from the start; the held hammer in the hands.</summary>
    static HammerPlayer Athlete(Transform stadium)
    {
        AthleteRig rig = AthleteBody.CreateRig(Name + "Player", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.position = Circle;
        AthletePoser poser = rig.gameObject.AddComponent<AthletePoser>();
        HammerClips.Current.AddTo(rig.GetComponent<Animation>(), poser);

        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.transform, false);
        look.transform.localPosition = new Vector3(0f, 1f, 0f);

        GameObject held = HammerImplement.Build("HeldHammer");
        held.AddComponent<HammerGrip>().body = rig;

        var forward = new GameObject("ThrowDirection");
        forward.transform.SetParent(stadium, false);
        forward.transform.SetPositionAndRotation(Circle, Quaternion.Euler(0f, ThrowHeading, 0f));

        HammerPlayer athlete = rig.gameObject.AddComponent<HammerPlayer>();
        athlete.playerRenderer = rig;
        athlete.lookAtTrans = look.transform;
        athlete.originBall = held;
        athlete.parent = held.transform;
        athlete.playerForward = forward.transform;
        return athlete;
    }

    /// <summary>The template of the flying hammer, made into the thrown one at the first throw.</summary>
    static GameObject FlyingHammer(HammerPlayer athlete)
    {
        GameObject template = HammerImplement.Build("HammerTemplate");
        template.SetActive(false);
        HammerBall ball = template.AddComponent<HammerBall>();
        ball.cameraManager = athlete.cameraManager;
        ball.levels = athlete.levels;
        ball.fx = athlete.fx;
        return template;
    }
}
