/*
 * Checks when the limited offer pops up: once on the home screen and once in the store per period,
 * and after every few lost or won stages. UILTOPop is static and keeps its period end and counts
 * in the preferences, so the tests move the clock of a GameTestHost, restart it and ask again. An
 * IsPopOn call is not a plain query: it uses up a pop or advances a counter, so the order and
 * number of calls matter.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class OfferPopTests
{
    [Fact]
    public void The_first_run_starts_a_day_long_period_with_one_home_and_one_store_pop()
    {
        var host = new GameTestHost();
        UILTOPop.Init();
        Assert.Equal(86400, UILTOPop.GetTimeLeft());
        Assert.Equal("False", host.SavedText("isFirstLTOPop"));
        Assert.True(UILTOPop.IsPopOnMain());
        // The call above used up the only home pop of the period, so the same question now gets
        // the opposite answer.
        Assert.False(UILTOPop.IsPopOnMain());
        Assert.True(UILTOPop.IsPopOnStore());
        Assert.False(UILTOPop.IsPopOnStore());
        Assert.Equal(PrefValue.Of(1), host.InStore("SpsrCnt"));

        host.Quit();
        // One hour into a 24-hour period the counts must come back from the file, or a restart
        // would show both pops again.
        host.Clock.Advance(3600);
        host.Restart();
        Assert.False(UILTOPop.IsPopOnMain());
        Assert.False(UILTOPop.IsPopOnStore());
    }

    [Fact]
    public void A_process_started_50_hours_after_the_period_end_moves_it_three_days_on_and_resets_the_counts()
    {
        var host = new GameTestHost();
        UILTOPop.Init();
        UILTOPop.IsPopOnMain();
        UILTOPop.IsPopOnStore();
        long end = Prefs.GetLong("LTOPopTime", 0);
        host.Quit();
        // 74 hours after the start is 50 hours past the end of the first period. Two more days
        // would reach only 48, so the end moves by three: 72 - 50 leaves 22 hours.
        host.Clock.Advance(24 * 3600 + 50 * 3600);
        var again = host.Restart();
        UILTOPop.Init();
        Assert.Equal(end + 3 * UILTOPop.DAY_TICKS, Prefs.GetLong("LTOPopTime", 0));
        Assert.Equal(22 * 3600, UILTOPop.GetTimeLeft());
        Assert.Equal((0, 0), (UILTOPop.GetMainPop(), UILTOPop.GetStorePop()));
        Assert.Equal((end + 3 * UILTOPop.DAY_TICKS).ToString(), again.SavedText("LTOPopTime"));
        Assert.True(UILTOPop.IsPopOnStore());
    }

    [Fact]
    public void Losses_pop_every_third_time_and_wins_every_eighth()
    {
        new GameTestHost();
        bool[] losses = Enumerable.Range(0, 9).Select(_ => UILTOPop.IsPopOnStageFail()).ToArray();
        // Pairs each answer with its index and keeps the true ones: zero-based 2, 5 and 8 are the
        // third, sixth and ninth loss.
        Assert.Equal(new[] { 2, 5, 8 }, losses.Select((v, i) => (v, i)).Where(p => p.v).Select(p => p.i));
        // Wins have a count of their own. Were the nine losses counted in, the seventh win would
        // be number 16 and pop at index 6 instead of 7.
        bool[] wins = Enumerable.Range(0, 16).Select(_ => UILTOPop.IsPopOnStageSuccess()).ToArray();
        Assert.Equal(new[] { 7, 15 }, wins.Select((v, i) => (v, i)).Where(p => p.v).Select(p => p.i));
    }

    [Fact]
    public void A_time_zone_change_does_not_move_the_pop_up_period()
    {
        var host = new GameTestHost();
        UILTOPop.Init();
        // Only the local offset changes and UTC stands still, so a period measured in local time
        // would be nine hours off here.
        host.Clock.LocalOffset = TimeSpan.FromHours(9);
        Assert.Equal(86400, UILTOPop.GetTimeLeft());
    }

    [Fact]
    public void A_period_started_under_a_clock_far_ahead_is_taken_as_wrong_once_and_a_new_period_starts_with_its_pops()
    {
        var host = new GameTestHost();
        DateTime real = host.Clock.UtcNow;
        // The period starts and spends its pops under a clock set far into the future, which
        // stores an end the real clock would not reach for decades.
        host.Clock.SetWallClock(new DateTime(2100, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        UILTOPop.Init();
        UILTOPop.IsPopOnMain();
        UILTOPop.IsPopOnStore();
        host.Quit();

        host.Clock.SetWallClock(real);
        var again = host.Restart();
        UILTOPop.Init();
        Assert.Equal(86400, UILTOPop.GetTimeLeft());
        Assert.True(UILTOPop.IsPopOnMain());
        Assert.True(UILTOPop.IsPopOnStore());
        // The correction is logged once, in the process that makes it. The next start finds a
        // plausible end, so it neither logs again nor hands out new pops.
        Assert.Equal(1, again.Log.Count("LTOPopTime: the pop-up period end kept"));
        again.Quit();

        var third = again.Restart();
        UILTOPop.Init();
        Assert.False(UILTOPop.IsPopOnMain());
        Assert.Equal(0, third.Log.Count("taken as a past wrong clock"));
    }
}
