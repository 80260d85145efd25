namespace Podium.Game;

/// <summary>
/// The scene "Race100m": the stadium with its finish volume and the 100 m lane boxes, four runners on their marks
/// (the user in lane 1), the race director, the controller with its rule systems, the match camera with its intro
/// view and its spot behind the start, and the match interface: tap buttons with the speed gauge (the page host),
/// the 3-2-1, the tutorial manager and the marker over the user's head.
/// </summary>
public static class Race100mScene
{
    public const string Name = "Race100m";
    public const float RaceDistance = 100f;
    public const int UserLane = 1;

    /// <summary>The camera's view while the pages of the match show: the home straight from behind the start, high up.</summary>
    public static readonly Vector3 IntroCamera = new(-31f, 11f, 88f);
    static readonly Vector3 IntroLook = new(TrackLayout.HomeCenterX, 0f, 45f);
    /// <summary>
    /// What the camera looks at: a point on the track just behind the user's runner, so that the runners stand in the
    /// upper half of the portrait screen, clear of the tap buttons.
    /// </summary>
    static readonly Vector3 LookAtPoint = new(0f, 0.5f, -0.7f);
    /// <summary>From that point: close behind and above the user's runner, a little toward the middle of the lanes, so it shows large.</summary>
    public static readonly Vector3 ReadyOffset = new((TrackLayout.HomeCenterX - TrackLayout.HomeLaneX(UserLane)) * 0.35f, 2.1f, 3.9f);

    public static void Build()
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = BuildCamera();
        GameObject stadium = StadiumBuilder.Build();
        stadium.AddComponent<AthleticsField>();
        StadiumBuilder.PlaceFinishTrigger(stadium.transform);
        ThrowingLine markers = stadium.AddComponent<ThrowingLine>();
        markers.line = new GameObject[(int)Sport.Race4x100m + 1];
        markers.line[(int)Sport.Race100m] = StartMarkers.Build(RaceDistance, stadium.transform);

        Race100mPlayer director = BuildDirector();
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = director.LookAtTrans.position + ReadyOffset;
        camera.startOffset = camera.endOffset = ReadyOffset;

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        director.levels = systems.AddComponent<RaceLevelSystem>();
        director.equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        director.menu = menu;
        director.taps = menu.GetComponentInChildren<CrazyClick>();
        director.countdown = CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        GameObject tip = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject;
        director.tip = tip.AddComponent<PlayerTip>();
        director.cameraManager = camera;
        director.startLine = markers;

        Race100m controller = new GameObject(Name).AddComponent<Race100m>();
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        controller.menu = menu;
        controller.cameraManager = camera;
        director.sporting = controller;
    }

    static CameraManager BuildCamera()
    {
        CameraManager camera = MatchCamera.Build(IntroCamera, IntroLook);
        StadiumBuilder.ApplySky(camera.GetComponent<Camera>());
        return camera;
    }

    static Race100mPlayer BuildDirector()
    {
        Race100mPlayer director = new GameObject("Race100mPlayer").AddComponent<Race100mPlayer>();
        director.raceDistance = RaceDistance;
        director.playerTrack = UserLane;
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, 0, CountryFlags.Neutral, Color.white, -1);
            StadiumBuilder.PlaceOnStart(rig.transform, lane, RaceDistance);
            director.player[lane] = rig.gameObject.AddComponent<Race100mPlayerMovement>();
            director.playerRenderer[lane] = rig;
            director.Head[lane] = rig.head;
        }
        AthleteRig user = director.playerRenderer[UserLane];
        user.tag = "Player";
        director.LookAtTrans = Marker(user.transform, "CameraTarget", LookAtPoint);
        director.playerHead = Marker(user.head, "Tip", new Vector3(0f, 0.45f, 0f));
        return director;
    }

    static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }
}
