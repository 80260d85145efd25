namespace Podium.Game;

/// <summary>
/// The systems every timed ball event's scene holds, made on one object: the timed rounds, the scores, the level
/// and the equipment; the steps the scenes build alike: the start on their own, the match camera, and the match
/// interface with the event's controller wired to the timer panel, the rounds and the camera.
/// </summary>
public sealed class TimedShootoutSystems
{
    public readonly TimingRoundSystem rounds;
    public readonly ScoringSystem scoring;
    public readonly LevelSystem level;

    public TimedShootoutSystems()
    {
        var systems = new GameObject("Systems");
        rounds = systems.AddComponent<TimingRoundSystem>();
        scoring = systems.AddComponent<ScoringSystem>();
        level = systems.AddComponent<LevelSystem>();
        systems.AddComponent<EquipSystem>();
    }

    /// <summary>Run on its own, without the menus, the scene plays a match of the sport mode.</summary>
    public static void PlayAlone()
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
    }

    /// <summary>The match camera at its intro view, clipping near enough for a ball in front of the lens.</summary>
    public static CameraManager BuildCamera(Vector3 intro, Vector3 look, out Camera camera)
    {
        CameraManager manager = MatchCamera.Build(intro, look);
        camera = manager.GetComponent<Camera>();
        camera.nearClipPlane = 0.05f;
        return manager;
    }

    /// <summary>The match interface, then the scene's controller, which takes the panel, the rounds and the camera.</summary>
    public T BuildController<T>(string name, CameraManager camera) where T : TimedShootout, new()
    {
        BasketMenu menu = TimedMatchInterface.Build();
        T controller = new GameObject(name).AddComponent<T>();
        controller.menu = menu;
        controller.rounds = rounds;
        controller.cameraManager = camera;
        return controller;
    }

    /// <summary>The ball's leather: a sphere of the radius in the colour.</summary>
    public static void AddLeather(GameObject go, float radius, Color leather)
    {
        float d = radius * 2f;
        AthleteParts.Add(go.transform, "Leather", PrimitiveType.Sphere, Material.Of(leather), Vector3.zero, new Vector3(d, d, d));
    }

    /// <summary>The ball's solid sphere of the radius, and its body of the mass.</summary>
    public static Rigidbody AddSolid(GameObject go, float radius, float bounciness, float friction, float mass)
    {
        SphereCollider sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.bounciness = bounciness;
        sphere.friction = friction;
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.mass = mass;
        return body;
    }
}
