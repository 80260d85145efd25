/*
 * Plays the relay through its scene with a scripted, tapping user and checks the results, the
 * exchanges, a restart, the difficulty and the garbage made. Each test builds a Race4x100mMatch,
 * sets its tap rate, and plays on until a condition holds or a time limit runs out. The tests then
 * read the tournament's scores and ranks, or the director's runners. Director.player holds the
 * runner now on the track in each lane, and an exchange replaces that entry. Tests that follow the
 * exchanges therefore remember last frame's runner and compare, inside the condition that
 * PlayUntil checks as it plays.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the tests share static game state such as GameData and GlobalData.
/// </summary>
[Collection(GarbageMeasureCollection.Name)]
public class Race4x100mTests
{
    static int Entry => GlobalData.GetSportId(Sport.Race4x100m);

    /// <summary>
    /// The index is the tournament's, not a lane: the user is index 0 here but runs in lane 1.
    /// </summary>
    static float Time(Race4x100mMatch match, int index) => match.Controller.Tournament.GetScore(index);

    /// <summary>
    /// Level and equipment go in through the set-up callback handed to the constructor. The tap
    /// rate is an object initializer, so it is set only once the constructor has returned.
    /// </summary>
    static Race4x100mMatch AtLevel(int level, int equipment, float taps) => new(setUp: () =>
    {
        GameData.SetLevel(Entry, level);
        GameData.SetEquipLv(Entry, equipment);
    }) { tapsPerSecond = taps };

    /// <summary>
    /// Read this again each frame: after an exchange the lane's entry is another body, and a kept
    /// reference still points at the runner who handed over.
    /// </summary>
    static Race4x100mPlayerMovement Running(Race4x100mMatch match, int lane) => (Race4x100mPlayerMovement)match.Director.player[lane];

    [Fact]
    public void A_fast_clicker_wins_both_relays_and_takes_gold()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward(400f);
        Assert.NotNull(award);
        // The match notes a heat only when its tournament type differs from the last one noted, so
        // this list gives the order of the rounds.
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        Assert.InRange(order[0].score, 40f, 57f);
        Assert.Equal(order[0].score, GameData.GetRecord(Entry));
    }

    [Fact]
    public void An_idle_user_runs_every_leg_at_the_start_speed_and_comes_last_while_the_race_still_ends()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 0f };
        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P, 200f));
        Vector2 ai = LevelSystem.Instance.GetAiScore();
        // Index 0 is the user, so the loop starts at 1. The AI score range runs from x to y, with
        // a second of slack at both ends.
        for (int i = 1; i < 4; i++) Assert.InRange(Time(match, i), ai.x - 1f, ai.y + 1f);
        Assert.True(Time(match, 0) > ai.y + 10f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 10f));
        Assert.Equal(4, match.Controller.Tournament.GetRank(0));
    }

    [Fact]
    public void The_team_distance_runs_on_across_every_exchange_and_only_the_anchor_finishes()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        GameObject marker = ThrowingLine.Instance.line[(int)Sport.Race4x100m];
        Assert.True(marker.activeSelf);
        // A negative markerGone means the marker is still showing; the first frame that finds it
        // hidden stores the seconds since the race began.
        float start = Engine.Time.time, markerGone = -1f;
        var running = new Race4x100mPlayerMovement[4];
        var distance = new float[4];
        var exchanges = new int[4];
        var gaps = new List<float>();
        Race4x100mPlayerMovement user = Running(match, 1);
        // The condition doubles as a per-frame observer: it makes its checks on the way and ends
        // the play only when the director has finished.
        Assert.True(match.PlayUntil(() =>
        {
            if (markerGone < 0f && !marker.activeSelf) markerGone = Engine.Time.time - start;
            for (int lane = 0; lane < 4; lane++)
            {
                Race4x100mPlayerMovement body = Running(match, lane);
                // The remembered runner is null on the first frame, so that frame only fills the
                // arrays and counts no exchange.
                if (running[lane] && body != running[lane])
                {
                    exchanges[lane]++;
                    // Last frame's team distance, to this frame's: the reach of the exchange and a frame's run at most.
                    gaps.Add(body.Distance - distance[lane]);
                    // The gap between the two runners counts, so the new runner is ahead by it in team distance too.
                    float apart = (body.Position - running[lane].Position).magnitude;
                    Assert.True(apart > 0.2f, "the runners met at the exchange");
                    // If the new runner stands 1 m from the old one, its team distance must be
                    // 0.95 to 1.05 m greater. Carrying the old distance over unchanged would fail
                    // here.
                    Assert.InRange(body.Distance - running[lane].Distance - apart, -0.05f, 0.05f);
                    Assert.Equal(running[lane].RelayIndex + 1, body.RelayIndex);
                    Assert.Same(running[lane].baton, body.baton);
                }
                running[lane] = body;
                distance[lane] = body.Distance;
            }
            return match.Director.IsFinished;
        }, 120f));
        // Four legs need three exchanges in each lane.
        Assert.Equal(new[] { 3, 3, 3, 3 }, exchanges);
        // The lower bound of 0 also proves that the team distance never drops at an exchange.
        Assert.All(gaps, gap => Assert.InRange(gap, 0f, 1.5f));
        Assert.InRange(markerGone, 4f - 0.05f, 4f + 0.05f);
        Race4x100mPlayerMovement anchor = Running(match, 1);
        Assert.Equal(3, anchor.RelayIndex);
        Assert.True(anchor.IsEnded);
        Assert.InRange(anchor.Distance, 380f, 420f);
        Assert.Equal(1, anchor.Rank);
        // Bodies that did not run the last leg must still have no place, which shows as rank 0.
        foreach (Race4x100mPlayerMovement body in match.Director.playerInstance)
            if (body.RelayIndex != 3) Assert.Equal(0, body.Rank);
        // Two bodies share the lane: the starter runs legs 0 and 2 and its mate legs 1 and 3, so
        // the anchor is the mate.
        Assert.NotSame(user, anchor);
        Assert.Same(anchor.transform, match.Director.LookAtTrans.parent);
    }

    [Fact]
    public void Every_exchange_is_a_hand_over_pose_whose_two_hands_meet_where_the_baton_changes_hands()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 6f };
        Assert.True(match.PlayToRace(40f));
        var running = new Race4x100mPlayerMovement[4];
        var reachingBack = new bool[4];
        var batonAt = new Vector3[4];
        var batonJumps = new List<float>();
        Assert.True(match.PlayUntil(() =>
        {
            for (int lane = 0; lane < 4; lane++)
            {
                Race4x100mPlayerMovement body = Running(match, lane);
                Race4x100mPlayerMovement from = running[lane];
                if (from && body != from)
                {
                    // The flag still holds last frame's value here, because it is updated only
                    // further down. Updating it first would test the new runner's pose instead of
                    // the hand-over.
                    Assert.True(reachingBack[lane], "lane " + lane + " took the baton without reaching back for it");
                    // Last frame in the hand held out ahead, this frame in the hand held out behind: the hands meet, so it hardly moves.
                    batonJumps.Add((body.baton.transform.position - batonAt[lane]).magnitude);
                    Assert.Same(body.batonParent, body.baton.transform.parent);
                    Assert.True(from.mAnimation.IsPlaying(RacePlayerMovement.runAnim));
                    Assert.False(from.mAnimation.IsPlaying(Race4x100mPlayerMovement.sendAnim));
                }
                if (body.isChecking)
                {
                    AnimationState send = body.mAnimation[Race4x100mPlayerMovement.sendAnim];
                    Assert.True(send.enabled);
                    // Higher animation layers take their weight first, so at full weight the send
                    // clip on layer 4 covers clips on lower layers.
                    Assert.Equal(4, send.layer);
                    Assert.Same(body.batonParent, body.baton.transform.parent);
                }
                // Both halves of the pose must be blended in: the carrier's send clip almost
                // fully, and the next runner's reach back above 0.9.
                reachingBack[lane] = body.isChecking && body.mAnimation[Race4x100mPlayerMovement.sendAnim].effectiveWeight > 0.99f
                    && body.NextPlayer.mAnimation[Race4x100mPlayerMovement.reachBackAnim].effectiveWeight > 0.9f;
                batonAt[lane] = body.baton.transform.position;
                running[lane] = body;
            }
            return match.Director.IsFinished;
        }, 120f));
        // Four lanes with three exchanges each make 12. The count also keeps the next check from
        // passing on an empty list.
        Assert.Equal(12, batonJumps.Count);
        Assert.All(batonJumps, jump => Assert.InRange(jump, 0f, 0.4f));
    }

    [Fact]
    public void Restart_from_the_pause_page_after_an_exchange_drops_the_pending_relay_calls_and_plays_a_whole_new_match()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        Race4x100mPlayerMovement first = Running(match, 1);
        Assert.True(match.PlayUntil(() => Running(match, 1) != first, 30f));
        match.Play(0.5f);
        // This proves that the runner who handed over still has delayed calls waiting; without
        // them the restart would have nothing to drop and the later checks would prove little.
        Assert.True(first.IsInvoking());
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(match.Director.IsReady);
        foreach (Race4x100mPlayerMovement body in match.Director.playerInstance)
        {
            Assert.False(body.IsInvoking());
            Assert.False(body.IsRunning);
        }

        // A semi-final noted before the restart would keep the new one from being noted, and the
        // final list would look right even if the new match had skipped it.
        match.heats.Clear();
        Assert.True(match.PlayToRace(40f));
        for (int lane = 0; lane < 2; lane++)
        {
            // The first four instances are the starters by lane, and the mate of a lane sits four
            // places further on.
            Assert.Same(match.Director.playerInstance[lane], Running(match, lane));
            Assert.Equal(0, Running(match, lane).RelayIndex);
            Assert.Equal(1, match.Director.playerInstance[lane + 4].RelayIndex);
        }
        // Six seconds lie within the first leg at this tap rate, so a change of runner by now
        // could only be an early one, such as a leftover call would cause.
        match.Play(6f);
        Assert.Same(match.Director.playerInstance[1], Running(match, 1));
        Assert.NotNull(match.PlayToAward(400f));
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
    }

    /// <summary>
    /// At level 10, ten taps a second without equipment still come last. With equipment 5, six taps
    /// also lose and eight win, so both are needed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3f, 1)]
    [InlineData(10, 0, 10f, 4)]
    [InlineData(10, 5, 6f, 4)]
    [InlineData(10, 5, 8f, 1)]
    public void A_relaxed_rhythm_wins_level_one_and_only_fast_taps_on_full_equipment_win_level_ten(int level, int equipment, float taps, int place)
    {
        Race4x100mMatch match = AtLevel(level, equipment, taps);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 200f));
        Assert.Equal(place, match.Controller.Tournament.GetRank(0));
    }

    [Fact]
    public void The_finishing_time_falls_steadily_with_the_tap_rate()
    {
        float last = float.MaxValue;
        foreach (float taps in new[] { 2f, 4f, 6f, 8f })
        {
            var match = new Race4x100mMatch { tapsPerSecond = taps };
            Assert.True(match.PlayToRace(40f));
            // User follows whichever body is running in the lane, so the leg index is checked too,
            // and the time is read only after the anchor has ended.
            Assert.True(match.PlayUntil(() => match.User.IsEnded && ((Race4x100mPlayerMovement)match.User).RelayIndex == 3, 150f));
            float time = Time(match, 0);
            // Each step of two taps a second must save more than half a second; the first rate
            // passes against float.MaxValue.
            Assert.True(time < last - 0.5f, taps + " taps/s ran " + time + " after " + last);
            last = time;
        }
    }

    [Fact]
    public void Once_the_marker_has_gone_two_legs_with_their_exchanges_and_camera_glides_make_no_garbage()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 6f };
        // Waiting for the final lets the semi-final make its one-time allocations before the count
        // begins.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Racing, 200f));
        // The marker goes 4 s into the race, so 4.5 s puts its hiding before the measured window.
        match.Play(4.5f);
        Race4x100mPlayerMovement first = Running(match, 1);
        Assert.Equal(0, first.RelayIndex);
        // The counter covers this thread alone, so the scripted player's own taps and checks must
        // be free of garbage as well.
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(20f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(match.Racing);
        // Two exchanges in the window: the first runner handed over, waited two legs on and has the baton again.
        Assert.Same(first, Running(match, 1));
        Assert.Equal(2, first.RelayIndex);
    }
}
