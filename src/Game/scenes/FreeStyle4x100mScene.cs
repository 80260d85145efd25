namespace Podium.Game;

/// <summary>
/// The scene "FreeStyle4x100m": the pool race with two relay swimmers a lane (the first on the block, the second at
/// its standing spot beside it), the relay's director and the tap buttons with the speed gauge as the page host.
/// </summary>
public static class FreeStyle4x100mScene
{
    public const string Name = "FreeStyle4x100m";
    public const float RaceDistance = 100f;

    public static void Build()
    {
        Swimming4x100mPlayer director = new GameObject("Swimming4x100mPlayer").AddComponent<Swimming4x100mPlayer>();
        Transform ready = PoolScene.SetUpRace<Swimming4x100mPlayer, Swimming4x100mPlayerMovement>(director, RaceDistance, SwimmerMotion.Freestyle, out UIRoot ui);
        int lanes = Swimming4x100mPlayer.laneCount;
        for (int lane = 0; lane < lanes; lane++)
        {
            director.playerInstance[lane] = (Swimming4x100mPlayerMovement)director.player[lane];
            director.instanceRenderer[lane] = director.playerRenderer[lane];
            Swimming4x100mPlayerMovement second = PoolScene.Swimmer<Swimming4x100mPlayerMovement>(lane + lanes, SwimmerMotion.Freestyle, PoolLayout.StandingSpot(lane), out AthleteRig rig);
            director.playerInstance[lane + lanes] = second;
            director.instanceRenderer[lane + lanes] = rig;
            Animation clips = rig.GetComponent<Animation>();
            clips.clip = clips.GetClip(SwimmerClips.Stand);
        }
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        director.menu = menu;
        director.taps = menu.GetComponentInChildren<CrazyClick>();
        PoolScene.Controller<FreeStyle4x100m, Swimming4x100mPlayer>(Name, director, ready).menu = menu;
    }
}
