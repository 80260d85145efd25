namespace Podium.Game;

/// <summary>
/// The scenes of the track-cycling events: the velodrome with its finish volumes, the riders on their marks (the
/// user in slot 0), the event's director, the controller with its rule systems, the match camera with its intro
/// view and its spot behind the user's rider, and the match interface: tap buttons with the speed gauge (the page
/// host), the 3-2-1, the tutorial manager and the marker over the user's head.
/// </summary>
public static class VelodromeScene
{
    public const string PursuitName = "BicyclePursuit", SprintName = "BicycleSprint", TimeTrialName = "BicycleTimeTrial";
    /// <summary>The pursuit ends on the far side's line, two and a half laps on; the sprint is one lap and the time trial two, from the home line.</summary>
    public static float PursuitDistance => 2.5f * VelodromeLayout.LapLength;
    public static float SprintDistance => VelodromeLayout.LapLength;
    public static float TimeTrialDistance => 2f * VelodromeLayout.LapLength;
    /// <summary>The sprinters start a little before the home line, so that the lap ends on it.</summary>
    public const float SprintStart = -2f;
    const string RideInfo = "Tap the two buttons in turn.\nFaster taps, faster rider!";
    /// <summary>Where the pursuit's snapshot volume stands on the back straight.</summary>
    const float landscapeZ = 12f;

    static readonly Vector3 introCamera = new(34f, 16f, -62f), introLook = new(0f, 0f, 0f);
    /// <summary>What the camera looks at: a point just behind the user's rider, so the riders show above the tap buttons.</summary>
    static readonly Vector3 lookAtPoint = new(0f, 0.7f, -1.2f);
    /// <summary>From that point, in the rider's frame: behind and above, a little towards the infield.</summary>
    public static readonly Vector3 ReadyOffset = new(-2.2f, 2.6f, -5.6f);

    /// <summary>The three events' tutorial pages, each with a picture of the user's rider on its mark.</summary>
    public static void RegisterGuides()
    {
        Guide("BicyclePursuitGuide", () => VelodromeLayout.Mark(0, true), VelodromeLayout.GuideTurn);
        Guide("BicycleSprintGuide", () => VelodromeLayout.Mark(0, true, SprintStart), VelodromeLayout.SprintGuideTurn);
        Guide("BicycleTimeTrialGuide", () => VelodromeLayout.Mark(0, true), VelodromeLayout.GuideTurn);
    }

    static void Guide(string name, Func<Vector3> mark, Quaternion turn) =>
        TapRaceGuide.Register(name, mark, VelodromeBuilder.ApplyHall, VelodromeLayout.GuideModel, turn, "HOW TO RIDE", RideInfo);

    public static void BuildPursuit()
    {
        Transform velodrome = Build<BicyclePursuit, BicyclePursuitPlayer, BicyclePursuitPlayerMovement>(PursuitName, PursuitDistance, true,
            (VelodromeLayout.Mark(0, true), true), (VelodromeLayout.Mark(0, false), false));
        FinishLine(velodrome, true);
        FinishLine(velodrome, false);
        Volume(velodrome, VelodromeLayout.LandscapeTag, new Vector3(-BicycleField.trackRadius[1], 1.5f, landscapeZ));
    }

    public static void BuildSprint()
    {
        Transform velodrome = Build<BicycleSprint, BicycleSprintPlayer, BicycleSprintPlayerMovement>(SprintName, SprintDistance, true,
            (VelodromeLayout.Mark(0, true, SprintStart), true), (VelodromeLayout.Mark(1, true, SprintStart), true));
        FinishLine(velodrome, true);
    }

    public static void BuildTimeTrial()
    {
        // The lone rider has no marker over its head.
        Transform velodrome = Build<BicycleTimeTrial, BicycleTimeTrialPlayer, BicycleTimeTrialPlayerMovement>(TimeTrialName, TimeTrialDistance, false,
            (VelodromeLayout.Mark(0, true), true));
        FinishLine(velodrome, true);
    }

    /// <summary>The scene of an event with a rider on each mark (the user's first); with or without the marker over the user's head; returns the hall, for the event's volumes.</summary>
    static Transform Build<TController, TDirector, TMover>(string name, float raceDistance, bool tip, params (Vector3 at, bool home)[] marks)
        where TController : CyclingRace<TDirector>, new()
        where TDirector : CyclingPlayer<TDirector>, new()
        where TMover : BicyclePlayerMovement, new()
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = MatchCamera.Build(introCamera, introLook);
        Camera view = camera.GetComponent<Camera>();
        VelodromeBuilder.ApplyHall(view);
        // The ride widens the view from here as the user speeds up.
        view.fieldOfView = CyclingPlayer<TDirector>.slowFov;
        GameObject hall = VelodromeBuilder.Build();
        hall.AddComponent<BicycleField>();

        TDirector director = new GameObject(typeof(TDirector).Name).AddComponent<TDirector>();
        director.raceDistance = raceDistance;
        director.player = new BicyclePlayerMovement[marks.Length];
        director.playerRenderer = new AthleteRig[marks.Length];
        for (int slot = 0; slot < marks.Length; slot++)
        {
            AthleteRig rig = RiderBody.Create("Rider" + slot, CountryFlags.Neutral, Color.white);
            rig.transform.SetPositionAndRotation(marks[slot].at, VelodromeLayout.MarkRotation(marks[slot].home));
            director.player[slot] = rig.gameObject.AddComponent<TMover>();
            director.playerRenderer[slot] = rig;
        }
        AthleteRig user = director.playerRenderer[0];
        user.tag = "Player";
        director.LookAtTrans = Marker(user.transform, "CameraTarget", lookAtPoint);
        director.playerHead = user.head;
        var ready = new GameObject("ReadyCamera");
        Transform look = director.LookAtTrans;
        ready.transform.position = look.position + look.rotation * ReadyOffset;
        camera.startOffset = camera.endOffset = ReadyOffset;
        camera.offsetAlongTarget = true;

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<ScoringSystem>();
        director.levels = systems.AddComponent<LevelSystem>();
        director.equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        director.menu = menu;
        director.taps = menu.GetComponentInChildren<CrazyClick>();
        director.countdown = CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        if (tip) director.tip = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject.AddComponent<PlayerTip>();
        director.cameraManager = camera;

        TController controller = new GameObject(name).AddComponent<TController>();
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        controller.menu = menu;
        controller.cameraManager = camera;
        director.sporting = controller;
        return hall.transform;
    }

    /// <summary>A trigger volume across every lane in the middle of a straight, tagged "RaceEnd".</summary>
    static void FinishLine(Transform parent, bool home)
    {
        float mid = (BicycleField.radius + VelodromeLayout.OuterRadius) * 0.5f;
        Volume(parent, VelodromeLayout.RaceEndTag, new Vector3(home ? mid : -mid, 1.5f, 0f));
    }

    static void Volume(Transform parent, string tag, Vector3 at)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(VelodromeLayout.OuterRadius - BicycleField.radius + 1f, 3f, 0.6f);
    }

    static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }
}
