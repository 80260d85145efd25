namespace Podium.Game;

/// <summary>
/// One guide step: holds the game (time scale 0, back key off), shows the dimmers and the hand, lifts the
/// highlighted group and waits for the target's click (or drag). The tap ends the step, marks it finished
/// in saved progress and gives the game back.
/// </summary>
public sealed class UIGuideTap : Behaviour
{
    /// <summary>The step number, marked finished at the end.</summary>
    public int current = -1;
    public Transform handTrans;
    public GameObject button;
    public UIGuide guide;
    public GameObject bg;
    public GameObject bg2;
    /// <summary>Below 1 the target listens at once; from 1 up after that many seconds or on <see cref="RegisterEvent"/>.</summary>
    public float delayTap;
    public bool isNeedSound;
    /// <summary>False switches the lifted group's own collider off during the step.</summary>
    public bool canClick = true;
    /// <summary>Listen for a click; false: for a drag.</summary>
    public bool isClick = true;
    public Action onStarted;
    public Action onFinished;

    UIEventListener listener;
    bool isEventRegistered;
    bool isClicked;
    UIEventListener.VoidDelegate clickHandler;
    UIEventListener.VectorDelegate dragHandler;

    public UIEventListener EventListener => listener;
    public bool IsEventRegistered => isEventRegistered;

    protected override void Awake()
    {
        clickHandler = OnTargetClick;
        dragHandler = OnTargetDrag;
        if (button) listener = UIEventListener.Get(button);
    }

    protected override void OnEnable() => isClicked = false;

    protected override void OnDisable()
    {
        isClicked = false;
        Release();
    }

    void Release()
    {
        if (UIGuideManager.Holding == this) UIGuideManager.Holding = null;
    }

    /// <summary>Whether the control is this step's target or lies inside it.</summary>
    public bool IsTarget(GameObject control) => button && control && (control == button || control.transform.IsChildOf(button.transform));

    /// <summary>Sets the target once; a target set before is kept.</summary>
    public void SetTarget(GameObject target)
    {
        if (button || !target) return;
        button = target;
        listener = UIEventListener.Get(target);
    }

    public void SetGuide(UIGuide g) => guide = g;

    public void GuideStart()
    {
        UIGuideManager.Holding = this;
        GameManager.SetEscapable(false);
        GameManager.SetPause(true, true);
        if (handTrans && button) handTrans.position = button.transform.position;
        if (bg) bg.SetActive(true);
        if (guide)
        {
            if (!guide.gameObject.activeSelf) guide.gameObject.SetActive(true);
            guide.Init();
            if (!canClick) guide.EnableCollider(false);
        }
        onStarted?.Invoke();
        if (!isEventRegistered)
        {
            if (delayTap < 1f) AutoRegisterEvent();
            else if (gameObject.activeInHierarchy) StartCoroutine(DelayRegister());
        }
        if (bg2) bg2.SetActive(true);
    }

    // The step holds the time scale at 0, so the wait is counted on real time or it would never end.
    IEnumerator DelayRegister()
    {
        yield return new WaitForSecondsRealtime(delayTap);
        AutoRegisterEvent();
    }

    /// <summary>Lets a step with a tap delay of 1 s or more listen now.</summary>
    public void RegisterEvent()
    {
        if (delayTap >= 1f) AutoRegisterEvent();
    }

    public void AutoRegisterEvent()
    {
        if (isEventRegistered || !listener) return;
        if (isClick) listener.onClick += clickHandler;
        else listener.onDrag += dragHandler;
        isEventRegistered = true;
    }

    public void AutoUnregisterEvent()
    {
        if (!isEventRegistered) return;
        if (listener)
        {
            listener.onClick -= clickHandler;
            listener.onDrag -= dragHandler;
        }
        isEventRegistered = false;
    }

    void OnTargetClick(GameObject go) => TargetUsed();

    void OnTargetDrag(GameObject go, Vector2 delta) => TargetUsed();

    void TargetUsed()
    {
        // A late call after the step ended must not end it again (the end clears isClicked with the object).
        if (isClicked || !isEventRegistered) return;
        isClicked = true;
        if (isNeedSound) AudioManager.Instance.PlaySound(AudioManager.Button);
        GuideEnd();
    }

    public void GuideEnd()
    {
        StopAllCoroutines();
        if (guide)
        {
            guide.ResetData();
            if (!canClick) guide.EnableCollider(true);
        }
        GameData.SetGuideFin(current, true);
        if (bg) bg.SetActive(false);
        if (bg2) bg2.SetActive(false);
        GameManager.SetPause(false, true);
        AutoUnregisterEvent();
        GameManager.SetEscapable(true);
        UIGuideManager.IsGuiding = false;
        Release();
        onFinished?.Invoke();
        gameObject.SetActive(false);
    }
}
