/*
 * Checks the order, alpha, clip and content of the items that the runtime publishes for drawing.
 * The tests change a widget or panel and read the list again through the helpers, without stepping
 * a frame in between, so the list has to be current whenever it is read. Single in the helpers
 * also demands exactly one view, and exactly one item for each widget looked up.
 */
namespace Podium.Engine.Tests.UI;

/// <summary>The published draw list follows every change that affects drawing, though it rebuilds only on change.</summary>
public class UIDrawListTests
{
    static UIDrawView View(UiScene ui) => ui.host.Runtime.UIEvents.DrawList.Views.Single();

    static string[] Order(UiScene ui) => View(ui).Items.Select(i => i.widget.name).ToArray();

    static float AlphaOf(UiScene ui, UIWidget w) => View(ui).Items.Single(i => i.widget == w).alpha;

    [Fact]
    public void Order_follows_panel_and_widget_depths_and_membership()
    {
        var ui = new UiScene();
        UIPanel front = UITools.AddChild(ui.Root, "Front").AddComponent<UIPanel>();
        front.depth = 5;
        UIWidget a = ui.Widget<UISprite>("a", 0, 0, 10, 10, depth: 1);
        UIWidget b = ui.Widget<UISprite>("b", 0, 0, 10, 10, depth: 2);
        UIWidget c = ui.Widget<UISprite>("c", 0, 0, 10, 10, parent: front.gameObject);
        // Panel depth comes before widget depth: c has depth 0 but is drawn last, because its
        // panel at 5 lies in front of the root's widgets.
        Assert.Equal(new[] { "a", "b", "c" }, Order(ui));

        a.depth = 3;
        Assert.Equal(new[] { "b", "a", "c" }, Order(ui));
        front.depth = -1;
        Assert.Equal(new[] { "c", "b", "a" }, Order(ui));
        front.depth = 10;
        Assert.Equal(new[] { "b", "a", "c" }, Order(ui));
        // Under the root, c competes by its own depth: 0 for c, 2 for b and 3 for a.
        c.transform.SetParent(ui.Root.transform, false);
        Assert.Equal(new[] { "c", "b", "a" }, Order(ui));
        b.gameObject.SetActive(false);
        Assert.DoesNotContain("b", Order(ui));
    }

    [Fact]
    public void Final_alpha_follows_fades_of_the_widget_and_of_every_panel_and_widget_above_it()
    {
        var ui = new UiScene();
        UIPanel panel = UITools.AddChild(ui.Root, "Panel").AddComponent<UIPanel>();
        UIWidget group = ui.Widget<UIWidget>("group", 0, 0, 10, 10, parent: panel.gameObject);
        UISprite s = ui.Widget<UISprite>("s", 0, 0, 10, 10, parent: group.gameObject);
        Assert.Equal(1f, AlphaOf(ui, s), 3);

        panel.alpha = 0.5f;
        Assert.Equal(0.5f, AlphaOf(ui, s), 3);
        group.alpha = 0.5f;
        Assert.Equal(0.25f, AlphaOf(ui, s), 3);
        s.color = new Color(1f, 0f, 0f, 0.5f);
        // The factors multiply: 0.5 of the panel, 0.5 of the group and 0.5 from the sprite's
        // colour make 0.125. Disabling the group takes its factor out, which brings back 0.25.
        Assert.Equal(0.125f, AlphaOf(ui, s), 3);
        group.enabled = false;
        Assert.Equal(0.25f, AlphaOf(ui, s), 3);
        s.alpha = 0f;
        // A fully faded sprite keeps its item, since Single would throw otherwise; Shows is what
        // leaves it out of the drawing.
        Assert.False(View(ui).Shows(View(ui).Items.Single(i => i.widget == s)));
    }

    [Fact]
    public void A_clip_follows_its_scrolled_and_moved_panel_and_is_cut_by_the_clipping_panel_above()
    {
        var ui = new UiScene();
        UIPanel outer = UITools.AddChild(ui.Root, "Outer").AddComponent<UIPanel>();
        outer.clipping = UIPanel.Clipping.SoftClip;
        outer.baseClipRegion = new Vector4(0f, 0f, 200f, 200f);
        UIPanel inner = UITools.AddChild(outer.gameObject, "Inner").AddComponent<UIPanel>();
        inner.clipping = UIPanel.Clipping.SoftClip;
        inner.baseClipRegion = new Vector4(0f, 0f, 100f, 100f);
        UISprite s = ui.Widget<UISprite>("s", 0, 0, 10, 10, parent: inner.gameObject);
        ui.Widget<UISprite>("free", 0, 0, 10, 10);

        Rect Clip()
        {
            UIDrawList list = ui.host.Runtime.UIEvents.DrawList;
            // An item's clip is an index into the list's Clips, with -1 for no clipping. Both are
            // read from the same list, as an index is only meaningful in the list that holds it.
            return list.Clips[list.Views.Single().Items.Single(i => i.widget == s).clip];
        }
        Assert.Equal(-1, View(ui).Items.Single(i => i.widget.name == "free").clip);
        Assert.Equal(new Rect(-50f, -50f, 100f, 100f), Clip());

        inner.clipOffset = new Vector2(0f, 30f);
        // The offset of 30 moves the lower edge from -50 to -20 and leaves the size alone.
        Assert.Equal(new Rect(-50f, -20f, 100f, 100f), Clip());
        inner.transform.localPosition = new Vector3(80f, 0f, 0f);
        // Moved by 80, the inner region would span x from 30 to 130. The outer one ends at 100, so
        // the width left is 70.
        Assert.Equal(new Rect(30f, -20f, 70f, 100f), Clip());
    }

    [Fact]
    public void An_item_publishes_what_its_widget_draws_and_a_version_that_moves_when_its_shape_or_text_changes()
    {
        var ui = new UiScene();
        UILabel label = ui.Widget<UILabel>("label", 0, 0, 200, 40);
        label.text = "Go";
        var atlas = new UIAtlas("tests");
        atlas.Register("box", new SpriteArt(10, 10).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), Color.white)));
        UISprite sprite = ui.Widget<UISprite>("sprite", 0, 0, 10, 10, depth: 1);
        sprite.atlas = atlas;
        sprite.spriteName = "box";
        UIDrawItem Item(UIWidget w) => View(ui).Items.Single(i => i.widget == w);

        Assert.Equal(new[] { 'G', 'o' }, Item(label).glyphs.Select(g => (char)g.codepoint).ToArray());
        // Text is published as glyphs without triangles, while the sprite has triangles and no
        // glyphs. A rectangle needs at least two triangles, hence 6 vertices.
        Assert.Null(Item(label).Geometry(1f));
        Assert.Empty(Item(sprite).glyphs);
        UIGeometry g = Item(sprite).Geometry(1f);
        Assert.True(g.vertexCount >= 6 && g.vertexCount == g.Positions.Count && g.Positions.Count == g.Colors.Count);

        int version = Item(label).version;
        label.text = "Go!";
        Assert.NotEqual(version, Item(label).version);
        Assert.Equal(3, Item(label).glyphs.Count);
        version = Item(sprite).version;
        // The stamp is copied as a number before the resize, so the comparison holds even if the
        // sprite refills the same geometry object.
        int stamp = g.stamp;
        sprite.SetDimensions(20, 10);
        Assert.NotEqual(version, Item(sprite).version);
        Assert.NotEqual(stamp, Item(sprite).Geometry(1f).stamp);
    }
}
