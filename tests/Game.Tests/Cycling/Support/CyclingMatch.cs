using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling.Support;

/// <summary>
/// A scripted player of a velodrome event, tapping as every tap race's player does; it notes each ride's stage.
/// </summary>
public sealed class CyclingMatch<TController, TDirector> : TapRaceMatch<TController>
    where TController : CyclingRace<TDirector>
    where TDirector : CyclingPlayer<TDirector>, new()
{
    /// <summary>The stage of every ride prepared so far.</summary>
    public readonly List<TournamentType> heats = new();

    public CyclingMatch(Sport sport, string scene, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) { }

    /// <summary>The rider of a scene the menus have loaded.</summary>
    public CyclingMatch(GameTestHost game) : base(game) { }

    public TDirector Director => CyclingPlayer<TDirector>.Instance;
    public BicyclePlayerMovement User => Director.User;
    public bool Riding => Director.IsReady && Director.isReadyToRun;

    protected override bool Tapping => Riding;

    protected override void Observe()
    {
        if (Director.IsReady && Controller && (heats.Count == 0 || heats[^1] != Controller.TournamentType)) heats.Add(Controller.TournamentType);
    }

    public UIPanelAward PlayToAward(float maxSeconds = 400f) => RunToAward(maxSeconds);

    public bool PlayToRide(float maxSeconds = 40f) => PlayUntil(() => Riding, maxSeconds);

    /// <summary>The two times shown on the top bar.</summary>
    public (string user, string rival) Bar()
    {
        var bar = Page<UIPanelTop>(InGameWinID.Top2P);
        return (bar.player[0].scoreLabel.text, bar.player[1].scoreLabel.text);
    }
}
