namespace Podium.Game;

/// <summary>The scene "HorizontalBar": the gym hall with the bar on its uprights, the gymnast under it and the match interface.</summary>
public static class HorizontalBarScene
{
    public const string Name = "HorizontalBar";

    public static void Build()
    {
        HorizontalBar controller = GymSceneKit.Build<HorizontalBar, HorizontalBarPlayer>(Name, GymApparatusBuilder.HorizontalBar(), GymnastTiming.Bar());
        controller.athlete = HorizontalBarPlayer.Instance;
    }
}
