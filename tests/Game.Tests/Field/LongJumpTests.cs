/*
 * Checks the long jump rules by letting a scripted JumpMatch play the real scene and reading the
 * game's singletons as it goes. Start builds the match, and the tests steer it through releaseAt
 * or by overwriting speed or the computer's range at a chosen moment. PlayUntil then advances the
 * game until a state is reached or its time limit runs out. Where a value has to be caught on the
 * frame it occurs, a Ticker added to the scene samples it while the match plays.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Long jump matches in the real scene, played by a scripted player through the headless host.</summary>
public class LongJumpTests
{
    /// <summary>
    /// Key under which GameData holds this sport's record, level and equipment; the tests both read
    /// and write with it.
    /// </summary>
    const int sportIndex = 1;

    static JumpMatch Start(Action setUp = null) => new(Sport.LongJump, LongJumpScene.Name, setUp);

    static LongJumpPlayer Athlete => LongJumpPlayer.Instance;

    [Fact]
    public void A_well_timed_jumper_plays_both_heats_of_three_jumps_and_keeps_the_best_as_the_record()
    {
        JumpMatch match = Start();
        var jumps = new List<(TournamentType heat, float speed, float ratio, float distance)>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // True while the next jump is still to be recorded. It drops when a jump is stored and
        // rises again once IsShooted clears, so a jump that stays in the same state for many
        // frames is stored once.
        bool landed = true;
        var tables = new List<float>();
        float tableSince = -1f;
        watch.onUpdate = () =>
        {
            bool table = BaseMenu.Instance.IsShown(InGameWinID.RoundResult);
            // A negative tableSince means that no table is open. The opening time is kept here,
            // and the duration is stored on the first frame the table is gone.
            if (table && tableSince < 0f) tableSince = Engine.Time.time;
            if (!table && tableSince >= 0f)
            {
                tables.Add(Engine.Time.time - tableSince);
                tableSince = -1f;
            }
            // The arrow must have stopped as well, since its ratio goes into the distance and may
            // still be changing while it plays.
            if (Athlete.IsShooted && Athlete.IsReady && !Emitter.Instance.IsPlaying && landed)
            {
                landed = false;
                jumps.Add((LongJump.Instance.TournamentType, Athlete.playerMovement.CurSpeed, Emitter.Instance.Ratio, Athlete.distance));
            }
            if (!Athlete.IsShooted) landed = true;
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));

        // Two heats of three jumps make six entries, while the scoring system read further down
        // holds just the three of the last heat.
        Assert.Equal(6, jumps.Count);
        // The table of the rounds shows for a second and a half after each round, then the match goes on by itself.
        Assert.Equal(6, tables.Count);
        Assert.All(tables, shown => Assert.InRange(shown, 1.5f - 0.02f, 1.5f + 0.02f));
        foreach (var jump in jumps)
        {
            // The distance is the take-off speed times the arrow's ratio, cut to two decimals: 5.9
            // m/s at 1.2 gives 7.08 m.
            Assert.Equal(Utils.Get2Decimal(jump.speed * jump.ratio), jump.distance);
            Assert.InRange(jump.ratio, 1.1f, LongJumpPlayer.MaxRatio);
        }
        ScoringSystem scoring = LongJump.Instance.mainScoringSystem;
        Assert.Equal(3, scoring.masterScoreList.Count);
        Assert.Equal(scoring.masterScoreList.Max(), scoring.MasterRecord);
        Assert.Equal(scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Fact]
    public void An_untapped_arrow_jumps_with_its_lowest_ratio_whatever_it_shows_at_take_off_and_slow_motion_goes_on_into_the_flight()
    {
        JumpMatch match = Start();
        // With 0 the script never presses the arrow, so the jump has to fall back on the lowest
        // ratio.
        match.releaseAt = 0f;
        float ratioAtTakeOff = -1f, speed = 0f;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            // Speed and ratio are taken on the first frame of the jump; the negative start value
            // keeps later frames from overwriting them.
            if (ratioAtTakeOff < 0f && Athlete.IsShooted)
            {
                ratioAtTakeOff = Emitter.Instance.Ratio;
                speed = Athlete.playerMovement.CurSpeed;
            }
        };
        Assert.True(match.PlayUntil(() => Athlete.IsShooted, 60f));
        match.Game.Step();
        // The arrow goes on playing one step into the flight, and the game still runs at the
        // arrow's own time scale.
        Assert.True(Emitter.Instance.IsPlaying);
        Assert.Equal(Emitter.Instance.timeScale, Engine.Time.timeScale);

        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 30f));
        Assert.Equal(1f, Engine.Time.timeScale);
        // The arrow showed clearly more than the minimum at take-off, so the next check can tell
        // the lowest ratio from the one on display.
        Assert.InRange(ratioAtTakeOff, LongJumpPlayer.MinRatio + 0.01f, LongJumpPlayer.MaxRatio);
        Assert.Equal(Utils.Get2Decimal(speed * LongJumpPlayer.MinRatio), Athlete.distance);
        Assert.Equal(Athlete.distance, LongJump.Instance.mainScoringSystem.CurMasterScore);
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(5f, 1)]
    public void Only_a_jump_of_a_metre_or_more_throws_up_sand(float speed, int puffs)
    {
        JumpMatch match = Start();
        match.releaseAt = 0f;
        // The speed is replaced once the arrow plays, late in the run-up. Left untapped, the arrow
        // counts 0.7, so 0.8 m/s gives about 0.56 m and no sand, while 5 m/s gives about 3.5 m and
        // one puff.
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 60f));
        Athlete.playerMovement.SetSpeed(speed);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 30f));
        Assert.Equal(puffs == 0, Athlete.distance < LongJumpPlayer.SandDistance);
        Assert.Equal(puffs, FXManager.Instance.Spawned);
    }

    [Fact]
    public void A_computer_range_with_equal_ends_always_jumps_exactly_that()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The range is replaced after the jumper is ready and before the computer's score is read.
        // Equal ends leave a single possible result.
        LevelSystem.Instance.aiScore = new Vector2(6.5f, 6.5f);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 60f));
        Assert.Equal(6.5f, LongJump.Instance.mainScoringSystem.CurOtherScore);
    }

    [Fact]
    public void Restart_from_the_pause_page_in_the_flight_posts_nothing_and_a_whole_new_match_plays()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsShooted, 60f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.True(LongJump.Instance.IsRestart);
        Assert.False(Athlete.IsReady);
        Assert.False(Athlete.playerMovement.IsMoving);
        // The jumper is back at the start of the run-up, measured along z from the take-off board.
        Assert.Equal(LongJumpScene.RunUp, Athlete.transform.position.z - JumpPitBuilder.BoardZ, 0.01f);
        // Six seconds give anything left over from the abandoned flight time to post a score or
        // open the result page; neither may happen.
        match.Play(6f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(LongJump.Instance.mainScoringSystem.masterScoreList);
        Assert.False(match.IsShown(InGameWinID.MatchRes2P));

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));
        Assert.Equal(3, LongJump.Instance.mainScoringSystem.masterScoreList.Count);
    }

    // Default spikes top out at 5.9 m/s (7.08 m at the best ratio, 4.13 m at the worst), full ones at 7.65 m/s
    // (9.18 m); the computer jumps 4.00 to 5.20 m at level 1 and 7.90 to 8.60 m at level 10.
    [Theory]
    [InlineData(1, 0, 1.15f, true)]
    [InlineData(1, 0, LongJumpPlayer.MinRatio, false)]
    [InlineData(10, 0, 1.19f, false)]
    [InlineData(10, 5, 1.17f, true)]
    public void The_arrow_and_the_equipment_decide_the_semi_final_against_the_level(int level, int equipment, float releaseAt, bool wins)
    {
        // Level and equipment are saved progress, so they go in through setUp, which runs before
        // the match is started.
        JumpMatch match = Start(() =>
        {
            GameData.SetLevel(sportIndex, level);
            GameData.SetEquipLv(sportIndex, equipment);
        });
        // The script releases at this ratio or just above it. Full spikes at level 10 give at
        // least 7.65 x 1.17 = 8.95 m, past the computer's 8.60 m, while default ones stay below
        // its 7.90 m even at the best ratio.
        match.releaseAt = releaseAt;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The computer at the top of its range, so that a level-1 loss never rests on its luck.
        if (level == 1) LevelSystem.Instance.aiScore = new Vector2(5.2f, 5.2f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        Assert.Equal(TournamentType.SemiFinal, LongJump.Instance.TournamentType);
        // Side 0 is the player's.
        Assert.Equal(wins, LongJump.Instance.Tournament.IsWinner(0));
    }
}
