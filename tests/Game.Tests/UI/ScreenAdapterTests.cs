/*
 * Checks how the layout components answer to the screen's shape, the ad state and the passing of
 * frames, against a design of 480 by 800. A GameTestHost is built first, because UIScreen,
 * Platform and the clock are reached through static state. Where a component reads its settings on
 * waking, the object is kept inactive until they are filled in. Adapters that settle later need
 * the host to run frames before the result is read.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI;

public class ScreenAdapterTests
{
    static GameTestHost OnScreen(int width, int height) =>
        new(new GameTestHost.Options { Screen = new ScreenInfo { width = width, height = height } });

    static T On<T>(GameObject go) where T : Behaviour, new() => go.AddComponent<T>();

    /// <summary>
    /// The scale is the real width-to-height ratio over the design's: 1080 / 1920 = 0.5625 against
    /// 480 / 800 = 0.6 gives 0.9375. A narrower screen gets a taller root, 800 / 0.9375 = 853,
    /// while a wider one keeps 800. Full width is 480 times the scale, the box goes from 200 to
    /// 187.5, rounded to 188, and the bar's squeeze is the scale capped at 1.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 1f, 800, 480, 1f, 200)]
    [InlineData(1080, 1920, 0.9375f, 853, 450, 0.9375f, 188)]
    [InlineData(720, 1280, 0.9375f, 853, 450, 0.9375f, 188)]
    [InlineData(768, 1024, 1.25f, 800, 600, 1f, 250)]
    public void The_adapters_fit_the_design_screen_to_the_real_one(int w, int h, float scale, int rootHeight, int fullWidth, float squeeze, int widened)
    {
        OnScreen(w, h);
        Assert.Equal(scale, UIScreen.Scale, 4);

        UIRoot root = UIRoot.Create();
        On<UIAdaptive>(root.gameObject);
        Assert.Equal(rootHeight, root.manualHeight);

        UIWidget full = UITools.AddWidget<UIWidget>(root.gameObject, "Full");
        On<UIFullScreenAdapter>(full.gameObject);
        Assert.Equal(fullWidth, full.width);

        GameObject bar = UITools.AddChild(root.gameObject, "Bar");
        On<UIScaleAdapter>(bar);
        Assert.Equal(squeeze, bar.transform.localScale.x, 4);

        UIWidget box = UITools.AddWidget<UIWidget>(root.gameObject, "Box");
        box.width = 200;
        UIWidgetAdapter widen = On<UIWidgetAdapter>(box.gameObject);
        Assert.Equal(widened, box.width);
        Assert.Equal(200, widen.originWidth);
    }

    [Fact]
    public void The_scale_is_taken_once()
    {
        var screen = new ScreenInfo { width = 480, height = 800 };
        new GameTestHost(new GameTestHost.Options { Screen = screen });
        Assert.Equal(1f, UIScreen.Scale);
        // The host's own screen object changes here. A fresh reading would give 1.25, so a second
        // 1 shows that the first value is kept.
        screen.width = 768;
        screen.height = 1024;
        Assert.Equal(1f, UIScreen.Scale);
    }

    [Fact]
    public void A_slide_in_starts_further_out_on_wider_screens_and_positions_spread_with_a_taller_root()
    {
        GameTestHost game = OnScreen(768, 1024);
        GameObject slide = new("Slide");
        slide.SetActive(false);
        TweenPosition tw = slide.AddComponent<TweenPosition>();
        tw.from = new Vector3(-480f, 10f, 0f);
        tw.to = new Vector3(0f, 10f, 0f);
        slide.AddComponent<UIFixTweenPosition>();
        slide.SetActive(true);
        // Both coordinates of the start take the 1.25 scale, -480 to -600 and 10 to 12.5. The end
        // is left alone, so the slide still lands where it was authored.
        Assert.Equal(new Vector3(-600f, 12.5f, 0f), tw.from);
        Assert.Equal(new Vector3(0f, 10f, 0f), tw.to);

        UIRoot root = UIRoot.Create();
        // 1000 over the design height of 800 is 1.25, which takes (100, 50) to (125, 62.5).
        root.manualHeight = 1000;
        GameObject item = UITools.AddChild(root.gameObject, "Item");
        item.transform.localPosition = new Vector3(100f, 50f, 0f);
        item.AddComponent<PositionAdaptive>();
        game.Step();
        Assert.True((new Vector3(125f, 62.5f, 0f) - item.transform.localPosition).magnitude < 1e-3f);
    }

    [Fact]
    public void A_grid_lines_up_with_its_clip_region_once_the_layout_settled()
    {
        var game = new GameTestHost();
        GameObject view = new("View");
        view.transform.localPosition = new Vector3(30f, 0f, 0f);
        UIPanel panel = view.AddComponent<UIPanel>();
        panel.baseClipRegion = new Vector4(100f, 0f, 400f, 300f);
        GameObject grid = UITools.AddChild(view, "Grid");
        grid.transform.localPosition = new Vector3(5f, 7f, 0f);
        grid.SetActive(false);
        grid.AddComponent<UIGridAdapter>().scrollViewPanel = panel;
        grid.SetActive(true);

        // The adapter's delay ends between 0.15 and 0.25 s. The grid then sits at the clip centre
        // less the view's own offset, 100 - 30 = 70, and its authored (5, 7) is dropped.
        game.Run(0.15f);
        Assert.Equal(new Vector3(5f, 7f, 0f), grid.transform.localPosition);
        game.Run(0.1f);
        Assert.Equal(new Vector3(70f, 0f, 0f), grid.transform.localPosition);
    }

    [Theory]
    [InlineData(true, 5000L, false)]
    [InlineData(false, -1L, false)]
    [InlineData(false, 5000L, true)]
    public void A_menu_list_leaves_room_for_a_banner_only_when_one_can_show(bool adFree, long serverTime, bool banner)
    {
        var game = new GameTestHost();
        game.Activity.AdFree = adFree;
        game.Activity.ServerTime = serverTime;
        GameObject list = new("List");
        list.SetActive(false);
        UIPanel panel = list.AddComponent<UIPanel>();
        GameObject grid = UITools.AddChild(list, "UIGrid");
        list.AddComponent<UIScrollInit>();
        list.SetActive(true);

        // The visible area is the base region moved by the clip offset. Without a banner it spans
        // 68 ± 315, so -247 to 383; with one, 105 ± 280, so -175 to 385. The room is therefore
        // made at the bottom.
        Assert.Equal(banner ? new Vector4(0f, 0f, 482f, 560f) : new Vector4(0f, 10f, 482f, 630f), panel.baseClipRegion);
        Assert.Equal(banner ? new Vector2(0f, 105f) : new Vector2(0f, 58f), panel.clipOffset);
        Assert.Equal(banner ? new Vector3(0f, 86f, 0f) : new Vector3(0f, -36f, 0f), grid.transform.localPosition);
    }

    [Fact]
    public void The_desktop_host_gets_the_layout_without_a_banner()
    {
        var game = new GameTestHost(new GameTestHost.Options { DesktopHost = true });
        Assert.True(Platform.IsAdFree());
        GameObject list = new("List");
        list.SetActive(false);
        UIPanel panel = list.AddComponent<UIPanel>();
        list.AddComponent<UIScrollInit>();
        list.SetActive(true);
        Assert.Equal(new Vector4(0f, 10f, 482f, 630f), panel.baseClipRegion);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_tween_shows_its_start_value_whichever_way_it_last_played(bool lastForward)
    {
        var game = new GameTestHost();
        GameObject go = new("Tweened");
        TweenPosition tw = go.AddComponent<TweenPosition>();
        tw.from = Vector3.zero;
        tw.to = new Vector3(100f, 0f, 0f);
        tw.duration = 0.2f;
        tw.PlayForward();
        game.Run(0.3f);
        if (!lastForward)
        {
            tw.PlayReverse();
            // Half of the 0.2 s leaves the tween midway and still running backwards, the state in
            // which a rewind that follows the play direction would go to the end value.
            game.Run(0.1f);
        }

        tw.ResetToBeginningExtension();

        Assert.Equal(Vector3.zero, go.transform.localPosition);
        Assert.Equal(0f, tw.tweenFactor);
        tw.PlayForward();
        game.Step();
        Assert.InRange(go.transform.localPosition.x, 0.1f, 20f);
    }
}
