/*
 * Checks the three strokes that are swum by stopping a moving marker. StrokeRaceTests plays whole
 * matches with a player who aims; StrokeRaceFlowTests starts at the gun through ToRace, without
 * aiming, and examines the marker's timing, the effect of a stop and the finish. Swimmers' speeds
 * are overridden where a test needs a certain order at the wall.
 */
using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

public class StrokeRaceTests
{
    [Theory]
    [InlineData(Sport.BackStroke, StrokeScene.BackStrokeName)]
    [InlineData(Sport.BreastStroke, StrokeScene.BreastStrokeName)]
    [InlineData(Sport.ButterflyStroke, StrokeScene.ButterflyStrokeName)]
    public void A_player_who_stops_the_marker_in_its_zone_wins_both_heats(Sport sport, string scene)
    {
        var match = new SwimMatch(sport, scene) { aimsMarker = true };
        UIPanelAward award = match.PlayToAward(400f);
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.Equal(0b1111, match.heats[0].lanes);
        Assert.Equal(0b0011, match.heats[1].lanes);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.Equal(Match(sport), match.Swimmer(0).runAnimIndex);
    }

    /// <summary>
    /// Gives the motion expected of the user's swimmer; the last arm stands for butterfly, the one
    /// remaining sport in the test's cases.
    /// </summary>
    static int Match(Sport sport) => sport switch
    {
        Sport.BackStroke => SwimmerMotion.Backstroke,
        Sport.BreastStroke => SwimmerMotion.Breaststroke,
        _ => SwimmerMotion.Butterfly,
    };
}

public class StrokeRaceFlowTests
{
    static SwimMatch ToRace(Sport sport, string scene)
    {
        var match = new SwimMatch(sport, scene);
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        return match;
    }

    [Theory]
    [InlineData(Sport.BackStroke, StrokeScene.BackStrokeName, false)]
    [InlineData(Sport.BreastStroke, StrokeScene.BreastStrokeName, false)]
    [InlineData(Sport.ButterflyStroke, StrokeScene.ButterflyStrokeName, true)]
    public void The_marker_starts_1_2_s_after_the_gun_and_only_the_butterfly_s_turns_back_at_the_end(Sport sport, string scene, bool turnsBack)
    {
        SwimMatch match = ToRace(sport, scene);
        ClickStop stop = ClickStop.Instance;
        match.Game.Run(1.1f);
        Assert.False(stop.IsPlaying);
        // The two runs add up to 1.25 s, so the start is pinned between 1.1 and 1.25 s.
        match.Game.Run(0.15f);
        Assert.True(stop.IsPlaying);
        float before = 0f;
        match.Game.RunUntil(() =>
        {
            // A fall in RegionTime marks the end of the first pass for both kinds: a turning
            // marker dips just below 1, a restarting one drops to near 0. The range after the next
            // step tells them apart.
            bool wrapped = stop.RegionTime < before;
            before = stop.RegionTime;
            return wrapped;
        }, 1.5f);
        match.Game.Step();
        if (turnsBack) Assert.InRange(stop.RegionTime, 0.9f, 1f);
        else Assert.InRange(stop.RegionTime, 0f, 0.1f);
    }

    [Fact]
    public void A_stop_in_the_zone_is_one_step_faster_a_miss_changes_nothing()
    {
        SwimMatch match = ToRace(Sport.BreastStroke, StrokeScene.BreastStrokeName);
        match.Game.Run(1.3f);
        SwimmingPlayerMovement user = match.Swimmer(0);
        float speed = user.CurSpeed;
        // OnClick is called directly with the result of the stop, so the test does not depend on
        // hitting the zone.
        match.Strokes.OnClick(false);
        Assert.Equal(speed, user.CurSpeed);
        match.Strokes.OnClick(true);
        // The step is cut off at MaxSpeed, which the expected value allows for.
        Assert.Equal(MathF.Min(speed + user.deltaSpeed, user.MaxSpeed), user.CurSpeed, 4);
    }

    [Fact]
    public void At_the_user_s_finish_the_others_get_times_up_to_the_slowest_level_time_and_stay_at_the_wall_until_the_page_closes()
    {
        SwimMatch match = ToRace(Sport.ButterflyStroke, StrokeScene.ButterflyStrokeName);
        SwimmingPlayer director = match.Strokes;
        for (int seat = 1; seat < 4; seat++)
        {
            SwimmingPlayerMovement other = match.Swimmer(seat);
            other.SetMinSpeed(0.3f).SetMaxSpeed(0.3f);
            other.SetAIBaseSpeed(0.3f);
        }
        SwimmingPlayerMovement user = match.Swimmer(0);
        // At speed 3 against 0.3 the user touches first and the others must be given times.
        user.SetMinSpeed(3f).SetMaxSpeed(3f);
        Assert.True(match.PlayUntil(() => director.IsFinished, 120f));
        // The limit here is the slowest level time itself, not twice that as in the freestyle.
        float latest = LevelSystem.Instance.GetAiScore().y;
        for (int seat = 1; seat < 4; seat++) Assert.InRange(director.timeScore[seat], director.timeScore[0], latest);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes4P), 6f));
        Assert.InRange(user.transform.position.z, PoolLayout.StartWallZ, PoolLayout.StartWallZ + 0.2f);
        Assert.True(match.PlayUntil(() => !match.IsShown(InGameWinID.MatchRes4P), 10f));
        // A short run after the page closes lets the swimmers return to their blocks; until then
        // the user must stay within 0.2 of the wall.
        match.Play(0.1f);
        Assert.Equal(PoolLayout.BlockZ, user.transform.position.z, 3);
    }
}
