/*
 * Checks how the pace slider turns a drag into a speed and how that speed drains or refills the
 * energy. The Pace fixture builds the slider with speeds from 3 to 10 and a threshold of 7, and
 * records each reported speed. Its ticker calls OnUpdate only while the running flag is set, so a
 * test can drag without energy changing. Above the threshold energy falls, below it energy
 * returns, and at the floor of 10 the pace is forced down to the minimum.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

/// <summary>The pace slider and its energy model, dragged through the headless host.</summary>
public class PaceSliderTests
{
    /// <summary>
    /// Starts at speed 5 with the ticker running, so energy is already live during the frames a
    /// drag takes unless the test clears the running flag.
    /// </summary>
    sealed class Pace
    {
        public readonly GameTestHost Game = new();
        public readonly SpeedController Slider;
        public readonly List<float> reported = new();
        public bool running = true;

        public Pace()
        {
            Game.Host.FrameDelta = 1f / 16f;
            UIRoot ui = UIRoot.Create("Match UI");
            Slider = PaceSliderTemplate.Build(ui.gameObject);
            Game.Step();
            Slider.SetSpeed(3f, 10f, 7f);
            // The callback gets no value and reads Speed itself, so the slider has to store the
            // new speed before calling it.
            Slider.SetOnSpeedUpdate(() => reported.Add(Slider.Speed));
            Slider.Init(5f);
            MatchScene.Add<Ticker>().onUpdate = () =>
            {
                if (running) Slider.OnUpdate();
            };
        }

        /// <summary>Presses the slider's track near its bottom and drags to the screen height, holding there.</summary>
        public void DragTo(float screenY)
        {
            // Press, move and release each get a frame of their own, so a drag lasts three frames.
            Vector2 at = Clicker.ScreenOf(Slider.speedSlider.gameObject);
            Game.Host.PointerDown(at.x, at.y - 100f);
            Game.Step();
            Game.Host.PointerMove(at.x, screenY);
            Game.Step();
            Game.Host.PointerUp();
            Game.Step();
        }
    }

    [Fact]
    public void Pushing_the_slider_to_the_very_top_and_beyond_selects_the_maximum_speed()
    {
        var pace = new Pace();
        pace.running = false;
        // Both 790 and 10 lie beyond the ends of the track; the value is held at 1 or 0, giving
        // exactly 10 or 3.
        pace.DragTo(790f);
        Assert.Equal(1f, pace.Slider.speedSlider.value);
        Assert.Equal(10f, pace.Slider.Speed);
        Assert.Equal(10f, pace.reported[^1]);
        Assert.Equal("10.0", pace.Slider.speedLabel.text);

        pace.DragTo(10f);
        Assert.Equal(3f, pace.Slider.Speed);
    }

    [Fact]
    public void At_full_speed_the_energy_drains_14_4_a_second_to_its_floor_in_6_25_s_then_the_pace_drops_to_the_minimum()
    {
        var pace = new Pace();
        pace.DragTo(790f);
        // Read after the drag, because the frames it took have already changed the energy.
        float energy = pace.Slider.Energy;
        pace.Game.Run(1f);
        Assert.Equal(energy - 14.4f, pace.Slider.Energy, 2);

        // From 100 down to the floor of 10 is 90, and 90 / 14.4 = 6.25 s, well within the 10 s
        // limit.
        Assert.True(pace.Game.RunUntil(() => pace.Slider.Speed < 10f, 10f));
        Assert.Equal(10f, pace.Slider.Energy);
        Assert.Equal(3f, pace.Slider.Speed);
        Assert.Equal(3f, pace.reported[^1]);
        Assert.Equal(0f, pace.Slider.speedSlider.value);
        // The bar shows energy as a share of 100, so the floor of 10 reads 0.1.
        Assert.Equal(0.1f, pace.Slider.energyBar.value, 3);

        // At the minimum the energy comes back 32 a second, and never above full.
        pace.Game.Run(1f);
        // 10 + 32 = 42 after one second, compared to the nearest whole number. Five more seconds
        // would add 160, so the cap at 100 is reached.
        Assert.Equal(42f, pace.Slider.Energy, 0);
        pace.Game.Run(5f);
        Assert.Equal(100f, pace.Slider.Energy);
    }

    [Fact]
    public void At_the_floor_pushing_the_pace_up_again_drops_it_back_each_time()
    {
        var pace = new Pace();
        pace.DragTo(790f);
        Assert.True(pace.Game.RunUntil(() => pace.Slider.Speed < 10f, 10f));
        // Hold the energy at its floor: the race stands still while the pace is pushed up.
        pace.running = false;
        for (int i = 0; i < 3; i++)
        {
            pace.DragTo(790f);
            Assert.Equal(10f, pace.Slider.Speed);
            pace.Slider.OnUpdate();
            Assert.Equal(3f, pace.Slider.Speed);
            Assert.Equal(10f, pace.Slider.Energy);
        }
    }

    [Theory]
    [InlineData(0f, 7f)]
    [InlineData(1f, 7f)]
    [InlineData(4.5f, 4.5f)]
    public void A_start_speed_of_1_or_less_starts_at_the_threshold(float start, float speed)
    {
        var pace = new Pace();
        pace.Slider.Init(start);
        Assert.Equal(speed, pace.Slider.Speed, 4);
        Assert.Equal(100f, pace.Slider.Energy);
        // This is -4.8. At full speed the pace is 3 above the threshold, and 3 * 4.8 gives the
        // drain of 14.4 a second.
        Assert.Equal(-3f / 0.625f, pace.Slider.UpRatio, 4);
    }

    [Fact]
    public void Exactly_at_the_threshold_the_energy_neither_drains_nor_refills()
    {
        var pace = new Pace();
        pace.Slider.Init(7f);
        pace.running = false;
        pace.Game.Step();
        pace.running = true;
        // Energy is set back to full after the setup frame, so any drain in the next two seconds
        // would show as a value below 100.
        pace.Slider.ResetEnery();
        pace.Game.Run(2f);
        Assert.Equal(100f, pace.Slider.Energy);
    }

    [Fact]
    public void The_swimming_speed_panel_shows_its_bar_and_two_decimals()
    {
        // The host is not used by name, but it has to exist before any interface objects are
        // created.
        new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        SpeedMenu menu = SpeedPanelTemplate.Build(ui.gameObject);
        Assert.Same(menu, SpeedMenu.Instance);
        menu.InitProgress(0.3f, 4f);
        menu.OnInit();
        Assert.False(menu.speedTween.gameObject.activeSelf);
        menu.InitRound();
        menu.SetSpeed(2f);
        Assert.Equal("2.00", menu.elapsedTimeLabel.text);
        // The bar shows speed as a share of the 4 given to InitProgress: 2 / 4 = 0.5.
        Assert.Equal(0.5f, menu.speedTween.pg.value, 3);
        menu.ResetTime();
        Assert.Equal("0", menu.elapsedTimeLabel.text);
    }
}
