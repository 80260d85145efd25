namespace Podium.Game;

/// <summary>
/// The scene "Archery": the lawn and its target, the camera as the archer's eye on the shooting line, the bow it
/// carries, the arrow, the archer director, the controller with its rule systems, and the match interface: the
/// archery panel (the page host) and the tutorial manager.
/// </summary>
public static class ArcheryScene
{
    public const string Name = "Archery";
    /// <summary>The archer's eye: level with the face's centre, on the shooting line.</summary>
    public static readonly Vector3 EyePosition = new(0f, ArcheryLawnBuilder.FaceHeight, 0f);
    /// <summary>Arrows per side in a set.</summary>
    public const int ArrowsPerSet = 3;
    const float startFov = 30f;
    static readonly Vector3 bowPosition = new(0.06f, -0.07f, 0.6f);
    static readonly Color Riser = new(0.2f, 0.22f, 0.28f);
    static readonly Color Limb = new(0.85f, 0.2f, 0.15f);
    static readonly Color Shaft = new(0.15f, 0.15f, 0.18f);
    static readonly Color Fletch = new(1f, 0.82f, 0.1f);
    static readonly Color Point = new(0.75f, 0.77f, 0.8f);

    public static void Build()
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = BuildCamera();
        ArcheryLawnBuilder.BuildLawn();
        Transform target = ArcheryLawnBuilder.BuildTarget(out Transform targetCenter);
        target.position = new Vector3(0f, 0f, 30f);

        var systems = new GameObject("Systems");
        RoundSystem rounds = systems.AddComponent<RoundSystem>();
        rounds.OnInit(3, ArrowsPerSet);
        ScoringSystem scoring = systems.AddComponent<ScoringSystem>();
        ArcheryLevelSystem level = systems.AddComponent<ArcheryLevelSystem>();
        systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        ArcheryMenu menu = ArcheryPanelTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        ArcheryPlayer director = new GameObject("ArcheryPlayer").AddComponent<ArcheryPlayer>();
        director.mainCamera = camera;
        director.target = target;
        director.targetCenter = targetCenter;
        director.lookAtTrans = targetCenter;
        director.arrow = BuildArrow();
        director.bow = BuildBow();
        director.menu = menu;
        director.levelSystem = level;
        director.scoring = scoring;

        Archery controller = new GameObject(Name).AddComponent<Archery>();
        controller.cameraManager = camera;
        controller.director = director;
        controller.menu = menu;
        controller.levelSystem = level;
        director.sporting = controller;
    }

    static CameraManager BuildCamera()
    {
        CameraManager manager = MatchCamera.Eye(EyePosition, EyePosition + Vector3.forward, startFov, ArcheryLawnBuilder.Sky);
        manager.GetComponent<Camera>().farClipPlane = 200f;
        manager.startOffset = new Vector3(0f, 0.3f, -1.6f);
        manager.endOffset = new Vector3(0.6f, 0.45f, -2.6f);
        return manager;
    }

    /// <summary>The arrow, hidden until the first shot: a dark shaft along +z, a steel point, yellow vanes.</summary>
    static ArcheryArrow BuildArrow()
    {
        var go = new GameObject("Arrow");
        var b = new MeshBuilder("Arrow");
        b.Box(new Vector3(0f, 0f, -0.35f), new Vector3(0.012f, 0.012f, 0.7f), Shaft);
        b.Box(new Vector3(0f, 0f, 0.01f), new Vector3(0.02f, 0.02f, 0.04f), Point);
        b.Box(new Vector3(0f, 0.012f, -0.64f), new Vector3(0.003f, 0.024f, 0.1f), Fletch);
        b.Box(new Vector3(0.012f, -0.008f, -0.64f), new Vector3(0.024f, 0.003f, 0.1f), Fletch);
        b.Box(new Vector3(-0.012f, -0.008f, -0.64f), new Vector3(0.024f, 0.003f, 0.1f), Fletch);
        b.AttachTo(go, Material.Of(Color.white));
        ArcheryArrow arrow = go.AddComponent<ArcheryArrow>();
        arrow.deltaDist = ArcheryLawnBuilder.RingWidth;
        go.SetActive(false);
        return arrow;
    }

    /// <summary>The bow at its resting pose below and right of the view; it joins the camera on the first arrow.</summary>
    static ArcheryBow BuildBow()
    {
        var go = new GameObject("Bow");
        go.transform.localPosition = bowPosition;
        go.transform.localRotation = Quaternion.Euler(0f, 0f, -8f);
        var b = new MeshBuilder("Bow");
        b.Box(Vector3.zero, new Vector3(0.03f, 0.16f, 0.035f), Riser);
        b.Box(new Vector3(0f, 0.17f, -0.02f), new Vector3(0.018f, 0.2f, 0.02f), Quaternion.Euler(-14f, 0f, 0f), Limb);
        b.Box(new Vector3(0f, -0.17f, -0.02f), new Vector3(0.018f, 0.2f, 0.02f), Quaternion.Euler(14f, 0f, 0f), Limb);
        b.Box(new Vector3(0f, 0f, -0.07f), new Vector3(0.003f, 0.52f, 0.003f), Color.white);
        b.AttachTo(go, Material.Of(Color.white));
        return go.AddComponent<ArcheryBow>();
    }
}
