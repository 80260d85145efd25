/*
 * Drives the goalkeeper through a running SoccerMatch, either by real kicks or by calling his
 * methods directly. Setting levelSystem.maxSpeed and then calling ResetPos makes him read the shot
 * or guess. Trigger or DefenseAction starts a dive, and Dive holds its zone, or -1 when there is
 * none. ResetPos comes before a new shot, since it is what lets him react again.
 */
using Podium.Game.Tests.Ball.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>The goalkeeper: reading or guessing, his six zones, one dive per shot and his return to the goal.</summary>
public class SoccerKeeperTests
{
    /// <summary>
    /// Waits for a ball to be in place, because the tests pass its position to ResetPos.
    /// </summary>
    static SoccerMatch InRound()
    {
        var match = new SoccerMatch();
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f));
        return match;
    }

    [Theory]
    [InlineData(1f, SoccerKeeper.AnimState.Defense)]
    [InlineData(1.5f, SoccerKeeper.AnimState.Defense)]
    [InlineData(0f, SoccerKeeper.AnimState.Random)]
    [InlineData(-0.5f, SoccerKeeper.AnimState.Random)]
    public void The_levels_chance_decides_whether_he_reads_the_shot(float chance, SoccerKeeper.AnimState expected)
    {
        SoccerMatch match = InRound();
        // maxSpeed is used as the chance of reading the shot. Values beyond 0 and 1 act like those
        // ends, and 40 repeats make it unlikely that a random draw hides a wrong result.
        match.Keeper.levelSystem.maxSpeed = chance;
        for (int i = 0; i < 40; i++)
        {
            match.Keeper.ResetPos(match.Ball.Position);
            Assert.Equal(expected, match.Keeper.State);
        }
    }

    /// <summary>
    /// The limits belong to the inner and lower zones: x of 0.6 is still the centre and 0.61 the
    /// side, y of 1.5 is still the bottom and 1.51 the top. Positive x is his right.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, SoccerKeeper.AnimIndex.CenterBottom)]
    [InlineData(0.6f, 1.5f, SoccerKeeper.AnimIndex.CenterBottom)]
    [InlineData(-0.6f, 1.51f, SoccerKeeper.AnimIndex.CenterTop)]
    [InlineData(0.61f, 1.5f, SoccerKeeper.AnimIndex.RightBottom)]
    [InlineData(3f, 2.2f, SoccerKeeper.AnimIndex.RightTop)]
    [InlineData(-0.61f, 0.2f, SoccerKeeper.AnimIndex.LeftBottom)]
    [InlineData(-3f, 2f, SoccerKeeper.AnimIndex.LeftTop)]
    public void The_crossing_of_the_goal_line_picks_the_zone(float x, float y, SoccerKeeper.AnimIndex zone) =>
        Assert.Equal(zone, SoccerKeeper.ZoneOf(new Vector3(x, y, PitchBuilder.GoalLineZ)));

    [Fact]
    public void Reading_the_shot_he_dives_where_it_crosses_the_line_and_a_bend_after_he_reacted_changes_nothing()
    {
        SoccerMatch match = InRound();
        match.Keeper.levelSystem.maxSpeed = 1f;
        // The chance must be set first, because ResetPos draws from it whether he reads or
        // guesses.
        match.Keeper.ResetPos(match.Ball.Position);
        // Low toward the kicker's left, world +x: his right.
        match.Kick(new Vector2(-0.1f, 0.03f));
        Assert.True(match.PlayUntil(() => match.Keeper.IsDefense, 1f));
        Assert.Equal((int)SoccerKeeper.AnimIndex.RightBottom, match.Keeper.Dive);
        match.Swipe(new Vector2(Engine.Screen.width * 0.3f, Engine.Screen.height * 0.3f), new Vector2(0.3f, 0.1f), 6);
        // Proves that the swipe really bent the ball; otherwise an unchanged dive would show
        // nothing.
        Assert.NotEqual(Vector3.zero, match.Ball.SideForce);
        Assert.Equal((int)SoccerKeeper.AnimIndex.RightBottom, match.Keeper.Dive);
        // A second contact with the ball during the same shot must not choose a new zone either.
        match.Keeper.Trigger(match.Ball.GetComponent<Collider>());
        Assert.Equal((int)SoccerKeeper.AnimIndex.RightBottom, match.Keeper.Dive);
        // Follows a point 0.95 up his body into the world, so the check covers where the dive
        // carries him, whether by moving or by tilting.
        Assert.True(match.Keeper.transform.TransformPoint(new Vector3(0f, 0.95f, 0f)).x > 0.5f, "keeper " + match.Keeper.transform.position);
    }

    [Fact]
    public void Guessing_he_reacts_once_per_shot_and_covers_all_six_zones()
    {
        SoccerMatch match = InRound();
        match.Keeper.levelSystem.maxSpeed = 0f;
        Collider ball = match.Ball.GetComponent<Collider>();
        var dives = new HashSet<int>();
        // With six equally likely zones, the chance of missing a given one in 200 draws is
        // (5/6)^200, about 1.5e-16, so the test does not fail by bad luck.
        for (int i = 0; i < 200; i++)
        {
            match.Keeper.ResetPos(match.Ball.Position);
            match.Keeper.Trigger(ball);
            int dive = match.Keeper.Dive;
            // No ResetPos stands between the two calls, so this one belongs to the same shot and
            // must keep the dive.
            match.Keeper.Trigger(ball);
            Assert.Equal(dive, match.Keeper.Dive);
            dives.Add(dive);
        }
        // A set has no order of its own, so the zones are sorted before they are compared.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, dives.OrderBy(d => d));
    }

    [Fact]
    public void He_stands_up_when_his_dive_clip_is_over_though_idle_loops_and_a_new_shot_stops_a_dive_at_once()
    {
        SoccerMatch match = InRound();
        SoccerKeeper keeper = match.Keeper;
        Animation clips = keeper.GetComponent<Animation>();
        keeper.levelSystem.maxSpeed = 0f;
        keeper.ResetPos(match.Ball.Position);
        keeper.DefenseAction((int)SoccerKeeper.AnimIndex.LeftTop, 0.3f);
        match.Game.Step(20);
        Assert.NotEqual(keeper.OrgPos, keeper.transform.position);
        // The idle clip plays on during the dive, so the end of the dive cannot be told from
        // whether any clip is playing.
        Assert.True(clips.IsPlaying(SoccerKeeper.idleAnim));
        // Added to the 20 steps already taken, a full dive length goes past the end of the clip;
        // by then he must be back at OrgPos.
        match.Game.Host.Run(SoccerKeeper.DiveLength);
        Assert.Equal(keeper.OrgPos, keeper.transform.position);
        Assert.Equal(-1, keeper.Dive);

        keeper.ResetPos(match.Ball.Position);
        keeper.DefenseAction((int)SoccerKeeper.AnimIndex.RightBottom, 0.3f);
        match.Game.Step(10);
        // Resets him only 10 steps into the dive. One more step must be enough to bring him back
        // and stop the clip, without waiting for its end.
        keeper.ResetPos(match.Ball.Position);
        match.Game.Step();
        Assert.Equal(keeper.OrgPos, keeper.transform.position);
        Assert.False(clips.IsPlaying(SoccerKeeper.animName[(int)SoccerKeeper.AnimIndex.RightBottom]));
        Assert.False(keeper.IsDefense);
    }

    [Fact]
    public void A_shot_he_reads_at_the_middle_of_the_goal_is_saved()
    {
        SoccerMatch match = InRound();
        match.Keeper.levelSystem.maxSpeed = 1f;
        match.Keeper.ResetPos(match.Ball.Position);
        match.Kick(new Vector2(0f, 0.2f));
        // A stopped ball alone could also be one that came to rest in the goal, so the dive and
        // the score of zero are checked as well.
        Assert.True(match.PlayUntil(() => match.Ball.IsStopped, 2f));
        Assert.Equal((int)SoccerKeeper.AnimIndex.CenterBottom, match.Keeper.Dive);
        Assert.Equal(0f, match.Scores.CurMasterScore);
    }
}
