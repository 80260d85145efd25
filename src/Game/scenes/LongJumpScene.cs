namespace Podium.Game;

/// <summary>
/// The scene "LongJump": the stadium with the runway, board and sand pit in the infield, the jumper on its mark
/// with the approach and take-off zones before it, the controller with its rule systems, the match camera with its
/// view over the pit and its spot beside the jumper, and the match interface: the tap buttons with the speed bar
/// (the page host), the release arrow, the sand effect and the tutorial manager.
/// </summary>
public static class LongJumpScene
{
    public const string Name = "LongJump";
    public const float RunUp = 32f;
    /// <summary>The jump clip outlasts the 4 s end of the attempt.</summary>
    public const float JumpClipLength = 4.2f;

    static readonly Vector3 IntroCamera = new(JumpPitBuilder.RunwayX + 12f, 8f, JumpPitBuilder.BoardZ + 20f);
    static readonly Vector3 IntroLook = new(JumpPitBuilder.RunwayX, 0f, JumpPitBuilder.BoardZ - 3f);
    static readonly Vector3 LookAtPoint = new(0f, 1f, 0.6f);
    /// <summary>From that point just ahead of the jumper: beside the runway on the infield side and behind, above its head.</summary>
    public static readonly Vector3 ReadyOffset = new(5f, 1.6f, 4f);

    public static void Build()
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = MatchCamera.Build(IntroCamera, IntroLook);
        GameObject stadium = StadiumBuilder.Build();
        JumpPitBuilder.Build(stadium.transform);
        TriggerDetector approach = JumpPitBuilder.Zone<TriggerDetector>(stadium.transform, "ApproachZone",
            JumpPitBuilder.BoardZ + JumpPitBuilder.ApproachDistance, 0.3f);
        ShootDetector board = JumpPitBuilder.Zone<ShootDetector>(stadium.transform, "TakeOffZone", JumpPitBuilder.BoardZ + 0.2f, 0.2f);

        LongJumpPlayer athlete = BuildAthlete();
        camera.startOffset = camera.endOffset = ReadyOffset;
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = athlete.LookAtTrans.position + ReadyOffset;

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<ScoringSystem>();
        athlete.levels = systems.AddComponent<LevelSystem>();
        athlete.equip = systems.AddComponent<EquipSystem>();
        athlete.fx = new GameObject("FX").AddComponent<FXManager>();

        UIRoot ui = UIRoot.Create("Match UI");
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        athlete.menu = menu;
        athlete.taps = menu.GetComponentInChildren<CrazyClick>();
        athlete.emitter = ReleaseArrowTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        athlete.cameraManager = camera;
        athlete.approach = approach;
        athlete.board = board;

        LongJump controller = new GameObject(Name).AddComponent<LongJump>();
        controller.readyCameraTrans = ready.transform;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }

    static LongJumpPlayer BuildAthlete()
    {
        AthleteRig rig = AthleteBody.Create("LongJumpPlayer", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(JumpPitBuilder.StartPoint(RunUp), Quaternion.Euler(0f, JumpPitBuilder.Heading, 0f));
        JumperClips.For(Name, JumpClipLength, AthleteMotion.LongJump).AddTo(rig.GetComponent<Animation>(), rig.GetComponent<AthletePoser>());
        PlayerMovement mover = rig.gameObject.AddComponent<PlayerMovement>();
        mover.IsPlayer = true;
        LongJumpPlayer athlete = rig.gameObject.AddComponent<LongJumpPlayer>();
        athlete.playerMovement = mover;
        athlete.playerRenderer = rig;
        athlete.Head = rig.head;
        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.transform, false);
        look.transform.localPosition = LookAtPoint;
        athlete.lookAtTrans = look.transform;
        return athlete;
    }
}
