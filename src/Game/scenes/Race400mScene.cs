namespace Podium.Game;

/// <summary>
/// The scene "Race400m": the lane race over one lap from staggered marks on the bend past the finish, the camera
/// behind the user's runner turning with it round the bends.
/// </summary>
public static class Race400mScene
{
    public const string Name = "Race400m";
    public const float RaceDistance = 400f;
    public const int UserLane = 1;

    /// <summary>The camera's view while the pages of the match show: the staggered marks on the bend from the infield.</summary>
    public static readonly Vector3 IntroCamera = new(-14f, 10f, -26f);
    public static readonly Vector3 IntroLook = new(-37f, 0f, -56f);
    /// <summary>What the camera looks at, in the user's runner's frame: on the track just behind it.</summary>
    public static readonly Vector3 LookAtPoint = new(0f, 0.3f, -1.5f);
    /// <summary>
    /// From that point, in the runner's frame: behind, a little toward the outer lanes, and high enough that a runner
    /// close behind the user (the pack at a common start, a runner who has just handed over) passes under the picture.
    /// </summary>
    public static readonly Vector3 ReadyOffset = new(0.4f, 4f, -6f);

    public static void Build() =>
        LaneRaceScene.Build<Race400m, Race400mPlayer, Race400mPlayerMovement>(Name, Sport.Race400m, RaceDistance, UserLane,
            IntroCamera, IntroLook, LookAtPoint, ReadyOffset, true);
}
