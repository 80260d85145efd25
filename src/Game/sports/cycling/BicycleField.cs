namespace Podium.Game;

/// <summary>
/// The velodrome's banked oval: two straights along z at |x| = <see cref="radius"/> and two half circles round the
/// bend centres at z = ±<see cref="centerOffset"/>. The surface rises outwards at <see cref="slope"/>; riders go
/// towards +z on the straight at positive x, with the infield on their left. All answers are plain geometry, the
/// same for every rider of the scene.
/// </summary>
public sealed class BicycleField : Behaviour
{
    const float rad2Deg = 57.29578f;
    public const int laneCount = 4;

    public const float centerOffset = 30.303f;
    public const float radius = 20.5f;
    public const float trackWidth = 0.8f;
    public const float baseHigh = 0.096f;
    public const float trackHigh = 0.291f;

    public static float slope { get; private set; }
    public static float halfTrack { get; private set; }
    public static float sqrFirstTrack { get; private set; }
    public static readonly float[] trackRadius = new float[laneCount];
    public static readonly float[] trackHeight = new float[laneCount];
    public static Vector3 TopCenter { get; private set; }
    public static Vector3 BottomCenter { get; private set; }

    static BicycleField() => Init();

    protected override void Awake() => Init();

    /// <summary>Derives the lane radii and heights from the base values; running it again gives the same numbers.</summary>
    public static void Init()
    {
        slope = trackHigh / trackWidth;
        TopCenter = new Vector3(0f, 0f, centerOffset);
        BottomCenter = new Vector3(0f, 0f, -centerOffset);
        halfTrack = trackWidth * 0.5f;
        for (int i = 0; i < laneCount; i++)
        {
            trackRadius[i] = radius + halfTrack + trackWidth * i;
            trackHeight[i] = trackHigh * i + (baseHigh + trackHigh * 0.5f);
        }
        sqrFirstTrack = trackRadius[0] * trackRadius[0];
    }

    /// <summary>Whether the point lies beyond a straight's end, round a bend.</summary>
    public static bool InBend(Vector3 p) => p.z > centerOffset || p.z < -centerOffset;

    /// <summary>The centre of the bend a point of a bend turns round.</summary>
    public static Vector3 BendCenter(Vector3 p) => p.z >= 0f ? TopCenter : BottomCenter;

    /// <summary>How far from the infield's middle the point is: |x| on a straight, from the bend centre in a bend.</summary>
    public static float RadialDistance(Vector3 p)
    {
        if (!InBend(p)) return MathF.Abs(p.x);
        Vector3 c = BendCenter(p);
        float dx = p.x - c.x, dz = p.z - c.z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>The surface height at a distance outwards from the inner edge; it keeps rising past the lanes.</summary>
    public static float GetHeight(float offset) => baseHigh + slope * offset;

    /// <summary>The point on the surface: same x and z, the banking's height there.</summary>
    public static Vector3 GetNextPos(Vector3 nextPos) =>
        new(nextPos.x, GetHeight(RadialDistance(nextPos) - radius), nextPos.z);

    /// <summary>The point of a lane's centre line in the point's direction; on a straight the height is kept.</summary>
    public static Vector3 GetNextPos(Vector3 nextPos, int track)
    {
        track = Math.Clamp(track, 0, laneCount - 1);
        if (!InBend(nextPos)) return new Vector3(Sign(nextPos.x) * trackRadius[track], nextPos.y, nextPos.z);
        Vector3 c = BendCenter(nextPos);
        float angle = MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x);
        return c + new Vector3(MathF.Cos(angle) * trackRadius[track], trackHeight[track], MathF.Sin(angle) * trackRadius[track]);
    }

    /// <summary>The heading along the track at the point, in degrees: 0 up the positive straight, 180 down the other.</summary>
    public static float GetNextRot(Vector3 nextPos)
    {
        if (!InBend(nextPos)) return nextPos.x > 0f ? 0f : 180f;
        Vector3 c = BendCenter(nextPos);
        return -MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x) * rad2Deg;
    }

    /// <summary>The pull towards lane 0's centre line, as long as the distance from it: inwards outside it, outwards inside.</summary>
    public static Vector3 GetForce(Vector3 curPos)
    {
        if (!InBend(curPos)) return Vector3.right * (Sign(curPos.x) * trackRadius[0] - curPos.x);
        Vector3 v = BendCenter(curPos) - curPos;
        v.y = 0f;
        float length = v.magnitude;
        if (length < 1e-6f) return Vector3.zero;
        return v / length * (length - trackRadius[0]);
    }

    /// <summary>The lane a point lies in, counted outwards from the inner edge; inside the edge counts as 0.</summary>
    public static int GetTrack(Vector3 curPos) => (int)((RadialDistance(curPos) - radius) / trackWidth);

    static float Sign(float v) => v < 0f ? -1f : 1f;
}
