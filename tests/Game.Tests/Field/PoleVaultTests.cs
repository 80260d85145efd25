/*
 * Checks the pole vault from the speed-to-height formula up to a whole match, played by a scripted
 * JumpMatch in the real scene. A vault passes through states that the tests wait on: IsReady,
 * IsPlanted, IsShooted and IsReleased, with IsSuccess settled by the time the pole is released.
 * Cleared bars are read from Scoring and failed attempts from Rounds, where side 0 is the player.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Pole vault matches in the real scene, played by a scripted player through the headless host.</summary>
public class PoleVaultTests
{
    static JumpMatch Start() => new(Sport.PoleVault, PoleVaultScene.Name);

    static PoleVaultPlayer Athlete => PoleVaultPlayer.Instance;

    static ChallengeRoundSystem Rounds => (ChallengeRoundSystem)PoleVault.Instance.mainRoundSystem;

    static ScoringSystem Scoring => PoleVault.Instance.mainScoringSystem;

    /// <summary>
    /// Above 4.8 the height grows in a straight line: 8.5 is 3.7 units more, and 4.8 + 3.7 x
    /// 0.3648649 = 6.15 m.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 4.8f)]
    [InlineData(5.8f, 5.1648649f)]
    [InlineData(8.5f, 6.15f)]
    public void The_height_is_4_8_m_at_4_8_and_grows_0_3648649_m_for_each_unit_more(float converted, float height) =>
        Assert.Equal(height, PoleVaultPlayer.ConvertSpeed2Height(converted), 4);

    /// <summary>
    /// The first speed gives exactly the height of the opening bar, which must count as a failure;
    /// the second gives one centimetre more and clears it.
    /// </summary>
    [Theory]
    [InlineData(4.252f, 4.6f, false)]
    [InlineData(4.28f, 4.61f, true)]
    public void A_vault_whose_height_equals_the_bar_fails_at_the_top_and_one_a_centimetre_higher_clears(float speed, float height, bool clears)
    {
        JumpMatch match = Start();
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The arrow's ratio is fixed at 1, so that the pinned speed alone decides the height.
        Emitter.Instance.SetRatio(1f, 1f);
        var pin = new GameObject("Pin").AddComponent<Ticker>();
        pin.onUpdate = () =>
        {
            // The speed is written again on each frame until take-off, because the script goes on
            // tapping and the run would otherwise change it.
            if (Emitter.Instance.IsPlaying && !Athlete.IsShooted) Athlete.playerMovement.SetSpeed(speed);
        };
        Assert.True(match.PlayUntil(() => Athlete.IsShooted, 60f));
        Assert.Equal(height, Athlete.height);
        // The height is known at take-off, but success is not reported until the vault has played
        // on to the release.
        Assert.False(Athlete.IsSuccess);
        Assert.True(match.PlayUntil(() => Athlete.IsReleased, 10f));

        Assert.Equal(clears, Athlete.IsSuccess);
        // A cleared bar posts the bar's height, not the height of the vault; a failure posts 0 and
        // uses up one challenge.
        Assert.Equal(clears ? PoleVaultScene.StageBase : 0f, Scoring.CurMasterScore);
        Assert.Equal(clears ? 0 : 1, Rounds.GetChallenge(0));
    }

    [Fact]
    public void Restart_from_the_pause_page_in_the_vault_posts_nothing_and_the_new_match_vaults_on()
    {
        JumpMatch match = Start();
        // Planted and still moving means that the restart falls in the middle of the vault.
        Assert.True(match.PlayUntil(() => Athlete.IsPlanted && Athlete.playerMovement.IsMoving, 60f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Athlete.IsReady);
        Assert.False(Athlete.IsPlanted);
        Assert.Equal(PoleVaultScene.RunUp, Athlete.transform.position.z - PoleVaultBuilder.TakeOffZ, 0.01f);
        match.Play(6f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Scoring.masterScoreList);
        // The abandoned vault must not count as a failed attempt for either side.
        Assert.Equal(0, Rounds.GetChallenge(0) + Rounds.GetChallenge(1));
        Assert.True(match.PlayUntil(() => Scoring.masterScoreList.Count == 1, 60f));
    }

    [Fact]
    public void A_whole_match_reaches_the_award_and_keeps_the_highest_bar_cleared_as_the_record()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 400f));
        Assert.True(Scoring.MasterRecord >= PoleVaultScene.StageBase);
        Assert.Equal(Scoring.MasterRecord, GameData.GetRecord(GlobalData.GetSportId(Sport.PoleVault)));
        // The match ends once a side has used up its challenges, so at least one counter stands at
        // the maximum.
        Assert.True(Rounds.GetChallenge(0) == ChallengeRoundSystem.maxChallenge || Rounds.GetChallenge(1) == ChallengeRoundSystem.maxChallenge);
    }

    [Fact]
    public void The_camera_target_rests_ahead_of_the_runner_and_a_follower_carries_it_up_with_the_vault_then_back_to_its_mark()
    {
        JumpMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        Transform target = Athlete.LookAtTrans;
        Vector3 mark = target.localPosition;
        // The target does not hang from the hips, so the body's animation cannot shake it; during
        // the run it keeps its local place and moves with the athlete.
        Assert.False(target.IsChildOf(Athlete.playerRenderer.hips));
        Assert.True(match.PlayUntil(() => Athlete.playerMovement.CurSpeed > Athlete.playerMovement.MinSpeed, 30f));
        Assert.Equal(mark, target.localPosition);

        Assert.True(match.PlayUntil(() => Athlete.IsPlanted, 60f));
        Assert.True(Athlete.smoothFollow.isPlaying);
        // The resting height in the world is the athlete's root plus the mark's local height; the
        // peak is measured against it.
        float rest = Athlete.transform.position.y + mark.y, top = rest;
        Assert.True(match.PlayUntil(() =>
        {
            // The condition doubles as a sampler, keeping the highest point the target reaches
            // while the pole is planted.
            top = MathF.Max(top, target.position.y);
            return !Athlete.IsPlanted;
        }, 10f));
        Assert.True(top > rest + 3f, "the target rose only to " + top);
        Assert.False(Athlete.smoothFollow.isPlaying);
        // Once the vault is over the follower has stopped and the target is back within a
        // millimetre of its mark, so the next run starts from the same view.
        Assert.InRange((target.localPosition - mark).magnitude, 0f, 0.001f);
    }
}
