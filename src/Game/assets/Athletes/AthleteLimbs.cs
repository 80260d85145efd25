/*
 * Turns a flat array of angles in degrees into local joint rotations, overwriting the previous
 * ones. Paired slots lie next to each other, so the side index 0 or 1 is added to the first slot
 * of each pair.
 */
namespace Podium.Game;

/// <summary>Writes a pose's torso and limb angles onto the rig's joints; each poser places the hips itself.</summary>
public static class AthleteLimbs
{
    public static void Apply(AthleteRig rig, float[] v)
    {
        rig.spine.localRotation = Quaternion.Euler(v[AthletePose.Spine], v[AthletePose.SpineTwist], 0f);
        rig.neck.localRotation = Quaternion.Euler(v[AthletePose.Neck], 0f, 0f);
        for (int side = 0; side < 2; side++)
        {
            // Mirrors the sideways angle so that positive means away from the body on both sides:
            // 9 becomes -9 about z on the left.
            float outward = side == AthletePose.Left ? -1f : 1f;
            rig.shoulder[side].localRotation = Quaternion.Euler(v[AthletePose.Shoulder + side], 0f, outward * v[AthletePose.ShoulderOut + side]);
            rig.elbow[side].localRotation = Quaternion.Euler(v[AthletePose.Elbow + side], 0f, 0f);
            rig.hip[side].localRotation = Quaternion.Euler(v[AthletePose.Hip + side], 0f, outward * v[AthletePose.HipOut + side]);
            rig.knee[side].localRotation = Quaternion.Euler(v[AthletePose.Knee + side], 0f, 0f);
            rig.ankle[side].localRotation = Quaternion.Euler(v[AthletePose.Ankle + side], 0f, 0f);
        }
    }
}
