namespace Podium.Game;

/// <summary>The pieces the racket scenes build alike: the start with the match camera, the ready camera, the rule
/// systems, the ball's and the controller's wiring, the rival's body, the markers on it and the match interface.</summary>
public static class RacketSceneParts
{
    /// <summary>Run on its own, without the menus, the scene plays a match of the sport mode; then the match camera.</summary>
    public static CameraManager Start(Vector3 introCamera, Vector3 introLook)
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        return MatchCamera.Build(introCamera, introLook);
    }

    /// <summary>The camera's view cleared to one colour, with its near plane at <paramref name="nearClip"/>.</summary>
    public static Camera PlainView(CameraManager camera, float nearClip, Color background)
    {
        Camera view = camera.GetComponent<Camera>();
        view.nearClipPlane = nearClip;
        view.clearFlags = CameraClearFlags.SolidColor;
        view.backgroundColor = background;
        return view;
    }

    public static Transform ReadyCamera(Vector3 at)
    {
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = at;
        return ready.transform;
    }

    /// <summary>The "Systems" object with the round, scoring, level and equipment systems.</summary>
    public static (TScoring scoring, TennisLevelSystem levels, EquipSystem equip) Systems<TScoring>() where TScoring : Component, new()
    {
        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        TScoring scoring = systems.AddComponent<TScoring>();
        TennisLevelSystem levels = systems.AddComponent<TennisLevelSystem>();
        EquipSystem equip = systems.AddComponent<EquipSystem>();
        return (scoring, levels, equip);
    }

    public static AthleteRig Rival(Vector3 origin)
    {
        AthleteRig rig = AthleteBody.Create("Rival", 0, CountryFlags.Neutral, Color.white, -1);
        rig.transform.position = origin;
        return rig;
    }

    /// <summary>
    /// The grip in the body's right hand, which its strokes swing: a point at the end of the forearm whose up axis runs
    /// out of the fist a little forward of the forearm, along the racket held there.
    /// </summary>
    public static Transform RacketHand(AthleteRig rig)
    {
        Transform hand = Marker(rig.elbow[AthletePose.Right], "RacketHand", new Vector3(0f, -(AthleteBody.Forearm + 0.04f), 0f));
        hand.localRotation = Quaternion.Euler(150f, 0f, 0f);
        return hand;
    }

    public static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }

    /// <summary>The ball told the level, scoring and equipment systems.</summary>
    public static T Ball<T>(T ball, TennisLevelSystem levels, ScoringSystem scoring, EquipSystem equip) where T : RallyBall<T>, new()
    {
        ball.levels = levels;
        ball.scoring = scoring;
        ball.equip = equip;
        return ball;
    }

    /// <summary>The event's controller on its own object, told the ready camera, the match camera and the level system.</summary>
    public static T Controller<T>(string name, Transform ready, CameraManager camera, TennisLevelSystem levels) where T : RacketEvent, new()
    {
        T controller = new GameObject(name).AddComponent<T>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.levels = levels;
        return controller;
    }

    /// <summary>The match interface: the page host named <paramref name="panel"/> and the tutorial manager.</summary>
    public static void MatchUi<TMenu>(string panel) where TMenu : BaseMenu, new()
    {
        UIRoot ui = UIRoot.Create("Match UI");
        UITools.AddChild(ui.gameObject, panel).AddComponent<TMenu>();
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
    }
}
