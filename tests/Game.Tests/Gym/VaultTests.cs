/*
 * Plays whole or partial vault matches and checks scoring, landing, heats, shoot-offs, restart and
 * the run-up. Each test starts a JumpMatch, sets how it taps and when it releases the arrow, and
 * runs it until a phase, state or page is reached, then reads the scene's singletons. Where a test
 * needs its own marks or must catch something that lasts only a few frames, it adds a Ticker whose
 * update runs along with the match. Such a hook acts on the athlete's Scored phase, which comes
 * before the score is posted and the landing is chosen.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Gym;

/// <summary>Vault matches in the real scene, played by a scripted player through the headless host.</summary>
public class VaultTests
{
    /// <summary>
    /// The index under which GameData keeps the vault's record, level and equipment level.
    /// </summary>
    const int sportIndex = 27;

    static JumpMatch Start(Action setUp = null) => new(Sport.Vault, VaultScene.Name, setUp);

    static VaultPlayer Athlete => VaultPlayer.Instance;

    static ScoringSystem Scoring => Vault.Instance.mainScoringSystem;

    /// <summary>Each vault of a round scores as the table says for the user, and the computer's range is that round's one mark.</summary>
    static void ScriptScores(float[] user, float[] computer)
    {
        // The hook overwrites the score the vault has just worked out, while the athlete is in the
        // Scored phase and before the scoring system takes it.
        var watch = new GameObject("Script").AddComponent<Ticker>();
        bool set = false;
        watch.onUpdate = () =>
        {
            // Leaving the Scored phase rearms the hook, so the marks are written once for each
            // vault.
            if (Athlete.CurPhase != VaultPlayer.Phase.Scored)
            {
                set = false;
                return;
            }
            if (set) return;
            set = true;
            // Rounds count from 0, and those past the end of the table repeat its last mark, so a
            // table of one entry gives the same mark in every round.
            int round = Math.Min(RoundSystem.Instance.RoundCount, user.Length - 1);
            Athlete.score = user[round];
            // Equal ends leave the computer's draw only one possible value.
            LevelSystem.Instance.aiScore = new Vector2(computer[round], computer[round]);
        };
    }

    [Fact]
    public void A_well_timed_vaulter_plays_both_heats_and_each_vault_scores_speed_times_ratio_times_1_3_to_a_tenth()
    {
        JumpMatch match = Start();
        // One 0.06 step below 1.45 is 1.39, just inside the 1.38 floor checked for each vault.
        match.releaseAt = 1.45f;
        var vaults = new List<(float speed, float ratio, float score)>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        bool counted = false;
        watch.onUpdate = () =>
        {
            // The Scored phase can last several frames, so the flag lets each vault in once and is
            // cleared when the athlete is back in phase None.
            if (Athlete.CurPhase == VaultPlayer.Phase.Scored && !counted)
            {
                counted = true;
                vaults.Add((Athlete.playerMovement.CurSpeed, Emitter.Instance.Ratio, Athlete.score));
            }
            if (Athlete.CurPhase == VaultPlayer.Phase.None) counted = false;
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));

        // Two heats of at least three rounds each make six vaults or more.
        Assert.True(vaults.Count >= 6);
        foreach (var v in vaults)
        {
            Assert.Equal(Utils.Get1Decimal(v.speed * v.ratio * VaultPlayer.ScoreFactor), v.score);
            // The press lands a frame after the arrow shows the ratio, and the arrow moves 0.06 a frame.
            Assert.InRange(v.ratio, 1.38f, VaultPlayer.MaxRatio);
        }
        Assert.Equal(Scoring.masterScoreList.Max(), Scoring.MasterRecord);
        Assert.Equal(Scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.Equal(TournamentType.Final, Vault.Instance.TournamentType);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Fact]
    public void At_top_speed_with_the_arrow_at_the_top_of_its_swing_the_vault_scores_the_best_possible_and_lands()
    {
        JumpMatch match = Start();
        // At 0 the scripted player leaves the arrow alone, so the ticker below makes the only
        // press.
        match.releaseAt = 0f;
        var release = new GameObject("Release").AddComponent<Ticker>();
        release.onUpdate = () =>
        {
            if (Emitter.Instance.IsPlaying && Emitter.Instance.Ratio >= VaultPlayer.MaxRatio - 1e-4f) Emitter.Instance.OnClickButton(null);
        };
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 60f));
        float max = Athlete.playerMovement.MaxSpeed;
        // The speed is set once the arrow is running, so the result does not hang on how well the
        // run-up was tapped.
        Athlete.playerMovement.SetSpeed(max);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 30f));

        // 1.95 is the top ratio 1.5 times the score factor 1.3. A top speed of 7.2 gives 14.04,
        // which scores 14.0.
        Assert.Equal(Utils.Get1Decimal(max * 1.95f), Athlete.score);
        Assert.Equal(Athlete.score, Scoring.CurMasterScore);
        Assert.False(Athlete.IsFalling);
        Assert.True(Athlete.GetComponent<Animation>().IsPlaying(VaultClips.Landing));
    }

    [Fact]
    public void An_arrow_left_alone_until_its_time_out_vaults_with_its_lowest_ratio_whatever_it_shows_then()
    {
        JumpMatch match = Start();
        match.releaseAt = 0f;
        // A time-out a quarter swing later than the default falls with the arrow upright, at its best ratio.
        Emitter.Instance.SetMaxTime(Emitter.Instance.maxTime + Emitter.Instance.maxRegionTime * 0.5f);
        // Keeps the last ratio seen while the arrow ran. The start value of -1 fails the check
        // below if it never ran.
        float shown = -1f;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            if (Emitter.Instance.IsPlaying) shown = Emitter.Instance.Ratio;
        };
        Assert.True(match.PlayUntil(() => Athlete.CurPhase == VaultPlayer.Phase.Scored, 60f));

        Assert.False(Emitter.Instance.IsClicked);
        Assert.True(shown > VaultPlayer.MaxRatio - 0.1f, "the arrow showed " + shown);
        float speed = Athlete.playerMovement.CurSpeed;
        // The arrow showed almost its best ratio at the time-out, so a score built on the lowest
        // one proves that the shown ratio was not used.
        Assert.Equal(VaultPlayer.Score(speed, VaultPlayer.MinRatio), Athlete.score);
        Assert.Equal(speed * VaultPlayer.MinRatio * Athlete.distScaler, Athlete.distance, 4);
    }

    /// <summary>
    /// The limit is half of top speed times 1.95, not rounded. At 8 it is 7.8, so 7.7 falls. At 7.2
    /// it is 7.02, so 7.1 lands and 7.0 falls, though half of the rounded 14.0 would have let it
    /// land.
    /// </summary>
    [Theory]
    [InlineData(8f, 7.8f, true)]
    [InlineData(8f, 7.7f, false)]
    [InlineData(7.2f, 7.1f, true)]
    [InlineData(7.2f, 7f, false)]
    public void A_vault_lands_from_half_the_best_possible_score_and_falls_below_it(float maxSpeed, float score, bool lands) =>
        Assert.Equal(lands, VaultPlayer.Lands(score, maxSpeed));

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-0.1f, true)]
    public void In_the_scene_exactly_half_the_best_possible_still_lands_and_a_tenth_less_falls(float offBest, bool falls)
    {
        JumpMatch match = Start(() => GameData.SetEquipLv(sportIndex, 0));
        Assert.True(match.PlayUntil(() => Athlete.CurPhase == VaultPlayer.Phase.Scored, 60f));
        // Default equipment tops out at 8 m/s here, so that half the best, 7.8, is a score of one decimal.
        Athlete.playerMovement.SetMaxSpeed(8f);
        // Written in the Scored phase, so the landing is judged on this score: 7.8 in one case and
        // 7.7 in the other.
        Athlete.score = 7.8f + offBest;
        Assert.True(match.PlayUntil(() => Athlete.CurPhase == VaultPlayer.Phase.Landed, 10f));

        Assert.Equal(falls, Athlete.IsFalling);
        Animation clips = Athlete.GetComponent<Animation>();
        Assert.Equal(falls, clips.IsPlaying(VaultClips.Fall));
        Assert.Equal(!falls, clips.IsPlaying(VaultClips.Landing));
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 10f));
        Assert.Equal(7.8f + offBest, Scoring.CurMasterScore);
    }

    [Theory]
    [InlineData(9.8f, 9.7f)]
    [InlineData(15.7f, 15.6f)]
    [InlineData(0.4f, 0.3f)]
    public void Best_scores_a_tenth_apart_end_the_heat_after_the_regulation_rounds(float user, float computer)
    {
        JumpMatch match = Start();
        // One entry for each side repeats in every round, so the best scores differ by exactly
        // that tenth.
        ScriptScores(new[] { user }, new[] { computer });
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));

        // Still in the Round state with three scores: the tenth counted as a win and no shoot-off
        // was opened.
        Assert.Equal(RoundSystem.RoundState.Round, RoundSystem.Instance.State);
        Assert.Equal(3, Scoring.masterScoreList.Count);
        Assert.True(Vault.Instance.Tournament.IsWinner(0));
    }

    [Fact]
    public void Equal_best_scores_go_to_shoot_off_rounds_until_they_differ_and_the_deciding_one_is_announced()
    {
        JumpMatch match = Start();
        // The three regulation rounds and the first shoot-off round tie at 9.8, and the fifth
        // vault decides it, 9.7 against 9.9.
        ScriptScores(new[] { 9.8f, 9.8f, 9.8f, 9.8f, 9.7f }, new[] { 9.8f, 9.8f, 9.8f, 9.8f, 9.9f });
        bool finishedShown = false;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // The notice is gone again before the Outro, so the flag stays set once it has been seen
        // in the Finish state of a shoot-off.
        watch.onUpdate = () => finishedShown |= match.IsShown(InGameWinID.Notify) && RoundSystem.Instance.State == RoundSystem.RoundState.ShootOff
            && Vault.Instance.CurState == InGameState.Finish;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 180f));

        Assert.Equal(RoundSystem.RoundState.ShootOff, RoundSystem.Instance.State);
        Assert.Equal(5, Scoring.masterScoreList.Count);
        Assert.True(finishedShown);
        // The user's record stays at 9.8, since the last vault's 9.7 is lower than the best.
        Assert.Equal(9.8f, Scoring.MasterRecord);
        Assert.Equal(9.9f, Scoring.OtherRecord);
        Assert.False(Vault.Instance.Tournament.IsWinner(0));
    }

    [Fact]
    public void The_heat_is_won_ranked_and_recorded_on_the_best_score_even_when_the_other_totals_more()
    {
        // The user's best, 12.0, beats the computer's 10.0, though the computer's three 10s total more than 12 + 5 + 5.
        float[] user = { 12f, 5f, 5f }, computer = { 10f, 10f, 10f };
        JumpMatch match = Start();
        ScriptScores(user, computer);
        // Holds on to the result page while it is shown, so its medals can still be read after the
        // match has moved on.
        UIPanelRoundResult table = null;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            if (match.IsShown(InGameWinID.RoundResult)) table = match.Page<UIPanelRoundResult>(InGameWinID.RoundResult);
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        Assert.Equal(TournamentType.SemiFinal, Vault.Instance.TournamentType);
        Tournament semi = Vault.Instance.Tournament;
        Assert.True(semi.IsWinner(0));
        Assert.Equal(12f, semi.GetScore(0));
        Assert.Equal(10f, semi.GetScore(1));
        Assert.NotNull(table);
        Assert.True(table.medalGo[0].activeSelf);
        Assert.False(table.medalGo[1].activeSelf);

        // The scripted marks stay in force through the final, so the same best score of 12 wins
        // that too and becomes the saved record.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 180f));
        Assert.Equal(TournamentType.Final, Vault.Instance.TournamentType);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.Equal(12f, GameData.GetRecord(sportIndex));
    }

    [Theory]
    [InlineData(VaultPlayer.Phase.Flight)]
    [InlineData(VaultPlayer.Phase.Forward)]
    [InlineData(VaultPlayer.Phase.Landing)]
    public void Restart_from_the_pause_page_mid_vault_posts_nothing_and_a_whole_new_match_plays(VaultPlayer.Phase at)
    {
        JumpMatch match = Start();
        match.releaseAt = 1.3f;
        Assert.True(match.PlayUntil(() => Athlete.CurPhase == at, 60f));
        // The back key opens the pause page with the vault still in the given phase, and the
        // restart must then drop the steps that were to follow.
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.True(Vault.Instance.IsRestart);
        Assert.False(Athlete.IsReady);
        Assert.Equal(VaultPlayer.Phase.None, Athlete.CurPhase);
        Assert.False(Athlete.playerMovement.IsMoving);
        Assert.Equal(VaultApparatus.StartPoint(VaultScene.RunUp).x, Athlete.transform.position.x, 0.01f);
        Animation clips = Athlete.GetComponent<Animation>();
        Assert.False(clips.IsPlaying(VaultClips.Flight) || clips.IsPlaying(VaultClips.Landing) || clips.IsPlaying(VaultClips.Fall));

        // Long enough for every step the dropped vault had left, and into the new match's first run-up.
        match.Play(8f);
        // Neither the pause nor the dropped vault may leave time stopped or slowed for the new
        // match.
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Scoring.masterScoreList);
        Assert.Equal(0f, Scoring.CurMasterScore);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));
        Assert.True(Scoring.masterScoreList.Count >= 3);
    }

    [Fact]
    public void A_user_who_never_taps_stays_on_the_mark_and_the_vault_waits()
    {
        JumpMatch match = Start();
        match.tapsPerSecond = 0f;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The vaulter must still be at exactly this position after ten seconds without a tap.
        Vector3 mark = Athlete.transform.position;
        match.Play(10f);

        Assert.True(Athlete.IsReady);
        Assert.False(Athlete.IsShooted);
        Assert.Equal(mark, Athlete.transform.position);
        Assert.Empty(Scoring.masterScoreList);
    }

    [Fact]
    public void Once_the_taps_stop_the_run_up_slows_half_a_unit_a_second_down_to_the_start_speed()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.playerMovement.IsRunning, 30f));
        match.tapsPerSecond = 0f;
        float top = Athlete.playerMovement.MaxSpeed;
        Athlete.playerMovement.SetSpeed(top);
        match.Play(1f);
        // One second without taps costs 0.5, with a tolerance of 0.02 for the frames.
        Assert.Equal(top - 0.5f, Athlete.playerMovement.CurSpeed, 0.02f);

        // A run-up held back to just over the start speed bottoms out there.
        Athlete.playerMovement.SetSpeed(Athlete.playerMovement.MinSpeed + 0.2f);
        match.Play(1f);
        // Without a floor the speed would end 0.3 below the start speed (0.2 - 0.5), so an exact
        // match shows that it is held there.
        Assert.Equal(Athlete.playerMovement.MinSpeed, Athlete.playerMovement.CurSpeed);
    }

    [Theory]
    [InlineData(3.2f)]
    [InlineData(8.6f)]
    public void The_flight_and_the_landing_carry_the_body_on_by_the_reach_beyond_the_clips_own_or_back_when_short(float speed)
    {
        JumpMatch match = Start();
        match.releaseAt = 1f;
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 60f));
        Athlete.playerMovement.SetSpeed(speed);
        float takeOff = Athlete.transform.position.x;
        Assert.True(match.PlayUntil(() => Athlete.CurPhase == VaultPlayer.Phase.Landed, 30f));

        Assert.Equal(speed * Emitter.Instance.Ratio * Athlete.distScaler, Athlete.distance, 1e-4f);
        // The run goes towards negative x, hence the minus sign. The clip covers ClipReach by
        // itself and the transform moves only the difference, so a distance shorter than that
        // shifts the body back towards positive x.
        Assert.Equal(-(Athlete.distance - VaultPlayer.ClipReach), Athlete.transform.position.x - takeOff, 1e-3f);
    }

    [Fact]
    public void A_computer_range_with_equal_ends_always_scores_that_value_to_a_tenth()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        LevelSystem.Instance.aiScore = new Vector2(9.87f, 9.87f);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 60f));
        // 9.87 is rounded to the nearest tenth, 9.9, where cutting it off would give 9.8.
        Assert.Equal(9.9f, Scoring.CurOtherScore);
    }

    // Default springboard tops out at 7.2 m/s (14.0 at the top of the arrow), a full one at 8.6 m/s (16.8); a run-up
    // reaches it at 7.5 taps a second and falls well short at 2. The computer scores 8.5 to 10.0 at level 1 and
    // 14.2 to 15.0 at level 10.
    [Theory]
    [InlineData(1, 0, 1.4f, 7.5f, true)]
    [InlineData(1, 0, VaultPlayer.MinRatio, 7.5f, false)]
    [InlineData(1, 0, 1.45f, 2f, false)]
    [InlineData(10, 0, 1.45f, 7.5f, false)]
    [InlineData(10, 5, 1.45f, 7.5f, true)]
    public void The_taps_the_arrow_and_the_springboard_decide_the_semi_final_against_the_level(int level, int equipment, float releaseAt, float tapsPerSecond, bool wins)
    {
        // At level 1, 7.2 x 1.4 x 1.3 is about 13.1 and beats 10. At level 10, a release at 1.45
        // gives about 13.6 on the default springboard, under the computer's lowest 14.2, but about
        // 16.2 on the full one, over its highest 15.0.
        JumpMatch match = Start(() =>
        {
            GameData.SetLevel(sportIndex, level);
            GameData.SetEquipLv(sportIndex, equipment);
        });
        match.releaseAt = releaseAt;
        match.tapsPerSecond = tapsPerSecond;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The computer at the top of its range, so that a level-1 loss never rests on its luck.
        if (level == 1) LevelSystem.Instance.aiScore = new Vector2(10f, 10f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        Assert.Equal(TournamentType.SemiFinal, Vault.Instance.TournamentType);
        Assert.Equal(wins, Vault.Instance.Tournament.IsWinner(0));
    }
}
