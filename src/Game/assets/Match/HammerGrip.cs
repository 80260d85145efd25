namespace Podium.Game;

/// <summary>
/// Keeps the held hammer in the thrower's hands after the body has been posed: the grip between the hands and the
/// wire running on out along the line from the shoulders through the hands, as the spin would pull it, the ball
/// resting on the ground when the arms hang too low for it to clear.
/// </summary>
public sealed class HammerGrip : Behaviour
{
    public AthleteRig body;
    const float reach = ThrowImplements.HammerWireLength + 0.05f;

    protected override void LateUpdate()
    {
        if (!body) return;
        Vector3 hands = (Hand(AthletePose.Left) + Hand(AthletePose.Right)) * 0.5f;
        Vector3 shoulders = (body.shoulder[AthletePose.Left].position + body.shoulder[AthletePose.Right].position) * 0.5f;
        Vector3 along = hands - shoulders;
        if (along.sqrMagnitude < 1e-6f) along = body.transform.forward;
        Vector3 ball = hands + along.normalized * reach;
        if (ball.y < ThrowImplements.HammerBallRadius)
        {
            // On the ground: as far out as the wire reaches from the hands at the ball's height.
            Vector3 flat = new Vector3(along.x, 0f, along.z);
            if (flat.sqrMagnitude < 1e-6f) flat = body.transform.forward;
            float drop = hands.y - ThrowImplements.HammerBallRadius;
            float outward = drop < reach ? MathF.Sqrt(reach * reach - drop * drop) : 0f;
            ball = hands + flat.normalized * outward;
            ball.y = ThrowImplements.HammerBallRadius;
        }
        Transform t = transform;
        t.position = ball;
        Vector3 toHands = hands - ball;
        if (toHands.sqrMagnitude > 1e-6f) t.rotation = Quaternion.LookRotation(toHands);
    }

    Vector3 Hand(int side)
    {
        Transform elbow = body.elbow[side];
        return elbow.position - elbow.up * (AthleteBody.Forearm + 0.04f);
    }
}
