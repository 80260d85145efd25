using System.Globalization;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// Every event played at random (see <see cref="EventFuzz"/>), and the menus from several points of the career
/// (see <see cref="MenuFuzz"/>). A short run of each here; the long one comes from the environment:
/// PODIUM_FUZZ_SECONDS (game seconds per run), PODIUM_FUZZ_SEEDS (runs per event or profile) and PODIUM_FUZZ_SEED
/// (the first seed).
/// </summary>
public class FuzzTests
{
    const float ShortSeconds = 15f, ShortMenuSeconds = 40f;

    readonly ITestOutputHelper output;

    public FuzzTests(ITestOutputHelper output) => this.output = output;

    static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;

    /// <summary>The events with a scene, in the table's order.</summary>
    public static IEnumerable<object[]> Events()
    {
        new Support.GameTestHost();
        GlobalData.Init();
        foreach (Sport sport in Enum.GetValues<Sport>())
        {
            int id = GlobalData.GetSportId(sport);
            if (id >= 0 && EventScene.IsBuilt(GlobalData.GetScene(id), id)) yield return new object[] { sport };
        }
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Random_play_raises_nothing_always_moves_on_and_leaves_progress_that_loads(Sport sport) => EachSeed(ShortSeconds, (seed, seconds) =>
    {
        EventFuzz run = EventFuzz.Run(sport, seed, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0} seed {1}: {2} matches, {3} awards, longest still {4:0.0} s",
            sport, seed, run.Matches, run.Awards, run.LongestStill);
    });

    [Theory]
    [InlineData(MenuProfile.FirstRun)]
    [InlineData(MenuProfile.GuidesHalfSeen)]
    [InlineData(MenuProfile.LeagueUnlocked)]
    [InlineData(MenuProfile.EverythingUnlocked)]
    public void Random_play_over_the_menus_raises_nothing_always_leaves_a_way_on_and_leaves_progress_that_loads(MenuProfile profile) =>
        EachSeed(ShortMenuSeconds, (seed, seconds) =>
        {
            MenuFuzz run = MenuFuzz.Run(profile, seed, seconds);
            return string.Format(CultureInfo.InvariantCulture, "{0} seed {1}: {2} matches, {3} restarts, longest without a way on {4:0.0} s, saw {5}",
                profile, seed, run.Matches, run.Restarts, run.LongestWithoutWayOn, string.Join("; ", run.Seen.Order(StringComparer.Ordinal)));
        });

    /// <summary>One run per seed the environment asks for, each for its game seconds; each run's line goes to the output.</summary>
    void EachSeed(float shortSeconds, Func<int, float, string> run)
    {
        float seconds = Setting("PODIUM_FUZZ_SECONDS", (int)shortSeconds);
        int first = Setting("PODIUM_FUZZ_SEED", 1), seeds = Setting("PODIUM_FUZZ_SEEDS", 1);
        for (int seed = first; seed < first + seeds; seed++) output.WriteLine(run(seed, seconds));
    }
}
