/*
 * Each case plays a scripted match until its how-to page is up and keeps the label texts that
 * begin with X. It then plays on until tapping has begun and compares the badge by the speed bar
 * with the expected text and with what the page told. The page is read first because its labels
 * are gathered while it is showing.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The badge by the speed bar of a race run faster than its clock ("X2", "X4") is told on the race's how-to page.</summary>
public class ClockBadgeTests
{
    /// <summary>
    /// Holds factories, so a match is built only by the case that plays it.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["100 m"] = () => new RaceMatch(),
        ["400 m"] = () => new Race400mMatch(),
        ["4 x 100 m"] = () => new Race4x100mMatch(),
        ["freestyle"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name),
        ["pool relay"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name),
        ["pursuit"] = () => Velodrome.Pursuit(),
    };

    /// <summary>
    /// A null badge means two things: the badge must be hidden, and no label on the page may start
    /// with X.
    /// </summary>
    public static TheoryData<string, string> Races => new()
    {
        { "100 m", null }, { "400 m", "X2" }, { "4 x 100 m", null }, { "freestyle", "X2" }, { "pool relay", "X4" }, { "pursuit", null },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void The_how_to_page_tells_the_badge_the_race_shows(string race, string badge)
    {
        ScriptedMatch match = matches[race]();
        UITutorial page = null;
        // The condition assigns page on each poll, so the page that ended the wait is the one
        // whose labels are read next.
        Assert.True(match.PlayUntil(() => (page = TutorialManager.Instance.page) && page.gameObject.activeInHierarchy, 30f));
        string[] told = page.GetComponentsInChildren<UILabel>().Select(l => l.text).Where(t => t.StartsWith('X')).ToArray();

        Assert.True(match.PlayUntil(() => CrazyClick.Instance.IsPlaying, 30f));
        CrazyClickMenu menu = CrazyClickMenu.Instance;
        bool shown = menu.speedRatio.transform.parent.gameObject.activeInHierarchy;
        Assert.Equal(badge is not null, shown);
        if (badge is null)
        {
            Assert.Empty(told);
            return;
        }
        Assert.Equal(badge, menu.speedRatio.text);
        // Exactly one label must open with the badge and a colon, such as "X2: ".
        Assert.Single(told, t => t.StartsWith(badge + ": "));
    }
}
