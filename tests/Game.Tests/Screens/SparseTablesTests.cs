/*
 * Plays through the menus with fixture tables that have fewer rows than the progress set here
 * needs, and checks that windows still open and a missing entry ends in a log line instead of a
 * match. The callback sets the high indexes before the start; the test then goes through stage,
 * player info, records and sport in one run, with each Back returning to the window below.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class SparseTablesTests
{
    [Fact]
    public void Tables_with_a_few_rows_leave_the_other_cards_as_drawn_and_every_window_still_opens()
    {
        var menu = new MenuGame(GameTestHost.WithFixtures(), beforeStart: _ =>
        {
            GameData.SetStage(100);
            GameData.SetCountry(30);
            GlobalData.ProfileIndex = 30;
            GameData.SetLock(20, false);
        });

        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        UIStage stage = menu.Window<UIStage>(WindowID.Stage);
        Assert.Same(menu.Find(WindowID.Stage, "Ind/ScrollView/UIGrid/19/100").transform, stage.hlTrans.parent);
        Transform last = menu.Find(WindowID.Stage, "Ind/ScrollView/UIGrid/19/100").transform;
        Assert.Equal(GlobalData.GetSportName(0), last.Find("Name").gameObject.GetComponent<UILabel>().text);
        // The true argument takes in inactive stars too, so a hidden star with a lit sprite would
        // also fail.
        Assert.All(last.Find("Stars").gameObject.GetComponentsInChildren<UISprite>(true), s => Assert.Equal(MenuSprites.StarDark, s.spriteName));
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
        menu.Tap(WindowID.PlayerInfo, "BG/Btns/Btn_Record");
        menu.Back();
        menu.Back();
        // Three windows were stacked, the records over the player info over the stages, so it
        // takes three Backs to reach the home screen again.
        menu.Back();

        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Run(0.1f);
        UISport sport = menu.Window<UISport>(WindowID.Sport);
        // Calls the handler with the card itself, so the test does not have to scroll down to row
        // 6 for a tap.
        sport.OnClickSportBtn(menu.Find(WindowID.Sport, "Ind/ScrollView/UIGrid/6/20"));
        menu.Run(MenuGame.Settle);

        Assert.True(menu.IsShown(WindowID.EnterSport));
        // Sport 20 has no name to show: the pop-up opens with an empty title.
        Assert.Equal("", menu.Find(WindowID.EnterSport, "BG/Top/Label").GetComponent<UILabel>().text);
        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play");
        Assert.True(menu.Logged("Level entry 20 names no scene; the match is not started"));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
    }
}
