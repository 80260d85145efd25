namespace Podium.Game;

/// <summary>
/// The user's racket seen first-person: put where the swipe starts, it swings through the stroke the swipe began,
/// and 0.3 s into it goes back to where it waits.
/// </summary>
public sealed class BadmintonRacket : Behaviour
{
    public const string backwardAnim = "fanshou", forewardAnim = "zhengshou", smashAnim = "kouqiu";
    public const float resetTime = 0.3f;

    public Transform mTrans;
    public Vector3 originPos;
    Quaternion originRot;
    float swingTime = -1f;
    Vector3 swingFrom, swingTo;

    /// <summary>The clip of the stroke under way, empty when none.</summary>
    public string CurClip { get; private set; } = "";

    protected override void Start()
    {
        if (!mTrans) mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
    }

    public void Init(Vector3 position) => mTrans.position = position;

    public void PlayForeward() => Play(forewardAnim, new Vector3(-20f, 0f, 60f), new Vector3(-20f, 0f, -70f));

    public void PlayBackward() => Play(backwardAnim, new Vector3(-20f, 0f, -60f), new Vector3(-20f, 0f, 70f));

    public void PlaySmash() => Play(smashAnim, new Vector3(-70f, 0f, 0f), new Vector3(60f, 0f, 0f));

    void Play(string clip, Vector3 from, Vector3 to)
    {
        CurClip = clip;
        swingFrom = from;
        swingTo = to;
        swingTime = 0f;
        mTrans.rotation = originRot * Quaternion.Euler(from);
    }

    protected override void Update()
    {
        if (swingTime < 0f) return;
        swingTime += Time.deltaTime;
        float t = Mathf.Clamp01(swingTime / resetTime);
        mTrans.rotation = originRot * Quaternion.Euler(Vector3.Lerp(swingFrom, swingTo, t));
        if (swingTime >= resetTime) ResetData();
    }

    public void ResetData()
    {
        swingTime = -1f;
        CurClip = "";
        mTrans.SetPositionAndRotation(originPos, originRot);
    }
}
