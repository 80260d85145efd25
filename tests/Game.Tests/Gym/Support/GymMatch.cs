using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Gym.Support;

/// <summary>
/// A scripted player of a swinging event: presses the OK of every page once it has settled, taps the field to start
/// each routine once the gymnast is ready, and stops each swing's power bar with a tap on the field once it shows the
/// wanted ratio (rising from the start of the sweep); a negative ratio never stops it.
/// </summary>
public sealed class GymMatch : ScriptedMatch
{
    public float stopAt = 0.9f;
    static readonly Vector2 field = new(240f, 500f);
    readonly Func<bool> canStart;

    public GymMatch(Sport sport, string scene, Func<bool> canStart, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) =>
        this.canStart = canStart;

    /// <summary>The gymnast of a scene the menus have loaded.</summary>
    public GymMatch(GameTestHost game, Func<bool> canStart) : base(game) => this.canStart = canStart;

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public ClickProgress Power => ClickProgress.Instance;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        ClickProgress power = Power;
        bool stop = stopAt >= 0f && power.IsPlaying && power.GetRatio(power.CountTime) >= stopAt;
        if (stop || (State == InGameState.Play && canStart()))
        {
            Game.Host.Tap(field.x, field.y);
            return;
        }
        Game.Step();
    }

    public bool IsShown(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.IsShown(id);

    public void Press(GameObject go) => pages.Press(go);

    public T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;
}
