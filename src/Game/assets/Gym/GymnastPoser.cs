namespace Podium.Game;

/// <summary>
/// Poses the gymnast after the clips have advanced: every playing clip of its table gives its joints and its place in
/// the swing plane at its clip time, mixed by the clip's share of the body, and the body is set at that place facing
/// along <see cref="heading"/> from <see cref="origin"/>, the floor point under the grip. Nothing is allocated per frame.
/// </summary>
public sealed class GymnastPoser : Behaviour, IClipMixer
{
    public GymnastClips motions;
    public Vector3 origin;
    public float heading = 90f;

    AthleteRig rig;
    Animation clips;
    readonly AthletePose mix = new(), sample = new();
    Vector3 place;

    protected override void Awake()
    {
        rig = GetComponent<AthleteRig>();
        clips = GetComponent<Animation>();
    }

    protected override void LateUpdate()
    {
        if (rig == null || motions == null) return;
        mix.Clear();
        place = Vector3.zero;
        float total = ClipMix.Mix(clips, this);
        if (total < 1e-4f)
        {
            mix.Clear();
            place = GymnastMotion.Sample(GymnastMotion.Idle, 0f, motions.timing, mix);
        }
        else if (MathF.Abs(total - 1f) > 1e-4f)
        {
            place /= total;
            sample.Clear();
            mix.Blend(sample, 1f - 1f / total);
        }
        Quaternion facing = Quaternion.Euler(0f, heading, 0f);
        transform.SetPositionAndRotation(origin + facing * new Vector3(0f, place.y, place.x), facing * Quaternion.Euler(place.z, 0f, 0f));
        AthletePoser.Apply(rig, mix);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => motions.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight)
    {
        sample.Clear();
        place += GymnastMotion.Sample(motion, state.clipTime, motions.timing, sample) * weight;
        mix.Accumulate(sample, weight);
    }
}
