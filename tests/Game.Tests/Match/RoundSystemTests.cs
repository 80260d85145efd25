/*
 * Checks the counting of attempts, rounds and failures, and the clock of timed rounds. The plain
 * and challenge systems are driven by direct calls, with InitGame first to begin a stage. The
 * timed tests go through Clock, which wires callbacks into lists and lets a Ticker call OnUpdate,
 * so time passes only as the host runs frames. Frame lengths are chosen where a test needs the end
 * of a round to fall exactly on a frame or between two.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class RoundSystemTests
{
    /// <summary>
    /// IsNextRound turns true on the count after the limit. With a limit of 3, counts 1, 2 and 3
    /// answer false and the fourth answers true; in a shoot-off the limit is one attempt whatever
    /// maxCount says, so the second count already answers true.
    /// </summary>
    [Theory]
    [InlineData(1, RoundSystem.RoundState.Round, new[] { false, true })]
    [InlineData(3, RoundSystem.RoundState.Round, new[] { false, false, false, true })]
    [InlineData(3, RoundSystem.RoundState.ShootOff, new[] { false, true })]
    public void A_round_ends_once_its_attempts_are_counted(int maxCount, RoundSystem.RoundState state, bool[] answers)
    {
        new GameTestHost();
        var rounds = MatchScene.Add<RoundSystem>();
        rounds.OnInit(3, maxCount);
        rounds.InitGame();
        // The state is set after InitGame because InitGame puts it back to Round.
        rounds.State = state;
        foreach (bool expected in answers)
        {
            rounds.NextCount();
            Assert.Equal(expected, rounds.IsNextRound());
        }
        rounds.NextRound();
        Assert.Equal(0, rounds.ShotCount);
        Assert.Equal(1, rounds.RoundCount);
    }

    [Fact]
    public void The_shoot_off_starts_only_once_the_regular_rounds_are_used_up_and_lasts_until_a_new_stage()
    {
        new GameTestHost();
        var rounds = MatchScene.Add<RoundSystem>();
        rounds.InitGame();
        var seen = new List<(bool last, bool max, RoundSystem.RoundState state)>();
        // RoundCount runs from 0 to 3 here. Counts 0 and 1 are ordinary, 2 is the last regular
        // round, and 3 is past them, where UpdateRoundState switches to ShootOff. That call must
        // come before the state is read, as NextRound follows only after the reading.
        for (int r = 0; r < 4; r++)
        {
            rounds.UpdateRoundState();
            seen.Add((rounds.IsLastRound(), rounds.IsMaxRound(), rounds.State));
            rounds.NextRound();
        }
        Assert.Equal(new[]
        {
            (false, false, RoundSystem.RoundState.Round),
            (false, false, RoundSystem.RoundState.Round),
            (true, false, RoundSystem.RoundState.Round),
            (false, true, RoundSystem.RoundState.ShootOff),
        }, seen);
        // RoundCount is 4 by now, and a further update must not leave the shoot-off.
        rounds.UpdateRoundState();
        Assert.Equal(RoundSystem.RoundState.ShootOff, rounds.State);
        rounds.InitGame();
        Assert.Equal((RoundSystem.RoundState.Round, 0, 0), (rounds.State, rounds.RoundCount, rounds.ShotCount));
    }

    [Fact]
    public void Failures_stop_at_three_per_side_and_either_side_at_three_ends_the_stage()
    {
        var host = new GameTestHost();
        var rounds = MatchScene.Add<ChallengeRoundSystem>();
        Assert.Same(rounds, ChallengeRoundSystem.Instance);
        rounds.InitGame();
        // Four failures are sent for side 1 but only three are kept, so the fourth call must
        // change nothing.
        for (int i = 0; i < 4; i++) rounds.NextChallenge(1);
        rounds.NextChallenge(0);
        Assert.Equal((1, 3), (rounds.GetChallenge(0), rounds.GetChallenge(1)));
        Assert.True(rounds.IsMaxChallenge(1));
        Assert.False(rounds.IsMaxChallenge(0));
        Assert.True(rounds.IsGameEnd());

        // Only sides 0 and 1 exist; any other number is answered with a log line instead of an
        // exception.
        rounds.NextChallenge(2);
        Assert.True(host.Log.Contains("side 2 is neither"));
        rounds.InitGame();
        Assert.Equal((0, 0), (rounds.GetChallenge(0), rounds.GetChallenge(1)));
        Assert.False(rounds.IsGameEnd());
    }

    [Fact]
    public void Typed_accessors_answer_only_for_their_own_kind()
    {
        new GameTestHost();
        var plain = MatchScene.Add<RoundSystem>();
        Assert.Same(plain, RoundSystem.Instance);
        // The registered system is a plain one, so the typed accessors give null rather than fail
        // on the cast.
        Assert.Null(TimingRoundSystem.Instance);
        Assert.Null(ChallengeRoundSystem.Instance);
    }

    /// <summary>
    /// The callbacks are set before InitGame, so nothing reported from then on is missed. The end
    /// callback stores RoundTime at the moment it fires, which lets tests check both how often a
    /// round ended and at what time.
    /// </summary>
    static (TimingRoundSystem rounds, List<float> timing, List<int> counting, List<float> ends) Clock(GameTestHost host, float maxTime)
    {
        var rounds = MatchScene.Add<TimingRoundSystem>();
        var timing = new List<float>();
        var counting = new List<int>();
        var ends = new List<float>();
        rounds.onTiming = timing.Add;
        rounds.onCounting = counting.Add;
        rounds.onRoundEnd = () => ends.Add(rounds.RoundTime);
        rounds.SetMaxTime(maxTime);
        rounds.InitGame();
        MatchScene.Add<Ticker>().onUpdate = rounds.OnUpdate;
        return (rounds, timing, counting, ends);
    }

    [Fact]
    public void A_timed_round_counts_down_whole_seconds_and_ends_once_at_its_length()
    {
        var host = new GameTestHost();
        // Frames of 1/16 s add up exactly, so every whole second falls on a frame.
        host.Host.FrameDelta = 1f / 16f;
        var (rounds, timing, counting, ends) = Clock(host, 30f);
        rounds.Init();
        // Init reports the full length at once, before any frame has run, which is why the
        // countdown below skips the first entry.
        Assert.Equal(new[] { 30 }, counting);

        // Two seconds more than the round lasts, so that a second end or a late report would show
        // up in the lists.
        host.Run(32f);

        Assert.Equal(Enumerable.Range(0, 30).Select(i => 29 - i), counting.Skip(1));
        Assert.Single(ends);
        Assert.Equal(30f, ends[0]);
        Assert.True(rounds.IsRoundEnd);
        Assert.All(timing, left => Assert.InRange(left, 0f, 30f));
        int reports = timing.Count;
        host.Step(10);
        Assert.Equal(reports, timing.Count);
    }

    [Fact]
    public void The_frame_that_passes_the_end_reports_no_negative_time_and_clamps_the_clock()
    {
        var host = new GameTestHost();
        host.Host.FrameDelta = 0.1f;
        var (rounds, timing, _, ends) = Clock(host, 0.25f);

        // With 0.25 s and frames of 0.1 s, the first two frames leave 0.15 and 0.05. The third
        // would reach 0.3, so it reports no time left, ends the round and holds the clock at 0.25.
        host.Step(3);

        Assert.Equal(2, timing.Count);
        Assert.Equal(0.15f, timing[0], 4);
        Assert.Equal(0.05f, timing[1], 4);
        Assert.Single(ends);
        Assert.Equal(0.25f, rounds.RoundTime);
    }

    [Fact]
    public void The_next_timed_round_and_a_new_stage_restart_the_clock_and_a_new_stage_keeps_the_state_and_shot_count()
    {
        var host = new GameTestHost();
        var (rounds, _, _, ends) = Clock(host, 0.5f);
        host.Run(1f);
        // State and shot count are given values other than their defaults, so the last assert can
        // tell whether they were kept. Unlike the plain system, the timed one still has its shot
        // count of 1 after NextRound and InitGame.
        rounds.State = RoundSystem.RoundState.ShootOff;
        rounds.NextCount();
        rounds.NextRound();
        Assert.Equal((1, 0f, false), (rounds.RoundCount, rounds.RoundTime, rounds.IsRoundEnd));
        host.Run(1f);
        Assert.Equal(2, ends.Count);

        rounds.InitGame();
        Assert.Equal((0, 0f, false, RoundSystem.RoundState.ShootOff, 1),
            (rounds.RoundCount, rounds.RoundTime, rounds.IsRoundEnd, rounds.State, rounds.ShotCount));
    }

    [Fact]
    public void A_paused_game_stops_the_round_clock()
    {
        var host = new GameTestHost();
        var (rounds, _, _, _) = Clock(host, 5f);
        host.Run(1f);
        float before = rounds.RoundTime;
        // Frames go on at a time scale of 0, but they add nothing to the clock, so the two
        // readings must be exactly equal.
        Time.timeScale = 0f;
        host.Run(2f);
        Assert.Equal(before, rounds.RoundTime);
    }
}
