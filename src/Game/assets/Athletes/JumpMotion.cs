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
    /// the landing, sitting in the sand, and standing up again before the 4 s reset.
    /// </summary>
    static readonly float[] longJump =
    {
        0f, 1f, 8f, 0f, 65f, 95f, -25f, 10f, -40f, 30f, 110f, 30f,
        0.35f, 1f, -6f, -5f, 20f, 70f, 0f, 85f, 165f, 10f, 160f, 10f,
        0.8f, 1f, 0f, 0f, 35f, 60f, 30f, 65f, 150f, 10f, 150f, 10f,
        1.12f, 0.95f, 45f, 20f, 85f, 10f, 85f, 12f, 40f, 10f, 40f, 10f,
        1.4f, 0.3f, 35f, 20f, 80f, 30f, 80f, 32f, 60f, 20f, 60f, 20f,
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

    public static void LongJump(AthletePose p, float t) => Keys(p, longJump, t);

    public static void PoleVault(AthletePose p, float t) => Keys(p, poleVault, t, 13);

    public static void HighJump(AthletePose p, float t) => Keys(p, highJump, t);

    public static void TripleJump(AthletePose p, float t) => Keys(p, tripleJump, t);

    /// <summary>The pose eased between the keys around clip time t (keys of 12 numbers, or of a wider stride).</summary>
    public static void Keys(AthletePose p, float[] keys, float t, int stride = Stride)
    {
        float w = PoseKeys.Locate(keys, stride, t, out int ia, out int ib);
        float hips = Mathf.Lerp(Hips(keys[ia + 1]), Hips(keys[ib + 1]), w);
        float reach = stride > Stride ? Lerp(keys, ia, ib, Stride, w) : 0f;
        PoseWriter.Torso(p, hips, reach, Lerp(keys, ia, ib, 2, w) * 0.3f, Lerp(keys, ia, ib, 2, w), Lerp(keys, ia, ib, 3, w));
        PoseWriter.Leg(p, AthletePose.Left, Lerp(keys, ia, ib, 4, w), Lerp(keys, ia, ib, 5, w), 10f, 4f);
        PoseWriter.Leg(p, AthletePose.Right, Lerp(keys, ia, ib, 6, w), Lerp(keys, ia, ib, 7, w), 10f, 4f);
        PoseWriter.Arm(p, AthletePose.Left, Lerp(keys, ia, ib, 8, w), Lerp(keys, ia, ib, 9, w), 10f);
        PoseWriter.Arm(p, AthletePose.Right, Lerp(keys, ia, ib, 10, w), Lerp(keys, ia, ib, 11, w), 10f);
    }

    // A negative hips height in a key stands for the standing height.
    static float Hips(float key) => key < 0f ? Stand : key;

    static float Lerp(float[] keys, int a, int b, int channel, float w) => Mathf.Lerp(keys[a + channel], keys[b + channel], w);
}
