/*
 * Plays whole events from the menus to the award page and back, and checks coins, stages, levels
 * and saved keys on the way. A test brings the menus up with prepared data and taps Btn_Play; Load
 * then waits for the event's scene, Play drives it to the award and BackToMenus returns to a menu
 * window. GameData, GlobalData and RankingSystem are static state shared by the game and the
 * helpers, so the moment of reading matters: coins are read before the event, the place after it.
 * StageCoins turns that place into the payment to expect.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// Whole roads through the real menus into the throws, the dives, the gym and the track: a career stage from the
/// stage map to its award and back, and a sport unlocked in the Sport window, played and left for Home.
/// </summary>
public class CareerRoadTests
{
    /// <summary>The menus with the career reached up to the stage, its map open and the stage's card tapped.</summary>
    static MenuGame EnterStage(int stage)
    {
        // The stage is set before the menus start, so Home and the map come up with the career
        // already there. The limited offer is marked finished at the same point.
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetStage(stage);
            GameData.SetRate();
            GameData.SetLTOFin();
        });
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        // The map's grid holds the cards in groups of five; groups count from 0 and stages from 1.
        // Stage 5 gives (5 - 1) / 5 = 0 and the path 0/5, stage 31 gives 30 / 5 = 6 and the path
        // 6/31.
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/" + (stage - 1) / 5 + "/" + stage);
        Assert.True(menu.IsShown(WindowID.EnterStage));
        return menu;
    }

    /// <summary>Runs until the scene of the event the menus have just started is the active one.</summary>
    static void Load(MenuGame menu, Sport sport)
    {
        string scene = GlobalData.GetScene(GlobalData.GetSportId(sport));
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == scene, 5f), "the event's scene did not load");
    }

    /// <summary>Plays the event the menus have just started to its award page.</summary>
    static UIPanelAward Play(MenuGame menu, Sport sport, bool idle = false)
    {
        // A test that has already called Load to look at the running event can still call this, as
        // the awaited scene is then active.
        Load(menu, sport);
        UIPanelAward award = EventPlayers.PlayToAward(idle ? EventPlayers.Idle(sport, menu.Game) : EventPlayers.For(sport, menu.Game));
        Assert.NotNull(award);
        return award;
    }

    /// <summary>The coins of the place at the stage's difficulty level.</summary>
    static int StageCoins(int stage, int place)
    {
        // The payment follows the stage's difficulty level and the place, not the sport. Places
        // count from 0, so 0 is the winner. Whatever is not 0, 1 or 2 gets the fourth's coins,
        // even the -1 of a failed search in UserPlace, so a matching payment alone does not prove
        // a last place.
        SportData row = GlobalData.GetSportData(GlobalData.GetStageData(stage).level);
        return place switch { 0 => row.first, 1 => row.second, 2 => row.third, _ => row.fourth };
    }

    /// <summary>
    /// The player's index in the award list, counted from 0, or -1 if no entry is the master. It
    /// describes the event just finished, so read it before another one starts.
    /// </summary>
    static int UserPlace() => RankingSystem.Instance.GetAward().FindIndex(p => p.isMaster);

    static void BackToMenus(MenuGame menu, UIPanelAward award, WindowID window)
    {
        Touch.Tap(menu.Game, award.backBtn);
        // The order of the conditions counts: the window is asked for only once the menu scene is
        // active and its UICenterManager exists. The run that follows lets the window come to rest
        // before the next tap or check.
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && menu.IsShown(window), 5f), "the menus did not come back");
        menu.Run(MenuGame.Settle);
    }

    [Theory]
    [InlineData(5, Sport.Diving3m)]
    [InlineData(19, Sport.Shotput)]
    [InlineData(29, Sport.Discus)]
    [InlineData(31, Sport.HorizontalBar)]
    [InlineData(35, Sport.BicycleSprint)]
    [InlineData(43, Sport.Hammer)]
    [InlineData(45, Sport.Ring)]
    [InlineData(53, Sport.Vault)]
    [InlineData(57, Sport.BicycleTimeTrial)]
    [InlineData(59, Sport.WeightLifting)]
    [InlineData(61, Sport.Diving10m)]
    [InlineData(67, Sport.BicyclePursuit)]
    public void A_stage_of_a_new_event_played_from_the_map_to_a_medal_opens_the_next_stage_and_pays_once(int stage, Sport sport)
    {
        MenuGame menu = EnterStage(stage);
        // Taken before play, as the event changes the coins. The level is kept to show that a
        // stage win leaves the sport's own level alone.
        int entry = GlobalData.GetSportId(sport), coins = GameData.GetCoin(), level = GameData.GetLevel(entry);
        Assert.Equal(entry, GlobalData.GetStageSportId(stage));

        // The tap starts a scene change, so the waiting is left to Load instead of the tap's own
        // settling.
        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        Load(menu, sport);
        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        // In stage mode the difficulty comes from the stage's data, whatever level the player
        // holds in that sport.
        Assert.Equal(GlobalData.GetStageData(stage).level, GlobalData.GetSportLv());
        UIPanelAward award = Play(menu, sport);

        int place = UserPlace();
        Assert.InRange(place, 0, 2);
        Assert.True(award.isWin);
        Assert.Equal("NEXT", award.nextLb.text);
        // The place is known only now, so the expected balance joins the coins read before the
        // event with the prize of the place reached.
        int paid = coins + StageCoins(stage, place);
        Assert.Equal(paid, GameData.GetCoin());
        Assert.Equal(stage + 1, menu.Game.Saved("curstg")?.Int);
        // Stage ranks are saved by an index from 0, while curstg holds the stage number. A win in
        // stage 5 writes stgrnk_4 and sets curstg to 6.
        Assert.Equal(place, menu.Game.Saved("stgrnk_" + (stage - 1))?.Int);
        Assert.Equal(level, GameData.GetLevel(entry));

        BackToMenus(menu, award, WindowID.Stage);

        // The same balance is checked again after the return, which would show a second payment
        // made on leaving the award page.
        Assert.Equal(paid, GameData.GetCoin());
        Assert.Equal(paid, menu.Game.Saved("cNN")?.Int);
        Assert.Equal(stage + 1, GameData.GetStage());
    }

    [Fact]
    public void The_award_s_next_after_the_lifting_stage_leads_straight_into_the_discus_stage_and_both_are_paid()
    {
        MenuGame menu = EnterStage(59);
        int coins = GameData.GetCoin();
        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        UIPanelAward lifting = Play(menu, Sport.WeightLifting);
        // Read before NEXT is tapped: the discus event makes a ranking of its own, and the lifting
        // place could not be read afterwards.
        int paidLifting = StageCoins(59, UserPlace());

        Touch.Tap(menu.Game, lifting.nextBtn);
        // NEXT opens the stage's window inside the event scene, so it is looked up through
        // BaseMenu and not among the menu windows. The extra second gives it time to open before
        // Play is tapped.
        Assert.True(menu.Game.RunUntil(() => BaseMenu.Instance.IsShown(InGameWinID.EnterStageInGame), 3f));
        menu.Run(1f);
        var next = (UIEnterStageInGame)BaseMenu.Instance.GetInGameWindow(InGameWinID.EnterStageInGame);
        Assert.Equal("60", next.stageName.text);
        Touch.Tap(menu.Game, next.playBtn);
        Load(menu, Sport.Discus);
        Assert.Equal(GlobalData.GetStageData(60).level, GlobalData.GetSportLv());
        UIPanelAward discus = Play(menu, Sport.Discus);

        Assert.Equal(61, UIStage.Current);
        Assert.InRange(UserPlace(), 0, 2);
        // Both prizes are added to the coins held before the first event, so a missing or doubled
        // payment in either stage shows here.
        Assert.Equal(coins + paidLifting + StageCoins(60, UserPlace()), menu.Game.Saved("cNN")?.Int);
        Assert.Equal(61, menu.Game.Saved("curstg")?.Int);
        BackToMenus(menu, discus, WindowID.Stage);
        Assert.Equal(61, GameData.GetStage());
    }

    [Theory]
    [InlineData(5, Sport.Diving3m)]
    [InlineData(31, Sport.HorizontalBar)]
    [InlineData(35, Sport.BicycleSprint)]
    [InlineData(45, Sport.Ring)]
    [InlineData(57, Sport.BicycleTimeTrial)]
    [InlineData(59, Sport.WeightLifting)]
    [InlineData(61, Sport.Diving10m)]
    [InlineData(67, Sport.BicyclePursuit)]
    public void A_stage_lost_in_last_place_pays_the_fourth_s_coins_and_opens_nothing(int stage, Sport sport)
    {
        MenuGame menu = EnterStage(stage);
        int coins = GameData.GetCoin();

        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        UIPanelAward award = Play(menu, sport, idle: true);

        // Place 3 is the fourth and last. A lost stage still pays, but the career stays put: for
        // stage 5 the balance grows by the fourth's coins, the stage remains 5 and the rank at
        // index 4 remains noRank.
        Assert.Equal(3, UserPlace());
        Assert.False(award.isWin);
        Assert.Equal("RETRY", award.nextLb.text);
        Assert.Equal(coins + StageCoins(stage, 3), GameData.GetCoin());
        Assert.Equal(stage, GameData.GetStage());
        Assert.Equal(GameData.noRank, GameData.GetStageRank(stage - 1));

        BackToMenus(menu, award, WindowID.Stage);
        Assert.Equal(stage, menu.Game.Saved("curstg")?.Int);
    }

    /// <summary>
    /// The first run's road: the country chosen, stage 1 lost in last place, RETRY as the guide shows it, the
    /// lesson's OK and the upgrade it points at. The lesson pays the first upgrade, which is charged like any other;
    /// the hand that points at RETRY, the upgrade and Play leaves their texts readable.
    /// </summary>
    [Fact]
    public void A_new_player_who_loses_stage_1_retries_and_gets_the_first_upgrade_paid_by_the_lesson()
    {
        MenuGame menu = FirstRunRoad.IntoStage1();
        int coins = GameData.GetCoin();
        UIPanelAward award = EventPlayers.PlayToAward(new RaceMatch(menu.Game));

        Assert.Equal(3, UserPlace());
        Assert.Equal("RETRY", award.nextLb.text);
        int paid = coins + StageCoins(1, 3);
        Assert.Equal(paid, menu.Game.Saved("cNN")?.Int);
        // The guide's steps follow the road: 2 points at RETRY, 3 at the lesson's OK, 4 at the
        // upgrade and 5 at Play. Hidden has to come back empty for the hand's tap at each step
        // checked.
        Assert.Same(award.nextBtn, menu.GuideTarget(2));
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(2), award.nextBtn, award.boostBtn));

        Touch.Tap(menu.Game, award.nextBtn);
        menu.Run(1.5f);
        var next = (UIEnterStageInGame)BaseMenu.Instance.GetInGameWindow(InGameWinID.EnterStageInGame);
        Assert.Equal("1", next.stageName.text);
        Assert.Equal(3, UIGuideManager.Current);
        Touch.Tap(menu.Game, menu.GuideTarget(3));
        menu.Run(MenuGame.Settle);
        // The lesson's coins come on top of the stage's payment. The upgrade then takes the
        // balance back to exactly paid, so the gift and the price shown, 500, have to be equal.
        Assert.Equal(paid + LessonCoins.Amount, menu.Game.Saved("cNN")?.Int);
        Assert.Equal("500", next.equipUp.equipPriceLb.text);
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(4), next.equipUp.upgradeBtn, next.equipUp.upgradeCoinGo));

        Touch.Tap(menu.Game, next.equipUp.upgradeBtn);
        menu.Run(1.5f);
        Assert.Equal(paid, menu.Game.Saved("cNN")?.Int);
        Assert.Equal(1, menu.Game.Saved("eqlv_" + GlobalData.GetSportId(Sport.Race100m))?.Int);
        Assert.Equal(5, UIGuideManager.Current);
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(5), next.playBtn));
    }

    /// <summary>Strokes the Sport window's list up until the sport's card takes a tap.</summary>
    static GameObject SportCardInView(MenuGame menu, int entry)
    {
        // The grid holds three cards to a row: entry 5 is in row 5 / 3 = 1, at the path 1/5.
        GameObject card = menu.Find(WindowID.Sport, "Ind/ScrollView/UIGrid/" + entry / 3 + "/" + entry);
        for (int stroke = 0; stroke < 10; stroke++)
        {
            // Being active is not enough, as a card can be scrolled out or covered. The raycast at
            // its screen point has to hit the card itself.
            if (card.activeInHierarchy && UICamera.Raycast(Touch.ScreenPoint(card)) == card) return card;
            menu.Game.Host.PointerDown(240f, 200f);
            // One stroke moves the pointer from y 200 to 400 in steps of 10, with a game step
            // after each so that the list follows the drag. The longer settling afterwards lets
            // the list stop before the next raycast.
            for (int i = 1; i <= 20; i++)
            {
                menu.Game.Host.PointerMove(240f, 200f + i * 10f);
                menu.Game.Step();
            }
            menu.Game.Host.PointerUp();
            menu.Run(MenuGame.Settle * 2f);
        }
        Assert.Fail("the card of entry " + entry + " never came into view");
        return null;
    }

    [Theory]
    [InlineData(Sport.Hammer)]
    [InlineData(Sport.BicycleTimeTrial)]
    [InlineData(Sport.Vault)]
    public void A_new_sport_unlocked_in_the_Sport_window_is_won_at_level_1_and_the_back_key_then_leads_Home(Sport sport)
    {
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetRate();
            GameData.SetLTOFin();
            // Adding the difference makes the balance exactly 500 whatever the game starts with:
            // from 120 it adds 380. The unlock then has to leave 0.
            GameData.AddCoin(500 - GameData.GetCoin());
        });
        int entry = GlobalData.GetSportId(sport);
        Assert.True(GameData.GetLock(entry));
        menu.Tap(WindowID.Home, "Center/Btn_Sport");

        menu.Tap(SportCardInView(menu, entry));
        Assert.False(GameData.GetLock(entry));
        Assert.Equal(0, menu.Game.Saved("cNN")?.Int);
        menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
        // The first tap on the card unlocked the sport and the second enters it. The card is
        // looked for again, so the test does not rely on where the list stands.
        menu.Tap(SportCardInView(menu, entry));
        Assert.True(menu.IsShown(WindowID.EnterSport));
        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play", settle: false);
        UIPanelAward award = Play(menu, sport);

        Assert.Equal(MatchMode.Sport, GlobalData.CurMatchMode);
        Assert.Equal(0, UserPlace());
        // The unlock left no coins, so the whole balance is the first prize of level 1. Unlike a
        // stage, a win in sport mode raises the sport's level, here from 1 to 2.
        Assert.Equal(GlobalData.GetSportData(1).first, GameData.GetCoin());
        Assert.Equal(2, menu.Game.Saved("lv_" + entry)?.Int);
        BackToMenus(menu, award, WindowID.Sport);
        Assert.Equal("2", menu.Window<UISport>(WindowID.Sport).level[entry].text);

        menu.Back();

        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(GlobalData.GetSportData(1).first, GameData.GetCoin());
        Assert.Equal(2, GameData.GetLevel(entry));
    }
}
