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

    public static void Build()
    {
        GameObject stadium = JumpSceneKit.Stadium(IntroCamera, IntroLook, out CameraManager camera);
        TriggerDetector approach = JumpPitBuilder.Zone<TriggerDetector>(stadium.transform, "ApproachZone",
            JumpPitBuilder.BoardZ + JumpPitBuilder.ApproachDistance, 0.3f);
        ShootDetector board = JumpPitBuilder.Zone<ShootDetector>(stadium.transform, "TakeOffZone", JumpPitBuilder.BoardZ + 0.1f, 0.2f);

        LongJumpPlayer athlete = JumpSceneKit.Athlete<LongJumpPlayer>(Name, JumpClipLength, AthleteMotion.LongJump, JumpPitBuilder.StartPoint(RunUp));
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans);
        JumpSceneKit.Systems(athlete, camera);

        CrazyClickMenu menu = JumpSceneKit.TapInterface(athlete, approach);
        athlete.board = board;

        LongJump controller = new GameObject(Name).AddComponent<LongJump>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }
}
