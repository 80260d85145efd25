/*
 * Throws balls with a scripted drag or raw pointer events and checks picking, flight and scoring.
 * Tests start from InFirstRound, which hands over a match with a ball waiting. They keep a
 * reference to that ball, because Balls.NextBall moves on to another one after a throw. Raw
 * pointer tests call Step after an event so that the game handles it before the next one.
 */
using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>Picking and throwing through the headless pointer, and what counts as a basket.</summary>
public class BasketThrowTests
{
    /// <summary>
    /// The state goes into the failure message because a match that never gets this far would
    /// otherwise only report a false condition.
    /// </summary>
    static BasketMatch InFirstRound()
    {
        var match = new BasketMatch();
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f), "no ball to throw: " + match.State);
        return match;
    }

    /// <summary>Plays until the ball has settled; true when it scored on the way.</summary>
    static void Settle(BasketMatch match, BasketBall ball) => Assert.True(match.PlayUntil(() => ball.isEnded, 6f));

    [Fact]
    public void The_learned_drag_drops_the_ball_through_the_net_for_a_point_and_the_next_ball_rises_a_second_later()
    {
        BasketMatch match = InFirstRound();
        BasketBall first = match.Balls.NextBall;
        match.Throw(BasketMatch.LearnedDrag);

        Assert.True(first.IsStarted);
        // IsNext stands for a ball that is due but not yet there. It must still hold after 0.9 s,
        // just short of the one-second wait.
        Assert.True(match.Balls.IsNext);
        match.Game.Run(0.9f);
        Assert.True(match.Balls.IsNext, "the next ball came before its second");
        Assert.True(match.PlayUntil(() => match.Scores.CurMasterScore == 1f, 3f));
        // Comparing with the thrown ball matters: BallWaiting alone does not show that a different
        // ball has come up.
        Assert.True(match.PlayUntil(() => match.BallWaiting && match.Balls.NextBall != first, 2f));
        UIPanelTop bar = match.pages.Host.GetInGameWindow(InGameWinID.Top2P) as UIPanelTop;
        Assert.Equal("1", bar.player[0].scoreLabel.text);
        // Settled balls go back to the pool; the floor keeps none of them for long.
        Assert.True(match.PlayUntil(() => !first.gameObject.activeSelf, 3f));
    }

    /// <summary>The box over the drag's start lights up for the drags that score, and only for them.</summary>
    [Theory]
    [InlineData(0f, 0.53f, true)]
    [InlineData(0f, 0.51f, true)]
    [InlineData(0.02f, 0.56f, true)]
    [InlineData(0f, 0.4f, false)]
    [InlineData(0f, 0.75f, false)]
    [InlineData(0.1f, 0.54f, false)]
    public void The_release_box_shows_while_a_ball_is_held_and_lights_for_the_drags_that_score(float dx, float dy, bool scores)
    {
        // The offsets are screen fractions. A drag of 0.4 is too short, one of 0.75 too long, and
        // one of 0.1 sideways misses although its height of 0.54 would score.
        BasketMatch match = InFirstRound();
        BasketReleaseGuide guide = EngineObject.FindObjectOfType<BasketReleaseGuide>();
        Assert.False(guide.zone.gameObject.activeInHierarchy);
        BasketBall ball = match.Balls.NextBall;
        bool shown = false, lit = false;
        // Both values are read while the ball is still held, since the box is hidden again by the
        // time the throw has settled.
        match.onRelease = () => (shown, lit) = (guide.zone.gameObject.activeInHierarchy, guide.IsInside);
        match.Throw(new Vector2(dx, dy));
        Settle(match, ball);
        Assert.True(shown);
        Assert.Equal(scores, lit);
        // The light and the score are compared with the same expected value, which ties what the
        // box promises to what the flight does.
        Assert.Equal(scores ? 1f : 0f, match.Scores.CurMasterScore);
        Assert.False(guide.zone.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// A row holds a name for the message, a starting point relative to the rim's centre, a
    /// velocity and the expected points. The second row drifts along z so that the ball does not
    /// fall back through the hoop, and the third crosses under the rim's centre after 0.5 / 3 =
    /// 0.17 s.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float> Passes => new()
    {
        { "dropping through from above", HallBuilder.RimCenter + new Vector3(0f, 0.4f, 0f), new Vector3(0f, -1f, 0f), 1f },
        { "up through the bottom and away", HallBuilder.RimCenter + new Vector3(0f, -0.45f, -0.1f), new Vector3(0f, 3.5f, 1f), 0f },
        { "sideways under the rim", HallBuilder.RimCenter + new Vector3(-0.5f, -0.12f, 0f), new Vector3(3f, 0f, 0f), 0f },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void Only_a_ball_leaving_the_hoop_downward_scores(string pass, Vector3 from, Vector3 velocity, float points)
    {
        BasketMatch match = InFirstRound();
        BasketBall ball = match.Balls.NextBall;
        // The ball has to be thrown before it is moved, so that it is in play when it meets the
        // hoop. Its own speed is then cleared, leaving only the row's velocity.
        match.Throw(BasketMatch.LearnedDrag);
        ball.Body.velocity = Vector3.zero;
        ball.Position = from;
        ball.Body.velocity = velocity;
        match.Game.Run(1.2f);
        Assert.True(points == match.Scores.CurMasterScore, pass + " scored " + match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_throw_scores_once_even_when_the_ball_bounces_back_up_through_the_net_and_drops_out_again()
    {
        BasketMatch match = InFirstRound();
        BasketBall ball = match.Balls.NextBall;
        match.Throw(BasketMatch.LearnedDrag);
        Assert.True(match.PlayUntil(() => match.Scores.CurMasterScore == 1f, 3f));

        // Knocked straight back up from under the net: up through the hoop and down through it again.
        ball.Position = HallBuilder.RimCenter + new Vector3(0f, -0.3f, 0f);
        ball.Body.velocity = new Vector3(0f, 3.3f, 0f);
        // The two waits prove both passes: first the ball climbs to 0.2 above the rim, then it
        // falls to 0.32 below it. Without them an unchanged score could mean that it never went
        // through again.
        Assert.True(match.PlayUntil(() => ball.Position.y > HallBuilder.RimHeight + 0.2f, 1f));
        Assert.True(match.PlayUntil(() => ball.Position.y < HallBuilder.RimHeight - 0.32f, 1f));
        // The ball must not have gone back to the pool yet, and two further steps give a second
        // point the time to appear if one were counted.
        Assert.True(ball.gameObject.activeSelf);
        match.Game.Step(2);
        Assert.Equal(1f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_tiny_drag_leaves_the_ball_held_where_it_was_let_go_and_the_next_touch_in_the_lower_half_picks_it_again()
    {
        BasketMatch match = InFirstRound();
        BasketBall ball = match.Balls.NextBall;
        // Far shorter than a scoring drag, so letting go must not count as a throw.
        match.Throw(new Vector2(0.02f, 0.03f));

        Assert.False(ball.IsStarted);
        Assert.True(ball.IsReady);
        Assert.False(match.Director.IsPicking);
        Vector3 letGo = ball.Position;
        match.Game.Run(1.5f);
        // Exact equality after 1.5 s shows that the ball hangs where it was left and does not
        // fall. No other ball is due either, because this one is still to be thrown.
        Assert.Equal(letGo, ball.Position);
        Assert.False(match.Balls.IsNext);

        // Anywhere in the lower half will do: the ball jumps under the finger and follows it.
        HeadlessHost host = match.Game.Host;
        host.PointerDown(120f, 120f);
        host.Step();
        host.PointerMove(150f, 140f);
        host.Step(2);
        Assert.True(match.Director.IsPicking);
        Vector3 screen = Camera.main.WorldToScreenPoint(ball.Position);
        // The ball must sit under the moved finger at (150, 140), to the whole pixel, and not
        // where the press began.
        Assert.Equal(150f, screen.x, 0);
        Assert.Equal(140f, screen.y, 0);
        host.PointerUp();
        host.Step();
    }

    /// <summary>
    /// The screen's middle is at y = 400, so 405 lies just above it.
    /// </summary>
    [Theory]
    [InlineData(240f, 560f, false)]
    [InlineData(240f, 405f, false)]
    [InlineData(240f, 120f, true)]
    public void Only_a_touch_in_the_lower_half_picks_the_ball(float x, float y, bool picks)
    {
        BasketMatch match = InFirstRound();
        HeadlessHost host = match.Game.Host;
        host.PointerDown(x, y);
        host.Step();
        // The press decides, not the later path: a touch at 405 moves down to 375, inside the
        // lower half, and still must not pick the ball.
        host.PointerMove(x, y - 30f);
        host.Step();
        Assert.Equal(picks, match.Director.IsPicking);
        host.PointerUp();
        host.Step();
    }

    [Fact]
    public void A_touch_on_a_control_in_the_lower_half_never_picks_the_ball()
    {
        BasketMatch match = InFirstRound();
        // The step after this puts the new button through a frame before its screen position is
        // read.
        GameObject button = MatchTemplateKit.Button(UIRoot.list[0].gameObject, "Btn_Test", MatchSprites.ButtonOrange, "GO", new Vector3(-150f, -300f, 0f), 120, 80, 40);
        match.Game.Step();

        Vector2 at = PagePresser.ScreenPoint(button);
        // Guards the test itself: in the upper half no touch picks the ball, so the button would
        // prove nothing there.
        Assert.True(at.y < 400f);
        HeadlessHost host = match.Game.Host;
        host.PointerDown(at.x, at.y);
        host.Step();
        host.PointerMove(at.x, at.y + 60f);
        host.Step();
        Assert.False(match.Director.IsPicking);
        host.PointerUp();
        host.Step();
        // The refused touch must leave the ball as it was, ready to be thrown and not started.
        Assert.True(match.Balls.NextBall.IsReady);
        Assert.False(match.Balls.NextBall.IsStarted);
    }
}
