namespace Podium.Game;

/// <summary>
/// Where things lie on the stadium's track. Two straights along z joined by half-circle bends around
/// (0, 0, ±42.19), four lanes of 1.22 m from the inner edge at radius 36.5, runners going round with the
/// infield on their left: +z on the straight at positive x, -z on the home straight at negative x. The finish
/// line crosses the end of the home straight; straight races start up the home straight, which runs on past the
/// bend (the chute) and past the finish (the run-out).
/// </summary>
public static class TrackLayout
{
    public const int LaneCount = 4;
    public const float CenterOffset = 42.19f;
    public const float LaneWidth = 1.22f;
    public const float InnerRadius = 36.5f;
    public const float OuterRadius = InnerRadius + LaneWidth * LaneCount;
    public const float StraightLength = CenterOffset * 2f;
    /// <summary>The finish line's z on the home straight.</summary>
    public const float FinishZ = -CenterOffset;
    /// <summary>Heading of a runner on the home straight.</summary>
    public const float HomeHeading = 180f;
    /// <summary>Races up to this length start straight up the chute; longer ones start round the lap.</summary>
    public const float LongestStraightRace = 120f;
    /// <summary>Ends of the home straight's extensions: the chute behind the starts and the run-out past the finish.</summary>
    public const float ChuteEndZ = FinishZ + LongestStraightRace;
    public const float RunOutEndZ = FinishZ - 30f;

    public static float LaneRadius(int lane) => InnerRadius + LaneWidth * 0.5f + LaneWidth * Math.Clamp(lane, 0, LaneCount - 1);

    /// <summary>One lap of the lane's centre line.</summary>
    public static float LapLength(int lane) => StraightLength * 2f + 2f * MathF.PI * LaneRadius(lane);

    /// <summary>x of the lane's centre line on the home straight.</summary>
    public static float HomeLaneX(int lane) => -LaneRadius(lane);

    /// <summary>The middle of the home straight across its four lanes.</summary>
    public const float HomeCenterX = -(InnerRadius + LaneWidth * LaneCount * 0.5f);

    /// <summary>
    /// The point of the lane's centre line that lies the given distance before the finish line along the lap,
    /// and the heading a runner has there. Distances past a whole lap wrap round.
    /// </summary>
    public static Vector3 LanePoint(int lane, float distanceToFinish, out float heading)
    {
        float r = LaneRadius(lane);
        float lap = LapLength(lane);
        float d = Mathf.Repeat(distanceToFinish, lap);
        float bend = MathF.PI * r;
        if (d <= StraightLength)
        {
            heading = HomeHeading;
            return new Vector3(-r, 0f, FinishZ + d);
        }
        d -= StraightLength;
        if (d <= bend)
        {
            float a = MathF.PI - d / r;
            heading = -a * Mathf.Rad2Deg;
            return new Vector3(MathF.Cos(a) * r, 0f, CenterOffset + MathF.Sin(a) * r);
        }
        d -= bend;
        if (d <= StraightLength)
        {
            heading = 0f;
            return new Vector3(r, 0f, CenterOffset - d);
        }
        d -= StraightLength;
        float b = -d / r;
        heading = -b * Mathf.Rad2Deg;
        return new Vector3(MathF.Cos(b) * r, 0f, -CenterOffset + MathF.Sin(b) * r);
    }

    /// <summary>Start of a race of the given length in the lane: up the chute for a sprint, staggered round the lap otherwise.</summary>
    public static Vector3 StartPoint(int lane, float raceDistance, out float heading)
    {
        if (raceDistance <= LongestStraightRace)
        {
            heading = HomeHeading;
            return new Vector3(HomeLaneX(lane), 0f, FinishZ + Math.Max(0f, raceDistance));
        }
        return LanePoint(lane, raceDistance, out heading);
    }
}
