namespace Podium.Game;

/// <summary>
/// The running stride of one leg over its phase (0 at foot strike): a short stance that drives the thigh back,
/// toe-off, the heel kicked up under the hips, the knee driven high, and the reach back down to the ground.
/// The right leg runs at the cycle's phase, the left half a cycle later; each arm swings with the opposite leg.
/// Lower speeds shrink every swing toward a jog.
/// </summary>
public static class StrideCycle
{
    public const float Stance = 0.3f;
    /// <summary>Phase of a fresh start: the rear (right) leg just leaving the block, the front leg pushing.</summary>
    public const float StartPhase = Stance;
    const float Flight = 0.5f - Stance;

    static readonly CycleCurve Thigh = new(0f, 22f, 0.15f, -5f, 0.3f, -30f, 0.45f, -4f, 0.6f, 40f, 0.75f, 66f, 0.9f, 44f);
    static readonly CycleCurve Knee = new(0f, 22f, 0.12f, 36f, 0.3f, 16f, 0.42f, 80f, 0.55f, 122f, 0.7f, 108f, 0.82f, 68f, 0.93f, 30f);
    static readonly CycleCurve Foot = new(0f, 0f, 0.15f, 0f, 0.3f, 32f, 0.45f, 22f, 0.7f, 0f, 0.9f, -10f);

    /// <summary>How much of the full sprint stride shows at a speed in m/s: small for a jog, whole from 9.5 m/s.</summary>
    public static float Amplitude(float speed) => Mathf.Lerp(0.35f, 1f, (speed - 1.5f) / 8f);

    public static float ThighAt(float phase, float amp) => 8f + (Thigh.Sample(phase) - 8f) * amp;
    public static float KneeAt(float phase, float amp) => 12f + (Knee.Sample(phase) - 12f) * amp;
    public static float FootAt(float phase, float amp) => Foot.Sample(phase) * amp;

    /// <summary>Writes both legs for the right leg's phase; thighs reach further back by <paramref name="drive"/> degrees.</summary>
    public static void Legs(AthletePose p, float phase, float amp, float drive)
    {
        for (int side = 0; side < 2; side++)
        {
            float ph = LegPhase(phase, side);
            PoseWriter.Leg(p, side, ThighAt(ph, amp) - drive, KneeAt(ph, amp), FootAt(ph, amp), 2f);
        }
    }

    /// <summary>Writes both arms, each opposite its leg.</summary>
    public static void Arms(AthletePose p, float phase, float amp)
    {
        for (int side = 0; side < 2; side++)
        {
            float c = MathF.Cos(2f * MathF.PI * (LegPhase(phase, 1 - side) - 0.75f));
            PoseWriter.Arm(p, side, 12f + 55f * amp * c, 88f + 22f * c * amp, 8f);
        }
    }

    /// <summary>Turn of the shoulders against the arms' swing, in degrees.</summary>
    public static float Twist(float phase, float amp) => -7f * amp * MathF.Cos(2f * MathF.PI * (phase - 0.75f));

    /// <summary>
    /// Hips height that keeps the foot on the ground through each stance and arcs up through the flight between
    /// one leg's toe-off and the other's strike.
    /// </summary>
    public static float HipsHeight(float phase, float amp, float drive)
    {
        for (int side = 0; side < 2; side++)
        {
            float ph = LegPhase(phase, side);
            if (ph < Stance) return StanceHeight(ph, amp, drive);
        }
        float since = Mathf.Repeat(phase, 0.5f) - Stance;
        float f = Mathf.Clamp01(since / Flight);
        return Mathf.Lerp(StanceHeight(Stance, amp, drive), StanceHeight(0f, amp, drive), f) + 0.06f * amp * MathF.Sin(MathF.PI * f);
    }

    static float StanceHeight(float ph, float amp, float drive) =>
        PoseWriter.StandingHeight(ThighAt(ph, amp) - drive, KneeAt(ph, amp), FootAt(ph, amp));

    static float LegPhase(float phase, int side) => side == AthletePose.Right ? Mathf.Repeat(phase, 1f) : Mathf.Repeat(phase + 0.5f, 1f);
}
