/*
 * Plays the 100 m race through RaceMatch and checks the start sequence, tapping, looks, timing,
 * ranking, difficulty and restarts. Each test builds its own match, moves it on with Play,
 * PlayUntil or PlayToRace, then reads the director, the runners and the singleton managers. Build
 * the match before reading those singletons, as the tests do here. Seat 0 is the user and seats 1
 * to 3 are the computers. Times come from the tournament of the current heat, so a check has to
 * run before the match moves on to the next one.
 */
using System.Globalization;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;

namespace Podium.Game.Tests.Racing;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps the allocation
/// measurement in this class from overlapping the races in the other classes that carry the same
/// name.
/// </summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class Race100mRaceTests
{
    /// <summary>
    /// Looks the tournament up on every call, so the result belongs to whichever heat is current;
    /// for a race the score is a time in seconds.
    /// </summary>
    static float Time(RaceMatch match, int index) => match.Controller.Tournament.GetScore(index);

    /// <summary>
    /// The y of the level's computer score range is its slow end, the ceiling for times given to
    /// runners cut off by the user's finish.
    /// </summary>
    static float SlowestAiTime => LevelSystem.Instance.GetAiScore().y;

    [Fact]
    public void The_camera_glides_to_the_start_the_gun_goes_after_three_two_one_and_the_taps_speed_the_user_up_as_the_camera_follows()
    {
        var match = new RaceMatch { tapsPerSecond = 6f };
        CameraManager camera = CameraManager.Instance;
        Assert.True(match.PlayUntil(() => camera.IsMoving, 40f));
        // The director must not be ready while the camera still glides; the countdown starts only
        // once the glide has ended.
        Assert.False(match.Director.IsReady);
        Assert.True(match.PlayUntil(() => UICountdown.Instance.IsCounting, 2f));
        Near.Equal(match.Controller.readyCameraTrans.position, camera.transform.position);
        Assert.Equal(RacePlayerMovement.readyAnim, Playing(match.User));
        Assert.False(match.Racing);

        Assert.True(match.PlayToRace(4f));
        Assert.True(match.IsShown(InGameWinID.Notify));
        Assert.Equal("Go!", match.Page<UINotify>(InGameWinID.Notify).notifyLabel.text);
        for (int i = 1; i < 4; i++) Assert.True(match.Runner(i).IsRunning);

        // Taken right after the gun, so the 1.5 s that follow, about nine taps at six a second,
        // must add more than 1 to the speed.
        float start = match.User.CurSpeed;
        match.Play(1.5f);
        Assert.True(match.User.IsRunning);
        Assert.True(match.User.CurSpeed > start + 1f);
        // This label shows the user's speed, not a time, with two decimals in the invariant
        // culture.
        Assert.Equal(match.User.CurSpeed.ToString("F2", CultureInfo.InvariantCulture), CrazyClickMenu.Instance.elapsedTimeLabel.text);
        Near.Equal(match.Director.LookAtTrans.position + Race100mScene.ReadyOffset, camera.transform.position, 0.01f);

        var bar = match.Page<UIPanelTop>(InGameWinID.Top4P);
        float shown = float.Parse(bar.player[0].scoreLabel.text, CultureInfo.InvariantCulture);
        Assert.Equal(match.Director.GetElapsedTime(), shown, 1);
        Assert.Matches(@"^\d+\.\d\d$", bar.player[2].scoreLabel.text);
    }

    [Fact]
    public void Both_taps_of_a_cycle_queued_inside_one_slow_frame_each_count()
    {
        var match = new RaceMatch();
        Assert.True(match.PlayToRace());
        GameObject[] buttons = CrazyClick.Instance.button;
        Vector2 left = RaceMatch.ScreenPoint(buttons[0]), right = RaceMatch.ScreenPoint(buttons[1]);
        HeadlessHost host = match.Game.Host;
        float start = match.User.CurSpeed;
        const int cycles = 5;
        // All four pointer events are queued before the match steps, so the two presses arrive
        // together. Left then right makes one full cycle.
        for (int i = 0; i < cycles; i++)
        {
            host.PointerDown(left.x, left.y);
            host.PointerUp();
            host.PointerDown(right.x, right.y);
            host.PointerUp();
            match.Game.Step(6);
        }
        Assert.True(match.User.IsRunning);
        // One cycle is worth one GetDeltaSpeed, so five cycles give the start speed plus five
        // deltas. A dropped second press would leave the sum short, and any stray tap would push
        // it over.
        Assert.Equal(start + cycles * EquipSystem.Instance.GetDeltaSpeed(), match.User.CurSpeed, 3);
        // Index 0 is the left button: the last cycle was closed and no half cycle is left waiting.
        Assert.Equal(0, CrazyClick.Instance.NextValidPress);
    }

    [Fact]
    public void Every_runner_wears_its_hair_in_a_hair_colour_over_a_face()
    {
        var match = new RaceMatch();
        Assert.True(match.PlayToRace());
        for (int lane = 0; lane < Race100mPlayer.laneCount; lane++)
        {
            Transform head = match.Director.Head[lane];
            // A lane whose head is inactive is passed over, so only visible runners are checked.
            if (!head.gameObject.activeInHierarchy) continue;
            Transform hair = null;
            for (int c = 0; c < head.childCount; c++)
                if (head.GetChild(c).name.StartsWith(HairStyles.NamePrefix, StringComparison.Ordinal)) hair = head.GetChild(c);
            Assert.NotNull(hair);
            foreach (MeshRenderer r in hair.gameObject.GetComponentsInChildren<MeshRenderer>())
            {
                Assert.Equal("Hair", r.sharedMaterial.name);
                // Only the red channel is tested; below 0.5 it rules out light hair and light skin
                // tones.
                Assert.True(r.sharedMaterial.color.r < 0.5f, $"lane {lane}: hair colour {r.sharedMaterial.color}");
            }
            foreach (string part in new[] { "Face", "EyeL", "EyeR", "Nose", "Mouth" }) Assert.NotNull(head.Find(part));
            // Same compares references: the face must share the very material listed as the skin
            // of its lane, not an equal copy.
            Assert.Same(match.Director.playerRenderer[lane].skin, head.Find("Face").gameObject.GetComponent<MeshRenderer>().sharedMaterial);
        }
    }

    [Fact]
    public void Once_its_texts_are_known_a_race_makes_no_garbage()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        // By the final a whole heat has been played, so texts that are built on first use already
        // exist when the measurement starts.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Racing));
        match.Play(2f);
        // The counter covers the current thread only, so the match has to be stepped on the thread
        // that reads it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the four measured seconds were spent racing and not on a result page.
        Assert.True(match.Racing);
    }

    /// <summary>
    /// Names the first enabled state with more than half the blend weight. In a cross-fade where no
    /// state passes half, it returns an empty name.
    /// </summary>
    static string Playing(RacePlayerMovement runner)
    {
        foreach (AnimationState s in runner.mAnimation)
            if (s.enabled && s.effectiveWeight > 0.5f) return s.name;
        return "";
    }

    [Fact]
    public void A_user_who_finishes_first_hears_the_crowd_and_every_runner_behind_is_timed_after_the_user_and_ends_at_once()
    {
        var match = new RaceMatch { tapsPerSecond = 10f };
        Assert.True(match.PlayToRace());
        Assert.True(match.PlayUntil(() => match.User.IsEnded));

        float user = Time(match, 0);
        Assert.Equal(1, match.User.Rank);
        Assert.True(AudioManager.Instance.IsPlaying(AudioManager.Cheer[0]));
        Assert.True(match.Director.IsFinished);
        Assert.False(CrazyClick.Instance.IsPlaying);
        float c = SlowestAiTime;
        for (int i = 1; i < 4; i++)
        {
            RacePlayerMovement runner = match.Runner(i);
            Assert.True(runner.IsEnded);
            // Rank is given for crossing the line; runners ended by the user's finish keep 0.
            Assert.Equal(0, runner.Rank);
            // The given time lies at least a tenth of the way from the user's time to the slowest
            // level time. With a user at 10.00 and a slowest time of 12.00 that is 10.20 to 12.00;
            // the 0.005 allows for rounding to two decimals.
            Assert.InRange(Time(match, i), user + 0.1f * (c - user) - 0.005f, c);
            Assert.Equal(Utils.Get2Decimal(Time(match, i)), Time(match, i));
            // The director keeps its own copy of the times, which must agree with the
            // tournament's.
            Assert.Equal(Time(match, i), match.Director.timeScore[i]);
        }
        match.Play(0.5f);
        Assert.Equal(RacePlayerMovement.shootAnim, Playing(match.Runner(2)));
    }

    [Fact]
    public void A_user_who_finishes_third_hears_no_cheer_and_the_last_runner_is_timed_between_the_user_and_the_slowest_level_time()
    {
        var match = new RaceMatch { tapsPerSecond = 10f };
        Assert.True(match.PlayToRace());
        // 100 / 9.5 is about 10.53 m/s and 100 / 10 is 10 m/s, enough to bring runners 1 and 2
        // home before the user. Runner 3 is left unpinned and must still be on the track then.
        match.Pin(1, 100f / 9.5f);
        match.Pin(2, 100f / 10f);
        Assert.True(match.PlayUntil(() => match.User.IsEnded));

        float user = Time(match, 0), c = SlowestAiTime;
        Assert.Equal(3, match.User.Rank);
        Assert.False(AudioManager.Instance.IsPlaying(AudioManager.Cheer[0]));
        Assert.False(AudioManager.Instance.IsPlaying(AudioManager.Cheer[1]));
        Assert.True(match.Runner(3).IsEnded);
        Assert.InRange(Time(match, 3), user + 0.1f * (c - user) - 0.005f, c);
        Assert.True(Time(match, 1) < Time(match, 2) && Time(match, 2) < user);
    }

    [Fact]
    public void A_runner_still_behind_a_user_slower_than_the_level_is_never_timed_ahead_of_the_user()
    {
        var match = new RaceMatch(setUp: () => GameData.SetLevel(0, 10)) { tapsPerSecond = 6f };
        Assert.True(match.PlayToRace());
        // At 5 m/s runner 3 would need about 20 s for 100 m, so it is still running when the user
        // finishes.
        match.Pin(3, 5f);
        Assert.True(match.PlayUntil(() => match.User.IsEnded));

        float user = Time(match, 0);
        Assert.True(user > SlowestAiTime);
        Assert.Equal(3, match.User.Rank);
        // With the user slower than the slowest level time there is no gap left to pick a time
        // from, so the runner gets the user's time plus one hundredth: 14.20 gives 14.21.
        Assert.Equal(Utils.Get2Decimal(user + 0.01f), Time(match, 3));

        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish));
        Assert.Equal(3, match.Controller.Tournament.GetRank(0));
        Assert.Equal(4, match.Controller.Tournament.GetRank(3));
    }

    [Fact]
    public void Two_runners_crossing_in_the_same_frame_share_their_time_and_the_higher_seat_ranks_first()
    {
        var match = new RaceMatch { tapsPerSecond = 0f };
        Assert.True(match.PlayToRace());
        match.Pin(1, 8f);
        match.Pin(2, 8f);
        match.Pin(3, 7f);
        RacePlayerMovement a = match.Runner(1), b = match.Runner(2);
        Vector3 p = b.transform.position;
        // Only z changes, so runner 2 stays in its lane. Position and run distance must both match
        // runner 1, or the equal speeds would not bring the two over the line in one frame.
        b.transform.position = new Vector3(p.x, p.y, a.transform.position.z);
        b.SetDistance(a.Distance);

        Assert.True(match.PlayUntil(() => b.IsEnded));
        Assert.True(a.IsEnded);
        Assert.Equal(Time(match, 1), Time(match, 2));
        // Which of the two receives rank 1 on crossing is left open; only the final table below
        // fixes the order.
        Assert.Equal((1, 2), (Math.Min(a.Rank, b.Rank), Math.Max(a.Rank, b.Rank)));

        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish));
        Tournament heat = match.Controller.Tournament;
        // Equal times are settled by seat, so seat 2 comes before seat 1. Seat 3 at 7 m/s follows,
        // and the user, who never taps, is last.
        Assert.Equal((1, 2, 3, 4), (heat.GetRank(2), heat.GetRank(1), heat.GetRank(3), heat.GetRank(0)));
    }

    /// <summary>
    /// Three taps a second win level 1 but lose level 3. At level 10, eight taps without equipment
    /// lose and so do five taps with equipment 5; only both together win.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3f, true)]
    [InlineData(3, 0, 3f, false)]
    [InlineData(10, 0, 8f, false)]
    [InlineData(10, 5, 5f, false)]
    [InlineData(10, 5, 8f, true)]
    public void A_relaxed_rhythm_wins_level_one_and_only_fast_taps_on_full_equipment_win_level_ten(int level, int equipment, float taps, bool wins)
    {
        var match = new RaceMatch(setUp: () =>
        {
            GameData.SetLevel(0, level);
            GameData.SetEquipLv(0, equipment);
        }) { tapsPerSecond = taps };
        // The first Finish state belongs to the semi-final, so a single heat decides the case.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish));
        Assert.Equal(wins, match.Controller.Tournament.GetRank(0) == 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Every_extra_tap_a_second_up_to_eight_takes_a_clear_slice_off_the_time(int equipment)
    {
        // The starting value lets the first rate pass with any finite time; each later rate must
        // beat the one before by more than 0.25 s.
        float previous = float.MaxValue;
        for (int taps = 3; taps <= 8; taps++)
        {
            var match = new RaceMatch(setUp: () => GameData.SetEquipLv(0, equipment)) { tapsPerSecond = taps };
            Assert.True(match.PlayToRace());
            Assert.True(match.PlayUntil(() => match.User.IsEnded));
            float time = Time(match, 0);
            Assert.True(time < previous - 0.25f, $"{taps} taps a second: {time:F2} s after {previous:F2} s");
            previous = time;
        }
    }

    [Fact]
    public void A_level_row_without_computer_times_is_logged_and_the_computers_run_a_steady_race()
    {
        var match = new RaceMatch(setUp: () =>
        {
            LevelData row = GlobalData.GetLvData(0);
            // Zeroing both pairs leaves no spread to draw computer times from, which must produce
            // the log entry and a bounded race instead of a stall.
            row.min1 = row.min2 = row.max1 = row.max2 = 0f;
        }) { tapsPerSecond = 0f };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish));
        Assert.True(match.Game.Log.Contains("are no range"));
        for (int i = 1; i < 4; i++) Assert.InRange(Time(match, i), 12.4f, 16.8f);
    }

    [Fact]
    public void Restart_from_the_pause_page_mid_race_leaves_nothing_of_the_race_and_plays_a_whole_new_match()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        match.Play(2f);
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Play(1f);
        // Pausing does not end the run: the user still counts as running a second after the page
        // opens.
        Assert.True(match.User.IsRunning);
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        // These checks follow the press directly, with no Play between, so the reset has to be
        // complete before the match moves on.
        Assert.Equal(InGameState.Intro, match.State);
        Assert.True(match.Controller.IsRestart);
        Assert.False(match.Director.IsReady);
        for (int t = 0; t < 4; t++)
        {
            RacePlayerMovement runner = match.Director.player[t];
            Assert.False(runner.IsRunning);
            Assert.Equal(runner.originPos, runner.transform.position);
        }
        Assert.False(CrazyClick.Instance.IsPlaying);
        Assert.False(UICountdown.Instance.IsStarted);
        Near.Equal(CameraManager.Instance.OriginPos, CameraManager.Instance.transform.position);
        Assert.False(match.IsShown(InGameWinID.Top4P));
        // A second later the time scale must be back at 1, or the new match would stay frozen by
        // the pause.
        match.Play(1f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.False(GameManager.IsPaused);

        // Heats noted from the abandoned match are dropped, so the list compared below holds only
        // the new match's two.
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Fact]
    public void Restart_during_the_glide_to_the_start_never_lets_the_abandoned_glide_start_a_race()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        CameraManager camera = CameraManager.Instance;
        Assert.True(match.PlayUntil(() => camera.IsMoving, 40f));
        match.Play(0.3f);
        Assert.True(camera.IsMoving);
        match.Press(match.Page<UIPanelTop>(InGameWinID.Top4P).returnButton);
        match.Play(1f);
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        // Without the automatic page presses the match stays in Intro, and the 4 s give a leftover
        // glide ample time to arrive and start a countdown.
        match.pressPages = false;
        match.Play(4f);
        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(camera.IsMoving);
        Assert.False(match.Director.IsReady);
        Assert.False(UICountdown.Instance.IsStarted);

        match.pressPages = true;
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
    }

    [Fact]
    public void The_directors_new_game_drops_the_glide_and_its_callback_and_puts_the_camera_back()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        CameraManager camera = CameraManager.Instance;
        Assert.True(match.PlayUntil(() => camera.IsMoving, 40f));
        // Called directly, without the pause page, so the state stays Play. The dropped callback
        // alone must then explain why no countdown follows.
        match.Director.NewGame();
        Assert.False(camera.IsMoving);
        Near.Equal(camera.OriginPos, camera.transform.position);
        match.Play(2f);
        Assert.Equal(InGameState.Play, match.State);
        Assert.False(match.Director.IsReady);
        Assert.False(UICountdown.Instance.IsStarted);
    }

    [Fact]
    public void The_start_is_set_only_once_a_match_plays_and_only_once_per_race()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Versus, 10f));
        // Outside the Play state this call must do nothing.
        match.Director.SetHolding();
        Assert.False(match.Director.IsReady);
        Assert.False(UICountdown.Instance.IsStarted);

        Assert.True(match.PlayToRace());
        match.Play(2f);
        float elapsed = match.Director.GetElapsedTime();
        // A second call in mid-race must neither restart the countdown nor set the race clock
        // back.
        match.Director.SetHolding();
        Assert.True(match.Director.isReadyToRun);
        Assert.False(UICountdown.Instance.IsCounting);
        Assert.True(match.Director.GetElapsedTime() >= elapsed);
    }
}
