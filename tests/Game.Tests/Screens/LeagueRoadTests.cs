/*
 * Plays full league series and keeps its own account of the points beside the game's. OpenLeague
 * prepares the arena and replaces the events without a scripted player by ones the user wins. The
 * test then waits for each event's scene, gets to its standings, adds the points by seat and
 * compares them with the saved ones before it taps on. After the last event it works out the
 * user's place and coins from that account and checks that they are paid once, also after the
 * return to the menus.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// Whole league series from the league window whose events include the throws, the dives, the gym and the track:
/// those played by their scripted players in the real scenes, the others decided with the user first, event after
/// event through the loading scene to the series' award.
/// </summary>
public class LeagueRoadTests
{
    /// <summary>
    /// Events that EventPlayers plays in their real scenes. A sport of a tested arena that is
    /// missing here is registered as a decided scene instead, so its own play is not exercised.
    /// </summary>
    static readonly Sport[] played =
    {
        Sport.Shotput, Sport.Discus, Sport.Hammer, Sport.Diving3m, Sport.Diving10m, Sport.WeightLifting, Sport.HorizontalBar,
        Sport.Ring, Sport.Vault, Sport.BicyclePursuit, Sport.BicycleSprint, Sport.BicycleTimeTrial,
    };

    /// <summary>
    /// Opens the league window with the given arena as the highest open one. Arenas count from 0
    /// but their sport lists from 1, hence arena + 1.
    /// </summary>
    static MenuGame OpenLeague(int arena)
    {
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetLTOFin();
            GameData.SetRate();
            GameData.SetArena(arena);
            foreach (Sport sport in GlobalData.GetArenaList(arena + 1))
                if (Array.IndexOf(played, sport) < 0) DecidedScenes.Register(GlobalData.GetScene(GlobalData.GetSportId(sport)), static () => 0);
        });
        menu.Tap(WindowID.Home, "Center/Btn_Arena");
        Assert.True(menu.IsShown(WindowID.Arena));
        return menu;
    }

    /// <summary>
    /// False while no in-game menu is alive, as between two scenes, so it can be polled through a
    /// load.
    /// </summary>
    static bool Showing(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.GetInGameWindow(id) is { } p && p.gameObject.activeInHierarchy;

    /// <summary>
    /// Gives null when the window is missing or of another type; call it once Showing has held.
    /// </summary>
    static T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_series_with_new_events_is_played_event_by_event_to_its_award_adding_points_by_place_and_paying_once(int arena)
    {
        MenuGame menu = OpenLeague(arena);
        GameTestHost game = menu.Game;
        List<Sport> events = GlobalData.GetArenaList(arena + 1);
        // Coins and grade are taken before the series, since winning it changes both and the
        // reward depends on the grade it was played at.
        int coins = GameData.GetCoin(), grade = GameData.GetArenaLv(arena);
        var points = new int[4];
        int user = -1;

        // Cards from the fourth on need the list dragged to its end before they can be tapped.
        if (arena > 2) ListDrag.ToTheEnd(menu, menu.Find(WindowID.Arena, "Ind/ScrollView/UIGrid").transform, "Btn_{0}", "BG");
        // The tap leaves the menu scene, so there is no settling of the menus to wait for; the
        // loop waits for the event's scene.
        menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/" + arena + "/Btn_" + arena, settle: false);
        for (int e = 0; e < events.Count; e++)
        {
            Sport sport = events[e];
            string scene = GlobalData.GetScene(GlobalData.GetSportId(sport));
            Assert.True(game.RunUntil(() => menu.ActiveScene == scene, 10f), sport + " did not load");
            Assert.Equal(MatchMode.Arena, GlobalData.CurMatchMode);
            if (Array.IndexOf(played, sport) >= 0)
                Assert.True(EventPlayers.For(sport, game).PlayUntil(() => Showing(InGameWinID.ArenaMatchRes), 600f), sport + " gave no standings");
            else Assert.True(game.RunUntil(() => Showing(InGameWinID.ArenaMatchRes), 10f), sport + " gave no standings");
            game.Run(1.2f);

            List<Player> ranked = RankingSystem.Instance.GetAward();
            for (int p = 0; p < 4; p++)
            {
                // The ranking is in order of place while points are kept by seat. If seat 2 wins,
                // ranked[0].sequence is 2 and points[2] grows by the first place's points.
                points[ranked[p].sequence] += LeagueSeries.curPoint[p];
                if (ranked[p].isMaster) user = ranked[p].sequence;
            }
            var standings = Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
            Assert.Equal(e + 1 + "/" + events.Count, standings.stateLb.text);
            // Saved reads what has been flushed, so the points must have reached the save by the
            // time the standings are up.
            Assert.Equal(points, Enumerable.Range(0, 4).Select(s => game.Saved("arnPt_" + arena + "_" + s)?.Int ?? 0));
            // The unlock notice lies over the standings and has to be closed before the next
            // button can be tapped.
            if (Showing(InGameWinID.UnlockArena))
            {
                Touch.Tap(game, Clicker.Find(Page<UIUnlockArena>(InGameWinID.UnlockArena), "Btn_OK"));
                game.Run(1.2f);
            }
            Touch.Tap(game, standings.nextBtn);
        }

        Assert.True(game.RunUntil(() => Showing(InGameWinID.Award), 10f), "no award");
        game.Run(2f);
        // The place is the number of seats with strictly more points, so a tie goes to the user:
        // 1800 against 1800, 1300 and 800 gives 0, first place.
        int place = points.Count(p => p > points[user]);
        int paid = coins + AwardCoins.AtGrade(grade, ArenaRow(arena, place));
        Assert.Equal(paid, GameData.GetCoin());
        // Only a first place raises the grade. A key that was never saved counts as grade 0.
        Assert.Equal(place == 0 ? grade + 1 : grade, game.Saved("arnLv_" + arena)?.Int ?? 0);
        Assert.False(GameData.IsArenaUnderWay(arena));
        if (Showing(InGameWinID.ArenaUp))
        {
            Touch.Tap(game, Page<UIArenaUp>(InGameWinID.ArenaUp).yesBtn);
            game.Run(1.2f);
        }

        Touch.Tap(game, Page<UIPanelAward>(InGameWinID.Award).backBtn);
        Assert.True(game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance, 10f), "the menus did not come back");
        menu.Run(MenuGame.Settle);
        // Coming back to the menus must not pay the series a second time.
        Assert.Equal(paid, GameData.GetCoin());
        Assert.Equal(paid, game.Saved("cNN")?.Int);
        Assert.Equal(0, game.Saved("arnInd_" + arena)?.Int ?? 0);
    }

    /// <summary>
    /// The unscaled reward for a place from 0 to 3, the last arm standing for fourth;
    /// AwardCoins.AtGrade then applies the grade.
    /// </summary>
    static int ArenaRow(int arena, int place)
    {
        ArenaData row = GlobalData.GetArenaData(arena + 1);
        return place switch { 0 => row.first, 1 => row.second, 2 => row.third, _ => row.fourth };
    }
}
