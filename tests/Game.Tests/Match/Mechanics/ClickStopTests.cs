/*
 * Drives the stop-the-marker bar frame by frame and checks hits, marker movement, rests and the
 * countdown. Each test builds a Bar, which creates the panel, hooks the ClickStop callbacks to
 * lists and adds a ticker that calls OnUpdate while the attempt is playing. Nothing moves until
 * the test calls Play; after that Step and Run advance time and Tap presses the screen. Frame
 * counts in the assertions rest on the Bar's frame length and on a marker that crosses the bar in
 * one second.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

/// <summary>The stop-the-marker bar, tapped through the headless host with frames of 1/16 s so the marker's steps add up exactly.</summary>
public class ClickStopTests
{
    /// <summary>Far above the bar, where no control lies.</summary>
    static readonly Vector2 openScreen = new(240f, 700f);

    /// <summary>
    /// Holds one host, one bar and a record of each callback. Everything is wired before Play, so
    /// the reports made by Play itself are recorded too.
    /// </summary>
    sealed class Bar
    {
        public readonly GameTestHost Game = new();
        public readonly ClickStopMenu Menu;
        public readonly ClickStop Stop;
        public readonly GameObject Control;
        public readonly List<bool> clicks = new();
        public readonly List<float> progress = new();
        public readonly List<int> seconds = new();
        public int timeOuts;

        public Bar(int regionWidth = 108, bool pingPong = false, bool endless = false)
        {
            // 1/16 is exact in binary floating point, so sums such as 6/16 equal 0.375 with no
            // rounding, and the edge cases can be tested on the edge itself.
            Game.Host.FrameDelta = 1f / 16f;
            UIRoot ui = UIRoot.Create("Match UI");
            Menu = ClickStopPanelTemplate.Build(ui.gameObject);
            Control = MatchTemplateKit.Button(ui.gameObject, "Btn_Pause", MatchSprites.PauseIcon, null, new Vector3(180f, 340f, 0f), 80, 80, 30);
            Stop = ClickStop.Instance;
            Game.Step();
            Stop.onClick = clicks.Add;
            Stop.onProgress = progress.Add;
            Stop.onTiming = seconds.Add;
            Stop.onTimeOut = () => timeOuts++;
            Menu.InitRound();
            Menu.Init(regionWidth, 0.5f, 1f);
            Stop.SetPingPong(pingPong).SetEndless(endless);
            MatchScene.Add<Ticker>().onUpdate = () =>
            {
                if (Stop.IsPlaying) Stop.OnUpdate();
            };
        }

        /// <summary>
        /// Takes exactly one frame, with the button down. The release is left for the next step to
        /// process, which matters when frames are counted after a tap.
        /// </summary>
        public void Tap(Vector2 at)
        {
            Game.Host.PointerDown(at.x, at.y);
            Game.Step();
            Game.Host.PointerUp();
        }

        public void Tap() => Tap(openScreen);
    }

    [Fact]
    public void A_region_of_100_px_on_a_400_px_bar_hits_92_px_around_the_middle_and_a_region_wider_than_the_bar_is_drawn_at_half()
    {
        var bar = new Bar(100);
        Assert.Equal(400, bar.Menu.FullWidth);
        // 92 of 400 px is 0.23 of the bar, or 0.115 to each side of the middle: 0.5 - 0.115 =
        // 0.385 and 0.5 + 0.115 = 0.615.
        Assert.Equal(0.385f, bar.Stop.RegionRange.x, 5);
        Assert.Equal(0.615f, bar.Stop.RegionRange.y, 5);
        Assert.Equal(0f, bar.Menu.regionWidget.transform.localPosition.x);

        // A centre of 1 would push half the region past the right end. The region is kept inside
        // instead: the end lies at 200, less half the drawn width of 200, gives 100.
        bar.Menu.Init(1000, 1f, 1f);
        Assert.Equal(200, bar.Menu.regionWidget.width);
        Assert.Equal(100f, bar.Menu.regionWidget.transform.localPosition.x);
    }

    // The hit region is [0.375, 0.625]; the marker moves 1/16 of the bar a frame and a tap is judged where the marker stood before the frame.
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_tap_counts_as_a_hit_inside_the_region_with_both_edges_included(int frames, bool inside)
    {
        // The default width of 108 px hits 100 px, a quarter of the bar. Six frames put the marker
        // at 6/16 = 0.375 and ten at 10/16 = 0.625, the two edges; 5 and 11 fall just outside.
        var bar = new Bar();
        bar.Stop.Play();
        bar.Game.Step(frames);
        bar.Tap();
        Assert.Equal(new[] { inside }, bar.clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_pressed_and_released_within_one_frame_counts_where_it_landed(bool onControl)
    {
        var bar = new Bar();
        bar.Stop.Play();
        bar.Game.Step(8);
        Vector2 at = onControl ? Clicker.ScreenOf(bar.Control) : openScreen;
        // Press and release are both queued before the step, so the button is already up again
        // when the frame runs. After eight frames the marker is at 0.5, so an accepted click must
        // be a hit.
        bar.Game.Runtime.Input.PostButton(1, true, at);
        bar.Game.Runtime.Input.PostButton(1, false, at);
        bar.Game.Step();
        Assert.Equal(onControl ? Array.Empty<bool>() : new[] { true }, bar.clicks);
    }

    [Theory]
    [InlineData(false, new[] { 1f, 0f, 0.0625f })]
    [InlineData(true, new[] { 1f, 1f, 0.9375f })]
    public void Past_the_end_the_marker_wraps_to_the_start_or_turns_back(bool pingPong, float[] lastThree)
    {
        var bar = new Bar(pingPong: pingPong);
        bar.Stop.Play();
        // Dropping whatever Play reported makes entry 0 the first step. Entry 15 is then step 16,
        // where the marker reaches 16/16 = 1, and the next two show the wrap or the turn.
        bar.progress.Clear();
        bar.Game.Step(18);
        Assert.Equal(lastThree, bar.progress.GetRange(15, 3));
    }

    [Fact]
    public void After_a_tap_the_marker_rests_and_taps_are_refused_until_the_re_arm_delay_is_over()
    {
        var bar = new Bar();
        bar.Stop.Play();
        bar.Game.Step(2);
        bar.Tap();
        float rested = bar.Stop.RegionTime;
        bar.Game.Step(2);
        Assert.Equal(rested, bar.Stop.RegionTime);
        // This is the third frame after the first tap, still within the delay, so it is refused.
        bar.Tap();
        bar.Game.Step(3);
        // The marker moves again by the sixth frame, before taps are accepted: the tap on the
        // seventh is still refused.
        Assert.True(bar.Stop.RegionTime > rested);
        bar.Tap();
        Assert.Single(bar.clicks);

        // Eight frames of 1/16 s after the first tap the bar takes taps again.
        bar.Game.Step(1);
        bar.Tap();
        Assert.Equal(2, bar.clicks.Count);
    }

    [Fact]
    public void A_tap_on_a_control_never_counts_and_a_long_rest_applies_once()
    {
        var bar = new Bar();
        bar.Stop.Play();
        bar.Tap(Clicker.ScreenOf(bar.Control));
        Assert.Empty(bar.clicks);

        bar.Stop.PauseForSeconds(1f);
        float at = bar.Stop.RegionTime;
        // One second is 16 frames: the marker still rests after 15 and has moved after 17.
        bar.Game.Step(15);
        Assert.Equal(at, bar.Stop.RegionTime);
        bar.Game.Step(2);
        Assert.True(bar.Stop.RegionTime > at);
        bar.Tap();
        at = bar.Stop.RegionTime;
        // The next tap brings back the short rest, three frames still and movement on the fourth,
        // so the one-second pause did not carry over.
        bar.Game.Step(3);
        Assert.Equal(at, bar.Stop.RegionTime);
        bar.Game.Step(1);
        Assert.True(bar.Stop.RegionTime > at);
    }

    [Fact]
    public void The_seconds_count_down_from_15_and_the_attempt_times_out_at_15_s_keeping_its_marker()
    {
        var bar = new Bar();
        bar.Stop.Play();
        Assert.Equal(new[] { 15 }, bar.seconds);
        Assert.Equal("15", bar.Menu.leftTimeLabel.text);
        // Assigning replaces the recording callback, so the new one has to record as well as pass
        // the number to the menu.
        bar.Stop.onTiming = n =>
        {
            bar.seconds.Add(n);
            bar.Menu.OnTiming(n);
        };
        bar.Game.Run(16f);
        // Sixteen reports, 15 down to 0, with the first one made by Play.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => 15 - i), bar.seconds);
        Assert.Equal("0", bar.Menu.leftTimeLabel.text);
        Assert.Equal(1, bar.timeOuts);
        Assert.False(bar.Stop.IsPlaying);

        float kept = bar.Stop.RegionTime;
        bar.Stop.Stop();
        Assert.Equal(kept, bar.Stop.RegionTime);
    }

    [Fact]
    public void Endless_the_countdown_goes_below_zero_and_never_times_out_and_play_while_playing_changes_nothing()
    {
        var bar = new Bar(endless: true);
        bar.Stop.Play();
        bar.Game.Run(17f);
        Assert.Equal(0, bar.timeOuts);
        Assert.True(bar.Stop.IsPlaying);
        Assert.True(bar.seconds[^1] < 0);
        float at = bar.Stop.RegionTime;
        // A restart would put the marker back, so an unchanged position shows that the running
        // attempt was kept.
        bar.Stop.Play();
        Assert.Equal(at, bar.Stop.RegionTime);
    }
}
