namespace Podium.Game;

/// <summary>
/// The scene "Badminton": the hall with the court, its lines and the net, the rival on the far court with its racket,
/// the user's racket seen first-person, the shuttle with its normal and smash trails, the swipe recorder and the
/// finger trail, the director, the controller with its rule systems, the match camera and the match interface.
/// </summary>
public static class BadmintonScene
{
    public const string Name = "Badminton";

    /// <summary>The user's eyes at the back of the near court.</summary>
    public static readonly Vector3 IntroCamera = new(0f, 2.7f, 8.8f);
    static readonly Vector3 IntroLook = new(0f, 1f, -4f);
    static readonly Vector3 RivalOrigin = new(0f, 0f, -5.96f);
    static readonly Vector3 HolderPos = new(0.35f, 1.3f, -5.55f);
    static readonly Vector3 RacketStart = new(0.45f, 2.05f, 7.6f);
    /// <summary>The swipe is compared on the near plane: about 30 pixels of a 800-pixel screen each side of the shuttle.</summary>
    const float NearClip = 0.3f, HitRadius = 0.0065f, MinStep = 0.0004f;
    static readonly Color Frame = new(0.15f, 0.2f, 0.75f), Strings = new(0.95f, 0.95f, 0.9f), Grip = new(0.12f, 0.12f, 0.12f);
    static readonly Color Feather = Color.white, Cork = new(0.9f, 0.75f, 0.5f);

    public static void Build()
    {
        CameraManager camera = RacketSceneParts.Start(IntroCamera, IntroLook);
        Camera view = RacketSceneParts.PlainView(camera, NearClip, new Color(0.25f, 0.42f, 0.68f));
        BadmintonHallBuilder.Build();
        Transform ready = RacketSceneParts.ReadyCamera(IntroCamera);

        var (scoring, levels, equip) = RacketSceneParts.Systems<ScoringSystem>();

        BadmintonPlayer director = new GameObject("BadmintonPlayer").AddComponent<BadmintonPlayer>();
        AthleteRig rig = RacketSceneParts.Rival(RivalOrigin);
        Racket(RacketSceneParts.RacketHand(rig), new Vector3(0f, 0.12f, 0f), Quaternion.identity);
        BadmintonPlayerMovement rival = rig.gameObject.AddComponent<BadmintonPlayerMovement>();
        director.rival = rival;
        director.playerRenderer = rig;
        director.playerHead = rig.head;

        var racket = new GameObject("Racket");
        racket.transform.position = RacketStart;
        racket.transform.rotation = Quaternion.Euler(-15f, 0f, -20f);
        Racket(racket.transform, Vector3.zero, Quaternion.identity);
        director.player = racket.AddComponent<BadmintonRacket>();
        director.player.mTrans = racket.transform;

        var holder = new GameObject("ShuttleHolder");
        holder.transform.position = HolderPos;
        director.ballParent = holder.transform;
        BadmintonBall ball = RacketSceneParts.Ball(BuildShuttle(holder.transform.position), levels, scoring, equip);
        director.ball = ball;

        TennisDrag drag = new GameObject("TennisDrag").AddComponent<TennisDrag>();
        drag.ballRadius = drag.width = HitRadius;
        drag.minDistance = MinStep;
        director.drag = drag;
        var finger = new GameObject("FingerTrail");
        RallyTrails.Build(finger.transform, "Trail", new Color(1f, 1f, 1f, 0.7f), 0.08f).gameObject.SetActive(true);
        director.fingerTrail = finger.transform;

        director.levels = levels;
        director.equip = equip;
        director.mainCamera = view;
        director.cameraManager = camera;

        RacketSceneParts.MatchUi<BaseMenu>("BadmintonPanel");

        Badminton controller = RacketSceneParts.Controller<Badminton>(Name, ready, camera, levels);
        controller.director = director;
        director.sporting = controller;
        ball.sporting = controller;
    }

    /// <summary>An oval head strung white on a thin shaft with a dark grip below it.</summary>
    static void Racket(Transform parent, Vector3 at, Quaternion turn)
    {
        Transform r = RacketSceneParts.Marker(parent, "RacketBody", at);
        r.localRotation = turn;
        AthleteParts.Add(r, "Frame", PrimitiveType.Cylinder, Material.Of(Frame), new Vector3(0f, 0.3f, 0f), new Vector3(0.22f, 0.012f, 0.28f), Quaternion.Euler(90f, 0f, 0f));
        AthleteParts.Add(r, "Strings", PrimitiveType.Cylinder, Material.Of(Strings), new Vector3(0f, 0.3f, 0.004f), new Vector3(0.19f, 0.014f, 0.25f), Quaternion.Euler(90f, 0f, 0f));
        AthleteParts.Add(r, "Shaft", PrimitiveType.Cube, Material.Of(Frame), new Vector3(0f, 0.08f, 0f), new Vector3(0.012f, 0.22f, 0.012f));
        AthleteParts.Add(r, "Grip", PrimitiveType.Cube, Material.Of(Grip), new Vector3(0f, -0.08f, 0f), new Vector3(0.03f, 0.14f, 0.03f));
    }

    /// <summary>The shuttle in its holder: a cork with a skirt of feathers, and its two trails.</summary>
    static BadmintonBall BuildShuttle(Vector3 at)
    {
        var go = new GameObject("Shuttle");
        go.transform.position = at;
        AthleteParts.Add(go.transform, "Cork", PrimitiveType.Sphere, Material.Of(Cork), Vector3.zero, Vector3.one * 0.05f);
        AthleteParts.Add(go.transform, "Skirt", PrimitiveType.Cylinder, Material.Of(Feather), new Vector3(0f, 0f, -0.05f), new Vector3(0.08f, 0.04f, 0.08f), Quaternion.Euler(90f, 0f, 0f));
        BadmintonBall ball = go.AddComponent<BadmintonBall>();
        ball.normalTrail = RallyTrails.Build(go.transform, "NormalTrail", new Color(1f, 1f, 1f, 0.8f), 0.04f);
        ball.superTrail = RallyTrails.Build(go.transform, "SuperTrail", new Color(1f, 0.35f, 0.1f, 0.9f), 0.09f);
        return ball;
    }
}
