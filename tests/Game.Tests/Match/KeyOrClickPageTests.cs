using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Match.PostMatch;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>
/// Return on the main button of every page and window of the road through a match, and Escape on the next-stage
/// page's way back: from the frame each shows, the key acts exactly where a click on the button acts.
/// </summary>
public class KeyOrClickPageTests
{
    static readonly Dictionary<string, (Func<KeyOrClick.Moment> start, KeyCode key)> pages = new()
    {
        ["intro bracket"] = (() => RacePage(InGameWinID.Intro4P), KeyCode.Return),
        ["lanes of the heat"] = (() => RacePage(InGameWinID.VS4P), KeyCode.Return),
        ["how-to page"] = (HowTo, KeyCode.Return),
        ["weightlifting semi-final result"] = (LiftResult, KeyCode.Return),
        ["pause page RESUME"] = (PauseInRace, KeyCode.Return),
        ["award NEXT after a career medal"] = (() => AwardNext(MatchMode.Stage, 2), KeyCode.Return),
        ["award RETRY in sport mode"] = (() => AwardNext(MatchMode.Sport, 1), KeyCode.Return),
        ["level-up GREAT!"] = (LevelUp, KeyCode.Return),
        ["next-stage PLAY"] = (() => NextStage(page => page.playBtn), KeyCode.Return),
        ["next-stage MENU"] = (() => NextStage(page => page.backBtn), KeyCode.Escape),
        ["league standings NEXT EVENT"] = (Standings, KeyCode.Return),
        ["league grade-up OK"] = (() => SmallPage(InGameWinID.ArenaUp, "BG/Reward/Btn_OK"), KeyCode.Return),
        ["new arena OK"] = (() => SmallPage(InGameWinID.UnlockArena, "BG/Btns/Btn_OK"), KeyCode.Return),
        ["league CONTINUE"] = (ContinueSeries, KeyCode.Return),
        ["stage map PLAY"] = (PlayStage, KeyCode.Return),
    };

    public static TheoryData<string> Pages => new(pages.Keys);

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_key_acts_on_the_pages_main_button_exactly_where_a_click_does(string page)
    {
        (Func<KeyOrClick.Moment> start, KeyCode key) = pages[page];
        new KeyOrClick(start, key).AssertSame(KeyOrClick.Offsets);
    }

    static KeyOrClick.Moment RacePage(InGameWinID id)
    {
        var match = new RaceMatch();
        Assert.True(match.PlayUntil(() => match.IsShown(id), 30f));
        UIPage page = match.Pages.GetInGameWindow(id);
        GameObject ok = page is UIPanelIntro4P intro ? intro.yesButton : ((UIPanelVS4P)page).yesButton;
        return new KeyOrClick.Moment { Game = match.Game, Control = () => ok, Acted = () => !match.IsShown(id) };
    }

    static KeyOrClick.Moment HowTo()
    {
        var match = new RaceMatch();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Tutorial && TutorialManager.Instance.page.gameObject.activeInHierarchy, 30f));
        UITutorial page = TutorialManager.Instance.page;
        return new KeyOrClick.Moment { Game = match.Game, Control = () => page.yesButton, Acted = () => !page.gameObject.activeInHierarchy };
    }

    /// <summary>The versus page shown again after the lifting semi-final, with WIN or LOSE.</summary>
    static KeyOrClick.Moment LiftResult()
    {
        var match = new LiftMatch();
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro && match.pages.Host.IsShown(InGameWinID.VS2P), 240f));
        var page = (UIPanelVS4P)match.pages.Host.GetInGameWindow(InGameWinID.VS2P);
        return new KeyOrClick.Moment { Game = match.Game, Control = () => page.yesButton, Acted = () => !match.pages.Host.IsShown(InGameWinID.VS2P) };
    }

    static KeyOrClick.Moment PauseInRace()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        GameObject resume = Clicker.Find(match.Page<UIPause>(InGameWinID.Pause), "Btns/Btn_Resume");
        return new KeyOrClick.Moment { Game = match.Game, Control = () => resume, Acted = () => !match.IsShown(InGameWinID.Pause) };
    }

    static KeyOrClick.Moment AwardNext(MatchMode mode, int place)
    {
        var scene = new PostMatchScene(mode);
        DemoMatch.Finish(place);
        var award = (UIPanelAward)scene.Host.ShowPage(InGameWinID.Award, null);
        return new KeyOrClick.Moment
        {
            Game = scene.Game,
            Control = () => award.nextBtn,
            Acted = () => scene.IsShown(InGameWinID.EnterStageInGame) || scene.Event.newGames.Count > 0,
        };
    }

    static KeyOrClick.Moment LevelUp()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        DemoMatch.Finish(0);
        scene.Host.ShowPage(InGameWinID.Award, null);
        Assert.True(scene.Game.RunUntil(() => scene.IsShown(InGameWinID.LevelUp), 3f));
        var page = scene.Page<UILevelUp>(InGameWinID.LevelUp);
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => page.yesBtn, Acted = () => !scene.IsShown(InGameWinID.LevelUp) };
    }

    static KeyOrClick.Moment NextStage(Func<UIEnterStageInGame, GameObject> button)
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        for (int step = 0; step < GameData.guideNum; step++) GameData.SetGuideFin(step, true);
        UIStage.UpdateStage(5);
        PostMatchScene.EventScene(GlobalData.GetScene(GlobalData.GetStageSportId(5)));
        var page = (UIEnterStageInGame)scene.Host.ShowPage(InGameWinID.EnterStageInGame, null);
        return new KeyOrClick.Moment
        {
            Game = scene.Game,
            Control = () => button(page),
            Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name,
        };
    }

    static KeyOrClick.Moment Standings()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = 0;
        UIArena.index = 0;
        UIArena.maxIndex = 2;
        DemoMatch.Finish(1);
        var page = (UIArenaMatchRes)scene.Host.ShowPage(InGameWinID.ArenaMatchRes, null);
        page.Init();
        bool closed = false;
        page.onClose = () => closed = true;
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => page.nextBtn, Acted = () => closed };
    }

    static KeyOrClick.Moment SmallPage(InGameWinID id, string button)
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIPage page = scene.Host.ShowPage(id, null);
        GameObject ok = Clicker.Find(page, button);
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => ok, Acted = () => !scene.IsShown(id) };
    }

    /// <summary>The league's window over a series under way in the first arena.</summary>
    static KeyOrClick.Moment ContinueSeries()
    {
        var menu = new MenuGame(beforeStart: _ => GameData.SetArenaInd(0, 1));
        menu.Tap(WindowID.Home, "Center/Btn_Arena");
        menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/0/Btn_0", settle: false);
        Assert.True(menu.IsShown(WindowID.EnterArena));
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.EnterArena, "BG/Btns/Btn_Continue"),
            Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name,
        };
    }

    static KeyOrClick.Moment PlayStage()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(menu.Find(WindowID.Stage, "Ind/ScrollView/UIGrid/0/1"), settle: false);
        Assert.True(menu.IsShown(WindowID.EnterStage));
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.EnterStage, "BG/Btns/Btn_Play"),
            Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name,
        };
    }
}
