using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Support;

/// <summary>
/// A scripted player of a race run with the two tap buttons: it presses the OK of every page once the page has
/// settled, and in the race presses the two real tap buttons in turn at a steady rate (none at rate 0), through
/// the headless host's pointer in design coordinates, or by keys alone: Return for the pages, the row's keys for
/// the taps.
/// </summary>
public abstract class TapRaceMatch<TController> : ScriptedMatch where TController : Sporting
{
    /// <summary>When set, the player taps with this hand's reaction and rhythm in place of the steady rate.</summary>
    public SkillHand hand;
    /// <summary>Taps per second in the race; 0 never taps.</summary>
    public float tapsPerSecond;
    /// <summary>When false the player leaves the pages alone.</summary>
    public bool pressPages = true;
    /// <summary>Plays by keys alone, with no click.</summary>
    public bool ByKeys
    {
        get => pages.byKeys;
        set => pages.byKeys = value;
    }
    float nextTapFrame;
    int nextButton;

    /// <summary>The sport chosen in the mode, as the menus choose it, then its scene.</summary>
    protected TapRaceMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    protected TapRaceMatch(GameTestHost game) : base(game) { }

    public TController Controller => Sporting.Instance as TController;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;

    /// <summary>Whether the race is under way, when the player taps.</summary>
    protected abstract bool Tapping { get; }

    /// <summary>What the player notes of the frame before it presses anything.</summary>
    protected virtual void Observe() { }

    public override void Frame()
    {
        Observe();
        if (pressPages && pages.PressSettledPage()) return;
        if (hand != null)
        {
            if (hand.TapDue(Tapping && CrazyClick.Instance.IsPlaying))
            {
                PressNextButton();
                return;
            }
        }
        else if (tapsPerSecond > 0f && Tapping && Game.Host.Frame >= nextTapFrame && CrazyClick.Instance.IsPlaying)
        {
            // A steady rate on average, the frames of one tap apart.
            nextTapFrame = MathF.Max(nextTapFrame, Game.Host.Frame - 1f) + MathF.Max(2f, 1f / (tapsPerSecond * Game.Host.FrameDelta));
            PressNextButton();
            return;
        }
        Game.Step();
    }

    void PressNextButton()
    {
        int length = CrazyClick.Instance.button.Length;
        GameObject button = CrazyClick.Instance.button[nextButton];
        KeyCode key = nextButton == 0 ? MatchKeys.First[0] : nextButton == length - 1 ? MatchKeys.Last[0] : MatchKeys.Middle[0];
        nextButton = (nextButton + 1) % length;
        if (ByKeys) Game.Host.Key(key);
        else Press(button);
    }

    /// <summary>A click on the object where the interface camera shows it.</summary>
    public void Press(GameObject go) => pages.Press(go);

    /// <summary>Runs on until the award page has opened and anything it opened over itself is closed.</summary>
    protected UIPanelAward RunToAward(float maxSeconds)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = Pages.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);
}
