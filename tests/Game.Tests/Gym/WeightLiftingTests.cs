/*
 * Plays weightlifting matches up to a chosen moment or to their end and checks the lifter's stops,
 * stars, clips, scores and failures. Each test builds a LiftMatch, steers its taps through plan
 * and hitsAfterPlan, and advances the game with Play or PlayUntil. The assertions read live scene
 * state through the static members of LiftMatch and the game's singletons, so the match has to be
 * built before Lifter or Clips is used. Some tests call the lifter's OnClick or OnTimeOut
 * themselves, which bypasses the timing bar and fixes the exact moment of a stop.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Gym;

/// <summary>Weightlifting matches in the real scene, played by a scripted lifter through the headless host.</summary>
public class WeightLiftingTests
{
    /// <summary>
    /// Looked up on each access rather than cached, so a test reads the lifter that LiftMatch holds
    /// at that moment.
    /// </summary>
    static WeightLiftingPlayer Lifter => LiftMatch.Lifter;

    static Animation Clips => Lifter.GetComponent<Animation>();

    static bool Playing(string clip) => Clips.IsPlaying(clip);

    /// <summary>Every star call the lifter makes, in order.</summary>
    static List<(int star, bool on)> RecordStars()
    {
        var calls = new List<(int, bool)>();
        // The handler already in place is kept and called after recording, so the star display
        // goes on working under the test. Both callers wait for IsReady before they wrap it.
        Action<int, bool> shown = Lifter.onUpdateUI;
        Lifter.onUpdateUI = (i, on) =>
        {
            calls.Add((i, on));
            shown(i, on);
        };
        // Returned while still empty; it fills as the match plays, so it is read only after the
        // taps have been made.
        return calls;
    }

    /// <summary>
    /// A good stop adds one to the count and a miss takes one off rather than clearing it: two
    /// stops make 2, the miss leaves 1, and two more stops reach 3.
    /// </summary>
    [Fact]
    public void Stop_stop_miss_stop_stop_counts_1_2_1_2_3_and_the_fifth_tap_completes_the_first_stage()
    {
        var match = new LiftMatch { hitsAfterPlan = false };
        foreach (bool inside in new[] { true, true, false, true, true }) match.plan.Enqueue(inside);
        Assert.True(match.PlayUntil(() => Lifter.IsReady, 30f));
        List<(int, bool)> stars = RecordStars();
        var counts = new List<int>();
        int seen = 0;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // Samples the count once per tap: updates return early until match.taps changes.
        watch.onUpdate = () =>
        {
            if (match.taps == seen) return;
            seen = match.taps;
            // Completing a stage sets the count back to 0 and moves stage to 1, so the fifth
            // sample would read 0. Adding maxSuccessClick gives the 3 that was reached.
            counts.Add(Lifter.stage == 1 ? LiftMatch.Lifter.successClickCount + WeightLiftingPlayer.maxSuccessClick : Lifter.successClickCount);
        };
        // Both conditions are needed, because the tap counter can reach 5 in a frame before the
        // watcher has taken its fifth sample.
        Assert.True(match.PlayUntil(() => match.taps == 5 && counts.Count == 5, 20f));

        Assert.Equal(new[] { 1, 2, 1, 2, 3 }, counts);
        // Star indices start at 0. A good stop lights the star at the old count, and a miss puts
        // out the last one lit: with the count at 2, star 1 goes out and the next good stop lights
        // it again.
        Assert.Equal(new List<(int, bool)> { (0, true), (1, true), (1, false), (1, true), (2, true) }, stars);
        Assert.True(Lifter.isFirstStageReady);
        Assert.Equal(1, Lifter.stage);
        // The first stage does not end the attempt; the lifter stays ready for the second stage's
        // stops while the bar rises.
        Assert.True(Lifter.IsReady);
        match.Play(0.3f);
        Assert.True(Playing(LifterClips.Lift));
    }

    /// <summary>
    /// The lower edge of the miss rule: at 0 there is nothing to take off, so the count does not go
    /// negative, and the star call still names index 0 rather than -1.
    /// </summary>
    [Fact]
    public void A_miss_before_any_good_stop_keeps_the_count_at_0_and_puts_out_star_0()
    {
        var match = new LiftMatch { hitsAfterPlan = false };
        match.plan.Enqueue(false);
        Assert.True(match.PlayUntil(() => Lifter.IsReady, 30f));
        List<(int, bool)> stars = RecordStars();
        Assert.True(match.PlayUntil(() => match.taps == 1, 10f));
        // Plays slightly past the tap, so that a further star call in the next frames would show
        // up in the list.
        match.Play(0.1f);

        Assert.Equal(0, Lifter.successClickCount);
        Assert.Equal(new List<(int, bool)> { (0, false) }, stars);
    }

    /// <summary>The second stage's three good stops, given straight to the lifter as the timing bar gives them.</summary>
    static void CompleteSecondStage()
    {
        // The stops land with no game time between them. They count toward the second stage only
        // once the first is done, so callers wait for isFirstStageReady before this.
        for (int i = 0; i < WeightLiftingPlayer.maxSuccessClick; i++) Lifter.OnClick(true);
    }

    /// <summary>
    /// The jerk needs two things, and each case makes a different one come last. With stageFirst
    /// the stops are done while the bar still rises and the clip's time triggers the jerk;
    /// otherwise the lifter is already holding and the third stop triggers it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_jerk_starts_when_both_the_second_stage_and_the_hold_at_the_shoulders_are_reached(bool stageFirst)
    {
        var match = new LiftMatch { hitsAfterPlan = true };
        Assert.True(match.PlayUntil(() => Lifter.isFirstStageReady, 40f));
        // Ends the scripted good stops after the first stage, so that the second stage advances
        // only through the direct OnClick calls below.
        match.hitsAfterPlan = false;
        AnimationState lift = Clips[LifterClips.Lift];
        if (stageFirst)
        {
            // One second into the clip is before FirstStageTime, so the second stage completes
            // while the bar is still on its way up.
            Assert.True(match.PlayUntil(() => lift.time > 1f, 5f));
            CompleteSecondStage();
            Assert.True(Lifter.isSecondStageReady);
            // The bar's time running out after the second stage no longer fails the lift.
            Lifter.OnTimeOut();
            Assert.False(Playing(LifterClips.SecondFail));
            Assert.False(Playing(LifterClips.Finish));
            Assert.True(match.PlayUntil(() => Playing(LifterClips.Finish), 5f));
            // The jerk may not cut the rise short; the 0.05 s above FirstStageTime allows for the
            // frame in which the clip passes that time.
            Assert.InRange(lift.time, WeightLiftingPlayer.FirstStageTime, WeightLiftingPlayer.FirstStageTime + 0.05f);
        }
        else
        {
            // isFirstStageReady tells that the stops are made, isFirstStageFinished that the rise
            // has ended. The gap between them is the clip's playing time.
            Assert.True(match.PlayUntil(() => Lifter.isFirstStageFinished, 5f));
            match.Play(0.5f);
            Assert.True(Playing(LifterClips.Hold));
            Assert.False(Playing(LifterClips.Finish));
            // A good stop at the shoulders dips and pushes, then the hold comes back.
            Lifter.OnClick(true);
            Assert.True(Playing(LifterClips.SecondTry));
            Assert.False(Playing(LifterClips.Hold));
            match.Play(1f);
            Assert.True(Playing(LifterClips.Hold));
            // With the stop already made above, these two bring the second stage to its 3, and the
            // jerk starts within the last call.
            Lifter.OnClick(true);
            Lifter.OnClick(true);
            Assert.True(Playing(LifterClips.Finish));
        }
        Assert.False(Lifter.IsReady);
        // The score arrives later than the jerk's start, so the test waits for it instead of
        // reading it at once.
        Assert.True(match.PlayUntil(() => LiftMatch.Scoring.CurMasterScore > 0f, 5f));
        Assert.Equal(WeightLiftingScene.StageBase, LiftMatch.Scoring.CurMasterScore);
        // A good lift moves the weight stage from 0 to 1 and leaves the failure count at 0; a
        // failed one does the reverse, as the timeout test below checks.
        Assert.Equal(1, LiftMatch.Weights.GetStage(0));
        Assert.Equal(0, LiftMatch.Rounds.GetChallenge(0));
    }

    /// <summary>
    /// One clock covers both stages: the time is measured from IsReady in both cases, so finishing
    /// the first stage gives no extra seconds and only changes which failure clip plays.
    /// </summary>
    [Theory]
    [InlineData(false, LifterClips.FirstFail)]
    [InlineData(true, LifterClips.SecondFail)]
    public void Fifteen_seconds_without_the_lift_fail_it_in_the_stage_it_stands_with_one_failure_for_the_user(bool firstStageDone, string clip)
    {
        var match = new LiftMatch { hitsAfterPlan = firstStageDone };
        Assert.True(match.PlayUntil(() => Lifter.IsReady, 30f));
        float start = Engine.Time.time;
        if (firstStageDone)
        {
            Assert.True(match.PlayUntil(() => Lifter.isFirstStageReady, 15f));
            // Without this the scripted stops would go on to complete the second stage and the
            // lift would succeed before the time ran out.
            match.hitsAfterPlan = false;
        }
        Assert.True(match.PlayUntil(() => !Lifter.IsReady, 16f));

        Assert.InRange(Engine.Time.time - start, WeightLiftingPlayer.MaxTime - 0.05f, WeightLiftingPlayer.MaxTime + 0.1f);
        Assert.False(ClickStop.Instance.IsPlaying);
        match.Play(0.3f);
        Assert.True(Playing(clip));
        Assert.True(match.PlayUntil(() => LiftMatch.Scoring.masterScoreList.Count == 1, 10f));
        // A failed lift is entered as a score of 0 rather than left out, so the list's length is
        // the number of attempts decided.
        Assert.Equal(0f, LiftMatch.Scoring.masterScoreList[0]);
        Assert.Equal(1, LiftMatch.Rounds.GetChallenge(0));
        Assert.Equal(0, LiftMatch.Weights.GetStage(0));
    }

    /// <summary>
    /// Each sample is taken after a lift has counted, so the first entry, 0.4, already includes one
    /// move. Every further lift takes 0.1 off both ends, and the width stays 0.4.
    /// </summary>
    [Fact]
    public void Six_good_lifts_move_the_zone_s_interval_six_times_left_ending_at_minus_0_1_to_0_3()
    {
        var match = new LiftMatch();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Versus, 10f));
        // A rival that lifts whatever it meets in the first three rounds, so the heat lasts six rounds.
        ChallengeAISystem.Instance.InitGame(new Vector2(9f, 9f));
        var intervals = new List<(float min, float max, float pos)>();
        int seen = 0;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            int lifts = LiftMatch.Weights.GetStage(0);
            // Records once per new weight stage and only in the semi-final, so that lifts of a
            // later heat cannot add entries.
            if (lifts == seen || LiftMatch.Controller.TournamentType != TournamentType.SemiFinal) return;
            seen = lifts;
            intervals.Add((Lifter.minRange, Lifter.maxRange, Lifter.rangeInitPos));
        };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));

        Assert.Equal(6, intervals.Count);
        float[] lows = { 0.4f, 0.3f, 0.2f, 0.1f, 0f, -0.1f };
        for (int i = 0; i < lows.Length; i++)
        {
            Assert.Equal(lows[i], intervals[i].min, 4);
            Assert.Equal(lows[i] + 0.4f, intervals[i].max, 4);
            Assert.InRange(intervals[i].pos, intervals[i].min, intervals[i].max);
        }
        // The fifth low equals 0 only to 4 decimals; the stored float has to stay slightly above
        // it.
        Assert.True(intervals[4].min > 0f);
        // The weight grows by 15 per good lift: 80 + 5 × 15 = 155 in the sixth round.
        Assert.Equal(new List<float> { 80f, 95f, 110f, 125f, 140f, 155f }, LiftMatch.Scoring.masterScoreList);
        Assert.True(LiftMatch.Controller.Tournament.IsWinner(0));
    }

    [Fact]
    public void The_body_and_the_bar_follow_the_clips_down_into_the_squat_and_up_overhead()
    {
        var match = new LiftMatch();
        Assert.True(match.PlayUntil(() => Lifter.IsReady, 30f));
        Transform hips = Lifter.playerRenderer.hips;
        Assert.True(hips.localPosition.y > 0.9f);
        Assert.Equal(LiftMotion.OnFloor.y, Lifter.barbell.Point.y, 3);
        // The state is a live handle on the clip, so its time can be polled while the match plays.
        AnimationState lift = Clips[LifterClips.Lift];
        Assert.True(match.PlayUntil(() => Playing(LifterClips.Lift) && lift.time >= 1.7f, 40f));
        Assert.True(hips.localPosition.y < 0.5f);
        Assert.InRange(Lifter.barbell.Point.y, 0.8f, 1.1f);
        AnimationState finish = Clips[LifterClips.Finish];
        Assert.True(match.PlayUntil(() => Playing(LifterClips.Finish) && finish.time >= 1.6f, 40f));
        Assert.True(Lifter.barbell.Point.y > 1.9f);
        Assert.True(match.PlayUntil(() => !Playing(LifterClips.Finish), 5f));
        Assert.Equal(LiftMotion.OnFloor.y, Lifter.barbell.Point.y, 2);
    }

    /// <summary>
    /// Three moments of an attempt: during the first rise, over a second into the jerk, and over a
    /// second into the failure clip.
    /// </summary>
    public static TheoryData<string> RestartPhases => new() { "rising", "jerk", "failing" };

    [Theory]
    [MemberData(nameof(RestartPhases))]
    public void A_restart_from_the_pause_page_mid_lift_posts_nothing_and_the_new_match_lifts_on(string phase)
    {
        // In the failing case no good stop comes, so the attempt runs out of time and reaches
        // FirstFail.
        var match = new LiftMatch { hitsAfterPlan = phase != "failing" };
        Assert.True(match.PlayUntil(() => Lifter.IsReady, 30f));
        Func<bool> reached = phase switch
        {
            "rising" => () => Playing(LifterClips.Lift),
            "jerk" => () => Playing(LifterClips.Finish) && Clips[LifterClips.Finish].time > 1f,
            _ => () => Playing(LifterClips.FirstFail) && Clips[LifterClips.FirstFail].time > 1f,
        };
        Assert.True(match.PlayUntil(reached, 40f));
        match.Game.Host.Back();
        // Past the lift's end pausing is off; the page stands for one opened a moment before.
        if (!match.IsShown(InGameWinID.Pause)) BaseMenu.Instance.ShowPage(InGameWinID.Pause, null);
        match.Play(0.5f);
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Lifter.IsReady);
        Assert.False(Lifter.IsLifting);
        Assert.False(ClickStop.Instance.IsPlaying);
        // Only the idle clip may stay enabled; any other left on would keep posing the body in the
        // new match.
        foreach (AnimationState s in Clips) Assert.Equal(s.name == LifterClips.Idle, s.enabled);
        // With no good stops, and 5 s being less than the attempt's time limit, the new match
        // cannot score by itself. Any entry in the lists would have to come from the abandoned
        // lift.
        match.hitsAfterPlan = false;
        match.Play(5f);
        Assert.Empty(LiftMatch.Scoring.masterScoreList);
        Assert.Empty(LiftMatch.Scoring.otherScoreList);
        Assert.Equal(0, LiftMatch.Rounds.GetChallenge(0) + LiftMatch.Rounds.GetChallenge(1));
        Assert.Equal(0, LiftMatch.Weights.GetStage(0) + LiftMatch.Weights.GetStage(1));

        match.hitsAfterPlan = true;
        Assert.True(match.PlayUntil(() => LiftMatch.Scoring.masterScoreList.Count == 1, 60f));
        // A first score equal to the base weight shows that the new match starts again from weight
        // stage 0.
        Assert.Equal(WeightLiftingScene.StageBase, LiftMatch.Scoring.masterScoreList[0]);
    }

    /// <summary>
    /// A score of 0 would mark a failed lift, so its absence shows that both heats went without a
    /// miss. The record must match in the scoring system and in the saved game data.
    /// </summary>
    [Fact]
    public void A_perfect_lifter_plays_both_heats_to_the_award_and_keeps_the_heaviest_lift_as_the_record()
    {
        var match = new LiftMatch();
        int coins = GameData.GetCoin();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 600f));

        ScoringSystem scoring = LiftMatch.Scoring;
        Assert.DoesNotContain(0f, scoring.masterScoreList);
        Assert.Equal(scoring.masterScoreList.Max(), scoring.MasterRecord);
        Assert.Equal(scoring.MasterRecord, GameData.GetRecord(GlobalData.GetSportId(Sport.WeightLifting)));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.True(GameData.GetCoin() > coins);
    }

    // A good player stops within about 40 ms of the zone's middle. The cursor sweeps the bar 0.6 times a second at
    // level 1 and 3.5 times at level 10; the zone is 70 px of the 400 px bar with default equipment, 120 px with full.
    [Theory]
    [InlineData(1, 0, 0.04f, true)]
    [InlineData(10, 0, 0.08f, false)]
    [InlineData(10, 5, 0.04f, true)]
    public void The_timing_and_the_equipment_decide_the_semi_final_against_the_level(int level, int equipment, float errorSeconds, bool wins)
    {
        // Worked from the figures above as error × sweeps × 400 px: level 1 gives 0.04 × 0.6 × 400
        // = 9.6 px, inside the 35 px half zone. Level 10 at 0.08 s gives 112 px, far outside it.
        // Level 10 with full equipment gives 56 px, just inside the 60 px half zone.
        var match = new LiftMatch(() =>
        {
            int sport = GlobalData.GetSportId(Sport.WeightLifting);
            GameData.SetLevel(sport, level);
            GameData.SetEquipLv(sport, equipment);
        }) { errorSeconds = errorSeconds };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));

        // PlayUntil stops at the first Outro, so the result read here is the semi-final's.
        Assert.Equal(TournamentType.SemiFinal, LiftMatch.Controller.TournamentType);
        Assert.Equal(wins, LiftMatch.Controller.Tournament.IsWinner(0));
    }

    [Theory]
    [InlineData(80f, 2)]
    [InlineData(95f, 2)]
    [InlineData(110f, 3)]
    [InlineData(185f, 4)]
    public void The_bar_carries_plates_that_make_the_weight(float kg, int platesPerSide)
    {
        // The match is built only for its scene's barbell; no time is played.
        var match = new LiftMatch();
        Lifter.barbell.Load(kg);

        Assert.Equal(kg, Lifter.barbell.Kg);
        Assert.Equal(platesPerSide, Lifter.barbell.PlatesPerSide);
        // Plates are switched on and off rather than created, so the active ones are counted.
        Assert.Equal(platesPerSide, Lifter.barbell.leftPlates.Count(p => p.gameObject.activeSelf));
    }
}
