namespace Podium.Game;

/// <summary>
/// An athlete of the racket games: its stand and its clips, which its poser turns into the stance, the serve and the
/// strokes of the arm that holds the racket.
/// </summary>
public abstract class RacketPlayerMovement : Behaviour
{
    public const string serveAnim = "faqiu";
    public const string forehandAnim = "zhengshou";
    public const string backhandAnim = "fanshou";
    public const float strokeLength = RacketMotion.StrokeLength, serveLength = RacketMotion.ServeLength;

    Transform mTrans;
    Vector3 originPos;
    Quaternion originRot;
    Animation mAnimation;
    readonly RacketClips motions = new();

    public int PosInd { get; set; } = -1;

    /// <summary>The clip the athlete waits in.</summary>
    protected abstract string ReadyAnim { get; }
    /// <summary>How the athlete serves: overarm, or underarm in the games that serve low.</summary>
    protected virtual int ServeMotion => RacketMotion.Serve;
    public Vector3 Position => mTrans.position;
    public Quaternion Rotation => mTrans.rotation;

    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
        mAnimation = GetComponent<Animation>();
        if (!mAnimation) return;
        mAnimation.wrapMode = WrapMode.Once;
        if (mAnimation[ReadyAnim] is null) mAnimation.AddClip(new AnimationClip(ReadyAnim, RacketMotion.ReadyLength, WrapMode.Loop), ReadyAnim);
        motions.Add(mAnimation[ReadyAnim].clip, RacketMotion.Ready);
        AddStroke(serveAnim, serveLength, ServeMotion, 1);
        AddStroke(forehandAnim, strokeLength, RacketMotion.Forehand, 3);
        AddStroke(backhandAnim, strokeLength, RacketMotion.Backhand, 3);
        AthletePoser poser = GetComponent<AthletePoser>();
        if (poser) poser.motions = motions;
    }

    /// <summary>A clip of a stroke that plays once on its layer, posed as the racket motion.</summary>
    protected void AddStroke(string name, float length, int motion, int layer)
    {
        var clip = new AnimationClip(name, length, WrapMode.Once);
        mAnimation.AddClip(clip, name);
        mAnimation[name].layer = layer;
        motions.Add(clip, motion);
    }

    public void ResetData() => PosInd = -1;

    public void ResetPosition() => mTrans.SetPositionAndRotation(originPos, originRot);

    public void Init(Vector3 position) => mTrans.position = position;

    public void Init(Vector3 position, Quaternion rotation) => mTrans.SetPositionAndRotation(position, rotation);

    public void PlayReadyAnim()
    {
        if (!mAnimation) return;
        mAnimation.Stop();
        mAnimation.CrossFade(ReadyAnim, 0.3f);
    }

    public void PlayServeAnim() => Fade(serveAnim);

    public void PlayForehandAnim() => Fade(forehandAnim);

    public void PlayBackhandAnim() => Fade(backhandAnim);

    /// <summary>The clip, unless it is under way: a stroke is not started again while it swings.</summary>
    protected void Fade(string clip)
    {
        if (mAnimation && !mAnimation.IsPlaying(clip)) mAnimation.CrossFade(clip, 0.1f);
    }

    public void StopAnim()
    {
        if (mAnimation) mAnimation.Stop();
    }
}
