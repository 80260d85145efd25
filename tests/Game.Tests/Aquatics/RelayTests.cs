/*
 * Checks the four-leg relay: handovers, the team time, very fast legs, a late anchor and a restart
 * in mid-race. Each test steps a SwimMatch and reads its relay director, whose player array holds
 * the body now swimming for each team, while playerInstance holds the bodies that start. Because
 * player changes at a handover, tests fetch the swimmer again instead of keeping the first one.
 */
using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

public class RelayTests
{
    static SwimMatch Relay(float taps = 10f) => new(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name) { tapsPerSecond = taps };

    [Fact]
    public void A_fast_tapping_team_swims_four_legs_and_wins_both_heats()
    {
        SwimMatch match = Relay();
        UIPanelAward award = match.PlayToAward(600f);
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Fact]
    public void The_team_time_is_four_times_the_game_seconds_to_the_fourth_touch_and_every_leg_hands_over()
    {
        SwimMatch match = Relay();
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        Swimming4x100mPlayer director = match.Relay;
        float gun = director.timer.startTime;
        var legs = new List<int>();
        var camera = new List<Transform>();
        // The condition also records: it notes a leg and its swimmer's transform when RelayIndex
        // changes, and ends the wait once the user's team has a time.
        Assert.True(match.PlayUntil(() =>
        {
            SwimmingPlayerMovement user = director.player[director.playerTrack];
            int leg = ((Swimming4x100mPlayerMovement)user).RelayIndex;
            if (legs.Count == 0 || legs[^1] != leg)
            {
                legs.Add(leg);
                camera.Add(user.transform);
            }
            return director.timeScore[0] > 0f;
        }, 300f));
        float touch = Engine.Time.time;
        Assert.Equal(new[] { 0, 1, 2, 3 }, legs);
        // The clock shows four times the game seconds, so a touch 15 s after the gun reads 60. One
        // decimal of tolerance absorbs the frame in which the touch falls.
        Assert.Equal(Utils.Get2Decimal(4f * (touch - gun)), director.timeScore[0], 1);
        match.Play(2.5f);
        // After 2.5 s the look-at point must hang on the last recorded swimmer, the anchor, at its
        // standard offset.
        Assert.Same(camera[^1], director.LookAtTrans.parent);
        Assert.Equal(Swimming4x100mPlayer.localLookAtPos, director.LookAtTrans.localPosition);
    }

    [Fact]
    public void Legs_faster_than_the_relay_calls_still_hand_over_and_the_race_ends()
    {
        SwimMatch match = Relay(0f);
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        Swimming4x100mPlayer director = match.Relay;
        // Every starting body gets a fixed speed of 12, so legs end sooner than the relay's calls
        // expect.
        foreach (Swimming4x100mPlayerMovement body in director.playerInstance)
        {
            body.SetMinSpeed(12f).SetMaxSpeed(12f);
            body.SetAIBaseSpeed(12f);
        }
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes4P), 90f));
        for (int seat = 0; seat < 4; seat++) Assert.InRange(director.timeScore[seat], 1f, 9999f);
    }

    [Fact]
    public void A_team_whose_anchor_is_still_on_its_dive_as_the_last_other_team_touches_swims_home_for_its_time()
    {
        // Level 10 opponents against four taps a second leave the user's team far enough behind
        // for its anchor to be on its dive when the others are done.
        SwimMatch match = new(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name, () => GameData.SetLevel(GlobalData.GetSportId(Sport.FreeStyle4x100m), 10)) { tapsPerSecond = 4f };
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        Swimming4x100mPlayer director = match.Relay;
        Assert.True(match.PlayUntil(() => director.timeScore[1] > 0f && director.timeScore[2] > 0f && director.timeScore[3] > 0f, 300f));
        var anchor = (Swimming4x100mPlayerMovement)director.player[director.playerTrack];
        Assert.Equal(Swimming4x100mPlayerMovement.lastLeg, anchor.RelayIndex);
        // Confirms that the awkward moment was really reached; otherwise the finish below would
        // prove nothing.
        Assert.False(anchor.IsStarted);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes4P), 120f));
        Assert.True(anchor.IsEnded);
        for (int seat = 1; seat < 4; seat++) Assert.InRange(director.timeScore[0], director.timeScore[seat], 9999f);
    }

    [Fact]
    public void A_restart_mid_relay_starts_every_team_from_its_block_and_the_race_still_ends()
    {
        SwimMatch match = Relay();
        // Waits until team 1 is on its second leg, so the restart has a changed swimmer to put
        // back.
        Assert.True(match.PlayUntil(() => match.Racing && ((Swimming4x100mPlayerMovement)match.Relay.player[1]).RelayIndex == 1, 200f));
        match.Controller.NewGame(true);
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        Swimming4x100mPlayer director = match.Relay;
        for (int t = 0; t < 4; t++)
        {
            Assert.Same(director.playerInstance[t], director.player[t]);
            Assert.Equal(0, ((Swimming4x100mPlayerMovement)director.player[t]).RelayIndex);
        }
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes4P), 300f));
    }
}
