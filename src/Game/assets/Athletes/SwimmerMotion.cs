namespace Podium.Game;

/// <summary>
/// The pose of each swimmer clip, in the order of <see cref="SwimmerClips.all"/>. Angles are those of
/// <see cref="PoseWriter"/> as seen from the side; a body on its back is rolled half a turn about its length,
/// which mirrors the side view up for down. The stroke phase comes from the water the body really covers.
/// </summary>
public static class SwimmerMotion
{
    public const int Idle = 0, Dive = 1, Stroke = 2, Reverse = 6, Turn = 10, Finish = 11, Stand = 12, Count = 13;
    public const int Freestyle = 0, Backstroke = 1, Breaststroke = 2, Butterfly = 3;

    /// <summary>The hips' height in the water below the body's origin, which stays at the height of the block top.</summary>
    public static readonly float SwimHipsY = PoolLayout.WaterY - PoolLayout.BlockTop - 0.05f;
    const float tau = 2f * MathF.PI;
    const float pointedFoot = 160f;

    public static void Sample(int motion, float t, float phase, SwimPose p)
    {
        p.yaw = p.roll = 0f;
        if (motion >= Stroke && motion < Reverse) Swim(motion - Stroke, phase, p);
        else if (motion >= Reverse && motion < Turn)
        {
            Swim(motion - Reverse, phase, p);
            p.yaw = 180f;
        }
        else if (motion == Dive) Diving(t, p);
        else if (motion == Turn) Turning(t, p);
        else if (motion == Finish) AtTheWall(t, p);
        else AthleteMotion.Sample(AthleteMotion.Idle, t, 0f, 0f, p.body);
    }

    public static void Swim(int stroke, float phase, SwimPose p)
    {
        switch (stroke)
        {
            case Backstroke: Back(phase, p); break;
            case Breaststroke: Breast(phase, p); break;
            case Butterfly: Fly(phase, p); break;
            default: Crawl(phase, p); break;
        }
    }

    /// <summary>Arms turning over opposite each other, elbows high out of the water, a fast flutter kick and a roll to each side.</summary>
    static void Crawl(float phase, SwimPose p)
    {
        AthletePose b = p.body;
        PoseWriter.Torso(b, SwimHipsY, 0f, 90f, 90f, 100f, 28f * MathF.Sin(tau * phase));
        for (int side = 0; side < 2; side++)
        {
            float ph = phase + (side == AthletePose.Left ? 0.5f : 0f);
            float arm = 90f - 360f * ph;
            float overWater = MathF.Max(0f, -MathF.Sin((arm - 0f) * Mathf.Deg2Rad - MathF.PI * 0.5f));
            PoseWriter.Arm(b, side, arm, 15f + 70f * overWater, 12f);
        }
        Flutter(b, phase, 14f);
    }

    /// <summary>On the back: straight arms windmilling from the hip up over the water to behind the head, a flutter kick, the body rolling.</summary>
    static void Back(float phase, SwimPose p)
    {
        AthletePose b = p.body;
        PoseWriter.Torso(b, SwimHipsY, 0f, 90f, 90f, 80f, 25f * MathF.Sin(tau * phase));
        for (int side = 0; side < 2; side++)
        {
            float ph = phase + (side == AthletePose.Left ? 0.5f : 0f);
            PoseWriter.Arm(b, side, 90f + 360f * ph, 8f, 14f);
        }
        Flutter(b, phase, 12f);
        p.roll = 180f;
    }

    /// <summary>Arms sweep out and in under the chest and shoot forward while the head lifts to breathe; then the frog kick and a glide.</summary>
    static void Breast(float phase, SwimPose p)
    {
        AthletePose b = p.body;
        float pull = Bump(phase, 0f, 0.3f, 0.55f), breathe = Bump(phase, 0.15f, 0.35f, 0.6f);
        PoseWriter.Torso(b, SwimHipsY + 0.1f * breathe, 0f, 90f - 8f * breathe, 90f - 22f * breathe, 90f - 50f * breathe);
        float arm = Mathf.Lerp(90f, 30f, pull), flex = 110f * Bump(phase, 0.1f, 0.45f, 0.65f), spread = 10f + 50f * Bump(phase, 0f, 0.2f, 0.45f);
        for (int side = 0; side < 2; side++) PoseWriter.Arm(b, side, arm, flex, spread);
        float draw = Bump(phase, 0.45f, 0.68f, 0.85f);
        for (int side = 0; side < 2; side++)
            PoseWriter.Leg(b, side, -90f + 45f * draw, 115f * draw, pointedFoot - 70f * draw, 5f + 28f * draw);
    }

    /// <summary>Both arms over the water together, wide, and the body waving with a two-beat dolphin kick.</summary>
    static void Fly(float phase, SwimPose p)
    {
        AthletePose b = p.body;
        float wave = MathF.Sin(tau * phase * 2f);
        PoseWriter.Torso(b, SwimHipsY + 0.07f * MathF.Sin(tau * phase), 0f, 90f + 12f * wave, 90f + 8f * MathF.Sin(tau * phase + 0.8f), 95f);
        float arm = 90f - 360f * phase;
        float overWater = MathF.Max(0f, -MathF.Sin(arm * Mathf.Deg2Rad - MathF.PI * 0.5f));
        for (int side = 0; side < 2; side++) PoseWriter.Arm(b, side, arm, 10f + 30f * (1f - overWater), 18f + 22f * overWater);
        for (int side = 0; side < 2; side++)
            PoseWriter.Leg(b, side, -90f + 16f * MathF.Sin(tau * phase * 2f + 1.2f), 18f + 18f * MathF.Sin(tau * phase * 2f + 2.4f), pointedFoot, 3f);
    }

    static void Flutter(AthletePose b, float phase, float amplitude)
    {
        for (int side = 0; side < 2; side++)
        {
            float kick = MathF.Sin(tau * phase * 3f + (side == AthletePose.Left ? MathF.PI : 0f));
            PoseWriter.Leg(b, side, -90f + amplitude * kick, 14f + 10f * kick, pointedFoot, 3f);
        }
    }

    /// <summary>Crouched on the block gripping its front edge, the spring out and up, the stretched flight, the entry and a glide under the surface.</summary>
    static void Diving(float t, SwimPose p)
    {
        AthletePose b = p.body;
        if (t < 0.6f)
        {
            float crouch = Mathf.SmoothStep(0f, 1f, t / 0.6f);
            PoseWriter.Torso(b, Mathf.Lerp(0.98f, 0.62f, crouch), Mathf.Lerp(0f, -0.1f, crouch), 70f * crouch, 100f * crouch, 130f * crouch);
            for (int side = 0; side < 2; side++)
            {
                PoseWriter.LegTo(b, side, new Vector2(side == AthletePose.Left ? 0.05f : -0.2f, AthleteBody.AnkleHeight), 0f);
                PoseWriter.ArmTo(b, side, new Vector2(0.3f, Mathf.Lerp(0.7f, 0.06f, crouch)), 6f);
            }
            return;
        }
        float flight = Mathf.Clamp01((t - 0.6f) / 0.9f);
        float glide = Mathf.Clamp01((t - 1.5f) / 0.8f);
        float arc = MathF.Sin(MathF.PI * MathF.Min(flight * 1.1f, 1f));
        float hipsY = Mathf.Lerp(0.62f, SwimHipsY - 0.25f, flight * flight) + 0.45f * arc;
        hipsY = Mathf.Lerp(hipsY, SwimHipsY, Mathf.SmoothStep(0f, 1f, glide));
        float reach = Mathf.Lerp(0f, 1.6f, flight) * (1f - Mathf.SmoothStep(0f, 1f, glide));
        float pitch = Mathf.Lerp(Mathf.Lerp(70f, 118f, flight), 90f, glide);
        PoseWriter.Torso(b, hipsY, reach, pitch, pitch, pitch + 5f);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Arm(b, side, Mathf.Lerp(40f, pitch, MathF.Min(1f, flight * 2f)), 0f, 6f);
            PoseWriter.Leg(b, side, pitch - 180f, Mathf.Lerp(60f, 0f, MathF.Min(1f, flight * 2f)), pointedFoot, 2f);
        }
    }

    /// <summary>The flip turn: tucked, the head dipping under, a half turn round to face the way back, and the push off.</summary>
    static void Turning(float t, SwimPose p)
    {
        AthletePose b = p.body;
        float s = Mathf.Clamp01(t / 1.1667f);
        float tuck = Bump(s, 0f, 0.4f, 1f), dip = MathF.Sin(MathF.PI * s);
        float pitch = 90f + 70f * dip;
        PoseWriter.Torso(b, SwimHipsY - 0.35f * dip, 0f, pitch, pitch + 25f * tuck, pitch + 40f * tuck);
        for (int side = 0; side < 2; side++)
        {
            PoseWriter.Arm(b, side, pitch - 180f + 30f * tuck, 20f, 10f);
            PoseWriter.Leg(b, side, pitch - 180f + 120f * tuck, 130f * tuck, pointedFoot, 4f);
        }
        p.yaw = 180f * Mathf.SmoothStep(0f, 1f, s);
    }

    /// <summary>Upright at the finish wall, one hand on the wall and the other waving high.</summary>
    static void AtTheWall(float t, SwimPose p)
    {
        AthletePose b = p.body;
        float up = Mathf.SmoothStep(0f, 1f, t / 0.8f);
        float pitch = Mathf.Lerp(90f, 4f, up);
        PoseWriter.Torso(b, Mathf.Lerp(SwimHipsY, SwimHipsY - 1.25f, up), 0f, pitch, pitch, pitch + 6f * up);
        float wave = t > 0.8f ? 18f * MathF.Sin((t - 0.8f) * tau * 1.5f) : 0f;
        PoseWriter.Arm(b, AthletePose.Right, Mathf.Lerp(pitch, 165f, up), 20f, 12f + wave);
        PoseWriter.Arm(b, AthletePose.Left, Mathf.Lerp(pitch, 80f, up), 40f * up, 10f);
        for (int side = 0; side < 2; side++)
            PoseWriter.Leg(b, side, Mathf.Lerp(-90f, 15f * MathF.Sin(t * tau * 0.7f + side * MathF.PI), up), 40f * up, pointedFoot - 100f * up, 6f);
        p.yaw = 180f;
    }

    /// <summary>0 before a, rising to 1 at b, back to 0 at c.</summary>
    static float Bump(float t, float a, float b, float c)
    {
        if (t <= a || t >= c) return 0f;
        return t < b ? Mathf.SmoothStep(0f, 1f, (t - a) / (b - a)) : 1f - Mathf.SmoothStep(0f, 1f, (t - b) / (c - b));
    }
}
