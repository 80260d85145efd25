/*
 * Exercises the marks, pop-ups and buttons of the Home window through a running menu game. Start
 * builds the menus after a set-up callback has put saved values or a server time in place, because
 * the pop-up decision and the button states are read as soon as the first Home is up. BackToMenus
 * then makes a second Home by leaving the menu scene and returning, which shows what happens once
 * and what happens on both Homes. Results are read from the window's objects, from the recorded
 * platform calls and from the stored values.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens;

public class HomeTests
{
    /// <summary>
    /// Exactly 20,000 days in seconds, so the server clock stands at the start of a day. Tests that
    /// set it get the daily bonus on Home; with no server time Home goes on to the offer.
    /// </summary>
    const long ServerNow = 20_000L * 86400L;

    /// <summary>
    /// The bonus and offer windows are defined before setUp runs, and both steps come before the
    /// game starts, so the first Home already sees them.
    /// </summary>
    static MenuGame Start(Action<GameTestHost> setUp = null) => new(beforeStart: game =>
    {
        MenuScene.Define(WindowID.Bonus);
        MenuScene.Define(WindowID.LTO);
        setUp?.Invoke(game);
    }, offerPops: true);

    /// <summary>
    /// Leaves the menu scene and loads it again, so that Home is built anew in the same run of the
    /// game. The next scene has to be named before the loading scene is loaded, on both legs.
    /// </summary>
    static void BackToMenus(MenuGame menu)
    {
        MenuGame.StubEvent("Elsewhere");
        SceneManager.SetNextScene("Elsewhere");
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == "Elsewhere", 3f));
        SceneManager.SetNextScene(MainMenuScene.Name);
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        // The scene's name alone is not enough: the window manager must exist before IsShown can
        // be asked, hence the order of the conditions.
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && menu.IsShown(WindowID.Home), 3f));
        menu.Run(MenuGame.Settle);
    }

    /// <summary>
    /// Closing the bonus with Back does not use it up, so the second Home opens it again. The
    /// full-screen advert call and the hiding of the fake loading screen must still be recorded
    /// once over both Homes.
    /// </summary>
    [Fact]
    public void With_a_free_daily_bonus_Home_offers_it_and_offers_it_again_on_the_next_Home_but_the_advert_shows_once()
    {
        MenuGame menu = Start(game => game.Activity.ServerTime = ServerNow);

        Assert.True(menu.IsShown(WindowID.Bonus));
        Assert.False(menu.IsShown(WindowID.LTO));
        menu.Back();
        GlobalData.SetMatchMode(MatchMode.Mission);
        BackToMenus(menu);

        Assert.True(menu.IsShown(WindowID.Bonus));
        Assert.Single(menu.Game.Activity.Of("internalShowFullScreenSmall"));
        Assert.Single(menu.Game.Activity.Of("internalHideFakeLoading"));
    }

    /// <summary>
    /// No server time is set, so no bonus takes the pop-up's place. The second Home falls on the
    /// same day and must stay quiet; the second game has the offer finished from the start and
    /// shows Home alone.
    /// </summary>
    [Fact]
    public void Without_a_bonus_the_offer_pops_once_a_day_and_never_once_it_is_finished()
    {
        MenuGame menu = Start();
        Assert.True(menu.IsShown(WindowID.LTO));
        menu.Back();
        GlobalData.SetMatchMode(MatchMode.Mission);
        BackToMenus(menu);
        Assert.False(menu.IsShown(WindowID.LTO));

        MenuGame finished = Start(_ => GameData.SetLTOFin());
        Assert.Equal(new[] { WindowID.Home }, finished.Shown());
        Assert.False(finished.Window<UIHome>(WindowID.Home).ltoBtn.activeSelf);
    }

    [Fact]
    public void An_offer_whose_deadline_passed_is_finished_when_Home_is_built_and_its_button_hides()
    {
        MenuGame menu = Start(game =>
        {
            Prefs.SetBool("isFirstLTO", false);
            // One TICKS_UNIT is one second, so the deadline lies a second in the past when Home is
            // built.
            Prefs.SetLong("LTO", Clock.UtcNow.Ticks - LimitedTime.TICKS_UNIT);
        });

        Assert.True(GameData.GetLTOFin());
        Assert.Equal("True", menu.Game.SavedText("isLTOFin"));
        Assert.False(menu.Window<UIHome>(WindowID.Home).ltoBtn.activeSelf);
        Assert.False(menu.IsShown(WindowID.LTO));
    }

    [Fact]
    public void A_new_offer_deadline_is_two_days_away()
    {
        Start();

        // The default of -1 makes a missing deadline fail the next check, since the difference
        // would then be far below zero.
        long deadline = Prefs.GetLong("LTO", -1);
        Assert.Equal(2L * LimitedTime.DAY_TICKS, deadline - Clock.UtcNow.Ticks, LimitedTime.TICKS_UNIT);
        // The same two days seen through the offer's own timer, in seconds: 172,800, give or take
        // 2.
        Assert.Equal(2 * 86400, UIHome.LTO.GetTimeLeft(), 2f);
    }

    /// <summary>
    /// The offer is finished first so that it does not pop up over Home and get in the way of the
    /// button.
    /// </summary>
    [Fact]
    public void The_sport_mark_stays_until_the_sport_button_is_pressed()
    {
        MenuGame menu = Start(_ => GameData.SetLTOFin());
        UIHome home = menu.Window<UIHome>(WindowID.Home);
        Assert.True(home.sportTipGo.activeSelf);
        Assert.True(home.arenaTipGo.activeSelf);

        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Back();

        Assert.False(home.sportTipGo.activeSelf);
        Assert.True(GameData.IsSportClicked);
    }

    [Fact]
    public void The_mission_and_achievement_marks_follow_their_status()
    {
        MenuGame menu = Start(game =>
        {
            GameData.SetLTOFin();
            game.Activity.ServerTime = ServerNow;
            // Achievement 1 is filled to its maximum, which leaves a reward to collect and so
            // raises the achievement mark.
            GameData.SetAchieveNum(1, GameData.GetAchieveMax(1));
        });
        UIHome home = menu.Window<UIHome>(WindowID.Home);

        Assert.True(home.missionTipGo.activeSelf);
        Assert.True(GlobalData.IsMissionAvailable);
        Assert.True(home.achieveTipGo.activeSelf);
        Assert.True(GlobalData.IsAchieveAvailable);
        // Stage 3 leaves achievement 1 nothing more to collect, and missions 0 to 3 are marked
        // finished. Setting the data does not redraw Home, so the two Tip methods are called
        // before the marks are read again.
        GameData.SetAchieveStg(1, 3);
        for (int i = 0; i < 3; i++) GameData.SetMissionFin(i, true);
        GameData.SetMissionFin(3, true);
        home.MissionTip();
        home.AchieveTip();
        Assert.False(home.missionTipGo.activeSelf);
        Assert.False(home.achieveTipGo.activeSelf);
    }

    [Fact]
    public void The_league_button_opens_the_league_window_over_Home_and_drops_its_mark()
    {
        MenuGame menu = Start(_ => GameData.SetLTOFin());
        UIHome home = menu.Window<UIHome>(WindowID.Home);

        menu.Tap(WindowID.Home, "Center/Btn_Arena");

        // Home does not count as shown while the league window is up, so the list holds the league
        // alone, and Home alone after Back.
        Assert.Equal(new[] { WindowID.Arena }, menu.Shown());
        Assert.Equal(WindowID.Arena, UIStateManager.Peek());
        Assert.False(menu.Logged("[window instance is null.]Arena"));
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.False(home.arenaTipGo.activeSelf);
    }

    [Fact]
    public void Every_Home_sets_the_reminder_again_and_the_first_one_stores_the_first_login()
    {
        MenuGame menu = Start();

        Assert.Single(menu.Game.Activity.Of("setNotification"));
        Assert.Empty(menu.Game.Activity.Of("cancelNotification"));
        // The stored flag is already False while IsFirstLogin stays true for the rest of this run;
        // only the next start reads it as false.
        Assert.Equal("False", menu.Game.InStore("ftLn")?.String);
        Assert.True(GameData.IsFirstLogin);
        menu.Game.Quit();

        var again = new MenuGame(menu.Game.Restart());
        Assert.False(GameData.IsFirstLogin);
        // The recorded calls carry over the restart: one reminder from each run makes 2, and the
        // single cancel comes from the second run, which replaces the earlier reminder.
        Assert.Equal(2, again.Game.Activity.Of("setNotification").Count());
        Assert.Single(again.Game.Activity.Of("cancelNotification"));
    }

    /// <summary>The career medal keeps its art's proportions wherever the menus show it, so the window's icon, drawn from the art, looks as Home does.</summary>
    [Fact]
    public void The_career_medal_on_Home_and_the_coach_keeps_its_art_s_proportions()
    {
        // With the tutorial not done the coach is on screen as well, so both places that draw the
        // medal can be measured at once.
        var menu = new MenuGame(tutorialDone: false);
        SpriteArt art = UIAtlas.Default.GetSprite(MenuSprites.Medal);

        UISprite[] medals = EngineObject.FindObjectsOfType<UISprite>().Where(s => s.isVisible && s.spriteName == MenuSprites.Medal).ToArray();

        // The names are sorted because the search gives no order to rely on. The check also keeps
        // the loop below from passing on an empty list.
        Assert.Equal(new[] { "Coach", "Icon" }, medals.Select(s => s.gameObject.name).Order());
        foreach (UISprite medal in medals)
            Assert.Equal(art.width / (float)art.height, medal.width / (float)medal.height, 2);
    }
}
