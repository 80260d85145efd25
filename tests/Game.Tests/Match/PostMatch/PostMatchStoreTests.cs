/*
 * Follows the in-game store and the limited-time offer from opening through purchase or expiry to
 * closing. A test builds a PostMatchScene, then either sets the offer's end with Deadline or rules
 * the offer out with GameData.SetLTOFin, and only then shows a page. A purchase has two halves: a
 * tap sends an internalBilling request to the scripted host, and coins arrive when the test
 * delivers the product's report. UIHome.LTO, Prefs and GameData are shared static state, so
 * Deadline must come after the scene's constructor, which initialises UIHome.LTO itself.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchStoreTests
{
    /// <summary>The offer's deadline the given seconds from now, as the home screen would have stored it.</summary>
    static void Deadline(double secondsLeft)
    {
        // With the first-time flag off, Init keeps the deadline stored on the next line instead of
        // starting a new one.
        Prefs.SetBool("isFirstLTO", false);
        Prefs.SetLong("LTO", Clock.UtcNow.Ticks + (long)(secondsLeft * LimitedTime.TICKS_UNIT));
        // A new object takes the place of the one the scene has already initialised, so the stored
        // deadline is what counts. A negative secondsLeft gives an offer that is already over.
        UIHome.LTO = new LimitedTime("isFirstLTO", "LTO");
        UIHome.LTO.Init(2);
    }

    /// <summary>
    /// Runs a single step rather than Opened(), whose 1.2 seconds would use up most of a short
    /// deadline such as 1.5 and shift the clock readings.
    /// </summary>
    static UIInGameLTO Offer(PostMatchScene scene)
    {
        var page = (UIInGameLTO)scene.Host.ShowPage(InGameWinID.InGameLTO, null);
        scene.Game.Step();
        return page;
    }

    [Fact]
    public void Buying_a_pack_asks_the_host_and_the_coins_come_only_with_its_report()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // With the offer finished, the store opens without the offer page coming up over it.
        GameData.SetLTOFin();
        scene.Host.ShowPage(InGameWinID.InGameStore, null);
        scene.Opened();
        int coins = GameData.GetCoin();
        GameObject buy = scene.Page<UIInGameStore>(InGameWinID.InGameStore).transform.Find("BG/Btns/3/Btn_Buy").gameObject;

        scene.Tap(buy);

        Assert.Equal(new[] { "internalBilling(3)" }, scene.Activity.Of("internalBilling"));
        // The tap alone must leave the balance as it was; the 65000 coins follow the delivered
        // report, and the store stays open.
        Assert.Equal(coins, GameData.GetCoin());
        scene.Activity.DeliverPurchase("coin_1999");
        scene.Game.Step();
        Assert.Equal(coins + 65000, GameData.GetCoin());
        Assert.True(scene.IsShown(InGameWinID.InGameStore));
    }

    [Fact]
    public void The_store_brings_the_offer_on_its_first_opening_of_the_day_only()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        Deadline(3600);
        var store = (UIInGameStore)scene.Host.ShowPage(InGameWinID.InGameStore, null);
        // The offer waits for the store's opening to end, so it is absent right after ShowPage and
        // there once Opened() has run.
        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        scene.Opened();
        Assert.True(scene.IsShown(InGameWinID.InGameLTO));

        scene.Host.HidePage(InGameWinID.InGameLTO, null);
        scene.Tap(store.backBtn);
        // The store is still active just after the tap because its closing takes time; it is gone
        // after Opened().
        Assert.True(store.gameObject.activeSelf);
        scene.Opened();
        Assert.False(scene.IsShown(InGameWinID.InGameStore));

        scene.Host.ShowPage(InGameWinID.InGameStore, null);
        scene.Opened();
        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        // Counted over both openings of the store, so a second showing of the offer would make it
        // 2.
        Assert.Equal(1, scene.Analytics("LTO", "LTOShow", "LTOShow"));
    }

    [Fact]
    public void The_back_key_closes_the_store_once_it_has_opened()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        GameData.SetLTOFin();
        scene.Host.ShowPage(InGameWinID.InGameStore, null);
        scene.Game.Step();

        // One step in, the store is still opening. The key is dropped, not kept for later: the
        // page is still there after the opening has ended.
        scene.Game.Host.Back();
        scene.Opened();
        Assert.True(scene.IsShown(InGameWinID.InGameStore));

        scene.Game.Host.Back();
        scene.Opened();
        Assert.False(scene.IsShown(InGameWinID.InGameStore));
    }

    [Fact]
    public void An_upgrade_without_the_coins_on_the_upgrade_offer_opens_the_store_page()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLTOFin();
        // The balance becomes exactly 100, too little for the first upgrade, so the tap leads to
        // the store and neither coins nor gear level change.
        GameData.AddCoin(100 - GameData.GetCoin());
        scene.Host.ShowPage(InGameWinID.Boost, null);
        scene.Opened();

        scene.Tap(scene.Page<UIBoost>(InGameWinID.Boost).equipUp.upgradeBtn);
        scene.Opened();

        Assert.True(scene.IsShown(InGameWinID.InGameStore));
        Assert.Equal(0, GameData.GetEquipLv(0));
        Assert.Equal(100, GameData.GetCoin());
    }

    [Fact]
    public void From_the_offer_the_store_opened_over_the_upgrade_page_each_Escape_closes_the_page_on_top_down_to_the_upgrade_page()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        Deadline(3600);
        GameData.AddCoin(100 - GameData.GetCoin());
        // Place 3 is the fourth place, as places count from 0. The 100 coins then send the upgrade
        // tap to the store, whose first opening brings the offer, giving four pages on top of each
        // other.
        UIPanelAward award = scene.Award(3);
        scene.Tap(award.boostBtn);
        scene.Opened();
        scene.Tap(scene.Page<UIBoost>(InGameWinID.Boost).equipUp.upgradeBtn);
        scene.Opened();
        InGameWinID[] stack = { InGameWinID.Award, InGameWinID.Boost, InGameWinID.InGameStore, InGameWinID.InGameLTO };
        Assert.All(stack, id => Assert.True(scene.IsShown(id), id + " is not shown"));

        // Runs for top 3 and 2, closing the offer and then the store. After each key stack[..top]
        // must be exactly what is left, so a key that closed two pages would fail.
        for (int top = stack.Length - 1; top > 1; top--)
        {
            scene.Game.Host.Back();
            scene.Opened();
            Assert.Equal(stack[..top], stack.Where(scene.IsShown));
        }
        // The upgrade page, as the other cards of the award, waits for its button: Return takes its CLOSE.
        scene.Game.Host.Back();
        scene.Opened();
        Assert.Equal(stack[..2], stack.Where(scene.IsShown));
        scene.Game.Host.Key(KeyCode.Return);
        scene.Opened();
        Assert.Equal(stack[..1], stack.Where(scene.IsShown));
    }

    [Fact]
    public void The_offer_shows_its_time_left_as_a_clock_and_counts_down_on_game_time()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // The extra half second keeps the readings away from a change of digit: 9.5 shows as 09,
        // and after 1.05 seconds about 8.4 shows as 08.
        Deadline(2 * 3600 + 5 * 60 + 9.5);

        UIInGameLTO page = Offer(scene);

        Assert.Equal("02:05:09", page.timeLfetLb.text);
        scene.Game.Run(1.05f);
        Assert.Equal("02:05:08", page.timeLfetLb.text);
        // With game time stopped, three more seconds of running must not move the clock.
        Time.timeScale = 0f;
        scene.Game.Run(3f);
        Assert.Equal("02:05:08", page.timeLfetLb.text);
    }

    [Fact]
    public void An_offer_opened_after_its_deadline_shows_a_zero_clock_and_stays_until_closed()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        Deadline(-30);

        UIInGameLTO page = Offer(scene);
        scene.Game.Run(3f);

        // A deadline already past on opening only marks the page as timed out. The offer is not
        // recorded as finished, unlike one that expires while its page is open.
        Assert.True(page.isTimout);
        Assert.Equal("00:00:00", page.timeLfetLb.text);
        Assert.True(scene.IsShown(InGameWinID.InGameLTO));
        Assert.False(GameData.GetLTOFin());
        scene.Tap(page.backBtn);
        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
    }

    [Fact]
    public void The_offer_ends_for_good_when_its_deadline_passes_while_it_is_open()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        Deadline(2.5);
        Offer(scene);

        // Runs past the 2.5 seconds left, so the page itself meets the deadline: it closes and the
        // finished flag is set and saved, without the offer counting as bought.
        scene.Game.Run(3.2f);

        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        Assert.True(GameData.GetLTOFin());
        Assert.True(scene.Game.Saved("isLTOFin")?.String == "True");
        Assert.False(GameData.IsLTOBought);
    }

    [Fact]
    public void A_completed_purchase_grants_the_offer_and_closes_its_page()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        Deadline(3600);
        UIInGameLTO page = Offer(scene);
        int coins = GameData.GetCoin();

        scene.Tap(page.buyBtn);
        // The request goes out on the tap, but the page closes and the 10000 coins arrive only
        // with the report.
        Assert.Equal(new[] { "internalBilling(6)" }, scene.Activity.Of("internalBilling"));
        Assert.Equal(1, scene.Analytics("LTO", "LTOBuy", "LTOBuy"));
        scene.Activity.DeliverPurchase("sale_499");
        scene.Game.Step();

        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        Assert.Equal(coins + 10000, GameData.GetCoin());
        Assert.True(GameData.IsLTOBought);
    }

    [Fact]
    public void An_offer_bought_as_its_deadline_passes_is_still_granted_once()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        Deadline(1.5);
        UIInGameLTO page = Offer(scene);
        int coins = GameData.GetCoin();
        scene.Tap(page.buyBtn);

        // The deadline passes between request and report. The offer is then closed and finished,
        // yet the late report must still grant the coins and open all 36 locks.
        scene.Game.Run(2.2f);
        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        Assert.True(GameData.GetLTOFin());
        scene.Activity.DeliverPurchase("sale_499");
        scene.Game.Step();

        Assert.Equal(coins + 10000, GameData.GetCoin());
        Assert.True(GameData.IsLTOBought);
        Assert.All(Enumerable.Range(0, 36), i => Assert.False(GameData.GetLock(i)));
        Assert.Equal(coins + 10000, scene.Game.Saved("cNN")?.Int);
        Assert.Equal("True", scene.Game.Saved("isLTOBuy")?.String);

        // The same report delivered again must add nothing: the balance stays at one grant of
        // 10000.
        scene.Activity.DeliverPurchase("sale_499");
        scene.Game.Step();
        Assert.Equal(coins + 10000, GameData.GetCoin());
    }

    [Fact]
    public void The_buy_button_of_an_offer_already_over_asks_the_host_for_nothing()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        Deadline(-5);
        // The page can still be shown for a finished offer, so the button itself has to hold back
        // the request.
        GameData.SetLTOFin();
        UIInGameLTO page = Offer(scene);

        scene.Tap(page.buyBtn);

        Assert.Empty(scene.Activity.Of("internalBilling"));
    }
}
