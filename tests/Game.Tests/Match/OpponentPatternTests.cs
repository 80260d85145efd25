/*
 * Checks how the computer opponents decide in advance which attempts succeed. ShuffleSystem draws
 * a pattern of a given or derived length, TimingAISystem also spaces its attempts over a timed
 * round, and ChallengeAISystem clears a number of attempts and then fails out. The tests
 * initialise a system, walk through its attempts and count the successes. Draws are repeated over
 * 60 seeds to see each possible count come up.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class OpponentPatternTests
{
    /// <summary>
    /// Goes three attempts past the pattern, so a success beyond its end would spoil the count. It
    /// moves the index of the system and leaves it at maxCount + 2, so a test that needs a certain
    /// index must set it afterwards.
    /// </summary>
    static int Successes(ShuffleSystem s) => Enumerable.Range(0, s.maxCount + 3).Count(i => { s.index = i; return s.IsSuccess(); });

    [Fact]
    public void A_drawn_pattern_has_exactly_its_successes_and_a_length_derived_from_the_range()
    {
        new GameTestHost();
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 60; seed++)
        {
            GameRandom.Seed(seed);
            var shuffle = new ShuffleSystem();
            shuffle.InitGame(new Vector2(3f, 6f));
            shuffle.InitRound(0);
            seen.Add(shuffle.successCount);
            // The length is the upper end of the range plus half the successes, rounded down, plus
            // one: 3 successes give 8 attempts, 4 and 5 both give 9.
            Assert.Equal(6 + shuffle.successCount / 2 + 1, shuffle.maxCount);
            Assert.Equal(shuffle.successCount, Successes(shuffle));
        }
        // The upper end of the range, 6, is never drawn here, unlike with the bar rival below.
        Assert.Equal(new[] { 3, 4, 5 }, seen.OrderBy(n => n));
    }

    [Fact]
    public void A_given_length_and_count_are_kept_and_attempts_beyond_the_pattern_fail()
    {
        new GameTestHost();
        var shuffle = new ShuffleSystem();
        shuffle.InitRound(8, 3);
        Assert.Equal(0, shuffle.index);
        Assert.Equal(3, Successes(shuffle));
        shuffle.index = 8;
        Assert.False(shuffle.IsSuccess());
    }

    /// <summary>
    /// The length is raised to at least 0 first, then the count is fitted between 0 and that
    /// length. So (-3, 2) keeps no successes, because no attempts are left to hold them.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 3)]
    [InlineData(4, -2, 4, 0)]
    [InlineData(-3, 2, 0, 0)]
    public void Counts_that_do_not_fit_are_clamped_to_the_pattern(int maxCount, int successCount, int keptLength, int keptSuccesses)
    {
        var host = new GameTestHost();
        var shuffle = new ShuffleSystem();
        shuffle.InitRound(maxCount, successCount);
        Assert.Equal((keptLength, keptSuccesses), (shuffle.maxCount, shuffle.successCount));
        Assert.Equal(keptSuccesses, Successes(shuffle));
        Assert.True(host.Log.Contains("do not fit a pattern"));
    }

    [Fact]
    public void The_timed_computer_spreads_its_attempts_evenly_over_the_round()
    {
        var host = new GameTestHost();
        host.Host.FrameDelta = 0.1f;
        var rounds = MatchScene.Add<TimingRoundSystem>();
        // The round must have its length before InitRound, which derives the interval from it: 30
        // s over 6 + 4 = 10 attempts is 3 s.
        rounds.SetMaxTime(30f);
        TimingAISystem ai = TimingAISystem.Instance;
        Assert.Same(ai, TimingAISystem.Instance);
        ai.InitGame(new Vector2(6f, 6f));
        ai.InitRound(4);
        Assert.Equal((6, 10), (ai.successCount, ai.maxCount));
        Assert.Equal(3f, ai.intervalTime, 4);

        var shots = new List<float>();
        MatchScene.Add<Ticker>().onUpdate = () =>
        {
            if (!ai.IsShot()) return;
            shots.Add(Time.time);
            // NextShot moves on to the following attempt, which is why the index equals the number
            // of shots at the end.
            ai.NextShot();
        };
        ai.Play();
        // Ten seconds hold the attempts due at about 3, 6 and 9 s; the fourth would come at about
        // 12 s.
        host.Run(10f);

        Assert.Equal(3, shots.Count);
        // An attempt falls due in the first frame past its time: within one frame of 3 s apart.
        Assert.InRange(shots[1] - shots[0], 2.9f, 3.11f);
        Assert.InRange(shots[2] - shots[1], 2.9f, 3.11f);
        Assert.Equal(3, ai.index);
    }

    [Fact]
    public void Without_a_timed_round_the_interval_stays()
    {
        var host = new GameTestHost();
        TimingAISystem ai = TimingAISystem.Instance;
        // No TimingRoundSystem is added here, so there is no round length to divide and the
        // interval set by hand survives InitRound.
        ai.SetIntervalTime(2f);
        ai.InitGame(new Vector2(2f, 4f));
        ai.InitRound(0);
        Assert.Equal(2f, ai.intervalTime);
        Assert.True(host.Log.Contains("no timed round"));
    }

    [Fact]
    public void The_bar_rival_clears_its_count_and_fails_three_times_the_last_attempt_among_them()
    {
        new GameTestHost();
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 60; seed++)
        {
            GameRandom.Seed(seed);
            ChallengeAISystem ai = ChallengeAISystem.Instance;
            ai.InitGame(new Vector2(3f, 6f));
            seen.Add(ai.successCount);
            Assert.Equal(ai.successCount + 3, ai.maxCount);
            bool[] results = Enumerable.Range(0, ai.maxCount).Select(ai.IsSuccess).ToArray();
            Assert.Equal(ai.successCount, results.Count(r => r));
            // Of the three failures one is fixed at the end and two fall among the attempts before
            // it: 4 successes make 7 attempts, with 2 failures in the first 6.
            Assert.False(results[^1]);
            Assert.Equal(2, results.Take(ai.maxCount - 1).Count(r => !r));
            Assert.False(ai.IsSuccess(ai.maxCount));
            // The stored upper end is one above the given one, which makes 6 a possible draw. The
            // same instance is initialised for each seed, so this also shows that the extra one
            // does not add up.
            Assert.Equal(new Vector2(3f, 7f), ai.successRange);
        }
        Assert.Equal(new[] { 3, 4, 5, 6 }, seen.OrderBy(n => n));
    }
}
