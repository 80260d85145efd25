namespace Podium.Game;

/// <summary>The keeper's body: a ball that hits it is saved.</summary>
public sealed class SoccerKeeperDetector : Behaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        SoccerBall ball = collision.gameObject ? collision.gameObject.GetComponent<SoccerBall>() : null;
        if (ball) ball.Success();
    }
}
