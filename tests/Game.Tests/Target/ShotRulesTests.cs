/*
 * Pistol rules are checked at two levels. The computer's scores are drawn from a bare
 * ShotAISystem, while the sight and the firing times are measured in a ShotMatch stepped by the
 * host. Most match tests switch the scripted shooter off, so that nothing but the computer or the
 * test's own input can score. Known scores are written into the computer's list once the turn is
 * ready, which makes the expected result exact.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>The pistol computer's set totals, the sight's sweep and the timing of the computer's shot.</summary>
public class ShotRulesTests
{
    /// <summary>
    /// With bounds 12 and 15 the totals run from 12 to 14. An upper bound beyond ten a shot is cut
    /// to the possible maximum, so three shots with 28 to 40 stop at 30.
    /// </summary>
    [Theory]
    [InlineData(3, 12f, 15f, 12, 14)]
    [InlineData(3, 28f, 40f, 28, 30)]
    [InlineData(5, 20f, 32f, 20, 31)]
    [InlineData(5, 49f, 60f, 49, 50)]
    public void A_set_total_is_drawn_upper_bound_excluded_and_spread_with_no_shot_above_10(int shots, float min, float max, int low, int high)
    {
        var game = new GameTestHost();
        var ai = new ShotAISystem();
        ai.SetMaxCount(shots);
        var totals = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            ai.Init(min, max);
            for (int s = 0; s < shots; s++) Assert.InRange(ai.score[s], 0, 10);
            totals.Add(ai.Total());
        }
        // Both ends must turn up in the 300 draws, so a range drawn too narrow fails as well as
        // one too wide.
        Assert.Equal(low, totals.Min());
        Assert.Equal(high, totals.Max());
        GC.KeepAlive(game);
    }

    [Fact]
    public void Fired_shots_come_in_order_and_none_after_the_last()
    {
        var game = new GameTestHost();
        var ai = new ShotAISystem();
        ai.SetMaxCount(3);
        // With the upper bound excluded, 20 to 21 leaves 20 as the sole total.
        ai.Init(20f, 21f);
        int sum = 0;
        // Five reads are made of three shots; the sum stays 20 only if the two extra reads add
        // nothing.
        for (int i = 0; i < 5; i++)
        {
            sum += ai.GetScore();
            ai.NextShot();
        }
        Assert.Equal(20, sum);
        Assert.False(ai.HasShot);
        GC.KeepAlive(game);
    }

    [Fact]
    public void The_sight_dot_crosses_its_frame_in_about_two_and_a_half_seconds_and_stays_inside_it()
    {
        var match = new ShotMatch(Sport.Shot) { shooting = false };
        ShotPlayer d = match.Director;
        float frame = ShotMenu.Instance.crossHair.GetComponent<UIWidget>().width * 0.5f;
        // The sweep is started at one end of its cycle and followed to the other, with OnSinMoving
        // called by hand after each host step.
        d.theta = -d.cycleTime;
        float seconds = 0f, widest = 0f;
        float dt = match.Game.Host.FrameDelta;
        while (d.theta < d.cycleTime)
        {
            match.Game.Host.Step();
            d.OnSinMoving();
            seconds += dt;
            widest = MathF.Max(widest, MathF.Abs(ShotMenu.Instance.GetCrossCenterLocalPos().x));
        }
        Assert.InRange(seconds, 2.3f, 2.7f);
        // The lower limit catches a dot that barely moves, the upper one a dot that leaves the
        // half width of its frame.
        Assert.InRange(widest, frame * 0.6f, frame);
    }

    [Fact]
    public void The_precision_computer_shoots_once_a_turn_1_5_s_after_the_shooter_is_ready()
    {
        var match = new ShotMatch(Sport.Shot) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        match.Director.ai.score[0] = 7;
        Assert.True(match.PlayUntil(() => match.Scores.CurOtherScore > 0f, 1.6f));
        Assert.InRange(match.Director.countTime, 1.45f, 1.6f);
        Assert.Equal(7f, match.Scores.CurOtherScore);
        match.Play(5f);
        // Five more seconds pass without the index moving on, so the computer hasn't fired again
        // in this turn.
        Assert.Equal(1, match.Director.ai.index);
    }

    [Fact]
    public void A_turn_timed_out_before_the_computer_fired_still_scores_its_shot_and_no_user_shot()
    {
        var match = new ShotMatch(Sport.Shot) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        // Such a long delay puts the computer's shot beyond the end of the turn, so its 9 points
        // must come from the time-out.
        match.Director.maxDeltaTime = 100f;
        match.Director.ai.score[0] = 9;
        Assert.True(match.PlayUntil(() => !match.Director.IsReady, 16f));
        Assert.Equal(9f, match.Scores.CurOtherScore);
        Assert.Equal(0f, match.Scores.CurMasterScore);
        Assert.Empty(match.Director.landed);
    }

    [Fact]
    public void A_rapid_fire_shot_is_scored_on_the_target_under_the_sight_not_on_its_place_in_the_row()
    {
        var match = new ShotMatch(Sport.SnapShot);
        ShotPlayer d = match.Director;
        Assert.True(match.PlayUntil(() => d.state == ShotPlayer.State.Shooting && d.shotCount == 1, 80f));
        // The script stops after its first shot, leaving the second to the test's own press.
        match.shooting = false;
        // The second shot fired while the third target is under the sight.
        Assert.True(match.PlayUntil(() => MathF.Abs(d.mainCamera.Position.x - d.target[2].position.x) < 0.01f, 5f));
        HeadlessHost host = match.Game.Host;
        host.PointerDown(240f, 400f);
        host.Step();
        host.PointerUp();
        Assert.True(match.PlayUntil(() => d.landed.Count == 2, 2f));
        // The second shot is aimed at the third target, so scoring it against the second target in
        // the row would not give 10.
        Assert.Equal(10, d.landed[1]);
    }
}
