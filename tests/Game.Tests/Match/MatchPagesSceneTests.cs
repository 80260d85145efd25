/*
 * Loads the match pages scene in a test host, logs the pages that come up during 30 seconds and
 * checks their order, then reads the first player's win label and sprite on the versus page.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class MatchPagesSceneTests
{
    [Fact]
    public void The_page_look_shows_each_of_its_pages_in_turn_and_starts_over()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(MatchPagesScene.Name);
        var seen = new List<InGameWinID>();
        var shown = new HashSet<InGameWinID>();
        var watch = MatchScene.Add<Ticker>("Watch");
        watch.onUpdate = () =>
        {
            foreach (InGameWinID id in new[] { InGameWinID.Intro4P, InGameWinID.VS2P, InGameWinID.Top2PCG, InGameWinID.RoundResult, InGameWinID.MatchRes2P })
            {
                // A page is logged once per showing: Add returns true only when the id was absent,
                // and hiding the page removes the id so that a later showing counts again.
                if (!BaseMenu.Instance.IsShown(id)) shown.Remove(id);
                else if (shown.Add(id)) seen.Add(id);
            }
        };
        game.Run(30f);

        // VS2P is expected twice, as two separate showings, and the seventh entry is the first
        // page again.
        Assert.Equal(new[] { InGameWinID.Intro4P, InGameWinID.VS2P, InGameWinID.VS2P, InGameWinID.Top2PCG, InGameWinID.RoundResult, InGameWinID.MatchRes2P, InGameWinID.Intro4P },
            seen.Take(7));
        var versus = (UIPanelVS2P)BaseMenu.Instance.GetInGameWindow(InGameWinID.VS2P);
        Assert.Equal("WIN", versus.playerWinLabel[0].text);
        Assert.False(versus.playerWinSprite[0].gameObject.activeSelf);
    }
}
