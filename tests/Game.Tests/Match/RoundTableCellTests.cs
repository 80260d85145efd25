/*
 * Plays whole matches by script and inspects the round result table frame by frame while it is on
 * the screen. The matches dictionary gives a factory for each event, and TableShows tells when
 * there is something to inspect. Outside, Unwritten and NotSettled each return null when all is
 * well or a text naming the first offending label, so tests can chain them and print the reason.
 * Two further tests pause the game over the table, since the pop-in must finish and stay finished
 * under the pause page.
 */
using Podium.Game.Tests.Aquatics.Support;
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
    /// <summary>
    /// Factories, not matches, are stored, so that a match is built only inside the test that plays
    /// it. The keys double as the theory data, so an entry added here is tested by both theories.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["discus"] = () => new ThrowMatch(Sport.Discus, DiscusScene.Name, () => DiscusPlayer.Instance && DiscusPlayer.Instance.IsReady && !DiscusPlayer.Instance.IsTimeOut),
        ["horizontal bar"] = () => GymMatch.Bar(),
        ["weightlifting"] = () => new LiftMatch(),
        ["archery"] = () => new ArcheryMatch(),
        ["long jump"] = () => new JumpMatch(Sport.LongJump, LongJumpScene.Name),
        ["high jump"] = () => new JumpMatch(Sport.HighJump, HighJumpScene.Name),
        ["pole vault"] = () => new JumpMatch(Sport.PoleVault, PoleVaultScene.Name),
        ["shot put"] = () => new ThrowMatch(Sport.Shotput, ShotputScene.Name, () => ShotputPlayer.Instance && ShotputPlayer.Instance.IsReady && !ShotputPlayer.Instance.IsTimeOut),
        ["springboard"] = () => DiveMatch.Springboard(),
        ["springboard lost"] = () => new DiveMatch(Sport.Diving3m, DivingScene.SpringboardName) { releaseAt = 0.3f, targetAngle = 0f },
        ["platform"] = () => DiveMatch.Platform(),
        ["rings"] = () => GymMatch.Rings(),
        ["vault"] = () => new JumpMatch(Sport.Vault, VaultScene.Name) { releaseAt = 1.45f },
        ["pistol"] = () => new ShotMatch(Sport.Shot),
        ["rapid fire"] = () => new ShotMatch(Sport.SnapShot),
    };

    public static TheoryData<string> Events => new(matches.Keys);

    static bool TableShows => BaseMenu.Instance.IsShown(InGameWinID.RoundResult);

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_number_of_every_table_stays_in_its_cell_as_it_pops_in_and_shows_before_the_table_goes(string sport)
    {
        ScriptedMatch match = matches[sport]();
        int tables = 0;
        // Each pass handles one table. The wait ends at a table or at the award; at the award
        // TableShows is false and the loop stops. A match that runs out of time stops it too, and
        // the state assert below then fails.
        while (match.PlayUntil(() => TableShows || Sporting.Instance.CurState == InGameState.Award, 300f) && TableShows)
        {
            tables++;
            var page = (UIPanelRoundResult)BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult);
            string wrong = null;
            float shown = 0f;
            match.PlayUntil(() =>
            {
                if (!TableShows) return true;
                // The first fault found is kept and later frames don't overwrite it, so the
                // message describes the frame where things went wrong.
                wrong ??= Outside(page);
                shown += match.Game.Host.FrameDelta;
                // Cells get 0.8 s of summed frame time to pop in. Position is checked from the
                // first frame, but scale and missing text only after that, as numbers are still
                // growing before.
                if (shown > 0.8f) wrong ??= NotSettled(page) ?? Unwritten(page);
                return false;
            }, 10f);
            Assert.True(wrong is null, "table " + tables + ": " + wrong);
        }
        Assert.Equal(InGameState.Award, Sporting.Instance.CurState);
        // Two heats of at least two rounds each, the last of each with its medal.
        Assert.True(tables >= 4, tables + " tables");
    }

    [Fact]
    public void A_pause_while_the_table_shows_leaves_its_best_shown()
    {
        var match = new LiftMatch { hitsAfterPlan = false };
        // Stops on the first frame the table is seen, so the pause falls before the pop-in has had
        // time to finish.
        Assert.True(match.PlayUntil(() => TableShows, 120f));
        PauseWhileTheTableShows(match);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void A_pause_over_the_decided_table_of_the_semi_final_leaves_every_cell_shown_until_the_table_goes(string sport)
    {
        ScriptedMatch match = matches[sport]();
        var page = (UIPanelRoundResult)null;
        Assert.True(match.PlayUntil(() =>
        {
            // The page is looked up until it is found and then kept, because the interface may not
            // be there when the waiting starts.
            page ??= BaseMenu.Instance ? BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult) as UIPanelRoundResult : null;
            // A lit medal is what tells a decided table from those of earlier rounds.
            return TableShows && page.medalGo.Any(m => m.activeSelf);
        }, 300f));
        PauseWhileTheTableShows(match);
        UIPause pause = (UIPause)BaseMenu.Instance.GetInGameWindow(InGameWinID.Pause);
        match.pages.Press(pause.resumeBtn);
        string wrong = null;
        // After resuming, every frame is checked until the table goes. RunUntil must also succeed,
        // so a table that stays longer than 5 s fails the test.
        Assert.True(match.Game.RunUntil(() =>
        {
            if (!TableShows) return true;
            wrong ??= NotSettled(page) ?? Unwritten(page);
            return false;
        }, 5f));
        Assert.True(wrong is null, wrong);
    }

    /// <summary>Pauses from the score bar and holds the pause: the table stays, and its best or total has popped in under the pause page.</summary>
    static void PauseWhileTheTableShows(ScriptedMatch match)
    {
        // The score bar is one of two windows depending on the event, so the second is asked for
        // only if the first is missing.
        var bar = (UIPanelTop)(BaseMenu.Instance.GetInGameWindow(InGameWinID.Top2PCG) ?? BaseMenu.Instance.GetInGameWindow(InGameWinID.Top2P));
        match.pages.Press(bar.returnButton);
        Assert.True(match.Game.RunUntil(() => BaseMenu.Instance.IsShown(InGameWinID.Pause), 2f));
        // Longer than the 0.8 s allowed for settling elsewhere, so every score must be at full
        // size although the game is still paused.
        match.Game.Run(1.5f);
        Assert.True(TableShows);
        var page = (UIPanelRoundResult)BaseMenu.Instance.GetInGameWindow(InGameWinID.RoundResult);
        Assert.Null(NotSettled(page));
    }

    /// <summary>
    /// Index 0 holds the M labels and index 1 the O labels; Outside relies on this order to match
    /// index 0 with the left half of the row.
    /// </summary>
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
                // The row is split at the middle of its background. For a row from 0 to 200, side
                // 0 may print from 0 to 100 and side 1 from 100 to 200, each with half a unit of
                // tolerance for rounding.
                float left = side == 0 ? bg.xMin : bg.center.x, right = side == 0 ? bg.center.x : bg.xMax;
                if (text.xMin < left - 0.5f || text.xMax > right + 0.5f || text.yMin < bg.yMin - 0.5f || text.yMax > bg.yMax + 0.5f)
                    return WidgetBounds.PathOf(score) + " \"" + score.text + "\" prints at " + text + " outside its cell";
                // Both captions are compared with each score, so a number that reaches over to the
                // other side's caption is found too.
                foreach ((UILabel caption, _) in cells)
                    if (!string.IsNullOrEmpty(caption.text) && WidgetBounds.Overlap(text, WidgetBounds.Printed(caption)))
                        return WidgetBounds.PathOf(score) + " \"" + score.text + "\" prints over " + WidgetBounds.PathOf(caption);
            }
        }
        return null;
    }

    /// <summary>The first cell of the best or total row left without its text.</summary>
    static string Unwritten(UIPanelRoundResult page)
    {
        (UILabel caption, UILabel score)[] cells = Cells(page.transform.Find("Rank/Item" + (UIPanelRoundResult.itemNum - 1)));
        foreach ((UILabel caption, UILabel score) in cells)
            foreach (UILabel label in new[] { caption, score })
                if (string.IsNullOrEmpty(label.text)) return WidgetBounds.PathOf(label) + " shows nothing";
        return null;
    }

    /// <summary>
    /// Returns the first label with a name ending in "Score" whose scale is not exactly one, or
    /// null when none is still popping. Captions are not looked at, as they end in "Round".
    /// </summary>
    static string NotSettled(UIPanelRoundResult page)
    {
        foreach (UILabel label in page.GetComponentsInChildren<UILabel>())
            if (label.name.EndsWith("Score") && label.transform.localScale != Vector3.one)
                return WidgetBounds.PathOf(label) + " \"" + label.text + "\" still at " + label.transform.localScale;
        return null;
    }
}
