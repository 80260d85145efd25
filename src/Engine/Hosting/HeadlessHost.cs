namespace Podium.Engine;

/// <summary>
/// Runs the game without a window: a manual clock, a fixed frame delta, and scripted pointer and
/// key input in design coordinates (480 x 800, origin bottom left). Never loads a drawing library.
/// </summary>
public sealed class HeadlessHost
{
    public readonly EngineRuntime Runtime;
    public readonly ManualClock Clock;
    public readonly RecordingLogSink Log;
    public float FrameDelta = 1f / 60f;
    Vector2 pointer;
    bool pressed;

    public HeadlessHost(RuntimeOptions options = null)
    {
        options ??= new RuntimeOptions();
        Clock = options.Clock as ManualClock ?? new ManualClock();
        options.Clock = Clock;
        Log = new RecordingLogSink { Next = options.LogSink };
        options.LogSink = Log;
        options.Device ??= new DeviceInfo { deviceModel = "Headless" };
        Runtime = new EngineRuntime(options);
    }

    public int Frame => Runtime.Time.frameCount;

    /// <summary>Runs n frames of FrameDelta seconds each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameDelta);
            Runtime.RunFrame();
        }
    }

    /// <summary>Runs frames for the given seconds of real time.</summary>
    public void Run(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameDelta - 1e-4f)));

    /// <summary>Runs frames until the condition holds; false when it did not within the seconds given.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void LoadScene(string name)
    {
        Runtime.MakeCurrent();
        SceneManagement.SceneManager.LoadScene(name);
        Step();
    }

    public void PointerDown(float x, float y)
    {
        pointer = new Vector2(x, y);
        pressed = true;
        Runtime.Input.PostButton(0, true, pointer);
    }

    public void PointerMove(float x, float y)
    {
        pointer = new Vector2(x, y);
        Runtime.Input.PostMove(pointer);
    }

    public void PointerUp()
    {
        if (!pressed) return;
        pressed = false;
        Runtime.Input.PostButton(0, false, pointer);
    }

    /// <summary>A click: pressed for one frame, released on the next.</summary>
    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>The back key (Escape) went down and up.</summary>
    public void Back() => Key(KeyCode.Escape);

    /// <summary>The key goes down (the next frame sees it); a key already down is the system's repeat.</summary>
    public void KeyDown(KeyCode key) => Runtime.Input.PostKey(key, true);

    public void KeyUp(KeyCode key) => Runtime.Input.PostKey(key, false);

    /// <summary>A key press: down for one frame, up on the next.</summary>
    public void Key(KeyCode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void SetFocus(bool focused) { Runtime.MakeCurrent(); Runtime.SetFocus(focused); }

    /// <summary>The window is minimised (the program paused) or shown again.</summary>
    public void SetPaused(bool paused) { Runtime.MakeCurrent(); Runtime.SetPaused(paused); }
}
