namespace Podium.Game;

/// <summary>The badminton rival at the back of the far court: "idle" between points, the serve, and its strokes.</summary>
public sealed class BadmintonPlayerMovement : RacketPlayerMovement
{
    public const string readyAnim = AthleteClips.Idle;
    public const string smashAnim = "kouqiu";
    /// <summary>When in the serve clip the racket meets the shuttle.</summary>
    public const float serveEventTime = 0.63333f;

    /// <summary>Runs at the serve clip's moment; set by the director.</summary>
    public Action onServe;
    float serveTimer = -1f;

    protected override string ReadyAnim => readyAnim;

    /// <summary>Badminton serves underarm.</summary>
    protected override int ServeMotion => RacketMotion.LowServe;

    protected override void Awake()
    {
        base.Awake();
        if (GetComponent<Animation>()) AddStroke(smashAnim, strokeLength, RacketMotion.Smash, 3);
    }

    public void InitEvent(Action serve) => onServe = serve;

    public void PlayServe()
    {
        PlayServeAnim();
        serveTimer = serveEventTime;
    }

    public void CancelServe() => serveTimer = -1f;

    public void PlaySmashAnim() => Fade(smashAnim);

    protected override void Update()
    {
        base.Update();
        if (serveTimer < 0f) return;
        serveTimer -= Time.deltaTime;
        if (serveTimer < 0f) Serve();
    }

    public void Serve() => onServe?.Invoke();
}
