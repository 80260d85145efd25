namespace Podium.Game;

/// <summary>
/// The alternating-tap mechanic: a row of one to three buttons tapped strictly in order, left to right, again and
/// again. Only the due button counts (and only it is enabled); each completed cycle is reported, nothing else is
/// computed here.
/// </summary>
public sealed class CrazyClick : Singleton<CrazyClick>
{
    public bool IsPlaying { get; private set; }
    /// <summary>The first tap of the run was accepted; stays set through Stop, cleared by ResetState.</summary>
    public bool IsStarted { get; private set; }
    public int PrevValidPress { get; private set; }
    public int NextValidPress { get; private set; }

    public Action onStarted;
    /// <summary>Every completed cycle (with one button, every tap).</summary>
    public Action onFinished;
    /// <summary>The local position of the button due next.</summary>
    public Action<Vector3> onClick;
    /// <summary>The buttons in tapping order, set on the scene object.</summary>
    public GameObject[] button = Array.Empty<GameObject>();
    public UIButton[] uiButton = Array.Empty<UIButton>();
    public int length;
    readonly Dictionary<GameObject, int> midDict = new();
    bool isEventRegistered;

    protected override void Awake()
    {
        button ??= Array.Empty<GameObject>();
        length = button.Length;
        uiButton = new UIButton[length];
        for (int i = 0; i < length; i++) uiButton[i] = button[i] ? button[i].GetComponent<UIButton>() : null;
        for (int j = 1; j < length - 1; j++)
            if (button[j]) midDict[button[j]] = j;
        if (isEventRegistered) return;
        isEventRegistered = true;
        if (length > 0 && button[0]) UIEventListener.Get(button[0]).onClick += OnFirstTap;
        for (int j = 1; j < length - 1; j++)
            if (button[j]) UIEventListener.Get(button[j]).onClick += OnMiddleTap;
        if (length > 1 && button[length - 1]) UIEventListener.Get(button[length - 1]).onClick += OnLastTap;
    }

    protected override void Start()
    {
        ResetState();
        SetActive(false);
    }

    public void Play()
    {
        IsPlaying = true;
        PrevValidPress = NextValidPress = 0;
        Enable(0, true);
        Point(0);
    }

    public void Stop()
    {
        IsPlaying = false;
        SetActive(false);
    }

    public void ResetState()
    {
        IsPlaying = false;
        IsStarted = false;
        for (int i = 0; i < length; i++) Enable(i, false);
    }

    /// <summary>Buttons shown, disabled until Play.</summary>
    public void ResetData()
    {
        ResetState();
        SetActive(true);
    }

    public void SetActive(bool state)
    {
        for (int i = 0; i < length; i++)
            if (button[i]) button[i].SetActive(state);
    }

    void OnFirstTap(GameObject go) => FirstTap();

    void OnMiddleTap(GameObject go)
    {
        if (midDict.TryGetValue(go, out int i)) MiddleTap(i);
    }

    void OnLastTap(GameObject go) => LastTap();

    void FirstTap()
    {
        if (!IsPlaying) return;
        if (length == 1)
        {
            MarkStarted();
            onFinished?.Invoke();
            return;
        }
        if (NextValidPress != 0) return;
        MarkStarted();
        Advance(0, 1);
    }

    void MiddleTap(int i)
    {
        if (!IsPlaying || i != NextValidPress || i <= 0 || i >= length - 1) return;
        Advance(i, i + 1);
    }

    void LastTap()
    {
        if (!IsPlaying || length < 2 || NextValidPress != length - 1) return;
        Advance(length - 1, 0);
        onFinished?.Invoke();
    }

    void MarkStarted()
    {
        if (IsStarted) return;
        IsStarted = true;
        onStarted?.Invoke();
    }

    void Advance(int from, int to)
    {
        PrevValidPress = from;
        NextValidPress = to;
        Enable(from, false);
        Enable(to, true);
        Point(to);
    }

    void Enable(int i, bool state)
    {
        if (i < uiButton.Length && uiButton[i]) uiButton[i].isEnabled = state;
    }

    void Point(int i)
    {
        if (i < length && button[i]) onClick?.Invoke(button[i].transform.localPosition);
    }

    /// <summary>Keys as taps while playing: A the first button, S the middle of three, D the last. True when a key was acted on.</summary>
    public bool OnKeyboardUpdate()
    {
        if (!IsPlaying) return false;
        if (Input.GetKey(KeyCode.A))
        {
            FirstTap();
            return true;
        }
        if (length == 3 && Input.GetKey(KeyCode.S))
        {
            MiddleTap(1);
            return true;
        }
        if (Input.GetKey(KeyCode.D))
        {
            LastTap();
            return true;
        }
        return false;
    }
}
