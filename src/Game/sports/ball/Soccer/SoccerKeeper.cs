namespace Podium.Game;

/// <summary>
/// The goalkeeper: before each shot it is drawn whether he reads it (with the level's chance) or guesses. When the
/// ball comes into the zone in front of the goal he dives once: reading, to the zone of six where the ball's flight
/// crosses the goal line; guessing, to any of the six. When his dive clip is over he stands in the goal again.
/// </summary>
public sealed class SoccerKeeper : Behaviour
{
    public enum AnimState
    {
        None = -1,
        Random = 0,
        Defense = 1,
    }

    public enum AnimIndex
    {
        None = -1,
        CenterBottom = 0,
        CenterTop = 1,
        LeftBottom = 2,
        LeftTop = 3,
        RightBottom = 4,
        RightTop = 5,
    }

    public static readonly string[] animName = { "centerBottom", "centerTop", "leftBottom", "leftTop", "rightBottom", "rightTop" };
    public const int maxNum = 6;
    public const string idleAnim = "idle";
    public const float DiveLength = 1.2f;
    public const float goalLine = -43.1f;
    public const float topHeight = 1.5f;
    public const float centerHalfWidth = 0.6f;
    const int maxSteps = 100;
    const float minTime = 0.0001f;
    const int diveLayer = 1;

    /// <summary>Where the body's middle goes at full stretch of each dive (across, up) and how far it leans, in degrees.</summary>
    static readonly Vector3[] diveReach =
    {
        new(0f, 0.75f, 0f), new(0f, 1.45f, 0f),
        new(-2f, 0.5f, 88f), new(-1.9f, 1.6f, 55f),
        new(2f, 0.5f, 88f), new(1.9f, 1.6f, 55f),
    };
    const float bodyMiddle = 0.95f;
    const float stretchTime = 0.3f;

    public SoccerKeeperDetector soccerDetector;
    /// <summary>The level's chance that he reads the shot, wired by the scene builder.</summary>
    public LevelSystem levelSystem;
    Vector3 orgPos, ballPos;
    Quaternion centerLookRot, ballLookRot, diveRot;
    AnimState animState = AnimState.None;
    bool isDefense;
    int dive = -1;
    Transform mTrans;
    Animation mAnim;

    public AnimState State => animState;
    public bool IsDefense => isDefense;
    /// <summary>The dive of the current shot, -1 before he reacts or when he stayed.</summary>
    public int Dive => dive;
    public Vector3 OrgPos => orgPos;

    protected override void Awake()
    {
        mTrans = transform;
        mAnim = GetComponent<Animation>();
        orgPos = mTrans.position;
        centerLookRot = mTrans.rotation;
    }

    protected override void Start()
    {
        if (!mAnim) return;
        mAnim.wrapMode = WrapMode.Once;
        AnimationState idle = mAnim[idleAnim];
        if (idle != null) idle.wrapMode = WrapMode.Loop;
        for (int i = 0; i < maxNum; i++)
        {
            AnimationState s = mAnim[animName[i]];
            if (s != null) s.layer = diveLayer;
        }
    }

    /// <summary>Clips of the six dives, to add to the keeper's body.</summary>
    public static void AddDives(Animation animation)
    {
        for (int i = 0; i < maxNum; i++) animation.AddClip(new AnimationClip(animName[i], DiveLength, WrapMode.Once), animName[i]);
    }

    /// <summary>A shot is set up at s: back in the goal, any dive still under way stopped, read or guess drawn.</summary>
    public void ResetPos(Vector3 s)
    {
        if (dive >= 0 && mAnim) mAnim.Stop(animName[dive]);
        dive = -1;
        mTrans.position = orgPos;
        InitDefenseAction();
        ballPos = s;
        ballLookRot = GetBallRotation(orgPos, s);
        PlayAnimation(idleAnim, ballLookRot);
    }

    public void InitDefenseAction()
    {
        isDefense = false;
        float chance = levelSystem ? levelSystem.MaxSpeed : 0f;
        animState = GameRandom.value < chance ? AnimState.Defense : AnimState.Random;
    }

    /// <summary>Facing the ball at b from k, about the vertical axis.</summary>
    public static Quaternion GetBallRotation(Vector3 k, Vector3 b)
    {
        var to = new Vector3(b.x - k.x, 0f, b.z - k.z);
        float angle = Vector3.Angle(Vector3.forward, to) * (b.x <= 0f ? -1f : 1f);
        return Quaternion.AngleAxis(angle, Vector3.up);
    }

    public void PlayAnimation(string clip, Quaternion r)
    {
        mTrans.rotation = r;
        if (mAnim) mAnim.CrossFade(clip);
    }

    public void PlayAnimation(int index, Quaternion r) => PlayAnimation(animName[index], r);

    /// <summary>The ball came into the zone in front of the goal: one reaction per shot.</summary>
    public void Trigger(Collider ball)
    {
        if (isDefense || ball == null) return;
        if (animState == AnimState.Random)
        {
            isDefense = true;
            RandomAction();
        }
        else if (animState == AnimState.Defense)
        {
            Rigidbody body = ball.attachedRigidbody;
            if (body) Prediction(ball.transform.position, body.velocity);
        }
    }

    /// <summary>A guess over all six zones.</summary>
    public void RandomAction() => StartDive(GameRandom.Range(0, maxNum), centerLookRot);

    public void Prediction(Vector3 p, Vector3 v)
    {
        int k = 0;
        Vector3 point = p;
        for (int n = 0; ; n++)
        {
            point = GetFuturePoint(p, v, n);
            k = n + 1;
            if (point.z <= goalLine || k >= maxSteps) break;
        }
        DefenseAction((int)ZoneOf(point), k * Time.fixedDeltaTime);
    }

    /// <summary>The ball's point after n physics steps under gravity alone.</summary>
    public static Vector3 GetFuturePoint(Vector3 p, Vector3 v, int n)
    {
        float h = Time.fixedDeltaTime;
        return p + n * h * v + 0.5f * (n * n + n) * h * h * Physics.gravity;
    }

    /// <summary>The dive for a crossing of the goal line at (x, y): the middle reaches 0.6 m to each side, the top starts above 1.5 m.</summary>
    public static AnimIndex ZoneOf(Vector3 crossing)
    {
        bool top = crossing.y > topHeight;
        if (crossing.x > centerHalfWidth) return top ? AnimIndex.RightTop : AnimIndex.RightBottom;
        if (crossing.x < -centerHalfWidth) return top ? AnimIndex.LeftTop : AnimIndex.LeftBottom;
        return top ? AnimIndex.CenterTop : AnimIndex.CenterBottom;
    }

    public void DefenseAction(int i, float time)
    {
        if (i < 0 || i >= maxNum) return;
        isDefense = true;
        if (time < minTime) return;
        StartDive(i, i <= (int)AnimIndex.CenterTop ? ballLookRot : centerLookRot);
    }

    void StartDive(int i, Quaternion rotation)
    {
        isDefense = true;
        dive = i;
        diveRot = rotation;
        PlayAnimation(i, rotation);
    }

    /// <summary>Back in the goal facing the ball.</summary>
    public void OnEndDefenseAnim()
    {
        dive = -1;
        mTrans.position = orgPos;
        isDefense = true;
        PlayAnimation(idleAnim, GetBallRotation(mTrans.position, ballPos));
    }

    /// <summary>The body follows its dive clip; once that clip itself is over he stands up again.</summary>
    protected override void LateUpdate()
    {
        if (dive < 0 || !mAnim) return;
        AnimationState s = mAnim[animName[dive]];
        if (s == null || !mAnim.IsPlaying(animName[dive]))
        {
            OnEndDefenseAnim();
            return;
        }
        PoseDive(dive, s.time);
    }

    void PoseDive(int i, float time)
    {
        float t = Mathf.Clamp01(time / stretchTime);
        float stretch = t * t * (3f - 2f * t);
        Vector3 reach = diveReach[i];
        float lean = reach.z * stretch * Mathf.Deg2Rad;
        float side = reach.x < 0f ? -1f : 1f;
        Vector3 up = new(side * MathF.Sin(lean), MathF.Cos(lean), 0f);
        Quaternion tilt = Quaternion.FromToRotation(Vector3.up, up);
        var middle = new Vector3(reach.x * stretch, Mathf.Lerp(bodyMiddle, reach.y, stretch), 0f);
        mTrans.rotation = tilt * diveRot;
        mTrans.position = orgPos + middle - tilt * new Vector3(0f, bodyMiddle, 0f);
    }
}
