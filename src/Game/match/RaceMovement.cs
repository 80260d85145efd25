namespace Podium.Game;

/// <summary>
/// The mover of a body that races in a lane against the clock: where it stands at the start, its lane and result
/// seat, the race distance, and its clips, which the body kind puts on their layers. A body without clips races
/// without them.
/// </summary>
public abstract class RaceMovement : PlayerMovement
{
    public const float fadeTime = 0.3f;

    public Vector3 originPos;
    public Quaternion originRot;
    public Animation mAnimation;

    public int Track { get; private set; }
    public int Index { get; private set; }
    public float RaceDistance { get; private set; }

    /// <summary>The body's kind and how it goes, for the warning about missing clips ("Runner", "runs").</summary>
    protected abstract string BodyKind { get; }
    protected abstract string Goes { get; }

    /// <summary>Puts the body kind's clips on their layers.</summary>
    protected abstract void SetClipLayers(Animation clips);

    protected override void Awake()
    {
        base.Awake();
        originPos = transform.position;
        originRot = transform.rotation;
        mAnimation = GetComponent<Animation>();
        if (!mAnimation)
        {
            Debug.LogWarning(BodyKind + " '" + name + "' has no animation; it " + Goes + " without clips");
            return;
        }
        mAnimation.wrapMode = WrapMode.Once;
        SetClipLayers(mAnimation);
    }

    public void SetIndex(int track, int index)
    {
        Track = track;
        Index = index;
    }

    public void SetRaceDistance(float distance) => RaceDistance = distance;

    public void ResetPosition() => Init(originPos, originRot);

    protected void Fade(string clipName)
    {
        if (mAnimation) mAnimation.CrossFade(clipName, fadeTime, PlayMode.StopAll);
    }

    public void StopAnim()
    {
        if (mAnimation) mAnimation.Stop();
    }
}
