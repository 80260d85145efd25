namespace Podium.Game;

/// <summary>
/// The hammer thrower's poses. The ready stance and the wind-up and release are key poses at clip times between
/// which the angles ease; a key is: time, lean, head pitch, thigh and knee of
/// the left and the right leg, arm and elbow of the left and the right arm, the shoulders' twist and the arms'
/// spread (negative brings the hands together); the body stands on its straighter leg. The spin is worked out from its phase: one clip loop is one turn.
/// </summary>
public static class HammerMotion
{
    /// <summary>One turn of the spin at the thrower's 463 degrees a second: the spin clip's loop.</summary>
    public const float TurnLength = 360f / 463f;
    const int Stride = 13, Channels = Stride - 1;
    /// <summary>The spin's arm angle in the low and high half of the turn: the hammer circles on a tilted plane.</summary>
    const float spinArm = 68f, spinTilt = 14f, spinSpread = -17f;
    /// <summary>Where in the turn the hammer passes its low point, just before the release angle comes round.</summary>
    const float lowPhase = 0.42f;

    /// <summary>Knees soft, the hammer held out low in front with both hands, the shoulders breathing.</summary>
    static readonly float[] ready =
    {
        0f, 8f, 8f, 12f, 22f, 12f, 22f, 26f, 6f, 26f, 6f, 0f, -15f,
        1f, 9f, 8f, 12f, 22f, 12f, 22f, 29f, 6f, 29f, 6f, 0f, -15f,
        2f, 8f, 8f, 12f, 22f, 12f, 22f, 26f, 6f, 26f, 6f, 0f, -15f,
    };

    /// <summary>Two winds of the hammer round the head, the shoulders turning with it, sinking into the spin stance by 2.6 s.</summary>
    static readonly float[] windUp =
    {
        0f, 8f, 8f, 12f, 22f, 12f, 22f, 26f, 6f, 26f, 6f, 0f, -15f,
        0.4f, 4f, 4f, 16f, 28f, 16f, 28f, 62f, 10f, 62f, 10f, 32f, -15f,
        0.85f, -4f, -8f, 14f, 26f, 14f, 26f, 150f, 70f, 150f, 70f, -8f, -8f,
        1.25f, 2f, 4f, 18f, 32f, 18f, 32f, 58f, 8f, 58f, 8f, -34f, -15f,
        1.65f, 4f, 4f, 16f, 28f, 16f, 28f, 62f, 10f, 62f, 10f, 32f, -15f,
        2.1f, -4f, -8f, 14f, 26f, 14f, 26f, 150f, 70f, 150f, 70f, -8f, -8f,
        2.6f, -8f, 0f, 28f, 50f, 28f, 50f, spinArm, 2f, spinArm, 2f, 0f, spinSpread,
        2.8f, -8f, 0f, 28f, 50f, 28f, 50f, spinArm, 2f, spinArm, 2f, 0f, spinSpread,
    };

    /// <summary>The whip: legs driving up, the arms swept high over the left shoulder, then easing down to stand.</summary>
    static readonly float[] release =
    {
        0f, -8f, 0f, 28f, 50f, 28f, 50f, spinArm, 2f, spinArm, 2f, 0f, spinSpread,
        0.15f, -18f, -20f, 6f, 10f, 10f, 16f, 150f, 10f, 150f, 10f, -25f, -10f,
        0.55f, -8f, -6f, 4f, 8f, 8f, 14f, 120f, 25f, 120f, 25f, -15f, -8f,
        1.1f, 2f, 4f, 3f, 6f, 3f, 6f, 30f, 20f, 30f, 20f, 0f, 4f,
        1.4f, 2f, 4f, 3f, 6f, 3f, 6f, 6f, 14f, 6f, 14f, 0f, 9f,
    };

    public static void Ready(AthletePose p, float t) => Keys(p, ready, t);

    public static void WindUp(AthletePose p, float t) => Keys(p, windUp, t);

    public static void Release(AthletePose p, float t) => Keys(p, release, t);

    /// <summary>
    /// Low in the knees and leaning back against the pull, the arms long toward the hammer, which rises and falls
    /// once a turn; the feet step round, the left one pivoting and the right one lifting over half the turn.
    /// </summary>
    public static void Spin(AthletePose p, float t)
    {
        float phase = Mathf.Repeat(t / TurnLength, 1f);
        float wave = MathF.Cos((phase - lowPhase) * 2f * MathF.PI);
        float lift = phase > 0.5f ? MathF.Sin((phase - 0.5f) * 2f * MathF.PI) : 0f;
        float hips = PoseWriter.StandingHeight(28f, 50f, 0f);
        PoseWriter.Torso(p, hips, 0.02f, -3f, -8f - 3f * wave, 2f * wave);
        PoseWriter.Leg(p, AthletePose.Left, 28f, 50f, 0f, 6f);
        PoseWriter.Leg(p, AthletePose.Right, 28f + 22f * lift, 50f + 40f * lift, 10f * lift, 6f);
        float arm = spinArm + spinTilt * wave;
        PoseWriter.Arm(p, AthletePose.Left, arm, 2f, spinSpread);
        PoseWriter.Arm(p, AthletePose.Right, arm, 2f, spinSpread);
    }

    static void Keys(AthletePose p, float[] keys, float t)
    {
        float w = PoseKeys.Locate(keys, Stride, t, out int from, out int to);
        Span<float> a = stackalloc float[Channels];
        for (int c = 0; c < Channels; c++) a[c] = Mathf.Lerp(keys[from + 1 + c], keys[to + 1 + c], w);
        float hips = MathF.Max(PoseWriter.StandingHeight(a[2], a[3], 0f), PoseWriter.StandingHeight(a[4], a[5], 0f));
        PoseWriter.Torso(p, hips, 0f, a[0] * 0.3f, a[0], a[1], a[10]);
        PoseWriter.Leg(p, AthletePose.Left, a[2], a[3], 0f, 5f);
        PoseWriter.Leg(p, AthletePose.Right, a[4], a[5], 0f, 5f);
        PoseWriter.Arm(p, AthletePose.Left, a[6], a[7], a[11]);
        PoseWriter.Arm(p, AthletePose.Right, a[8], a[9], a[11]);
    }
}
