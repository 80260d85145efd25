/*
 * Theories pin archery's pure calculations at their boundaries, then two tests run the live level
 * component. The calculations are static calls on plain numbers and need no set-up. The level
 * tests first create a GameTestHost, add ArcheryLevelSystem to a new GameObject and call InitGame,
 * and only then read wind or distance. GC.KeepAlive at their end keeps the host reachable while
 * the component is in use.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target;

/// <summary>The ring scoring of a face, the boss edge, the wind of an arrow and its display.</summary>
public class ArcheryRulesTests
{
    /// <summary>
    /// A score is ten less the whole ring widths between the arrow and the centre, so a hit exactly
    /// on a ring line takes the lower score: 0.04 out at width 0.04 gives 9. The point (0.3, 0.3)
    /// lies about 0.424 out and misses, though neither coordinate reaches 0.4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.04f, 10)]
    [InlineData(0.0399f, 0f, 0.04f, 10)]
    [InlineData(0.04f, 0f, 0.04f, 9)]
    [InlineData(0f, -0.2f, 0.04f, 5)]
    [InlineData(0.3999f, 0f, 0.04f, 1)]
    [InlineData(0.4f, 0f, 0.04f, 0)]
    [InlineData(0.3f, 0.3f, 0.04f, 0)]
    [InlineData(0.03f, 0f, 0.03f, 9)]
    [InlineData(0.2999f, 0f, 0.03f, 1)]
    [InlineData(0.3f, 0f, 0.03f, 0)]
    public void Rings_count_from_the_centre_in_widths_and_ten_widths_out_is_a_miss(float x, float y, float width, int score) =>
        Assert.Equal(score, TargetRings.GetScore(new Vector2(x, y), width));

    /// <summary>
    /// The edge is tested per axis, not by radius: (0.5049, 0.5049) is about 0.714 from the centre
    /// and still stays on.
    /// </summary>
    [Theory]
    [InlineData(0.505f, 0f, true)]
    [InlineData(0f, -0.505f, true)]
    [InlineData(0.5049f, 0.5049f, false)]
    [InlineData(-0.5049f, 0.2f, false)]
    public void An_arrow_on_or_past_the_boss_edge_falls(float x, float y, bool falls) =>
        Assert.Equal(falls, ArcheryArrow.IsOut(new Vector2(x, y)));

    [Theory]
    [InlineData(0.45f, 0.4f)]
    [InlineData(0.55f, 0.6f)]
    [InlineData(0.34f, 0.3f)]
    [InlineData(1.36f, 1.4f)]
    public void A_wind_speed_is_kept_to_a_tenth_with_halves_to_even(float drawn, float kept) =>
        Assert.Equal(kept, ArcheryLevelSystem.RoundWindSpeed(drawn), 4);

    /// <summary>
    /// The label shows the vector's length, not one component: 0.4 on both axes gives about 0.566,
    /// shown as 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, "0.6 m/s")]
    [InlineData(-0.5f, 0.5f, "0.7 m/s")]
    [InlineData(1.4f, -1.4f, "2.0 m/s")]
    public void The_wind_label_reads_the_speed_along_the_diagonal(float x, float y, string text) =>
        Assert.Equal(text, ArcheryMenu.WindText(new Vector2(x, y)));

    [Theory]
    [InlineData(1, 0.1f, 0.5f)]
    [InlineData(10, 0.8f, 1.4f)]
    public void Every_arrow_blows_along_a_diagonal_within_the_level_range(int level, float low, float high)
    {
        var game = new GameTestHost();
        var system = new GameObject("Level").AddComponent<ArcheryLevelSystem>();
        system.InitGame(level);
        Assert.Equal(low, system.wind.x, 4);
        Assert.Equal(high, system.wind.y, 4);
        for (int i = 0; i < 200; i++)
        {
            Vector2 w = system.GetWind();
            Assert.Equal(MathF.Abs(w.x), MathF.Abs(w.y));
            Assert.InRange(MathF.Abs(w.x), low - 1e-4f, high + 1e-4f);
            // Ten times the component must be a whole number, which shows that the drawn wind has
            // been through the rounding to tenths.
            Assert.Equal(MathF.Round(MathF.Abs(w.x) * 10f), MathF.Abs(w.x) * 10f, 3);
        }
        GC.KeepAlive(game);
    }

    [Fact]
    public void Sets_are_shot_at_30_40_and_50_m_and_every_later_one_at_50()
    {
        var game = new GameTestHost();
        var system = new GameObject("Level").AddComponent<ArcheryLevelSystem>();
        system.InitGame(1);
        var seen = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            // The distance is read before NextRound, so the first entry belongs to the set that
            // InitGame prepared.
            seen.Add(system.GetTarget());
            system.NextRound();
        }
        Assert.Equal(new[] { 30f, 40f, 50f, 50f, 50f, 50f }, seen);
        GC.KeepAlive(game);
    }
}
