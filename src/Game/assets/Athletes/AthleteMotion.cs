namespace Podium.Game;

/// <summary>
/// The pose of each runner clip at a moment of the clip, in the order of <see cref="AthleteClips.all"/>:
/// standing idle, the crouched set position, the drive out of the blocks, the running stride, the dip at the
/// line, victory (arms up, a little jump) and defeat (head down, hands on knees). The stride's phase and the
/// body's speed come from how far the body really travels, so a faster runner strides faster.
/// </summary>
public static class AthleteMotion
{
    public const int Idle = 0, Ready = 1, Start = 2, Run = 3, Shoot = 4, Success = 5, Fail = 6;
    /// <summary>The jumps' own motions (see <see cref="JumpMotion"/>).</summary>
    public const int LongJump = 7, TripleJump = 8, HighJump = 9, PoleVault = 10;
    /// <summary>The vault's flight over the table, its landing and its fall (see <see cref="JumpMotion"/>).</summary>
    public const int VaultFlight = 20, VaultLanding = 21, VaultFall = 22;

    /// <summary>Writes the whole pose of a motion at clip time t, stride phase and speed (m/s).</summary>
    public static void Sample(int motion, float t, float phase, float speed, AthletePose p)
    {
        switch (motion)
        {
            case HurdleClear: Clearance(p, t, phase, speed); break;
            case Ready: SetPosition(p, t); break;
            case Start: Drive(p, t, phase, speed); break;
            case Run: Running(p, phase, speed, 0f, 0f); break;
            case Shoot: Dip(p, t, phase, speed); break;
            case Success: Victory(p, t, phase, speed); break;
            case Fail: Defeat(p, t, phase, speed); break;
            case LongJump: JumpMotion.LongJump(p, t); break;
            case TripleJump: JumpMotion.TripleJump(p, t); break;
            case HighJump: JumpMotion.HighJump(p, t); break;
            case PoleVault: JumpMotion.PoleVault(p, t); break;
            case VaultFlight: JumpMotion.VaultFlight(p, t); break;
            case VaultLanding: JumpMotion.VaultLanding(p, t); break;
            case VaultFall: JumpMotion.VaultFall(p, t); break;
            case PutWindUp: ThrowMotion.PutWindUp(p, t); break;
            case Put: ThrowMotion.Put(p, t); break;
            case DiscusWindUp: ThrowMotion.DiscusWindUp(p, t); break;
            case DiscusThrow: ThrowMotion.DiscusThrow(p, t); break;
            case HammerReady: HammerMotion.Ready(p, t); break;
            case HammerStart: HammerMotion.WindUp(p, t); break;
            case HammerSpin: HammerMotion.Spin(p, t); break;
            case HammerShoot: HammerMotion.Release(p, t); break;
            case HandOver: Passing(p, phase, speed, HandOverArm); break;
            case ReachBack: Passing(p, phase, speed, ReachBackArm); break;
            default: Standing(p, t); break;
        }
    }

    /// <summary>The hurdler's clearance, a motion of its own beside the runner's cycle.</summary>
    public const int HurdleClear = 11;
    /// <summary>The throws' own motions (see <see cref="ThrowMotion"/>).</summary>
    public const int PutWindUp = 12, Put = 13, DiscusWindUp = 14, DiscusThrow = 15;

    /// <summary>The hammer thrower's motions (see <see cref="HammerMotion"/>).</summary>
    public const int HammerReady = 16, HammerStart = 17, HammerSpin = 18, HammerShoot = 19;

    /// <summary>The relay's exchange: the arriving runner's baton held out ahead, the taker's hand held out behind.</summary>
    public const int HandOver = 23, ReachBack = 24;
    /// <summary>
    /// Upper-arm angles of the two hands of the exchange. Straight arms at these angles put the two hands together
    /// when the runners are a good metre apart, the reach at which the baton changes hands.
    /// </summary>
    const float HandOverArm = 72f, ReachBackArm = -68f;

    /// <summary>The stride with the right arm held straight at the given angle, out of the swing; the left arm keeps pumping.</summary>
    static void Passing(AthletePose p, float phase, float speed, float arm)
    {
        Running(p, phase, speed, 0f, 0f);
        PoseWriter.Arm(p, AthletePose.Right, arm, 6f, 6f);
    }

    /// <summary>
    /// Over a hurdle: the lead leg shoots out straight ahead, the trail leg folds out to the side, the chest dips
    /// toward the lead knee and the opposite arm reaches forward; the stride comes back as the clip ends.
    /// </summary>
    static void Clearance(AthletePose p, float t, float phase, float speed)
    {
        Running(p, phase, speed, 0f, 0f);
        float k = Mathf.SmoothStep(0f, 1f, t / 0.15f) * (1f - Mathf.SmoothStep(0f, 1f, (t - 0.5f) / 0.2f));
        if (k <= 0f) return;
        float[] v = p.v;
        float lean = Mathf.Lerp(PoseWriter.Lean(p), 38f, k);
        PoseWriter.Torso(p, Mathf.Lerp(v[AthletePose.HipsY], PoseWriter.StandingHeight(40f, 70f, 0f), k), v[AthletePose.HipsZ], 10f * k, lean, lean - 25f * k);
        PoseWriter.Leg(p, AthletePose.Left, Mathf.Lerp(30f, 88f, k), Mathf.Lerp(40f, 6f, k), 10f * k);
        PoseWriter.Leg(p, AthletePose.Right, Mathf.Lerp(0f, 10f, k), Mathf.Lerp(30f, 105f, k), 0f, 55f * k);
        PoseWriter.Arm(p, AthletePose.Right, Mathf.Lerp(10f, 95f, k), Mathf.Lerp(60f, 12f, k), 8f);
        PoseWriter.Arm(p, AthletePose.Left, Mathf.Lerp(10f, -35f, k), Mathf.Lerp(60f, 70f, k), 14f);
    }

    static void Standing(AthletePose p, float t)
    {
        float breath = MathF.Sin(t * 2f * MathF.PI / AthleteClips.IdleLength);
        float sway = MathF.Sin(t * 2f * MathF.PI / AthleteClips.IdleLength * 0.5f);
        PoseWriter.Torso(p, PoseWriter.StandingHeight(3f, 6f, 0f) - 0.005f, 0f, 2f, 1f + breath, 4f, sway * 3f);
        PoseWriter.Leg(p, AthletePose.Left, 3f, 6f, 0f, 4f + sway);
        PoseWriter.Leg(p, AthletePose.Right, 3f, 6f, 0f, 4f - sway);
        PoseWriter.Arm(p, AthletePose.Left, 3f + breath, 14f, 9f);
        PoseWriter.Arm(p, AthletePose.Right, 3f - breath, 14f, 9f);
    }

    /// <summary>On the marks: hips up, back flat and low, hands on the ground at the line, feet on the blocks behind.</summary>
    static void SetPosition(AthletePose p, float t)
    {
        float breath = 0.008f * MathF.Sin(t * 2f * MathF.PI / AthleteClips.ReadyLength);
        PoseWriter.Torso(p, 0.7f + breath, -0.42f, 30f, 100f, 108f);
        PoseWriter.LegTo(p, AthletePose.Left, new Vector2(-0.62f, 0.1f), 40f);
        PoseWriter.LegTo(p, AthletePose.Right, new Vector2(-0.92f, 0.1f), 40f);
        PoseWriter.ArmTo(p, AthletePose.Left, new Vector2(0.01f, 0.05f), 6f);
        PoseWriter.ArmTo(p, AthletePose.Right, new Vector2(0.01f, 0.05f), 6f);
    }

    /// <summary>The stride with the body low and pitched forward, rising over the clip; legs pushing far back.</summary>
    static void Drive(AthletePose p, float t, float phase, float speed)
    {
        float rise = Mathf.SmoothStep(0f, 1f, t / 0.95f);
        float lean = Mathf.Lerp(46f, 14f, rise);
        Running(p, phase, MathF.Max(speed, 7f), lean, Mathf.Lerp(14f, 0f, rise));
    }

    /// <summary>
    /// The running stride: forward lean growing with speed (or the given lean), the head up to look down the
    /// track, arms pumping opposite the legs.
    /// </summary>
    static void Running(AthletePose p, float phase, float speed, float leanOverride, float drive)
    {
        float amp = StrideCycle.Amplitude(speed);
        float lean = leanOverride > 0f ? leanOverride : 4f + 9f * amp;
        float hipsZ = -0.12f * MathF.Sin(lean * Mathf.Deg2Rad);
        PoseWriter.Torso(p, StrideCycle.HipsHeight(phase, amp, drive), hipsZ, lean * 0.35f, lean, lean * 0.35f, StrideCycle.Twist(phase, amp));
        StrideCycle.Legs(p, phase, amp, drive);
        StrideCycle.Arms(p, phase, MathF.Min(1.2f, amp * (1f + drive / 40f)));
    }

    /// <summary>The lean over the line: chest thrown forward and down, arms swept back, then back up as the runner eases off.</summary>
    static void Dip(AthletePose p, float t, float phase, float speed)
    {
        Running(p, phase, speed, 0f, 0f);
        float dip = t < 0.18f ? Mathf.SmoothStep(0f, 1f, t / 0.18f) : 1f - Mathf.SmoothStep(0f, 1f, (t - 0.18f) / 0.62f);
        float lean = PoseWriter.Lean(p) + 36f * dip;
        float pelvis = p[AthletePose.Pelvis] + 10f * dip;
        float[] v = p.v;
        float oldLean = PoseWriter.Lean(p);
        float armL = -v[AthletePose.Shoulder + AthletePose.Left] - oldLean, armR = -v[AthletePose.Shoulder + AthletePose.Right] - oldLean;
        float flexL = -v[AthletePose.Elbow + AthletePose.Left], flexR = -v[AthletePose.Elbow + AthletePose.Right];
        float thighL = -v[AthletePose.Hip + AthletePose.Left] - v[AthletePose.Pelvis];
        float thighR = -v[AthletePose.Hip + AthletePose.Right] - v[AthletePose.Pelvis];
        float kneeL = v[AthletePose.Knee + AthletePose.Left], kneeR = v[AthletePose.Knee + AthletePose.Right];
        float footL = v[AthletePose.Ankle + AthletePose.Left] - thighL + kneeL;
        float footR = v[AthletePose.Ankle + AthletePose.Right] - thighR + kneeR;
        PoseWriter.Torso(p, v[AthletePose.HipsY] - 0.06f * dip, v[AthletePose.HipsZ] - 0.1f * dip, pelvis, lean, lean - 30f * dip, v[AthletePose.SpineTwist] * (1f - dip));
        PoseWriter.Leg(p, AthletePose.Left, thighL, kneeL, footL, 2f);
        PoseWriter.Leg(p, AthletePose.Right, thighR, kneeR, footR, 2f);
        PoseWriter.Arm(p, AthletePose.Left, Mathf.Lerp(armL, -60f, dip), Mathf.Lerp(flexL, 25f, dip), 8f + 10f * dip);
        PoseWriter.Arm(p, AthletePose.Right, Mathf.Lerp(armR, -60f, dip), Mathf.Lerp(flexR, 25f, dip), 8f + 10f * dip);
    }

    /// <summary>Arms thrown up with fists pumping, a crouch and a little jump, then standing tall with arms raised.</summary>
    static void Victory(AthletePose p, float t, float phase, float speed)
    {
        float moving = Mathf.Clamp01(speed / 2f);
        float crouch = Bump(t, 0.25f, 0.42f, 0.5f) + Bump(t, 0.95f, 1.05f, 1.25f);
        float air = t > 0.45f && t < 0.95f ? MathF.Sin(MathF.PI * (t - 0.45f) / 0.5f) : 0f;
        float step = moving * (1f - Mathf.Clamp01(crouch + air * 2f));
        float amp = StrideCycle.Amplitude(speed) * 0.6f;
        float thigh = 4f + 30f * crouch + 28f * air, knee = 8f + 60f * crouch + 55f * air;
        float hips = PoseWriter.StandingHeight(thigh, knee, 0f) + 0.3f * air;
        PoseWriter.Torso(p, Mathf.Lerp(hips, StrideCycle.HipsHeight(phase, amp, 0f), step), 0f, 6f * crouch, -4f + 20f * crouch, -14f + 14f * crouch);
        StandOrStride(p, phase, amp, step, thigh, knee, 15f * air);
        float up = Mathf.SmoothStep(0f, 1f, t / 0.35f);
        float pump = t > 0.35f && t < 1.9f ? 9f * MathF.Sin((t - 0.35f) * 2f * MathF.PI * 1.6f) : 0f;
        for (int side = 0; side < 2; side++)
            PoseWriter.Arm(p, side, Mathf.Lerp(20f, 158f, up) + pump * (side == 0 ? 1f : -1f), Mathf.Lerp(80f, 28f, up), Mathf.Lerp(10f, 26f, up));
    }

    /// <summary>Slowing to a stop with the head dropping, then bent over, hands on knees.</summary>
    static void Defeat(AthletePose p, float t, float phase, float speed)
    {
        float bend = Mathf.SmoothStep(0f, 1f, (t - 0.55f) / 0.9f);
        float step = Mathf.Clamp01(speed / 2f) * (1f - bend);
        float amp = StrideCycle.Amplitude(speed) * 0.5f;
        const float thigh = 32f, knee = 55f;
        float standThigh = Mathf.Lerp(4f, thigh, bend), standKnee = Mathf.Lerp(8f, knee, bend);
        float hips = PoseWriter.StandingHeight(standThigh, standKnee, 0f);
        float lean = Mathf.Lerp(6f, 68f, bend);
        float head = Mathf.Lerp(6f, 35f, Mathf.Clamp01(t / 0.6f)) + 45f * bend;
        PoseWriter.Torso(p, Mathf.Lerp(hips, StrideCycle.HipsHeight(phase, amp, 0f), step), -0.14f * bend, 14f * bend, lean, head);
        StandOrStride(p, phase, amp, step, standThigh, standKnee, 0f);
        Vector2 hip = PoseWriter.HipPoint(p);
        Vector2 kneePoint = LimbSolver.End(hip, standThigh, AthleteBody.Thigh);
        Vector2 onKnee = kneePoint + new Vector2(0.02f, 0.07f);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.ArmTo(p, side, onKnee, -6f);
            float reach = -p[AthletePose.Shoulder + side] - lean, reachFlex = -p[AthletePose.Elbow + side];
            PoseWriter.Arm(p, side, Mathf.Lerp(4f, reach, bend), Mathf.Lerp(18f, reachFlex, bend), Mathf.Lerp(6f, -6f, bend));
        }
    }

    /// <summary>Legs standing at the given angles, mixed with the jogging stride by <paramref name="step"/>.</summary>
    static void StandOrStride(AthletePose p, float phase, float amp, float step, float thigh, float knee, float foot)
    {
        for (int side = 0; side < 2; side++)
        {
            float ph = side == AthletePose.Right ? phase : phase + 0.5f;
            float st = StrideCycle.ThighAt(ph, amp), sk = StrideCycle.KneeAt(ph, amp), sf = StrideCycle.FootAt(ph, amp);
            PoseWriter.Leg(p, side, Mathf.Lerp(thigh, st, step), Mathf.Lerp(knee, sk, step), Mathf.Lerp(foot, sf, step), 4f);
        }
    }

    /// <summary>0 before a, rising to 1 at b, back to 0 at c.</summary>
    static float Bump(float t, float a, float b, float c)
    {
        if (t <= a || t >= c) return 0f;
        return t < b ? Mathf.SmoothStep(0f, 1f, (t - a) / (b - a)) : 1f - Mathf.SmoothStep(0f, 1f, (t - b) / (c - b));
    }
}
