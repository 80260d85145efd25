namespace Podium.Game;

/// <summary>
/// An athlete of the racket games: its stand, its clips, and the racket it swings with each stroke.
/// </summary>
public abstract class RacketPlayerMovement : Behaviour
{
    public const string serveAnim = "faqiu";
    public const string forehandAnim = "zhengshou";
    public const string backhandAnim = "fanshou";
    public const float strokeLength = 0.45f, serveLength = 0.8f;
    /// <summary>How far the racket turns round the body in a stroke, in degrees.</summary>
    const float swingAngle = 150f;

    /// <summary>The pivot the racket turns on at shoulder height, wired by the scene builder.</summary>
    public Transform racketPivot;
    Transform mTrans;
    Vector3 originPos;
    Quaternion originRot;
    Animation mAnimation;
    float swingTime = -1f, swingSide;

    public int PosInd { get; set; } = -1;

    /// <summary>The clip the athlete waits in.</summary>
    protected abstract string ReadyAnim { get; }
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
        if (mAnimation[ReadyAnim] is null) mAnimation.AddClip(new AnimationClip(ReadyAnim, 1f, WrapMode.Loop), ReadyAnim);
        mAnimation.AddClip(new AnimationClip(serveAnim, serveLength, WrapMode.Once), serveAnim);
        mAnimation.AddClip(new AnimationClip(forehandAnim, strokeLength, WrapMode.Once), forehandAnim);
        mAnimation.AddClip(new AnimationClip(backhandAnim, strokeLength, WrapMode.Once), backhandAnim);
        mAnimation[serveAnim].layer = 1;
        mAnimation[forehandAnim].layer = 3;
        mAnimation[backhandAnim].layer = 3;
    }

    protected override void Update()
    {
        if (swingTime < 0f || !racketPivot) return;
        swingTime += Time.deltaTime;
        float t = Mathf.Clamp01(swingTime / strokeLength);
        // Back, through the ball, and round to the follow-through, then home again.
        float turn = MathF.Sin(t * MathF.PI) * swingAngle;
        racketPivot.localRotation = Quaternion.Euler(0f, swingSide * (turn - swingAngle * 0.3f), 0f);
        if (t >= 1f)
        {
            swingTime = -1f;
            racketPivot.localRotation = Quaternion.identity;
        }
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

    public void PlayServeAnim() => Fade(serveAnim, 0f);

    public void PlayForehandAnim() => Fade(forehandAnim, -1f);

    public void PlayBackhandAnim() => Fade(backhandAnim, 1f);

    /// <summary>The clip, and the racket's swing to that side (none for 0); a stroke under way is not started again.</summary>
    protected void Fade(string clip, float side)
    {
        if (mAnimation && !mAnimation.IsPlaying(clip)) mAnimation.CrossFade(clip, 0.1f);
        if (side == 0f || swingTime >= 0f) return;
        swingSide = side;
        swingTime = 0f;
    }

    public void StopAnim()
    {
        if (mAnimation) mAnimation.Stop();
        swingTime = -1f;
        if (racketPivot) racketPivot.localRotation = Quaternion.identity;
    }
}
