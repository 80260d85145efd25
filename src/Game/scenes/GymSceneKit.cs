namespace Podium.Game;

/// <summary>
/// What the scenes of the swinging events build alike: the gym hall with the event's apparatus on its carpet, the
/// match camera, the user's gymnast under the grip with its clip table and poser, the camera's target and waiting
/// spot, the rule systems, and the match interface: the tap panel with its TAP hint (the page host), the power bar
/// and the tutorial manager. The controller is wired to all of it.
/// </summary>
public static class GymSceneKit
{
    static readonly Vector3 IntroCamera = new(0f, 5.5f, 15f), IntroLook = new(0f, 2f, 0f);
    /// <summary>What the camera looks at: between the grip and the landing spot.</summary>
    public static readonly Vector3 LookAtPoint = new(0.4f, 2.9f, 0f);
    /// <summary>The camera from what it looks at: a little to the side of the grip's axis, so no upright or strap stands in front of the gymnast.</summary>
    public static readonly Vector3 CameraOffset = new(-3.6f, 0.7f, 8.8f);
    static readonly Vector3 HintAt = new(0f, -250f, 0f);

    public static TController Build<TController, TPlayer>(string name, GameObject apparatus, GymnastTiming timing)
        where TController : GymRoutineEvent, new() where TPlayer : GymRoutinePlayer<TPlayer>, new()
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = MatchCamera.Build(IntroCamera, IntroLook);
        GymHallBuilder.ApplyHall(camera.GetComponent<Camera>());
        GameObject hall = GymHallBuilder.Build();
        GymHallBuilder.Place(hall, apparatus, Vector3.zero);

        TPlayer gymnast = Gymnast<TPlayer>(name, timing);
        var look = new GameObject("CameraTarget");
        look.transform.position = LookAtPoint;
        gymnast.lookAtTrans = look.transform;
        gymnast.cameraManager = camera;
        camera.startOffset = camera.endOffset = CameraOffset;
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = LookAtPoint + CameraOffset;

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<ScoringSystem>();
        gymnast.levels = systems.AddComponent<LevelSystem>();
        gymnast.equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        GameObject panel = UITools.AddChild(ui.gameObject, "TapPanel");
        PlayPanel.On(panel);
        TapMenu menu = panel.AddComponent<TapMenu>();
        menu.Tap = TapPanelTemplate.BuildHint(panel, HintAt);
        gymnast.menu = menu;
        gymnast.power = PowerBarTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        TController controller = new GameObject(name).AddComponent<TController>();
        controller.readyCameraTrans = ready.transform;
        controller.cameraManager = camera;
        controller.menu = menu;
        controller.power = gymnast.power;
        gymnast.sporting = controller;
        return controller;
    }

    /// <summary>The user's body tagged "Player" under the grip, reading the event's clip table, posed by its poser.</summary>
    static TPlayer Gymnast<TPlayer>(string name, GymnastTiming timing) where TPlayer : GymRoutinePlayer<TPlayer>, new()
    {
        AthleteRig rig = AthleteBody.CreateRig(name + "Player", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(new Vector3(0f, GymnastMotion.MatTop, 0f), Quaternion.Euler(0f, 90f, 0f));
        GymnastClips clips = GymnastClips.For(name, timing);
        clips.AddTo(rig.GetComponent<Animation>());
        GymnastPoser poser = rig.gameObject.AddComponent<GymnastPoser>();
        poser.motions = clips;
        TPlayer gymnast = rig.gameObject.AddComponent<TPlayer>();
        gymnast.playerRenderer = rig;
        return gymnast;
    }
}
