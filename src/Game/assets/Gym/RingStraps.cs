namespace Podium.Game;

/// <summary>
/// The rings' two straps and rings, hung from the frame: while a hand is on its ring (the hand within reach of the
/// strap's length, the strap not far off hanging) the ring goes with the hand; once let go the strap swings on as a
/// damped pendulum from where it was, no faster than a strap swung by the body, and settles under the frame. Each strap is a unit-long piece along its z scaled to its length; each ring has
/// its grip at its origin and hangs along its y. Nothing is allocated per frame.
/// </summary>
public sealed class RingStraps : Component
{
    public const float RingDiameter = 0.18f, GrabReach = 0.15f, HeldAngle = 25f, MaxSpeed = 60f, Damping = 2f, Gravity = 9.8f;

    /// <summary>Left then right along z, as built.</summary>
    public readonly Transform[] strap = new Transform[2], ring = new Transform[2];
    /// <summary>Where each strap hangs from, in the apparatus's own space.</summary>
    public readonly Vector3[] anchor = new Vector3[2];
    /// <summary>Each strap's swing from hanging, in degrees about the grip's axis, and its speed in degrees a second.</summary>
    public readonly float[] angle = new float[2], speed = new float[2];
    public readonly bool[] held = new bool[2];

    /// <summary>Hangs each strap to the hand on its side of the posed body, or lets it swing free.</summary>
    public void Follow(AthleteRig rig)
    {
        float dt = Time.deltaTime;
        Vector3 handA = Hand(rig, 0), handB = Hand(rig, 1);
        for (int side = 0; side < 2; side++)
        {
            if (!strap[side] || !ring[side]) continue;
            Vector3 top = transform.TransformPoint(anchor[side]);
            bool firstIsNearer = MathF.Abs(handA.z - top.z) <= MathF.Abs(handB.z - top.z);
            Vector3 hand = firstIsNearer ? handA : handB;
            Vector3 local = transform.InverseTransformPoint(hand) - anchor[side];
            float reach = MathF.Sqrt(local.x * local.x + local.y * local.y);
            float now = MathF.Atan2(local.x, -local.y) * Mathf.Rad2Deg;
            held[side] = local.y < 0f && MathF.Abs(reach - GymnastMotion.StrapLength) < GrabReach && MathF.Abs(now) < HeldAngle;
            if (held[side])
            {
                speed[side] = dt > 0f ? Mathf.Clamp((now - angle[side]) / dt, -MaxSpeed, MaxSpeed) : 0f;
                angle[side] = now;
                Hang(side, new Vector3(local.x, local.y, 0f));
                continue;
            }
            speed[side] -= Gravity / GymnastMotion.StrapLength * MathF.Sin(angle[side] * Mathf.Deg2Rad) * Mathf.Rad2Deg * dt;
            speed[side] *= MathF.Max(0f, 1f - Damping * dt);
            angle[side] += speed[side] * dt;
            float a = angle[side] * Mathf.Deg2Rad;
            Hang(side, new Vector3(MathF.Sin(a), -MathF.Cos(a), 0f) * GymnastMotion.StrapLength);
        }
    }

    /// <summary>Both straps hanging still under the frame.</summary>
    public void Rest()
    {
        for (int side = 0; side < 2; side++)
        {
            angle[side] = speed[side] = 0f;
            held[side] = false;
            if (strap[side] && ring[side]) Hang(side, new Vector3(0f, -GymnastMotion.StrapLength, 0f));
        }
    }

    /// <summary>The ring's grip at <paramref name="grip"/> from the anchor, the strap from the anchor down to the ring's top.</summary>
    void Hang(int side, Vector3 grip)
    {
        Vector3 top = transform.TransformPoint(anchor[side]);
        Vector3 at = transform.TransformPoint(anchor[side] + grip);
        Vector3 up = top - at;
        float length = up.magnitude;
        if (length < 1e-4f) return;
        up /= length;
        ring[side].SetPositionAndRotation(at, Quaternion.FromToRotation(Vector3.up, up));
        strap[side].SetPositionAndRotation(top, Quaternion.LookRotation(-up));
        strap[side].localScale = new Vector3(1f, 1f, MathF.Max(0f, length - RingDiameter));
    }

    /// <summary>The grip point of a posed hand: the palm's end of the forearm.</summary>
    static Vector3 Hand(AthleteRig rig, int side) =>
        rig.elbow[side].TransformPoint(new Vector3(0f, -(AthleteBody.Forearm + AthleteBody.HandReach), 0f));
}
