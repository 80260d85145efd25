/*
 * Checks the equipment upgrade widget: the price, stars and maximum mark it shows for a level, and
 * what a press on its button buys. Most tests build the widget alone through Widget, which fixes
 * the balance and the level before InitEquip reads them. A purchase takes the coins and raises the
 * level at once, then plays a short pop during which further presses are ignored. The last two
 * tests lack the coins and check which store opens, the menu's or the match's, depending on the
 * flag given to InitEquip.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.Screens;

public class EquipUpTests
{
    /// <summary>The widget alone on an interface root, for sport slot 0, with the given balance and level.</summary>
    static (GameTestHost game, UIEquipUp widget) Widget(int coins, int level, bool isMainMenu)
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = 0;
        // AddCoin changes the balance by an amount, so the difference is added to reach exactly
        // the wanted number whatever the game starts with.
        GameData.AddCoin(coins - GameData.GetCoin());
        GameData.SetEquipLv(0, level);
        UIRoot root = UIRoot.Create();
        UIEquipUp widget = EquipUpTemplate.Build(root.gameObject, 1);
        widget.InitEquip(isMainMenu);
        // One frame passes before a test looks at the widget or taps it.
        game.Step();
        return (game, widget);
    }

    static int LitStars(UIEquipUp w) => w.equipStar.Count(s => s.spriteName == MenuSprites.StarLit);

    /// <summary>
    /// The price belongs to the next level, not to the one reached: level 1 lights one star and
    /// asks 1500 for level 2.
    /// </summary>
    [Theory]
    [InlineData(0, "500", 0)]
    [InlineData(1, "1500", 1)]
    [InlineData(4, "7000", 4)]
    public void The_widget_shows_the_next_price_and_the_stars_of_the_level(int level, string price, int lit)
    {
        (_, UIEquipUp w) = Widget(0, level, true);

        Assert.Equal(price, w.equipPriceLb.text);
        Assert.Equal(lit, LitStars(w));
        Assert.True(w.upgradeBtn.activeSelf);
        Assert.False(w.lvMaxGo.activeSelf);
        Assert.False(w.fx.activeSelf);
        Assert.Equal("equip_sprint_spikes", w.equipSprite.spriteName);
        Assert.Equal("Sprint Spikes", w.equipTitleLb.text);
    }

    [Fact]
    public void At_the_top_level_the_button_gives_way_to_the_maximum_mark()
    {
        (_, UIEquipUp w) = Widget(0, 5, true);

        Assert.Equal(5, LitStars(w));
        Assert.False(w.upgradeBtn.activeSelf);
        Assert.False(w.upgradeCoinGo.activeSelf);
        Assert.True(w.lvMaxGo.activeSelf);
        Assert.True(w.fx.activeSelf);
    }

    [Fact]
    public void The_last_level_bought_with_the_exact_price_leaves_no_coins_and_shows_the_maximum_after_its_pop()
    {
        (GameTestHost game, UIEquipUp w) = Widget(7000, 4, true);
        // Starts at -1 because the balance reported after the purchase is 0, which an untouched 0
        // could not be told from.
        int updates = -1;
        GameData.CoinsChanged += n => updates = n;
        // Taken before the press so that the check below sees one single save: the charge and the
        // new level are written together.
        int saves = ((MemoryPreferenceFile)game.Preferences).SaveCount;

        Touch.Tap(game, w.upgradeBtn);

        Assert.Equal(saves + 1, ((MemoryPreferenceFile)game.Preferences).SaveCount);

        Assert.Equal(0, GameData.GetCoin());
        Assert.Equal(0, updates);
        Assert.Equal(5, GameData.GetEquipLv(0));
        Assert.Equal(0, game.Saved("cNN")?.Int);
        Assert.Equal(5, game.Saved("eqlv_0")?.Int);
        // The level is already 5 here, but the widget is still in its pop; the maximum mark is
        // checked after 0.6 seconds, when the pop has ended.
        Assert.True(w.isUping);
        game.Run(0.6f);
        Assert.False(w.isUping);
        Assert.Equal(5, LitStars(w));
        Assert.True(w.lvMaxGo.activeSelf);
        Assert.False(w.upgradeBtn.activeSelf);
        Assert.Contains("analyticsSendMap(EquipUp, 100m, 5)", game.Activity.Calls);
    }

    [Fact]
    public void A_press_during_the_pop_buys_nothing_more()
    {
        (GameTestHost game, UIEquipUp w) = Widget(5000, 0, true);

        // The handler is called directly, so it is the widget's own state that has to stop the
        // second press, not the touch handling.
        w.OnClickUpgradeBtn(w.upgradeBtn);
        w.OnClickUpgradeBtn(w.upgradeBtn);

        Assert.Equal(4500, GameData.GetCoin());
        Assert.Equal(1, GameData.GetEquipLv(0));
        game.Run(0.6f);
        // After the pop the button works again at the next price: 5000 - 500 = 4500, then 4500 -
        // 1500 = 3000.
        w.OnClickUpgradeBtn(w.upgradeBtn);
        Assert.Equal(3000, GameData.GetCoin());
        Assert.Equal(2, GameData.GetEquipLv(0));
    }

    [Fact]
    public void Short_of_coins_in_a_menu_the_store_window_opens_and_nothing_is_charged()
    {
        var menu = new MenuScene();
        GlobalData.Current = 0;
        // One coin less than the first price of 500, the closest balance that must still be
        // refused.
        GameData.AddCoin(499 - GameData.GetCoin());
        UIEquipUp w = EquipUpTemplate.Build(menu.Root.gameObject, 400);
        w.InitEquip(true);
        menu.Game.Step();

        Touch.Tap(menu.Game, w.upgradeBtn);

        Assert.True(menu.IsShown(WindowID.Store));
        Assert.Equal(499, GameData.GetCoin());
        Assert.Equal(0, GameData.GetEquipLv(0));
        Assert.Contains("internalHideFeatureView()", menu.Game.Activity.Calls);
    }

    [Fact]
    public void Short_of_coins_in_a_match_the_store_page_of_the_running_match_opens()
    {
        (GameTestHost game, UIEquipUp w) = Widget(100, 2, false);
        // The store page has to be defined before the press, which opens it through the match's
        // own menu.
        UI.Support.PlainPage.Define(InGameWinID.InGameStore);
        var match = new GameObject("Match").AddComponent<TestEvent>();
        match.mainMenu = new GameObject("Pages").AddComponent<BaseMenu>();
        // Makes this the running match, where the widget looks for the store because it was set up
        // with isMainMenu false.
        GlobalData.SetSporting(match);

        w.OnClickUpgradeBtn(w.upgradeBtn);

        Assert.NotNull(match.mainMenu.GetInGameWindow(InGameWinID.InGameStore));
        Assert.True(match.mainMenu.GetInGameWindow(InGameWinID.InGameStore).gameObject.activeSelf);
        Assert.Equal(100, GameData.GetCoin());
    }
}
