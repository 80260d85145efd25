namespace Podium.Game;

/// <summary>
/// The scenes "BackStroke", "BreastStroke" and "ButterflyStroke": the pool race with four swimmers of the stroke,
/// the stroke races' director, the speed panel as the page host and the marker bar.
/// </summary>
public static class StrokeScene
{
    public const string BackStrokeName = "BackStroke", BreastStrokeName = "BreastStroke", ButterflyStrokeName = "ButterflyStroke";
    public const float RaceDistance = 100f;

    public static void BuildBackStroke() => Build<BackStroke>(BackStrokeName, SwimmerMotion.Backstroke);
    public static void BuildBreastStroke() => Build<BreastStroke>(BreastStrokeName, SwimmerMotion.Breaststroke);
    public static void BuildButterflyStroke() => Build<ButterflyStroke>(ButterflyStrokeName, SwimmerMotion.Butterfly);

    static void Build<T>(string name, int stroke) where T : StrokeRace, new()
    {
        SwimmingPlayer director = new GameObject("SwimmingPlayer").AddComponent<SwimmingPlayer>();
        // Backstrokers carry their own mover.
        Transform ready = stroke == SwimmerMotion.Backstroke
            ? PoolScene.SetUpRace<SwimmingPlayer, BackStrokePlayerMovement>(director, RaceDistance, stroke, out UIRoot ui)
            : PoolScene.SetUpRace<SwimmingPlayer, SwimmingPlayerMovement>(director, RaceDistance, stroke, out ui);
        SpeedMenu menu = SpeedPanelTemplate.Build(ui.gameObject);
        ClickStopMenu stopMenu = ClickStopPanelTemplate.Build(ui.gameObject);
        stopMenu.leftTimeLabel.transform.parent.gameObject.SetActive(false);
        director.menu = menu;
        director.stopMenu = stopMenu;
        director.stop = stopMenu.GetComponent<ClickStop>();
        T controller = PoolScene.Controller<T, SwimmingPlayer>(name, director, ready);
        controller.menu = menu;
        controller.stopMenu = stopMenu;
    }
}
