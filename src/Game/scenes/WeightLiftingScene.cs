namespace Podium.Game;

/// <summary>
/// The scene "WeightLifting": the gym hall with the lifting platform on its carpet, the lifter on the platform's
/// centre behind the barbell, the controller with the challenge rule systems (80 kg first, 15 kg more a good lift), the match camera,
/// and the match interface: the page host, the timing bar with its three stars and the tutorial manager.
/// </summary>
public static class WeightLiftingScene
{
    public const string Name = "WeightLifting";
    public const float StageBase = 80f, StageAdd = 15f;
    /// <summary>What the camera looks at: low on the lifter, so the lifter stands clear above the timing bar.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, 0.25f, 0f);
    /// <summary>The camera before each lift, from what it looks at: in front of the lifter and to its right, a little above.</summary>
    public static readonly Vector3 CameraOffset = new(-2.8f, 1.8f, 4.4f);

    static readonly Vector3 IntroCamera = new(-6f, 3.6f, 9f);
    static readonly Vector3 IntroLook = new(0f, 1f, 0f);

    public static void Build()
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = MatchCamera.Build(IntroCamera, IntroLook);
        GymHallBuilder.ApplyHall(camera.GetComponent<Camera>());
        GameObject hall = GymHallBuilder.Build();
        Transform platform = GymHallBuilder.Place(hall, LiftingPlatformBuilder.Build(), Vector3.zero);

        AthleteRig rig = AthleteBody.CreateRig(Name + "Player", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(platform.TransformPoint(LiftingPlatformBuilder.LifterSpot), Quaternion.Euler(0f, LiftingPlatformBuilder.LifterHeading, 0f));
        Animation clips = rig.GetComponent<Animation>();
        AthletePoser poser = rig.gameObject.AddComponent<AthletePoser>();
        LifterClips table = LifterClips.Current;
        table.AddTo(clips, poser);
        Barbell barbell = BarbellBuilder.Build(rig.transform, clips, table);
        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.transform, false);
        look.transform.localPosition = LookAtPoint;
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = look.transform.position + CameraOffset;

        var systems = new GameObject("Systems");
        systems.AddComponent<ChallengeRoundSystem>();
        systems.AddComponent<ChallengeScoringSystem>();
        ChallengeLevelSystem weights = systems.AddComponent<ChallengeLevelSystem>();
        weights.stageBase = StageBase;
        weights.stageAdd = StageAdd;
        EquipSystem equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        var panel = (ClickStopStageMenu)ClickStopPanelTemplate.Build(ui.gameObject, WeightLiftingPlayer.maxSuccessClick);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        WeightLiftingPlayer lifter = rig.gameObject.AddComponent<WeightLiftingPlayer>();
        lifter.lookAtTrans = look.transform;
        lifter.playerRenderer = rig;
        lifter.barbell = barbell;
        lifter.stop = panel.GetComponent<ClickStop>();
        lifter.stageMenu = panel;
        lifter.equip = equip;
        lifter.levels = weights;

        WeightLifting controller = new GameObject(Name).AddComponent<WeightLifting>();
        controller.readyCameraTrans = ready.transform;
        controller.cameraManager = camera;
        controller.athlete = lifter;
        lifter.sporting = controller;
    }
}
