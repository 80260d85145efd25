/*
 * Plays the 400 m race, one lap from staggered starts, through Race400mMatch. The user taps for
 * speed, which decays when the taps stop, and the race clock runs two seconds for each second
 * played. Level times are therefore doubled before they are compared with tournament times. The
 * tests cover timing, decay, camera and start markers, difficulty, restarting and allocations. The
 * difficulty tests get their match from AtLevel, the others build one directly.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

[Collection(GarbageMeasureCollection.Name)]
public class Race400mTests
{
    static int Entry => GlobalData.GetSportId(Sport.Race400m);

    static float Time(Race400mMatch match, int index) => match.Controller.Tournament.GetScore(index);

    /// <summary>
    /// Level and equipment are written in the setUp callback handed to the match, under this
    /// sport's own entry, so other sports keep their values.
    /// </summary>
    static Race400mMatch AtLevel(int level, int equipment, float taps) => new(setUp: () =>
    {
        GameData.SetLevel(Entry, level);
        GameData.SetEquipLv(Entry, equipment);
    }) { tapsPerSecond = taps };

    [Fact]
    public void A_fast_clicker_wins_both_heats_of_the_lap_on_the_doubled_clock_and_takes_gold()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        Assert.Equal("X2", CrazyClickMenu.Instance.speedRatio.text);
        Assert.True(CrazyClickMenu.Instance.speedRatio.gameObject.activeInHierarchy);

        UIPanelAward award = match.PlayToAward(300f);
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        // On the doubled clock 44 to 60 means 22 to 30 s of play.
        Assert.InRange(order[0].score, 44f, 60f);
        Assert.Equal(order[0].score, GameData.GetRecord(Entry));
        Assert.Equal(2, GameData.GetLevel(Entry));
    }

    [Fact]
    public void An_idle_user_has_no_time_while_every_computer_runs_its_whole_lap_from_its_stagger_on_the_doubled_clock()
    {
        var match = new Race400mMatch { tapsPerSecond = 0f };
        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P, 200f));
        Vector2 ai = LevelSystem.Instance.GetAiScore();
        // A user who never finishes gets the NoTime marker, so this score must not be read as a
        // number of seconds.
        Assert.Equal(MatchProgress.NoTime, Time(match, 0));
        for (int i = 1; i < 4; i++)
        {
            // The level's range is doubled and given half a second each way: 10 to 12 would allow
            // 19.5 to 24.5.
            Assert.InRange(Time(match, i), 2f * ai.x - 0.5f, 2f * ai.y + 0.5f);
            Assert.InRange(match.Runner(i).Distance, 400f, 420f);
        }
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 10f));
        Assert.Equal(4, match.Controller.Tournament.GetRank(0));
    }

    [Fact]
    public void The_clock_shows_two_seconds_a_second_and_the_runners_behind_a_winning_user_get_times_up_to_twice_the_slowest_computer_time()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        match.Play(1f);
        float before = match.Director.GetElapsedTime(), played = Engine.Time.time;
        match.Play(1f);
        // Compares the race clock with engine time over the same second of play, so the result
        // does not depend on when the gun went.
        Assert.Equal(2f * (Engine.Time.time - played), match.Director.GetElapsedTime() - before, 2);
        // A runner still on the track has the running clock as its score, not an empty one.
        Assert.Equal(match.Director.GetElapsedTime(), Time(match, 1), 1);

        Assert.True(match.PlayUntil(() => match.User.IsEnded, 60f));
        float user = Time(match, 0);
        float slowest = 2f * LevelSystem.Instance.GetAiScore().y;
        for (int i = 1; i < 4; i++)
        {
            Assert.True(match.Runner(i).IsEnded);
            // Runners cut off by the user's finish are timed after the user, but no later than
            // twice the slowest level time.
            Assert.InRange(Time(match, i), user + 0.01f, slowest);
        }
    }

    [Fact]
    public void A_user_who_stops_tapping_slows_by_the_decay_down_to_the_start_speed_and_no_further()
    {
        var match = new Race400mMatch { tapsPerSecond = 10f };
        Assert.True(match.PlayToRace(40f));
        match.Play(6f);
        match.tapsPerSecond = 0f;
        match.Play(0.3f);
        // Read 0.3 s after the tapping stops, so a late tap does not disturb the two measured
        // seconds.
        float fast = match.User.CurSpeed;
        Assert.True(fast > match.User.MinSpeed + 1f);
        match.Play(2f);
        // The plain subtraction holds only while the runner stays above MinSpeed for both seconds;
        // the floor is tested separately below.
        Assert.Equal(fast - 2f * match.Director.decreaseSpeed, match.User.CurSpeed, 1);

        // Starting 0.1 above the floor, one second of decay would overshoot it, so exact equality
        // proves the clamp.
        match.User.SetSpeed(match.User.MinSpeed + 0.1f);
        match.Play(1f);
        Assert.Equal(match.User.MinSpeed, match.User.CurSpeed);
    }

    [Fact]
    public void The_camera_follows_the_user_round_the_bend_from_behind_and_the_markers_go_two_seconds_after_the_gun()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        GameObject markers = ThrowingLine.Instance.line[(int)Sport.Race400m];
        Assert.True(markers.activeSelf);
        // The markers are hidden two seconds after the gun; the extra 0.1 s clears the edge.
        match.Play(2.1f);
        Assert.False(markers.activeSelf);

        Transform camera = CameraManager.Instance.transform, user = match.User.transform;
        // Picks the moment on the straight at positive x, near its middle, where the user runs
        // along +z. Behind then means a smaller z and sideways means x.
        Assert.True(match.PlayUntil(() => user.position.x > 0f && MathF.Abs(user.position.z) < 20f, 40f));
        Assert.Equal(0f, user.eulerAngles.y, 1);
        Assert.True(camera.position.z < user.position.z - 2f);
        Assert.InRange(camera.position.x - user.position.x, -1f, 1f);
        // On this straight the distance from the field's centre line equals the radius of the
        // user's lane.
        Assert.Equal(AthleticsField.trackRadius[Race400mScene.UserLane], user.position.x, 2);
    }

    [Fact]
    public void A_user_who_wins_the_semi_final_and_never_starts_the_final_has_no_time_in_it()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final, 200f));
        match.tapsPerSecond = 0f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 200f));
        // Confirms that the Finish state reached is the final's and not the semi-final's.
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Assert.Equal(MatchProgress.NoTime, Time(match, 0));
        // A real time for a computer shows that the race was run and only the user went untimed.
        Assert.True(Time(match, 1) < 100f);
        Assert.NotNull(match.PlayToAward(60f));
        // Index 1 is second place: winning the semi-final keeps the user on the podium even
        // without a time in the final.
        Assert.True(RankingSystem.Instance.GetAward()[1].isMaster);
    }

    /// <summary>
    /// The last number is the expected place: at level 10, six taps without equipment come in
    /// fourth, while eight taps with equipment 5 win.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4f, 1)]
    [InlineData(10, 0, 6f, 4)]
    [InlineData(10, 5, 8f, 1)]
    public void A_relaxed_rhythm_wins_level_one_and_only_fast_taps_on_full_equipment_win_level_ten(int level, int equipment, float taps, int place)
    {
        Race400mMatch match = AtLevel(level, equipment, taps);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 200f));
        Assert.Equal(place, match.Controller.Tournament.GetRank(0));
    }

    [Fact]
    public void The_time_falls_steadily_with_the_tap_rate()
    {
        float last = float.MaxValue;
        foreach (float taps in new[] { 4f, 6f, 8f, 10f })
        {
            Race400mMatch match = AtLevel(1, 0, taps);
            Assert.True(match.PlayUntil(() => match.User.IsEnded, 200f));
            float time = Time(match, 0);
            // Each step adds two taps a second and must save more than one second on the doubled
            // clock.
            Assert.True(time < last - 1f, taps + " taps/s ran " + time + " after " + last);
            last = time;
        }
    }

    [Fact]
    public void Restart_from_the_pause_page_mid_lap_drops_the_pending_marker_call_and_plays_a_whole_new_match()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace(40f));
        // Half a second after the gun the two-second marker call is still pending, which the next
        // check confirms.
        match.Play(0.5f);
        Assert.True(match.Director.IsInvoking());
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        // A call left pending would hide the markers during the match that follows.
        Assert.False(match.Director.IsInvoking());
        Assert.False(match.Director.IsReady);
        for (int t = 0; t < 4; t++) Assert.Equal(match.Director.player[t].originPos, match.Director.player[t].transform.position);

        match.heats.Clear();
        Assert.NotNull(match.PlayToAward(300f));
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
    }

    [Fact]
    public void Once_its_texts_are_known_a_lap_round_the_bends_makes_no_garbage()
    {
        var match = new Race400mMatch { tapsPerSecond = 8f };
        // Waiting for the final lets the semi-final build the texts first, so the count starts
        // after those allocations.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Racing, 200f));
        match.Play(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The lap must still be running, or the measured seconds would not all belong to the race.
        Assert.True(match.Racing);
    }
}
