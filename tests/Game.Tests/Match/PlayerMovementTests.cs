/*
 * Checks PlayerMovement in its two ways of moving: running forward at a changing speed, and
 * following a prepared curve. Each test takes a fresh host, mover and report list from Mover, sets
 * the mover up, then lets host.Run or host.Step pass the frames in which it moves. Speed changes
 * are checked twice, by CurSpeed and by the values that reached onChangeSpeed. A curve needs
 * InitMoving before Move, and SetRunning starts and stops the run.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class PlayerMovementTests
{
    /// <summary>
    /// Builds the host before the mover and fixes the frame length, so a test can count frames: at
    /// 0.1 a run of 1 second is ten steps. Every value passed to onChangeSpeed lands in reports, in
    /// order.
    /// </summary>
    static (GameTestHost host, PlayerMovement mover, List<float> reports) Mover(float frame = 0.1f)
    {
        var host = new GameTestHost();
        host.Host.FrameDelta = frame;
        var mover = MatchScene.Add<PlayerMovement>("Runner");
        var reports = new List<float>();
        mover.onChangeSpeed = reports.Add;
        return (host, mover, reports);
    }

    /// <summary>
    /// The columns are the case name, start speed, whether SetEnd came first, the call, the speed
    /// after it and the reported values. The rows rest on a default minimum of 3, maximum of 10 and
    /// step of 0.2: fine tuning takes 9.9 to 10.1, which is cut to 10, and takes 5 to 5.2. A speed
    /// already above the maximum is left as it is and not reported. After the finish the speed
    /// still changes, but no report follows.
    /// </summary>
    public static TheoryData<string, float, bool, Action<PlayerMovement>, float, float[]> SpeedCalls => new()
    {
        { "fine tuning above the maximum", 11f, false, m => m.FineTuningPlayerSpeed(), 11f, new float[0] },
        { "fine tuning up to the maximum", 9.9f, false, m => m.FineTuningPlayerSpeed(), 10f, new[] { 10f } },
        { "computer step down", 4f, false, m => m.FineTuningAISpeed(-5f), 3f, new[] { 3f } },
        { "computer step up", 8f, false, m => m.FineTuningAISpeed(5f), 10f, new[] { 10f } },
        { "computer step above the maximum", 10.5f, false, m => m.FineTuningAISpeed(-1f), 10.5f, new float[0] },
        { "user base below the minimum", 6f, false, m => m.SetPlayerBaseSpeed(2f), 3f, new[] { 3f } },
        { "user base above the minimum", 6f, false, m => m.SetPlayerBaseSpeed(7f), 3f, new[] { 3f } },
        { "computer base", 0f, false, m => m.SetAIBaseSpeed(6.5f), 6.5f, new[] { 6.5f } },
        { "target speed", 4f, false, m => m.SetTargetSpeed(7f), 7f, new[] { 7f } },
        { "plain speed", 4f, false, m => m.SetSpeed(7f), 7f, new float[0] },
        { "fine tuning after the finish", 5f, true, m => m.FineTuningPlayerSpeed(), 5.2f, new float[0] },
        { "user base after the finish", 5f, true, m => m.SetPlayerBaseSpeed(8f), 3f, new float[0] },
        { "target speed after the finish", 5f, true, m => m.SetTargetSpeed(1f), 1f, new float[0] },
    };

    [Theory]
    [MemberData(nameof(SpeedCalls))]
    public void Speed_calls_keep_their_limits_and_report_until_the_finish(string call, float start, bool ended,
        Action<PlayerMovement> act, float speed, float[] reported)
    {
        var (_, mover, reports) = Mover();
        mover.SetSpeed(start);
        if (ended) mover.SetEnd();
        act(mover);
        // The comparison is exact, and the case name is passed as the message so that a failure
        // tells which row broke.
        Assert.True(speed == mover.CurSpeed, call);
        Assert.Equal(reported, reports);
    }

    /// <summary>
    /// SetPlayerBaseSpeed writes base and target but puts the current speed at the minimum. With a
    /// minimum of 4, a request for 2 gives 4 for all three, while 9 gives base and target 9 and a
    /// current speed of 4.
    /// </summary>
    [Fact]
    public void The_user_base_speed_is_the_target_and_never_below_the_minimum()
    {
        var (_, mover, _) = Mover();
        mover.SetMinSpeed(4f).SetMaxSpeed(12f).SetDeltaSpeed(0.5f);
        mover.targetSpeed = 1f;
        mover.SetPlayerBaseSpeed(2f);
        Assert.Equal((4f, 4f, 4f), (mover.BaseSpeed, mover.targetSpeed, mover.CurSpeed));
        mover.SetPlayerBaseSpeed(9f);
        Assert.Equal((9f, 9f, 4f), (mover.BaseSpeed, mover.targetSpeed, mover.CurSpeed));
        // SetTargetSpeed acts on the current speed, despite its name, so the targetSpeed field
        // keeps 9.
        mover.SetTargetSpeed(6f);
        Assert.Equal(9f, mover.targetSpeed);
    }

    [Fact]
    public void Running_advances_along_the_body_forward_axis_once_per_frame_and_adds_up_the_distance()
    {
        var (host, mover, _) = Mover();
        // A yaw of 90 degrees turns forward to +x, so one second at speed 5 leads from x = 1 to x
        // = 6.
        mover.Init(new Vector3(1f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        mover.SetSpeed(5f);
        mover.SetRunning(true);
        // The repeated start must not make the mover advance twice per frame, which would give a
        // distance of 10.
        mover.SetRunning(true);
        host.Run(1f);

        Assert.Equal(5f, mover.Distance, 3);
        Near.Equal(new Vector3(6f, 0f, 0f), mover.MTrans.position);
        Near.Equal(mover.MTrans.position, mover.Position);
        Assert.True(mover.IsStarted);

        // Stopping ends the advance but leaves CurSpeed at 5; only the distance stands still.
        mover.SetRunning(false);
        host.Run(1f);
        Assert.Equal(5f, mover.Distance, 3);
        Assert.Equal(5f, mover.CurSpeed);
    }

    [Fact]
    public void Stopping_an_idle_mover_changes_nothing()
    {
        var (_, mover, _) = Mover();
        mover.SetRunning(false);
        Assert.False(mover.IsStarted || mover.IsRunning);
    }

    /// <summary>
    /// Each 0.1 s frame takes off 3 × 0.1 = 0.3, so 5 falls through 4.7, 4.4, 4.1, 3.8, 3.5 and 3.2
    /// to 2.9. That is seven reports, and the decay stops at the first value below the minimum of 3
    /// without being raised back to it. SetEnd does not silence these reports, unlike those of the
    /// speed calls.
    /// </summary>
    [Fact]
    public void The_decay_slows_to_just_below_the_minimum_and_keeps_reporting_after_the_finish()
    {
        var (host, mover, reports) = Mover();
        mover.SetSpeed(5f);
        mover.SetPlayerDecreaseSpeed(3f);
        Assert.True(mover.isDecreaseSpeed);
        mover.SetEnd();
        mover.SetRunning(true);
        host.Run(2f);

        Assert.InRange(mover.CurSpeed, 2.7f, 3f);
        Assert.Equal(7, reports.Count);
        Assert.Equal(mover.CurSpeed, reports[^1]);

        // A rate of zero clears the flag, so the same method switches the decay on and off.
        mover.SetPlayerDecreaseSpeed(0f);
        Assert.False(mover.isDecreaseSpeed);
    }

    [Fact]
    public void A_quiet_mover_runs_without_reports()
    {
        var (host, mover, reports) = Mover();
        // Silences the changes made while running, here the decay and the speed-up together. A
        // direct call such as FineTuningPlayerSpeed still reports, as the last assertion shows.
        mover.SetChangeSpeed(false);
        mover.SetSpeed(5f);
        mover.SetPlayerDecreaseSpeed(3f);
        mover.isSpeedUp = true;
        mover.targetSpeed = 9f;
        mover.SetRunning(true);
        host.Run(1f);
        Assert.Empty(reports);
        mover.FineTuningPlayerSpeed();
        Assert.Single(reports);
    }

    /// <summary>
    /// The durations follow from the rates: 4 to 8 in 0.5 s is 8 per second up, 9 to 3 in 2 s is 3
    /// per second down, and 6 to 0 in 1.2 s is 5 per second for a stop.
    /// </summary>
    [Theory]
    [InlineData(4f, true, 8f, 0.5f)]
    [InlineData(9f, false, 3f, 2f)]
    [InlineData(6f, false, 0f, 1.2f)]
    public void Requests_move_the_speed_to_their_target_at_the_target_rate(float start, bool up, float target, float seconds)
    {
        var (host, mover, reports) = Mover();
        mover.SetSpeed(start);
        mover.targetSpeed = target;
        if (up) mover.isSpeedUp = true;
        else mover.isSpeedDown = true;
        mover.SetRunning(true);
        // Checks shortly before and shortly after the expected time, which leaves room for the 0.1
        // s frames. On arrival the speed equals the target exactly and both request flags are
        // cleared.
        host.Run(seconds - 0.15f);
        Assert.NotEqual(target, mover.CurSpeed);
        host.Run(0.3f);

        Assert.Equal(target, mover.CurSpeed);
        Assert.False(mover.isSpeedUp || mover.isSpeedDown);
        Assert.Equal(target, reports[^1]);
    }

    [Fact]
    public void While_the_game_is_paused_no_mover_advances_or_changes_speed()
    {
        var (host, mover, _) = Mover();
        mover.SetSpeed(5f);
        mover.SetPlayerDecreaseSpeed(1f);
        mover.SetRunning(true);
        // The pause must hold the run and the decay alike, so neither distance nor speed changes.
        GameManager.SetPause(true, false);
        host.Run(1f);
        Assert.Equal((0f, 5f), (mover.Distance, mover.CurSpeed));

        // A move may be started during the pause: IsMoving turns true, but the body waits at the
        // start of the curve.
        mover.InitMoving(Vector3.zero, Vector3.up, Vector3.forward, 1f);
        mover.Move(false);
        host.Run(2f);
        Assert.True(mover.IsMoving);
        Assert.Equal(Vector3.zero, mover.MTrans.position);
    }

    /// <summary>
    /// The curve's speed is parameter per second, so speed 2 takes 1 / 2 = 0.5 s whatever the
    /// length. After 0.25 s the parameter is 0.5, which is compared with a separately built
    /// Bezier2.
    /// </summary>
    [Fact]
    public void A_curve_move_lasts_one_over_its_speed_and_lands_exactly_on_the_end_turned_toward_it()
    {
        var (host, mover, _) = Mover(1f / 60f);
        var start = new Vector3(0f, 0f, 0f);
        var mid = new Vector3(0f, 2f, 4f);
        var end = new Vector3(3f, 0f, 8f);
        int finished = 0;
        mover.onMovingFinished = () => finished++;
        mover.SetRunning(true);
        mover.InitMoving(start, mid, end, 2f);
        Assert.False(mover.IsMoving);
        // With true, the run that was going on is stopped as the move begins.
        mover.Move(true);
        Assert.False(mover.IsRunning);
        var arc = new Bezier2();
        arc.Init(start, mid, end);

        host.Run(0.25f);
        Near.Equal(arc.GetPoint(0.5f), mover.MTrans.position, 0.01f);
        // Asking again halfway does not restart the curve; it still ends after the remaining 0.25
        // s.
        mover.Move(false);
        host.Run(0.25f);
        Assert.Equal(0, finished);
        // At 0.5 s the callback has not come yet; the next frame finishes the move, once, and puts
        // the body exactly on the end.
        host.Step();

        Assert.Equal(1, finished);
        Assert.False(mover.IsMoving);
        Assert.Equal(end, mover.MTrans.position);
        // A curve of this kind arrives along the line from its middle point to its end. Here that
        // is 3 to the right and 4 ahead, about 36.9 degrees.
        float heading = mover.GetTargetRotation(mid, end);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, heading, 0f), mover.MTrans.rotation) < 1f);
        host.Run(1f);
        Assert.Equal(1, finished);
        Assert.Equal(end, mover.MTrans.position);
    }

    [Fact]
    public void A_longer_move_holds_the_curve_end_once_its_parameter_passes_one_and_ends_only_at_its_max_time()
    {
        var (host, mover, _) = Mover(1f / 60f);
        // At speed 1 the parameter reaches 1 after one second, but maxTime keeps the move alive
        // for two. At 1.5 s the body rests on the end with IsMoving still true, and the callback
        // comes only after 2 s.
        mover.maxTime = 2f;
        int finished = 0;
        mover.onMovingFinished = () => finished++;
        var end = new Vector3(0f, 0f, 4f);
        mover.InitMoving(Vector3.zero, new Vector3(0f, 2f, 2f), end, 1f);
        var arc = new Bezier2();
        arc.Init(Vector3.zero, new Vector3(0f, 2f, 2f), end);
        mover.Move(false);

        host.Run(0.5f);
        Near.Equal(arc.GetPoint(0.5f), mover.MTrans.position, 0.02f);
        host.Run(1f);
        Near.Equal(end, mover.MTrans.position, 0.001f);
        Assert.True(mover.IsMoving);
        Assert.Equal(0, finished);
        host.Run(0.6f);
        Assert.Equal(1, finished);
        Assert.False(mover.IsMoving);
    }

    [Fact]
    public void Preparing_a_curve_during_a_move_restarts_it_from_its_start()
    {
        var (host, mover, _) = Mover();
        mover.InitMoving(Vector3.zero, new Vector3(0f, 1f, 1f), new Vector3(0f, 0f, 2f), 1f);
        mover.Move(false);
        host.Run(0.5f);
        var again = new Vector3(10f, 0f, 0f);
        // InitMoving alone redirects the running move, with no second Move. The old curve lies at
        // x = 0, so x above 9 shows that the new one is followed.
        mover.InitMoving(again, again + Vector3.up, again + Vector3.forward, 1f);
        host.Step();
        Assert.True(mover.MTrans.position.x > 9f);
        Assert.True(mover.MTrans.position.y < 0.5f);
    }

    [Fact]
    public void A_move_without_a_prepared_curve_is_refused()
    {
        var (host, mover, _) = Mover();
        // Without InitMoving the request is dropped with a log message, not an exception.
        mover.Move(true);
        host.Step();
        Assert.False(mover.IsMoving);
        Assert.True(host.Log.Contains("no curve was prepared"));
    }

    [Fact]
    public void Reset_returns_to_idle_and_keeps_the_limits_and_callbacks()
    {
        var (host, mover, reports) = Mover();
        mover.SetMinSpeed(2f).SetMaxSpeed(8f).SetDeltaSpeed(0.4f);
        mover.SetPlayerDecreaseSpeed(1f);
        mover.SetPlayerBaseSpeed(5f);
        mover.SetRunning(true);
        mover.SetEnd();
        host.Run(0.5f);
        Vector3 where = mover.MTrans.position;

        // ResetData clears the flags, speed and distance. The limits, base speed and decay rate
        // stay, and the body is not moved back. The half second run afterwards shows that nothing
        // still drives it.
        mover.ResetData();
        host.Run(0.5f);

        Assert.False(mover.IsRunning || mover.IsMoving || mover.IsStarted || mover.IsEnded || mover.isDecreaseSpeed);
        Assert.Equal((0f, 0f), (mover.CurSpeed, mover.Distance));
        Assert.Equal((2f, 8f, 0.4f, 5f, 1f), (mover.MinSpeed, mover.MaxSpeed, mover.deltaSpeed, mover.BaseSpeed, mover.decreaseSpeed));
        Assert.Equal(where, mover.MTrans.position);
        int before = reports.Count;
        // One more report shows that the callback survived and that the finish, which would have
        // silenced this call, was cleared.
        mover.FineTuningPlayerSpeed();
        Assert.Equal(before + 1, reports.Count);
    }

    /// <summary>
    /// The angle runs from +z toward +x and is signed, so left is -90 and not 270. The points
    /// differ in height by 5, which must not count. Only their difference matters: from (1, 0) to
    /// (1, -1) is straight back, 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 90f)]
    [InlineData(1f, 0f, 1f, -1f, 180f)]
    [InlineData(0f, 0f, -1f, 0f, -90f)]
    public void The_heading_of_a_curve_end_is_measured_from_ahead_toward_the_right(float mx, float mz, float ex, float ez, float degrees)
    {
        var (_, mover, _) = Mover();
        Assert.Equal(degrees, mover.GetTargetRotation(new Vector3(mx, 5f, mz), new Vector3(ex, 0f, ez)), 3);
    }
}
