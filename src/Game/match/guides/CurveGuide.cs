namespace Podium.Game;

/// <summary>
/// Guide step of a drawn path: the moving object runs from point to point along the path, a quarter second a
/// leg, starting over at the first point after the last; then the flash plays and the step hands over.
/// </summary>
public class CurveGuide : SportGuide
{
    protected const float flashToNext = 0.5f;

    public TweenAlpha effect;
    /// <summary>The object that moves along the path.</summary>
    public Transform center;
    public Vector3[] path = Array.Empty<Vector3>();
    protected readonly float duration = 1.5f;
    protected readonly float nextTime = 0.5f;
    readonly float speed = 4f;
    protected float countTime;
    readonly float maxTime = 1f;
    protected bool isPlaying;
    int prev, next = 1;

    public bool IsPlaying => isPlaying;

    /// <summary>Plays without the model's animation: a path has no motion of the athlete to show.</summary>
    public override void Play()
    {
        StartPath();
        Invoke(nameof(EndPath), duration);
    }

    protected void StartPath()
    {
        countTime = 0f;
        prev = 0;
        next = 1;
        isPlaying = true;
    }

    void EndPath()
    {
        isPlaying = false;
        GuideFlash.Play(effect);
        Invoke(nameof(Next), flashToNext);
    }

    protected override void Update()
    {
        if (isPlaying) PathStep();
    }

    protected void PathStep()
    {
        if (path is null || path.Length < 2) return;
        countTime += Time.deltaTime * speed;
        if (center) center.localPosition = Vector3.Lerp(path[prev], path[next], Mathf.Clamp01(countTime));
        if (countTime <= maxTime) return;
        countTime = 0f;
        prev = next;
        next++;
        if (next < path.Length) return;
        prev = 0;
        next = 1;
    }

    public override void Next()
    {
        isPlaying = false;
        GuideFlash.Reset(effect);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
