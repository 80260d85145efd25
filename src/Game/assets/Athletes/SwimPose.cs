namespace Podium.Game;

/// <summary>A swimmer's pose: the runner rig's channels plus the whole body's heading and its roll about its length, mixed by weight.</summary>
public sealed class SwimPose
{
    public readonly AthletePose body = new();
    public float yaw, roll;

    public void Clear()
    {
        body.Clear();
        yaw = roll = 0f;
    }

    public void Accumulate(SwimPose other, float weight)
    {
        body.Accumulate(other.body, weight);
        yaw += other.yaw * weight;
        roll += other.roll * weight;
    }

    public void Scale(float factor)
    {
        float[] v = body.v;
        for (int i = 0; i < v.Length; i++) v[i] *= factor;
        yaw *= factor;
        roll *= factor;
    }
}
