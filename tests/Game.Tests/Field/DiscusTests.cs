/*
 * Drives discus matches with a scripted thrower that circles to build power and then releases on
 * the swinging arrow. The tests follow one throw from the first touch through wind-up, release and
 * flight to the posted score, and compare power, distance and timing on the way. Others play both
 * heats to the award, restart in mid-flight, or set level and equipment to see who wins the
 * semi-final.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Discus matches in the real scene, played by a scripted player drawing circles through the headless host.</summary>
public class DiscusTests
{
    /// <summary>
    /// Used both to set up a level and to read the saved record, so it must match the discus row.
    /// </summary>
    const int sportIndex = 14;

    static DiscusPlayer Athlete => DiscusPlayer.Instance;

    /// <summary>
    /// Tells the script when to circle: from ready until time runs out. The first check covers the
    /// time when no athlete exists.
    /// </summary>
    static bool Winding() => Athlete && Athlete.IsReady && !Athlete.IsTimeOut;

    static ThrowMatch Start(Action setUp = null) => new(Sport.Discus, DiscusScene.Name, Winding, setUp);

    [Fact]
    public void A_full_turn_is_worth_eight_points_and_a_mid_swing_hit_throws_it_times_one_point_two()
    {
        ThrowMatch match = Start();
        // One turn in total, at 45 degrees a point, gives 360 / 45 = 8; the hit on the arrow then
        // makes 8 * 1.2 = 9.6.
        match.sweep = 360f;
        match.releaseAt = 0f;
        match.releaseAtSwing = 0.25f;
        Assert.True(match.PlayUntil(() => Athlete.IsTimeOut, 60f));
        Assert.Equal(360f, Athlete.Gesture.Angle, 0.5f);
        Assert.Equal(8f, Athlete.Power, 0.01f);
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 10f));
        Assert.True(Athlete.IsSuccess);
        Assert.Equal(9.6f, Athlete.Ball.Distance);
    }

    [Fact]
    public void The_disc_leaves_the_hand_3_37_s_after_the_first_touch_and_posts_at_the_end_of_its_hop()
    {
        ThrowMatch match = Start();
        // A negative time means not yet seen, so each moment is recorded once.
        float touched = -1f, released = -1f, landed = -1f, posted = -1f;
        Vector3 touchDown = Vector3.zero;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        ScoringSystem scoring = null;
        watch.onUpdate = () =>
        {
            scoring ??= Discus.Instance.mainScoringSystem;
            if (touched < 0f && Athlete.Gesture.IsStarted) touched = Engine.Time.time;
            if (released < 0f && Athlete.IsShoot) released = Engine.Time.time;
            HammerBall disc = Athlete.Ball;
            // Landing counts only after the release and while the disc still moves; the extra
            // 0.0001 absorbs rounding at ground height 0.1.
            if (disc && landed < 0f && released >= 0f && disc.transform.position.y <= 0.1001f && disc.IsMoving)
            {
                landed = Engine.Time.time;
                touchDown = disc.transform.position;
            }
            if (posted < 0f && scoring.CurMasterScore > 0f) posted = Engine.Time.time;
        };
        Assert.True(match.PlayUntil(() => posted >= 0f, 90f));
        Assert.Equal(3.37f, released - touched, 0.05f);
        Assert.Equal(0.2f, posted - landed, 0.04f);
        // The hop carries the disc 2 m further along z after it first touches the ground.
        Assert.Equal(touchDown + new Vector3(0f, 0f, 2f), Athlete.Ball.transform.position);
        Assert.Equal(Athlete.Ball.Distance, scoring.CurMasterScore);
    }

    [Fact]
    public void A_missed_arrow_throws_four_to_six_metres()
    {
        ThrowMatch match = Start();
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 60f));
        Assert.False(Athlete.IsSuccess);
        // The wind-up was strong, so the short distance comes from the missed arrow and not from
        // lack of power.
        Assert.True(Athlete.Power > 20f);
        Assert.InRange(Athlete.Ball.Distance, DiscusPlayer.MinFail, DiscusPlayer.MaxFail);
    }

    [Fact]
    public void Restart_in_the_flight_posts_nothing_and_a_whole_new_match_plays()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 60f));
        match.Play(1f);
        Assert.True(Athlete.Ball.IsMoving);
        match.Game.Host.Back();
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);
        // Leaves time for a score from the abandoned flight to turn up if it were still pending.
        match.Play(8f);
        Assert.Empty(Discus.Instance.mainScoringSystem.masterScoreList);
        Assert.Equal(0f, Discus.Instance.mainScoringSystem.CurMasterScore);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));
        // Two heats were played, yet the list holds three scores: it covers one heat, not the
        // match.
        Assert.Equal(3, Discus.Instance.mainScoringSystem.masterScoreList.Count);
    }

    [Fact]
    public void A_well_timed_thrower_plays_both_heats_and_keeps_the_best_throw_as_the_record()
    {
        ThrowMatch match = Start();
        var throws = match.RecordThrows(Athlete);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));

        // Three throws in each of the two heats.
        Assert.Equal(6, throws.Count);
        foreach (var t in throws) Assert.Equal(Utils.Get2Decimal(t.power * t.ratio), t.distance);
        ScoringSystem scoring = Discus.Instance.mainScoringSystem;
        Assert.Equal(scoring.masterScoreList.Max(), scoring.MasterRecord);
        Assert.Equal(scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    // Circles at 3 turns a second wind up 57.6 points in the 2.4 s: past the default discus's cap of 46 (53.67 m at
    // the scripted arrow's 1.167) and nearly the full one's 58 (67.20 m); 2 turns a second wind up only 38.4 (44.80 m).
    // The computer throws 20 to 26 m at level 1 and 62 to 67 m at level 10.
    [Theory]
    [InlineData(1, 0, 1080f, 1.15f, true)]
    [InlineData(10, 0, 1080f, 1.19f, false)]
    [InlineData(10, 5, 1080f, 1.15f, true)]
    [InlineData(10, 5, 720f, 1.15f, false)]
    [InlineData(10, 5, 1080f, 1f, false)]
    public void The_circles_the_arrow_and_the_discus_decide_the_semi_final_against_the_level(int level, int equipment, float degreesPerSecond, float releaseAt, bool wins)
    {
        ThrowMatch match = ThrowMatch.AtLevel(Sport.Discus, sportIndex, DiscusScene.Name, Winding, level, equipment);
        // The level 1 case passes 26 for both ends, the top of the range given above; the level 10
        // cases pass null.
        Assert.Equal(wins, match.WinsSemiFinal(degreesPerSecond, releaseAt, level == 1 ? new Vector2(26f, 26f) : null));
    }
}
