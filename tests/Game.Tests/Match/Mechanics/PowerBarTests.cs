/*
 * Checks how the power bar fills, turns and scores by stepping a headless game a known number of
 * frames. Each test builds a Power, which sets up the bar and a pause button, gives the bar ratios
 * from 0.6 to 1.2 and counts its finishes. The test then plays the bar, may tap, and reads its
 * state. At speed 1 a frame of 1/16 s moves the bar by 0.0625, so 16 frames take it from empty to
 * full.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

/// <summary>The power bar through the headless host, with frames of 1/16 s so the fill adds up exactly.</summary>
public class PowerBarTests
{
    sealed class Power
    {
        public readonly GameTestHost Game = new();
        public readonly ClickProgress Bar;
        public readonly GameObject Control;
        public int finished;

        public Power(bool pingPong)
        {
            Game.Host.FrameDelta = 1f / 16f;
            UIRoot ui = UIRoot.Create("Match UI");
            Bar = PowerBarTemplate.Build(ui.gameObject);
            Control = MatchTemplateKit.Button(ui.gameObject, "Btn_Pause", MatchSprites.PauseIcon, null, new Vector3(180f, 340f, 0f), 80, 80, 30);
            Game.Step();
            Bar.SetRatio(0.6f, 1.2f).SetSpeed(1f).SetPingPong(pingPong);
            Bar.onFinished = () => finished++;
        }

        /// <summary>Plays, lets the bar fill for frames - 1 frames and taps in the next one.</summary>
        public void TapAfter(int frames, Vector2 at)
        {
            Bar.Play();
            // The frame that carries the press still moves the bar before it stops. With frames =
            // 4 it stops at 4/16 = 0.25, not at 0.1875.
            Game.Step(frames - 1);
            Game.Host.PointerDown(at.x, at.y);
            Game.Step();
            Game.Host.PointerUp();
            Game.Step();
        }
    }

    /// <summary>
    /// The ratio rises from 0.6 at either end to 1.2 at half fill, so 0.25 and 0.75 both give 0.9.
    /// Frame 21 is on the way back: full at 16, turning in 17, then four steps down to 0.75.
    /// </summary>
    [Theory]
    [InlineData(4, 0.9f)]
    [InlineData(8, 1.2f)]
    [InlineData(12, 0.9f)]
    [InlineData(21, 0.9f)]
    public void A_tap_stops_the_bar_where_it_has_just_reached_and_the_middle_is_best(int frames, float ratio)
    {
        var power = new Power(pingPong: true);
        power.TapAfter(frames, new Vector2(240f, 700f));
        Assert.Equal(ratio, power.Bar.Ratio, 4);
        Assert.Equal(1, power.finished);
        Assert.False(power.Bar.IsPlaying);
        Assert.False(power.Bar.pg.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_on_a_control_leaves_the_bar_running()
    {
        var power = new Power(pingPong: true);
        power.TapAfter(4, Clicker.ScreenOf(power.Control));
        Assert.True(power.Bar.IsPlaying);
        Assert.Equal(0, power.finished);
    }

    [Fact]
    public void Without_bouncing_the_bar_stops_itself_at_the_full_end_with_the_lowest_ratio()
    {
        var power = new Power(pingPong: false);
        power.Bar.Play();
        // Frame 16 brings the bar exactly to full while it still plays; the stop comes in the
        // frame that would go past the end.
        power.Game.Step(16);
        Assert.True(power.Bar.IsPlaying);
        power.Game.Step();
        Assert.False(power.Bar.IsPlaying);
        Assert.Equal(0.6f, power.Bar.Ratio, 4);
        Assert.Equal(1, power.finished);
    }

    [Fact]
    public void Bouncing_the_bar_turns_at_both_ends_and_a_second_play_is_ignored()
    {
        var power = new Power(pingPong: true);
        power.Bar.Play();
        // The turn takes a frame of its own: 1 at frame 16, still 1 at frame 17, 0.9375 at frame
        // 18.
        power.Game.Step(18);
        Assert.Equal(0.9375f, power.Bar.CountTime, 5);
        power.Bar.Play();
        Assert.Equal(0.9375f, power.Bar.CountTime, 5);
        // Fifteen of these frames bring the bar down to 0 and the sixteenth is spent on the turn,
        // so the next one rises to 0.0625.
        power.Game.Step(16);
        Assert.Equal(0f, power.Bar.CountTime);
        power.Game.Step();
        Assert.Equal(0.0625f, power.Bar.CountTime, 5);
        Assert.Equal(0, power.finished);
    }
}
