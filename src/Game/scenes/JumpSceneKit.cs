namespace Podium.Game;

/// <summary>
/// What the scenes of the jumps build alike: the stadium with the jumps' place and the match camera, the user's body
/// (a runner body tagged "Player" on its mark, reading the event's own clip table, with a mover and a camera target),
/// the camera's waiting spot, and the rule systems and sand effect the athlete is wired to.
/// </summary>
public static class JumpSceneKit
{
    /// <summary>What the camera looks at: just ahead of the jumper, so that the run leads into the picture.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, 1f, 0.6f);
    /// <summary>The camera from that point, waiting and following: beside the runway on the infield side and behind, above the head.</summary>
    public static readonly Vector3 CameraOffset = new(5f, 1.6f, 4f);

    /// <summary>A match of the sport mode when the scene runs on its own, the match camera at its intro view, and the stadium with the jumping pit.</summary>
    public static GameObject Stadium(Vector3 introCamera, Vector3 introLook, out CameraManager camera)
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        camera = MatchCamera.Build(introCamera, introLook);
        StadiumBuilder.ApplySky(camera.GetComponent<Camera>());
        GameObject stadium = StadiumBuilder.Build();
        JumpPitBuilder.Build(stadium.transform);
        return stadium;
    }

    /// <summary>The camera follows from the offset and waits there before each attempt; returns the waiting spot.</summary>
    public static Transform ReadyCamera(CameraManager camera, Transform lookAt) => ReadyCamera(camera, lookAt, CameraOffset);

    public static Transform ReadyCamera(CameraManager camera, Transform lookAt, Vector3 offset)
    {
        camera.startOffset = camera.endOffset = offset;
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = lookAt.position + offset;
        return ready.transform;
    }

    /// <summary>The rule systems of an attempt event and the sand effect, wired to the athlete.</summary>
    public static void Systems<T>(FieldAthlete<T> athlete, CameraManager camera) where T : FieldAthlete<T>, new()
    {
        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<ScoringSystem>();
        athlete.levels = systems.AddComponent<LevelSystem>();
        athlete.equip = systems.AddComponent<EquipSystem>();
        athlete.fx = new GameObject("FX").AddComponent<FXManager>();
        athlete.cameraManager = camera;
    }

    /// <summary>The challenge rule systems of a bar jump, its bars from the first height up by a step per clearance.</summary>
    public static void BarSystems<T>(BarJumper<T> athlete, CameraManager camera, float stageBase, float stageAdd) where T : BarJumper<T>, new()
    {
        var systems = new GameObject("Systems");
        systems.AddComponent<ChallengeRoundSystem>();
        systems.AddComponent<ChallengeScoringSystem>();
        ChallengeLevelSystem bars = systems.AddComponent<ChallengeLevelSystem>();
        bars.stageBase = stageBase;
        bars.stageAdd = stageAdd;
        athlete.levels = bars;
        athlete.equip = systems.AddComponent<EquipSystem>();
        athlete.cameraManager = camera;
    }

    /// <summary>The interface of a tap-driven jump: the tap buttons with the speed bar (the page host), the release arrow and the tutorial manager.</summary>
    public static CrazyClickMenu TapInterface<T>(TapJumper<T> athlete, TriggerDetector approach) where T : TapJumper<T>, new()
    {
        UIRoot ui = UIRoot.Create("Match UI");
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        athlete.menu = menu;
        athlete.taps = menu.GetComponentInChildren<CrazyClick>();
        athlete.emitter = ReleaseArrowTemplate.Build(ui.gameObject, ReleaseArrowTemplate.AboveAthleteY);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        athlete.approach = approach;
        return menu;
    }

    /// <summary>The user's athlete of the event on its mark at <paramref name="at"/>, facing down the runway or the given heading.</summary>
    public static T Athlete<T>(string scene, float jumpClipLength, int jumpMotion, Vector3 at) where T : FieldAthlete<T>, new() =>
        Athlete<T>(scene, jumpClipLength, jumpMotion, at, JumpPitBuilder.Heading);

    public static T Athlete<T>(string scene, float jumpClipLength, int jumpMotion, Vector3 at, float heading) where T : FieldAthlete<T>, new() =>
        Athlete<T>(JumperClips.For(scene, jumpClipLength, jumpMotion), scene, at, heading);

    public static T Athlete<T>(IBodyClips clips, string scene, Vector3 at, float heading) where T : FieldAthlete<T>, new()
    {
        AthleteRig rig = AthleteBody.Create(scene + "Player", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, heading, 0f));
        clips.AddTo(rig.GetComponent<Animation>(), rig.GetComponent<AthletePoser>());
        PlayerMovement mover = rig.gameObject.AddComponent<PlayerMovement>();
        mover.IsPlayer = true;
        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.transform, false);
        look.transform.localPosition = LookAtPoint;
        T athlete = rig.gameObject.AddComponent<T>();
        athlete.playerMovement = mover;
        athlete.playerRenderer = rig;
        athlete.lookAtTrans = look.transform;
        return athlete;
    }
}
