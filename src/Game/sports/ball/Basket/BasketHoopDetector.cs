namespace Podium.Game;

/// <summary>
/// The basket test on the trigger volume inside the hoop: a thrown ball that leaves it falling within about 45
/// degrees of straight down scores one point for the user. A throw scores once: a ball already settled, which
/// may bounce back up through the net and drop out again, counts no more.
/// </summary>
public sealed class BasketHoopDetector : Behaviour
{
    public const string ballTag = "Ball";
    public const float minDot = 0.71f;
    /// <summary>The scores, wired by the scene builder.</summary>
    public ScoringSystem scoring;

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(ballTag)) return;
        Rigidbody body = other.attachedRigidbody;
        if (!body || Vector3.Dot(body.velocity.normalized, Vector3.down) < minDot) return;
        BasketBall ball = other.GetComponent<BasketBall>();
        if (!ball || !ball.IsStarted || ball.isEnded) return;
        if (scoring) scoring.AddScore(0, 1f, true);
        ball.Processed();
        AudioManager.Instance.PlaySound(AudioManager.Basket);
    }
}
