namespace Podium.Game;

/// <summary>
/// One pose of the runner rig as plain numbers: the hips' place and every joint's local angles in degrees.
/// Poses of the playing clips are mixed by weight, which is why they are numbers and not rotations.
/// Limb channels come in pairs: left then right.
/// </summary>
public sealed class AthletePose
{
    public const int HipsY = 0, HipsZ = 1, Pelvis = 2, Spine = 3, SpineTwist = 4, Neck = 5;
    public const int Shoulder = 6, ShoulderOut = 8, Elbow = 10, Hip = 12, HipOut = 14, Knee = 16, Ankle = 18;
    public const int Count = 20;
    public const int Left = 0, Right = 1;

    public readonly float[] v = new float[Count];

    public float this[int channel]
    {
        get => v[channel];
        set => v[channel] = value;
    }

    public void Clear() => Array.Clear(v);

    /// <summary>Adds weight times the other pose.</summary>
    public void Accumulate(AthletePose other, float weight)
    {
        for (int i = 0; i < Count; i++) v[i] += other.v[i] * weight;
    }

    /// <summary>Moves every channel toward the other pose by t (0 keeps this pose, 1 takes the other).</summary>
    public void Blend(AthletePose other, float t)
    {
        for (int i = 0; i < Count; i++) v[i] += (other.v[i] - v[i]) * t;
    }
}
