namespace Podium.Game;

/// <summary>The scene "FreeStyle": the pool race with four freestyle swimmers and the tap buttons with the speed gauge as the page host.</summary>
public static class FreeStyleScene
{
    public const string Name = "FreeStyle";
    public const float RaceDistance = 100f;

    public static void Build()
    {
        FreeStylePlayer director = new GameObject("FreeStylePlayer").AddComponent<FreeStylePlayer>();
        Transform ready = PoolScene.SetUpRace<FreeStylePlayer, SwimmingPlayerMovement>(director, RaceDistance, SwimmerMotion.Freestyle, out UIRoot ui);
        CrazyClickMenu menu = TapPanelTemplate.Build(ui.gameObject, 2);
        director.menu = menu;
        director.taps = menu.GetComponentInChildren<CrazyClick>();
        PoolScene.Controller<FreeStyle, FreeStylePlayer>(Name, director, ready).menu = menu;
    }
}
