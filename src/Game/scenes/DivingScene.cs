namespace Podium.Game;

/// <summary>
/// The scenes "Diving3m" and "Diving10m": the pool hall without lanes, with the springboard or the platform at its
/// near end; the diver on the one of the scene's height, a body turning about its hips with a small collider there;
/// the water's entry zone before them, where the ripple and the splash are made; the controller with its rule
/// systems, the match camera with its view over both and its spot beside the diver; and the match interface: the
/// hold panel (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class DivingScene
{
    public const string SpringboardName = "Diving3m", PlatformName = "Diving10m";
    /// <summary>The water the entry zone covers, from the start wall down the pool.</summary>
    public const float EntryZoneLength = 16f;
    public const float BodyRadius = 0.25f, BodyHeight = 0.6f;
    /// <summary>The camera from the diver's hips, waiting and following: over the deck beside the pool, a little behind, the far stands behind the diver.</summary>
    public static readonly Vector3 CameraOffset = new(-7f, 1.2f, -1f);
    static readonly Vector3 IntroCamera = new(8f, 8f, 14f), IntroLook = new(-4f, 4f, -6f);

    public static void BuildSpringboard() => Build(false);

    public static void BuildPlatform() => Build(true);

    static void Build(bool platform)
    {
        CameraManager camera = PoolScene.BuildHall(IntroCamera, IntroLook, CameraOffset, false);
        GameObject water = GameObject.Find(PoolBuilder.WaterName);
        Animation plank = DivingBoards.Build(water.transform.parent, platform);
        TriggerDetector entry = EntryZone(water);
        Ripple ripple = water.AddComponent<Ripple>();
        ripple.Splash = Resources.Load<GameObject>("FX/" + EffectTemplates.Splash);

        DivingPlayer diver = Diver(platform);
        diver.plankAnim = plank;
        diver.water = entry;
        diver.ripple = ripple;
        Transform ready = JumpSceneKit.ReadyCamera(camera, diver.LookAtTrans, CameraOffset);
        ready.position = DivingBoards.StartPoint(platform) + CameraOffset;
        JumpSceneKit.Systems(diver, camera);

        UIRoot ui = UIRoot.Create("Match UI");
        HoldMenu menu = HoldPanelTemplate.Build(ui.gameObject);
        diver.holdMenu = menu;
        diver.emitter = ReleaseArrowTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        Diving controller = new GameObject(platform ? PlatformName : SpringboardName).AddComponent<Diving>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = diver;
        controller.menu = menu;
        diver.sporting = controller;
    }

    /// <summary>The water of the diving end as one trigger volume, its top at the surface.</summary>
    static TriggerDetector EntryZone(GameObject water)
    {
        BoxCollider box = water.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(PoolLayout.CenterX, PoolLayout.WaterY - PoolLayout.Depth * 0.5f, PoolLayout.StartWallZ + EntryZoneLength * 0.5f);
        box.size = new Vector3(PoolLayout.Width, PoolLayout.Depth, EntryZoneLength);
        return water.AddComponent<TriggerDetector>();
    }

    /// <summary>The user's diver in the swimmers' swimsuit on the board or platform, facing down the pool, tagged "Player", its body turning about the hips.</summary>
    static DivingPlayer Diver(bool platform)
    {
        AthleteRig rig = SwimmerBody.SuitedRig("Diver", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(DivingBoards.StartPoint(platform), Quaternion.identity);
        DiverClips.For(platform).AddTo(rig.GetComponent<Animation>());
        rig.gameObject.AddComponent<SwimmerPoser>().motions = DiverClips.For(platform);
        CapsuleCollider body = rig.GetComponent<CapsuleCollider>();
        body.center = Vector3.zero;
        body.radius = BodyRadius;
        body.height = BodyHeight;
        rig.GetComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeRotation;
        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.hips, false);
        DivingPlayer diver = rig.gameObject.AddComponent<DivingPlayer>();
        diver.isDiving10m = platform;
        diver.playerRenderer = rig;
        diver.lookAtTrans = look.transform;
        return diver;
    }
}
