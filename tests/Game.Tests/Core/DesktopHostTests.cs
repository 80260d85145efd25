/*
 * Checks the desktop version of the platform host: no adverts, purchases that a person confirms,
 * and a server time taken from the local clock. Make starts the host and instantiates the Platform
 * prefab, after which the tests call Platform and play the user's part through host.Desktop. The
 * highest time seen is kept across restarts, and the distance between it and the clock decides
 * whether a server time is given at all.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class DesktopHostTests
{
    static GameTestHost Make()
    {
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables, DesktopHost = true });
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        // One frame runs so that the new Platform object has started before a test uses it.
        host.Step();
        return host;
    }

    [Fact]
    public void The_desktop_is_advert_free_and_never_has_an_advert_ready()
    {
        Make();
        Assert.True(Platform.IsAdFree());
        Assert.False(Platform.IsFullScreenSmallReady());
        Assert.False(Platform.IsFullScreenSmallShowing());
    }

    [Fact]
    public void A_confirmed_purchase_is_delivered_once_on_a_later_frame()
    {
        var host = Make();
        var asked = new List<string>();
        host.Desktop.PurchaseRequested += asked.Add;
        Platform.Billing(1);
        Assert.Equal(new[] { "coin_499" }, asked);
        // Confirm only accepts the purchase. The balance is still 500 here, and the 13000 coins
        // arrive in the next frame.
        Assert.True(host.Desktop.Confirm("coin_499"));
        Assert.Equal(500, GameData.GetCoin());
        host.Step();
        Assert.Equal(13500, GameData.GetCoin());

        // The request was used up by the first Confirm, so a second is refused and the balance
        // stays the same over further frames.
        Assert.False(host.Desktop.Confirm("coin_499"));
        host.Step(3);
        Assert.Equal(13500, GameData.GetCoin());
    }

    [Theory]
    [InlineData("coin_42")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_products_are_refused(string product)
    {
        var host = Make();
        // A purchase is left open on purpose, so that the refusal is due to the product name and
        // not to the lack of a request.
        Platform.Billing(0);
        Assert.False(host.Desktop.Confirm(product));
        host.Step();
        Assert.Equal(500, GameData.GetCoin());
        Assert.True(host.Log.Contains("refused"));
    }

    [Fact]
    public void A_cancelled_purchase_delivers_nothing()
    {
        var host = Make();
        Platform.Billing(6);
        host.Desktop.Cancel();
        Assert.False(host.Desktop.Confirm("sale_499"));
        host.Step();
        Assert.False(GameData.GetLTOFin());
        Assert.Empty(host.Desktop.Pending);
    }

    /// <summary>
    /// The limits are exact. A clock set back by up to 86400 seconds is still answered, from 86401
    /// to 604800 seconds the answer is -1, and from 604801 the earlier reading is taken to be the
    /// wrong one and the clock is believed again.
    /// </summary>
    [Theory]
    [InlineData(-3600.0, true)]
    [InlineData(-86400.0, true)]
    [InlineData(-86401.0, false)]
    [InlineData(-7 * 86400.0, false)]
    [InlineData(-7 * 86400.0 - 1, true)]
    [InlineData(-30 * 86400.0, true)]
    public void Server_time_is_the_UTC_clock_a_clock_set_back_by_more_than_a_day_has_none_and_more_than_a_week_was_a_wrong_clock(double back, bool answers)
    {
        var host = Make();
        DateTime now = host.Clock.UtcNow;
        long seconds = new DateTimeOffset(now).ToUnixTimeSeconds();
        // This first reading also records the highest time seen, against which the later clock is
        // judged.
        Assert.Equal(seconds, Platform.GetServerTime());
        host.Clock.SetWallClock(now.AddSeconds(back));
        long expected = answers ? seconds + (long)back : -1;
        Assert.Equal(expected, Platform.GetServerTime());
        host.Clock.SetWallClock(now.AddSeconds(5));
        Assert.Equal(seconds + 5, Platform.GetServerTime());
    }

    [Fact]
    public void The_highest_time_seen_survives_a_restart_so_moving_the_clock_cannot_replay_daily_rewards()
    {
        var host = Make();
        DateTime now = host.Clock.UtcNow;
        // Five days falls between the one day and one week limits, so once the clock is back there
        // is no server time and no reward can be claimed, even after a restart.
        host.Clock.SetWallClock(now.AddDays(5));
        Assert.Equal(0, ServerLogin.GetBonusDayCount(Platform.GetServerTime()));
        ServerLogin.SetBonusDay(Platform.GetServerTime());
        host.Clock.SetWallClock(now);
        host.Quit();
        var again = host.Restart();
        again.Clock.SetWallClock(now);
        Assert.Equal(-1, Platform.GetServerTime());
        Assert.False(UIMission.IsMissionNotFinished());
        Assert.Equal(-1, UIMission.bonusDay);
    }

    [Fact]
    public void One_start_with_the_clock_years_ahead_does_not_lock_the_daily_rewards_once_the_clock_is_right()
    {
        var host = Make();
        DateTime right = host.Clock.UtcNow;
        // This is less than fifteen minutes before Unix seconds outgrow a signed 32-bit integer,
        // and years ahead of the host's clock.
        host.Clock.SetWallClock(new DateTime(2038, 1, 19, 3, 0, 0, DateTimeKind.Utc));
        Assert.True(Platform.GetServerTime() > 0);
        host.Quit();

        var again = host.Restart();
        again.Clock.SetWallClock(right);
        long seconds = new DateTimeOffset(right).ToUnixTimeSeconds();
        // The step back is far more than a week, so the saved highest time gives way to the clock.
        // Nothing was claimed under the wrong clock, so both counters start at index 0.
        Assert.Equal(seconds, Platform.GetServerTime());
        Assert.True(again.Log.Contains("taken as a past wrong clock"));
        Assert.Equal(0, Platform.GetBonusDayCount());
        Assert.Equal(0, ServerLogin.GetBonusDayCount(Platform.GetServerTime()));
    }
}
