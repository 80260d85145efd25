using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// A player who does anything at random, frame by frame: taps, holds and drags anywhere on the design screen,
/// presses keys, pauses with the back key or a lost focus, and on the pause page resumes, restarts or quits. Now
/// and then it also confirms a settled page, as a player reading it would, so that matches go on.
/// </summary>
internal sealed class RandomPlayer
{
    const float Width = 480f, Height = 800f;
    static readonly KeyCode[] keys =
    {
        KeyCode.Space, KeyCode.Return, KeyCode.Escape, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Alpha1, KeyCode.Tab,
    };

    enum Gesture { None, Hold, Drag, Key, Away }

    readonly GameTestHost game;
    readonly Random random;
    readonly PagePresser pages;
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
        if (roll < 0.05) Host.Tap(X(), Y());
        else if (roll < 0.06) Start(Gesture.Hold, Frames(0.1, 2.5));
        else if (roll < 0.07) Start(Gesture.Drag, Frames(0.1, 1.2));
        else if (roll < 0.085) Start(Gesture.Key, Frames(0.02, 0.8));
        else if (roll < 0.0855) Host.Back();
        else if (roll < 0.0857) Start(Gesture.Away, Frames(0.1, 3));
        else if (roll < 0.095) OnPausePage();
        else if (roll < 0.12) pages.PressSettledPage();
    }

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
                Host.PointerDown(at.x, at.y);
                break;
            case Gesture.Key:
                key = keys[random.Next(keys.Length)];
                Host.KeyDown(key);
                break;
            case Gesture.Away:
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

    /// <summary>On an open pause page: resume most often, else restart, now and then quit.</summary>
    void OnPausePage()
    {
        UIPause pause = PausePage();
        if (!pause || pause.isLock) return;
        double roll = random.NextDouble();
        string button = roll < 0.6 ? "Btns/Btn_Resume" : roll < 0.9 ? "Btns/Btn_Restart" : "Btns/Btn_Quit";
        GameObject go = Clicker.Find(pause, button);
        if (go && go.activeInHierarchy) pages.Press(go);
    }

    public static UIPause PausePage() =>
        BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Pause) ? BaseMenu.Instance.GetInGameWindow(InGameWinID.Pause) as UIPause : null;

    float X() => (float)random.NextDouble() * Width;
    float Y() => (float)random.NextDouble() * Height;
    int Frames(double minSeconds, double maxSeconds) =>
        Math.Max(1, (int)((minSeconds + random.NextDouble() * (maxSeconds - minSeconds)) / Host.FrameDelta));
}
