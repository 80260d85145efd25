namespace Podium.Game;

/// <summary>
/// What the scenes of the throws build alike: the stadium with the throwing circle (stop board or cage, as the
/// area asks), the landing sector and its distance lines as the sport's marker, the match camera; the thrower on
/// the circle facing the sector with the implement in the right hand; the implement's template; and the match
/// interface: the power panel (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class ThrowSceneKit
{
    /// <summary>What the camera looks at: just ahead of the thrower, so that the sector leads into the picture.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, 1.2f, 1.5f);
    /// <summary>The camera from that point while waiting: behind the thrower's right, above the head.</summary>
    public static readonly Vector3 ReadyOffset = new(1.4f, 1.5f, -4f);
    /// <summary>The camera from the implement once it flies: off to the side of the sector, a little behind it.</summary>
    public static readonly Vector3 FlightOffset = new(9f, 3.5f, -7f);

    /// <summary>
    /// The whole scene but its controller: the stadium and area, the thrower with the implement in hand and the
    /// flying one's template, the camera's waiting spot, the rule systems and the interface.
    /// </summary>
    public static ThrowSceneParts<T> Build<T>(Sport sport, in ThrowArea area, Vector3 introCamera, Vector3 introLook,
        ThrowerClips clips, GameObject inHand, GameObject flying) where T : Thrower<T>, new()
    {
        Stadium(sport, area, introCamera, introLook, out CameraManager camera);
        T athlete = Athlete<T>(clips, sport.ToString(), inHand);
        athlete.ballPrefab = Implement(flying);
        Transform ready = ReadyCamera(camera, athlete.LookAtTrans);
        JumpSceneKit.Systems(athlete, camera);
        HammerMenu menu = Interface(athlete);
        return new ThrowSceneParts<T>(athlete, camera, ready, menu);
    }

    /// <summary>A match of the sport mode when the scene runs on its own, the match camera at its intro view, and the stadium with the throwing area, its lines the sport's marker.</summary>
    public static GameObject Stadium(Sport sport, in ThrowArea area, Vector3 introCamera, Vector3 introLook, out CameraManager camera)
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        camera = MatchCamera.Build(introCamera, introLook);
        StadiumBuilder.ApplySky(camera.GetComponent<Camera>());
        GameObject stadium = StadiumBuilder.Build();
        GameObject marker = ThrowingAreaBuilder.Build(stadium.transform, area);
        ThrowingLine lines = new GameObject("ThrowingLine").AddComponent<ThrowingLine>();
        lines.line = new GameObject[ThrowingLine.MarkedSports];
        if (sport >= 0 && (int)sport < lines.line.Length) lines.line[(int)sport] = marker;
        return stadium;
    }

    /// <summary>The thrower of the event on the circle, facing the sector, with its clips, camera target, hand point and throwing direction.</summary>
    public static T Athlete<T>(ThrowerClips clips, string scene, GameObject implementInHand) where T : Thrower<T>, new()
    {
        AthleteRig rig = AthleteBody.Create(scene + "Player", 0, CountryFlags.Neutral, Color.white, -1);
        rig.tag = TriggerDetector.PlayerTag;
        rig.transform.SetPositionAndRotation(ThrowingAreaBuilder.CircleCentre, Quaternion.Euler(0f, ThrowingAreaBuilder.Heading, 0f));
        clips.AddTo(rig.GetComponent<Animation>(), rig.GetComponent<AthletePoser>());
        var look = new GameObject("CameraTarget");
        look.transform.SetParent(rig.transform, false);
        look.transform.localPosition = LookAtPoint;

        var hand = new GameObject("Hand");
        Transform elbow = rig.elbow[AthletePose.Right];
        hand.transform.SetParent(elbow ? elbow : rig.transform, false);
        hand.transform.localPosition = new Vector3(0f, -AthleteBody.Forearm - AthleteBody.HandReach, 0f);
        implementInHand.transform.SetParent(hand.transform, false);

        var forward = new GameObject("PlayerForward");
        forward.transform.SetPositionAndRotation(ThrowingAreaBuilder.CircleCentre, Quaternion.Euler(0f, ThrowingAreaBuilder.Heading, 0f));

        T athlete = rig.gameObject.AddComponent<T>();
        athlete.playerRenderer = rig;
        athlete.lookAtTrans = look.transform;
        athlete.parent = hand.transform;
        athlete.playerForward = forward.transform;
        athlete.originBall = implementInHand;
        return athlete;
    }

    /// <summary>The implement's template, kept hidden: the thrower copies it on its first throw.</summary>
    public static GameObject Implement(GameObject shape)
    {
        shape.AddComponent<HammerBall>();
        shape.SetActive(false);
        return shape;
    }

    /// <summary>The camera waits behind the thrower and swings out to the side as it follows the implement.</summary>
    public static Transform ReadyCamera(CameraManager camera, Transform lookAt)
    {
        Transform ready = JumpSceneKit.ReadyCamera(camera, lookAt, ReadyOffset);
        camera.endOffset = FlightOffset;
        return ready;
    }

    /// <summary>The power panel (the page host), the release arrow and the tutorial manager, wired to the thrower.</summary>
    public static HammerMenu Interface<T>(Thrower<T> athlete) where T : Thrower<T>, new()
    {
        UIRoot ui = UIRoot.Create("Match UI");
        HammerMenu menu = ThrowPanelTemplate.Build(ui.gameObject);
        athlete.menu = menu;
        athlete.emitter = ReleaseArrowTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        return menu;
    }
}
