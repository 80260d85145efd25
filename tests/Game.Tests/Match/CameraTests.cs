/*
 * Checks the camera's moves, turns, zooms, follows, snapshots and drift in a bare scene, and in
 * the last test two separate follower components. Director builds a host and a camera at a known
 * start, and Body makes something to look at or follow. A test then asks the CameraManager for a
 * mode, steps the host in fixed frames and compares the pose, the view and the callbacks. Frames
 * last 0.1 s unless a test asks for finer ones, and the run times are chosen to fall clearly
 * before or after the end of a motion.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class CameraTests
{
    static readonly Vector3 Start = new(0f, 1.5f, -10f);

    /// <summary>
    /// The position is set before CameraManager is added, because the manager takes its start pose
    /// from the object at that point; ResetPos and the panning box depend on it.
    /// </summary>
    static (GameTestHost host, CameraManager cm, Camera camera) Director(float frame = 0.1f)
    {
        var host = new GameTestHost();
        host.Host.FrameDelta = frame;
        var go = new GameObject("MatchCamera");
        Camera camera = go.AddComponent<Camera>();
        go.transform.position = Start;
        CameraManager cm = go.AddComponent<CameraManager>();
        // The newly added manager must be the current instance, also when an earlier test has left
        // one behind.
        Assert.Same(cm, CameraManager.Instance);
        return (host, cm, camera);
    }

    static Transform Body(Vector3 at)
    {
        var go = new GameObject("Body");
        go.transform.position = at;
        return go.transform;
    }

    /// <summary>
    /// Speed is the share of the way covered per second, so at speed 1 half a second gives the
    /// midpoint, (2, 1.75, -8). The callback is checked at 0.9 s, before the end, and at 1.2 s,
    /// after it.
    /// </summary>
    [Fact]
    public void A_move_glides_in_one_second_at_speed_one_and_calls_back_once_at_its_end()
    {
        var (host, cm, _) = Director();
        var end = new Vector3(4f, 2f, -6f);
        int arrived = 0;
        cm.MoveTo(end, () => arrived++);

        host.Run(0.5f);
        Near.Equal(Vector3.Lerp(Start, end, 0.5f), cm.Position);
        host.Run(0.4f);
        Assert.Equal(0, arrived);
        host.Run(0.3f);
        Assert.Equal(1, arrived);
        Assert.Equal(end, cm.Position);
        // Runs on well past the end, so that a repeated callback would be counted.
        host.Run(2f);
        Assert.Equal(1, arrived);
        Assert.False(cm.IsAnim);
    }

    [Fact]
    public void A_move_asked_while_another_runs_is_ignored_and_never_calls_back()
    {
        var (host, cm, _) = Director();
        var calls = new List<string>();
        cm.MoveTo(new Vector3(2f, 0f, 0f), 2f, () => calls.Add("first"));
        // One frame puts the first move under way before the second is asked for.
        host.Step();
        cm.MoveTo(new Vector3(-9f, 0f, 0f), () => calls.Add("second"));
        host.Run(3f);
        Assert.Equal(new[] { "first" }, calls);
        Assert.Equal(new Vector3(2f, 0f, 0f), cm.Position);
    }

    /// <summary>
    /// Stopping calls back inside StopMoveTo itself, with no frame run in between. The callback is
    /// used up by that, so the second stop has nothing left to call.
    /// </summary>
    [Fact]
    public void Stopping_a_move_calls_back_once_there_and_then_and_a_new_move_calls_back_only_its_own()
    {
        var (host, cm, _) = Director();
        var calls = new List<string>();
        cm.MoveTo(new Vector3(5f, 0f, 0f), () => calls.Add("stopped"));
        host.Run(0.3f);
        Vector3 there = cm.Position;
        cm.StopMoveTo();
        Assert.Equal(new[] { "stopped" }, calls);
        cm.StopMoveTo();

        cm.MoveTo(new Vector3(0f, 3f, 0f), () => calls.Add("next"));
        host.Run(2f);
        Assert.Equal(new[] { "stopped", "next" }, calls);
        Assert.NotEqual(there, cm.Position);
    }

    /// <summary>
    /// Unlike StopMoveTo, cancelling drops the callback without calling it. It still frees the
    /// camera, so the replacement move is accepted and not ignored as one asked during a running
    /// move would be.
    /// </summary>
    [Fact]
    public void A_cancelled_move_stays_where_it_is_and_never_calls_back()
    {
        var (host, cm, _) = Director();
        int abandoned = 0, replacement = 0;
        cm.MoveTo(new Vector3(5f, 0f, 0f), () => abandoned++);
        host.Run(0.3f);
        Vector3 there = cm.Position;
        cm.CancelMoveTo();
        host.Run(2f);
        Assert.Equal(there, cm.Position);
        Assert.Equal(0, abandoned);

        cm.MoveTo(Start, () => replacement++);
        host.Run(2f);
        Assert.Equal((0, 1), (abandoned, replacement));
        Assert.Equal(Start, cm.Position);
    }

    /// <summary>
    /// A move asked while another runs is ignored, so the first move has to be over before its
    /// callback is called; otherwise the second would be lost. At speed 2 each move takes half a
    /// second.
    /// </summary>
    [Fact]
    public void An_arrival_that_starts_the_next_move_gets_each_callback_once()
    {
        var (host, cm, _) = Director();
        var calls = new List<string>();
        var second = new Vector3(1f, 1f, 1f);
        cm.MoveTo(new Vector3(3f, 0f, 0f), 2f, () =>
        {
            calls.Add("first");
            cm.MoveTo(second, 2f, () => calls.Add("second"));
        });
        host.Run(3f);
        Assert.Equal(new[] { "first", "second" }, calls);
        Assert.Equal(second, cm.Position);
    }

    [Fact]
    public void A_move_with_a_look_point_turns_toward_it_and_can_carry_it_along_its_path()
    {
        var (host, cm, _) = Director();
        Transform look = Body(new Vector3(50f, 0f, 0f));
        cm.startLookPos = new Vector3(0f, 0f, 10f);
        cm.endLookPos = new Vector3(10f, 0f, 10f);
        cm.MoveTo(Vector3.zero, look, true, null);
        // The look point jumps to startLookPos within the call, before any frame, whatever its
        // position was.
        Assert.Equal(cm.startLookPos, look.position);

        host.Run(0.5f);
        // Look point and camera share the same progress: halfway, the point is at (5, 0, 10).
        Near.Equal(Vector3.Lerp(cm.startLookPos, cm.endLookPos, 0.5f), look.position);
        Assert.True(Vector3.Angle(cm.MTrans.forward, look.position - cm.Position) < 0.5f);
        host.Run(1f);
        Assert.Equal(cm.endLookPos, look.position);
    }

    [Fact]
    public void Following_without_a_blend_sits_at_the_start_offset_and_keeps_with_the_target()
    {
        var (host, cm, _) = Director();
        Transform body = Body(new Vector3(3f, 0f, 20f));
        cm.startOffset = new Vector3(0f, 2f, -5f);
        cm.SetFollowTarget(body);
        // With 0 as the second argument the camera takes up startOffset at once, without easing
        // toward endOffset.
        cm.Follow(true, 0f, 1f, 1f);
        host.Step();
        Assert.Equal(body.position + cm.startOffset, cm.Position);

        body.position += new Vector3(0f, 0f, 7f);
        host.Step();
        Assert.Equal(body.position + cm.startOffset, cm.Position);
        Assert.True(Vector3.Angle(cm.MTrans.forward, body.position - cm.Position) < 0.5f);

        cm.Follow(false, 0f, 1f, 1f);
        // The target moves on after the follow is switched off, so a camera still attached would
        // show itself by keeping the offset.
        body.position += new Vector3(0f, 0f, 7f);
        host.Step();
        Assert.NotEqual(body.position + cm.startOffset, cm.Position);
        Assert.False(cm.IsAnim);
    }

    [Fact]
    public void A_blended_follow_eases_to_the_end_offset_in_its_time_and_never_overshoots_the_offset()
    {
        var (host, cm, _) = Director(1f / 60f);
        Transform body = Body(new Vector3(0f, 0f, 30f));
        cm.startOffset = new Vector3(0f, 2f, -4f);
        cm.endOffset = new Vector3(3f, 1f, -8f);
        cm.SetFollowTarget(body);
        cm.Follow(true, 100f, 0.5f, 1f);

        // 60 frames of 1/60 s make one second, which at a blend speed of 0.5 is half the blend:
        // the offset is then (1.5, 1.5, -6).
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // The camera may lag inside the offset's length but not go beyond it; 1e-4 absorbs
            // float rounding.
            Assert.True((cm.Position - body.position).magnitude <= cm.Offset.magnitude + 1e-4f);
        }
        Near.Equal(Vector3.Lerp(cm.startOffset, cm.endOffset, 0.5f), cm.Offset);
        // Takes the total to 2.1 s, just past the 2 s that the blend needs.
        host.Run(1.1f);
        Assert.Equal(cm.endOffset, cm.Offset);
        Assert.Equal(body.position + cm.endOffset, cm.Position);
    }

    [Fact]
    public void Mirrored_follows_take_the_side_from_each_call_and_leave_the_scene_offset_unchanged()
    {
        var (host, cm, _) = Director();
        Transform body = Body(Vector3.zero);
        var sceneEnd = new Vector3(3f, 1f, -8f);
        cm.endOffset = sceneEnd;
        cm.SetFollowTarget(body);
        // The repeated -1 matters: if a call flipped the stored offset in place, the second one
        // would turn x from -3 back to 3.
        float[] signs = { -1f, -1f, 1f, -1f };
        foreach (float sign in signs)
        {
            cm.Follow(true, 5f, 2f, sign);
            host.Run(1f);
            Near.Equal(new Vector3(sceneEnd.x * sign, sceneEnd.y, sceneEnd.z), cm.Offset);
            cm.Follow(false, 0f, 1f, 1f);
        }
        // The sign applies to the offset in use, while the scene's own endOffset keeps its value.
        Assert.Equal(sceneEnd, cm.endOffset);
    }

    /// <summary>
    /// At speed 10 the zoom lasts 0.1 s, so after 0.05 s the view is about halfway from 60 to 20,
    /// near 40. The second ZoomIn arrives while the first runs, so it neither changes the view nor
    /// calls back.
    /// </summary>
    [Fact]
    public void A_zoom_in_reaches_its_view_in_one_over_speed_seconds_and_a_zoom_out_returns_to_the_view_before_it()
    {
        var (host, cm, camera) = Director(1f / 60f);
        var calls = new List<string>();
        cm.ZoomIn(10f, 20f, () => calls.Add("in"));
        cm.ZoomIn(1f, 5f, () => calls.Add("ignored"));
        host.Run(0.05f);
        Assert.InRange(camera.fieldOfView, 35f, 45f);
        host.Run(0.1f);
        Assert.Equal(20f, camera.fieldOfView);
        Assert.Equal(new[] { "in" }, calls);

        // Speed 5 means 0.2 s, so the callback is still due after 0.15 s. The zoom ends at 60, the
        // view before the zoom in, because that is wider than the 30 asked for.
        cm.ZoomOut(5f, 30f, () => calls.Add("out"));
        host.Run(0.15f);
        Assert.InRange(camera.fieldOfView, 20f, 60f);
        Assert.Equal(new[] { "in" }, calls);
        host.Run(0.2f);
        Assert.Equal(60f, camera.fieldOfView);
        Assert.Equal(new[] { "in", "out" }, calls);
        host.Run(1f);
        Assert.Equal(2, calls.Count);
    }

    /// <summary>
    /// The other half of the rule: a zoom out ends at the wider of the earlier view and the one
    /// asked for, here 45 rather than 30.
    /// </summary>
    [Fact]
    public void A_zoom_out_never_ends_narrower_than_asked()
    {
        var (host, cm, camera) = Director();
        camera.fieldOfView = 30f;
        cm.ZoomIn(10f, 20f, null);
        host.Run(0.5f);
        cm.ZoomOut(10f, 45f, null);
        host.Run(0.5f);
        Assert.Equal(45f, camera.fieldOfView);
    }

    /// <summary>
    /// 60 is the view the camera starts with, so the orthographic case shows that nothing was
    /// written.
    /// </summary>
    [Theory]
    [InlineData(false, 42f)]
    [InlineData(true, 60f)]
    public void Setting_the_view_angle_has_no_effect_on_an_orthographic_camera(bool orthographic, float expected)
    {
        var (_, cm, camera) = Director();
        camera.orthographic = orthographic;
        cm.SetFov(42f);
        Assert.Equal(expected, camera.fieldOfView);
    }

    /// <summary>
    /// The box reaches from -0.8 to 0.8 in x and from 0.6 to 2.2 in y. The third case stays inside
    /// it, so its y is simply 1.5 - 0.4 = 1.1. The shift in z is not limited.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, 0.8f, 2.2f)]
    [InlineData(-5f, -5f, -0.8f, 0.6f)]
    [InlineData(0.3f, -0.4f, 0.3f, 1.1f)]
    public void Panning_stops_at_the_edges_of_its_box(float dx, float dy, float x, float y)
    {
        var (_, cm, _) = Director();
        cm.Move(new Vector3(dx, dy, 2f));
        Near.Equal(new Vector3(x, y, Start.z + 2f), cm.Position);
    }

    [Fact]
    public void A_snapshot_holds_the_overview_pose_while_following_and_then_follows_again()
    {
        var (host, cm, _) = Director();
        Transform body = Body(new Vector3(0f, 0f, 5f));
        // Without a running follow the snapshot leaves the camera where it is.
        cm.SnapShot(0.5f);
        Assert.Equal(Start, cm.Position);

        cm.SetFollowTarget(body);
        cm.Follow(true, 0f, 1f, 1f);
        host.Step();
        cm.SnapShot(0.5f);
        host.Step();
        Assert.Equal(new Vector3(-27.82f, 6.26f, -0.6f), cm.Position);
        // 0.6 s outlasts the 0.5 s snapshot, after which the follow resumes without a new call.
        host.Run(0.6f);
        Assert.Equal(body.position + cm.startOffset, cm.Position);
    }

    [Fact]
    public void A_follow_switched_off_during_a_snapshot_stays_off_and_a_new_follow_then_adds_no_second_step()
    {
        var (host, cm, _) = Director();
        Transform body = Body(new Vector3(0f, 0f, 5f));
        cm.SetFollowTarget(body);
        cm.Follow(true, 0f, 1f, 1f);
        host.Step();
        cm.SnapShot(0.5f);
        // Switched off while the snapshot still holds. Its end must not bring the follow back, so
        // the camera stays in the overview pose.
        cm.Follow(false, 0f, 1f, 1f);
        host.Run(0.8f);
        Assert.False(cm.IsFollowing);
        Assert.Equal(new Vector3(-27.82f, 6.26f, -0.6f), cm.Position);

        cm.Follow(true, 0f, 1f, 1f);
        cm.SnapShot(0.5f);
        // Following again during the snapshot ends the overview at once. If it also left the
        // earlier follow running, the single Follow(false) below would not bring IsAnim to false.
        cm.Follow(true, 0f, 1f, 1f);
        host.Step();
        Assert.Equal(body.position + cm.startOffset, cm.Position);
        cm.Follow(false, 0f, 1f, 1f);
        body.position += new Vector3(0f, 0f, 3f);
        host.Step();
        Assert.False(cm.IsAnim);
        Assert.NotEqual(body.position + cm.startOffset, cm.Position);
    }

    /// <summary>
    /// Two ways to lose the look point: the end of the last running mode clears it, and a move
    /// given none clears it even while a follow goes on.
    /// </summary>
    [Fact]
    public void A_move_without_a_look_point_stops_the_follow_from_turning_and_ending_the_last_mode_clears_the_look()
    {
        var (host, cm, _) = Director();
        Transform body = Body(new Vector3(10f, 0f, 10f));
        cm.SetFollowTarget(body);
        Assert.True(cm.IsLookAt);
        cm.ZoomIn(10f, 20f, null);
        host.Run(0.5f);
        Assert.False(cm.IsAnim);
        Assert.False(cm.IsLookAt);

        cm.SetFollowTarget(body);
        cm.Follow(true, 0f, 1f, 1f);
        // Moves to the place where the camera already is, so that the follow's turning is the
        // thing under test.
        cm.MoveTo(cm.Position, null);
        Assert.False(cm.IsLookAt);
        Quaternion before = cm.MTrans.rotation;
        // Carries the body across to the other side, which would swing the camera round if it were
        // still looking at it.
        body.position += new Vector3(-20f, 0f, 0f);
        host.Step();
        Near.Equal(before, cm.MTrans.rotation);
    }

    [Fact]
    public void A_turn_ends_at_its_rotation_and_calls_back_once()
    {
        var (host, cm, _) = Director();
        int done = 0;
        Quaternion target = Quaternion.Euler(0f, 90f, 0f);
        cm.RotateTo(target, 2f, () => done++);
        // Ignored because a turn is running; had its callback been called too, done would hold 11.
        cm.RotateTo(Quaternion.identity, 1f, () => done += 10);
        host.Run(2f);
        Assert.Equal(1, done);
        Near.Equal(target, cm.MTrans.rotation);
        // LastRotation keeps the rotation from before the turn.
        Near.Equal(Quaternion.identity, cm.LastRotation);
    }

    /// <summary>
    /// The share applies per axis: 4 × 0.5 = 2 in x, 2 × 0.25 = 0.5 in y and nothing in z, added to
    /// the start. Ten seconds give the smoothing time to settle there.
    /// </summary>
    [Fact]
    public void Floating_drifts_from_the_start_by_a_smoothed_share_of_the_target()
    {
        var (host, cm, _) = Director();
        Transform ball = Body(new Vector3(4f, 2f, 10f));
        cm.floatingSpeed = new Vector3(2f, 2f, 2f);
        cm.SetFloating(ball, new Vector3(0.5f, 0.25f, 0f));
        cm.Floating(true);
        host.Run(10f);
        Near.Equal(Start + new Vector3(2f, 0.5f, 0f), cm.Position);
        cm.Floating(false);
        Assert.False(cm.IsAnim);
    }

    [Fact]
    public void A_random_pose_lies_beside_the_start_within_its_ranges()
    {
        var (_, cm, _) = Director();
        // The pose is random, so it is drawn 50 times. Abs accepts either side of the start, but x
        // must be at least 0.4 away from it.
        for (int i = 0; i < 50; i++)
        {
            Vector3 p = cm.GetRandomPos();
            Assert.InRange(MathF.Abs(p.x - Start.x), 0.4f, 0.6f);
            Assert.InRange(MathF.Abs(p.y - Start.y), 0f, 0.2f);
            Assert.Equal(0f, p.z);
        }
    }

    /// <summary>
    /// Only the pose is put back; settings such as the follow speed survive a reset.
    /// </summary>
    [Fact]
    public void Reset_returns_to_the_start_pose_and_the_follow_speed_is_kept()
    {
        var (_, cm, _) = Director();
        cm.SetPos(new Vector3(1f, 2f, 3f), Quaternion.Euler(10f, 20f, 0f));
        cm.SetFollowSpeed(12f);
        cm.ResetPos();
        Assert.Equal(Start, cm.Position);
        Near.Equal(Quaternion.identity, cm.MTrans.rotation);
        Assert.Equal(12f, cm.FollowSpeed);
    }

    [Fact]
    public void Followers_trail_or_stick_to_their_target_and_return_to_their_start()
    {
        var host = new GameTestHost();
        host.Host.FrameDelta = 0.01f;
        Transform target = Body(new Vector3(0f, 5f, 0f));
        var smoothObject = new GameObject("Smooth");
        smoothObject.transform.position = new Vector3(0f, 1f, 0f);
        var smooth = smoothObject.AddComponent<SmoothFollow>();
        smooth.SetTarget(target);
        smooth.offset = new Vector3(0f, 0f, -2f);
        // Keeps the follower at its own height of 1 while it trails, although the target is at 5.
        smooth.isIgnoreY = true;
        smooth.speed = 10f;
        var stick = MatchScene.Add<Following>();
        stick.SetTarget(target);
        stick.SetOffset(new Vector3(1f, 0f, 0f));
        stick.isPlaying = true;
        smooth.Play(true);

        target.position = new Vector3(10f, 5f, 0f);
        host.Step();
        // The stick follower is exactly on target plus offset after one frame, while the smooth
        // one is still on its way.
        Assert.Equal(new Vector3(11f, 5f, 0f), stick.transform.position);
        Assert.True(smooth.transform.position.x is > 0f and < 10f);
        host.Run(3f);
        Near.Equal(new Vector3(10f, 1f, -2f), smooth.transform.position);

        smooth.Play(false);
        smooth.ResetData();
        // For the stick follower Play(false) alone returns it to its start; the smooth one is put
        // back by ResetData.
        stick.Play(false);
        Assert.Equal(new Vector3(0f, 1f, 0f), smooth.transform.position);
        Assert.Equal(Vector3.zero, stick.transform.position);
        // FixPos jumps straight to target plus offset and takes the target's height too, so y is 5
        // here despite isIgnoreY.
        smooth.FixPos();
        Assert.Equal(new Vector3(10f, 5f, -2f), smooth.transform.position);
    }
}
