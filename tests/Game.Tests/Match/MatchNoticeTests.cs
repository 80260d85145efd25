/*
 * Checks the event base's notices without playing a match. Match builds a TestEvent with the page
 * host and round system that the notices use, and a test then calls Notify or RoundNotify and runs
 * game time past the page's tween. The end of the tween hides the page and calls its close action.
 * Shown fails unless the page is up, then returns it as a text notice.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The event base's notices: each hides itself and then runs its close action; a new one replaces a showing one.</summary>
public class MatchNoticeTests
{
    /// <summary>
    /// The event gets its page host and round system by hand, and both must be set before a notice
    /// is asked for.
    /// </summary>
    static (GameTestHost game, TestEvent match) Match()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        var match = MatchScene.Add<TestEvent>();
        match.mainMenu = UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        match.mainRoundSystem = MatchScene.Add<RoundSystem>();
        return (game, match);
    }

    /// <summary>
    /// The cast suits text notices only, so the sprite notice is fetched from the host directly.
    /// </summary>
    static UINotify Shown(TestEvent match, InGameWinID id = InGameWinID.Notify)
    {
        Assert.True(match.mainMenu.IsShown(id));
        return (UINotify)match.mainMenu.GetInGameWindow(id);
    }

    [Fact]
    public void A_notice_shows_its_text_for_its_tween_then_hides_and_runs_its_close_action_once()
    {
        var (game, match) = Match();
        int closed = 0;
        match.Notify("Go!", () => closed++);
        UINotify notice = Shown(match);
        Assert.Equal("Go!", notice.notifyLabel.text);

        // Stops 0.1 seconds short of the end, then goes 0.1 past it. The duration comes from the
        // page, so the test follows a change to the tween.
        game.Run(notice.notifyTween.duration - 0.1f);
        Assert.Equal(0, closed);
        game.Run(0.2f);
        Assert.Equal(1, closed);
        Assert.False(notice.gameObject.activeSelf);
        Assert.False(match.mainMenu.IsShown(InGameWinID.Notify));
    }

    [Fact]
    public void A_notice_asked_for_while_one_shows_replaces_it_and_only_the_new_close_action_runs()
    {
        var (game, match) = Match();
        var closes = new List<string>();
        match.RoundNotify(() => closes.Add("round"));
        // Leaves the round notice partly played, so the next one has something to replace.
        game.Run(0.8f);

        match.Notify(Sporting.GameFinished, 1f, () => closes.Add("finished"));
        UINotify notice = Shown(match);
        Assert.Equal(Sporting.GameFinished, notice.notifyLabel.text);
        Assert.Equal(1f, notice.notifyTween.duration);
        // By now 1.7 seconds have passed since the first notice but only 0.9 since the second, so
        // its tween must have started from zero.
        game.Run(0.9f);
        Assert.Empty(closes);
        game.Run(0.2f);
        Assert.Equal(new[] { "finished" }, closes);
        // Three more seconds give the replaced notice time to run its action late, which must not
        // happen.
        game.Run(3f);
        Assert.Equal(new[] { "finished" }, closes);
    }

    [Fact]
    public void The_round_notice_names_the_round_about_to_be_played()
    {
        var (_, match) = Match();
        // RoundCount holds the rounds already played, so the notice adds one: 2 gives "Round 3".
        match.mainRoundSystem.RoundCount = 2;
        match.RoundNotify(null);
        Assert.Equal("Round 3", Shown(match).notifyLabel.text);
        Assert.Null(Shown(match).onClose);
    }

    [Fact]
    public void The_other_notice_pages_take_their_text_duration_or_sprite()
    {
        var (game, match) = Match();
        match.Notify(InGameWinID.ChallengeNotify, "2.10 m", 0.5f);
        UINotify challenge = Shown(match, InGameWinID.ChallengeNotify);
        Assert.Equal(("2.10 m", 0.5f), (challenge.notifyLabel.text, challenge.notifyTween.duration));

        match.Notify(StampSprites.Perfect, new Vector2(110f, 22f));
        var stamp = (UINotifySprite)match.mainMenu.GetInGameWindow(InGameWinID.NotifySprite);
        Assert.Equal(StampSprites.Perfect, stamp.notifySprite.spriteName);
        Assert.Null(stamp.onClose);

        match.Notify(InGameWinID.NotifyLabel, "+9.50");
        Assert.Equal("+9.50", Shown(match, InGameWinID.NotifyLabel).notifyLabel.text);
        // Outlasts the 0.5 seconds given to the challenge notice, which shows that the passed
        // duration is used.
        game.Run(0.6f);
        Assert.False(match.mainMenu.IsShown(InGameWinID.ChallengeNotify));
    }

    [Fact]
    public void A_notice_page_of_the_wrong_kind_or_no_page_host_is_logged_and_nothing_breaks()
    {
        var (game, match) = Match();
        // Puts a page that is no text notice under this id, so the event must log the mismatch
        // instead of failing on the type.
        MatchScene.RegisterPage<PlainPage>(InGameWinID.NotifyLabel);
        match.Notify(InGameWinID.NotifyLabel, "+1", () => { });
        Assert.True(game.Log.Contains("The page NotifyLabel is not a text notice"));

        // With no host the notice is dropped, and the log names the event and the page asked for.
        match.mainMenu = null;
        match.Notify("Go!");
        Assert.True(game.Log.Contains("TestEvent has no page host for the notice Notify"));
    }
}
