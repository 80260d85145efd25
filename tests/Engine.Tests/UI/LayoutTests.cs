/*
 * Checks where grids, the UI root and screen anchors put their objects. Grid builds a grid with
 * numbered children and cells of 100 by 50, and Pos reads a child's local position without its z.
 * Layout happens either on a direct Reposition call or when the host steps, and tests use one or
 * the other before they read positions. The expected numbers for the root and the anchor rest on a
 * screen of 480 by 800 with the world origin at its centre.
 */
namespace Podium.Engine.Tests.UI;

public class LayoutTests
{
    static UIGrid Grid(UiScene ui, int children)
    {
        UIGrid grid = UITools.AddChild(ui.Root, "grid").AddComponent<UIGrid>();
        for (int i = 0; i < children; i++) UITools.AddChild(grid.gameObject, "item" + i);
        grid.cellWidth = 100;
        grid.cellHeight = 50;
        return grid;
    }

    static Vector2 Pos(UIGrid g, int i) => g.transform.GetChild(i).localPosition;

    [Fact]
    public void A_horizontal_grid_fills_rows_of_max_per_line_from_the_top_left()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 5);
        grid.maxPerLine = 2;
        grid.Reposition();
        Assert.Equal(new Vector2(0, 0), Pos(grid, 0));
        Assert.Equal(new Vector2(100, 0), Pos(grid, 1));
        Assert.Equal(new Vector2(0, -50), Pos(grid, 2));
        // Item 4 opens the third row: 4 / 2 = 2 rows down at 50 each, and y falls going down.
        Assert.Equal(new Vector2(0, -100), Pos(grid, 4));
    }

    [Fact]
    public void A_vertical_grid_fills_columns_and_a_centre_pivot_centres_the_block()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 4);
        grid.arrangement = UIGrid.Arrangement.Vertical;
        grid.maxPerLine = 2;
        grid.pivot = UIWidget.Pivot.Center;
        grid.Reposition();
        // Before centring, the cells run over x 0 to 100 and y 0 to -50. Their middle is (50,
        // -25), and taking it away moves the first cell to (-50, 25).
        Assert.Equal(new Vector2(-50, 25), Pos(grid, 0));
        Assert.Equal(new Vector2(-50, -25), Pos(grid, 1));
        Assert.Equal(new Vector2(50, 25), Pos(grid, 2));
    }

    [Fact]
    public void Inactive_children_keep_no_cell_and_the_grid_lays_out_at_its_first_frame()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 3);
        grid.transform.GetChild(0).gameObject.SetActive(false);
        // No Reposition call here: the first step has to lay the grid out by itself.
        ui.host.Step();
        Assert.Equal(new Vector2(0, 0), Pos(grid, 1));
        Assert.Equal(new Vector2(100, 0), Pos(grid, 2));
    }

    [Fact]
    public void The_root_scales_its_design_height_to_the_screen_and_the_camera_converts_both_ways()
    {
        var ui = new UiScene();
        UICamera cam = UICamera.FindCameraForLayer(LayerMask.UI);
        UiScene.Near(Vector3.one, ui.root.transform.localScale);
        UiScene.Near(new Vector3(-240, -400, 0), cam.ScreenToWorld(Vector2.zero));
        // Screen coordinates start at the bottom left: 240 + 100 and 400 + 50.
        Assert.Equal(new Vector2(340, 450), cam.WorldToScreen(new Vector3(100, 50, 0)));

        // Half the design height on the same 800 pixel screen doubles the scale, and one pixel
        // then covers 400 / 800 = 0.5 units.
        ui.root.manualHeight = 400;
        ui.host.Step();
        Assert.Equal(2f, ui.root.transform.localScale.x);
        Assert.Equal(0.5f, ui.root.pixelSizeAdjustment);
    }

    [Fact]
    public void An_anchor_keeps_its_object_at_a_screen_corner()
    {
        var ui = new UiScene();
        UIAnchor anchor = UITools.AddChild(ui.Root, "corner").AddComponent<UIAnchor>();
        anchor.side = UIAnchor.Side.BottomRight;
        anchor.pixelOffset = new Vector2(-20, 30);
        ui.host.Step();
        // The bottom right corner is (240, -400), and the offset of (-20, 30) is added to it.
        UiScene.Near(new Vector3(220, -370, 0), anchor.transform.localPosition);
    }
}
