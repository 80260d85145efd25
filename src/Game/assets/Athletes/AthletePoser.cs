namespace Podium.Game;

/// <summary>
/// Poses a runner body after the clips have advanced: every playing runner clip gives its pose at its clip time,
/// mixed by the clip's share of the body, cross-fades included. The stride's phase moves with the ground the body
/// really covers, so speed shows in the cadence; a body running on the spot strides at <see cref="onTheSpotSpeed"/>.
/// Nothing is allocated per frame.
/// </summary>
public sealed class AthletePoser : Behaviour, IClipMixer
{
    /// <summary>Length of one full stride (two steps) at standstill, its growth per m/s and its cap, in metres.</summary>
    public float strideBase = 1.6f, strideGrowth = 0.25f, strideMax = 4.6f;
    public float onTheSpotSpeed = 6f;
    /// <summary>The clip table the body's clips come from; the runners' unless a jumping event sets its own.</summary>
    public IClipMotions motions;

    AthleteRig rig;
    Animation clips;
    readonly AthletePose mix = new(), sample = new();
    GroundTravel ground;
    float speed, phase, lastStartTime = -1f, strideSpeed;

    /// <summary>The stride's phase, 0..1, 0 at the right foot's strike.</summary>
    public float Phase => phase;
    /// <summary>The ground speed the poser sees, smoothed, in m/s.</summary>
    public float Speed => speed;

    protected override void Awake()
    {
        rig = GetComponent<AthleteRig>();
        clips = GetComponent<Animation>();
        motions ??= AthleteClips.Current;
    }

    protected override void OnEnable() => ground.Reset();

    protected override void LateUpdate()
    {
        if (rig == null) return;
        float dt = Time.deltaTime;
        float travel = Travel();
        if (dt > 0f) speed += (travel / dt - speed) * (1f - MathF.Exp(-dt * 6f));

        mix.Clear();
        bool running = false;
        AnimationState startState = null;
        if (clips != null)
        {
            foreach (AnimationState s in clips)
            {
                if (!s.enabled) continue;
                int motion = motions.MotionOf(s.clip);
                if (motion == AthleteMotion.Run) running = true;
                if (motion == AthleteMotion.Start) startState = s;
            }
        }
        strideSpeed = speed;
        if (running && travel < 1e-4f)
        {
            strideSpeed = onTheSpotSpeed;
            travel = onTheSpotSpeed * dt;
        }
        Advance(travel, strideSpeed, startState);

        float total = ClipMix.Mix(clips, this);
        if (total < 1e-4f) motions.Sample(AthleteMotion.Idle, Time.time, phase, 0f, mix);
        else if (MathF.Abs(total - 1f) > 1e-4f)
        {
            sample.Clear();
            mix.Blend(sample, 1f - 1f / total);
        }
        Apply(rig, mix);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => motions.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight)
    {
        motions.Sample(motion, state.clipTime, phase, strideSpeed, sample);
        mix.Accumulate(sample, weight);
    }

    /// <summary>Ground covered since the last frame; a jump of more than a few metres is a reset, not a run.</summary>
    float Travel()
    {
        float travel = ground.Measure(transform.position, out bool reset);
        if (reset) speed = 0f;
        return travel;
    }

    void Advance(float travel, float strideSpeed, AnimationState startState)
    {
        float startTime = startState != null ? startState.time : -1f;
        if (startState != null && (lastStartTime < 0f || startTime < lastStartTime)) phase = StrideCycle.StartPhase;
        lastStartTime = startTime;
        float stride = Mathf.Clamp(strideBase + strideGrowth * strideSpeed, strideBase, strideMax);
        phase = Mathf.Repeat(phase + travel / stride, 1f);
    }

    /// <summary>Writes a pose onto the rig's joints.</summary>
    public static void Apply(AthleteRig rig, AthletePose p)
    {
        float[] v = p.v;
        rig.hips.localPosition = new Vector3(0f, v[AthletePose.HipsY], v[AthletePose.HipsZ]);
        rig.hips.localRotation = Quaternion.Euler(v[AthletePose.Pelvis], 0f, 0f);
        AthleteLimbs.Apply(rig, v);
    }
}
