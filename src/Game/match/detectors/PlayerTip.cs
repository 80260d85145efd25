namespace Podium.Game;

/// <summary>The marker over the user athlete's head: a world point seen by the match camera, placed on the interface.</summary>
public sealed class PlayerTip : Singleton<PlayerTip>
{
    public Transform mTrans;
    public Camera mainCamera;
    public Camera uiCamera;

    protected override void Awake()
    {
        mTrans = transform;
        mainCamera = Camera.main;
        UICamera ui = UICamera.FindCameraForLayer(gameObject.layer);
        uiCamera = ui ? ui.cachedCamera : null;
    }

    /// <summary>The interface point (z 0) over the screen point of a world point.</summary>
    public Vector3 WorldToUI(Vector3 world)
    {
        if (!mainCamera || !uiCamera) return Vector3.zero;
        Vector3 screen = mainCamera.WorldToScreenPoint(world);
        Vector3 ui = uiCamera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        return new Vector3(ui.x, ui.y, 0f);
    }

    public void OnUpdate(Vector3 pos)
    {
        if (!mainCamera) mainCamera = Camera.main;
        if (mainCamera && uiCamera) mTrans.position = WorldToUI(pos);
    }
}
