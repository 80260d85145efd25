/*
 * Plays whole scripted matches and watches the PlayPanel objects of each one from the intro to the
 * award page. The theory receives only an event name, looks up its factory in matches and builds
 * the match. The condition passed to PlayUntil does the sampling as a side effect: it combines
 * AnyDrawn with PageOverPlay and stores what it saw in two locals. The assertions read those
 * locals only after the match has ended.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// The input panels of real matches, played from the intro to the award by the scripted players: a panel is drawn
/// while its play runs, and none stands over a notice, the intro, versus, tutorial, result or award pages.
/// </summary>
public class PlayPanelTests
{
    /// <summary>
    /// PageOverPlay returns the first entry that is shown, so the order decides which name a
    /// failure reports. Notify counts only while it carries the finished text.
    /// </summary>
    static readonly InGameWinID[] pagesOverPlay =
    {
        InGameWinID.Intro4P, InGameWinID.VS2P, InGameWinID.VS4P, InGameWinID.MatchRes2P, InGameWinID.MatchRes4P,
        InGameWinID.Award, InGameWinID.ArenaMatchRes, InGameWinID.Notify,
    };

    /// <summary>
    /// Holds factories, not matches, so a match is built only inside the test case that plays it.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["BreastStroke"] = () => new SwimMatch(Sport.BreastStroke, StrokeScene.BreastStrokeName) { aimsMarker = true },
        ["WeightLifting"] = () => new LiftMatch(),
        ["Vault"] = () => new JumpMatch(Sport.Vault, VaultScene.Name),
        ["Race1500m"] = () => new Race1500mMatch { paceShare = 1f },
        ["DoubleSkeet"] = () => new SkeetMatch(Sport.DoubleSkeet),
        ["Race100m"] = () => new RaceMatch(),
    };

    public static TheoryData<string> Events => new(matches.Keys);

    [Theory]
    [MemberData(nameof(Events))]
    public void An_input_panel_shows_while_its_play_runs_and_never_under_the_pages_around_it(string name)
    {
        ScriptedMatch match = matches[name]();
        // The argument true includes inactive panels, so panels that open later in the match are
        // already in the array.
        PlayPanel[] panels = EngineObject.FindObjectsOfType<PlayPanel>(true);
        Assert.NotEmpty(panels);
        bool drawnInPlay = false;
        string overPage = null;
        bool awarded = match.PlayUntil(() =>
        {
            Sporting controller = Sporting.Instance;
            BaseMenu host = BaseMenu.Instance;
            bool drawn = AnyDrawn(panels);
            if (drawn && controller.CurState == InGameState.Play) drawnInPlay = true;
            string page = PageOverPlay(host);
            // The ??= keeps the first overlap with its state, so a failing Assert.Null prints
            // where it began.
            if (drawn && page is not null) overPage ??= page + " in " + controller.CurState;
            return controller.CurState == InGameState.Award && host.IsShown(InGameWinID.Award);
        }, 900f);
        // Plays on for a while, so that a panel drawn late over the award page is caught too.
        match.Play(2f);
        Assert.True(awarded);
        Assert.True(drawnInPlay);
        Assert.Null(overPage);
        Assert.False(AnyDrawn(panels));
    }

    static string PageOverPlay(BaseMenu host)
    {
        foreach (InGameWinID id in pagesOverPlay)
            if (host.IsShown(id) && (id != InGameWinID.Notify || IsGameFinished(host))) return id.ToString();
        UITutorial tutorial = TutorialManager.Instance ? TutorialManager.Instance.page : null;
        return tutorial && tutorial.gameObject.activeInHierarchy ? "the tutorial" : null;
    }

    static bool IsGameFinished(BaseMenu host) =>
        host.GetInGameWindow(InGameWinID.Notify) is UINotify notice && notice.notifyLabel && notice.notifyLabel.text == Sporting.GameFinished;

    static bool AnyDrawn(PlayPanel[] panels)
    {
        foreach (PlayPanel panel in panels)
        {
            // A panel destroyed during the match converts to false and would fail on access.
            if (!panel) continue;
            // Without an argument the search skips inactive children. The type pattern covers both
            // UISprite and UILabel, and isVisible is required of either.
            foreach (UIWidget w in panel.GetComponentsInChildren<UIWidget>())
                if (w is UISprite or UILabel && w.isVisible) return true;
        }
        return false;
    }
}
