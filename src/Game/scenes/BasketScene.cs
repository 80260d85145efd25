namespace Podium.Game;

/// <summary>
/// The scene "Basket": the indoor hall with its hoop, the basket test on the hoop's trigger volume, the ball supply
/// with its ball template, the shoot-out director, the controller with its timed-round systems, the match camera
/// with its intro view and its shooter's spot, and the match interface: the timer panel (the page host) and the
/// tutorial manager.
/// </summary>
public static class BasketScene
{
    public const string Name = "Basket";
    public const float BallRadius = 0.12f;
    public const float BallMass = 0.6f;

    /// <summary>The camera's view while the pages of the match show: the hall from high up at the far end.</summary>
    public static readonly Vector3 IntroCamera = new(3.5f, 5.5f, 4.5f);
    static readonly Vector3 IntroLook = new(0f, 1.5f, -6f);
    /// <summary>The shooter's eyes, a few steps in front of the key.</summary>
    public static readonly Vector3 ReadyCamera = new(0f, 2.45f, 0f);
    /// <summary>What the shooter looks at: just under the rim, so the hoop stands in the upper half of the screen.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, 2.3f, -6f);
    static readonly Color BallColor = new(0.96f, 0.45f, 0.1f);
    static readonly Color SeamColor = new(0.12f, 0.08f, 0.06f);

    public static void Build()
    {
        TimedShootoutSystems.PlayAlone();
        CameraManager camera = BuildCamera();
        GameObject hall = HallBuilder.Build();
        BasketHoopDetector hoop = HallBuilder.PlaceHoopTrigger(hall.transform).AddComponent<BasketHoopDetector>();
        HallBuilder.PlaceBorder(hall.transform);

        var balls = new GameObject("Balls");
        BasketBallManager supply = new GameObject("BasketBallManager").AddComponent<BasketBallManager>();
        supply.ballPrefab = BuildBall(balls.transform);
        supply.ballPrefab.manager = supply;
        supply.parent = balls.transform;

        BasketPlayer director = new GameObject("BasketPlayer").AddComponent<BasketPlayer>();
        director.balls = supply;
        director.drag = director.gameObject.AddComponent<DragSystem>();
        director.cameraManager = camera;
        var look = new GameObject("LookAt");
        look.transform.position = LookAtPoint;
        director.lookAtTrans = look.transform;
        director.mainCamera = camera.GetComponent<Camera>();
        camera.startLookPos = IntroLook;
        camera.endLookPos = LookAtPoint;
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = ReadyCamera;

        var systems = new TimedShootoutSystems();
        director.rounds = systems.rounds;
        director.scoring = systems.scoring;
        hoop.scoring = systems.scoring;

        Basket controller = systems.BuildController<Basket>(Name, camera);
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        director.sporting = controller;
        BuildReleaseGuide(controller.menu.gameObject, director);
    }

    /// <summary>
    /// The box that shows, while a ball is held, how far up to drag it, with its caption by it: on a panel of its own
    /// over the score and time bars, as a drag begun high on the screen puts the box where they are.
    /// </summary>
    static void BuildReleaseGuide(GameObject panel, BasketPlayer director)
    {
        GameObject go = UITools.AddChild(panel, "ReleaseGuide");
        go.AddComponent<UIPanel>().depth = ScoreBarTemplates.PanelDepth + 1;
        BasketReleaseGuide guide = go.AddComponent<BasketReleaseGuide>();
        guide.director = director;
        guide.drag = director.drag;
        int height = Mathf.RoundToInt((BasketReleaseGuide.maxDrag - BasketReleaseGuide.minDrag) * UIRoot.DesignHeight);
        guide.zone = TemplateKit.Sprite(go, "Zone", MechanicSprites.ReleaseBox, 48, height, 3);
        guide.caption = TemplateKit.Label(guide.zone.gameObject, "Caption", BasketReleaseGuide.ReleaseText, 20, 200, 28, 4, Color.white);
        guide.caption.effectStyle = UILabel.Effect.Outline;
        guide.caption.effectColor = SpritePalette.Ink;
        guide.caption.effectDistance = new Vector2(2f, 2f);
    }

    static CameraManager BuildCamera()
    {
        CameraManager manager = TimedShootoutSystems.BuildCamera(IntroCamera, IntroLook, out Camera camera);
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = HallBuilder.HallLight;
        return manager;
    }

    /// <summary>A dark line round the ball, a ring of short bars turned by the rotation.</summary>
    static void Seam(MeshBuilder b, Quaternion turn)
    {
        const int bars = 28;
        float r = BallRadius * 1.01f;
        float bar = 2f * MathF.PI * r / bars + 0.004f;
        for (int i = 0; i < bars; i++)
        {
            float a = 2f * MathF.PI * i / bars;
            var at = new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r);
            Quaternion along = Quaternion.LookRotation(new Vector3(-MathF.Sin(a), 0f, MathF.Cos(a)));
            b.Box(turn * at, new Vector3(0.008f, 0.008f, bar), turn * along, SeamColor);
        }
    }

    /// <summary>The ball template, inactive: an orange sphere with its seams, a solid bouncy sphere and a body.</summary>
    static BasketBall BuildBall(Transform parent)
    {
        var go = new GameObject("Ball") { tag = BasketBall.ballTag };
        go.SetActive(false);
        go.transform.SetParent(parent, false);
        TimedShootoutSystems.AddLeather(go, BallRadius, BallColor);
        var seams = new MeshBuilder("Seams");
        Seam(seams, Quaternion.identity);
        Seam(seams, Quaternion.Euler(90f, 0f, 0f));
        Seam(seams, Quaternion.Euler(0f, 0f, 90f));
        seams.AttachTo(go, Material.Of(Color.white));
        Rigidbody body = TimedShootoutSystems.AddSolid(go, BallRadius, 0.7f, 0.5f, BallMass);
        body.angularDrag = 0.5f;
        body.maxAngularVelocity = 30f;
        return go.AddComponent<BasketBall>();
    }
}
