/*
 * Brings up one window at a time, in a race, a lifting match, a post-match scene or the menus, and
 * describes it as a KeyOrClick.Moment: the game, the control to click and a test for whether it
 * has acted. Rows in pages go to KeyOrClick, which compares the key with a click; rows in idle
 * press the key and compare the state before and after. Many builders serve both tables with
 * different keys. Acted looks for what the control leads to: the window gone, another window
 * shown, or the loading scene active. Progress lives in statics such as GameData and UIArena, so
 * the builders set it before the page that depends on it is shown.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Match.PostMatch;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>
/// Escape and Return on every window of the menus and every page over a match, each reached as a player reaches it.
/// Where the key has a control to take (the main button for Return, unless it is a purchase; the close, back or NO
/// THANKS control for Escape), from the frame the window shows the key acts exactly where a click on that control
/// acts. A menu window and the pause page answer Escape by the back key's rule, not while they animate, so their
/// rows start once they have opened. Where the key has nothing to take, it changes nothing.
/// </summary>
public class KeyOrClickPageTests
{
    /// <summary>
    /// Tap targets are written as the window's name, a colon and the path of the control inside
    /// that window.
    /// </summary>
    const string StageCard1 = "Stage:Ind/ScrollView/UIGrid/0/1";
    const string SportCard0 = "Sport:Ind/ScrollView/UIGrid/0/0";
    /// <summary>
    /// This card leads to the UnlockSport window, while SportCard0 leads to EnterSport, so the two
    /// are not interchangeable in the rows.
    /// </summary>
    const string SportCard5 = "Sport:Ind/ScrollView/UIGrid/1/5";
    const string Info = "Stage:TopLeft/Btn_Info";

    /// <summary>
    /// Rows name the window, the key and, for menu windows, the taps that lead there. The quit rows
    /// give the key name Escape in place of a tap target, as that window is opened by the key and
    /// not by a control. Rows here need a control to compare with, so none passes null for it as
    /// some idle rows do.
    /// </summary>
    static readonly Dictionary<string, (Func<KeyOrClick.Moment> start, KeyCode key)> pages = new()
    {
        ["intro bracket"] = (() => RacePage(InGameWinID.Intro4P), KeyCode.Return),
        ["lanes of the heat"] = (() => RacePage(InGameWinID.VS4P), KeyCode.Return),
        ["how-to page"] = (HowTo, KeyCode.Return),
        ["weightlifting semi-final result"] = (LiftResult, KeyCode.Return),
        ["pause page RESUME"] = (() => PauseInRace(), KeyCode.Return),
        ["pause page Escape, once open"] = (() => PauseInRace(opened: true), KeyCode.Escape),
        ["award NEXT after a career medal"] = (() => AwardNext(MatchMode.Stage, 2), KeyCode.Return),
        ["award RETRY in sport mode"] = (() => AwardNext(MatchMode.Sport, 1), KeyCode.Return),
        ["award MENU"] = (AwardMenu, KeyCode.Escape),
        ["upgrade gear CLOSE by Return"] = (() => Boost(), KeyCode.Return),
        ["coin store over a match CLOSE"] = (() => StoreOverMatch(), KeyCode.Escape),
        ["offer over the coin store NO THANKS"] = (() => OfferOverStore(), KeyCode.Escape),
        ["level-up GREAT!"] = (LevelUp, KeyCode.Return),
        ["next-stage PLAY"] = (() => NextStage(page => page.playBtn), KeyCode.Return),
        ["next-stage MENU"] = (() => NextStage(page => page.backBtn), KeyCode.Escape),
        ["league standings NEXT EVENT"] = (Standings, KeyCode.Return),
        ["league grade-up OK"] = (() => SmallPage(InGameWinID.ArenaUp, "BG/Reward/Btn_OK"), KeyCode.Return),
        ["new arena OK"] = (() => SmallPage(InGameWinID.UnlockArena, "BG/Btns/Btn_OK"), KeyCode.Return),
        ["new arena OK by Escape"] = (() => SmallPage(InGameWinID.UnlockArena, "BG/Btns/Btn_OK"), KeyCode.Escape),
        ["top of the mode OK"] = (() => SmallPage(InGameWinID.MaxLevel, "BG/Reward/Btn_OK"), KeyCode.Return),
        ["league CONTINUE"] = (ContinueSeries, KeyCode.Return),
        ["stage map PLAY"] = (PlayStage, KeyCode.Return),
        ["stage map BACK"] = (() => Menu("Stage:Top/Btn_Back", WindowID.Stage, "Home:Center/Btn_Stage"), KeyCode.Escape),
        ["events BACK"] = (() => Menu("Sport:Top/Btn_Back", WindowID.Sport, "Home:Center/Btn_Sport"), KeyCode.Escape),
        ["league BACK"] = (() => Menu("Arena:Top/Btn_Back", WindowID.Arena, "Home:Center/Btn_Arena"), KeyCode.Escape),
        ["career stage BACK"] = (() => Menu("EnterStage:BG/Btns/Btn_Back", WindowID.EnterStage, "Home:Center/Btn_Stage", StageCard1), KeyCode.Escape),
        ["event BACK"] = (() => Menu("EnterSport:BG/Btns/Btn_Back", WindowID.EnterSport, "Home:Center/Btn_Sport", SportCard0), KeyCode.Escape),
        ["event PLAY"] = (PlaySport, KeyCode.Return),
        ["league arena BACK"] = (SeriesBack, KeyCode.Escape),
        ["new sport GREAT!"] = (() => Menu("UnlockSport:BG/Btns/Btn_OK", WindowID.UnlockSport, "Home:Center/Btn_Sport", SportCard5), KeyCode.Return),
        ["new sport GREAT! by Escape"] = (() => Menu("UnlockSport:BG/Btns/Btn_OK", WindowID.UnlockSport, "Home:Center/Btn_Sport", SportCard5), KeyCode.Escape),
        ["player OK"] = (() => Menu("PlayerInfo:Btn_Ok", WindowID.PlayerInfo, "Home:Center/Btn_Stage", Info), KeyCode.Return),
        ["player OK by Escape"] = (() => Menu("PlayerInfo:Btn_Ok", WindowID.PlayerInfo, "Home:Center/Btn_Stage", Info), KeyCode.Escape),
        ["country OK"] = (() => Menu("Country:Btn_Ok", WindowID.Country, "Home:Center/Btn_Stage", Info, "PlayerInfo:Btn_Change"), KeyCode.Return),
        ["country BACK"] = (() => Menu("Country:Btn_Back", WindowID.Country, "Home:Center/Btn_Stage", Info, "PlayerInfo:Btn_Change"), KeyCode.Escape),
        ["records OK"] = (() => Menu("EventRecord:Btn_OK", WindowID.EventRecord, "Home:Center/Btn_Stage", Info, "PlayerInfo:BG/Btns/Btn_Record"), KeyCode.Return),
        ["records OK by Escape"] = (() => Menu("EventRecord:Btn_OK", WindowID.EventRecord, "Home:Center/Btn_Stage", Info, "PlayerInfo:BG/Btns/Btn_Record"), KeyCode.Escape),
        ["options OK"] = (() => Menu("Option:Btn_OK", WindowID.Option, "Home:Center/Btn_Option"), KeyCode.Return),
        ["options OK by Escape"] = (() => Menu("Option:Btn_OK", WindowID.Option, "Home:Center/Btn_Option"), KeyCode.Escape),
        ["credits OK"] = (() => Menu("Credit:Btn_OK", WindowID.Credit, "Home:Center/Btn_Option", "Option:Btn_Credit"), KeyCode.Return),
        ["credits OK by Escape"] = (() => Menu("Credit:Btn_OK", WindowID.Credit, "Home:Center/Btn_Option", "Option:Btn_Credit"), KeyCode.Escape),
        ["daily bonus OK"] = (() => Menu("Bonus:BG/Btn_OK", WindowID.Bonus, "Home:BottomLeft/Btn_Bonus"), KeyCode.Return),
        ["daily bonus closed by Escape"] = (() => Menu("Bonus:BG/Btn_OK", WindowID.Bonus, "Home:BottomLeft/Btn_Bonus"), KeyCode.Escape),
        ["missions OK"] = (() => Menu("Mission:BG/Btn_OK", WindowID.Mission, "Home:BottomRight/Btn_Mission"), KeyCode.Return),
        ["missions OK by Escape"] = (() => Menu("Mission:BG/Btn_OK", WindowID.Mission, "Home:BottomRight/Btn_Mission"), KeyCode.Escape),
        ["mission reward GREAT!"] = (() => MissionReward(), KeyCode.Return),
        ["mission reward GREAT! by Escape"] = (() => MissionReward(), KeyCode.Escape),
        ["achievements OK"] = (() => Menu("Achieve:BG/Btn_OK", WindowID.Achieve, "Home:BottomRight/Btn_Achieve"), KeyCode.Return),
        ["achievements OK by Escape"] = (() => Menu("Achieve:BG/Btn_OK", WindowID.Achieve, "Home:BottomRight/Btn_Achieve"), KeyCode.Escape),
        ["coin store BACK"] = (() => Menu("Store:BG/Btn_Back", WindowID.Store, "Home:Center/Btn_Stage", "Stage:TopRight/Btn_Coin"), KeyCode.Escape),
        ["offer NO THANKS"] = (() => Menu("LTO:BG/Btns/Btn_Back", WindowID.LTO, "Home:BottomLeft/Btn_LTO"), KeyCode.Escape),
        ["quit NO"] = (() => Menu("Quit:Btn_No", WindowID.Quit, nameof(KeyCode.Escape)), KeyCode.Return),
        ["quit NO by Escape"] = (() => Menu("Quit:Btn_No", WindowID.Quit, nameof(KeyCode.Escape)), KeyCode.Escape),
        ["welcome OK"] = (Welcome, KeyCode.Return),
        ["first country choice OK"] = (FirstCountry, KeyCode.Return),
    };

    /// <summary>
    /// Where the key has nothing to take: a purchase, a page of the flow with no way back, a hub with no main button, a
    /// card of the awards that waits for its button.
    /// </summary>
    static readonly Dictionary<string, (Func<KeyOrClick.Moment> start, KeyCode key)> idle = new()
    {
        ["coin store over a match"] = (() => StoreOverMatch(), KeyCode.Return),
        ["offer over the coin store"] = (() => OfferOverStore(), KeyCode.Return),
        ["league standings"] = (Standings, KeyCode.Escape),
        ["upgrade gear"] = (() => Boost(), KeyCode.Escape),
        ["level-up"] = (LevelUp, KeyCode.Escape),
        ["league grade-up"] = (() => SmallPage(InGameWinID.ArenaUp, "BG/Reward/Btn_OK"), KeyCode.Escape),
        ["top of the mode"] = (() => SmallPage(InGameWinID.MaxLevel, "BG/Reward/Btn_OK"), KeyCode.Escape),
        ["Home"] = (() => Menu(null, WindowID.Home), KeyCode.Return),
        ["stage map"] = (() => Menu(null, WindowID.Stage, "Home:Center/Btn_Stage"), KeyCode.Return),
        ["coin store"] = (() => Menu(null, WindowID.Store, "Home:Center/Btn_Stage", "Stage:TopRight/Btn_Coin"), KeyCode.Return),
        ["offer"] = (() => Menu(null, WindowID.LTO, "Home:BottomLeft/Btn_LTO"), KeyCode.Return),
        ["welcome"] = (Welcome, KeyCode.Escape),
        ["first country choice"] = (FirstCountry, KeyCode.Escape),
    };

    public static TheoryData<string> Pages => new(pages.Keys);

    public static TheoryData<string> Idle => new(idle.Keys);

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_key_acts_on_its_control_exactly_where_a_click_does(string page)
    {
        (Func<KeyOrClick.Moment> start, KeyCode key) = pages[page];
        // The builder is handed over without being called, so the comparison decides when a match
        // or menu is set up.
        new KeyOrClick(start, key).AssertSame(KeyOrClick.Offsets);
    }

    [Theory]
    [MemberData(nameof(Idle))]
    public void A_key_with_nothing_to_take_changes_nothing(string page)
    {
        (Func<KeyOrClick.Moment> start, KeyCode key) = idle[page];
        // Only the game of the moment is used here; Control and Acted are not read, which is why
        // idle rows may pass a null control to Menu.
        KeyOrClick.Moment m = start();
        // Taken after the window is up, as it describes the state at the time of the call.
        string before = KeyOrClick.Standing();
        m.Game.Host.Key(key);
        // Two seconds give a delayed reaction, such as a window that closes after an animation,
        // time to show in the second snapshot. A window that changes by itself within that time
        // cannot be a row here.
        m.Game.Run(2f);
        Assert.Equal(before, KeyOrClick.Standing());
    }

    static KeyOrClick.Moment RacePage(InGameWinID id)
    {
        var match = new RaceMatch();
        Assert.True(match.PlayUntil(() => match.IsShown(id), 30f));
        UIPage page = match.Pages.GetInGameWindow(id);
        // The two pages have separate types with a yesButton each. An id whose page is neither
        // type fails at the cast, so a new race page needs a branch of its own.
        GameObject ok = page is UIPanelIntro4P intro ? intro.yesButton : ((UIPanelVS4P)page).yesButton;
        return new KeyOrClick.Moment { Game = match.Game, Control = () => ok, Acted = () => !match.IsShown(id) };
    }

    static KeyOrClick.Moment HowTo()
    {
        var match = new RaceMatch();
        // The state is tested first, so the tutorial's page is looked at only in the Tutorial
        // state; the page must also be active, as there is nothing to click before that.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Tutorial && TutorialManager.Instance.page.gameObject.activeInHierarchy, 30f));
        UITutorial page = TutorialManager.Instance.page;
        return new KeyOrClick.Moment { Game = match.Game, Control = () => page.yesButton, Acted = () => !page.gameObject.activeInHierarchy };
    }

    /// <summary>The versus page shown again after the lifting semi-final, with WIN or LOSE.</summary>
    static KeyOrClick.Moment LiftResult()
    {
        var match = new LiftMatch();
        // The same versus page also comes up earlier in the match, so the Outro state is what
        // picks out the showing with the result. The limit of 240 is far above the 30 of the race
        // pages because a whole semi-final is played first.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro && match.pages.Host.IsShown(InGameWinID.VS2P), 240f));
        // The page for two is of the same type as the page for four, hence the cast to UIPanelVS4P
        // under the id VS2P.
        var page = (UIPanelVS4P)match.pages.Host.GetInGameWindow(InGameWinID.VS2P);
        return new KeyOrClick.Moment { Game = match.Game, Control = () => page.yesButton, Acted = () => !match.pages.Host.IsShown(InGameWinID.VS2P) };
    }

    /// <summary>The pause page from its first frame, or once it has opened.</summary>
    static KeyOrClick.Moment PauseInRace(bool opened = false)
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        // The back key opens the page, and the assertion follows with no frame played, so the
        // moment starts on the page's first frame.
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        // Escape is not answered while the page animates, so its row lets a second pass; the
        // Return row starts at once.
        if (opened) match.Game.Run(1f);
        GameObject resume = Clicker.Find(match.Page<UIPause>(InGameWinID.Pause), "Btns/Btn_Resume");
        return new KeyOrClick.Moment { Game = match.Game, Control = () => resume, Acted = () => !match.IsShown(InGameWinID.Pause) };
    }

    static KeyOrClick.Moment AwardNext(MatchMode mode, int place)
    {
        var scene = new PostMatchScene(mode);
        // Places count from 0: the career row's 2 is third place, still a medal, and the sport
        // row's 1 is second.
        DemoMatch.Finish(place);
        var award = (UIPanelAward)scene.Host.ShowPage(InGameWinID.Award, null);
        return new KeyOrClick.Moment
        {
            Game = scene.Game,
            Control = () => award.nextBtn,
            Acted = () => scene.IsShown(InGameWinID.EnterStageInGame) || scene.Event.newGames.Count > 0,
        };
    }

    static KeyOrClick.Moment AwardMenu()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        DemoMatch.Finish(1);
        var award = (UIPanelAward)scene.Host.ShowPage(InGameWinID.Award, null);
        // MENU leaves the match altogether, so the sign is the change to the loading scene and not
        // a closed page.
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => award.backBtn, Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name };
    }

    /// <summary>The upgrade page as a player opens it: UPGRADE GEAR on the award page after a fourth place.</summary>
    static (PostMatchScene scene, UIBoost page) BoostOverAward(bool offerOver)
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // Here offerOver means that the limited offer is finished, not that it lies over the page.
        // It is set before any page opens, so the coin store later comes up without the offer on
        // top.
        if (offerOver) GameData.SetLTOFin();
        // AddCoin takes a difference, so this brings the purse to 100 whatever it held: with 250
        // coins it adds -150. The store rows rely on 100 being too few for the upgrade.
        GameData.AddCoin(100 - GameData.GetCoin());
        // Place 3 is the fourth place, the one without a medal, from which the upgrade page is
        // reached.
        UIPanelAward award = scene.Award(3);
        scene.Tap(award.boostBtn);
        Assert.True(scene.IsShown(InGameWinID.Boost));
        return (scene, scene.Page<UIBoost>(InGameWinID.Boost));
    }

    static KeyOrClick.Moment Boost()
    {
        (PostMatchScene scene, UIBoost page) = BoostOverAward(offerOver: true);
        // With the offer finished beforehand, this page and the store opened from it are the only
        // ones in play.
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => page.yesBtn, Acted = () => !scene.IsShown(InGameWinID.Boost) };
    }

    /// <summary>The coin store from its first frame, as UPGRADE with too few coins opens it over the upgrade page.</summary>
    static KeyOrClick.Moment StoreOverMatch()
    {
        (PostMatchScene scene, UIBoost page) = BoostOverAward(offerOver: true);
        // The upgrade page is given time to open before its button is tapped; the store that the
        // tap brings is then taken without a further wait.
        scene.Opened();
        scene.Tap(page.equipUp.upgradeBtn);
        var store = scene.Page<UIInGameStore>(InGameWinID.InGameStore);
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => store.backBtn, Acted = () => !scene.IsShown(InGameWinID.InGameStore) };
    }

    /// <summary>The offer from its first frame, as the coin store opened from the upgrade page brings it.</summary>
    static KeyOrClick.Moment OfferOverStore()
    {
        (PostMatchScene scene, UIBoost page) = BoostOverAward(offerOver: false);
        scene.Opened();
        scene.Tap(page.equipUp.upgradeBtn);
        // The offer follows the store by itself a little later, so the wait is for the offer's
        // window and not for the tap's direct result.
        Assert.True(scene.Game.RunUntil(() => scene.IsShown(InGameWinID.InGameLTO), 2f));
        var offer = scene.Page<UIInGameLTO>(InGameWinID.InGameLTO);
        // Acting means that the offer alone is gone: if the key closed the store beneath it as
        // well, Acted would stay false.
        return new KeyOrClick.Moment
        {
            Game = scene.Game,
            Control = () => offer.backBtn,
            Acted = () => !scene.IsShown(InGameWinID.InGameLTO) && scene.IsShown(InGameWinID.InGameStore),
        };
    }

    static KeyOrClick.Moment LevelUp()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // First place, counted from 0, is the result that makes the award page bring up the
        // level-up page by itself, within the 3 seconds allowed below.
        DemoMatch.Finish(0);
        scene.Host.ShowPage(InGameWinID.Award, null);
        Assert.True(scene.Game.RunUntil(() => scene.IsShown(InGameWinID.LevelUp), 3f));
        var page = scene.Page<UILevelUp>(InGameWinID.LevelUp);
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => page.yesBtn, Acted = () => !scene.IsShown(InGameWinID.LevelUp) };
    }

    /// <summary>
    /// PLAY and MENU both end in the loading scene, so one Acted serves both rows and the caller
    /// only picks the button.
    /// </summary>
    static KeyOrClick.Moment NextStage(Func<UIEnterStageInGame, GameObject> button)
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // Marks each guide step as done before the page is shown, so that no step is left pending
        // when it opens.
        for (int step = 0; step < GameData.guideNum; step++) GameData.SetGuideFin(step, true);
        UIStage.UpdateStage(5);
        // The event scene is that of the sport of stage 5, the same number given to UpdateStage
        // above; change the two together, or scene and progress disagree.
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
        // These are statics that outlive a test, so all three are set here instead of trusting
        // what an earlier test left. Index 0 below maxIndex 2 stands for a series with events
        // still to come.
        UIArena.Current = 0;
        UIArena.index = 0;
        UIArena.maxIndex = 2;
        DemoMatch.Finish(1);
        var page = (UIArenaMatchRes)scene.Host.ShowPage(InGameWinID.ArenaMatchRes, null);
        page.Init();
        bool closed = false;
        // Set after Init, and it replaces the handler instead of wrapping it, so closing the page
        // only sets the flag and starts no next event.
        page.onClose = () => closed = true;
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => page.nextBtn, Acted = () => closed };
    }

    static KeyOrClick.Moment SmallPage(InGameWinID id, string button)
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIPage page = scene.Host.ShowPage(id, null);
        // The button is looked up once, straight after the page is shown, so a wrong path shows up
        // here and not during the comparison.
        GameObject ok = Clicker.Find(page, button);
        return new KeyOrClick.Moment { Game = scene.Game, Control = () => ok, Acted = () => !scene.IsShown(id) };
    }

    /// <summary>The league's window over a series under way in the first arena.</summary>
    static MenuGame SeriesUnderWay()
    {
        // The progress is written before the menu starts, so the league finds the series under way
        // in arena 0 from the outset and offers CONTINUE.
        var menu = new MenuGame(beforeStart: _ => GameData.SetArenaInd(0, 1));
        menu.Tap(WindowID.Home, "Center/Btn_Arena");
        // Without settling, the window is handed over as it first shows; a caller that needs it
        // open must run the time itself.
        menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/0/Btn_0", settle: false);
        Assert.True(menu.IsShown(WindowID.EnterArena));
        return menu;
    }

    static KeyOrClick.Moment ContinueSeries()
    {
        // Return is taken from the first frame of this window, so there is no wait here, unlike in
        // SeriesBack.
        MenuGame menu = SeriesUnderWay();
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.EnterArena, "BG/Btns/Btn_Continue"),
            Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name,
        };
    }

    /// <summary>The league's window once it has opened, as the back key waits for its animation.</summary>
    static KeyOrClick.Moment SeriesBack()
    {
        MenuGame menu = SeriesUnderWay();
        // Skipping this wait would start the comparison during the opening animation, when Escape
        // is not yet answered.
        menu.Run(MenuGame.Settle);
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.EnterArena, "BG/Btns/Btn_Back"),
            Acted = () => !menu.IsShown(WindowID.EnterArena),
        };
    }

    /// <summary>A menu window reached by the taps; control ("Window:path") is what the key must act as, and acting closes the window.</summary>
    static KeyOrClick.Moment Menu(string control, WindowID window, params string[] taps)
    {
        MenuGame menu = MenuGame.Opened(taps);
        Assert.True(menu.IsShown(window));
        // "Store:BG/Btn_Back" becomes the window Store and the path BG/Btn_Back. Only the first
        // two parts are used, so a path must not hold a colon itself, and the window part must be
        // a WindowID name or Enum.Parse throws. A null control skips the split and leaves Control
        // null.
        string[] at = control?.Split(':');
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = at is null ? null : () => menu.Find(Enum.Parse<WindowID>(at[0]), at[1]),
            Acted = () => !menu.IsShown(window),
        };
    }

    static KeyOrClick.Moment PlaySport()
    {
        KeyOrClick.Moment m = Menu("EnterSport:BG/Btns/Btn_Play", WindowID.EnterSport, "Home:Center/Btn_Sport", SportCard0);
        // PLAY leads out of the menus, so the test for a closed window that Menu sets is replaced
        // by one for the loading scene.
        m.Acted = () => EngineScenes.GetActiveScene().name == LoadingScene.Name;
        return m;
    }

    /// <summary>The reward of a day whose three missions were played, as its claim in the missions' window shows it.</summary>
    static KeyOrClick.Moment MissionReward()
    {
        var missions = new MissionWindow(MissionWindow.Today);
        missions.Open();
        missions.Close();
        // The missions are finished while the window is closed, so the second Open is the one that
        // shows the claim. The 0 here and the 0 of the button tapped below must name the same
        // entry.
        MissionWindow.FinishMissions(0);
        missions.Open();
        missions.Menu.Tap(missions.Button(0));
        MenuGame menu = missions.Menu;
        Assert.True(menu.IsShown(WindowID.MissionReward));
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.MissionReward, "BG/Btns/Btn_OK"),
            Acted = () => !menu.IsShown(WindowID.MissionReward),
        };
    }

    /// <summary>The coach's welcome on Home at the very first start, whose OK leads to the country choice.</summary>
    static KeyOrClick.Moment Welcome()
    {
        var menu = new MenuGame(tutorialDone: false);
        Assert.True(menu.GuideTarget(0).activeInHierarchy);
        // The sign is the country choice coming up, not the welcome going away, as that is where
        // OK leads.
        return new KeyOrClick.Moment { Game = menu.Game, Control = () => menu.GuideTarget(0), Acted = () => menu.IsShown(WindowID.SelectCountry) };
    }

    static KeyOrClick.Moment FirstCountry()
    {
        var menu = new MenuGame(tutorialDone: false);
        // The country choice is reached only through the welcome's OK, so that is tapped first,
        // and the assertion confirms it led there.
        menu.Tap(menu.GuideTarget(0));
        Assert.True(menu.IsShown(WindowID.SelectCountry));
        return new KeyOrClick.Moment
        {
            Game = menu.Game,
            Control = () => menu.Find(WindowID.SelectCountry, "BG/Btn_OK"),
            Acted = () => !menu.IsShown(WindowID.SelectCountry),
        };
    }

    static KeyOrClick.Moment PlayStage()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        // This is the card that StageCard1 names, tapped here without settling, so that Return is
        // tried from the window's first frame; Menu has no way to ask for that.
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
