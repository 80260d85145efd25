namespace Podium.Game;

/// <summary>
/// Poses a rider and its bicycle after the clips have advanced: every playing rider clip gives the body's pose over
/// the bike, mixed by the clip's share, with the feet on the pedals. The cranks and the wheels turn with the ground
/// really covered, so the pedalling follows the speed, and rider and bike lean into a turn as much as its speed
/// asks. Nothing is allocated per frame.
/// </summary>
public sealed class RiderPoser : Behaviour, IClipMixer
{
    const float gravity = 9.81f, maxLean = 30f, leanRate = 5f;
    /// <summary>Ground covered by one turn of the cranks, and the cadence of a rider pedalling on the spot.</summary>
    public float development = 6f, onTheSpotTurns = 1.5f;

    AthleteRig rig;
    RiderBike bike;
    Animation clips;
    RiderClips table;
    readonly AthletePose mix = new(), sample = new();
    GroundTravel ground;
    float crank, wheel, lean, rock, lastYaw;
    bool yawKnown;

    /// <summary>The cranks' angle in radians; the right pedal is at the bottom at 0.</summary>
    public float Crank => crank;
    /// <summary>The lean into the turn in degrees, positive to the left (the infield).</summary>
    public float Lean => lean;
    /// <summary>The wheels' turn in degrees.</summary>
    public float WheelAngle => wheel;

    protected override void Awake()
    {
        rig = GetComponent<AthleteRig>();
        bike = GetComponent<RiderBike>();
        clips = GetComponent<Animation>();
        table = RiderClips.Current;
    }

    protected override void OnEnable()
    {
        ground.Reset();
        yawKnown = false;
        lean = 0f;
    }

    protected override void LateUpdate()
    {
        if (rig == null || bike == null) return;
        float dt = Time.deltaTime;
        float travel = ground.Measure(transform.position, out bool reset);
        if (reset) yawKnown = false;
        bool pedalling = false;
        if (clips != null)
            foreach (AnimationState s in clips)
                if (s.enabled && table.MotionOf(s.clip) is RiderClips.RideMotion or RiderClips.BoostMotion) pedalling = true;
        float turn = travel > 1e-4f ? travel / development : pedalling ? onTheSpotTurns * dt : 0f;
        crank = Mathf.Repeat(crank + turn * 2f * MathF.PI, 2f * MathF.PI);
        wheel = Mathf.Repeat(wheel + travel / RiderBody.WheelRadius * Mathf.Rad2Deg, 360f);
        Turn(travel, dt);

        mix.Clear();
        rock = 0f;
        float total = ClipMix.Mix(clips, this);
        if (total < 1e-4f) Sample(RiderClips.IdleMotion, mix);
        else if (MathF.Abs(total - 1f) > 1e-4f)
        {
            sample.Clear();
            mix.Blend(sample, 1f - 1f / total);
        }
        Apply(mix);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => table.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight)
    {
        Sample(motion, sample);
        mix.Accumulate(sample, weight);
        if (motion == RiderClips.BoostMotion) rock += weight * 7f * MathF.Sin(crank);
    }

    /// <summary>The lean a turn at this speed asks for: the sideways pull of the heading's change against gravity.</summary>
    void Turn(float travel, float dt)
    {
        Vector3 f = transform.forward;
        float yaw = MathF.Atan2(f.x, f.z);
        float target = 0f;
        if (yawKnown && dt > 0f)
        {
            float change = yaw - lastYaw;
            if (change > MathF.PI) change -= 2f * MathF.PI;
            else if (change < -MathF.PI) change += 2f * MathF.PI;
            float sideways = travel / dt * (change / dt);
            target = Mathf.Clamp(-MathF.Atan(sideways / gravity) * Mathf.Rad2Deg, -maxLean, maxLean);
        }
        lastYaw = yaw;
        yawKnown = true;
        lean += (target - lean) * (1f - MathF.Exp(-dt * leanRate));
    }

    /// <summary>The body's pose of one clip at the cranks' angle.</summary>
    void Sample(int motion, AthletePose p)
    {
        p.Clear();
        Vector3 bars = RiderBody.Bars;
        switch (motion)
        {
            case RiderClips.RideMotion:
                PoseWriter.Torso(p, 1.03f, -0.19f, 38f, 64f, -5f, 2f * MathF.Sin(crank));
                Hands(p, bars.z + 0.02f, bars.y - 0.02f);
                break;
            case RiderClips.BoostMotion:
                PoseWriter.Torso(p, 1.15f + 0.03f * MathF.Sin(2f * crank), 0.02f, 30f, 50f, 0f, 5f * MathF.Sin(crank));
                Hands(p, bars.z - 0.02f, bars.y + 0.06f);
                break;
            case RiderClips.UprightMotion:
                PoseWriter.Torso(p, 1.03f, -0.22f, 10f, 12f, 5f);
                PoseWriter.ArmTo(p, AthletePose.Left, new Vector2(bars.z - 0.1f, bars.y + 0.06f), 6f);
                PoseWriter.Arm(p, AthletePose.Right, 165f, 15f, 10f);
                break;
            default:
                PoseWriter.Torso(p, 1.04f, -0.2f, 25f, 45f, 10f);
                Hands(p, bars.z - 0.08f, bars.y + 0.06f);
                break;
        }
        Feet(p);
    }

    static void Hands(AthletePose p, float z, float y)
    {
        var hand = new Vector2(z, y);
        PoseWriter.ArmTo(p, AthletePose.Left, hand, 6f);
        PoseWriter.ArmTo(p, AthletePose.Right, hand, 6f);
    }

    /// <summary>Each foot on its pedal, half a turn apart, the toe dipping as the pedal goes down.</summary>
    void Feet(AthletePose p)
    {
        for (int side = 0; side < 2; side++)
        {
            float a = crank + (side == AthletePose.Right ? 0f : MathF.PI);
            Vector3 bb = RiderBody.BottomBracket;
            var ankle = new Vector2(bb.z - RiderBody.CrankLength * MathF.Sin(a) - 0.03f, bb.y - RiderBody.CrankLength * MathF.Cos(a) + 0.08f);
            PoseWriter.LegTo(p, side, ankle, 10f + 15f * MathF.Sin(a));
        }
    }

    void Apply(AthletePose p)
    {
        float[] v = p.v;
        Quaternion tilt = Quaternion.Euler(0f, 0f, lean);
        rig.hips.localPosition = tilt * new Vector3(0f, v[AthletePose.HipsY], v[AthletePose.HipsZ]);
        rig.hips.localRotation = tilt * Quaternion.Euler(v[AthletePose.Pelvis], 0f, 0f);
        AthleteLimbs.Apply(rig, v);
        bike.bike.localRotation = tilt * Quaternion.Euler(0f, 0f, rock);
        bike.crank.localRotation = Quaternion.Euler(crank * Mathf.Rad2Deg, 0f, 0f);
        Quaternion spin = Quaternion.Euler(wheel, 0f, 0f);
        bike.frontWheel.localRotation = spin;
        bike.rearWheel.localRotation = spin;
    }
}
