namespace Podium.Game;

/// <summary>
/// The aiming of the target events: the finger's offset from where it came down, scaled by the reception and taken
/// as a share of the screen, moves the camera every frame inside its move box, like a joystick.
/// </summary>
public static class SightJoystick
{
    const float moveScale = 40f;

    /// <summary>Moves the camera one frame; returns the sight velocity in viewport units.</summary>
    public static Vector2 Steer(CameraManager camera, Vector2 touch, Vector2 origin, float reception)
    {
        Vector2 d = (touch - origin) * reception;
        var delta = new Vector2(d.x / Screen.width, d.y / Screen.height);
        if (camera) camera.Move(new Vector3(delta.x, delta.y, 0f) * (Time.deltaTime * moveScale));
        return delta;
    }
}
