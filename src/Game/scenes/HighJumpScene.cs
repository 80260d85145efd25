namespace Podium.Game;

/// <summary>
/// The scene "HighJump": the stadium with the high jump's apron, uprights, bar and mat in the infield, the jumper on
/// its mark with the approach zone before the curve, the controller with the challenge rule systems, the match
/// camera, and the match interface: the tap buttons with the speed bar (the page host), the release arrow and the
/// tutorial manager.
/// </summary>
public static class HighJumpScene
{
    public const string Name = "HighJump";
    public const float RunUp = 16f;
    /// <summary>The jump clip outlasts the 2.4 s end of the attempt.</summary>
    public const float JumpClipLength = 2.6f;
    /// <summary>The first bar and the rise per clearance, in metres.</summary>
    public const float StageBase = 1.8f, StageAdd = 0.05f;
    /// <summary>The camera from what it looks at: behind the jumper's left on the run-up, seeing the bar ahead.</summary>
    public static readonly Vector3 CameraOffset = new(4.5f, 2f, -6f);

    static readonly Vector3 IntroCamera = new(HighJumpBuilder.BarX + 12f, 7f, HighJumpBuilder.BarZ - 14f);
    static readonly Vector3 IntroLook = new(HighJumpBuilder.BarX, 1f, HighJumpBuilder.BarZ);

    public static void Build()
    {
        GameObject stadium = JumpSceneKit.Stadium(IntroCamera, IntroLook, out CameraManager camera);
        Transform bar = HighJumpBuilder.Build(stadium.transform);
        TriggerDetector approach = HighJumpBuilder.Zone<TriggerDetector>(stadium.transform, "ApproachZone",
            HighJumpBuilder.BarZ - HighJumpBuilder.ApproachDistance, 0.3f);
        var shoot = new GameObject("ShootPos");
        shoot.transform.position = HighJumpBuilder.ShootPoint;

        HighJumpPlayer athlete = JumpSceneKit.Athlete<HighJumpPlayer>(Name, JumpClipLength, AthleteMotion.HighJump,
            HighJumpBuilder.StartPoint(RunUp), 0f);
        athlete.shootPos = shoot.transform;
        athlete.barTrans = bar;
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans, CameraOffset);

        JumpSceneKit.BarSystems(athlete, camera, StageBase, StageAdd);

        CrazyClickMenu menu = JumpSceneKit.TapInterface(athlete, approach);

        HighJump controller = new GameObject(Name).AddComponent<HighJump>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }
}
