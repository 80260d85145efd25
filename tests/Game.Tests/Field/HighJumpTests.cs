/*
 * Checks how run-up speed becomes a height, when a bar counts as cleared, and how heats end
 * against the computer. PinSpeed overrides the run-up so that outcomes do not depend on the
 * scripted taps, and each test then plays the match until a given state. Rounds counts failures
 * and Bars counts cleared stages, with index 0 for the user and 1 for the computer.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Field;

/// <summary>High jump matches in the real scene, played by a scripted player through the headless host.</summary>
public class HighJumpTests
{
    static JumpMatch Start() => new(Sport.HighJump, HighJumpScene.Name);

    static HighJumpPlayer Athlete => HighJumpPlayer.Instance;

    static ChallengeRoundSystem Rounds => (ChallengeRoundSystem)HighJump.Instance.mainRoundSystem;

    static ChallengeLevelSystem Bars => (ChallengeLevelSystem)HighJump.Instance.mainLevelSystem;

    static ScoringSystem Scoring => HighJump.Instance.mainScoringSystem;

    /// <summary>Every run-up of the match reaches the bar at this speed, whatever was tapped.</summary>
    static void PinSpeed(float speed)
    {
        var pin = new GameObject("Pin").AddComponent<Ticker>();
        pin.onUpdate = () =>
        {
            // Rewritten each frame while the arrow plays, so tapping cannot shift the speed, and
            // left alone once the jump has been taken.
            if (Emitter.Instance.IsPlaying && !Athlete.IsShooted) Athlete.playerMovement.SetSpeed(speed);
        };
    }

    [Theory]
    [InlineData(5.6f, 1.45f)]
    [InlineData(9.5f, 2.45f)]
    [InlineData(7.55f, 1.95f)]
    public void The_height_grows_a_metre_for_each_3_9_of_speed_times_ratio_from_1_45_m_at_5_6(float converted, float height) =>
        Assert.Equal(height, HighJumpPlayer.ConvertSpeed2Height(converted), 4);

    [Theory]
    [InlineData(7.55f, 1.95f, false)]
    [InlineData(7.6f, 1.96f, true)]
    public void A_height_equal_to_the_bar_fails_and_one_a_centimetre_higher_clears(float speed, float height, bool clears)
    {
        JumpMatch match = Start();
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // A ratio fixed at 1 makes the height depend on the pinned speed alone.
        Emitter.Instance.SetRatio(1f, 1f);
        // Three stages up puts the user's bar at 1.95 m, the height the first case just equals.
        for (int i = 0; i < 3; i++) Bars.NextStage(0);
        PinSpeed(speed);
        Assert.True(match.PlayUntil(() => Scoring.CurMasterScore > 0f || Rounds.GetChallenge(0) > 0, 60f));

        Assert.Equal(height, Athlete.height);
        Assert.Equal(clears, Athlete.IsSuccess);
        // A clear posts the bar's height and not the height jumped: 1.96 over the 1.95 bar scores
        // 1.95. It also moves the stage from 3 to 4, while a failure adds one challenge and leaves
        // the stage at 3.
        Assert.Equal(clears ? 1.95f : 0f, Scoring.CurMasterScore);
        Assert.Equal(clears ? 0 : 1, Rounds.GetChallenge(0));
        Assert.Equal(clears ? 4 : 3, Bars.GetStage(0));
    }

    [Fact]
    public void Against_a_user_who_always_clears_the_heat_ends_in_the_round_of_the_computers_third_failure()
    {
        JumpMatch match = Start();
        PinSpeed(12f);
        // The instance is tested first because the condition is already polled before the scene
        // has loaded.
        Assert.True(match.PlayUntil(() => HighJump.Instance && HighJump.Instance.CurState == InGameState.Ranking
            && HighJump.Instance.IsGameEnd(), 200f));

        ChallengeAISystem ai = ChallengeAISystem.Instance;
        // One round is played per computer attempt, so the user has as many scores as the computer
        // has successes and failures together. With 4 successes that would be 7 rounds.
        Assert.Equal(ai.successCount + 3, Scoring.masterScoreList.Count);
        Assert.Equal(ai.successCount, Bars.GetStage(1));
        Assert.Equal(3, Rounds.GetChallenge(1));
        Assert.Equal(0, Rounds.GetChallenge(0));
        // The computer's last planned attempt must be a failure, since its third miss is what ends
        // the heat.
        Assert.False(ai.IsSuccess(ai.maxCount - 1));
        int failures = 0;
        for (int i = 0; i < ai.maxCount; i++) if (!ai.IsSuccess(i)) failures++;
        Assert.Equal(3, failures);
        // The user clears a bar in each round, so the last one is maxCount - 1 steps above the
        // base.
        Assert.Equal(MathF.Round(HighJumpScene.StageBase + HighJumpScene.StageAdd * (ai.maxCount - 1), 2), Scoring.MasterRecord);
    }

    [Fact]
    public void Both_out_three_times_on_equal_stages_play_one_shoot_off_round_which_the_computer_takes_by_doing_the_opposite()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => HighJump.Instance && HighJump.Instance.CurState == InGameState.Intro, 10f));
        // Done in the intro, before any attempt, so that the computer fails its three regular
        // jumps and both sides stay on stage 0.
        ChallengeAISystem.Instance.InitGame(Vector2.zero);
        // A speed of 3 is well under the 5.6 that gives 1.45 m, so the user fails each jump.
        PinSpeed(3f);
        int finished = 0;
        bool shown = false;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            bool now = match.IsShown(InGameWinID.Notify) && match.Page<UINotify>(InGameWinID.Notify).notifyLabel.text == Sporting.GameFinished;
            // Counts only the change from hidden to shown, so a notice that stays up for many
            // frames is one finish. A second finish around the shoot-off would make it 2.
            if (now && !shown) finished++;
            shown = now;
        };
        Assert.True(match.PlayUntil(() => HighJump.Instance.CurState == InGameState.Outro, 200f));

        Assert.Equal(RoundSystem.RoundState.ShootOff, Rounds.State);
        Assert.Equal(new List<float> { 0f, 0f, 0f, 0f }, Scoring.masterScoreList);
        // The fourth entries are the shoot-off: the user fails with 0, and the computer takes the
        // base bar.
        Assert.Equal(new List<float> { 0f, 0f, 0f, HighJumpScene.StageBase }, Scoring.otherScoreList);
        Assert.Equal(1, finished);
        Assert.False(HighJump.Instance.Tournament.IsWinner(0));
    }

    [Fact]
    public void Restart_from_the_pause_page_on_the_curve_posts_nothing_and_the_new_match_jumps_on()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 60f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Athlete.IsReady);
        Assert.False(Athlete.playerMovement.IsMoving);
        // Six seconds let anything left from the abandoned run-up surface: no score and no failure
        // may be counted for either side.
        match.Play(6f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Scoring.masterScoreList);
        Assert.Equal(0, Rounds.GetChallenge(0) + Rounds.GetChallenge(1));
        // Shows that the restarted match still works, by waiting for its first score entry.
        Assert.True(match.PlayUntil(() => Scoring.masterScoreList.Count == 1, 60f));
    }
}
