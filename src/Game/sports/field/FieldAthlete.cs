namespace Podium.Game;

/// <summary>
/// What the field athletes share: the body with its mover and clips, its start pose, the camera target, the user's
/// kit on the body, and the collaborators the scene builder wires. Each event's athlete performs its own attempt.
/// </summary>
public abstract class FieldAthlete<T> : Singleton<T>, IAttemptAthlete where T : FieldAthlete<T>, new()
{
    public Transform lookAtTrans;
    public PlayerMovement playerMovement;
    public AthleteRig playerRenderer;
    protected Animation mAnimation;
    protected Transform mTrans;
    protected Vector3 originPos;
    protected Quaternion originRot;

    public CameraManager cameraManager;
    public FXManager fx;
    public EquipSystem equip;
    public LevelSystem levels;

    public bool IsReady { get; protected set; }
    public Transform LookAtTrans => lookAtTrans;

    /// <summary>Keeps the start pose and puts the clips on their layers: the first strides over the ready stance, the run over them, the jump on top.</summary>
    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
        mAnimation = GetComponent<Animation>();
        if (!playerMovement) playerMovement = GetComponent<PlayerMovement>();
        IsReady = false;
        if (!mAnimation) return;
        mAnimation.wrapMode = WrapMode.Once;
        SetLayer(JumperClips.Start, 1);
        SetLayer(RunClip, 2);
        SetLayer(JumpClip, 3);
    }

    /// <summary>The names of the ready stance and the run in the event's clip table.</summary>
    protected virtual string ReadyClip => JumperClips.Ready;
    protected virtual string RunClip => JumperClips.Run;
    protected virtual string JumpClip => JumperClips.Jump;

    protected void SetLayer(string clip, int layer) => Utils.SetLayer(mAnimation, clip, layer);

    public void AddEvent(string clipName, string funcName, float time) => Utils.AddEvent(mAnimation, clipName, funcName, time);

    public abstract void Bind(AttemptEvent controller);

    public abstract void InitGame(Tournament heat);

    public abstract void InitRound();

    public abstract void SetHolding();

    public abstract void NewGame();

    /// <summary>The user's kit, skin and hair on the body.</summary>
    protected void InitClothes(Tournament heat)
    {
        Player p = heat?.GetPlayer(0);
        if (p is null || !playerRenderer) return;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowGraphics) playerRenderer.SetHair(p.hair);
    }

    /// <summary>The mover idle and the body back on its mark.</summary>
    protected void ResetPose()
    {
        playerMovement.ResetData();
        playerMovement.Init(originPos, originRot);
    }

    protected void Fade(string clip, float time, PlayMode mode = PlayMode.StopAll)
    {
        if (mAnimation) mAnimation.CrossFade(clip, time, mode);
    }

    protected void FollowCamera(bool state)
    {
        if (state) cameraManager.SetFollowTarget(lookAtTrans);
        cameraManager.Follow(state, 0f, 1f, 1f);
    }

    /// <summary>A jump of at least the given length throws up sand where the body is.</summary>
    protected void SandPuff(float length, float least)
    {
        if (length >= least && fx && !Performance.IsLowGraphics) fx.Spawn(mTrans.position);
    }

    /// <summary>Both marks of the attempt, the computer's drawn from the level's range, and the result shown when asked.</summary>
    protected void PostScores(Sporting sporting, float userMark, bool showResult) =>
        PostScores(sporting, userMark, Utils.Get2Decimal(DrawAiMark()), showResult, null);

    /// <summary>Both marks given, the result shown when asked, then the next step.</summary>
    protected static void PostScores(Sporting sporting, float userMark, float aiMark, bool showResult, Action next)
    {
        ScoringSystem scoring = sporting.mainScoringSystem;
        scoring.AddScore(0, userMark, false);
        scoring.AddScore(1, aiMark, true);
        scoring.PlayResultScore(next, showResult);
    }

    /// <summary>The computer's mark of the attempt: anywhere in the level's range, both ends included.</summary>
    protected float DrawAiMark()
    {
        Vector2 ai = levels.GetAiScore();
        return GameRandom.Range(ai.x, ai.y);
    }
}
