/*
 * Plays decided matches in an event scene built by hand and follows the pages after them, for a
 * single sport and for a league series. Flow sets up the global state, the page host and the
 * event; a test then runs the game until the match is over and its page is open, taps a button and
 * runs again. Coins, points and the series position are static state, so the tests set the series
 * before the first run and compare coins with an amount read beforehand.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.PostMatch;

/// <summary>The pages after a match behind the event base and the page host of a running event scene.</summary>
public class PostMatchFlowTests
{
    sealed class Flow
    {
        public readonly GameTestHost Game = new();
        public BaseMenu Host;
        public DecidedMatchEvent Event;

        /// <summary>
        /// The event gets its place and page host before the game is run, so the match ends in the
        /// wanted place and has somewhere to show its pages. Places count from 0: userPlace 1 is
        /// second.
        /// </summary>
        public Flow(MatchMode mode, int userPlace)
        {
            GlobalData.Init();
            GlobalData.SetMatchMode(mode);
            GlobalData.Current = 0;
            GameData.SetRate();
            GameData.SetLevel(0, 10);
            GameManager.SetEscapable(true);
            UIRoot root = UIRoot.Create();
            Host = UITools.AddChild(root.gameObject, "Panel").AddComponent<BaseMenu>();
            Event = new GameObject("Race100m").AddComponent<DecidedMatchEvent>();
            Event.userPlace = userPlace;
            Event.mainMenu = Host;
        }

        /// <summary>
        /// Gives null when the host holds no such page, which the series test uses to show that no
        /// award page was made.
        /// </summary>
        public T Page<T>(InGameWinID id) where T : UIPage => Host.GetInGameWindow(id) as T;

        public void Run() => Game.Run(1.2f);

        public void Tap(GameObject go) => Touch.Tap(Game, go);

        public string ActiveScene => Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name;
    }

    [Fact]
    public void Next_on_the_award_page_plays_the_event_again_in_its_scene_and_pays_each_match()
    {
        var flow = new Flow(MatchMode.Sport, 1);
        int start = GameData.GetCoin();
        flow.Run();
        var award = flow.Page<UIPanelAward>(InGameWinID.Award);
        Assert.True(flow.Host.IsShown(InGameWinID.Award));
        Assert.Equal(InGameState.Award, flow.Event.CurState);
        Assert.Equal(start + 720, GameData.GetCoin());

        flow.Tap(award.nextBtn);
        flow.Run();

        // One tap on Next leads to one more match: second place pays 720, so two matches make
        // 1440, on the same page object.
        Assert.Equal(2, flow.Event.matches);
        Assert.Same(award, flow.Page<UIPanelAward>(InGameWinID.Award));
        Assert.True(flow.Host.IsShown(InGameWinID.Award));
        Assert.Equal(start + 1440, GameData.GetCoin());
    }

    [Fact]
    public void An_event_in_the_middle_of_a_series_leads_from_the_standings_straight_to_the_next_event()
    {
        var flow = new Flow(MatchMode.Arena, 0);
        Podium.Engine.SceneManagement.SceneManager.RegisterScene("LongJump", static () => { });
        // Index 0 with a last index of 2 leaves events to come, so the standings lead on to the
        // next one and skip the award.
        UIArena.Current = 0;
        UIArena.index = 0;
        UIArena.maxIndex = 2;
        flow.Run();
        var standings = flow.Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
        Assert.Equal("NEXT EVENT", standings.nextLb.text);
        Assert.Equal(1000, UIArena.GetPoint(0));
        Assert.Null(flow.Page<UIPanelAward>(InGameWinID.Award));

        flow.Tap(standings.nextBtn);

        Assert.True(flow.Game.RunUntil(() => flow.ActiveScene == "LongJump", 3f));
        Assert.Equal(1, UIArena.Index);
        Assert.Equal(GlobalData.GetSportId(Sport.LongJump), GlobalData.Current);
        Assert.Equal(1000, GameData.GetArenaPoint(0, 0));
    }

    [Fact]
    public void The_last_event_of_a_series_leads_from_the_standings_to_the_award_page_in_standings_order()
    {
        var flow = new Flow(MatchMode.Arena, 1);
        UIArena.Current = 0;
        UIArena.index = 2;
        UIArena.maxIndex = 2;
        // These 2000 points keep the player first overall despite second place in this last event,
        // so you[0] is lit on the award page.
        UIArena.SetPoint(0, 2000);
        flow.Run();
        var standings = flow.Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
        Assert.Equal("OK", standings.nextLb.text);
        Assert.Equal(1, GameData.GetArena());
        // Back must not close the standings, or the tap on their button below would find nothing.
        flow.Game.Host.Back();
        // Read after the standings have opened, so the 1200 is what the award page itself pays.
        int coins = GameData.GetCoin();

        flow.Tap(standings.nextBtn);
        flow.Run();

        var award = flow.Page<UIPanelAward>(InGameWinID.Award);
        Assert.True(flow.Host.IsShown(InGameWinID.Award));
        Assert.True(award.you[0].activeSelf);
        Assert.Equal(coins + 1200, GameData.GetCoin());
        Assert.Equal(1, GameData.GetArenaLv(0));
        Assert.Equal(1f, GameData.GetAchieveNum(16));
    }
}
