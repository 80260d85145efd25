namespace Podium.Game;

/// <summary>The demo's running event: it plays no match; a replay asked for by the award page shows the demo's view again.</summary>
public sealed class PostMatchDemoEvent : Sporting
{
    public Action onNewGame;

    // The demo seats its own players for each view.
    public override void OnInit() => UpdateState(InGameState.Init);

    public override void NewGame(bool state) => onNewGame?.Invoke();
}
