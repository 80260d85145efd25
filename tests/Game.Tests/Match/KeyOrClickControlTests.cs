/*
 * Plays a scripted match up to the moment a control starts to take input, then lets KeyOrClick
 * compare the key with a click from there. The table pairs a name with a method that builds the
 * match, asserts that it reached that moment and returns a KeyOrClick.Moment: the game, the place
 * to click and a test for whether the control has acted. Where an action is seen through a
 * callback, the callback is wrapped only after the wait, so earlier actions are not counted. The
 * three facts use HoldSpace to check that key repeats are not taken as new presses.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// Space on every control played with one press, and Escape in a race: from the frame each control takes presses,
/// the key acts exactly where a click on the control (or a tap on the field, for the controls that are the field)
/// acts.
/// </summary>
public class KeyOrClickControlTests
{
    /// <summary>
    /// Tapped in the diving TAP and gym rows; tennis and air pistol give points of their own.
    /// </summary>
    static readonly Vector2 field = new(240f, 500f);
    /// <summary>
    /// Gives 0, 3, 6 and so on up to 117, 40 offsets used by the tennis return in place of
    /// KeyOrClick.Offsets. It has to stay above the table: static initializers run in textual
    /// order, and the table would otherwise store null.
    /// </summary>
    static readonly int[] everyFewFrames = Enumerable.Range(0, 40).Select(i => i * 3).ToArray();

    /// <summary>
    /// Holds methods and not finished moments, so listing the row names for the theory plays no
    /// match.
    /// </summary>
    static readonly Dictionary<string, (Func<KeyOrClick.Moment> start, KeyCode key, int[] offsets)> controls = new()
    {
        ["vault GO!"] = (VaultGo, KeyCode.Space, KeyOrClick.Offsets),
        ["hurdles JUMP"] = (HurdlesJump, KeyCode.Space, KeyOrClick.Offsets),
        ["diving TAP"] = (DivingTap, KeyCode.Space, KeyOrClick.Offsets),
        ["diving HOLD"] = (DivingHold, KeyCode.Space, KeyOrClick.Offsets),
        ["horizontal bar TAP"] = (() => GymTap(GymMatch.Bar(), GymMatch.BarReady), KeyCode.Space, KeyOrClick.Offsets),
        ["rings TAP"] = (() => GymTap(GymMatch.Rings(), GymMatch.RingsReady), KeyCode.Space, KeyOrClick.Offsets),
        ["horizontal bar power bar"] = (PowerBar, KeyCode.Space, KeyOrClick.Offsets),
        ["tennis return"] = (TennisReturn, KeyCode.Space, everyFewFrames),
        ["air pistol fire"] = (PistolFire, KeyCode.Space, KeyOrClick.Offsets),
        ["100 m race pause"] = (RacePause, KeyCode.Escape, KeyOrClick.Offsets),
    };

    public static TheoryData<string> Controls => new(controls.Keys);

    [Theory]
    [MemberData(nameof(Controls))]
    public void The_key_acts_on_the_control_exactly_where_a_click_does(string control)
    {
        (Func<KeyOrClick.Moment> start, KeyCode key, int[] offsets) = controls[control];
        new KeyOrClick(start, key).AssertSame(offsets);
    }

    /// <summary>Holds Space down for the frames, the system repeating it every other frame, while the player plays on.</summary>
    static void HoldSpace(ScriptedMatch match, Func<bool> until)
    {
        // The key is still down on return, so a second call carries the same hold on, and a caller
        // that wants a release must send KeyUp itself.
        match.Game.Host.KeyDown(KeyCode.Space);
        // The condition is asked before each frame and once more by the assertion, so it must stay
        // true once met. With ++frames > 20, calls 1 to 20 are false and play 20 frames, call 21
        // ends the loop and call 22 passes the assertion. The cap of 3600 turns a condition that
        // is not met into a failure instead of an endless loop.
        for (int frame = 0; frame < 3600 && !until(); frame++)
        {
            if (frame % 2 == 1) match.Game.Host.KeyDown(KeyCode.Space);
            match.Frame();
        }
        Assert.True(until());
    }

    [Fact]
    public void Space_held_and_repeated_from_before_the_arrow_shows_does_not_release_it_and_a_fresh_press_does()
    {
        var match = new JumpMatch(Sport.Vault, VaultScene.Name) { releaseAt = 0f };
        // The hold has to begin while CrazyClick is playing, before the arrow shows; begun later,
        // its first key-down would be a fresh press on the arrow.
        Assert.True(match.PlayUntil(() => CrazyClick.Instance.IsPlaying, 60f));
        Emitter arrow = Emitter.Instance;
        HoldSpace(match, () => arrow.IsPlaying);
        int frames = 0;
        // Ends after 20 frames or as soon as the arrow stops, so the assertions after it tell a
        // hold that was ignored from one that released the arrow.
        HoldSpace(match, () => ++frames > 20 || !arrow.IsPlaying);
        Assert.True(arrow.IsPlaying);
        Assert.False(arrow.IsClicked);

        match.Game.Host.KeyUp(KeyCode.Space);
        // The step lets the game see the key up before the next press, which could otherwise pass
        // for one more repeat.
        match.Game.Step();
        match.Game.Host.Key(KeyCode.Space);
        Assert.True(arrow.IsClicked);
    }

    [Fact]
    public void Space_held_and_repeated_through_three_hurdles_jumps_once()
    {
        var match = new HurdleMatch { tapsPerSecond = 8f, jumpAhead = 0f };
        Func<int> jumps = JumpsFromTheStart(match);
        // Counting starts before the first key-down, so that press is the one jump expected; a
        // repeat taken as a press would make it 2 or more.
        HoldSpace(match, () => match.Hurdler.hurdleInd >= 3);
        Assert.Equal(1, jumps());
    }

    [Fact]
    public void Space_held_and_repeated_on_HOLD_holds_once_and_lets_go_once()
    {
        DiveMatch match = DiveMatch.Springboard();
        match.targetAngle = 0f;
        var presses = new List<bool>();
        Hold(match, presses.Add);
        int frames = 0;
        HoldSpace(match, () => ++frames > 20);
        // Comparing the whole list catches a repeated press, which would give true, true, as well
        // as a release told while the key is down.
        Assert.Equal(new[] { true }, presses);
        match.Game.Host.KeyUp(KeyCode.Space);
        match.Game.Step();
        Assert.Equal(new[] { true, false }, presses);
    }

    static KeyOrClick.Moment VaultGo()
    {
        var match = new JumpMatch(Sport.Vault, VaultScene.Name) { releaseAt = 0f };
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 60f));
        Emitter arrow = Emitter.Instance;
        return new KeyOrClick.Moment { Game = match.Game, Control = () => arrow.holdButton, Acted = () => arrow.IsClicked };
    }

    static KeyOrClick.Moment HurdlesJump()
    {
        var match = new HurdleMatch { tapsPerSecond = 8f, jumpAhead = 0f };
        Func<int> jumps = JumpsFromTheStart(match);
        return new KeyOrClick.Moment { Game = match.Game, Control = () => HurdleMenu.Instance.jumpButton, Acted = () => jumps() > 0 };
    }

    /// <summary>From the frame the runner starts, the presses of JUMP.</summary>
    static Func<int> JumpsFromTheStart(HurdleMatch match)
    {
        Assert.True(match.PlayUntil(() => match.Racing && match.Hurdler.IsStarted, 30f));
        HurdleMenu menu = HurdleMenu.Instance;
        int count = 0;
        // The handler already there is kept and called after the count, so the press still does
        // its work in the game. The returned function reads the live count, not a copy.
        Action jump = menu.onClickJump;
        menu.onClickJump = () =>
        {
            count++;
            jump?.Invoke();
        };
        return () => count;
    }

    static KeyOrClick.Moment DivingTap()
    {
        DiveMatch match = DiveMatch.Springboard();
        DivingPlayer diver = null;
        // The diver is assigned inside the condition, before the state is tested, so the variable
        // is set on each check and ends as the diver that met it.
        Assert.True(match.PlayUntil(() => (diver = match.Diver).IsReady && match.State == InGameState.Play, 60f));
        return new KeyOrClick.Moment { Game = match.Game, Field = field, Acted = () => diver.isPressed };
    }

    static KeyOrClick.Moment DivingHold()
    {
        DiveMatch match = DiveMatch.Springboard();
        match.targetAngle = 0f;
        bool held = false;
        // Latches: a press followed by its release (true, then false) leaves held true, so Acted
        // does not depend on when it is asked.
        HoldMenu hold = Hold(match, down => held |= down);
        return new KeyOrClick.Moment { Game = match.Game, Control = () => hold.button, Acted = () => held };
    }

    /// <summary>From the frame HOLD shows in the dive, telling each press and release of it.</summary>
    static HoldMenu Hold(DiveMatch match, Action<bool> onPress)
    {
        DivingPlayer diver = null;
        Assert.True(match.PlayUntil(() => (diver = match.Diver).isRotating && diver.holdMenu.button.activeInHierarchy, 60f));
        HoldMenu hold = diver.holdMenu;
        Action<bool> press = hold.onPress;
        // The test is told first and the game's own handler runs after it, so HOLD goes on working
        // in the dive.
        hold.onPress = down =>
        {
            onPress(down);
            press?.Invoke(down);
        };
        return hold;
    }

    static KeyOrClick.Moment GymTap(GymMatch match, Func<bool> ready)
    {
        Assert.True(match.PlayUntil(() => match.State == InGameState.Play && ready(), 60f));
        // The condition that opened the moment also closes it: the tap has acted once the gymnast
        // is no longer ready.
        return new KeyOrClick.Moment { Game = match.Game, Field = field, Acted = () => !ready() };
    }

    static KeyOrClick.Moment PowerBar()
    {
        GymMatch match = GymMatch.Bar();
        match.stopAt = -1f;
        Assert.True(match.PlayUntil(() => match.Power.IsPlaying, 60f));
        ClickProgress power = match.Power;
        int stops = 0;
        Action stopped = power.onFinished;
        power.onFinished = () =>
        {
            // A stop by a press, not the sweep's own end.
            if (power.CountTime < 1f) stops++;
            stopped?.Invoke();
        };
        return new KeyOrClick.Moment { Game = match.Game, Field = field, Acted = () => stops > 0 };
    }

    /// <summary>From the frame the rival's first return starts toward the user.</summary>
    static KeyOrClick.Moment TennisReturn()
    {
        var match = new TennisMatch { returns = false };
        TennisBall ball = null;
        // The tests run left to right: the ball is read only once the director exists and is
        // ready. The rest waits for a moving ball bound for side 0 that is past its first segment.
        Assert.True(match.PlayUntil(() => match.Director && match.Director.IsReady && (ball = match.Ball).to == 0 && ball.isMoving && !ball.isFirstSegment, 60f));
        // Hits made before this moment are in the count already, so only a rise above it is the
        // user's return.
        int hits = ball.hitCount;
        return new KeyOrClick.Moment { Game = match.Game, Field = new Vector2(240f, 360f), Acted = () => ball.hitCount > hits };
    }

    /// <summary>From the frame the sweeping dot starts, with the sight rested on the targets.</summary>
    static KeyOrClick.Moment PistolFire()
    {
        var match = new ShotMatch(Sport.Shot);
        ShotPlayer shooter = null;
        Assert.True(match.PlayUntil(() => (shooter = match.Director).state == ShotPlayer.State.ReadyShooting && shooter.isMoving, 60f));
        // Leaving ReadyShooting is not enough, as the state can also change when time runs out;
        // isTimeOut keeps that from passing for a shot.
        return new KeyOrClick.Moment
        {
            Game = match.Game,
            Field = new Vector2(240f, 400f),
            Acted = () => shooter.state != ShotPlayer.State.ReadyShooting && !shooter.isTimeOut,
        };
    }

    /// <summary>From the gun, against the score bar's pause button.</summary>
    static KeyOrClick.Moment RacePause()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        var bar = match.Page<UIPanelTop>(InGameWinID.Top4P);
        return new KeyOrClick.Moment { Game = match.Game, Control = () => bar.returnButton, Acted = () => match.IsShown(InGameWinID.Pause) };
    }
}
