using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// What the scripted archer and pistol shooter share: the scores and rounds, the middle of the screen where the finger
/// comes down, the drag that steers the sight toward an aim, the aim's error of a human hand, the blind hand's beat,
/// and the play through to the award.
/// </summary>
public abstract class TargetMatch : ScriptedMatch
{
    protected const float steer = 10f, settled = 0.002f;
    /// <summary>
    /// How far a held sight wanders, in design pixels a second: a hand rests it off its aim by its scatter times
    /// this (a mouse hand about 6 pixels).
    /// </summary>
    const float sightWander = 100f;

    /// <summary>A kind of player's hand; without one the match follows its fields.</summary>
    public SkillHand hand;
    /// <summary>A human hand: each shot's aim is off by about this many design pixels of the view (none at 0).</summary>
    public float pixelError;
    public Random random = new(7);
    Vector2 shotError;
    int errorShot = -1;
    bool blindDown;
    int blindStep;

    protected TargetMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    public ScoringSystem Scores => ScoringSystem.Instance;
    public RoundSystem Rounds => RoundSystem.Instance;

    protected Vector2 Centre => new(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.5f);

    /// <summary>The hand presses nothing in play.</summary>
    protected bool Idle => hand != null && !hand.Profile.Plays;

    /// <summary>The hand presses on its beat without looking.</summary>
    protected bool Blind => hand != null && hand.Profile.Plays && !hand.Profile.Looks;

    protected float PixelError => hand != null ? hand.Profile.Scatter * sightWander : pixelError;

    /// <summary>A real in [0, 1): the hand's own randomness, else the match's.</summary>
    protected float Uniform() => hand != null ? hand.Value() : (float)random.NextDouble();

    /// <summary>
    /// The finger dragged from origin so the camera closes the error: it moves at reception x offset / screen x 40 per second.
    /// </summary>
    protected void SteerBy(Vector2 origin, Vector3 error, float controlReception)
    {
        float k = steer / (controlReception * 40f);
        Game.Host.PointerMove(origin.x + error.x * k * Engine.Screen.width, origin.y + error.y * k * Engine.Screen.height);
    }

    /// <summary>
    /// Where a human hand rests the sight off its aim for a shot, in metres at the given distance: a normal spread of
    /// PixelError design pixels at the view's metres per pixel, drawn once per shot number; none without a spread.
    /// </summary>
    protected Vector2 AimError(int shot, float distance)
    {
        if (PixelError <= 0f) return Vector2.zero;
        if (errorShot != shot)
        {
            errorShot = shot;
            float u1 = 1f - Uniform(), u2 = Uniform();
            float r = MathF.Sqrt(-2f * MathF.Log(u1)), a = 2f * MathF.PI * u2;
            shotError = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
            OnNewShotError();
        }
        float metresPerPixel = 2f * distance * MathF.Tan(Camera.main.fieldOfView * 0.5f * MathF.PI / 180f) / 800f;
        return shotError * (PixelError * metresPerPixel);
    }

    /// <summary>A shot's aim error was drawn: the place for an event's further draws of that shot.</summary>
    protected virtual void OnNewShotError() { }

    /// <summary>
    /// One frame of the blind hand: on each beat while the shooter has control it presses the middle and holds, lets
    /// go, then taps, and again; it lets go when control goes.
    /// </summary>
    protected void BlindFrame(bool ready)
    {
        HeadlessHost host = Game.Host;
        Vector2 c = Centre;
        if (!ready && blindDown)
        {
            host.PointerUp();
            blindDown = false;
            blindStep = 0;
        }
        if (hand.TapDue(ready))
        {
            switch (blindStep++ % 3)
            {
                case 0:
                    host.PointerDown(c.x, c.y);
                    blindDown = true;
                    break;
                case 1:
                    host.PointerUp();
                    blindDown = false;
                    break;
                default:
                    host.PointerDown(c.x, c.y);
                    host.Step();
                    host.PointerUp();
                    break;
            }
        }
        host.Step();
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
