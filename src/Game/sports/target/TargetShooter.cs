namespace Podium.Game;

/// <summary>
/// What the archer and the pistol shooter share: the sight steered like a joystick while the finger is down, the
/// zoom while drawing, the shot clock, the hand-over of control and the stamps of a miss or a full score.
/// </summary>
public abstract class TargetShooter<T> : Singleton<T> where T : TargetShooter<T>, new()
{
    public delegate void UpdateState();

    protected const float zoomInSpeed = 10f, zoomOutSpeed = 30f;
    protected const float resultDelay = 1f;
    protected const float defaultFov = 30f;

    public UpdateState updateState;
    public bool isPressed;
    public float controlReception = 0.5f;
    public Vector2 touchPos, deltaPos;
    public bool isTimeOut;
    public float maxTime = 15f;
    public float countTime;
    public Action<float> onTiming;
    public Action<bool> onCrossHairShow;

    /// <summary>Scene references, wired by the scene builder.</summary>
    public CameraManager mainCamera;
    public InputProvider inputProvider;
    public Transform lookAtTrans;
    public Sporting sporting;

    protected Action zoomArrived;

    public bool IsReady { get; protected set; }

    public Transform LookAtTrans => lookAtTrans;

    public void Bind(AttemptEvent controller) => sporting = controller;

    public void OnInit(Sporting controller) => sporting = controller;

    /// <summary>The user gets control: the sight shows and the game may pause.</summary>
    protected void GiveControl()
    {
        onCrossHairShow?.Invoke(true);
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
    }

    /// <summary>The user loses control: no pause, no press, no step, no sight.</summary>
    protected void TakeControl()
    {
        IsReady = false;
        GameManager.SetPausable(false);
        isPressed = false;
        updateState = null;
        onCrossHairShow?.Invoke(false);
    }

    /// <summary>A new game's start of the reset: nothing pending, no control, no sight.</summary>
    protected void ClearControl()
    {
        CancelInvoke();
        IsReady = false;
        isPressed = false;
        updateState = null;
    }

    /// <summary>One tick of the shot clock: the time left, or none and the time out when it has run.</summary>
    protected void TickClock()
    {
        countTime += Time.deltaTime;
        if (countTime > maxTime)
        {
            isTimeOut = true;
            onTiming?.Invoke(0f);
        }
        else
        {
            OnClockRunning();
            onTiming?.Invoke(maxTime - countTime);
        }
    }

    /// <summary>The clock ticked and has time left.</summary>
    protected virtual void OnClockRunning() { }

    /// <summary>While the finger stays down the camera zooms in; false once it has lifted.</summary>
    protected bool KeepDrawing()
    {
        if (!inputProvider || !inputProvider.IsPressing()) return false;
        if (mainCamera) mainCamera.ZoomIn(zoomInSpeed, EquipSystem.Instance.GetEquip(), zoomArrived);
        return true;
    }

    /// <summary>The sight drifts from where the finger came down, faster the further it is.</summary>
    protected void SteerSight()
    {
        if (inputProvider.IsBegan() || !isPressed)
        {
            touchPos = inputProvider.TouchPos();
            isPressed = true;
            return;
        }
        deltaPos = SightJoystick.Steer(mainCamera, inputProvider.TouchPos(), touchPos, controlReception);
    }

    protected void ZoomOut() { if (mainCamera) mainCamera.ZoomOut(zoomOutSpeed, 0f, null); }

    protected void Stamp(int i)
    {
        if (sporting) sporting.Notify(GlobalData.stateStr[i], GlobalData.stateRect[i]);
    }
}
