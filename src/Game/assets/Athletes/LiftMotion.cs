namespace Podium.Game;

/// <summary>
/// The lifter's poses as key poses at clip times between which the angles and the bar ease, in the order of
/// <see cref="LifterClips.all"/>. A key is: time, thigh and knee of the front (left) and the back (right) leg, lean
/// and head pitch (angles as <see cref="PoseWriter"/> takes them), then where the bar is: 0 for a point from the
/// shoulders or 1 for a point of the body's side plane, that point (z, y), and the grip (1 hands on the bar, 0
/// hanging). The hips sit where both feet stay on the platform, and gripping hands reach for the bar.
/// </summary>
public static class LiftMotion
{
    public const int Idle = 0, Lift = 1, Finish = 2, FirstTry = 3, SecondTry = 4, Hold = 5, FirstFail = 6, SecondFail = 7, Count = 8;
    /// <summary>The bar's point resting on the platform in front of the feet, its plates' radius up.</summary>
    public static readonly Vector2 OnFloor = new(0.3f, BarbellBuilder.PlateRadius);
    const int Stride = 11;
    const float GripSpread = 10f, HangSpread = 8f;

    // Poses used in several clips: standing behind the bar, set over it, and standing with it at the shoulders.
    const float St = 3f, Sk = 6f;

    static readonly float[] idle =
    {
        0f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        1.5f, St, Sk, St, Sk, 5f, 9f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        3f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
    };

    /// <summary>Down to the bar, the pull past the knees to the hips, the catch in a deep squat and up to stand with it at the shoulders by 2.97 s.</summary>
    static readonly float[] lift =
    {
        0f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        0.5f, 85f, 125f, 85f, 125f, 58f, 30f, 1f, 0.3f, BarbellBuilder.PlateRadius, 1f,
        0.9f, 85f, 125f, 85f, 125f, 55f, 20f, 1f, 0.3f, BarbellBuilder.PlateRadius, 1f,
        1.4f, 15f, 25f, 15f, 25f, 12f, 0f, 1f, 0.2f, 0.9f, 1f,
        1.65f, 100f, 140f, 100f, 140f, 15f, 0f, 0f, 0.14f, 0.03f, 1f,
        2.1f, 95f, 132f, 95f, 132f, 18f, 0f, 0f, 0.14f, 0.03f, 1f,
        2.9667f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
        3.1f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
    };

    /// <summary>The dip and drive, the split under the bar with it locked overhead, feet together, the hold, and the bar let down onto the platform.</summary>
    static readonly float[] finish =
    {
        0f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.3f, 25f, 45f, 25f, 45f, 2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.5f, 0f, 0f, 0f, 0f, -4f, -10f, 0f, 0.06f, 0.3f, 1f,
        0.75f, 50f, 75f, -30f, 25f, 0f, -10f, 0f, -0.02f, 0.6f, 1f,
        1.4f, 50f, 75f, -30f, 25f, 0f, -10f, 0f, -0.02f, 0.6f, 1f,
        1.9f, St, Sk, St, Sk, 0f, -15f, 0f, 0f, 0.6f, 1f,
        2.1f, St, Sk, St, Sk, 0f, -15f, 0f, 0f, 0.6f, 1f,
        2.35f, St, Sk, St, Sk, 4f, 10f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        2.7f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
    };

    /// <summary>A tug at the bar: down to it, the bar off the platform to the shins, and back to the stance.</summary>
    static readonly float[] firstTry =
    {
        0f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        0.3f, 85f, 125f, 85f, 125f, 58f, 30f, 1f, 0.3f, BarbellBuilder.PlateRadius, 1f,
        0.5f, 60f, 95f, 60f, 95f, 50f, 25f, 1f, 0.29f, 0.42f, 1f,
        0.8f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
    };

    /// <summary>A short dip and push with the bar at the shoulders.</summary>
    static readonly float[] secondTry =
    {
        0f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.3f, 20f, 35f, 20f, 35f, 2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.5f, St, Sk, St, Sk, -3f, -8f, 0f, 0.06f, 0.22f, 1f,
        0.7f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
    };

    static readonly float[] hold =
    {
        0f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
        1f, St, Sk, St, Sk, -5f, -3f, 0f, 0.14f, 0.05f, 1f,
        2f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
    };

    /// <summary>The pull that stalls at the knees: the bar dropped back onto the platform and the lifter up again, head down.</summary>
    static readonly float[] firstFail =
    {
        0f, St, Sk, St, Sk, 2f, 5f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        0.35f, 85f, 125f, 85f, 125f, 58f, 30f, 1f, 0.3f, BarbellBuilder.PlateRadius, 1f,
        0.75f, 45f, 75f, 45f, 75f, 38f, 10f, 1f, 0.27f, 0.55f, 1f,
        1f, 42f, 72f, 42f, 72f, 36f, 5f, 1f, 0.27f, 0.58f, 1f,
        1.2f, 40f, 70f, 40f, 70f, 30f, 20f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
        1.8f, St, Sk, St, Sk, 10f, 35f, 1f, 0.3f, BarbellBuilder.PlateRadius, 0f,
    };

    /// <summary>The drive that never locks out: the bar sinks back, tips forward and falls onto the platform; hands on the knees.</summary>
    static readonly float[] secondFail =
    {
        0f, St, Sk, St, Sk, -2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.35f, 25f, 45f, 25f, 45f, 2f, 0f, 0f, 0.14f, 0.03f, 1f,
        0.6f, St, Sk, St, Sk, -4f, -10f, 0f, 0.06f, 0.3f, 1f,
        0.85f, 30f, 50f, 30f, 50f, 5f, 0f, 0f, 0.1f, 0.1f, 1f,
        1.15f, 30f, 50f, 30f, 50f, 20f, 10f, 0f, 0.3f, -0.1f, 1f,
        1.4f, 30f, 50f, 30f, 50f, 25f, 25f, 1f, 0.55f, BarbellBuilder.PlateRadius, 0f,
        2.2f, 30f, 50f, 30f, 50f, 55f, 70f, 1f, 0.55f, BarbellBuilder.PlateRadius, 0f,
        2.8f, St, Sk, St, Sk, 8f, 20f, 1f, 0.55f, BarbellBuilder.PlateRadius, 0f,
        3f, St, Sk, St, Sk, 8f, 20f, 1f, 0.55f, BarbellBuilder.PlateRadius, 0f,
    };

    static readonly float[][] clips = { idle, lift, finish, firstTry, secondTry, hold, firstFail, secondFail };

    /// <summary>The clip's length: the time of its last key.</summary>
    public static float Length(int motion)
    {
        float[] keys = clips[motion];
        return keys[keys.Length - Stride];
    }

    /// <summary>Writes the pose of the motion (any other number stands for the stance) at clip time t; returns where the bar is.</summary>
    public static Vector2 Sample(int motion, float t, AthletePose p)
    {
        if (motion < 0 || motion >= Count)
        {
            motion = Idle;
            t = Mathf.Repeat(t, Length(Idle));
        }
        float[] keys = clips[motion];
        float w = PoseKeys.Locate(keys, Stride, t, out int ia, out int ib);
        Vector2 barA = BarOf(keys, ia, p), barB = BarOf(keys, ib, p);
        Body(p, Lerp(keys, ia, ib, 1, w), Lerp(keys, ia, ib, 2, w), Lerp(keys, ia, ib, 3, w), Lerp(keys, ia, ib, 4, w), Lerp(keys, ia, ib, 5, w), Lerp(keys, ia, ib, 6, w));
        Vector2 bar = Vector2.Lerp(barA, barB, w);
        Arms(p, bar, Lerp(keys, ia, ib, 10, w));
        return bar;
    }

    /// <summary>The bar's point of a key in the body's side plane.</summary>
    static Vector2 BarOf(float[] keys, int at, AthletePose p)
    {
        var point = new Vector2(keys[at + 8], keys[at + 9]);
        if (keys[at + 7] > 0.5f) return point;
        Body(p, keys[at + 1], keys[at + 2], keys[at + 3], keys[at + 4], keys[at + 5], keys[at + 6]);
        return PoseWriter.ShoulderPoint(p) + point;
    }

    /// <summary>Torso and legs, the hips placed so that both feet stand on the platform under the body.</summary>
    static void Body(AthletePose p, float thighF, float kneeF, float thighB, float kneeB, float lean, float head)
    {
        float hipsY = (PoseWriter.StandingHeight(thighF, kneeF, 0f) + PoseWriter.StandingHeight(thighB, kneeB, 0f)) * 0.5f;
        float hipsZ = -(Foot(thighF, kneeF) + Foot(thighB, kneeB)) * 0.5f;
        PoseWriter.Torso(p, hipsY, hipsZ, lean * 0.4f, lean, head);
        PoseWriter.Leg(p, AthletePose.Left, thighF, kneeF, 0f, 6f);
        PoseWriter.Leg(p, AthletePose.Right, thighB, kneeB, 0f, 6f);
    }

    /// <summary>How far ahead of the hips a foot stands.</summary>
    static float Foot(float thigh, float knee) =>
        AthleteBody.Thigh * MathF.Sin(thigh * Mathf.Deg2Rad) + AthleteBody.Shin * MathF.Sin((thigh - knee) * Mathf.Deg2Rad);

    /// <summary>Both hands on the bar as far as the grip goes, else hanging.</summary>
    static void Arms(AthletePose p, Vector2 bar, float grip)
    {
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.ArmTo(p, side, bar, GripSpread);
            float gripArm = p[AthletePose.Shoulder + side], gripFlex = p[AthletePose.Elbow + side];
            PoseWriter.Arm(p, side, 4f, 12f, HangSpread);
            p[AthletePose.Shoulder + side] = Mathf.Lerp(p[AthletePose.Shoulder + side], gripArm, grip);
            p[AthletePose.Elbow + side] = Mathf.Lerp(p[AthletePose.Elbow + side], gripFlex, grip);
            p[AthletePose.ShoulderOut + side] = Mathf.Lerp(HangSpread, GripSpread, grip);
        }
    }

    static float Lerp(float[] keys, int a, int b, int channel, float w) => Mathf.Lerp(keys[a + channel], keys[b + channel], w);
}
