namespace Podium.Game;

/// <summary>
/// What every pool event's scene starts from: the hall with its water, the match camera over the pool, the match
/// interface root with the 3-2-1, the tutorial manager and the marker over the user's head, and the lane swimmers
/// on their blocks (the user in lane 1).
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

    public static CameraManager BuildHall()
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = IntroCamera;
        cameraObject.transform.LookAt(IntroLook);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.cullingMask = ~(1 << LayerMask.UI);
        PoolBuilder.ApplyHall(camera);
        PoolBuilder.Build();
        CameraManager manager = cameraObject.AddComponent<CameraManager>();
        manager.startOffset = manager.endOffset = ReadyOffset;
        return manager;
    }

    /// <summary>The swimmer of a race lane on its block, facing down the pool, with its mover and the entry splash.</summary>
    public static T Swimmer<T>(int lane, int stroke, string name, out AthleteRig rig) where T : SwimmingPlayerMovement, new()
    {
        rig = SwimmerBody.Create(name + lane, 0, CountryFlags.Neutral, Color.white, -1);
        rig.transform.SetPositionAndRotation(PoolLayout.BlockPosition(lane), Quaternion.identity);
        T mover = rig.gameObject.AddComponent<T>();
        mover.runAnimIndex = stroke;
        mover.Splash = Resources.Load<GameObject>("FX/" + EffectTemplates.Splash);
        return mover;
    }

    public static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }

    /// <summary>Where the camera waits at the start, for a target at the user's swimmer.</summary>
    public static Transform ReadyCamera(Transform target)
    {
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = target.position + ReadyOffset;
        return ready.transform;
    }

    public static UIRoot BuildInterface(out UICountdown countdown, out PlayerTip tip)
    {
        UIRoot ui = UIRoot.Create("Match UI");
        countdown = CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        GameObject tipObject = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject;
        tip = tipObject.AddComponent<PlayerTip>();
        return ui;
    }
}
