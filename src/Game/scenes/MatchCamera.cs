namespace Podium.Game;

/// <summary>The match camera of the stadium events: a 60° view of the world without the interface layer, under the stadium's sky.</summary>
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
        StadiumBuilder.ApplySky(camera);
        return cameraObject.AddComponent<CameraManager>();
    }
}
