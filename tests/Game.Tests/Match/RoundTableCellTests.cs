using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// The round table of the events played in attempts: the winner's best or total pops in, and every frame of it stays
/// inside its own cell, clear of the captions of both sides; once it has settled every cell shows at full size.
/// </summary>
public class RoundTableCellTests
{
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["discus"] = () => new ThrowMatch(Sport.Discus, DiscusScene.Name, () => DiscusPlayer.Instance && DiscusPlayer.Instance.IsReady && !DiscusPlayer.Instance.IsTimeOut),
        ["horizontal bar"] = () => GymMatch.Bar(),
        ["weightlifting"] = () => new LiftMatch(),
        ["archery"] = () => new ArcheryMatch(),
        ["long jump"] = () => new JumpMatch(Sport.LongJump, LongJumpScene.Name),
    };

    public static TheoryData<string> Events => new(matches.Keys);

    static bool TableShows => BaseMenu.Instance.IsShown(InGameWinID.RoundResult);

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_number_of_the_table_stays_in_its_cell_as_it_pops_in(string sport)
    {
        ScriptedMatch match = matches[sport]();
        for (int table = 0; table < 2; table++)
        {
            Assert.True(match.PlayUntil(() => TableShows, 120f));
            var page = (UIPanelRoundResult)BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult);
            string wrong = null;
            float shown = 0f;
            match.PlayUntil(() =>
            {
                if (!TableShows) return true;
                wrong ??= Outside(page);
                shown += match.Game.Host.FrameDelta;
                if (shown > 0.8f) wrong ??= NotSettled(page);
                return false;
            }, 10f);
            Assert.True(wrong is null, wrong);
        }
    }

    [Fact]
    public void A_pause_while_the_table_shows_leaves_its_best_shown()
    {
        var match = new LiftMatch { hitsAfterPlan = false };
        Assert.True(match.PlayUntil(() => TableShows, 120f));
        var bar = (UIPanelTop)BaseMenu.Instance.GetInGameWindow(InGameWinID.Top2PCG);
        match.pages.Press(bar.returnButton);
        Assert.True(match.Game.RunUntil(() => BaseMenu.Instance.IsShown(InGameWinID.Pause), 2f));
        match.Game.Run(1.5f);
        Assert.True(TableShows);
        var page = (UIPanelRoundResult)BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult);
        Assert.Null(NotSettled(page));
    }

    static (UILabel caption, UILabel score)[] Cells(Transform row) =>
        new[] { ("MRound", "MScore"), ("ORound", "OScore") }
            .Select(n => (row.Find(n.Item1).GetComponent<UILabel>(), row.Find(n.Item2).GetComponent<UILabel>())).ToArray();

    /// <summary>The first number found outside its half of its row, or over a caption.</summary>
    static string Outside(UIPanelRoundResult page)
    {
        for (int k = 0; k < UIPanelRoundResult.itemNum; k++)
        {
            Transform row = page.transform.Find("Rank/Item" + k);
            Rect bg = WidgetBounds.World(row.Find("BG").GetComponent<UIWidget>());
            (UILabel caption, UILabel score)[] cells = Cells(row);
            for (int side = 0; side < 2; side++)
            {
                UILabel score = cells[side].score;
                if (string.IsNullOrEmpty(score.text)) continue;
                Rect text = WidgetBounds.Printed(score);
                float left = side == 0 ? bg.xMin : bg.center.x, right = side == 0 ? bg.center.x : bg.xMax;
                if (text.xMin < left - 0.5f || text.xMax > right + 0.5f || text.yMin < bg.yMin - 0.5f || text.yMax > bg.yMax + 0.5f)
                    return WidgetBounds.PathOf(score) + " \"" + score.text + "\" prints at " + text + " outside its cell";
                foreach ((UILabel caption, _) in cells)
                    if (!string.IsNullOrEmpty(caption.text) && WidgetBounds.Overlap(text, WidgetBounds.Printed(caption)))
                        return WidgetBounds.PathOf(score) + " \"" + score.text + "\" prints over " + WidgetBounds.PathOf(caption);
            }
        }
        return null;
    }

    static string NotSettled(UIPanelRoundResult page)
    {
        foreach (UILabel label in page.GetComponentsInChildren<UILabel>())
            if (label.name.EndsWith("Score") && label.transform.localScale != Vector3.one)
                return WidgetBounds.PathOf(label) + " \"" + label.text + "\" still at " + label.transform.localScale;
        return null;
    }
}
