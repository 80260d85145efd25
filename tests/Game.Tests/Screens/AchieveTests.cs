/*
 * Opens the achievements window from the home menu and checks its rows, the claiming of tiers and
 * what is stored. Start builds the menus, Open goes to the window, and the small helpers read a
 * row's texts, sprites and parts. Stored values set behind an open window are followed by Back and
 * Open, so that the rows are read after the window shows again. The last test interrupts a claim
 * to prove that its three stored values change together.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.Screens;

public class AchieveTests
{
    const string Grid = "Ind/ScrollView/UIGrid/";
    const int FourthPlaces = (int)AchievementId.FourthPlaces;

    /// <summary>
    /// The test's own setUp runs last, still before the menus start, so that the first page already
    /// sees its values.
    /// </summary>
    static MenuGame Start(GameTestHost game = null, Action setUp = null) => new(game, beforeStart: _ =>
    {
        MenuScene.Define(WindowID.Store);
        GameData.SetLTOFin();
        setUp?.Invoke();
    });

    static void Open(MenuGame menu) => menu.Tap(WindowID.Home, "BottomRight/Btn_Achieve");

    /// <summary>
    /// Rows count from 0, as do the ids given to GameData, whereas GlobalData.GetAchieveData counts
    /// from 1: row 10 shows entry 11.
    /// </summary>
    static Transform Row(MenuGame menu, int i) => menu.Find(WindowID.Achieve, Grid + i).transform;

    static string Text(MenuGame menu, int i, string path) => Row(menu, i).Find(path).gameObject.GetComponent<UILabel>().text;

    static string Sprite(MenuGame menu, int i, string path) => Row(menu, i).Find(path).gameObject.GetComponent<UISprite>().spriteName;

    /// <summary>
    /// The button's name carries the row's number, so row 20 holds Btn_20.
    /// </summary>
    static GameObject Button(MenuGame menu, int i) => Row(menu, i).Find("Btn_" + i).gameObject;

    static bool Shown(MenuGame menu, int i, string part) => Button(menu, i).transform.Find(part).gameObject.activeSelf;

    /// <summary>
    /// Row 20 lies far down the list, and the tests bring it into view before they tap its button.
    /// </summary>
    static void DragToTheEnd(MenuGame menu) =>
        ListDrag.ToTheEnd(menu, menu.Find(WindowID.Achieve, "Ind/ScrollView/UIGrid").transform, "PG", "Title");

    [Fact]
    public void A_fresh_start_shows_the_default_counters_each_row_at_its_first_tier_and_locked()
    {
        MenuGame menu = Start();
        Open(menu);

        Assert.True(menu.IsShown(WindowID.Achieve));
        AchieveData unlocks = GlobalData.GetAchieveData(11);
        Assert.Equal("5/" + unlocks.stage1, Text(menu, 10, "PG/Label"));
        // The bar holds the fraction of the first target, 5 / 10 = 0.5 with the table's target of
        // 10.
        Assert.Equal(5f / unlocks.stage1, menu.Window<UIAchieve>(WindowID.Achieve).pg[10].value, 4);
        Assert.Equal(unlocks.title, Text(menu, 10, "Title"));
        Assert.Equal(unlocks.info.Replace("{0}", unlocks.stage1.ToString()), Text(menu, 10, "Label"));
        Assert.All(new[] { 0, 3, 5, 13 }, i => Assert.Equal("0/1", Text(menu, i, "PG/Label")));
        // This row's text takes a letter in place of the number that other rows fill in.
        Assert.Equal(GlobalData.GetAchieveData(14).info.Replace("{0}", "C"), Text(menu, 13, "Label"));
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(("jiangpai02_dizuo", "anniu_huang", "500"), (Sprite(menu, i, "Rank"), Sprite(menu, i, "Btn_" + i), Text(menu, i, "Btn_" + i + "/Label")));
            Assert.True(Shown(menu, i, "Lock") && Shown(menu, i, "Sprite"));
        }
        int coins = GameData.GetCoin();
        // A tap on a locked row must neither pay nor move the tier.
        menu.Tap(Button(menu, 1));
        Assert.Equal((coins, 0), (GameData.GetCoin(), GameData.GetAchieveStg(1)));
        menu.Back();
        Assert.False(menu.Window<UIHome>(WindowID.Home).achieveTipGo.activeSelf);
    }

    [Fact]
    public void Targets_of_10_30_50_are_claimed_one_tier_per_claim_each_paid_with_one_flush_and_the_last_tier_is_done()
    {
        using TempResources data = ShippedTables.WithRow("achievement", FourthPlaces, cells =>
        {
            (cells[3], cells[4], cells[5], cells[6], cells[7], cells[8]) = ("10", "300", "30", "600", "50", "900");
        });
        // 12 is past the first target of 10 and short of the second, so just one tier can be
        // claimed.
        MenuGame menu = Start(ShippedTables.Game(data), () => GameData.SetAchieveNum(FourthPlaces, 12f));
        Assert.True(menu.Window<UIHome>(WindowID.Home).achieveTipGo.activeSelf);
        Open(menu);
        DragToTheEnd(menu);
        var file = (MemoryPreferenceFile)menu.Game.Preferences;
        int coins = GameData.GetCoin();
        Assert.False(Shown(menu, FourthPlaces, "Lock"));
        // Read directly before the tap, so that the difference counts the claim's saves and
        // nothing earlier.
        int saves = file.SaveCount;

        menu.Tap(Button(menu, FourthPlaces));

        Assert.Equal(coins + 300, GameData.GetCoin());
        // Coins, tier and next target go out in a single save. With several, a kill between two of
        // them could leave a tier paid but unclaimed, or the reverse.
        Assert.Equal(saves + 1, file.SaveCount);
        Assert.Equal((coins + 300, 1, 30f), (menu.Game.Saved("cNN")?.Int, menu.Game.Saved("achestg_20")?.Int, menu.Game.Saved("achemax_20")?.Float));
        // A claim does not use up the count: it stays at 12 and is now measured against 30, which
        // locks the row again.
        Assert.Equal("12/30", Text(menu, FourthPlaces, "PG/Label"));
        Assert.Equal(("jiangpai02_tong", "1000"), (Sprite(menu, FourthPlaces, "Rank"), Text(menu, FourthPlaces, "Btn_20/Label")));
        Assert.EndsWith("30 times", Text(menu, FourthPlaces, "Label"));
        Assert.True(Shown(menu, FourthPlaces, "Lock"));
        menu.Tap(Button(menu, FourthPlaces));
        Assert.Equal(coins + 300, GameData.GetCoin());

        // 55 passes both remaining targets at once, yet the next tap takes just the second tier.
        // The row then reads 55/50, unlocked, and needs another tap.
        GameData.SetAchieveNum(FourthPlaces, 55f);
        menu.Back();
        Assert.True(menu.Window<UIHome>(WindowID.Home).achieveTipGo.activeSelf);
        Open(menu);
        Assert.False(Shown(menu, FourthPlaces, "Lock"));
        menu.Tap(Button(menu, FourthPlaces));
        Assert.Equal((2, "55/50", false), (GameData.GetAchieveStg(FourthPlaces), Text(menu, FourthPlaces, "PG/Label"), Shown(menu, FourthPlaces, "Lock")));
        menu.Tap(Button(menu, FourthPlaces));

        // The three rewards together: 300 + 600 + 900.
        Assert.Equal(coins + 1800, GameData.GetCoin());
        Assert.Equal(3, menu.Game.Saved("achestg_20")?.Int);
        Assert.Equal(("jiangpai02_jin", "anniu_lan", "DONE"), (Sprite(menu, FourthPlaces, "Rank"), Sprite(menu, FourthPlaces, "Btn_20"), Text(menu, FourthPlaces, "Btn_20/Label")));
        UILabel done = Button(menu, FourthPlaces).transform.Find("Label").gameObject.GetComponent<UILabel>();
        // The finished row's label sits at the button's origin in its own colour, and the Sprite
        // part beside it is hidden.
        Assert.Equal((UIAchieve.doneInk, Vector3.zero), (done.color, done.transform.localPosition));
        Assert.False(Shown(menu, FourthPlaces, "Sprite"));
        // With the third tier taken nothing is left to claim, so the tap changes neither coins nor
        // tier.
        menu.Tap(Button(menu, FourthPlaces));
        Assert.Equal((coins + 1800, 3), (GameData.GetCoin(), GameData.GetAchieveStg(FourthPlaces)));
        menu.Back();
        Assert.False(menu.Window<UIHome>(WindowID.Home).achieveTipGo.activeSelf);
    }

    [Fact]
    public void A_sport_unlocked_while_the_menus_are_open_shows_in_the_unlock_count_when_the_window_shows_again()
    {
        // Adds the difference to 500, so the purse holds exactly 500 whatever a new game starts
        // with.
        MenuGame menu = Start(setUp: () => GameData.AddCoin(500 - GameData.GetCoin()));
        Open(menu);
        Assert.Equal("5/10", Text(menu, 10, "PG/Label"));
        menu.Back();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/1/5");
        menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
        // Leaves the sport window for home, from where Open can reach the achievements again.
        menu.Back();

        Open(menu);

        Assert.Equal("6/10", Text(menu, 10, "PG/Label"));
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_tier_claim_leaves_the_tier_unclaimed_and_unpaid_or_claimed_paid_and_aimed_at_the_next()
    {
        // Held outside the lambdas, because the first one builds new menus over the file it is
        // given and the second taps in those same menus.
        MenuGame menu = null;
        // The three functions start a game over a given file, make the claim, and read what must
        // change as a whole: tier, next target and coins.
        KillProof.AllOrNothing(
            file =>
            {
                // A count of 1000 makes sure that the tier can be claimed, so the tap really
                // starts a claim.
                menu = Start(GameTestHost.Over(file), () => GameData.SetAchieveNum(FourthPlaces, 1000f));
                Open(menu);
                DragToTheEnd(menu);
                return menu.Game;
            },
            _ => menu.Tap(Button(menu, FourthPlaces)),
            () => (GameData.GetAchieveStg(FourthPlaces), GameData.GetAchieveMax(FourthPlaces), GameData.GetCoin()));
    }
}
