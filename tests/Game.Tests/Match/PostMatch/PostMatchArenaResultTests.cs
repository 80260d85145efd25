/*
 * Checks the league standings page that follows each event of an arena series. Series places the
 * user in an arena at one event of the series, and Standings decides that event and opens the
 * page. Init on the page adds the points of the places to the seats kept by UIArena. Those totals
 * outlive the page, so they add up over several showings and, after the last event, decide whether
 * the next arena opens.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchArenaResultTests
{
    /// <summary>A league scene in the arena, at the position of the series (0 first) of the events.</summary>
    static PostMatchScene Series(int arena, int position, int events)
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = arena;
        UIArena.index = position;
        UIArena.maxIndex = events - 1;
        return scene;
    }

    /// <summary>
    /// The match must be finished before the page opens, because Init counts the places found then.
    /// Opened comes last, so a page that follows the opening can appear.
    /// </summary>
    static UIArenaMatchRes Standings(PostMatchScene scene, int userPlace)
    {
        DemoMatch.Finish(userPlace);
        var page = (UIArenaMatchRes)scene.Host.ShowPage(InGameWinID.ArenaMatchRes, null);
        page.Init();
        scene.Opened();
        return page;
    }

    [Fact]
    public void The_places_add_their_league_points_to_the_seats_which_show_best_first()
    {
        PostMatchScene scene = Series(0, 0, 3);
        // A head start for seat 3 shows that points are added to the total and do not replace it.
        UIArena.SetPoint(3, 500);

        UIArenaMatchRes page = Standings(scene, 1);

        List<Player> places = RankingSystem.Instance.GetAward();
        int[] byPlace = { 1000, 800, 650, 400 };
        for (int p = 0; p < 4; p++)
        {
            // Points belong to seats, not places, so each place is first mapped to its player's
            // sequence.
            int seat = places[p].sequence;
            int expected = byPlace[p] + (seat == 3 ? 500 : 0);
            Assert.Equal(expected, UIArena.GetPoint(seat));
            Assert.Equal(expected, scene.Game.Saved("arnPt_0_" + seat)?.Int);
        }
        int[] shown = page.point.Select(l => int.Parse(l.text)).ToArray();
        // Compares the labels with their own sorted copy, so the rows must run from most to fewest
        // points.
        Assert.Equal(shown.OrderByDescending(x => x), shown);
        Assert.Equal("NEXT EVENT", page.nextLb.text);
        Assert.Equal("1/3", page.stateLb.text);
        Assert.Single(scene.Activity.Of("internalShowFullScreenSmall"));
        Assert.Equal(1, page.you.Count(y => y.activeSelf));
    }

    [Fact]
    public void Winning_every_event_of_a_three_event_series_tops_the_standings_with_3000_points()
    {
        PostMatchScene scene = Series(0, 0, 3);
        UIArenaMatchRes page = null;
        for (int e = 0; e < 3; e++)
        {
            // The test advances the series itself. The third event has index 2, equal to maxIndex,
            // which turns the caption to OK.
            UIArena.index = e;
            page = Standings(scene, 0);
            scene.Host.HidePage(InGameWinID.ArenaMatchRes, null);
            scene.Host.HidePage(InGameWinID.UnlockArena, null);
        }

        Assert.Equal(3000, UIArena.GetPoint(0));
        Assert.Equal("3000", page.point[0].text);
        Assert.True(page.you[0].activeSelf);
        Assert.Equal("OK", page.nextLb.text);
        Assert.Equal("3/3", page.stateLb.text);
    }

    /// <summary>
    /// The columns are arena, user's place, highest arena after and before, and whether one opens.
    /// The third row ends last, the fourth has the arena open already, and in the last row arena 5
    /// stays the highest.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, true)]
    [InlineData(0, 1, 1, 0, true)]
    [InlineData(0, 3, 0, 0, false)]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(5, 0, 5, 5, false)]
    public void A_series_finished_not_last_opens_the_next_arena_once(int arena, int userPlace, int highestAfter, int highestBefore, bool unlocks)
    {
        PostMatchScene scene = Series(arena, 2, 3);
        GameData.SetArena(highestBefore);
        // Rivals start with 100, 200 and 300. A second place still gives the user 800, above the
        // 700 at most of the rival placed last; a fourth place gives 400, below them all.
        for (int seat = 1; seat < 4; seat++) UIArena.SetPoint(seat, 100 * seat);

        Standings(scene, userPlace);

        Assert.Equal(highestAfter, GameData.GetArena());
        Assert.Equal(unlocks, scene.IsShown(InGameWinID.UnlockArena));
        Assert.Equal(unlocks ? 1 : 0, scene.Analytics("League", "LeagueLock", (arena + 1).ToString()));
        if (unlocks) Assert.Equal("Riverside Stadium", scene.Page<UIUnlockArena>(InGameWinID.UnlockArena).nameLb.text);
    }

    [Fact]
    public void The_page_acts_once_per_showing_whatever_is_pressed_or_asked_again()
    {
        PostMatchScene scene = Series(0, 0, 3);
        UIArenaMatchRes page = Standings(scene, 0);
        int closes = 0;
        page.onClose = () => closes++;

        // Standings has already called Init, so this second call must only log and add nothing.
        page.Init();
        scene.Tap(page.nextBtn);
        scene.Tap(page.nextBtn);

        Assert.Equal(1000, UIArena.GetPoint(0));
        Assert.Equal(1, closes);
        Assert.True(scene.Game.Log.Contains("already counted"));

        // Hiding and showing the page arms it again. The first reference still works, so the same
        // page object serves both showings.
        scene.Host.HidePage(InGameWinID.ArenaMatchRes, null);
        UIArena.index = 1;
        Standings(scene, 0);
        page.onClose = () => closes++;
        scene.Tap(page.nextBtn);
        Assert.Equal(2000, UIArena.GetPoint(0));
        Assert.Equal(2, closes);
    }
}
