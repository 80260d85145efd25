/*
 * Checks how a progress bar and a slider turn a set or touched value into a stored value, a
 * visible fill and a change event. The tests build a small UI scene, attach the bar to a sprite or
 * a bare object and set its value from code; the slider test also taps and drags through the host.
 * Results are read back from the bar, its foreground sprite and a list filled by the change
 * listener.
 */
namespace Podium.Engine.Tests.UI;

public class BarAndSliderTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Values_are_clamped_and_shown_as_the_fill_of_a_filled_foreground(float set, float shown)
    {
        var ui = new UiScene();
        UISprite fg = ui.Widget<UISprite>("fg", 0, 0, 200, 20);
        fg.type = UISprite.Type.Filled;
        fg.fillDirection = UISprite.FillDirection.Horizontal;
        UIProgressBar bar = fg.gameObject.AddComponent<UIProgressBar>();
        bar.foregroundWidget = fg;
        bar.value = set;
        Assert.Equal(shown, bar.value);
        Assert.Equal(shown, fg.fillAmount);
    }

    [Fact]
    public void Any_other_foreground_is_drawn_in_part_along_the_fill_direction()
    {
        var ui = new UiScene();
        UISprite fg = ui.Widget<UISprite>("fg", 0, 0, 200, 20);
        UIProgressBar bar = fg.gameObject.AddComponent<UIProgressBar>();
        bar.foregroundWidget = fg;
        bar.fillDirection = UIProgressBar.FillDirection.RightToLeft;
        bar.value = 0.3f;
        // The region reads left, bottom, right, top as fractions, so 0.3 filled from the right
        // starts at 1 - 0.3 = 0.7. Changing the direction afterwards must redraw without a new
        // value.
        Assert.Equal(new Vector4(0.7f, 0f, 1f, 1f), fg.drawRegion);
        bar.fillDirection = UIProgressBar.FillDirection.BottomToTop;
        Assert.Equal(new Vector4(0f, 0f, 1f, 0.3f), fg.drawRegion);
    }

    [Fact]
    public void The_change_event_runs_when_code_or_the_pointer_changes_the_value_and_not_for_the_same_value()
    {
        var ui = new UiScene();
        UISprite bg = ui.Widget<UISprite>("slider", 0, 0, 200, 30);
        UITools.AddWidgetCollider(bg);
        UISlider slider = bg.gameObject.AddComponent<UISlider>();
        slider.backgroundWidget = bg;
        var seen = new List<float>();
        EventDelegate.Add(slider.onChange, () => seen.Add(UIProgressBar.current.value));
        ui.host.Step();

        slider.value = 0.4f;
        slider.value = 0.4f;
        Assert.Equal(new[] { 0.4f }, seen);

        // The slider spans x -100 to 100, so a tap at 50 gives (50 + 100) / 200 = 0.75.
        ui.Tap(50, 0);
        Assert.Equal(0.75f, slider.value, 2);
        ui.Drag(50, 0, -100, 0, steps: 4);
        Assert.Equal(0f, slider.value);
        Assert.True(seen.Count >= 3);
        Assert.Equal(0f, seen[^1]);
    }

    [Fact]
    public void Steps_snap_the_value()
    {
        var ui = new UiScene();
        UIProgressBar bar = UITools.AddChild(ui.Root, "bar").AddComponent<UIProgressBar>();
        bar.numberOfSteps = 5;
        bar.value = 0.3f;
        // Five steps leave four gaps of 0.25, and 0.3 lies nearest to 0.25.
        Assert.Equal(0.25f, bar.value);
    }
}
