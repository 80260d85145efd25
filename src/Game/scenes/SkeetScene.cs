/*
 * Builds both skeet scenes in one routine; the flag changes only the controller's name and its
 * IsDoubleSkeet. The match mode is settled first, then field, camera, systems and interface are
 * made, and last the saucer pool, gun, director and controller that are handed references to them.
 * Pool, gun logic and director refer to one another, as do director and controller, so each is
 * created before the assignments that join them.
 */
namespace Podium.Game;

/// <summary>
/// The scenes "Skeet" and "DoubleSkeet": the open field with its trap houses, the camera as the shooter's eye, the
/// shotgun before it, the saucers' paths and pool, the shooter director, the controller with its rule systems, and
/// the match interface: the shells panel (the page host) and the tutorial manager.
/// </summary>
public static class SkeetScene
{
    public const string Name = "Skeet";
    public const string DoubleName = "DoubleSkeet";
    /// <summary>Rounds after the first; one volley each.</summary>
    public const int MaxRound = 3;
    public static readonly Vector3 Station = new(0f, 1.6f, 0f);
    /// <summary>
    /// Seen from Station this is 2 up over 20 ahead, about 6 degrees above level. It aims the intro
    /// camera and also places the director's look point.
    /// </summary>
    static readonly Vector3 lookAt = new(0f, 3.6f, -20f);
    static readonly Vector3 introCamera = new(4.5f, 3.2f, 5f);
    /// <summary>
    /// World position, 0.5 ahead of Station, 0.24 below it and 0.16 to the right of a viewer facing
    /// -z; moving Station does not move the gun.
    /// </summary>
    static readonly Vector3 gunPosition = new(-0.16f, 1.36f, -0.5f);
    static readonly Color GunMetal = new(0.2f, 0.21f, 0.25f);
    static readonly Color Stock = new(0.62f, 0.36f, 0.16f);

    public static void BuildSingle() => Build(false);

    public static void BuildDouble() => Build(true);

    static void Build(bool isDouble)
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        SkeetFieldBuilder.BuildField();
        CameraManager camera = BuildCamera();

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>().OnInit(MaxRound, 1);
        SkeetLevelSystem levels = systems.AddComponent<SkeetLevelSystem>();
        systems.AddComponent<EquipSystem>();
        FXManager fx = new GameObject("FX").AddComponent<FXManager>();

        UIRoot ui = UIRoot.Create("Match UI");
        SkeetMenu menu = SkeetPanelTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        SkeetPath path = BuildPath();
        SkeetSaucerManager saucers = new GameObject("Saucers").AddComponent<SkeetSaucerManager>();
        // Set before Init, so the path is already there while the pool is prepared.
        saucers.path = path;
        saucers.Init(BuildSaucerTemplate());

        SkeetPlayer director = new GameObject("SkeetPlayer").AddComponent<SkeetPlayer>();
        SkeetFire fire = new GameObject("SkeetFire").AddComponent<SkeetFire>();
        fire.mTrans = BuildGun();
        fire.mainCamera = camera.GetComponent<Camera>();
        fire.player = director;
        fire.pool = saucers;
        fire.fx = fx;
        saucers.player = director;
        // Reads the director's field once, so it must be filled by the time AddComponent returns;
        // a later replacement there would not reach the pool.
        saucers.ai = director.ai;
        director.levels = levels;
        director.saucers = saucers;
        director.fire = fire;
        var look = new GameObject("LookAt");
        look.transform.position = lookAt;
        director.lookAtTrans = look.transform;

        var ready = new GameObject("ReadyCamera");
        ready.transform.position = Station;
        Skeet controller = new GameObject(isDouble ? DoubleName : Name).AddComponent<Skeet>();
        // Assigned after AddComponent has returned, so code that runs inside that call cannot rely
        // on this flag or the references below.
        controller.IsDoubleSkeet = isDouble;
        controller.cameraManager = camera;
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        controller.menu = menu;
        director.sporting = controller;
    }

    static CameraManager BuildCamera()
    {
        CameraManager manager = MatchCamera.Eye(introCamera, lookAt, 55f, SkeetFieldBuilder.Sky);
        // Flight paths end about 33 units down range, well inside this limit.
        manager.GetComponent<Camera>().farClipPlane = 200f;
        return manager;
    }

    /// <summary>The six segments: each a transform at one end with a child at the other.</summary>
    static SkeetPath BuildPath()
    {
        SkeetPath path = new GameObject("SkeetPath").AddComponent<SkeetPath>();
        Transform root = path.transform;
        Vector3 l = SkeetFieldBuilder.LeftHouse, r = SkeetFieldBuilder.RightHouse, m = SkeetFieldBuilder.MidHouse;
        path.startLeft = Segment(root, "StartLeft", l + new Vector3(0.2f, 1.7f, 0.2f), l + new Vector3(0.4f, 1.9f, -1f));
        path.startRight = Segment(root, "StartRight", r + new Vector3(-0.2f, 1.7f, 0.2f), r + new Vector3(-0.4f, 1.9f, -1f));
        path.startMid = Segment(root, "StartMid", m + new Vector3(-0.5f, 1f, 0f), m + new Vector3(0.5f, 1.1f, -0.5f));
        // The starts are offsets from the houses and move with them, but the ends are fixed world
        // points, left and right mirrored across x = 0.
        path.endLeft = Segment(root, "EndLeft", new Vector3(-7f, 1f, -30f), new Vector3(-4f, 1.5f, -32f));
        path.endRight = Segment(root, "EndRight", new Vector3(7f, 1f, -30f), new Vector3(4f, 1.5f, -32f));
        path.endMid = Segment(root, "EndMid", new Vector3(-2f, 1f, -33f), new Vector3(2f, 1.5f, -33f));
        return path;
    }

    /// <summary>
    /// Both points are world positions. The start is placed before its child, since moving it
    /// afterwards would carry the end along. For StartMid the child's local offset comes to (1,
    /// 0.1, -0.5).
    /// </summary>
    static Transform Segment(Transform parent, string name, Vector3 a, Vector3 b)
    {
        var start = new GameObject(name);
        start.transform.SetParent(parent, false);
        start.transform.position = a;
        var end = new GameObject(name + "End");
        end.transform.SetParent(start.transform, false);
        end.transform.position = b;
        return start.transform;
    }

    static SkeetSaucer BuildSaucerTemplate()
    {
        var go = new GameObject("Saucer");
        SkeetFieldBuilder.Saucer(go);
        SkeetSaucer saucer = go.AddComponent<SkeetSaucer>();
        // Switched off last, so the template itself is neither drawn nor updated; a plain clone of
        // it starts inactive too.
        go.SetActive(false);
        return saucer;
    }

    /// <summary>The shotgun held before the eye, its two barrels along -z: the rest direction the swing turns from.</summary>
    static Transform BuildGun()
    {
        var go = new GameObject("Shotgun");
        go.transform.position = gunPosition;
        var b = new MeshBuilder("Shotgun");
        b.Box(new Vector3(0f, -0.05f, 0.34f), new Vector3(0.07f, 0.11f, 0.36f), Quaternion.Euler(8f, 0f, 0f), Stock);
        b.Box(new Vector3(0f, 0f, 0.08f), new Vector3(0.06f, 0.07f, 0.2f), GunMetal);
        b.Box(new Vector3(0f, -0.035f, -0.12f), new Vector3(0.055f, 0.04f, 0.3f), Stock);
        // Each barrel runs from z -0.02 to -0.62; at 0.026 wide and 0.014 off centre, the pair
        // leaves a gap of 0.002.
        b.Box(new Vector3(-0.014f, 0.012f, -0.32f), new Vector3(0.026f, 0.026f, 0.6f), GunMetal);
        b.Box(new Vector3(0.014f, 0.012f, -0.32f), new Vector3(0.026f, 0.026f, 0.6f), GunMetal);
        // The bead rests on the barrels, whose top is at 0.012 + 0.013 = 0.025, just short of the
        // muzzle; shift it with them.
        b.Box(new Vector3(0f, 0.03f, -0.6f), new Vector3(0.01f, 0.01f, 0.01f), Color.white);
        b.AttachTo(go, Material.Of(Color.white));
        return go.transform;
    }
}
