/*
 * Checks how NewWrapContent places, recycles and numbers its items. Each test creates a
 * GameTestHost, builds its objects, and calls Step before reading positions, because the list lays
 * its items out during that step. Three tests share a helper that builds a scroll view around six
 * items; the last does without the scroll view. Positions then show which items wrapped by the
 * full span of 600.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI;

public class WrapListTests
{
    /// <summary>A scroll view showing a region of the width or height given, with a wrapping list of six 100-unit items.</summary>
    static NewWrapContent List(UIScrollView.Movement movement, UIWidget.Pivot pivot, Vector4 region, int minIndex = 0, int maxIndex = 0)
    {
        UIRoot root = UIRoot.Create();
        GameObject view = UITools.AddChild(root.gameObject, "ScrollView");
        UIPanel panel = view.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = region;
        UIScrollView scroll = view.AddComponent<UIScrollView>();
        scroll.movement = movement;
        scroll.contentPivot = pivot;
        GameObject grid = UITools.AddChild(view, "Grid");
        // Kept inactive until the items exist and the fields are set, so that the list does not
        // wake half configured.
        grid.SetActive(false);
        // The 3-unit offsets differ from the 100-unit spacing, so the expected positions can only
        // come from the list's own layout.
        for (int i = 0; i < 6; i++) UITools.AddWidget<UIWidget>(grid, "Item" + i).transform.localPosition = new Vector3(i * 3f, -i * 3f, 0f);
        NewWrapContent list = grid.AddComponent<NewWrapContent>();
        list.cullContent = false;
        // Equal bounds set no limit: with 0 and 0 an item may still take real index -4.
        list.minIndex = minIndex;
        list.maxIndex = maxIndex;
        grid.SetActive(true);
        return list;
    }

    /// <summary>
    /// Real indices carry the opposite sign to the direction: with direction 1, position 200 gives
    /// -2 and argument 4 gives -4. With direction -1, GetIndex counts from the far end, so 2
    /// becomes 5 - 2 = 3. Position -250 lies halfway between two items and must give -2.
    /// </summary>
    [Theory]
    [InlineData(UIScrollView.Movement.Vertical, UIWidget.Pivot.TopLeft, 1, 0f, -200f, -300f, 3, 4, -4, 2, 2)]
    [InlineData(UIScrollView.Movement.Vertical, UIWidget.Pivot.BottomLeft, -1, 0f, 200f, 300f, 3, 4, 4, 2, 3)]
    [InlineData(UIScrollView.Movement.Horizontal, UIWidget.Pivot.TopRight, 1, 200f, 0f, 200f, -2, -1, 1, 5, 5)]
    [InlineData(UIScrollView.Movement.Horizontal, UIWidget.Pivot.Center, -1, -200f, 0f, -250f, -2, 3, 3, 0, 5)]
    public void The_index_arithmetic_follows_the_list_direction(UIScrollView.Movement movement, UIWidget.Pivot pivot, int direction,
        float item2X, float item2Y, float probe, int realOfProbe, int realArg, int realOfArg, int indexArg, int index)
    {
        var game = new GameTestHost();
        NewWrapContent list = List(movement, pivot, new Vector4(0f, 0f, 2000f, 2000f));
        game.Step();

        Assert.Equal(direction, list.Direction);
        Assert.Equal(6, list.ActualNum);
        Assert.Equal(new Vector3(item2X, item2Y, 0f), list.Children[2].localPosition);
        Transform t = list.Children[0];
        // No step follows, so wrapping cannot move the probe before it is read.
        t.localPosition = movement == UIScrollView.Movement.Horizontal ? new Vector3(probe, 0f, 0f) : new Vector3(0f, probe, 0f);
        Assert.Equal(realOfProbe, list.GetRealIndex(t));
        Assert.Equal(realOfArg, list.GetRealIndex(realArg));
        Assert.Equal(index, list.GetIndex(indexArg));
    }

    [Fact]
    public void An_item_more_than_half_the_span_above_the_centre_moves_to_the_bottom_and_is_refilled()
    {
        var game = new GameTestHost();
        NewWrapContent list = List(UIScrollView.Movement.Vertical, UIWidget.Pivot.TopLeft, new Vector4(0f, 0f, 400f, 300f));
        var refills = new List<(string name, int wrap, int real)>();
        list.onInitializeItem += (go, wrap, real) => refills.Add((go.name, wrap, real));
        game.Step();
        // Items 4 and 5 would lie at -400 and -500, over 300 from the centre, so they start 600
        // higher. Item 3, at exactly 300, stays.
        Assert.Equal(new[] { 0f, -100f, -200f, -300f, 200f, 100f }, list.Children.Select(c => c.localPosition.y));
        refills.Clear();

        list.GetComponentInParent<UIScrollView>().MoveRelative(new Vector3(0f, 150f, 0f));

        // The move puts Item4 at 200 + 150 = 350, past 300, but Item5 only at 250.
        Assert.Equal(new[] { ("Item4", 4, -4) }, refills);
        Assert.Equal(-400f, list.Children[4].localPosition.y);
    }

    [Fact]
    public void An_item_whose_real_index_leaves_the_allowed_range_stays_and_the_list_keeps_inside_its_panel()
    {
        var game = new GameTestHost();
        NewWrapContent list = List(UIScrollView.Movement.Horizontal, UIWidget.Pivot.TopLeft, new Vector4(250f, 0f, 500f, 200f), 0, 9);
        game.Step();
        UIScrollView scroll = list.GetComponentInParent<UIScrollView>();
        Assert.Equal(new[] { 0f, 100f, 200f, 300f, 400f, 500f }, list.Children.Select(c => c.localPosition.x));

        scroll.MoveRelative(new Vector3(-400f, 0f, 0f));
        // The view's centre is now at 650 in list coordinates, so items 0 to 3 are 350 or more
        // away and take indices 6 to 9.
        Assert.Equal(new[] { 600f, 700f, 800f, 900f, 400f, 500f }, list.Children.Select(c => c.localPosition.x));
        Assert.False(scroll.restrictWithinPanel);

        scroll.MoveRelative(new Vector3(-200f, 0f, 0f));
        // With the centre at 850 this item is due to move to 1000, but index 10 exceeds 9; the
        // refusal turns restrictWithinPanel on.
        Assert.Equal(400f, list.Children[4].localPosition.x);
        Assert.True(scroll.restrictWithinPanel);
    }

    [Fact]
    public void Without_a_scroll_view_the_list_leaves_its_items_alone()
    {
        var game = new GameTestHost();
        GameObject grid = new GameObject("Grid");
        GameObject item = UITools.AddChild(grid, "Item");
        // Off the origin, so that any layout would show.
        item.transform.localPosition = new Vector3(7f, 8f, 0f);
        grid.AddComponent<NewWrapContent>();
        game.Step();
        Assert.Equal(new Vector3(7f, 8f, 0f), item.transform.localPosition);
    }
}
