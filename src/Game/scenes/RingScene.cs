namespace Podium.Game;

/// <summary>The scene "Ring": the gym hall with the rings under their frame, the gymnast under them, who carries the straps with the swing, and the match interface.</summary>
public static class RingScene
{
    public const string Name = "Ring";

    public static void Build()
    {
        GameObject rings = GymApparatusBuilder.Rings();
        Ring controller = GymSceneKit.Build<Ring, RingPlayer>(Name, rings, GymnastTiming.Rings());
        controller.athlete = RingPlayer.Instance;
        RingPlayer.Instance.GetComponent<GymnastPoser>().straps = rings.GetComponent<RingStraps>();
    }
}
