namespace Podium.Game;

/// <summary>A venue's air or sky as the camera's clear colour, with the far plane pushed out to the venue's size.</summary>
public static class ClearColor
{
    public static void Apply(Camera camera, Color color, float farClip)
    {
        if (camera == null) return;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = color;
        camera.farClipPlane = Math.Max(camera.farClipPlane, farClip);
    }
}
