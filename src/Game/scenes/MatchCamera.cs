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

    /// <summary>The camera as a shooter's eye: a near clip for the sights up close and a plain background.</summary>
    public static CameraManager Eye(Vector3 position, Vector3 lookAt, float fieldOfView, Color background)
    {
        CameraManager manager = Build(position, lookAt);
        Camera camera = manager.GetComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.nearClipPlane = 0.05f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = background;
        return manager;
    }
}
