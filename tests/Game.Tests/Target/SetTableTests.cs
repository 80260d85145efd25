/*
 * Scripted archery and pistol matches are played to check how long a set's result table stays up
 * and what it shows. The match types share the TargetMatch base, so one test body serves the three
 * sports. The second test hangs a Ticker on its own object, which samples the table on updates
 * while PlayToAward drives the match.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>The table of a set of the target events, played through by the scripted shooters.</summary>
public class SetTableTests
{
    [Theory]
    [InlineData(Sport.Archery)]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void The_table_after_a_set_stays_two_seconds(Sport sport)
    {
        TargetMatch match = sport == Sport.Archery ? new ArcheryMatch() : new ShotMatch(sport);
        Assert.Equal(AttemptEvent.LongRoundResultSeconds, match.FirstTableSeconds(), 1);
    }

    [Theory]
    [InlineData(Sport.Archery)]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void Every_set_table_of_a_match_shows_both_sides_points_in_full_once_it_has_settled(Sport sport)
    {
        TargetMatch match = sport == Sport.Archery ? new ArcheryMatch() : new ShotMatch(sport);
        var problems = new List<string>();
        float shownAt = -1f;
        int tables = 0;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            BaseMenu host = match.pages.Host;
            bool shown = host && host.IsShown(InGameWinID.RoundResult);
            if (!shown)
            {
                // Clearing the time when the table is hidden makes the next table start its own
                // count.
                shownAt = -1f;
                return;
            }
            if (shownAt < 0f) shownAt = Engine.Time.time;
            // The cells are read between 0.8 and 0.85 s after the table appears, once their labels
            // should have grown to full scale.
            if (Engine.Time.time - shownAt < 0.8f || Engine.Time.time - shownAt > 0.85f) return;
            tables++;
            var table = (UIPanelRoundResult)host.GetInGameWindow(InGameWinID.RoundResult);
            foreach (string cell in new[] { "MScore", "OScore" })
            {
                var label = Clicker.Find(table, "Rank/Item3/" + cell).GetComponent<UILabel>();
                // Problems are collected, not asserted here, so the match plays on and the final
                // assertion can list them together.
                if (string.IsNullOrEmpty(label.text) || label.transform.localScale.x < 0.99f)
                    problems.Add($"table {tables}: {cell} '{label.text}' at scale {label.transform.localScale.x}");
            }
        };
        Assert.NotNull(match.PlayToAward());
        // Without this count the test would also pass if no table had been sampled.
        Assert.True(tables >= 4);
        Assert.Empty(problems);
    }
}
