namespace Podium.Game;

/// <summary>
/// What the balls of the racket games share: the hit bookkeeping, the flight in two segments, the trails and the end
/// of a point. Each game adds its serve, its segments and its scoring. The director steps the ball every frame, so a
/// hitting zone always sees where the ball went since the last frame; the end of an unreturned second segment is
/// scored one step later, after the zones have seen the landing.
/// </summary>
public abstract class RallyBall<T> : Singleton<T> where T : RallyBall<T>, new()
{
    public int from, to = 1, target = 1, hitCount;
    public float speed, countTime, maxTime = 1f;
    public readonly Bezier2 bezier = new();
    public bool isMoving, isFirstSegment = true, isServing;
    public Action onFinished, nextRound;
    public TrailRenderer normalTrail, superTrail;
    /// <summary>The rally's strength, the scores, the controller and the equipment, wired by the scene builder.</summary>
    public TennisLevelSystem levels;
    public ScoringSystem scoring;
    public Sporting sporting;
    public EquipSystem equip;

    protected Transform mTrans;
    protected Vector3 lastPosition;
    bool landed;

    /// <summary>The shot in the air is a super shot of the user.</summary>
    public bool IsSuper { get; set; }

    public Vector3 Position => mTrans.position;

    /// <summary>The sound of every return.</summary>
    protected abstract string HitSound { get; }

    protected override void Awake() => mTrans = transform;

    protected override void Start() => DisableTrail();

    public void Init(int from, int to, int target, bool isServe)
    {
        this.from = from;
        this.to = to;
        this.target = target;
        hitCount++;
        if (isServe) speed = levels.GetSpeed();
        else if (hitCount % 2 == 1)
        {
            levels.NextTurn();
            speed = levels.GetSpeed();
        }
    }

    /// <summary>The common part of a reset: nothing in the air, nothing pending.</summary>
    protected void ResetFlight()
    {
        isServing = isMoving = landed = false;
        from = 0;
        to = 1;
        hitCount = 0;
        target = 1;
        isFirstSegment = true;
        onFinished = null;
        countTime = 0f;
        IsSuper = false;
        DisableTrail();
    }

    /// <summary>A return: the hitter becomes <see cref="from"/>, the ball flies to a new slot of the other side; the user's may be a super shot.</summary>
    public virtual void OnSuccessHit(bool isFromPlayer)
    {
        isMoving = false;
        AudioManager.Instance.PlaySound(HitSound);
        (from, to) = (to, from);
        Init(from, to, GameRandom.Range(0, RallyRules.slotCount), false);
        IsSuper = isFromPlayer && equip && GameRandom.value < equip.GetEquip();
        if (IsSuper)
        {
            speed *= 2f;
            EnableSuperTrail();
        }
        else EnableNormalTrail();
        ReturnSegment();
    }

    /// <summary>How fast the segment in flight runs through its curve.</summary>
    protected virtual float SegmentSpeed => speed;

    /// <summary>The first segment of a return, from where the ball is.</summary>
    protected abstract void ReturnSegment();

    /// <summary>One frame of the serve leg.</summary>
    protected abstract void ServeStep(float dt);

    /// <summary>The point goes to the side that hit last.</summary>
    protected abstract void ScorePoint();

    /// <summary>Starts a first segment on the curve through the three points; its end runs the second.</summary>
    protected void Fly(Vector3 start, Vector3 mid, Vector3 end, Action second)
    {
        isFirstSegment = true;
        landed = false;
        bezier.Init(start, mid, end);
        countTime = 0f;
        isMoving = true;
        onFinished = second;
    }

    public void Step(float dt)
    {
        lastPosition = mTrans.position;
        if (landed)
        {
            landed = false;
            EndPoint();
            return;
        }
        if (isServing)
        {
            ServeStep(dt);
            return;
        }
        if (!isMoving) return;
        countTime += dt * SegmentSpeed;
        mTrans.position = bezier.GetPoint(countTime);
        if (countTime <= maxTime) return;
        if (!isFirstSegment)
        {
            landed = true;
            return;
        }
        isFirstSegment = false;
        countTime = 0f;
        onFinished?.Invoke();
    }

    /// <summary>The ball flies to the side and was between z = lo and z = hi at some time since the last frame.</summary>
    protected bool InZone(int side, float lo, float hi) => to == side && isMoving && RallyRules.Crossed(lastPosition.z, mTrans.position.z, lo, hi);

    void EndPoint()
    {
        isMoving = false;
        countTime = 0f;
        onFinished = null;
        DisableTrail();
        if (sporting && sporting.IsRestart) return;
        ScorePoint();
        if (from == 0) AudioManager.Instance.PlaySound(AudioManager.Cheer[0]);
        scoring.PlayResultScore(nextRound, true);
    }

    public void SetTrail(TrailRenderer trail, bool state)
    {
        if (trail) trail.gameObject.SetActive(state);
    }

    public void EnableNormalTrail()
    {
        SetTrail(superTrail, false);
        SetTrail(normalTrail, true);
    }

    public void EnableSuperTrail()
    {
        SetTrail(normalTrail, false);
        SetTrail(superTrail, true);
    }

    public void DisableTrail()
    {
        SetTrail(normalTrail, false);
        SetTrail(superTrail, false);
    }
}
