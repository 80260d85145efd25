namespace Podium.Game;

/// <summary>
/// The stadium track as plain geometry for the runners that go round a bend: two straights along z joined by
/// half-circle bends round <see cref="TopCenter"/> and <see cref="BottomCenter"/>, four lanes. The constants are
/// those the stadium is built from (<see cref="TrackLayout"/>); the component in each stadium scene computes the
/// derived values when it is created.
/// </summary>
public sealed class AthleticsField : Behaviour
{
    public const float centerOffset = TrackLayout.CenterOffset;
    public const float trackWidth = TrackLayout.LaneWidth;
    public const float radius = TrackLayout.InnerRadius;
    const float rad2Deg = 57.29578f;

    // A fresh session, before any stadium scene, has no radii.
    sealed class State
    {
        public float halfTrack, sqrFirstTrack;
        public readonly float[] trackRadius = new float[TrackLayout.LaneCount];
        public Vector3 topCenter, bottomCenter;
    }

    static State S => GameSession.Current.Part<State>();

    public static float halfTrack { get => S.halfTrack; set => S.halfTrack = value; }
    public static float[] trackRadius => S.trackRadius;
    public static float sqrFirstTrack { get => S.sqrFirstTrack; set => S.sqrFirstTrack = value; }
    public static Vector3 TopCenter { get => S.topCenter; set => S.topCenter = value; }
    public static Vector3 BottomCenter { get => S.bottomCenter; set => S.bottomCenter = value; }

    protected override void Awake() => Init();

    public static void Init()
    {
        TopCenter = new Vector3(0f, 0f, centerOffset);
        BottomCenter = new Vector3(0f, 0f, -centerOffset);
        halfTrack = trackWidth * 0.5f;
        for (int i = 0; i < trackRadius.Length; i++) trackRadius[i] = radius + halfTrack + trackWidth * i;
        sqrFirstTrack = trackRadius[0] * trackRadius[0];
    }

    static bool OnBend(Vector3 p) => p.z > centerOffset || p.z < -centerOffset;

    static Vector3 BendCenter(Vector3 p) => p.z > 0f ? TopCenter : BottomCenter;

    static float Lane(int track)
    {
        if (track >= 0 && track < trackRadius.Length) return trackRadius[track];
        Debug.LogWarning("AthleticsField: lane " + track + " does not exist; lane 0 is used");
        return trackRadius[0];
    }

    /// <summary>Snaps the proposed point onto the lane's centre line and gives the heading there.</summary>
    public static void GetNextPos(ref Vector3 nextPos, ref float nextRot, int track)
    {
        float r = Lane(track);
        if (OnBend(nextPos))
        {
            Vector3 c = BendCenter(nextPos);
            float a = MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x);
            nextPos = c + new Vector3(r * MathF.Cos(a), 0f, r * MathF.Sin(a));
            nextRot = -MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x) * rad2Deg;
            return;
        }
        if (nextPos.x > 0f)
        {
            nextPos.x = r;
            nextRot = 0f;
        }
        else
        {
            nextPos.x = -r;
            nextRot = 180f;
        }
    }

    /// <summary>The same snapping, without the heading.</summary>
    public static Vector3 GetNextPos(Vector3 nextPos, int track)
    {
        float r = Lane(track);
        if (!OnBend(nextPos)) return new Vector3(nextPos.x >= 0f ? r : -r, nextPos.y, nextPos.z);
        Vector3 c = BendCenter(nextPos);
        float a = MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x);
        return c + new Vector3(r * MathF.Cos(a), 0f, r * MathF.Sin(a));
    }

    /// <summary>The heading a runner has at the position, without snapping.</summary>
    public static float GetNextRot(Vector3 nextPos)
    {
        if (!OnBend(nextPos)) return nextPos.x > 0f ? 0f : 180f;
        Vector3 c = BendCenter(nextPos);
        return -MathF.Atan2(nextPos.z - c.z, nextPos.x - c.x) * rad2Deg;
    }

    /// <summary>The offset across the track from the position to lane 0's centre line.</summary>
    public static Vector3 GetForce(Vector3 curPos)
    {
        if (!OnBend(curPos)) return new Vector3((curPos.x >= 0f ? trackRadius[0] : -trackRadius[0]) - curPos.x, 0f, 0f);
        Vector3 v = BendCenter(curPos) - curPos;
        return v.normalized * (v.magnitude - trackRadius[0]);
    }

    /// <summary>The lane a position lies in: its distance past the inner edge in lane widths, truncated.</summary>
    public static int GetTrack(Vector3 curPos)
    {
        float d = OnBend(curPos) ? (curPos - BendCenter(curPos)).magnitude : MathF.Abs(curPos.x);
        return (int)((d - radius) / trackWidth);
    }

    public static bool IsNotFirstTrack(Vector3 curPos)
    {
        if (!OnBend(curPos)) return MathF.Abs(curPos.x) > trackRadius[0];
        return (curPos - BendCenter(curPos)).sqrMagnitude > sqrFirstTrack;
    }
}
