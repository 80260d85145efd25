/*
 * Checks which control a pointer hits and which events that control then hears. Tests place
 * controls in root coordinates, with the origin at the centre, and UiScene.Screen turns such a
 * point into the screen position that raycasts and the host's pointer calls take. Pointer calls
 * queue input and host.Step delivers it, so the placing of steps between down, move and up decides
 * what falls into one frame. Listeners write to counters or logs, which are compared afterwards,
 * while raycast tests ask UICamera directly.
 */
namespace Podium.Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void The_topmost_control_takes_the_touch_by_panel_depth_then_widget_depth()
    {
        var ui = new UiScene();
        UIWidget low = ui.Control("low", 0, 0, 100, 100, depth: 5);
        UIWidget high = ui.Control("high", 20, 0, 100, 100, depth: 6);
        var overlay = UITools.AddChild(ui.Root, "overlay");
        overlay.AddComponent<UIPanel>().depth = 1;
        UIWidget inPanel = ui.Control("inPanel", -60, 0, 60, 60, depth: 0, parent: overlay);

        // At x 10 both low (-50 to 50) and high (-30 to 70) are hit and depth 6 beats 5. The point
        // (-40, 40) lies above inPanel, which ends at y 30. At (-45, 0) inPanel wins with widget
        // depth 0, because its panel's depth is compared first.
        Assert.Same(high.gameObject, UICamera.Raycast(UiScene.Screen(10, 0)));
        Assert.Same(low.gameObject, UICamera.Raycast(UiScene.Screen(-40, 40)));
        Assert.Same(inPanel.gameObject, UICamera.Raycast(UiScene.Screen(-45, 0)));
        Assert.Null(UICamera.Raycast(UiScene.Screen(200, 300)));

        // A depth change has to count in the very next raycast, with no step between.
        high.depth = 4;
        Assert.Same(low.gameObject, UICamera.Raycast(UiScene.Screen(10, 0)));
    }

    [Fact]
    public void Only_active_widgets_with_an_enabled_collider_on_the_camera_layer_are_controls()
    {
        var ui = new UiScene();
        UIWidget w = ui.Control("w", 0, 0, 100, 100);
        Vector2 p = UiScene.Screen(0, 0);
        Assert.True(UICamera.IsOverUI(p));

        // One condition is broken at a time and then restored, so a failing assertion points to a
        // single cause.
        w.GetComponent<BoxCollider>().enabled = false;
        Assert.False(UICamera.IsOverUI(p));
        w.GetComponent<BoxCollider>().enabled = true;

        w.gameObject.layer = LayerMask.Default;
        Assert.False(UICamera.IsOverUI(p));
        w.gameObject.layer = LayerMask.UI;

        w.gameObject.SetActive(false);
        Assert.False(UICamera.IsOverUI(p));
        w.gameObject.SetActive(true);

        ui.Widget<UISprite>("no collider", 200, 0, 50, 50);
        Assert.False(UICamera.IsOverUI(UiScene.Screen(200, 0)));
    }

    [Fact]
    public void An_invisible_blocker_stops_clicks_on_the_button_below_and_counts_as_interface()
    {
        var ui = new UiScene();
        int clicks = 0;
        UIButton button = ui.Button("button", 0, 0, 120, 60);
        EventDelegate.Add(button.onClick, () => clicks++);
        UIWidget blocker = ui.Control("blocker", 0, 0, 480, 800, depth: 50);
        // Alpha 0 hides the blocker but leaves its collider in play; only deactivating it lets the
        // tap through.
        blocker.alpha = 0f;

        ui.Tap(0, 0);
        Assert.Equal(0, clicks);
        Assert.True(UICamera.IsOverUI(UiScene.Screen(0, 0)));

        blocker.gameObject.SetActive(false);
        ui.Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_is_greyed_hears_nothing_and_shields_what_lies_below()
    {
        var ui = new UiScene();
        int below = 0, clicks = 0, listener = 0;
        UIWidget under = ui.Control("under", 0, 0, 300, 300, depth: 0);
        UIEventListener.Get(under.gameObject).onClick += _ => below++;
        UIButton button = ui.Button("button", 0, 0, 120, 60, depth: 1);
        EventDelegate.Add(button.onClick, () => clicks++);
        UIEventListener.Get(button.gameObject).onClick += _ => listener++;
        ui.host.Step();

        button.isEnabled = false;
        // The colour fades over the button's duration, so the run lets it finish before the colour
        // is compared.
        ui.host.Run(button.duration);
        ui.Tap(0, 0);
        // The tap is swallowed: neither of the button's listeners hears it, and it does not fall
        // through to the control below.
        Assert.Equal((0, 0, 0), (clicks, listener, below));
        Assert.Equal(UIButton.State.Disabled, button.state);
        Assert.Equal(button.disabledColor.r, button.GetComponent<UIWidget>().color.r, 3);
        Assert.True(UICamera.IsOverUI(UiScene.Screen(0, 0)));

        button.isEnabled = true;
        ui.Tap(0, 0);
        Assert.Equal((1, 1, 0), (clicks, listener, below));
    }

    [Fact]
    public void A_click_is_a_press_and_release_on_the_same_control()
    {
        var ui = new UiScene();
        var log = new List<string>();
        UIWidget a = ui.Control("a", -100, 0, 80, 80);
        UIWidget b = ui.Control("b", 100, 0, 80, 80);
        foreach (UIWidget w in new[] { a, b })
        {
            UIEventListener l = UIEventListener.Get(w.gameObject);
            l.onPress += (go, down) => log.Add($"{go.name}.press:{down}");
            l.onClick += go => log.Add($"{go.name}.click");
        }

        ui.Tap(-100, 0);
        Assert.Equal(new[] { "a.press:True", "a.press:False", "a.click" }, log);

        log.Clear();
        Vector2 pa = UiScene.Screen(-100, 0), pb = UiScene.Screen(100, 0);
        ui.host.PointerDown(pa.x, pa.y);
        ui.host.Step();
        ui.host.PointerMove(pb.x, pb.y);
        ui.host.Step();
        ui.host.PointerUp();
        ui.host.Step();
        // The release goes to a, which took the press, though the pointer is over b by then.
        // Neither gets a click, since the two ends differ.
        Assert.Equal(new[] { "a.press:True", "a.press:False" }, log);
    }

    /// <summary>
    /// What happens to the controls while the button is held: one appears where the press hit
    /// nothing, the pressed one goes and comes back, or another takes its place.
    /// </summary>
    public enum UnderHeldPress { AppearsOverNothing, HiddenAndShownAgain, PageOpensOverIt }

    [Theory]
    [InlineData(UnderHeldPress.AppearsOverNothing)]
    [InlineData(UnderHeldPress.HiddenAndShownAgain)]
    [InlineData(UnderHeldPress.PageOpensOverIt)]
    public void A_control_that_appears_under_a_held_press_ignores_its_release(UnderHeldPress change)
    {
        var ui = new UiScene();
        var clicks = new List<string>();
        UIWidget hold = ui.Control("hold", 0, 0, 120, 120, depth: 1);
        UIWidget ok = ui.Control("ok", 0, 0, 200, 80, depth: 5);
        foreach (UIWidget w in new[] { hold, ok }) UIEventListener.Get(w.gameObject).onClick += go => clicks.Add(go.name);
        // ok starts hidden, so the press lands on hold, or on nothing when hold is hidden as well.
        ok.gameObject.SetActive(false);
        if (change == UnderHeldPress.AppearsOverNothing) hold.gameObject.SetActive(false);
        Vector2 p = UiScene.Screen(0, 0);
        ui.host.PointerDown(p.x, p.y);
        ui.host.Step();

        switch (change)
        {
            case UnderHeldPress.AppearsOverNothing: ok.gameObject.SetActive(true); break;
            // The same object is under the pointer again before the next step, so comparing the
            // pressed and released objects alone would still give a click. Being deactivated has
            // to end the press.
            case UnderHeldPress.HiddenAndShownAgain:
                hold.gameObject.SetActive(false);
                hold.gameObject.SetActive(true);
                break;
            default:
                hold.gameObject.SetActive(false);
                ok.gameObject.SetActive(true);
                break;
        }
        ui.host.Step();
        ui.host.PointerUp();
        ui.host.Step();
        Assert.Empty(clicks);

        // A fresh tap has to work again, which shows that just the held press was dropped and the
        // control itself still responds.
        ui.Tap(0, 0);
        Assert.Equal(change == UnderHeldPress.HiddenAndShownAgain ? "hold" : "ok", Assert.Single(clicks));
    }

    [Fact]
    public void Press_and_release_within_one_frame_still_click()
    {
        var ui = new UiScene();
        int clicks = 0;
        UIEventListener.Get(ui.Control("c", 0, 0, 80, 80).gameObject).onClick += _ => clicks++;
        Vector2 p = UiScene.Screen(0, 0);
        // Both events wait in the queue before the step. Reading only the button's state at the
        // end of the frame would miss the press altogether.
        ui.host.PointerDown(p.x, p.y);
        ui.host.PointerUp();
        ui.host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Every_tap_queued_inside_one_frame_is_its_own_click_in_the_order_it_came()
    {
        var ui = new UiScene();
        var log = new List<string>();
        foreach (UIWidget w in new[] { ui.Control("a", -100, 0, 80, 80), ui.Control("b", 100, 0, 80, 80) })
            UIEventListener.Get(w.gameObject).onClick += go => log.Add(go.name);
        Vector2 pa = UiScene.Screen(-100, 0), pb = UiScene.Screen(100, 0);
        Vector2[] taps = { pa, pb, pa };
        foreach (Vector2 t in taps)
        {
            ui.host.PointerDown(t.x, t.y);
            ui.host.PointerUp();
        }
        // A press that goes down with the other button and ends this frame too.
        ui.host.Runtime.Input.PostButton(1, true, pb);
        ui.host.Runtime.Input.PostButton(1, false, pb);
        ui.host.Step();
        // Three taps with the first button and then the one with button 1, whose click lands on b
        // as the fourth entry.
        Assert.Equal(new[] { "a", "b", "a", "b" }, log);

        ui.host.PointerDown(pa.x, pa.y);
        ui.host.PointerUp();
        ui.host.PointerDown(pb.x, pb.y);
        ui.host.Step();
        // The frame ends with b still pressed: the tap on a has clicked, b has not, and the button
        // reads as held until the next release.
        Assert.Equal(new[] { "a", "b", "a", "b", "a" }, log);
        Assert.True(ui.host.Runtime.Input.GetMouseButton(0));
        ui.host.PointerUp();
        ui.host.Step();
        Assert.Equal(new[] { "a", "b", "a", "b", "a", "b" }, log);
    }

    [Fact]
    public void Dragging_reports_start_moves_and_end_to_the_pressed_control_and_cancels_the_click()
    {
        var ui = new UiScene();
        var log = new List<string>();
        Vector2 moved = Vector2.zero;
        UIWidget w = ui.Control("w", 0, 0, 100, 100);
        UIEventListener l = UIEventListener.Get(w.gameObject);
        l.onDragStart += _ => log.Add("start");
        l.onDrag += (_, d) => { log.Add("drag"); moved += d; };
        l.onDragEnd += _ => log.Add("end");
        l.onClick += _ => log.Add("click");

        // The pointer ends at x 150, well outside the control's edge at 50, yet the drag stays
        // with the control that was pressed.
        ui.Drag(0, 0, 150, 0, steps: 5);

        Assert.Equal("start", log[0]);
        Assert.Equal("end", log[^1]);
        Assert.DoesNotContain("click", log);
        Assert.True(log.Count(s => s == "drag") >= 4);
        // The sum may fall short of the full 150, since movement made before the drag starts need
        // not be reported. With even steps of 30, losing the first leaves 120.
        Assert.InRange(moved.x, 110f, 150f);
        Assert.Equal(0f, moved.y, 3);
        Assert.False(UICamera.isDragging);
    }

    [Fact]
    public void A_small_wobble_is_still_a_click()
    {
        var ui = new UiScene();
        int clicks = 0;
        UIEventListener.Get(ui.Control("c", 0, 0, 80, 80).gameObject).onClick += _ => clicks++;
        // Six units of travel must stay below the distance that turns a press into a drag, which
        // would cancel the click.
        ui.Drag(0, 0, 6, 0, steps: 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Clipping_panels_hide_controls_outside_their_region_from_touches()
    {
        var ui = new UiScene();
        GameObject list = UITools.AddChild(ui.Root, "list");
        UIPanel panel = list.AddComponent<UIPanel>();
        panel.depth = 2;
        panel.clipping = UIPanel.Clipping.SoftClip;
        // The region is a centre and a size, so it covers y -50 to 50. The item covers y 30 to 90:
        // a touch at 40 is inside both, one at 80 hits the item's clipped part.
        panel.baseClipRegion = new Vector4(0, 0, 200, 100);
        UIWidget item = ui.Control("item", 0, 60, 100, 60, parent: list);

        Assert.Same(item.gameObject, UICamera.Raycast(UiScene.Screen(0, 40)));
        Assert.Null(UICamera.Raycast(UiScene.Screen(0, 80)));
    }

    [Fact]
    public void Button_colours_follow_hover_press_and_release()
    {
        var ui = new UiScene();
        UIButton button = ui.Button("b", 0, 0, 100, 50);
        // A zero duration makes colour changes immediate, so one step is enough before each check.
        button.duration = 0f;
        UISprite sprite = button.GetComponent<UISprite>();
        // Set before the first step, this becomes the colour the button returns to. The pressed
        // state changes the tint but keeps the alpha of 0.5.
        sprite.color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        ui.host.Step();

        Vector2 p = UiScene.Screen(0, 0);
        ui.host.PointerMove(p.x, p.y);
        ui.host.Step();
        Assert.Equal(UIButton.State.Hover, button.state);
        Assert.Equal(button.hover.r, sprite.color.r, 3);
        ui.host.PointerDown(p.x, p.y);
        ui.host.Step();
        Assert.Equal(UIButton.State.Pressed, button.state);
        Assert.Equal(0.5f, sprite.color.a, 3);
        ui.host.PointerUp();
        // The pointer leaves in the same frame as the release; if it stayed, the button would go
        // back to Hover and not to Normal.
        ui.host.PointerMove(400, 700);
        ui.host.Step();
        Assert.Equal(UIButton.State.Normal, button.state);
        Assert.Equal(0.2f, sprite.color.r, 3);
    }

    [Fact]
    public void Each_root_is_drawn_and_touched_through_its_own_camera_and_the_top_camera_wins()
    {
        var ui = new UiScene();
        UIRoot overlay = UIRoot.Create("Overlay");
        // The camera's depth outranks the widgets' depths: top wins the touch although menu has
        // depth 100.
        overlay.GetComponentInChildren<Camera>().depth = 20f;
        UIWidget menu = ui.Control("menu", 0, 0, 100, 100, depth: 100);
        UIWidget top = ui.Control("top", 0, 0, 100, 100, parent: overlay.gameObject);
        ui.host.Step();

        Assert.Same(top.gameObject, UICamera.Raycast(UiScene.Screen(0, 0)));
        Camera menuCamera = ui.root.GetComponentInChildren<Camera>();
        // Single also fails if the menu camera has no view or more than one.
        UIDrawView menuView = ui.host.Runtime.UIEvents.DrawList.Views.Single(v => v.camera == menuCamera);
        Assert.Contains(menuView.Items, i => i.widget == menu);
        Assert.DoesNotContain(menuView.Items, i => i.widget == top);

        overlay.gameObject.SetActive(false);
        Assert.Same(menu.gameObject, UICamera.Raycast(UiScene.Screen(0, 0)));
    }
}
