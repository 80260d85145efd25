/*
 * Checks a clipped, draggable list through simulated touches and direct calls, then reads back
 * panel positions, bounds and raycast hits. Each test builds its own scene with List; those that
 * drag, tap or glide step the host so the view can react before the assertions. Scrolling shows up
 * as two opposite changes, in the panel's position and in its clip offset, which keeps the visible
 * window in place.
 */
namespace Podium.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A vertical list 200 x 200 with ten 60-high items forwarding drags, at the screen centre.</summary>
    static (UiScene, UIScrollView) List()
    {
        var ui = new UiScene();
        GameObject viewGo = UITools.AddChild(ui.Root, "view");
        UIPanel panel = viewGo.AddComponent<UIPanel>();
        panel.depth = 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0, 0, 200, 200);
        UIScrollView view = viewGo.AddComponent<UIScrollView>();
        view.movement = UIScrollView.Movement.Vertical;
        GameObject grid = UITools.AddChild(viewGo, "grid");
        // Item 0 is centred at 70 and 60 high, so its top edge meets the region's top at 100. The
        // last item ends at 70 - 540 - 30 = -500, far below the region's bottom at -100.
        grid.transform.localPosition = new Vector3(0, 70, 0);
        for (int i = 0; i < 10; i++)
        {
            UIWidget item = ui.Control("item" + i, 0, -60 * i, 180, 60, parent: grid);
            item.gameObject.AddComponent<UIDragScrollView>();
        }
        ui.host.Step();
        return (ui, view);
    }

    [Fact]
    public void Dragging_moves_the_content_while_the_clip_region_stays_on_screen()
    {
        var (ui, view) = List();
        UIPanel panel = view.panel;
        GameObject before = UICamera.Raycast(UiScene.Screen(0, 0));
        Vector2 a = UiScene.Screen(0, -50);
        ui.host.PointerDown(a.x, a.y);
        ui.host.Step();
        for (int i = 1; i <= 6; i++)
        {
            ui.host.PointerMove(a.x, a.y + 20 * i);
            ui.host.Step();
        }
        Assert.True(view.isDragging);
        // Six moves of 20 lift the panel by 120 and lower its clip offset by 120, so the bottom
        // corner stays at -100. At the centre, item3 (70 - 180 + 120 = 10) replaces item1.
        Assert.Equal(120f, panel.transform.localPosition.y, 3);
        Assert.Equal(-120f, panel.clipOffset.y, 3);
        Assert.Equal(-100f, panel.worldCorners[0].y, 3);
        Assert.NotSame(before, UICamera.Raycast(UiScene.Screen(0, 0)));
        ui.host.PointerUp();
        ui.host.Step();
        Assert.False(view.isDragging);
        Assert.True(view.currentMomentum.y > 0f);
    }

    [Fact]
    public void Content_pulled_past_its_end_springs_back_inside_the_region()
    {
        var (ui, view) = List();
        // Pulling down by 150 opens a gap above the first item, and the two seconds that follow
        // give the spring time to close it.
        ui.Drag(0, 0, 0, -150, steps: 6);
        ui.host.Run(2f);
        Bounds b = view.bounds;
        Vector4 r = view.panel.finalClipRegion;
        Assert.Equal(r.y + r.w / 2f, b.max.y, 0);
        Assert.False(view.isDragging);
    }

    [Fact]
    public void A_drag_on_a_listed_control_scrolls_instead_of_clicking_it()
    {
        var (ui, view) = List();
        var clicked = new List<string>();
        foreach (Transform item in view.transform.Find("grid"))
            UIEventListener.Get(item.gameObject).onClick += go => clicked.Add(go.name);
        // The drag alone raises the content by 50, bringing item2 to 0. The run after it lets
        // leftover momentum settle, so the raycast and the tap meet the same control.
        ui.Drag(0, -50, 0, 0, steps: 4);
        Assert.Empty(clicked);
        ui.host.Run(1f);
        GameObject centre = UICamera.Raycast(UiScene.Screen(0, 0));
        ui.Tap(0, 0);
        Assert.Equal(new[] { centre.name }, clicked);
        Assert.NotEqual("item1", centre.name);
    }

    [Fact]
    public void Reset_position_puts_the_content_at_its_pivot_corner()
    {
        var (ui, view) = List();
        view.MoveRelative(new Vector3(0, 123, 0));
        view.ResetPosition();
        Assert.Equal(view.panel.finalClipRegion.y + 100f, view.bounds.max.y, 3);
        Assert.NotNull(ui);
    }

    [Fact]
    public void Centre_on_child_glides_the_chosen_child_to_the_centre()
    {
        var (ui, view) = List();
        UICenterOnChild centre = view.transform.Find("grid").gameObject.AddComponent<UICenterOnChild>();
        GameObject centred = null;
        centre.onCenter = go => centred = go;
        // This item starts at 70 - 240 = -170, so the content has to rise by 170.
        Transform target = view.transform.Find("grid/item4");
        centre.CenterOn(target);
        ui.host.Run(2f);
        Assert.Same(target.gameObject, centred);
        Assert.Equal(0f, target.position.y, 1);
    }
}
