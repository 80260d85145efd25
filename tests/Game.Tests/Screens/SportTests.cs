/*
 * Checks the sport window: buying a sport, the card and pop-up texts, and equipment upgrades.
 * OpenSport sets an exact balance before the game starts, so tests can stand right at a price or
 * one coin below it. After a tap, a test compares GameData, the labels on screen and, for
 * purchases, the preference file, which must agree with each other.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.Screens;

public class SportTests
{
    const string Card5 = "Ind/ScrollView/UIGrid/1/5";

    /// <summary>The Sport window open with the given balance; the store window stands in as a test window.</summary>
    static MenuGame OpenSport(int coins, Action setUp = null)
    {
        var menu = new MenuGame(beforeStart: _ =>
        {
            MenuScene.Define(WindowID.Store);
            // Adds the difference to the present balance, which may be negative, so the result is
            // exactly the requested amount whatever a new game starts with.
            GameData.AddCoin(coins - GameData.GetCoin());
            setUp?.Invoke();
        });
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        return menu;
    }

    static UILabel CoinLabel(MenuGame menu) => menu.Find(WindowID.Sport, "TopRight/Btn_Coin/Label").GetComponent<UILabel>();

    [Fact]
    public void Exactly_the_price_unlocks_a_sport_charges_it_in_one_flush_and_announces_it()
    {
        MenuGame menu = OpenSport(500);
        // The cast gives access to SaveCount, which the host's preferences property does not offer
        // by itself.
        var file = (MemoryPreferenceFile)menu.Game.Preferences;
        int saves = file.SaveCount;
        float unlocked = GameData.GetAchieveNum(10);

        menu.Tap(WindowID.Sport, Card5);

        Assert.False(GameData.GetLock(5));
        Assert.Equal(0, GameData.GetCoin());
        // Lock and balance must go out in one save; otherwise a kill between two saves could take
        // the coins without opening the sport.
        Assert.Equal(saves + 1, file.SaveCount);
        Assert.Equal("False", menu.Game.SavedText("issplk_5"));
        Assert.Equal(0, menu.Game.Saved("cNN")?.Int);
        Assert.Equal("0", CoinLabel(menu).text);
        Assert.Equal(unlocked + 1f, GameData.GetAchieveNum(10));
        Assert.True(menu.IsShown(WindowID.UnlockSport));
        Assert.Equal(GlobalData.GetSportName(5), menu.Find(WindowID.UnlockSport, "BG/Label").GetComponent<UILabel>().text);
        UISport sport = menu.Window<UISport>(WindowID.Sport);
        // The open window has to swap the lock for the level display itself, as the test does not
        // reopen it.
        Assert.False(sport.lockGo[5].activeSelf);
        Assert.True(sport.level[5].transform.parent.gameObject.activeSelf);
        Assert.Equal(UISport.bgSpriteName[5], menu.Find(WindowID.Sport, Card5).GetComponent<UISprite>().spriteName);
        Assert.Contains("analyticsSendMap(Event, EventUnlock, 5)", menu.Game.Activity.Calls);

        menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
        // The same card acts differently now: it was a purchase while locked and is the way into
        // the sport once unlocked.
        menu.Tap(WindowID.Sport, Card5);
        Assert.True(menu.IsShown(WindowID.EnterSport));
        Assert.Equal(MatchMode.Sport, GlobalData.CurMatchMode);
        Assert.Equal(5, GlobalData.Current);
    }

    static string Hint(MenuGame menu) => menu.Find(WindowID.Sport, "Bottom/FV/Hint").GetComponent<UILabel>().text;

    [Fact]
    public void The_bottom_bar_invites_to_unlock_until_the_last_sport_is_bought_and_then_to_level_up()
    {
        MenuGame menu = OpenSport(500, () =>
        {
            // Unlocks every sport but 5, so that a single purchase completes the set.
            for (int i = 0; i < GlobalData.SportNum; i++) GameData.SetLock(i, i == 5);
        });
        Assert.Equal("Unlock new sports with coins", Hint(menu));

        menu.Tap(WindowID.Sport, Card5);
        // The hint changes right after the purchase, in the same window. The restart below checks
        // that it is also chosen correctly from saved locks.
        Assert.Equal(menu.Window<UISport>(WindowID.Sport).allOpenStr, Hint(menu));

        menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
        var again = new MenuGame(menu.Game.Restart());
        again.Tap(WindowID.Home, "Center/Btn_Sport");
        Assert.Equal("Every sport is open: win gold to level up", Hint(again));
    }

    [Fact]
    public void One_coin_short_opens_the_store_and_changes_nothing()
    {
        // The price is 500, so 499 is the nearest balance that must fail.
        MenuGame menu = OpenSport(499);

        menu.Tap(WindowID.Sport, Card5);

        Assert.True(GameData.GetLock(5));
        Assert.Equal(499, GameData.GetCoin());
        Assert.True(menu.IsShown(WindowID.Store));
        Assert.False(menu.IsShown(WindowID.UnlockSport));
    }

    [Fact]
    public void An_achievement_at_its_last_tier_takes_no_more_unlock_progress()
    {
        // Stage 3 is the last tier of achievement 10. The purchase still goes through, but its
        // progress number must stay as it was.
        MenuGame menu = OpenSport(500, () => GameData.SetAchieveStg(10, 3));
        float before = GameData.GetAchieveNum(10);

        menu.Tap(WindowID.Sport, Card5);

        Assert.False(GameData.GetLock(5));
        Assert.Equal(before, GameData.GetAchieveNum(10));
    }

    /// <summary>
    /// 9 is the last level shown as a number on the card. At 10 the card says MAX while the pop-up
    /// keeps the number.
    /// </summary>
    [Theory]
    [InlineData(9, "9", "9")]
    [InlineData(10, "MAX", "10")]
    public void A_card_shows_its_level_up_to_MAX_while_the_pop_up_shows_the_number(int level, string card, string popUp)
    {
        MenuGame menu = OpenSport(0, () => GameData.SetLevel(0, level));

        Assert.Equal(card, menu.Window<UISport>(WindowID.Sport).level[0].text);
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/0");
        Assert.Equal(popUp, menu.Find(WindowID.EnterSport, "BG/Top/LV/Label").GetComponent<UILabel>().text);
        SportData reward = GlobalData.GetSportData(level);
        // Reward 0 is for first place and reward 2 for third; both come from the table row of the
        // sport's current level.
        Assert.Equal(reward.first.ToString(), menu.Find(WindowID.EnterSport, "BG/Reward/0/Label").GetComponent<UILabel>().text);
        Assert.Equal(reward.third.ToString(), menu.Find(WindowID.EnterSport, "BG/Reward/2/Label").GetComponent<UILabel>().text);
    }

    [Fact]
    public void Each_equipment_level_up_to_the_top_is_bought_in_the_pop_up_at_its_price()
    {
        // Exactly the sum of the five prices: 500 + 1500 + 3500 + 5000 + 7000 = 17500.
        MenuGame menu = OpenSport(17500);
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/0");
        UIEquipUp widget = menu.Window<UIEnterSport>(WindowID.EnterSport).equipUp;
        // The balance after each upgrade; the step between two neighbours is the price, for
        // example 17000 - 15500 = 1500 for the second.
        int[] balance = { 17000, 15500, 12000, 7000, 0 };

        for (int lv = 0; lv < 5; lv++)
        {
            Assert.Equal(widget.equipPrice[lv].ToString(), widget.equipPriceLb.text);
            menu.Tap(widget.upgradeBtn);
            Assert.Equal(lv + 1, GameData.GetEquipLv(0));
            Assert.Equal(balance[lv], GameData.GetCoin());
            Assert.Equal(balance[lv].ToString(), CoinLabel(menu).text);
            Assert.Equal(lv + 1, widget.equipStar.Count(s => s.spriteName == MenuSprites.StarLit));
        }

        Assert.False(widget.upgradeBtn.activeSelf);
        Assert.True(widget.lvMaxGo.activeSelf);
        // The button is hidden at the top level, so the handler is called directly: it must not go
        // past level 5 or charge anything.
        widget.OnClickUpgradeBtn(widget.upgradeBtn);
        Assert.Equal(5, GameData.GetEquipLv(0));
        Assert.Equal(0, GameData.GetCoin());
        Assert.Equal(5, menu.Game.Saved("eqlv_0")?.Int);
    }
}
