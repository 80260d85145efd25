/*
 * Checks how tweens play, reverse, reset, loop, wait and report their end, and that a running
 * interface allocates no memory. Make gives most tests a stopped position tween from x 0 to x 100,
 * so X reads directly as the eased progress in percent. Timed tests start it and run the host for
 * a number of seconds; others call Sample to show one factor without running frames. Checks in
 * mid-flight use ranges because time advances in whole frames.
 */
using Podium.Engine.Tests.Support;

namespace Podium.Engine.Tests.UI;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other, which matters to
/// the allocation count at the end.
/// </summary>
[Collection(GarbageMeasureCollection.Name)]
public class TweenTests
{
    static (UiScene, TweenPosition) Make(float duration = 1f, bool realTime = false)
    {
        var ui = new UiScene();
        GameObject go = UITools.AddChild(ui.Root, "moving");
        TweenPosition tw = go.AddComponent<TweenPosition>();
        // Switched off until a test plays it, so no frame can move the object while its values are
        // still being set.
        tw.enabled = false;
        tw.from = new Vector3(0, 0, 0);
        tw.to = new Vector3(100, 0, 0);
        tw.duration = duration;
        tw.ignoreTimeScale = realTime;
        return (ui, tw);
    }

    static float X(UITweener tw) => tw.transform.localPosition.x;

    [Fact]
    public void Forward_and_reverse_each_end_at_their_value_and_fire_finished_once()
    {
        var (ui, tw) = Make();
        int finished = 0;
        tw.AddOnFinished(() => finished++);

        tw.PlayForward();
        ui.host.Run(0.5f);
        Assert.InRange(X(tw), 40f, 60f);
        // Runs well past the end, so a callback that fired again on later frames would push the
        // count above 1.
        ui.host.Run(1f);
        Assert.Equal(100f, X(tw));
        Assert.False(tw.enabled);
        Assert.Equal(1, finished);

        tw.PlayReverse();
        ui.host.Run(2f);
        Assert.Equal(0f, X(tw));
        Assert.Equal(2, finished);
        Assert.False(tw.isForward);
    }

    [Fact]
    public void Reset_goes_back_to_the_start_of_the_direction_and_shows_it_at_once()
    {
        var (ui, tw) = Make();
        tw.PlayForward();
        ui.host.Run(1.2f);
        tw.ResetToBeginning();
        Assert.Equal(0f, X(tw));
        Assert.Equal(0f, tw.tweenFactor);

        tw.PlayReverse();
        ui.host.Run(1.2f);
        Assert.Equal(0f, X(tw));
        // The start of a reversed tween is its to value, hence 100, whereas ResetTo(0f) names the
        // factor itself and shows 0 whatever the direction. No frame runs in between, so the
        // position must be written by the call.
        tw.ResetToBeginning();
        Assert.Equal(100f, X(tw));
        tw.ResetTo(0f);
        Assert.Equal(0f, X(tw));
        Assert.Equal(0f, tw.tweenFactor);
    }

    [Fact]
    public void A_finished_callback_may_restart_its_own_tween()
    {
        var (ui, tw) = Make(duration: 0.5f);
        int cycles = 0;
        tw.SetOnFinished(() =>
        {
            // The first two endings restart the tween and the third lets it rest, taking 3 * 0.5 =
            // 1.5 of the 3 seconds. The tween must switch itself off before it calls back; doing
            // so afterwards would cancel the restart and leave the count at 1.
            if (++cycles >= 3) return;
            tw.ResetToBeginning();
            tw.PlayForward();
        });
        tw.PlayForward();
        ui.host.Run(3f);
        Assert.Equal(3, cycles);
        Assert.False(tw.enabled);
    }

    [Fact]
    public void One_shot_callbacks_run_once_and_set_replaces_the_list()
    {
        var (ui, tw) = Make(duration: 0.2f);
        var log = new List<string>();
        EventDelegate.Add(tw.onFinished, () => log.Add("once"), oneShot: true);
        tw.AddOnFinished(() => log.Add("always"));
        tw.PlayForward();
        ui.host.Run(0.5f);
        tw.PlayReverse();
        ui.host.Run(0.5f);
        // The first run calls both in the order they were added; the second finds the one-shot
        // entry gone.
        Assert.Equal(new[] { "once", "always", "always" }, log);

        tw.SetOnFinished(() => log.Add("new"));
        tw.PlayForward();
        ui.host.Run(0.5f);
        Assert.Equal("new", log[^1]);
        // Three old entries plus one new make 4, so the replaced "always" callback did not run
        // again.
        Assert.Equal(4, log.Count);
    }

    [Theory]
    [InlineData(1e-6f)]
    [InlineData(0f)]
    public void Real_time_tweens_run_while_game_time_stands_still(float scale)
    {
        var (ui, real) = Make(duration: 0.5f, realTime: true);
        TweenScale game = real.gameObject.AddComponent<TweenScale>();
        game.ignoreTimeScale = false;
        game.from = Vector3.one;
        game.to = Vector3.one * 2f;
        game.duration = 0.5f;
        game.enabled = false;
        Engine.Time.timeScale = scale;

        real.PlayForward();
        game.PlayForward();
        // 0.7 seconds is enough for the 0.5 second real-time tween. The game-time one advances by
        // at most 0.7 * 1e-6 seconds, so its scale stays near 1 and it remains enabled.
        ui.host.Run(0.7f);

        Assert.Equal(100f, X(real));
        Assert.False(real.enabled);
        Assert.True(game.enabled);
        Assert.InRange(game.transform.localScale.x, 1f, 1.001f);
    }

    [Fact]
    public void The_delay_passes_before_the_tween_moves_and_runs_again_after_a_reset()
    {
        var (ui, tw) = Make(duration: 1f);
        tw.delay = 0.5f;
        tw.PlayForward();
        ui.host.Run(0.45f);
        Assert.Equal(0f, X(tw));
        // One second has now passed: 0.5 of delay and 0.5 of a tween lasting 1, so x is near 50.
        // After the reset, another 0.45 seconds must again fall inside the delay.
        ui.host.Run(0.55f);
        Assert.InRange(X(tw), 40f, 60f);
        tw.ResetToBeginning();
        ui.host.Run(0.45f);
        Assert.Equal(0f, X(tw));
    }

    [Fact]
    public void A_shorter_duration_set_while_running_finishes_sooner()
    {
        var (ui, tw) = Make(duration: 4f);
        tw.PlayForward();
        ui.host.Run(1f);
        // A quarter of the way is done after 1 of 4 seconds. The progress is kept, and the
        // remaining 0.75 takes 0.75 seconds at the new duration, within the 0.8 run below.
        tw.duration = 1f;
        ui.host.Run(0.8f);
        Assert.False(tw.enabled);
        Assert.Equal(100f, X(tw));
    }

    [Theory]
    [InlineData(UITweener.Method.Linear, 0.25f, 25f)]
    [InlineData(UITweener.Method.EaseInOut, 0.5f, 50f)]
    [InlineData(UITweener.Method.EaseIn, 0.5f, 29.289f)]
    [InlineData(UITweener.Method.EaseOut, 0.5f, 70.711f)]
    [InlineData(UITweener.Method.BounceOut, 1f, 100f)]
    [InlineData(UITweener.Method.BounceOut, 0.5f, 76.5625f)]
    public void Sample_shows_the_eased_value_at_a_factor(UITweener.Method method, float factor, float expected)
    {
        var (_, tw) = Make();
        tw.method = method;
        // The ease-in value at 0.5 is 1 - sin(45°) = 0.29289 and ease-out is sin(45°) = 0.70711,
        // each times 100. Sampling only shows a value: the tween's own factor stays at 0.
        tw.Sample(factor, false);
        Assert.Equal(expected, X(tw), 2);
        Assert.Equal(0f, tw.tweenFactor);
    }

    [Fact]
    public void A_keyframed_curve_shapes_the_tween_and_may_overshoot()
    {
        var (_, tw) = Make();
        // The middle key has the value 1.1 at time 0.4, so x reaches 110 there: the curve's result
        // is not limited to the range between from and to.
        tw.animationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(0.4f, 1.1f, 5f, 5f), new Keyframe(1f, 1f, 0f, 0f));
        tw.Sample(0.4f, false);
        Assert.Equal(110f, X(tw), 2);
        tw.Sample(1f, true);
        Assert.Equal(100f, X(tw), 2);
    }

    [Theory]
    [InlineData(UITweener.Style.Loop)]
    [InlineData(UITweener.Style.PingPong)]
    public void Looping_styles_never_finish(UITweener.Style style)
    {
        var (ui, tw) = Make(duration: 0.5f);
        int finished = 0;
        tw.AddOnFinished(() => finished++);
        tw.style = style;
        tw.PlayForward();
        // One and a half cycles of 0.5 seconds: a loop is halfway through its second pass, and a
        // ping-pong is halfway back, so both are near 50 but only the latter has turned round.
        ui.host.Run(0.75f);
        Assert.True(tw.enabled);
        Assert.Equal(0, finished);
        if (style == UITweener.Style.PingPong)
        {
            Assert.False(tw.isForward);
            Assert.InRange(X(tw), 40f, 60f);
        }
        else Assert.InRange(X(tw), 40f, 60f);
    }

    [Fact]
    public void Alpha_colour_scale_and_rotation_tweens_drive_their_targets()
    {
        var ui = new UiScene();
        GameObject pageGo = UITools.AddChild(ui.Root, "page");
        UIPanel page = pageGo.AddComponent<UIPanel>();
        UISprite sprite = ui.Widget<UISprite>("s", 0, 0, 10, 10, parent: pageGo);

        // With a duration of zero the target alpha must be in place at once, without a frame. The
        // sprite below multiplies its own 0.5 with the panel's 0.5 to reach 0.25.
        TweenAlpha.Begin(pageGo, 0f, 0.5f);
        Assert.Equal(0.5f, page.alpha);
        sprite.alpha = 0.5f;
        Assert.Equal(0.25f, sprite.finalAlpha, 4);

        TweenColor color = TweenColor.Begin(sprite.gameObject, 1f, Color.red);
        color.Sample(1f, true);
        Assert.Equal(Color.red, sprite.color);

        // Begin takes the current scale of 1 as its start, so half of the way to 2 is 1.5; the
        // rotation likewise reaches 45 of 90 degrees.
        TweenScale scale = TweenScale.Begin(sprite.gameObject, 1f, new Vector3(2, 2, 1));
        scale.Sample(0.5f, false);
        Assert.Equal(1.5f, sprite.transform.localScale.x, 4);

        TweenRotation rot = TweenRotation.Begin(sprite.gameObject, 1f, Quaternion.Euler(0, 0, 90));
        rot.Sample(0.5f, false);
        Assert.Equal(45f, sprite.transform.localEulerAngles.z, 2);
    }

    [Fact]
    public void Group_play_starts_only_the_tweens_of_that_group()
    {
        var (ui, tw) = Make(duration: 0.2f);
        tw.tweenGroup = 1;
        GameObject other = UITools.AddChild(tw.gameObject, "child");
        TweenScale scale = other.AddComponent<TweenScale>();
        scale.enabled = false;
        scale.tweenGroup = 2;
        // The search starts at the root and covers both the tween and its child, so the group
        // number alone decides which one starts.
        UITweener.PlayGroup(ui.Root, 1, true);
        Assert.True(tw.enabled);
        Assert.False(scale.enabled);
    }

    [Fact]
    public void A_running_interface_allocates_nothing_per_frame()
    {
        var (ui, tw) = Make(duration: 2f);
        tw.style = UITweener.Style.PingPong;
        tw.PlayForward();
        UIButton button = ui.Button("b", 0, 0, 100, 40);
        UILabel label = ui.Widget<UILabel>("l", 0, 100, 200, 40);
        label.text = "Score 12";
        Vector2 p = UiScene.Screen(0, 0);
        ui.host.PointerMove(p.x, p.y);
        // These frames let one-time work, such as building geometry and filling caches, finish
        // before the count begins. The ping-pong tween keeps running, so the measured frames still
        // have movement to handle.
        ui.host.Step(30);

        // The counter only grows and covers the current thread, so the difference is what the 60
        // steps allocated on it. Nothing else may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ui.host.Step(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.NotNull(button);
    }
}
