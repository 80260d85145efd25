namespace Podium.Game;

/// <summary>The main camera of an event scene, with its director: placed at the intro view, blind to the interface layer.</summary>
public static class MatchCamera
{
    public static CameraManager Build(Vector3 position, Vector3 lookAt)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = position;
        cameraObject.transform.LookAt(lookAt);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.cullingMask = ~(1 << LayerMask.UI);
        return cameraObject.AddComponent<CameraManager>();
    }
}
