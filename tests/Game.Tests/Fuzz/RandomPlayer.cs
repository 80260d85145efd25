using System.Globalization;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// A player who does anything at random, frame by frame: taps, holds and drags anywhere on the design screen,
/// presses keys, pauses with the back key or a lost focus, and on the pause page resumes, restarts or quits. Now
/// and then it also confirms a settled page, as a player reading it would, so that matches go on. Aimed at the
/// menus, it also taps the controls it sees (<see cref="aimedTaps"/> of the frames).
/// </summary>
internal sealed class RandomPlayer
{
    const float Width = 480f, Height = 800f;
    static readonly KeyCode[] keys =
    {
        KeyCode.Space, KeyCode.Return, KeyCode.Escape, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Alpha1, KeyCode.Tab,
    };

    const string PauseButton = "Btn_Pause";

    enum Gesture { None, Hold, Drag, Key, Away }

    readonly GameTestHost game;
    readonly Random random;
    readonly PagePresser pages;
    /// <summary>The share of frames that begin a tap on one of the controls a tap reaches, picked at random.</summary>
    public double aimedTaps;
    /// <summary>A steady player never pauses, leaves or uses the back key, and resumes a match paused by a stray tap: the match goes on to its end.</summary>
    public bool steady;
    /// <summary>Told each gesture as it begins.</summary>
    public Action<string> onStep;
    Gesture gesture;
    int framesLeft;
    Vector2 at, to;
    KeyCode key;

    public RandomPlayer(GameTestHost game, Random random)
    {
        this.game = game;
        this.random = random;
        pages = new PagePresser(game);
    }

    HeadlessHost Host => game.Host;

    /// <summary>One frame: the gesture under way goes on, or a new one may begin; then the frame runs.</summary>
    public void Frame()
    {
        if (gesture != Gesture.None) GoOn();
        else Begin();
        Host.Step();
    }

    /// <summary>Lets go of everything held, so that the next player starts clean.</summary>
    public void Release()
    {
        End();
        Host.Step();
    }

    void Begin()
    {
        double roll = random.NextDouble();
        if (roll < 0.05) Tap(new Vector2(X(), Y()));
        else if (roll < 0.06) Start(Gesture.Hold, Frames(0.1, 2.5));
        else if (roll < 0.07) Start(Gesture.Drag, Frames(0.1, 1.2));
        else if (roll < 0.085) Start(Gesture.Key, Frames(0.02, 0.8));
        else if (steady && roll < 0.095) Resume();
        else if (roll < 0.0855) Step("back key", Host.Back);
        else if (roll < 0.0857) Start(Gesture.Away, Frames(0.1, 3));
        else if (roll < 0.095) OnPausePage();
        else if (roll < 0.12) PressSettledPage();
        else if (roll < 0.12 + aimedTaps) TapControl();
    }

    void Step(string what, Action act)
    {
        onStep?.Invoke(what);
        act();
    }

    void Tap(Vector2 p) => Step(Say("tap", p), () => Host.Tap(p.x, p.y));

    void PressSettledPage()
    {
        if (pages.PressSettledPage()) onStep?.Invoke("OK of the page");
    }

    void TapControl()
    {
        List<GameObject> controls = WayOn.ReachableControls();
        if (steady) controls.RemoveAll(c => c.name == PauseButton);
        if (controls.Count == 0) return;
        GameObject control = controls[random.Next(controls.Count)];
        Vector2 p = WayOn.Centre(control);
        Step(Say("tap", p) + " on " + control.name, () => Host.Tap(p.x, p.y));
    }

    static string Say(string what, Vector2 p) => string.Format(CultureInfo.InvariantCulture, "{0} ({1:0}, {2:0})", what, p.x, p.y);

    void Start(Gesture next, int frames)
    {
        gesture = next;
        framesLeft = frames;
        switch (next)
        {
            case Gesture.Hold:
            case Gesture.Drag:
                at = new Vector2(X(), Y());
                to = new Vector2(X(), Y());
                onStep?.Invoke(next == Gesture.Hold ? Say("hold", at) + " for " + frames + " frames" : Say("drag", at) + Say(" to", to));
                Host.PointerDown(at.x, at.y);
                break;
            case Gesture.Key:
                key = keys[random.Next(keys.Length)];
                if (steady && key == KeyCode.Escape) key = KeyCode.Return;
                onStep?.Invoke("key " + key + " for " + frames + " frames");
                Host.KeyDown(key);
                break;
            case Gesture.Away:
                onStep?.Invoke("focus lost for " + frames + " frames");
                Host.SetFocus(false);
                break;
        }
    }

    void GoOn()
    {
        if (--framesLeft <= 0)
        {
            End();
            return;
        }
        if (gesture != Gesture.Drag) return;
        at = Vector2.Lerp(at, to, 0.2f);
        Host.PointerMove(at.x, at.y);
    }

    void End()
    {
        switch (gesture)
        {
            case Gesture.Hold:
            case Gesture.Drag:
                Host.PointerUp();
                break;
            case Gesture.Key:
                Host.KeyUp(key);
                break;
            case Gesture.Away:
                Host.SetFocus(true);
                break;
        }
        gesture = Gesture.None;
    }

    void Resume()
    {
        UIPause pause = PausePage();
        if (!pause || pause.isLock) return;
        GameObject go = Clicker.Find(pause, "Btns/Btn_Resume");
        if (go.activeInHierarchy) Step("pause page " + go.name, () => pages.Press(go));
    }

    /// <summary>On an open pause page: resume most often, else restart, now and then quit.</summary>
    void OnPausePage()
    {
        UIPause pause = PausePage();
        if (!pause || pause.isLock) return;
        double roll = random.NextDouble();
        string button = roll < 0.6 ? "Btns/Btn_Resume" : roll < 0.9 ? "Btns/Btn_Restart" : "Btns/Btn_Quit";
        GameObject go = Clicker.Find(pause, button);
        if (go && go.activeInHierarchy) Step("pause page " + go.name, () => pages.Press(go));
    }

    public static UIPause PausePage() =>
        BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Pause) ? BaseMenu.Instance.GetInGameWindow(InGameWinID.Pause) as UIPause : null;

    float X() => (float)random.NextDouble() * Width;
    float Y() => (float)random.NextDouble() * Height;
    int Frames(double minSeconds, double maxSeconds) =>
        Math.Max(1, (int)((minSeconds + random.NextDouble() * (maxSeconds - minSeconds)) / Host.FrameDelta));
}
