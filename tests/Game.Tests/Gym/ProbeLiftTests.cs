/*
 * Plays up to twelve round results of a weightlifting match, once with a lifter who hits and once
 * with one who never taps, and prints the score labels of each page without asserting anything.
 */
using Podium.Game.Tests.Gym.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Gym;

public class ProbeLiftTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Probe(bool hits)
    {
        var m = new LiftMatch { hitsAfterPlan = hits };
        for (int t = 0; t < 12; t++)
        {
            if (!m.PlayUntil(() => BaseMenu.Instance.IsShown(InGameWinID.RoundResult), 120f)) break;
            var page = (UIPanelRoundResult)BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult);
            string last = "";
            // The text is rebuilt while the page is up, so what remains when it closes is its last
            // state, after any counting or scaling of the labels.
            m.PlayUntil(() =>
            {
                if (!BaseMenu.Instance.IsShown(InGameWinID.RoundResult)) return true;
                var labels = page.GetComponentsInChildren<UILabel>();
                last = string.Join(" | ", labels.Where(l => l.name.Contains("Score") && l.text != "").Select(l => l.transform.parent.name + "/" + l.name + "=" + l.text + "@" + l.transform.localScale.x.ToString("F2")));
                return false;
            }, 10f);
            output.WriteLine(Sporting.Instance.TournamentType + ": " + last);
        }
    }
}
