namespace Podium.Game;

/// <summary>
/// What every pool race scene is built from: the hall with its water, the match camera over the pool, the lane
/// swimmers on their blocks (the user in lane 1), the rule systems and the match interface root with the 3-2-1,
/// the tutorial manager and the marker over the user's head.
/// </summary>
public static class PoolScene
{
    public const int UserLane = 1;
    public static readonly Vector3 IntroCamera = new(-19f, 11f, -14f);
    static readonly Vector3 IntroLook = new(0f, 0f, 16f);
    /// <summary>What the camera looks at, on the user's swimmer: a little ahead of it, at the water.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, PoolLayout.WaterY - PoolLayout.BlockTop, 0.5f);
    /// <summary>From that point: behind and above the swimmers, over the middle of the race lanes.</summary>
    public static readonly Vector3 ReadyOffset = new(-PoolLayout.LaneX(UserLane), 9f, -9.5f);

    static CameraManager BuildHall() => BuildHall(IntroCamera, IntroLook, ReadyOffset, true);

    /// <summary>The hall with its water (the lanes' ropes and blocks when asked) and the match camera at its intro view, following from the offset.</summary>
    public static CameraManager BuildHall(Vector3 introCamera, Vector3 introLook, Vector3 followOffset, bool lanes)
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = introCamera;
        cameraObject.transform.LookAt(introLook);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.cullingMask = ~(1 << LayerMask.UI);
        PoolBuilder.ApplyHall(camera);
        PoolBuilder.Build(null, lanes);
        CameraManager manager = cameraObject.AddComponent<CameraManager>();
        manager.startOffset = manager.endOffset = followOffset;
        return manager;
    }

    /// <summary>
    /// A race director's side of a pool race scene: the hall, the swimmers of the stroke on their blocks, the camera target and head marker on the user's swimmer, the rule systems and the
    /// interface root; returns the camera's spot at the start.
    /// </summary>
    public static Transform SetUpRace<TDirector, TMover>(TDirector director, float raceDistance, int stroke, out UIRoot ui)
        where TDirector : SwimRaceDirector<TDirector>, new() where TMover : SwimmingPlayerMovement, new()
    {
        director.cameraManager = BuildHall();
        // The camera keeps its place behind the swimmer through the turns (the director turns its target).
        director.cameraManager.offsetAlongTarget = true;
        director.raceDistance = raceDistance;
        director.playerTrack = UserLane;
        for (int lane = 0; lane < director.player.Length; lane++)
        {
            director.player[lane] = Swimmer<TMover>(lane, stroke, PoolLayout.BlockPosition(lane), out AthleteRig rig);
            director.playerRenderer[lane] = rig;
        }
        AthleteRig user = director.playerRenderer[UserLane];
        user.tag = "Player";
        director.LookAtTrans = Marker(user.transform, "CameraTarget", LookAtPoint);
        director.playerHead = Marker(user.hips, "Tip", Vector3.zero);

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        director.levels = systems.AddComponent<LevelSystem>();
        director.equip = systems.AddComponent<EquipSystem>();

        ui = UIRoot.Create("Match UI");
        director.countdown = CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        GameObject tip = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject;
        director.tip = tip.AddComponent<PlayerTip>();

        var ready = new GameObject("ReadyCamera");
        ready.transform.position = director.LookAtTrans.position + ReadyOffset;
        return ready.transform;
    }

    /// <summary>The controller's side: its name, the director and the camera.</summary>
    public static TEvent Controller<TEvent, TDirector>(string name, TDirector director, Transform ready)
        where TEvent : SwimRaceEvent<TDirector>, new() where TDirector : SwimRaceDirector<TDirector>, new()
    {
        TEvent controller = new GameObject(name).AddComponent<TEvent>();
        controller.readyCameraTrans = ready;
        controller.director = director;
        controller.cameraManager = director.cameraManager;
        director.sporting = controller;
        return controller;
    }

    /// <summary>The swimmer of a race lane, facing down the pool, with its mover and the entry splash.</summary>
    public static T Swimmer<T>(int lane, int stroke, Vector3 at, out AthleteRig rig) where T : SwimmingPlayerMovement, new()
    {
        rig = SwimmerBody.Create("Swimmer" + lane, 0, CountryFlags.Neutral, Color.white, -1);
        rig.transform.SetPositionAndRotation(at, Quaternion.identity);
        T mover = rig.gameObject.AddComponent<T>();
        mover.runAnimIndex = stroke;
        mover.Splash = Resources.Load<GameObject>("FX/" + EffectTemplates.Splash);
        return mover;
    }

    static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }
}
