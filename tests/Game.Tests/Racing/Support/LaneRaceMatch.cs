using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of a lane race's scene, tapping as every tap race's player does; it notes each heat's lanes.
/// </summary>
public class LaneRaceMatch<TController, TDirector> : TapRaceMatch<TController>
    where TController : LaneRace<TDirector>
    where TDirector : LaneRacePlayer<TDirector>, new()
{
    /// <summary>Every heat's runners as the race set them up: tournament type, then the active lanes.</summary>
    public readonly List<(TournamentType type, int lanes)> heats = new();

    /// <summary>The sport chosen in the mode, as the menus choose it, then its scene.</summary>
    public LaneRaceMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    public LaneRaceMatch(GameTestHost game) : base(game) { }

    public TDirector Director => LaneRacePlayer<TDirector>.Instance;
    public RacePlayerMovement User => Director.player[Director.playerTrack];
    public bool Racing => Director.IsReady && Director.isReadyToRun && !Director.IsFinished;

    protected override bool Tapping => Racing;

    protected override void Observe()
    {
        if (!Director.IsReady || !Controller) return;
        TournamentType type = Controller.TournamentType;
        if (heats.Count > 0 && heats[^1].type == type) return;
        int lanes = 0;
        for (int t = 0; t < LaneRacePlayer<TDirector>.laneCount; t++)
            if (Director.player[t].gameObject.activeSelf) lanes |= 1 << t;
        heats.Add((type, lanes));
    }

    public static Vector2 ScreenPoint(GameObject go) => PagePresser.ScreenPoint(go);

    public UIPanelAward PlayToAward(float maxSeconds = 120f) => RunToAward(maxSeconds);

    /// <summary>Plays on until the page of the id shows.</summary>
    public bool PlayUntilShown(InGameWinID id, float maxSeconds = 60f) => PlayUntil(() => IsShown(id), maxSeconds);

    /// <summary>Plays on until the race is under way (the gun has gone).</summary>
    public bool PlayToRace(float maxSeconds = 30f) => PlayUntil(() => Racing, maxSeconds);

    /// <summary>The runner of a tournament index in the heat under way.</summary>
    public RacePlayerMovement Runner(int index) => Director.player[Director.trackOfIndex[index]];

    /// <summary>Holds a computer runner at one speed for the rest of the race.</summary>
    public void Pin(int index, float speed)
    {
        RacePlayerMovement runner = Runner(index);
        runner.SetMinSpeed(speed).SetMaxSpeed(speed);
        runner.SetAIBaseSpeed(speed);
    }
}
