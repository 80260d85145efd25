namespace Podium.Game;

/// <summary>The scene "Race100m": the lane race up the home straight, the camera behind the starts.</summary>
public static class Race100mScene
{
    public const string Name = "Race100m";
    public const float RaceDistance = 100f;
    public const int UserLane = 1;

    /// <summary>The camera's view while the pages of the match show: the home straight from behind the start, high up.</summary>
    public static readonly Vector3 IntroCamera = new(-31f, 11f, 88f);
    static readonly Vector3 IntroLook = new(TrackLayout.HomeCenterX, 0f, 45f);
    /// <summary>
    /// What the camera looks at: a point on the track just behind the user's runner, so that the runners stand in the
    /// upper half of the portrait screen, clear of the tap buttons.
    /// </summary>
    static readonly Vector3 LookAtPoint = new(0f, 0.5f, -0.7f);
    /// <summary>From that point: close behind and above the user's runner, a little toward the middle of the lanes, so it shows large.</summary>
    public static readonly Vector3 ReadyOffset = new((TrackLayout.HomeCenterX - TrackLayout.HomeLaneX(UserLane)) * 0.35f, 2.1f, 3.9f);

    public static void Build() =>
        LaneRaceScene.Build<Race100m, Race100mPlayer, Race100mPlayerMovement>(Name, Sport.Race100m, RaceDistance, UserLane,
            IntroCamera, IntroLook, LookAtPoint, ReadyOffset, false);
}
