/*
 * Taps through panels of one, two or three buttons and checks which taps count, when a cycle
 * closes and what the surrounding panel shows. The nested Taps fixture builds the host and panel
 * and logs the callbacks of CrazyClick in one list, so a test can compare a whole run as a
 * sequence. A run goes through ResetData, Play, taps and Stop, and CrazyClick and the menu are
 * reached as shared instances of the current host. The last tests cover the keyboard, the speed
 * display with its hand-over to the release arrow, and the separate tap hint.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The alternating-tap mechanic and its panel, tapped through the headless host like a player.</summary>
public class CrazyClickTests
{
    /// <summary>
    /// Sets up one panel with the given number of buttons and leaves it reset but not playing, so
    /// each test calls Play itself.
    /// </summary>
    sealed class Taps
    {
        public readonly GameTestHost Game;
        public readonly CrazyClickMenu Menu;
        public readonly CrazyClick Click;
        public readonly List<string> calls = new();

        public Taps(int buttons)
        {
            Game = new GameTestHost();
            UIRoot ui = UIRoot.Create("Match UI");
            Menu = TapPanelTemplate.Build(ui.gameObject, buttons);
            Click = CrazyClick.Instance;
            Click.onStarted = () => calls.Add("started");
            Click.onFinished = () => calls.Add("cycle");
            // The callback hands over a position, not an index, so the button is found by an exact
            // match of its local position; no match would be logged as "next -1".
            Click.onClick = p => calls.Add("next " + Array.FindIndex(Click.button, b => b.transform.localPosition == p));
            Game.Step();
            Click.ResetData();
        }

        public void Tap(int i) => Clicker.Click(Game.Host, Click.button[i]);
    }

    [Fact]
    public void Buttons_start_hidden_then_show_disabled_and_play_enables_the_first_and_points_at_it()
    {
        var taps = new Taps(2);
        Assert.All(taps.Click.button, b => Assert.True(b.activeSelf));
        Assert.All(taps.Click.uiButton, b => Assert.False(b.isEnabled));
        // The button is visible but disabled, so this tap must leave the log empty.
        taps.Tap(0);
        Assert.Empty(taps.calls);

        taps.Click.Play();
        // Play itself reports the first target, before any tap.
        Assert.Equal(new[] { "next 0" }, taps.calls);
        Assert.True(taps.Click.uiButton[0].isEnabled);
        Assert.False(taps.Click.uiButton[1].isEnabled);
        Assert.True(taps.Click.IsPlaying);
    }

    [Fact]
    public void With_one_button_every_tap_is_a_cycle_and_the_first_also_starts_the_run()
    {
        var taps = new Taps(1);
        taps.Click.Play();
        // Drops the "next 0" that Play logged, so the list holds only what the taps cause.
        taps.calls.Clear();
        taps.Tap(0);
        taps.Tap(0);
        // With a single button the target never moves, so no "next" is logged between cycles.
        Assert.Equal(new[] { "started", "cycle", "cycle" }, taps.calls);
        Assert.True(taps.Click.uiButton[0].isEnabled);
    }

    /// <summary>
    /// In the first row, tap 0 starts the run and makes button 1 due, the second 0 is ignored, and
    /// 1 makes 0 due again and closes the cycle. In the third, the early 2 is ignored because 1 is
    /// due. The "next 0" comes before "cycle" each time.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 1 }, "started next 1 next 0 cycle")]
    [InlineData(2, new[] { 1, 0, 1, 0, 1 }, "started next 1 next 0 cycle next 1 next 0 cycle")]
    [InlineData(3, new[] { 0, 2, 1, 2 }, "started next 1 next 2 next 0 cycle")]
    [InlineData(3, new[] { 0, 1, 1, 0, 2, 2 }, "started next 1 next 2 next 0 cycle")]
    public void Only_the_due_button_counts_and_a_cycle_completes_on_the_last_button(int buttons, int[] order, string calls)
    {
        var taps = new Taps(buttons);
        taps.Click.Play();
        taps.calls.Clear();
        foreach (int i in order) taps.Tap(i);
        Assert.Equal(calls, string.Join(" ", taps.calls));
    }

    [Fact]
    public void After_stop_taps_are_ignored_and_playing_again_does_not_start_the_run_twice_until_reset()
    {
        var taps = new Taps(2);
        taps.Click.Play();
        taps.Tap(0);
        taps.Click.Stop();
        Assert.All(taps.Click.button, b => Assert.False(b.activeSelf));
        // Stop hides the buttons but keeps the started flag, which is why the next run logs no
        // "started" on its first tap.
        Assert.True(taps.Click.IsStarted);
        // Stop hid the buttons, so they must be shown again before they can be tapped.
        taps.Click.SetActive(true);
        taps.Click.Play();
        taps.calls.Clear();
        taps.Tap(0);
        taps.Tap(1);
        Assert.Equal(new[] { "next 1", "next 0", "cycle" }, taps.calls);

        // ResetData is what clears the started flag, so the next first tap reports "started"
        // again.
        taps.Click.ResetData();
        taps.Click.Play();
        taps.calls.Clear();
        taps.Tap(0);
        Assert.Equal("started", taps.calls[0]);
    }

    [Fact]
    public void The_keys_act_as_taps_while_playing_but_the_keyboard_driver_switches_itself_off()
    {
        var taps = new Taps(3);
        Assert.False(taps.Click.OnKeyboardUpdate());
        taps.Click.Play();
        taps.calls.Clear();
        // A, S and D stand for buttons 0, 1 and 2. Each key is posted, stepped and polled, then
        // released and stepped, so that the next key arrives as a fresh press.
        foreach (KeyCode key in new[] { KeyCode.A, KeyCode.S, KeyCode.D })
        {
            taps.Game.Host.Runtime.Input.PostKey(key, true);
            taps.Game.Step();
            Assert.True(taps.Click.OnKeyboardUpdate());
            taps.Game.Host.Runtime.Input.PostKey(key, false);
            taps.Game.Step();
        }
        Assert.Equal("started next 1 next 2 next 0 cycle", string.Join(" ", taps.calls));
        // The result is false although the run is still playing, because no key is down in this
        // frame.
        Assert.False(taps.Click.OnKeyboardUpdate());

        var driver = MatchScene.Add<KeyboardCrazyClick>("Keys");
        taps.Game.Step(2);
        // A destroyed object converts to false, so this checks that the driver has removed its own
        // object.
        Assert.False(driver.gameObject);
        Assert.True(taps.Game.Log.Contains("=====keyboard crazy clik deactived======"));
    }

    [Fact]
    public void The_panel_shows_the_speed_the_multiplier_badge_and_at_the_take_off_ends_tapping_and_starts_the_release_arrow()
    {
        var taps = new Taps(2);
        CrazyClickMenu menu = taps.Menu;
        Assert.Same(menu, CrazyClickMenu.Instance);
        Assert.Null(TapMenu.Instance);
        menu.InitProgress(0.2f, 10f);
        menu.InitGame();
        Assert.False(menu.tweenProgress.gameObject.activeSelf);
        menu.InitRound();
        Assert.True(menu.tweenProgress.gameObject.activeSelf);
        Assert.False(menu.speedRatio.transform.parent.gameObject.activeSelf);

        menu.SetSpeed(7.5f);
        Assert.Equal("7.50", menu.elapsedTimeLabel.text);
        // The bar shows 7.5 / 10 = 0.75, so the second argument of InitProgress is the speed that
        // fills it and the 0.2 does not shift the value.
        Assert.Equal(0.75f, menu.tweenProgress.pg.value, 3);
        menu.ResetTime();
        Assert.Equal("0", menu.elapsedTimeLabel.text);
        // InitRound left the badge hidden while no ratio was set; with a ratio of 2 it shows "X2".
        menu.SetRatio(2);
        menu.InitRound();
        Assert.Equal("X2", menu.speedRatio.text);
        Assert.True(menu.speedRatio.transform.parent.gameObject.activeSelf);

        Emitter arrow = ReleaseArrowTemplate.Build(menu.transform.parent.gameObject);
        taps.Game.Step();
        taps.Click.Play();
        menu.OnTrigger();
        Assert.False(taps.Click.IsPlaying);
        Assert.All(taps.Click.button, b => Assert.False(b.activeSelf));
        Assert.True(arrow.IsPlaying);
        Assert.True(arrow.holdButton.activeSelf);
        // The trigger also puts the arrow's own time scale on the whole game.
        Assert.Equal(arrow.timeScale, Time.timeScale);
        menu.ResetData();
        Assert.False(menu.tweenProgress.gameObject.activeSelf);
    }

    [Fact]
    public void The_tap_hint_shows_and_hides_its_child_and_the_tap_panel_hides_it_at_set_up()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        UITap hint = TapPanelTemplate.BuildHint(ui.gameObject, Vector3.zero);
        GameObject holder = UITools.AddChild(ui.gameObject, "Panel");
        // The object is inactive while the component is added, so Tap is assigned before the menu
        // wakes up and sets itself up.
        holder.SetActive(false);
        TapMenu menu = holder.AddComponent<TapMenu>();
        menu.Tap = hint;
        holder.SetActive(true);
        game.Step();

        Assert.Same(menu, TapMenu.Instance);
        Assert.False(hint.tap.activeSelf);
        hint.Play();
        Assert.True(hint.tap.activeSelf);
        menu.InitGame();
        Assert.False(hint.tap.activeSelf);
    }
}
