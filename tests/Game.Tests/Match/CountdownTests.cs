/*
 * Drives a countdown built from its template and checks the order of what the player sees and what
 * the game is told. The Countdown helper puts a watcher beside it that notes each change of the
 * visible digit, and the finish callback writes to the same list, so one list proves the order of
 * both. The tests then call Play or Reset, run time forward and read that list along with the
 * countdown's flags.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The 3-2-1 before a start, from its real template.</summary>
public class CountdownTests
{
    /// <summary>
    /// The step before returning lets the watcher note "hidden" first, and pausing is switched on
    /// so that a later false can only come from the countdown.
    /// </summary>
    static (GameTestHost game, UICountdown countdown, List<string> shown) Countdown()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        UICountdown countdown = CountdownTemplate.Build(ui.gameObject);
        var shown = new List<string>();
        countdown.onFinished = () => shown.Add("finished");
        var watch = UITools.AddChild(ui.gameObject, "Watch").AddComponent<Support.Ticker>();
        watch.onUpdate = () =>
        {
            string now = countdown.countTrans.gameObject.activeSelf ? countdown.countSp.spriteName : "hidden";
            // Only changes are kept, so a digit shown for many frames gives one entry.
            if (shown.Count == 0 || shown[^1] != now) shown.Add(now);
        };
        game.Step();
        GameManager.SetPausable(true);
        return (game, countdown, shown);
    }

    [Fact]
    public void The_digits_3_2_1_each_play_one_cycle_then_the_start_is_given_once_and_pausing_is_allowed_again()
    {
        var (game, countdown, shown) = Countdown();
        countdown.Play();
        // A second Play during the count must change nothing: each digit and "finished" still
        // appear once below.
        countdown.Play();
        Assert.True(countdown.IsCounting);
        Assert.False(GameManager.IsPausable);

        game.Run(CountdownTemplate.DigitSeconds * 3f + 0.1f);
        Assert.Equal(new[] { "hidden", "daojishi3", "daojishi2", "daojishi1", "finished", "hidden" }, shown);
        Assert.True(countdown.IsEnded);
        Assert.False(countdown.IsStarted);
        Assert.Equal(0, countdown.Round);
        Assert.True(GameManager.IsPausable);
    }

    [Fact]
    public void The_countdown_runs_on_game_time_so_a_paused_match_does_not_start()
    {
        var (game, countdown, shown) = Countdown();
        countdown.Play();
        game.Run(1f);
        // At this scale ten seconds add only about 0.00001 s of game time, so the round must not
        // move.
        Time.timeScale = 0.000001f;
        game.Run(10f);
        Assert.Equal(2, countdown.Round);
        Assert.DoesNotContain("finished", shown);
        Time.timeScale = 1f;
        game.Run(2f);
        Assert.Contains("finished", shown);
    }

    [Fact]
    public void A_reset_in_the_middle_hides_the_digit_calls_nothing_and_leaves_pausing_off_until_it_counts_again()
    {
        var (game, countdown, shown) = Countdown();
        countdown.Play();
        game.Run(1f);
        countdown.Reset();
        Assert.False(countdown.countTrans.gameObject.activeSelf);
        Assert.False(countdown.IsStarted || countdown.IsEnded);
        Assert.False(GameManager.IsPausable);
        game.Run(3f);
        Assert.DoesNotContain("finished", shown);

        countdown.Play();
        // The first digit is back as soon as Play returns, before any frame has run.
        Assert.Equal("daojishi3", countdown.countSp.spriteName);
        game.Run(CountdownTemplate.DigitSeconds * 3f + 0.1f);
        // The list also covers the time before the reset, so a single "finished" shows that the
        // broken-off count gave none.
        Assert.Single(shown, s => s == "finished");
    }
}
