/*
 * Plays the triple jump from the run-up through three hops and checks the posted score, the foul
 * and the two ways of restarting. Start builds a JumpMatch that takes its power from the athlete
 * and releases at 1.05; tests that need a foul then narrow mayRelease by hop number. Athlete and
 * Scoring look up the current instances at each use, so they are read only once a match exists.
 */
using Podium.Game.Tests.Field.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Triple jump matches in the real scene, played by a scripted player through the headless host.</summary>
public class TripleJumpTests
{
    const int sportIndex = 11;

    static JumpMatch Start(Action setUp = null)
    {
        var match = new JumpMatch(Sport.TripleJump, TripleJumpScene.Name, setUp);
        // A frame runs before the athlete's power is read below.
        match.Game.Step();
        match.power = TripleJumpPlayer.Instance.power;
        match.releaseAt = 1.05f;
        return match;
    }

    static TripleJumpPlayer Athlete => TripleJumpPlayer.Instance;

    static ScoringSystem Scoring => TripleJump.Instance.mainScoringSystem;

    /// <summary>
    /// For example, 7.7 m/s gives 10.57 + 0.7 * 4.21 = 13.517 m, and 6 m/s gives 10.57 - 4.21 =
    /// 6.36 m.
    /// </summary>
    [Theory]
    [InlineData(7f, 10.57f)]
    [InlineData(8f, 14.78f)]
    [InlineData(6f, 6.36f)]
    [InlineData(7.7f, 13.517f)]
    public void The_base_length_grows_by_4_21_m_for_each_metre_per_second_from_10_57_m_at_7(float speed, float length) =>
        Assert.Equal(length, TripleJumpPlayer.ConvertToDist(speed), 3);

    [Fact]
    public void Three_taken_arrows_add_a_hop_each_and_the_landing_posts_the_sum_with_sand()
    {
        JumpMatch match = Start();
        var ratios = new List<float>();
        var watch = new GameObject("Watch").AddComponent<Podium.Game.Tests.Match.Support.Ticker>();
        bool swinging = false;
        watch.onUpdate = () =>
        {
            // An arrow is recorded on the frame where it has ended but was still swinging the
            // frame before, so each one enters once; swinging must be updated after this test.
            if (swinging && !Emitter.Instance.IsPlaying && Emitter.Instance.IsEnded) ratios.Add(Emitter.Instance.Ratio);
            swinging = Emitter.Instance.IsPlaying;
        };
        Assert.True(match.PlayUntil(() => Athlete.IsJumped, 60f));
        float speed = Athlete.playerMovement.CurSpeed, takeOff = Athlete.transform.position.z;
        Assert.Equal(JumpPitBuilder.TripleBoardZ, takeOff, 0.5f);
        // The band is 7.56 to 7.7 m/s with 0.01 to spare, which gives base lengths of roughly
        // 12.93 to 13.52 m.
        Assert.InRange(speed, 1.08f * 7f - 0.01f, 1.1f * 7f + 0.01f);
        Assert.Equal(Utils.Get2Decimal(TripleJumpPlayer.ConvertToDist(speed)), Athlete.distance);

        // The wait stops while the score is posted but not yet in the list, the window in which
        // CurMasterScore holds this jump.
        Assert.True(match.PlayUntil(() => Scoring.masterScoreList.Count == 0 && Scoring.CurMasterScore > 0f, 30f));
        Assert.Equal(3, ratios.Count);
        float sum = 0f;
        // Each hop adds the base length times its own arrow's ratio times HopShare; the sum stays
        // unrounded for the position check and is cut to two decimals only for the score.
        foreach (float r in ratios) sum += Athlete.distance * r * TripleJumpPlayer.HopShare;
        Assert.Equal(Utils.Get2Decimal(sum), Scoring.CurMasterScore);
        // The athlete jumps towards smaller z, so the landing lies at the take-off minus the sum.
        Assert.Equal(takeOff - sum, Athlete.transform.position.z, 0.01f);
        Assert.Equal(1, FXManager.Instance.Spawned);
        Assert.False(match.IsShown(InGameWinID.MatchRes2P));
    }

    [Fact]
    public void An_arrow_left_to_expire_on_the_third_hop_is_a_foul_that_loses_the_two_hops_made()
    {
        JumpMatch match = Start();
        // The player may take the arrows of hops 1 and 2 only, which leaves the third to run out.
        match.mayRelease = () => Athlete.Hop < 3;
        Assert.True(match.PlayUntil(() => Athlete.Hop == 3 && Emitter.Instance.IsPlaying, 60f));
        // A score above zero here shows that the zero after the foul is a loss and not a score
        // that was never made.
        Assert.True(Athlete.score > 0f);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 10f));

        Assert.Equal(0f, Athlete.score);
        Assert.Equal(0f, Scoring.CurMasterScore);
        Assert.True(Scoring.CurOtherScore > 0f);
        Assert.Equal(1f, Engine.Time.timeScale);
        // The foul still uses up the attempt: it enters the list as one score and leaves the
        // record at 0.
        Assert.True(match.PlayUntil(() => Scoring.masterScoreList.Count == 1, 10f));
        Assert.Equal(0f, Scoring.MasterRecord);
        Assert.Equal(0, FXManager.Instance.Spawned);
    }

    [Fact]
    public void Restart_from_the_pause_page_between_hops_posts_nothing_and_a_whole_new_match_plays_to_the_award()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.Hop == 2, 60f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Athlete.IsReady);
        Assert.Equal(0, Athlete.Hop);
        Assert.False(Athlete.playerMovement.IsMoving);
        // These seconds give anything left over from the abandoned jump time to post a score
        // before the list is checked.
        match.Play(6f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Scoring.masterScoreList);
        Assert.Equal(0f, Scoring.CurMasterScore);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));
        Assert.True(Scoring.MasterRecord > 0f);
        // The best jump of the match must equal both the saved record and the number kept for the
        // distance achievement.
        Assert.Equal(Scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.Equal(Scoring.MasterRecord, GameData.GetAchieveNum((int)AchievementId.TripleJumpDistance));
    }

    [Fact]
    public void Restart_in_the_second_after_a_foul_drops_the_fouls_delayed_end_so_the_new_match_waits_on_its_pages()
    {
        JumpMatch match = Start();
        match.mayRelease = () => Athlete.Hop < 2;
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 60f));
        // Pausing is off after a foul, so the restart comes the way the pause page's would.
        Assert.False(GameManager.IsPausable);
        TripleJump.Instance.NewGame(true);

        // Only the game is stepped, so no page gets pressed, and a leftover delayed end would show
        // as a changed state, a counted shot or a posted score.
        match.Game.Step(150);
        Assert.Equal(InGameState.Intro, match.State);
        Assert.Equal(0, TripleJump.Instance.mainRoundSystem.ShotCount);
        Assert.Empty(Scoring.masterScoreList);
        Assert.True(match.IsShown(InGameWinID.Intro4P));
    }
}
