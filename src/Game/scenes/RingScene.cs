namespace Podium.Game;

/// <summary>The scene "Ring": the gym hall with the rings under their frame, the gymnast under them and the match interface.</summary>
public static class RingScene
{
    public const string Name = "Ring";

    public static void Build()
    {
        Ring controller = GymSceneKit.Build<Ring, RingPlayer>(Name, GymApparatusBuilder.Rings(), GymnastTiming.Rings());
        controller.athlete = RingPlayer.Instance;
    }
}
