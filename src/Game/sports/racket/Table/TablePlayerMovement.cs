namespace Podium.Game;

/// <summary>The table-tennis rival at the far end, waiting in "idle", with the ball it holds before its serve.</summary>
public sealed class TablePlayerMovement : RacketPlayerMovement
{
    public const string readyAnim = AthleteClips.Idle;
    /// <summary>When in the serve clip the ball leaves the hand.</summary>
    public const float serveEventTime = 0.7f;

    /// <summary>The ball shown in the hand before the serve, and the hand it is in; scene values.</summary>
    public GameObject ball;
    public Transform ballBone;

    protected override string ReadyAnim => readyAnim;

    /// <summary>Table tennis serves low, from the hand.</summary>
    protected override int ServeMotion => RacketMotion.LowServe;

    protected override void Start() => ActiveOriginBall(false);

    public Vector3 GetBallPos() => ballBone ? ballBone.position : transform.position;

    public void ActiveOriginBall(bool state)
    {
        if (ball) ball.SetActive(state);
    }
}
