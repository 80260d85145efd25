namespace Podium.Game;

/// <summary>
/// The scene of a lane race: the stadium with its finish volume and the race's lane boxes, four runners on their
/// marks (the user in its lane), the race director, the controller with its rule systems, the match camera with its
/// intro view and its spot behind the user's mark, and the match interface: tap buttons with the speed gauge (the
/// page host), the 3-2-1, the tutorial manager and, in a race that has one, the marker over the user's head.
/// </summary>
public static class LaneRaceScene
{
    /// <summary>
    /// Builds the race; markDistance, when given, sets the marks as for that distance instead of the race's. The camera follows lookAtPoint (on the user's runner) from readyOffset: in world axes, or in
    /// the runner's own when offsetAlongRunner, for races that turn round the bends. A race with its own tap panel or
    /// level system gives their builders.
    /// </summary>
    public static TController Build<TController, TDirector, TMover>(string name, Sport sport, float raceDistance, int userLane,
        Vector3 introCamera, Vector3 introLook, Vector3 lookAtPoint, Vector3 readyOffset, bool offsetAlongRunner,
        Func<GameObject, BaseMenu> panel = null, Func<GameObject, LevelSystem> levelSystem = null, float markDistance = 0f)
        where TController : LaneRace<TDirector>, new()
        where TDirector : LaneRacePlayer<TDirector>, new()
        where TMover : RacePlayerMovement, new()
    {
        // Run on its own, without the menus, the scene plays a match of the sport mode.
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = BuildCamera(introCamera, introLook);
        GameObject stadium = StadiumBuilder.Build();
        stadium.AddComponent<AthleticsField>();
        StadiumBuilder.PlaceFinishTrigger(stadium.transform);
        ThrowingLine markers = stadium.AddComponent<ThrowingLine>();
        markers.line = new GameObject[(int)Sport.Race4x100m + 1];
        // Only the races with lane markers have a slot; a race run from a common line has none.
        if ((int)sport < markers.line.Length) markers.line[(int)sport] = StartMarkers.Build(raceDistance, stadium.transform, sport + "Marker");

        TDirector director = BuildDirector<TDirector, TMover>(raceDistance, markDistance > 0f ? markDistance : raceDistance, userLane, lookAtPoint);
        var ready = new GameObject("ReadyCamera");
        Transform look = director.LookAtTrans;
        ready.transform.position = look.position + (offsetAlongRunner ? look.rotation * readyOffset : readyOffset);
        camera.startOffset = camera.endOffset = readyOffset;
        camera.offsetAlongTarget = offsetAlongRunner;

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        director.levels = levelSystem is null ? systems.AddComponent<RaceLevelSystem>() : levelSystem(systems);
        director.equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = UIRoot.Create("Match UI");
        BaseMenu pages = panel is null ? TapPanelTemplate.Build(ui.gameObject, 2) : panel(ui.gameObject);
        var menu = pages as CrazyClickMenu;
        director.menu = menu;
        director.taps = pages.GetComponentInChildren<CrazyClick>();
        director.countdown = CountdownTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        if (director.HasPlayerTip)
            director.tip = TemplateKit.Sprite(ui.gameObject, "PlayerTip", MatchSprites.Tip, 30, 22, 5, UISprite.Type.Simple).gameObject.AddComponent<PlayerTip>();
        director.cameraManager = camera;
        director.startLine = markers;

        TController controller = new GameObject(name).AddComponent<TController>();
        controller.readyCameraTrans = ready.transform;
        controller.director = director;
        controller.menu = menu;
        controller.cameraManager = camera;
        director.sporting = controller;
        return controller;
    }

    static CameraManager BuildCamera(Vector3 introCamera, Vector3 introLook)
    {
        CameraManager camera = MatchCamera.Build(introCamera, introLook);
        StadiumBuilder.ApplySky(camera.GetComponent<Camera>());
        return camera;
    }

    static TDirector BuildDirector<TDirector, TMover>(float raceDistance, float markDistance, int userLane, Vector3 lookAtPoint)
        where TDirector : LaneRacePlayer<TDirector>, new()
        where TMover : RacePlayerMovement, new()
    {
        TDirector director = new GameObject(typeof(TDirector).Name).AddComponent<TDirector>();
        director.raceDistance = raceDistance;
        director.playerTrack = userLane;
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, 0, CountryFlags.Neutral, Color.white, -1);
            StadiumBuilder.PlaceOnStart(rig.transform, lane, markDistance);
            director.player[lane] = rig.gameObject.AddComponent<TMover>();
            director.playerRenderer[lane] = rig;
            director.Head[lane] = rig.head;
        }
        AthleteRig user = director.playerRenderer[userLane];
        user.tag = "Player";
        director.LookAtTrans = Marker(user.transform, "CameraTarget", lookAtPoint);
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
