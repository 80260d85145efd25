namespace Podium.Game;

/// <summary>
/// The scene "Hurdle": the lane race up the home straight over ten hurdles in each lane, with the jump button
/// between the tap buttons.
/// </summary>
public static class HurdleScene
{
    public const string Name = "Hurdle";
    public const float RaceDistance = 110f;
    public const int UserLane = 1;
    /// <summary>The first hurdle line: 10 m from the start, the others every 10 m down the straight.</summary>
    public const float FirstHurdle = TrackLayout.FinishZ + RaceDistance - 10f;

    public static readonly Vector3 IntroCamera = new(-31f, 11f, 98f);
    static readonly Vector3 IntroLook = new(TrackLayout.HomeCenterX, 0f, 50f);
    static readonly Vector3 LookAtPoint = new(0f, 0.5f, -0.7f);
    /// <summary>Behind, above and a little to the side of the user's runner, so the hurdles ahead show.</summary>
    public static readonly Vector3 ReadyOffset = new((TrackLayout.HomeCenterX - TrackLayout.HomeLaneX(UserLane)) * 0.5f, 2.6f, 4.8f);

    public static void Build()
    {
        Hurdle controller = LaneRaceScene.Build<Hurdle, HurdlePlayer, HurdlePlayerMovement>(Name, Sport.Hurdle, RaceDistance, UserLane,
            IntroCamera, IntroLook, LookAtPoint, ReadyOffset, false, HurdlePanel.Build, systems => systems.AddComponent<HurdleLevelSystem>());
        foreach (HurdlePlayerMovement hurdler in controller.director.player) hurdler.firstThres = FirstHurdle;
        HurdleProps.Build(null, FirstHurdle);
    }
}
