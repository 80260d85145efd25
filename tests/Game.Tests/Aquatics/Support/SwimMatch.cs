using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Aquatics.Support;

/// <summary>
/// A scripted player of a pool scene: it presses the OK of every page once the page has settled, and in the
/// freestyle race presses the two real tap buttons in turn at a steady rate (none at rate 0), in a stroke race
/// taps the screen whenever the marker is inside its region (when it aims), through the headless host's pointer
/// in design coordinates. With a hand it taps the buttons with the hand's reaction and rhythm, and in a stroke race
/// aims each tap at the middle of the region from the marker's run (a blind hand taps on its beat).
/// </summary>
public sealed class SwimMatch : ScriptedMatch
{
    public float tapsPerSecond;
    /// <summary>In a stroke race: tap as the marker enters the region.</summary>
    public bool aimsMarker;
    public readonly List<(TournamentType type, int lanes)> heats = new();
    /// <summary>When set, the player's own hand in place of the steady rate and the marker rule.</summary>
    public SkillHand hand;
    /// <summary>The seconds after a stroke in which the bar refuses the next, as the player learns.</summary>
    const float strokeRearm = 0.55f;
    SweepAim stroke;
    float strokeAt = float.MinValue;
    int nextTapFrame, nextButton;

    public SwimMatch(Sport sport, string scene, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) { }

    public Sporting Controller => Sporting.Instance;
    public FreeStylePlayer FreeStyle => FreeStylePlayer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;
    public SwimmingPlayer Strokes => Controller is StrokeRace ? SwimmingPlayer.Instance : null;
    public Swimming4x100mPlayer Relay => Controller is FreeStyle4x100m ? Swimming4x100mPlayer.Instance : null;
    public bool IsFreeStyle => Controller is global::Podium.Game.FreeStyle;
    public bool Racing => IsFreeStyle ? Races(FreeStyle.IsReady, FreeStyle.isReadyToRun, FreeStyle.IsFinished)
        : Relay ? Races(Relay.IsReady, Relay.isReadyToRun, Relay.IsFinished)
        : Strokes && Races(Strokes.IsReady, Strokes.isReadyToRun, Strokes.IsFinished);
    /// <summary>The camera has reached its start spot and the 3-2-1 runs, before the gun.</summary>
    public bool CountingDown => IsFreeStyle ? FreeStyle.IsReady && !FreeStyle.isReadyToRun
        : Relay ? Relay.IsReady && !Relay.isReadyToRun
        : Strokes && Strokes.IsReady && !Strokes.isReadyToRun;
    public SwimmingPlayerMovement[] Lanes => IsFreeStyle ? FreeStyle.player : Relay ? Relay.player : Strokes.player;
    int[] Seats => IsFreeStyle ? FreeStyle.trackOfIndex : Relay ? Relay.trackOfIndex : Strokes.trackOfIndex;
    /// <summary>The swimmer of a seat in the water now.</summary>
    public SwimmingPlayerMovement Swimmer(int seat) => Lanes[Seats[seat]];

    static bool Races(bool ready, bool started, bool finished) => ready && started && !finished;

    public override void Frame()
    {
        RecordHeat();
        if (pages.PressSettledPage()) return;
        if (hand != null)
        {
            if (!HandPresses()) Game.Step();
            return;
        }
        if (tapsPerSecond > 0f && Racing && Game.Host.Frame >= nextTapFrame && CrazyClick.Instance.IsPlaying)
        {
            nextTapFrame = Game.Host.Frame + Math.Max(2, (int)MathF.Round(60f / tapsPerSecond));
            PressNextButton();
            return;
        }
        if (aimsMarker && Racing && MarkerInside() && Game.Host.Frame >= nextTapFrame)
        {
            nextTapFrame = Game.Host.Frame + 31;
            Game.Host.Tap(240f, 560f);
            return;
        }
        Game.Step();
    }

    bool HandPresses()
    {
        if (IsFreeStyle || Relay)
        {
            if (!hand.TapDue(Racing && CrazyClick.Instance.IsPlaying)) return false;
            PressNextButton();
            return true;
        }
        if (!hand.Profile.Looks)
        {
            if (!hand.TapDue(Racing)) return false;
            Game.Host.Tap(240f, 560f);
            return true;
        }
        ClickStop stop = ClickStop.Instance;
        stroke ??= new SweepAim(Sporting.Instance is ButterflyStroke);
        float centre = (stop.RegionRange.x + stop.RegionRange.y) * 0.5f;
        if (!stroke.Due(hand, Racing && stop.IsPlaying, stop.RegionTime, centre, strokeAt + strokeRearm)) return false;
        strokeAt = SkillHand.Now;
        Game.Host.Tap(240f, 560f);
        return true;
    }

    void PressNextButton()
    {
        GameObject button = CrazyClick.Instance.button[nextButton];
        nextButton = (nextButton + 1) % CrazyClick.Instance.button.Length;
        pages.Press(button);
    }

    static bool MarkerInside()
    {
        ClickStop stop = ClickStop.Instance;
        return stop.IsPlaying && stop.RegionTime > stop.RegionRange.x + 0.03f && stop.RegionTime < stop.RegionRange.y - 0.03f;
    }

    void RecordHeat()
    {
        if (!Controller || !Racing) return;
        TournamentType type = Controller.TournamentType;
        if (heats.Count > 0 && heats[^1].type == type) return;
        int lanes = 0;
        for (int t = 0; t < Lanes.Length; t++)
            if (Lanes[t].gameObject.activeSelf) lanes |= 1 << t;
        heats.Add((type, lanes));
    }

    public UIPanelAward PlayToAward(float maxSeconds = 200f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = Pages.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);
}
