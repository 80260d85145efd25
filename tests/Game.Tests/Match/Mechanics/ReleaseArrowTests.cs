/*
 * Checks the swing, scoring and time-out of the release arrow, and what it does to the time scale.
 * Each test builds an Arrow, which sets up the emitter beside a page host and records its
 * callbacks in order in a list. The test then plays the emitter, advances frames or clicks the
 * hold button, and compares that list with the angle, ratio and Time.timeScale. Frames last 1/60 s
 * of real time here, so 30 of them make one swing from end to end, whatever the time scale is.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

/// <summary>The release arrow through the headless host: it swings on real time while the game runs in slow motion.</summary>
public class ReleaseArrowTests
{
    sealed class Arrow
    {
        public readonly GameTestHost Game = new();
        public readonly Emitter Emitter;
        /// <summary>
        /// Needed by the pause test alone, which opens and closes the pause page through it.
        /// </summary>
        public readonly BaseMenu Host;
        public readonly List<string> calls = new();
        /// <summary>
        /// Starts as NaN so that a release that never came cannot pass for a real ratio.
        /// </summary>
        public float ratioAtRelease = float.NaN;

        public Arrow()
        {
            UIRoot ui = UIRoot.Create("Match UI");
            Host = UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
            Emitter = ReleaseArrowTemplate.Build(ui.gameObject);
            Game.Step();
            Emitter.onStarted = () => calls.Add("started");
            Emitter.onFinished = () =>
            {
                calls.Add("finished");
                // Read inside the callback, so a test can compare the ratio at the moment of
                // release with the one the emitter reports later.
                ratioAtRelease = Emitter.Ratio;
            };
            Emitter.onTimeOut = () => calls.Add("timeout");
        }

        public void Release() => Clicker.Click(Game.Host, Emitter.holdButton);

        /// <summary>
        /// Euler angles come back from 0 to 360, so the right half of the swing is folded to
        /// negative values: 320 becomes -40.
        /// </summary>
        public float Angle
        {
            get
            {
                float z = Emitter.arrowTrans.localRotation.eulerAngles.z;
                return z > 180f ? z - 360f : z;
            }
        }
    }

    [Fact]
    public void The_arrow_starts_in_slow_motion_at_its_left_end_and_swings_to_the_right_in_half_a_second_of_real_time()
    {
        var arrow = new Arrow();
        Assert.False(arrow.Emitter.holdButton.activeSelf);
        arrow.Emitter.Play();
        Assert.Equal(new[] { "started" }, arrow.calls);
        Assert.True(arrow.Emitter.IsStarted);
        Assert.Equal(0.1f, Time.timeScale, 5);
        Assert.Equal(40f, arrow.Angle, 2);
        Assert.True(arrow.Emitter.holdButton.activeSelf);

        // Game time is noted to show the slow motion: the 30 frames up to the right end are 0.5 s
        // of real time but 0.05 s of game time at scale 0.1.
        float gameStart = Time.time;
        arrow.Game.Step(15);
        // A quarter of a second in, the arrow is upright and the ratio is at its best, 1; at
        // either end it is 0.5.
        Assert.Equal(0f, arrow.Angle, 2);
        Assert.Equal(1f, arrow.Emitter.Ratio, 3);
        arrow.Game.Step(15);
        Assert.Equal(-40f, arrow.Angle, 2);
        Assert.Equal(0.5f, arrow.Emitter.Ratio, 3);
        Assert.Equal(0.05f, Time.time - gameStart, 3);
        // Another 15 frames bring it back to the middle, so the arrow swings back from the right
        // end instead of jumping to the left one.
        arrow.Game.Step(15);
        Assert.Equal(0f, arrow.Angle, 2);
    }

    [Fact]
    public void A_release_fixes_the_ratio_of_the_moment_restores_normal_time_and_a_second_click_scores_nothing()
    {
        var arrow = new Arrow();
        arrow.Emitter.Play();
        // The middle is reached at frame 15, so this release comes close to the best ratio.
        arrow.Game.Step(14);
        arrow.Release();
        Assert.Equal(new[] { "started", "finished" }, arrow.calls);
        Assert.Equal(1f, arrow.ratioAtRelease, 2);
        Assert.True(arrow.Emitter.IsEnded);
        Assert.Equal(1f, Time.timeScale);

        arrow.Game.Step(20);
        Assert.Equal(arrow.ratioAtRelease, arrow.Emitter.Ratio);
        // The button stays active after the release, so the second click has something to hit and
        // it is the emitter that must ignore it.
        Assert.True(arrow.Emitter.holdButton.activeSelf);
        arrow.Release();
        Assert.Equal(new[] { "started", "finished" }, arrow.calls);
    }

    [Fact]
    public void Without_a_release_it_times_out_after_3_s_of_real_time_and_a_late_click_is_ignored()
    {
        var arrow = new Arrow();
        arrow.Emitter.SetAutoDisable(true);
        arrow.Emitter.Play();
        // 2.95 s and then 3.05 s bracket the limit of 3 s. In game time only about 0.3 s pass, so
        // a limit on scaled time would not be reached.
        arrow.Game.Run(2.95f);
        Assert.Equal(new[] { "started" }, arrow.calls);
        Assert.Equal(0.1f, Time.timeScale, 5);
        arrow.Game.Run(0.1f);
        Assert.Equal(new[] { "started", "timeout" }, arrow.calls);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(arrow.Emitter.holdButton.activeSelf);

        // With auto-disable off the hold button stays after the time-out, which lets the late
        // click below reach it.
        arrow.Emitter.SetAutoDisable(false);
        arrow.Emitter.Play();
        arrow.Game.Run(3.1f);
        arrow.Release();
        Assert.Equal(new[] { "started", "timeout", "started", "timeout" }, arrow.calls);
    }

    [Fact]
    public void Under_the_pause_page_the_arrow_stands_still_and_resuming_brings_back_the_slow_motion()
    {
        var arrow = new Arrow();
        arrow.Emitter.Play();
        arrow.Game.Step(6);
        arrow.Host.ShowPage(InGameWinID.Pause, null);
        arrow.Game.Step();
        float at = arrow.Emitter.RegionTime;

        // Five seconds are longer than the 3 s limit, so this shows that the time-out stands still
        // under the page as well as the swing.
        arrow.Game.Run(5f);
        Assert.Equal(at, arrow.Emitter.RegionTime);
        Assert.Equal(new[] { "started" }, arrow.calls);

        arrow.Host.HidePage(InGameWinID.Pause, null);
        Assert.True(arrow.Game.RunUntil(() => !GameManager.IsPaused, 2f));
        arrow.Game.Step();
        Assert.Equal(0.1f, Time.timeScale, 5);
        Assert.True(arrow.Emitter.RegionTime != at);
        // The frames played before the pause still count towards the limit, so another 3 s are
        // enough to time out.
        arrow.Game.Run(3f);
        Assert.Equal(new[] { "started", "timeout" }, arrow.calls);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_second_play_restarts_the_swing_and_stop_hides_it_in_normal_time_without_a_callback()
    {
        var arrow = new Arrow();
        arrow.Emitter.Play();
        arrow.Game.Step(10);
        arrow.Emitter.Play();
        Assert.Equal(0f, arrow.Emitter.RegionTime);
        Assert.Equal(40f, arrow.Angle, 2);
        arrow.Emitter.Stop();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(arrow.Emitter.holdButton.activeSelf);
        Assert.False(arrow.Emitter.arrowGo.activeSelf);
        // Stop leaves IsStarted set, so that flag does not tell whether the arrow is visible.
        Assert.True(arrow.Emitter.IsStarted);
        Assert.Equal(new[] { "started", "started" }, arrow.calls);
    }
}
