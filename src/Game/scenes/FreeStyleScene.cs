namespace Podium.Game;

/// <summary>
/// The scene "FreeStyle": the pool hall, four freestyle swimmers on their blocks, the race director, the controller
/// with its rule systems, and the tap buttons with the speed gauge as the page host.
/// </summary>
public static class FreeStyleScene
{
    public const string Name = "FreeStyle";
    public const float RaceDistance = 100f;

    public static void Build()
    {
        CameraManager camera = PoolScene.BuildHall();
        FreeStylePlayer director = new GameObject("FreeStylePlayer").AddComponent<FreeStylePlayer>();
        director.raceDistance = RaceDistance;
        director.playerTrack = PoolScene.UserLane;
        for (int lane = 0; lane < FreeStylePlayer.laneCount; lane++)
        {
            director.player[lane] = PoolScene.Swimmer<SwimmingPlayerMovement>(lane, SwimmerMotion.Freestyle, "Swimmer", out AthleteRig rig);
            director.playerRenderer[lane] = rig;
        }
        AthleteRig user = director.playerRenderer[PoolScene.UserLane];
        user.tag = "Player";
        director.LookAtTrans = PoolScene.Marker(user.transform, "CameraTarget", PoolScene.LookAtPoint);
        director.playerHead = PoolScene.Marker(user.hips, "Tip", Vector3.zero);
        Transform ready = PoolScene.ReadyCamera(director.LookAtTrans);

        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        director.levels = systems.AddComponent<LevelSystem>();
        director.equip = systems.AddComponent<EquipSystem>();

        UIRoot ui = PoolScene.BuildInterface(out director.countdown, out director.tip);
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, FreeStyle.clockRatio);
        director.menu = menu;
        director.taps = menu.GetComponentInChildren<CrazyClick>();
        director.cameraManager = camera;

        FreeStyle controller = new GameObject(Name).AddComponent<FreeStyle>();
        controller.readyCameraTrans = ready;
        controller.director = director;
        controller.menu = menu;
        controller.cameraManager = camera;
        director.sporting = controller;
    }
}
