namespace Podium.Game;

/// <summary>
/// The pursuit's still snapshot framed on the user's rider: the camera stands ahead of the rider and towards the
/// infield and looks back at where the rider will be halfway through the snapshot, so the rider rides into the
/// picture and stays in it for the whole pause of the follow.
/// </summary>
public static class PursuitSnapShot
{
    const float ahead = 16f, inward = 6f, height = 3f;

    /// <summary>The snapshot for duration seconds of a rider going at speed; nothing unless the camera follows a rider.</summary>
    public static void Take(CameraManager camera, float speed, float duration)
    {
        if (!camera || !camera.target) return;
        Vector3 at = camera.target.position;
        Vector3 forward = camera.target.forward;
        forward.y = 0f;
        forward = forward.sqrMagnitude > 1e-6f ? forward.normalized : Vector3.forward;
        // The infield lies towards the middle of the oval, on one side of the rider or the other.
        var right = new Vector3(forward.z, 0f, -forward.x);
        Vector3 infield = Vector3.Dot(right, -at) >= 0f ? right : -right;
        Vector3 pos = at + forward * ahead + infield * inward + Vector3.up * height;
        Vector3 look = at + forward * (MathF.Max(0f, speed) * duration * 0.5f);
        camera.SnapShot(pos, Quaternion.LookRotation(look - pos), duration);
    }
}
