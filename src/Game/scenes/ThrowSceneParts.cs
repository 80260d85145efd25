namespace Podium.Game;

/// <summary>What a throw's scene builder has made for its controller: the thrower, the match camera, its waiting spot and the power panel.</summary>
public readonly struct ThrowSceneParts<T> where T : Thrower<T>, new()
{
    public readonly T athlete;
    public readonly CameraManager camera;
    public readonly Transform ready;
    public readonly HammerMenu menu;

    public ThrowSceneParts(T athlete, CameraManager camera, Transform ready, HammerMenu menu)
    {
        this.athlete = athlete;
        this.camera = camera;
        this.ready = ready;
        this.menu = menu;
    }

    /// <summary>The controller gets its camera, waiting spot and panel, and the thrower its controller.</summary>
    public void Wire(ThrowEvent controller)
    {
        controller.readyCameraTrans = ready;
        controller.cameraManager = camera;
        controller.menu = menu;
        athlete.sporting = controller;
    }
}
