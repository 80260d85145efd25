using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// What the scripted archer and pistol shooter share: the scores and rounds, the middle of the screen where the finger
/// comes down, the drag that steers the sight toward an aim, and the play through to the award.
/// </summary>
public abstract class TargetMatch : ScriptedMatch
{
    protected const float steer = 10f, settled = 0.002f;

    protected TargetMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    public ScoringSystem Scores => ScoringSystem.Instance;
    public RoundSystem Rounds => RoundSystem.Instance;

    protected Vector2 Centre => new(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.5f);

    /// <summary>
    /// The finger dragged from origin so the camera closes the error: it moves at reception x offset / screen x 40 per second.
    /// </summary>
    protected void SteerBy(Vector2 origin, Vector3 error, float controlReception)
    {
        float k = steer / (controlReception * 40f);
        Game.Host.PointerMove(origin.x + error.x * k * Engine.Screen.width, origin.y + error.y * k * Engine.Screen.height);
    }

    protected abstract InGameState CurrentState { get; }

    /// <summary>How long the first set's table stays up, in game seconds; negative when it never showed or never left.</summary>
    public float FirstTableSeconds(float maxSeconds = 120f)
    {
        BaseMenu Host() => pages.Host;
        bool Shown() => Host() && Host().IsShown(InGameWinID.RoundResult);
        if (!PlayUntil(Shown, maxSeconds)) return -1f;
        float shownAt = Engine.Time.time;
        if (!PlayUntil(() => !Shown(), 10f)) return -1f;
        return Engine.Time.time - shownAt;
    }

    public UIPanelAward PlayToAward(float maxSeconds = 600f)
    {
        if (!PlayUntil(() => CurrentState == InGameState.Award, maxSeconds)) return null;
        var award = pages.Host.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }
}
