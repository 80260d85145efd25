namespace Podium.Game;

/// <summary>The backdrop of the menus: the athletics stadium under its sky, seen by a camera that slowly circles it.</summary>
public static class MenuBackdrop
{
    /// <summary>Builds the stadium and the circling camera; returns the stadium.</summary>
    public static GameObject Build()
    {
        GameObject stadium = StadiumBuilder.Build();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        StadiumBuilder.ApplySky(camera);
        // Mostly hidden behind the windows and turning slowly: half the pixels at half the frame rate look the same.
        camera.resolutionScale = 0.75f;
        camera.refreshInterval = 1f / 30f;
        BackdropOrbit orbit = cameraObject.AddComponent<BackdropOrbit>();
        orbit.center = Vector3.zero;
        orbit.radius = 165f;
        orbit.height = 70f;
        orbit.lookHeight = 0f;
        orbit.degreesPerSecond = 3f;
        return stadium;
    }
}
