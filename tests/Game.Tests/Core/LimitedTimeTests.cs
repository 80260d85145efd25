/*
 * Checks the countdown behind the limited-time offer. Init stores a first-run flag and a deadline
 * in UTC ticks, and GetTimeLeft turns the distance from the clock into whole seconds. The latest
 * time seen is kept as well, so a clock set back gains nothing, even after a restart. Tests move a
 * simulated clock or write the stored keys directly before calling Init.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class LimitedTimeTests
{
    /// <summary>
    /// Read anew on each use, so it follows the simulated clock; expectations hold as long as the
    /// clock has not moved since Init.
    /// </summary>
    static long NowTicks => Clock.UtcNow.Ticks;

    [Fact]
    public void The_first_init_sets_the_deadline_days_ahead_and_a_later_run_keeps_it()
    {
        var host = new GameTestHost();
        var lto = new LimitedTime();
        lto.Init(2);
        Assert.Equal("False", host.SavedText("isFirstLTO"));
        Assert.Equal((NowTicks + 2 * LimitedTime.DAY_TICKS).ToString(), host.SavedText("LTO"));
        Assert.Equal(2 * 86400, lto.GetTimeLeft());

        host.Clock.Advance(3600.6);
        host.Restart();
        var later = new LimitedTime("isFirstLTO", "LTO");
        later.Init(5);
        // 172800 - 3600.6 leaves 169199.4, cut to 169199. Init(5) does not extend the deadline
        // because one is already stored.
        Assert.Equal(2 * 86400 - 3601, later.GetTimeLeft());
        Assert.False(later.IsFirst);
    }

    [Fact]
    public void A_stored_deadline_of_minus_one_starts_a_new_one()
    {
        new GameTestHost();
        Prefs.SetBool("isFirstLTO", false);
        Prefs.SetLong("LTO", -1);
        var lto = new LimitedTime();
        lto.Init(2);
        Assert.Equal(2 * 86400, lto.GetTimeLeft());
    }

    /// <summary>
    /// Anything within a second of the deadline on either side gives 0; an expired timer turns
    /// negative only from a full second past it.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(-0.4, 0)]
    [InlineData(-1.0, -1)]
    [InlineData(-1.9, -1)]
    [InlineData(59.99, 59)]
    public void Time_left_is_truncated_toward_zero(double secondsAhead, int expected)
    {
        new GameTestHost();
        Prefs.SetBool("isFirstLTO", false);
        Prefs.SetLong("LTO", NowTicks + (long)(secondsAhead * LimitedTime.TICKS_UNIT));
        var lto = new LimitedTime();
        lto.Init(2);
        Assert.Equal(expected, lto.GetTimeLeft());
    }

    /// <summary>
    /// The largest tick value is discarded as a wrong deadline and replaced by two days. Tick 0 is
    /// kept, but lies too far back for an int of seconds, so the result stops at int.MinValue.
    /// Adding int.MaxValue days would overflow a long of ticks and must stop at the top instead.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 2 * 86400)]
    [InlineData(0L, int.MinValue)]
    public void Far_deadlines_clamp_instead_of_wrapping(long stored, int expected)
    {
        new GameTestHost();
        Prefs.SetBool("isFirstLTO", false);
        Prefs.SetLong("LTO", stored);
        var lto = new LimitedTime();
        lto.Init(2);
        Assert.Equal(expected, lto.GetTimeLeft());
        lto.AddLimitedTime(int.MaxValue);
        Assert.Equal(int.MaxValue, lto.GetTimeLeft());
    }

    [Fact]
    public void A_deadline_and_a_latest_time_left_by_a_clock_far_ahead_are_taken_as_wrong_once_and_the_offer_runs_its_days_from_the_clock()
    {
        var host = new GameTestHost();
        DateTime real = host.Clock.UtcNow;
        host.Clock.SetWallClock(new DateTime(2100, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        new LimitedTime().Init(2);
        host.Quit();

        // Both stored times now lie far in the future. Keeping the latest time seen would freeze
        // the countdown, so the test advances an hour and expects it to drop by 3600.
        host.Clock.SetWallClock(real);
        var again = host.Restart();
        var lto = new LimitedTime();
        lto.Init(2);
        Assert.Equal(2 * 86400, lto.GetTimeLeft());
        again.Clock.Advance(3600);
        Assert.Equal(2 * 86400 - 3600, lto.GetTimeLeft());
        Assert.Equal(1, again.Log.Count("LTO: the deadline kept"));
        Assert.Equal(1, again.Log.Count("LTO: the latest time seen"));

        var third = again.Restart();
        var later = new LimitedTime();
        later.Init(2);
        Assert.Equal(2 * 86400 - 3600, later.GetTimeLeft());
        // The corrected values were saved, so a third run finds nothing to reject and the
        // countdown continues.
        Assert.Equal(0, third.Log.Count("taken as a past wrong clock"));
    }

    [Fact]
    public void A_timer_that_never_ran_init_reports_no_time_left()
    {
        new GameTestHost();
        Assert.Equal(0, new LimitedTime().GetTimeLeft());
        // The shared offer timer exists before Init, so callers can read it without a null check
        // and get 0.
        Assert.NotNull(UIHome.LTO);
        Assert.False(UIHome.LTO.IsInit);
        Assert.Equal(0, UIHome.LTO.GetTimeLeft());
    }

    [Fact]
    public void Adding_days_moves_the_deadline_and_flushes()
    {
        var host = new GameTestHost();
        var lto = new LimitedTime();
        lto.Init(1);
        lto.AddLimitedTime(2);
        Assert.Equal(3 * 86400, lto.GetTimeLeft());
        // The days add to the existing deadline, 1 + 2 = 3, and the stored text shows it without a
        // separate save.
        Assert.Equal((NowTicks + 3 * LimitedTime.DAY_TICKS).ToString(), host.SavedText("LTO"));
        Assert.True(lto.GetLimitedTime());
    }

    [Fact]
    public void A_time_zone_change_does_not_move_the_deadline_and_a_clock_set_back_does_not_extend_it_even_across_a_restart()
    {
        var host = new GameTestHost();
        new LimitedTime().Init(2);
        host.Clock.Advance(3600);
        var lto = new LimitedTime();
        lto.Init(2);
        int left = lto.GetTimeLeft();
        Assert.Equal(2 * 86400 - 3600, left);

        host.Clock.LocalOffset = TimeSpan.FromHours(-7);
        Assert.Equal(left, lto.GetTimeLeft());
        host.Clock.SetWallClock(host.Clock.UtcNow.AddDays(-1));
        Assert.Equal(left, lto.GetTimeLeft());

        host.Quit();
        var again = host.Restart();
        var later = new LimitedTime();
        later.Init(2);
        Assert.Equal(left, later.GetTimeLeft());
        // The first 86400 seconds merely catch up with the latest time seen before the clock was
        // set back; just the last 60 count, so 169200 becomes 169140.
        again.Clock.Advance(86400 + 60);
        Assert.Equal(left - 60, later.GetTimeLeft());
    }
}
