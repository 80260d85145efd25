namespace Podium.Game;

/// <summary>
/// Poses the gymnast after the clips have advanced: every playing clip of its table gives its joints and its place in
/// the swing plane at its clip time, mixed by the clip's share of the body, and the body is set at that place facing
/// along <see cref="heading"/> from <see cref="origin"/>, the floor point under the grip. Pitches are mixed the short
/// way round, the dismount opens from the pitch the swing had when it began, and the rings' straps, when given, are
/// hung to the posed hands. Nothing is allocated per frame.
/// </summary>
public sealed class GymnastPoser : Behaviour, IClipMixer
{
    public GymnastClips motions;
    public Vector3 origin;
    public float heading = 90f;
    public RingStraps straps;

    AthleteRig rig;
    Animation clips;
    readonly AthletePose mix = new(), sample = new();
    Vector3 place;
    float firstPitch, swingPitch, releaseFrom;
    bool sampled, dismounting, dismountSeen;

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
        sampled = dismountSeen = false;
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
        dismounting = dismountSeen;
        if (straps) straps.Follow(rig);
    }

    int IClipMixer.MotionOf(AnimationClip clip) => motions.MotionOf(clip);

    void IClipMixer.Add(int motion, AnimationState state, float weight)
    {
        sample.Clear();
        if (motion == GymnastMotion.Dismount)
        {
            // The swing's last pitch before the dismount began, kept while the dismount plays.
            if (!dismounting) releaseFrom = swingPitch;
            dismountSeen = true;
        }
        Vector3 at = GymnastMotion.Sample(motion, state.clipTime, motions.timing, sample, releaseFrom);
        if (motion == GymnastMotion.Swing) swingPitch = at.z;
        if (!sampled) firstPitch = at.z;
        else at.z = firstPitch + Mathf.DeltaAngle(firstPitch, at.z);
        sampled = true;
        place += at * weight;
        mix.Accumulate(sample, weight);
    }
}
