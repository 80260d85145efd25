namespace Podium.Game;

/// <summary>A field player beside the box: he jumps with his arms up when the ball flies past him.</summary>
public sealed class SoccerBacker : Behaviour
{
    public const string ballTag = "Ball";
    public const string idleAnim = "idle";
    public const string jumpAnim = "fangshou";
    public const float JumpLength = 0.7f;
    const float jumpHeight = 0.45f;

    Animation mAnimation;
    Transform mTrans;
    Vector3 ground;

    protected override void Awake()
    {
        mAnimation = GetComponent<Animation>();
        mTrans = transform;
    }

    protected override void Start() => ground = mTrans.localPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(ballTag) || !mAnimation) return;
        mAnimation.CrossFade(jumpAnim);
    }

    /// <summary>The jump's height follows its clip.</summary>
    protected override void LateUpdate()
    {
        AnimationState jump = mAnimation ? mAnimation[jumpAnim] : null;
        float lift = 0f;
        if (jump != null && mAnimation.IsPlaying(jumpAnim)) lift = jumpHeight * MathF.Sin(Mathf.Clamp01(jump.normalizedTime) * MathF.PI);
        mTrans.localPosition = ground + new Vector3(0f, lift, 0f);
    }
}
