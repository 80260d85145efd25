namespace Podium.Game;

/// <summary>
/// Guide step of a path followed by a stepped sweep: after the path, the stepping object moves a quarter of the
/// way across per half second step, flashing and resting after each, and stops once it has reached the far side.
/// </summary>
public sealed class SnapCurveGuide : CurveGuide
{
    const float farSide = 130f;

    public Transform curveTrans;
    public float moveSpeed = 0.5f;
    bool isMoving;
    readonly float deltaTime = 0.5f;
    float totalTime;
    readonly Vector3 startPos = new(-140f, -110f, 0f);
    readonly Vector3 endPos = new(140f, -110f, 0f);
    bool isPaused;
    float pauseTime;
    readonly float maxPauseTime = 0.5f;

    public bool IsMoving => isMoving;

    public override void Play()
    {
        StartPath();
        totalTime = pauseTime = 0f;
        isMoving = isPaused = false;
        GuideFlash.Play(effect);
        if (curveTrans) curveTrans.localPosition = startPos;
        Invoke(nameof(StartStepping), duration);
    }

    void StartStepping()
    {
        isPlaying = false;
        GuideFlash.Reset(effect);
        countTime = totalTime = pauseTime = 0f;
        isMoving = true;
    }

    protected override void Update()
    {
        if (isPlaying) PathStep();
        float dt = Time.deltaTime;
        if (isMoving) Step(dt);
        else if (isPaused) Rest(dt);
    }

    void Step(float dt)
    {
        countTime += dt;
        totalTime += dt * moveSpeed;
        if (curveTrans) curveTrans.localPosition = Vector3.Lerp(startPos, endPos, Mathf.Clamp01(totalTime));
        if (countTime < deltaTime) return;
        isMoving = false;
        countTime = pauseTime = 0f;
        isPaused = true;
        GuideFlash.Play(effect);
    }

    void Rest(float dt)
    {
        pauseTime += dt;
        if (pauseTime <= maxPauseTime) return;
        isPaused = false;
        GuideFlash.Reset(effect);
        if (curveTrans && curveTrans.localPosition.x < farSide) isMoving = true;
        else Invoke(nameof(Next), nextTime);
    }
}
