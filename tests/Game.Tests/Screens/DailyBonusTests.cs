/*
 * Drives the daily bonus window through the running menus and checks what it pays, which days it
 * marks and what is saved. Start sets the scripted server time, and any saved claim, before the
 * menus come up, because that decides whether the window opens by itself. A test then presses the
 * window's button, which reads COLLECT when a day is due and OK when a press only closes, moves
 * the time and reopens the window from Home. The tests with a desktop host move the machine clock
 * instead. Payments are checked against a balance read earlier in the same test.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class DailyBonusTests
{
    const long Day = 86400;
    /// <summary>
    /// One hour into server day 20,000, which is second 1,728,003,600. The hour leaves room to move
    /// the time within the same day as well as across its end.
    /// </summary>
    const long Today = 20_000L * Day + 3600;
    const string Button = "BG/Btn_OK";
    const string HomeButton = "BottomLeft/Btn_Bonus";

    /// <summary>The menus with the scripted host's server time at the given seconds (-1: none).</summary>
    static MenuGame Start(long serverTime, Action setUp = null, GameTestHost game = null) => new(game, beforeStart: game =>
    {
        // The time has to be in place before the menus start: with Today the window is already
        // open when a test begins, with -1 it is not.
        game.Activity.ServerTime = serverTime;
        setUp?.Invoke();
    });

    static string ButtonText(MenuGame menu) => menu.Find(WindowID.Bonus, Button + "/Label").GetComponent<UILabel>().text;

    static bool[] Marks(MenuGame menu) => menu.Window<UIBonus>(WindowID.Bonus).claimedGo.Select(m => m.activeSelf).ToArray();

    /// <summary>
    /// Day numbers start at 0 and the last one is included, so MarksUpTo(1) expects the first two
    /// marks lit and the rest dark.
    /// </summary>
    static bool[] MarksUpTo(int last) => Enumerable.Range(0, UIBonus.maxNum).Select(d => d <= last).ToArray();

    /// <summary>Collects what the open window offers and lets it close.</summary>
    static void Collect(MenuGame menu) => menu.Tap(WindowID.Bonus, Button);

    static void Reopen(MenuGame menu) => menu.Tap(WindowID.Home, HomeButton);

    [Fact]
    public void The_first_collection_pays_500_on_day_0_and_the_day_stays_used_until_the_next_server_day()
    {
        MenuGame menu = Start(Today);
        Assert.True(menu.IsShown(WindowID.Bonus));
        UIBonus bonus = menu.Window<UIBonus>(WindowID.Bonus);
        Assert.Equal(0, bonus.bonusDay);
        Assert.Equal("COLLECT", ButtonText(menu));
        Assert.True(bonus.fx.activeInHierarchy);
        Assert.Same(bonus.claimedGo[0].transform.parent, bonus.fx.transform.parent);
        Assert.True(bonus.day7Sport.activeSelf);
        Assert.False(bonus.day7Golden.activeSelf);
        int coins = GameData.GetCoin();

        // Without settling, the window is still open after the press, so the payment, the saved
        // values and the fresh mark can be checked before it closes.
        menu.Tap(WindowID.Bonus, Button, settle: false);
        Assert.Equal(coins + 500, GameData.GetCoin());
        Assert.Equal(coins + 500, menu.Game.Saved("cNN")?.Int);
        // The saved count is the zero-based number of the day last collected, so the first
        // collection stores 0 and not 1.
        Assert.Equal(0, menu.Game.Saved("DailyBonusCount")?.Int);
        Assert.Equal(Today.ToString(), menu.Game.SavedText("DailyBonusTime"));
        Assert.True(bonus.claimedGo[0].activeSelf);
        Assert.Contains("analyticsSendMap(DailyBonus, DailyBonus, 0)", menu.Game.Activity.Calls);
        // The window closes by itself between 0.4 and 0.6 seconds after a collection: it is still
        // up here and gone after the next 0.2 seconds.
        menu.Run(0.4f);
        Assert.True(menu.IsShown(WindowID.Bonus));
        menu.Run(0.2f);
        Assert.False(menu.IsShown(WindowID.Bonus));
        Assert.Equal(WindowID.Home, UIStateManager.Peek());

        // The last second of the same server day: 3600 + 86400 - 3601 is 86399 seconds after the
        // day began. One second more would make the next bonus due.
        menu.Game.Activity.ServerTime = Today + Day - 3601;
        Reopen(menu);
        Assert.Equal("OK", ButtonText(menu));
        Assert.Equal(MarksUpTo(0), Marks(menu));
        Assert.False(bonus.fx.activeSelf);
        Collect(menu);
        Assert.False(menu.IsShown(WindowID.Bonus));
        Assert.Equal(coins + 500, GameData.GetCoin());
    }

    /// <summary>
    /// One, seven and thirty days later all lead to day 1: the cycle moves on by collections, and
    /// missed days neither skip a reward nor start it over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void A_later_collection_takes_the_next_day_of_the_cycle_however_many_days_were_missed(int daysLater)
    {
        MenuGame menu = Start(Today);
        Collect(menu);
        // Read after the first collection, so the 1000 checked below is the second day's payment
        // alone.
        int coins = GameData.GetCoin();

        menu.Game.Activity.ServerTime = Today + daysLater * Day;
        Reopen(menu);
        Assert.Equal(1, menu.Window<UIBonus>(WindowID.Bonus).bonusDay);
        Assert.Equal(MarksUpTo(0), Marks(menu));
        Collect(menu);

        Assert.Equal(coins + 1000, GameData.GetCoin());
        Assert.Equal(1, Platform.GetBonusAlreadyGet());
    }

    [Fact]
    public void A_quick_second_press_closes_the_window_and_collects_nothing_more()
    {
        MenuGame menu = Start(Today);
        int coins = GameData.GetCoin();

        menu.Tap(WindowID.Bonus, Button, settle: false);
        // This press falls into the short wait before the window closes by itself. It closes the
        // window at once, which is why the next check needs no running time.
        menu.Tap(WindowID.Bonus, Button, settle: false);
        Assert.False(menu.IsShown(WindowID.Bonus));
        // Runs past the moment of the automatic close, to show that it does not close anything a
        // second time: Home stays shown and is the one state left.
        menu.Run(1f);

        Assert.Equal(coins + 500, GameData.GetCoin());
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(1, UIStateManager.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_seventh_day_pays_2500_when_every_sport_is_open_and_else_unlocks_them_all(bool allOpen)
    {
        MenuGame menu = Start(Today, () =>
        {
            // Day 5 collected one server day ago makes day 6, the seventh and last mark, the one
            // due now.
            Prefs.SetInt("DailyBonusCount", 5);
            Prefs.SetLong("DailyBonusTime", Today - Day);
            // The open sports decide the reward: with none left to unlock the day pays 2500 coins,
            // otherwise it unlocks them and leaves the balance alone.
            if (allOpen)
                for (int i = 0; i < GameData.sportNum; i++) GameData.SetLock(i, false);
        });
        UIBonus bonus = menu.Window<UIBonus>(WindowID.Bonus);
        Assert.Equal(6, bonus.bonusDay);
        Assert.Equal(MarksUpTo(5), Marks(menu));
        // The seventh day lights its own effect in place of the one used for the other days.
        Assert.True(bonus.spFx.activeSelf);
        Assert.False(bonus.fx.activeSelf);
        Assert.Equal(allOpen, bonus.day7Golden.activeSelf);
        Assert.Equal(!allOpen, bonus.day7Sport.activeSelf);
        Assert.Equal("2,500", menu.Find(WindowID.Bonus, "BG/Child/6/Golden/Label").GetComponent<UILabel>().text);
        int coins = GameData.GetCoin();

        menu.Tap(WindowID.Bonus, Button, settle: false);

        Assert.Equal(allOpen ? coins + 2500 : coins, GameData.GetCoin());
        // Holds in both cases, since the sports were either opened by the setup or unlocked by the
        // press.
        Assert.All(Enumerable.Range(0, GameData.sportNum), i => Assert.False(GameData.GetLock(i)));
        Assert.Contains("analyticsSendMap(DailyBonus, DailyBonus, " + (allOpen ? "6" : "UnlockAll") + ")", menu.Game.Activity.Calls);
        Assert.True(AudioManager.Instance.IsPlaying(allOpen ? AudioManager.GetCoin : AudioManager.Reward));
        // Unlocking through the bonus must also bring the sports achievement up to the full number
        // and save the lock state, not only change it in memory.
        if (!allOpen)
        {
            Assert.Equal(GameData.sportNum, GameData.GetAchieveNum((int)AchievementId.UnlockSports));
            Assert.Equal("False", menu.Game.SavedText("issplk_35"));
        }
        Assert.True(bonus.claimedGo[6].activeSelf);
        Assert.Equal(6, menu.Game.Saved("DailyBonusCount")?.Int);
        menu.Run(MenuGame.Settle);
        Assert.False(menu.IsShown(WindowID.Bonus));
    }

    [Fact]
    public void Without_server_time_nothing_is_offered_and_a_press_only_closes()
    {
        MenuGame menu = Start(-1);
        Assert.False(menu.IsShown(WindowID.Bonus));
        int coins = GameData.GetCoin();

        // The window can still be opened by hand without a server time; it then shows no marks and
        // offers OK.
        Reopen(menu);
        Assert.Equal("OK", ButtonText(menu));
        Assert.Equal(new bool[UIBonus.maxNum], Marks(menu));
        Assert.False(menu.Window<UIBonus>(WindowID.Bonus).fx.activeSelf);
        Collect(menu);

        Assert.False(menu.IsShown(WindowID.Bonus));
        Assert.Equal(coins, GameData.GetCoin());
        // Closing must not write a claim time, or a later start with a server time would find a
        // claim that was never made.
        Assert.Null(menu.Game.Saved("DailyBonusTime"));
    }

    [Fact]
    public void A_collection_the_day_counter_refuses_pays_nothing_and_the_button_turns_to_OK()
    {
        MenuGame menu = Start(Today);
        Assert.Equal("COLLECT", ButtonText(menu));
        int coins = GameData.GetCoin();
        // The time goes away while the button still reads COLLECT, so the press asks for a day
        // that can no longer be counted.
        menu.Game.Activity.ServerTime = -1;

        menu.Tap(WindowID.Bonus, Button);
        // A refused collection does not start the closing wait: the window stays up with OK, and
        // it takes a second press to close it.
        Assert.True(menu.IsShown(WindowID.Bonus));
        Assert.Equal("OK", ButtonText(menu));
        Assert.Equal(coins, GameData.GetCoin());
        Assert.False(menu.Window<UIBonus>(WindowID.Bonus).claimedGo[0].activeSelf);

        menu.Tap(WindowID.Bonus, Button);
        Assert.False(menu.IsShown(WindowID.Bonus));
        Assert.Equal(coins, GameData.GetCoin());
        // The time has to be back before the day is asked for. The answer 0 shows that the refused
        // press did not use up the first day.
        menu.Game.Activity.ServerTime = Today;
        Assert.Equal(0, Platform.GetBonusDayCount());
    }

    [Fact]
    public void The_back_key_closes_the_bonus_without_collecting()
    {
        MenuGame menu = Start(Today);
        int coins = GameData.GetCoin();
        menu.Back();
        Assert.False(menu.IsShown(WindowID.Bonus));
        Assert.Equal(coins, GameData.GetCoin());
        // Day 0 is still the one due, so leaving with the back key costs the player nothing.
        Assert.Equal(0, Platform.GetBonusDayCount());
    }

    [Fact]
    public void With_the_machine_clock_set_back_forward_and_back_again_no_day_is_paid_twice()
    {
        // No server time is scripted here; the desktop host takes the day from the game's clock,
        // which the test moves by hand.
        var game = new GameTestHost(new GameTestHost.Options { DesktopHost = true });
        var menu = new MenuGame(game);
        DateTime start = game.Clock.UtcNow;
        int coins = GameData.GetCoin();
        Collect(menu);
        Assert.Equal(coins + 500, GameData.GetCoin());

        // Three days before the claim just made, so nothing is due.
        game.Clock.SetWallClock(start.AddDays(-3));
        Reopen(menu);
        Assert.Equal("OK", ButtonText(menu));
        Collect(menu);

        // Day 1 pays 1000, which brings the total to 500 + 1000 = 1500.
        game.Clock.SetWallClock(start.AddDays(10));
        Reopen(menu);
        Assert.Equal("COLLECT", ButtonText(menu));
        Collect(menu);
        Assert.Equal(coins + 1500, GameData.GetCoin());

        // This date lies after the first claim but before the one made at plus ten days. The later
        // claim is logged as coming from a wrong clock, and both marks stay.
        game.Clock.SetWallClock(start.AddDays(2));
        Reopen(menu);
        Assert.True(menu.Logged("taken as a past wrong clock"));
        Assert.Equal("OK", ButtonText(menu));
        Assert.Equal(MarksUpTo(1), Marks(menu));
        Collect(menu);
        Assert.Equal(coins + 1500, GameData.GetCoin());

        // Day 2 pays 1200, so the total becomes 1500 + 1200 = 2700: three payments for three
        // different days.
        game.Clock.SetWallClock(start.AddDays(11));
        Reopen(menu);
        Assert.Equal(2, menu.Window<UIBonus>(WindowID.Bonus).bonusDay);
        Collect(menu);
        Assert.Equal(coins + 2700, GameData.GetCoin());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_kill_at_any_moment_of_a_collection_leaves_the_day_free_and_unpaid_or_used_and_paid(int day)
    {
        // Kept outside the call so that the press goes to the menus most recently started over the
        // given file.
        MenuGame menu = null;
        KillProof.AllOrNothing(
            file => (menu = Start(Today, () =>
            {
                // Day 0 needs no earlier claim. For day 6 the setup saves a claim of day 5 from
                // the day before, so that it is in the file ahead of the press.
                if (day == 0) return;
                Prefs.SetInt("DailyBonusCount", day - 1);
                Prefs.SetLong("DailyBonusTime", Today - Day);
                Prefs.Save();
            }, GameTestHost.Over(file))).Game,
            _ => menu.Tap(WindowID.Bonus, Button, settle: false),
            () => (Platform.GetBonusDayCount(), GameData.GetCoin(), Enumerable.Range(0, GameData.sportNum).Count(GameData.GetLock)));
    }

    [Fact]
    public void A_collection_under_a_clock_far_ahead_holds_the_bonus_back_only_for_the_day_the_clock_comes_back_logged_once()
    {
        var game = new GameTestHost(new GameTestHost.Options { DesktopHost = true });
        var menu = new MenuGame(game);
        DateTime start = game.Clock.UtcNow;
        int coins = GameData.GetCoin();
        Collect(menu);

        // The claim made here is stamped in 2100, far later than any date used afterwards.
        game.Clock.SetWallClock(new DateTime(2100, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Reopen(menu);
        Collect(menu);
        Assert.Equal(coins + 500 + UIBonus.reward[1], GameData.GetCoin());

        game.Clock.SetWallClock(start.AddHours(2));
        // Opened twice on the same day, because the log line about the kept claim must appear once
        // and not at each opening.
        for (int i = 0; i < 2; i++)
        {
            Reopen(menu);
            Assert.Equal("OK", ButtonText(menu));
            Collect(menu);
        }
        Assert.Equal(coins + 500 + UIBonus.reward[1], GameData.GetCoin());
        Assert.Equal(1, game.Log.Count("DailyBonusTime: the last claim kept"));

        // One day after the start is enough for day 2 to be due, although the last claim was made
        // under a clock in 2100.
        game.Clock.SetWallClock(start.AddDays(1));
        Reopen(menu);
        Assert.Equal(2, menu.Window<UIBonus>(WindowID.Bonus).bonusDay);
        Collect(menu);
        Assert.Equal(coins + 500 + UIBonus.reward[1] + UIBonus.reward[2], GameData.GetCoin());
        Assert.Equal(1, game.Log.Count("DailyBonusTime: the last claim kept"));
    }
}
