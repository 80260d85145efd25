using System.Globalization;
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// The top bar's times through every heat of a race: read frame by frame, no competitor's time ever runs down or
/// shows past the time the result gives it, and while the result shows, the bar above it shows the same time for
/// every competitor ("-" for none).
/// </summary>
public class RaceTimesOnBarAndResultTests
{
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["100 m, idle"] = () => new RaceMatch(),
        ["100 m, tapping"] = () => new RaceMatch { tapsPerSecond = 8f },
        ["400 m, idle"] = () => new Race400mMatch(),
        ["1500 m"] = () => new Race1500mMatch { paceShare = 1f },
        ["4 x 100 m, idle"] = () => new Race4x100mMatch(),
        ["hurdles, tapping"] = () => new HurdleMatch { tapsPerSecond = 8f },
        ["freestyle, idle"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name),
        // Swimmers given times at the user's touch that their clocks have not reached when the race closes.
        ["freestyle, tapping"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = 8f },
        ["backstroke, idle"] = () => new SwimMatch(Sport.BackStroke, StrokeScene.BackStrokeName),
        ["pool relay, idle"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name),
        ["pursuit, idle"] = () => Velodrome.Pursuit(),
        ["pursuit, tapping"] = () => Velodrome.Pursuit(8f),
        ["sprint, idle"] = () => Velodrome.Sprint(),
        ["time trial, idle"] = () => Velodrome.TimeTrial(),
        // Swimmers given their times at the user's touch that touch the wall sooner than that.
        ["freestyle, level 4, tapping"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name, AtLevel(Sport.FreeStyle, 4, 0)) { tapsPerSecond = 4f },
        ["backstroke, level 8, aiming"] = () => new SwimMatch(Sport.BackStroke, StrokeScene.BackStrokeName, AtLevel(Sport.BackStroke, 8, 3)) { aimsMarker = true },
        // A team still in the water after the level's slowest time when a slower user's team touches.
        ["pool relay, level 7, tapping"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name, AtLevel(Sport.FreeStyle4x100m, 7, 3)) { tapsPerSecond = 3f },
        ["sprint, the rival crawling"] = () => Crawling(Velodrome.Sprint()),
        ["time trial, tapping"] = () => Velodrome.TimeTrial(8f),
    };

    /// <summary>Races whose result may give a rival a time beyond the last one the bar showed: the clock of a beaten target stops as the ride is scored.</summary>
    static readonly HashSet<string> barStopsShort = new() { "time trial, tapping" };

    static Action AtLevel(Sport sport, int level, int equipment) => () =>
    {
        GameData.SetLevel(GlobalData.GetSportId(sport), level);
        GameData.SetEquipLv(GlobalData.GetSportId(sport), equipment);
    };

    /// <summary>The rival rides far below the level's slowest time, so the user always finishes first.</summary>
    static ScriptedMatch Crawling(CyclingMatch<BicycleSprint, BicycleSprintPlayer> match)
    {
        match.onHolding = director =>
        {
            director.Rival.SetMinSpeed(2f).SetMaxSpeed(2f);
            director.Rival.SetAIBaseSpeed(2f);
        };
        return match;
    }

    public static TheoryData<string> Races => new(matches.Keys);

    static bool ResultShows => BaseMenu.Instance.IsShown(InGameWinID.MatchRes4P) || BaseMenu.Instance.IsShown(InGameWinID.MatchRes2P);

    static UIPanelTop ShownBar()
    {
        BaseMenu pages = BaseMenu.Instance;
        if (!pages) return null;
        InGameWinID id = pages.IsShown(InGameWinID.Top4P) ? InGameWinID.Top4P : pages.IsShown(InGameWinID.Top2P) ? InGameWinID.Top2P : InGameWinID.Invalid;
        return id == InGameWinID.Invalid ? null : (UIPanelTop)pages.GetInGameWindow(id);
    }

    // The pair's result writes the general form (99.8), the bar two decimals (99.80): the same time.
    static string[] Times(UIPlayerScore[] slots) =>
        slots.Select(s => s.scoreLabel.text).Select(t => t == "-" ? t : float.Parse(t, CultureInfo.InvariantCulture).ToString("F2", CultureInfo.InvariantCulture)).ToArray();

    // None ("-") is later than every time.
    static float Value(string text) => text == "-" ? float.PositiveInfinity : float.Parse(text, CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(Races))]
    public void Every_heat_s_bar_runs_up_to_its_result_and_then_shows_the_same_times(string race)
    {
        ScriptedMatch match = matches[race]();
        for (int heat = 0; heat < 2; heat++)
        {
            var shown = new List<string>[4];
            for (int i = 0; i < shown.Length; i++) shown[i] = new List<string>();
            Assert.True(match.PlayUntil(() =>
            {
                // A heat's bar shows from its race's set-up on; the last heat's has gone before.
                UIPanelTop live = ShownBar();
                if (live is null) Array.ForEach(shown, s => s.Clear());
                for (int i = 0; live is not null && i < live.player.Length; i++)
                {
                    string text = live.player[i].scoreLabel.text;
                    if (shown[i].Count == 0 || shown[i][^1] != text) shown[i].Add(text);
                }
                return ResultShows;
            }, 600f));
            match.Play(0.3f);
            bool four = BaseMenu.Instance.IsShown(InGameWinID.MatchRes4P);
            var result = (UIMatchRes)BaseMenu.Instance.GetInGameWindow(four ? InGameWinID.MatchRes4P : InGameWinID.MatchRes2P);
            var bar = (UIPanelTop)BaseMenu.Instance.GetInGameWindow(four ? InGameWinID.Top4P : InGameWinID.Top2P);
            string[] final = Times(result.player);
            for (int i = 0; i < final.Length; i++)
            {
                List<string> texts = shown[i];
                for (int k = 1; k < texts.Count; k++)
                    Assert.True(Value(texts[k]) >= Value(texts[k - 1]), $"heat {heat}, slot {i}: the bar ran down from {texts[k - 1]} to {texts[k]}");
                Assert.True(texts.Count == 0 || Value(texts[^1]) <= Value(final[i]), $"heat {heat}, slot {i}: the bar showed {texts[^1]} before a result of {final[i]}");
            }
            if (!barStopsShort.Contains(race)) Assert.Equal(final, Times(bar.player));
            Assert.True(match.PlayUntil(() => !ResultShows, 20f));
        }
    }
}
