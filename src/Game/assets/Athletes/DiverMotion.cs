namespace Podium.Game;

/// <summary>
/// The pose of each diver clip, in the order of <see cref="DiverClips"/>. A diver turns about its hips, so its body's
/// origin sits at hip height and every pose puts the hips <see cref="Pivot"/> lower than a runner's. The run-ups carry
/// the body along the board and up into the air; the take-off moves the body by that same offset, so the flight
/// goes on from where the run-up left it.
/// </summary>
public static class DiverMotion
{
    public const int Idle = 0, BoardRunUp = 1, PlatformRunUp = 2, Straight = 3, Tuck = 4, Swim = 5;
    public const float Pivot = AthleteBody.HipHeight;
    /// <summary>Where the run-ups leave the hips at the take-off moment, from their start on the board or platform.</summary>
    public static readonly Vector3 BoardTakeOff = new(0.04281f, 2.343194f, 5.43191f), PlatformTakeOff = new(0f, 2.343194f, 1.03214f);
    /// <summary>The run-ups' take-off moments, on their own clip time.</summary>
    public const float BoardTakeOffTime = 4.066667f, PlatformTakeOffTime = 1.8f;
    /// <summary>The springboard run-up lands its hurdle on the board's end here; the board dips under the diver until <see cref="BoardSpringTime"/>.</summary>
    public const float BoardLandTime = 2.233333f, BoardSpringTime = 2.75f;
    const float boardRunEnd = 1.75f, boardRunLength = 4.3f, hurdleEnd = 5.1f, boardDip = 0.35f;
    const float pointedFoot = 60f, tau = 2f * MathF.PI;

    public static void Sample(int motion, float t, float phase, SwimPose p)
    {
        p.yaw = p.roll = 0f;
        AthletePose b = p.body;
        switch (motion)
        {
            case BoardRunUp: Board(b, t); break;
            case PlatformRunUp: Platform(b, t); break;
            case Straight: Stretched(b, Mathf.SmoothStep(0f, 1f, t / 0.3f)); break;
            case Tuck: Tucked(b); break;
            case Swim: Swimming(b, phase); break;
            default:
                AthleteMotion.Sample(AthleteMotion.Idle, t, 0f, 0f, b);
                b[AthletePose.HipsY] -= Pivot;
                break;
        }
    }

    /// <summary>The run along the springboard, the hurdle onto its end, the ride down with the board and the spring up.</summary>
    static void Board(AthletePose b, float t)
    {
        if (t < boardRunEnd)
        {
            float u = t / boardRunEnd;
            AthleteMotion.Sample(AthleteMotion.Run, t, Mathf.Repeat(t / 0.62f, 1f), 2.2f + 1.8f * u, b);
            Lift(b, boardRunLength * u * (0.4f + 0.6f * u), 0f);
            return;
        }
        if (t < BoardLandTime)
        {
            float u = (t - boardRunEnd) / (BoardLandTime - boardRunEnd);
            Crouched(b, 0.3f * (1f - u), Mathf.Lerp(20f, 170f, u));
            Lift(b, Mathf.Lerp(boardRunLength, hurdleEnd, u), 0.55f * MathF.Sin(MathF.PI * u));
            return;
        }
        if (t < BoardSpringTime)
        {
            float u = Mathf.SmoothStep(0f, 1f, (t - BoardLandTime) / (BoardSpringTime - BoardLandTime));
            Crouched(b, u, Mathf.Lerp(170f, -30f, u));
            Lift(b, hurdleEnd, -boardDip * u);
            return;
        }
        float up = Mathf.Clamp01((t - BoardSpringTime) / (BoardTakeOffTime - BoardSpringTime));
        Rising(b, up, BoardTakeOff, hurdleEnd, -boardDip);
    }

    /// <summary>Two steps to the platform's edge, the crouch with the arms swung back, and the jump up.</summary>
    static void Platform(AthletePose b, float t)
    {
        const float walkEnd = 0.7f, crouchEnd = 1.2f;
        if (t < walkEnd)
        {
            float u = t / walkEnd;
            AthleteMotion.Sample(AthleteMotion.Run, t, Mathf.Repeat(t / 0.7f, 1f), 1.2f, b);
            Lift(b, 0.75f * u, 0f);
            return;
        }
        if (t < crouchEnd)
        {
            float u = Mathf.SmoothStep(0f, 1f, (t - walkEnd) / (crouchEnd - walkEnd));
            Crouched(b, u, Mathf.Lerp(10f, -40f, u));
            Lift(b, Mathf.Lerp(0.75f, 0.85f, u), -0.3f * u);
            return;
        }
        float up = Mathf.Clamp01((t - crouchEnd) / (PlatformTakeOffTime - crouchEnd));
        Rising(b, up, PlatformTakeOff, 0.85f, -0.3f);
    }

    /// <summary>Knees bent by depth (0..1) with the arms at the given angle.</summary>
    static void Crouched(AthletePose b, float depth, float arms)
    {
        float thigh = 55f * depth, knee = 100f * depth;
        PoseWriter.Torso(b, PoseWriter.StandingHeight(thigh, knee, 0f), 0f, 20f * depth, 30f * depth, 20f * depth);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(b, side, thigh, knee, 0f, 4f);
            PoseWriter.Arm(b, side, arms, 10f, 10f);
        }
    }

    /// <summary>The push off into the air, decelerating to the take-off point with the body stretched and the arms overhead.</summary>
    static void Rising(AthletePose b, float up, Vector3 takeOff, float fromZ, float fromY)
    {
        float ease = 1f - (1f - up) * (1f - up);
        float open = Mathf.SmoothStep(0f, 1f, up * 2.5f);
        Crouched(b, 1f - open, Mathf.Lerp(-30f, 180f, open));
        float crouchedHips = b[AthletePose.HipsY];
        b.Blend(StretchedPose(up), open);
        b[AthletePose.HipsY] = Mathf.Lerp(crouchedHips, Pivot, open);
        Lift(b, Mathf.Lerp(fromZ, takeOff.z, ease), Mathf.Lerp(fromY, takeOff.y, ease));
    }

    // One per thread: the engine runtimes of parallel tests pose their bodies at the same time.
    [ThreadStatic] static AthletePose scratch;

    static AthletePose StretchedPose(float reach)
    {
        scratch ??= new AthletePose();
        Stretched(scratch, reach);
        return scratch;
    }

    /// <summary>Body straight, toes pointed, the arms from beside the head (0) to reaching overhead (1).</summary>
    static void Stretched(AthletePose b, float reach)
    {
        PoseWriter.Torso(b, 0f, 0f, 0f, 0f, -5f + 15f * reach);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(b, side, 0f, 0f, pointedFoot, 2f);
            PoseWriter.Arm(b, side, Mathf.Lerp(165f, 180f, reach), 0f, Mathf.Lerp(12f, 4f, reach));
        }
    }

    /// <summary>Knees pulled to the chest, the hands holding the shins.</summary>
    static void Tucked(AthletePose b)
    {
        PoseWriter.Torso(b, 0f, 0f, 25f, 55f, 75f);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(b, side, 125f, 145f, pointedFoot, 6f);
            PoseWriter.Arm(b, side, 70f, 80f, 12f);
        }
    }

    /// <summary>A crawl for a body laid along the water by its turn: the arms over each other past the head, a flutter kick.</summary>
    static void Swimming(AthletePose b, float phase)
    {
        PoseWriter.Torso(b, 0f, 0f, 0f, 0f, -25f, 20f * MathF.Sin(tau * phase));
        for (int side = 0; side < 2; side++)
        {
            float ph = phase + (side == AthletePose.Left ? 0.5f : 0f);
            PoseWriter.Arm(b, side, 180f - 360f * Mathf.Repeat(ph, 1f), 15f, 12f);
            float kick = MathF.Sin(tau * phase * 3f + (side == AthletePose.Left ? MathF.PI : 0f));
            PoseWriter.Leg(b, side, 12f * kick, 10f + 8f * kick, pointedFoot, 3f);
        }
    }

    /// <summary>Moves the hips forward and up from the pose just written, with the pivot taken off.</summary>
    static void Lift(AthletePose b, float forward, float up)
    {
        b[AthletePose.HipsZ] += forward;
        b[AthletePose.HipsY] += up - Pivot;
    }
}
