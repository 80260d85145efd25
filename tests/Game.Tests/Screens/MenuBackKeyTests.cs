/*
 * Checks what the back key does in each menu window. The tests tap their way to a window, press
 * Back and compare two views of the result: the windows on show and the stack in UIStateManager,
 * whose top is the window that answers the key. Both have to agree after a press. The special
 * cases are an advert, a window that is still moving and the first country choice, which does not
 * answer the key.
 */
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

public class MenuBackKeyTests
{
    const string StageCard1 = "Ind/ScrollView/UIGrid/0/1";
    const string SportCard0 = "Ind/ScrollView/UIGrid/0/0";
    /// <summary>
    /// Card 5 sits on the second page of the grid, and a tap on it opens UnlockSport, not
    /// EnterSport as card 0 does.
    /// </summary>
    const string SportCard5 = "Ind/ScrollView/UIGrid/1/5";

    /// <summary>
    /// A row holds the taps as "Window:path", the window they end on, and the windows left after
    /// one press, lowest first. The last of those has to be the new top: with Country over
    /// PlayerInfo over Sport, the press leaves Sport and PlayerInfo.
    /// </summary>
    public static TheoryData<string[], WindowID, WindowID[]> Windows => new()
    {
        { new[] { "Home:Center/Btn_Stage" }, WindowID.Stage, new[] { WindowID.Home } },
        { new[] { "Home:Center/Btn_Sport" }, WindowID.Sport, new[] { WindowID.Home } },
        { new[] { "Home:Center/Btn_Arena" }, WindowID.Arena, new[] { WindowID.Home } },
        { new[] { "Home:Center/Btn_Stage", "Stage:" + StageCard1 }, WindowID.EnterStage, new[] { WindowID.Stage } },
        { new[] { "Home:Center/Btn_Sport", "Sport:" + SportCard0 }, WindowID.EnterSport, new[] { WindowID.Sport } },
        { new[] { "Home:Center/Btn_Sport", "Sport:" + SportCard5 }, WindowID.UnlockSport, new[] { WindowID.Sport } },
        { new[] { "Home:Center/Btn_Stage", "Stage:TopLeft/Btn_Info" }, WindowID.PlayerInfo, new[] { WindowID.Stage } },
        { new[] { "Home:Center/Btn_Sport", "Sport:TopLeft/Btn_Info", "PlayerInfo:Btn_Change" }, WindowID.Country, new[] { WindowID.Sport, WindowID.PlayerInfo } },
        { new[] { "Home:Center/Btn_Stage", "Stage:TopLeft/Btn_Info", "PlayerInfo:BG/Btns/Btn_Record" }, WindowID.EventRecord, new[] { WindowID.Stage, WindowID.PlayerInfo } },
        { new[] { "Home:Center/Btn_Option" }, WindowID.Option, new[] { WindowID.Home } },
        { new[] { "Home:Center/Btn_Option", "Option:Btn_Credit" }, WindowID.Credit, new[] { WindowID.Home, WindowID.Option } },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_back_key_closes_the_window_on_top_and_only_that_one(string[] taps, WindowID top, WindowID[] left)
    {
        MenuGame menu = MenuGame.Opened(taps);
        Assert.True(menu.IsShown(top));
        Assert.Equal(top, UIStateManager.Peek());

        menu.Back();

        Assert.Equal(left, menu.Shown());
        Assert.Equal(left[^1], UIStateManager.Peek());
        // Leaving the stack is not enough; the closed window's object has to be switched off as
        // well.
        Assert.False(menu.Window<UIWindowBase>(top).gameObject.activeSelf);
    }

    [Fact]
    public void From_a_pop_up_over_a_map_two_presses_return_to_Home_and_the_third_asks_to_quit()
    {
        MenuGame menu = MenuGame.Opened("Home:Center/Btn_Stage", "Stage:" + StageCard1);

        menu.Back();
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        // One entry means that the closed pop-up and map left nothing behind on the stack.
        Assert.Equal(1, UIStateManager.Count);

        menu.Back();
        Assert.Equal(new[] { WindowID.Home, WindowID.Quit }, menu.Shown());
        // On the quit question the key means no: it closes the question and leaves Home on top.
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(WindowID.Home, UIStateManager.Peek());
        Assert.Equal(1, UIStateManager.Count);
    }

    [Fact]
    public void On_Home_a_showing_advert_is_closed_first()
    {
        var menu = new MenuGame();
        menu.Game.Activity.FullScreenShowing = true;

        menu.Back();

        Assert.Contains("internalHideFullScreenSmall()", menu.Game.Activity.Calls);
        // The press is used up by the advert, so the same press must not also ask to quit.
        Assert.False(menu.IsShown(WindowID.Quit));
    }

    [Fact]
    public void The_back_key_does_nothing_while_a_pop_up_opens_or_closes()
    {
        MenuGame menu = MenuGame.Opened("Home:Center/Btn_Stage");
        // Without settling, the pop-up is still opening and locked when the next press comes.
        menu.Tap(menu.Find(WindowID.Stage, StageCard1), settle: false);
        Assert.True(menu.Window<UIEnterStage>(WindowID.EnterStage).IsLock);

        menu.Back(settle: false);
        Assert.True(menu.IsShown(WindowID.EnterStage));

        menu.Run(MenuGame.Settle);
        // This press is accepted, as the pop-up has settled; it starts the closing, which locks
        // the pop-up again.
        menu.Back(settle: false);
        Assert.True(menu.Window<UIEnterStage>(WindowID.EnterStage).IsLock);
        // If this press counted, it would reach the stage map below and leave Home on show instead
        // of Stage.
        menu.Back(settle: false);
        menu.Run(MenuGame.Settle);
        Assert.Equal(new[] { WindowID.Stage }, menu.Shown());
    }

    [Fact]
    public void The_first_country_choice_does_not_answer_the_back_key()
    {
        var menu = new MenuGame();
        // Shown directly over Home, since no tap from Home is used to reach it here.
        MenuWindows.Show(WindowID.SelectCountry);
        menu.Run(MenuGame.Settle);

        menu.Back();

        Assert.True(menu.IsShown(WindowID.SelectCountry));
        Assert.False(menu.IsShown(WindowID.Quit));
        // Its own button still closes it, so a player is not caught in it.
        menu.Tap(WindowID.SelectCountry, "BG/Btn_OK");
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(WindowID.Home, UIStateManager.Peek());
    }
}
