/*
 * Runs the league from Home to the award with events that end at once in places chosen by the
 * test. The nested League builds the menus, registers those events and offers the waits and taps
 * that a series needs: OpenArena, a tap on a card, then Standings and its next button for each
 * event, and Award at the end. Points, position, grade and coins are read from the save between
 * the steps, and several tests restart the game over that save to see what survives. A few tests
 * at the end need no finished event and check the cards and the refusals.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// The league from Home: the arena cards, EnterArena, and whole series whose events are decided as soon as they
/// start, through the real league standings and award pages, with saved progress read between the events.
/// </summary>
public class LeagueTests
{
    const string Card0 = "Ind/ScrollView/UIGrid/0/Btn_0";

    /// <summary>The menus, with every event of the first two arenas standing in as an event the user ends in the given places, in turn.</summary>
    sealed class League
    {
        public readonly MenuGame Menu;
        public GameTestHost Game => Menu.Game;
        /// <summary>
        /// Places from 0 to 3, one taken per event in the order they are run.
        /// </summary>
        readonly Queue<int> places;
        /// <summary>
        /// Scene names of the events in the order they were decided, which shows where a series
        /// started or resumed.
        /// </summary>
        public readonly List<string> played = new();

        public const string UnbuiltScene = "Unbuilt";

        /// <summary>The menus of a fresh game, or of the given one; the missing event's scene is not built.</summary>
        public League(int[] places, GameTestHost game = null, string missing = null)
        {
            this.places = new Queue<int>(places);
            Menu = new MenuGame(game, beforeStart: g =>
            {
                GameData.SetLTOFin();
                GameData.SetRate();
                // Sport lists are keyed from 1, so these are arenas 0 and 1. Events of later
                // arenas are not registered here, and a series there cannot use this helper as it
                // stands.
                for (int key = 1; key <= 2; key++)
                    foreach (Sport sport in GlobalData.GetArenaList(key))
                    {
                        // The row is the game's own level entry. Changing its scene name here
                        // makes the game's normal lookup lead to the unbuilt scene.
                        LevelData row = GlobalData.GetLvData(GlobalData.GetSportId(sport));
                        // The missing event names a scene nobody builds.
                        if (row.sceneName == missing) row.sceneName = UnbuiltScene;
                        else DecidedScene(row.sceneName);
                    }
            });
        }

        /// <summary>
        /// Registers an event that records its name and ends with the next place from the queue.
        /// Once the queue is empty the user comes last, place 3, so a test should give a place for
        /// each event whose result matters.
        /// </summary>
        void DecidedScene(string name) => DecidedScenes.Register(name, () =>
        {
            played.Add(name);
            return places.Count > 0 ? places.Dequeue() : 3;
        });

        public BaseMenu Pages => BaseMenu.Instance;

        /// <summary>
        /// Null when no in-game menu is alive or the window has another type.
        /// </summary>
        public T Page<T>(InGameWinID id) where T : UIPage => Pages ? Pages.GetInGameWindow(id) as T : null;

        public bool Showing(InGameWinID id) => Pages && Pages.GetInGameWindow(id) is { } p && p.gameObject.activeInHierarchy;

        public void OpenArena()
        {
            Menu.Tap(WindowID.Home, "Center/Btn_Arena");
            Assert.True(Menu.IsShown(WindowID.Arena));
        }

        /// <summary>Waits for the league standings of the event now loading.</summary>
        public UIArenaMatchRes Standings()
        {
            Assert.True(Game.RunUntil(() => Showing(InGameWinID.ArenaMatchRes), 10f), "no standings");
            // Gives the page 1.2 seconds of game time before its texts are read or its button is
            // tapped.
            Game.Run(1.2f);
            return Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
        }

        /// <summary>
        /// Taps an object of an in-game page; the windows of the menu scene are tapped through
        /// Menu.Tap by window and path.
        /// </summary>
        public void Tap(GameObject go) => Touch.Tap(Game, go);

        /// <summary>Closes the unlock notice when one shows over the standings.</summary>
        public void CloseUnlock()
        {
            // The notice shows only when an arena was opened, so doing nothing is the normal case.
            if (!Showing(InGameWinID.UnlockArena)) return;
            Tap(Clicker.Find(Page<UIUnlockArena>(InGameWinID.UnlockArena), "Btn_OK"));
            Game.Run(1.2f);
        }

        public UIPanelAward Award()
        {
            Assert.True(Game.RunUntil(() => Showing(InGameWinID.Award), 10f), "no award");
            Game.Run(2f);
            return Page<UIPanelAward>(InGameWinID.Award);
        }

        /// <summary>
        /// Texts in order of place, best first, unlike SavedPoints, which goes by seat with the
        /// user at seat 0.
        /// </summary>
        public string[] Rows(UIArenaMatchRes page) => page.point.Select(l => l.text).ToArray();

        /// <summary>
        /// Reads flushed values only; a seat that was never saved counts as 0.
        /// </summary>
        public int[] SavedPoints(int arena) => Enumerable.Range(0, 4).Select(j => Game.Saved("arnPt_" + arena + "_" + j)?.Int ?? 0).ToArray();
    }

    [Fact]
    public void A_whole_series_from_the_league_window_adds_points_per_event_pays_the_grade_s_coins_and_opens_the_next_arena()
    {
        // The user is second, then first twice.
        var league = new League(new[] { 1, 0, 0 });
        league.OpenArena();
        int coins = GameData.GetCoin();

        league.Menu.Tap(WindowID.Arena, Card0, settle: false);
        var first = league.Standings();
        Assert.Equal("1/3", first.stateLb.text);
        Assert.Equal("NEXT EVENT", first.nextLb.text);
        Assert.Equal(new[] { "1000", "800", "650", "400" }, league.Rows(first));
        Assert.True(first.you[1].activeSelf);
        // By seat the user has the 800 of second place and seat 1 the winner's 1000, though the
        // rows above list 1000 first.
        Assert.Equal(new[] { 800, 1000, 650, 400 }, league.SavedPoints(0));
        // The position already points to the next event while the standings are still up, so
        // closing the game here does not replay the event.
        Assert.Equal(1, league.Game.Saved("arnInd_0")?.Int);

        league.Tap(first.nextBtn);
        var second = league.Standings();
        Assert.Equal("2/3", second.stateLb.text);
        // The user has 800 + 1000 and seat 1 has 1000 + 800, a tie; the others double their 650
        // and 400.
        Assert.Equal(new[] { 1800, 1800, 1300, 800 }, league.SavedPoints(0));

        league.Tap(second.nextBtn);
        var last = league.Standings();
        Assert.Equal("3/3", last.stateLb.text);
        Assert.Equal("OK", last.nextLb.text);
        Assert.Equal(new[] { "2800", "2600", "1950", "1200" }, league.Rows(last));
        // The next arena opens at the last standings, before the award has been shown.
        Assert.Equal(1, GameData.GetArena());
        Assert.Equal(1f, GameData.GetAchieveNum((int)AchievementId.LeagueSeriesFinished));
        league.CloseUnlock();

        league.Tap(last.nextBtn);
        UIPanelAward award = league.Award();
        // 1200 is the first arena's reward for first place at grade 0, the grade it was played at;
        // the win then raises the grade to 1.
        Assert.Equal(coins + 1200, GameData.GetCoin());
        Assert.Equal(1, league.Game.Saved("arnLv_0")?.Int);
        Assert.Equal(1f, GameData.GetAchieveNum((int)AchievementId.LeagueGrade));
        Assert.Equal("NEXT", award.nextLb.text);
        Assert.Equal(new[] { "Race100m", "LongJump", "Basket" }, league.played);
        Assert.Equal(0, league.Game.Saved("arnInd_0")?.Int);
        Assert.False(GameData.IsArenaUnderWay(0));

        // Settling the same series a second time must leave the coins alone and only log the
        // refusal.
        MatchResult.Settle(RankingSystem.Instance.GetAward());
        Assert.Equal(coins + 1200, GameData.GetCoin());
        Assert.True(league.Menu.Logged("The league series of arena 0 is not settled or already paid; nothing is paid"));
    }

    [Fact]
    public void Continue_after_the_game_was_closed_resumes_at_the_saved_event_with_the_saved_points_and_opponents()
    {
        var league = new League(new[] { 0 });
        league.OpenArena();
        league.Menu.Tap(WindowID.Arena, Card0, settle: false);
        league.Standings();
        // Seats 1 to 3 are the opponents; their countries are saved so that a continued series
        // meets the same ones.
        int[] rivals = Enumerable.Range(1, 3).Select(j => GameData.GetArenaCountry(0, j)).ToArray();

        // Builds the menus anew over the first game's save. The new queue holds the place for the
        // second event only.
        var again = new League(new[] { 1 }, league.Game.Restart());
        again.OpenArena();
        // With a series under way the card opens the EnterArena window instead of starting an
        // event, so this tap can settle.
        again.Menu.Tap(WindowID.Arena, Card0);
        Assert.True(again.Menu.IsShown(WindowID.EnterArena));
        Assert.Equal("anniu_lv", again.Menu.Window<UIEnterArena>(WindowID.EnterArena).continueSp.spriteName);

        again.Menu.Tap(WindowID.EnterArena, "BG/Btns/Btn_Continue", settle: false);
        var standings = again.Standings();
        Assert.Equal(new[] { "LongJump" }, again.played);
        Assert.Equal("2/3", standings.stateLb.text);
        // The user has 1000 from before the restart and 800 after it; seat 1 has 800 and then
        // 1000.
        Assert.Equal(new[] { 1800, 1800, 1300, 800 }, again.SavedPoints(0));
        Assert.Equal(rivals, Enumerable.Range(1, 3).Select(j => GameData.GetArenaCountry(0, j)).ToArray());
    }

    /// <summary>
    /// Event place, resulting series place, and grade afterwards. The same place three times gives
    /// 3000 points for first, 2400 against 3000 for second, and 1200 for last; only the first
    /// raises the grade.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 0)]
    public void A_game_closed_on_the_standings_of_the_last_event_pays_the_series_once_at_the_next_start_and_never_replays_it(
        int eventPlace, int seriesPlace, int grade)
    {
        var league = new League(new[] { eventPlace, eventPlace, eventPlace });
        league.OpenArena();
        league.Menu.Tap(WindowID.Arena, Card0, settle: false);
        league.Tap(league.Standings().nextBtn);
        league.Tap(league.Standings().nextBtn);
        league.Standings();
        // Read on the last standings, where the series is decided but its reward has not been paid
        // yet.
        int coins = GameData.GetCoin();
        int reward = AwardCoins.ForArena(0)[seriesPlace];
        float fourths = GameData.GetAchieveNum((int)AchievementId.FourthPlaces);

        // Starting the menus over the save is what pays the outstanding series, so the checks
        // follow without a tap.
        var again = new League(new[] { 0 }, league.Game.Restart());
        Assert.Equal(coins + reward, again.Game.Saved("cNN")?.Int);
        Assert.Equal(grade, again.Game.Saved("arnLv_0")?.Int ?? 0);
        // A fourth place in the series also counts once towards its achievement, and other places
        // leave that count alone.
        Assert.Equal(seriesPlace == 3 ? fourths + 1 : fourths, GameData.GetAchieveNum((int)AchievementId.FourthPlaces));
        Assert.Equal("False", again.Game.SavedText("arnSet_0") ?? "False");
        Assert.Equal(0, again.Game.Saved("arnInd_0")?.Int ?? 0);

        // A second restart finds nothing outstanding, so coins stay at one reward.
        var third = new League(new[] { 0 }, again.Game.Restart());
        Assert.Equal(coins + reward, GameData.GetCoin());
        third.OpenArena();
        Assert.False(GameData.IsArenaUnderWay(0));
        // Not under way: the card starts a new series at once instead of offering Continue.
        third.Menu.Tap(WindowID.Arena, Card0, settle: false);

        var fresh = third.Standings();
        Assert.Equal(new[] { "Race100m" }, third.played);
        Assert.Equal("1/3", fresh.stateLb.text);
        // The new series starts from zero: the points are those of one event, not added to the old
        // totals.
        Assert.Equal(new[] { 1000, 800, 650, 400 }, third.SavedPoints(0));
        Assert.Equal(coins + reward, GameData.GetCoin());
        Assert.Equal(grade, GameData.GetArenaLv(0));
    }

    /// <summary>
    /// One event stops at the first standings, where points and position change; three stop at the
    /// last, where points change together with the settled flag and the opened arena.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_kill_at_any_moment_of_an_event_s_standings_keeps_its_points_with_the_next_position_or_the_settled_series_and_opened_arena(int events)
    {
        // Shared by the callbacks below: the first one sets it and the second goes on with the
        // same game.
        League league = null;
        KillProof.AllOrNothing(
            file =>
            {
                league = new League(new[] { 0, 0, 0 }, GameTestHost.Over(file));
                league.OpenArena();
                league.Menu.Tap(WindowID.Arena, Card0, settle: false);
                // Taps through the earlier standings, so that the event under test is starting
                // when this callback returns.
                for (int e = 1; e < events; e++) league.Tap(league.Standings().nextBtn);
                return league.Game;
            },
            _ => league.Standings(),
            () => (string.Join(" ", Enumerable.Range(0, 4).Select(j => GameData.GetArenaPoint(0, j))), GameData.GetArenaInd(0),
                GameData.IsArenaSettled(0), GameData.GetArena()));
    }

    /// <summary>
    /// Arena 0 is made to look under way at its third event, with 2000 points a seat and rivals 41
    /// to 43, so that anything left over would show.
    /// </summary>
    [Fact]
    public void A_new_game_in_an_arena_under_way_zeroes_the_points_and_draws_new_rivals_at_its_first_event()
    {
        var league = new League(new[] { 0 });
        league.OpenArena();
        GameData.SetArenaInd(0, 2);
        for (int j = 0; j < 4; j++)
        {
            GameData.SetArenaPoint(0, j, 2000);
            GameData.SetArenaCountry(0, j, j == 0 ? -1 : 40 + j);
        }
        league.Menu.Tap(WindowID.Arena, Card0);
        league.Menu.Tap(WindowID.EnterArena, "BG/Btns/Btn_NewGame", settle: false);

        league.Standings();
        Assert.Equal(new[] { "Race100m" }, league.played);
        // Kept points would give the user 3000 here instead of 1000.
        Assert.Equal(new[] { 1000, 800, 650, 400 }, league.SavedPoints(0));
        // Seat 1 would still be 41 if the rivals were kept, and -1 if they were cleared but not
        // drawn again.
        Assert.DoesNotContain(GameData.GetArenaCountry(0, 1), new[] { -1, 41 });
    }

    /// <summary>
    /// Highest open arena, arena played, place in each event, highest open arena afterwards. Third
    /// place still opens the next arena and last does not; winning arena 0 while arena 1 is already
    /// open changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 0, 2, 1)]
    [InlineData(0, 0, 3, 0)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 1, 0, 2)]
    public void The_next_arena_opens_only_from_the_highest_open_arena_and_not_for_a_user_last_in_the_standings(
        int open, int arena, int place, int openAfter)
    {
        var league = new League(new[] { place, place, place, place });
        // Set before the league window is opened, so that the card of the played arena is unlocked
        // when it is tapped.
        GameData.SetArena(open);
        league.OpenArena();
        league.Menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/" + arena + "/Btn_" + arena, settle: false);

        // Goes on from all standings but the last, where the arena is opened; the award is not
        // needed.
        for (int e = 1; e < GlobalData.GetArenaCount(arena + 1); e++) league.Tap(league.Standings().nextBtn);
        league.Standings();

        Assert.Equal(openAfter, GameData.GetArena());
        Assert.Equal(openAfter, league.Game.Saved("curarnalk")?.Int ?? 0);
    }

    /// <summary>
    /// Arena 5 is the last one, and -1 is the answer for no arena opened.
    /// </summary>
    [Fact]
    public void The_sixth_arena_opens_no_further_arena()
    {
        GameTestHost.WithFixtures();
        GameData.SetArena(5);
        UIArena.Current = 5;
        Assert.Equal(-1, MatchResult.UnlockNextArena());
        Assert.Equal(5, GameData.GetArena());
    }

    [Fact]
    public void The_cards_show_each_arena_s_series_grade_star_level_and_reward_and_a_locked_card_only_clicks()
    {
        // No event is run, so no places are given.
        var league = new League(new int[0]);
        GameData.SetArenaLv(0, 2);
        league.OpenArena();
        Transform grid = GameUtility.FindDeepChild(league.Menu.Window<UIArena>(WindowID.Arena).transform, "Ind/ScrollView/UIGrid");

        Transform first = grid.Find("0");
        Assert.Equal("Meadow Park", first.Find("BG/Name").GetComponent<UILabel>().text);
        // The star shows the grade plus one, so grade 2 reads 3.
        Assert.Equal("3", first.Find("BG/Star/Lv").GetComponent<UILabel>().text);
        Assert.Equal("pingji_B", first.Find("BG/Grade").GetComponent<UISprite>().spriteName);
        Assert.Equal(UIArena.arenaColor[2], first.Find("BG/Grade/BG").GetComponent<UISprite>().color);
        // The reward follows the grade: 1800 at grade 2, where the same arena pays 1200 at grade
        // 0.
        Assert.Equal("1800", first.Find("Reward/Label").GetComponent<UILabel>().text);
        Assert.Equal(new[] { "Race100m", "LongJump", "Basket" }, Icons(first).Take(3));
        // The arena has three events, so the fourth icon slot is made transparent rather than
        // removed.
        Assert.Equal(new[] { 1f, 1f, 1f, 0f }, Alphas(first).Take(4));
        Assert.Equal(0f, first.Find("BG/FG").GetComponent<UISprite>().alpha);

        Transform locked = grid.Find("1");
        // The same cover that is transparent on an open card is fully drawn on a locked one.
        Assert.Equal(1f, locked.Find("BG/FG").GetComponent<UISprite>().alpha);
        Assert.False(locked.Find("BG/Grade").gameObject.activeSelf);
        Assert.Equal("anniu_hui", locked.Find("Btn_1").GetComponent<UISprite>().spriteName);
        Assert.Equal("1600", locked.Find("Reward/Label").GetComponent<UILabel>().text);
        league.Menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/1/Btn_1");
        Assert.Equal(new[] { WindowID.Arena }, league.Menu.Shown());
        // Current stays at -1, so the tap on the locked card has not chosen an arena.
        Assert.Equal(-1, UIArena.Current);
        Assert.Empty(league.played);
    }

    /// <summary>
    /// Sprite names of the card's sport slots in order, unused slots included, which is why callers
    /// take only the first few.
    /// </summary>
    static IEnumerable<string> Icons(Transform card) =>
        Enumerable.Range(0, UIArena.sportNum).Select(j => card.Find("Child/" + j).GetComponent<UISprite>().spriteName);

    static IEnumerable<float> Alphas(Transform card) =>
        Enumerable.Range(0, UIArena.sportNum).Select(j => card.Find("Child/" + j).GetComponent<UISprite>().alpha);

    [Fact]
    public void An_arena_whose_next_event_is_not_built_refuses_it_with_the_sport_window_s_line_and_keeps_the_series()
    {
        // The second arena's second event, the springboard, is given a scene that is not built.
        var league = new League(new[] { 0 }, missing: "Diving3m");
        GameData.SetArena(1);
        league.OpenArena();
        league.Menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/1/Btn_1", settle: false);
        league.Tap(league.Standings().nextBtn);
        // The first event is built and played; moving on to the second ends back in the menu scene
        // with the league window up.
        Assert.True(league.Game.RunUntil(() => league.Menu.Manager && league.Menu.IsShown(WindowID.Arena), 10f));
        Assert.True(league.Menu.Logged("The scene '" + League.UnbuiltScene + "' is not built yet; the match is not started"));
        // The position stays at the refused event, index 1, so the first event's result is kept
        // and the series can be continued.
        Assert.Equal(1, GameData.GetArenaInd(1));
    }

    [Fact]
    public void A_series_continued_at_a_sport_without_a_level_row_is_refused_and_the_league_window_stays()
    {
        var menu = new MenuGame(GameTestHost.WithFixtures(), beforeStart: _ =>
        {
            GameData.SetLTOFin();
            GameData.SetArena(3);
            // Index 1 of arena 3 is a sport without a level row, for which the series gives -1 as
            // its next sport.
            GameData.SetArenaInd(3, 1);
        });
        menu.Tap(WindowID.Home, "Center/Btn_Arena");
        // The handler is called directly because card 3 lies further down the list and a tap would
        // need a drag first. A direct call does not wait, so the menus are run to settle
        // afterwards.
        menu.Window<UIArena>(WindowID.Arena).OnClickBtn(menu.Find(WindowID.Arena, "Ind/ScrollView/UIGrid/3/Btn_3"));
        menu.Run(MenuGame.Settle);

        menu.Tap(WindowID.EnterArena, "BG/Btns/Btn_Continue");

        Assert.True(menu.Logged("Level entry -1 names no scene; the match is not started"));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
        Assert.Equal(new[] { WindowID.Arena }, menu.Shown());
        Assert.Equal(1, GameData.GetArenaInd(3));
    }
}
