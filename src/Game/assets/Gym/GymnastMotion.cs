namespace Podium.Game;

/// <summary>
/// The gymnast's motions at a moment of their clip: the joints as an <see cref="AthletePose"/> and the body's place in
/// the swing plane as (forward of the apparatus, height of the feet, pitch about the grip's axis, positive tipping the
/// head forward). Hanging, the hands stay on the grip: the bar at <see cref="GripHeight"/>, or the rings, whose straps
/// swing from <see cref="RingPivot"/> against the body so the pair swings about the frame.
/// </summary>
public static class GymnastMotion
{
    public const int Idle = 0, Mount = 1, Swing = 2, Dismount = 3, Landed = 4, Fallen = 5;
    public const float GripHeight = 2.8f, MatTop = 0.2f, LandForward = 2.6f;
    /// <summary>Where the rings' straps hang from, their length to the grip, and how far they swing out with the body level.</summary>
    public const float RingPivot = 5.8f, StrapLength = RingPivot - GripHeight, StrapSwing = 14f;
    /// <summary>The share of the dismount that carries the swing from its phase round to the release.</summary>
    public const float ReleaseShare = 0.35f;
    /// <summary>Feet to hands with the arms straight overhead.</summary>
    public const float HangLength = AthleteBody.HipHeight + AthleteBody.SpineBase + AthleteBody.ShoulderY
        + AthleteBody.UpperArm + AthleteBody.Forearm + AthleteBody.HandReach;
    const float hipsHeight = AthleteBody.HipHeight, releasePitch = -70f;

    /// <param name="releaseFrom">The swing's pitch when the dismount began: its opening carries on from there.</param>
    public static Vector3 Sample(int motion, float t, GymnastTiming timing, AthletePose p, float releaseFrom = 0f)
    {
        switch (motion)
        {
            case Mount: return Jump(p, t / timing.run, timing.pendulum);
            case Swing: return Swinging(p, t / timing.rotLoop, timing.pendulum);
            case Dismount: return Flyaway(p, t / timing.finish, releaseFrom, timing.pendulum);
            case Landed: return Salute(p, t / timing.success);
            case Fallen: return Sitting(p, t / timing.fail);
            default:
                Standing(p, 0f, 0f);
                return new Vector3(0f, MatTop, 0f);
        }
    }

    /// <summary>Arms up, a dip and the jump to the grip, then a short hang.</summary>
    static Vector3 Jump(AthletePose p, float u, bool rings)
    {
        float rise = Mathf.SmoothStep(0f, 1f, u / 0.35f);
        if (u < 0.5f)
        {
            float dip = Bump(u, 0.3f, 0.45f, 0.5f);
            Standing(p, Mathf.Lerp(5f, 180f, rise), dip);
            return new Vector3(0f, MatTop, 0f);
        }
        float jump = Mathf.SmoothStep(0f, 1f, (u - 0.5f) / 0.2f);
        float swing = u > 0.7f && u < 1f ? -18f * MathF.Sin(MathF.PI * (u - 0.7f) / 0.3f) : 0f;
        Hang(p, 0f, 1f - jump);
        return jump < 1f ? new Vector3(0f, Mathf.Lerp(MatTop, GripHeight - HangLength, jump), 0f) : OnGrip(swing, rings);
    }

    /// <summary>Right round the bar once a loop, or the rings' pendulum up to a near handstand and back.</summary>
    static Vector3 Swinging(AthletePose p, float u, bool pendulum)
    {
        float pitch = pendulum ? 85f * (1f - MathF.Cos(2f * MathF.PI * u)) : Mathf.DeltaAngle(0f, 360f * u);
        Hang(p, SwingPike(pitch), 0f);
        return OnGrip(pitch, pendulum);
    }

    /// <summary>A slight pike over the top, an arch through the bottom.</summary>
    static float SwingPike(float pitch) => 18f * (1f - MathF.Cos(pitch * Mathf.Deg2Rad)) * 0.5f - 6f;

    /// <summary>
    /// The swing carried on from its pitch at the dismount round to the release, a tucked back salto to the landing
    /// spot, and the landing's give.
    /// </summary>
    static Vector3 Flyaway(AthletePose p, float u, float swingPitch, bool rings)
    {
        if (u < ReleaseShare)
        {
            // At an even pace, so the swing neither stops nor snaps on the way to the release.
            float s = u / ReleaseShare;
            Hang(p, Mathf.Lerp(SwingPike(swingPitch), -8f, s), 0f);
            return OnGrip(Mathf.DeltaAngle(0f, swingPitch + ReleaseTurn(swingPitch, rings) * s), rings);
        }
        if (u < 0.75f)
        {
            float s = (u - ReleaseShare) / (0.75f - ReleaseShare);
            float rad = releasePitch * Mathf.Deg2Rad, reach = HangLength - hipsHeight;
            Vector2 grip = Grip(releasePitch, rings);
            var from = new Vector2(grip.x - reach * MathF.Sin(rad), grip.y - reach * MathF.Cos(rad));
            var to = new Vector2(LandForward, MatTop + hipsHeight);
            float peak = MathF.Max(from.y, to.y) + 1.1f;
            var hips = new Vector2(Mathf.Lerp(from.x, to.x, s), Arc(from.y, peak, to.y, s));
            float pitch = Mathf.DeltaAngle(0f, releasePitch + (-360f - releasePitch) * s);
            float tuck = MathF.Sin(MathF.PI * s);
            Tucked(p, tuck);
            float pr = pitch * Mathf.Deg2Rad;
            return new Vector3(hips.x - hipsHeight * MathF.Sin(pr), hips.y - hipsHeight * MathF.Cos(pr), pitch);
        }
        float give = Bump(u, 0.75f, 0.82f, 1.05f);
        Standing(p, Mathf.Lerp(150f, 90f, give), give);
        return new Vector3(LandForward, MatTop, 0f);
    }

    /// <summary>Standing tall on the landing spot, arms raised in a V.</summary>
    static Vector3 Salute(AthletePose p, float u)
    {
        Standing(p, Mathf.Lerp(90f, 165f, Mathf.SmoothStep(0f, 1f, u / 0.3f)), 0f);
        p[AthletePose.ShoulderOut + AthletePose.Left] = p[AthletePose.ShoulderOut + AthletePose.Right] = 30f;
        return new Vector3(LandForward, MatTop, 0f);
    }

    /// <summary>A stumble back off the landing and down to sit on the mat, hands behind.</summary>
    static Vector3 Sitting(AthletePose p, float u)
    {
        float down = Mathf.SmoothStep(0f, 1f, (u - 0.1f) / 0.4f);
        float hipsY = Mathf.Lerp(PoseWriter.StandingHeight(20f, 40f, 0f), 0.14f, down);
        PoseWriter.Torso(p, hipsY, -0.25f * down, -10f * down, Mathf.Lerp(10f, -25f, down), Mathf.Lerp(10f, -5f, down));
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.LegTo(p, side, new Vector2(Mathf.Lerp(0f, 0.55f, down), AthleteBody.AnkleHeight), 0f);
            PoseWriter.Arm(p, side, Mathf.Lerp(70f, -35f, down), 10f, 14f);
        }
        return new Vector3(LandForward, MatTop, 0f);
    }

    /// <summary>Standing with the arms at <paramref name="arm"/> degrees from hanging down; <paramref name="dip"/> bends the knees.</summary>
    static void Standing(AthletePose p, float arm, float dip)
    {
        float thigh = 4f + 36f * dip, knee = 6f + 70f * dip;
        PoseWriter.Torso(p, PoseWriter.StandingHeight(thigh, knee, 0f) - 0.005f, -0.05f * dip, 8f * dip, 2f + 20f * dip, 6f);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(p, side, thigh, knee, 0f, 3f);
            PoseWriter.Arm(p, side, arm, 6f, 8f);
        }
    }

    /// <summary>Hanging from the grip, arms overhead, toes pointed; <paramref name="pike"/> lifts the legs, <paramref name="bend"/> the knees.</summary>
    static void Hang(AthletePose p, float pike, float bend)
    {
        PoseWriter.Torso(p, hipsHeight, 0f, 0f, 0f, -8f);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(p, side, pike + 20f * bend, 50f * bend, 40f, 1f);
            PoseWriter.Arm(p, side, 180f, 0f, 4f);
        }
    }

    /// <summary>Knees pulled to the chest by <paramref name="tuck"/>, hands at the shins.</summary>
    static void Tucked(AthletePose p, float tuck)
    {
        PoseWriter.Torso(p, hipsHeight, 0f, 0f, 25f * tuck, 40f * tuck);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Leg(p, side, 110f * tuck, 125f * tuck, 30f, 2f);
            PoseWriter.Arm(p, side, Mathf.Lerp(180f, 60f, tuck), 30f * tuck, 8f);
        }
    }

    /// <summary>
    /// How far the swing turns from its pitch to the release: the rings' pendulum swings back down through the
    /// bottom; the bar goes on round, or swings back when the release is just behind.
    /// </summary>
    public static float ReleaseTurn(float from, bool rings)
    {
        from = Mathf.DeltaAngle(0f, from);
        if (rings) return releasePitch - from;
        float ahead = Mathf.Repeat(releasePitch - from, 360f);
        return ahead > 240f ? ahead - 360f : ahead;
    }

    /// <summary>The hands' place in the swing plane at a body pitch: the fixed bar, or the rings swung out against the body.</summary>
    public static Vector2 Grip(float pitch, bool rings)
    {
        if (!rings) return new Vector2(0f, GripHeight);
        float strap = StrapSwing * MathF.Sin(pitch * Mathf.Deg2Rad) * Mathf.Deg2Rad;
        return new Vector2(StrapLength * MathF.Sin(strap), RingPivot - StrapLength * MathF.Cos(strap));
    }

    /// <summary>The feet's place and pitch with the hands on the grip at that pitch.</summary>
    static Vector3 OnGrip(float pitch, bool rings)
    {
        float r = pitch * Mathf.Deg2Rad;
        Vector2 grip = Grip(pitch, rings);
        return new Vector3(grip.x - HangLength * MathF.Sin(r), grip.y - HangLength * MathF.Cos(r), pitch);
    }

    /// <summary>The height on a curve from a through the peak to b at s in 0..1.</summary>
    static float Arc(float a, float peak, float b, float s)
    {
        float up = Mathf.Lerp(a, peak, MathF.Sin(s * MathF.PI * 0.5f));
        float down = Mathf.Lerp(peak, b, 1f - MathF.Cos(s * MathF.PI * 0.5f));
        return Mathf.Lerp(up, down, s);
    }

    /// <summary>0 before a, rising to 1 at b, back to 0 at c.</summary>
    static float Bump(float t, float a, float b, float c)
    {
        if (t <= a || t >= c) return 0f;
        return t < b ? Mathf.SmoothStep(0f, 1f, (t - a) / (b - a)) : 1f - Mathf.SmoothStep(0f, 1f, (t - b) / (c - b));
    }
}
