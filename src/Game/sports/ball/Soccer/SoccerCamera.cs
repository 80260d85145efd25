namespace Podium.Game;

/// <summary>
/// The match camera of the penalties: at each shot's pose until the kick, then it trails the ball, a third of its
/// sideways move and up with it while it rises, gliding toward the goal a little less with every shot of the scene.
/// </summary>
public sealed class SoccerCamera : Behaviour
{
    const float glideStep = 0.01f;
    const float glideDecay = 0.999f;
    const float sideShare = 0.33f;
    const float riseLift = 0.3f;

    public float speed = 10f;
    /// <summary>The glide still to come over the scene, in metres; it shrinks and is never restored.</summary>
    public float orgVal = 6f;
    SoccerBall ball;
    Vector3 offset, lastPos;
    float countTime, glideStart;
    bool isFollowing;
    Transform mTrans;

    public bool IsFollowing => isFollowing;

    protected override void Awake()
    {
        mTrans = transform;
        glideStart = orgVal;
    }

    public void Init(SoccerBall ball, Transform pose)
    {
        this.ball = ball;
        mTrans.SetPositionAndRotation(pose.position, pose.rotation);
        lastPos = ball.Position;
        isFollowing = false;
        countTime = 0f;
    }

    public void Follow()
    {
        if (!ball) return;
        lastPos = ball.Position;
        offset = mTrans.position - GetNextPos();
        isFollowing = true;
    }

    public Vector3 GetNextPos()
    {
        Vector3 p = ball.Position;
        float x = sideShare * p.x;
        float y;
        if (p.y >= lastPos.y)
        {
            lastPos = new Vector3(x, p.y, p.z);
            offset.y += Time.deltaTime * riseLift;
            y = p.y;
        }
        else y = lastPos.y;
        return new Vector3(x, y, orgVal - glideStart);
    }

    protected override void Update()
    {
        if (!isFollowing || !ball) return;
        float dt = Time.deltaTime;
        countTime += dt;
        while (countTime > glideStep)
        {
            countTime -= glideStep;
            orgVal *= glideDecay;
        }
        mTrans.position = Vector3.Lerp(mTrans.position, GetNextPos() + offset, dt * speed);
    }

    public void Stop() => isFollowing = false;
}
