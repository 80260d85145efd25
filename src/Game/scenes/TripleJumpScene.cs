namespace Podium.Game;

/// <summary>
/// The scene "TripleJump": the stadium with the jumps' runway and pit, the jumper on its mark before the triple jump
/// board with the take-off zone on it, the controller with its rule systems, the match camera, and the match
/// interface: the page host, the power bar, the release arrow, the sand effect and the tutorial manager.
/// </summary>
public static class TripleJumpScene
{
    public const string Name = "TripleJump";
    public const float RunUp = 26f;
    /// <summary>The jump clip outlasts the 3.63 s end of the attempt.</summary>
    public const float JumpClipLength = 3.8f;

    static readonly Vector3 IntroCamera = new(JumpPitBuilder.RunwayX + 12f, 8f, JumpPitBuilder.TripleBoardZ + 14f);
    static readonly Vector3 IntroLook = new(JumpPitBuilder.RunwayX, 0f, JumpPitBuilder.BoardZ);

    public static void Build()
    {
        GameObject stadium = JumpSceneKit.Stadium(IntroCamera, IntroLook, out CameraManager camera);
        // The body touches the zone as its leading foot reaches the board.
        TriggerDetector approach = JumpPitBuilder.Zone<TriggerDetector>(stadium.transform, "TakeOffZone", JumpPitBuilder.TripleBoardZ + 0.1f, 0.2f);

        TripleJumpPlayer athlete = JumpSceneKit.Athlete<TripleJumpPlayer>(Name, JumpClipLength, AthleteMotion.TripleJump,
            JumpPitBuilder.StartPoint(JumpPitBuilder.TripleBoardOffset + RunUp));
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans);
        JumpSceneKit.Systems(athlete, camera);

        UIRoot ui = UIRoot.Create("Match UI");
        UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        athlete.power = PowerBarTemplate.Build(ui.gameObject);
        athlete.emitter = ReleaseArrowTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        athlete.approach = approach;

        TripleJump controller = new GameObject(Name).AddComponent<TripleJump>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        athlete.sporting = controller;
    }
}
