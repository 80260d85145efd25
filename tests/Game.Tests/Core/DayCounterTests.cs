/*
 * Checks the two daily reward counters, one in ServerLogin and one reached through Platform. A
 * claim saves its time and a count, and a query compares day numbers, giving the index from 0 to 6
 * of the reward now open or -1 when none is. Times are in seconds and are passed in for
 * ServerLogin, while Platform takes them from the host's server time. Several tests restart the
 * host, so that the answer has to come from what was saved.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class DayCounterTests
{
    const long Day = 86400;

    /// <summary>
    /// The count is the index of the last claimed day, so the first claim leaves it at 0. Claims on
    /// days 3, 10 and 11 make it 2, and day 12 opens index 3; gaps between claims cost nothing.
    /// After seven claims it is 6 and the next index wraps to 0. A second claim on the same day
    /// changes nothing, asking three days before the last claim gives -1, and a claim at time -1 is
    /// not counted.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 100L, 0, 0)]
    [InlineData(new long[] { 86399 }, 86400L, 1, 0)]
    [InlineData(new long[] { 90000, 95000 }, 100000L, -1, 0)]
    [InlineData(new long[] { 3 * Day, 10 * Day, 11 * Day }, 12 * Day, 3, 2)]
    [InlineData(new long[] { 3 * Day, 10 * Day }, 10 * Day + 5, -1, 1)]
    [InlineData(new long[] { 1 * Day, 2 * Day, 3 * Day, 4 * Day, 5 * Day, 6 * Day, 7 * Day }, 8 * Day, 0, 6)]
    [InlineData(new long[] { 5 * Day }, 2 * Day, -1, 0)]
    [InlineData(new long[] { -1, 5 * Day }, -1L, -1, 0)]
    public void Mission_days_advance_with_each_claim_on_a_later_server_day(long[] claims, long askedAt, int expectedDay, int expectedCount)
    {
        var first = new GameTestHost();
        foreach (long t in claims) ServerLogin.SetBonusDay(t);
        Assert.Equal(expectedDay, ServerLogin.GetBonusDayCount(askedAt));
        Assert.Equal(expectedCount, ServerLogin.GetBonusAlreadyGet());
        first.Restart();
        Assert.Equal(expectedDay, ServerLogin.GetBonusDayCount(askedAt));
    }

    [Fact]
    public void A_claim_is_stored_as_decimal_text_and_flushed()
    {
        var host = new GameTestHost();
        ServerLogin.SetBonusDay(123456789);
        Assert.Equal("123456789", host.SavedText("ServerBonusTime"));
        // A missing entry would give null, which does not equal 0, so this also proves that the
        // count was written.
        Assert.Equal(0, host.Saved("ServerBonusCount")?.Int);
    }

    [Fact]
    public void The_first_open_flag_starts_true_and_its_setter_flushes()
    {
        var host = new GameTestHost();
        Assert.True(ServerLogin.IsFirstOpen);
        ServerLogin.SetFirstOpen(false);
        Assert.Equal("False", host.SavedText("IsFirstOpenServer"));
        host.Restart();
        Assert.False(ServerLogin.IsFirstOpen);
    }

    /// <summary>
    /// The saved claim is on day 1 and the query on day 10, so a reward is open and the damaged
    /// count is really used. A negative count, one that would overflow when increased, and a cycle
    /// length of 0, which can't be a divisor, must all still give an index from 0 to 6.
    /// </summary>
    [Fact]
    public void Damaged_counts_never_give_a_day_outside_the_cycle()
    {
        new GameTestHost();
        PlayerPrefs.SetString("ServerBonusTime", "86400");
        PlayerPrefs.SetInt("ServerBonusCount", -9);
        Assert.InRange(ServerLogin.GetBonusDayCount(10 * Day), 0, 6);
        new GameTestHost();
        PlayerPrefs.SetString("ServerBonusTime", "86400");
        PlayerPrefs.SetInt("ServerBonusCount", int.MaxValue);
        Assert.InRange(ServerLogin.GetBonusDayCount(10 * Day), 0, 6);
        ServerLogin.SetCycle(0);
        Assert.InRange(ServerLogin.GetBonusDayCount(10 * Day), 0, 6);
    }

    [Fact]
    public void The_daily_bonus_counts_days_on_the_host_server_time()
    {
        var host = new GameTestHost();
        host.Activity.ServerTime = -1;
        Assert.Equal(-1, Platform.GetBonusDayCount());
        // With no server time a claim must write nothing; a saved -1 would look like a real claim
        // later.
        Platform.SetBonusDay();
        Assert.Null(host.InStore("DailyBonusTime"));

        host.Activity.ServerTime = 20 * Day + 10;
        Assert.Equal(0, Platform.GetBonusDayCount());
        Platform.SetBonusDay();
        Assert.Equal(-1, Platform.GetBonusDayCount());
        Assert.Equal((20 * Day + 10).ToString(), host.SavedText("DailyBonusTime"));
        // Only 86390 seconds have passed since the claim, but the day number went from 20 to 21,
        // and that is what opens the next reward.
        host.Activity.ServerTime = 21 * Day;
        Assert.Equal(1, Platform.GetBonusDayCount());
        Platform.SetBonusDay();
        Assert.Equal(1, Platform.GetBonusAlreadyGet());

        host.Restart();
        host.Activity.ServerTime = 22 * Day;
        Assert.Equal(2, Platform.GetBonusDayCount());
    }

    [Fact]
    public void Without_a_host_no_bonus_day_can_be_claimed()
    {
        new GameTestHost(new GameTestHost.Options { NoHost = true });
        Assert.Equal(-1, Platform.GetServerTime());
        Assert.Equal(-1, Platform.GetBonusDayCount());
        // The -1 that stands for no server time can be passed straight on as the asked time and
        // gives no open day.
        Assert.Equal(-1, ServerLogin.GetBonusDayCount(Platform.GetServerTime()));
    }

    [Fact]
    public void An_unparsable_bonus_time_reads_as_never_claimed()
    {
        var host = new GameTestHost();
        PlayerPrefs.SetString("DailyBonusTime", "soon");
        host.Activity.ServerTime = 5 * Day;
        Assert.Equal(0, Platform.GetBonusDayCount());
    }

    [Fact]
    public void A_mission_day_claimed_under_a_clock_far_ahead_holds_back_only_the_day_the_clock_comes_back_and_is_logged_once()
    {
        // Today is nine o'clock on day 20000, and the false claim lies 27500 days ahead, far past
        // the seven days that are tolerated.
        const long today = 20_000 * Day + 9 * 3600, year2100 = 47_500 * Day;
        var host = new GameTestHost();
        Assert.True(ServerLogin.SetBonusDay(today - Day));
        Assert.True(ServerLogin.SetBonusDay(year2100));

        Assert.Equal(-1, ServerLogin.GetBonusDayCount(today));
        Assert.False(ServerLogin.SetBonusDay(today));
        // The far claim has been replaced by today's time, so only today stays closed and tomorrow
        // opens normally.
        Assert.Equal(today.ToString(), host.SavedText("ServerBonusTime"));
        var again = host.Restart();
        Assert.Equal(-1, ServerLogin.GetBonusDayCount(today + 3600));
        // The claims before the restart left the count at 1, the false one included, so the next
        // index is 2.
        Assert.Equal(2, ServerLogin.GetBonusDayCount(today + Day));
        Assert.True(ServerLogin.SetBonusDay(today + Day));
        Assert.Equal(2, ServerLogin.GetBonusAlreadyGet());
        Assert.Equal(1, host.Log.Count("ServerBonusTime: the last claim kept (" + year2100 + ") is more than 7 days ahead"));
        // The corrected time was saved, so the second run finds nothing to correct and logs
        // nothing.
        Assert.Equal(0, again.Log.Count("ServerBonusTime: the last claim kept"));
    }
}
