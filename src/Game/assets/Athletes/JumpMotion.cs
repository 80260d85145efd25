namespace Podium.Game;

/// <summary>
/// The poses of the jumps, as key poses at clip times between which the angles ease. A key is: time, hips height,
/// lean, head pitch, then thigh and knee of the left and the right leg, then arm and elbow of the left and the right
/// arm (angles as <see cref="PoseWriter"/> takes them).
/// </summary>
public static class JumpMotion
{
    const int Stride = 12;
    static readonly float Stand = PoseWriter.StandingHeight(3f, 6f, 0f);

    /// <summary>
    /// Take-off from the board with the lead knee driven up, the hang with the arms high, the legs shot forward for
    /// the landing, sitting in the sand as the flight ends (1.25 s, when the result shows), and standing up again
    /// before the 4 s reset.
    /// </summary>
    static readonly float[] longJump =
    {
        0f, 1f, 8f, 0f, 65f, 95f, -25f, 10f, -40f, 30f, 110f, 30f,
        0.3f, 1f, -6f, -5f, 20f, 70f, 0f, 85f, 165f, 10f, 160f, 10f,
        0.7f, 1f, 0f, 0f, 35f, 60f, 30f, 65f, 150f, 10f, 150f, 10f,
        0.98f, 0.95f, 45f, 20f, 85f, 10f, 85f, 12f, 40f, 10f, 40f, 10f,
        1.2f, 0.3f, 35f, 20f, 80f, 30f, 80f, 32f, 60f, 20f, 60f, 20f,
        2.8f, 0.3f, 25f, 15f, 78f, 30f, 78f, 30f, 55f, 25f, 55f, 25f,
        3.4f, 0.72f, 40f, 20f, 50f, 90f, 50f, 90f, 20f, 30f, 20f, 30f,
        3.9f, -1f, 2f, 4f, 3f, 6f, 3f, 6f, 3f, 14f, 3f, 14f,
    };

    /// <summary>
    /// The take-off pose held while the first arrow swings, the hop landing on the take-off leg, the step onto the
    /// other, the jump into the pit with the arms high and the legs shot forward, sitting, and up again by 3.6 s.
    /// </summary>
    static readonly float[] tripleJump =
    {
        0f, 1f, 8f, 0f, 65f, 95f, -25f, 10f, -40f, 30f, 110f, 30f,
        0.3f, 1.3f, 5f, 0f, 55f, 100f, 10f, 110f, 60f, 40f, -30f, 40f,
        0.6f, 0.95f, 10f, 0f, 20f, 40f, -20f, 15f, -30f, 30f, 70f, 30f,
        0.87f, 1.3f, 8f, 0f, -35f, 40f, 75f, 85f, 70f, 30f, -40f, 30f,
        1.13f, 0.95f, 10f, 0f, -20f, 15f, 20f, 40f, 40f, 30f, -20f, 30f,
        1.45f, 1.25f, -6f, -5f, 25f, 70f, 10f, 80f, 160f, 10f, 160f, 10f,
        1.7f, 1f, 45f, 20f, 85f, 10f, 85f, 12f, 40f, 10f, 40f, 10f,
        1.95f, 0.3f, 35f, 20f, 80f, 30f, 80f, 32f, 60f, 20f, 60f, 20f,
        2.9f, 0.3f, 25f, 15f, 78f, 30f, 78f, 30f, 55f, 25f, 55f, 25f,
        3.3f, 0.72f, 40f, 20f, 50f, 90f, 50f, 90f, 20f, 30f, 20f, 30f,
        3.6f, -1f, 2f, 4f, 3f, 6f, 3f, 6f, 3f, 14f, 3f, 14f,
    };

    /// <summary>
    /// The flop, with the body already turned away from the bar: the lead knee driven up at take-off, the back arched
    /// over the bar with the heels hanging, the legs kicked up clear, and lying on the mat until the reset.
    /// </summary>
    static readonly float[] highJump =
    {
        0f, 1f, 5f, 0f, 60f, 90f, -20f, 10f, 120f, 30f, 120f, 30f,
        0.3f, 1f, -30f, -20f, 10f, 40f, 10f, 40f, 60f, 10f, 60f, 10f,
        0.63f, 1f, -75f, -60f, -45f, 100f, -45f, 100f, 20f, 10f, 20f, 10f,
        0.9f, 0.95f, -80f, -50f, 60f, 10f, 60f, 10f, 30f, 10f, 30f, 10f,
        1.15f, 0.2f, -85f, -40f, 70f, 20f, 70f, 20f, 40f, 20f, 40f, 20f,
        2.4f, 0.2f, -85f, -40f, 60f, 40f, 60f, 40f, 40f, 20f, 40f, 20f,
    };

    /// <summary>
    /// The vault, whose hips carry the body up to 6 m and 3.6 m on along the runway (the mover adds the rest of the
    /// height): the plant with the arms high, the swing, the rock back with the legs up, nearly upside down along the
    /// pole, the pike over the bar, and the fall onto the back on the mat. A key has the hips' reach as a 13th number.
    /// </summary>
    static readonly float[] poleVault =
    {
        0f, 1f, 10f, 0f, 50f, 80f, -20f, 10f, 170f, 5f, 170f, 5f, 0f,
        0.5f, 1.1f, 0f, 0f, 40f, 60f, 10f, 30f, 170f, 5f, 170f, 5f, 0.2f,
        1f, 1.6f, -30f, -20f, 70f, 40f, 60f, 30f, 170f, 5f, 170f, 5f, 0.8f,
        1.4f, 3.2f, -100f, -70f, 150f, 20f, 150f, 20f, 175f, 5f, 175f, 5f, 1.6f,
        1.75f, 5.6f, -150f, -110f, 175f, 0f, 175f, 0f, 180f, 0f, 180f, 0f, 3f,
        1.85f, 6.02f, -120f, -80f, 110f, 20f, 110f, 20f, 120f, 10f, 120f, 10f, 3.6f,
        2.2f, 3.5f, -95f, -60f, 80f, 20f, 80f, 20f, 60f, 20f, 60f, 20f, 4.1f,
        2.5f, 0.7f, -85f, -40f, 70f, 20f, 70f, 20f, 40f, 20f, 40f, 20f, 4.4f,
        3.2f, 0.7f, -85f, -40f, 60f, 40f, 60f, 40f, 40f, 20f, 40f, 20f, 4.4f,
    };

    // The vault's keys turn the whole body about the hips (a straight body has its legs at minus the lean and its
    // arms overhead at 180 minus it), carry the hips on along the runway as a 13th number, and count the lean on
    // past 360 from one clip to the next, so that a cross-fade never spins the body back.

    /// <summary>
    /// The hurdle onto the springboard with the arms swung back, the rebound with the arms coming forward, the body
    /// turning over onto the hands on the table, the push-off through the handstand, the second flight past upright
    /// and the feet coming down, 4.55 m on, in a deep knee bend at 1.63 s.
    /// </summary>
    static readonly float[] vaultFlight =
    {
        0f, 0.98f, 12f, 10f, 40f, 60f, -20f, 20f, -30f, 30f, 40f, 30f, 0f,
        0.22f, 1.15f, 5f, 5f, 20f, 30f, 10f, 40f, -40f, 20f, -40f, 20f, 1f,
        0.36f, 0.85f, -5f, 0f, 15f, 40f, 15f, 40f, 60f, 10f, 60f, 10f, 1.45f,
        0.55f, 1.5f, 60f, 60f, -50f, 0f, -50f, 0f, 120f, 0f, 120f, 0f, 2.05f,
        0.72f, 2.3f, 175f, 175f, -175f, 0f, -175f, 0f, 5f, 0f, 5f, 0f, 2.55f,
        0.9f, 2.45f, 230f, 230f, -230f, 0f, -230f, 0f, -45f, 0f, -45f, 0f, 3.05f,
        1.15f, 2.2f, 290f, 290f, -290f, 0f, -290f, 0f, -100f, 0f, -100f, 0f, 3.7f,
        1.4f, 1.55f, 335f, 340f, -300f, 30f, -300f, 30f, -160f, 10f, -160f, 10f, 4.25f,
        1.63f, 0.78f, 372f, 385f, -318f, 80f, -318f, 80f, -280f, 20f, -280f, 20f, 4.55f,
        1.8f, 0.77f, 375f, 390f, -318f, 85f, -318f, 85f, -275f, 15f, -275f, 15f, 4.55f,
    };

    /// <summary>From the knee bend of the touch-down up to standing with both arms raised to the judges.</summary>
    static readonly float[] vaultLanding =
    {
        0f, 0.78f, 372f, 385f, -318f, 80f, -318f, 80f, -280f, 20f, -280f, 20f, 4.55f,
        0.35f, 0.9f, 368f, 375f, -337f, 40f, -337f, 40f, -250f, 20f, -250f, 20f, 4.55f,
        0.75f, -1f, 362f, 364f, -357f, 6f, -357f, 6f, -183f, 5f, -183f, 5f, 4.55f,
        1.6f, -1f, 361f, 363f, -357f, 6f, -357f, 6f, -190f, 5f, -190f, 5f, 4.55f,
    };

    /// <summary>From the touch-down the knees give, the arms flail forward, the body sits down on the mat and falls back.</summary>
    static readonly float[] vaultFall =
    {
        0f, 0.78f, 372f, 385f, -318f, 80f, -318f, 80f, -280f, 20f, -280f, 20f, 4.55f,
        0.25f, 0.55f, 350f, 360f, -290f, 100f, -290f, 100f, -330f, 30f, -330f, 30f, 4.65f,
        0.55f, 0.22f, 330f, 340f, -280f, 40f, -280f, 40f, -320f, 40f, -320f, 40f, 4.75f,
        0.9f, 0.18f, 285f, 300f, -275f, 20f, -275f, 20f, -220f, 30f, -220f, 30f, 4.8f,
        1.8f, 0.18f, 282f, 297f, -275f, 20f, -275f, 20f, -215f, 30f, -215f, 30f, 4.8f,
    };

    public static void LongJump(AthletePose p, float t) => Keys(p, longJump, t);

    public static void VaultFlight(AthletePose p, float t) => Keys(p, vaultFlight, t, 13, 1f);

    public static void VaultLanding(AthletePose p, float t) => Keys(p, vaultLanding, t, 13, 1f);

    public static void VaultFall(AthletePose p, float t) => Keys(p, vaultFall, t, 13, 1f);

    public static void PoleVault(AthletePose p, float t) => Keys(p, poleVault, t, 13);

    public static void HighJump(AthletePose p, float t) => Keys(p, highJump, t);

    public static void TripleJump(AthletePose p, float t) => Keys(p, tripleJump, t);

    /// <summary>The pose eased between the keys around clip time t (keys of 12 numbers, or of a wider stride); the pelvis takes the given share of the lean, the spine the rest.</summary>
    public static void Keys(AthletePose p, float[] keys, float t, int stride = Stride, float pelvisShare = 0.3f)
    {
        float w = PoseKeys.Locate(keys, stride, t, out int ia, out int ib);
        float hips = Mathf.Lerp(Hips(keys[ia + 1]), Hips(keys[ib + 1]), w);
        float reach = stride > Stride ? Lerp(keys, ia, ib, Stride, w) : 0f;
        PoseWriter.Torso(p, hips, reach, Lerp(keys, ia, ib, 2, w) * pelvisShare, Lerp(keys, ia, ib, 2, w), Lerp(keys, ia, ib, 3, w));
        PoseWriter.Leg(p, AthletePose.Left, Lerp(keys, ia, ib, 4, w), Lerp(keys, ia, ib, 5, w), 10f, 4f);
        PoseWriter.Leg(p, AthletePose.Right, Lerp(keys, ia, ib, 6, w), Lerp(keys, ia, ib, 7, w), 10f, 4f);
        PoseWriter.Arm(p, AthletePose.Left, Lerp(keys, ia, ib, 8, w), Lerp(keys, ia, ib, 9, w), 10f);
        PoseWriter.Arm(p, AthletePose.Right, Lerp(keys, ia, ib, 10, w), Lerp(keys, ia, ib, 11, w), 10f);
    }

    // A negative hips height in a key stands for the standing height.
    static float Hips(float key) => key < 0f ? Stand : key;

    static float Lerp(float[] keys, int a, int b, int channel, float w) => Mathf.Lerp(keys[a + channel], keys[b + channel], w);
}
