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
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetStage(stage);
            GameData.SetRate();
            GameData.SetLTOFin();
        });
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/" + (stage - 1) / 5 + "/" + stage);
        Assert.True(menu.IsShown(WindowID.EnterStage));
        return menu;
    }

    /// <summary>Plays the event the menus have just started to its award page.</summary>
    static UIPanelAward Play(MenuGame menu, Sport sport, bool idle = false)
    {
        string scene = GlobalData.GetScene(GlobalData.GetSportId(sport));
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == scene, 5f), "the event's scene did not load");
        UIPanelAward award = EventPlayers.For(sport, menu.Game, idle) is var player ? EventPlayers.PlayToAward(player) : null;
        Assert.NotNull(award);
        return award;
    }

    static int UserPlace() => RankingSystem.Instance.GetAward().FindIndex(p => p.isMaster);

    static void BackToMenus(MenuGame menu, UIPanelAward award, WindowID window)
    {
        Touch.Tap(menu.Game, award.backBtn);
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
        int entry = GlobalData.GetSportId(sport), coins = GameData.GetCoin(), level = GameData.GetLevel(entry);
        Assert.Equal(entry, GlobalData.GetStageSportId(stage));

        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        UIPanelAward award = Play(menu, sport);

        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        Assert.Equal(GlobalData.GetStageData(stage).level, GlobalData.GetSportLv());
        int place = UserPlace();
        Assert.InRange(place, 0, 2);
        Assert.True(award.isWin);
        Assert.Equal("NEXT", award.nextLb.text);
        int paid = coins + AwardCoins.ForPlaces()[place];
        Assert.Equal(paid, GameData.GetCoin());
        Assert.Equal(stage + 1, menu.Game.Saved("curstg")?.Int);
        Assert.Equal(place, menu.Game.Saved("stgrnk_" + (stage - 1))?.Int);
        Assert.Equal(level, GameData.GetLevel(entry));

        BackToMenus(menu, award, WindowID.Stage);

        Assert.Equal(paid, GameData.GetCoin());
        Assert.Equal(paid, menu.Game.Saved("cNN")?.Int);
        Assert.Equal(stage + 1, GameData.GetStage());
    }

    [Theory]
    [InlineData(35, Sport.BicycleSprint)]
    [InlineData(59, Sport.WeightLifting)]
    public void A_stage_lost_in_last_place_pays_the_fourth_s_coins_and_opens_nothing(int stage, Sport sport)
    {
        MenuGame menu = EnterStage(stage);
        int coins = GameData.GetCoin();

        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        UIPanelAward award = Play(menu, sport, idle: true);

        Assert.Equal(3, UserPlace());
        Assert.False(award.isWin);
        Assert.Equal("RETRY", award.nextLb.text);
        Assert.Equal(coins + AwardCoins.ForPlaces()[3], GameData.GetCoin());
        Assert.Equal(stage, GameData.GetStage());
        Assert.Equal(GameData.noRank, GameData.GetStageRank(stage - 1));

        BackToMenus(menu, award, WindowID.Stage);
        Assert.Equal(stage, menu.Game.Saved("curstg")?.Int);
    }
}
