/*
 * Brings each event to its wait for the first tap, then pauses and resumes it in both ways at
 * several points of that wait. RunUp and Springboard prepare a match and return a Wait, whose
 * delegates hide the differences between the events from the one theory that runs them all. The
 * theory advances the game itself, checks after each resume that the wait still holds, and only at
 * the end makes the tap that must start the attempt.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// The long jump, the vault and the springboard wait for the first tap of each attempt with no clock: all through
/// the wait, minutes long, the back key and the pause button pause the match and resume it where it stood, and the
/// first tap then starts the attempt.
/// </summary>
public class AttemptWaitTests
{
    /// <summary>Seconds into the wait at which the player tries both ways to pause.</summary>
    static readonly float[] checks = { 0.5f, 30f, 130f, 360f };

    /// <summary>
    /// The delegates read live state on each call, so the same Wait can be polled before, between
    /// and after the pauses.
    /// </summary>
    sealed class Wait
    {
        public ScriptedMatch match;
        public Func<bool> waiting;
        /// <summary>The first tap of the attempt.</summary>
        public Action tap;
        public Func<bool> started;
    }

    /// <summary>
    /// The values are factories, so a match is built only when its own case runs and not when this
    /// field is initialised. An entry added here becomes a test case through Events.
    /// </summary>
    static readonly Dictionary<string, Func<Wait>> events = new()
    {
        ["long jump"] = () => RunUp(Sport.LongJump, LongJumpScene.Name, () => LongJumpPlayer.Instance.IsReady, () => LongJumpPlayer.Instance.playerMovement.IsRunning),
        ["vault"] = () => RunUp(Sport.Vault, VaultScene.Name, () => VaultPlayer.Instance.IsReady, () => VaultPlayer.Instance.playerMovement.IsRunning),
        ["springboard"] = Springboard,
    };

    public static TheoryData<string> Events => new(events.Keys);

    static Wait RunUp(Sport sport, string scene, Func<bool> ready, Func<bool> running)
    {
        // Zero taps per second keeps the scripted player from ending the wait by itself.
        var match = new JumpMatch(sport, scene) { tapsPerSecond = 0f };
        // Ready alone is not enough: the first tap goes to CrazyClick's button, so its session has
        // to be open too.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Play && ready() && CrazyClick.Instance.IsPlaying, 60f));
        GameTestHost game = match.Game;
        return new Wait
        {
            match = match,
            waiting = () => ready() && !CrazyClick.Instance.IsStarted && !running(),
            tap = () => Touch(game, CrazyClick.Instance.button[0]),
            started = running,
        };
    }

    static Wait Springboard()
    {
        DiveMatch match = DiveMatch.Springboard();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Play && match.Diver.IsReady, 60f));
        // The springboard takes its first tap at a fixed screen point rather than on a button, and
        // a press on the diver is what counts as started.
        return new Wait
        {
            match = match,
            waiting = () => match.Diver.IsReady && !match.Diver.isPressed,
            tap = () => match.Game.Host.Tap(240f, 500f),
            started = () => match.Diver.isPressed,
        };
    }

    /// <summary>
    /// Taps the screen at the control's middle instead of calling its handler, so the touch takes
    /// the same way as a player's.
    /// </summary>
    static void Touch(GameTestHost game, GameObject go)
    {
        Vector2 at = KeyOrClick.Middle(go);
        game.Host.Tap(at.x, at.y);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void All_through_the_wait_for_the_first_tap_the_back_key_and_the_pause_button_pause_and_resume(string sport)
    {
        Wait wait = events[sport]();
        GameTestHost game = wait.match.Game;
        BaseMenu host = BaseMenu.Instance;
        var bar = (UIPanelTop)host.GetInGameWindow(InGameWinID.Top2P);
        // Both parts are checked, since the page could be hidden while the game is still paused,
        // or the other way round.
        bool Resumed() => !host.GetInGameWindow(InGameWinID.Pause).gameObject.activeSelf && !GameManager.IsPaused;
        float waited = 0f;
        foreach (float check in checks)
        {
            // The checks count from the start of the wait, so only the difference is run: 0.5,
            // 29.5, 100 and 230 s. Time spent on the pause page is not counted.
            game.Run(check - waited);
            waited = check;
            Assert.True(wait.waiting(), sport + " stopped waiting after " + check + " s");

            game.Host.Back();
            Assert.True(host.IsShown(InGameWinID.Pause), "the back key after " + check + " s");
            game.Run(0.5f);
            game.Host.Back();
            Assert.True(game.RunUntil(Resumed, 1f));

            Touch(game, bar.returnButton);
            Assert.True(host.IsShown(InGameWinID.Pause), "the pause button after " + check + " s");
            game.Run(0.5f);
            Touch(game, Clicker.Find(host.GetInGameWindow(InGameWinID.Pause), "Btns/Btn_Resume"));
            Assert.True(game.RunUntil(Resumed, 1f));
            // Neither the touch on the pause button nor the one on resume may pass for the
            // attempt's first tap.
            Assert.True(wait.waiting());
        }

        wait.tap();
        Assert.True(game.RunUntil(wait.started, 1f));
    }
}
