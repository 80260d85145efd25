namespace Podium.Game;

/// <summary>
/// Writes a pose from angles seen from the side: limbs by their angle from straight down (positive forward),
/// the torso by its lean from upright (positive forward), the head by its pitch (positive looking down).
/// The rig's local angles follow from those, so motions never reason about the joint chain.
/// </summary>
public static class PoseWriter
{
    public static void Torso(AthletePose p, float hipsY, float hipsZ, float pelvis, float lean, float headPitch, float twist = 0f)
    {
        p[AthletePose.HipsY] = hipsY;
        p[AthletePose.HipsZ] = hipsZ;
        p[AthletePose.Pelvis] = pelvis;
        p[AthletePose.Spine] = lean - pelvis;
        p[AthletePose.SpineTwist] = twist;
        p[AthletePose.Neck] = headPitch - lean;
    }

    public static float Lean(AthletePose p) => p[AthletePose.Pelvis] + p[AthletePose.Spine];

    /// <summary>A leg: thigh angle, knee flex, foot pitch (positive toe down) and spread.</summary>
    public static void Leg(AthletePose p, int side, float thigh, float knee, float footPitch, float outward = 0f)
    {
        p[AthletePose.Hip + side] = -thigh - p[AthletePose.Pelvis];
        p[AthletePose.HipOut + side] = outward;
        p[AthletePose.Knee + side] = knee;
        p[AthletePose.Ankle + side] = footPitch + thigh - knee;
    }

    /// <summary>An arm: upper arm angle, elbow flex (forearm forward of the upper arm) and spread.</summary>
    public static void Arm(AthletePose p, int side, float arm, float flex, float outward)
    {
        p[AthletePose.Shoulder + side] = -arm - Lean(p);
        p[AthletePose.ShoulderOut + side] = outward;
        p[AthletePose.Elbow + side] = -flex;
    }

    /// <summary>The hip joints' point (z, y) for the torso written so far.</summary>
    public static Vector2 HipPoint(AthletePose p)
    {
        float a = p[AthletePose.Pelvis] * Mathf.Deg2Rad;
        return new Vector2(p[AthletePose.HipsZ] - AthleteBody.HipDrop * MathF.Sin(a), p[AthletePose.HipsY] - AthleteBody.HipDrop * MathF.Cos(a));
    }

    /// <summary>The shoulders' point (z, y) for the torso written so far.</summary>
    public static Vector2 ShoulderPoint(AthletePose p)
    {
        float a = p[AthletePose.Pelvis] * Mathf.Deg2Rad, l = Lean(p) * Mathf.Deg2Rad;
        return new Vector2(
            p[AthletePose.HipsZ] + AthleteBody.SpineBase * MathF.Sin(a) + AthleteBody.ShoulderY * MathF.Sin(l),
            p[AthletePose.HipsY] + AthleteBody.SpineBase * MathF.Cos(a) + AthleteBody.ShoulderY * MathF.Cos(l));
    }

    /// <summary>Puts a foot's ankle on a point (z, y), knee forward.</summary>
    public static void LegTo(AthletePose p, int side, Vector2 ankle, float footPitch)
    {
        LimbSolver.Reach(HipPoint(p), ankle, AthleteBody.Thigh, AthleteBody.Shin, true, out float thigh, out float knee);
        Leg(p, side, thigh, knee, footPitch);
    }

    /// <summary>Puts a hand on a point (z, y), elbow back.</summary>
    public static void ArmTo(AthletePose p, int side, Vector2 hand, float outward)
    {
        LimbSolver.Reach(ShoulderPoint(p), hand, AthleteBody.UpperArm, AthleteBody.Forearm + AthleteBody.HandReach, false, out float arm, out float flex);
        Arm(p, side, arm, flex, outward);
    }

    /// <summary>Height of the hips over the ground when the leg stands on its foot with those angles.</summary>
    public static float StandingHeight(float thigh, float knee, float footPitch)
    {
        float toe = MathF.Max(0f, MathF.Sin(footPitch * Mathf.Deg2Rad)) * 0.17f;
        return AthleteBody.AnkleHeight + toe + AthleteBody.Thigh * MathF.Cos(thigh * Mathf.Deg2Rad)
            + AthleteBody.Shin * MathF.Cos((thigh - knee) * Mathf.Deg2Rad) + AthleteBody.HipDrop;
    }
}
