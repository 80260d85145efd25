namespace Podium.Game;

/// <summary>
/// The scene "PoleVault": the stadium with the vault's runway, box, uprights, bar and mat in the infield, the
/// vaulter on its mark with its pole, the approach and take-off zones before the box, the controller with the
/// challenge rule systems, the match camera (following a target ahead of the vaulter, which a follower carries up
/// with the body for the vault), and the
/// match interface: the tap buttons with the speed bar (the page host), the release arrow and the tutorial manager.
/// </summary>
public static class PoleVaultScene
{
    public const string Name = "PoleVault";
    public const float RunUp = 30f;
    /// <summary>The jump clip outlasts the 2.97 s end of the attempt.</summary>
    public const float JumpClipLength = 3.4f;
    /// <summary>The first bar and the rise per clearance, in metres.</summary>
    public const float StageBase = 4.6f, StageAdd = 0.1f;
    public const int PoleSegments = 10;
    /// <summary>
    /// The camera from its target: behind the runway and a little to the side, far enough out for a 6 m vault, so
    /// that the uprights stand beside the vaulter rather than between the camera and the vaulter.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(4f, 1.5f, 9f);
    /// <summary>How fast the camera target closes in on the rising body: a smooth glide, not the body's every swing.</summary>
    public const float FollowSpeed = 8f;

    static readonly Vector3 IntroCamera = new(PoleVaultBuilder.RunwayX - 12f, 8f, PoleVaultBuilder.TakeOffZ + 16f);
    static readonly Vector3 IntroLook = new(PoleVaultBuilder.RunwayX, 3f, PoleVaultBuilder.BarZ);

    public static void Build()
    {
        GameObject stadium = JumpSceneKit.Stadium(IntroCamera, IntroLook, out CameraManager camera);
        Transform bar = PoleVaultBuilder.Build(stadium.transform);
        TriggerDetector approach = JumpPitBuilder.Zone<TriggerDetector>(stadium.transform, "ApproachZone",
            PoleVaultBuilder.RunwayX, PoleVaultBuilder.TakeOffZ + PoleVaultBuilder.ApproachDistance, 0.3f);
        ShootDetector takeOff = JumpPitBuilder.Zone<ShootDetector>(stadium.transform, "TakeOffZone",
            PoleVaultBuilder.RunwayX, PoleVaultBuilder.TakeOffZ + 0.25f, 0.2f);

        JumperClips clips = JumperClips.For(Name, JumpClipLength, AthleteMotion.PoleVault, PoleVaultPlayer.ReadyName, PoleVaultPlayer.RunName);
        PoleVaultPlayer athlete = JumpSceneKit.Athlete<PoleVaultPlayer>(clips, Name, PoleVaultBuilder.StartPoint(RunUp), PoleVaultBuilder.Heading);
        SmoothFollow follow = athlete.lookAtTrans.gameObject.AddComponent<SmoothFollow>();
        follow.target = athlete.playerRenderer.hips;
        follow.speed = FollowSpeed;
        athlete.smoothFollow = follow;
        athlete.barTrans = bar;
        athlete.takeOff = takeOff;
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans, CameraOffset);

        var poleObject = new GameObject("Pole");
        PoleVaultPole pole = poleObject.AddComponent<PoleVaultPole>();
        pole.athlete = athlete;
        pole.box = new Vector3(PoleVaultBuilder.RunwayX, 0f, PoleVaultBuilder.BoxZ + 0.1f);
        pole.segments = PoleVaultBuilder.PoleSegments(poleObject.transform, PoleSegments);

        JumpSceneKit.BarSystems(athlete, camera, StageBase, StageAdd);

        CrazyClickMenu menu = JumpSceneKit.TapInterface(athlete, approach);

        PoleVault controller = new GameObject(Name).AddComponent<PoleVault>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }
}
