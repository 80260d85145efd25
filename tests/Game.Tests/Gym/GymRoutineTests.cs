/*
 * Plays horizontal bar and rings matches frame by frame and checks swing gains, landings, totals,
 * records and restarts. A test takes a GymMatch from Bar or Rings, sets stopAt to the power ratio
 * at which the scripted player stops the bar (-1 for no taps), and calls PlayUntil with a
 * condition and a time limit in seconds. What passes between two such stops is caught by a Ticker
 * that looks on each frame. The tests read the match through static instances such as
 * HorizontalBarPlayer.Instance and ScoringSystem.Instance, so these are meaningful only after the
 * match is created.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Gym;

/// <summary>The horizontal bar and the rings played by a scripted player through the headless host.</summary>
public class GymRoutineTests
{
    /// <summary>
    /// Indices of the two sports in the saved levels, equipment and records of GameData.
    /// </summary>
    const int barIndex = 25, ringIndex = 26;

    /// <summary>
    /// The gain is ratio x peak + 0.5, held to hundredths: 0.5 x 8.5 + 0.5 = 4.75, while 0.125 x
    /// 0.2 + 0.5 = 0.525 comes out as 0.52. The label drops trailing zeros, so 5 prints as +5.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.8f, 0.5f, "+0.5")]
    [InlineData(1f, 2.8f, 3.3f, "+3.3")]
    [InlineData(1f, 4.5f, 5f, "+5")]
    [InlineData(0.5f, 8.5f, 4.75f, "+4.75")]
    [InlineData(0.125f, 0.2f, 0.52f, "+0.52")]
    public void A_swing_gains_its_ratio_of_the_equipment_plus_a_half_shown_in_its_shortest_form(float ratio, float peak, float gain, string label)
    {
        Assert.Equal(gain, HorizontalBarPlayer.Gain(ratio, peak));
        Assert.Equal(label, HorizontalBarPlayer.GainText(HorizontalBarPlayer.Gain(ratio, peak)));
    }

    /// <summary>Beats that, from the starting tap, met every power bar near its middle while every routine swung at one pace.</summary>
    [Theory]
    [InlineData(false, 0.705f)]
    [InlineData(false, 0.795f)]
    [InlineData(true, 0.765f)]
    public void A_beat_tapped_without_looking_at_the_swing_s_own_tempo_wins_no_match(bool rings, float beat)
    {
        var cell = new SkillCase(SkillProfile.Blind(beat), 1, false, SkillAim.WinsNone);
        // The beat is fixed in the profile, so the hand passed to the match never reacts to the
        // bar. WinsNone makes a single won match a failure.
        SkillTable.Check(rings ? Sport.Ring : Sport.HorizontalBar, cell, 3, (hand, setUp) => rings ? GymMatch.Rings(setUp, hand) : GymMatch.Bar(setUp, hand));
    }

    /// <summary>
    /// Without a tap a swing still gains the fixed half point, and four of them make 2.00, too
    /// little to land. With the rival pinned to the same half point both totals are 6.00, and the
    /// tie is settled by a hundredth added to the user's first score.
    /// </summary>
    [Fact]
    public void A_routine_without_taps_scores_two_and_falls_and_a_tying_routine_gives_the_user_a_hundredth_more()
    {
        GymMatch match = GymMatch.Bar();
        match.stopAt = -1f;
        HorizontalBarPlayer gymnast = HorizontalBarPlayer.Instance;
        Assert.True(match.PlayUntil(() => gymnast.IsReady, 30f));
        // The rival's swings a fixed half point, so that every routine of both sides is 2.00 before the tie-breaker.
        gymnast.aiScore = new Vector2(0.5f, 0.5f);
        bool fell = false;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // The fall is remembered with |= because its clip is long over by the time the match
        // reaches its outro.
        watch.onUpdate = () => fell |= gymnast.GetComponent<Animation>().IsPlaying(GymnastClips.Fail);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        ScoringSystem scoring = HorizontalBar.Instance.mainScoringSystem;
        Assert.Equal(new[] { 2.01f, 2f, 2f }, scoring.masterScoreList);
        Assert.Equal(new[] { 2f, 2f, 2f }, scoring.otherScoreList);
        Assert.True(fell);
        Assert.True(HorizontalBar.Instance.Tournament.IsWinner(0));
    }

    /// <summary>
    /// The totals are 6.10 to 6.09, 28.05 to 28.06, 6.33 to 6.33 and 6.11 to 6.11. The last pair is
    /// level although made of different scores, whose float sums may differ in their last bits, so
    /// the comparison has to be made in hundredths.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2.04f, 2.03f, 2.03f }, new[] { 2.03f, 2.03f, 2.03f }, true)]
    [InlineData(true, new[] { 9.35f, 9.35f, 9.35f }, new[] { 9.36f, 9.35f, 9.35f }, true)]
    [InlineData(true, new[] { 2.11f, 2.11f, 2.11f }, new[] { 2.11f, 2.11f, 2.11f }, false)]
    [InlineData(false, new[] { 3f, 2.05f, 1.06f }, new[] { 2.05f, 2.05f, 2.01f }, false)]
    public void Totals_a_hundredth_apart_end_the_heat_and_totals_level_in_hundredths_go_on(bool rings, float[] user, float[] rival, bool ends)
    {
        GymMatch match = rings ? GymMatch.Rings() : GymMatch.Bar();
        Func<bool> ready = rings ? () => RingPlayer.Instance.IsReady : () => HorizontalBarPlayer.Instance.IsReady;
        Assert.True(match.PlayUntil(ready, 30f));
        var routine = (GymRoutineEvent)Sporting.Instance;
        ScoringSystem scoring = routine.mainScoringSystem;
        // The scores go straight into the lists and the rounds are advanced by hand, so IsGameEnd
        // is asked about these exact totals without playing three routines.
        scoring.masterScoreList.AddRange(user);
        scoring.otherScoreList.AddRange(rival);
        while (!routine.mainRoundSystem.IsMaxRound()) routine.mainRoundSystem.NextRound();
        Assert.Equal(ends, routine.IsGameEnd());
    }

    /// <summary>
    /// The rival's swings are drawn to the hundredth, so its routine and the totals are hundredths too, and print so:
    /// never a float's sum such as 9.200001 (seed 5 draws one).
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void The_rival_s_routines_and_totals_print_to_the_hundredth_on_the_table_and_the_result(bool rings, int seed)
    {
        GymMatch match = rings ? GymMatch.Rings() : GymMatch.Bar();
        Func<bool> ready = rings ? () => RingPlayer.Instance.IsReady : () => HorizontalBarPlayer.Instance.IsReady;
        Assert.True(match.PlayUntil(ready, 30f));
        // Seeded only once the gymnast is ready, so that random draws made while the match starts
        // do not shift the ones that follow.
        GameRandom.Seed(seed);
        var swings = new Vector2(2.01f, 2.49f);
        if (rings) RingPlayer.Instance.aiScore = swings;
        else HorizontalBarPlayer.Instance.aiScore = swings;
        var shown = new List<string>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // The result page and the table come and go during the match, so their texts are gathered
        // on each frame they are shown. The same text is therefore collected many times.
        watch.onUpdate = () =>
        {
            if (match.IsShown(InGameWinID.MatchRes2P))
                foreach (UIPlayerScore slot in match.Page<UIMatchRes>(InGameWinID.MatchRes2P).player) shown.Add(slot.scoreLabel.text);
            if (match.IsShown(InGameWinID.RoundResult))
            {
                var table = match.Page<UIPanelRoundResult>(InGameWinID.RoundResult);
                for (int k = 0; k < UIPanelRoundResult.itemNum; k++)
                    foreach (string cell in new[] { "/MScore", "/OScore" })
                        shown.Add(Clicker.Find(table, "Rank/Item" + k + cell).GetComponent<UILabel>().text);
            }
        };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        // Proves that a score was really collected, since the check of all texts below would pass
        // on an empty list.
        Assert.Contains(shown, text => text.EndsWith("pts", StringComparison.Ordinal));
        // Allows a dash, an empty cell, or a number with at most two decimals and an optional pts:
        // 9.2 and 9.25pts pass, 9.200001 does not.
        Assert.All(shown, text => Assert.Matches(@"^(-|\d+(\.\d{1,2})?(pts)?|)$", text));
    }

    [Fact]
    public void A_stop_in_the_green_scores_its_gain_says_perfect_and_shows_the_gain()
    {
        GymMatch match = GymMatch.Bar();
        match.stopAt = 0.95f;
        HorizontalBarPlayer gymnast = HorizontalBarPlayer.Instance;
        var gains = new List<(float ratio, float gain, string label, bool perfect)>();
        float before = 0f;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // A rise of score[0] while the routine is under way marks one swing's gain. The margin of
        // 1e-4 ignores float noise, and moving before up to the new score records each gain once.
        // Outside a routine before returns to zero, ready for the next one.
        watch.onUpdate = () =>
        {
            if (!gymnast.isPressed) before = 0f;
            if (gymnast.isPressed && gymnast.score[0] > before + 1e-4f)
            {
                BaseMenu pages = BaseMenu.Instance;
                var label = pages.GetInGameWindow(InGameWinID.NotifyLabel) as UINotify;
                // Ratio, label and perfect sign are read in the same frame as the gain, before the
                // next swing can replace them.
                gains.Add((match.Power.Ratio, gymnast.score[0] - before, label ? label.notifyLabel.text : null, pages.IsShown(InGameWinID.NotifySprite)));
                before = gymnast.score[0];
            }
        };
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 60f));

        // One gain for each swing, or the loop below could pass with swings missing.
        Assert.Equal(GymRoutinePlayer<HorizontalBarPlayer>.Swings, gains.Count);
        foreach (var g in gains)
        {
            float gain = HorizontalBarPlayer.Gain(g.ratio, gymnast.peakScore);
            // The bar moves by frames and may stop a little past the 0.95 asked for, so the
            // expected gain is computed from the ratio it really stopped at.
            Assert.InRange(g.ratio, 0.95f, 1f);
            Assert.Equal(gain, g.gain, 3);
            Assert.Equal(HorizontalBarPlayer.GainText(gain), g.label);
            Assert.True(g.perfect);
        }
        Assert.True(Landed(gymnast));
        Assert.Equal(Utils.Get2Decimal(gymnast.score[0]), HorizontalBar.Instance.mainScoringSystem.CurMasterScore);
    }

    /// <summary>
    /// The landing limit is inclusive: a score equal to LandingScore lands, and one a hundredth
    /// lower falls.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.01f, false)]
    public void A_routine_of_exactly_six_tenths_of_the_best_lands(float off, bool lands)
    {
        GymMatch match = GymMatch.Bar();
        match.stopAt = 0.5f;
        HorizontalBarPlayer gymnast = HorizontalBarPlayer.Instance;
        Assert.True(match.PlayUntil(() => gymnast.rotCount == GymRoutinePlayer<HorizontalBarPlayer>.Swings && !match.Power.IsPlaying, 60f));
        // Written after the last swing's bar has stopped and before the dismount is judged. Any
        // earlier, and the gains still to come would be added on top.
        gymnast.score[0] = HorizontalBarPlayer.LandingScore(gymnast.peakScore) + off;
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 30f));
        Assert.Equal(lands, Landed(gymnast));
    }

    [Fact]
    public void A_weak_stop_shows_its_gain_but_no_perfect()
    {
        GymMatch match = GymMatch.Bar();
        match.stopAt = 0.3f;
        HorizontalBarPlayer gymnast = HorizontalBarPlayer.Instance;
        Assert.True(match.PlayUntil(() => gymnast.rotCount == 1 && !match.Power.IsPlaying, 60f));
        // The stop falls at or just after 0.3, well short of the 0.95 that earns a perfect in the
        // test above.
        Assert.InRange(match.Power.Ratio, 0.3f, 0.35f);
        Assert.False(match.IsShown(InGameWinID.NotifySprite));
        Assert.True(match.IsShown(InGameWinID.NotifyLabel));
    }

    /// <summary>
    /// The points of a routine at which the restart test cuts in.
    /// </summary>
    public enum Moment { Swinging, Judging, Landing }

    [Theory]
    [InlineData(HorizontalBarScene.Name, Moment.Swinging)]
    [InlineData(HorizontalBarScene.Name, Moment.Judging)]
    [InlineData(HorizontalBarScene.Name, Moment.Landing)]
    [InlineData(RingScene.Name, Moment.Swinging)]
    [InlineData(RingScene.Name, Moment.Judging)]
    [InlineData(RingScene.Name, Moment.Landing)]
    public void Restart_mid_routine_posts_nothing_and_a_whole_new_match_plays(string scene, Moment moment)
    {
        bool ring = scene == RingScene.Name;
        GymMatch match = ring ? GymMatch.Rings() : GymMatch.Bar();
        Behaviour gymnast = ring ? RingPlayer.Instance : HorizontalBarPlayer.Instance;
        Func<int> rotCount = ring ? () => RingPlayer.Instance.rotCount : () => HorizontalBarPlayer.Instance.rotCount;
        Func<bool> pressed = ring ? () => RingPlayer.Instance.isPressed : () => HorizontalBarPlayer.Instance.isPressed;
        GymnastTiming timing = ring ? GymnastTiming.Rings() : GymnastTiming.Bar();
        // The animation is taken once and polled by the conditions below, which compare clip times
        // with the event times in GymnastTiming. The 0.05 s margin stops play just ahead of the
        // event, so that a restart has a pending event to cancel.
        Animation clips = gymnast.GetComponent<Animation>();
        // Mid-routine, or just before the clip event that would judge the dismount or the one that would post the routine.
        Func<bool> at = moment switch
        {
            Moment.Swinging => () => rotCount() == 2 && !match.Power.IsPlaying,
            Moment.Judging => () => clips.IsPlaying(GymnastClips.Finish) && clips[GymnastClips.Finish].time >= timing.finish - 0.05f,
            _ => () => clips.IsPlaying(GymnastClips.Fail) && clips[GymnastClips.Fail].time >= timing.fail - 0.05f
                || clips.IsPlaying(GymnastClips.Success) && clips[GymnastClips.Success].time >= timing.success - 0.05f,
        };
        Assert.True(match.PlayUntil(at, 60f));
        // The back key opens the pause page, and its restart button is pressed from there, as a
        // player would do it.
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(pressed());
        Assert.False(match.Power.IsPlaying);
        ScoringSystem scoring = ScoringSystem.Instance;
        // An event left over from the interrupted routine was at most a moment away, so within
        // these frames it would show as a result page or a score other than zero.
        for (int i = 0; i < 300; i++)
        {
            match.Game.Step();
            Assert.False(match.IsShown(InGameWinID.MatchRes2P));
            Assert.Equal(0f, scoring.CurMasterScore);
            Assert.Equal(0f, scoring.CurOtherScore);
        }
        Assert.Empty(scoring.masterScoreList);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));
        // Three routines make a heat, but level totals carry it on, so more than three scores are
        // possible.
        Assert.True(scoring.masterScoreList.Count >= 3);
    }

    [Theory]
    [InlineData(HorizontalBarScene.Name)]
    [InlineData(RingScene.Name)]
    public void A_good_gymnast_plays_both_heats_and_the_final_total_is_the_record(string scene)
    {
        bool ring = scene == RingScene.Name;
        GymMatch match = ring ? GymMatch.Rings() : GymMatch.Bar();
        match.stopAt = 0.93f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));

        ScoringSystem scoring = ScoringSystem.Instance;
        Assert.Equal(TournamentType.Final, Sporting.Instance.TournamentType);
        // Two heats were played and only three scores remain, so the list holds the final alone,
        // and the total compared with the record below is the final's.
        Assert.Equal(3, scoring.masterScoreList.Count);
        float total = scoring.MasterTotalScore;
        Assert.Equal(total, GameData.GetRecord(ring ? ringIndex : barIndex), 3);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        // Only the bar's total is checked against an achievement.
        if (!ring) Assert.Equal(total, GameData.GetAchieveNum((int)AchievementId.HorizontalBarScore), 3);
    }

    // Default grips give 2.8 (bar) or 2.85 (rings), full ones 3.55 or 3.6: a swing gains ratio x grips + 0.5. The computer's
    // routine is 8 to 10 (rings 8.2 to 10.2) at level 1 and 13.6 to 15 (rings 13.8 to 15.2) at level 10, here pinned to
    // the end of its range that makes the case hardest.
    [Theory]
    [InlineData(HorizontalBarScene.Name, 1, 0, 0.9f, true)]
    [InlineData(HorizontalBarScene.Name, 1, 0, 0.4f, false)]
    [InlineData(HorizontalBarScene.Name, 10, 0, 0.99f, false)]
    [InlineData(HorizontalBarScene.Name, 10, 5, 0.93f, true)]
    [InlineData(HorizontalBarScene.Name, 10, 5, 0.75f, false)]
    [InlineData(RingScene.Name, 1, 0, 0.9f, true)]
    [InlineData(RingScene.Name, 10, 0, 0.99f, false)]
    [InlineData(RingScene.Name, 10, 5, 0.93f, true)]
    public void The_stops_and_the_grips_decide_the_semi_final_against_the_level(string scene, int level, int equipment, float stopAt, bool wins)
    {
        bool ring = scene == RingScene.Name;
        int index = ring ? ringIndex : barIndex;
        // Handed to the match factory, so that level and grips are those of the case and not the
        // defaults.
        void SetUp()
        {
            GameData.SetLevel(index, level);
            GameData.SetEquipLv(index, equipment);
        }
        GymMatch match = ring ? GymMatch.Rings(SetUp) : GymMatch.Bar(SetUp);
        match.stopAt = stopAt;
        Assert.True(match.PlayUntil(() => ring ? RingPlayer.Instance.IsReady : HorizontalBarPlayer.Instance.IsReady, 30f));
        // The level gives a range for a whole routine, while aiScore is for one swing, hence the
        // division by the four swings: 8 to 10 becomes 2 to 2.5.
        Vector2 range = LevelSystem.Instance.GetAiScore() / 4f;
        // A case that must win faces the top of the range, and one that must lose faces the
        // bottom. On the bar at level 1, stopping at 0.9 gains 0.9 x 2.8 + 0.5 = 3.02 a swing,
        // about 12.1 against 10; stopping at 0.4 gains 1.62, about 6.5 against 8. With full grips
        // at level 10, 0.93 gives about 15.2 against 15, so small changes to grips or levels can
        // turn this case.
        var pinned = wins ? new Vector2(range.y, range.y) : new Vector2(range.x, range.x);
        if (ring) RingPlayer.Instance.aiScore = pinned;
        else HorizontalBarPlayer.Instance.aiScore = pinned;

        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        // The first outro closes the semi-final, so the winner read next is that heat's.
        Assert.Equal(TournamentType.SemiFinal, Sporting.Instance.TournamentType);
        Assert.Equal(wins, Sporting.Instance.Tournament.IsWinner(0));
    }

    /// <summary>The gymnast's last clip was the landing, not the fall.</summary>
    static bool Landed(HorizontalBarPlayer gymnast)
    {
        Animation clips = gymnast.GetComponent<Animation>();
        // Read while the landing clip still plays: once it has ended, this is false for a landed
        // routine too.
        return clips.IsPlaying(GymnastClips.Success) && !clips.IsPlaying(GymnastClips.Fail);
    }
}
