using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A scripted player of a jumping scene: presses the OK of every page once it has settled, taps the two real tap
/// buttons in turn at a steady rate while they take taps, and presses the release arrow's button as soon as the
/// arrow shows at least the wanted ratio (never with 0).
/// </summary>
public sealed class JumpMatch
{
    public readonly GameTestHost Game;
    public float tapsPerSecond = 8f;
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 1.17f;
    readonly FlowPagePresser pages;
    int nextTapFrame, nextButton;

    /// <summary>The event chosen in sport mode as the menus choose it, then its scene; setUp adjusts saved progress first.</summary>
    public JumpMatch(Sport sport, string scene, Action setUp = null)
    {
        Game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(sport);
        GlobalData.SetMatchMode(MatchMode.Sport);
        GameData.SetRate();
        GameData.SetLTOFin();
        setUp?.Invoke();
        pages = new FlowPagePresser(Game);
        Game.LoadScene(scene);
    }

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;

    // Made once: a delegate made inside a measured stretch would count as the scene's garbage.
    Action frame;

    public bool PlayUntil(Func<bool> condition, float maxSeconds = 60f) => ScriptedPlay.Until(Game, condition, maxSeconds, frame ??= Frame);

    public void Play(float seconds) => PlayUntil(() => false, seconds);

    public void Frame()
    {
        if (pages.PressSettledPage()) return;
        Emitter arrow = Emitter.Instance;
        if (releaseAt > 0f && arrow.IsPlaying && arrow.Ratio >= releaseAt)
        {
            pages.Press(arrow.holdButton);
            return;
        }
        CrazyClick taps = CrazyClick.Instance;
        if (tapsPerSecond > 0f && taps.IsPlaying && Game.Host.Frame >= nextTapFrame)
        {
            nextTapFrame = Game.Host.Frame + Math.Max(2, (int)MathF.Round(60f / tapsPerSecond));
            GameObject button = taps.button[nextButton];
            nextButton = (nextButton + 1) % taps.button.Length;
            pages.Press(button);
            return;
        }
        Game.Step();
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;
}
