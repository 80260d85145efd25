using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted archer: it presses the OK of every page once settled and, when an arrow is up, presses in the middle
/// of the screen, holds through the zoom and steers the sight like a joystick until it rests on the aim point (the
/// face's centre, moved against the wind's drift by the aim error), then lets go. Without aiming it leaves the bow alone.
/// </summary>
public sealed class ArcheryMatch : TargetMatch
{
    public bool aiming = true;
    /// <summary>Where on the face the archer aims, in face units from the centre, before the wind is allowed for.</summary>
    public Vector2 aimError;
    /// <summary>The archer ignores the wind.</summary>
    public bool ignoresWind;
    /// <summary>A human hand: each arrow's aim is off by about this many design pixels of the view (none at 0).</summary>
    public float pixelError;
    /// <summary>How far off a human judges the wind's drift, as a spread of the drift (none at 0).</summary>
    public float windJudgement;
    float windFactor = 1f;
    Vector2 handError;
    int handArrow = -1;
    public int arrows;
    /// <summary>Set by set (the last entry for every later set): the user's score per arrow and the computer's.</summary>
    public (int user, int computer)[] plan;
    /// <summary>The distance of every set as its first arrow was prepared.</summary>
    public readonly List<float> setDistances = new();
    bool down;
    Vector2 origin;

    public ArcheryMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Archery, ArcheryScene.Name, mode, setUp) { }

    public Archery Controller => Archery.Instance;
    public ArcheryPlayer Director => ArcheryPlayer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    protected override InGameState CurrentState => State;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        ArcheryPlayer d = Director;
        if (!down && pages.PressSettledPage()) return;
        FollowPlan();
        if (!aiming || !d.IsReady || !Controller.IsPlaying)
        {
            if (down) Release();
            host.Step();
            return;
        }
        if (!down)
        {
            origin = Centre;
            host.PointerDown(origin.x, origin.y);
            down = true;
            host.Step();
            return;
        }
        // The drag origin is taken on the first frame of aiming: the finger stays put until it is.
        if (d.state != ArcheryPlayer.State.Aiming || !d.isPressed)
        {
            host.Step();
            return;
        }
        Vector3 error = AimPoint() - d.mainCamera.Position;
        if (new Vector2(error.x, error.y).magnitude < settled)
        {
            Release();
            host.Step();
            return;
        }
        SteerBy(origin, error, d.controlReception);
        host.Step();
    }

    void FollowPlan()
    {
        if (plan is null || !Controller.IsPlaying) return;
        int round = Rounds.RoundCount;
        (int user, int computer) = plan[Math.Min(round, plan.Length - 1)];
        LevelSystem level = LevelSystem.Instance;
        level.aiScore = new Vector2(computer, computer);
        level.maxSpeed = 1f;
        aimError = new Vector2(RingMiddle(user), 0f);
        if (setDistances.Count == round && Director.IsReady) setDistances.Add(Director.targetDist);
    }

    /// <summary>The middle of the ring of a score on the face; past the face for 0.</summary>
    public static float RingMiddle(int score) => (TargetRings.maxScore - score + 0.5f) * ArcheryLawnBuilder.RingWidth;

    /// <summary>One error per arrow, drawn as a normal spread of pixelError design pixels at the view's width per pixel.</summary>
    Vector2 HandError()
    {
        if (pixelError <= 0f) return Vector2.zero;
        if (handArrow != arrows)
        {
            handArrow = arrows;
            float u1 = 1f - (float)random.NextDouble(), u2 = (float)random.NextDouble();
            float r = MathF.Sqrt(-2f * MathF.Log(u1)), a = 2f * MathF.PI * u2;
            handError = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
            windFactor = 1f + windJudgement * (float)(random.NextDouble() * 2.0 - 1.0);
        }
        ArcheryPlayer d = Director;
        float metresPerPixel = 2f * d.targetDist * MathF.Tan(Camera.main.fieldOfView * 0.5f * MathF.PI / 180f) / 800f;
        return handError * (pixelError * metresPerPixel);
    }

    public Random random = new(7);

    void Release()
    {
        Game.Host.PointerUp();
        down = false;
        arrows++;
    }

    /// <summary>The camera position whose arrow lands on the aim: the face point less the wind's drift.</summary>
    public Vector3 AimPoint()
    {
        ArcheryPlayer d = Director;
        Vector3 p = d.targetCenter.TransformPoint(new Vector3(aimError.x, aimError.y, 0f));
        Vector2 hand = HandError();
        Vector2 drift = ignoresWind ? Vector2.zero : d.Drift * windFactor;
        return new Vector3(p.x - drift.x + hand.x, p.y - drift.y + hand.y, 0f);
    }
}
