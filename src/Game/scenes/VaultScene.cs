namespace Podium.Game;

/// <summary>
/// The scene "Vault": the gym hall turned so that its open side lies at the runway's far end, the vault with its
/// runway, springboard, table and mat on the hall's apparatus spot, the gymnast on its mark with the take-off zone
/// before the springboard, the controller with its rule systems, the match camera (following the gymnast's hips,
/// which the flight carries over the table), and the match interface: the tap buttons with the speed bar (the page
/// host), the release arrow and the tutorial manager.
/// </summary>
public static class VaultScene
{
    public const string Name = "Vault";
    public const float RunUp = 14f;
    /// <summary>The hall's open camera side (+z) turned toward the runway's far end (+x).</summary>
    public const float HallTurn = 90f;
    /// <summary>The camera from the gymnast's hips: beside the runway across from the judges, a little behind and above.</summary>
    public static readonly Vector3 CameraOffset = new(2.5f, 1.2f, -6.5f);

    static readonly Vector3 IntroCamera = new(VaultApparatus.TableX + 9f, 4.5f, -10f);
    static readonly Vector3 IntroLook = new(VaultApparatus.TableX + 2.5f, 1f, 0f);

    public static void Build()
    {
        GlobalData.Init();
        if (GlobalData.CurMatchMode == MatchMode.None) GlobalData.SetMatchMode(MatchMode.Sport);
        CameraManager camera = MatchCamera.Build(IntroCamera, IntroLook);
        GymHallBuilder.ApplyHall(camera.GetComponent<Camera>());
        GameObject hall = GymHallBuilder.Build();
        hall.transform.rotation = Quaternion.Euler(0f, HallTurn, 0f);
        // The vault keeps the world's axes: its flight carries the body along world x.
        Transform apparatus = GymHallBuilder.Place(hall, VaultApparatus.Build(), Vector3.zero);
        apparatus.SetPositionAndRotation(Vector3.zero, Quaternion.identity);
        ShootDetector board = VaultApparatus.TakeOffZone(apparatus);

        VaultPlayer athlete = JumpSceneKit.Athlete<VaultPlayer>(VaultClips.Current, Name, VaultApparatus.StartPoint(RunUp), VaultApparatus.Heading);
        athlete.lookAtTrans.SetParent(athlete.playerRenderer.hips, false);
        athlete.lookAtTrans.localPosition = Vector3.zero;
        athlete.board = board;
        Transform ready = JumpSceneKit.ReadyCamera(camera, athlete.LookAtTrans, CameraOffset);
        JumpSceneKit.Systems(athlete, camera);

        CrazyClickMenu menu = JumpSceneKit.TapInterface(athlete, null);

        Vault controller = new GameObject(Name).AddComponent<Vault>();
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.athlete = athlete;
        controller.menu = menu;
        athlete.sporting = controller;
    }
}
