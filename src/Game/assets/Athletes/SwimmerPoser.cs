namespace Podium.Game;

/// <summary>
/// Poses a swimmer body after the clips have advanced: every playing swimmer clip gives its pose, mixed by its
/// share of the body. The stroke's phase moves with the water the body covers, so a faster swimmer strokes faster;
/// a body swimming on the spot strokes at the clip's own rate. Nothing is allocated per frame.
/// </summary>
public sealed class SwimmerPoser : Behaviour, IClipMixer
{
    /// <summary>Water covered by one stroke cycle, in units.</summary>
    public float strokeLength = 2.2f;

    /// <summary>The clip table the body's clips come from; the swimmers' unless a diver sets its own.</summary>
    public ISwimClips motions;

    AthleteRig rig;
    Animation clips;
    readonly SwimPose mix = new(), sample = new();
    GroundTravel ground;
    float phase;

    public float Phase => phase;

    protected override void Awake()
    {
        rig = GetComponent<AthleteRig>();
        clips = GetComponent<Animation>();
        motions ??= SwimmerClips.Current;
    }

    protected override void OnEnable() => ground.Reset();

    protected override void LateUpdate()
    {
        if (rig == null) return;
        float travel = Travel();
        phase = Mathf.Repeat(phase + (travel > 1e-4f ? travel / strokeLength : Time.deltaTime / SwimmerClips.StrokeLength), 1f);
        mix.Clear();
        float total = ClipMix.Mix(clips, this);
        if (total < 1e-4f) motions.Sample(SwimmerMotion.Idle, Time.time, phase, mix);
        else if (MathF.Abs(total - 1f) > 1e-4f) mix.Scale(1f / total);
        Apply(mix);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => motions.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight)
    {
        motions.Sample(motion, state.clipTime, phase, sample);
        mix.Accumulate(sample, weight);
    }

    float Travel() => ground.Measure(transform.position, out _);

    void Apply(SwimPose pose)
    {
        float[] v = pose.body.v;
        Quaternion heading = Quaternion.Euler(0f, pose.yaw, 0f);
        rig.hips.localPosition = heading * new Vector3(0f, v[AthletePose.HipsY], v[AthletePose.HipsZ]);
        rig.hips.localRotation = heading * Quaternion.Euler(v[AthletePose.Pelvis], 0f, 0f) * Quaternion.Euler(0f, pose.roll, 0f);
        AthleteLimbs.Apply(rig, v);
    }
}
