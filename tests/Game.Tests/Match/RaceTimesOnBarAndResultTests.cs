/*
 * Plays scripted matches of many race kinds and compares the times on the result page with those
 * on the top bar, slot by slot. The test picks a match factory by name from a table, plays two
 * heats, and at each result reads both panels through BaseMenu.Instance. Times brings both to two
 * decimals before they are compared.
 */
using System.Globalization;
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>While a race's result shows, the top bar above it shows the same time for every competitor ("-" for none).</summary>
public class RaceTimesOnBarAndResultTests
{
    /// <summary>
    /// Holds factories, not matches, so a match is built only when its own case runs and none
    /// shares state with another entry.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["100 m, idle"] = () => new RaceMatch(),
        ["100 m, tapping"] = () => new RaceMatch { tapsPerSecond = 8f },
        ["400 m, idle"] = () => new Race400mMatch(),
        ["1500 m"] = () => new Race1500mMatch { paceShare = 1f },
        ["4 x 100 m, idle"] = () => new Race4x100mMatch(),
        ["hurdles, tapping"] = () => new HurdleMatch { tapsPerSecond = 8f },
        ["freestyle, idle"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name),
        // Swimmers still in the water at the user's touch are given times, which a touch of their own may replace.
        ["freestyle, tapping"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = 8f },
        ["freestyle, level 4, tapping"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name, AtLevel(Sport.FreeStyle, 4, 0)) { tapsPerSecond = 4f },
        ["backstroke, level 8, aiming"] = () => new SwimMatch(Sport.BackStroke, StrokeScene.BackStrokeName, AtLevel(Sport.BackStroke, 8, 3)) { aimsMarker = true },
        ["pool relay, level 7, tapping"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name, AtLevel(Sport.FreeStyle4x100m, 7, 3)) { tapsPerSecond = 3f },
        ["backstroke, idle"] = () => new SwimMatch(Sport.BackStroke, StrokeScene.BackStrokeName),
        ["pool relay, idle"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name),
        ["pursuit, idle"] = () => Velodrome.Pursuit(),
        ["pursuit, tapping"] = () => Velodrome.Pursuit(8f),
        ["sprint, idle"] = () => Velodrome.Sprint(),
        ["time trial, idle"] = () => Velodrome.TimeTrial(),
    };

    /// <summary>
    /// Returns an action for the match to run, so the level and equipment are not written at the
    /// moment the match is described.
    /// </summary>
    static Action AtLevel(Sport sport, int level, int equipment) => () =>
    {
        GameData.SetLevel(GlobalData.GetSportId(sport), level);
        GameData.SetEquipLv(GlobalData.GetSportId(sport), equipment);
    };

    /// <summary>
    /// The cases carry just the keys; the test looks up the factory again by name.
    /// </summary>
    public static TheoryData<string> Races => new(matches.Keys);

    /// <summary>
    /// A heat ends on either the four-player or the two-player page, so both are watched.
    /// </summary>
    static bool ResultShows => BaseMenu.Instance.IsShown(InGameWinID.MatchRes4P) || BaseMenu.Instance.IsShown(InGameWinID.MatchRes2P);

    // The pair's result writes the general form (99.8), the bar two decimals (99.80): the same time.
    static string[] Times(UIPlayerScore[] slots) =>
        slots.Select(s => s.scoreLabel.text).Select(t => t == "-" ? t : float.Parse(t, CultureInfo.InvariantCulture).ToString("F2", CultureInfo.InvariantCulture)).ToArray();

    [Theory]
    [MemberData(nameof(Races))]
    public void Every_heat_s_result_and_the_bar_above_it_show_the_same_times(string race)
    {
        ScriptedMatch match = matches[race]();
        for (int heat = 0; heat < 2; heat++)
        {
            Assert.True(match.PlayUntil(() => ResultShows, 600f));
            match.Play(0.3f);
            // The page that is showing also decides which bar to read, since heats of four and
            // pairs have separate ones.
            bool four = BaseMenu.Instance.IsShown(InGameWinID.MatchRes4P);
            var result = (UIMatchRes)BaseMenu.Instance.GetInGameWindow(four ? InGameWinID.MatchRes4P : InGameWinID.MatchRes2P);
            var bar = (UIPanelTop)BaseMenu.Instance.GetInGameWindow(four ? InGameWinID.Top4P : InGameWinID.Top2P);
            Assert.Equal(Times(result.player), Times(bar.player));
            // Waits for the result to go away; otherwise the second round would find the first
            // heat's page still showing and compare it again.
            Assert.True(match.PlayUntil(() => !ResultShows, 20f));
        }
    }
}
