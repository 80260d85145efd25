/*
 * Buys coin packs and the limited offer through the real windows, and follows the offer's pops,
 * countdown and end. On the desktop host a tap on Buy only puts the product in the store's Pending
 * list; the test then calls Confirm or Cancel and runs the game on before it looks at the result.
 * Deadlines are set through OfferEndsIn in the setUp action, which runs before the menus start.
 * Results are compared in GameData, under the saved keys and on the labels of the windows, which
 * all have to agree.
 */
using System.Globalization;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens;

public class CoinStoreTests
{
    const string OfferBuy = "BG/Btns/Btn_Buy";

    /// <summary>The menus on the desktop host, whose test store holds each purchase until it is confirmed or cancelled.</summary>
    static MenuGame StartOnDesktop(Action setUp = null, bool offerPops = false)
    {
        var game = new GameTestHost(new GameTestHost.Options { DesktopHost = true });
        var menu = new MenuGame(game, beforeStart: _ =>
        {
            // Today's bonus is taken, so that Home starts without it.
            Prefs.SetLong(Platform.BONUS_TIME, new DateTimeOffset(game.Clock.UtcNow).ToUnixTimeSeconds());
            // The test's own set-up runs after the bonus is taken and still before the menus
            // start, so Home comes up with the deadline or flags it sets.
            setUp?.Invoke();
        }, offerPops: offerPops);
        return menu;
    }

    /// <summary>The offer's deadline this many seconds from now.</summary>
    static void OfferEndsIn(double seconds)
    {
        Prefs.SetBool("isFirstLTO", false);
        // The deadline is stored as an absolute tick count, the seconds turned into ticks by
        // TICKS_UNIT and added to the present time. A later jump of the clock can therefore pass
        // it.
        Prefs.SetLong("LTO", Clock.UtcNow.Ticks + (long)(seconds * LimitedTime.TICKS_UNIT));
    }

    /// <summary>
    /// Needs Home in front, and leaves the stage map beneath the store. The store counts as shown
    /// even when the offer pops over it, so callers check for the offer themselves.
    /// </summary>
    static void OpenStoreFromStage(MenuGame menu)
    {
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopRight/Btn_Coin");
        Assert.True(menu.IsShown(WindowID.Store));
    }

    static string Text(MenuGame menu, WindowID id, string path) => menu.Find(id, path).GetComponent<UILabel>().text;

    static string PackBuy(int i) => "BG/Btns/" + i.ToString(CultureInfo.InvariantCulture) + "/Btn_Buy";

    [Theory]
    [InlineData(0, 5000)]
    [InlineData(1, 13000)]
    [InlineData(2, 30000)]
    [InlineData(3, 65000)]
    [InlineData(4, 170000)]
    [InlineData(5, 350000)]
    public void A_pack_pays_its_coins_once_per_confirmation_and_nothing_when_cancelled(int pack, int coins)
    {
        MenuGame menu = StartOnDesktop();
        LocalHostActivity store = menu.Game.Desktop;
        OpenStoreFromStage(menu);
        int before = GameData.GetCoin();
        // The pack's amount is written through GetFormatNumber, whereas the balance labels checked
        // below hold plain digits.
        Assert.Equal(FormatString.GetFormatNumber(coins), Text(menu, WindowID.Store, "BG/Btns/" + pack.ToString(CultureInfo.InvariantCulture) + "/Amount"));

        menu.Tap(WindowID.Store, PackBuy(pack));
        // Tapping Buy only asks for the product. Nothing is paid until the store confirms, so the
        // cancelled request has to leave the balance as it was, even after a short run.
        Assert.Equal(new[] { Platform.coinSku[pack] }, store.Pending);
        store.Cancel();
        menu.Run(0.2f);
        Assert.Equal(before, GameData.GetCoin());

        menu.Tap(WindowID.Store, PackBuy(pack));
        Assert.True(store.Confirm(Platform.coinSku[pack]));
        // The confirmation is followed by one game step before the coins are checked, so that the
        // game can take it in.
        menu.Game.Step();
        Assert.Equal(before + coins, GameData.GetCoin());
        Assert.Equal(before + coins, menu.Game.Saved("cNN")?.Int);
        string shown = (before + coins).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(shown, Text(menu, WindowID.Store, "BG/Balance/Label"));
        // The stage map lies beneath the store, yet its coin label has to change with the same
        // purchase.
        Assert.Equal(shown, Text(menu, WindowID.Stage, "TopRight/Btn_Coin/Label"));
        Assert.True(menu.IsShown(WindowID.Store));

        // The first confirmation used up the pending request, so a second one is refused and the
        // balance stays at one payment: pack 1 adds 13000, not 26000.
        Assert.False(store.Confirm(Platform.coinSku[pack]));
        menu.Run(0.2f);
        Assert.Equal(before + coins, GameData.GetCoin());
        menu.Tap(WindowID.Store, "BG/Btn_Back");
        Assert.False(menu.IsShown(WindowID.Store));
    }

    [Fact]
    public void On_the_first_run_the_offer_pops_once_from_Home_and_once_from_the_store()
    {
        var menu = new MenuGame(offerPops: true);
        Assert.True(menu.IsShown(WindowID.LTO));
        Assert.Contains("analyticsSendMap(LTO, LTOShow, LTOShow)", menu.Game.Activity.Calls);
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());

        OpenStoreFromStage(menu);
        // The pop from Home does not use up the one from the store. Back closes only the offer at
        // first, and the store beneath it needs a second Back.
        Assert.True(menu.IsShown(WindowID.LTO));
        menu.Back();
        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.True(menu.IsShown(WindowID.Store));
        menu.Back();
        Assert.False(menu.IsShown(WindowID.Store));
        // Only the last three calls are searched, so that the call has to belong to closing the
        // store and not to something earlier on the road.
        Assert.Contains("internalShowFeatureView()", menu.Game.Activity.Calls.TakeLast(3));

        // On the second visit the store comes up alone: its one pop has been used.
        menu.Tap(WindowID.Stage, "TopRight/Btn_Coin");
        Assert.True(menu.IsShown(WindowID.Store));
        Assert.False(menu.IsShown(WindowID.LTO));
        menu.Back();
        menu.Tap(WindowID.Stage, "Top/Btn_Back");
        Assert.True(menu.IsShown(WindowID.Home));
        Assert.False(menu.IsShown(WindowID.LTO));
    }

    [Fact]
    public void The_countdown_ticks_each_second_and_its_end_finishes_the_offer_and_closes_the_window()
    {
        MenuGame menu = StartOnDesktop(() => OfferEndsIn(4.5));
        UIHome home = menu.Window<UIHome>(WindowID.Home);
        menu.Tap(WindowID.Home, "BottomLeft/Btn_LTO", settle: false);
        // Starting the menus has already used part of the 4.5 seconds, so the label begins at 3.
        // The tap does not settle, since settling would use up more of the countdown.
        Assert.Equal("00:00:03", Text(menu, WindowID.LTO, "BG/Time/Label"));
        menu.Run(1.05f);
        Assert.Equal("00:00:02", Text(menu, WindowID.LTO, "BG/Time/Label"));

        menu.Run(1.5f);
        // At least 1.05 + 1.5 = 2.55 seconds have passed and the offer still runs. Two more make
        // 4.55, beyond the 4.5 of the deadline however little time the start took.
        Assert.True(menu.IsShown(WindowID.LTO));
        Assert.False(GameData.GetLTOFin());
        menu.Run(2f);

        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.True(GameData.GetLTOFin());
        // Running out and being bought are kept apart: the end of the countdown sets only the
        // finished flag.
        Assert.False(GameData.IsLTOBought);
        Assert.Equal("True", menu.Game.SavedText("isLTOFin"));
        Assert.False(home.ltoBtn.activeSelf);
    }

    [Fact]
    public void A_purchase_confirmed_after_the_deadline_passed_with_the_window_open_is_still_granted_and_only_once()
    {
        MenuGame menu = StartOnDesktop(() => OfferEndsIn(2));
        LocalHostActivity store = menu.Game.Desktop;
        int coins = GameData.GetCoin();
        menu.Tap(WindowID.Home, "BottomLeft/Btn_LTO");
        // Buy has to be tapped while the two seconds still run. The run of 2.5 seconds then passes
        // the deadline with the request pending, and the window closes without dropping that
        // request.
        menu.Tap(WindowID.LTO, OfferBuy, settle: false);
        Assert.Equal(new[] { "sale_499" }, store.Pending);
        menu.Run(2.5f);
        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.True(GameData.GetLTOFin());

        Assert.True(store.Confirm("sale_499"));
        menu.Game.Step();

        Assert.Equal(coins + 10000, GameData.GetCoin());
        Assert.True(GameData.IsLTOBought);
        // The offer brings more than its 10000 coins: no sport stays locked, and the unlock
        // achievement counts them all.
        Assert.All(Enumerable.Range(0, GameData.sportNum), i => Assert.False(GameData.GetLock(i)));
        Assert.Equal(GameData.sportNum, GameData.GetAchieveNum((int)AchievementId.UnlockSports));
        Assert.Equal("True", menu.Game.SavedText("isLTOBuy"));

        // Calls the bridge directly, past the store's Pending list, as a repeated success message
        // would arrive. The game itself has to ignore it.
        Platform.Bridge.OnPurchaseSuccess("sale_499");
        Assert.Equal(coins + 10000, GameData.GetCoin());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Homes_bottom_row_spreads_its_buttons_evenly_with_the_offer_and_closes_up_without_it(bool finished)
    {
        var menu = new MenuGame(beforeStart: _ => { if (finished) GameData.SetLTOFin(); });
        UIHome home = menu.Window<UIHome>(WindowID.Home);
        // The expected row is in order from left to right, with the offer second while it runs.
        GameObject[] row = finished ? new[] { home.bonusBtn, home.missionBtn, home.achieveBtn } : new[] { home.bonusBtn, home.ltoBtn, home.missionBtn, home.achieveBtn };
        float[] xs = row.Select(b => b.transform.localPosition.x).ToArray();
        Assert.All(row, b => Assert.True(b.activeSelf));
        Assert.Equal(!finished, home.ltoBtn.activeSelf);
        // The outer buttons stay at -176 and 176, and those between share the 352 units. Four
        // buttons stand 117.333 apart and three stand 176 apart, hence the comparison to three
        // decimals.
        Assert.Equal(-176f, xs[0], 3);
        Assert.Equal(176f, xs[^1], 3);
        for (int i = 2; i < xs.Length; i++) Assert.Equal(xs[1] - xs[0], xs[i] - xs[i - 1], 3);
    }

    [Fact]
    public void Buying_the_offer_closes_its_window_over_the_store_and_drops_Homes_button()
    {
        MenuGame menu = StartOnDesktop(offerPops: true);
        UIHome home = menu.Window<UIHome>(WindowID.Home);
        // Closes the offer that popped over Home. Opening the store pops it once more, and that
        // second window is the one bought from.
        menu.Back();
        OpenStoreFromStage(menu);
        int coins = GameData.GetCoin();
        menu.Tap(WindowID.LTO, OfferBuy);
        Assert.True(menu.Game.Desktop.Confirm("sale_499"));
        menu.Game.Step();

        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.True(menu.IsShown(WindowID.Store));
        // The offer has to leave the stack of window states too, with the store on top again.
        Assert.Equal(WindowID.Store, UIStateManager.Peek());
        Assert.False(home.ltoBtn.activeSelf);
        Assert.True(home.achieveTipGo.activeSelf);
        Assert.Equal(new[] { -176f, 0f, 176f }, new[] { home.bonusBtn, home.missionBtn, home.achieveBtn }.Select(b => b.transform.localPosition.x));
        Assert.Equal((coins + 10000).ToString(CultureInfo.InvariantCulture), Text(menu, WindowID.Store, "BG/Balance/Label"));
        Assert.Equal((coins + 10000).ToString(CultureInfo.InvariantCulture), Text(menu, WindowID.Stage, "TopRight/Btn_Coin/Label"));
    }

    [Fact]
    public void The_offer_bought_over_the_sport_window_opens_its_cards_at_once()
    {
        MenuGame menu = StartOnDesktop(offerPops: true);
        menu.Back();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "TopRight/Btn_Coin");
        UISport sport = menu.Window<UISport>(WindowID.Sport);
        // Entry 5 starts locked, which gives the later check its meaning. The Sport window stays
        // open throughout, so its lock and its card's sprite have to change without a reopening.
        Assert.True(sport.lockGo[5].activeSelf);

        menu.Tap(WindowID.LTO, OfferBuy);
        Assert.True(menu.Game.Desktop.Confirm("sale_499"));
        menu.Game.Step();

        Assert.False(sport.lockGo[5].activeSelf);
        Assert.Equal(UISport.bgSpriteName[5], menu.Find(WindowID.Sport, "Ind/ScrollView/UIGrid/1/5").GetComponent<UISprite>().spriteName);
    }

    [Fact]
    public void A_finished_offer_never_pops_and_its_Buy_asks_for_nothing()
    {
        // The deadline is still a minute away, so it is the finished flag set below that keeps the
        // offer from popping, not the time.
        MenuGame menu = StartOnDesktop(offerPops: true, setUp: () => OfferEndsIn(60));
        menu.Back();
        GameData.SetLTOFin();
        OpenStoreFromStage(menu);
        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.Equal(0, UILTOPop.GetStorePop());

        // The store no longer opens the offer, so it is shown directly to reach its Buy button.
        // The tap has to leave Pending empty.
        MenuWindows.Show(WindowID.LTO);
        menu.Tap(WindowID.LTO, OfferBuy);
        Assert.Empty(menu.Game.Desktop.Pending);
    }

    [Fact]
    public void An_offer_whose_deadline_passed_in_the_menus_is_finished_and_the_store_neither_shows_it_nor_counts_it()
    {
        MenuGame menu = StartOnDesktop(offerPops: true, setUp: () => OfferEndsIn(60));
        menu.Back();
        // The offer has already popped over Home, so its shows are counted first and compared
        // afterwards, instead of expecting none.
        int shows = menu.Game.Activity.Calls.Count(c => c == "analyticsSendMap(LTO, LTOShow, LTOShow)");
        // Jumps 120 seconds ahead, past the 60 of the deadline, while the offer's window is
        // closed.
        menu.Game.Clock.Advance(120);

        OpenStoreFromStage(menu);

        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.Equal(shows, menu.Game.Activity.Calls.Count(c => c == "analyticsSendMap(LTO, LTOShow, LTOShow)"));
        Assert.Equal(0, UILTOPop.GetStorePop());
        Assert.True(GameData.GetLTOFin());
    }

    [Fact]
    public void A_purchase_confirmed_after_the_menus_were_left_pays_and_calls_into_no_window_that_is_gone()
    {
        MenuGame menu = StartOnDesktop();
        int coins = GameData.GetCoin();
        menu.Tap(WindowID.Home, "BottomLeft/Btn_LTO");
        menu.Tap(WindowID.LTO, OfferBuy);
        Assert.NotNull(Platform.Bridge.onPurchaseLTO);

        MenuGame.StubEvent("Elsewhere");
        // The target has to be set before the loading scene is loaded, as that scene leads on to
        // it.
        SceneManager.SetNextScene("Elsewhere");
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == "Elsewhere", 3f));
        // The purchase callback belongs to the offer's window and has to be cleared when the menus
        // go. The confirmation below then pays with no window to call.
        Assert.Null(Platform.Bridge.onPurchaseLTO);

        Assert.True(menu.Game.Desktop.Confirm("sale_499"));
        menu.Game.Step();
        Assert.Equal(coins + 10000, GameData.GetCoin());
        Assert.True(GameData.IsLTOBought);
    }
}
