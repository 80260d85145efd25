namespace Podium.Game;

/// <summary>
/// The scenes "Shot" (the precision pistol) and "SnapShot" (rapid fire): the covered range and its five targets,
/// the camera as the shooter's eye, the pistol it carries, the pellets, the shooter director, the controller with
/// its rule systems, and the match interface: the pistol panel (the page host) and the tutorial manager.
/// </summary>
public static class ShotScene
{
    public const string Name = "Shot";
    public const string SnapShotName = "SnapShot";
    /// <summary>Turns of one shot per side in a precision set.</summary>
    public const int TurnsPerSet = 3;
    public static readonly Vector3 PrecisionPoint = new(0f, PistolRangeBuilder.TargetHeight, -6.4f);
    public static readonly Vector3 RapidPoint = new(-1.54f, PistolRangeBuilder.TargetHeight, -6.4f);
    static readonly Vector3 introCamera = new(2.6f, 2.4f, -9f);
    static readonly Vector3 gunPosition = new(0.07f, -0.1f, 0.32f);
    /// <summary>The pistol raised to aim: up in the lower middle of the view, its sights under the sight frame.</summary>
    static readonly Vector3 gunAimPosition = new(0.018f, -0.078f, 0.4f);
    static readonly Color GunMetal = new(0.18f, 0.19f, 0.22f);
    static readonly Color Grip = new(0.5f, 0.3f, 0.15f);
    static readonly Color Pellet = new(0.85f, 0.75f, 0.35f);

    public static void BuildPrecision() => Build(false);

    public static void BuildRapidFire() => Build(true);

    static void Build(bool rapid)
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        PistolRangeBuilder.BuildRange();
        Transform[] targets = PistolRangeBuilder.BuildTargets();
        Vector3 point = rapid ? RapidPoint : PrecisionPoint;
        CameraManager camera = BuildCamera(targets[rapid ? 0 : 2].position);

        var systems = new GameObject("Systems");
        RoundSystem rounds = systems.AddComponent<RoundSystem>();
        rounds.OnInit(3, TurnsPerSet);
        ScoringSystem scoring = systems.AddComponent<ScoringSystem>();
        systems.AddComponent<ShotLevelSystem>();
        systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        ShotMenu menu = ShotPanelTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        ShotPlayer director = new GameObject("ShotPlayer").AddComponent<ShotPlayer>();
        director.mainCamera = camera;
        director.target = targets;
        director.basePoint = point;
        director.plane = new Plane(new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, PistolRangeBuilder.TargetZ));
        director.gun = BuildGun();
        director.localPos = gunPosition;
        director.localRot = Quaternion.Euler(0f, -5f, 0f);
        director.aimPos = gunAimPosition;
        director.aimRot = Quaternion.Euler(0f, -2f, 0f);
        director.bullets = BuildPellets(5);
        director.menu = menu;
        director.scoring = scoring;
        var look = new GameObject("LookAt");
        look.transform.position = targets[rapid ? 0 : 2].position;
        director.lookAtTrans = look.transform;

        var ready = new GameObject("ReadyCamera");
        ready.transform.position = point;
        Shot controller = new GameObject(rapid ? SnapShotName : Name).AddComponent<Shot>();
        controller.IsSnapShot = rapid;
        controller.cameraManager = camera;
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        controller.menu = menu;
        director.sporting = controller;
    }

    static CameraManager BuildCamera(Vector3 lookAt)
    {
        CameraManager manager = MatchCamera.Eye(introCamera, lookAt, 30f, PistolRangeBuilder.Backdrop);
        manager.startOffset = new Vector3(0.1f, 0.08f, -0.5f);
        manager.endOffset = new Vector3(0.15f, 0.1f, -0.9f);
        return manager;
    }

    /// <summary>The pistol at rest on the firing table: grip, frame and a long barrel along +z.</summary>
    static Transform BuildGun()
    {
        var go = new GameObject("Pistol");
        go.transform.position = new Vector3(0.3f, 1f, -5.7f);
        var b = new MeshBuilder("Pistol");
        b.Box(new Vector3(0f, -0.05f, -0.02f), new Vector3(0.03f, 0.1f, 0.045f), Quaternion.Euler(-12f, 0f, 0f), Grip);
        b.Box(new Vector3(0f, 0.01f, 0.04f), new Vector3(0.028f, 0.035f, 0.16f), GunMetal);
        b.Box(new Vector3(0f, 0.012f, 0.16f), new Vector3(0.014f, 0.014f, 0.12f), GunMetal);
        b.Box(new Vector3(0f, 0.033f, 0.2f), new Vector3(0.004f, 0.01f, 0.006f), GunMetal);
        b.AttachTo(go, Material.Of(Color.white));
        return go.transform;
    }

    static ShotBullet[] BuildPellets(int count)
    {
        var parent = new GameObject("Pellets");
        var pellets = new ShotBullet[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Pellet");
            go.transform.SetParent(parent.transform, false);
            var b = new MeshBuilder("Pellet");
            b.Box(Vector3.zero, new Vector3(0.012f, 0.012f, 0.02f), Pellet);
            b.AttachTo(go, Material.Of(Color.white));
            pellets[i] = go.AddComponent<ShotBullet>();
            pellets[i].deltaDist = PistolRangeBuilder.RingWidth;
            go.SetActive(false);
        }
        return pellets;
    }
}
