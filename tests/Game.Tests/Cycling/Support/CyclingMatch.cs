using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling.Support;

/// <summary>
/// A scripted player of a velodrome event: it presses the OK of every page once the page has settled, and in the
/// ride presses the two real tap buttons in turn at a steady rate (none at rate 0), through the headless pointer.
/// </summary>
public sealed class CyclingMatch<TController, TDirector> : ScriptedMatch
    where TController : CyclingRace<TDirector>
    where TDirector : CyclingPlayer<TDirector>, new()
{
    public float tapsPerSecond;
    public bool pressPages = true;
    /// <summary>The stage of every ride prepared so far.</summary>
    public readonly List<TournamentType> heats = new();
    float nextTapFrame;
    int nextButton;

    public CyclingMatch(Sport sport, string scene, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) { }

    public TController Controller => Sporting.Instance as TController;
    public TDirector Director => CyclingPlayer<TDirector>.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BicyclePlayerMovement User => Director.User;
    public BaseMenu Pages => BaseMenu.Instance;
    public bool Riding => Director.IsReady && Director.isReadyToRun;

    public override void Frame()
    {
        if (Director.IsReady && Controller && (heats.Count == 0 || heats[^1] != Controller.TournamentType)) heats.Add(Controller.TournamentType);
        if (pressPages && pages.PressSettledPage()) return;
        if (tapsPerSecond > 0f && Riding && Game.Host.Frame >= nextTapFrame && CrazyClick.Instance.IsPlaying)
        {
            nextTapFrame = MathF.Max(nextTapFrame, Game.Host.Frame - 1f) + MathF.Max(2f, 1f / (tapsPerSecond * Game.Host.FrameDelta));
            GameObject button = CrazyClick.Instance.button[nextButton];
            nextButton = (nextButton + 1) % CrazyClick.Instance.button.Length;
            pages.Press(button);
            return;
        }
        Game.Step();
    }

    public void Press(GameObject go) => pages.Press(go);

    public UIPanelAward PlayToAward(float maxSeconds = 400f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = Pages.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    public bool PlayToRide(float maxSeconds = 40f) => PlayUntil(() => Riding, maxSeconds);

    /// <summary>The two times shown on the top bar.</summary>
    public (string user, string rival) Bar()
    {
        var bar = Page<UIPanelTop>(InGameWinID.Top2P);
        return (bar.player[0].scoreLabel.text, bar.player[1].scoreLabel.text);
    }
}
