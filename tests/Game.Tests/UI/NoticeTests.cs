/*
 * Checks how long in-game notices stay up, when they close and how often their close action runs.
 * Match makes a game host and a page host, and the page tests show a notice through the latter and
 * let game time pass. ShowPageAutoHide leads to a notice that goes away by itself, while ShowPage
 * with a null action leaves it up until HidePage. Text notices vanish as soon as they are hidden,
 * but sprite notices first play their tween backwards. The last test covers a floating bubble that
 * needs no page host.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.UI;

public class NoticeTests
{
    static (GameTestHost game, TestPageHost host) Match()
    {
        var game = new GameTestHost();
        TestPageHost host = TestPageHost.Create();
        game.Step();
        return (game, host);
    }

    [Theory]
    [InlineData(InGameWinID.Notify, 1.6f)]
    [InlineData(InGameWinID.ChallengeNotify, 1f)]
    [InlineData(InGameWinID.RoundNotify, 2.5f)]
    [InlineData(InGameWinID.NotifyLabel, 0.8f)]
    public void A_text_notice_stays_for_its_duration_of_game_time_and_then_closes_once(InGameWinID id, float duration)
    {
        var (game, host) = Match();
        var notice = (UINotify)host.ShowPageAutoHide(id);
        notice.SetNotify("Round 1");
        notice.SetDuration(duration);
        int closed = 0;
        notice.onClose = () => closed++;

        game.Run(duration * 0.5f);
        // At a millionth of normal speed, ten seconds of frames add only about 0.00001 seconds of
        // game time, so a notice timed by real time would close here. A duration of 1.6 has used
        // 0.8 so far.
        Time.timeScale = 0.000001f;
        game.Run(10f);
        Assert.True(notice.gameObject.activeSelf);
        Assert.Equal(0, closed);

        Time.timeScale = 1f;
        // For 1.6 seconds this adds 0.7 and reaches 1.5, still shown; the 0.2 below makes 1.7 and
        // closes it. The margin of 0.1 on both sides absorbs frame rounding.
        game.Run(duration * 0.5f - 0.1f);
        Assert.True(notice.gameObject.activeSelf);
        game.Run(0.2f);
        Assert.False(notice.gameObject.activeSelf);
        Assert.False(host.IsShown(id));
        Assert.Equal(1, closed);
        Assert.Equal("Round 1", notice.notifyLabel.text);
    }

    [Fact]
    public void The_same_notice_page_serves_the_next_notice_its_close_action_shows()
    {
        var (game, host) = Match();
        var notice = (UINotify)host.ShowPageAutoHide(InGameWinID.Notify);
        notice.SetNotify("Round 1");
        int rounds = 1;
        notice.onClose = () =>
        {
            // The first close sees 1, moves on to 2 and shows "Round 2" from inside the close
            // action. The second sees 2, returns and leaves 3, so the final count proves exactly
            // two closes.
            if (rounds++ > 1) return;
            ((UINotify)host.ShowPageAutoHide(InGameWinID.Notify)).SetNotify("Round 2");
        };

        game.Run(1.7f);
        Assert.True(notice.gameObject.activeSelf);
        Assert.Equal("Round 2", notice.notifyLabel.text);
        game.Run(1.7f);
        Assert.False(notice.gameObject.activeSelf);
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_notice_shown_without_a_finishing_action_stays_until_hidden_and_then_closes_at_once()
    {
        var (game, host) = Match();
        // The null finishing action is what keeps the notice up: four seconds pass without a
        // close, and only HidePage ends it, in the same call.
        var notice = (UINotify)host.ShowPage(InGameWinID.Notify, null);
        int closed = 0;
        notice.onClose = () => closed++;

        game.Run(4f);
        Assert.True(notice.gameObject.activeSelf);
        Assert.Equal(0, closed);

        host.HidePage(InGameWinID.Notify, null);
        Assert.False(notice.gameObject.activeSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_sprite_notice_plays_its_tween_back_before_it_closes()
    {
        var (game, host) = Match();
        var stamp = (UINotifySprite)host.ShowPageAutoHide(InGameWinID.NotifySprite);
        stamp.SetNotify(StampSprites.Miss, new Vector2(60, 22));
        int closed = 0;
        stamp.onClose = () => closed++;
        // The length comes from the tween itself, so the test holds if the template is retimed.
        float duration = stamp.notifyTween.duration;

        Assert.Equal("miss", stamp.notifySprite.spriteName);
        Assert.Equal((60, 22), (stamp.notifySprite.width, stamp.notifySprite.height));
        game.Run(duration + 0.1f);
        // The host drops the page when hiding begins, while the object stays active for the
        // reverse tween. In that gap IsShown and activeSelf disagree, and onClose waits for the
        // tween to end.
        Assert.False(host.IsShown(InGameWinID.NotifySprite));
        Assert.True(stamp.gameObject.activeSelf);
        Assert.False(stamp.notifyTween.isForward);
        Assert.Equal(0, closed);

        game.Run(duration);
        Assert.False(stamp.gameObject.activeSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_sprite_notice_shown_again_without_a_finishing_action_does_not_close_behind_its_host()
    {
        var (game, host) = Match();
        host.ShowPageAutoHide(InGameWinID.NotifySprite);
        // Lets the first showing run out completely. The second has no finishing action, so
        // nothing left over from the first may hide it during the next two seconds.
        game.Run(2f);

        UIPage stamp = host.ShowPage(InGameWinID.NotifySprite, null);
        game.Run(2f);

        Assert.True(stamp.gameObject.activeSelf);
        Assert.True(host.IsShown(InGameWinID.NotifySprite));
    }

    [Fact]
    public void A_bubble_notified_again_while_rising_starts_over_and_hides_itself_at_the_end()
    {
        var game = new GameTestHost();
        var go = new GameObject("Bubble");
        // Kept inactive while it is put together, because components wake only on an active object
        // and the bubble should find its tween, label and background in place.
        go.SetActive(false);
        TweenPosition rise = go.AddComponent<TweenPosition>();
        rise.duration = 1f;
        rise.to = new Vector3(0f, 60f, 0f);
        rise.enabled = false;
        UINotifyLabel bubble = go.AddComponent<UINotifyLabel>();
        bubble.itemLabel = UITools.AddWidget<UILabel>(go, "Label");
        bubble.background = UITools.AddWidget<UISprite>(go, "BG");
        go.SetActive(true);

        bubble.Notify("Nice", 20);
        Vector2 size = bubble.itemLabel.CalculatePrintedSize("Nice");
        // The background is the printed size rounded up to whole units plus 10: a text 41.2 wide
        // would give 42 + 10 = 52.
        Assert.Equal(Mathf.CeilToInt(size.x) + 10, bubble.background.width);
        Assert.Equal(Mathf.CeilToInt(size.y) + 10, bubble.background.height);
        game.Run(0.6f);
        Assert.True(go.transform.localPosition.y > 30f);

        // The rise is 0.6 seconds in. Starting over puts the bubble back at height 0, and the 1.1
        // seconds below cover a whole new rise of 1 second.
        bubble.Notify("Nice", 20);
        Assert.True(bubble.IsPlaying);
        Assert.Equal(0f, go.transform.localPosition.y, 3);
        game.Run(1.1f);
        Assert.False(go.activeSelf);
        Assert.False(bubble.IsPlaying);

        // The bubble switched its own object off at the end, so Notify has to activate it again
        // before it can play.
        bubble.Notify("Again");
        Assert.True(go.activeSelf);
        Assert.True(bubble.IsPlaying);
    }
}
