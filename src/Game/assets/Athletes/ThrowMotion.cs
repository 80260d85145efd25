namespace Podium.Game;

/// <summary>
/// The poses of the throws, as key poses in the form of <see cref="JumpMotion"/>: time, hips height, lean, head
/// pitch, thigh and knee of the left and the right leg, arm and elbow of the left and the right arm. The right
/// hand holds the implement.
/// </summary>
public static class ThrowMotion
{
    /// <summary>The shot tucked at the neck, sinking into a crouch with the weight back over the right leg.</summary>
    static readonly float[] putWindUp =
    {
        0f, -1f, 5f, 0f, 3f, 6f, 3f, 6f, 20f, 15f, 110f, 150f,
        0.8f, 0.86f, -15f, 0f, 30f, 50f, 20f, 40f, 100f, 10f, 110f, 150f,
        1.9f, 0.78f, -25f, -10f, 45f, 70f, 30f, 60f, 110f, 10f, 100f, 150f,
    };

    /// <summary>Held low while the arrow swings, the drive up with the putting arm punched out at 1.83 s, then standing again.</summary>
    static readonly float[] put =
    {
        0f, 0.78f, -25f, -10f, 45f, 70f, 30f, 60f, 110f, 10f, 100f, 150f,
        1.4f, 0.74f, -30f, -10f, 50f, 80f, 35f, 70f, 120f, 10f, 100f, 150f,
        1.83f, 1f, 25f, 10f, 10f, 10f, -15f, 5f, -20f, 40f, 135f, 5f,
        2.3f, -1f, 15f, 5f, 5f, 10f, -10f, 10f, -10f, 30f, 100f, 20f,
        2.5f, -1f, 5f, 0f, 3f, 6f, 3f, 6f, 10f, 15f, 20f, 15f,
    };

    /// <summary>The disc swung back at arm's length as the knees bend.</summary>
    static readonly float[] discusWindUp =
    {
        0f, -1f, 5f, 0f, 3f, 6f, 3f, 6f, 10f, 15f, -20f, 10f,
        0.8f, 0.92f, 10f, 0f, 25f, 40f, 20f, 35f, 60f, 10f, -70f, 5f,
        1.63f, 0.86f, 15f, 0f, 35f, 50f, 30f, 45f, 80f, 10f, -80f, 5f,
    };

    /// <summary>Coiled while the arrow swings, the arm slung through flat at 1.73 s, the follow-through, and standing by 3 s.</summary>
    static readonly float[] discusThrow =
    {
        0f, 0.86f, 15f, 0f, 35f, 50f, 30f, 45f, 80f, 10f, -80f, 5f,
        1.4f, 0.82f, 20f, 0f, 40f, 60f, 35f, 50f, 70f, 10f, -95f, 5f,
        1.73f, 0.96f, 5f, 5f, 20f, 30f, -10f, 15f, -30f, 20f, 90f, 0f,
        2.2f, -1f, 15f, 10f, 10f, 15f, -5f, 10f, -20f, 20f, 60f, 10f,
        3f, -1f, 5f, 0f, 3f, 6f, 3f, 6f, 10f, 15f, 10f, 15f,
    };

    // The upper body's turn against the hips, as (time, degrees) pairs: wound back away from the throw, unwound
    // through it at the release.
    static readonly float[] putWindUpTwist = { 0f, 0f, 1.9f, -35f };
    static readonly float[] putTwist = { 0f, -35f, 1.4f, -45f, 1.83f, 25f, 2.5f, 0f };
    static readonly float[] discusWindUpTwist = { 0f, 0f, 0.8f, -50f, 1.63f, -80f };
    static readonly float[] discusThrowTwist = { 0f, -80f, 1.4f, -95f, 1.73f, 40f, 2.2f, 55f, 3f, 0f };

    public static void PutWindUp(AthletePose p, float t) => Pose(p, putWindUp, putWindUpTwist, t);

    public static void Put(AthletePose p, float t) => Pose(p, put, putTwist, t);

    public static void DiscusWindUp(AthletePose p, float t) => Pose(p, discusWindUp, discusWindUpTwist, t);

    public static void DiscusThrow(AthletePose p, float t) => Pose(p, discusThrow, discusThrowTwist, t);

    static void Pose(AthletePose p, float[] keys, float[] twist, float t)
    {
        JumpMotion.Keys(p, keys, t);
        int a = 0, count = twist.Length / 2;
        while (a < count - 1 && twist[(a + 1) * 2] <= t) a++;
        int b = Math.Min(a + 1, count - 1);
        float ta = twist[a * 2], tb = twist[b * 2];
        float w = b == a || tb <= ta ? 0f : Mathf.SmoothStep(0f, 1f, Mathf.Clamp01((t - ta) / (tb - ta)));
        p[AthletePose.SpineTwist] = Mathf.Lerp(twist[a * 2 + 1], twist[b * 2 + 1], w);
    }
}
