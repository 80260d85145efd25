/*
 * Holds a ball from several starting points and compares the release box and its caption with the
 * screen and the bars around them. The guide is up only during the hold, so the checks run in the
 * match's onRelease callback, which DragFrom reaches before letting go. Screen rectangles come
 * from WidgetBounds, and from the local OnScreen where only a world rectangle is known.
 */
using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>
/// The "Let go here" box and its caption, wherever the drag begins: the box stands where a let-go scores, the caption
/// reads inside the screen, and both draw over the score bar and the time bar they may meet.
/// </summary>
public class BasketGuideLayoutTests
{
    /// <summary>Drag starts in screen fractions from the bottom left, all in the lower half that picks the ball.</summary>
    public static TheoryData<float, float> Starts() => new()
    {
        { 0.5f, 0.12f },
        { 0.5f, 0.3f },
        { 0.5f, 0.4f },
        { 0.5f, 0.48f },
        { 0.04f, 0.35f },
        { 0.97f, 0.45f },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_box_stands_where_a_let_go_scores_and_it_and_its_caption_read_over_the_bars(float x, float y)
    {
        var match = new BasketMatch();
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f), "no ball to throw: " + match.State);
        float w = Engine.Screen.width, h = Engine.Screen.height;
        var start = new Vector2(x * w, y * h);
        // Set at the end of the callback and asserted after the drag; without it the test would
        // pass if the callback were never called.
        bool checkedHeld = false;
        match.onRelease = () =>
        {
            BasketReleaseGuide guide = match.Guide;
            Assert.True(guide.zone.isVisible && guide.caption.isVisible);
            Rect box = WidgetBounds.OnScreen(guide.zone);
            Assert.Equal(start.x, box.center.x, 1);
            // Drags are measured in screen heights, so the box's lower and upper edges must lie
            // minDrag and maxDrag heights above the point where the finger went down.
            Assert.Equal(start.y + BasketReleaseGuide.minDrag * h, box.yMin, 1);
            Assert.Equal(start.y + BasketReleaseGuide.maxDrag * h, box.yMax, 1);

            Rect caption = OnScreen(guide.caption, WidgetBounds.Printed(guide.caption));
            Assert.True(caption.xMin >= 0f && caption.xMax <= w && caption.yMin >= 0f && caption.yMax <= h, $"the caption at x {caption.xMin:F0}..{caption.xMax:F0}, y {caption.yMin:F0}..{caption.yMax:F0} leaves the screen");
            Assert.False(WidgetBounds.Overlap(caption, box), "the caption lies on the box");

            var bars = new List<UIWidget>(match.pages.Host.GetInGameWindow(InGameWinID.Top2P).GetComponentsInChildren<UIWidget>());
            bars.AddRange(BasketMenu.Instance.timerPg.GetComponentsInChildren<UIWidget>());
            foreach (UIWidget bar in bars)
            {
                if (!bar.isVisible) continue;
                Rect r = WidgetBounds.OnScreen(bar);
                // Draw order matters only where rectangles meet, so a visible bar that stays clear
                // of box and caption is not checked.
                if (WidgetBounds.Overlap(r, box)) Assert.True(WidgetBounds.DrawnOver(guide.zone, bar), "the box lies under " + WidgetBounds.PathOf(bar));
                if (WidgetBounds.Overlap(r, caption)) Assert.True(WidgetBounds.DrawnOver(guide.caption, bar), "the caption lies under " + WidgetBounds.PathOf(bar));
            }
            checkedHeld = true;
        };
        // Straight up by the mean of the shortest and longest drag, which lets go halfway up the
        // box. The callback above must be set before this call.
        match.DragFrom(start, new Vector2(0f, (BasketReleaseGuide.minDrag + BasketReleaseGuide.maxDrag) * 0.5f));
        Assert.True(checkedHeld);
    }

    /// <summary>
    /// Two opposite corners are enough because the rectangle stays upright on the screen; a turned
    /// camera would need all four.
    /// </summary>
    static Rect OnScreen(UIWidget w, Rect world)
    {
        UICamera cam = UICamera.FindCameraForLayer(w.gameObject.layer);
        Vector2 min = cam.WorldToScreen(new Vector3(world.xMin, world.yMin, 0f)), max = cam.WorldToScreen(new Vector3(world.xMax, world.yMax, 0f));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }
}
