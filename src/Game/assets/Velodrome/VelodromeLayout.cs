namespace Podium.Game;

/// <summary>
/// Where things stand in the velodrome: the lap of lane 0's line, the finish lines in the middle of the two
/// straights, the riders' marks, and the tags of the trigger volumes the riders meet.
/// </summary>
public static class VelodromeLayout
{
    public const string RaceEndTag = StadiumBuilder.RaceEndTag;
    public const string LandscapeTag = "Landscape";

    /// <summary>Outer edge of the riding surface, beyond lane 3, and the inner edge of the blue band below the track.</summary>
    public const float OuterRadius = 24.5f, BandRadius = 19.7f;
    public const float InfieldY = -0.2f;
    /// <summary>Where the hall's stands begin, beyond the fence.</summary>
    public const float StandRadius = 25.6f;

    /// <summary>One lap on lane 0's centre line: two straights and two half circles.</summary>
    public static float LapLength => 4f * BicycleField.centerOffset + 2f * MathF.PI * BicycleField.trackRadius[0];

    /// <summary>A point at a radial distance round the oval, by the fraction of a lap from the home straight's middle, towards +z.</summary>
    public static Vector3 OvalPoint(float lap, float radial)
    {
        float straight = 2f * BicycleField.centerOffset, bend = MathF.PI * radial;
        float s = Mathf.Repeat(lap, 1f) * (2f * straight + 2f * bend);
        float half = BicycleField.centerOffset;
        float y = BicycleField.GetHeight(radial - BicycleField.radius);
        if (s < half) return new Vector3(radial, y, s);
        s -= half;
        if (s < bend)
        {
            float a = s / radial;
            return new Vector3(radial * MathF.Cos(a), y, half + radial * MathF.Sin(a));
        }
        s -= bend;
        if (s < straight) return new Vector3(-radial, y, half - s);
        s -= straight;
        if (s < bend)
        {
            float a = MathF.PI + s / radial;
            return new Vector3(radial * MathF.Cos(a), y, -half + radial * MathF.Sin(a));
        }
        s -= bend;
        return new Vector3(radial, y, -half + s);
    }

    /// <summary>A rider's mark on a lane's centre line in the middle of a straight: the home straight (heading 0) or the back straight (heading 180).</summary>
    public static Vector3 Mark(int lane, bool home, float along = 0f)
    {
        float x = BicycleField.trackRadius[lane] * (home ? 1f : -1f);
        return new Vector3(x, BicycleField.trackHeight[lane], home ? along : -along);
    }

    /// <summary>Where the tutorial page's picture camera stands, in the picture's layout, and how it is turned: beside the user's mark, looking across at the rider.</summary>
    public static readonly Vector3 GuideModel = new(-8623f, 468f, 13f);
    public static readonly Quaternion GuideTurn = Quaternion.Euler(0f, 90f, 0f);
    /// <summary>The sprint's two riders stand side by side across the lanes: its picture looks at them from ahead and the infield, so neither hides the other.</summary>
    public static readonly Quaternion SprintGuideTurn = Quaternion.Euler(0f, 160f, 0f);

    public static Quaternion MarkRotation(bool home) => Quaternion.Euler(0f, home ? 0f : 180f, 0f);
}
